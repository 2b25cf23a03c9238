namespace Drakmoor.Assets;

/// <summary>Plays a written line some octaves up or down, leaning on beats and high notes as a player would.</summary>
public sealed record MelodyRole(Func<ScoreSection, IReadOnlyList<MusicNote>> Line, int Octaves) : IMusicRole
{
    private const int PlainVelocity = 90;
    private const int BreathTicks = 14;

    // Semitones below the tune, the sweetest first.
    private static readonly int[] Thirds = [3, 4];
    private static readonly int[] Harmonies = [.. Thirds, 5, 8, 9, 7, 6];

    /// <summary>A line under the tune: on the chord where the tune rests, and in thirds where it passes.</summary>
    public static IReadOnlyList<MusicNote> SecondVoice(ScoreSection section) =>
        [.. section.Tune.Notes.Select(note => note with { Pitch = HarmonyFor(note, section) })];

    public IEnumerable<MusicNote> Play(ScoreSection section, Score score)
    {
        var line = Line(section);
        double middle = line.Average(note => note.Pitch);
        foreach (var note in line)
        {
            bool stressed = note.Start % score.BeatTicks == 0 || note.Length >= score.BeatTicks;
            int stress = (note.Start % score.BarTicks == 0 ? 4 : 0) + (stressed ? 3 : -3);
            yield return new(
                note.Start,
                note.Length - BreathTicks,
                note.Pitch + Octaves * Pitches.Octave,
                PlainVelocity + stress + (int)(0.7 * (note.Pitch - middle))
            );
        }
    }

    private static int HarmonyFor(MusicNote note, ScoreSection section)
    {
        var first = section.ChordAt(note.Start);
        var last = section.ChordAt(note.End - 1);
        bool passing = !first.Has(note.Pitch) && note.Length <= Score.TicksPerQuarter;
        return Below(passing ? Thirds : [])
            .Where(pitch => section.Fits(pitch, first))
            .Concat(Below(Harmonies).Where(pitch => first.Has(pitch) && last.Has(pitch)))
            .FirstOrDefault(note.Pitch - Pitches.Octave);

        IEnumerable<int> Below(int[] intervals) => intervals.Select(interval => note.Pitch - interval);
    }
}
