namespace Drakmoor.Game;

/// <summary>
/// The comma-separated numbers kept for an area: a clear record has a count for each difficulty grade, and a
/// development record has the fields named here and four spare ones.
/// </summary>
public static class AreaRecord
{
    public const string NewClears = "0,0,0,0,0,0,0";
    public const string NewDevelopment = "0,0,0,0,0,0,0,0,0";

    public const int Level = 0;
    public const int Immigrants = 1;

    // The three alert levels: enemies come sooner, in greater numbers and in larger waves.
    public const int AlertInterval = 2;
    public const int AlertCount = 3;
    public const int AlertWave = 4;
    public const int HighestAlert = 999;

    /// <summary>The record's numbers; a field that is not one reads 0.</summary>
    public static int[] Parse(string record) =>
        Array.ConvertAll(record.Split(','), field => int.TryParse(field, out int value) ? value : 0);

    public static string Format(IEnumerable<int> fields) => string.Join(',', fields);

    /// <summary>One field; 0 when the record is too short.</summary>
    public static int Field(string record, int field) => Parse(record).ElementAtOrDefault(field);

    /// <summary>The record with one field replaced; unchanged when it has no such field.</summary>
    public static string With(string record, int field, int value) =>
        Format(Parse(record).Select((old, index) => index == field ? value : old));
}
