using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>
/// What a contact step keeps of a collider, beside it in the roster, when its object is a root that nothing but its
/// one body moves, or nothing at all. Until something changes the object, its bodies or its colliders, each step
/// carries the object and makes the collider's footprint from this alone, as the object itself would have them made,
/// so that the step reads neither the collider nor its object nor its body. Whatever changes any of them unsettles the
/// object, which drops what is kept of all its colliders; the next step measures them from the object again, and keeps
/// them anew.
/// </summary>
internal struct Settled
{
    /// <summary>The object, while what is kept is current; nothing is kept without it.</summary>
    public SceneObject? Owner;

    /// <summary>The object's one body, if it has one.</summary>
    public Body? Body;

    /// <summary>The shape as it was kept: each step places it anew, at the object's position and the offset.</summary>
    public Shape Shape;

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Extent;

    /// <summary>The object's position, and how far from it the collider's centre lies in the world.</summary>
    public Vector2 Position;
    public Vector2 Offset;

    public Vector2 Velocity;
    public float Damping;

    /// <summary>How far the body carried the object in the latest step, or what the object's last move was.</summary>
    public Vector2 LastMove;

    public uint Life;
    public int Number;
    public sbyte Layer;
    public bool Swept;
    public bool IsUpright;

    /// <summary>
    /// Whether it carries the object: the first of the object's colliders to be measured does. Those after it carry
    /// their own copies of the object's place along with it, as they would find the object carried already.
    /// </summary>
    public bool Carries;

    /// <summary>
    /// Whether its object stands where nothing but its own one body moves it, or nothing at all: it is a root, and any
    /// body of it is its mover, which an object with children never has.
    /// </summary>
    public static bool CanKeep(SceneObject owner)
    {
        if (owner.Parent != null)
            return false;
        foreach (var component in owner.Components)
        {
            if (component is Body { IsActive: true } body && body != owner.Mover)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Keeps a collider as it has just been measured, on a layer and into a footprint, after the object's body, if it
    /// has one, has or has not carried it in this step.
    /// </summary>
    public Settled(Collider collider, int layer, in Footprint footprint, ref Heading heading, bool carries)
    {
        var owner = Owner = collider.Owner;
        Body = owner.Mover;
        Shape = footprint.Shape;
        Extent = footprint.Shape.Extent;
        var place = owner.Placement;
        Position = place.Position;
        Offset = collider.OffsetAt(place, ref heading);
        (Velocity, Damping) = Body is { } body ? (body.Velocity, body.Damping) : (Vector2.Zero, 0);
        LastMove = footprint.LastMove;
        Life = footprint.Life;
        Number = footprint.Number;
        Layer = (sbyte)layer;
        Swept = footprint.Swept;
        IsUpright = footprint.IsUpright;
        Carries = carries && Body != null;
    }

    /// <summary>
    /// Carries its copy of the object on by a step, as the object's body would, and the object with it if it carries;
    /// tells whether it moved a body.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Move(int step, float seconds)
    {
        if (Body is not { } body)
            return false;
        if (Damping > 0)
            Velocity /= 1 + Damping * seconds;
        var move = LastMove = Velocity * seconds;
        if (Velocity != Vector2.Zero)
            Position += move;
        if (!Carries)
            return false;
        Owner!.CarriedTo(Position, move);
        body.MovedIn = step;
        if (Damping > 0)
            body.DampedTo(Velocity);
        return true;
    }
}
