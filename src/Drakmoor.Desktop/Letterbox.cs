namespace Drakmoor.Desktop;

/// <summary>Where the game's screen lies in a window of any size: as large as fits, centred.</summary>
internal readonly struct Letterbox
{
    private readonly Vector2 topLeft;

    public Letterbox(int width, int height)
    {
        Scale = Math.Max(Math.Min(width / Rect.Screen.Width, height / Rect.Screen.Height), 0.01f);
        // The bottom edge lies on a whole pixel, since that is where the game measures from.
        var margin = (new Vector2(width, height) - Rect.Screen.Size * Scale) / 2;
        topLeft = new Vector2(MathF.Floor(margin.X), height - MathF.Floor(margin.Y) - Rect.Screen.Height * Scale);
    }

    /// <summary>Pixels per screen unit.</summary>
    public float Scale { get; }

    public Vector2 ToScreen(int x, int y) =>
        new((x + 0.5f - topLeft.X) / Scale, Rect.Screen.Height - (y + 0.5f - topLeft.Y) / Scale);

    public Vector2 ToPixels(Vector2 point) => topLeft + new Vector2(point.X, Rect.Screen.Height - point.Y) * Scale;

    public Xna.Rectangle ToPixels(Rect rect)
    {
        var from = Vector2.Round(ToPixels(new Vector2(rect.Left, rect.Top)));
        var size = Vector2.Round(ToPixels(new Vector2(rect.Right, rect.Bottom))) - from;
        return new Xna.Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
    }
}
