namespace Drakmoor.Engine;

/// <summary>Scrolls the layout below it by wheel, by dragging its rows, or by the bar along its right edge.</summary>
public sealed class ScrollView(Face track, Face thumb) : Control
{
    /// <summary>The strip at the right that rows must leave free.</summary>
    public const float BarWidth = 16;

    public const float UnitsPerNotch = 72;

    private const float ShortestThumb = 40;

    private (float PointerY, float Scroll, bool OnBar) grip;

    public VerticalLayout Content => field ??= Owner.FindInTree<VerticalLayout>()!;

    private float ThumbHeight => Math.Max(Size.Y * Size.Y / Content.ContentHeight, ShortestThumb);

    private float ThumbTravel => Size.Y - ThumbHeight;

    private Rect Bar => Bounds.TakeRight(BarWidth);

    private Rect Thumb => Bar.At(0, ThumbTravel * Content.Scroll / Content.MaxScroll, BarWidth, ThumbHeight);

    internal void Turn(float notches) => Content.Scroll -= notches * UnitsPerNotch;

    protected internal override void Pressed(Vector2 pointer)
    {
        bool onBar = Content.MaxScroll > 0 && Bar.Contains(pointer);
        // A press beside the thumb takes hold of it by its middle, which makes it jump there.
        grip = (onBar && !Thumb.Contains(pointer) ? Thumb.Centre.Y : pointer.Y, Content.Scroll, onBar);
    }

    protected internal override void Held(Vector2 pointer)
    {
        float moved = pointer.Y - grip.PointerY;
        Content.Scroll = grip.Scroll + (grip.OnBar ? -moved * Content.MaxScroll / ThumbTravel : moved);
    }

    protected internal override void Paint(ICanvas canvas)
    {
        if (Content.MaxScroll == 0)
            return;
        canvas.Plate(Bar.TakeRight(8), track);
        canvas.Plate(Thumb.TakeRight(8), thumb);
    }
}
