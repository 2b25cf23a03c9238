/*
 * Loads the ship designs once and serves them by id as a ShipRow or as string cells. The class
 * also holds the ship types, which have no language switch of their own.
 */
namespace Drakmoor.Game;

public static partial class PlayerData
{
    public static Table<ShipRow> Ships { get; } = Table.Load("ships", cells => new ShipRow(cells));

    public static string[][] player_data => Ships.Cells;
    public static string[][] player_data_jpn => Ships.Overlay(Language.Japanese);
    public static string[][] player_data_chn => Ships.Overlay(Language.Chinese);
    public static string[][] player_data_eng => Ships.Overlay(Language.English);

    public static ShipRow Ship(int id) => Ships.Get(id);

    public static ShipRow? FindShip(int id) => Ships.Find(id);

    public static string?[] getPlayerData(int player_no) => Ships.Copy(player_no);

    /// <summary>
    /// Has to set both tables, or ship names and type names would appear in different languages.
    /// </summary>
    public static void setLangPlayerData(int lang_id)
    {
        Ships.SetLanguage(lang_id);
        ShipTypes.SetLanguage(lang_id);
    }
}
