/*
 * Spawns enemies into the skirmish of BattleTest and checks their figures, movement, aim, drops
 * and ends. Grade, rank, chips and fleet are set in Dos before AddEnemy, because an enemy's
 * figures are settled by the time it returns. The callback of AddEnemy sets flags such as isBoss
 * on that one enemy. Timed tests let the field run with Wait, while playerEnd ends an enemy at
 * once, without a shot.
 */
namespace Drakmoor.Game.Tests;

public class EnemyTests : BattleTest
{
    private static int OfBehaviour(int type) => Foe(row => row.BehaviourType == type);

    [Fact]
    public void Every_enemy_has_a_hull_and_fights_without_fault()
    {
        Begin(dos => (dos.enemy_level, dos.isDEBUG) = (Grade.Highest, true));
        // Batches of 60 keep the field from holding every design at the same time. Each batch
        // fights for three seconds, is ended, and has its drops collected before the next one
        // comes.
        foreach (var batch in EnemyData.Enemies.Chunk(60))
        {
            var enemies = batch.Select(row => Field.AddEnemy(row.Id, new Vector2(9, Rng.Range(-6f, 6f)))).ToList();
            Assert.All(enemies, enemy => Assert.True(enemy.Hull.Size.X > 0 && enemy.Owner.LocalScale.X < 0));
            Field.Wait(3);
            enemies.ForEach(enemy => enemy.playerEnd());
            Flagship.getAllItems();
            Field.Step();
        }
        // Each enemy has to count exactly once, so one that vanished or ended twice would show
        // here.
        Assert.Equal(EnemyData.Enemies.Count, Stage.enemy_defeat);
    }

    [Fact]
    public void Its_level_raises_armor_rewards_and_power()
    {
        Begin(dos => dos.enemy_level = 1);

        var metal = Field.AddEnemy(EnemyId.BonusMetals[0], Ahead, enemy => enemy.isMAX_LEVEL = true);

        Assert.Equal((11, 143, 2100), (metal.level, metal.armor, metal.exp));
        Assert.Equal(metal.enemy_data.Name + "Lv11", metal.enemyname);
        Assert.Equal(165, metal.sub_power_plus);
    }

    [Theory]
    [InlineData(48, 0, -1, -1, 0, 0)]
    [InlineData(49, 1, -1, -1, 0, 0)]
    [InlineData(148, 200, -1, -1, 0, 0)]
    [InlineData(198, 550, 30, 10, 0, 0)]
    [InlineData(248, 1150, 60, 30, 30, 0)]
    [InlineData(296, 2000, 90, 90, 60, 0)]
    [InlineData(299, 2000, 99, 99, 80, 299)]
    [InlineData(399, 2000, 99, 99, 90, 399)]
    public void The_arena_rank_sets_level_and_floors(
        int rank,
        int level,
        float shotCut,
        float blastCut,
        float blastEvasion,
        int absolute
    )
    {
        // Set before the enemies are added, since their level and floors are derived from it at
        // spawning.
        Dos.rank_level = rank;

        var plain = Field.AddEnemy(0, Ahead, enemy => enemy.isRANK = true);
        var hardened = Field.AddEnemy(OfBehaviour(26), Ahead, enemy => enemy.isRANK = true);

        Assert.Equal(
            (level, shotCut, blastCut, blastEvasion),
            (plain.level, plain.Pdamage_rate, plain.Bdamage_rate, plain.Bevasion)
        );
        // Full resistance to heat begins at rank 49. The absolute power stays 0 up to rank 296 and
        // equals the rank in the two cases above it.
        Assert.Equal((absolute, rank > 48), (plain.main_abs_power, plain.anti_heat == 100));
        // Its own 99.9 is higher than the highest floor, 99, so the rank leaves it as it is.
        Assert.Equal(99.9f, hardened.Bdamage_rate);
    }

    [Fact]
    public void The_players_chips_and_fleet_act_on_top_of_its_profile()
    {
        // Grades 4 and 5 lie on either side of the step at which a plain enemy gains its cut of
        // 60.
        Dos.enemy_level = 4;
        Assert.Equal(-1, Field.AddEnemy(0, Ahead).Edamage_rate);
        Dos.enemy_level = 5;
        Assert.Equal(60, Field.AddEnemy(0, Ahead).Edamage_rate);
        (Dos.chip_list[Chip.EnemyMainDelay], Dos.chip_list[Chip.EnemyBarrageDelay]) = (30, 30);
        (Dos.chip_list[Chip.EnemyEnergyCut], Dos.chip_list[Chip.EnemyRepairDelay]) = (300, 4);
        (
            Dos.consortshiptype_array[ShipType.Dreadnought],
            Dos.consortshiptype_array[ShipType.SA],
            Dos.consortshiptype_array[ShipType.Cyborg]
        ) = (20, 1, 10);

        var enemy = Field.AddEnemy(OfBehaviour(48), Ahead);

        // Its profile replaces the barrage's reload alone; the chips stretch a replaced reload and a weapon's own.
        var row = enemy.enemy_data;
        // The delay chips of 30 lengthen a reload by a tenth. The barrage's 1.5 from the profile
        // becomes 1.65, the main weapon's own time is stretched alike, and the sub weapon, for
        // which no chip is set, keeps its time.
        Assert.Equal(
            (
                WeaponData.Weapon(WeaponKind.Main, row.MainWeapon).ReloadTime * 1.1f,
                WeaponData.Weapon(WeaponKind.Sub, row.SubWeapon).ReloadTime,
                1.5f * 1.1f
            ),
            (enemy.main_shot_time_ini, enemy.sub_shot_time_ini, enemy.barrage_shot_time_ini)
        );
        Assert.Equal(
            (2, -1, enemy.level, 0),
            (enemy.main_speed_plus, enemy.barrage_speed_plus, enemy.sub_abs_power, enemy.barrage_abs_power)
        );
        Assert.Equal((99.9f * 0.9f, 80, 5), (enemy.Edamage_rate, enemy.Pdamage_rate, enemy.rege_time_ini));
        // The tolerance of 1 allows for rounding to whole points of armor.
        Assert.Equal(enemy.enemy_data.Armor * 0.8, enemy.max_armor, tolerance: 1);
        Assert.Equal(enemy.enemy_data.Speed * 0.9f, enemy.speed);
    }

    [Fact]
    public void Its_volleys_fly_at_its_target()
    {
        Pin(Flagship);
        Field.AddEnemy(0, new Vector2(-1, 1)).speed = 0;
        Battlefield.Enemies[0].spaceship.Stop();

        Field.Wait(3.4f);
        // No shot may exist after 3.4 seconds. Three seconds later the pinned flagship, which
        // began with 1000 armor, has lost exactly 1.
        Assert.Empty(All<Shot1>());
        Field.Wait(3);

        Assert.Equal(999, Flagship.armor);
    }

    [Fact]
    public void It_goes_for_a_decoy_and_after_a_minute_for_the_flagship()
    {
        // The workboat is there as a second target, so that choosing the decoy is a real choice.
        Pin(Consort());
        var decoy = Pin(Consort(ShipId.DummyBattleship));
        var enemy = Target(id: Foe(row => row.AimMode == EnemyAim.Anyone));

        // The checks fall at 59 and 61 seconds, one on each side of the minute.
        Field.Wait(59);
        Assert.Same(decoy.spaceship, enemy.targetShip);
        Field.Wait(2);
        Assert.Same(Flagship.spaceship, enemy.targetShip);
    }

    [Theory]
    [InlineData(EnemyMove.Weave)]
    [InlineData(EnemyMove.SweepAbove)]
    [InlineData(EnemyMove.Patrol)]
    [InlineData(EnemyMove.Close)]
    public void In_range_it_keeps_to_its_station(int move)
    {
        // Any patrolling design with a short approach will do as a body. Both move modes are then
        // overwritten, and isRange is set so that it counts as having arrived.
        var enemy = Target(id: Foe(row => row.MoveMode == EnemyMove.Patrol && row.ApproachRange < 20));
        (enemy.move_mode, enemy.move_mode_init, enemy.isRange, enemy.speed, enemy.range_x) = (move, move, true, 2, 3);
        Field.Wait(15);

        var (middle, reach) = Wanderings.Of(Field, enemy);

        // The first two numbers are the middle of its path relative to the flagship, the last two
        // how far it strays from there. Weave stays 3 to the side, which is range_x, and moves up
        // and down by 2.
        Wanderings.AssertNear(
            move switch
            {
                EnemyMove.Weave => (3, 0, 0, 2),
                EnemyMove.SweepAbove => (0, 1.2f, 2, 0),
                EnemyMove.Patrol => (enemy.range_xs, 0, 2, 2),
                _ => (0, 0, 0, 0),
            },
            middle - Flagship.Position,
            reach
        );
    }

    [Theory]
    [InlineData(EnemyId.Exodus, true, true)]
    [InlineData(92, true, false)]
    [InlineData(92, false, true)]
    [InlineData(0, true, false)]
    public void A_metal_enemy_flees_but_only_one_boss_gets_away(int id, bool isBoss, bool escapes)
    {
        var enemy = Pin(Field.AddEnemy(id, Ahead, spawned => spawned.isBoss = isBoss));
        (enemy.speed, enemy.isRange, enemy.move_mode_init) = (1, true, EnemyMove.Creep);

        // It is still there after 34 seconds, and an escape has to be over by 40.
        Field.Wait(34);
        Assert.True(enemy.IsAlive());
        Field.Wait(6);

        // One that gets away leaves the stage's count of enemies but does not count as defeated.
        Assert.Equal((!escapes, escapes ? 0 : 1, 0), (enemy.IsAlive(), Stage.enemy_num, Stage.enemy_defeat));
        Assert.True(escapes || enemy.Position.X <= StageData.rightPlayerPosition);
    }

    [Fact]
    public void An_enemy_that_flies_out_over_the_top_has_left_the_field()
    {
        // Target stops the ship, so it is set moving afterwards. From 39.5 it climbs to 44.5
        // within the second and crosses the upper border on the way.
        Target(at: new Vector2(20, 39.5f)).spaceship.Move(Vector2.UnitY, 5);

        Field.Wait(1);

        Assert.Equal((0, 0), (Battlefield.Enemies.Count, Stage.enemy_num));
    }

    [Theory]
    [InlineData(ShipType.Carrier, ItemKind.Gold, 26)]
    [InlineData(ShipType.Carrier, ItemKind.MainWeapon, 2)]
    [InlineData(ShipType.Carrier, ItemKind.SubWeapon, 0)]
    [InlineData(ShipType.Dummy, ItemKind.Gold, 32)]
    [InlineData(ShipType.Battleship, ItemKind.MainWeapon, 8)]
    public void Drops_come_at_their_chance_in_99(int loneFlagshipType, int kind, int chance)
    {
        Begin(dos => dos.ship_no = DesignOfType(loneFlagshipType));
        int boxes = 0;

        // 4950 kills are 50 times 99, so a chance of 26 in 99 should give about 1300 boxes.
        for (int kill = 0; kill < 4950; kill++)
        {
            Field.AddEnemy(0, Ahead).playerEnd();
            boxes += All<ItemBoxScript>().Count(box => box.item_race == kind);
            // Boxes are removed after each kill so that none is counted twice.
            All<ItemBoxScript>().ForEach(box => box.Owner.Destroy());
            Field.Step();
        }

        // The margin is three times the square root of the expected number, about 108 for 1300.
        // For a chance of 0 it is 0 too, so not one box may appear.
        Assert.Equal(chance * 50, boxes, tolerance: 3 * Math.Sqrt(chance * 50));
    }

    [Fact]
    public void Only_the_last_arena_opponent_ends_the_stage_and_range_targets_drop_nothing()
    {
        Field.AddEnemy(EnemyId.DummyBattleship, Ahead, enemy => enemy.isOnePunch = true).playerEnd();
        Assert.Empty(All<ItemBoxScript>());
        var first = Field.AddEnemy(0, Ahead, enemy => enemy.isBoss = enemy.isRANK = true);
        var second = Field.AddEnemy(0, Ahead, enemy => enemy.isBoss = enemy.isRANK = true);

        first.playerEnd();
        // Ending the same enemy again must change nothing. Counted twice, it would pass for both
        // opponents and end the stage, or drop a second box of gold, on which Single would throw.
        first.playerEnd();
        Assert.False(Dos.boss_defeat);
        Assert.Equal(2 * first.gold, All<ItemBoxScript>().Single(box => box.item_race == ItemKind.Gold).item_no);

        second.playerEnd();
        Assert.True(Dos.boss_defeat);
    }

    /// <summary>
    /// The same boss is tried at grades 4 and 5 to pin down the grade from which its medal is
    /// given. The first case wins its medal at grade 0.
    /// </summary>
    [Theory]
    [InlineData(276, 0, Medal.PhantomStarBoss, true)]
    [InlineData(249, 4, Medal.MoonBoss, false)]
    [InlineData(249, 5, Medal.MoonBoss, true)]
    [InlineData(439, 5, Medal.MusaBaseBoss, true)]
    public void Some_bosses_carry_a_medal(int boss, int grade, int medal, bool isWon)
    {
        Dos.enemy_level = grade;

        Field.AddEnemy(boss, Ahead, enemy => enemy.isBoss = true).playerEnd();

        Assert.Equal(isWon, Dos.medal_list.ContainsKey(medal));
    }
}
