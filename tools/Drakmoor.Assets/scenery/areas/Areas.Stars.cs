/*
 * Paints stars, black holes, gas rings and other sights of deep space. Each method fills the sky
 * first and then builds its subject over it, often inside one canvas.At transform, so that rings,
 * jets and discs share a centre and a tilt and can be written around (0, 0). Two views calculate
 * their shapes instead: SupergravityWell bends a grid with Sag, and BurkmoonCorridor shades every
 * point of the frame. Rocks and Swarm, defined with the table of views, do the scattering.
 */
namespace Drakmoor.Assets;

// Stars, and the stranger things on the way to the galaxy's centre.
public sealed partial class Areas
{
    /// <summary>
    /// Colours the bubbles of both BubblingUniverse and Starchild, and is open to the rest of the
    /// assembly.
    /// </summary>
    internal static readonly Ramp Iridescence = new(0x40e0ff, 0xc060ff, 0xffc080);

    private static void SupergravityWell(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x282068, 0x401858, 9));
        // Space drawn as a sheet that sags into the well.
        for (float ring = 8; ring < 130; ring *= 1.22f)
        {
            using (canvas.At(80, Sag(ring)))
                canvas.Stroke(Figure.Oval(0, 0, ring, ring * 0.3f), Colour.Of(Hue.Violet, 0.9f - ring / 150), 0.3f);
        }
        for (int degrees = 0; degrees < 360; degrees += 15)
        {
            var heading = Figure.Polar(1, degrees);
            // Range takes a start and a count, so the points run from 8 to 127. They use the same
            // Sag and the same flattening of 0.3 as the rings, which is what keeps the spokes on
            // the sheet.
            var spoke = Enumerable
                .Range(8, 120)
                .Select(ring => new SKPoint(80 + heading.X * ring, Sag(ring) + heading.Y * ring * 0.3f));
            canvas.Stroke(Figure.Through(spoke, closed: false), Colour.Of(Hue.Blue, 0.45f), 0.25f);
        }
        canvas.BlackHole(80, 44, 10, 0x9060ff, 0);

        // Gives the height on the picture for a distance from the well: about 78 at ring 8, rising
        // toward 40 far out. The added 4 keeps the divisor above zero at the centre.
        static float Sag(float ring) => 40 + 460 / (ring + 4);
    }

    private static void Dios(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x203870, 0x582830, 15));
        // The stream goes under the suns, which hide its ends: (62, 32) is about 23 from the first
        // sun's middle, inside its radius of 25, and (124, 42) is 2 from the second's.
        canvas.Stroke("M62 32 Q104 14 124 42", Ink.Across(Hue.Orange, Hue.Amber, Hue.Cyan).Blurred(2).AsLight(), 3);
        canvas.Sun(48, 50, 25, 0xff6820, 1);
        canvas.Sun(124, 44, 12, 0x4890ff, 2);
    }

    private static void Aurelius(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x684818, 0x582030, 16));
        canvas.Sun(104, 52, 44, 0xffb020, 6);
        canvas.Glow(32, 45, 46, Hue.Amber);
        Cast.Archangel.Paint(canvas, 32, 45, 56);
    }

    private static void Fomalhaut(SKCanvas canvas)
    {
        NearSpace(canvas, 29);
        using (canvas.At(80, 45, degrees: -18))
        {
            canvas.GasRing(56, 0.13f, 2.3f, new Ramp(0xffd090, 0xf07030, 0x802020), 2);
            canvas.GasRing(22, 0.3f, 2.3f, new Ramp(0xffe0b0, 0xc05030, 0x401828), 5);
        }
        canvas.Flare(80, 45, 20, 0xb0d0ff);
    }

    private static void Canopus(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x305088, 0x485070, 42));
        canvas.Sun(46, 36, 20, 0xc8d8ff, 5);
        canvas.Flare(46, 36, 56, 0xe0e8ff);
        Rocks(canvas, new(84, 30, 160, 90), 24, 26, 0xb8b8c8);
    }

    private static void HeavensGate(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x785828, 0x304078, 40) { Cover = 0.2f });
        using var centred = canvas.At(80, 45, 0.9f);
        canvas.Radially(11, () => canvas.Glow(0, 0, 110, 4, Colour.Of(0xffe8b0, 0.7f)));
        canvas.Fill(Figure.Circle(0, 0, 32), Ink.Outward(0xffffff, 0xfff0c0, Colour.Of(Hue.Amber, 0.5f)));
        canvas.Gate(0xd0b878, 0xfff0c0);
    }

    private static void Toradam(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x286878, 0x403888, 43) { Cover = 0.2f });
        canvas.Glow(92, 44, 14, 130, 0xb0f8ff);
        // The halos climb as they grow: sizes 15, 30 and 45 at y 35, 26 and 17.
        for (int halo = 1; halo <= 3; halo++)
        {
            using (canvas.At(92, 44 - halo * 9))
                canvas.ShockRing(halo * 15, 6, Colour.Of(Hue.Cyan, 0.8f));
        }
        canvas.Flare(92, 44, 42, 0xa0f0ff);
        Terrains.Mountains(new Ramp(0x304878, 0x78a0c8, 0xe0f8ff), 0x4888b0, 2.3f, 12).Paint(canvas, Vista.Frame, 62);
    }

    private static void Boreto(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x581828, 0x301848, 45));
        using (canvas.At(80, 45, degrees: 20))
        {
            canvas.GasRing(38, 0.26f, 1.3f, new Ramp(0xffd070, 0xf05830, 0x781848), 3);
            canvas.GasRing(16, 0.5f, 1.3f, new Ramp(0x80d0ff, 0x6050c0, 0x882858), 8);
        }
        canvas.Glint(80, 45, 16, 0xffd0c0);
    }

    private static void Loran(SKCanvas canvas)
    {
        NearSpace(canvas, 51);
        using (canvas.At(66, 42, degrees: -25))
            canvas.GasRing(36, 0.24f, 1.4f, new Ramp(0x2050c0, 0x40c8c8, 0x284880), 6);
        // The flare is up and to the left of the moon, as the moon's Sun vector says; keep the two
        // in step.
        canvas.Flare(66, 42, 24, 0xc0e0ff);
        (IcyMoon with { Sun = new(-0.85f, 0.45f, 0.1f), Air = Colour.Of(Hue.Cyan, 0.5f) }).Paint(canvas, 134, 74, 26);
    }

    private static void Pulsar(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x203878, 0x482878, 32));
        // Ring and beam share this tilt, so the tall, thin glow stays square to the ring's long
        // axis whatever the angle.
        using var tilted = canvas.At(80, 45, degrees: 35);
        canvas.GasRing(28, 0.25f, 3, new Ramp(Hue.Cyan, Hue.Blue, 0x402080), 1);
        canvas.Glow(0, 0, 5, 110, Hue.Cyan);
        canvas.Lamp(0, 0, 22, Hue.Cyan);
    }

    private static void Spiral(SKCanvas canvas)
    {
        NearSpace(canvas, 24);
        canvas.Galaxy(80, 45, 84, 0x70a0ff, 2.1f, -16);
    }

    private static void BurkmoonCorridor(SKCanvas canvas)
    {
        var walls = new Nebula(0x6840b8, 0x3078c0, 52) { Cover = 0.3f };
        canvas.Shade(
            Vista.Frame,
            (x, y) =>
            {
                var (right, down) = (x - 92, (y - 44) * 1.3f);
                // The small addition keeps the divisions and the logarithm below finite at the
                // very centre, where the distance would be 0.
                float distance = float.Hypot(right, down) + 0.01f;
                // Samples the nebula on a tube: direction gives a point on a circle of radius 1.3,
                // so there is no seam where the angle wraps round, and the logarithm gives depth.
                // Doubling the distance always moves about 0.55 along the tube, which makes the
                // walls seem to recede.
                var wall = walls.At(new(right / distance * 1.3f, down / distance * 1.3f, MathF.Log(distance) * 0.8f));
                // Fades the walls out toward the centre, between distances 34 and 6, leaving a
                // dark far end for the flare.
                return wall.Fade(Curves.Smooth(6, 34, distance));
            }
        );
        canvas.Stars(Vista.Frame, 500, 0.15f, 52);
        canvas.Flare(92, 44, 30, Hue.Amber);
        Cast.Gaia.Paint(canvas, 44, 62, 54, -20);
    }

    private static void BubblingUniverse(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x482080, 0x106070, 59) { Cover = 0.1f });
        Swarm(canvas, Vista.Frame, 50, 34, 0, Universe);
        using (canvas.At(84, 46, 0.62f))
            Universe(3);

        // Serves as Swarm's callback, with the thing's number as seed, and is called once more for
        // the large universe in front. Seed 3 gives a galaxy setting of 1.4 and an angle of -19;
        // other remainders by 3 give 1.8 and 2.2.
        void Universe(int seed)
        {
            canvas.Galaxy(0, 0, 42, 0x80a8ff, 1.4f + seed % 3 * 0.4f, seed * 47 - 160);
            canvas.Bubble(0, 0, 48, Iridescence, seed);
        }
    }

    private static void Starchild(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x984868, 0x206880, 60) { Cover = 0.35f });
        // Holds until the method ends, so ring, glow, sun and bubble are all centred on (80, 45);
        // the bubble comes last because it encloses the sun.
        using var cradle = canvas.At(80, 45, degrees: -20);
        canvas.GasRing(42, 0.22f, 3.2f, new Ramp(0xffe0b0, 0xe08068, 0x401838), 9);
        canvas.Glow(0, 0, 4, 80, Hue.Cyan);
        canvas.Sun(0, 0, 8, 0xffa868, 7);
        canvas.Bubble(0, 0, 20, Iridescence, 2);
    }

    private static void Schwarzschild(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x301c48, 0x481c20, 61) { Cover = -0.1f });
        canvas.BlackHole(80, 46, 18, 0xff8838, -11);
    }
}
