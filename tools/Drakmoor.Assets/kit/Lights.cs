/*
 * Draws lights from one building block: an oval gradient, blended with Screen, that fades from
 * full colour to nothing at its rim. Lamps, glints and flares stack such ovals in different sizes
 * and tints, and the star field mixes glints and lamps with plain dots. Neon lines are three
 * strokes of one figure instead, and the lightning helper only returns a figure for the caller to
 * draw.
 */
namespace Drakmoor.Assets;

/// <summary>Things that shine. They carry their own alpha, so they look right blended normally or additively.</summary>
public static class Lights
{
    /// <summary>
    /// Alpha at evenly spaced stops from centre to edge, so 0.17 applies halfway out. The last must
    /// stay 0, or the oval would show a hard rim.
    /// </summary>
    private static readonly float[] Falloff = [1, 0.8f, 0.52f, 0.31f, 0.17f, 0.085f, 0.035f, 0.01f, 0];

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Colour colour) =>
        canvas.Glow(x, y, radius, radius, colour);

    public static void Glow(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Colour colour) =>
        canvas.Fill(Figure.Oval(x, y, radiusX, radiusY), Ink.Outward([.. Falloff.Select(colour.Fade)]).AsLight());

    /// <summary>A white point in a coloured halo.</summary>
    public static void Lamp(this SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        canvas.Glow(x, y, radius, colour);
        canvas.Glow(x, y, radius * 0.38f, colour.Paler(0.95f));
    }

    /// <summary>A lamp bright enough to throw spikes.</summary>
    public static void Glint(this SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        canvas.Lamp(x, y, radius * 0.55f, colour);
        canvas.Glow(x, y, radius, radius * 0.045f, colour.Paler(0.6f));
        canvas.Glow(x, y, radius * 0.045f, radius, colour.Paler(0.6f));
    }

    /// <summary>A near sun as a lens sees it.</summary>
    public static void Flare(this SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        canvas.Glow(x, y, radius * 2.2f, colour.Fade(0.4f));
        // Moves the origin to the flare, so the streaks turn about its centre. The canvas is
        // restored before the next glow, which uses x and y again.
        using (canvas.At(x, y, degrees: 15))
            canvas.Radially(3, () => canvas.Glow(0, 0, radius * 1.1f, radius * 0.035f, colour.Paler(0.4f).Fade(0.6f)));
        canvas.Glow(x, y, radius * 3, radius * 0.06f, colour.Paler(0.3f).Fade(0.8f));
        canvas.Lamp(x, y, radius * 0.8f, colour);
        canvas.Glow(x, y, radius * 0.36f, Colour.White);
    }

    /// <summary>A glowing line with a white-hot core.</summary>
    public static void Neon(this SKCanvas canvas, Figure figure, Colour colour, float width)
    {
        // Widest first, since each stroke covers the middle of the last: a width of 10 gives a
        // blurred 22, then 10, then a pale core of 4.5.
        canvas.Stroke(figure, Ink.Blurred(colour.Fade(0.7f), width * 1.1f), width * 2.2f);
        canvas.Stroke(figure, colour, width);
        canvas.Stroke(figure, colour.Paler(0.85f), width * 0.45f);
    }

    /// <summary>The path of a bolt of lightning.</summary>
    public static Figure Lightning(Random dice, SKPoint from, SKPoint to, int halvings = 4)
    {
        List<SKPoint> points = [from, to];
        while (halvings-- > 0)
        {
            // Goes backwards so that an insertion shifts only points already dealt with. Each pass
            // doubles the segments: 4 halvings give 16.
            for (int index = points.Count - 1; index > 0; index--)
            {
                var (start, span) = (points[index - 1], points[index] - points[index - 1]);
                float kink = dice.Between(-0.3f, 0.3f);
                // The midpoint, pushed sideways by kink times the segment's length: from (0, 0) to
                // (100, 0), a kink of 0.2 gives (50, 20).
                points.Insert(index, start + new SKPoint(span.X / 2 - span.Y * kink, span.Y / 2 + span.X * kink));
            }
        }
        return Figure.Through(points, closed: false);
    }

    /// <summary>
    /// Scatters stars: a dust of faint ones about <paramref name="size"/> in radius, and a few bright.
    /// </summary>
    public static void Stars(this SKCanvas canvas, SKRect area, int count, float size, int seed)
    {
        var dice = new Random(seed);
        var temperatures = new Ramp(0x8fb4ff, 0xc4d8ff, 0xffffff, 0xffe6c0, 0xffbb8a);
        for (int star = 0; star < count; star++)
        {
            var place = dice.PointIn(area);
            var colour = temperatures[dice.NextSingle()];
            float brightness = dice.Rarely(0.16f, 0.9f);
            // Multiples of 160 are multiples of 16 too, so the rarer case is tested first. Of 1600
            // stars, 10 are glints, 90 lamps and 1500 dots.
            if (star % 160 == 0)
                canvas.Glint(place.X, place.Y, size * dice.Between(7, 15), colour.Fade(0.8f));
            else if (star % 16 == 0)
                canvas.Lamp(place.X, place.Y, size * dice.Between(2.5f, 5), colour.Fade(0.7f));
            else
                canvas.Fill(
                    Figure.Circle(place.X, place.Y, size * (0.6f + brightness * 0.6f)),
                    colour.Fade(brightness)
                );
        }
    }
}
