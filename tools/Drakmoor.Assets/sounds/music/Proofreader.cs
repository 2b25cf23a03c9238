namespace Drakmoor.Assets;

/// <summary>Finds the slips in a score that would be heard as wrong notes.</summary>
public static class Proofreader
{
    public static IEnumerable<string> Faults(Score score) =>
        [
            .. score
                .Passages.Select(passage => passage.Section)
                .Distinct()
                .SelectMany(section => Faults(section, score)),
            .. from part in score.Parts
            from note in part.NotesIn(score).Where(note => !part.Instrument.Reaches(note.Pitch)).Take(1)
            select $"{part.Name} cannot reach pitch {note.Pitch} in bar {note.Start / score.BarTicks + 1} of the piece",
        ];

    private static IEnumerable<string> Faults(ScoreSection section, Score score)
    {
        if (section.Counter.Ticks != 0 && section.Counter.Ticks != section.Ticks)
            return [$"the voices of {section.Name} differ in length"];
        return from note in section.Tune.Notes.Concat(section.Counter.Notes)
            from change in section.Tune.Chords
            let held = Math.Min(note.End, section.ChordEnd(change.Tick)) - Math.Max(note.Start, change.Tick)
            where held > score.BeatTicks || (held >= Score.TicksPerQuarter && note.Start <= change.Tick)
            where Grates(note.Pitch, change.Chord, section.Key)
            select $"pitch {note.Pitch} grates on its chord in bar {note.Start / score.BarTicks + 1} of {section.Name}";
    }

    /// <summary>Any note of the key may be held, unless it lies a semitone above a note of the chord.</summary>
    private static bool Grates(int pitch, Chord chord, KeySignature key) =>
        !chord.Has(pitch) && (chord.Has(pitch - 1) || !key.Has(pitch));
}
