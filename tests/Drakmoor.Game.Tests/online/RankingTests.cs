/*
 * Covers the ranking list and the status card that a row of it opens. A reply is a run of
 * comma-separated rows, each closed by <BR>, then EOF and the player's own rank; Row builds one
 * row and Show opens the list with the rows given. Row fills each field with its own position, so
 * an expected value such as "Gold:24" also tells which field was read. The tests then look at
 * labels for what was shown and at Sent for what was asked, and Answer replies out of order where
 * Hears is not enough.
 */
namespace Drakmoor.Game.Tests;

public class RankingTests : CloudTest
{
    /// <summary>
    /// A row's key is the name as the server sent it, even where its label shows a shortened one.
    /// Paths such as "[GEOFF]/Button" find rows by it.
    /// </summary>
    private string[] Listed => [.. Player.Widgets("Row").Select(row => row.Owner.Get<ScrollControllerCloud2>().Key)];

    [Theory]
    [InlineData("DispRankButton", "0", "Area clear count:7", 3)]
    [InlineData("DispRankSoloButton", "1", "Single ship clear count:4", 1)]
    [InlineData("DispRankDamyButton", "2", "Dummy clear count:3", 2)]
    public void EachRankingListsItsOwnScoreDownToTheFirstZero(string button, string mode, string score, int rows)
    {
        // Each list stops at the first row whose own score is 0. The second row has no solo clears
        // and the third no dummy clears, so the modes list 3, 1 and 2 rows. "007" is read as the
        // number 7, and a player named EOF does not end the reply.
        string reply =
            Row("GEOFF", (PlayerField.Clears, "007"))
            + Row("EOF", (PlayerField.SoloClears, "0"))
            + Row("Cy", (PlayerField.DummyClears, "0"));
        Player.Open("EarthCloud").Clicks(button);
        AssertSays(CloudMessage.Connecting);
        Player.Hears(reply + "EOF,2/3");

        AssertSays(CloudMessage.Connected);
        Assert.Equal("dsrGetRankData.php pass demo os_info user_name user_password user_id mode", Outline(Sent[0]));
        // The first three fields are common to the requests and are skipped. The id is -1 because
        // this captain has no account yet, and the ranking is asked for all the same.
        Assert.Equal(["Ash", "", "-1", mode], Sent[0].Fields.Values.Skip(3));
        Assert.Equal((rows, score), (Listed.Length, Player.TextOf("[GEOFF]/Text3")));
        Assert.Equal("Your RANK：2/3", Player.TextOf("RankText"));
    }

    [Fact]
    public void EmptyAndUnknownIdsShowTheirCaptionsAndAnUnreadableRowEndsTheList()
    {
        // A ship with neither slot, for the case where the row names a weapon that its ship cannot
        // carry.
        var unarmed = PlayerData.Ships.First(ship => !ship.HasMainSlot && !ship.HasSubSlot);
        // An unknown job, 99, costs a row just its label, while an empty job makes the row
        // unreadable. Reading stops there, so the sound row after it is not listed either.
        Show(
            Row("Blank", (PlayerField.Ship, ""), (PlayerField.MainWeapon, "9999"), (PlayerField.MainJob, "99"))
                + Row("Alien", (PlayerField.Ship, "9999"))
                + Row("Unarmed", (PlayerField.Ship, $"{unarmed.Id}"), (PlayerField.SubWeapon, ""))
                + Row("Broken", (PlayerField.MainJob, ""))
                + Row("Unseen")
        );

        Assert.Equal(["Blank", "Alien", "Unarmed"], Listed);
        Assert.Equal(["Ship:", "Main:", "Main Job:"], Texts("[Blank]/Text2", "[Blank]/Text5", "[Blank]/Text8"));
        // Weapon 14 is the position that Row left in the main weapon's field. An unknown ship
        // therefore hides its own name but not its weapon.
        Assert.Equal(
            ["Ship:??????", $"Main:{WeaponData.Weapon(WeaponKind.Main, 14).Name}"],
            Texts("[Alien]/Text2", "[Alien]/Text5")
        );
        Assert.Equal(["Main:Unable to mount", "Sub:"], Texts("[Unarmed]/Text5", "[Unarmed]/Text6"));
        Assert.False(Player.IsShown("EmptyText"));

        // Three fields are too few for a row, so the list is empty. The EOF and the rank are
        // there, though, so it opens with its empty text rather than as a failed connection.
        Player.Clicks("CloseButton", "DispRankButton").Hears("1,2,3<BR>EOF,0/0");
        Assert.Empty(Listed);
        Assert.True(Player.IsShown("EmptyText"));
    }

    /// <summary>
    /// A whole ranking needs both the EOF and a rank after it. "EOF" alone lacks the rank, and the
    /// last case has fields but no end.
    /// </summary>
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
        // The label for job 0 is what the card holds before a reply, and the unknown job 99 leaves
        // it standing.
        string job = NameData.JOB_S + JobClassData.Job(0).Name;
        Player.Hears(Row("GEOFF", (PlayerField.Job, "99"), (PlayerField.Ship, "9999")) + "EOF");

        Assert.Equal("dsrGetSubPlayerData.php pass demo os_info send_name", Outline(Sent[1]));
        Assert.Equal(["", "", "GEOFF"], Sent[1].Fields.Values.Skip(1));
        Assert.Equal(
            ["Name:GEOFF", job, "Ship name:", "Gold:24", "Exp:20", "Awakening:29"],
            Texts("StatusUserName", "StatusJob", "StatusShipName", "StatusGold", "StatusEXP", "StatusClear4")
        );
        Assert.Equal("Name:GEOFF", Player.Clicks("Tab2").TextOf("Status2UserName"));

        Player.Clicks("CloseButton").Expect("EarthCloud").Clicks("[Cy]/Button").Expect("CloudStatus");
        // After 5.1 seconds without an answer the card has given up. The reply that arrives then
        // is a good one, and must still not replace the notice.
        Player.Wait(5.1f);
        Player.Hears(Row("Cy") + "EOF");
        Assert.Equal(Line(CloudMessage.NoConnection), Player.TextOf("StatusNotice"));
        Assert.False(Player.IsShown("StatusUserName"));
    }

    /// <summary>
    /// A card shows no record until one has been read: while it waits it says that it is connecting, and when no
    /// reply comes in time, or none that the game can read, it says so in the online screens' words on either tab, and
    /// closes as ever.
    /// </summary>
    [Theory]
    [InlineData(null, CloudMessage.NoConnection)]
    [InlineData("", CloudMessage.NoConnection)]
    [InlineData("Access ERROR", CloudMessage.NoConnection)]
    [InlineData("EOF", CloudMessage.NoMatch)]
    public void ACardThatCouldNotBeFetchedSaysSoAndCloses(string? reply, CloudMessage said)
    {
        Show(Row("GEOFF")).Clicks("[GEOFF]/Button").Expect("CloudStatus");
        Assert.Equal(Line(CloudMessage.Connecting), Player.TextOf("StatusNotice"));
        Assert.False(Player.IsShown("StatusUserName"));
        AssertNoticeStandsWhereTheRecordWouldBe();

        if (reply == null)
            Player.Wait(5.1f);
        else
            Player.Hears(reply);

        // Goes to the second tab and then back, so that each page is entered by a press and must
        // hide its record anew.
        foreach (string tab in new[] { "Tab2", "Tab1" })
        {
            Player.Clicks(tab);
            Assert.Equal(Line(said), Player.TextOf("StatusNotice"));
            Assert.False(
                Player.IsShown("StatusUserName") || Player.IsShown("Status2UserName") || Player.IsShown("StatusGold")
            );
            AssertNoticeStandsWhereTheRecordWouldBe();
        }
        Player.Clicks("CloseButton").Expect("EarthCloud");
    }

    /// <summary>The notice's lines stand centred, one over the other, in the middle of the page below the tabs.</summary>
    private void AssertNoticeStandsWhereTheRecordWouldBe()
    {
        var page = Player.Widgets("StatusDialog").Single().Bounds.DialogBody();
        var notice = (Label)Player.Widgets("StatusNotice").Single();
        // Measures the lines of text rather than the label's box, which could be in place while
        // the text inside it is not.
        var lines = Enumerable.Range(0, notice.Layout.Lines.Count).Select(notice.BoundsOfLine).ToArray();
        Assert.All(lines, line => Assert.Equal(page.Centre.X, line.Centre.X, 1f));
        // The middle of the block of lines, from the lowest bottom to the highest top; for a
        // single line this is its own centre.
        float middle = (lines.Min(line => line.Bottom) + lines.Max(line => line.Top)) / 2;
        Assert.Equal(page.Centre.Y, middle, 8f);
    }

    [Fact]
    public void ACardThatIsFetchedShowsTheRecordInPlaceOfTheNotice()
    {
        Show(Row("GEOFF")).Clicks("[GEOFF]/Button").Expect("CloudStatus").Hears(Row("GEOFF") + "EOF");

        Assert.False(Player.IsShown("StatusNotice"));
        Assert.Equal("Name:GEOFF", Player.TextOf("StatusUserName"));
        Assert.Equal("Name:GEOFF", Player.Clicks("Tab2").TextOf("Status2UserName"));
    }

    /// <summary>Every other id in the row is known, and so changes its labels.</summary>
    [Theory]
    [InlineData(PlayerField.Job, "StatusJob")]
    [InlineData(PlayerField.Class, "StatusClass", "StatusClassGold")]
    [InlineData(PlayerField.FurthestArea, "StatusArea")]
    public void AnIdThatThisGameDoesNotKnowLeavesItsLabelsAsTheyWere(PlayerField unknown, params string[] kept)
    {
        // 12, 13 and 23 are the positions of the job, class and area fields, which Row uses as
        // their ids. They must stay ids that the game knows.
        var (job, rank, area) = (JobClassData.Job(12), JobClassData.Rank(13), StageData.Area(23));
        var known = new Dictionary<string, string>
        {
            ["StatusJob"] = NameData.JOB_S + job.Name,
            ["StatusClass"] = NameData.CLASS_S + rank.Name,
            ["StatusClassGold"] = NameData.CAL_CLASSGOLD + rank.DailyPay,
            ["StatusArea"] = NameData.AREA_S + area.Name,
        };
        // Until the reply, the labels hold the names of the ids of a blank record, behind the notice.
        var (blankJob, blankRank, blankArea) = (JobClassData.Job(0), JobClassData.Rank(0), StageData.Area(0));
        var before = new Dictionary<string, string>
        {
            ["StatusJob"] = NameData.JOB_S + blankJob.Name,
            ["StatusClass"] = NameData.CLASS_S + blankRank.Name,
            ["StatusClassGold"] = NameData.CAL_CLASSGOLD + blankRank.DailyPay,
            ["StatusArea"] = NameData.AREA_S + blankArea.Name,
        };
        Show(Row("GEOFF")).Clicks("[GEOFF]/Button").Expect("CloudStatus");

        Player.Hears(Row("GEOFF", (unknown, "9999")) + "EOF");

        foreach (string label in known.Keys)
            Assert.Equal(kept.Contains(label) ? before[label] : known[label], Player.TextOf(label));
        // Guards the test itself: if the old and new text were the same, a label that had wrongly
        // changed would go unnoticed.
        Assert.All(kept, label => Assert.NotEqual(known[label], before[label]));
    }

    [Fact]
    public void EveryRankingPressIsSentAtOnceAndEachReplyIsShownAsItArrives()
    {
        // The last press comes while the upload is in flight and sends nothing, which is why three
        // requests are expected from four presses.
        Player.Open("EarthCloud").Clicks("SendDataButton", "DispRankButton", "DispRankSoloButton", "SendDataButton");
        Assert.Equal(
            ["dsrUserCreate.php", "dsrGetRankData.php 0", "dsrGetRankData.php 1"],
            Sent.Select(request =>
                Path.GetFileName(request.Url) + (request.Fields.TryGetValue("mode", out var mode) ? " " + mode : "")
            )
        );

        // The later request is answered first. Each reply replaces the list when it arrives, so
        // the older request, answered last, is the one left on screen.
        Answer(2, Row("Solo") + "EOF,1/2");
        Assert.Equal(("Solo", "Your RANK：1/2"), (Listed.Single(), Player.TextOf("RankText")));
        Answer(1, Row("All") + "EOF,3/4");
        Assert.Equal(("All", "Your RANK：3/4"), (Listed.Single(), Player.TextOf("RankText")));
        AssertSays(CloudMessage.Connected);

        // The upload still holds the presses that change the account, and the way out.
        Player.Clicks("CloseButton", "SendDataButton", "BackButton").Expect("EarthCloud");
        Assert.Equal(3, Sent.Count);
        // The reply to the create request is the new account's id. It goes into State, and the
        // update follows as the fourth request with no press in between.
        Answer(0, "4711");
        Assert.Equal(("dsrUserUpdate.php", 4711), (Path.GetFileName(Sent[3].Url), State.user_id));
    }

    [Fact]
    public void APlayerRowIsReadUpToItsFirstBadField()
    {
        var record = new CloudDataScript();

        // Rows are read one after another into the same record, and the first bad field ends the
        // reading for good. Level 70 comes from the second row; the "x" leaves earth level at the
        // first row's 8, gold is not reached and stays 24, and the third row is not read.
        record.setServerToCloudData(
            Row("First")
                + Row("Second", (PlayerField.Level, "70"), (PlayerField.EarthLevel, "x"), (PlayerField.Gold, "1"))
                + Row("Third")
        );

        Assert.Equal(("Second", 70, 8, 24), (record.user_name, record.status_level, record.earth_level, record.gold));
    }

    /// <summary>
    /// However many rows a server sends, the list holds as many as ours does at most, and the rest of the reply is
    /// never split into rows, which took seconds and hundreds of megabytes for a reply at the size cap.
    /// </summary>
    [Fact]
    public void ARankingListsNoMoreRowsThanTheServerSends()
    {
        Player.Open("EarthCloud").Clicks("DispRankButton");
        // The rank stands after all thousand rows and must still be found, although the rows past
        // the limit are passed over.
        Player.Hears(string.Concat(Enumerable.Range(1, 1000).Select(place => Row($"P{place}"))) + "EOF,1/1000");

        Assert.Equal([.. Enumerable.Range(1, Ranking.Longest).Select(place => $"P{place}")], Listed);
        Assert.Equal("Your RANK：1/1000", Player.TextOf("RankText"));

        // One such row is 88 characters, so the reply has about 7.7 million. It is built before
        // the counter is read, which keeps its own memory out of the measurement.
        string huge = string.Concat(Enumerable.Repeat(Row("Zed"), 87_000)) + "EOF,1/87000";
        Player.Clicks("CloseButton", "DispRankButton");
        long before = GC.GetAllocatedBytesForCurrentThread();
        Player.Hears(huge);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Ranking.Longest, Listed.Length);
        // A character takes two bytes in memory, so the bound is the size of the reply's own text,
        // about 15 MB here: handling it may not cost as much as one more copy.
        Assert.True(allocated < 2L * huge.Length, $"{allocated:N0} bytes for a reply of {huge.Length:N0} characters");
    }

    /// <summary>
    /// Thirty lines of one letter, 59 characters in all, and below it a single line of 2,090: one
    /// would break out of its label downwards, the other sideways.
    /// </summary>
    private static readonly string Lines = string.Join('\n', Enumerable.Repeat("X", 30));
    private static readonly string Huge = string.Concat(Enumerable.Repeat("Wilhelmina ", 190));

    /// <summary>
    /// Each text of a row is shown as the game shows its own: a name on one line and cut where the longest that the
    /// server takes ends, a number as it was sent or a dash. The row is still found by the whole name.
    /// </summary>
    [Theory]
    [InlineData(PlayerField.Name, "Sam\r\nthe\tGreat\u0007", "[Sam\r\nthe\tGreat\u0007]/Text1", "Name:Sam the Great")]
    [InlineData(PlayerField.Place, "1\n2", "[Ash]/Text0", "RANK:-")]
    [InlineData(PlayerField.Place, "007", "[Ash]/Text0", "RANK:007")]
    [InlineData(PlayerField.Place, "00000000000000000000042", "[Ash]/Text0", "RANK:42")]
    [InlineData(PlayerField.Place, "99999999999", "[Ash]/Text0", "RANK:-")]
    [InlineData(PlayerField.Level, " 70", "[Ash]/Text4", "Level:-")]
    [InlineData(PlayerField.Level, "-3", "[Ash]/Text4", "Level:-3")]
    [InlineData(PlayerField.ArenaRank, "", "[Ash]/Text41", "MAX Rank:-")]
    [InlineData(PlayerField.ArenaRank, "EOF", "[Ash]/Text41", "MAX Rank:-")]
    public void ATextOfARowIsShownAsTheGameShowsItsOwn(PlayerField field, string sent, string label, string shown)
    {
        // Up to its limit a number keeps its zeros, so "007" stays, while the 23 digits ending in
        // 42 shrink to "42". A number beyond int, a leading blank or a line break gives a dash.
        // The row is listed in each case, even with "EOF" as a field.
        var row = field == PlayerField.Name ? Row(sent) : Row("Ash", (field, sent));

        Assert.Equal(shown, Show(row).TextOf(label));
        Assert.Empty(new Inspection(Player).Flaws());
    }

    /// <summary>
    /// Both sides of the slash are judged on their own, so "1/\n" keeps its place and loses its
    /// count. Without exactly two parts, the whole becomes one dash.
    /// </summary>
    [Theory]
    [InlineData("2/3", "2/3")]
    [InlineData("-/1287", "-/1287")]
    [InlineData("0012/30", "0012/30")]
    [InlineData("X\nX", "-")]
    [InlineData("", "-")]
    [InlineData("1/2/3", "-")]
    [InlineData("1/\n", "1/-")]
    public void TheOwnRankIsAPlaceAndACountOrADash(string sent, string shown)
    {
        Player.Open("EarthCloud").Clicks("DispRankButton").Hears(Row("Ash") + "EOF," + sent);

        Assert.Equal("Your RANK：" + shown, Player.TextOf("RankText"));
    }

    /// <summary>A name of many lines, or of thousands of characters, stays on its line of a row and of the card.</summary>
    [Theory]
    [MemberData(nameof(LanguageTest.Languages), MemberType = typeof(LanguageTest))]
    public void AStrangeNameStaysInsideItsLabel(int language)
    {
        // Comes before the scene is opened, so that its labels are built in the language under
        // test.
        NameDataSet.Switch(language);
        string[] names = [Lines, Huge, new('漢', Protocol.LongestName)];
        // Names are cut after 32 characters. For the thirty lines, joined by blanks, that is 16
        // letters and 16 blanks, the last of which is dropped before the ellipsis. A name of
        // exactly the longest length gets no ellipsis.
        string[] shown = [string.Join(' ', Enumerable.Repeat("X", 16)) + "…", Huge[..32] + "…", names[2]];
        Show(string.Concat(names.Select(name => Row(name))));
        Assert.Equal(names, Listed);
        Assert.Equal(
            shown.Select(name => NameData.CLOUD_ARRAY[1] + name),
            Player.Widgets("Row/Text1").Cast<Label>().Select(label => label.Text)
        );
        Assert.Empty(new Inspection(Player).Flaws());

        foreach (var (name, expected) in names.Zip(shown))
        {
            Player.Clicks($"[{name}]/Button").Expect("CloudStatus").Hears(Row(name) + "EOF");
            // The server is asked for the whole name, since the shortened one on the label would
            // match no player.
            Assert.Equal(name, Sent[^1].Fields["send_name"]);
            Assert.Equal(NameData.USER_NAME_S + expected, Player.TextOf("StatusUserName"));
            Assert.Empty(new Inspection(Player).Flaws());
            Assert.Equal(NameData.USER_NAME_S + expected, Player.Clicks("Tab2").TextOf("Status2UserName"));
            Assert.Empty(new Inspection(Player).Flaws());
            Player.Clicks("CloseButton").Expect("EarthCloud");
        }
    }

    /// <summary>Every field holds its own position, unless it is given.</summary>
    private static string Row(string name, params (PlayerField Field, string Text)[] given)
    {
        // A row has 31 fields, with the name at position 6. The enum's values are these positions,
        // which is what lets the loop below overwrite a field by casting.
        string[] fields = [.. Enumerable.Range(0, 31).Select(position => position == 6 ? name : $"{position}")];
        foreach (var (field, text) in given)
            fields[(int)field] = text;
        return string.Join(',', fields) + "<BR>";
    }

    /// <summary>
    /// Adds the end marker and an own rank of 0/0, so callers pass bare rows, each already closed
    /// by its &lt;BR&gt;.
    /// </summary>
    private Player Show(string rows) => Player.Open("EarthCloud").Clicks("DispRankButton").Hears(rows + "EOF,0/0");

    private string[] Texts(params string[] paths) => [.. paths.Select(Player.TextOf)];

    /// <summary>Answers one request of those in flight, whichever came later.</summary>
    private void Answer(int request, string text)
    {
        // Hears does not say which request it answers, so the reply is set on the chosen one. The
        // game is then stepped twice to let it take the reply in before the test looks.
        Sent[request].Reply.SetResult(new WebReply(200, text));
        Player.Step(2);
    }
}
