using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Drakmoor.Engine;

/// <summary>
/// The cells of a grid that wraps round, so that the world needs no edge: how large they are, which cell a coordinate
/// falls in, and which footprints are too wide to be filed in them.
/// </summary>
internal readonly struct GridCells
{
    /// <summary>Cells a side; the grid has this many squared.</summary>
    public const int Side = 128;
    public const int Count = Side * Side;

    /// <summary>Fewer footprints than this are tried one by one.</summary>
    public const int FewestWorthFiling = 8;

    /// <summary>A footprint as wide or as high as this many cells is tried against every query instead.</summary>
    private const int WidestFiled = 12;
    private const float SmallestCell = 0.25f;
    private const float LargestCell = 4;

    private readonly float cellsPerUnit;

    /// <summary>The widest footprint that is filed, in world units.</summary>
    private readonly float widestFiled;

    private GridCells(float cellsPerUnit) =>
        (this.cellsPerUnit, widestFiled) = (cellsPerUnit, WidestFiled / cellsPerUnit);

    /// <summary>Cells about as large as the footprints typically are, within bounds.</summary>
    public static GridCells Sized(float typicalSize) => new(1 / Math.Clamp(typicalSize, SmallestCell, LargestCell));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int CellOf(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>Also true of a footprint that is not a number or absurdly far out, whose cells cannot be counted.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsTooWide(Vector2 min, Vector2 max) =>
        !Vector2.LessThanAll(max - min, new Vector2(widestFiled)) || min.LengthSquared() > 1e12f;

    /// <summary>The mean of the footprints' longer sides, leaving out any too large or too far to be a number.</summary>
    public struct Sizes
    {
        private float sum;
        private int counted;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Add(Vector2 min, Vector2 max)
        {
            var size = max - min;
            float longer = Math.Max(size.X, size.Y);
            if (longer <= LargestCell * WidestFiled && min.LengthSquared() <= 1e12f)
                (sum, counted) = (sum + longer, counted + 1);
        }

        public readonly float Typical => counted == 0 ? LargestCell : sum / counted;
    }

    /// <summary>A footprint's index, and the columns and rows of the cells it covers, first and last.</summary>
    public readonly record struct Cover(int Index, int Left, int Bottom, int Right, int Top);

    /// <summary>Where a cell's entries begin, and how many there are.</summary>
    public struct Run
    {
        public int Start;
        public int Count;
    }

    /// <param name="Tagged">The footprint's index, above the bits that tell whether this is its first column and row.</param>
    public readonly record struct Entry(Vector2 Min, Vector2 Max, int Tagged)
    {
        /// <summary>The low corner and the high one, as one vector.</summary>
        public static Vector128<float> BoxOf(in Entry entry) =>
            Unsafe.ReadUnaligned<Vector128<float>>(ref Unsafe.As<Entry, byte>(ref Unsafe.AsRef(in entry)));

        public const int TagBits = 2;
        public const int FirstColumn = 1;
        public const int FirstRow = 2;
        public const int Corner = FirstColumn | FirstRow;
    }
}
