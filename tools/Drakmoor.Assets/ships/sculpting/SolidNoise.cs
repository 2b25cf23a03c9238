/*
 * Derives noise from a hash of whole-number lattice cells, with no stored state, so equal points
 * give equal values. Smooth blends the hashes at a cell's corners, Fractal layers Smooth at four
 * scales, and Cells scatters one point in each cell.
 */
using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>Repeatable noise that fills space, so that it wraps any solid without a seam. Values run 0..1.</summary>
internal static class SolidNoise
{
    public static float Hash(int x, int y, int z = 0)
    {
        // Relies on integer overflow wrapping round; a checked context would throw.
        uint bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + 12345);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        // A float holds 24 bits exactly, so the result stays below 1.
        return ((bits ^ (bits >> 16)) & 0xffffff) / (float)0x1000000;
    }

    public static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>
    /// Also counts up from the floor below zero: -.3 gives .7, so patterns repeat evenly across the
    /// origin.
    /// </summary>
    public static float Fraction(float value) => value - MathF.Floor(value);

    public static float Smooth(Vector3 point)
    {
        var (x, y, z) = (Floor(point.X), Floor(point.Y), Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        // Eases t to a zero slope at cell borders, which hides the lattice: .25 becomes .156.
        t *= t * (new Vector3(3) - 2 * t);
        float Edge(int dy, int dz) => float.Lerp(Hash(x, y + dy, z + dz), Hash(x + 1, y + dy, z + dz), t.X);
        float Face(int dz) => float.Lerp(Edge(0, dz), Edge(1, dz), t.Y);
        return float.Lerp(Face(0), Face(1), t.Z);
    }

    /// <summary>
    /// The weights add up to 1, which keeps the range.
    /// </summary>
    public static float Fractal(Vector3 point) =>
        Smooth(point) * .53f + Smooth(point * 2.1f) * .27f + Smooth(point * 4.3f) * .13f + Smooth(point * 8.9f) * .07f;

    /// <summary>Distances to the nearest two of a scatter of points: equal on the wall between two cells.</summary>
    public static (float Nearest, float Second) Cells(Vector3 point)
    {
        var (nearest, second) = (9f, 9f);
        for (int cell = 0; cell < 27; cell++)
        {
            int x = Floor(point.X) + cell % 3 - 1;
            int y = Floor(point.Y) + cell / 3 % 3 - 1;
            int z = Floor(point.Z) + cell / 9 - 1;
            var seed = new Vector3(x + Hash(x, y, z), y + Hash(y, z, x + 7), z + Hash(z, x, y + 13));
            float distance = Vector3.Distance(seed, point);
            (nearest, second) = distance < nearest ? (distance, nearest) : (nearest, Math.Min(second, distance));
        }
        return (nearest, second);
    }
}
