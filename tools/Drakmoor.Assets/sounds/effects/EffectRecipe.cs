namespace Drakmoor.Assets;

/// <param name="Level">The <see cref="Loudness.Momentary"/> loudness that it is brought to.</param>
public sealed record EffectRecipe(int Index, double Level, params EffectLayer[] Layers)
{
    // What lies above this is what makes a repeated sound tiring.
    private const double TrebleLimit = 6500;
    private const double BassLimit = 40;
    private const double FilterTailSeconds = 0.01;

    // Effects start on the same frame all the time. Delays too short to notice keep their first peaks apart.
    private const int StaggerSteps = 9;
    private const double StaggerSeconds = 0.003;

    public Recording Render()
    {
        var random = new Random(Index);
        double start = Index % StaggerSteps * StaggerSeconds;
        double end = start + Layers.Max(layer => layer.At + layer.Seconds);
        var mix = Recording.Silence(end + FilterTailSeconds, channels: 1);
        foreach (var layer in Layers)
            mix.Add(layer.Render(random), layer.Gain, start + layer.At);
        mix = mix.LowPassed(TrebleLimit).HighPassed(BassLimit);
        return mix.Amplified(Level - Loudness.Momentary(mix));
    }
}
