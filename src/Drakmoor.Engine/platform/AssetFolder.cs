namespace Drakmoor.Engine;

/// <summary>The "assets" folder: beside a published program, or above a build in the source tree.</summary>
public static class AssetFolder
{
    private static string? root;

    public static string Root => root ??= Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "fonts")))
                return candidate;
        }
        throw new DirectoryNotFoundException($"There is no assets folder at or above {AppContext.BaseDirectory}.");
    }
}
