namespace Drakmoor.Game;

/// <summary>
/// A found chip has a level, which is free to set, and a maximum for it, which is bought with resource. All levels
/// together share one cap. Each change takes as many of its steps as are allowed and drops the rest.
/// </summary>
public static class ChipRules
{
    public static bool HasFound(this DataObjectScript dos, ChipRow chip) => dos.chip_list_max.ContainsKey(chip.Id);

    public static int MaximumOf(this DataObjectScript dos, ChipRow chip) =>
        dos.chip_list_max.GetValueOrDefault(chip.Id);

    public static bool IsAtCap(this DataObjectScript dos, ChipRow chip) =>
        dos.HasFound(chip) && dos.MaximumOf(chip) >= chip.LevelCap;

    /// <summary>A chip is found with a maximum of 0, so its first raise is free.</summary>
    public static int PriceOfMaximum(this DataObjectScript dos, ChipRow chip) =>
        FunctionScript.getMaxChipPoint(dos.MaximumOf(chip), chip.CostUnit);

    public static bool CanRaiseChip(this DataObjectScript dos, int chip) =>
        dos.IsAdjustable(chip)
        && dos.chip_list[chip] < dos.chip_list_max[chip]
        && (dos.isDEBUG || FunctionScript.getAllChipLevel(dos) < FunctionScript.getMaxChipLevel(dos));

    public static bool CanRaiseMaximum(this DataObjectScript dos, ChipRow chip) =>
        dos.HasFound(chip) && !dos.IsAtCap(chip) && (dos.isDEBUG || dos.resource >= dos.PriceOfMaximum(chip));

    public static void RaiseChip(this DataObjectScript dos, int chip, int steps)
    {
        for (; steps > 0 && dos.CanRaiseChip(chip); steps--)
            dos.chip_list[chip]++;
    }

    public static void LowerChip(this DataObjectScript dos, int chip, int steps)
    {
        if (dos.IsAdjustable(chip))
            dos.chip_list[chip] = Math.Max(dos.chip_list[chip] - steps, 0);
    }

    public static void RaiseMaximum(this DataObjectScript dos, ChipRow chip, int steps)
    {
        for (; steps > 0 && dos.CanRaiseMaximum(chip); steps--)
        {
            // Only a developer gets this far without the resource.
            if (dos.resource >= dos.PriceOfMaximum(chip))
                dos.resource -= dos.PriceOfMaximum(chip);
            dos.chip_list_max[chip.Id]++;
        }
    }

    private static bool IsAdjustable(this DataObjectScript dos, int chip) =>
        dos.chip_list.ContainsKey(chip) && dos.chip_list_max.ContainsKey(chip);
}
