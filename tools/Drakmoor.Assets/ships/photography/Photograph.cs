using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>Turns a sculpture into a picture: seen from the side and a little above, lit, inked and glowing.</summary>
internal sealed class Photograph
{
    private const int SamplesPerPixel = 2;
    private const float MarginShare = .015f;

    private static readonly Matrix4x4 View =
        Matrix4x4.CreateRotationX(float.DegreesToRadians(15)) * Matrix4x4.CreateRotationY(float.DegreesToRadians(-10));

    /// <summary>A spiral of offsets within the unit circle, for looking round a sample.</summary>
    private static readonly Vector2[] Spiral =
    [
        .. Enumerable.Range(1, 14).Select(i => new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * i / 14),
    ];

    private readonly Sculpture sculpture;
    private readonly Lighting lighting;
    private readonly DepthMap seen;
    private readonly float samplesPerUnit;

    private Photograph(Sculpture sculpture, SKSizeI size)
    {
        this.sculpture = sculpture;
        var bounds = Frame(sculpture);
        var (width, height) = (size.Width * SamplesPerPixel, size.Height * SamplesPerPixel);
        samplesPerUnit = width / bounds.Width;
        seen = new(sculpture, View * Outline.Onto(bounds, samplesPerUnit, width, height), width, height);
        lighting = new(sculpture, View);
    }

    /// <summary>What the picture takes in, in the sculpture's units.</summary>
    public static SKRect Frame(Sculpture sculpture)
    {
        var bounds = Outline.WithAuras(sculpture, View);
        float margin = Math.Max(bounds.Width, bounds.Height) * MarginShare;
        return SKRect.Inflate(bounds, margin, margin);
    }

    /// <param name="size">In pixels, with the proportions of the sculpture's frame.</param>
    public static void Take(Sculpture sculpture, SKCanvas canvas, SKSizeI size) =>
        new Photograph(sculpture, size).Develop(canvas);

    private void Develop(SKCanvas canvas)
    {
        var solids = new SKColor[seen.Width * seen.Height];
        var lights = new SKColor[solids.Length];
        for (int y = 0; y < seen.Height; y++)
        for (int x = 0; x < seen.Width; x++)
            if (seen.FacetAt(x, y) != DepthMap.Nothing)
                (solids[y * seen.Width + x], lights[y * seen.Width + x]) = Expose(x, y);

        float spread = Math.Max(seen.Width, seen.Height) * MarginShare * .4f;
        using var bloom = new SKPaint { BlendMode = SKBlendMode.Screen };
        bloom.ImageFilter = SKImageFilter.CreateBlur(spread, spread);
        canvas.Scale(1f / SamplesPerPixel);
        var auras = new AuraPainter(canvas, seen, samplesPerUnit);
        auras.PaintBehind(sculpture.Auras);
        DrawLayer(canvas, solids, null);
        DrawLayer(canvas, lights, bloom);
        auras.PaintInFront(sculpture.Auras);
    }

    private (SKColor Solid, SKColor Light) Expose(int x, int y)
    {
        var facet = sculpture.Facets[seen.FacetAt(x, y)];
        var point = seen.PointOn(facet, x, y);
        if (Vector3.TransformNormal(facet.A.Normal + facet.B.Normal + facet.C.Normal, View).Z < 0)
            point = point with { Normal = -point.Normal };
        var texel = facet.Finish(point);
        var slope = Slope(Vector3.TransformNormal(point.Normal, View));
        var colour = lighting.Reflected(point, texel, Openness(x, y, slope)) * Ink(x, y, slope) + texel.Light;
        float glow = Math.Max(texel.Light.X, Math.Max(texel.Light.Y, texel.Light.Z));
        return (
            Displayed(colour),
            glow > .5f ? Displayed(texel.Light / glow, Math.Min(glow * glow, 1) * .85f) : default
        );
    }

    /// <summary>How much nearer a surface comes with each sample to the right and down.</summary>
    private static Vector2 Slope(Vector3 normal) => new Vector2(-normal.X, normal.Y) / Math.Max(normal.Z, .2f);

    /// <summary>How far a neighbouring sample stands out of this one's plane, in the sculpture's units.</summary>
    private float Rise(int x, int y, Vector2 slope, int dx, int dy) =>
        (seen.DepthAt(x + dx, y + dy) - seen.DepthAt(x, y) - slope.X * dx - slope.Y * dy) / samplesPerUnit;

    private float Openness(int x, int y, Vector2 slope)
    {
        float reach = 3 * samplesPerUnit;
        float covered = 0;
        foreach (var offset in Spiral)
            covered += Math.Clamp(Rise(x, y, slope, (int)(offset.X * reach), (int)(offset.Y * reach)) / 1.5f, 0, 1);
        return Math.Max(1 - 1.35f * covered / Spiral.Length, .15f);
    }

    /// <summary>
    /// A dark line just behind the edge of anything nearer, and a bright one along every upper edge, keep the parts
    /// distinct at small sizes.
    /// </summary>
    private float Ink(int x, int y, Vector2 slope)
    {
        const int Width = 2;
        float above = Rise(x, y, slope, 0, -Width);
        float beside = Math.Max(Rise(x, y, slope, Width, 0), Rise(x, y, slope, -Width, 0));
        float step = Math.Max(Math.Max(above, Rise(x, y, slope, 0, Width)), beside) * samplesPerUnit / Width;
        float drop = -above * samplesPerUnit / Width;
        return (1 - .78f * Math.Clamp(step * .7f - .5f, 0, 1)) * (1 + .7f * Math.Clamp(drop * 3 - .3f, 0, 1));
    }

    private void DrawLayer(SKCanvas canvas, SKColor[] samples, SKPaint? paint)
    {
        using var layer = new SKBitmap(seen.Width, seen.Height) { Pixels = samples };
        using var image = SKImage.FromBitmap(layer);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public static SKColor Displayed(Vector3 light, float opacity = 1)
    {
        var colour = Vector3.SquareRoot(Vector3.Clamp(light, Vector3.Zero, Vector3.One)) * 255;
        return new((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)(opacity * 255));
    }
}
