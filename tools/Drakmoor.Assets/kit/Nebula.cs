using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>Glowing gas of two hues, crossed by lanes of dark dust.</summary>
public sealed record Nebula(Colour Main, Colour Second, int Seed)
{
    /// <summary>The black of empty space.</summary>
    public static readonly Colour Void = 0x04060d;

    /// <summary>Below 0 leaves more of the sky empty, above 0 fills it.</summary>
    public float Cover { get; init; }

    public int Octaves { get; init; } = 7;

    public Colour At(Vector3 point)
    {
        point += Noise.Offset(Seed);
        var stirred = Noise.Stirred(point, 0.13f);
        float gas = Smooth(-0.95f, 1.25f, Noise.Fractal(stirred, Octaves, 0.58f) + Cover);
        float dust = Smooth(-0.1f, 0.6f, Noise.Fractal(stirred * 1.7f + Noise.Offset(3), Octaves, 0.58f));
        var hue = Main.Mix(Second, Smooth(-0.2f, 0.55f, Noise.Gentle(point * 0.7f + Noise.Offset(4))));
        // The densest gas burns brighter and paler.
        return (hue + (hue.Paler(0.25f) * 0.6f).Fade(MathF.Pow(gas, 4))).Fade(gas * (1 - 0.75f * dust));
    }

    /// <summary>Paints clouds about <paramref name="size"/> across over what is there.</summary>
    public void Paint(SKCanvas canvas, SKRect area, float size) =>
        canvas.Shade(area, (x, y) => At(new Vector3(x, y * 1.25f, 0) / size));
}
