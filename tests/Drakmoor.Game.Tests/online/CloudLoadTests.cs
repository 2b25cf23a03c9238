/*
 * Plays through the load screen of the online menu: fill in the form, fetch a snapshot, preview
 * it, press yes once for a warning and again to overwrite the local game. Fetch brings a test to
 * the point where a reply has been handled, and each test goes on from there with button presses
 * and further replies. The comment line shows which step the screen is at, while Sent shows
 * whether a press reached the network. Requests are answered in the order in which the test writes
 * them, so a press placed before Hears happens while the request is still in flight.
 */
using System.Text.Json.Nodes;

namespace Drakmoor.Game.Tests;

public class CloudLoadTests : CloudTest
{
    /// <summary>
    /// Holds no password, no month or day and no end marker. Tests append "EOF" or change members
    /// where they need to, and float_ver equals the version that this game writes into its own
    /// snapshots.
    /// </summary>
    private const string Geoff =
        """{"user_id":4711,"user_name":"GEOFF","float_ver":1.28,"gold":5000,"population":1234567,"game_year":3}""";

    private bool OffersOverwrite => Player.IsShown("LoadYesButton");

    [Fact]
    public void ASnapshotIsPreviewedConfirmedReportedAndOnlyThenApplied()
    {
        Player.Open("EarthCloudLoad").Fills("InputID", "4711").Clicks("SendLoadDataButton");
        AssertSays(CloudMessage.FormIncomplete);

        // What follows the end marker is dropped, so the stray brace does not spoil the JSON
        // before it.
        Fetch(Geoff + "EOF}ignored");
        AssertSays(CloudMessage.Found);
        // The snapshot gives just the year, 3; the month and day it lacks are shown as 1.
        Assert.Equal("UC：3Y/1M/1D", Player.TextOf("EarthCloudYearName"));
        Assert.Equal(
            ["Gold:5,000", "Population:1,234,567"],
            new[] { "EarthCloudGoldName", "EarthCloudPopulationName" }.Select(Player.TextOf)
        );
        Player.Fills("InputPass", "something else").Clicks("LoadYesButton");
        AssertSays(CloudMessage.ConfirmOverwrite);

        // The first press answers the warning and sends the overwrite. The other four fall while
        // it is in flight and must do nothing: the scene stays, and the list of requests below has
        // one entry for this whole line.
        Player.Clicks("LoadYesButton", "LoadYesButton", "SendLoadDataButton", "LoadNoButton", "BackButton");
        Player.Expect("EarthCloudLoad").Hears("Bad Gateway", 502);
        Assert.Equal("Ash", State.user_name);

        // The failed overwrite keeps the snapshot but not the confirmation, so it takes two
        // presses again, the first of which just warns.
        Player.Clicks("LoadYesButton");
        AssertSays(CloudMessage.ConfirmOverwrite);
        Player.Clicks("LoadYesButton").Hears("OK");
        AssertSays(CloudMessage.Overwritten);
        Assert.False(OffersOverwrite);
        var saved = Loaded(0);
        Assert.Equal((4711, "GEOFF", "tulip", 5000), (saved.user_id, saved.user_name, saved.user_password, saved.gold));
        string loadUpdate = "dsrUserLoadUpdate.php pass demo os_info user_name user_password user_id";
        Assert.Equal(
            ["dsrGetPlayerData.php pass demo os_info send_id send_name send_password", loadUpdate, loadUpdate],
            Sent.Select(Outline)
        );
        // The password that fetched the snapshot, not what the field holds by now.
        Assert.Equal(["GEOFF", "tulip", "4711"], Sent[2].Fields.Values.Skip(3));
    }

    /// <summary>
    /// A reply with no save or no user name counts as no match, and version 1.29 is refused by a
    /// game at 1.28. Whatever cannot be read as a snapshot is a failed connection, including text
    /// cut off in mid-member, a wrong type, a null list and valid JSON that is no object, such as
    /// 404.
    /// </summary>
    [Theory]
    [InlineData("EOF", CloudMessage.NoMatch)]
    [InlineData("""{"user_id":4711}EOF""", CloudMessage.NoMatch)]
    [InlineData("""{"user_name":"A","float_ver":1.29}""", CloudMessage.NewerVersion)]
    [InlineData("""{"user_id":4711,"user_name":"GEOFF","go""", CloudMessage.NoConnection)]
    [InlineData("""{"user_name":"A","gold":"much"}EOF""", CloudMessage.NoConnection)]
    [InlineData("""{"user_name":"A","job_list_Keys":null}EOF""", CloudMessage.NoConnection)]
    [InlineData("<html>Sign in to the network</html>", CloudMessage.NoConnection)]
    [InlineData("Access ERROR", CloudMessage.NoConnection)]
    [InlineData("null", CloudMessage.NoConnection)]
    [InlineData("404", CloudMessage.NoConnection)]
    [InlineData(" ", CloudMessage.NoConnection)]
    public void AReplyWithoutAUsableSnapshotDisarmsTheOverwrite(string reply, CloudMessage message)
    {
        // A good snapshot is fetched and its warning raised first, so that the second reply has
        // something to take away.
        Fetch(Geoff).Clicks("LoadYesButton", "SendLoadDataButton").Hears(reply);

        AssertSays(message);
        Assert.False(OffersOverwrite);
        Assert.Equal("Gold:", Player.TextOf("EarthCloudGoldName"));
    }

    [Fact]
    public void AfterALostConnectionOrACancelNothingIsLeftToOverwriteWith()
    {
        Fetch(Geoff).Clicks("LoadYesButton", "SendLoadDataButton").Hears("", status: 0);
        Player.Clicks("LoadYesButton", "LoadYesButton");
        AssertSays(CloudMessage.CannotOverwrite);

        Player.Clicks("LoadNoButton");
        Assert.False(OffersOverwrite);
        // Both requests are fetches: two presses of yes after the lost connection sent no
        // overwrite.
        Assert.Equal(2, Sent.Count);
    }

    [Fact]
    public void ACloudSaveUnderANameFromBeforeLookAlikesWereRefusedIsStillRestored()
    {
        // A zero-width space and a trailing blank make this look like GEOFF on screen. It must
        // come back character for character, not tidied.
        const string Kept = "GEOFF\u200B ";
        var json = JsonNode.Parse(Geoff)!;
        json["user_name"] = Kept;

        Fetch(json.ToJsonString()).Clicks("LoadYesButton", "LoadYesButton").Hears("OK");

        AssertSays(CloudMessage.Overwritten);
        Assert.Equal(Kept, Loaded(0).user_name);
    }

    /// <summary>A snapshot of no account leaves the warning up: the second press does nothing at all.</summary>
    [Theory]
    [InlineData("user_id", "-1", CloudMessage.ConfirmOverwrite)]
    [InlineData("user_name", "\"\"", CloudMessage.CannotOverwrite)]
    [InlineData("bonus_defeat2", "1e99", CloudMessage.CannotOverwrite)]
    [InlineData("medal_list_Keys", "[0,0]", CloudMessage.CannotOverwrite)]
    [InlineData("medal_list_Vals", "[1]", CloudMessage.CannotOverwrite)]
    [InlineData("chip_set_list1_Vals", "[null]", CloudMessage.CannotOverwrite)]
    public void ABadSnapshotIsNotSpentAndChangesNothing(string member, string value, CloudMessage message)
    {
        // The two medal lists start out valid and of equal length, so the one member replaced
        // below is what makes the snapshot bad: [0,0] repeats a key, and [1] leaves two keys with
        // one value.
        var json = JsonNode.Parse(Geoff)!;
        (json["medal_list_Keys"], json["medal_list_Vals"]) = (new JsonArray(0, 1), new JsonArray(1, 1));
        json[member] = JsonNode.Parse(value);
        var before = Snapshot(State);

        Fetch(json.ToJsonString()).Clicks("LoadYesButton", "LoadYesButton");

        AssertSays(message);
        // The single request is the fetch, so the second press was stopped before anything was
        // sent.
        Assert.Single(Sent);
        Assert.Empty(Changed(before, State));
    }

    /// <summary>
    /// The same for an overwrite, after the form was refused, a fresh look at the same save, or an overwrite that failed
    /// on its way.
    /// </summary>
    [Theory]
    [InlineData("refused", 0)]
    [InlineData("cancelled", 0)]
    [InlineData("failed", 1)]
    public void ALineBetweenThePressesOfAnOverwriteMakesTheNextWarnAgain(string between, int loadUpdates)
    {
        Fetch(Geoff).Clicks("LoadYesButton");
        AssertSays(CloudMessage.ConfirmOverwrite);
        switch (between)
        {
            case "refused":
                Player.Fills("InputID", "").Clicks("SendLoadDataButton");
                AssertSays(CloudMessage.FormIncomplete);
                break;
            case "cancelled":
                Player.Clicks("LoadNoButton", "SendLoadDataButton").Hears(Geoff);
                AssertSays(CloudMessage.Found);
                break;
            default:
                Player.Clicks("LoadYesButton").Hears("Bad Gateway", 502);
                AssertSays(CloudMessage.NoConnection);
                break;
        }

        // One press is enough to tell: had the earlier warning still counted, this would send an
        // overwrite instead of warning.
        Player.Clicks("LoadYesButton");

        AssertSays(CloudMessage.ConfirmOverwrite);
        // Fetches are left out of the count, since the cancelled case makes two. In the failed
        // case the 1 is the overwrite that got the 502, so the last press added none.
        Assert.Equal(loadUpdates, Sent.Count(request => request.Url.EndsWith(CommonData.server_user_load_update)));
        Assert.Equal("Ash", State.user_name);
    }

    private Player Fetch(string reply) =>
        Player
            .Open("EarthCloudLoad")
            .Fills("InputID", "4711")
            .Fills("InputName", "GEOFF")
            .Fills("InputPass", "tulip")
            .Clicks("SendLoadDataButton")
            .Hears(reply);
}
