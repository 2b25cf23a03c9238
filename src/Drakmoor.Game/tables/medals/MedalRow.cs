namespace Drakmoor.Game;

public sealed class MedalRow(Cells cells) : TableRow(cells)
{
    /// <summary>A picture of the medals set, whose picture 0 stands for a medal not yet won.</summary>
    public int Picture { get; } = cells.Int("picture");

    /// <summary>The medal list shows the groups in rising order.</summary>
    public int Group { get; } = cells.Int("group");

    public string Condition => Text("condition");
    public string Title => Text("title");
}
