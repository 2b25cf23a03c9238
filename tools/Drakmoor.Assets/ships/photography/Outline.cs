/*
 * Measures what a sculpture covers through a view and makes the matrix that fits that rectangle
 * into a picture. Photograph frames with WithAuras and Lighting with OfSolids, and both pass the
 * result to Onto.
 */
using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>The rectangle that a sculpture covers as seen through a view.</summary>
internal static class Outline
{
    /// <summary>
    /// Leaves auras out, as the shadow map it serves holds facets only.
    /// </summary>
    public static SKRect OfSolids(Sculpture sculpture, Matrix4x4 view) => Around(Corners(sculpture, view));

    public static SKRect WithAuras(Sculpture sculpture, Matrix4x4 view) =>
        Around(Corners(sculpture, view).Concat(sculpture.Auras.SelectMany(aura => Extremes(aura, view))));

    /// <summary>Scales the rectangle and puts it in the middle of a picture, whose y runs down.</summary>
    public static Matrix4x4 Onto(SKRect bounds, float scale, int width, int height) =>
        Matrix4x4.CreateTranslation(-bounds.MidX, -bounds.MidY, 0)
        * Matrix4x4.CreateScale(scale, -scale, scale)
        * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);

    private static IEnumerable<Vector3> Corners(Sculpture sculpture, Matrix4x4 view) =>
        sculpture
            .Facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C })
            .Select(corner => Vector3.Transform(corner.Position, view));

    /// <summary>
    /// The radius is added after the transform, so the view may turn but must not scale. The tip
    /// stretches the box along a flame.
    /// </summary>
    private static Vector3[] Extremes(Aura aura, Matrix4x4 view)
    {
        var (origin, reach) = (Vector3.Transform(aura.Origin, view), new Vector3(aura.Radius));
        return [origin - reach, origin + reach, Vector3.Transform(aura.Tip, view)];
    }

    /// <summary>
    /// Needs at least one point, or the bounds stay infinite and inside out. Top is the lowest y,
    /// because y still runs up here.
    /// </summary>
    private static SKRect Around(IEnumerable<Vector3> points)
    {
        var (low, high) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in points)
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        return new(low.X, low.Y, high.X, high.Y);
    }
}
