using System.Diagnostics;

namespace Drakmoor.Pilot;

/// <param name="Prepare">Sets the scenario up, and returns the work to time: one frame, or one operation.</param>
public sealed record Scenario(string Name, Func<Action> Prepare, int Samples = 600);

/// <summary>The scenarios of one part of the game. The bench finds them by itself.</summary>
public interface IScenarios
{
    IEnumerable<Scenario> Scenarios { get; }
}

public static class Bench
{
    /// <summary>Long enough for the runtime to have optimised the code that is timed.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    /// <param name="names">Only the scenarios of these names; all if there are none.</param>
    public static string Run(string[] names)
    {
        var chosen = Plugins
            .Of<IScenarios>()
            .SelectMany(part => part.Scenarios)
            .Where(scenario => names is [] || names.Contains(scenario.Name))
            .ToList();
        chosen.ForEach(Measure);
        return chosen.Count > 0 ? $"{chosen.Count} scenarios measured" : throw new PilotFailure("No such scenario.");
    }

    private static void Measure(Scenario scenario)
    {
        var work = scenario.Prepare();
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            work();

        double[] milliseconds = new double[scenario.Samples];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        int collectionsBefore = GC.CollectionCount(0);
        var pausedBefore = GC.GetTotalPauseDuration();
        for (int sample = 0; sample < milliseconds.Length; sample++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            milliseconds[sample] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / milliseconds.Length;
        int collections = GC.CollectionCount(0) - collectionsBefore;
        double paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;

        Array.Sort(milliseconds);
        double median = milliseconds[milliseconds.Length / 2];
        double slow = milliseconds[milliseconds.Length * 99 / 100];
        Console.WriteLine(
            $"{scenario.Name, -14} median {median, 8:F3} ms   p99 {slow, 8:F3} ms   {bytes, 9} bytes a frame   "
                + $"{collections, 3} collections pausing {paused, 6:F1} ms"
        );
    }
}
