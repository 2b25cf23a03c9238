/*
 * Paints a handful of pictures that are addressed by name instead of by number. The routines work
 * around the origin and build up from back to front, so later shapes hide the loose ends of
 * earlier ones. The Earth and the warship on the design sheet are borrowed from the shared planets
 * and emblems.
 */
namespace Drakmoor.Assets;

/// <summary>Stand-ins for things in lists that have no picture of their own.</summary>
public sealed class ListIcons : IPictureSet
{
    public string Folder => "effects";

    public IEnumerable<Painting> Paintings() =>
        [
            Cutout.Of("generator", 1, 256, Generator, 0.7f),
            Cutout.Of("design", 1, 256, Design, 0.7f),
            Cutout.Of("chip", 1, 192, Chip, 0.7f),
            Cutout.Of("earth", 1, 128, canvas => Planets.Earth.Paint(canvas, 0, 0, 44)),
            Cutout.Of("magnifier", 1, 64, Magnifier),
        ];

    private static void Generator(SKCanvas canvas)
    {
        canvas.Stroke("M-30 -16 V-27 H30 V-16 M-30 16 V27 H30 V16", Hue.Bronze, 3);
        canvas.Plating("M-46 -10 L-36 -20 H36 L46 -10 V10 L36 20 H-36 L-46 10Z", Hue.Steel, Hue.Cyan, 5);
        // Left edges of coils 4 wide, chosen to mirror each other: -36 to -32 on the left answers
        // 32 to 36 on the right.
        foreach (int coil in new[] { -36, -29, 25, 32 })
            canvas.Solid(Figure.Box(coil, -23, 4, 46, 2), Hue.Bronze);
        canvas.Solid(Figure.Circle(0, 0, 22), Hue.Silver);
        canvas.Fill(Figure.Circle(0, 0, 18), Hue.Night);
        canvas.Orb(14, Fire.Blue, 3);
        canvas.Radially(6, () => canvas.Fill(Figure.Box(14, -2, 8, 4, 1), Hue.Edge));
    }

    private static void Chip(SKCanvas canvas)
    {
        // One strip makes a pin at both edges: it runs from -33 to 33, and the board painted next
        // hides the middle, from -25 to 25.
        for (int pin = -32; pin <= 32; pin += 8)
            canvas.Fill(Figure.Box(pin - 2, -33, 4, 66, 1), Ink.Across(0xffe6a0, Hue.Gold, 0x8a6420));
        canvas.Solid("M-36 -25 H44 V17 L36 25 H-44 V-17Z", 0x2c4468);
        canvas.BothSides(() =>
        {
            // The traces start at 14, beneath the silver square that reaches 16 and is painted
            // afterwards. The lamps below repeat the three end points, so the two lists must
            // change together.
            canvas.Stroke("M14 -8 H22 L28 -15 H36 M14 0 H37 M14 8 H22 L28 15 H34", Hue.Cyan, 1.3f);
            foreach (var (x, y) in new[] { (36, -15), (37, 0), (34, 15) })
                canvas.Lamp(x, y, 6, Hue.Cyan);
        });
        canvas.Solid(Figure.Box(-16, -16, 32, 32, 3), Hue.Silver);
        canvas.Fill(Figure.Box(-12, -12, 24, 24, 2), Ink.Diagonal(0xd2f3ff, Hue.Cyan, 0x1d5f9c));
        canvas.Stroke("M-4 -12 V12 M4 -12 V12 M-12 -4 H12 M-12 4 H12", Colour.White.Fade(0.45f), 0.7f);
    }

    private static void Magnifier(SKCanvas canvas)
    {
        canvas.Stroke(Figure.Circle(-10, -10, 30), Hue.Cyan, 8);
        // The handle begins at the ring's outer edge: radius 30 plus half the line width, measured
        // along the diagonal from -10, comes to about 14.
        canvas.Stroke("M14 14 L40 40", Hue.Cyan, 12);
        canvas.Stroke("M-23 -10 H3 M-10 -23 V3", Hue.Text, 7);
    }

    private static void Design(SKCanvas canvas)
    {
        var sheet = Figure.Box(-46, -31, 92, 62, 2);
        canvas.Fill(sheet, Ink.Diagonal(0x2c64c0, 0x183878));
        // One counter serves both directions, as x for the upright lines and y for the level ones.
        // The sheet is only 31 high either way, so the clip removes the level lines beyond that.
        // It ends before the border is drawn, which would otherwise lose its outer half.
        using (canvas.Inside(sheet))
        {
            for (int line = -48; line < 48; line += 8)
                canvas.Stroke($"M{line} -31 V31 M-46 {line} H46", Colour.White.Fade(0.15f), 0.5f);
        }
        canvas.Stroke(sheet, Hue.Caption, 1.5f);
        canvas.Stroke("M-36 23 H37 M-36 20 V26 M37 20 V26", Hue.Cyan, 1);
        // Scaling keeps the bow, at 47, within the sheet: it lands at about 39 of 46. The line
        // width shrinks as well, from 2.2 to about 1.8.
        using (canvas.At(0, 0, 0.82f))
            canvas.Stroke(Emblems.Warship, Hue.Text, 2.2f);
    }
}
