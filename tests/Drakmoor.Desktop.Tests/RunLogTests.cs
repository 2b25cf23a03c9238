/*
 * Opens, writes and closes the log once for each simulated run, in a temporary folder made anew
 * for each test, then reads the files left there.
 */
namespace Drakmoor.Desktop.Tests;

public sealed class RunLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drakmoor-runs-");

    private string LogFile => Path.Combine(folder.FullName, "debug.log");

    private string Previous => LogFile + ".previous";

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EachStartKeepsTheLastRunsLogBesideItsOwn()
    {
        Run("Scene: Title");
        Assert.False(File.Exists(Previous));
        Run("Scene: Prologue");
        Run("Scene: Earth");

        // After three runs the kept log is the second's: the third start put it in place of the
        // first's.
        Assert.EndsWith(" Scene: Prologue" + Environment.NewLine, File.ReadAllText(Previous));
        Assert.DoesNotContain("Title", File.ReadAllText(Previous));
        Assert.Single(File.ReadAllLines(LogFile), line => line.EndsWith(" Scene: Earth"));
    }

    /// <summary>Something in the way of the kept log stops neither the game nor its new log.</summary>
    [Fact]
    public void ALastLogThatCannotBeKeptIsToldInTheNewOne()
    {
        Run("Scene: Title");
        // A directory under the kept log's name blocks keeping the old log, but leaves debug.log
        // free to be written.
        Directory.CreateDirectory(Previous);

        Run("Scene: Earth");

        string[] lines = File.ReadAllLines(LogFile);
        Assert.Contains("could not be kept", lines[0]);
        Assert.EndsWith(" Scene: Earth", lines[1]);
    }

    private void Run(string line)
    {
        // Log.Write is given no log, so it must be called while this one is open.
        using (RunLog.Open(folder.FullName))
            Log.Write(line);
    }
}
