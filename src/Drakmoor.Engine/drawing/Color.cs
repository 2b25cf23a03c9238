namespace Drakmoor.Engine;

/// <summary>Red, green, blue and opacity, each 0 to 1. Tints multiply.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float amount) =>
        new(
            float.Lerp(from.R, to.R, amount),
            float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount),
            float.Lerp(from.A, to.A, amount)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour at a share of its opacity.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
