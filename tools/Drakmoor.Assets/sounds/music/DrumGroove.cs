/*
 * Reads a named groove and repeats its one-bar lanes over a section as drum notes. Named collects
 * the lanes, each a drum name, a pattern and perhaps a fill; Play then picks a pattern for every
 * bar and lets StepPattern time the strokes.
 */
namespace Drakmoor.Assets;

/// <summary>A drum pattern from grooves.txt, which describes its own layout.</summary>
public sealed class DrumGroove(IReadOnlyList<string[]> lanes) : IMusicRole
{
    private const int BarsPerPhrase = 8;

    /// <summary>The General MIDI keys.</summary>
    private enum Drum
    {
        /// <summary>
        /// A lane's first word must match one of these names, case included; the number becomes the
        /// note's pitch.
        /// </summary>
        Kick = 36,
        Rim = 37,
        Snare = 38,
        Clap = 39,
        FloorTom = 41,
        Hat = 42,
        PedalHat = 44,
        LowTom = 45,
        OpenHat = 46,
        HighTom = 48,
        Crash = 49,
        Ride = 51,
        Tambourine = 54,
        Cymbals = 57,
        Bongo = 60,
        Conga = 63,
        LowConga = 64,
        Agogo = 68,
        Shaker = 70,
        Block = 76,
        Triangle = 81,
    }

    public static DrumGroove Named(string name)
    {
        // The groove is the run of indented lines below its name, and the first line without a
        // leading space ends it.
        var lanes = File.ReadLines(ScoreFolder.Grooves)
            .SkipWhile(line => line != name)
            .Skip(1)
            .TakeWhile(line => line.StartsWith(' '))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        return lanes.Count > 0 ? new(lanes) : throw new FormatException($"\"{name}\" is not a groove.");
    }

    public IEnumerable<MusicNote> Play(ScoreSection section, Score score)
    {
        int bars = section.Ticks / score.BarTicks;
        // The fill replaces the pattern in every eighth bar and in the last: of 10 bars, the 8th
        // and 10th. A lane without a fill repeats its pattern there, as its last word is that
        // pattern. An "opens" lane strikes once, in the section's first bar.
        return from bar in Enumerable.Range(0, bars)
            let isFill = bar == bars - 1 || bar % BarsPerPhrase == BarsPerPhrase - 1
            from lane in lanes
            let steps = lane[1] == "opens" ? (bar == 0 ? "x" : ".") : (isFill ? lane[^1] : lane[1])
            from stroke in new StepPattern(steps).StrokesIn(bar, score.BarTicks)
            select new MusicNote(
                stroke.Start,
                stroke.End - stroke.Start,
                (int)Enum.Parse<Drum>(lane[0]),
                VelocityOf(stroke.Symbol)
            );
    }

    private static int VelocityOf(char symbol) =>
        symbol switch
        {
            'X' => 108,
            'x' => 84,
            'o' => 58,
            _ => throw new FormatException($"\"{symbol}\" is not a drum stroke."),
        };
}
