/*
 * Checks that loading turns a damaged, outdated or impossible save into a state the rules can work
 * on. Cases write bad values into Dos, pass them through the store with Reloaded, and compare the
 * loaded state with the repaired one. The repairs build on each other: an unknown id is dropped,
 * the selection that used it falls back to a default, and that default is then added to what the
 * player owns. The last case damages whole stores at random and runs the rules on the result.
 */
namespace Drakmoor.Game.Tests;

public sealed class RepairTests : StateTest
{
    /// <summary>
    /// Numbers off a scale move to its nearest end, as 371 goes to 370, but NaN has no nearest end
    /// and gets the default. Choices are matched against what is offered: speed 1.3 lies between
    /// valid speeds and still becomes 1, while 1.8 stays. A weapon or craft the player does not own
    /// is replaced too.
    /// </summary>
    [Theory]
    [InlineData("class_id", 22, 0)]
    [InlineData("class_id", 21, 21)]
    [InlineData("job_id", 5, 0)]
    [InlineData("rank_level", 0, 1)]
    [InlineData("earth_level", 371, 370)]
    [InlineData("game_month", 0, 1)]
    [InlineData("main_weapon_no", 1, 0)]
    [InlineData("sub_weapon_no", -1, -1)]
    [InlineData("subship_no", 2, -1)]
    [InlineData("ship_no", -1, 0)]
    [InlineData("move_set_3", 12, 0)]
    [InlineData("c_move_set", 11, 11)]
    [InlineData("target_obj", 7, 0)]
    [InlineData("target2_obj", -1, 0)]
    [InlineData("target_update_mode", 2, 0)]
    [InlineData("battle_bar_id", 2, 0)]
    [InlineData("battle_comment_id", 2, 1)]
    [InlineData("game_speed", 1.3f, 1f)]
    [InlineData("game_speed", 1.8f, 1.8f)]
    [InlineData("cameraSize", 0f, 1f)]
    [InlineData("cameraSize", 9f, 7f)]
    [InlineData("cameraSize", float.NaN, 3f)]
    [InlineData("bonus_defeat2", float.PositiveInfinity, 0f)]
    [InlineData("BGM", float.NaN, 1f)]
    [InlineData("SE", -0.2f, 1f)]
    public void AValueThatIsNotOnOfferIsReplaced(string name, object stored, object expected)
    {
        // Single throws if no field has this name, so a renamed field fails loudly instead of
        // going untested.
        var field = Fields.Single(field => field.Name == name);
        field.SetValue(Dos, stored);

        Assert.Equal(expected, field.GetValue(Reloaded()));
    }

    [Fact]
    public void UnknownIdsGoAndWhatTakesTheirPlaceIsOwned()
    {
        Dos.main_weapon_list = Map((38, 9), (2, 4), (-1, 1));
        Dos.main_weapon_no = 38;
        Dos.sub_weapon_list = Map((3, 2));
        Dos.sub_weapon_no = 3;
        Dos.ship_list = Map((500, 1), (7, 20));
        Dos.ship_no = 500;
        Dos.job_list = Map((22, 1));
        Dos.job_id = 22;

        var dos = Reloaded();

        // Survivors keep their order and the fallback goes to the end. Id 38 is dropped, weapon 0
        // is selected in its place, and it is added with count 1 so that the selection is owned.
        Assert.Equal((0, "[2, 4] [-1, 1] [0, 1]"), (dos.main_weapon_no, Text(dos.main_weapon_list)));
        Assert.Equal((3, "[3, 2]"), (dos.sub_weapon_no, Text(dos.sub_weapon_list)));
        Assert.Equal((0, "[7, 20] [0, 1]"), (dos.ship_no, Text(dos.ship_list)));
        Assert.Equal((0, "[0, 0]"), (dos.job_id, Text(dos.job_list)));
        // Ship 7 is owned but had no development entry, so loading makes one at 0.
        Assert.Equal(0, dos.dev_ship_list[7]);
    }

    [Fact]
    public void OptionsGroupsFiltersAndNamesAreCompleted()
    {
        Dos.setting_list = Map((Option.DamageNumbers, 3), (Option.FrameRate, 3), (Option.HomingOff, -1));
        Dos.consortship_group_list = Map((0, 2), (1, 3));
        Dos.consortship2_weapon_mode = Map((WeaponKind.Sub, 1));
        Dos.ship_type_out_list = [0, 5];
        Dos.ship_set_list_name[0] = Dos.equip_set_list_name[0] = "Mine";
        Dos.ship_set_list_name.RemoveAt(19);

        var dos = Reloaded();

        // Valid values stay, FrameRate 3 becomes 1 and HomingOff -1 becomes 0; the missing options
        // 0 and 2 are appended with 0.
        Assert.Equal("[1, 3] [3, 1] [13, 0] [0, 0] [2, 0]", Text(dos.setting_list));
        Assert.Equal("[0, 2] [1, 0]", Text(dos.consortship_group_list));
        Assert.Equal([0, 1, 0], WeaponKind.All.Select(kind => dos.consortship2_weapon_mode[kind]));
        // The valid 0 stays, the 5 becomes 1, and the list is filled up with ones to 36 entries.
        Assert.Equal([0, .. Enumerable.Repeat(1, 35)], dos.ship_type_out_list);
        // A name list one entry short is replaced as a whole, so its "Mine" is lost, while the
        // complete list keeps its own.
        Assert.Equal(("SET01", "Mine"), (dos.ship_set_list_name[0], dos.equip_set_list_name[0]));
    }

    [Fact]
    public void AnOlderSaveIsBroughtUpToDate()
    {
        Dos.exp = 1234;
        Dos.seen_spacetime_edge_ending = 1;
        Dos.clear_area_list[12] = 1;
        Dos.clear_area_list_solo = Map((1, "3,1,0,0,2"), (2, "x,4,,99999999999,1,1,1"));
        Dos.dev_area_list = Map((3, "1,2,3"));
        Dos.Save();
        // Save writes this key, so it has to be removed afterwards, and the state must then be
        // loaded without saving again. Without the key, exp2 is taken from exp.
        Store.Remove("EXP20");

        var dos = Loaded(0);

        Assert.Equal((1234, 3), (dos.exp2, dos.map4_fate_choice));
        // Short records are filled with zeros to seven fields. Each field is read on its own: the
        // letter, the gap and the number too large for an int become 0 without spoiling their
        // neighbours.
        Assert.Equal(["3,1,0,0,2,0,0", "0,4,0,0,1,1,1"], dos.clear_area_list_solo.Values);
        Assert.Equal(("1,2,3,0,0,0,0,0,0", "0,0,0,0,0,0,0,0,0"), (dos.dev_area_list[3], dos.dev_area_list[12]));
    }

    /// <summary>
    /// The seven positions are the grades. Sun offers only the last two, so only those clears
    /// survive. The third column differs from the second where even the first grade's dummy clear
    /// is wiped.
    /// </summary>
    [Theory]
    [InlineData(Area.MainGunRange, "2,0,0,0,0,0,0", "0,0,0,0,0,0,0")]
    [InlineData(Area.Arena, "2,0,0,0,0,0,0", "0,0,0,0,0,0,0")]
    [InlineData(Area.Sun, "0,0,0,0,0,2,2", "0,0,0,0,0,2,2")]
    [InlineData(Area.BarrageRange, "2,2,2,2,2,2,2", "2,2,2,2,2,2,2")]
    public void ClearsAtGradesThatAnAreaDoesNotOfferAreWiped(int area, string clears, string dummyClears)
    {
        var grades = Enumerable.Range(0, Grade.Count);
        foreach (int grade in grades)
            Dos.ClearsAt(grade)[area] = 2;
        Dos.clear_area_list_solo[area] = Dos.clear_area_list_damy[area] = "2,2,2,2,2,2,2";

        var dos = Reloaded();

        // The indexer throws on a missing key, so this also proves that a wiped clear is set to 0
        // and its entry kept.
        Assert.Equal(clears, AreaRecord.Format(grades.Select(grade => dos.ClearsAt(grade)[area])));
        Assert.Equal((clears, dummyClears), (dos.clear_area_list_solo[area], dos.clear_area_list_damy[area]));
        Assert.Equal([0, area], dos.clear_area_list1.Keys);
    }

    /// <summary>
    /// The stage is the second one of Mars, so it does not belong to Moon. Area, stage and grade
    /// stand or fall together: one bad part turns all three into -1.
    /// </summary>
    [Theory]
    [InlineData(Area.Mars, 6, true)]
    [InlineData(Area.Mars, 7, false)]
    [InlineData(Area.Moon, 0, false)]
    [InlineData(-1, 0, false)]
    public void AResumePointMustLieInItsArea(int area, int grade, bool isKept)
    {
        var point = (area, StageData.Area(Area.Mars).FirstStage + 1, grade);
        (Dos.warp_area, Dos.warp_stage, Dos.warp_enemy_level) = point;

        var dos = Reloaded();

        Assert.Equal(isKept ? point : (-1, -1, -1), (dos.warp_area, dos.warp_stage, dos.warp_enemy_level));
        Assert.Equal(isKept, dos.dev_area_list.ContainsKey(Area.Mars));
    }

    /// <summary>
    /// At level 12 two points are missing, so job 0 rises from 3 to 5; where it has no entry, one
    /// is made holding 1. At level 10 nothing is missing.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 5)]
    [InlineData(1, 12, 1)]
    [InlineData(0, 10, 3)]
    public void MissingStatusPointsAreMadeUpAndSavedAtOnce(int job, int level, int expected)
    {
        // Ten points in all: three, six in a job far down the list, and the first medal.
        Dos.status_list = Map((job, 3), (Job.EscortPower, 6));
        Dos.status_level = level;

        Assert.Equal(expected, Reloaded().status_list[0]);
        // This reads the store directly, which shows that loading wrote the repaired list back.
        Assert.Equal(expected, DataObjectScript.LoadDict<int>("STATUSLIST0")[0]);
    }

    [Fact]
    public void WhatNoPlayMakesIsHeldToTheGamesOwnSizes()
    {
        // int.MinValue has the longest text an int can have, so this is the longest fleet text
        // possible, and it must pass the length limit.
        string fleet = string.Join(',', Enumerable.Repeat(int.MinValue, PlayerData.Ships.Count));
        // Preset slots run from 0 to 39; entries outside that range are removed.
        Dos.ship_set_list1 = Map((-1, "0,1"), (0, fleet), (39, "0,1"), (40, "0,1"), (7_000, "0,1"));
        Dos.chip_set_list2 = Map((3, new string('1', PresetStore.LongestText + 1)));
        Dos.equip_set_list_name = [.. Enumerable.Range(0, 1_000).Select(Starting.PresetName)];
        Dos.clear_area_list_solo = Map((1, string.Join(',', Enumerable.Range(1, 100))));
        Dos.dev_area_list = Map((1, "1,2,3,4,5,6,7,8,9,10"));
        Dos.class_list = Map((0, 0), (22, 1));
        Dos.clear_area_list_month = Map((0, 0), (12, 3), (100, 4));
        Dos.clear_area_list_defeat = Map((100, 9), (12, 40));
        Dos.consortship_list = Map((4, 2), (1, 1), (5, 3));

        var dos = Reloaded();

        Assert.Equal([0, 39], dos.ship_set_list1.Keys);
        // A text one character over the limit is emptied, but its slot stays.
        Assert.Equal((fleet, ""), (dos.ship_set_list1[0], dos.chip_set_list2[3]));
        Assert.Equal((40, "SET40"), (dos.equip_set_list_name.Count, dos.equip_set_list_name[^1]));
        // Clear records are cut to 14 fields, while the development record of ten fields is left
        // whole.
        Assert.Equal(string.Join(',', Enumerable.Range(1, 14)), dos.clear_area_list_solo[1]);
        Assert.Equal("1,2,3,4,5,6,7,8,9,10", dos.dev_area_list[1]);
        Assert.Equal([0], dos.class_list.Keys);
        Assert.Equal([0, 12], dos.clear_area_list_month.Keys);
        Assert.Equal([12], dos.clear_area_list_defeat.Keys);
        // Together the three entries ask for six escorts; the load leaves one deployed and sets
        // the others to 0 without removing them.
        Assert.Equal([1, 0, 0], dos.consortship_list.Values);
    }

    [Fact]
    public void RandomlyDamagedStoresLoadIntoStatesThatTheRulesCanWorkOn()
    {
        SampleSaves.Late(Dos);
        for (int seed = 0; seed < 300; seed++)
        {
            // Saving the intact Dos again each round keeps the damage from piling up, and the seed
            // lets a failing round be repeated.
            Dos.Save();
            SampleSaves.Damage(Store, new Random(seed));

            var dos = Loaded(0);

            // These calls have no asserts because the point is that none of them throws. DateAdd
            // and the warn levels may change the state, which is why they run on the loaded copy
            // and not on Dos.
            FunctionScript.getWeight(dos);
            FunctionScript.getShipType(dos);
            FunctionScript.getShipHaveList(dos);
            FunctionScript.getConsortShipHaveList(dos);
            FunctionScript.getSubShipTypeSameCheckS(dos, [ShipType.Fighter]);
            FunctionScript.getAllChipLevel(dos);
            FunctionScript.getJobLevel(dos.job_list[dos.job_id]);
            FunctionScript.DateAdd(3, dos);
            FunctionScript.plusAreaWarnLevels(dos, Area.Moon, 5);
            // Whatever was damaged, a fitted weapon must be among those the player can choose.
            Assert.All(WeaponKind.All, kind => Assert.Contains(dos.FittedWeapon(kind), Owned(dos, kind)));
            Assert.All(
                dos.consortship_list.Keys.Append(dos.ship_no),
                ship => Assert.Contains(ship, dos.dev_ship_list.Keys)
            );
        }
        // Damage that went unnoticed in every round would make the loop prove nothing, so at least
        // one repair must have been logged.
        Assert.NotEmpty(Logged);

        static IEnumerable<int> Owned(DataObjectScript dos, int kind) =>
            FunctionScript.getWeaponHaveList(dos, kind).Keys;
    }
}
