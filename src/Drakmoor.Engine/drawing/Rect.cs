/*
 * Immutable rectangles for layout and hit tests, stored as a bottom left corner and a size, from
 * which the other edges and the centre are computed. The carving methods return new rectangles, so
 * calls can be chained. Apart from Intersect they clamp nothing: a part may be larger than its
 * source or have a negative size. The Skip methods keep what is left through the opposite Take,
 * and the equal splits go through Grid, which like the weighted Columns places cells with At, from
 * the top down.
 */
namespace Drakmoor.Engine;

/// <summary>An upright rectangle, y up, with the ways to carve a layout out of it.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    /// <summary>The screen as the game sees it, whatever the size of the window.</summary>
    public static readonly Rect Screen = new(0, 0, 1280, 720);

    public float Right => Left + Width;

    public float Top => Bottom + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new(Left + Width / 2, Bottom + Height / 2);

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// The left and bottom edges count as inside, the right and top do not, so a point on an edge
    /// shared by two neighbours is in only one of them. A zero or negative size contains nothing.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Intersect(Rect other)
    {
        float left = Math.Max(Left, other.Left);
        float bottom = Math.Max(Bottom, other.Bottom);
        // Negative when the two lie apart, which the return turns into 0: spans 0 to 10 and 15 to
        // 20 give left 15 and width 10 - 15 = -5.
        float width = Math.Min(Right, other.Right) - left;
        float height = Math.Min(Top, other.Top) - bottom;
        return new Rect(left, bottom, Math.Max(width, 0), Math.Max(height, 0));
    }

    public Rect Moved(float right, float up) => this with { Left = Left + right, Bottom = Bottom + up };

    public Rect Inset(float margin) => Inset(margin, margin);

    /// <summary>
    /// The margin comes off both sides, so a width of 100 with x = 10 leaves 80; a negative margin
    /// grows it, and x = -10 gives 120.
    /// </summary>
    public Rect Inset(float x, float y) => new(Left + x, Bottom + y, Width - 2 * x, Height - 2 * y);

    /// <summary>A part of it, measured from its top left corner as one reads a page.</summary>
    public Rect At(float right, float down, float width, float height) =>
        new(Left + right, Top - down - height, width, height);

    public Rect Centred(float width, float height) => Around(Centre, new Vector2(width, height));

    public Rect TakeTop(float height) => new(Left, Top - height, Width, height);

    public Rect TakeBottom(float height) => this with { Height = height };

    public Rect TakeLeft(float width) => this with { Width = width };

    public Rect TakeRight(float width) => new(Right - width, Bottom, width, Height);

    public Rect SkipTop(float height) => TakeBottom(Height - height);

    public Rect SkipBottom(float height) => TakeTop(Height - height);

    public Rect SkipLeft(float width) => TakeRight(Width - width);

    public Rect SkipRight(float width) => TakeLeft(Width - width);

    /// <summary>Equal columns, left to right.</summary>
    public Rect[] Columns(int count, float gap = 8) => Grid(count, 1, gap, gap);

    /// <summary>Columns, left to right, as wide as their shares of the room.</summary>
    public Rect[] Columns(ReadOnlySpan<float> shares, float gap = 8)
    {
        float total = 0;
        foreach (float share in shares)
            total += share;
        // The gaps come off before the rest is shared out: width 308, gap 8 and shares 1 and 2
        // give (308 - 8) / 3 = 100, so columns of 100 and 200 starting at 0 and 108.
        float unit = (Width - gap * (shares.Length - 1)) / total;
        var cells = new Rect[shares.Length];
        float left = 0;
        for (int cell = 0; cell < cells.Length; cell++)
        {
            cells[cell] = At(left, 0, shares[cell] * unit, Height);
            left += shares[cell] * unit + gap;
        }
        return cells;
    }

    /// <summary>Equal rows, top to bottom.</summary>
    public Rect[] Rows(int count, float gap = 8) => Grid(1, count, gap, gap);

    /// <summary>Equal cells in reading order.</summary>
    public Rect[] Grid(int columns, int rows, float columnGap = 8, float rowGap = 8)
    {
        float width = (Width - columnGap * (columns - 1)) / columns;
        float height = (Height - rowGap * (rows - 1)) / rows;
        var cells = new Rect[columns * rows];
        // The remainder is the column and the quotient the row: with 3 columns, cell 4 is in
        // column 1 of row 1, counted from 0.
        for (int cell = 0; cell < cells.Length; cell++)
            cells[cell] = At(cell % columns * (width + columnGap), cell / columns * (height + rowGap), width, height);
        return cells;
    }
}
