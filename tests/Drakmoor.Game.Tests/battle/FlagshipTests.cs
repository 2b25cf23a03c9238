/*
 * Exercises the flagship itself: the figures worked out from chips, skills and jobs, its weapons
 * and their ammunition, targeting and the crosshair, movement and retreat, and what it picks up.
 * Begin starts a battle from prepared data and the flagship derives its figures from it, so chips
 * and levels are set there. Values such as Main.Ammo or Main.ReloadTime are overwritten only
 * afterwards, when nothing recalculates them before the check. Commands then go through the same
 * button methods the screen uses, and Field advances the frames. One test opens the real battle
 * scene instead, to cover the path from a press on the screen to a shot.
 */
namespace Drakmoor.Game.Tests;

public class FlagshipTests : BattleTest
{
    /// <summary>
    /// A cost of at least 20 keeps the halved figure clearly apart from the full one, even with a
    /// tolerance of 1.
    /// </summary>
    private static WeaponRow MainBeam => WeaponData.Main.First(row => row.EnergyPerShot >= 20 && row.FollowUp == null);

    private FlagshipWeapon Main => Flagship.Weapon(WeaponKind.Main);

    [Fact]
    public void Chips_shape_reload_speed_and_magazine()
    {
        var gun = WeaponData.Main.First(row => row is { ReloadTime: <= 1.5f, Ammunition: >= 100 and < 1000 });
        Begin(dos =>
        {
            dos.main_weapon_no = gun.Id;
            (dos.chip_list[Chip.Reload], dos.chip_list[Chip.HeavyMain], dos.chip_list[Chip.FleetSpeed]) = (95, 8, 30);
            (dos.chip_list[Chip.Magazine], dos.chip_list[Chip.SuperMagazine]) = (60, 40);
        });

        // The gun is picked by a range of reload times, yet the result is one fixed number, so
        // 0.11 is the floor and not a share of the row's time.
        Assert.Equal(0.11f, Flagship.main_shot_time_ini, 0.0001f);
        Assert.Equal((30 * 0.01f, 1.2f), (Flagship.speed, Flagship.spaceship._rotSpeed));
        // The two magazine chips add up: 60 and 40 make 100 percent more, hence twice the
        // ammunition.
        Assert.Equal(2 * gun.Ammunition, Flagship.mainAmmo, tolerance: 1);
        Assert.Equal(gun.Power * 2.3, Flagship.main_power_plus, tolerance: 1);
    }

    /// <summary>
    /// The skill level adds to the job's 30: level 99 gives 129. At level 120 the sum of 150 is
    /// also raised by a fifth, to 180.
    /// </summary>
    [Theory]
    [InlineData(120, 180)]
    [InlineData(99, 129)]
    public void A_mastered_battleship_multiplies_the_damage_reduction(int level, int reduction)
    {
        Begin(dos =>
            (dos.ship_type_list[ShipType.Battleship], dos.status_list[Job.DamageReduction]) = (
                PointsForLevel(level),
                30
            )
        );

        Assert.Equal(reduction, Flagship.anti_damage);
    }

    [Fact]
    public void Working_out_the_figures_again_changes_nothing()
    {
        Begin(dos =>
        {
            dos.main_weapon_no = MainBeam.Id;
            (dos.chip_list[Chip.EnergySaving], dos.chip_list[Chip.FireResistance], dos.status_list[Job.Evasion]) = (
                50,
                5,
                40
            );
        });
        var figures = (Flagship.mainEGain, Flagship.anti_heat, Flagship.evasion, Flagship.barrier_regene);

        // Begin has already worked the figures out once. If setModify built on its own results,
        // the energy cost would be halved again, from 10 to 5 for a beam that costs 20.
        Flagship.setModify();

        Assert.Equal(figures, (Flagship.mainEGain, Flagship.anti_heat, Flagship.evasion, Flagship.barrier_regene));
        Assert.Equal(MainBeam.EnergyPerShot / 2.0, Flagship.mainEGain, tolerance: 1);
    }

    [Fact]
    public void Developer_power_is_held_to_the_cap_and_the_ship_cannot_sink()
    {
        Begin(dos => dos.isDEBUG = true);

        Hit(Pin(Flagship), 5000);

        // The hit of 5000 is five times the ship's armor of 1000 and takes nothing from it.
        Assert.Equal(
            (Main.Row!.Power * 10_000, 50, 1000),
            (Flagship.main_power_plus, Flagship.main_hit_rate_plus, Flagship.armor)
        );
    }

    [Fact]
    public void An_energy_weapon_counts_down_only_while_the_barrier_can_pay()
    {
        Begin(dos => dos.main_weapon_no = MainBeam.Id);
        (Main.EnergyCost, Main.ShotsPerVolley, Main.Countdown) = (12, 3, 0.5f);
        // A volley of three shots at 12 each costs 36, so a barrier of 35 is one point short.
        Pin(Flagship, barrier: 35).mainButton();

        Field.Wait(1);
        // The countdown has not moved in a whole second: it waits for the barrier and does not
        // merely hold back the shot at its end.
        Assert.Equal(0.5f, Flagship.main_shot_time);

        Flagship.barrier = 36;
        // Exactly 36 is enough. The half second runs down within the 0.6 allowed and the volley
        // takes the barrier to 0.
        Assert.True(Field.WaitUntil(() => Flagship.barrier == 0, 0.6f));
        Assert.Equal(3, All<Shot1>().Count);
    }

    /// <summary>
    /// Ten rounds give twelve volleys, so two were free. On the range the gun stops after three
    /// volleys, and those are all paid for.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 12)]
    [InlineData(true, 3, 3)]
    public void Dreadnought_skill_adds_free_volleys_except_on_the_main_gun_range(bool isRange, int paid, int fired)
    {
        Begin(dos => dos.ship_type_list[ShipType.Dreadnought] = PointsForLevel(7125));
        (Main.ReloadTime, Main.Countdown, Main.ShotsPerVolley, Main.Ammo, Main.AmmoMax) = (1, 1, 1, 10, 10);
        Flagship.isOnePunche2 = isRange;
        Flagship.mainButton();
        int shots = 0;

        // 900 frames are half a minute, ample for twelve volleys with one second of reloading.
        for (int frame = 0; frame < 900; frame++)
        {
            Field.Step();
            shots += All<Shot1>().Count;
            // Shots go back to the pool in the frame they are counted, otherwise the next frame
            // would count them again.
            All<Shot1>().ForEach(shot => shot.toPool());
        }

        Assert.Equal((10 - paid, fired), (Flagship.mainAmmo, shots));
    }

    [Theory]
    [InlineData(TargetMode.Newest, 4)]
    [InlineData(TargetMode.Oldest, 0)]
    [InlineData(TargetMode.Nearest, 2)]
    [InlineData(TargetMode.Farthest, 3)]
    [InlineData(TargetMode.BossOrNearest, 1)]
    public void A_target_order_picks_its_enemy_for_flagship_and_escorts(int mode, int picked)
    {
        // The order of creation and the distance disagree on purpose: the first is neither nearest
        // nor farthest. The bosses stand at x = 7 and x = 8, so BossOrNearest must take the nearer
        // boss and pass over the plain enemy at x = 3.
        EnemyShip[] enemies = [.. new[] { 6, 7, 3, 12, 8 }.Select(x => Target(at: new Vector2(x, 5)))];
        enemies[1].isBoss = enemies[4].isBoss = true;
        var consort = Pin(Consort());
        Flagship.setTargetSubship(Group.First, mode);
        Field.Wait(2.1f);
        Assert.Same(enemies[picked].spaceship, consort.targetShip);

        // autoButton(0) moves the order on by one before it picks, so the stored order starts one
        // lower.
        Dos.target_obj = mode - 1;
        Assert.True(Flagship.autoButton(0));
        Field.Step();

        Assert.Same(enemies[picked], Flagship.TargetEnemy);
        // Just one enemy may carry the mark, so the mark must not stay behind on another.
        Assert.Same(enemies[picked], Assert.Single(enemies, enemy => enemy.isTarget));
        Assert.True(enemies[picked].spaceship.armorBar.IsActive);
    }

    [Fact]
    public void The_shortest_click_picks_the_enemy_under_it_but_only_between_the_strips()
    {
        // A fixed step of ten seconds keeps the physics, and with it the search for contacts, out
        // of the frames in which the taps happen.
        Field.World.Clock.FixedStep = 10;
        var clicked = Target(at: new Vector2(3, 1));
        Target();
        Flagship.autoButton(0);
        var aim = FunctionScript.getAIM()!;
        (aim.bottomPos, aim.topPos) = (100, 600);

        // Neither tap may move the crosshair: the first lies right on the edge of the bottom strip
        // at 100, the second is between the strips but command_up is set.
        Field.Tap(new Vector2(900, 100));
        Dos.command_up = true;
        Field.Tap(new Vector2(900, 300));
        Assert.Equal(BattleTemplates.CrosshairStart, aim.Position);

        Dos.command_up = false;
        Field.Tap(Field.World.Camera!.WorldToScreen(clicked.Position));
        Assert.NotSame(clicked, Flagship.TargetEnemy);
        // Released before contacts were looked for, the click still counts as held when they are.
        Field.World.Clock.FixedStep = 0.03f;
        FindContacts();
        Assert.Same(clicked, Flagship.TargetEnemy);
        Assert.False(aim.isTouch);
    }

    [Theory]
    [InlineData(false, "touched")]
    [InlineData(true, "target")]
    public void A_press_picks_an_enemy_only_as_the_crosshair_comes_to_touch_it(bool restsOnIt, string picked)
    {
        var (touched, target) = (Target(at: new Vector2(3, 2)), Target(at: new Vector2(3, -2)));
        Flagship.autoButton(0);
        var aim = FunctionScript.getAIM()!;
        (aim.bottomPos, aim.topPos) = (1, 719);
        if (restsOnIt)
        {
            // Contacts are looked for with the crosshair already on the enemy. The tap below then
            // moves it by 0.05 within the same contact, and nothing new is touched.
            aim.Position = touched.Position;
            FindContacts();
        }
        // The crosshair may have picked the touched enemy just now, so the targets are cleared
        // before the other one is set.
        Flagship.removeTargetAll();
        Flagship.setTargetting(target);

        Field.Tap(Field.World.Camera!.WorldToScreen(touched.Position + new Vector2(0.05f, 0)));
        FindContacts();

        Assert.Same(picked == "touched" ? touched : target, Flagship.TargetEnemy);
    }

    [Fact]
    public void It_stays_in_its_area_until_it_retreats_with_its_fleet()
    {
        var consort = Consort();
        (Flagship.move_set_own, Flagship.move_plus, Flagship.speed) = (OwnMove.ByKeys, 7, 3);
        // Ten seconds at this speed carry the ship against the limits, where it must stop exactly
        // in the lower left corner.
        Field.Wait(10);
        Assert.Equal(new Vector2(StageData.leftPlayerPosition, StageData.bottomPlayerPosition), Flagship.Position);

        Flagship.runShipButton();
        Field.Wait(Flagship.run_ship_time_ini - 0.1f);
        // A second press calls the retreat off and returns false. The third starts the full time
        // afresh, so after nearly the whole wait the ship still has not left.
        Assert.False(Flagship.runShipButton());
        Flagship.runShipButton();
        Field.Wait(Flagship.run_ship_time_ini - 0.1f);
        Assert.False(Flagship.isBack);
        Field.Wait(1);

        Assert.True(Flagship.Position.X < StageData.leftPlayerPosition - 3 && consort.isBack);
    }

    /// <summary>
    /// Two equal finds are added up: grade 3 makes each worth 4 levels, the blessing makes each
    /// worth 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 8)]
    [InlineData(0, 1, 4)]
    public void A_find_is_worth_more_at_a_higher_grade_and_under_the_blessing(int grade, int blessing, int levels)
    {
        (Dos.enemy_level, Dos.reward_stage_set) = (grade, blessing);

        Flagship.getItem(ItemKind.MainWeapon, 12);
        Flagship.getItem(ItemKind.MainWeapon, 12);
        // An unknown kind must leave no trace, neither in the count of items nor in the log.
        Flagship.getItem(99, 12);

        Assert.Equal((levels, 2, 2), (Dos.main_weapon_list_temp[12], Stage.item_num, Stage.comment_list.Count));
        Assert.Contains(WeaponData.Main.Get(12).Name, Stage.comment_list[0]);
    }

    /// <summary>
    /// The bonuses multiply: 100 times 1.2 from the job times 1.1 from the skill is 132. In the
    /// second row the sum would exceed the range of an int, so it must stop at 999,999,999.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 132)]
    [InlineData(999_999_999, 2_000_000_000, 999_999_999)]
    public void Gold_takes_its_bonuses_and_cannot_wrap(int before, int box, int after)
    {
        (Dos.gold, Dos.status_list[Job.Gold], Dos.ship_type_list[ShipType.SmallBoat]) = (
            before,
            20,
            PointsForLevel(10)
        );

        Flagship.getItem(ItemKind.Gold, box);

        Assert.Equal(after, Dos.gold);
    }

    [Fact]
    public void Supplies_act_at_once_and_reach_the_escorts()
    {
        var consort = Pin(Consort(), barrier: 200);
        Pin(Flagship, barrier: 200, armor: 1999);
        (Flagship.armor, Flagship.barrier, Flagship.electro_time, consort.armor, consort.barrier) = (1, 0, 8, 1, 0);
        (Main.Ammo, Main.AmmoMax) = (0, 50);

        Flagship.getItem(ItemKind.ArmorSeal, 1);
        Flagship.getItem(ItemKind.Repair, 15);
        Flagship.getItem(ItemKind.EnergyPack, 25);
        Flagship.getItem(ItemKind.Ammunition, 10);

        // The energy pack restores 25 percent of the barrier's 200, which is 50, and the consort
        // gets 10, a fifth of that. Ammunition 10 gives a tenth of the 50 rounds. The repair also
        // cuts the shock from 8 to 1.
        Assert.Equal(
            (321, 50, 1, 5, 1),
            (Flagship.armor, Flagship.barrier, Flagship.electro_time, Flagship.mainAmmo, Dos.max_armor_plus)
        );
        Assert.Equal((32, 10), (consort.armor, consort.barrier));
    }

    [Fact]
    public void A_box_drifts_to_the_flagship_and_pays_once()
    {
        // The consort sits right on the flagship, so a box that both could reach must still pay
        // only once.
        Pin(Consort()).Position = Flagship.Position;
        Target(at: new Vector2(0, 1)).spaceship.ItemOut(new Item(ItemKind.Rescue, 3), new Item(-1, 3));
        Field.Wait(3);
        // The box needs more than three seconds to arrive, so nothing may be credited yet.
        Assert.Equal(0, Dos.humans_temp);
        Field.Wait(4);
        Assert.Equal(3, Dos.humans_temp);

        Flagship.outItem(ItemKind.Rescue, 4);
        Flagship.getAllItems();
        // The second call finds the box already taken: 3 and 4 make 7, not 11.
        Flagship.getAllItems();
        Assert.Equal(7, Dos.humans_temp);
    }

    [Fact]
    public void A_hospital_flagship_drops_itself_repairs()
    {
        Begin(dos => (dos.ship_no, dos.ship_type_list[ShipType.Hospital]) = (ShipId.HospitalShip, 0));
        Pin(Flagship).armor = 100;

        Field.Wait(31);

        // The test hands over no item. The 160 points of armor come from what the ship drops by
        // itself within 31 seconds.
        Assert.Equal(260, Flagship.armor);
    }

    [Fact]
    public void On_the_battle_screen_a_press_aims_the_guns_and_a_button_does_not()
    {
        var player = Player.With(SaveKind.New).Open("GameScene");
        var (flagship, aim) = (FunctionScript.getPlayerShip()!, FunctionScript.getAIM()!);
        // One unit right and one up, so a shot at this point must fly at about 45 degrees.
        var point = flagship.Position + Vector2.One;
        // Automatic fire would choose its own aim. With it off, the guns follow the crosshair.
        flagship.isAutoMode = false;

        player.Tap(player.World.Camera!.WorldToScreen(point));
        player.Clicks("MButton");

        Assert.Equal(0, Vector2.Distance(point, aim.Position), 0.001f);
        Assert.True(player.WaitUntil(() => flagship.spaceship.shot1 != null, 15));
        Assert.Equal(45, flagship.spaceship.shot1!.Direction, 5f);
    }

    /// <summary>
    /// The enemy swings from bearing 0 to 10 at the same distance. Without the chip the muzzle
    /// points at 10; at chip 5 it goes nearly as far again, to 19.7.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 19.7f)]
    public void The_auto_aim_chip_leads_a_target_by_its_change_of_bearing(int chip, float aim)
    {
        Begin(dos => (dos.chip_list[Chip.AutoAim], dos.target_obj) = (chip, TargetMode.Newest));
        Flagship.autoButton(auto_mode: 1);
        var enemy = Target(at: Flagship.Position + new Vector2(4, 0));
        Field.Wait(1);

        enemy.Position = Flagship.Position + 4 * Angle.ToDirection(10);
        Flagship.GetAim();

        Assert.Equal(aim, Flagship.shot_transform.Rotation, tolerance: 0.1f);
    }

    [Fact]
    public void On_the_sword_range_the_sub_weapon_stops_when_its_ready_frames_are_spent()
    {
        var sub = Flagship.Weapon(WeaponKind.Sub);
        (sub.ReloadTime, sub.Countdown, sub.ShotsPerVolley, sub.Ammo, sub.AmmoMax) = (1, 1, 1, 10, 10);
        (Flagship.isOnePunche3, Flagship.OnePunche3Num) = (true, 150);
        Flagship.subButton();

        Field.Wait(5);

        // Five seconds are 150 frames and would allow more volleys at one second of reloading, but
        // only two of the ten rounds are gone when the range declares its end.
        Assert.Equal((8, true), (sub.Ammo, Flagship.isOnePunche3END));
    }
}
