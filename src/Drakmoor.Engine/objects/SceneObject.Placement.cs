using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;

    /// <summary>Whether what the contact step keeps of its colliders is current; see <see cref="Settled"/>.</summary>
    private bool settled;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Unsettle(Staling.Moved);
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Unsettle(Staling.Turned);
        }
    }

    /// <summary>A negative x mirrors the object and its children.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Unsettle(Staling.Scaled);
        }
    }

    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : Parent.Placement.ToWorld(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.Placement.ToLocal(value);
    }

    /// <summary>Degrees in the world, counter-clockwise.</summary>
    public float Rotation
    {
        get => Placement.Rotation;
        set => Placement = Placement with { Rotation = value };
    }

    /// <summary>The unit vector of its own x axis. Mirroring does not turn it.</summary>
    public Vector2 Facing => Angle.ToDirection(Rotation);

    /// <summary>Where it is drawn: <see cref="Position"/>, smoothed between the fixed steps that move bodies.</summary>
    public Vector2 DrawPosition => Position + DrawOffset;

    /// <summary>Its position, rotation and scale in the world.</summary>
    public Placement Placement
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var local = new Placement(LocalPosition, LocalRotation, LocalScale);
            return Parent == null ? local : PlaceWithin(Parent, local);
        }
        set => (LocalPosition, LocalRotation, LocalScale) = Parent == null ? value : Parent.Placement.ToLocal(value);
    }

    /// <summary>Apart from the getter, so that the getter stays small enough to be inlined for objects without parents.</summary>
    private static Placement PlaceWithin(SceneObject parent, Placement local) => parent.Placement.ToWorld(local);

    /// <summary>How far its body carried it in the latest fixed step.</summary>
    internal Vector2 LastMove { get; set; }

    /// <summary>
    /// Where a contact step has carried it, from what it keeps of its colliders, which stays current; one of the two
    /// writes that pass by the setters that drop what is kept (see <see cref="Staling"/>).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void CarriedTo(Vector2 position, Vector2 move) => (localPosition, LastMove) = (position, move);

    /// <summary>
    /// Something about it, its body or a collider has changed, so what the contact step keeps of its colliders is
    /// dropped, to be kept anew as they are next measured. Every change that does so is one of <see cref="Staling"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Unsettle(Staling change)
    {
        if (settled)
            DropSettled(change);
    }

    /// <summary>A contact step has kept something of its colliders as they stand, which whatever changes it drops.</summary>
    internal void Settle() => settled = true;

    private void DropSettled(Staling change)
    {
        var contacts = World.Contacts;
        if (change == contacts.Overlooked)
            return;
        settled = false;
        var colliders = contacts.Colliders;
        foreach (var component in Components)
        {
            // An active collider is in the roster; one that leaves it is dropped as it goes.
            if (component is Collider { IsActive: true } collider)
                colliders.BesideAt(collider.OtherPlaces.Own) = default;
        }
    }

    internal Vector2 DrawOffset => LastMove * (World.Clock.StepProgress - 1) + (Parent?.DrawOffset ?? Vector2.Zero);
}
