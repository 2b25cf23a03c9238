/*
 * Settles on a save folder, proves it can be written, then holds a lock file open in it until
 * disposal, turning expected failures into a CannotStartException.
 */
namespace Drakmoor.Desktop;

/// <summary>Why the game cannot start, in one line for the player.</summary>
public sealed class CannotStartException(string reason, Exception? cause = null) : Exception(reason, cause);

/// <summary>The folder of the user's saves, held by one running copy of the game at a time.</summary>
internal sealed class UserFolder(string path, FileStream claim) : IDisposable
{
    public string Path => path;

    public static UserFolder Claim()
    {
        // The pattern needs at least one character, so an unset or empty variable falls back to
        // the usual path.
        string path = Environment.GetEnvironmentVariable("DRAKMOOR_HOME") is [_, ..] chosen ? chosen : UsualPath();
        string lockFile = System.IO.Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            // CreateDirectory succeeds on an existing read-only folder, so only creating a file
            // proves that writing works.
            File.Create(System.IO.Path.Combine(path, $"probe-{Guid.NewGuid()}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException(
                $"the save folder {path} cannot be written. Set DRAKMOOR_HOME to another.",
                failure
            );
        }
        try
        {
            // The open handle is the claim, not the file's existence: a lock file left by a crash
            // opens normally.
            return new UserFolder(path, File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException failure)
        {
            throw new CannotStartException($"another copy is already running on {path}.", failure);
        }
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; Claim creates it.
    /// </summary>
    private static string UsualPath() =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Drakmoor"
        );
}
