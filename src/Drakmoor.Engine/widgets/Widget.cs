namespace Drakmoor.Engine;

/// <summary>
/// A rectangle of the screen, centred on its object. Widgets are drawn in tree order, parents first; a widget counts
/// only if every object above it has one too.
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; }

    /// <summary>Screen units, y up. Setting it moves the children along.</summary>
    public Rect Bounds
    {
        get => Rect.Around(Position, Size);
        set => (Position, Size) = (value.Centre, value.Size);
    }

    /// <summary>Whether it and its children are shown: its object's own switch.</summary>
    public bool Shown
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>Whether its children are cut off at its bounds.</summary>
    public bool Clips { get; set; }

    protected bool IsHovered => World.Ui.Hovered == this;

    protected bool IsPressed => World.Ui.Pressed == this;

    protected override void Created() => Owner.Widget = this;

    protected internal virtual void Paint(ICanvas canvas) { }

    /// <summary>The pointer went down on it.</summary>
    protected internal virtual void Pressed(Vector2 pointer) { }

    /// <summary>Every frame while the press that began on it lasts.</summary>
    protected internal virtual void Held(Vector2 pointer) { }

    /// <summary>The press that began on it ended on it.</summary>
    protected internal virtual void Clicked() { }

    /// <summary>The nearest widget of a kind: this one, or one above it.</summary>
    public T? Enclosing<T>()
        where T : Widget => this as T ?? Owner.Parent?.Widget?.Enclosing<T>();
}

/// <summary>Draws nothing: it only holds other widgets together.</summary>
public sealed class Holder : Widget;

/// <summary>A plate to put things on, or a plain bar of colour.</summary>
public sealed class Panel : Widget
{
    public required Face Face { get; set; }

    public Color Tint { get; set; } = Color.White;

    protected internal override void Paint(ICanvas canvas) => canvas.Plate(Bounds, Face, Tint);
}

/// <summary>A picture, as large as fits its bounds. It turns, scales and mirrors with its object.</summary>
public sealed class Image : Widget
{
    public Picture? Picture { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Fills the bounds even if that changes the picture's proportions.</summary>
    public bool Stretch { get; set; }

    public bool Additive { get; set; }

    protected internal override void Paint(ICanvas canvas)
    {
        if (Picture == null)
            return;
        var room = Size / Picture.PixelSize;
        var size = Stretch ? Size : Picture.PixelSize * Math.Min(room.X, room.Y);
        canvas.Picture(Picture, Rect.Around(Vector2.Zero, size), Owner.Placement, Tint, Additive);
    }
}
