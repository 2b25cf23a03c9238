/*
 * Plays the game at length, first with random taps and then through repeated battles, to find
 * faults and memory that a short test would miss.
 */
namespace Drakmoor.Game.Tests;

public class RobustnessTests : LanguageTest
{
    /// <summary>The monkey throws at an exception or a dead end; these taps cover new, late and damaged saves.</summary>
    [Fact]
    public void RandomTapsBreakNothing() => new Monkey(seed: 1).Run(taps: 15_000);

    [Fact]
    public void AHundredBattlesLeaveNothingBehind()
    {
        var player = Player.With(SaveKind.Late);

        // Ten battles come first so that whatever is loaded once is already counted.
        long before = MemoryAfter(battles: 10);
        long after = MemoryAfter(battles: 100);

        // Memory may shrink freely but grow by at most 1,048,576 bytes over the hundred battles.
        Assert.InRange(after - before, long.MinValue, 1 << 20);

        long MemoryAfter(int battles)
        {
            for (int battle = 0; battle < battles; battle++)
            {
                player
                    .Go(scenes => scenes.ToStage(Stage.FirstOfJupiter))
                    .Clicks("MButton", "SButton", "BButton")
                    .Wait(12);
                player.Go(scenes => scenes.ToStageClear()).Wait(2);
                player.Clicks("EarthButton");
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
