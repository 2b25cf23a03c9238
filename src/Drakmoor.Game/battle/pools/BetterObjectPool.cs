/*
 * Hands out objects made from a template and takes them back, moving each between a set of active
 * ones and a queue of idle ones. Update measures the share in use every frame and, when it leaves
 * the bounds, starts Grow or Shrink, which work over several frames toward the middle share.
 * Taking or returning an object stops such a resize, and the next Update judges afresh.
 */
namespace Drakmoor.Game;

/// <summary>A general pool that grows and shrinks by itself with the share of its objects in use.</summary>
public class BetterObjectPool(Template objectTemplate) : Component
{
    /// <summary>A growing pool may add one object a frame for each so many that it holds.</summary>
    private const float ObjectsPerGrowthStep = 200;

    private readonly HashSet<SceneObject> activeObjectPool = [];
    private readonly Queue<SceneObject> inactiveObjectPool = new();
    private SceneObject activeObjectPoolParent = null!;
    private SceneObject inactiveObjectPoolParent = null!;

    public int initialMax = 100;

    /// <summary>At this size or below it does not begin to shrink.</summary>
    public int minInPool = 20;

    // Past the upper or the lower share in use, it resizes back to the middle one.
    public float upperBound = 0.75f;
    public float middleBound = 0.5f;
    public float lowerBound = 0.25f;

    public int maxInstantiatesPerFrame = 1;
    public int maxDestroysPerFrame = 1;

    /// <summary>
    /// Active and idle objects together; only InstantiateOne and DestroyOne change it.
    /// </summary>
    public int totalCount { get; private set; }
    public float percentActive { get; private set; } = 1;

    public virtual bool ObjectIsActive(SceneObject instance) => activeObjectPool.Contains(instance);

    public virtual SceneObject GetInstanceFromPool()
    {
        StopRoutines();
        // An empty queue is topped up on the spot, so a request is never refused and ignores the
        // per-frame limit.
        if (inactiveObjectPool.Count == 0)
            InstantiateOne();
        var instance = inactiveObjectPool.Dequeue();
        activeObjectPool.Add(instance);
        instance.SetParent(activeObjectPoolParent);
        return instance;
    }

    public virtual SceneObject GetInstanceFromPool(Vector2 position, float rotation)
    {
        var instance = GetInstanceFromPool();
        (instance.Position, instance.Rotation) = (position, rotation);
        return instance;
    }

    public virtual void RemoveInstanceFromPool(SceneObject instance)
    {
        StopRoutines();
        // Ignores an object that is not out, such as one returned twice. Queued twice, it could go
        // to two users at once.
        if (!activeObjectPool.Remove(instance))
            return;
        inactiveObjectPool.Enqueue(instance);
        instance.SetParent(inactiveObjectPoolParent);
    }

    public void InstantiateMultiple(int count)
    {
        for (int made = 0; made < count; made++)
            InstantiateOne();
    }

    public void DestroyMultiple(int count)
    {
        for (int destroyed = 0; destroyed < count; destroyed++)
            DestroyOne();
    }

    public string GetInfoText() =>
        $"Percent Active:   {percentActive * 100:G7}%\nNumber Active:   {activeObjectPool.Count}"
        + $"\nNumber Inactive: {inactiveObjectPool.Count}";

    public void UpdatePercentActive() =>
        percentActive = totalCount == 0 ? 0 : (float)activeObjectPool.Count / totalCount;

    protected override void Created()
    {
        activeObjectPoolParent = new SceneObject($"ActiveObjectPool {objectTemplate.Name}");
        // Idle objects hang under a switched-off parent; their own Active flag is not touched
        // here.
        inactiveObjectPoolParent = new SceneObject($"InactiveObjectPool{objectTemplate.Name}") { Active = false };
        InstantiateMultiple(BattleMath.Floor(middleBound * initialMax));
    }

    protected override void Update()
    {
        UpdatePercentActive();
        // Between the bounds no resize starts, but one already running carries on to the middle.
        // With 80 of 100 in use it grows toward 160.
        if (percentActive <= upperBound && percentActive >= lowerBound)
            return;
        StopRoutines();
        Run(percentActive > upperBound ? Grow() : Shrink());
    }

    private void InstantiateOne()
    {
        inactiveObjectPool.Enqueue(objectTemplate.Create(parent: inactiveObjectPoolParent));
        totalCount++;
    }

    private void DestroyOne()
    {
        if (!inactiveObjectPool.TryDequeue(out var idle))
            return;
        idle.Destroy();
        totalCount--;
    }

    private IEnumerable<Wait> Grow()
    {
        while (percentActive > middleBound)
        {
            // The smaller limit wins: 450 objects allow ceil(2.25) = 3 a frame, but the default
            // maximum holds it to 1.
            int step = BattleMath.Ceiling(totalCount / ObjectsPerGrowthStep);
            InstantiateMultiple(Math.Min(maxInstantiatesPerFrame, step));
            UpdatePercentActive();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Shrink()
    {
        // Tested only at the start, so a run may end below minInPool: 5 in use of 24 shrinks to
        // 10. A wholly idle pool keeps its size.
        if (percentActive <= 0 || totalCount <= minInPool)
            yield break;
        while (percentActive < middleBound)
        {
            DestroyMultiple(maxDestroysPerFrame);
            UpdatePercentActive();
            yield return Wait.NextFrame;
        }
    }
}
