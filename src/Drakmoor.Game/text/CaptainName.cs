using System.Globalization;
using System.Text;

namespace Drakmoor.Game;

/// <summary>
/// How a name is shown among other words, the captain's own and those of other players that the server sends: on one
/// line, and no longer than the screens have room for. The name itself is kept whole, however long.
/// </summary>
public static class CaptainName
{
    /// <summary>The screens have room for a name of this many wide characters, the longest that the server takes.</summary>
    public const int LongestShown = Protocol.LongestName;

    private const string Ellipsis = "…";

    /// <summary>
    /// No name that the server takes has more UTF-16 units than characters, so this is room to spare for a legal one;
    /// it keeps a character of a thousand marks, or a thousand line breaks, from being walked through on every frame.
    /// </summary>
    private const int MostUnitsRead = 4 * LongestShown;

    /// <summary>
    /// The UTF-16 units of one character that are shown: room for a letter and the marks of any language that the
    /// game draws. A letter with more marks, which only a hostile server sends, is cut after them like a long name.
    /// </summary>
    private const int MostUnitsInCharacter = 8;

    /// <summary>
    /// The name with each run of line breaks and other control characters as one blank (none at either end), and, if
    /// it is longer than the screens have room for, its first characters and an ellipsis. A letter and its marks are
    /// never parted, unless the marks are more than any language needs, and come composed into one character wherever
    /// Unicode has one, which is how the faces draw them. A character beyond the Basic Multilingual Plane, with any
    /// marks or joined characters it carries, is shown as <see cref="Undrawn"/>.
    /// </summary>
    public static string Shown(string name) => Composed(Cut(name));

    /// <summary>
    /// The name as <see cref="Shown"/> gives it, cut further with an ellipsis where the label has no room for it on one
    /// line at the label's own size, as on a save card: a name is never shrunk to fit.
    /// </summary>
    public static string ShownIn(string name, Label label)
    {
        string shown = Shown(name);
        var face = Typeface.Current;
        bool isBold = label.Style.IsBold;
        float room = label.Size.X / label.Style.Size;
        if (face.WidthOf(shown, isBold) <= room)
            return shown;
        if (shown.EndsWith(Ellipsis, StringComparison.Ordinal))
            shown = shown[..^Ellipsis.Length];
        room -= face.WidthOf(Ellipsis, isBold);
        int kept = 0;
        float width = 0;
        for (int at = 0; at < shown.Length; )
        {
            int length = StringInfo.GetNextTextElementLength(shown.AsSpan(at));
            width += face.WidthOf(shown.AsSpan(at, length), isBold);
            if (width > room)
                break;
            (at, kept) = (at + length, at + length);
        }
        return shown[..kept].TrimEnd() + Ellipsis;
    }

    /// <summary>
    /// What stands for a character beyond the Basic Multilingual Plane, such as an emoji, which no face of the game
    /// draws and no entry of the game takes, but another player's name from the server may hold: a blank square, as a
    /// character that cannot be drawn is shown, one for each.
    /// </summary>
    public const string Undrawn = "\u25A1";

    private static readonly Dictionary<(char Letter, char Mark), char> Compositions = ReadCompositions();

    /// <summary>
    /// Each letter with the marks that follow it composed into one character wherever there is one, as the canonical
    /// composition does it, for the letters of <see cref="Game.Compositions"/>.
    /// </summary>
    public static string Composed(string text)
    {
        StringBuilder? composed = null;
        for (int at = 1; at < text.Length; at++)
        {
            char before = composed == null ? text[at - 1] : composed[^1];
            if (!Compositions.TryGetValue((before, text[at]), out char both))
            {
                composed?.Append(text[at]);
                continue;
            }
            composed ??= new StringBuilder(text, 0, at, text.Length);
            composed[^1] = both;
        }
        return composed?.ToString() ?? text;
    }

    private static Dictionary<(char, char), char> ReadCompositions()
    {
        var compositions = new Dictionary<(char, char), char>();
        for (int at = 0; at + 2 < Game.Compositions.Triples.Length; at += 3)
        {
            var triple = Game.Compositions.Triples.AsSpan(at, 3);
            compositions[(triple[0], triple[1])] = triple[2];
        }
        return compositions;
    }

    private static string Cut(string name)
    {
        // Read no further than a legal name could reach, so that a character of a thousand marks costs no more.
        var read = name.AsSpan(0, Math.Min(name.Length, MostUnitsRead + 1));
        var shown = new StringBuilder(Math.Min(name.Length, MostUnitsRead));
        (int characters, bool isBroken) = (0, false);
        for (int at = 0; at < read.Length; )
        {
            int length = StringInfo.GetNextTextElementLength(read[at..]);
            if (IsBreak(read.Slice(at, length)))
            {
                (at, isBroken) = (at + length, shown.Length > 0);
                continue;
            }
            int blank = isBroken ? 1 : 0;
            if (characters + blank + 1 > LongestShown)
                return shown.Append(Ellipsis).ToString();
            if (isBroken)
                shown.Append(' ');
            var element = read.Slice(at, length);
            bool isBeyondThePlane = element.ContainsAnyInRange('\uD800', '\uDFFF');
            if (length > MostUnitsInCharacter && !isBeyondThePlane)
                return shown.Append(element[..MostUnitsInCharacter]).Append(Ellipsis).ToString();
            if (at + length > MostUnitsRead)
                return shown.Append(Ellipsis).ToString();
            if (isBeyondThePlane)
                AppendBeyondThePlane(shown, element);
            else
                shown.Append(element);
            (at, characters, isBroken) = (at + length, characters + 1 + blank, false);
        }
        if (read.Length < name.Length)
            return shown.Append(Ellipsis).ToString();
        return shown.Equals(name.AsSpan()) ? name : shown.ToString();
    }

    /// <summary>
    /// A character that holds one beyond the plane that would be seen, such as an emoji, as <see cref="Undrawn"/>; one
    /// whose characters beyond the plane show as nothing, such as a tag character, without them.
    /// </summary>
    private static void AppendBeyondThePlane(StringBuilder shown, ReadOnlySpan<char> element)
    {
        foreach (var rune in element.EnumerateRunes())
        {
            if (!rune.IsBmp && !NameCharacters.IsHidden(rune))
            {
                shown.Append(Undrawn);
                return;
            }
        }
        foreach (var rune in element.EnumerateRunes())
        {
            if (rune.IsBmp)
                shown.Append((char)rune.Value);
        }
    }

    /// <summary>
    /// Whether a name entry may take the characters of the text: only those that a face of the game draws as they
    /// should look. None is beyond the Basic Multilingual Plane, and no face has a script whose letters change shape by
    /// their neighbours, such as Arabic, Hebrew, Thai or the scripts of India, but for the Hangul jamo, which join into
    /// syllables: an input method types the syllables themselves.
    /// </summary>
    public static bool IsDrawn(string text) =>
        text.All(character =>
            !char.IsSurrogate(character) && !IsJoiningJamo(character) && Typeface.Current.CanShow(character)
        );

    private static bool IsJoiningJamo(char character) =>
        character is >= '\u1100' and <= '\u11FF' or >= '\uA960' and <= '\uA97F' or >= '\uD7B0' and <= '\uD7FF';

    /// <summary>A control character, a line or paragraph separator, or half of a pair of UTF-16 units on its own.</summary>
    private static bool IsBreak(ReadOnlySpan<char> element) =>
        element is [var single]
            ? char.IsControl(single) || char.IsSurrogate(single) || single is '\u2028' or '\u2029'
            : element is "\r\n";
}
