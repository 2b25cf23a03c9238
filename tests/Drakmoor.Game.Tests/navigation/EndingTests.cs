/*
 * Plays the ending scenes from a prepared state and checks what they show, when they give way and
 * what they save. Area endings move on to the results by themselves or by a click, while the
 * question and the fates stay until the player acts. The answer to the question is read back from
 * the save slot as well as from the screen.
 */
namespace Drakmoor.Game.Tests;

public class EndingTests : ResultTest
{
    [Theory]
    [InlineData(Ending.First, "Ending1", false, 1, 10)]
    [InlineData(Ending.First, "Ending1", false, 2, 5)]
    [InlineData(Ending.Second, "Ending2", true, 1, 2)]
    [InlineData(Ending.Second, "Ending2", true, 2, 1)]
    public void AnAreaEndingGivesWayToTheResultsInGameTimeAtTheSpeedItWasReachedAt(
        int ending,
        string title,
        bool isLap,
        float speed,
        float seconds
    )
    {
        SampleRuns.Short(Dos, Area.SolarFortress);
        (Dos.ending_id, Dos.isAutoRestart, Player.World.Clock.TimeScale) = (ending, isLap, speed);

        // Stops 0.2 seconds short of the expected change, and the Expect below allows 0.4 more, so
        // the change must fall within 0.2 seconds of the given time. The first ending lasts 10
        // seconds at speed 1 and 5 at speed 2.
        Player.Open("Ending1").Wait(seconds - 0.2f);

        Assert.Equal(
            (string[])[title, "UC：1Y/1M/1D," + NameData.ENDING_COMMENT[ending - 2][0]],
            Texts("ProlTitle", "Comment")
        );
        Assert.Equal(speed, Player.World.Clock.TimeScale);
        Assert.Equal(ending == Ending.First, Player.IsShown("Ending1Image5"));
        Player.Expect("StageClear", withinSeconds: 0.4f);
        Assert.Equal(125, Saved().distance);
    }

    [Theory]
    [InlineData(Ending.EdgeOfSpacetime)]
    [InlineData(Ending.BrightFate)]
    [InlineData(Ending.DarkFate)]
    public void TheQuestionAndTheFatesNeverGiveWayByThemselves(int ending)
    {
        Dos.ending_id = ending;

        // Longer than the 10 seconds of the slowest area ending, so a timer shared with those
        // would have fired by now.
        Player.Open("Ending1").Wait(15);

        Assert.Equal("Ending1", Player.Scene);
    }

    [Fact]
    public void AnAreaEndingCanBeSkipped()
    {
        Dos.ending_id = Ending.First;

        Player.Open("Ending1").Clicks("End1Return/ReturnButton").Expect("StageClear");
    }

    [Theory]
    [InlineData(Fate.Bright, "Blazing world of light", 3, "endings/bright")]
    [InlineData(Fate.Dark, "Dark world of peace", 4, "endings/dark")]
    public void AWishForAnEndIsSavedShownAndCanBeSeenAgain(int fate, string title, int story, string picture)
    {
        Player.Go(scenes => scenes.ToEnding2()).Clicks($"FateBtn{fate}").Expect("Ending2");
        Assert.Equal((fate, 0), (Saved().map4_fate_choice, Saved().seen_spacetime_edge_ending));
        AssertShown();

        Player.Clicks("ReturnButton").Expect("GameMap4");
        // Leaving clears ending_id, so the second showing below can't depend on it and has to find
        // the fate in the choice that was kept.
        Assert.Equal(Ending.None, Dos.ending_id);
        Player.Open("Ending2");
        AssertShown();

        void AssertShown()
        {
            Assert.Equal([title, NameData.ENDING_COMMENT[story][0]], Texts("ProlTitle", "Comment"));
            Assert.Equal(picture, ((Image)Player.Widget("Ending2Image")).Picture?.Name);
        }
    }

    [Fact]
    public void TheQuestionWaitsForItsAnswerAndHumankindSailsOn()
    {
        Player.Go(scenes => scenes.ToEnding2()).Wait(15);
        // Without a return button the question can't be skipped, unlike an area ending.
        Assert.False(Player.IsShown("ReturnButton"));

        // The third answer goes straight to the map without passing through Ending2, and it alone
        // sets seen_spacetime_edge_ending, which stays 0 for the bright and dark fates above.
        Player.Clicks("FateBtn3").Expect("GameMap4");

        Assert.Equal(
            (3, 1, Ending.None),
            (Saved().map4_fate_choice, Saved().seen_spacetime_edge_ending, Dos.ending_id)
        );
    }
}
