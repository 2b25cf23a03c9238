using Drakmoor.Engine;

namespace Drakmoor.Assets;

/// <summary>Where the music is written down. A score's file name begins with its track's index.</summary>
public static class ScoreFolder
{
    private static readonly string Root = AssetFolder.PathOf("../tools/Drakmoor.Assets/sounds/scores");

    public static string Grooves => Path.Combine(Root, "grooves.txt");

    public static IEnumerable<(int Index, string File)> Scores =>
        Directory.GetFiles(Root, "*.abc").Order().Select(file => (int.Parse(Path.GetFileName(file)[..2]), file));
}
