/*
 * Draws small objects around the point where a hand grips them, with negative y pointing up from
 * the grip. Methods that take just a canvas can be given directly as what an Arm holds, while
 * Tumbler needs a lambda to supply its drink. Those that lean or clip undo it on leaving, so the
 * canvas comes back with its transform and clip unchanged.
 */
namespace Drakmoor.Assets;

/// <summary>Things to hold, in the units of a <see cref="Person"/>, gripped at the origin.</summary>
public static class Props
{
    private static readonly Colour Glass = 0xd8f0ff;

    public static void Tumbler(SKCanvas canvas, Colour drink)
    {
        Figure glass = "M-3.4,-10 H3.4 L2.7,1.6 Q0,2.4 -2.7,1.6Z";
        canvas.Fill(glass, Glass.Fade(0.3f));
        // The box of drink is wider and deeper than the glass and gets cut to its shape. Its top
        // at y = -8 leaves 2 units of empty glass below the rim.
        using (canvas.Inside(glass))
            canvas.Fill(Figure.Box(-4, -8, 8, 11), Ink.Across(drink, drink, drink.Shadow()));
        canvas.Stroke("M-2.2,-9 L-1.8,0", Colour.Of(0xffffff, 0.7f), 0.5f);
        canvas.Stroke(glass, Glass.Inked(), Cel.LineWidth);
    }

    public static void Tankard(SKCanvas canvas)
    {
        canvas.Toon(Figure.Box(-4.4f, -10, 8.8f, 11.6f, 1.2f), 0xffb530);
        canvas.Stroke("M-2.4,-7 V0 M0,-7 V0 M2.4,-7 V0", Colour.Of(0xfff0b0, 0.6f), 0.7f);
        // The foam comes last so that it hangs over the rim at y = -10.
        canvas.Toon(
            "M-4.8,-9 C-7,-13 -3,-14.4 -1.6,-13 C0,-15.6 3,-14.6 3.2,-13 C7,-13 6,-8 4,-8.4 C3,-5 1,-6 1,-8.6Z",
            0xfffaf0,
            0.6f
        );
    }

    public static void Apple(SKCanvas canvas)
    {
        canvas.Toon("M0,-8.6 C5.6,-11.6 6.4,-1.6 1.6,-0.8 H-1.6 C-6.4,-1.6 -5.6,-11.6 0,-8.6Z", 0xe8383c);
        canvas.Fill(Figure.Oval(-2.2f, -6.8f, 0.7f, 1.1f), Colour.Of(0xffffff, 0.7f));
        // Starts in the dip at the top of the apple; the leaf then covers part of the stem.
        canvas.Stroke("M0,-8.4 L0.4,-11", 0x4a2c18, 0.5f);
        canvas.Toon("M0.4,-10.2 Q2,-13 4.6,-11.8 Q3,-9.4 0.4,-10.2Z", 0x6cc060, 0.3f);
    }

    public static void Notebook(SKCanvas canvas)
    {
        using var leaning = canvas.At(0, 0, degrees: 10);
        canvas.Toon(Figure.Box(-4, -10.6f, 8.6f, 11, 0.6f), 0xf6ecd0, 0.6f);
        canvas.Crease("M-2.6,-7.6 H3 M-2.6,-5.8 H2 M-2.6,-4 H3", 0x8090b0);
        // Five rings, from x = -2.8 to 3.6, each crossing the top edge of the pad at y = -10.6.
        for (float x = -2.8f; x < 4; x += 1.6f)
            canvas.Stroke(Figure.Line(x, -11.2f, x, -9.8f), 0x404860, 0.45f);
    }

    /// <summary>
    /// Slants through the grip, with its point below the hand at y = 4.6.
    /// </summary>
    public static void Pencil(SKCanvas canvas) =>
        canvas.Toon("M-2.6,-7.6 L-1.4,-8 L2,2.4 L2,4.6 L0.8,2.8Z", 0xf0b030, 0.3f);

    public static void Teacup(SKCanvas canvas)
    {
        // The handle goes first, so the cup hides both of its ends.
        canvas.Stroke("M3.6,-6.4 C7.4,-7 6.6,-3 2.6,-3.4", 0xf4f4fa, 0.8f);
        canvas.Toon("M-4.4,-7.6 H4.4 Q4,-2 0,-2 Q-4,-2 -4.4,-7.6Z", 0xf4f4fa, 0.8f);
        canvas.Stroke("M-4,-6.4 H4", 0xf0c060, 0.4f);
        canvas.Stroke("M-1.4,-9 C-3,-11 0,-12 -1.4,-15 M1.4,-9 C0,-11 3,-13 1.4,-16", Colour.Of(0xffffff, 0.5f), 0.5f);
    }

    public static void Spanner(SKCanvas canvas)
    {
        using var shouldered = canvas.At(0, 0, degrees: -8);
        canvas.Toon(
            "M-1.7,9 V-17 C-8,-19 -8,-27 -3,-30 V-23.6 L0,-22 L3,-23.6 V-30 C8,-27 8,-19 1.7,-17 V9 Q0,11 -1.7,9Z",
            0xb4c2d4
        );
        // The sleeve is 4 wide against 3.4 for the shaft, so it covers the shaft around the grip
        // and lets the end show below y = 8.
        canvas.Toon(Figure.Box(-2, -9, 4, 17, 1), 0xd04838, 0.8f);
    }

    public static void Tablet(SKCanvas canvas)
    {
        // Turns around a point 3 above the grip, and what follows is measured from there.
        using var leaning = canvas.At(0, -3, degrees: -12);
        canvas.Toon(Figure.Box(-5, -9, 11, 14, 1), 0x2c3854, 0.6f);
        canvas.Fill(Figure.Box(-4, -8, 9, 11.6f, 0.5f), Ink.Down(0x2a88b8, 0x14486c));
        canvas.Stroke("M-3,-2.6 L-1,-5 L1,-3.6 L4,-6.6 M-3,-0.6 H3 M-3,1.2 H1", 0xb0f0ff, 0.4f);
        // Painted last, so that the light also falls on the frame.
        canvas.Glow(0, -2, 11, Colour.Of(0x5fd4ff, 0.3f));
    }

    /// <summary>A gold coin of radius 4 around the origin.</summary>
    public static void Book(SKCanvas canvas)
    {
        using var tilted = canvas.At(0, -3, degrees: -8);
        canvas.Toon(Figure.Box(-5, -9.4f, 11.6f, 15, 0.6f), 0xf0e6cc, 0.5f);
        // The cover lies 1 to the left of the pages and 0.8 lower, which leaves a strip of paper
        // showing at the right and the top.
        canvas.Toon(Figure.Box(-6, -8.6f, 11.6f, 15, 0.6f), 0x2c6a74, 0.8f);
        canvas.Stroke(Figure.Box(-3.6f, -7, 7.8f, 11.8f, 0.4f), Hue.Gold, 0.35f);
        canvas.Neon(Figure.Polygon(4, 2).Moved(0.3f, -3.2f), Hue.Green, 0.4f);
    }

    /// <summary>
    /// Centred on the origin rather than standing above it, so whoever paints it decides where it
    /// floats or rests.
    /// </summary>
    public static void Coin(SKCanvas canvas)
    {
        Colour gold = 0xffcc50;
        canvas.Toon(Figure.Circle(0, 0, 4), gold, 0.6f);
        canvas.Crease(Figure.Circle(0, 0, 3), gold);
        canvas.Fill("M-1.8,1.3 L-2,-1.2 L-0.9,0 L0,-1.8 L0.9,0 L2,-1.2 L1.8,1.3Z", gold.Shadow() * 0.85f);
    }
}
