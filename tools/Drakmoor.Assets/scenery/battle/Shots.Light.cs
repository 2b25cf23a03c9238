/*
 * Paints the shots made of light, each by layering parts from ShotParts with glows, neon lines and
 * hand-set outlines. The tables of Shots call these painters, some directly and some through
 * lambdas that supply colour and size. All draw about the origin and point right, within about 50
 * units of it. Placements and clips are held in using statements, so they end before the next
 * layer. Mote and Fist also serve as pieces of larger shots.
 */
using static Drakmoor.Assets.Hue;

namespace Drakmoor.Assets;

// Shots of pure energy that need more than one stock part.
public sealed partial class Shots
{
    /// <summary>
    /// Shared by PrismBeam and Firework, so adding a colour changes both. The entries from this
    /// class are constants, so it does not matter in which order the static fields of the partial
    /// class are set.
    /// </summary>
    private static readonly Colour[] Rainbow = [Crimson, Orange, Yellow, Lime, Cyan, Blue, Pink];

    private static void Crystal(SKCanvas canvas, Colour colour, float reach, float girth)
    {
        // The glow reaches 12 past the tips: a reach of 38 takes it to 50, the edge of the canvas.
        canvas.Glow(0, 0, reach + 12, 29, colour);
        canvas.Fill($"M{-reach} 0 L4 {-girth} {reach} 0Z", Ink.Across(colour, colour.Paler(0.85f)));
        // The lower facet starts from a darker colour than the upper, which makes two flat
        // triangles look like a ridged solid. The stroke after them draws the ridges over the
        // seam.
        canvas.Fill($"M{-reach} 0 L4 {girth} {reach} 0Z", Ink.Across(colour * 0.6f, colour));
        canvas.Stroke($"M4 {-girth} L-3 0 4 {girth}", colour.Paler(0.8f), 1.5f);
    }

    private static void Mote(SKCanvas canvas, Colour colour, int rays, float reach = 35)
    {
        canvas.Glow(0, 0, reach, colour);
        canvas.Fill(
            Figure.Star(rays, reach, reach * 0.26f),
            Ink.Outward(Colour.White, colour.Paler(0.5f), colour.Fade(0.7f))
        );
        // White comes last so that it burns out the middle of the star and leaves the colour at
        // the tips.
        canvas.Glow(0, 0, reach * 0.8f, Colour.White);
    }

    private static void PhotonMissile(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 50, Blue);
        canvas.ShockRing(36, 1, Colour.Of(Cyan, 0.7f));
        canvas.Radiant("M-34 -15 L42 0 -34 15 -20 0Z", Cyan);
    }

    private static void Coiled(SKCanvas canvas, Colour colour, float girth)
    {
        // The two waves differ by half a turn, so one rises where the other falls. This one goes
        // under the beam, dimmer and thinner, and the other over it, which makes them seem to wind
        // round it.
        canvas.Neon(ShotParts.Wave(girth * 1.7f, 24, MathF.PI), colour * 0.8f, 1);
        canvas.Beam(colour, girth);
        canvas.Neon(ShotParts.Wave(girth * 1.7f, 24, 0), colour, 1.4f);
    }

    private static void SniperBeam(SKCanvas canvas)
    {
        canvas.Beam(0xd0e4ff, 2.2f);
        // Sets the star on the beam's head. With a reach of 16 from x = 33 it ends at 49, just
        // inside the canvas.
        using (canvas.At(33, 0))
            Mote(canvas, 0xb0d0ff, 4, reach: 16);
    }

    private static void GlyphBeam(SKCanvas canvas)
    {
        canvas.Neon(
            "M-41 0 H-33 M-26 -6 V6 M-19 6 V-6 H-10 V1 M-3 0 H3 M9 -6 L15 0 9 6 M22 0 L29 -6 41 0 29 6Z",
            0x20d8b8,
            3
        );
    }

    private static void PrismBeam(SKCanvas canvas)
    {
        var beam = ShotParts.Spindle(42, 3.6f);
        // The same outline twice: blurred for a halo, then sharp on top. Reversed, the blur would
        // smear the bands.
        canvas.Fill(beam, Ink.Across(Rainbow).Blurred(2));
        canvas.Fill(beam, Ink.Across(Rainbow));
        canvas.Fill(ShotParts.Spindle(38, 1.3f), Colour.White);
        canvas.Solid("M30 0 L35 -7 46 0 35 7Z", 0xd8e8ff);
    }

    private static void CrossedSlash(SKCanvas canvas)
    {
        foreach (int degrees in new[] { -24, 24 })
        {
            // The block ends the turn before the next pass. Otherwise the second turn would add to
            // the first and give 0 degrees instead of 24.
            using (canvas.At(0, 0, degrees: degrees))
                canvas.Crescent(Crimson, 18);
        }
    }

    private static void Greatsword(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 50, 28, Amber);
        canvas.Radiant(
            "M-43 -2 H-30 L-33 -20 -24 -8 -20 -11 22 -9 45 0 22 9 -20 11 -24 8 -33 20 -30 2 H-43Z",
            0xffb830
        );
        canvas.Stroke("M-18 0 H30 M-27 0 L-23 -3 -19 0 -23 3Z", Gold, 0.7f);
    }

    private static void Rift(SKCanvas canvas)
    {
        Figure tear =
            "M-45 0 L-30 -4 -26 -9 -14 -8 -6 -17 4 -13 12 -19 22 -10 "
            + "32 -8 45 0 30 6 24 13 12 12 4 19 -8 12 -16 13 -28 4Z";
        canvas.Stroke(tear, Ink.Blurred(0x9040ff, 2.5f), 6);
        // Hides the inner half of the blurred stroke, so the purple light shows only outside the
        // tear. The stars must follow this dark fill, or it would cover them.
        canvas.Fill(tear, Ink.Outward(0x000000, 0x080414, 0x381078));
        canvas.Neon(tear, 0xb070ff, 0.8f);
        using (canvas.Inside(tear))
            canvas.Stars(Figure.Around(0, 0, 40, 18), 120, 0.25f, 3);
    }

    private static void Crackling(SKCanvas canvas, Ramp fire, Colour bolts, float width)
    {
        canvas.Orb(34, fire, 2);
        canvas.Discharge(9, 44, bolts, width);
        canvas.Glow(0, 0, 26, Colour.White);
    }

    private static void SmallSun(SKCanvas canvas)
    {
        var dice = new Random(3);
        // The loops are centred 34 out, inside the orb's radius of 36. The orb, painted last,
        // hides their inner parts, and what remains looks like arcs rising from its surface.
        canvas.Radially(
            7,
            () =>
                canvas.Neon(
                    Figure.Oval(34, dice.Between(-6, 6), dice.Between(5, 11), dice.Between(3, 6)),
                    0xff6020,
                    1.1f
                )
        );
        canvas.Orb(36, Fire.Yellow, 7);
    }

    private static void Halo(SKCanvas canvas, Colour colour, float core)
    {
        canvas.Sparks(16, 48, colour, 1.6f);
        canvas.Neon(Figure.Circle(0, 0, 31), colour, 5);
        // A core of zero means a bare ring with nothing in the middle.
        if (core > 0)
            canvas.Lamp(0, 0, core, colour);
    }

    private static void HexShield(SKCanvas canvas)
    {
        canvas.Fill(Figure.Polygon(6, 38), Ink.Outward(Colour.Of(Lime, 0.1f), Colour.Of(Lime, 0.5f)));
        canvas.Neon(Figure.Polygon(6, 38), Lime, 3);
        canvas.Stroke(Figure.Polygon(6, 22), Colour.Of(Lime, 0.6f), 1.6f);
    }

    private static void Veil(SKCanvas canvas)
    {
        var dice = new Random(1);
        // Eleven streaks, 6 apart, each shifted at random so that their ends do not line up. The
        // dark oval comes last and covers what falls within it.
        for (int y = -30; y <= 30; y += 6)
            canvas.Glow(dice.Between(7, 13), y, 9, 1.2f, 0xe0b8ff);
        canvas.Neon(Figure.Oval(0, 0, 4, 39), 0x9048f0, 1.8f);
        canvas.Fill(Figure.Oval(0, 0, 3.4f, 38), 0x180830);
    }

    private static void Dome(SKCanvas canvas)
    {
        // The honeycomb is made larger than the dome, 44 against 37, and cut by the clip, so cells
        // run right up to the rim. Opacity goes from 0.2 at the centre to 0.2 + (37 / 44)² = 0.91
        // there.
        using (canvas.Inside(Figure.Circle(0, 0, 37)))
            canvas.Honeycomb(44, 4.5f, distance => Colour.Of(0x58a8ff, 0.2f + distance * distance));
        canvas.ShockRing(37.5f, 1, 0x58a8ff);
    }

    private static void PressureBubble(SKCanvas canvas)
    {
        canvas.Fill(Figure.Circle(0, 0, 36), Colour.Of(Blue, 0.3f));
        canvas.ShockRing(37, 1, Cyan);
        canvas.Stroke(Figure.Arc(26, 26, 200, 55), Colour.White, 5);
    }

    private static void Fist(SKCanvas canvas, Colour colour)
    {
        canvas.Radiant(
            "M-40 -13 H-20 L-8 -26 H24 Q35 -26 34 -14 Q38 -8 35 -1 Q38 6 34 12 Q34 25 22 25 H-8 L-20 15 H-40 L-33 1Z",
            colour
        );
        canvas.Stroke(
            "M14 -13 H33 M12 -1 H34 M12 12 H33 M-8 -14 Q2 -16 12 -12 V-3 H0 Q-2 6 -10 8",
            colour * 0.65f,
            2.2f
        );
    }

    private static void FlamingFist(SKCanvas canvas)
    {
        canvas.Torrent(Fire.Crimson, 20);
        canvas.Neon("M-40 -14 H-10 M-46 -3 H-20 M-36 8 H-16 M-42 17 H-4", Amber, 0.5f);
        // Shrunk and moved, the fist spans about -11 to 41, so its knuckles fill the head of the
        // torrent and the flames trail behind.
        using (canvas.At(16, 0, 0.68f))
            Fist(canvas, Orange);
    }

    private static void Palm(SKCanvas canvas)
    {
        canvas.Neon(Figure.Circle(0, 0, 38), Cyan, 2.4f);
        canvas.Neon("M-11 4 L-15 -17 M-4 2 L-5 -25 M4 2 L5 -24 M11 6 L14 -16 M8 17 L23 4", Cyan, 6.5f);
        // Drawn after the fingers to cover their lower ends, so that they seem to grow out of the
        // palm.
        canvas.Radiant(Figure.Box(-14, -1, 28, 26, 10), Cyan);
    }

    private static void Firework(SKCanvas canvas)
    {
        foreach (var (ray, colour) in Rainbow.Index())
        {
            // The angle follows from the number of colours: seven give steps of 360 / 7 = 51.4
            // degrees. The float literal keeps the fraction.
            using (canvas.At(0, 0, degrees: ray * 360f / Rainbow.Length))
                canvas.Neon("M10 0 H27", colour, 5);
        }
        canvas.Lamp(0, 0, 18, Yellow);
    }
}
