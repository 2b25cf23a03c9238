namespace Drakmoor.Game.Tests;

/// <summary>Lists of values and ranges as the table tests write them: "0,3..13,15".</summary>
internal static class Ranges
{
    public static bool Allow(string ranges, float value) =>
        ranges
            .Split(',')
            .Select(range => Array.ConvertAll(range.Split(".."), InvariantParse.ParseFloat))
            .Any(ends => ends[0] <= value && value <= ends[^1]);
}
