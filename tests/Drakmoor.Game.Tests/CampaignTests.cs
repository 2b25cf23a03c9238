/*
 * Lets a scripted Campaign play whole roads of areas and checks what was won, how many replays it
 * took and how the last battle ended. Play gives a result per area, and ToList collects them
 * before the player's state is read. The other tests check the short texts that Errand.Parse turns
 * into errands.
 */
namespace Drakmoor.Game.Tests;

/// <summary>The pilot plays from a new save, by clicks alone. The figures are in docs/balance.md.</summary>
public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// xUnit calls this after each test. The call is static, so what it sets is shared with tests
    /// that run later.
    /// </summary>
    public void Dispose() => NameDataSet.setJap();

    [Fact]
    public void ASensiblePlayerReachesTheFirstEnding()
    {
        var player = new Player(seed: 1);

        var areas = new Campaign(player).Play(Campaign.RoadTo(Area.SolarFortress)).ToList();

        Assert.Equal(Campaign.RoadTo(Area.SolarFortress), areas.Where(area => area.IsWon).Select(area => area.Area.Id));
        Assert.Equal("Ending1", player.Scene);
        Assert.All(areas, area => Assert.InRange(area.Replays, 0, 8));
        Assert.InRange(areas[^1].Hours, 1, 6);
        Assert.False(player.DOS.isDEBUGUsed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheStartingFitTakesTheMoonButNotJupiter(int captainType)
    {
        var beginner = new Campaign(new Player(seed: captainType + 1), isBeginner: true);

        var areas = beginner.Play(Campaign.RoadTo(Area.Jupiter), captainType).ToList();

        // Both of the first two areas have to be won, as a lost one would drop out of the list.
        Assert.Equal([Area.Training, Area.Moon], areas.Take(2).Where(area => area.IsWon).Select(area => area.Area.Id));
        Assert.Equal(Outcome.Lost, areas[^1].Last.Outcome);
    }

    /// <summary>
    /// In "3@2x5" the area is 3, the grade 2 and the clears 5. Without "@" the grade is Normal,
    /// without "x" there is one clear, and a final "h" makes it a hunt.
    /// </summary>
    [Theory]
    [InlineData("3", 3, Grade.Normal, 1, false)]
    [InlineData("33@5h", 33, 5, 1, true)]
    [InlineData("3@2x5", 3, 2, 5, false)]
    [InlineData("31x300", 31, Grade.Normal, 300, false)]
    public void AnErrandNamesItsAreaGradeClearsAndHunt(string text, int area, int grade, int clears, bool isHunt) =>
        Assert.Equal(new Errand(area, grade, clears, isHunt), Errand.Parse(text));

    [Fact]
    public void OnlyTheWordLeapOrAnAreaWithMarksIsAnErrand()
    {
        Assert.True(Errand.Parse("leap").IsLeap);
        Assert.False(Errand.Parse("3h").IsPlain);
        Assert.True(Errand.Parse("3").IsPlain);
        // Refused are a mark without its number, a grade of two digits, a mark before the area and
        // anything beyond the exact word.
        Assert.All(
            ["", "h3", "3x", "3@", "3@12", "leaps"],
            text => Assert.Throws<ArgumentException>(() => Errand.Parse(text))
        );
    }
}
