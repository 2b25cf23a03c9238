namespace Drakmoor.Assets;

/// <summary>One part of an effect: a tone or noise that glides between two frequencies as it dies away.</summary>
/// <param name="From">Hertz at the start: a tone's pitch, or where a noise is filtered.</param>
public sealed record EffectLayer(EffectLayer.Timbre Kind, double From, double To, double Seconds, float Gain = 1)
{
    public enum Timbre
    {
        Sine,

        /// <summary>Odd harmonics: hollow.</summary>
        Reed,

        /// <summary>All the low harmonics: bright and buzzing.</summary>
        Brass,

        /// <summary>The unrelated overtones of a struck bar.</summary>
        Metal,

        /// <summary>The noise below the frequency.</summary>
        Rumble,

        /// <summary>The noise around the frequency.</summary>
        Hiss,

        /// <summary>Scattered ticks around the frequency.</summary>
        Crackle,
    }

    private const double TicksPerSecond = 240;

    private static readonly Dictionary<Timbre, (double Ratio, double Strength)[]> Overtones = new()
    {
        [Timbre.Sine] = [(1, 1)],
        [Timbre.Reed] = [(1, 1), (3, 0.28), (5, 0.1)],
        [Timbre.Brass] = [(1, 1), (2, 0.6), (3, 0.42), (4, 0.26), (5, 0.16), (6, 0.09), (7, 0.04)],
        [Timbre.Metal] = [(1, 1), (1.51, 0.5), (2.76, 0.35), (4.07, 0.12)],
    };

    /// <summary>Seconds into the effect at which it starts.</summary>
    public double At { get; init; }

    /// <summary>Seconds to swell. Even the sharpest takes a moment, or it would click.</summary>
    public double Attack { get; init; } = 0.004;

    /// <summary>The curve of the fade: 1 is a straight line, 4 a knock with a faint tail.</summary>
    public double Decay { get; init; } = 3;

    /// <summary>A waver of the frequency: times a second, and by what fraction.</summary>
    public (double Rate, double Depth) Waver { get; init; }

    /// <summary>The layer alone, peaking at 1, so that gains mean the same for every timbre.</summary>
    public Recording Render(Random random)
    {
        var recording = Recording.Silence(Seconds, channels: 1);
        var source = Overtones.TryGetValue(Kind, out var overtones)
            ? Oscillator(overtones, random)
            : FilteredNoise(random);
        for (int frame = 0; frame < recording.Frames; frame++)
        {
            double time = (double)frame / Recording.Rate;
            recording.Samples[frame] = (float)(source(HertzAt(time)) * LevelAt(time));
        }
        return recording.Amplified(-Decibels.Of(recording.Peak));
    }

    private double HertzAt(double time)
    {
        double glide = 1 - Math.Pow(1 - time / Seconds, 2);
        return From * Math.Pow(To / From, glide) * (1 + Waver.Depth * Math.Sin(Math.Tau * Waver.Rate * time));
    }

    private double LevelAt(double time) =>
        time < Attack
            ? Math.Pow(Math.Sin(Math.PI / 2 * time / Attack), 2)
            : Math.Pow((Seconds - time) / (Seconds - Attack), Decay);

    private static Func<double, double> Oscillator((double Ratio, double Strength)[] overtones, Random random)
    {
        // Were every thump to push the same way first, effects that start together would pile up their peaks.
        double phase = Math.Tau * random.NextDouble();
        return hertz =>
        {
            phase += Math.Tau * hertz / Recording.Rate;
            return overtones.Sum(overtone => overtone.Strength * Math.Sin(phase * overtone.Ratio));
        };
    }

    private Func<double, double> FilteredNoise(Random random)
    {
        var filter = new ToneFilter { Resonance = Kind == Timbre.Rumble ? 0.8 : 2 };
        return hertz =>
        {
            filter.Hertz = hertz;
            bool silent = Kind == Timbre.Crackle && random.NextDouble() > TicksPerSecond / Recording.Rate;
            var (low, band, _) = filter.Next(silent ? 0 : random.NextDouble() * 2 - 1);
            // A narrower band passes less noise; make that up so that only the envelope sets the level.
            return (Kind == Timbre.Rumble ? low : band) / Math.Sqrt(hertz);
        };
    }
}
