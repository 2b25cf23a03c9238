/*
 * Paints sights of the sky straight onto a canvas. Most of them hand Shade a function from a place
 * to a colour, which builds the pixel from noise and stacks layers with Over; some add a Glow on
 * top or beneath. IceShard draws filled polygons instead. Galaxy and BlackHole first move, turn
 * and scale the canvas, so their functions work in radii, and the canvas is restored when they
 * return.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>The great sights of the sky, other than planets.</summary>
public static class Wonders
{
    /// <summary>A star from close by: a boiling face in a streaming corona.</summary>
    public static void Sun(this SKCanvas canvas, float x, float y, float radius, Colour colour, int seed = 0)
    {
        // The corona fades to nothing at this distance, so the shaded square shows no edge.
        const float reach = 2.6f;
        // The more red exceeds blue in the star's colour, the more the third stop leans to pale
        // yellow.
        var heat = new Ramp(colour * 0.75f, colour, colour.Mix(0xfff0b0, colour.R - colour.B).Paler(0.25f), 0xfffdf4);
        canvas.Shade(x, y, radius, reach, (right, down) => Face(right, down).Over(Corona(right, down)));
        canvas.Glow(x, y, radius * reach, colour.Fade(0.55f));

        Colour Face(float right, float down)
        {
            float distance = float.Hypot(right, down);
            // Beyond the rim the root below would have a negative argument; a clear colour lets
            // the corona show.
            if (distance > 1)
                return Colour.Clear;
            var point = new Vector3(right, down, MathF.Sqrt(1 - distance * distance));
            float cells = Noise.Fractal(point * 5 + Noise.Offset(seed), 6, 0.8f);
            // Z is 1 at the centre and 0 at the rim, so the heat starts from 0.68 in the middle
            // and dims outward until Bell lifts it to about 0.76 at the very edge. The fade passes
            // 1 about 0.011 radii inside the rim, which softens the outline.
            return heat[0.26f + 0.42f * point.Z + 0.17f * cells + Bell(point.Z, 0.2f) * 0.5f].Fade((1 - distance) * 90);
        }

        Colour Corona(float right, float down)
        {
            // The floor keeps the divisions below from dividing by zero at the centre.
            float distance = Math.Max(0.01f, float.Hypot(right, down));
            // The direction is taken as a point on a circle, not as an angle, so the noise has no
            // seam. It varies more slowly outward than around, which draws the streams out from
            // the star.
            var stream = new Vector3(right / distance * 3, down / distance * 3, distance * 0.9f + seed);
            float length = 0.2f * MathF.Exp(1.2f * Noise.Fractal(stream, 5, 0.6f));
            // With a length of 0.2, light falls to about 0.37 at distance 1.2. Inside the disc the
            // exponent is positive, hence the cap.
            float light = Math.Min(1, MathF.Exp((1 - distance) / length));
            return heat[light * light * 0.8f].Fade(light * Smooth(reach, 1.5f, distance));
        }
    }

    /// <summary>A two-armed spiral, <paramref name="flatness"/> times as wide as high.</summary>
    public static void Galaxy(
        this SKCanvas canvas,
        float x,
        float y,
        float radius,
        Colour arms,
        float flatness,
        float degrees
    )
    {
        using var placed = canvas.At(x, y, radius, degrees);
        canvas.Shade(
            Figure.Around(0, 0, 1, 1 / flatness),
            (right, down) =>
            {
                // Stretching Y undoes the flattening, so the spiral is worked out on a round disc.
                // The tilt serves as the third noise coordinate, so it also picks the pattern of
                // clumps.
                var point = new Vector3(right, down * flatness, degrees);
                float distance = float.Hypot(point.X, point.Y);
                float clumps = Noise.Fractal(point * 7, 6, 0.72f);
                // Doubling the angle gives two arms, and the jump of Atan2 becomes two full turns,
                // which the cosine hides. The logarithm winds the arms, and 0.07 keeps it finite
                // at the centre.
                float phase = 2 * MathF.Atan2(point.Y, point.X) - 6.5f * MathF.Log(distance + 0.07f) + clumps * 0.6f;
                // The cosine is brought into 0 to 1 first, as a negative base with this power
                // would give NaN.
                float arm = MathF.Pow(0.5f + 0.5f * MathF.Cos(phase), 1.5f);
                // The dust lane is the arm's wave shifted by 1.5 radians, and it is kept out of
                // the core.
                float dust = Smooth(0.6f, 1, MathF.Cos(phase + 1.5f)) * Smooth(0.05f, 0.25f, distance);
                var colour = arms.Mix(0xffe2b8, Bell(distance, 0.33f)).Mix(0xff9ad0, Smooth(0.35f, 0.7f, clumps) * arm);
                float light =
                    (0.25f + arm * (0.5f + clumps * 0.5f)) * Smooth(1, 0.25f, distance) + 0.5f * Bell(distance, 0.25f);
                return colour.Paler(light * 0.25f).Fade(light * (1 - 0.6f * dust));
            }
        );
        canvas.Glow(0, 0, 0.42f, 0.52f / flatness, 0xfff0d8);
    }

    /// <summary>A black hole and its disc, whose far side is bent up and over the shadow.</summary>
    public static void BlackHole(this SKCanvas canvas, float x, float y, float radius, Colour colour, float degrees)
    {
        var heat = new Ramp(colour * 0.45f, colour, colour.Paler(0.55f), 0xffffff);
        using var placed = canvas.At(x, y, radius, degrees);
        canvas.Glow(0, 0, 5.5f, 3.8f, colour.Fade(0.6f));
        canvas.Shade(
            Figure.Around(0, 0, 4.6f, 2.2f),
            (right, down) =>
            {
                float distance = float.Hypot(right, down);
                // Multiplying down by 7 lays the disc almost edge-on: a point 0.2 below the centre
                // is on orbit 1.4.
                var disc = Matter(float.Hypot(right, down * 7), right, down * 7);
                // Turns the distance from the shadow into an orbit, starting from 1.3 at 1.08. The
                // rate is 2.8 straight above and 6.4 straight below, so the bent image is broad
                // over the top and thin underneath. The 0.01 avoids a division by zero.
                var bent = Matter(1.3f + (distance - 1.08f) * (4.6f + 1.8f * down / (distance + 0.01f)), right, down);
                var ring = heat[0.9f].Fade(Bell(distance - 1.02f, 0.018f));
                var behind = ring.Over(Colour.Black.Fade(Smooth(1.05f, 1, distance))).Over(bent);
                // Y grows downward, so the near half of the disc passes in front of the shadow and
                // the far half behind it.
                return down > 0 ? disc.Over(behind) : behind.Over(disc);
            }
        );

        Colour Matter(float orbit, float right, float down)
        {
            // The noise changes much faster from orbit to orbit than along one, which gives
            // streaks that follow the disc.
            float streaks = Noise.Fractal(new(orbit * 4, right * 0.5f, down * 0.5f), 4, 0.65f);
            float density = Smooth(1.2f, 1.45f, orbit) * Smooth(4.6f, 1.4f, orbit);
            // Subtracting a share of right makes the left side hotter: at -4 it adds 0.2 to the
            // place on the ramp.
            return heat[density * (0.85f + 0.5f * streaks) - right * 0.05f].Fade(density * (1.5f + streaks));
        }
    }

    /// <summary>A ragged hoop of gas or dust.</summary>
    public static void GasRing(
        this SKCanvas canvas,
        float radius,
        float thickness,
        float flatness,
        Ramp insideOut,
        int seed
    ) =>
        canvas.Shade(
            0,
            0,
            radius,
            1.2f + thickness * 3,
            (right, down) =>
            {
                var point = new Vector3(right, down * flatness, 0);
                float wisps = Noise.Fractal(Noise.Stirred(point * 2.6f + Noise.Offset(seed), 0.4f), 6, 0.65f);
                // Distance from the hoop's middle line, counted in thicknesses and made ragged by
                // the wisps. An offset of -1 takes the ramp at 0.15, and 1 takes it at 0.85.
                float offset = (point.Length() - 1) / thickness + wisps * 1.1f;
                return insideOut[0.5f + offset * 0.35f].Fade(Bell(offset, 1) * (0.8f + wisps * 0.7f));
            }
        );

    /// <summary>A heap of cloud, smoke or dust, lit from the upper left.</summary>
    public static void Cloud(this SKCanvas canvas, SKRect area, Colour lit, Colour shaded, int seed)
    {
        canvas.Shade(
            area,
            (x, y) =>
            {
                float density = Density(x, y);
                // A second sample a little to the upper left stands in for a slope: where the
                // cloud is thinner on that side, the pixel is lit. Height adds up to 0.4 at the
                // top and takes as much away at the bottom.
                float nearerSun = Density(x - area.Height * 0.03f, y - area.Height * 0.05f);
                float light = 0.55f + (density - nearerSun) * 1.2f + (area.MidY - y) / area.Height * 0.8f;
                return shaded.Mix(lit, light).Fade(Smooth(0, 0.55f, density));
            }
        );

        float Density(float x, float y)
        {
            // Edge is 1 on the ellipse that touches the area's sides, where the last factor brings
            // the density to zero, so the rectangle never cuts the cloud.
            float edge = 2 * float.Hypot((x - area.MidX) / area.Width, (y - area.MidY) / area.Height);
            // Both axes are divided by the height, so puffs keep their shape in a wide area.
            var point = new Vector3(x - area.MidX, y - area.MidY, 0) * 1.9f / area.Height + Noise.Offset(seed);
            return (0.8f - edge * edge * 1.5f + 0.6f * Noise.Billows(point, 5, 0.45f) - edge * 0.2f)
                * Smooth(1, 0.8f, edge);
        }
    }

    /// <summary>A faceted lump of ice at the origin, about 90 long.</summary>
    public static void IceShard(this SKCanvas canvas, int seed)
    {
        const int corners = 9;
        var dice = new Random(seed);
        var ice = new Ramp(0x1c3c78, 0x5c9cd0, 0xe4f8ff);
        // Rim, ridge and facets draw from the same dice in turn, so changing the order or number
        // of rolls reshapes the shard of every seed.
        SKPoint[] rim = Corners(32, 47, 0);
        SKPoint[] ridge = Corners(12, 24, 0.5f);
        canvas.Fill(Figure.Through(rim), ice[0.4f]);
        for (int corner = 0; corner < corners; corner++)
        {
            int next = (corner + 1) % corners;
            // The light peaks at 3.7 radians, about 212 degrees, which is the upper left; of the
            // nine corners, the one numbered 5 is nearest.
            float light = 0.45f + 0.35f * MathF.Cos(corner * MathF.Tau / corners - 3.7f);
            // Each ridge corner sits half a step past its rim corner, so two triangles fill the
            // band between rim and ridge, and a third closes the top at (-3, -2).
            Facet(light, rim[corner], rim[next], ridge[corner]);
            Facet(light, ridge[corner], ridge[next], rim[next]);
            // Halving the contrast turns a range of 0.1 to 0.8 into 0.4 to 0.75 for the top.
            Facet(light / 2 + 0.35f, ridge[corner], ridge[next], new(-3, -2));
        }

        SKPoint[] Corners(float nearest, float farthest, float turn) =>
            [
                .. from corner in Enumerable.Range(0, corners)
                let point = Figure.Polar(dice.Between(nearest, farthest), (corner + turn) * 360 / corners)
                select new SKPoint(point.X, point.Y * 0.66f),
            ];

        void Facet(float light, params SKPoint[] points)
        {
            light += dice.Between(-0.14f, 0.14f);
            canvas.Fill(Figure.Through(points), Ink.Diagonal(ice[light + 0.15f], ice[light - 0.1f]));
            canvas.Stroke(Figure.Through(points), Colour.White.Fade(0.25f), 0.3f);
        }
    }

    /// <summary>A thin film that shows its colours towards the rim.</summary>
    public static void Bubble(this SKCanvas canvas, float x, float y, float radius, Ramp film, int seed)
    {
        // The radius in pixels, so that the last fade reaches 1 one pixel inside the rim at any
        // size.
        float pixels = radius * canvas.PixelsPerUnit();
        canvas.Shade(
            x,
            y,
            radius,
            1,
            (right, down) =>
            {
                float distance = float.Hypot(right, down);
                float swirl = Noise.Fractal(new Vector3(right, down, distance * distance * 2) + Noise.Offset(seed), 2);
                // The seventh power keeps the film nearly clear until close to the rim: about
                // 0.076 halfway out, 0.82 at the edge.
                float rim = 0.07f + 0.75f * MathF.Pow(Math.Min(1, distance), 7);
                return film[0.5f + swirl * 1.3f].Fade(rim).Fade((1 - distance) * pixels);
            }
        );
        canvas.Glow(
            x - radius * 0.42f,
            y - radius * 0.5f,
            radius * 0.3f,
            radius * 0.22f,
            film[0.5f].Paler(0.8f).Fade(0.6f)
        );
    }
}
