namespace Drakmoor.Engine;

/// <summary>Game time. Every frame is exactly one tick of the frame rate long, however long it really took.</summary>
public sealed class Clock
{
    private float unstepped;

    public int FrameRate { get; set; } = 60;

    /// <summary>Scaled seconds between the steps that move bodies and find contacts.</summary>
    public float FixedStep { get; set; } = 0.03f;

    public float TimeScale { get; set; } = 1;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; } = 1f / 60;

    /// <summary>Scaled seconds since launch.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How far the frame lies between the latest fixed step and the next, 0 to 1.</summary>
    internal float StepProgress => Math.Min(unstepped / FixedStep, 1);

    internal void BeginFrame()
    {
        Frame++;
        DeltaTime = TimeScale / FrameRate;
        Time += DeltaTime;
        UnscaledTime += 1.0 / FrameRate;
        unstepped += DeltaTime;
    }

    internal bool TakeFixedStep()
    {
        if (unstepped < FixedStep)
            return false;
        unstepped -= FixedStep;
        return true;
    }
}
