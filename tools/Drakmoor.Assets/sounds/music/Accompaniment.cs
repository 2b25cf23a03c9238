namespace Drakmoor.Assets;

/// <summary>Turns chord symbols into a bass line, an arpeggio or block chords, by a pattern of chord notes.</summary>
/// <param name="Floor">The bass note, or the whole chord, lies in the octave that begins here.</param>
/// <param name="Rings">Notes sound on until the chord changes, as under a piano's pedal.</param>
public sealed record Accompaniment(int Floor, StepPattern Pattern, bool Rings) : IMusicRole
{
    private const int ReleaseTicks = 20;

    public IEnumerable<MusicNote> Play(ScoreSection section, Score score) =>
        from bar in Enumerable.Range(0, section.Ticks / score.BarTicks)
        from stroke in Pattern.StrokesIn(bar, score.BarTicks)
        from start in Strikes(stroke.Start, stroke.End, section)
        let end = Rings ? section.ChordEnd(start) : Math.Min(stroke.End, section.ChordEnd(start))
        let velocity = (char.IsUpper(stroke.Symbol) ? 100 : 80) + (start % score.BeatTicks == 0 ? 6 : 0)
        from pitch in PitchesFor(char.ToLowerInvariant(stroke.Symbol), start, section)
        select new MusicNote(start, end - start - ReleaseTicks, pitch, velocity);

    /// <summary>A held stroke is struck afresh when the chord changes under it.</summary>
    private static IEnumerable<int> Strikes(int start, int end, ScoreSection section)
    {
        for (int tick = start; tick < end; tick = section.ChordEnd(tick))
            yield return tick;
    }

    private int[] PitchesFor(char symbol, int tick, ScoreSection section)
    {
        var chord = section.ChordAt(tick);
        int bass = Pitches.Above(Floor, chord.Bass);
        // Over an inversion the root stands in for whichever note is already in the bass.
        int fifth = Pitches.Above(bass, chord.Bass == chord.Root ? chord.Fifth : chord.Root);
        int third = Pitches.Above(bass, Pitches.ClassOf(chord.Third - bass) == 0 ? chord.Fifth : chord.Third);
        return symbol switch
        {
            'c' => chord.Voicing(Floor),
            >= '1' and <= '9' => [chord.Voicing(Floor)[(symbol - '1') % 3] + (symbol - '1') / 3 * Pitches.Octave],
            'p' => [bass, fifth, bass + Pitches.Octave],
            'b' => [bass],
            't' => [third],
            'f' => [fifth],
            'o' => [bass + Pitches.Octave],
            'e' => [third + Pitches.Octave],
            'l' => [Pitches.Above(Floor, fifth)],
            'n' => [LeadingNote(tick, section, bass) ?? fifth],
            _ => throw new FormatException($"\"{symbol}\" is not a note of a figure."),
        };
    }

    /// <summary>A step that leads to the next chord's bass note, if there is one that suits this chord.</summary>
    private int? LeadingNote(int tick, ScoreSection section, int bass)
    {
        int target = Pitches.Above(Floor, section.ChordAt(section.ChordEnd(tick) % section.Ticks).Bass);
        int side = target > bass ? -1 : 1;
        int[] steps = [target + side, target + 2 * side, target - side, target - 2 * side];
        return steps
            .Where(pitch => pitch != bass && section.Fits(pitch, section.ChordAt(tick)))
            .Cast<int?>()
            .FirstOrDefault();
    }
}
