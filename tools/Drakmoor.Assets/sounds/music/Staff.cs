/*
 * Lays the notes and chords of one voice along a line of ticks. Ticks is where the next token
 * falls: a note or rest moves it on, while a chord does not, so a chord is written before the note
 * it begins with. Read can be called for line after line, since ties, triplets and a bar's
 * accidentals carry over between calls.
 */
using System.Text.RegularExpressions;

namespace Drakmoor.Assets;

/// <summary>One voice of a section, read from ABC: notes, rests, ties, triplets, bar lines and chord symbols.</summary>
public sealed partial class Staff(KeySignature key, int unitTicks, int barTicks)
{
    private readonly List<MusicNote> notes = [];
    private readonly List<(int Tick, Chord Chord)> chords = [];
    private readonly Dictionary<char, int> accidentalsInBar = [];
    private int barsRead;
    private int tripletNotesLeft;
    private bool tied;

    public IReadOnlyList<MusicNote> Notes => notes;
    public IReadOnlyList<(int Tick, Chord Chord)> Chords => chords;
    public int Ticks { get; private set; }

    public void Read(string line)
    {
        foreach (Match token in Token().Matches(line))
        {
            if (token.Groups["letter"].Success)
                ReadNote(token.Groups);
            else if (token.Groups["chord"].Success)
                chords.Add((Ticks, Chord.Parse(token.Groups["chord"].Value)));
            else if (token.Value == "(3")
                tripletNotesLeft = 3;
            else if (token.Value is "|" or "|]")
                EndBar();
            else
                throw new FormatException($"\"{token.Value}\" is not understood.");
        }
    }

    private void ReadNote(GroupCollection note)
    {
        // The product is taken before the shift: with a unit of 240, "3/" gives 720 >> 1 = 360.
        int length = unitTicks * (note["times"].Success ? int.Parse(note["times"].Value) : 1) >> note["halves"].Length;
        // Three notes take the time of two: 240 becomes 160, and three of those make 480.
        if (tripletNotesLeft > 0)
            (length, tripletNotesLeft) = (length * 2 / 3, tripletNotesLeft - 1);
        if (tied)
            notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
        else if (note["letter"].Value != "z")
            notes.Add(new(Ticks, length, PitchOf(note)));
        tied = note["tie"].Success;
        Ticks += length;
    }

    private int PitchOf(GroupCollection note)
    {
        char written = note["letter"].Value[0];
        char letter = char.ToUpperInvariant(written);
        // Flat, natural and sharp become -1, 0 and 1. The natural is stored too, as it must
        // override the key until the bar ends.
        if (note["sign"].Success)
            accidentalsInBar[letter] = "_=^".IndexOf(note["sign"].Value[0]) - 1;
        int octaves = (written == letter ? 0 : 1) + note["octaves"].Value.Sum(mark => mark == ',' ? -1 : 1);
        return Pitches.MiddleC
            + octaves * Pitches.Octave
            + Pitches.Named($"{letter}")
            + accidentalsInBar.GetValueOrDefault(letter, key.AccidentalOf(letter));
    }

    private void EndBar()
    {
        accidentalsInBar.Clear();
        // Checks the running total, so the first bar must be full as well: with 1920 ticks to a
        // bar, the third ends at 5760.
        if (Ticks != ++barsRead * barTicks)
            throw new FormatException($"Bar {barsRead} of the section does not add up.");
    }

    /// <summary>
    /// The last choice takes any other visible character, so that Read rejects it instead of
    /// passing over it.
    /// </summary>
    [GeneratedRegex(
        """
            "(?<chord>[^"]+)" | \(3 | \|\]?
            | (?<sign>[_=^])? (?<letter>[A-Ga-gz]) (?<octaves>[,']*) (?<times>\d+)? (?<halves>/*) (?<tie>-)?
            | \S
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Token();
}
