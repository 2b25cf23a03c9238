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

    /// <summary>Sends every line from now on to a fresh file, for as long as it can be written.</summary>
    public static void ToFile(string path)
    {
        var file = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
        Written += line =>
        {
            try
            {
                file.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        };
    }
}
