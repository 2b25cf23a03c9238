namespace Drakmoor.Game;

/// <summary>
/// Settings of the installation. Each is an environment variable or, failing that, a line NAME=VALUE in the settings
/// file in the user's folder.
/// </summary>
public static class UserSettings
{
    public const string FileName = "settings.txt";

    /// <summary>The setting's value; null when it is unset or empty.</summary>
    public static string? Find(string name) =>
        FileValues(name).Prepend(Environment.GetEnvironmentVariable(name)).FirstOrDefault(value => value is [_, ..]);

    private static IEnumerable<string> FileValues(string name)
    {
        foreach (string line in ReadLines())
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value] && key == name)
                yield return value;
        }
    }

    private static string[] ReadLines()
    {
        if (World.Current.Platform.UserFolder is not { } folder)
            return [];
        string path = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not read {path}: {failure.Message}");
            return [];
        }
    }
}
