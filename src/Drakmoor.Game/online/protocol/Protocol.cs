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

    public static IEnumerable<string[]> RowsOf(string reply) =>
        reply.Split(RowSeparator).Select(row => row.Split(FieldSeparator));

    /// <summary>
    /// The asker's own rank, from the end row of a ranking; null if the reply is not a whole ranking.
    /// </summary>
    public static string? OwnRankIn(string reply) =>
        RowsOf(reply).FirstOrDefault(row => row[0] == EndMark)?.ElementAtOrDefault(1);

    private static bool Breaks(string text) => text.Length > LongestName || HoldsSeparator(text);

    private static bool HoldsSeparator(string text) =>
        text.Contains(FieldSeparator) || text.Contains(RowSeparator) || text.Any(char.IsControl);
}
