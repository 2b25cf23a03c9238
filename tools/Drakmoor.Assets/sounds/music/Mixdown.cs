using System.Runtime.InteropServices;

namespace Drakmoor.Assets;

/// <summary>Records each part alone, balances them by measured loudness and mixes them into a loop.</summary>
public static class Mixdown
{
    // Every track is this loud and peaks no higher, which leaves the rest of the scale to the effects.
    private const double TrackLoudness = -22;
    private const double PeakCeiling = -8;

    private const double BassLimit = 35;
    private const int EchoTicks = Score.TicksPerQuarter * 3 / 4;
    private const float EchoGain = 0.17f;
    private const int Stereo = 2;

    private const string Settings =
        "-o synth.dynamic-sample-loading=1 -o synth.lock-memory=0 -o synth.chorus.active=0 "
        + "-o synth.reverb.room-size=0.7 -o synth.reverb.damp=0.35 -o synth.reverb.width=1 -o synth.reverb.level=0.8";

    private static string SoundFont =>
        Environment.GetEnvironmentVariable("DRAKMOOR_SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static Recording Render(Score score)
    {
        if (Proofreader.Faults(score).ToList() is [_, ..] faults)
            throw new FormatException(string.Join("; ", faults));
        var loop = Recording.Silence(score.Seconds, Stereo);
        foreach (var part in score.Parts)
        {
            var take = Record(score, part).HighPassed(BassLimit).LowPassed(part.Instrument.Treble);
            float gain = Decibels.ToGain(part.Level - Loudness.Sustained(take));
            double start = score.Seconds - part.Instrument.Lag / 1000.0;
            loop.Add(take, gain, start);
            if (part.Instrument.Echoes)
                loop.Add(take, gain * EchoGain, start + EchoTicks * score.SecondsPerTick);
        }
        return LoopLimiter.Limit(loop.Amplified(TrackLoudness - Loudness.Sustained(loop)), PeakCeiling);
    }

    private static Recording Record(Score score, ScorePart part)
    {
        // Without it the synthesizer would go on with some other font, or none.
        if (!File.Exists(SoundFont))
            throw new FileNotFoundException($"There is no sound font at {SoundFont}.");
        byte[] raw = Converter.Run(
            "fluidsynth",
            MidiFile.Write(score, part),
            (input, output) =>
                $"-niq {Settings} -r {Recording.Rate} -T raw -O float -F \"{output}\" \"{SoundFont}\" \"{input}\""
        );
        return new(MemoryMarshal.Cast<byte, float>(raw).ToArray(), Stereo);
    }
}
