/*
 * Covers investment in the Earth's level: its price, the ship designs and music hall it brings,
 * and the lines spoken on the way. Visit sets level, population and gold and then opens the scene,
 * in that order because opening already acts on the level. Results are read from the labels, from
 * Dos and from the saved state.
 */
namespace Drakmoor.Game.Tests;

public sealed class CultureTests : FleetTest
{
    /// <summary>
    /// Level n asks for 15 + 15n² people and 25 + 25n² gold, so level 370 asks for 2,053,515 and
    /// 3,422,525. A lack of people is reported first, even at level 370, where full means still
    /// bring a refusal.
    /// </summary>
    [Theory]
    [InlineData(0, 14, 24, 5)]
    [InlineData(0, 15, 24, 2)]
    [InlineData(370, 2_053_514, 3_422_525, 5)]
    [InlineData(370, 2_053_515, 3_422_525, 4)]
    public void ARefusedInvestmentSaysWhyAndCostsNothing(int level, int people, int gold, int reason)
    {
        Visit(level, people, gold).Clicks("UpButton");
        Assert.Equal(NameData.CALTURE_COMMENT[reason][0], Player.TextOf("Comment"));
        Assert.Equal((level, people, gold), (Dos.earth_level, Dos.population, Dos.gold));
    }

    /// <summary>
    /// The first three levels cost 15, 30 and 75 people and 25, 50 and 125 gold, which uses up
    /// everything. Design 42 comes with the third.
    /// </summary>
    [Fact]
    public void RaisingTheEarthBringsADesignThatTheFactoryOffers()
    {
        (Dos.population, Dos.gold) = (15 + 30 + 75, 25 + 50 + 125);
        Player.Open("Earth").Clicks("Nature").Expect("EarthCalture").Clicks("UpButton", "UpButton", "UpButton");

        var saved = Saved();
        Assert.Equal((3, 0, 0, 1), (saved.earth_level, saved.population, saved.gold, saved.dev_ship_list[42]));
        Assert.EndsWith("bonus.'\n[Design document:High-powered work boat D77]", Player.TextOf("Comment"));
        Assert.Equal(["Required population:0/150", "Required gold:0/250"], Texts("EarthCPop", "EarthCGold"));

        Player.Clicks("BackButton").Expect("Earth").Clicks("Industry").Expect("EarthFactry").Clicks("ShipButton");
        Assert.Contains(42, Rows());
    }

    /// <summary>
    /// Opening the scene grants the designs of levels already passed, and saves them. Design 42,
    /// held at level 7, isn't set back to 1.
    /// </summary>
    [Fact]
    public void AVisitMakesUpForMissedDesignsAndLeavesThoseHeldAlone()
    {
        Dos.dev_ship_list[42] = 7;
        int[] before = [.. Dos.dev_ship_list.Keys];
        Visit(level: 100);
        Assert.Equal([4, 43, 44, 45, 48, 87, 22, 72, 56], Saved().dev_ship_list.Keys.Except(before));
        Assert.Equal(7, Dos.dev_ship_list[42]);
    }

    /// <summary>
    /// Compares the announcement table with the grants in order, so a design added to one has to be
    /// added to the other at the same level.
    /// </summary>
    [Fact]
    public void EveryDesignGrantedIsAnnouncedAtItsLevel() =>
        Assert.Equal(
            EarthLevelData.Unlocks.Where(row => row.Title.StartsWith("Design")).Select(row => row.Level),
            EarthCaltureScript.Blueprints.Select(blueprint => blueprint.Level)
        );

    /// <summary>
    /// Each level takes off 0.2 percent: 9 gives 1.8 and 370 gives 74, without a trailing decimal.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9, "1.8")]
    [InlineData(13, "2.6")]
    [InlineData(370, "74")]
    public void TheCostReductionHasAtMostOneDecimal(int level, string percent) =>
        Assert.Equal($"Deployment cost reduction:{percent}%", Visit(level).TextOf("EarthCReduceCost"));

    /// <summary>
    /// The 150 people and 250 gold are the exact price of level 4, yet the button appears only
    /// after leaving and coming back. Clearing Aurelius adds tracks 21 to 23, and the click after
    /// the last track plays track 0.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 23)]
    public void TheMusicHallOpensOnTheVisitAfterLevelFourAndPlaysItsTracksInTurn(int clearsOfAurelius, int lastTrack)
    {
        Dos.clear_area_list[Area.Aurelius] = clearsOfAurelius;
        Assert.False(Visit(level: 3, people: 150, gold: 250).IsShown("LV5Button"));
        Assert.False(Player.Clicks("UpButton").IsShown("LV5Button"));
        Assert.Equal(4, Dos.earth_level);
        Player.Clicks("BackButton").Expect("Earth").Clicks("Nature").Expect("EarthCalture");

        var sound = SoundManagerScript.Instance!;
        int[] tracks = [.. Enumerable.Range(0, lastTrack + 1), 0];
        Assert.Equal(
            tracks,
            After(() => sound.BGM.IndexOf(sound.BGMsource.Clip), [.. tracks.Select(_ => "LV5Button")])
        );
        Assert.EndsWith("BGM0", Player.TextOf("Comment"));
    }

    /// <summary>
    /// Level 18 costs 4,875 people and 8,125 gold, so the investment succeeds and its own line cuts
    /// in. The mascot then goes on with his second line instead of starting over.
    /// </summary>
    [Fact]
    public void AnInvestmentDoesNotLoseTheMascotHisThread()
    {
        Visit(level: 18, people: 9999, gold: 9999);
        var lines = NameData.CALTURE_COMMENT;
        Assert.Equal(
            [lines[1][0], lines[3][0], lines[1][1]],
            After(() => Player.TextOf("Comment"), "NextComment", "UpButton", "NextComment")
        );
    }

    private Player Visit(int level, int people = 0, int gold = 0)
    {
        (Dos.earth_level, Dos.population, Dos.gold) = (level, people, gold);
        return Player.Open("EarthCalture");
    }
}
