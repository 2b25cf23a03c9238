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
}

/// <summary>A line of outlined text, upright and centred on its object.</summary>
public sealed class WorldText : Visual
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 30;

    /// <summary>World units per unit of font size.</summary>
    public float UnitsPerPoint { get; set; } = 0.005f;
}
