namespace Drakmoor.Game;

/// <summary>The pool that <see cref="IcosphereGenerator"/> draws on: the one created last.</summary>
public sealed class IcosphereObjectPool(Template objectTemplate) : BetterObjectPool(objectTemplate)
{
    public static IcosphereObjectPool? current { get; private set; }

    protected override void Created()
    {
        base.Created();
        current = this;
    }
}

/// <summary>Exercises the self-scaling pool by hand: A scatters objects over its box, S takes the newest back.</summary>
public sealed class IcosphereGenerator : Component
{
    private readonly Stack<SceneObject> createdInstances = new();

    protected override void Update()
    {
        if (IcosphereObjectPool.current is not { } pool)
            return;
        if (World.Input.IsDown(Key.A))
            createdInstances.Push(pool.GetInstanceFromPool(RandomPoint(Owner.Get<BoxCollider>()), rotation: 0));
        if (World.Input.IsDown(Key.S) && createdInstances.TryPop(out var newest))
            pool.RemoveInstanceFromPool(newest);
    }

    private Vector2 RandomPoint(BoxCollider box) =>
        Position + box.Offset + box.Size * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
}
