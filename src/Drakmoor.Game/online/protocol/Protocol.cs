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
    /// What the server registers as a name. It must not be able to break up the row that it travels in.
    /// </summary>
    public static bool IsFitName(string name) => name != "" && MayBecomeName(name);

    /// <summary>Whether a name entry may hold the text: a fit name, or nothing while one is being typed.</summary>
    public static bool MayBecomeName(string text) =>
        text.Length <= LongestName
        && !text.Contains(FieldSeparator)
        && !text.Contains(RowSeparator)
        && !text.Any(char.IsControl);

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
}
