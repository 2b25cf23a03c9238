using System.Globalization;

namespace Drakmoor.Game;

/// <summary>The marks that the server's replies are written with.</summary>
public static class Protocol
{
    public const string EndMark = "EOF";
    public const string RowSeparator = "<BR>";
    public const char FieldSeparator = ',';

    /// <summary>The longest name that the server registers, in UTF-16 code units.</summary>
    public const int LongestName = 32;

    /// <summary>
    /// What the server registers as a name: one that a row can carry, without blanks at either end, without a hidden
    /// character (<see cref="NameCharacters.IsHidden"/>), such as a zero-width space, a bidirectional control or a
    /// Hangul filler, which would let it pass for another, and not of combining marks alone.
    /// </summary>
    public static bool IsFitName(string name) =>
        CanCarryName(name)
        && name == name.Trim()
        && !NameCharacters.HasHidden(name)
        && !NameCharacters.IsMarksOnly(name);

    /// <summary>
    /// A name that cannot break up the row that it travels in: what the server took before it turned look-alikes
    /// away, and so what a kept save or a cloud save may still hold.
    /// </summary>
    public static bool CanCarryName(string name) => name != "" && !Breaks(name);

    /// <summary>
    /// Whether the prologue's name entry may hold the text: no longer than the server registers, and of characters
    /// that <see cref="IsTypeable"/> lets in. Blanks at the ends and marks alone are left to the upload to refuse.
    /// </summary>
    public static bool MayBecomeName(string text) => text.Length <= LongestName && IsTypeable(text);

    /// <summary>
    /// Whether a name entry may hold the text, whatever its length: none of the characters that would break up the
    /// row that a name travels in, and none that show as nothing.
    /// </summary>
    public static bool IsTypeable(string text) => !HoldsSeparator(text) && !NameCharacters.HasHidden(text);

    /// <summary>The server understood the request and turned it down.</summary>
    public static bool IsRefusal(string reply) =>
        reply.StartsWith("ERROR", StringComparison.Ordinal) || reply.EndsWith("ERROR!", StringComparison.Ordinal);

    /// <summary>Nothing came back, or the server does not accept the pass value.</summary>
    public static bool IsUnanswered(string reply) =>
        reply == "" || reply.StartsWith("Access ERROR", StringComparison.Ordinal);

    /// <summary>What stands where a number belongs but none came.</summary>
    public const string NoNumber = "-";

    /// <summary>A player row has no more fields than these; the rest of a longer row is left in the last.</summary>
    private const int MostFields = (int)PlayerField.BestArenaRank + 2;

    /// <summary>
    /// The rows of a reply, split one at a time as they are read, so that a reader who stops early pays nothing for
    /// the rest of a long reply.
    /// </summary>
    public static IEnumerable<string[]> RowsOf(string reply) =>
        RowsIn(reply).Select(row => reply.Substring(row.Start, row.Length).Split(FieldSeparator, MostFields));

    /// <summary>
    /// The asker's own rank, from the end row of a ranking; null if the reply is not a whole ranking.
    /// </summary>
    public static string? OwnRankIn(string reply)
    {
        foreach (var (start, length) in RowsIn(reply))
        {
            var row = reply.AsSpan(start, length);
            if (row.SequenceEqual(EndMark) || row.StartsWith(EndMark + FieldSeparator))
                return reply.Substring(start, length).Split(FieldSeparator, 3).ElementAtOrDefault(1);
        }
        return null;
    }

    /// <summary>A number from a reply as it was sent, or <see cref="NoNumber"/> where the text is none.</summary>
    public static string Figure(string text) =>
        !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? NoNumber
        : text.Length > $"{int.MinValue}".Length ? $"{number}"
        : text;

    /// <summary>
    /// The asker's own rank as it is shown: a place and the number of players, "3/1287", or "-/1287" for a player
    /// without a place, each part a figure.
    /// </summary>
    public static string ShownRank(string rank) =>
        rank.Split('/', 3) is { Length: <= 2 } parts ? string.Join('/', parts.Select(Figure)) : NoNumber;

    /// <summary>Where each row of a reply starts, and its length.</summary>
    private static IEnumerable<(int Start, int Length)> RowsIn(string reply)
    {
        int start = 0;
        for (int end; (end = reply.IndexOf(RowSeparator, start, StringComparison.Ordinal)) >= 0; )
        {
            yield return (start, end - start);
            start = end + RowSeparator.Length;
        }
        yield return (start, reply.Length - start);
    }

    private static bool Breaks(string text) => text.Length > LongestName || HoldsSeparator(text);

    private static bool HoldsSeparator(string text) =>
        text.Contains(FieldSeparator) || text.Contains(RowSeparator) || text.Any(char.IsControl);
}
