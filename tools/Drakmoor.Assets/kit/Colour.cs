/*
 * Colour is an immutable value whose operators return new colours, and Ramp blends between
 * neighbours in a list of them. Channels may pass 1 while light is multiplied or added, and are
 * clamped only on conversion to SKColorF.
 */
namespace Drakmoor.Assets;

/// <summary>A colour with straight alpha and channels from 0 to 1. A number such as 0x5fd4ff converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = 0xffffff;
    public static readonly Colour Black = 0x000000;
    public static readonly Colour Clear = default;

    public static implicit operator Colour(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SKColorF(Colour colour) =>
        new SKColorF(colour.R, colour.G, colour.B, colour.A).Clamp();

    /// <summary>Dims or brightens, keeping alpha.</summary>
    public static Colour operator *(Colour colour, float light) =>
        new(colour.R * light, colour.G * light, colour.B * light, colour.A);

    /// <summary>Adds the second colour's light to the first.</summary>
    public static Colour operator +(Colour colour, Colour light) =>
        new(colour.R + light.R * light.A, colour.G + light.G * light.A, colour.B + light.B * light.A, colour.A);

    public static Colour Of(int rgb, float alpha = 1) => ((Colour)rgb).Fade(alpha);

    public Colour Fade(float share) => this with { A = A * Math.Clamp(share, 0, 1) };

    /// <summary>
    /// White takes this colour's alpha first, so the mix leaves transparency unchanged.
    /// </summary>
    public Colour Paler(float share) => Mix(White with { A = A }, share);

    public Colour Mix(Colour other, float share)
    {
        float t = Math.Clamp(share, 0, 1);
        return new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);
    }

    /// <summary>
    /// Half-opaque over half-opaque gives alpha 0.75, with the upper colour weighing 0.5 / 0.75,
    /// two thirds. The zero case avoids dividing by zero.
    /// </summary>
    public Colour Over(Colour below)
    {
        float alpha = A + below.A * (1 - A);
        return alpha <= 0 ? Clear : below.Mix(this, A / alpha) with { A = alpha };
    }
}

/// <summary>Colours spaced evenly from 0 to 1.</summary>
public sealed class Ramp(params Colour[] colours)
{
    public Colour this[float position]
    {
        get
        {
            // With six colours, 0.5 gives place 2.5, halfway between the third and fourth. The
            // index is capped so that position 1 still has a right-hand neighbour, which takes at
            // least two colours.
            float place = Math.Clamp(position, 0, 1) * (colours.Length - 1);
            int index = Math.Min((int)place, colours.Length - 2);
            return colours[index].Mix(colours[index + 1], place - index);
        }
    }
}
