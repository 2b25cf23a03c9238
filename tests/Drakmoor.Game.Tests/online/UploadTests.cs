/*
 * Drives the cloud save screens through a scripted player and checks what is sent, what the player
 * is told and what is saved. The tests set fields on State, press buttons and then play the server
 * by passing replies to Hears; Sent collects the requests, and Loaded(0) gives the save to compare
 * with State. A first upload goes create, update, send, each step waiting for the answer to the
 * one before, and a user_id of -1 stands for no account yet. The ad test swaps the static
 * AdsManager.Service and has to put it back.
 */
namespace Drakmoor.Game.Tests;

public class UploadTests : CloudTest
{
    /// <summary>
    /// Order matters as well as content: the outlines compare the field names in the order sent,
    /// and the ranking check picks its values by position in this list.
    /// </summary>
    private const string UploadFields =
        "pass demo os_info user_name user_password point point1 point2 point3 point4 data";

    [Fact]
    public void AFirstCloudSaveCreatesUpdatesAndSendsWithThePasswordTypedAtTheStart()
    {
        SampleSaves.Late(State);
        var totals = TakeSnapshot();
        Player.Open("EarthCloudSave").Fills("InputPass", "tulip").Clicks("SendSaveDataButton");
        Assert.Equal("•••••", Player.TextOf("TextPass"));

        // The box is changed while the create is still pending, so a chain that read it again at a
        // later step would save or send the wrong password.
        Player.Fills("InputPass", "changed meanwhile").Hears("4711");
        // Account and password are already in the save after the first reply, before the update is
        // answered, so a failure further on cannot lose a new account.
        Assert.Equal((4711, "tulip"), (Loaded(0).user_id, Loaded(0).user_password));
        Assert.Equal("ID:4711", Player.TextOf("EarthCloudID"));
        Player.Hears("OK");
        AssertSays(CloudMessage.Registered);
        Player.Hears("EOF");
        AssertSays(CloudMessage.RankingSent);

        Assert.Equal(
            [
                $"dsrUserCreate.php {UploadFields}",
                $"dsrUserUpdate.php {UploadFields} user_id",
                $"dsrSendData.php {UploadFields} user_id",
            ],
            Sent.Select(Outline)
        );
        Assert.Equal(Sent[1].Fields, Sent[2].Fields);
        // Skipping pass, demo and os_info leaves seven values: user_name, user_password, then
        // point to point4. So point carries max_rank_level, point1 the solo clears, point2 the
        // damy clears, point3 all_power and point4 area_clear_num_all.
        Assert.Equal(
            $"Wilhelmina tulip {totals.max_rank_level} {totals.area_clear_num_all_solo} "
                + $"{totals.area_clear_num_all_damy} {totals.all_power} {totals.area_clear_num_all}",
            string.Join(' ', Sent[1].Fields.Values.Skip(3).Take(7))
        );
        // The uploaded save has to be serialised after the create is answered, or it would still
        // hold the old id. The closing comma keeps a longer number such as 47110 from matching.
        Assert.Contains("\"user_id\":4711,", Sent[1].Fields["data"]);
        Assert.Equal("tulip", Loaded(0).user_password);
        Assert.DoesNotContain(Logged, line => line.Contains("tulip") || line.Contains("4711"));
    }

    /// <summary>
    /// The rows also fix the order of the checks. "a,b" with no password is reported as a name
    /// fault, so the name comes first; "a,bc" has four characters and a comma and is reported as
    /// short, so length comes before content, and five characters are enough to reach the content
    /// check.
    /// </summary>
    [Theory]
    [InlineData("", "tulip", CloudMessage.UnfitName)]
    [InlineData("a,b", "", CloudMessage.UnfitName)]
    [InlineData("a<BR>b", "tulip", CloudMessage.UnfitName)]
    [InlineData(" ", "tulip", CloudMessage.UnfitName)]
    [InlineData("Ash ", "tulip", CloudMessage.UnfitName)]
    [InlineData("\u202EAsh", "tulip", CloudMessage.UnfitName)]
    [InlineData("A\u200Bsh", "", CloudMessage.UnfitName)]
    [InlineData("Ash", "a,bc", CloudMessage.ShortPassword)]
    [InlineData("Ash", "a,bcd", CloudMessage.UnfitPassword)]
    public void AnUnfitNameOrPasswordIsNotSent(string name, string password, CloudMessage complaint)
    {
        State.user_name = name;
        Player.Open("EarthCloudSave").Fills("InputPass", password).Clicks("SendSaveDataButton");

        AssertSays(complaint);
        Assert.Empty(Sent);
    }

    /// <summary>
    /// The settings take a name of any length, but the server one of at most 32 characters: a longer one is refused with
    /// a line that says so, from either screen, and one of 32 is sent.
    /// </summary>
    [Theory]
    [InlineData("EarthCloud", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("EarthCloudSave", "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢", true)]
    [InlineData("EarthCloud", "A name from before names were kept short", true)]
    [InlineData("EarthCloudSave", "Captain Wilhelmina of the Wander", false)]
    [InlineData("EarthCloud", "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢", false)]
    public void ANameLongerThanTheServerTakesIsRefusedAsTooLong(string scene, string name, bool isTooLong)
    {
        // The name goes in through the settings screen to show that it is accepted and saved there
        // in full; only the upload applies the limit. The accepted row of 漢 shows that characters
        // are counted, since each takes three bytes in UTF-8.
        Player.Open("Setting").Fills("InputName", name).Clicks("NameButton");
        Assert.Equal(name, Loaded(0).user_name);
        Player.Open(scene);
        // Only this screen asks for a password, and without one its upload would be refused for a
        // reason other than the name.
        if (scene == "EarthCloudSave")
            Player.Fills("InputPass", "tulip");
        Player.Clicks(scene == "EarthCloud" ? "SendDataButton" : "SendSaveDataButton");

        if (isTooLong)
        {
            Assert.Equal(UiText.CloudNameTooLong, Comment);
            Assert.Empty(Sent);
        }
        else
            Assert.Equal(name, Sent.Single().Fields["user_name"]);
    }

    /// <summary>The refusal of a long name says how long a name may be, in every language.</summary>
    [Theory]
    [MemberData(nameof(LanguageTest.Languages), MemberType = typeof(LanguageTest))]
    public void TheRefusalOfALongNameSaysHowLongANameMayBe(int language)
    {
        // The language is static state shared with other tests, hence the finally that sets it
        // back even when an assertion fails.
        NameDataSet.Switch(language);
        try
        {
            Assert.Contains($"{Protocol.LongestName}", UiText.CloudNameTooLong);
            // Both refusals share their first line, and only what follows the line break tells the
            // player about the length.
            Assert.StartsWith(Line(CloudMessage.UnfitName).Split('\n')[0] + "\n", UiText.CloudNameTooLong);
            Assert.NotEqual(Line(CloudMessage.UnfitName), UiText.CloudNameTooLong);
        }
        finally
        {
            NameDataSet.setJap();
        }
    }

    [Fact]
    public void OverloadIsCheckedFirstAndAFullLoadPasses()
    {
        (State.main_weapon_no, State.user_name) = (WeaponData.Main.MaxBy(weapon => weapon.Weight)!.Id, "");
        // The empty name set above would be refused too, so seeing the overload message proves
        // that the load is checked before the name.
        int load = FunctionScript.getWeight(State);
        // Capacity is the ship's own plus this bonus. With a load of 50 and a ship that carries
        // 30, the bonus is 19, the total 49, and the message ends in (50/49).
        State.status_list[Job.LoadCapacity] = load - PlayerData.Ship(State.ship_no).LoadCapacity - 1;
        Player.Open("EarthCloud").Clicks("SendDataButton");
        Assert.Equal($"{Line(CloudMessage.Overloaded)}({load}/{load - 1})", Comment);

        // One more point makes capacity equal to load, which passes. An id of 0 counts as an
        // account: the first request already carries user_id, which a create does not have.
        State.status_list[Job.LoadCapacity]++;
        (State.user_name, State.user_id, State.user_password) = ("Ash", 0, "kept");
        Player.Clicks("SendDataButton");
        Assert.Equal(("kept", "0"), (Sent.Single().Fields["user_password"], Sent[0].Fields["user_id"]));
    }

    /// <summary>
    /// A create accepts only a non-negative number that fits an int: 99999999999 is beyond
    /// 2147483647. The 502 row has a numeric body, so the status must be judged before the text. A
    /// reply containing ERROR is a refusal, except "Access ERROR", which counts as no connection.
    /// </summary>
    [Theory]
    [InlineData(-1, 200, "-1", CloudMessage.NoConnection)]
    [InlineData(-1, 200, "<html>Sign in to the network</html>", CloudMessage.NoConnection)]
    [InlineData(-1, 200, "99999999999", CloudMessage.NoConnection)]
    [InlineData(-1, 502, "502", CloudMessage.NoConnection)]
    [InlineData(-1, 200, "ERROR", CloudMessage.Refused)]
    [InlineData(7, 200, "Duplicate entry ERROR!", CloudMessage.Refused)]
    [InlineData(7, 200, "Access ERROR", CloudMessage.NoConnection)]
    [InlineData(7, 404, "Not Found", CloudMessage.NoConnection)]
    [InlineData(7, 0, "", CloudMessage.NoConnection)]
    public void AFailureEndsTheChainAndChangesNothing(int id, int status, string reply, CloudMessage message)
    {
        State.user_id = id;
        var before = Snapshot(State);
        Player.Open("EarthCloudSave").Fills("InputPass", "tulip").Clicks("SendSaveDataButton").Hears(reply, status);

        AssertSays(message);
        Assert.Single(Sent);
        Assert.Empty(Changed(before, State));
        // The id of 7 was set in memory only, so finding -1 in the save shows that the failed
        // upload wrote nothing to it.
        Assert.Equal(-1, Loaded(0).user_id);
    }

    [Fact]
    public void APendingCreateHoldsThePlayerUntilItTimesOutAndALateReplyIsIgnored()
    {
        // The second press falls while the create is pending and must not send another.
        Player.Open("EarthCloud").Clicks("SendDataButton", "SendDataButton");
        Player.Wait(29);
        Player.Clicks("BackButton", "DispSaveButton", "DispLoadButton").Expect("EarthCloud");
        Assert.Single(Sent);

        // The 29 seconds before and this one make up the 30 after which the request is given up.
        Player.Wait(1);
        AssertSays(CloudMessage.NoConnection);
        Assert.Single(Logged, "TimeOut");
        // The reply arrives after the timeout, so its id must not be taken over, and the back
        // button works again.
        Player.Hears("4711").Clicks("BackButton").Expect("Earth");
        Assert.Equal(-1, State.user_id);
    }

    [Fact]
    public void CancellingTakesTwoPressesInARowAndForgetsTheAccount()
    {
        (State.user_id, State.user_password) = (4711, "tulip");
        // NextComment breaks the pair, so the last press only warns. It does arm the cancellation,
        // which is why a single press further down is enough to send it.
        Player.Open("EarthCloud").Clicks("RemoveDataButton", "NextComment", "RemoveDataButton");
        Assert.Empty(Sent);

        Player.Clicks("RemoveDataButton").Hears("OK");
        AssertSays(CloudMessage.Cancelled);
        Assert.Equal("dsrUserDelete.php pass demo os_info user_name user_password user_id", Outline(Sent.Single()));
        Assert.Equal(("tulip", "ID:"), (Sent[0].Fields["user_password"], Player.TextOf("EarthCloudID")));
        Assert.Equal((-1, ""), (State.user_id, State.user_password));
    }

    /// <summary>
    /// A line that takes the place of the warning of a cancellation, a refusal or any other, disarms it: the press after
    /// it warns again and sends nothing.
    /// </summary>
    [Theory]
    // A name longer than the server takes, and one that it would not take at all: each refused by the upload.
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "SendDataButton")]
    [InlineData("Wren ", "SendDataButton")]
    [InlineData("Wren", "NextComment")]
    public void ALineBetweenThePressesOfACancellationMakesTheNextWarnAgain(string name, string between)
    {
        (State.user_id, State.user_password, State.user_name) = (4711, "tulip", name);
        // Saved first, so that the comparison with Loaded(0) at the end has an account to find.
        State.Save();
        Player.Open("EarthCloud").Clicks("RemoveDataButton", between);
        Assert.NotEqual(UiText.CloudCancelWarning, Comment);

        Player.Clicks("RemoveDataButton");

        Assert.Equal(UiText.CloudCancelWarning, Comment);
        Assert.Empty(Sent);
        Assert.Equal((4711, "tulip"), (Loaded(0).user_id, Loaded(0).user_password));
    }

    /// <summary>The account is still there when a cancellation is refused or not answered, so the game keeps it.</summary>
    [Theory]
    [InlineData(200, "ERROR", CloudMessage.Refused)]
    [InlineData(429, "", CloudMessage.NoConnection)]
    [InlineData(200, "Access ERROR", CloudMessage.NoConnection)]
    [InlineData(0, "", CloudMessage.NoConnection)]
    public void ACancellationThatIsNotDoneKeepsTheAccount(int status, string reply, CloudMessage message)
    {
        (State.user_id, State.user_password) = (4711, "tulip");
        State.Save();
        Player.Open("EarthCloud").Clicks("RemoveDataButton", "RemoveDataButton").Hears(reply, status);

        AssertSays(message);
        Assert.Equal((4711, "tulip"), (Loaded(0).user_id, Loaded(0).user_password));
        Assert.Equal(("ID:4711", 4711), (Player.TextOf("EarthCloudID"), State.user_id));
        // A full pair of presses sends a second request, which shows that the failure left the
        // cancellation usable.
        Player.Clicks("RemoveDataButton", "RemoveDataButton");
        Assert.Equal(2, Sent.Count);
    }

    [Fact]
    public void TheAdIsOfferedOnlyWhileThereIsOneAndPaysOnlyWhenWatched()
    {
        var ads = new ScriptedAds();
        AdsManager.Service = ads;
        try
        {
            State.max_area = Area.Valhalla;
            int reward = StageData.Area(Area.Gargantua).ClearResource;
            Assert.False(Player.Open("EarthCloud").IsShown("MovieButton"));

            Assert.Contains("canceled", Play(ad => ad.Closed()));
            Assert.Contains("Failed", Play(ad => ad.Failed("no video")));
            Assert.Equal(0, State.resource);
            // The two delegates are joined, so the reward is reported first and the closing
            // second. The closing must neither take the reward back nor replace its message with
            // the one for a cancelled ad.
            Assert.Contains($"You acquired {reward} resources", Play(ad => (ad.Rewarded + ad.Closed)()));
            Assert.Equal(reward, Loaded(0).resource);
        }
        finally
        {
            AdsManager.Service = new NoAds();
        }

        // Each call loads an ad of its own. The first step lets the screen notice it and show the
        // button, and the second lets the outcome reach the comment line.
        string Play(Action<AdEvents> outcome)
        {
            ads.FinishLoading();
            Player.Step();
            Player.Clicks("MovieButton");
            outcome(ads.Showing!);
            Player.Step();
            return Comment;
        }
    }
}
