using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>A trigger region on its object's layer. Every component of the object hears of its contacts.</summary>
public abstract class Collider : Component
{
    private string? resolvedLayer;

    /// <summary>Small, as there are at most <see cref="ContactLayers.Capacity"/> layers, to keep the collider small.</summary>
    private sbyte layerIndex = -1;

    /// <summary>Where its centre lies, in its object's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Also touches what it flew past during a step, so that a fast shot cannot skip a small hull.</summary>
    public bool Swept { get; set; }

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

    protected override void Activated() => Life = World.Contacts.Add(this);

    protected override void Deactivated()
    {
        World.Contacts.Remove(this);
        Life = 0;
    }

    internal Shape Measure()
    {
        var heading = new Heading();
        return Measure(ref heading);
    }

    /// <summary>Measured with the heading kept for it, which the measure keeps up to date.</summary>
    internal abstract Shape Measure(ref Heading heading);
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
    /// <summary>In its object's own units. The box turns with the object.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal override Shape Measure(ref Heading heading)
    {
        var place = Owner.Placement;
        var axis = heading.AxisOf(place.Rotation);
        return Shape.Box(
            place.Position + Angle.Rotate(Offset * place.Scale, axis),
            Vector2.Abs(Size * place.Scale) / 2,
            axis
        );
    }
}

public sealed class CircleCollider : Collider
{
    /// <summary>In its object's own units; the larger of the object's two scales multiplies it.</summary>
    public float Radius { get; set; } = 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal override Shape Measure(ref Heading heading)
    {
        var place = Owner.Placement;
        // As the placement's own way to the world, which leaves an offset of an unturned object as it is.
        var offset = Offset * place.Scale;
        var centre =
            place.Position + (place.Rotation == 0 ? offset : Angle.Rotate(offset, heading.AxisOf(place.Rotation)));
        return Shape.Circle(centre, Radius * Math.Max(Math.Abs(place.Scale.X), Math.Abs(place.Scale.Y)));
    }
}
