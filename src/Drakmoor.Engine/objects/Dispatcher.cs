/*
 * Components enter through Join when they become active and go through Leave when they stop being
 * so. StepFrame starts the queued ones, runs each Update, starts those that joined meanwhile and
 * then runs each UpdateMe, so a component's Start comes before its frame steps.
 */
namespace Drakmoor.Engine;

/// <summary>Gives active components their start step, then their step of each frame.</summary>
internal sealed class Dispatcher
{
    private readonly Queue<Component> unstarted = new();
    private readonly Roster<Component> updating = new(static member => ref member.OtherPlaces.Updating);
    private readonly Roster<IUpdatable> updatables = new(static member =>
        ref ((Component)member).OtherPlaces.Updatable
    );

    public void Join(Component component)
    {
        // A class without its own Start counts as started at once and never enters the queue.
        if (!component.Kind.Starts)
            component.HasStarted = true;
        else if (!component.HasStarted)
            unstarted.Enqueue(component);
        if (component.Kind.Updates)
            updating.Add(component);
        if (component is IUpdatable updatable)
            updatables.Add(updatable);
    }

    public void Leave(Component component)
    {
        if (component.Kind.Updates)
            updating.Remove(component);
        if (component is IUpdatable updatable)
            updatables.Remove(updatable);
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Leave does not touch the queue, so a component hidden before its turn is dropped
            // here and queued again by Join when it wakes. One hidden and shown again in between
            // is queued twice, and HasStarted skips the second entry.
            if (component.HasStarted || !component.IsActive)
                continue;
            // Set before the call, so that a Start that throws or toggles its own component is not
            // run again.
            component.HasStarted = true;
            component.Guarded(static starting => starting.Start());
        }
    }

    public void StepFrame()
    {
        StartNewcomers();
        // The steps are guarded here rather than through Component.Guarded: thousands of shots take one a frame.
        foreach (var component in updating)
        {
            try
            {
                component.Update();
            }
            catch (Exception failure) when (component.World.Survives(failure)) { }
        }
        StartNewcomers();
        foreach (var updatable in updatables)
        {
            try
            {
                updatable.UpdateMe();
            }
            catch (Exception failure) when (((Component)updatable).World.Survives(failure)) { }
        }
    }
}
