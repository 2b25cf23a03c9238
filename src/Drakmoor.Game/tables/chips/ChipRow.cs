namespace Drakmoor.Game;

/// <summary>An upgrade module: found in an area, its maximum level bought with resource.</summary>
public sealed class ChipRow(Cells cells) : TableRow(cells)
{
    /// <summary>Raising the maximum from m to m + 1 costs m times this much resource.</summary>
    public int CostUnit { get; } = cells.Int("costUnit");

    /// <summary>The highest maximum that can be bought.</summary>
    public int LevelCap { get; } = cells.Int("levelCap");

    /// <summary>The area whose clear awards the chip; -1 if it is held from the start.</summary>
    public int FindArea { get; } = cells.Int("findArea");

    public string Name => Text("name");
    public string Description => Text("description");
}
