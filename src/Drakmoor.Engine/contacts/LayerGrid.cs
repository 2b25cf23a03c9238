using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Drakmoor.Engine;

/// <summary>
/// A collider as measured for one step, with the upright box around all it covered. It holds no reference, so that
/// filing one is a plain copy.
/// </summary>
internal readonly struct Footprint
{
    public readonly Shape Shape;
    public readonly Vector2 Min;
    public readonly Vector2 Max;

    /// <summary>Copied from the collider and its object, so that testing a pair reads no more than the two footprints.</summary>
    public readonly Vector2 LastMove;
    public readonly uint Life;
    public readonly int Number;
    public readonly bool Swept;

    public Footprint(Collider collider)
    {
        Shape = collider.Measure();
        LastMove = collider.Owner.LastMove;
        Life = collider.Life;
        Number = collider.Number;
        Swept = collider.Swept;
        Vector2 before = Shape.Centre - LastMove;
        Vector2 extent = Shape.Extent;
        Min = Vector2.MinNative(Shape.Centre, before) - extent;
        Max = Vector2.MaxNative(Shape.Centre, before) + extent;
    }

    /// <summary>A quick, sure answer for the commonest overlap: lying wholly inside an upright box.</summary>
    public bool LiesWithin(in Shape upright) =>
        upright is { IsCircle: false, Axis: { X: 1, Y: 0 } }
        && Vector2.LessThanOrEqualAll(upright.Centre - upright.Half, Min)
        && Vector2.LessThanOrEqualAll(Max, upright.Centre + upright.Half);

    public bool IsNear(in Footprint other) => IsNear(other.Min, other.Max);

    public bool IsNear(Vector2 min, Vector2 max) =>
        Min.X <= max.X && min.X <= Max.X && Min.Y <= max.Y && min.Y <= Max.Y;
}

/// <summary>
/// The broad phase: one layer's footprints, filed on a grid that wraps round so that the world needs no edge. The
/// cells are made about as large as the layer's footprints on average: much smaller, and a query walks many cells
/// that each list the same footprints; much larger, and each cell lists footprints that lie far from the query.
/// </summary>
internal sealed class LayerGrid
{
    private const int Side = 128;
    private const int WidestFiled = 12;
    private const int FewestWorthFiling = 8;
    private const float SmallestCell = 0.25f;
    private const float LargestCell = 4;

    private readonly List<Footprint> footprints = [];

    /// <summary>Each footprint's box beside it, so that the searches that try them all read only those.</summary>
    private readonly List<(Vector2 Min, Vector2 Max)> boxes = [];
    private readonly List<int> unfiled = [];
    private readonly List<Entry> entries = [];

    /// <summary>Per cell, one more than the index of its first entry; 0 for an empty cell.</summary>
    private int[]? firstEntry;
    private bool isFiled;
    private int[] near = new int[64];
    private int found;
    private float cellsPerUnit = 1;

    /// <summary>The widest footprint that is filed, in world units.</summary>
    private float widestFiled = WidestFiled;

    public int Count => footprints.Count;

    public ReadOnlySpan<Footprint> Footprints => CollectionsMarshal.AsSpan(footprints);

    public void Clear()
    {
        foreach (var entry in entries)
            firstEntry![entry.Cell] = 0;
        footprints.Clear();
        boxes.Clear();
        unfiled.Clear();
        entries.Clear();
        isFiled = false;
    }

    public void Add(Collider collider)
    {
        footprints.Add(new Footprint(collider));
        ref readonly var added = ref Footprints[^1];
        boxes.Add((added.Min, added.Max));
    }

    /// <summary>The index of each footprint near the given one, once each, until the next search.</summary>
    public ReadOnlySpan<int> FindNear(in Footprint query)
    {
        found = 0;
        var all = Footprints;
        if (all.Length >= FewestWorthFiling && !isFiled)
            FileAll();
        var around = CollectionsMarshal.AsSpan(boxes);
        if (all.Length < FewestWorthFiling || IsTooWide(query))
        {
            for (int index = 0; index < around.Length; index++)
            {
                if (query.IsNear(around[index].Min, around[index].Max))
                    Found(index);
            }
            return near.AsSpan(0, found);
        }

        foreach (int index in CollectionsMarshal.AsSpan(unfiled))
        {
            if (query.IsNear(around[index].Min, around[index].Max))
                Found(index);
        }
        var filed = CollectionsMarshal.AsSpan(entries);
        var heads = firstEntry!;
        var (min, max) = (query.Min, query.Max);
        var (left, bottom) = (CellOf(min.X), CellOf(min.Y));
        var (right, top) = (CellOf(max.X), CellOf(max.Y));
        for (int y = bottom; y <= top; y++)
        for (int x = left; x <= right; x++)
        {
            for (int next = heads[Slot(x, y)]; next != 0; )
            {
                ref readonly var entry = ref filed[next - 1];
                next = entry.Next;
                // Two footprints may share several cells: only the one at the low corner of their overlap reports them.
                if (
                    min.X <= entry.Max.X
                    && entry.Min.X <= max.X
                    && min.Y <= entry.Max.Y
                    && entry.Min.Y <= max.Y
                    && Math.Max(left, entry.Left) == x
                    && Math.Max(bottom, entry.Bottom) == y
                )
                    Found(entry.Footprint);
            }
        }
        return near.AsSpan(0, found);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Found(int index)
    {
        if (found == near.Length)
            Array.Resize(ref near, 2 * found);
        near[found++] = index;
    }

    private void FileAll()
    {
        isFiled = true;
        firstEntry ??= new int[Side * Side];
        var all = Footprints;
        cellsPerUnit = 1 / Math.Clamp(TypicalSize(all), SmallestCell, LargestCell);
        widestFiled = WidestFiled / cellsPerUnit;
        for (int index = 0; index < all.Length; index++)
        {
            ref readonly var footprint = ref all[index];
            if (IsTooWide(footprint))
            {
                unfiled.Add(index);
                continue;
            }
            var (left, bottom) = (CellOf(footprint.Min.X), CellOf(footprint.Min.Y));
            for (int y = bottom, top = CellOf(footprint.Max.Y); y <= top; y++)
            for (int x = left, right = CellOf(footprint.Max.X); x <= right; x++)
            {
                int cell = Slot(x, y);
                entries.Add(new Entry(footprint.Min, footprint.Max, index, left, bottom, cell, firstEntry[cell]));
                firstEntry[cell] = entries.Count;
            }
        }
    }

    /// <summary>The mean of the footprints' longer sides, leaving out any too large or too far to be a number.</summary>
    private static float TypicalSize(ReadOnlySpan<Footprint> all)
    {
        float sum = 0;
        int counted = 0;
        foreach (ref readonly var footprint in all)
        {
            var size = footprint.Max - footprint.Min;
            float longer = Math.Max(size.X, size.Y);
            if (longer <= LargestCell * WidestFiled && footprint.Min.LengthSquared() <= 1e12f)
                (sum, counted) = (sum + longer, counted + 1);
        }
        return counted == 0 ? LargestCell : sum / counted;
    }

    /// <summary>Also true of a footprint that is not a number or absurdly far out, whose cells cannot be counted.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsTooWide(in Footprint footprint) =>
        !Vector2.LessThanAll(footprint.Max - footprint.Min, new Vector2(widestFiled))
        || footprint.Min.LengthSquared() > 1e12f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int CellOf(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    /// <param name="Left">The cell column of the footprint's low corner.</param>
    /// <param name="Bottom">The cell row of the footprint's low corner.</param>
    /// <param name="Next">One more than the index of the cell's next entry; 0 for its last.</param>
    private readonly record struct Entry(
        Vector2 Min,
        Vector2 Max,
        int Footprint,
        int Left,
        int Bottom,
        int Cell,
        int Next
    );
}
