/*
 * Draws hats, glasses, neckwear and other wearables as vector shapes, straight onto the canvas it
 * is given. Coordinates are in the figure's units with y growing downward, so headgear lies at
 * negative y and neckwear from about 13 down. The methods keep no state and do not call one
 * another. Within each, later shapes cover earlier ones, so the order of the calls is the
 * layering. Shapes passed to BothSides are written for the side of positive x only.
 */
namespace Drakmoor.Assets;

/// <summary>Things to wear, in the units of a <see cref="Person"/>.</summary>
public static class Wardrobe
{
    private static readonly Colour Gold = 0xf0c060;

    public static void RoundGlasses(SKCanvas canvas)
    {
        foreach (float x in new[] { -4.7f, 4.7f })
        {
            var lens = Figure.Circle(x, 2.4f, 3.6f);
            canvas.Fill(
                lens,
                Ink.Diagonal(Colour.Of(0xffffff, 0.5f), Colour.Of(0xc0e8ff, 0), Colour.Of(0xc0e8ff, 0.3f))
            );
            canvas.Stroke(lens, 0x5a3a20, 0.5f);
        }
        // The ends are worked out from the lenses: centres at 4.7 with radius 3.6 put the inner
        // rims at 1.1 and the outer rims at 8.3. Move or resize a lens and these numbers must
        // follow.
        canvas.Stroke("M-1.1,2 Q0,1.1 1.1,2 M8.3,1.8 L9.6,1.2 M-8.3,1.8 L-10,1.2", 0x5a3a20, 0.45f);
    }

    public static void Headset(SKCanvas canvas, Colour shell, Colour light)
    {
        canvas.BothSides(() =>
        {
            canvas.Toon("M11,0 L14.6,-11 L14,1Z", shell, 0.4f);
            canvas.Toon(Figure.Box(9.8f, -1.6f, 4, 8, 1.9f), shell, 0.7f);
            canvas.Neon("M12,0.6 V4.2", light, 0.6f);
        });
        // Kept out of BothSides, so there is one microphone arm. It ends at (-5, 10.4), where the
        // lamp is then set over its tip.
        canvas.Stroke("M-11.4,6 Q-10,10.6 -5,10.4", shell.Inked(), 0.5f);
        canvas.Lamp(-4.8f, 10.4f, 1.6f, light);
    }

    public static void PeakedCap(SKCanvas canvas, Colour crown)
    {
        canvas.Toon("M-10.6,-8 L-14,-14 Q-13,-19 0,-20.4 Q13,-19 14,-14 L10.6,-8Z", crown, 1.6f);
        // The band spans the crown's lower edge at y -8 and hides it, so it must come after the
        // crown.
        canvas.Toon("M-10.8,-6 V-9.6 Q0,-12.4 10.8,-9.6 V-6Z", 0x232a44, 0.5f);
        canvas.Toon("M-11,-6.4 Q0,-9 11,-6.4 Q8,-3.2 0,-3.4 Q-8,-3.2 -11,-6.4Z", 0x2c3350, 0.6f);
        canvas.Stroke("M-10,-7.6 Q0,-9.8 10,-7.6", Gold, 0.6f);
        // The two wings start at x 1 and leave a gap in the middle, which the star painted next
        // sits over.
        canvas.BothSides(() => canvas.Toon("M1,-13 Q4,-13 6,-16 L1,-15Z", Gold, 0.2f));
        canvas.Toon(Figure.Star(5, 2.7f, 1.3f).Moved(0, -14.4f), Gold, 0.3f);
    }

    public static void StrawHat(SKCanvas canvas)
    {
        Colour straw = 0xe8c672;
        canvas.Toon(
            "M-19,-4 Q-15,-12.6 0,-12.6 Q15,-12.6 19,-4 Q15,-2.6 11,-5 Q0,-9.6 -11,-5 Q-15,-2.6 -19,-4Z",
            straw
        );
        canvas.Toon("M-10,-10.4 C-10,-22.6 10,-22.6 10,-10.4 Q0,-13 -10,-10.4Z", straw, 1.8f);
        // Its lower corners lie 0.2 below those of the crown, so the crown's bottom outline does
        // not show beneath the band.
        canvas.Toon("M-10,-10.2 L-9.6,-13 Q0,-15.8 9.6,-13 L10,-10.2 Q0,-12.8 -10,-10.2Z", 0xb8443c, 0.5f);
        canvas.Crease("M-7.6,-16 Q0,-18.4 7.6,-16 M-16,-5.6 Q0,-14 16,-5.6", straw);
        canvas.Toon("M7,-13 Q7,-19 13,-20 Q13,-14 7,-13Z", 0x6cc060, 0.5f);
    }

    public static void Headband(SKCanvas canvas)
    {
        Colour cloth = 0xfaf4ea;
        // The knot goes first so that the band covers the point at (11, -7) where its loops meet.
        canvas.Toon("M11,-7 Q15,-12 18,-10 Q16,-6 11,-7 Q17,-5 17,-1 Q12,-2 11,-7Z", cloth, 0.5f);
        canvas.Toon("M-11.4,-4.6 L-11,-8 Q0,-11.6 11,-8 L11.4,-4.6 Q0,-8 -11.4,-4.6Z", cloth, 0.6f);
        // The squared term bends the row of dots along the cloth: y is -8 in the middle and -8 + 9
        // * 0.13 = -6.83 at x -9 and 9.
        for (int dot = -3; dot <= 3; dot++)
            canvas.Fill(Figure.Circle(dot * 3, -8 + dot * dot * 0.13f, 0.7f), 0xd83c3c);
    }

    public static void PointedHat(SKCanvas canvas, Colour felt)
    {
        canvas.Toon("M-23,-5 Q-14,-15 0,-15 Q15,-15 23,-7 Q17,-4 11,-7.4 Q0,-12 -11,-6.6 Q-17,-2.6 -23,-5Z", felt);
        canvas.Toon(
            "M-10.4,-12.4 Q-7,-25 1,-31 Q10,-33 17,-24 Q11,-27 7,-25 Q9,-19 10.6,-13 Q0,-16 -10.4,-12.4Z",
            felt,
            2
        );
        canvas.Toon("M-10.4,-12.2 L-9.4,-15.6 Q0,-19 9.8,-16.2 L10.6,-12.8 Q0,-15.6 -10.4,-12.2Z", Gold, 0.5f);
        // The crown's tip is at (17, -24), so the star hangs just below it and has to move with
        // it.
        canvas.Toon(Figure.Star(5, 2.6f, 1.2f).Moved(17.4f, -21.4f), Gold, 0.3f);
    }

    public static void BowTie(SKCanvas canvas, Colour silk)
    {
        canvas.BothSides(() => canvas.Toon("M0,21 L4.4,18.8 Q5.2,21.4 4.4,23.8Z", silk, 0.5f));
        canvas.Toon(Figure.Box(-1, 19.9f, 2, 2.4f, 0.7f), silk, 0.3f);
    }

    public static void Tie(SKCanvas canvas, Colour silk)
    {
        // The blade starts at y 22.6 and the knot ends at 23.2, so the knot must be painted second
        // to hide the join.
        canvas.Toon("M-0.9,22.6 H0.9 L2.2,35 L0,38 L-2.2,35Z", silk, 0.6f);
        canvas.Toon("M0,20.2 L1.6,21.4 L0.9,23.2 H-0.9 L-1.6,21.4Z", silk, 0.4f);
    }

    public static void Scarf(SKCanvas canvas, Colour wool)
    {
        canvas.Toon("M1,20 L6,19 L7.6,36 L2.4,37Z", wool * 0.9f, 0.8f);
        canvas.Toon("M-6,13 Q0,17 6,13 Q9,16 7.6,19.6 Q0,25.6 -7.6,19.6 Q-9,16 -6,13Z", wool);
        canvas.Crease("M-6,17 Q0,21.6 6,17", wool);
    }

    public static void Ribbons(SKCanvas canvas)
    {
        Colour[] colours = [0xe05060, 0xf0e8d0, 0x50b0e0, 0x70d090, 0xf0c060, 0xb080e0];
        // Three to a row, using whole-number division: index 4 is column 1 of row 1, at x -9.6 and
        // y 27.4. The steps of 2 and 1.4 leave gaps of 0.2 and 0.3 between the boxes.
        foreach (var (index, colour) in colours.Index())
            canvas.Fill(Figure.Box(-11.6f + index % 3 * 2, 26 + index / 3 * 1.4f, 1.8f, 1.1f), colour);
        canvas.Toon(Figure.Star(6, 2, 1.1f).Moved(-8.6f, 31.4f), Gold, 0.3f);
    }
}
