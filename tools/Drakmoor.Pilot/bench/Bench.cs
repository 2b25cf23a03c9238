using System.Diagnostics;
using Drakmoor.Desktop;

namespace Drakmoor.Pilot;

/// <param name="Prepare">Sets the scenario up, and returns the work to time: one frame, or one operation.</param>
/// <param name="Settle">Rounds of the work to do before timing it, besides those that warm the runtime up.</param>
/// <param name="Contacts">
/// Also times the world's contact step against plain loops over the same colliders, and the frames with a contact step
/// and those without apart, where there are both.
/// </param>
public sealed record Scenario(
    string Name,
    Func<Action> Prepare,
    int Samples = 600,
    int Settle = 0,
    bool Contacts = false
);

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
    /// <param name="drawn">
    /// Draws the world after each frame in a window, as the game does, and gives the figures of the drawing on a line
    /// of their own.
    /// </param>
    public static string Run(string[] names, bool drawn = false)
    {
        var chosen = Plugins
            .Of<IScenarios>()
            .SelectMany(part => part.Scenarios)
            .Where(scenario => names is [] || names.Contains(scenario.Name))
            .ToList();
        if (chosen.Count == 0)
            throw new PilotFailure("No such scenario.");
        using var window = drawn ? new GameWindow() : null;
        // A skirmish has not passed the title screen, which chooses the language that text is drawn in.
        if (drawn)
            NameDataSet.Switch(Language.English);
        foreach (var scenario in chosen)
            Measure(scenario, window);
        return $"{chosen.Count} scenarios measured";
    }

    private static void Measure(Scenario scenario, GameWindow? window)
    {
        var work = scenario.Prepare();
        // The world that the frame has stepped is the one to draw.
        Action? draw = window == null ? null : () => window.Show(World.Current);
        Repeat(work, scenario.Settle);
        // The stepping warms up as it does undrawn, and then the drawing, on a world that goes on.
        if (draw != null)
            Repeat(() =>
            {
                work();
                draw();
            });

        var stepping = new Figures(scenario.Samples);
        var drawing = new Figures(scenario.Samples);
        var withContacts = new Figures(scenario.Samples);
        var withoutContacts = new Figures(scenario.Samples);
        for (int sample = 0; sample < scenario.Samples; sample++)
        {
            int steps = World.Current.Contacts.Steps;
            var figures = stepping.Take(work);
            (World.Current.Contacts.Steps == steps ? withoutContacts : withContacts).Add(figures);
            if (draw != null)
                drawing.Take(draw);
        }
        stepping.Print(scenario.Name);
        if (scenario.Contacts)
        {
            if (withContacts.Any && withoutContacts.Any)
            {
                withContacts.Print($"{scenario.Name} contacts");
                withoutContacts.Print($"{scenario.Name} others");
            }
            Console.WriteLine(ContactFloor.Measure(World.Current, scenario.Name));
        }
        if (draw != null)
            drawing.Print($"{scenario.Name} drawn");
    }

    private static void Repeat(Action work, int atLeast = 0)
    {
        long start = Stopwatch.GetTimestamp();
        for (int round = 0; round < atLeast || Stopwatch.GetElapsedTime(start) < WarmUp; round++)
            work();
    }

    /// <summary>What one part of each sample took: its times, and what it allocated and collected in all.</summary>
    private sealed class Figures(int samples)
    {
        private readonly double[] milliseconds = new double[samples];
        private int taken;
        private long bytes;
        private int collections;
        private TimeSpan paused;

        public bool Any => taken > 0;

        public Sample Take(Action work)
        {
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            int collectionsBefore = GC.CollectionCount(0);
            var pausedBefore = GC.GetTotalPauseDuration();
            long start = Stopwatch.GetTimestamp();
            work();
            var sample = new Sample(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocatedBefore,
                GC.CollectionCount(0) - collectionsBefore,
                GC.GetTotalPauseDuration() - pausedBefore
            );
            Add(sample);
            return sample;
        }

        public void Add(Sample sample)
        {
            milliseconds[taken++] = sample.Milliseconds;
            bytes += sample.Bytes;
            collections += sample.Collections;
            paused += sample.Paused;
        }

        public void Print(string name)
        {
            if (taken == 0)
                return;
            var times = milliseconds.AsSpan(0, taken);
            times.Sort();
            double median = times[times.Length / 2];
            double slow = times[times.Length * 99 / 100];
            Console.WriteLine(
                $"{name, -20} median {median, 8:F3} ms   p99 {slow, 8:F3} ms   {bytes / taken, 9} bytes a frame   "
                    + $"{collections, 3} collections pausing {paused.TotalMilliseconds, 6:F1} ms"
            );
        }
    }

    private readonly record struct Sample(double Milliseconds, long Bytes, int Collections, TimeSpan Paused);
}
