using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>One piece of an object's behaviour. Override the steps it needs.</summary>
public abstract class Component
{
    private State state = State.Enabled;
    private List<Routine>? routines;

    public SceneObject Owner { get; private set; } = null!;

    public World World => Owner.World;

    /// <summary>A disabled component takes no steps, touches nothing and is not drawn.</summary>
    public bool Enabled
    {
        get => Is(State.Enabled);
        set
        {
            Set(State.Enabled, value);
            if (Owner != null)
                RefreshActivity();
        }
    }

    /// <summary>Enabled, on an object that is active along with all its parents.</summary>
    public bool IsActive
    {
        get => Is(State.Active);
        private set => Set(State.Active, value);
    }

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Scaled seconds since the previous frame.</summary>
    protected float DeltaTime => World.Clock.DeltaTime;

    internal bool HasStarted
    {
        get => Is(State.Started);
        set => Set(State.Started, value);
    }

    internal ComponentKind Kind { get; private set; } = null!;

    /// <summary>Its place in the roster of its kind, which it is in from the moment it is added until it goes.</summary>
    internal int KindPlace;

    /// <summary>Its places in the other rosters, which it leaves before it leaves its kind's.</summary>
    internal ref OtherPlaces OtherPlaces => ref Kind.Members.OthersAt(KindPlace);

    // The runtime's own hash, so that no field of each of the many components pays for one.
    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    /// <summary>Runs a routine up to its first wait now. It ends when its object is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(World, steps);
        routines ??= [];
        routines.RemoveAll(earlier => earlier.IsDone);
        routines.Add(routine);
        if (Owner.IsActiveInTree)
            routine.Begin();
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutines() => routines?.ForEach(routine => routine.Stop());

    /// <summary>At once, when it is added to its object. Components and children added later are not there yet.</summary>
    protected virtual void Created() { }

    protected virtual void Activated() { }

    /// <summary>Once, after it first becomes active and before its first frame step.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void ContactEntered(Collider other) { }

    /// <summary>The two have parted. Not called when either is hidden, destroyed or unloaded.</summary>
    protected internal virtual void ContactExited(Collider other) { }

    protected virtual void Deactivated() { }

    /// <summary>
    /// Its object is going. <see cref="Scenes.IsUnloading"/> tells whether the whole scene is. Nothing done here keeps
    /// it: it stays hidden in its tree, and what is added to that tree meanwhile goes with it.
    /// </summary>
    protected virtual void Destroyed() { }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Kind = World.Registry.Add(this);
        Guarded(static component => component.Created());
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (!Owner.IsActiveInTree)
            StopRoutines();
        bool active = Enabled && Owner.IsActiveInTree;
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
        {
            World.Dispatcher.Join(this);
            Guarded(static component => component.Activated());
        }
        else
        {
            World.Dispatcher.Leave(this);
            Guarded(static component => component.Deactivated());
        }
    }

    internal void Detach()
    {
        // Its object may be taken apart while it is being hidden, before this one is reached: it leaves the rosters of
        // the awake first, since it can reach its places in them only while it is in its kind's.
        RefreshActivity();
        Guarded(static component => component.Destroyed());
        Kind.Members.Remove(this);
    }

    internal void Guarded(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception failure) when (World.Survives(failure)) { }
    }

    private bool Is(State flag) => (state & flag) != 0;

    private void Set(State flag, bool on) => state = on ? state | flag : state & ~flag;

    /// <summary>Its switches in one byte, which with the places it keeps leaves room for a collider's own fields.</summary>
    [Flags]
    private enum State : byte
    {
        Enabled = 1,
        Active = 2,
        Started = 4,
    }
}
