using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>A negative x mirrors the object and its children.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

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

    internal Vector2 DrawOffset => LastMove * (World.Clock.StepProgress - 1) + (Parent?.DrawOffset ?? Vector2.Zero);
}
