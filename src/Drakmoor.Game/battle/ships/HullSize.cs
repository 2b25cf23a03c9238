namespace Drakmoor.Game;

/// <summary>What a size class means for a ship. The flagship, the escorts and the enemies each have their own table.</summary>
public sealed class HullSize(Cells cells) : TableRow(cells)
{
    /// <summary>The hit box before scaling.</summary>
    public Vector2 Box { get; } = new(cells.Float("width"), cells.Float("height"));

    public Vector2 Scale { get; } = new(cells.Float("scaleX"), cells.Float("scaleY"));
    public int Explosion { get; } = cells.Int("explosion");

    /// <summary>The size of its burn and shock pictures.</summary>
    public int StatusPicture { get; } = cells.Int("statusPicture");
}
