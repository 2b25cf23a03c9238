/*
 * Thirteen small painters draw sky decorations about the origin, each inside the -50 to 50 square
 * that Cutout sets up. Paintings hands the table to Cutout.Series, which numbers the pictures by
 * position, gives them a width of 1 and 96 pixels across, and wraps the painters for later
 * drawing. Shapes that recur in several colours take the colour as a parameter and are bound in
 * the table by a lambda.
 */
namespace Drakmoor.Assets;

/// <summary>What flies and falls over Earth City, by picture number. They must show against day and night skies.</summary>
public sealed class Decorations : IPictureSet
{
    /// <summary>
    /// The position here is the picture's name, so inserting or reordering entries renumbers the
    /// pictures behind them.
    /// </summary>
    private static readonly Action<SKCanvas>[] Painters =
    [
        canvas => Rocket(canvas, 0xf04040),
        Leaf,
        canvas => canvas.Radiant(Figure.Star(5, 22, 10), Hue.Amber),
        Snowflake,
        Rain,
        Petals,
        canvas => Rocket(canvas, Hue.Gold),
        canvas => Spark(canvas, 0xff3848),
        canvas => Spark(canvas, 0x30e070),
        canvas => Spark(canvas, 0x38a0ff),
        canvas => Spark(canvas, 0xff58d8),
        // Yellow sand as well as a spark.
        canvas => Spark(canvas, 0xffc830),
        canvas => Spark(canvas, 0xa060ff),
    ];

    public string Folder => "decorations";

    public IEnumerable<Painting> Paintings() => Cutout.Series(1, 96, Painters);

    private static void Rocket(SKCanvas canvas, Colour paper)
    {
        canvas.Glow(0, 20, 30, Hue.Orange);
        canvas.Fill("M-9 8 L0 50 9 8Z", Ink.Down(0xffffff, Hue.Yellow, Hue.Orange));
        canvas.Fill("M0 -50 L16 -24 H12 V8 H-12 V-24 H-16Z", Ink.Across(paper.Paler(0.5f), paper, paper * 0.6f));
        canvas.Fill(Figure.Box(-12, -16, 24, 9), Colour.White);
    }

    private static void Leaf(SKCanvas canvas)
    {
        canvas.Fill("M-18 14 Q-20 -18 20 -18 Q18 18 -18 14Z", Ink.Diagonal(0xffc040, 0xd04820));
        canvas.Stroke("M-24 20 L12 -11", 0x783018, 1.6f);
    }

    private static void Snowflake(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 26, 0xd0e4ff);
        canvas.Radially(6, () => canvas.Stroke("M0 0 V-15 M-4 -12 L0 -8 4 -12", Colour.White, 2.2f));
    }

    /// <summary>
    /// The y in each pair is not the tip: the drop starts 36 above it and its round end reaches
    /// 21.2 below. For (0, 22) that is from -14 to 43.2.
    /// </summary>
    private static void Rain(SKCanvas canvas)
    {
        foreach (var (x, y) in new[] { (-36, -12), (0, 22), (34, -2) })
            canvas.Fill($"M{x} {y - 36} l3.2 54 a3.2 3.2 0 0 1 -6.4 0Z", Ink.Down(Colour.Of(0xb0d8ff, 0.1f), 0xd8f0ff));
    }

    private static void Petals(SKCanvas canvas)
    {
        foreach (var (x, y, degrees) in new[] { (-24, -20, 30), (22, 22, -70) })
        {
            // Ending the placement inside the loop keeps the second petal from inheriting the
            // first one's shift and turn.
            using (canvas.At(x, y, degrees: degrees))
                canvas.Fill("M0 14 Q-16 -2 -5 -14 L0 -9 5 -14 Q16 -2 0 14Z", Ink.Down(0xfff0f4, 0xff88b0));
        }
    }

    private static void Spark(SKCanvas canvas, Colour colour)
    {
        canvas.Glow(0, 0, 40, colour.Fade(0.8f));
        canvas.Fill(Figure.Circle(0, 0, 12), Ink.Outward(colour.Paler(0.8f), colour, colour.Fade(0.7f)));
    }
}
