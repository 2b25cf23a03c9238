namespace Drakmoor.Game;

/// <summary>The chip presets at home.</summary>
public sealed class ScrollControllerChipSet : PresetList<ScrollControllerChipSet2>
{
    public void ChipList() => Rebuild(new ChipPresets(DOS), NameData.INFO_OPT_SET3, getChipSet);

    /// <summary>As in "Auto targeting×3,Fire resistance×12".</summary>
    public string getChipSet(int chip_set_no)
    {
        var chips = new ChipPresets(DOS)[chip_set_no];
        return chips is []
            ? NameData.INFO_OPT_SET1[PresetCaption.Empty]
            : string.Join(NameData.CONMA, chips.Select(entry => entry.Chip.Name + NameData.KAKERU + entry.Level));
    }
}

public sealed class ScrollControllerChipSet2 : PresetRow
{
    private EarthHomeScript Home => World.Get<EarthHomeScript>();

    /// <summary>Clears the chips, then raises them as far as they may go. Under the cap, lower ids are served first.</summary>
    public void setChipSet()
    {
        var chips = new ChipPresets(DOS)[Id];
        if (chips is [])
            return;
        Home.ClearChip(EarthHomeScript.Silently);
        foreach (var (chip, level) in chips)
            DOS.RaiseChip(chip.Id, level);
        Home.dispComment(HomeRemark.ChipsSet);
        Home.closeChipList();
    }

    public void unSetChipSet() => ClearSlot();

    public void updateChipSet() => StoreSlot();

    protected override void RebuildList() => Home.readChipList();

    protected internal override void Lay(Rect row) =>
        Owner.AddLabel("Text2", LayControls(row, setChipSet, unSetChipSet, updateChipSet), Styles.Body.Sized(16));
}
