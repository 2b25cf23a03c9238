/*
 * A Figure wraps an SKPath, and strings and rectangles convert to it implicitly, so painters can
 * pass path data directly wherever a figure is expected. The factories funnel through Build, which
 * fills a fresh path. Combining, mirroring, turning and moving give a new figure and leave the
 * operands as they were, so a figure kept in a static field can be reused.
 */
namespace Drakmoor.Assets;

/// <summary>
/// An outline to fill or stroke. SVG path data converts to one. Angles are degrees, clockwise from +x.
/// </summary>
public sealed record Figure(SKPath Path)
{
    /// <summary>
    /// The parser returns null for text it cannot read; throwing here reports the faulty text at
    /// the conversion instead of later, at the drawing call.
    /// </summary>
    public static implicit operator Figure(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not a path: {svg}"));

    public static implicit operator Figure(SKRect box) => Box(box.Left, box.Top, box.Width, box.Height);

    public static Figure operator +(Figure one, Figure other) => new(one.Path.Op(other.Path, SKPathOp.Union));

    public static Figure operator -(Figure one, Figure cut) => new(one.Path.Op(cut.Path, SKPathOp.Difference));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(Around(x, y, radiusX, radiusY)));

    public static Figure Box(float left, float top, float width, float height, float rounding = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), rounding, rounding));

    public static Figure Line(float fromX, float fromY, float toX, float toY) =>
        Through([new(fromX, fromY), new(toX, toY)], closed: false);

    /// <summary>
    /// The arc is part of an ellipse centred on the origin and stays open, so it suits strokes;
    /// place it with Moved.
    /// </summary>
    public static Figure Arc(float radiusX, float radiusY, float from, float sweep) =>
        Build(path => path.AddArc(Around(0, 0, radiusX, radiusY), from, sweep));

    public static Figure Through(IEnumerable<SKPoint> points, bool closed = true) =>
        Build(path => path.AddPoly([.. points], closed));

    /// <summary>A regular polygon around the origin, with a corner on top.</summary>
    public static Figure Polygon(int corners, float radius) =>
        Through(Enumerable.Range(0, corners).Select(corner => Polar(radius, corner * 360f / corners - 90)));

    /// <summary>A star around the origin, with a point on top.</summary>
    public static Figure Star(int points, float outer, float inner) =>
        Through(Enumerable.Range(0, points * 2).Select(n => Polar(n % 2 == 0 ? outer : inner, n * 180f / points - 90)));

    /// <summary>
    /// As y grows downward, positive angles turn clockwise and -90 points up: Polar(10, -90) is
    /// about (0, -10). Polygon and Star subtract 90 for that reason.
    /// </summary>
    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * MathF.Cos(float.DegreesToRadians(degrees)), radius * MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>
    /// The reaches are half the width and half the height.
    /// </summary>
    public static SKRect Around(float x, float y, float reachX, float reachY) =>
        new(x - reachX, y - reachY, x + reachX, y + reachY);

    /// <summary>This figure together with its mirror image across x = 0.</summary>
    public Figure Mirrored() => this + new Figure(Transformed(SKMatrix.CreateScale(-1, 1)));

    public Figure Turned(float degrees) => new(Transformed(SKMatrix.CreateRotationDegrees(degrees)));

    public Figure Moved(float x, float y) => new(Transformed(SKMatrix.CreateTranslation(x, y)));

    private SKPath Transformed(SKMatrix matrix)
    {
        // Transform changes a path in place, so it works on a copy to spare this figure's own
        // path.
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return copy;
    }

    private static Figure Build(Action<SKPath> add)
    {
        var path = new SKPath();
        add(path);
        return new(path);
    }
}
