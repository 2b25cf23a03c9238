using System.Text.RegularExpressions;

namespace Drakmoor.Assets;

/// <param name="Intervals">Semitones above the root: the root, the third or its stand-in, the fifth, any other.</param>
public sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["7sus4"] = [0, 5, 7, 10],
    };

    public int Third => Root + Intervals[1];
    public int Fifth => Root + Intervals[2];

    public static Chord Parse(string symbol)
    {
        var groups = Regex.Match(symbol, "^([A-G][#b]?)([^/]*)(?:/([A-G][#b]?))?$").Groups;
        if (!groups[0].Success || !Qualities.TryGetValue(groups[2].Value, out int[]? intervals))
            throw new FormatException($"\"{symbol}\" is not a chord.");
        int root = Pitches.Named(groups[1].Value);
        return new(root, groups[3].Success ? Pitches.Named(groups[3].Value) : root, intervals);
    }

    public bool Has(int pitch) => Intervals.Contains(Pitches.ClassOf(pitch - Root));

    /// <summary>
    /// Three notes within the octave above the floor, so that each moves by the least step from chord to chord.
    /// A chord of four leaves its root to the bass.
    /// </summary>
    public int[] Voicing(int floor) => [.. Intervals[^3..].Select(step => Pitches.Above(floor, Root + step)).Order()];
}
