namespace Drakmoor.Game;

/// <summary>A job. Its status skill rises with each level the player gains while holding it.</summary>
public sealed class JobRow(Cells cells) : TableRow(cells)
{
    /// <summary>The gain per level-up that the headquarters shows.</summary>
    public int SkillGain { get; } = cells.Int("skillGain");

    public int MaxLevel { get; } = cells.Int("maxLevel");

    public string Name => Text("name");
    public string SkillName => Text("skillName");
    public string Description => Text("description");
}
