namespace Drakmoor.Engine;

/// <summary>The running world's seeded random numbers. An empty or reversed range never throws.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From <paramref name="from"/> towards <paramref name="excluded"/>; equal bounds give that number.</summary>
    public static int Range(int from, int excluded)
    {
        long span = (long)excluded - from;
        return (int)(from + Math.Sign(span) * World.Current.Random.NextInt64(Math.Abs(span)));
    }

    /// <summary>Between the bounds, both included.</summary>
    public static float Range(float from, float to) =>
        (float)(from + ((double)to - from) * World.Current.Random.Next(FloatSteps + 1) / FloatSteps);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
