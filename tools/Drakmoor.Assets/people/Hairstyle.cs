/*
 * Holds hair as outlines around the middle of the head and paints it in two passes, so that a body
 * and a face can be drawn between them. PaintBack has to run before the body and PaintFront after
 * the face, both under the same canvas transform, or the two layers drift apart. The ready-made
 * styles are shared, read-only shapes without a colour, which comes in with each call.
 */
namespace Drakmoor.Assets;

/// <summary>Hair in two layers, before the face and behind the body, and the strands drawn on the first.</summary>
public sealed record Hairstyle(Figure Front, Figure Strands, Figure? Back = null)
{
    /// <summary>
    /// Shared by Bob and Long, which differ only in what hangs behind. The side locks reach down to
    /// y = 11.5, beside the jaw.
    /// </summary>
    private const string Fringe =
        "M-11.6,-2 C-13,-21 13,-21 11.6,-2 Q12,6 8.8,11.5 Q9.6,3 7.8,-3.4 L7,-1.2 Q5,-3.6 4.2,-7.4 Q3.8,-3.4 2,-0.8 "
        + "Q0,-4 -0.6,-7.8 Q-1.8,-4 -1.6,-1.2 Q-4.2,-3.6 -4.8,-7 Q-5.8,-4 -7.2,-1.4 L-7.9,-3.4 Q-9.6,3 -8.8,11.5 Q-12,6 -11.6,-2Z";

    private const string FringeStrands =
        "M4.2,-7.4 Q4,-11 2,-14 M-0.6,-7.8 Q-0.8,-11 0,-14 M-4.8,-7 Q-4.6,-11 -2.4,-14";

    public static readonly Hairstyle Parted = new(
        "M-9.8,3 Q-13,-3 -11.4,-9 Q-9.6,-15.4 -4.6,-14.6 C2,-19.6 14.6,-14 11.6,-2 L9.8,3 Q9.6,-1 8.4,-3.6 L8,-2.2 "
            + "Q4.6,-3.4 2.6,-6 L2.8,-3.6 Q-2.4,-5 -4.6,-9.6 Q-6,-5.6 -8.6,-3.6Z",
        "M-4.6,-9.6 V-14.6 M-3,-12 Q4,-12 9,-6 M2.6,-6 Q0,-8 -2,-10.6 M-6,-12 Q-9,-10 -10,-5"
    );

    public static readonly Hairstyle SweptBack = new(
        "M-9.8,3.4 Q-12.4,-2 -11,-8 C-10,-15 -4,-18 2,-17 Q8,-17.4 9.4,-12.6 Q13,-7 9.8,3.4 L8.8,-2 Q7,-5 7.4,-8.6 "
            + "Q3,-10.4 0,-8 Q-3,-10.4 -7.4,-8.6 Q-7,-5 -8.8,-2Z",
        "M0,-8 Q0,-13 4,-15.6 M-4,-9.4 Q-4,-13.6 -1,-15.8 M4,-9.4 Q5,-12.4 8,-14 M-7.4,-8.6 Q-8,-12 -6,-14"
    );

    public static readonly Hairstyle Spiky = new(
        "M-9.8,3 L-13.4,-3 L-11.4,-4 L-15.6,-10 L-11,-10.4 L-12.4,-17 L-7,-15 L-5.6,-21.4 L-1.4,-17 L3.4,-22.4 L5,-16.4 "
            + "L11.6,-18.6 L10.4,-12.4 L16,-11 L11.6,-5.6 L13.6,-3 L9.8,3 L8.4,-5 L5,-7.6 L3.4,-5 L0.4,-8.4 L-2.4,-5 "
            + "L-4.6,-8 L-8.4,-4.6Z",
        "M-7,-15 L-5,-11.6 M-1.4,-17 L-0.8,-12.6 M5,-16.4 L3.8,-12.4 M10.4,-12.4 L7.6,-10"
    );

    public static readonly Hairstyle Shaggy = new(
        "M-9.4,6 Q-12,4 -12,0 L-14,1 Q-12,-4 -12.4,-8 L-14,-8.4 Q-9,-17.6 -1,-16 L1,-19 L2,-16 Q11,-16 12.4,-7 "
            + "L14.4,-5 L12.4,-4 Q13,2 9.4,6 Q9.6,0 7.6,-4.6 L6,-2 L3.6,-7 Q2.6,-2 -0.6,1 Q-0.4,-3 -1.8,-6.4 "
            + "L-4.4,-2.4 L-5.6,-6 Q-9,-2 -9.4,6Z",
        "M3.6,-7 Q4,-11 2,-14 M-1.8,-6.4 Q-2.4,-10 -0.6,-14 M-5.6,-6 Q-6.6,-10 -4,-13.4",
        "M-11,0 L-12,10 L-9,9 L-8,14 H8 L9,9 L12,10 L11,0Z"
    );

    public static readonly Hairstyle Bob = new(
        Fringe,
        FringeStrands,
        "M-11.6,-6 C-15,3 -14.6,11 -9.6,14.6 Q0,16 9.6,14.6 C14.6,11 15,3 11.6,-6Z"
    );

    public static readonly Hairstyle Long = new(
        Fringe,
        FringeStrands,
        "M-11.6,-6 C-16,6 -13,14 -18,25 C-22,35 -18,42 -13,47 L-13,42 H13 L13,47 C18,42 22,35 18,25 C13,14 16,6 11.6,-6Z"
    );

    public void PaintBack(SKCanvas canvas, Colour colour)
    {
        // Parted, SweptBack and Spiky have no back layer and end here.
        if (Back == null)
            return;
        canvas.Toon(Back, colour * 0.86f, 2);
        // The clip lets the next two steps use shapes sized for the longest hair: the dark box
        // ends at y = 44 and the crease at 41, yet on Bob both stop at its lower edge, about y =
        // 15.
        using var inside = canvas.Inside(Back);
        canvas.Fill(Figure.Box(-9, 0, 18, 44), colour.Shadow() * 0.7f);
        canvas.BothSides(() => canvas.Crease("M12,2 C12,14 13,20 16,28 Q18,35 15,41", colour));
    }

    public void PaintFront(SKCanvas canvas, Colour colour)
    {
        canvas.Toon(Front, colour);
        // Without this clip the pale sheen and the strands could spill onto the forehead between
        // the points of the fringe.
        using var inside = canvas.Inside(Front);
        canvas.Fill(
            "M-9.6,-8.4 Q-7,-13.4 -1,-13.4 Q5,-13.4 8,-10 L5.6,-10.6 L5,-9.4 L3,-11.2 L1.4,-9.8 L-1,-11.4 L-3,-9.6 L-4.6,-10.8 "
                + "L-6.6,-8.6 L-7.2,-9.8Z",
            colour.Paler(0.6f).Fade(0.55f)
        );
        canvas.Crease(Strands, colour);
    }
}
