using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>A trigger region on its object's layer. Every component of the object hears of its contacts.</summary>
public abstract class Collider : Component
{
    private string? resolvedLayer;

    /// <summary>Small, as there are at most <see cref="ContactLayers.Capacity"/> layers, to keep the collider small.</summary>
    private sbyte layerIndex = -1;

    private Vector2 offset;
    private bool swept;

    /// <summary>Where its centre lies, in its object's own units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Changed(Staling.Offset);
        }
    }

    /// <summary>Also touches what it flew past during a step, so that a fast shot cannot skip a small hull.</summary>
    public bool Swept
    {
        get => swept;
        set
        {
            swept = value;
            Changed(Staling.Swept);
        }
    }

    public string? Layer => Owner.Layer;

    /// <summary>New each time it becomes active and 0 in between, so a reused object starts with no contacts.</summary>
    internal uint Life { get; private set; }

    /// <summary>Its number among the active colliders, which another may have once it is no longer active.</summary>
    internal int Number { get; set; }

    internal int LayerIndex
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => ReferenceEquals(resolvedLayer, Layer) && layerIndex >= 0 ? layerIndex : ResolveLayer();
    }

    private int ResolveLayer()
    {
        int was = layerIndex;
        layerIndex = (sbyte)World.Contacts.Layers.IndexOf(resolvedLayer = Layer);
        // Its contacts are found under another pair of layers from now on.
        if (was >= 0 && layerIndex >= 0 && was != layerIndex)
            World.Contacts.LayerMoved();
        return layerIndex;
    }

    /// <summary>Whether the two regions overlap right now, whatever their layers.</summary>
    public bool Overlaps(Collider other) => Overlap.Touch(Measure(), other.Measure(), Vector2.Zero);

    protected override void Activated()
    {
        Life = World.Contacts.Add(this);
        Owner.Unsettle(Staling.ColliderCame);
    }

    protected override void Deactivated()
    {
        Owner.Unsettle(Staling.ColliderWent);
        World.Contacts.Remove(this);
        Life = 0;
    }

    /// <summary>A setting has changed, which what a contact step keeps of its object's colliders holds.</summary>
    private protected void Changed(Staling change) => Owner?.Unsettle(change);

    internal Shape Measure()
    {
        var heading = new Heading();
        return Measure(ref heading);
    }

    /// <summary>Measured with the heading kept for it, which the measure keeps up to date.</summary>
    internal abstract Shape Measure(ref Heading heading);

    /// <summary>How far its centre lies from its object's position, in the world, at a placement of its object.</summary>
    internal abstract Vector2 OffsetAt(in Placement place, ref Heading heading);
}

/// <summary>
/// A turn and its axis, kept from one measure of a collider to the next, as most objects keep their heading from step
/// to step. Kept beside the colliders rather than in them, so that the colliders, which a battle makes all the time,
/// stay small.
/// </summary>
internal struct Heading
{
    private float turn;
    private Vector2 axis;

    /// <summary>The unit vector of a turn, as <see cref="Angle.ToDirection"/> gives it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 AxisOf(float turn)
    {
        // No turn at all is the commonest, and it also stands for a heading that has not been kept yet.
        if (turn == 0)
            return Vector2.UnitX;
        if (turn != this.turn)
            (this.turn, axis) = (turn, Angle.ToDirection(turn));
        return axis;
    }
}

public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;

    /// <summary>In its object's own units. The box turns with the object.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Changed(Staling.Size);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal override Shape Measure(ref Heading heading)
    {
        var place = Owner.Placement;
        var axis = heading.AxisOf(place.Rotation);
        return Shape.Box(place.Position + OffsetOn(place, axis), Vector2.Abs(Size * place.Scale) / 2, axis);
    }

    internal override Vector2 OffsetAt(in Placement place, ref Heading heading) =>
        OffsetOn(place, heading.AxisOf(place.Rotation));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 OffsetOn(in Placement place, Vector2 axis) => Angle.Rotate(Offset * place.Scale, axis);
}

public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    /// <summary>In its object's own units; the larger of the object's two scales multiplies it.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed(Staling.Size);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal override Shape Measure(ref Heading heading)
    {
        var place = Owner.Placement;
        return Shape.Circle(
            place.Position + OffsetAt(place, ref heading),
            Radius * Math.Max(Math.Abs(place.Scale.X), Math.Abs(place.Scale.Y))
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal override Vector2 OffsetAt(in Placement place, ref Heading heading)
    {
        // As the placement's own way to the world, which leaves an offset of an unturned object as it is.
        var offset = Offset * place.Scale;
        return place.Rotation == 0 ? offset : Angle.Rotate(offset, heading.AxisOf(place.Rotation));
    }
}
