namespace Drakmoor.Game;

/// <summary>The marks that the server's replies are written with.</summary>
public static class Protocol
{
    public const string EndMark = "EOF";
    public const string RowSeparator = "<BR>";
    public const char FieldSeparator = ',';

    /// <summary>A name must not be able to break up the row that it travels in.</summary>
    public static bool IsFitName(string name) =>
        name != "" && !name.Contains(FieldSeparator) && !name.Contains(RowSeparator);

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
