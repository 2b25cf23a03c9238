using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Drakmoor.Engine;

using static GridCells;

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

    /// <summary>Whether it is a box that is not turned.</summary>
    public readonly bool IsUpright;

    /// <summary>Measured from the collider and its object as they stand.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Footprint(Collider collider, ref Heading heading)
        // Each kind by its own type, so that its measure is inlined here, rather than called through the collider.
        : this(
            collider is CircleCollider circle
                ? circle.Measure(ref heading)
                : ((BoxCollider)collider).Measure(ref heading),
            collider
        ) { }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Footprint(in Shape shape, Collider collider)
        : this(
            shape,
            shape.Extent,
            collider.Owner.LastMove,
            collider.Life,
            collider.Number,
            collider.Swept,
            shape is { IsCircle: false, Axis: { X: 1, Y: 0 } }
        ) { }

    /// <summary>Made from what a contact step keeps of a collider: its shape placed anew, as the collider would be.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Footprint(in Settled settled)
        : this(
            new Shape(settled.Shape, settled.Position + settled.Offset),
            settled.Extent,
            settled.LastMove,
            settled.Life,
            settled.Number,
            settled.Swept,
            settled.IsUpright
        ) { }

    /// <summary>
    /// The one making of a footprint, from a collider or from what is kept of it, which must agree to the bit: the box
    /// around the shape where it stands and where it stood before its last move.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Footprint(
        in Shape shape,
        Vector2 extent,
        Vector2 lastMove,
        uint life,
        int number,
        bool swept,
        bool isUpright
    )
    {
        // Worked out from the locals, which stay in registers, and only then stored.
        Vector2 centre = shape.Centre;
        Vector2 before = centre - lastMove;
        Min = Vector2.MinNative(centre, before) - extent;
        Max = Vector2.MaxNative(centre, before) + extent;
        Shape = shape;
        LastMove = lastMove;
        Life = life;
        Number = number;
        Swept = swept;
        IsUpright = isUpright;
    }

    /// <summary>A quick, sure answer for the commonest overlap: lying wholly inside a box that is not turned.</summary>
    public bool LiesWithin(in Shape upright) =>
        Vector2.LessThanOrEqualAll(upright.Centre - upright.Half, Min)
        && Vector2.LessThanOrEqualAll(Max, upright.Centre + upright.Half);

    public bool IsNear(in Footprint other) => IsNear(other.Min, other.Max);

    /// <summary>The low corner and the high one, as one vector.</summary>
    public Vector128<float> Box => Vector128.Create(Min.X, Min.Y, Max.X, Max.Y);

    /// <summary>Whether two boxes, each its low corner and its high one, overlap; as <see cref="IsNear(Vector2, Vector2)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool BoxesMeet(Vector128<float> first, Vector128<float> second)
    {
        if (!Sse.IsSupported)
            return Vector128.LessThanOrEqualAll(
                Vector128.Create(first.GetLower(), second.GetLower()),
                Vector128.Create(second.GetUpper(), first.GetUpper())
            );
        // Each low corner against the other's high one.
        var lows = Sse.MoveLowToHigh(first, second);
        var highs = Sse.MoveHighToLow(first, second);
        return Sse.MoveMask(Sse.CompareLessThanOrEqual(lows, highs)) == 0b1111;
    }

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
    private Footprint[] footprints = [];
    private int count;
    private readonly List<int> unfiled = [];

    /// <summary>Each cell's run of entries, the footprint filed last first; the cells with any are listed in <see cref="used"/>.</summary>
    private Run[]? cells;
    private readonly List<int> used = [];
    private Entry[] entries = [];

    /// <summary>The cells that each filed footprint covers, counted before its entries are written.</summary>
    private Cover[] covers = [];
    private bool isFiled;
    private int[] near = new int[64];
    private GridCells grid = GridCells.Sized(1);

    public int Count => count;

    public ReadOnlySpan<Footprint> Footprints => footprints.AsSpan(0, count);

    public void Clear()
    {
        foreach (int cell in CollectionsMarshal.AsSpan(used))
            cells![cell] = default;
        used.Clear();
        unfiled.Clear();
        count = 0;
        isFiled = false;
    }

    /// <summary>Files a collider as measured, and gives its footprint.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref readonly Footprint Add(Collider collider, ref Heading heading)
    {
        ref var footprint = ref Next();
        footprint = new Footprint(collider, ref heading);
        return ref footprint;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in Settled settled) => Next() = new Footprint(settled);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Footprint Next()
    {
        if (count == footprints.Length)
            Array.Resize(ref footprints, Math.Max(4, 2 * count));
        return ref footprints[count++];
    }

    /// <summary>The index of each footprint near the given one, once each, until the next search.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ReadOnlySpan<int> FindNear(in Footprint query)
    {
        var all = Footprints;
        if (all.Length >= GridCells.FewestWorthFiling && !isFiled)
            FileAll();
        // Counted in a local, and the list read through one, which the loops below keep in registers.
        int found = 0;
        if (all.Length < GridCells.FewestWorthFiling || grid.IsTooWide(query.Min, query.Max))
        {
            for (int index = 0; index < all.Length; index++)
            {
                if (query.IsNear(all[index]))
                    found = Listed(ref near, found, index);
            }
            return near.AsSpan(0, found);
        }

        foreach (int index in CollectionsMarshal.AsSpan(unfiled))
        {
            if (query.IsNear(all[index]))
                found = Listed(ref near, found, index);
        }
        var (runs, list) = (cells!, near);
        var box = query.Box;
        var (left, bottom) = (grid.CellOf(query.Min.X), grid.CellOf(query.Min.Y));
        var (right, top) = (grid.CellOf(query.Max.X), grid.CellOf(query.Max.Y));
        for (int y = bottom; y <= top; y++)
        for (int x = left; x <= right; x++)
        {
            var run = runs[GridCells.Slot(x, y)];
            if (run.Count == 0)
                continue;
            if (list.Length - found < run.Count)
            {
                Array.Resize(ref near, Math.Max(2 * list.Length, found + run.Count));
                list = near;
            }
            // Two footprints may share several cells: only the one at the low corner of their overlap reports them,
            // which is the query's own first column or row, or the footprint's.
            int corner = (x == left ? Entry.FirstColumn : 0) | (y == bottom ? Entry.FirstRow : 0);
            foreach (ref readonly var entry in entries.AsSpan(run.Start, run.Count))
            {
                // Written whether or not it is near, and kept only if it is: a branch here would be guessed wrong often.
                list[found] = entry.Tagged >> Entry.TagBits;
                bool isNear =
                    Footprint.BoxesMeet(box, Entry.BoxOf(entry))
                    & ((entry.Tagged | corner) & Entry.Corner) == Entry.Corner;
                found += Unsafe.BitCast<bool, byte>(isNear);
            }
        }
        return list.AsSpan(0, found);
    }

    /// <summary>Lists an index after the count given, making room if need be, and gives the new count.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Listed(ref int[] list, int count, int index)
    {
        if (count == list.Length)
            Array.Resize(ref list, 2 * count);
        list[count] = index;
        return count + 1;
    }

    /// <summary>Counts each cell's entries, gives each cell its run of them, and fills the runs from their ends.</summary>
    private void FileAll()
    {
        isFiled = true;
        var runs = cells ??= new Run[GridCells.Count];
        var all = Footprints;
        grid = GridCells.Sized(TypicalSize(all));
        if (covers.Length < all.Length)
            covers = new Cover[BitOperations.RoundUpToPowerOf2((uint)all.Length)];
        (int filed, int total) = (0, 0);
        for (int index = 0; index < all.Length; index++)
        {
            ref readonly var footprint = ref all[index];
            if (grid.IsTooWide(footprint.Min, footprint.Max))
            {
                unfiled.Add(index);
                continue;
            }
            var cover = covers[filed++] = new Cover(
                index,
                grid.CellOf(footprint.Min.X),
                grid.CellOf(footprint.Min.Y),
                grid.CellOf(footprint.Max.X),
                grid.CellOf(footprint.Max.Y)
            );
            for (int y = cover.Bottom; y <= cover.Top; y++)
            for (int x = cover.Left; x <= cover.Right; x++)
            {
                if (runs[GridCells.Slot(x, y)].Count++ == 0)
                    used.Add(GridCells.Slot(x, y));
            }
            total += (cover.Top - cover.Bottom + 1) * (cover.Right - cover.Left + 1);
        }
        int end = 0;
        foreach (int cell in CollectionsMarshal.AsSpan(used))
            runs[cell].Start = end += runs[cell].Count;
        if (entries.Length < total)
            entries = new Entry[BitOperations.RoundUpToPowerOf2((uint)total)];
        foreach (var cover in covers.AsSpan(0, filed))
        {
            ref readonly var footprint = ref all[cover.Index];
            for (int y = cover.Bottom; y <= cover.Top; y++)
            for (int x = cover.Left; x <= cover.Right; x++)
            {
                int corner = (x == cover.Left ? Entry.FirstColumn : 0) | (y == cover.Bottom ? Entry.FirstRow : 0);
                entries[--runs[GridCells.Slot(x, y)].Start] = new Entry(
                    footprint.Min,
                    footprint.Max,
                    cover.Index << Entry.TagBits | corner
                );
            }
        }
    }

    /// <summary>The typical size of the footprints, by which the cells are sized.</summary>
    private static float TypicalSize(ReadOnlySpan<Footprint> all)
    {
        var sizes = new GridCells.Sizes();
        foreach (ref readonly var footprint in all)
            sizes.Add(footprint.Min, footprint.Max);
        return sizes.Typical;
    }
}
