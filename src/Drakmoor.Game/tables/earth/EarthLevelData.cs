namespace Drakmoor.Game;

public static class EarthLevelData
{
    /// <summary>By rising level. A level may bring nothing, or two things.</summary>
    public static Table<EarthLevelRow> Unlocks { get; } = Table.Load("earth-levels", cells => new EarthLevelRow(cells));

    /// <summary>These rows begin with their sequence number, which repeats and so cannot serve as the id.</summary>
    public static string[][] earth_level_data => [.. Unlocks.Cells.Select(row => row[1..])];
    public static string[][] earth_level_data_jpn => Unlocks.Overlay(Language.Japanese);
    public static string[][] earth_level_data_eng => Unlocks.Overlay(Language.English);
    public static string[][] earth_level_data_chn => Unlocks.Overlay(Language.Chinese);

    /// <summary>Announces what a level brings, each thing on a new line; empty if it brings nothing.</summary>
    public static string getEarthPoint(int earth_level) =>
        string.Concat(Unlocks.Where(row => row.Level == earth_level).Select(row => "\n" + Fragment.Quoted(row.Title)));

    public static void setLangEarthLevelData(int lang_id) => Unlocks.SetLanguage(lang_id);
}
