namespace Drakmoor.Assets;

/// <summary>Eases the volume down around peaks. It works round the loop, so the two ends agree.</summary>
public static class LoopLimiter
{
    // The most that the gain may change from one frame to the next, before a peak and after it.
    private const float Dip = 1 / (0.01f * Recording.Rate);
    private const float Recovery = 1 / (0.2f * Recording.Rate);

    public static Recording Limit(Recording loop, double ceilingDecibels)
    {
        float ceiling = Decibels.ToGain(ceilingDecibels);
        int frames = loop.Frames;
        float[] gains = [.. Enumerable.Repeat(1f, frames)];
        foreach (var (index, sample) in loop.Samples.Index())
            gains[index / loop.Channels] = Math.Min(gains[index / loop.Channels], ceiling / Math.Abs(sample));
        for (int frame = 1; frame < 2 * frames; frame++)
            gains[frame % frames] = Math.Min(gains[frame % frames], gains[(frame - 1) % frames] + Recovery);
        for (int frame = 2 * frames - 1; frame >= 0; frame--)
            gains[frame % frames] = Math.Min(gains[frame % frames], gains[(frame + 1) % frames] + Dip);
        return loop with
        {
            Samples = [.. loop.Samples.Select((sample, index) => sample * gains[index / loop.Channels])],
        };
    }
}
