namespace Drakmoor.Assets;

/// <summary>Shading as in a cartoon: a flat colour, a hard shadow to the lower right and an inked outline.</summary>
public static class Cel
{
    public const float LineWidth = 0.36f;

    /// <summary>Shadows lean toward violet, which keeps skin and cloth from turning muddy.</summary>
    public static Colour Shadow(this Colour colour) =>
        new(colour.R * 0.8f, colour.G * 0.68f, colour.B * 0.76f, colour.A);

    public static Colour Inked(this Colour colour) => (colour * 0.4f).Mix(0x24122a, 0.5f);

    /// <param name="depth">How far the shadow reaches in from the edge.</param>
    public static void Toon(this SKCanvas canvas, Figure figure, Colour colour, float depth = 1.2f)
    {
        using (canvas.Inside(figure))
        {
            canvas.Fill(figure, colour.Shadow());
            canvas.Fill(figure.Moved(-depth, -depth * 0.55f), Ink.Diagonal(colour.Paler(0.14f), colour, colour * 0.9f));
            canvas.Stroke(figure.Moved(depth * 0.3f, depth * 0.3f), colour.Paler(0.6f).Fade(0.22f), depth * 0.4f);
        }
        canvas.Stroke(figure, colour.Inked(), LineWidth);
    }

    /// <summary>A fold, seam or wrinkle in something of this colour.</summary>
    public static void Crease(this SKCanvas canvas, Figure line, Colour colour) =>
        canvas.Stroke(line, colour.Inked().Fade(0.6f), LineWidth * 0.75f);

    /// <summary>Paints a thing and its mirror image.</summary>
    public static void BothSides(this SKCanvas canvas, Action paint)
    {
        paint();
        using var mirror = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }

    /// <summary>Turns what is painted into a projection of light, which thins out toward the foot of the area.</summary>
    public static void Hologram(this SKCanvas canvas, SKRect area, Colour light, Action paint)
    {
        using var layer = canvas.Veiled(light.Fade(0.3f));
        paint();
        var cut = Ink.Down(Colour.Of(0, 0.04f), Colour.Of(0, 0.04f), Colour.Of(0, 0.08f), Colour.Of(0, 0.2f), 0);
        using (var eraser = cut.PaintFor(area))
        {
            eraser.BlendMode = SKBlendMode.DstOut;
            canvas.DrawPaint(eraser);
        }
        using var scan = new SKPaint { Color = SKColors.Black.WithAlpha(40), BlendMode = SKBlendMode.DstOut };
        float pitch = area.Height / 110;
        for (float y = area.Top; y < area.Bottom; y += pitch)
            canvas.DrawRect(area.Left, y, area.Width, pitch * 0.4f, scan);
    }
}
