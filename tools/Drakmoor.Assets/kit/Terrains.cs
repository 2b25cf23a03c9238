/*
 * Builds Terrain values from a height function over level ground and a colour function of the
 * lifted point, with haze, shadow and reach set beside them. Heights are measured against an eye
 * at 1. Terrain calls the height function up to three times for each step of each column, so its
 * cost governs the painting time. The seed moves the noise that shapes the land, while the noise
 * that colours it takes none.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>Kinds of land, to be given colours and a seed.</summary>
public static class Terrains
{
    public static Terrain Cratered(Colour dust, int seed) =>
        new(
            point =>
                0.95f * Noise.Craters(point * 0.7f + Noise.Offset(seed), 9)
                + 0.3f * Noise.Fractal(point * 0.3f + Noise.Offset(seed), 9, 0.44f),
            point => dust * (1 + 0.35f * Noise.Fractal(point * 0.8f, 7, 0.7f))
        )
        {
            Reach = 13,
        };

    /// <summary>Ridges that rise with distance, coloured through the ramp from valley to peak.</summary>
    public static Terrain Mountains(Ramp slopes, Colour haze, float height, int seed) =>
        new(
            point =>
                float.Lerp(0.6f, height, Smooth(1.5f, 11, point.Length()))
                * (0.75f - Noise.Billows(point * 0.55f / height + Noise.Offset(seed), 9, 0.46f)),
            point => slopes[0.2f + point.Y / height * 1.5f + 0.2f * Noise.Fractal(point * 2.5f, 4, 0.7f)]
        )
        {
            Haze = haze,
            Shadow = haze * 0.22f,
        };

    public static Terrain Dunes(Colour sand, Colour haze, int seed) =>
        new(
            point =>
            {
                // Crests and ripples share this point, so both move together with the seed.
                var blown = point * 0.45f + Noise.Offset(seed);
                // The value is 1 where the noise crosses zero and falls off on both sides, which
                // makes a sharp crest. Cubing narrows it: noise 0 gives a height of 0.2, noise 0.5
                // about -0.24.
                float crest = 1 - MathF.Abs(Noise.Fractal(blown, 2, 0.25f));
                return 0.5f * crest * crest * crest - 0.3f + 0.0006f * MathF.Sin(140 * Noise.Gentle(blown * 1.3f));
            },
            point => sand * (1 + 0.12f * Noise.Fractal(point, 3))
        )
        {
            Haze = haze,
            Shadow = sand.Mix(0x301830, 0.6f) * 0.6f,
        };

    /// <summary>The top of a sea of cloud.</summary>
    public static Terrain CloudDeck(Colour lit, Colour shaded, Colour haze, int seed) =>
        new(
            point => 0.62f * Noise.Billows(point * 0.5f + Noise.Offset(seed), 6, 0.42f) - 0.3f,
            point => shaded.Mix(lit, 0.75f + point.Y * 2.4f)
        )
        {
            // A softness of 0.7 leaves only three tenths of the light that the slope would give;
            // the rest is an even 0.5.
            Haze = haze,
            Shadow = shaded,
            Softness = 0.7f,
        };

    /// <summary>A world from low orbit, where all relief is lost.</summary>
    public static Terrain FromOrbit(Func<Vector3, Colour> surface, Colour air) =>
        new(_ => 0, surface) { Haze = air, Reach = 12 };

    /// <summary>Wooded hills around lakes.</summary>
    public static Terrain Forest(Colour leaves, Colour water, Colour haze, int seed)
    {
        // Ground at or below zero is flattened to exactly 0, and the colour function paints water
        // wherever Y is not above 0. The two tests must agree, or lakes would take the colour of
        // leaves.
        return new(
            point => Hills(point) is > 0 and var hill ? hill + 0.05f * Noise.Billows(point * 7, 3) : 0,
            point => point.Y > 0 ? leaves * (0.9f + 0.7f * Noise.Fractal(point * 2, 5, 0.7f)) : water
        )
        {
            Haze = haze,
            Shadow = haze * 0.2f,
        };

        // The second factor raises far hills, from 0.8 at the eye to 3 at ten units. Being
        // positive, it changes no sign and so leaves the shores where they are.
        float Hills(Vector3 point) =>
            (0.18f + 0.85f * Noise.Fractal(point * 0.25f + Noise.Offset(seed), 5, 0.42f))
            * (0.8f + point.Length() * 0.22f);
    }
}
