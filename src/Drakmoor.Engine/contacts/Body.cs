using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>Carries its object along at a velocity, on the fixed step.</summary>
public sealed class Body : Component
{
    private Vector2 velocity;
    private float damping;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            // Many set the velocity they had, every frame, and that changes nothing that a contact step keeps.
            if (Unsafe.BitCast<Vector2, ulong>(value) == Unsafe.BitCast<Vector2, ulong>(velocity))
                return;
            velocity = value;
            Owner?.Unsettle(Staling.Velocity);
        }
    }

    /// <summary>How fast the velocity dies away, as a rate per second.</summary>
    public float Damping
    {
        get => damping;
        set
        {
            damping = value;
            Owner?.Unsettle(Staling.Damping);
        }
    }

    /// <summary>The velocity gained per unit of force, the same at every frame rate.</summary>
    public float ForceResponse { get; set; } = 0.03f;

    /// <summary>The contact step it last moved in, so that an object with several colliders is carried once.</summary>
    internal int MovedIn;

    public void AddForce(Vector2 force) => Velocity += force * ForceResponse;

    protected override void Activated() => World.Contacts.Movers.Join(this);

    protected override void Deactivated()
    {
        World.Contacts.Movers.Leave(this);
        Owner.LastMove = Vector2.Zero;
    }

    /// <summary>Moves it, unless it has moved in this contact step already; tells whether it moved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool MoveOnce(int step, float seconds)
    {
        if (MovedIn == step)
            return false;
        MovedIn = step;
        Move(seconds);
        return true;
    }

    /// <summary>
    /// As a contact step has worked it out, from what it keeps of the body, which stays current; one of the two writes
    /// that pass by the setters that drop what is kept (see <see cref="Staling"/>).
    /// </summary>
    internal void DampedTo(Vector2 velocity) => this.velocity = velocity;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Move(float seconds)
    {
        var owner = Owner;
        bool moves = Advance(ref velocity, damping, seconds, out var move);
        owner.LastMove = move;
        if (!moves)
            return;
        // An object without a parent stands where its own position says, so the world's way round is left out.
        if (owner.Parent == null)
            owner.LocalPosition += move;
        else
            owner.Position += move;
    }

    /// <summary>
    /// A body's velocity one step on, and how far it carries its object in that step: worked out here alone, for a body
    /// and for what a contact step keeps of one (<see cref="Settled.Move"/>), which must agree to the bit. Tells whether
    /// the object moves at all: one that stands still keeps its position as it was written.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool Advance(ref Vector2 velocity, float damping, float seconds, out Vector2 move)
    {
        if (damping > 0)
            velocity /= 1 + damping * seconds;
        move = velocity * seconds;
        return velocity != Vector2.Zero;
    }
}
