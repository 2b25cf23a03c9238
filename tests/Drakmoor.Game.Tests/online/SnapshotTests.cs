/*
 * Checks what a snapshot of the game contains and what comes back when it is restored.
 * TakeSnapshot copies State into a CloudDataScript, ToJson writes that out, and FromReply with
 * setDOSfromCloud takes JSON back into a game. The tests cover the way out, the round trip into a
 * second game, and JSON with values that no valid game holds.
 */
using System.Text.Json;

namespace Drakmoor.Game.Tests;

public class SnapshotTests : CloudTest
{
    [Fact]
    public void TheJsonHasEveryMemberInOrderAndMapsAsTwoLists()
    {
        // The keys are out of numerical order on purpose: the two lists must keep the map's order
        // and match by position, 8 with 2 and 3 with 1.
        State.status_list = Map((8, 2), (3, 1));
        string json = TakeSnapshot().ToJson();

        string[] members = [.. JsonElement.Parse(json).EnumerateObject().Select(member => member.Name)];
        // The count and the last name pin the format, so a member added, removed or moved to the
        // end shows up here.
        Assert.Equal((132, "chip_set_list1_Vals"), (members.Length, members[^1]));
        Assert.StartsWith(
            """{"ver":"Ver1.2.8","float_ver":1.28,"isDebug":-1,"status_level":0,"""
                + "\"status_list_Keys\":[8,3],\"status_list_Vals\":[2,1],\"all_power\":4,",
            json
        );
    }

    [Fact]
    public void TheTotalsCountEntriesAndTheFirstOfTheBestJobsIsTheMainOne()
    {
        // Jobs 4 and 7 tie at 9, and the earlier entry wins, so the main job is 4.
        State.job_list = Map((2, 5), (4, 9), (7, 9));
        // Areas count by having a value above zero, not by its size: 1 and 5 give 2, the sixth
        // list gives 1 despite its 8, and together they make 3. In the solo and dummy lists each
        // non-zero number in the text counts, hence 2 and 1.
        State.clear_area_list = Map((1, 3), (2, 0), (5, 1));
        State.clear_area_list6 = Map((1, 8));
        State.clear_area_list_solo = Map((1, "0,2,0,1,0,0,0"), (3, "0,0,0,0,0,0,0"));
        State.clear_area_list_damy = Map((1, "9,0,0,0,0,0,0"));
        // Emptied so that the Challenger medal found below can only have been added by taking the
        // snapshot.
        State.medal_list.Clear();
        var taken = TakeSnapshot();

        Assert.Equal(
            (4, 2, 1, 3),
            (taken.main_job_id, taken.area_clear_num, taken.area_clear_num6, taken.area_clear_num_all)
        );
        Assert.Equal((2, 1), (taken.area_clear_num_all_solo, taken.area_clear_num_all_damy));
        Assert.Contains(Medal.Challenger, taken.medal_list_Keys);
    }

    [Fact]
    public void ARestoreBringsAllProgressButLeavesWhatBelongsToTheDevice()
    {
        // Starts from a late game and sets values unlike a new one's, so that a member which was
        // not carried over shows as a difference.
        SampleSaves.Late(State);
        (State.user_id, State.user_password, State.float_ver, State.BGM, State.warp_area) = (
            7,
            "tulip",
            1.1f,
            0.25f,
            3
        );
        var (original, json) = (Snapshot(State), TakeSnapshot().ToJson());
        var other = Loaded(slot: 1);
        var untouched = Snapshot(other);

        CloudDataScript.FromReply(json)!.setDOSfromCloud(other);

        string[] differing = Changed(original, other);
        string[] carried = [.. typeof(CloudDataScript).GetFields().Select(field => field.Name)];
        // Of the members that a snapshot has, these two alone may differ: the version becomes this
        // game's 1.28, and the warp is called off with -1. The warp's stage and enemy level are
        // left out of the comparison.
        Assert.Equal(
            ["float_ver", "warp_area"],
            differing.Intersect(carried).Except(["warp_stage", "warp_enemy_level"])
        );
        Assert.Equal(
            (1.28f, -1, "", untouched["BGM"]),
            (other.float_ver, other.warp_area, other.user_password, $"{other.BGM}")
        );
        // The password must not travel in the snapshot under any member, so the whole text is
        // searched.
        Assert.DoesNotContain("tulip", json);
    }

    [Fact]
    public void ARestoredStateIsRepairedAndPlayable()
    {
        const string Json = """
            {"user_name":"A","gold":2000000000,"population":-5,"ship_no":9999,"game_month":77,"max_area":500,
             "ship_list_Keys":[9999],"ship_list_Vals":[1],"dev_area_list_Keys":[0],"dev_area_list_Vals":["x"]}
            """;

        CloudDataScript.FromReply(Json)!.setDOSfromCloud(State);

        // Too much gold is cut to the maximum, a negative population becomes 0, an unknown ship
        // falls back to 0 and month 77 to 12.
        Assert.Equal((State.gold_max, 0, 0, 12), (State.gold, State.population, State.ship_no, State.game_month));
        // The area of 500, the unknown ship in the list and the "x" have no value to compare;
        // opening the status screen shows that the game can run with what became of them.
        Player.Open("Earth").Clicks("StatusButton").Expect("Status");
    }
}
