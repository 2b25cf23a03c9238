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
    /// The name with each run of line breaks and other control characters as one blank (none at either end), and, if
    /// it is longer than the screens have room for, its first characters and an ellipsis. A pair of UTF-16 units, or a
    /// letter and its marks, is never parted.
    /// </summary>
    public static string Shown(string name)
    {
        var shown = new StringBuilder(Math.Min(name.Length, MostUnitsRead));
        (int characters, bool isBroken) = (0, false);
        for (int at = 0; at < name.Length; )
        {
            int length = StringInfo.GetNextTextElementLength(name, at);
            if (IsBreak(name.AsSpan(at, length)))
            {
                (at, isBroken) = (at + length, shown.Length > 0);
                continue;
            }
            int blank = isBroken ? 1 : 0;
            if (characters + blank + 1 > LongestShown || at + length > MostUnitsRead)
                return shown.Append(Ellipsis).ToString();
            if (isBroken)
                shown.Append(' ');
            shown.Append(name, at, length);
            (at, characters, isBroken) = (at + length, characters + 1 + blank, false);
        }
        return shown.Equals(name.AsSpan()) ? name : shown.ToString();
    }

    /// <summary>A control character, a line or paragraph separator, or half of a pair of UTF-16 units on its own.</summary>
    private static bool IsBreak(ReadOnlySpan<char> element) =>
        element is [var single]
            ? char.IsControl(single) || char.IsSurrogate(single) || single is '\u2028' or '\u2029'
            : element is "\r\n";
}
