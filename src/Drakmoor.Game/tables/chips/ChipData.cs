/*
 * Loads the chip table once and hands it out as typed rows, raw cells and per-language overlays;
 * seLangChipData sets the language of this table alone.
 */
namespace Drakmoor.Game;

public static class ChipData
{
    public static Table<ChipRow> Chips { get; } = Table.Load("chips", cells => new ChipRow(cells));

    public static string[][] chip_data => Chips.Cells;
    public static string[][] chip_data_jpn => Chips.Overlay(Language.Japanese);
    public static string[][] chip_data_eng => Chips.Overlay(Language.English);
    public static string[][] chip_data_chn => Chips.Overlay(Language.Chinese);

    public static ChipRow Chip(int id) => Chips.Get(id);

    /// <summary>
    /// Null when no row has the id, so test before use.
    /// </summary>
    public static ChipRow? FindChip(int id) => Chips.Find(id);

    public static string?[] getChipData(int chip_no) => Chips.Copy(chip_no);

    public static void seLangChipData(int lang_id) => Chips.SetLanguage(lang_id);
}
