namespace Drakmoor.Game;

// The chip panel and the chip presets.
public sealed partial class EarthHomeScript
{
    // How ClearChip goes about it.
    public const int Announced = 0;
    public const int Silently = 1;

    private (int Used, int Cap, int Resource)? shownBudget;

    public void dispChip() => At(ChipPanel).ShowList<ScrollControllerHome>().ChipList();

    public void closeComment2() => At(ChipPanel).Active = false;

    public void readChipList() => At(PresetPanel).ShowList<ScrollControllerChipSet>().ChipList();

    public void closeChipList() => At(PresetPanel).Active = false;

    /// <summary>Takes every chip down to level 0. The maxima stay.</summary>
    public void ClearChip(int mode)
    {
        foreach (int chip in DOS.chip_list.Keys.ToArray())
            chipAllMinus(chip);
        if (mode == Announced)
            dispComment(HomeRemark.ChipsCleared);
    }

    public void chipAllMinus(int chip_no) => DOS.LowerChip(chip_no, DOS.ChipLevel(chip_no));

    public void chipPlus(int chip_no) => DOS.RaiseChip(chip_no, 1);

    private void ShowChipBudget()
    {
        var budget = (
            Used: FunctionScript.getAllChipLevel(DOS),
            Cap: FunctionScript.getMaxChipLevel(DOS),
            DOS.resource
        );
        if (budget == shownBudget)
            return;
        shownBudget = budget;
        var panel = At(ChipPanel);
        panel.Label("resourceText").Text = NameData.RESOURCE + FunctionScript.changeNumberToS(DOS.resource);
        // The room shows the total too, so that clearing the chips and applying a preset can be seen to work.
        foreach (var place in (SceneObject[])[panel, At("ChipDesk")])
        {
            place.Label("maxChipText").Text = NameData.CHIP_MAX + budget.Used + Fragment.Slash + budget.Cap;
            place.At("ChipMeter").Get<Meter>().Show(budget.Used, budget.Cap);
        }
    }
}
