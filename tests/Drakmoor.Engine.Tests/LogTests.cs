/*
 * Swaps standard error for a string while a line is logged, to see whether the line ends up there
 * or in the file: it must go to standard error when the file fails, and nowhere but the file when
 * it does not.
 */
namespace Drakmoor.Engine.Tests;

public sealed class LogTests
{
    /// <summary>A device that is always full, and a file in a folder that is not there.</summary>
    [Theory]
    [InlineData("/dev/full")]
    [InlineData("/nonexistent-drakmoor-folder/debug.log")]
    public void ALineThatTheFileCannotTakeGoesToStandardError(string path)
    {
        // The paths are Unix ones, so on Windows the test passes without checking anything.
        if (OperatingSystem.IsWindows())
            return;
        string said = StandardErrorWhile(() =>
        {
            using (Log.ToFile(path))
                Log.Write($"The line for {path}");
        });
        Assert.Contains($"The line for {path}", said);
    }

    [Fact]
    public void ALineThatTheFileTakesGoesThereAlone()
    {
        var folder = Directory.CreateTempSubdirectory("drakmoor-log-");
        string path = Path.Combine(folder.FullName, "debug.log");
        string said = StandardErrorWhile(() =>
        {
            using (Log.ToFile(path))
                Log.Write("Scene: Title");
        });
        // Only the end is compared, as the log puts text of its own before the message.
        Assert.EndsWith(" Scene: Title" + Environment.NewLine, File.ReadAllText(path));
        Assert.DoesNotContain("Scene: Title", said);
        folder.Delete(recursive: true);
    }

    private static string StandardErrorWhile(Action action)
    {
        var standardError = Console.Error;
        var caught = new StringWriter();
        Console.SetError(caught);
        try
        {
            action();
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even when the action
            // throws.
            Console.SetError(standardError);
        }
        return caught.ToString();
    }
}
