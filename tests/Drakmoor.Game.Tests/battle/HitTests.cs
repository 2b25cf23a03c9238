/*
 * Exercises what happens when something strikes a ship: shots, blasts, burns, shocks and rammers.
 * Hit and Blast deliver one strike at once and return the shot or blast, so a test can read both
 * the damage done and the power left over. Hang leaves a bullet in place that strikes when
 * contacts are next looked for, and FindContacts triggers that search for rammers. Effects that
 * last, such as fire and shock, are run with Field.Wait. Later tests cover the end of a battle,
 * where stage_clear decides whether a ship without armor is lost.
 */
namespace Drakmoor.Game.Tests;

public class HitTests : BattleTest
{
    /// <summary>
    /// A behaviour type without a profile counts as one that does not ram.
    /// </summary>
    private static int Rammer => Foe(row => BattleData.Profiles.Find(row.BehaviourType)?.Rams == true);

    /// <summary>
    /// Ordinary and absolute power add up. In the first row 80 meets a barrier of 20, and the other
    /// 60 take the armor from 100 to 40. In the last row 500 against 200 armor leaves 300, so the
    /// shot flies on.
    /// </summary>
    [Theory]
    [InlineData(50, 30, 20, 100, 0, 40, 0)]
    [InlineData(50, 30, 100, 100, 20, 100, 0)]
    [InlineData(500, 0, 0, 200, 0, 0, 300)]
    public void A_shot_spends_itself_on_barrier_then_armor(
        int power,
        int absolute,
        int barrier,
        int armor,
        int barrierLeft,
        int armorLeft,
        int powerLeft
    )
    {
        var enemy = Target(barrier, armor);

        var shot = Hit(enemy, power, modifiers: new() { abs_power = absolute });

        Assert.Equal((barrierLeft, armorLeft, powerLeft, 0), (enemy.barrier, enemy.armor, shot.power, shot.abs_power));
        Assert.Equal(powerLeft > 0, shot.IsActive);
        Assert.Equal(armorLeft > 0, enemy.IsAlive());
        // The number shown is the full power of the shot, even when part of it goes unused, as
        // with 500 against 200 armor.
        Assert.Equal($"{power + absolute}", All<WorldText>().Single().Text);
        // One effect for a barrier that was struck and one for armor that was lost, so a shot that
        // breaks through makes two.
        Assert.Equal((barrier > 0 ? 1 : 0) + (armorLeft < armor ? 1 : 0), All<ExplosionEffect>().Count);
    }

    /// <summary>
    /// A barrier of 30 breaks under a blast of 100, armor loses 30 and the blast goes on with 30. A
    /// barrier of 130 holds, and the blast keeps its full 100, as it does where there is no
    /// barrier.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 70, 30)]
    [InlineData(100, 0, 0, 100)]
    [InlineData(130, 30, 100, 100)]
    [InlineData(0, 0, 0, 100)]
    public void A_blast_that_breaks_a_barrier_costs_as_much_armor_as_there_was_barrier(
        int barrier,
        int barrierLeft,
        int armorLeft,
        int powerLeft
    )
    {
        var enemy = Target(barrier, armor: 100);

        var blast = Blast(enemy, power: 100);

        Assert.Equal((barrierLeft, armorLeft, powerLeft), (enemy.barrier, enemy.armor, blast.power));
    }

    /// <summary>
    /// Half of 7 is 3.5 and counts as 4. A cut of 99.9 percent still lets 1 of 1000 through, and
    /// 100 lets nothing. The bullet ignores the energy cut and meets the 91 percent, so 10 becomes
    /// 0.9 and counts as 1.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 7, 4)]
    [InlineData(true, 99.9f, 1000, 1)]
    [InlineData(true, 100, 1000, 0)]
    [InlineData(false, 50, 10, 1)]
    public void Each_kind_of_shot_meets_its_own_cut(bool isEnergy, float energyCut, int power, int damage)
    {
        var enemy = Target();
        (enemy.Edamage_rate, enemy.Pdamage_rate) = (energyCut, 91);

        Assert.False(Hit(enemy, power, isEnergy ? Beam : Bullet).IsActive);
        Assert.Equal(1000 - damage, enemy.armor);
    }

    [Fact]
    public void A_rare_enemy_takes_one_point_except_from_fixed_power()
    {
        var metal = Target(id: EnemyId.BonusMetals[0]);

        Hit(metal, 500);
        Blast(metal, 500);
        // The shot and the blast of 500 cost one point each.
        Assert.Equal(998, metal.armor);

        Hit(metal, 500, WeaponOfType(WeaponType.FixedPower));
        Assert.Equal(498, metal.armor);
    }

    /// <summary>
    /// The bare rest of 150 against 100 armor would be 50, and the chip raises it to 125. It does
    /// not exceed the power the shot came with, hence 1000 in the first row, and where nothing is
    /// left there is nothing to raise.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, 1000)]
    [InlineData(150, 100, 125)]
    [InlineData(100, 100, 0)]
    public void A_fortress_cannon_carries_power_on_with_its_chip(int power, int armor, int kept)
    {
        Begin(dos => dos.chip_list[Chip.FortressCannonCarry] = 500);

        Assert.Equal(kept, Hit(Target(armor: armor), power, WeaponOfType(WeaponType.FortressCannon)).power);
    }

    /// <summary>
    /// Fixed cuts come first: 100 less 20 for the fleet and 10 for the skill is 70. The coating
    /// then takes its share: 110 less 10 is 100, and 300 removes a tenth. The last row stops at
    /// half, and the weak shot still costs 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 1)]
    [InlineData(100, 20, 0, 70)]
    [InlineData(110, 0, 300, 90)]
    [InlineData(110, 0, 2000, 50)]
    public void The_flagship_is_shielded_by_its_fleet_its_skill_and_its_coating(
        int power,
        int fleetCut,
        int coating,
        int damage
    )
    {
        Pin(Flagship).anti_damage = 10;
        Dos.consortshiptype_array[ShipType.Defense] = fleetCut;
        Dos.chip_list[Chip.BeamCoating] = coating;

        Hit(Flagship, power, Beam);
        // Less the 10 of anti_damage this leaves 1, which is the extra point in the assertion.
        Blast(Flagship, 11);

        Assert.Equal(1000 - damage - 1, Flagship.armor);
    }

    /// <summary>
    /// A hit bonus works against evasion and a negative one adds to it. At 100 an enemy is never
    /// struck, while an escort still takes a tenth of the shots.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 0, 0.70)]
    [InlineData(false, 99, 9.2f, 0.11)]
    [InlineData(false, 100, -5, 0)]
    [InlineData(true, 100, 0, 0.10)]
    public void Evasion_lets_its_share_of_shots_pass(bool isEscort, float evasion, float hitBonus, double share)
    {
        Warship ship = isEscort ? Pin(Consort(), armor: 5000) : Target(armor: 5000);
        ship.evasion = evasion;
        (ship as PlayerSubShipScript)?.fuel = 0;

        // Shots of power 1 turn the armor lost into a count of hits, and 2000 of them cannot sink
        // a ship of 5000.
        for (int shot = 0; shot < 2000; shot++)
            Hit(ship, 1, modifiers: new() { hit_rate_plus = hitBonus }).toPool();

        // For a share of 0 both bounds are 0, so not one shot may land.
        Assert.InRange((5000 - ship.armor) / 2000.0, share * 0.85, share * 1.15);
    }

    /// <summary>
    /// Three percent of 1000 is 30, and ten seconds cost 300. Of 20 it is only 0.6, which costs a
    /// full point a second.
    /// </summary>
    [Theory]
    [InlineData(1000, 700)]
    [InlineData(20, 10)]
    public void A_burn_costs_three_percent_a_second_for_ten_seconds(int armor, int left)
    {
        var enemy = Target(barrier: 1000, armor);
        enemy.anti_heat = -1;
        // Catching fire is a matter of chance, so shots are repeated until it happens. The barrier
        // of 1000 soaks them up and leaves the armor whole for the count.
        while (!enemy.IsBurning)
            Hit(enemy, 1, Weapon(row => row is { HeatChance: > 0, ExplosionNumber: < 0 }));
        Assert.True(enemy.spaceship.heat!.IsActive);

        // Two seconds more than the fire lasts, so a burn that went on too long would show in the
        // armor.
        Field.Wait(12);

        Assert.Equal(left, enemy.armor);
        Assert.False(enemy.spaceship.heat.IsActive);
    }

    /// <summary>
    /// The times fit ten seconds less two for each fire ship, with one second as the least: 10 - 4
    /// = 6, and five ships would otherwise bring it to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 6)]
    [InlineData(5, 1)]
    public void Fire_ships_shorten_a_fire_on_the_flagship(int fireShips, float seconds)
    {
        for (int ship = 0; ship < fireShips; ship++)
            Consort(DesignOfType(ShipType.FireBrigade));
        Flagship.anti_heat = -1;

        Flagship.heatAttack(100);

        Assert.Equal(seconds, Flagship.heat_time);
        Assert.EndsWith($"{seconds}{Fragment.CloseParenthesis}", Stage.comment_list[^1]);
    }

    [Fact]
    public void A_shock_ends_with_the_switches_and_the_kept_switches_as_they_were()
    {
        Flagship.mainButton();
        Flagship.anti_electro = -1;
        Flagship.electroAttack(100);

        Field.Wait(1.1f);
        Assert.False(Flagship.main_shot_r);
        // A press during the shock has no effect: when the shock is over the sub weapon is still
        // off, and the kept switch says so too.
        Flagship.subButton();
        Field.Wait(9.1f);

        Assert.Equal((true, false), (Flagship.main_shot_r, Flagship.sub_shot_r));
        Assert.Equal((true, false), (Dos.main_keep, Dos.sub_keep));
    }

    [Fact]
    public void A_shocked_enemy_neither_fires_nor_regenerates_until_its_fleet_cuts_the_shock_short()
    {
        var enemy = Target(barrier: 100);
        (enemy.barrier, enemy.barrier_regene, enemy.electro_time) = (0, 1, 20);
        enemy.startShot();
        Target(id: BattleData.Specials.First(special => special.ShockControlPeriod == 10).Id);

        // The shock is set to 20 seconds, but the special enemy ends it in periods of 10. Just
        // before that nothing has happened; six seconds later, still short of 20, the enemy has
        // recovered.
        Field.Wait(9.9f);
        Assert.Equal((0, null), (enemy.barrier, enemy.spaceship.shot1));

        Field.Wait(6);
        Assert.True(enemy.barrier > 0);
        Assert.NotNull(enemy.spaceship.shot1);
    }

    /// <summary>
    /// Halving drops the remainder: 1001 becomes 500 and then 250. Two rammers in one search for
    /// contacts must count the same as two in a row, even though the first has already ended the
    /// game.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Every_rammer_that_gets_through_halves_the_population(bool oneAfterAnother, bool afterTheClear)
    {
        Dos.population = 1001;
        Flagship.stage_clear = afterTheClear;
        Field.AddEnemy(Rammer, Flagship.Position);
        if (oneAfterAnother)
        {
            FindContacts();
            Assert.Equal((500, !afterTheClear), (Dos.population, Dos.game_over));
        }
        Field.AddEnemy(Rammer, Flagship.Position);

        FindContacts();

        Assert.Equal((250, !afterTheClear), (Dos.population, Dos.game_over));
        // The rammers are used up by the impact and count as defeated.
        Assert.Equal((0, 2), (Battlefield.Enemies.Count, Stage.enemy_defeat));
        Assert.True(Flagship.IsAlive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rammer_already_gone_strikes_nothing_while_it_lingers_to_the_end_of_the_frame(bool leftTheField)
    {
        Dos.population = 1001;
        // At double speed every frame holds a physics step, so the contact comes before the rammer is removed.
        Field.World.Clock.TimeScale = 2;
        var rammer = Field.AddEnemy(Rammer, Flagship.Position);
        if (leftTheField)
            rammer.LeaveField();
        else
            rammer.playerEnd();

        Field.Step();

        // Both ways of going must take effect at once for contacts, although the object itself is
        // still on top of the flagship in this frame.
        Assert.Equal((1001, false), (Dos.population, Dos.game_over));
        Assert.False(rammer.IsAlive());
    }

    [Fact]
    public void The_flagship_dies_once_and_the_battle_runs_on_without_it()
    {
        Pin(Flagship, armor: 1);
        var enemy = Target();
        var consort = Consort();
        // A second bullet lies on the flagship and can strike it together with the shot below, so
        // a death handled twice would show as two explosions or two log lines.
        Hang(Bullet, WeaponData.EnemyShotMode, Flagship.Position);
        Hit(Flagship, 50);

        Assert.True(Dos.game_over);
        Assert.Single(All<Explosion>());
        Assert.Single(Stage.comment_list, NameData.BATTLE_COMMENT[LogLine.AbandonShip]);

        // All three buttons must refuse, since one that returned true would make the whole
        // expression true.
        Assert.False(Flagship.mainButton() || Flagship.runShipButton() || Flagship.autoButton(0));
        // Orders to the escorts still work without the flagship, unlike its own buttons.
        Flagship.setStopSubship(Group.First);
        Assert.Equal(Formation.Hold, consort.move_set);
        Hit(enemy, 5000);
        Hit(Target(), 5000);
        Field.Wait(5);
        Assert.Equal(2, Stage.enemy_defeat);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_hit_on_a_flagship_without_armor_sounds_its_blast_but_it_sinks_once(bool afterTheClear)
    {
        Pin(Flagship, armor: 1).stage_clear = afterTheClear;
        var sound = SoundManagerScript.Instance!;
        var blast = sound.SE[SoundManagerScript.GetShipExplosionSeIndex(Flagship.huge)];
        Hang(Bullet, WeaponData.EnemyShotMode, Flagship.Position);
        Hang(Bullet, WeaponData.EnemyShotMode, Flagship.Position);

        Hit(Flagship, 50);

        // Two hanging bullets and the direct hit make three strikes, each with its own blast
        // sound, while the log line below appears once at most.
        Assert.Equal(3, sound.SEsources.Count(source => source.IsPlaying && source.Clip == blast));
        Assert.Equal((!afterTheClear, afterTheClear), (Dos.game_over, Flagship.IsAlive()));
        Assert.Equal(
            afterTheClear ? 0 : 1,
            Stage.comment_list.Count(line => line == NameData.BATTLE_COMMENT[LogLine.AbandonShip])
        );
    }

    /// <summary>
    /// With armor 1 the last second of the fire sinks the ship, and the report that the fire is out
    /// must still be the final line of the log.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(1)]
    public void A_fire_on_the_flagship_is_reported_out_even_when_its_last_second_sinks_it(int armor)
    {
        Pin(Flagship, armor: armor).anti_heat = -1;
        Flagship.heatAttack(100);
        Flagship.heat_time = 1;

        Field.Wait(1.1f);

        Assert.Equal((armor > 1, 0f), (Flagship.IsAlive(), Flagship.heat_time));
        Assert.Equal(NameData.BATTLE_COMMENT[LogLine.FireOut], Stage.comment_list[^1]);
        Assert.Equal([NameData.BATTLE_COMMENT2[AiLine.Group][AiLine.FireOut]], Stage.comment_list2);
    }

    [Fact]
    public void Nothing_is_lost_after_the_area_is_cleared()
    {
        var consort = Pin(Consort(), armor: 1);
        Pin(Flagship, armor: 1).stage_clear = true;
        Flagship.moveRight();

        Hit(Flagship, 50);
        Hit(consort, 50);

        // Armor does reach 0 here. Only the loss that would normally follow is withheld.
        Assert.Equal((0, 0), (Flagship.armor, consort.armor));
        Assert.True(Flagship.IsAlive() && consort.IsAlive() && !Dos.game_over);
    }

    [Theory]
    [InlineData(false, 2 / 17.0)]
    [InlineData(true, 0)]
    public void Blasts_knock_resource_out_of_some_enemies_but_not_in_the_arena(bool isArena, double share)
    {
        const int Blasts = 1500;
        // Blasts of power 1 take at most half of this armor, so the enemy survives the whole
        // series.
        var enemy = Target(armor: 2 * Blasts);
        (enemy.drop_item_resoruce, enemy.isRANK) = (2, isArena);
        List<Item> shed = [];

        for (int count = 0; count < Blasts; count++)
        {
            Blast(enemy, power: 1).toPool();
            foreach (var box in All<ItemBoxScript>())
            {
                shed.Add(new Item(box.item_race, box.item_no));
                // Put away at once, so that the next blast does not count the same box again.
                box.Owner.Active = false;
            }
        }

        Assert.Equal(share, (double)shed.Count / Blasts, tolerance: 0.025);
        Assert.All(shed, item => Assert.Equal(new Item(ItemKind.Resource, 5), item));
    }
}
