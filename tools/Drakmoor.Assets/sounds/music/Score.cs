namespace Drakmoor.Assets;

/// <summary>A piece of music: its sections, and the passages that say who plays each and in what order.</summary>
public sealed record Score(double SecondsPerTick, int BarTicks, int BeatTicks, IReadOnlyList<Passage> Passages)
{
    public const int TicksPerQuarter = 480;

    public double Seconds => Passages.Sum(passage => passage.Section.Ticks) * SecondsPerTick;

    public IEnumerable<ScorePart> Parts => Passages.SelectMany(passage => passage.Parts).Distinct();
}

/// <summary>One playing of a section, moved by some semitones.</summary>
public sealed record Passage(ScoreSection Section, int Transposition, IReadOnlyList<ScorePart> Parts);

/// <summary>Some bars of tune with their chords, and perhaps a countermelody. Times count from its own start.</summary>
public sealed record ScoreSection(string Name, KeySignature Key, Staff Tune, Staff Counter)
{
    public int Ticks => Tune.Ticks;

    public Chord ChordAt(int tick) => Tune.Chords.Last(change => change.Tick <= tick).Chord;

    /// <summary>When the chord sounding at this time gives way.</summary>
    public int ChordEnd(int tick) => Tune.Chords.Select(change => change.Tick).FirstOrDefault(at => at > tick, Ticks);

    /// <summary>Whether a pitch is in the chord, or is a note of the key that the chord has not altered.</summary>
    public bool Fits(int pitch, Chord chord)
    {
        return chord.Has(pitch) || (Key.Has(pitch) && !IsAltered(pitch - 1) && !IsAltered(pitch + 1));

        bool IsAltered(int neighbour) => chord.Has(neighbour) && !Key.Has(neighbour);
    }
}

/// <summary>Times are in ticks; pitch and velocity are MIDI's.</summary>
public readonly record struct MusicNote(int Start, int Length, int Pitch, int Velocity = 0)
{
    public int End => Start + Length;
}
