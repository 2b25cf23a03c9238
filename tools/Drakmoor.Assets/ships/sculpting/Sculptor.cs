using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>
/// Adds solids to a sculpture. A sculptor is a position, or several: moving, turning or mirroring it gives a new one,
/// and whatever that one makes appears at each of its places. Angles are in degrees.
/// </summary>
internal sealed partial class Sculptor(Sculpture sculpture, Matrix4x4[] places)
{
    /// <summary>Faces that meet at a flatter angle than this cosine's are shaded as one curved surface.</summary>
    private const float CreaseCosine = .84f;

    public Sculptor(Sculpture sculpture)
        : this(sculpture, [Matrix4x4.Identity]) { }

    private Matrix4x4[] Places => places;

    public Sculptor At(float x, float y, float z = 0) => Placed(Matrix4x4.CreateTranslation(x, y, z));

    public Sculptor Scaled(float by) => Scaled(by, by, by);

    public Sculptor Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lifts the nose.</summary>
    public Sculptor Pitched(float angle) => Placed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle)));

    /// <summary>Swings the nose towards the viewer.</summary>
    public Sculptor Yawed(float angle) => Placed(Matrix4x4.CreateRotationY(float.DegreesToRadians(-angle)));

    /// <summary>Tips the top towards the viewer.</summary>
    public Sculptor Rolled(float angle) => Placed(Matrix4x4.CreateRotationX(float.DegreesToRadians(angle)));

    public Sculptor Upright => Pitched(90);
    public Sculptor FacingViewer => Yawed(90);
    public Sculptor Backwards => Scaled(-1, 1, 1);
    public Sculptor UpsideDown => Scaled(1, -1, 1);
    public Sculptor BothSides => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));
    public Sculptor AboveAndBelow => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, -1, 1));
    public Sculptor ForeAndAft => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Copies about the long axis, like the fins of a rocket.</summary>
    public Sculptor AroundKeel(int count) => Repeated(count, i => Matrix4x4.CreateRotationX(MathF.Tau * i / count));

    /// <summary>Copies about the vertical, like the horses of a roundabout.</summary>
    public Sculptor AroundMast(int count) => Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Copies about the line of sight, like the hours of a clock.</summary>
    public Sculptor AroundDial(int count) => Repeated(count, i => Matrix4x4.CreateRotationZ(MathF.Tau * i / count));

    public Sculptor Row(int count, float stepX, float stepY = 0) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(i * stepX, i * stepY, 0));

    /// <summary>Stretches x = 0..1 from one point to the other, and leaves thicknesses as they are.</summary>
    public Sculptor Spanning(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var up = Direction(Vector3.Cross(new(.001f, 0, 1), along));
        var side = Direction(Vector3.Cross(along, up));
        return Placed(Matrix4x4.Create(new Vector4(along, 0), new(up, 0), new(side, 0), new(from, 1)));
    }

    public Sculptor At(Vector3 point) => At(point.X, point.Y, point.Z);

    /// <summary>Works in both sculptors' places at once.</summary>
    public Sculptor And(Sculptor other) => new(sculpture, [.. places, .. other.Places]);

    /// <summary>Exhaust streaming astern.</summary>
    public void Flame(Vector3 colour, float length, float radius) => AddAura(AuraKind.Flame, colour, radius, length);

    public void Halo(Vector3 colour, float radius) => AddAura(AuraKind.Halo, colour, radius);

    public void Bubble(Vector3 colour, float radius) => AddAura(AuraKind.Bubble, colour, radius);

    private Sculptor Repeated(int count, Func<int, Matrix4x4> step) =>
        Placed([.. Enumerable.Range(0, count).Select(step)]);

    private Sculptor Placed(params Matrix4x4[] steps) =>
        new(sculpture, [.. places.SelectMany(place => steps.Select(step => step * place))]);

    private void AddAura(AuraKind kind, Vector3 colour, float radius, float length = 0)
    {
        foreach (var place in places)
        {
            float scale = Vector3.TransformNormal(Vector3.UnitY, place).Length();
            var tip = Vector3.Transform(new(-length, 0, 0), place);
            sculpture.Auras.Add(new(kind, place.Translation, tip, radius * scale, colour));
        }
    }

    /// <summary>Stretches a skin over closed hoops that have the same number of points.</summary>
    private void Skin(Finish finish, IReadOnlyList<Vector3[]> hoops)
    {
        foreach (var place in places)
            AddSkin(finish, [.. hoops.Select(hoop => Array.ConvertAll(hoop, p => Vector3.Transform(p, place)))]);
    }

    private void AddSkin(Finish finish, Vector3[][] hoops)
    {
        int rows = hoops.Length - 1;
        int columns = hoops[0].Length;
        Vector3 Point(int row, int column) => hoops[row][column % columns];

        var normals = new Vector3[rows, columns];
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            normals[row, column] = Direction(
                Vector3.Cross(
                    Point(row + 1, column + 1) - Point(row, column),
                    Point(row, column + 1) - Point(row + 1, column)
                )
            );

        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            var own = normals[row, column];
            if (own == Vector3.Zero)
                continue;
            SurfacePoint Corner(int r, int c) => new(Point(r, c), BlendedNormal(normals, r, c, own));
            var (first, opposite) = (Corner(row, column), Corner(row + 1, column + 1));
            sculpture.Facets.Add(new(first, Corner(row + 1, column), opposite, finish));
            sculpture.Facets.Add(new(first, opposite, Corner(row, column + 1), finish));
        }
    }

    private static Vector3 BlendedNormal(Vector3[,] normals, int row, int column, Vector3 own)
    {
        int columns = normals.GetLength(1);
        var sum = Vector3.Zero;
        for (int r = Math.Max(row - 1, 0); r <= Math.Min(row, normals.GetLength(0) - 1); r++)
        for (int c = column - 1; c <= column; c++)
        {
            var neighbour = normals[r, (c + columns) % columns];
            if (Vector3.Dot(neighbour, own) > CreaseCosine)
                sum += neighbour;
        }
        return Direction(sum);
    }

    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() < 1e-12f ? default : Vector3.Normalize(vector);
}
