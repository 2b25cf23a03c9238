namespace Drakmoor.Engine;

/// <summary>A plate shaded from top to bottom, with an edge; its top left and bottom right corners are cut off.</summary>
public sealed record Face(Color Top, Color Bottom, Color Edge = default, float Cut = 0, float EdgeWidth = 1)
{
    public static Face Flat(Color color) => new(color, color);
}
