namespace Drakmoor.Assets;

/// <param name="Level">The <see cref="Loudness.Momentary"/> loudness that it is brought to.</param>
public sealed record EffectRecipe(int Index, double Level, params EffectLayer[] Layers)
{
    // What lies above this is what makes a repeated sound tiring.
    private const double TrebleLimit = 6500;
    private const double BassLimit = 40;
    private const double FilterTailSeconds = 0.01;

    public Recording Render()
    {
        var random = new Random(Index);
        var mix = Recording.Silence(Layers.Max(layer => layer.At + layer.Seconds) + FilterTailSeconds, channels: 1);
        foreach (var layer in Layers)
            mix.Add(layer.Render(random), layer.Gain, layer.At);
        mix = mix.LowPassed(TrebleLimit).HighPassed(BassLimit);
        return mix.Amplified(Level - Loudness.Momentary(mix));
    }
}
