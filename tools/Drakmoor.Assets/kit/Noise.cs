using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>
/// Repeatable patterns in space, with features about one unit across. Move the point for another pattern.
/// </summary>
public static class Noise
{
    private static readonly Vector3[] Slopes = RandomDirections();

    // Each octave is turned against the last, which hides the lattice.
    private static readonly Matrix4x4 Twist =
        Matrix4x4.CreateFromYawPitchRoll(0.7f, 1.1f, 0.4f) * Matrix4x4.CreateTranslation(3.1f, 7.7f, 1.3f);

    /// <summary>A far-off place in the pattern, different for every seed.</summary>
    public static Vector3 Offset(int seed) => new(seed * 7.31f % 97, seed * 3.77f % 89, seed * 5.13f % 83);

    /// <summary>Soft hills, mostly within ±0.5.</summary>
    public static float Gentle(Vector3 point)
    {
        var cell = Floor(point);
        var inside = point - cell;
        var ease = inside * inside * inside * (inside * (inside * 6 - new Vector3(15)) + new Vector3(10));
        var (cellX, cellY, cellZ) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return 1.4f * float.Lerp(Face(0), Face(1), ease.Z);

        float Face(int z) => float.Lerp(Edge(0, z), Edge(1, z), ease.Y);
        float Edge(int y, int z) => float.Lerp(Corner(0, y, z), Corner(1, y, z), ease.X);
        float Corner(int x, int y, int z) =>
            Vector3.Dot(Slopes[Hash(cellX + x, cellY + y, cellZ + z) & 255], inside - new Vector3(x, y, z));
    }

    /// <summary>Hills upon hills, mostly within ±0.6: clouds, continents, stains.</summary>
    public static float Fractal(Vector3 point, int octaves = 5, float roughness = 0.5f) =>
        Octaves(point, octaves, roughness, Gentle);

    /// <summary>Rounded heaps with sharp creases, mostly from 0.1 to 0.9. Turned over, it is mountain ridges.</summary>
    public static float Billows(Vector3 point, int octaves = 5, float roughness = 0.5f) =>
        Octaves(point, octaves, roughness, at => MathF.Abs(Gentle(at)));

    /// <summary>The point carried along by eddies. Patterns read there look stirred.</summary>
    public static Vector3 Stirred(Vector3 point, float strength) =>
        point + strength * new Vector3(Fractal(point, 3), Fractal(point + Offset(1), 3), Fractal(point + Offset(2), 3));

    /// <summary>The height of ground pocked with rimmed bowls of several sizes.</summary>
    public static float Craters(Vector3 point, int sizes = 6)
    {
        float height = 0;
        for (float scale = 1; sizes-- > 0; scale /= 1.5f)
        {
            height += scale * Crater(point);
            point = Vector3.Transform(point, Twist) * 1.5f;
        }
        return height;
    }

    private static float Crater(Vector3 point)
    {
        var cell = Floor(point);
        uint hash = Hash((int)cell.X, (int)cell.Y, (int)cell.Z);
        float radius = 0.14f + (hash >> 8 & 255) / 255f * 0.17f;
        var centre = cell + new Vector3(0.5f) + Slopes[hash & 255] * (0.5f - radius * 1.6f);
        float distance = Vector3.Distance(point, centre) / radius;
        float rim = Math.Max(0, 1.6f - distance) / 0.6f;
        return radius * (distance < 1 ? 0.12f - 0.4f * Curves.Smooth(1.05f, 0.35f, distance) : 0.12f * rim * rim);
    }

    private static float Octaves(Vector3 point, int octaves, float roughness, Func<Vector3, float> pattern)
    {
        float sum = 0;
        for (float weight = 1; octaves-- > 0; weight *= roughness)
        {
            sum += weight * pattern(point);
            point = Vector3.Transform(point, Twist) * 2;
        }
        return sum;
    }

    private static Vector3 Floor(Vector3 point) => Vector3.Round(point, MidpointRounding.ToNegativeInfinity);

    private static uint Hash(int x, int y, int z)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        hash = (hash ^ hash >> 13) * 1274126177;
        return hash ^ hash >> 16;
    }

    private static Vector3[] RandomDirections()
    {
        var dice = new Random(1);
        return [.. Enumerable.Range(0, 256).Select(_ => Vector3.Normalize(new(Any(), Any(), Any())))];

        float Any() => dice.Between(-1, 1);
    }
}
