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
/// that each list the same footprints; much larger, and each cell lists footprints that lie far from the query. A
/// cell's entries lie side by side, so that a query reads each cell it walks in one go.
/// </summary>
internal sealed class LayerGrid
{
    private const int Side = 128;
    private const int WidestFiled = 12;
    private const int FewestWorthFiling = 8;
    private const float SmallestCell = 0.25f;
    private const float LargestCell = 4;

    private Footprint[] footprints = new Footprint[64];
    private int count;
    private readonly List<int> unfiled = [];

    /// <summary>How many entries each cell has; the cells with any are listed in <see cref="used"/>.</summary>
    private int[]? cellCount;

    /// <summary>Where each cell's entries begin, the footprint filed last first; good only while its count is not 0.</summary>
    private int[]? cellStart;
    private readonly List<int> used = [];
    private Entry[] entries = new Entry[256];
    private bool isFiled;
    private int[] near = new int[64];
    private int found;
    private float cellsPerUnit = 1;

    /// <summary>The widest footprint that is filed, in world units.</summary>
    private float widestFiled = WidestFiled;

    public int Count => count;

    public ReadOnlySpan<Footprint> Footprints => footprints.AsSpan(0, count);

    public void Clear()
    {
        foreach (int cell in CollectionsMarshal.AsSpan(used))
            cellCount![cell] = 0;
        used.Clear();
        unfiled.Clear();
        count = 0;
        isFiled = false;
    }

    public void Add(Collider collider)
    {
        if (count == footprints.Length)
            Array.Resize(ref footprints, 2 * count);
        footprints[count++] = new Footprint(collider);
    }

    /// <summary>The index of each footprint near the given one, once each, until the next search.</summary>
    public ReadOnlySpan<int> FindNear(in Footprint query)
    {
        found = 0;
        var all = Footprints;
        if (all.Length >= FewestWorthFiling && !isFiled)
            FileAll();
        if (all.Length < FewestWorthFiling || IsTooWide(query))
        {
            for (int index = 0; index < all.Length; index++)
            {
                if (query.IsNear(all[index]))
                    Found(index);
            }
            return near.AsSpan(0, found);
        }

        foreach (int index in CollectionsMarshal.AsSpan(unfiled))
        {
            if (query.IsNear(all[index]))
                Found(index);
        }
        var (counts, starts) = (cellCount!, cellStart!);
        var (min, max) = (query.Min, query.Max);
        var (left, bottom) = (CellOf(min.X), CellOf(min.Y));
        var (right, top) = (CellOf(max.X), CellOf(max.Y));
        for (int y = bottom; y <= top; y++)
        for (int x = left; x <= right; x++)
        {
            int cell = Slot(x, y);
            if (counts[cell] == 0)
                continue;
            // Two footprints may share several cells: only the one at the low corner of their overlap reports them,
            // which is the query's own first column or row, or the footprint's.
            int corner = (x == left ? Entry.FirstColumn : 0) | (y == bottom ? Entry.FirstRow : 0);
            foreach (ref readonly var entry in entries.AsSpan(starts[cell], counts[cell]))
            {
                if (
                    min.X <= entry.Max.X
                    && entry.Min.X <= max.X
                    && min.Y <= entry.Max.Y
                    && entry.Min.Y <= max.Y
                    && ((entry.Tagged | corner) & Entry.Corner) == Entry.Corner
                )
                    Found(entry.Tagged >> Entry.TagBits);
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

    /// <summary>Counts each cell's entries, gives each cell its run of them, and fills the runs from their ends.</summary>
    private void FileAll()
    {
        isFiled = true;
        cellCount ??= new int[Side * Side];
        cellStart ??= new int[Side * Side];
        var all = Footprints;
        cellsPerUnit = 1 / Math.Clamp(TypicalSize(all), SmallestCell, LargestCell);
        widestFiled = WidestFiled / cellsPerUnit;
        int total = 0;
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
                if (cellCount[Slot(x, y)]++ == 0)
                    used.Add(Slot(x, y));
            }
            total += (CellOf(footprint.Max.Y) - bottom + 1) * (CellOf(footprint.Max.X) - left + 1);
        }
        int end = 0;
        foreach (int cell in CollectionsMarshal.AsSpan(used))
            cellStart[cell] = end += cellCount[cell];
        if (entries.Length < total)
            entries = new Entry[Math.Max(total, 2 * entries.Length)];
        for (int index = 0; index < all.Length; index++)
        {
            ref readonly var footprint = ref all[index];
            if (IsTooWide(footprint))
                continue;
            var (left, bottom) = (CellOf(footprint.Min.X), CellOf(footprint.Min.Y));
            for (int y = bottom, top = CellOf(footprint.Max.Y); y <= top; y++)
            for (int x = left, right = CellOf(footprint.Max.X); x <= right; x++)
            {
                int corner = (x == left ? Entry.FirstColumn : 0) | (y == bottom ? Entry.FirstRow : 0);
                entries[--cellStart[Slot(x, y)]] = new Entry(
                    footprint.Min,
                    footprint.Max,
                    index << Entry.TagBits | corner
                );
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

    /// <param name="Tagged">The footprint's index, above the bits that tell whether this is its first column and row.</param>
    private readonly record struct Entry(Vector2 Min, Vector2 Max, int Tagged)
    {
        public const int TagBits = 2;
        public const int FirstColumn = 1;
        public const int FirstRow = 2;
        public const int Corner = FirstColumn | FirstRow;
    }
}
