namespace Drakmoor.Game;

/// <summary>A decoration that drifts through the battle's backdrop.</summary>
public sealed class BackItemRow(Cells cells) : TableRow(cells)
{
    /// <summary>A picture of the backitems set.</summary>
    public int Picture { get; } = cells.Int("picture");

    public float LeftPush { get; } = cells.Float("leftPush");
    public float UpPush { get; } = cells.Float("upPush");
    public float MinScale { get; } = cells.Float("minScale");
    public float MaxScale { get; } = cells.Float("maxScale");

    /// <summary>The scale is drawn between the two bounds; otherwise it is the largest.</summary>
    public bool HasRandomScale { get; } = cells.Int("randomScale") == 1;

    /// <summary>The item is turned by a whole number of degrees below this.</summary>
    public int TurnRange { get; } = cells.Int("turnRange");

    /// <summary>Rises from the bottom line instead of entering from the right.</summary>
    public bool IsGroundItem => UpPush > 0;
}
