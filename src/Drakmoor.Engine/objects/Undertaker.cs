namespace Drakmoor.Engine;

/// <summary>Holds destroyed objects until the end of the frame in which their time comes.</summary>
internal sealed class Undertaker
{
    private readonly Queue<SceneObject> due = new();
    private readonly PriorityQueue<SceneObject, double> scheduled = new();

    public void Add(SceneObject dying) => due.Enqueue(dying);

    public void Add(SceneObject doomed, double time) => scheduled.Enqueue(doomed, time);

    public void EndFrame(double now)
    {
        while (scheduled.TryPeek(out _, out double time) && time <= now)
            scheduled.Dequeue().Destroy();
        while (due.TryDequeue(out var dying))
            dying.DestroyNow();
    }
}
