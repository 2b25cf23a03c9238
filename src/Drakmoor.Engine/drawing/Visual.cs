namespace Drakmoor.Engine;

/// <summary>Something drawn in the world, behind all widgets. Switch <see cref="Component.Enabled"/> to hide it.</summary>
public abstract class Visual : Component
{
    /// <summary>Higher orders are drawn over lower ones. Within one order nothing is promised.</summary>
    public int Order { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    protected override void Activated() => World.Visuals.Add(this);

    protected override void Deactivated() => World.Visuals.Remove(this);

    /// <summary>Visuals of one order that share this are drawn together.</summary>
    internal virtual int Batch => 0;

    /// <param name="view">The frame of reference that turns world units into screen units.</param>
    internal abstract void Paint(ICanvas canvas, Placement view);
}

/// <summary>A picture centred on its object, turned, scaled and mirrored with it.</summary>
public sealed class Sprite : Visual
{
    public Picture? Picture { get; set; }

    /// <summary>The point of the picture that lies on the object: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size of the upright box around it as drawn, in world units.</summary>
    public Vector2 DrawnSize
    {
        get
        {
            var size = Vector2.Abs((Picture?.Size ?? Vector2.Zero) * Owner.Placement.Scale);
            return Shape.Box(default, size, Owner.Facing).Extent;
        }
    }

    internal override int Batch => Picture?.Number ?? 0;

    internal override void Paint(ICanvas canvas, Placement view)
    {
        if (Picture == null)
            return;
        var place = Owner.Placement;
        place = view.ToWorld(place with { Position = place.Position + Owner.DrawOffset });
        var size = Picture.Size;
        if (Rect.Screen.Inset(-(size * place.Scale).Length()).Contains(place.Position))
            canvas.Picture(Picture, Rect.Around((new Vector2(0.5f) - Pivot) * size, size), place, Tint, Additive);
    }
}

/// <summary>A line of outlined text, upright and centred on its object.</summary>
public sealed class WorldText : Visual
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 30;

    /// <summary>World units per unit of font size.</summary>
    public float UnitsPerPoint { get; set; } = 0.005f;

    internal override void Paint(ICanvas canvas, Placement view)
    {
        // Whole sizes only: every size drawn has its own glyphs to rasterise and keep.
        float size = MathF.Round(FontSize * UnitsPerPoint * view.Scale.Y);
        var halfway = new Vector2(Typeface.Current.WidthOf(Text, isBold: true) / 2, CanvasShapes.Ascent - 0.5f) * size;
        canvas.Text(
            Text,
            view.ToWorld(Owner.DrawPosition) - halfway,
            new Pen(size, Tint, IsBold: true, IsOutlined: true)
        );
    }
}
