/*
 * Builds Planet values from a few colours and a seed. Each factory passes on a colour function of
 * a surface point and adds relief, air or lights as properties; these are closures, so the noise
 * is worked out when a point is asked for, not when the factory runs. The seed enters through
 * Noise.Offset, which moves the point within the noise, and helpers that need an unrelated pattern
 * add a small number to it first. RingSystem and Towns yield colours for things that go with a
 * planet instead of a Planet.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>Kinds of world, to be given colours and a seed.</summary>
public static partial class Planets
{
    public static Planet Cratered(Colour dark, Colour light, int seed) =>
        new(point => dark.Mix(light, 0.55f + Noise.Fractal(point * 1.8f + Noise.Offset(seed), 7, 0.6f)))
        {
            // The fine second term takes no seed, so its grain is alike on each world.
            Relief = point =>
                0.2f * Noise.Craters(point * 2.6f + Noise.Offset(seed), 7) + 0.007f * Noise.Fractal(point * 9),
        };

    /// <summary>
    /// The copy keeps the colour function of Cratered but replaces its relief outright. Facing
    /// follows from the seed, so seed 2 gives 134 and 82.
    /// </summary>
    public static Planet Asteroid(Colour stone, int seed) =>
        Cratered(stone * 0.55f, stone, seed) with
        {
            Relief = point =>
                0.55f * Noise.Craters(point * 1.3f + Noise.Offset(seed), 5)
                + 0.2f * Noise.Fractal(point * 1.6f + Noise.Offset(seed), 5, 0.42f),
            Lumpiness = 0.5f,
            Facing = new(seed * 67, seed * 41),
        };

    /// <summary>Bands run through the ramp from the south pole to the north.</summary>
    public static Planet GasGiant(Ramp bands, Colour air, float storminess, int seed) =>
        new(point => Banded(bands, point, storminess, seed)) { Air = air.Fade(0.6f) };

    /// <summary>Seas, land that runs through the ramp from coast to peak, and weather.</summary>
    public static Planet Living(Colour sea, Ramp land, Colour air, int seed) =>
        new(point =>
        {
            // Zero is the coast; taking off 0.06 lowers the land and widens the seas.
            float height = Noise.Fractal(point * 1.7f + Noise.Offset(seed), 7, 0.55f) - 0.06f;
            var water = sea * (0.75f + 0.6f * Smooth(-0.2f, 0, height));
            // The order matters: land covers water within 0.015 of the coast, then cloud whitens
            // both. The land ramp reaches 1 at a height of about 0.45.
            return water.Mix(land[height * 2.2f], Smooth(0, 0.015f, height)).Mix(0xffffff, Weather(point, seed));
        })
        {
            Air = air,
        };

    /// <summary>A smooth crust split by long cracks, which may glow.</summary>
    public static Planet Cracked(Colour crust, Colour crack, int seed, bool molten = false) =>
        new(point =>
            (crust * (0.9f + 0.35f * Noise.Fractal(point * 3 + Noise.Offset(seed), 6, 0.6f))).Mix(
                crack,
                Cracks(point, seed)
            )
        )
        {
            // The glow and the crack colour both call Cracks with the same seed, so the light lies
            // exactly on the painted cracks.
            Relief = point => 0.012f * Noise.Billows(point * 4 + Noise.Offset(seed)),
            NightLights = molten ? point => crack.Fade(Cracks(point, seed)) : null,
        };

    /// <summary>Fine rings with one wide gap.</summary>
    public static Func<float, Colour> RingSystem(Colour inner, Colour outer) =>
        distance =>
        {
            // Only the distance varies here, which keeps the grooves concentric.
            float grooves = Noise.Fractal(new(distance * 11, 0.3f, 0.7f), 3, 0.7f);
            float density = Smooth(1.2f, 1.26f, distance) * Smooth(2.29f, 2.26f, distance);
            // The factor is 0.3 at distance 1.4, 1 at 1.7 and 0.75 at 2.1: a faint inner ring, a
            // bright middle and a dimmer outside.
            density *= 0.3f + 0.7f * Smooth(1.48f, 1.56f, distance) - 0.25f * Smooth(1.95f, 2.05f, distance);
            // The gap is empty within 0.025 of 1.99 and closes by 0.05 on either side.
            density *= 1 - Smooth(0.05f, 0.025f, MathF.Abs(distance - 1.99f));
            return (inner.Mix(outer, distance - 1.25f) * (0.92f + 0.35f * grooves)).Fade(
                density * (1 + grooves * 0.4f)
            );
        };

    /// <summary>Clusters of town lights.</summary>
    public static Colour Towns(Vector3 point, Colour light) =>
        light.Fade(
            Smooth(-0.15f, 0.4f, Noise.Fractal(point * 6, 3))
                * (0.12f + Smooth(0.15f, 0.6f, Noise.Fractal(point * 60, 3, 0.8f)))
        );

    private static Colour Banded(Ramp bands, Vector3 point, float storminess, int seed)
    {
        // The larger factor on Y makes the noise change faster across the bands than along them,
        // which draws the eddies out sideways.
        var eddy = Noise.Stirred(point * new Vector3(4, 9, 4) + Noise.Offset(seed), 0.7f);
        float latitude = point.Y + storminess * 0.05f * Noise.Fractal(eddy, 5, 0.55f);
        // Latitude -1 maps to 0 on the ramp, the equator to 0.5 and 1 to 1. The brightness noise
        // depends on latitude alone, so it tints whole bands.
        return bands[latitude / 2 + 0.5f] * (1 + 0.14f * Noise.Fractal(new(seed, latitude * 22, 0.5f), 3, 0.6f));
    }

    private static float Weather(Vector3 point, int seed)
    {
        // The shifted seed keeps the clouds from tracing the coastline, whose noise uses the plain
        // seed.
        var wind = Noise.Stirred(point * new Vector3(2.2f, 3.6f, 2.2f) + Noise.Offset(seed + 9), 0.6f);
        return 0.92f * Smooth(0.04f, 0.55f, Noise.Fractal(wind, 7, 0.62f));
    }

    /// <summary>
    /// Bell peaks where the noise crosses zero, so the cracks run along its zero lines. Taking the
    /// larger of the wide and the fine net keeps crossings from adding up.
    /// </summary>
    private static float Cracks(Vector3 point, int seed) =>
        Math.Max(
            Bell(Noise.Fractal(point * 2 + Noise.Offset(seed + 1), 5), 0.028f),
            0.55f * Bell(Noise.Fractal(point * 5 + Noise.Offset(seed + 2), 4), 0.035f)
        );
}
