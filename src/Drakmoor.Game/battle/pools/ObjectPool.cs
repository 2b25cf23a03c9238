namespace Drakmoor.Game;

/// <summary>Keeps the objects of one template for reuse. An object is free again as soon as it is deactivated.</summary>
public abstract class ObjectPool : Component
{
    private const string HolderName = "ObjectPool";

    private static SceneObject? poolAttachedObject;

    private readonly List<SceneObject> pooledObjectList = [];
    private readonly List<SceneObject> inactiveReady = [];
    private int interval = 1;

    public Template template = null!;

    /// <summary>The most objects it holds, counting those in use.</summary>
    public int maxCount = 300;

    /// <summary>The objects that a trim leaves alive.</summary>
    public int prepareCount;

    /// <summary>Requests refused because it was full.</summary>
    public int miss_out;

    public int Count => pooledObjectList.Count;

    /// <summary>Seconds between trims; 0 or less for none.</summary>
    public int Interval
    {
        get => interval;
        set
        {
            if (value == interval)
                return;
            interval = value;
            StopRoutines();
            if (IsActive)
                Activated();
        }
    }

    public SceneObject? GetInstance() => GetInstance(Owner);

    /// <summary>An active object, or null when all that the pool may hold are in use.</summary>
    public SceneObject? GetInstance(SceneObject parent)
    {
        if (TakeFree() is { } free)
        {
            free.SetParent(parent, keepWorldPlace: false);
            free.Active = true;
            return free;
        }
        if (Count >= maxCount)
        {
            miss_out++;
            return null;
        }
        var made = template.Create(parent: parent);
        made.Add(new Membership(this));
        pooledObjectList.Add(made);
        return made;
    }

    /// <summary>An active object moved to a place, or null when the pool is full.</summary>
    public T? Place<T>(Vector2 position, float rotation)
        where T : Component
    {
        if (GetInstance() is not { } member)
            return null;
        (member.Position, member.LocalRotation) = (position, rotation);
        return member.Get<T>();
    }

    /// <summary>Destroys idle objects, the newest first, until no more than <paramref name="max"/> are held.</summary>
    public void RemoveObject(int max)
    {
        for (int index = Count - 1; index >= 0 && Count > max; index--)
        {
            if (pooledObjectList[index] is { Active: false } idle)
            {
                pooledObjectList.RemoveAt(index);
                idle.Destroy();
            }
        }
        inactiveReady.RemoveAll(idle => idle.IsDying);
    }

    protected static T Serving<T>(Template template, Func<T[]> findPlaced)
        where T : ObjectPool, new()
    {
        var holder = Holder();
        var known = (holder.Find<Directory>() ?? holder.Add<Directory>()).Pools;
        if (known.TryGetValue((template, typeof(T)), out var pool) && pool.IsAlive())
            return (T)pool;
        return (T)(known[(template, typeof(T))] = FindOrAdd(template, [.. holder.FindAll<T>(), .. findPlaced()]));
    }

    protected override void Activated()
    {
        if (interval > 0)
            Run(TrimRegularly());
    }

    protected override void Deactivated() => StopRoutines();

    protected override void Destroyed() => pooledObjectList.ForEach(member => member.Destroy());

    private static T FindOrAdd<T>(Template template, T[] candidates)
        where T : ObjectPool, new() =>
        Array.Find(candidates, pool => pool.template == template) ?? Holder().Add(new T { template = template });

    private static SceneObject Holder()
    {
        if (!poolAttachedObject.IsAlive() || poolAttachedObject.World != World.Current)
            poolAttachedObject = World.Current.FindNamed(HolderName) ?? new SceneObject(HolderName);
        return poolAttachedObject;
    }

    private SceneObject? TakeFree()
    {
        while (inactiveReady is [.., var last])
        {
            inactiveReady.RemoveAt(inactiveReady.Count - 1);
            if (last is { IsDying: false, Active: false })
                return last;
        }
        return null;
    }

    private IEnumerable<Wait> TrimRegularly()
    {
        while (true)
        {
            RemoveObject(prepareCount);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Tells the pool what becomes of a member, so that handing out never has to search.</summary>
    private sealed class Membership(ObjectPool pool) : Component
    {
        protected override void Deactivated() => pool.inactiveReady.Add(Owner);

        protected override void Destroyed() => pool.pooledObjectList.Remove(Owner);
    }

    /// <summary>The pools of the scene that have been asked for so far.</summary>
    private sealed class Directory : Component
    {
        public Dictionary<(Template, Type), ObjectPool> Pools { get; } = [];
    }
}
