/*
 * Loads the medal table once and serves its raw cells and per-language overlays; typed access to a
 * MedalRow goes through Medals itself, as no lookup method wraps it.
 */
namespace Drakmoor.Game;

public static class MedalData
{
    public static Table<MedalRow> Medals { get; } = Table.Load("medals", cells => new MedalRow(cells));

    public static string[][] medal_data => Medals.Cells;
    public static string[][] medal_data_jpn => Medals.Overlay(Language.Japanese);
    public static string[][] medal_data_eng => Medals.Overlay(Language.English);
    public static string[][] medal_data_chn => Medals.Overlay(Language.Chinese);

    public static void setLangMedalData(int lang_id) => Medals.SetLanguage(lang_id);
}
