namespace Drakmoor.Game.Tests;

public class RankingTests : CloudTest
{
    private string[] Listed => [.. Player.Widgets("Row").Select(row => row.Owner.Get<ScrollControllerCloud2>().Key)];

    [Theory]
    [InlineData("DispRankButton", "0", "Area clear count:7", 3)]
    [InlineData("DispRankSoloButton", "1", "Single ship clear count:4", 1)]
    [InlineData("DispRankDamyButton", "2", "Dummy clear count:3", 2)]
    public void EachRankingListsItsOwnScoreDownToTheFirstZero(string button, string mode, string score, int rows)
    {
        string reply =
            Row("GEOFF", (PlayerField.Clears, "007"))
            + Row("EOF", (PlayerField.SoloClears, "0"))
            + Row("Cy", (PlayerField.DummyClears, "0"));
        Player.Open("EarthCloud").Clicks(button);
        AssertSays(CloudMessage.Connecting);
        Player.Hears(reply + "EOF,2/3");

        AssertSays(CloudMessage.Connected);
        Assert.Equal("dsrGetRankData.php pass demo os_info user_name user_password user_id mode", Outline(Sent[0]));
        Assert.Equal(["Ash", "", "-1", mode], Sent[0].Fields.Values.Skip(3));
        Assert.Equal((rows, score), (Listed.Length, Player.TextOf("[GEOFF]/Text3")));
        Assert.Equal("Your RANK：2/3", Player.TextOf("RankText"));
    }

    [Fact]
    public void EmptyAndUnknownIdsShowTheirCaptionsAndAnUnreadableRowEndsTheList()
    {
        var unarmed = PlayerData.Ships.First(ship => !ship.HasMainSlot && !ship.HasSubSlot);
        Show(
            Row("Blank", (PlayerField.Ship, ""), (PlayerField.MainWeapon, "9999"), (PlayerField.MainJob, "99"))
                + Row("Alien", (PlayerField.Ship, "9999"))
                + Row("Unarmed", (PlayerField.Ship, $"{unarmed.Id}"), (PlayerField.SubWeapon, ""))
                + Row("Broken", (PlayerField.MainJob, ""))
                + Row("Unseen")
        );

        Assert.Equal(["Blank", "Alien", "Unarmed"], Listed);
        Assert.Equal(["Ship:", "Main:", "Main Job:"], Texts("[Blank]/Text2", "[Blank]/Text5", "[Blank]/Text8"));
        Assert.Equal(
            ["Ship:??????", $"Main:{WeaponData.Weapon(WeaponKind.Main, 14).Name}"],
            Texts("[Alien]/Text2", "[Alien]/Text5")
        );
        Assert.Equal(["Main:Unable to mount", "Sub:"], Texts("[Unarmed]/Text5", "[Unarmed]/Text6"));
        Assert.False(Player.IsShown("EmptyText"));

        Player.Clicks("CloseButton", "DispRankButton").Hears("1,2,3<BR>EOF,0/0");
        Assert.Empty(Listed);
        Assert.True(Player.IsShown("EmptyText"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("EOF")]
    [InlineData("Access ERROR")]
    [InlineData("1,7,2,3,4,5,GEOFF,7,8")]
    public void AReplyThatIsNoWholeRankingIsAFailedConnection(string reply)
    {
        Player.Open("EarthCloud").Clicks("DispRankButton").Hears(reply);

        AssertSays(CloudMessage.NoConnection);
        Assert.False(Player.IsShown("infoPanel"));
    }

    [Fact]
    public void ARowOpensItsPlayersStatusAgainAfterItWasClosed()
    {
        Show(Row("GEOFF") + Row("Cy")).Clicks("[GEOFF]/Button").Expect("CloudStatus");
        string job = Player.TextOf("StatusJob");
        Player.Hears(Row("GEOFF", (PlayerField.Job, "99"), (PlayerField.Ship, "9999")) + "EOF");

        Assert.Equal("dsrGetSubPlayerData.php pass demo os_info send_name", Outline(Sent[1]));
        Assert.Equal(["", "", "GEOFF"], Sent[1].Fields.Values.Skip(1));
        Assert.Equal(
            ["Name:GEOFF", job, "Ship name:", "Gold:24", "Exp:20", "Awakening:29"],
            Texts("StatusUserName", "StatusJob", "StatusShipName", "StatusGold", "StatusEXP", "StatusClear4")
        );
        Assert.Equal("Name:GEOFF", Player.Clicks("Tab2").TextOf("Status2UserName"));

        Player.Clicks("CloseButton").Expect("EarthCloud").Clicks("[Cy]/Button").Expect("CloudStatus");
        Player.Wait(5.1f);
        Assert.Equal("Name:", Player.Hears(Row("Cy") + "EOF").TextOf("StatusUserName"));
    }

    /// <summary>Every other id in the row is known, and so changes its labels.</summary>
    [Theory]
    [InlineData(PlayerField.Job, "StatusJob")]
    [InlineData(PlayerField.Class, "StatusClass", "StatusClassGold")]
    [InlineData(PlayerField.FurthestArea, "StatusArea")]
    public void AnIdThatThisGameDoesNotKnowLeavesItsLabelsAsTheyWere(PlayerField unknown, params string[] kept)
    {
        var (job, rank, area) = (JobClassData.Job(12), JobClassData.Rank(13), StageData.Area(23));
        var known = new Dictionary<string, string>
        {
            ["StatusJob"] = NameData.JOB_S + job.Name,
            ["StatusClass"] = NameData.CLASS_S + rank.Name,
            ["StatusClassGold"] = NameData.CAL_CLASSGOLD + rank.DailyPay,
            ["StatusArea"] = NameData.AREA_S + area.Name,
        };
        Show(Row("GEOFF")).Clicks("[GEOFF]/Button").Expect("CloudStatus");
        var before = known.Keys.ToDictionary(label => label, Player.TextOf);

        Player.Hears(Row("GEOFF", (unknown, "9999")) + "EOF");

        foreach (string label in known.Keys)
            Assert.Equal(kept.Contains(label) ? before[label] : known[label], Player.TextOf(label));
        Assert.All(kept, label => Assert.NotEqual(known[label], before[label]));
    }

    [Fact]
    public void EveryRankingPressIsSentAtOnceAndEachReplyIsShownAsItArrives()
    {
        Player.Open("EarthCloud").Clicks("SendDataButton", "DispRankButton", "DispRankSoloButton", "SendDataButton");
        Assert.Equal(
            ["dsrUserCreate.php", "dsrGetRankData.php 0", "dsrGetRankData.php 1"],
            Sent.Select(request =>
                Path.GetFileName(request.Url) + (request.Fields.TryGetValue("mode", out var mode) ? " " + mode : "")
            )
        );

        Answer(2, Row("Solo") + "EOF,1/2");
        Assert.Equal(("Solo", "Your RANK：1/2"), (Listed.Single(), Player.TextOf("RankText")));
        Answer(1, Row("All") + "EOF,3/4");
        Assert.Equal(("All", "Your RANK：3/4"), (Listed.Single(), Player.TextOf("RankText")));
        AssertSays(CloudMessage.Connected);

        // The upload still holds the presses that change the account, and the way out.
        Player.Clicks("CloseButton", "SendDataButton", "BackButton").Expect("EarthCloud");
        Assert.Equal(3, Sent.Count);
        Answer(0, "4711");
        Assert.Equal(("dsrUserUpdate.php", 4711), (Path.GetFileName(Sent[3].Url), State.user_id));
    }

    [Fact]
    public void APlayerRowIsReadUpToItsFirstBadField()
    {
        var record = new CloudDataScript();

        record.setServerToCloudData(
            Row("First")
                + Row("Second", (PlayerField.Level, "70"), (PlayerField.EarthLevel, "x"), (PlayerField.Gold, "1"))
                + Row("Third")
        );

        Assert.Equal(("Second", 70, 8, 24), (record.user_name, record.status_level, record.earth_level, record.gold));
    }

    /// <summary>Every field holds its own position, unless it is given.</summary>
    private static string Row(string name, params (PlayerField Field, string Text)[] given)
    {
        string[] fields = [.. Enumerable.Range(0, 31).Select(position => position == 6 ? name : $"{position}")];
        foreach (var (field, text) in given)
            fields[(int)field] = text;
        return string.Join(',', fields) + "<BR>";
    }

    private Player Show(string rows) => Player.Open("EarthCloud").Clicks("DispRankButton").Hears(rows + "EOF,0/0");

    private string[] Texts(params string[] paths) => [.. paths.Select(Player.TextOf)];

    /// <summary>Answers one request of those in flight, whichever came later.</summary>
    private void Answer(int request, string text)
    {
        Sent[request].Reply.SetResult(new WebReply(200, text));
        Player.Step(2);
    }
}
