namespace Drakmoor.Engine;

/// <summary>A plate shaded from top to bottom, with an edge; its top left and bottom right corners are cut off.</summary>
public sealed record Face(Color Top, Color Bottom, Color Edge = default, float Cut = 0, float EdgeWidth = 1)
{
    public static Face Flat(Color color) => new(color, color);

    /// <summary>The tint multiplies the plate in full but the edge by half, so that even black keeps an outline.</summary>
    public Face Tinted(Color tint) =>
        tint == Color.White
            ? this
            : this with
            {
                Top = Top * tint,
                Bottom = Bottom * tint,
                Edge = Edge * Color.Lerp(tint, Color.White with { A = tint.A }, 0.5f),
            };
}
