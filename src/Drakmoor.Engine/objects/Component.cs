namespace Drakmoor.Engine;

/// <summary>One piece of an object's behaviour. Override the steps it needs.</summary>
public abstract class Component
{
    private static int made;

    /// <summary>Numbered as made, so that sets and maps can hash it cheaply.</summary>
    private readonly int number = Interlocked.Increment(ref made);
    private bool enabled = true;
    private List<Routine>? routines;

    public SceneObject Owner { get; private set; } = null!;

    public World World => Owner.World;

    /// <summary>A disabled component takes no steps, touches nothing and is not drawn.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner != null)
                RefreshActivity();
        }
    }

    /// <summary>Enabled, on an object that is active along with all its parents.</summary>
    public bool IsActive { get; private set; }

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Scaled seconds since the previous frame.</summary>
    protected float DeltaTime => World.Clock.DeltaTime;

    internal bool HasStarted { get; set; }

    internal ComponentKind Kind { get; private set; } = null!;

    /// <summary>Its places in the rosters of its kind, of those that update, and of those that update late.</summary>
    internal int KindPlace,
        UpdatingPlace,
        UpdatablePlace;

    /// <summary>Its place in the one roster of its own sort: colliders, bodies, visuals or layouts.</summary>
    internal int OwnPlace;

    public sealed override int GetHashCode() => number;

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

    /// <summary>Its object is going. <see cref="Scenes.IsUnloading"/> tells whether the whole scene is.</summary>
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
        bool active = enabled && Owner.IsActiveInTree;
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
}
