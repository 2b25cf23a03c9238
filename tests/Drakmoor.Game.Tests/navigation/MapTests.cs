/*
 * Checks the star maps: which places show, how they are marked and named, where a click leads and
 * what a visit saves. Tests write progress into the save state, open a map and read the nodes of
 * its StarMapScript. The helpers turn visible or marked nodes into one string of names separated
 * by spaces, so that a whole map can be compared at once. Places that appear by chance are visited
 * many times and judged by count.
 */
namespace Drakmoor.Game.Tests;

public class MapTests
{
    private const string Home = "Earth SpaceDock SpaceBase TrainingSpace";

    private readonly Player player = Player.With(SaveKind.New);

    private DataObjectScript Dos => player.DOS;

    /// <summary>
    /// Looked up afresh on each use, because opening another map changes the chart. A map has to be
    /// open before this is read.
    /// </summary>
    private MapNode[] Nodes => player.World.Get<StarMapScript>().Chart.Nodes;

    private string Shown(string map)
    {
        // Opening the map again makes it take in progress written since the last visit. Names then
        // come in chart order, which the expected strings have to follow.
        player.Open(map);
        return string.Join(' ', Nodes.Select(node => node.Name).Where(player.IsShown));
    }

    /// <summary>
    /// A mark hangs below its node, so the parent of its owner gives the place. The result is an
    /// empty string when no such mark is shown.
    /// </summary>
    private string Marked(string mark) =>
        string.Join(' ', player.Widgets(mark).Select(each => each.Owner.Parent!.Name));

    private void Clear(params int[] areas)
    {
        foreach (int area in areas)
            Dos.clear_area_list[area] = 1;
    }

    private void OpenEverything()
    {
        // The late save comes first because the lines after it overwrite parts of it: 2000 kills
        // pass the immigration fleet's limit of 1000, and 100 is the value a sighted Behemoth has.
        SampleSaves.Late(Dos);
        (Dos.max_area, Dos.map4_fate_choice, Dos.bonus_defeat1, Dos.bonus_defeat2) = (99, Fate.Humankind, 2000, 100);
        (Dos.warp_area, Dos.warp_stage, Dos.warp_enemy_level) = (Area.Moon, 3, Grade.Normal);
        // One entry for each enemy, as a single missing ruler is enough to hide a place on
        // GameMapX.
        foreach (var enemy in EnemyData.Enemies)
            Dos.enemy_list[enemy.Id] = 1;
    }

    /// <summary>A number is the stage of a sortie, anything else a scene.</summary>
    [Theory]
    [InlineData(
        "GameMap",
        "Earth=Earth SpaceDock=SpaceDock SpaceBase=SpaceBase TrainingSpace=101 Moon=0 Mars=10 AsteroidBelt=20 Jupiter=30"
    )]
    [InlineData(
        "GameMap",
        "Saturn=40 Uranus=50 Neptune=60 Pluto=70 StarBase=80 Bonus1=90 Bonus2=214 WarpPoint=GameStartWarp"
    )]
    [InlineData(
        "GameMap",
        "EternalTrip=GameMap2 WarmHole=GameMapX EternalTrip2=GameMap3 MapY=GameMapY BackButton=Earth"
    )]
    [InlineData("GameMap2", "EternalTrip=GameMap Map201=91 Map202=103 Map203=113 Map204=123 Map205=133 Map206=143")]
    [InlineData("GameMap2", "Map207=153 Map208=163 Map209=173 Map210=174 Map211=184")]
    [InlineData("GameMap3", "EternalTrip=GameMap Map301=296 Map302=306 Map303=326 Map304=346 Map305=378 Map306=389")]
    [InlineData("GameMap3", "Map307=399 EternalTrip2=GameMap4")]
    [InlineData("GameMap4", "EternalTrip=GameMap3 Map401=441 Map402=446 Map403=451 Map404=Ending1 Map405=GameMap5")]
    [InlineData("GameMap5", "EternalTrip2=GameMap4 Map501=466 BackButton=GameMap4")]
    [InlineData("GameMapX", "WarmHole=GameMap MapS01=194 MapS02=204 MapS03=215 MapS04=225 MapS05=235 MapS06=245")]
    [InlineData("GameMapX", "MapS07=255 MapS08=265 MapS09=276 MapS10=286 MapS11=316 MapS12=336 MapS13=356 MapS14=367")]
    [InlineData("GameMapX", "MapS15=409 MapS16=419 MapS17=431 MapS18=456")]
    [InlineData("GameMapY", "EternalTrip=GameMap SolorNO1=275 OnePunch=366 OnePunch2=388 OnePunch3=429 OnePunch4=430")]
    public void EachNodeLeadsWhereItShould(string map, string destinations)
    {
        OpenEverything();

        foreach (string destination in destinations.Split(' '))
        {
            string node = destination.Split('=')[0];
            // Some places show only on part of the visits, so the map is reopened up to 30 times.
            // Contains stops at the first match, which leaves the map open with the node in view
            // for the click below.
            Assert.Contains(Enumerable.Range(0, 30), _ => player.Open(map).IsShown(node));
            player.Clicks(node);
            // A sortie is told by its stage number and any other target by its scene name, so
            // "Moon=0" means GameStart with stage 0 and "SpaceDock=SpaceDock" means that scene.
            Assert.Equal(destination, $"{node}={(player.Scene == "GameStart" ? Dos.stage_number : player.Scene)}");
        }
    }

    [Theory]
    [InlineData(
        "GameMap",
        new[] { 11, 0, 1, 2, 3, 4, 5, 6, 7, 8, 21 },
        "Moon,Mars,AsteroidBelt,Jupiter,Saturn,Uranus,Neptune MapY,Pluto,StarBase,EternalTrip WarmHole,EternalTrip2"
    )]
    [InlineData(
        "GameMap2",
        new[] { 8, 10, 12, 13, 14, 15, 16, 17, 18, 19, 20 },
        "Map201,Map202,Map203,Map204,Map205,Map206,Map207,Map208,Map209,Map210,Map211"
    )]
    [InlineData(
        "GameMap3",
        new[] { 34, 35, 37, 39, 43, 45, 46 },
        "Map302,Map303,Map304,Map305,Map306,Map307,EternalTrip2"
    )]
    [InlineData("GameMap4", new[] { 52, 53, 54 }, "Map402,Map403,Map404")]
    [InlineData("GameMap5", new[] { 56, 57 }, "Map502,")]
    public void EachClearOpensTheNextPlaces(string map, int[] clears, string opened)
    {
        // Pairs each cleared area with the entry at the same position between commas. An entry may
        // name two places, as "Neptune MapY" does for area 5, or none, as after the comma in
        // "Map502,". Zip stops at the shorter list, so both need the same length.
        foreach (var (area, expected) in clears.Zip(opened.Split(',')))
        {
            string[] before = Shown(map).Split(' ');
            Clear(area);
            // Clears add up from one round to the next, so only the names that were not there
            // before this clear are compared.
            Assert.Equal(expected, string.Join(' ', Shown(map).Split(' ').Except(before)));
            // Both widgets must appear and vanish together, at each stage and on each map tried.
            Assert.Equal(player.IsShown("Map307"), player.IsShown("Map307BB"));
        }
    }

    [Fact]
    public void TheMarksFollowTheCampaignAndATimeLeapStartsItOver()
    {
        // The order inside the tuple matters: Shown opens the map, and the two Marked calls then
        // read that same screen.
        Assert.Equal((Home, "TrainingSpace", ""), (Shown("GameMap"), Marked("NextMark"), Marked("ClearedMark")));

        Clear(Area.Training, Area.Moon);
        player.Open("GameMap");
        Assert.Equal(("Mars", "TrainingSpace Moon"), (Marked("NextMark"), Marked("ClearedMark")));
        Assert.Equal("Next stop: Mars", player.TextOf("Briefing/Place"));
        // Merely pointing at a place changes the briefing, but the move is handled only when the
        // next step runs.
        player.World.Input.ReportMove(player.Widget("Moon").Position);
        player.Step();
        Assert.Equal(StageData.Area(Area.Moon).Mission, player.TextOf("Briefing/Purpose"));

        (Dos.timeleap, Dos.max_area) = (1, -1);
        // The Moon still has its entry in clear_area_list, yet it is marked as next and no longer
        // as cleared. After a time leap the marks therefore can't rest on that list alone.
        Assert.Equal(
            ($"{Home} Moon", "Moon", "TrainingSpace"),
            (Shown("GameMap"), Marked("NextMark"), Marked("ClearedMark"))
        );
    }

    /// <summary>
    /// The rows sit on both sides of two limits: OnePunch is absent at earth level 16 and there at
    /// 17, OnePunch4 is absent at 59 and there at 60. SolorNO1 shows just in the row whose front is
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(16, 4, "EternalTrip")]
    [InlineData(17, 5, "EternalTrip SolorNO1 OnePunch")]
    [InlineData(35, 4, "EternalTrip OnePunch OnePunch2")]
    [InlineData(59, 4, "EternalTrip OnePunch OnePunch2 OnePunch3")]
    [InlineData(60, 4, "EternalTrip OnePunch OnePunch2 OnePunch3 OnePunch4")]
    public void TheArenaOpensWithTheFrontAndItsRangesWithTheEarth(int earthLevel, int front, string shown)
    {
        (Dos.earth_level, Dos.max_area) = (earthLevel, front);

        Assert.Equal(shown, Shown("GameMapY"));
        Assert.Equal(earthLevel >= 17, player.Open("GameMap").IsShown("MapY"));
    }

    [Theory]
    [InlineData(Fate.Bright, "EndingA", "Blazing world of light", Ending.BrightFate)]
    [InlineData(Fate.Dark, "EndingC", "Dark world of peace", Ending.DarkFate)]
    public void TheChosenFateCanBeSeenAgain(int fate, string node, string title, int ending)
    {
        Dos.map4_fate_choice = fate;
        // The fate is already chosen, but its place stays hidden until Schwarzschild is cleared.
        Assert.Equal("EternalTrip Map401", Shown("GameMap4"));
        Clear(Area.Schwarzschild);

        Assert.Equal($"EternalTrip Map401 Map404 {node}", Shown("GameMap4"));
        Assert.Equal(title, player.TextOf($"{node}T"));
        Assert.Equal(("Ending2", ending), (player.Clicks(node).Scene, Dos.ending_id));
    }

    [Fact]
    public void TheSunHidesWhileAnyOfItsRulersLives()
    {
        OpenEverything();
        // Takes a single enemy out of an otherwise full list, so its absence alone has to hide the
        // place.
        Dos.enemy_list.Remove(297);

        Assert.False(player.Open("GameMapX").IsShown("MapS14"));
    }

    [Theory]
    [InlineData("GameMap", Area.Jupiter, "Jupiter")]
    [InlineData("GameMap", Area.Training, "")]
    [InlineData("GameMap", Area.Behemoth, "")]
    [InlineData("GameMapY", Area.Arena, "")]
    [InlineData("GameMapY", Area.SwordRange, "OnePunch3")]
    [InlineData("GameMap5", Area.EdgePluto, "Map501")]
    public void TheAreaOnAlertIsNamedInRed(string map, int area, string node)
    {
        OpenEverything();
        Dos.warn_area = area;
        player.Open(map);

        // Finds the alert by its exact colour, pure red. An empty node name in the data means that
        // no label may be red and no mark shown, even though warn_area is set.
        var red = player.Widgets().OfType<Label>().Where(label => label.Color == new Color(1, 0, 0));
        Assert.Equal(node == "" ? [] : [$"{node}T"], red.Select(label => label.Owner.Name));
        Assert.Equal(node, Marked("AlertMark"));
    }

    [Theory]
    [InlineData(1000, 0, 0)]
    [InlineData(1001, 18, 42)]
    public void TheImmigrationFleetPassesOnHalfTheVisitsAfterAThousandKills(int kills, int fewest, int most)
    {
        Dos.bonus_defeat1 = kills;

        // At 1000 kills the fleet must not appear at all. At 1001 even odds give 30 of 60 visits,
        // and the band of 18 to 42 reaches about three standard deviations either way, so that
        // chance rarely fails the test.
        Assert.InRange(Enumerable.Range(0, 60).Count(_ => player.Open("GameMap").IsShown("Bonus1")), fewest, most);
    }

    [Fact]
    public void OnceSightedTheBehemothStays()
    {
        Dos.bonus_defeat2 = 9.9f;
        Assert.DoesNotContain(Enumerable.Range(0, 60), _ => player.Open("GameMap").IsShown("Bonus2"));
        // The 9.9 is cut down to 9 and not rounded to 10, so the label doesn't promise a sighting
        // that can't happen yet.
        Assert.Equal("Space alertness9%", player.TextOf("Bonus2T"));

        Dos.bonus_defeat2 = 10;
        Assert.Contains(Enumerable.Range(0, 100), _ => player.Open("GameMap").IsShown("Bonus2"));
        // Reading the slot back proves that the sighting was saved: the value has jumped from 10
        // to 100, and the label now gives the name instead of a percentage.
        Dos.Load();
        Assert.Equal((100, "Asteroid Behemoth"), (Dos.bonus_defeat2, player.TextOf("Bonus2T")));
    }

    [Theory]
    [InlineData("GameMap", 0, 3)]
    [InlineData("GameMapY", 0, 0)]
    [InlineData("GameMap5", 3, 3)]
    public void AVisitSavesAndMayEndStreaks(string map, int first, int last)
    {
        Dos.current_one_punche = Dos.current_one_punche4 = Dos.gold = 3;

        // The load throws away whatever was only in memory, so the gold of 3 survives only if the
        // visit saved it. GameMap ends the first streak, GameMapY both and GameMap5 neither.
        player.Open(map).DOS.Load();

        Assert.Equal((3, first, last), (Dos.gold, Dos.current_one_punche, Dos.current_one_punche4));
    }

    [Fact]
    public void TheNamesButtonSwitchesFifteenNames()
    {
        player.Open("GameMap").Clicks("MapNameButton");
        // Of the 17 labels the button hides 15 and leaves these two, so the second click must
        // bring back all 17.
        Assert.Equal(["TrainingSpaceT", "Bonus2T"], Names());

        player.Clicks("MapNameButton");
        Assert.Equal(17, Names().Length);

        string[] Names() => [.. Nodes.Select(node => node.LabelName).Where(player.IsShown)];
    }

    [Fact]
    public void EdgeNeptuneAnswersWithANoticeThatAnyClickPutsAway()
    {
        Clear(Area.EdgePluto);
        player.Open("GameMap5").Clicks("Map502");
        Assert.Equal(NameData.MAP5_NEPTUNE_WIP, player.TextOf("Map5NeptuneWipMsg"));
        Assert.False(player.Clicks("Map5NeptuneWipOk").IsShown("Map5NeptuneWipRoot"));

        foreach (string target in new[] { "Map5NeptuneWipMsg", "EternalTrip2" })
        {
            // Taps the screen position while the notice is up. The second target lies on the map
            // and would lead to GameMap4, so staying on GameMap5 shows that the click closes the
            // notice and goes no further.
            player.Tap(player.Clicks("Map502").Widget(target).Position);
            Assert.Equal(("GameMap5", false), (player.Scene, player.IsShown("Map5NeptuneWipRoot")));
        }
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void EveryNodeIsPaintedAndItsBriefingFits(int language)
    {
        NameDataSet.Switch(language);
        int nodes = 0;
        foreach (string map in player.World.Scenes.Names.Where(name => name.StartsWith("GameMap")))
        {
            var chart = player.Open(map).World.Get<StarMapScript>();
            foreach (var node in Nodes)
            {
                nodes++;
                // Briefs each node in turn, whether or not it is visible at this point of the
                // game, so that texts and pictures of late places are checked too.
                player.World.Get<MapBriefing>().Show(node, isNext: true);
                var pictures = chart.Owner.Tree().Select(each => each.Find<Image>()?.Picture).OfType<Picture>();
                Assert.Empty(pictures.Where(picture => !picture.Exists).Select(picture => picture.Name));
                Assert.DoesNotContain(player.Widgets().OfType<Label>(), label => label.Layout.IsCutOff);
            }
        }
        // Guards the loops themselves: with no maps or nodes found, the checks inside would pass
        // without having run. A place added to or taken from any map changes this number.
        Assert.Equal(87, nodes);
    }
}
