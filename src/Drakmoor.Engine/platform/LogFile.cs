namespace Drakmoor.Engine;

/// <summary>
/// The debug log's file, which takes every line from when it is made until it is disposed. Unbuffered, so that a line
/// it could not take is not written later out of turn.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock writing = new();
    private readonly StreamWriter? writer;

    public LogFile(string path)
    {
        try
        {
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            writer = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.ToStandardError($"The debug log {path} cannot be written ({failure.Message}); it comes here instead.");
        }
        Log.Written += Take;
    }

    public void Dispose()
    {
        Log.Written -= Take;
        lock (writing)
            writer?.Dispose();
    }

    /// <summary>A line that the file cannot take, as on a full disk, goes to standard error instead.</summary>
    private void Take(string line)
    {
        string stamped = $"{DateTime.Now:HH:mm:ss} {line}";
        if (!TryWrite(stamped))
            Log.ToStandardError(stamped);
    }

    /// <summary>Lines come from the web client's threads too.</summary>
    private bool TryWrite(string line)
    {
        lock (writing)
        {
            if (writer == null)
                return false;
            try
            {
                writer.WriteLine(line);
                return true;
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException)
            {
                return false;
            }
        }
    }
}
