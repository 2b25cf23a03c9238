namespace Drakmoor.Assets;

/// <summary>Note names as MIDI pitches: middle C is C4, 60.</summary>
public static class Pitches
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    public static int ClassOf(int pitch) => (pitch % Octave + Octave) % Octave;

    /// <summary>Semitones above C of a name such as "F#" or "Bb".</summary>
    public static int Named(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name.Count(sign => sign == '#') - name.Count(sign => sign == 'b');

    /// <summary>The pitch of a name with its octave, such as "Bb2".</summary>
    public static int Parse(string name) => Named(name[..^1]) + (int.Parse(name[^1..]) + 1) * Octave;

    /// <summary>The same note in the octave that begins at the floor.</summary>
    public static int Above(int floor, int pitch) => floor + ClassOf(pitch - floor);
}
