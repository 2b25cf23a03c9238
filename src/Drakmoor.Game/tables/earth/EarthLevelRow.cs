namespace Drakmoor.Game;

/// <summary>One thing that an Earth level brings. It only announces it: each feature tests the level itself.</summary>
public sealed class EarthLevelRow(Cells cells) : TableRow(cells)
{
    public int Level { get; } = cells.Int("level");

    public string Title => Text("title");
    public string Description => Text("description");
}
