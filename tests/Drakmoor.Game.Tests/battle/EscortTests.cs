/*
 * Exercises the ships that fly with the flagship: consorts that keep formations, run out of fuel
 * or are lost, and the small craft a carrier launches and calls back. A test first writes the
 * player's data into Dos, either directly or through Begin, and then places ships with Consort,
 * Target or Field. Orders go through Flagship afterwards, since they act on ships already on the
 * field. Field.Step and Field.Wait then run the battle clock, and the outcome is read back from
 * the ships, Dos and Stage. The battle is random but seeded, so most expectations are exact
 * figures, while measured flight paths get a tolerance.
 */
namespace Drakmoor.Game.Tests;

public class EscortTests : BattleTest
{
    [Fact]
    public void Every_design_can_be_an_escort_even_without_a_generator_or_any_entry_in_the_lists()
    {
        Begin(dos => dos.isDEBUG = true);
        // Emptied after Begin and before the first Consort call, so that no design finds an entry
        // of its own when it is placed.
        Dos.dev_ship_list.Clear();
        Dos.ship_list.Clear();
        var consorts = PlayerData.Ships.ToDictionary(ship => ship.Id, ship => Consort(ship.Id));
        // With the largest possible armor the target outlasts the whole fleet's fire, so the
        // consorts have something to shoot at throughout the wait.
        Target(armor: int.MaxValue);
        Flagship.autoButton(0);

        Field.Wait(3);
        Flagship.addPointSubship();

        Assert.All(consorts.Values, consort => Assert.True(consort.Hull.Size.X > 0));
        // Earth stands for the designs without a generator: its barrier and its regeneration must
        // come out as plain zeros.
        Assert.Equal((0, 0), (consorts[ShipId.Earth].barrier, consorts[ShipId.Earth].barrier_regene));
    }

    [Fact]
    public void A_squadron_has_its_own_orders()
    {
        // The workboat is left out so that the group entry written below belongs to this design
        // alone and the first consort stays in the first group.
        int armed = Design(ship => ship is { MainWeapon: >= 0, Id: not ShipId.Workboat });
        (Dos.consortship_group_list[armed], Dos.b_move_set, Dos.consortship2_weapon_mode[WeaponKind.Main]) = (
            1,
            Formation.WeaveBehind,
            1
        );
        var (first, second) = (Consort(), Consort(armed));
        Assert.Equal(
            (Group.Second, Formation.WeaveBehind, false),
            (second.subship_mode, second.move_set, second.main_shot_r)
        );

        // The weapon order is a toggle: the main gun was off when the consort arrived, so one call
        // turns it on.
        Flagship.setWeaponSubship(Group.Second, WeaponKind.Main);
        Flagship.setFormationSubship(Group.Second, Formation.PatrolTarget);
        Flagship.countSubship(isInit: true);

        // The new formation must reach both the consort and b_move_set, the stored order that gave
        // it WeaveBehind on arrival.
        Assert.Equal(
            (true, Formation.PatrolTarget, Formation.PatrolTarget),
            (second.main_shot_r, second.move_set, Dos.b_move_set)
        );
        Assert.Equal(Formation.ChaseTarget, first.move_set);
        // One consort in the first group, one in the second and none in the third.
        Assert.Equal([1, 1, 0], Flagship.init_subship_num);
    }

    /// <summary>
    /// At earth level 2 the order stays at 0 however often it is pressed. At level 9 four presses
    /// give 1, 2, 0, 1, so three formations take turns and the cycle wraps.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 0, 0 })]
    [InlineData(9, new[] { 1, 2, 0, 1 })]
    public void The_formation_cycle_grows_with_the_earth(int earthLevel, int[] cycle)
    {
        Dos.earth_level = earthLevel;
        var consort = Consort();

        Assert.All(
            cycle,
            formation =>
            {
                Flagship.setMove(Group.First);
                Assert.Equal(formation, consort.move_set);
            }
        );
    }

    /// <summary>
    /// The columns give the expected middle of the path as an x offset from the flagship, with y
    /// level with it, and then the reach along x and y. WeaveBehind, for instance, centres 2.5
    /// behind the flagship.
    /// </summary>
    [Theory]
    [InlineData(Formation.WeaveVertically, 0, 0, 2)]
    [InlineData(Formation.WeaveHorizontally, 0, 2, 0)]
    [InlineData(Formation.WeaveBehind, -2.5f, 1.5f, 0)]
    [InlineData(Formation.SweepDiagonally, 0, 2, 2)]
    [InlineData(Formation.CloseOnFlagship, 0, 0, 0)]
    [InlineData(Formation.ScreenAhead, 2, 0, 1.3f)]
    [InlineData(Formation.PatrolFlagship, 0, 2.4f, 2.4f)]
    public void A_formation_keeps_its_place_by_the_flagship(int formation, float x, float reachX, float reachY)
    {
        Dos.chip_list[Chip.FleetSpeed] = 150;
        var consort = Field.AddConsort(ShipId.Workboat, Flagship.Position + Vector2.One);
        consort.fuel = 0;
        Flagship.setFormationSubship(Group.First, formation);
        Field.Wait(8);

        var (middle, reach) = Wanderings.Of(Field, consort);

        Wanderings.AssertNear((x, 0, reachX, reachY), middle - Flagship.Position, reach);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Out_of_fuel_a_consort_flies_back_unless_a_transport_is_at_hand(bool hasTransport)
    {
        var consort = Pin(Consort());
        if (hasTransport)
            Consort(DesignOfType(ShipType.Transport));
        consort.fuel = 100;

        // Fuel falls by one a step: 99 steps leave 1 of the 100, and the next step empties it.
        Field.Step(99);
        Assert.NotEqual(EscortMove.Return, consort.move_mode);
        Field.Step();
        Assert.Equal(!hasTransport, consort.move_mode == EscortMove.Return);

        Assert.True(Field.WaitUntil(() => consort.fuel > 0, 60));
        // Being refuelled is not enough to tell the cases apart, so the place is checked too:
        // without a transport the consort must be within 0.8 of the flagship, with one it must
        // still be away.
        Assert.Equal(!hasTransport, Vector2.Distance(consort.Position, Flagship.Position) < 0.8f);
    }

    [Fact]
    public void A_lost_consort_stays_lost_and_may_leave_a_pod()
    {
        Dos.ship_type_list[ShipType.Immigration] = PointsForLevel(150);
        int id = Design(ship => ship is { ShipType: ShipType.Battleship, Crew: > 60 });
        var consort = Pin(Consort(id), armor: 10);

        Hit(consort, 50);

        // The loss clears the design's entry in the player's list, the count of consorts and the
        // bonus its type gave the fleet.
        Assert.Equal((0, 0, 0), (Dos.consortship_list[id], Stage.coship_num, Dos.FleetBonus(ShipType.Battleship)));
        // The pod never holds the whole crew: at least 50, but fewer than the ship's people. The
        // design needs a crew above 60 to leave room for that range.
        Assert.InRange(All<ItemBoxScript>().Single().item_no, 50, consort.people - 1);
        Assert.Contains(consort.ship_name, Stage.comment_list.Single());
    }

    [Fact]
    public void Craft_are_launched_replaced_lost_and_recalled()
    {
        Begin(dos =>
        {
            dos.ship_no = Design(ship => ship is { ShipType: ShipType.Carrier, CraftCount: >= 3 });
            (dos.subship_no, dos.ship_type_list[ShipType.Carrier]) = (ShipId.PrototypeFighter, PointsForLevel(100));
        });
        int complement = Flagship.max_sub_ship_out;
        Assert.True(Flagship.subshipButton());
        // A few steps beyond the complement show that launching stops by itself once it is
        // reached.
        Field.Step(complement + 5);
        Assert.Equal((complement, false), (Battlefield.Escorts.Count, Flagship.isOne));

        Battlefield.Escorts[0].playerEnd(0);
        // The first loss is made good at once, which uses up the replacements: the stock is full
        // again and rege_kansaiki stands at 0.
        Assert.Equal((complement, 0), (Flagship.current_sub_ship_have, Flagship.rege_kansaiki));
        Battlefield.Escorts[1].playerEnd(0);
        Battlefield.Escorts[2].Position = new Vector2(0, 45);
        Field.Wait(1);
        // With no replacement left the second loss is final. The craft moved far off to y = 45
        // costs nothing more, so just one is missing.
        Assert.Equal((complement - 1, complement - 1), (Flagship.current_sub_ship_out, Battlefield.Escorts.Count));

        // A second press returns false and calls the craft home. The count on board then shows the
        // one lost for good.
        Assert.False(Flagship.subshipButton());
        Assert.True(Field.WaitUntil(() => Battlefield.Escorts.Count == 0, 30));
        Assert.Equal((0, complement - 1), (Flagship.current_sub_ship_out, Flagship.current_sub_ship_have));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_launch_turns_the_flagships_muzzle_to_the_crosshair_first(bool launching, int launched)
    {
        Begin(dos =>
        {
            dos.ship_no = Design(ship => ship is { ShipType: ShipType.Carrier, CraftCount: >= 1 });
            dos.subship_no = ShipId.PrototypeFighter;
        });
        var aim = FunctionScript.getAIM()!;
        // Straight above the flagship, so a turn of the muzzle from 0 to 90 degrees is easy to
        // tell from no turn at all.
        aim.Position = Flagship.Position + new Vector2(0, 3);
        (Flagship.shot_transform.Rotation, Flagship.sub_ship_r) = (0, launching);

        Flagship.subShipOut();

        Assert.Equal(launching ? Angle.Of(aim.Position - Flagship.Position) : 0, Flagship.shot_transform.Rotation);
        Assert.Equal(launched, Flagship.current_sub_ship_out);
    }

    [Fact]
    public void Escorts_of_a_decoy_earn_more_points()
    {
        Begin(dos => (dos.ship_no, dos.ship_list[ShipId.Workboat]) = (ShipId.DummyBattleship, 150));
        for (int ship = 0; ship < 3; ship++)
            Consort();

        // Two awards in a row show that the gain is not constant: three workboats add 36 to the
        // 150 points, then only 13 to the 186.
        Flagship.addPointSubship();
        Assert.Equal(186, Dos.ship_list[ShipId.Workboat]);
        Flagship.addPointSubship();
        Assert.Equal(199, Dos.ship_list[ShipId.Workboat]);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        Assert.Equal(Fight(seed: 7), Fight(seed: 7));
        // A different seed must change the outcome, or the equality above would also hold for a
        // battle that ignores its seed.
        Assert.NotEqual(Fight(seed: 7), Fight(seed: 8));

        string Fight(int seed)
        {
            Begin(seed: seed);
            for (int id = 0; id < 12; id++)
            {
                Consort(id);
                Field.AddEnemy(3 * id, new Vector2(6, id / 3f - 2));
            }
            Flagship.autoButton(0);
            Field.Wait(25);
            Assert.True(Stage.enemy_defeat > 0);
            // Position, armor and barrier of the ships left make up the fingerprint, so a single
            // differing roll that moved or hurt one of them shows.
            return string.Join(' ', All<Warship>().Select(ship => (ship.Position, ship.armor, ship.barrier)));
        }
    }

    /// <summary>
    /// The anchors are the target at (8, 3), the crosshair at (4, -4) and the flagship's side at
    /// (-2, 0). They lie more than 7 apart, so the tolerance of 1 cannot confuse them.
    /// </summary>
    [Theory]
    [InlineData(Formation.ChaseTarget, 8, 3)]
    [InlineData(Formation.ChaseFlagship, -2, 0)]
    [InlineData(Formation.ChaseCrosshair, 4, -4)]
    [InlineData(Formation.PatrolTarget, 8, 3)]
    public void A_roving_formation_stays_about_its_own_anchor(int formation, float x, float y)
    {
        Dos.chip_list[Chip.FleetSpeed] = 100;
        Target(armor: 1_000_000, at: new Vector2(8, 3));
        Flagship.aim!.Position = new Vector2(4, -4);
        var consort = Consort();
        consort.fuel = 0;
        Flagship.setTargetSubship(Group.First, TargetMode.Newest);
        Flagship.setFormationSubship(Group.First, formation);
        Field.Wait(20);

        var (middle, _) = Wanderings.Of(Field, consort);

        Assert.InRange(Vector2.Distance(middle, new Vector2(x, y)), 0, 1);
    }
}
