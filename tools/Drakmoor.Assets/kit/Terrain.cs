using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>
/// Land seen from one unit above it. <paramref name="Height"/> takes a point on the level ground (x, 0, z), and
/// <paramref name="Ground"/> that point lifted to its height.
/// </summary>
public sealed record Terrain(Func<Vector3, float> Height, Func<Vector3, Colour> Ground)
{
    private const float Nearest = 0.12f;
    private const float Oversampling = 1.5f;

    /// <summary>The colour that the land fades to at the horizon; its alpha says how completely.</summary>
    public Colour Haze { get; init; }

    /// <summary>The colour of slopes turned from the sun.</summary>
    public Colour Shadow { get; init; } = 0x0a0e1c;

    /// <summary>From 0 for rock to 1 for vapour, which scatters light and so shows no slopes.</summary>
    public float Softness { get; init; }

    /// <summary>The distance to the horizon.</summary>
    public float Reach { get; init; } = 22;

    /// <summary>Paints a panorama so many radians wide. A full turn tiles.</summary>
    public void Paint(SKCanvas canvas, SKRect area, float horizon, float angle = 1.2f)
    {
        var raster = new Raster(area, canvas.PixelsPerUnit() * Oversampling);
        float focus = raster.Width / angle;
        float horizonRow = (horizon - area.Top) / area.Height * raster.Height;
        for (int column = 0; column < raster.Width; column++)
            PaintColumn(raster, column, focus, horizonRow);
        raster.DrawOn(canvas);
    }

    /// <summary>Walks away from the eye, painting whatever rises above all nearer ground.</summary>
    private void PaintColumn(Raster raster, int column, float focus, float horizonRow)
    {
        var (across, along) = MathF.SinCos(column / focus);
        var (forward, right) = (new Vector3(across, 0, along), new Vector3(along, 0, -across));
        float stride = Math.Max(0.003f, 1 / focus);
        int covered = raster.Height;
        for (float distance = Nearest; distance < Reach && covered > 0; distance *= 1 + stride)
        {
            var point = forward * distance;
            float height = Height(point);
            int top = Math.Max(0, (int)(horizonRow + focus * MathF.Asinh((1 - height) / distance)));
            if (top >= covered)
                continue;
            float step = distance * stride * 1.5f;
            var normal = new Vector3(
                height - Height(point + right * step),
                step,
                height - Height(point + forward * step)
            );
            var colour = Lit(point with { Y = height }, Vector3.Normalize(normal), distance);
            while (covered > top)
                raster[column, --covered] = colour;
        }
    }

    private Colour Lit(Vector3 point, Vector3 normal, float distance)
    {
        // The sun keeps to the viewer's left all the way round, so a tiling strip is lit evenly.
        float light = float.Lerp(Vector3.Dot(normal, new(-0.82f, 0.5f, 0.25f)), 0.5f, Softness);
        var colour = Shadow.Mix(Ground(point) * (0.7f + 0.55f * light), 0.14f + 0.86f * Smooth(-0.1f, 0.7f, light));
        return Haze.Fade(1.12f * (1 - MathF.Exp(-2.3f * MathF.Pow(distance / Reach, 1.5f)))).Over(colour);
    }
}
