using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>
/// One tile of a battle's backdrop, painted in world units with y down from the battle's middle line. At the usual
/// zoom the player sees from about -2.5 to 2.
/// </summary>
public static class Tile
{
    public const float Width = 20;
    public static readonly SKRect Area = new(0, -13, Width, 17);

    public static Painting Of(int index, int pixelsPerUnit, Action<SKCanvas> paint) =>
        new(
            $"{index}",
            (int)Area.Width * pixelsPerUnit,
            (int)Area.Height * pixelsPerUnit,
            canvas =>
            {
                canvas.Scale(pixelsPerUnit);
                canvas.Translate(0, -Area.Top);
                paint(canvas);
            }
        )
        {
            PixelsPerUnit = pixelsPerUnit,
            Tolerance = 1,
        };

    public static SKRect Band(float top, float bottom) => new(0, top, Width, bottom);

    /// <summary>
    /// Shades a band as if it were wrapped round a drum, so that its ends meet. The point's y is the tile's.
    /// </summary>
    public static void ShadeRound(this SKCanvas canvas, SKRect band, Func<Vector3, Colour> colourAt) =>
        canvas.Shade(
            band,
            (x, y) =>
            {
                const float radius = Width / MathF.Tau;
                return colourAt(new(radius * MathF.Cos(x / radius), y, radius * MathF.Sin(x / radius)));
            }
        );

    /// <summary>
    /// Paints the same thing on this tile and both neighbours, so that what leaves one edge enters the other.
    /// </summary>
    public static void Wrapped(this SKCanvas canvas, Action paint)
    {
        foreach (float shift in new[] { -Width, 0, Width })
        {
            using (canvas.At(shift, 0))
                paint();
        }
    }

    /// <summary>Paints things at random places of a band.</summary>
    public static void Scatter(this SKCanvas canvas, SKRect band, int count, Action<SKPoint, Random> paint) =>
        canvas.Wrapped(() =>
        {
            var dice = new Random(count);
            for (int thing = 0; thing < count; thing++)
                paint(dice.PointIn(band), dice);
        });

    /// <summary>Land from the horizon down, sinking into shadow below the field of battle.</summary>
    public static void Land(this SKCanvas canvas, Terrain terrain, float horizon, Colour shadow)
    {
        terrain.Paint(canvas, Band(horizon - 2, horizon + 7), horizon, MathF.Tau);
        canvas.Dusk(horizon + 0.6f, horizon + 6.8f, shadow);
    }

    /// <summary>Fades into a colour between two heights, and stays so to the bottom.</summary>
    public static void Dusk(this SKCanvas canvas, float from, float to, Colour shadow) =>
        canvas.Shade(Band(from, Area.Bottom), (_, y) => shadow.Fade(Curves.Smooth(from, to, y)));
}
