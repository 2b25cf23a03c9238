/*
 * Keeps the nearest facet for every sample of a picture, filled once by the constructor, which
 * draws each facet in turn. Photograph looks through one from the viewer's side to find what to
 * shade, and Lighting through another from the key light to find shadows. Larger depths are
 * nearer.
 */
using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>A sculpture seen from one direction: for every sample, the nearest facet and how near it is.</summary>
internal sealed class DepthMap
{
    public const int Nothing = -1;

    private readonly float[] depths;
    private readonly int[] facets;

    /// <param name="projection">From the sculpture to samples: x right, y down, z nearer, all at one scale.</param>
    public DepthMap(Sculpture sculpture, Matrix4x4 projection, int width, int height)
    {
        (Projection, Width, Height) = (projection, width, height);
        depths = new float[width * height];
        facets = new int[width * height];
        // Both fills must come before drawing: a zero would name the first facet and would hide
        // anything with a negative depth.
        Array.Fill(depths, float.NegativeInfinity);
        Array.Fill(facets, Nothing);
        for (int index = 0; index < sculpture.Facets.Count; index++)
            Draw(sculpture.Facets[index], index);
    }

    public Matrix4x4 Projection { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Unlike DepthAt this has no bounds check, so x and y must lie inside the map.
    /// </summary>
    public int FacetAt(int x, int y) => facets[y * Width + x];

    /// <summary>
    /// The cast turns a negative number into a huge one, so one comparison covers both ends.
    /// Outside counts as infinitely far, which lets callers probe past the edge.
    /// </summary>
    public float DepthAt(int x, int y) =>
        (uint)x < Width && (uint)y < Height ? depths[y * Width + x] : float.NegativeInfinity;

    public Vector3 Project(Vector3 position) => Vector3.Transform(position, Projection);

    /// <summary>
    /// The facet must be the one found at this sample. Shares taken on the picture also hold in
    /// space, because the projection has no perspective.
    /// </summary>
    public SurfacePoint PointOn(Facet facet, int x, int y)
    {
        var share = Shares(Project(facet.A.Position), Project(facet.B.Position), Project(facet.C.Position), x, y);
        return new(
            facet.A.Position * share.X + facet.B.Position * share.Y + facet.C.Position * share.Z,
            Vector3.Normalize(facet.A.Normal * share.X + facet.B.Normal * share.Y + facet.C.Normal * share.Z)
        );
    }

    private void Draw(Facet facet, int index)
    {
        var (a, b, c) = (Project(facet.A.Position), Project(facet.B.Position), Project(facet.C.Position));
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        // Facets seen edge-on are dropped, as Shares divides by this area.
        if (Math.Abs(Area(a, b, c.X, c.Y)) < 1e-3f)
            return;
        for (int y = Math.Max((int)low.Y, 0); y <= Math.Min((int)high.Y, Height - 1); y++)
        for (int x = Math.Max((int)low.X, 0); x <= Math.Min((int)high.X, Width - 1); x++)
        {
            // For corners (0, 0), (4, 0) and (0, 4), the sample (1, 1) gets .5, .25 and .25. The
            // small tolerance below keeps rounding from opening cracks between neighbours.
            var share = Shares(a, b, c, x, y);
            if (share.X < -1e-4f || share.Y < -1e-4f || share.Z < -1e-4f)
                continue;
            float depth = a.Z * share.X + b.Z * share.Y + c.Z * share.Z;
            // On a tie the facet drawn first stays.
            if (depth > depths[y * Width + x])
                (depths[y * Width + x], facets[y * Width + x]) = (depth, index);
        }
    }

    /// <summary>How much of each corner there is in a sample: its barycentric coordinates.</summary>
    private static Vector3 Shares(Vector3 a, Vector3 b, Vector3 c, int x, int y) =>
        new Vector3(Area(b, c, x, y), Area(c, a, x, y), Area(a, b, x, y)) / Area(a, b, c.X, c.Y);

    /// <summary>
    /// Twice the signed area. Shares divides one by another, so the sign cancels and facets wound
    /// either way are drawn.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, float x, float y) =>
        (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);
}
