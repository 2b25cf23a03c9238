/*
 * Describes hulls for the sculptor's lofts: a Section gives the shape of the outline, and each Rib
 * gives its place and size along x. Spline turns a few ribs or knots into many, so that a hull or
 * limb curves between them.
 */
using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>The cross-section of a hull: a closed outline of (sideways, up) points within -1..1.</summary>
internal sealed record Section(Vector2[] Outline)
{
    public static readonly Section Round = Regular(24);
    /// <summary>
    /// Neighbouring sides turn by 30 degrees, whose cosine of .866 is above the sculptor's crease
    /// limit of .84, so a rod still looks round. Ten corners (.809) would show facets.
    /// </summary>
    public static readonly Section Slim = Regular(12);
    public static readonly Section Box = Mirrored(new(.8f, 1), new(1, .8f), new(1, -.8f), new(.8f, -1));
    public static readonly Section Octagon = Mirrored(new(.5f, 1), new(1, .45f), new(1, -.4f), new(.5f, -1));
    public static readonly Section Hexagon = Mirrored(new(.45f, 1), new(1, 0), new(.45f, -1));
    public static readonly Section Diamond = Mirrored(new(.08f, 1), new(1, 0), new(.08f, -1));
    public static readonly Section House = Mirrored(new(.55f, 1), new(.72f, .8f), new(1, -1));
    public static readonly Section Keel = Mirrored(
        new(.7f, 1),
        new(1, .55f),
        new(1, -.1f),
        new(.85f, -.5f),
        new(.55f, -.85f),
        new(.15f, -1)
    );

    public static Section Regular(int corners) =>
        new([
            .. Enumerable
                .Range(0, corners)
                .Select(corner => MathF.Tau * corner / corners)
                .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle))),
        ]);

    /// <summary>
    /// The half runs down the positive side from top to bottom; its mirror image climbs back up,
    /// which keeps the points in order around the outline. A point at X = 0 would appear twice.
    /// </summary>
    private static Section Mirrored(params Vector2[] half) =>
        new([.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })]);
}

/// <summary>One rib of a hull: where it stands, how high and low it reaches, and half its width.</summary>
internal readonly record struct Rib(float X, float Top, float Bottom, float Side)
{
    public float Middle => (Top + Bottom) / 2;
    public float HalfHeight => (Top - Bottom) / 2;

    public static implicit operator Rib((float X, float Top, float Bottom, float Side) rib) =>
        new(rib.X, rib.Top, rib.Bottom, rib.Side);

    /// <summary>
    /// A negative amount shrinks the rib, as Block does for its end faces; X stays put.
    /// </summary>
    public Rib Grown(float by) => new(X, Top + by, Bottom - by, Side + by);

    public static Rib[] Smoothed(IEnumerable<Rib> ribs) =>
        [
            .. Spline
                .Through([.. ribs.Select(rib => new Vector4(rib.X, rib.Top, rib.Bottom, rib.Side))])
                .Select(point => new Rib(point.X, point.Y, point.Z, point.W)),
        ];
}

internal static class Spline
{
    /// <summary>A Catmull-Rom curve through every knot.</summary>
    public static Vector4[] Through(Vector4[] knots, int stepsPerSpan = 6)
    {
        // Repeating the end knots gives the first and last spans their missing neighbours.
        Vector4 Knot(int index) => knots[Math.Clamp(index, 0, knots.Length - 1)];
        // Three knots give 13 points; the last has span 2 and t = 0, which is exactly the last
        // knot.
        var points = new Vector4[(knots.Length - 1) * stepsPerSpan + 1];
        for (int i = 0; i < points.Length; i++)
        {
            int span = i / stepsPerSpan;
            float t = i % stepsPerSpan / (float)stepsPerSpan;
            var (a, b, c, d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
            // Gives b at t = 0 and c at t = 1, but may overshoot between: 1, 0, 0, 1 gives -.125
            // halfway.
            points[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return points;
    }
}
