/*
 * Exercises the city hub: entrances, arrival housekeeping, seasonal views, news, walkers and
 * fireworks. Most tests begin with Arrive, which starts a new game, adjusts its state and only
 * then opens the city, because view, weather, news and walkers are settled on opening. What hangs
 * in the sky is told apart by picture name, as weather, rockets and sparks share the widget name
 * BackItem.
 */
namespace Drakmoor.Game.Tests;

public class HubTests
{
    private const string News = "CommentLine2/Comment2";

    /// <summary>
    /// Defaults are a quiet day: no first greeting, and the 9th instead of the festival on the 1st.
    /// The callback runs after these defaults, so a test can override them, and before the scene
    /// opens, so the city is built from its values.
    /// </summary>
    private static Player Arrive(
        Action<DataObjectScript>? prepare = null,
        int seed = 1,
        int language = Language.English
    )
    {
        var player = Player.With(SaveKind.New, language, seed);
        (player.DOS.isFirst, player.DOS.game_date) = (false, 9);
        prepare?.Invoke(player.DOS);
        return player.Open("Earth");
    }

    /// <summary>
    /// The news window ends its text with a line break, so expected lines need one too.
    /// </summary>
    private static string Line(int row, int line) => NameData.EARTH_COMMENT[row][line] + "\n";

    private static string? PictureOf(Widget widget) => ((Image)widget).Picture?.Name;

    private static int InTheSky(Player player, int decoration) =>
        player.Widgets("BackItem").Count(item => PictureOf(item) == $"decorations/{decoration}");

    [Theory]
    [InlineData("Tavern", "Bar", "EarthTavern")]
    [InlineData("Home", "Home", "EarthHome")]
    [InlineData("Lib", "Library", "EarthLib")]
    [InlineData("Cloud", "Cloud", "EarthCloud")]
    [InlineData("HQ", "HQ", "EarthHQ")]
    [InlineData("EathElevator", "Elevator", "GameMap")]
    [InlineData("Nature", "Cultural Affairs", "EarthCalture")]
    [InlineData("Industry", "Factory", "EarthFactry")]
    [InlineData("ItemShop", "Another world store", "EarthItemShop")]
    public void AClickOnASignEntersItsBuildingAndBackLeavesIt(string building, string sign, string scene)
    {
        var player = Arrive();
        Assert.Equal(sign, player.TextOf($"{building}T"));

        // Taps the point where the sign stands instead of naming a button, so sign and building
        // must overlap.
        player.Tap(player.Widget($"{building}T").Position);

        Assert.Equal(scene, player.Scene);
        player.Clicks("BackButton").Expect("Earth");
    }

    [Theory]
    [InlineData("Earth")]
    [InlineData("GameMap")]
    [InlineData("GameMapX")]
    public void StatusAndHelpOpenOverTheCityAndTheMaps(string scene)
    {
        var player = Arrive().Open(scene);

        player.Clicks("StatusButton").Expect("Status").Clicks("CloseButton").Expect(scene);
        player.Clicks("HelpButton").Expect("Help").Clicks("CloseButton").Expect(scene);
    }

    [Fact]
    public void ArrivingCompletesTheOptionsAndSaves()
    {
        var player = Arrive(dos =>
        {
            dos.setting_list = Starting.Options();
            dos.setting_list[Option.HomingOff] = 1;
            (dos.rank_level, dos.max_rank_level, dos.gold, dos.population) = (7, -1, 1_234, -5);
            dos.World.Clock.TimeScale = 2;
        });

        Assert.Equal(1, player.World.Clock.TimeScale);
        Assert.Equal(30, player.World.Clock.FrameRate);
        Assert.True(player.World.Platform.Device.KeepAwake);
        Assert.Equal(
            ["UC：1Y/1M/9D", "Population:0", "Gold:1,234"],
            new[] { "YMD", "Population", "Gold" }.Select(player.TextOf)
        );
        // Sorting by key compares the options by number, whatever order they were added in.
        Assert.Equal(
            [0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 1],
            player.DOS.setting_list.OrderBy(option => option.Key).Select(option => option.Value)
        );
        // Reads the save back without any click in between, so the values can match only if
        // arriving wrote them.
        player.DOS.Load();
        Assert.Equal((7, 1_234), (player.DOS.max_rank_level, player.DOS.gold));
    }

    [Fact]
    public void DeveloperModeMarksTheTitleAndFillsTheCoffers()
    {
        var player = Arrive(dos => dos.isDEBUG = dos.isDEBUGUsed = true);

        Assert.Equal("Earth City[C][D]", player.TextOf("EarthTitle"));
        Assert.Equal("Gold:999,999,999", player.TextOf("Gold"));
    }

    [Fact]
    public void TheCityOpensWithoutAnAdsManager()
    {
        var player = Player.With(SaveKind.New);
        // The handler must be attached before Open, as it switches the manager's owner off while
        // the scene is being built.
        player.World.Scenes.Built += _ => player.World.Get<AdsManager>().Owner.Active = false;

        Assert.Equal("Earth City", player.Open("Earth").TextOf("EarthTitle"));
    }

    /// <summary>
    /// The months sit at the edges of the views: 3 and 6 share view 0, 7 and 9 view 1, while 12 and
    /// 2 share view 3 across the turn of the year. April keeps the view of March but has a weather
    /// and remark of its own.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, 5)]
    [InlineData(3, 0, 11, 9)]
    [InlineData(4, 0, 5, 10)]
    [InlineData(6, 0, 11, 9)]
    [InlineData(7, 1, 4, 4)]
    [InlineData(9, 1, 4, 4)]
    [InlineData(11, 2, 4, 4)]
    [InlineData(12, 3, 3, 5)]
    public void TheMonthDecidesTheViewAndOnSomeVisitsTheWeather(int month, int view, int weather, int remark)
    {
        var player = Arrive(dos => dos.game_month = month);
        int wetVisits = 0;
        // Weather is drawn afresh on each opening, so one visit proves nothing. Over 60 visits the
        // view must stay the same and the weather remark must appear exactly when its decoration
        // does. The final range only bounds the frequency: 4 to 22 wet visits, roughly 7 to 37
        // percent.
        for (int visit = 0; visit < 60; visit++)
        {
            bool isWet = InTheSky(player.Open("Earth"), weather) > 0;
            wetVisits += isWet ? 1 : 0;
            Assert.Equal($"hub/city-{view}", PictureOf(player.Widget("EathBack")));
            Assert.Equal(isWet, player.TextOf(News) == Line(0, remark));
        }
        Assert.InRange(wetVisits, 4, 22);
    }

    [Fact]
    public void TheFirstGreetingComesOnceAndAnAlertOnlyForAnAreaOnRecord()
    {
        var player = Arrive(dos => (dos.isFirst, dos.warn_area) = (true, Area.Mars));
        Assert.Equal(Line(0, 11), player.TextOf(News));
        Assert.DoesNotContain(NameData.EARTH_COMMENT[3][0], player.Open("Earth").TextOf(News));

        player.DOS.clear_area_list[Area.Mars] = 1;

        Assert.Equal(NameData.EARTH_COMMENT[3][0] + "Mars" + Line(3, 1), player.Open("Earth").TextOf(News));
    }

    [Fact]
    public void TipsComeInTurnAndStartOver()
    {
        var player = Arrive();
        // Seventeen presses for sixteen tips: the last has 16 % 16 = 0 and must bring back the
        // first.
        for (int press = 0; press <= 16; press++)
            Assert.Equal(Line(1, press % 16), player.Clicks("CommentLine2/NextComment").TextOf(News));
        // The other window draws from the home chat; membership is checked, not which line comes.
        Assert.Contains(player.Clicks("CommentLine/NextComment").TextOf("Comment"), NameData.HOME_COMMENT[2]);
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void EveryLineFitsItsWindow(int language)
    {
        var player = Arrive(language: language);

        Assert.All(NameData.HOME_COMMENT[2], line => AssertFits("Comment", line));
        // Measured with the trailing line break, since that is how the news window receives its
        // text.
        Assert.All(NameData.EARTH_COMMENT.SelectMany(row => row), line => AssertFits("Comment2", line + "\n"));

        void AssertFits(string window, string line)
        {
            var label = (Label)player.Widget(window);
            label.Text = line;
            Assert.False(label.Layout.IsCutOff);
        }
    }

    [Fact]
    public void EachDigitOfThePopulationSendsOutWalkersWhoKeepToTheSquare()
    {
        var player = Arrive(dos => dos.population = 1_203);
        var walkers = player.Widgets("HumanItem").ToList();
        var start = walkers.Select(walker => walker.Position).ToList();

        // For 1,203 the scales give one walker for the thousands, two for the hundreds, none for
        // the tens and three for the units, growing from 2 to 3.5 as the digit's place gets lower.
        Assert.Equal([2, 2.5f, 2.5f, 3.5f, 3.5f, 3.5f], walkers.Select(walker => walker.Owner.LocalScale.Y).Order());
        // The wait looks for a walker outside the square, so running out of time is the success.
        Assert.False(
            player.WaitUntil(
                () => walkers.Any(walker => walker.Position is not { X: >= 0 and <= 1280, Y: >= 0 and <= 360 }),
                120
            )
        );
        // No walker may end where any of them started, so all must have moved.
        Assert.Empty(walkers.Select(walker => walker.Position).Intersect(start));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void FireworksAreSoldFromEarthLevelNine(int level, bool isSold) =>
        Assert.Equal(isSold, Arrive(dos => dos.earth_level = level).IsShown("FireWorksButton"));

    [Fact]
    public void ARocketCostsOneGoldAndBurstsIntoSparksThatGoOut()
    {
        var player = Arrive(dos => (dos.earth_level, dos.gold, dos.game_month) = (9, 1, 7));

        // There is gold for one rocket only, so the second click must change nothing. Loading
        // afterwards proves that the purchase was saved.
        player.Clicks("FireWorksButton", "FireWorksButton").DOS.Load();

        Assert.Equal((0, "Gold:0", 1), (player.DOS.gold, player.TextOf("Gold"), InTheSky(player, Decoration.Rocket)));
        Assert.Equal(Line(0, player.DOS.population == 11 ? 7 : 6), player.TextOf(News));
        Assert.True(player.WaitUntil(() => InTheSky(player, Decoration.Rocket) == 0, 7));
        Assert.Equal(150, Sparks());
        player.Wait(10.1f);
        Assert.Equal(0, Sparks());

        // Counts everything in the sky but rain, which may be falling on this visit. A rocket
        // still in flight would count as well, so call this only after it has burst.
        int Sparks() => player.Widgets("BackItem").Count() - InTheSky(player, Decoration.Rain);
    }

    [Fact]
    public void OnlyThePlayersOwnBurstsMakeRoomForAFifthRocket()
    {
        var player = Arrive(dos => (dos.earth_level, dos.gold, dos.game_date) = (9, 100, 1));
        Assert.Equal("hub/city-4", PictureOf(player.Widget("EathBack")));
        Assert.Equal(1, InTheSky(player, Decoration.FestivalRocket));
        // The tips are still offered, though the festival talk drowns each out within its frame.
        Assert.True(
            ((Button)player.Clicks("CommentLine2/NextComment").Widget("CommentLine2/NextComment")).Interactable
        );
        Assert.Equal(Line(0, 3), player.TextOf(News));
        player.Wait(20);

        // Six clicks cost four gold, 100 to 96: at most four of the player's rockets fly at once,
        // and refused clicks are free.
        player.Clicks([.. Enumerable.Repeat("FireWorksButton", 6)]);
        Assert.Equal((96, Line(0, 3)), (player.DOS.gold, player.TextOf(News)));

        // Counts only the player's own rockets; when one of the four is gone, the next click is
        // accepted and gold falls to 95.
        player.WaitUntil(() => InTheSky(player, Decoration.Rocket) < 4, 7);
        Assert.Equal(95, player.Clicks("FireWorksButton").DOS.gold);
    }

    [Fact]
    public void EveryViewDecorationAndWalkerIsPainted()
    {
        Picture[] pictures =
        [
            .. Enumerable.Range(0, 5).SelectMany(view => new[] { Pictures.City(view), Pictures.CityForeground(view) }),
            .. Enumerable.Range(0, 13).Select(index => Pictures.Decorations[index]),
            .. Enumerable.Range(0, 9).Select(index => Pictures.Walkers[index]),
        ];

        // Passing the name as the message makes a failure tell which picture is absent.
        Assert.All(pictures, picture => Assert.True(picture.Exists, picture.Name));
    }
}
