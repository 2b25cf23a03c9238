/*
 * Turns plates, lines, pictures and text into calls of the canvas's Quad and Glyph. The fills and
 * plates resolve their colours first and meet in the private Plate, which snaps the rectangle to
 * pixels, fills it with two quads and sends its edge through Line. Sizes are in screen units with
 * y growing upwards, and Sharpness converts them to pixels where crispness matters. Nothing is
 * kept between calls, but order counts: a fill goes before its edge, and an outline before its
 * text, so that the later lies on top.
 */
namespace Drakmoor.Engine;

/// <summary>Plates, lines, pictures and runs of text, drawn with a canvas's primitives.</summary>
public static class CanvasShapes
{
    /// <summary>Where the baseline lies below the top of a line's em box, in ems.</summary>
    internal const float Ascent = 0.88f;

    private static readonly Vector2[] OutlineOffsets = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1), new(0, -1.5f)];

    /// <summary>
    /// The default edge has an opacity of 0, so the edge step is skipped and the edge width given
    /// here has no effect.
    /// </summary>
    public static void Fill(this ICanvas canvas, Rect rect, Color color) =>
        canvas.Plate(rect, color, color, edge: default, cut: 0, edgeWidth: 1);

    public static void Plate(this ICanvas canvas, Rect rect, Face face) =>
        canvas.Plate(rect, face.Top, face.Bottom, face.Edge, face.Cut, face.EdgeWidth);

    /// <summary>The tint multiplies the plate in full but the edge by half, so that even black keeps an outline.</summary>
    /// <param name="tintsEdge">False keeps the edge in its own colour.</param>
    public static void Plate(this ICanvas canvas, Rect rect, Face face, Color tint, bool tintsEdge = true) =>
        canvas.Plate(
            rect,
            face.Top * tint,
            face.Bottom * tint,
            tintsEdge ? face.Edge * Color.Lerp(tint, Color.White with { A = tint.A }, 0.5f) : face.Edge,
            face.Cut,
            face.EdgeWidth
        );

    private static void Plate(
        this ICanvas canvas,
        Rect rect,
        Color top,
        Color bottom,
        Color edge,
        float cut,
        float edgeWidth
    )
    {
        rect = Snap(rect, canvas.Sharpness);
        // A rectangle thinner than a pixel can snap to nothing. Leaving here also keeps the
        // shading below from dividing by a height of 0.
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        // At most half the shorter side, so that the two cuts cannot cross.
        cut = Math.Min(cut, Math.Min(rect.Width, rect.Height) / 2);
        if (top.A > 0 || bottom.A > 0)
        {
            Span<Vertex> corners = stackalloc Vertex[6];
            for (int corner = 0; corner < corners.Length; corner++)
            {
                var point = CornerOf(rect, cut, corner);
                // Shaded by height, so a cut corner gets a colour in between: 2 above the bottom
                // of a plate 10 high, it is a fifth of the way to the top colour.
                corners[corner] = new(point, Color.Lerp(bottom, top, (point.Y - rect.Bottom) / rect.Height));
            }
            // The two quads share the diagonal from corner 0 to corner 3.
            canvas.Quad(corners[0], corners[1], corners[2], corners[3]);
            canvas.Quad(corners[3], corners[4], corners[5], corners[0]);
        }
        if (edge.A > 0)
        {
            // A whole number of pixels, at least one: a width of 1 at sharpness 1.25 becomes one
            // pixel, 0.8 units.
            float width = Math.Max(MathF.Round(edgeWidth * canvas.Sharpness), 1) / canvas.Sharpness;
            var centreLine = rect.Inset(width / 2);
            for (int corner = 0; corner < 6; corner++)
                canvas.Line(CornerOf(centreLine, cut, corner), CornerOf(centreLine, cut, corner + 1), width, edge);
        }
    }

    /// <summary>A straight line whose sides fade out over one pixel, so that it is smooth at any angle.</summary>
    public static void Line(this ICanvas canvas, Vector2 from, Vector2 to, float width, Color color)
    {
        // A plate without a cut has corners that coincide, and so asks for edges of no length;
        // normalizing a zero vector would give NaN.
        if (from == to)
            return;
        var side = Vector2.Normalize(Angle.LeftOf(to - from));
        float feather = 1 / canvas.Sharpness;
        // Each fading side counts for half its breadth, so a width of 3 at sharpness 1 has a solid
        // middle of 2 and two fades of 1. Below one pixel only the fades remain.
        float core = Math.Max(width - feather, 0) / 2;
        Band(-core - feather, -core, color.Faded(0), color);
        if (core > 0)
            Band(-core, core, color, color);
        Band(core, core + feather, color, color.Faded(0));

        void Band(float near, float far, Color nearColor, Color farColor) =>
            canvas.Quad(
                new(from + side * near, nearColor),
                new(to + side * near, nearColor),
                new(to + side * far, farColor),
                new(from + side * far, farColor)
            );
    }

    /// <summary>Draws a picture over a rectangle of the given frame of reference.</summary>
    public static void Picture(
        this ICanvas canvas,
        Picture picture,
        Rect rect,
        Placement place,
        Color tint,
        bool additive = false
    )
    {
        var origin = place.ToWorld(new Vector2(rect.Left, rect.Top));
        var axis = Angle.ToDirection(place.Rotation);
        var right = axis * (rect.Width * place.Scale.X);
        // The rectangle's own height is scaled, then laid against the left of the turned axis, as
        // that points up.
        var down = Angle.LeftOf(axis) * (-rect.Height * place.Scale.Y);
        canvas.Quad(
            new(origin, tint, Vector2.Zero),
            new(origin + right, tint, Vector2.UnitX),
            new(origin + right + down, tint, Vector2.One),
            new(origin + down, tint, Vector2.UnitY),
            picture,
            additive
        );
    }

    public static void Text(this ICanvas canvas, ReadOnlySpan<char> text, Vector2 baseline, in Pen pen)
    {
        if (pen.IsOutlined)
        {
            // The copies drop the outline flag, which ends the recursion, and fade along with the
            // text.
            var shade = pen with { Color = Color.Black.Faded(0.6f * pen.Color.A), IsOutlined = false };
            foreach (var offset in OutlineOffsets)
                canvas.Text(text, baseline + offset * Math.Max(pen.Size / 24, 1), shade);
        }
        foreach (char character in text)
        {
            if (!char.IsWhiteSpace(character) && !Typeface.IsInvisible(character))
            {
                char drawn = Typeface.DrawnAs(character);
                var face = Typeface.Current.FaceFor(drawn, pen.IsBold);
                canvas.Glyph(face, drawn, baseline, pen.Size, pen.Squeeze, pen.Color);
            }
            // Characters that draw nothing still move the pen on. The baseline is a copy, so the
            // caller's stays put.
            baseline.X += Typeface.Current.AdvanceOf(character, pen.IsBold) * pen.Size * pen.Squeeze;
        }
    }

    /// <summary>The six corners of a plate, clockwise from the upper end of its top left cut.</summary>
    private static Vector2 CornerOf(Rect rect, float cut, int corner) =>
        (corner % 6) switch
        {
            0 => new(rect.Left + cut, rect.Top),
            1 => new(rect.Right, rect.Top),
            2 => new(rect.Right, rect.Bottom + cut),
            3 => new(rect.Right - cut, rect.Bottom),
            4 => new(rect.Left, rect.Bottom),
            _ => new(rect.Left, rect.Top - cut),
        };

    private static Rect Snap(Rect rect, float sharpness)
    {
        // Each side is rounded by itself, so plates that share a side still meet. Halves go up:
        // 0.5 to 1.5 becomes 1 to 2 at sharpness 1, where rounding to even would give 0 to 2.
        float left = ToPixel(rect.Left);
        float bottom = ToPixel(rect.Bottom);
        return new Rect(left, bottom, ToPixel(rect.Right) - left, ToPixel(rect.Top) - bottom);

        float ToPixel(float units) => MathF.Floor(units * sharpness + 0.51f) / sharpness;
    }
}

/// <summary>How a run of text is drawn.</summary>
public readonly record struct Pen(float Size, Color Color, bool IsBold, bool IsOutlined, float Squeeze = 1);
