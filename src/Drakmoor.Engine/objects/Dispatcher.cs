namespace Drakmoor.Engine;

/// <summary>Gives active components their start step, then their step of each frame.</summary>
internal sealed class Dispatcher
{
    private readonly Queue<Component> unstarted = new();
    private readonly Roster<Component> updating = new();
    private readonly Roster<Component> updatables = new();

    public void Join(Component component)
    {
        if (!component.Kind.Starts)
            component.HasStarted = true;
        else if (!component.HasStarted)
            unstarted.Enqueue(component);
        if (component.Kind.Updates)
            updating.Add(component);
        if (component is IUpdatable)
            updatables.Add(component);
    }

    public void Leave(Component component)
    {
        if (component.Kind.Updates)
            updating.Remove(component);
        if (component is IUpdatable)
            updatables.Remove(component);
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsActive)
                continue;
            component.HasStarted = true;
            component.Guarded(static starting => starting.Start());
        }
    }

    public void StepFrame()
    {
        StartNewcomers();
        foreach (var component in updating)
            component.Guarded(static stepping => stepping.Update());
        StartNewcomers();
        foreach (var component in updatables)
            component.Guarded(static stepping => ((IUpdatable)stepping).UpdateMe());
    }
}
