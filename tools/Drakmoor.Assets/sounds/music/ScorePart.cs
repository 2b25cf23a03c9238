/*
 * Reads a part from its words and works out the notes it plays in a score. Parse takes the
 * instrument, level and pan and leaves the other words to ParseRole, which chooses the role.
 * NotesIn asks that role for its notes in each passage the part belongs to, and moves them from
 * the section's own time to that of the piece.
 */
using System.Globalization;

namespace Drakmoor.Assets;

/// <summary>What a player makes of a section.</summary>
public interface IMusicRole
{
    IEnumerable<MusicNote> Play(ScoreSection section, Score score);
}

/// <summary>One player in a score.</summary>
/// <param name="Level">Loudness against the other parts in decibels, whatever the instrument's own may be.</param>
/// <param name="Pan">From -100, left, to 100, right.</param>
public sealed record ScorePart(string Name, Instrument Instrument, int Level, int Pan, IMusicRole Role)
{
    /// <summary>
    /// Needs at least three words; with nothing after them, role is empty and ParseRole refuses it.
    /// </summary>
    public static ScorePart Parse(string name, string[] words) =>
        words is [var instrument, var level, var pan, .. var role]
            ? new(name, Instrument.Named(instrument), Number(level), Number(pan), ParseRole(role))
            : throw new FormatException("A part needs an instrument, a level, a place and a role.");

    /// <summary>All that it plays, from the start of the piece.</summary>
    public IEnumerable<MusicNote> NotesIn(Score score)
    {
        int start = 0;
        foreach (var passage in score.Passages)
        {
            // On a drum kit the pitch chooses the drum, so transposing would swap one drum for
            // another.
            int shift = Instrument.IsKit ? 0 : passage.Transposition;
            foreach (var note in passage.Parts.Contains(this) ? Role.Play(passage.Section, score) : [])
                yield return note with
                {
                    Start = start + note.Start,
                    Pitch = note.Pitch + shift,
                };
            // Counted for passages the part sits out as well, or its next entry would come too
            // early.
            start += passage.Section.Ticks;
        }
    }

    /// <summary>
    /// The number of words must match too. A floor of "C3" becomes pitch 0 + (3 + 1) * 12 = 48.
    /// </summary>
    private static IMusicRole ParseRole(string[] words) =>
        words switch
        {
            ["tune", var octaves] => new MelodyRole(section => section.Tune.Notes, Number(octaves)),
            ["counter", var octaves] => new MelodyRole(section => section.Counter.Notes, Number(octaves)),
            ["second", var octaves] => new MelodyRole(MelodyRole.SecondVoice, Number(octaves)),
            ["figure", var floor, var steps] => new Accompaniment(Pitches.Parse(floor), new(steps), Rings: false),
            ["ripple", var floor, var steps] => new Accompaniment(Pitches.Parse(floor), new(steps), Rings: true),
            ["groove", var groove] => DrumGroove.Named(groove),
            _ => throw new FormatException($"\"{string.Join(' ', words)}\" is not a role."),
        };

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
