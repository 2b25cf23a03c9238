namespace Drakmoor.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float ScaledSeconds, Routine? Other)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float scaledSeconds) => new(scaledSeconds, null);

    public static Wait For(Routine other) => new(0, other);
}

/// <summary>Timed work written as an iterator; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Frame times are rounded to float, so sixty of them may fall just short of a second.
    private const double Tolerance = 1e-5;

    private readonly World world;
    private readonly IEnumerator<Wait> steps;
    private Routine? awaited;
    private double dueTime;
    private long pausedInFrame;

    /// <summary>Its place in the world's roster of routines that wait.</summary>
    internal int Place;

    internal Routine(World world, IEnumerable<Wait> steps)
    {
        this.world = world;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        world.Routines.Remove(this);
    }

    internal void Begin()
    {
        Resume();
        if (!IsDone)
            world.Routines.Add(this);
    }

    internal void ResumeIfDue()
    {
        var clock = world.Clock;
        if (clock.Frame > pausedInFrame && clock.Time + Tolerance >= dueTime && awaited is null or { IsDone: true })
            Resume();
    }

    private void Resume()
    {
        try
        {
            if (steps.MoveNext())
            {
                pausedInFrame = world.Clock.Frame;
                dueTime = world.Clock.Time + steps.Current.ScaledSeconds;
                awaited = steps.Current.Other;
                return;
            }
        }
        catch (Exception failure) when (world.Survives(failure)) { }
        Stop();
    }
}
