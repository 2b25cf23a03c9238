namespace Drakmoor.Game;

/// <summary>
/// Where a box laid over the screens would hide nothing that a player reads: no line of text, no control, meter or
/// picture, nor the frame of a window. Backdrops and plates may be covered; so may all behind a panel over the whole screen.
/// </summary>
public sealed class FreeSpace
{
    /// <summary>Room kept between the box and what it keeps clear of.</summary>
    public const float Margin = 6;

    /// <summary>A picture as large as this part of the screen is a backdrop.</summary>
    private const float BackdropShare = 0.4f;

    private const float Step = 4;

    private static readonly Rect Area = Rect.Screen.Inset(Margin);

    private readonly List<Rect> taken = [];
    private readonly List<(float Left, float Right)> band = [];

    /// <summary>The things to keep clear of, as the last survey found them.</summary>
    public IReadOnlyList<Rect> Taken => taken;

    /// <summary>Writes down what the scenes show now. Widgets of objects kept across loads are not looked at.</summary>
    public void Survey(World world)
    {
        taken.Clear();
        var visible = world.Ui.Visible();
        int first = 0;
        for (int index = 0; index < visible.Count; index++)
        {
            var (widget, clip) = visible[index];
            if (widget is Panel { BlocksClicks: true } && widget.Bounds.Intersect(clip) == Rect.Screen)
                first = index;
        }
        for (int index = first; index < visible.Count; index++)
        {
            var (widget, clip) = visible[index];
            if (widget.Owner.Scene != world.Scenes.Lasting)
                Add(widget, clip);
        }
    }

    /// <summary>Whether a box hides none of what the last survey found.</summary>
    public bool IsClear(Rect box)
    {
        if (box.Left < Area.Left || box.Right > Area.Right || box.Bottom < Area.Bottom || box.Top > Area.Top)
            return false;
        var kept = box.Inset(-Margin);
        for (int index = 0; index < taken.Count; index++)
        {
            if (taken[index].Overlaps(kept))
                return false;
        }
        return true;
    }

    /// <summary>The highest clear place for a box of this size, as far right as it goes there; null if there is none.</summary>
    public Rect? Find(Vector2 size)
    {
        for (float bottom = Area.Top - size.Y; bottom >= Area.Bottom; bottom -= Step)
        {
            if (RightmostGap(bottom - Margin, bottom + size.Y + Margin, size.X + 2 * Margin) is { } right)
                return new Rect(right - Margin - size.X, bottom, size.X, size.Y);
        }
        return null;
    }

    /// <summary>The right edge of the rightmost gap at least as wide as asked in a band across the screen.</summary>
    private float? RightmostGap(float bottom, float top, float width)
    {
        band.Clear();
        for (int index = 0; index < taken.Count; index++)
        {
            var rect = taken[index];
            if (rect.Bottom < top && bottom < rect.Top)
                band.Add((rect.Left, rect.Right));
        }
        band.Sort((one, other) => other.Right.CompareTo(one.Right));
        float right = Area.Right + Margin;
        foreach (var (left, end) in band)
        {
            if (right - end >= width)
                return right;
            right = Math.Min(right, left);
        }
        return right - (Area.Left - Margin) >= width ? right : null;
    }

    private void Add(Widget widget, Rect clip)
    {
        switch (widget)
        {
            case Label { Text: not "" } label:
                // A caption spread apart from its value takes the label's whole width.
                bool isSpread = label.Style.Lead is Lead.SpreadCaption or Lead.Table;
                for (int line = 0; line < label.Layout.Lines.Count; line++)
                {
                    var bounds = label.BoundsOfLine(line);
                    Keep(isSpread ? bounds with { Left = label.Bounds.Left, Width = label.Size.X } : bounds, clip);
                }
                break;
            case Panel panel when !IsSmallerThanBackdrop(panel.Bounds) && panel.Bounds != Rect.Screen:
                // A box is not laid across the frame of a window.
                var frame = panel.Bounds;
                Keep(frame.TakeTop(1), clip);
                Keep(frame.TakeBottom(1), clip);
                Keep(frame.TakeLeft(1), clip);
                Keep(frame.TakeRight(1), clip);
                break;
            case Image image when image.Picture != null && IsSmallerThanBackdrop(image.Bounds):
            case Control and not ScrollView:
            case Meter:
                Keep(widget.Bounds, clip);
                break;
        }
    }

    private static bool IsSmallerThanBackdrop(Rect bounds) =>
        bounds.Width * bounds.Height < BackdropShare * Rect.Screen.Width * Rect.Screen.Height;

    private void Keep(Rect rect, Rect clip)
    {
        var seen = rect.Intersect(clip);
        if (seen.Width > 0 && seen.Height > 0)
            taken.Add(seen);
    }
}
