namespace Drakmoor.Game;

/// <summary>Sets of chip levels, each stored as one text with a field for every chip id.</summary>
public sealed class ChipPresets(DataObjectScript dos) : PresetStore(dos.chip_set_list_name, dos.chip_set_list1)
{
    /// <summary>The chips above level 0, by ascending id. A field that is no number reads 0.</summary>
    public (ChipRow Chip, int Level)[] this[int slot] =>
        [
            .. ChipData
                .Chips.Zip(ReadFields(dos.chip_set_list1, slot), (chip, field) => (Chip: chip, Level: field ?? 0))
                .Where(entry => entry.Level > 0),
        ];

    public override bool IsEmpty(int slot) => this[slot] is [];

    /// <summary>With every chip at level 0, the slot keeps what it held.</summary>
    public override void Store(int slot)
    {
        if (FunctionScript.getAllChipLevel(dos) > 0)
            Write(dos.chip_set_list1, slot, ChipData.Chips.Select(chip => dos.ChipLevel(chip.Id)));
    }
}
