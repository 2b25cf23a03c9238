/*
 * Paints the arena and practice-range views, one method to a view, each drawing its scene from
 * back to front so that the order of calls matters. The table in Areas holds the view methods and
 * supplies the canvas. The four range views differ only in what they pass to Range: a marking
 * colour, a number, a marksman and a callback that draws the attack. Range lays out the ground and
 * the targets, then runs the callback with the origin moved to the nearest target.
 */
namespace Drakmoor.Assets;

// Arenas and practice grounds.
public sealed partial class Areas
{
    /// <summary>
    /// The half turn about (80, 27) sends y to 54 - y, so the forest's level of 46 lands at y 8 and
    /// its ground hangs from there up past the top edge.
    /// </summary>
    private static void NeoColony(SKCanvas canvas)
    {
        Sky(canvas, 50, 0x4078b8, 0x90c0e0, 0xd0e8f0);
        // The far side of the cylinder hangs overhead.
        using (canvas.Veiled(Colour.Of(0x78b0dc, 0.62f)))
        using (canvas.At(160, 54, degrees: 180))
            Terrains.Forest(0x588878, 0x5898c8, 0x90c0e0, 8).Paint(canvas, Vista.Frame, 46);
        canvas.Glow(80, 25, 130, 7, 0xfff4d8);
        using (canvas.Veiled(Colour.Of(0xb8d8ec, 0.5f)))
            canvas.Skyline(new(0, 28, 160, 64), 3.5f, 0x88a8c8, Colour.White, 7);
        canvas.Skyline(new(0, 36, 160, 68), 5, 0x7898b8, Colour.White, 2);
        Terrains.Forest(0x58984c, 0x5898c8, 0xb0d0e0, 6).Paint(canvas, Vista.Frame, 62);
        canvas.Fill(Figure.Oval(82, 76, 48, 13), Ink.Blurred(Colour.Black.Fade(0.6f), 3));
        Monuments.MarbleArena.Paint(canvas, 80, 59, 92);
    }

    private static void Arena(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x402070, 0x702848, 36));
        Planets.Earth.Paint(canvas, 142, 15, 9);
        Terrains.Cratered(0x686478, 3).Paint(canvas, Vista.Frame, 30);
        // Five beams stand at x 40, 60, 80, 100 and 120, tilted from -28 to 28 degrees. Each is 64
        // long from y 48, enough to leave the top edge even at full tilt.
        for (int light = -2; light <= 2; light++)
        {
            using (canvas.At(80 + light * 20, 48, degrees: light * 14))
                canvas.Fill(
                    "M-1 0 L-8 -64 H8 L1 0Z",
                    Ink.Down(Colour.Of(Hue.Cyan, 0), Colour.Of(0xc0e8ff, 0.6f)).Blurred(0.6f).AsLight()
                );
        }
        canvas.Fill(Figure.Oval(82, 68, 60, 20), Ink.Blurred(Colour.Black.Fade(0.7f), 3));
        Monuments.SteelArena.Paint(canvas, 80, 53, 116);
        Cast.Prototype.Paint(canvas, 52, 20, 34, 10);
        Cast.ImperialFleet[0].Paint(canvas, 108, 21, 36, -10);
        canvas.Neon("M69 23 L80 25", Hue.Cyan, 0.6f);
        canvas.Neon("M91 24 L80 25", Hue.Red, 0.6f);
        canvas.Glint(80, 25, 16, Hue.Amber);
    }

    private static void TrainingGround(SKCanvas canvas)
    {
        NearSpace(canvas, 25);
        (Planets.Earth with { Sun = new(-0.3f, 0.8f, 0.5f), Facing = new(20, -30) }).Paint(canvas, 80, 166, 108);
        Model.Fleet(canvas, new(16, 14, 140, 62), 9, 58, Cast.Dummies);
    }

    private static void ShootingRange(SKCanvas canvas) =>
        Range(canvas, Hue.Green, 9, Cast.Prototype, () => canvas.Neon("M-64 7 L0 0", Hue.Green, 0.6f));

    private static void GunneryRange(SKCanvas canvas) =>
        Range(
            canvas,
            Hue.Cyan,
            5,
            Cast.EarthFleet[1],
            () => canvas.Neon("M-66 4 L-1 -3 M-64 7 L0 0 M-66 10 L-1 3", Hue.Cyan, 1.2f)
        );

    private static void StrikingRange(SKCanvas canvas) =>
        Range(
            canvas,
            Hue.Violet,
            3,
            Cast.EarthFleet[3],
            () =>
            {
                using (canvas.At(-8, 0, 0.8f, 30))
                    canvas.Crescent(0xff70c8, 16);
            }
        );

    /// <summary>
    /// The area is measured from the nearest target, since Range has moved the origin to (122, 39):
    /// on the picture it spans x 62 to 118.
    /// </summary>
    private static void BarrageRange(SKCanvas canvas) =>
        Range(
            canvas,
            Hue.Amber,
            16,
            Cast.EarthFleet[0],
            () => Swarm(canvas, new(-60, -16, -4, 22), 70, 24, 10, _ => canvas.Tracer(Hue.Yellow, 5))
        );

    /// <summary>
    /// A marked-out plain on the Moon. <paramref name="attack"/> paints what is hitting the nearest target.
    /// </summary>
    private static void Range(SKCanvas canvas, Colour marking, int targets, Model marksman, Action attack)
    {
        // The number of targets also seeds the sky and varies the ground, so changing it gives the
        // range a new backdrop as well.
        canvas.Space(new Nebula(marking * 0.3f, 0x183468, targets));
        Terrains.Cratered(0x787c88, targets).Paint(canvas, Vista.Frame, 44);
        for (int lane = -4; lane <= 4; lane++)
        {
            // Eight rows of lamps, nearness 1 to about 4.77, spread from the vanishing point (80,
            // 52). The first row lies at y 60 with lanes 14 apart, the last near y 90 with lanes
            // about 67 apart.
            for (float nearness = 1; nearness < 5; nearness *= 1.25f)
                canvas.Lamp(80 + lane * 14 * nearness, 52 + 8 * nearness, 0.9f * nearness, marking);
        }
        Model.Fleet(canvas, new(40, 8, 104, 40), targets, 18, [Monuments.Target]);
        Monuments.Target.Paint(canvas, 126, 38, 62);
        using (canvas.At(122, 39))
        {
            attack();
            canvas.Sparks(40, 22, marking, 0.3f);
            canvas.Glint(0, 0, 24, marking);
        }
        // Painted after the attack so that it can cover where the shots begin, and outside the
        // block so that its position is measured from the picture's corner again.
        marksman.Paint(canvas, 34, 49, 60, -6);
    }
}
