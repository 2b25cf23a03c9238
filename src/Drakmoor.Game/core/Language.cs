namespace Drakmoor.Game;

/// <summary>The language indexes, as saved.</summary>
public static class Language
{
    public const int Japanese = 0;
    public const int English = 1;
    public const int Chinese = 2;

    /// <summary>The codes that data files use, by language index.</summary>
    public static readonly IReadOnlyList<string> Codes = ["ja", "en", "zh"];
}
