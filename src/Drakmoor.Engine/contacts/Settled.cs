using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>
/// Every change that makes what a contact step keeps of an object's colliders (<see cref="Settled"/>) stale, and why.
/// Each is handed to <see cref="SceneObject.Unsettle"/> where it is made, which drops what is kept of all the object's
/// colliders; the next step measures them from the object again and keeps them anew. Nothing else drops what is kept.
/// <para>
/// Two writes pass by the setters that drop it, as they write what the step has just worked out from what it keeps,
/// which stays current: <see cref="SceneObject.CarriedTo"/>, the object's position and last move as its body carried
/// it, and <see cref="Body.DampedTo"/>, the body's velocity as it died away. A body's own move of an object that stands
/// where it carries it goes through the position's setter, and so drops what is kept, whichever collider it comes from.
/// </para>
/// <para>
/// What changes nothing that is kept needs no drop: a velocity set to what it was, to the bit; the last child going, as
/// an object with a body and children is never kept (the body moves ahead of the measuring) and one without a body
/// keeps none; which layers meet, and layers defined, as the step reads them afresh; a child's own changes.
/// </para>
/// </summary>
internal enum Staling : byte
{
    /// <summary>No change: what a world that leaves no drop out is set to leave out.</summary>
    None,

    /// <summary>Its position: kept is where it stands, which each step carries on.</summary>
    Moved,

    /// <summary>Its turn: kept are the collider's shape and offset at the turn it had.</summary>
    Turned,

    /// <summary>Its scale: kept are the collider's shape and offset at the scale it had.</summary>
    Scaled,

    /// <summary>Its layer: kept is the layer that its colliders are filed on.</summary>
    Layer,

    /// <summary>
    /// It went under a parent, or from one to another or to none: only a root is kept, as a parent's moves carry what
    /// hangs below it and its placement places it.
    /// </summary>
    Parent,

    /// <summary>
    /// It had its first child: its body moves ahead of all measuring from then on, so that the child stands where the
    /// body carries it, rather than as its colliders are measured.
    /// </summary>
    FirstChild,

    /// <summary>Its body's velocity: kept is the velocity that carries it.</summary>
    Velocity,

    /// <summary>Its body's damping: kept is how the velocity dies away.</summary>
    Damping,

    /// <summary>A body became active on it: the one kept, or none, is no longer all that moves it.</summary>
    BodyCame,

    /// <summary>Its body stopped: what is kept would carry it on; another body of it may become its mover.</summary>
    BodyWent,

    /// <summary>
    /// A collider became active on it: one of the others, kept, may carry it, which the newcomer must know of to carry
    /// it no further. It would be measured after them all the same, as it joins the roster after them, and so find the
    /// object carried; the drop keeps that from hanging on the order of joining.
    /// </summary>
    ColliderCame,

    /// <summary>A collider stopped: it may be the one that carried the object for the others.</summary>
    ColliderWent,

    /// <summary>A collider's offset: kept is how far from the object's position its centre lies.</summary>
    Offset,

    /// <summary>A box's size or a circle's radius: kept is the collider's shape.</summary>
    Size,

    /// <summary>Whether a collider is swept: kept is whether its footprint is.</summary>
    Swept,
}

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
        if (Body.Advance(ref Velocity, Damping, seconds, out var move))
            Position += move;
        LastMove = move;
        if (!Carries)
            return false;
        Owner!.CarriedTo(Position, move);
        body.MovedIn = step;
        if (Damping > 0)
            body.DampedTo(Velocity);
        return true;
    }
}
