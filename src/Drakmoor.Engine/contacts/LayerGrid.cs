using System.Runtime.InteropServices;

namespace Drakmoor.Engine;

/// <summary>A collider as measured for one step, with the upright box around all it covered.</summary>
internal readonly struct Footprint
{
    public readonly Collider Collider;
    public readonly Shape Shape;
    public readonly Vector2 Min;
    public readonly Vector2 Max;

    public Footprint(Collider collider)
    {
        Collider = collider;
        Shape = collider.Measure();
        Vector2 before = Shape.Centre - collider.Owner.LastMove;
        Vector2 extent = Shape.Extent;
        Min = Vector2.MinNative(Shape.Centre, before) - extent;
        Max = Vector2.MaxNative(Shape.Centre, before) + extent;
    }

    /// <summary>A quick, sure answer for the commonest overlap: lying wholly inside an upright box.</summary>
    public bool LiesWithin(in Shape upright) =>
        upright is { IsCircle: false, Axis: { X: 1, Y: 0 } }
        && Vector2.LessThanOrEqualAll(upright.Centre - upright.Half, Min)
        && Vector2.LessThanOrEqualAll(Max, upright.Centre + upright.Half);

    public bool IsNear(in Footprint other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}

/// <summary>The broad phase: one layer's footprints, filed on a grid that wraps round so that the world needs no edge.</summary>
internal sealed class LayerGrid
{
    private const int Side = 128;
    private const float CellsPerUnit = 2;
    private const int WidestFiled = 12;
    private const int FewestWorthFiling = 8;

    private readonly List<Footprint> footprints = [];
    private readonly List<int> unfiled = [];
    private readonly List<(int Footprint, int Cell, int Next)> entries = [];

    /// <summary>Per cell, one more than the index of its first entry; 0 for an empty cell.</summary>
    private int[]? firstEntry;
    private bool isFiled;

    public int Count => footprints.Count;

    public ReadOnlySpan<Footprint> Footprints => CollectionsMarshal.AsSpan(footprints);

    public void Clear()
    {
        foreach (var entry in entries)
            firstEntry![entry.Cell] = 0;
        footprints.Clear();
        unfiled.Clear();
        entries.Clear();
        isFiled = false;
    }

    public void Add(Collider collider) => footprints.Add(new Footprint(collider));

    /// <summary>Fills <paramref name="near"/> with the index of each footprint near the given one, once each.</summary>
    public void FindNear(in Footprint query, List<int> near)
    {
        near.Clear();
        var all = Footprints;
        if (all.Length < FewestWorthFiling || IsTooWide(query))
        {
            for (int index = 0; index < all.Length; index++)
            {
                if (query.IsNear(all[index]))
                    near.Add(index);
            }
            return;
        }

        if (!isFiled)
            FileAll();
        foreach (int index in unfiled)
        {
            if (query.IsNear(all[index]))
                near.Add(index);
        }
        var filed = CollectionsMarshal.AsSpan(entries);
        for (int y = CellOf(query.Min.Y), top = CellOf(query.Max.Y); y <= top; y++)
        for (int x = CellOf(query.Min.X), right = CellOf(query.Max.X); x <= right; x++)
        {
            for (int next = firstEntry![Slot(x, y)]; next != 0; )
            {
                (int index, _, next) = filed[next - 1];
                ref readonly var other = ref all[index];
                if (!query.IsNear(other))
                    continue;
                // Two footprints may share several cells: only the one at the low corner of their overlap reports them.
                var corner = Vector2.MaxNative(query.Min, other.Min);
                if (CellOf(corner.X) == x && CellOf(corner.Y) == y)
                    near.Add(index);
            }
        }
    }

    private void FileAll()
    {
        isFiled = true;
        firstEntry ??= new int[Side * Side];
        var all = Footprints;
        for (int index = 0; index < all.Length; index++)
        {
            ref readonly var footprint = ref all[index];
            if (IsTooWide(footprint))
            {
                unfiled.Add(index);
                continue;
            }
            for (int y = CellOf(footprint.Min.Y), top = CellOf(footprint.Max.Y); y <= top; y++)
            for (int x = CellOf(footprint.Min.X), right = CellOf(footprint.Max.X); x <= right; x++)
            {
                int cell = Slot(x, y);
                entries.Add((index, cell, firstEntry[cell]));
                firstEntry[cell] = entries.Count;
            }
        }
    }

    /// <summary>Also true of a footprint that is not a number or absurdly far out, whose cells cannot be counted.</summary>
    private static bool IsTooWide(in Footprint footprint) =>
        !Vector2.LessThanAll(footprint.Max - footprint.Min, new Vector2(WidestFiled / CellsPerUnit))
        || footprint.Min.LengthSquared() > 1e12f;

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate * CellsPerUnit);

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));
}
