namespace Drakmoor.Engine;

/// <summary>The debug log: plain lines for whoever listens.</summary>
public static class Log
{
    private static string? lastFailure;

    public static event Action<string>? Written;

    public static void Write(string line) => Written?.Invoke(line);

    /// <summary>Logs an exception, but not again and again when it recurs every frame.</summary>
    public static void Failure(Exception failure)
    {
        string report = failure.ToString();
        if (report != lastFailure)
            Write(lastFailure = report);
    }

    /// <summary>
    /// Sends every line from now on to a fresh file, until disposed. A line that the file cannot take, as on a full
    /// disk, goes to standard error instead, and so does every line if the file cannot be made at all.
    /// </summary>
    public static IDisposable ToFile(string path) => new LogFile(path);

    /// <summary>The last place a line can go. If even that is closed, the line is dropped: logging never fails.</summary>
    internal static void ToStandardError(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException) { }
    }
}
