/*
 * Holds rendered audio and the basic operations on it: silence to start from, mixing, gain and
 * simple filtering. Add writes into this recording's own array, while Amplified, LowPassed and
 * HighPassed leave it alone and return a new recording, so their result must be used. Channels has
 * to be above zero, because frame counts and filter choice divide by it.
 */
namespace Drakmoor.Assets;

/// <summary>Sound as samples between -1 and 1, the channels interleaved.</summary>
public sealed record Recording(float[] Samples, int Channels)
{
    public const int Rate = 44100;

    public int Frames => Samples.Length / Channels;
    public double Seconds => (double)Frames / Rate;
    public float Peak => Samples.Max(MathF.Abs);

    /// <summary>
    /// Rounds to the nearest whole frame, so 0.003 s, or 132.3 frames, becomes 132.
    /// </summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Recording Silence(double seconds, int channels) =>
        new(new float[FramesIn(seconds) * channels], channels);

    /// <summary>Mixes another recording in. What runs past the end comes round to the start, as a loop needs.</summary>
    public void Add(Recording other, float gain, double delaySeconds = 0)
    {
        // Counted in whole frames before multiplying, so each channel lands on itself. Both
        // recordings need the same channel count.
        int offset = FramesIn(delaySeconds) * Channels;
        for (int index = 0; index < other.Samples.Length; index++)
            Samples[(index + offset) % Samples.Length] += other.Samples[index] * gain;
    }

    public Recording Amplified(double decibels)
    {
        float gain = Decibels.ToGain(decibels);
        return this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };
    }

    public Recording LowPassed(double hertz) => Filtered(hertz, (filter, sample) => filter.Next(sample).Low);

    public Recording HighPassed(double hertz) => Filtered(hertz, (filter, sample) => filter.Next(sample).High);

    private Recording Filtered(double hertz, Func<ToneFilter, double, double> output)
    {
        // A filter remembers earlier samples, so each channel needs its own; sharing one would
        // blend left into right.
        var filters = Enumerable.Range(0, Channels).Select(_ => new ToneFilter { Hertz = hertz }).ToArray();
        float[] filtered = new float[Samples.Length];
        for (int index = 0; index < filtered.Length; index++)
            filtered[index] = (float)output(filters[index % Channels], Samples[index]);
        return this with { Samples = filtered };
    }
}
