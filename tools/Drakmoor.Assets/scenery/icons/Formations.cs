/*
 * Composes small diagrams from a few shared marks: a ship, an enemy, a crosshair and an arrow.
 * Paintings lists one drawing action per formation, and since the list carries no names, its order
 * alone tells the pictures apart. Approach and Patrol take the mark to draw as a parameter, while
 * Weave takes positions and lengths, so one routine serves several formations. Marks are drawn
 * around the origin, and the callers move or turn the canvas for the length of a using block.
 */
namespace Drakmoor.Assets;

/// <summary>Each formation as a diagram: the escort and its path in cyan, the flagship white, the enemy red.</summary>
public sealed class Formations : IPictureSet
{
    public string Folder => "formations";

    public IEnumerable<Painting> Paintings() =>
        Cutout.Series(
            1,
            128,
            [
                canvas => Approach(canvas, Enemy),
                canvas => Weave(canvas, flagship: new(0, 0), middle: new(0, 0), degrees: 90, gap: 18),
                canvas => Weave(canvas, flagship: new(0, 0), middle: new(0, 0), degrees: 0, gap: 22),
                canvas => Weave(canvas, flagship: new(30, 0), middle: new(-19, 0), degrees: 0, reach: 28),
                canvas => Weave(canvas, flagship: new(0, 0), middle: new(0, 0), degrees: -45, reach: 54, gap: 20),
                Hold,
                canvas => Approach(canvas, Flagship),
                Gather,
                canvas => Approach(canvas, Crosshair),
                canvas => Weave(canvas, flagship: new(-22, 0), middle: new(24, 0), degrees: 90, reach: 40),
                canvas => Patrol(canvas, Flagship),
                canvas => Patrol(canvas, Enemy),
                Keys,
            ]
        );

    private static void Flagship(SKCanvas canvas) => canvas.Fill("M-17 -13 L19 0 -17 13 -10 0Z", Hue.Text);

    private static void Enemy(SKCanvas canvas) => canvas.Fill("M16 -15 L-19 0 16 15 9 0Z", Hue.Red);

    private static void Crosshair(SKCanvas canvas)
    {
        canvas.Stroke(Figure.Circle(0, 0, 13), Hue.Green, 4.5f);
        canvas.Radially(4, () => canvas.Stroke("M8 0 H18", Hue.Green, 4.5f));
    }

    /// <summary>
    /// Points along positive x, with its tip at "to". The shaft stops 12 short of the tip and the
    /// head is 16 long, so they overlap by 4: for a tip at 48 the shaft ends at 36, inside a head
    /// that starts at 32.
    /// </summary>
    private static void Arrow(SKCanvas canvas, float from, float to)
    {
        canvas.Stroke(Figure.Line(from, 0, to - 12, 0), Hue.Cyan, 7);
        canvas.Fill($"M{to - 16} -13 L{to} 0 {to - 16} 13Z", Hue.Cyan);
    }

    /// <summary>
    /// The goal lies close to the arrow's own line: 27 across at 30 degrees is about 16 up, against
    /// the 17 used.
    /// </summary>
    private static void Approach(SKCanvas canvas, Action<SKCanvas> goal)
    {
        using (canvas.At(0, 0, degrees: -30))
            Arrow(canvas, -46, 8);
        using (canvas.At(27, -17))
            goal(canvas);
    }

    /// <summary>
    /// Two opposite arrows run outwards from "middle". With a gap of 0 they form one unbroken line;
    /// otherwise both start that far out, leaving room for the flagship.
    /// </summary>
    private static void Weave(
        SKCanvas canvas,
        SKPoint flagship,
        SKPoint middle,
        float degrees,
        float reach = 48,
        float gap = 0
    )
    {
        using (canvas.At(middle.X, middle.Y, degrees: degrees))
            canvas.Radially(2, () => Arrow(canvas, gap, reach));
        // The ship shrinks only where a gap is kept: its nose at 19 comes to about 16, clear of
        // arrows that start at 18 or more.
        using (canvas.At(flagship.X, flagship.Y, gap > 0 ? 0.85f : 1))
            Flagship(canvas);
    }

    private static void Hold(SKCanvas canvas)
    {
        // The turn is half of the 45 degrees between two corners.
        canvas.Stroke(Figure.Polygon(8, 41).Turned(22.5f), Hue.Cyan, 6);
        canvas.Fill(Figure.Box(5, -18, 10, 36, 2).Mirrored(), Hue.Text);
    }

    private static void Gather(SKCanvas canvas)
    {
        // Both ends are negative, so the arrows start 54 out and stop 22 short of the centre,
        // pointing inwards along the diagonals.
        using (canvas.At(0, 0, degrees: 45))
            canvas.Radially(4, () => Arrow(canvas, -54, -22));
        Flagship(canvas);
    }

    private static void Patrol(SKCanvas canvas, Action<SKCanvas> centre)
    {
        canvas.Radially(
            4,
            () =>
            {
                // Moved up by 35, the arrow runs to the right above the centre; repeated at
                // quarter turns, it makes a clockwise circuit.
                using (canvas.At(0, -35))
                    Arrow(canvas, -20, 28);
            }
        );
        centre(canvas);
    }

    private static void Keys(SKCanvas canvas)
    {
        canvas.Radially(4, () => canvas.Fill("M10 0 L21 -12 H44 V12 H21Z", Hue.Cyan));
        canvas.Radially(4, () => canvas.Fill("M28 -7 L38 0 28 7Z", Hue.Night));
    }
}
