namespace Drakmoor.Assets;

/// <summary>How loud a recording seems, in decibels below full scale: close to the broadcasters' LUFS.</summary>
public static class Loudness
{
    /// <summary>The mean while it is sounding: rests and dying tails do not count.</summary>
    public static double Sustained(Recording recording)
    {
        double[] powers = Powers(recording, blockSeconds: 0.4);
        double gate = powers.Max() / 30;
        return InDecibels(powers.Where(power => power >= gate).Average());
    }

    /// <summary>The loudest tenth of a second, which is how the ear judges a short sound.</summary>
    public static double Momentary(Recording recording) => InDecibels(Powers(recording, blockSeconds: 0.1).Max());

    private static double InDecibels(double power) => 10 * Math.Log10(power) - 0.7;

    private static double[] Powers(Recording recording, double blockSeconds)
    {
        // The ear makes little of the deepest bass, and about 4 dB more of the treble.
        var body = recording.HighPassed(55);
        var treble = body.HighPassed(1500);
        int frames = Recording.FramesIn(blockSeconds);
        double[] powers = new double[recording.Frames / frames + 1];
        for (int index = 0; index < body.Samples.Length; index++)
        {
            double power = Math.Pow(body.Samples[index], 2) + 1.5 * Math.Pow(treble.Samples[index], 2);
            powers[index / recording.Channels / frames] += power / frames;
        }
        return powers;
    }
}
