/*
 * Draws the stock parts from which shots are composed, as extension methods on the canvas plus a
 * few outlines for callers to fill or stroke. Most parts stack layers from wide and soft to narrow
 * and bright, so swapping calls hides the core. Torrent and Orb instead compute a colour for each
 * point from noise and distance, looked up in a ramp. Spindle and Sickle are built so that their
 * size arguments are the true extents of the curve. Girth is half the height of a shot, not all of
 * it.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>What shots are built from. Each flies to the right and reaches from about -40 to 40.</summary>
public static class ShotParts
{
    /// <summary>A streak with a bright head and a tail that thins away.</summary>
    public static void Tracer(this SKCanvas canvas, Colour colour, float girth, float tail = -46)
    {
        // Tapers from the tail to full girth at x = 22, then rounds off at 42. The tail must
        // therefore stay left of 22, and a value nearer to zero gives a shorter streak.
        Figure streak = $"M{tail} 0 L22 {-girth} Q40 {-girth} 42 0 Q40 {girth} 22 {girth}Z";
        canvas.Glow(12, 0, 38, girth * 3, colour);
        canvas.Fill(streak, Ink.Across(colour.Fade(0.2f), colour, colour).Blurred(girth * 0.16f));
        // Reuses the streak as its own hot core. Scaled by 0.55 about x = 16, its head lands at 16
        // + 42 * 0.55 = 39.1, just inside the outer head at 42.
        using (canvas.At(16, 0, 0.55f))
            canvas.Fill(streak, Ink.Across(colour.Fade(0), colour.Paler(0.7f), Colour.White).Blurred(girth * 0.2f));
    }

    /// <summary>A rod of light, pointed at both ends.</summary>
    public static void Beam(this SKCanvas canvas, Colour colour, float girth)
    {
        // The blur grows with girth but stops at 3: a girth of 1.8 gets 1.26, and 7 gets 3 instead
        // of 4.9.
        canvas.Fill(Spindle(42, girth * 1.3f), Ink.Blurred(colour.Fade(0.85f), Math.Min(3, girth * 0.7f)));
        canvas.Fill(Spindle(43, girth * 0.9f), Ink.Across(colour.Fade(0.3f), colour, colour).Blurred(girth * 0.12f));
        canvas.Fill(
            Spindle(39, girth * 0.5f),
            Ink.Across(colour.Fade(0), colour.Paler(0.85f), Colour.White).Blurred(girth * 0.12f)
        );
    }

    /// <summary>A wide, streaming beam with a blunt head.</summary>
    public static void Torrent(this SKCanvas canvas, Ramp fire, float girth, float flare = 0) =>
        canvas.Shade(
            Figure.Around(0, 0, 50, 30),
            (x, y) =>
            {
                // Narrow at the left edge, at 0.55 of girth, and full from x = 0 on. Flare adds a
                // swelling around x = 25.
                float width = girth * (0.55f + 0.45f * Smooth(-50, 0, x) + flare * Bell(x - 25, 12));
                // Dividing x by 34 but y by girth / 2.6 stretches the noise along the flight.
                // Girth is also the third coordinate, so torrents of equal girth show the same
                // streams. It must not be zero.
                float streams = Noise.Fractal(new Vector3(x / 34, y * 2.6f / girth, girth), 4, 0.6f);
                // Up to x = 24 only the height counts, which gives straight sides. Beyond it both
                // terms count and form a rounded head that ends near 24 + 18 = 42. The noise then
                // roughens this outline.
                float edge = float.Hypot(Math.Max(0, x - 24) / 18, y / width) + streams * 0.16f;
                // The first factor frays the tail, because the noise shifts where it fades. The
                // second ignores the noise and forces zero at x = -50, so the area's edge never
                // shows as a cut.
                float tail = Smooth(-50, -18, x + streams * 10) * Smooth(-50, -44, x);
                // The larger of a firm body, gone by 1.1, and a half-strength halo, gone by 1.4.
                float opacity = Math.Max(Smooth(1.1f, 0.85f, edge), 0.5f * Smooth(1.4f, 0.8f, edge));
                // Without noise the axis looks up 1.06 and the outline 1.06 - 0.68 = 0.38, so a
                // ramp's last colours form the core and its earlier ones the rim.
                return fire[(1.06f - edge * 0.68f + streams * 0.22f) * (0.3f + 0.7f * tail)].Fade(opacity * tail);
            }
        );

    /// <summary>The arc that a swung blade leaves.</summary>
    public static void Crescent(this SKCanvas canvas, Colour colour, float depth)
    {
        // The three sickles share their front edge and tips and differ only in how far they reach
        // back, so the brightest lies along the cutting edge.
        canvas.Fill(Sickle(depth, 1.3f), Ink.Across(colour.Fade(0), colour.Fade(0.55f)).Blurred(2));
        canvas.Fill(Sickle(depth, 0.6f), Ink.Across(colour.Fade(0.6f), colour));
        canvas.Fill(Sickle(depth, 0.26f), colour.Paler(0.9f));
    }

    public static void Shell(
        this SKCanvas canvas,
        Colour metal,
        Colour band,
        float girth,
        float point,
        float length = 30
    )
    {
        // Point is the length of the nose, so the straight sides end at length - point. The bands
        // are not clipped and end at 14 - length, which must stay left of that.
        Figure body =
            $"M{-length} {-girth} H{length - point} Q{length - point / 3} {-girth} {length} 0 "
            + $"Q{length - point / 3} {girth} {length - point} {girth} H{-length}Z";
        // The radius is 50 - length, so the glow ends at the canvas edge, x = -50, whatever the
        // length.
        canvas.Glow(-length, 0, 50 - length, girth * 1.8f, Hue.Orange);
        canvas.Solid(body, metal);
        canvas.Fill(Figure.Box(5 - length, -girth, 4, girth * 2), Ink.Metal(band));
        canvas.Fill(Figure.Box(12 - length, -girth, 2, girth * 2), Ink.Metal(band));
    }

    /// <summary>A finned body on a jet. <paramref name="stripes"/> bands of the nose's colour run round it.</summary>
    public static void Missile(
        this SKCanvas canvas,
        Colour body,
        Colour nose,
        Colour jet,
        float girth,
        int stripes = 0,
        float fin = 2
    )
    {
        Figure hull =
            $"M-24 {-girth * 0.7f} L-20 {-girth} H24 Q38 {-girth} 45 0 "
            + $"Q38 {girth} 24 {girth} H-20 L-24 {girth * 0.7f}Z";
        canvas.Glow(-26, 0, 24, girth * 2.2f, jet);
        canvas.Fill(
            $"M-23 {-girth * 0.7f} Q-32 {-girth} -49 0 Q-32 {girth} -23 {girth * 0.7f}Z",
            Ink.Across(jet.Fade(0.4f), jet, Colour.White)
        );
        // Fins go on before the hull, which covers their roots. They reach girth * fin, so only a
        // fin above 1 shows beyond the hull.
        canvas.Solid($"M-4 0 L-19 {-girth * fin} H-26 L-20 0 L-26 {girth * fin} H-19Z", body.Mix(nose, 0.4f));
        canvas.Solid(hull, body);
        // The clip holds to the end of the method and trims the square nose and stripe boxes to
        // the hull's curves.
        using var inside = canvas.Inside(hull);
        canvas.Fill(Figure.Box(26, -girth, 20, girth * 2), Ink.Metal(nose));
        // Stripes step back by 8 from x = 17, so five of them end with one at -15, still on the
        // hull that starts at -24.
        for (int stripe = 0; stripe < stripes; stripe++)
            canvas.Fill(Figure.Box(17 - stripe * 8, -girth, 3.5f, girth * 2), Ink.Metal(nose));
        canvas.Stroke("M-22 0 H-8", body * 0.4f, girth * 0.22f);
    }

    /// <summary>Metal with a pale edge, which keeps a dark shot visible against space.</summary>
    public static void Solid(this SKCanvas canvas, Figure figure, Colour metal)
    {
        // Must precede the fill, which covers the inner half of the 1.6 stroke and leaves a rim of
        // about 0.8 outside the figure.
        canvas.Stroke(figure, metal.Paler(0.5f).Fade(0.8f), 1.6f);
        canvas.Fill(figure, Ink.Metal(metal));
    }

    /// <summary>A form made of light.</summary>
    public static void Radiant(this SKCanvas canvas, Figure figure, Colour colour)
    {
        canvas.Stroke(figure, Ink.Blurred(colour, 2.2f), 4);
        canvas.Fill(figure, Ink.Down(colour, colour.Paler(0.9f), colour));
        canvas.Stroke(figure, colour.Paler(0.6f), 0.8f);
    }

    public static void Orb(this SKCanvas canvas, float radius, Ramp fire, int seed)
    {
        canvas.Fill(Figure.Circle(0, 0, radius * 1.08f), Ink.Blurred(fire[0.4f], radius * 0.12f));
        canvas.Shade(
            0,
            0,
            radius,
            1,
            (right, down) =>
            {
                float distance = float.Hypot(right, down);
                float churn = Noise.Billows(
                    Noise.Stirred(new Vector3(right, down, distance * distance) * 1.6f + Noise.Offset(seed), 0.3f),
                    4
                );
                // Distance is a share of the radius. Colour cools outwards and where the noise is
                // high, the bell lifts it again at the rim, and the fade over the last 5% softens
                // the edge.
                return fire[1.2f - distance * 0.5f - churn * 0.6f + 0.3f * Bell(distance - 1, 0.12f)]
                    .Fade(Smooth(1, 0.95f, distance));
            }
        );
    }

    /// <summary>Hexagons about the origin, coloured by their distance as a share of the radius.</summary>
    public static void Honeycomb(this SKCanvas canvas, float radius, float cell, Func<float, Colour> colourAt)
    {
        // Rows lie 1.5 cells apart and columns sqrt(3), so this many each way more than covers the
        // circle. The surplus is skipped below.
        int span = (int)(radius / cell);
        for (int row = -span; row <= span; row++)
        {
            for (int column = -span; column <= span; column++)
            {
                // Odd rows shift by half a column to interlock. The bitwise test also gives 1 for
                // negative odd rows, where % would give -1.
                var centre = new SKPoint((column + (row & 1) / 2f) * cell * MathF.Sqrt(3), row * cell * 1.5f);
                if (centre.Length > radius - cell * 0.6f)
                    continue;
                var hexagon = Figure.Polygon(6, cell * 0.9f).Moved(centre.X, centre.Y);
                var colour = colourAt(centre.Length / radius);
                canvas.Fill(hexagon, colour.Fade(0.25f));
                canvas.Stroke(hexagon, colour, cell * 0.11f);
            }
        }
    }

    /// <summary>
    /// A cubic whose two control points share a height peaks at 0.75 of it, and 0.75 * 1.33 is
    /// about 1, so girth is the true half height. The left end comes to a point, while the right
    /// one is rounded because its control point stands straight above the end.
    /// </summary>
    public static Figure Spindle(float reach, float girth) =>
        $"M{-reach} 0 C{-reach * 0.8f} {-girth * 1.33f} {reach} {-girth * 1.33f} {reach} 0 "
        + $"C{reach} {girth * 1.33f} {-reach * 0.8f} {girth * 1.33f} {-reach} 0Z";

    /// <summary>
    /// Samples x from -40 to 40 inclusive. The swing is full up to 24 from the middle and shrinks
    /// beyond, but not to zero, since the fall would end only at 52.
    /// </summary>
    public static Figure Wave(float height, float length, float phase) =>
        Figure.Through(
            Enumerable
                .Range(-40, 81)
                .Select(x => new SKPoint(
                    x,
                    height * Smooth(52, 24, Math.Abs(x)) * MathF.Sin(x * MathF.Tau / length + phase)
                )),
            closed: false
        );

    /// <summary>
    /// The middle of the outer curve lies at depth / 2 and that of the inner one at depth * (0.5 -
    /// thickness), so the blade is depth * thickness wide there. Depth 20 and thickness 0.26 give
    /// 10 and 4.8.
    /// </summary>
    private static Figure Sickle(float depth, float thickness) =>
        $"M{-depth / 2} -42 Q{depth * 1.5f} 0 {-depth / 2} 42 Q{depth * (1.5f - 2 * thickness)} 0 {-depth / 2} -42Z";
}
