namespace Drakmoor.Desktop;

/// <summary>
/// The debug log of this run, with the last run's kept beside it as "debug.log.previous", as the save keeps the one
/// before it: after a crash, the start that follows must not erase what went wrong.
/// </summary>
internal static class RunLog
{
    private const string Name = "debug.log";

    /// <summary>
    /// Sends every line from now on to the folder's log, until disposed. A last log that cannot be kept does not stop
    /// the game: the new log says so.
    /// </summary>
    public static IDisposable Open(string folder)
    {
        string path = Path.Combine(folder, Name);
        string? notKept = KeepLast(path);
        var log = Log.ToFile(path);
        if (notKept != null)
            Log.Write($"The last run's log could not be kept as {path}.previous: {notKept}");
        return log;
    }

    private static string? KeepLast(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, path + ".previous", overwrite: true);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
