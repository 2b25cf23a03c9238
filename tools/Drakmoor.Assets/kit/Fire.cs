/*
 * Fireball, Flames and ShockRing work out a colour for each point through Shade, while Sparks and
 * Discharge repeat a drawn shape around the origin through Radially. The flame shaders reduce a
 * point to a warmth, look that up in the caller's Ramp and fade the result at the edges.
 * Randomness comes from a seed, or from the count for sparks and bolts, so the same arguments give
 * the same picture.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>Flames and blasts. A fire's colours run from its cold fringe to its hottest core.</summary>
public static class Fire
{
    public static readonly Ramp Orange = new(0x401414, 0xb02810, 0xff7018, 0xffc040, 0xfff4c0, 0xffffff);
    public static readonly Ramp Yellow = new(0x903010, 0xff8820, 0xffd040, 0xfff4b0, 0xffffff);
    public static readonly Ramp Blue = new(0x182070, 0x2058e0, 0x50c0ff, 0xc8f4ff, 0xffffff);
    public static readonly Ramp Violet = new(0x301060, 0x7828e0, 0xc070ff, 0xf0d0ff, 0xffffff);
    public static readonly Ramp Crimson = new(0x180810, 0x400c10, 0x981410, 0xe83818, 0xff9838, 0xffe090);
    public static readonly Ramp Unearthly = new(0x301050, 0x7828b0, 0xd04890, 0xff9030, 0xfff0b0);

    public static void Fireball(
        this SKCanvas canvas,
        float x,
        float y,
        float radius,
        Ramp fire,
        int seed,
        float heat = 1
    ) =>
        canvas.Shade(
            x,
            y,
            radius,
            1.25f,
            (right, down) =>
            {
                float distance = float.Hypot(right, down);
                // The factor grows from 1.5 at the centre to 2 at distance 1, which packs the
                // noise closer toward the rim and makes the disc look round.
                var bulging = new Vector3(right, down, 0) * (1.5f + distance * distance * 0.5f);
                float heaps = Noise.Billows(bulging + Noise.Offset(seed), 5, 0.52f) - 0.45f;
                // At heat 1 and without heaps, the warmth is 1.08 at the centre, clamped to the
                // hottest colour, and 0.28 at distance 1. The heaps weigh 0.2 in the middle and
                // 0.75 at distance 1, so the core stays even and the rim breaks up.
                float warmth = heat * (1.08f - distance * 0.8f + heaps * (0.2f + distance * 0.55f));
                // The first factor makes a ragged edge that heaps push outward. The second brings
                // alpha to zero by 1.25, the extent given to Shade, so no heap is cut off.
                return fire[warmth].Fade(Smooth(1.15f, 0.62f, distance - heaps * 0.3f) * Smooth(1.25f, 1.1f, distance));
            }
        );

    /// <summary>Tongues of flame that rise from the middle of the area's bottom.</summary>
    public static void Flames(this SKCanvas canvas, SKRect area, Ramp fire, int seed) =>
        canvas.Shade(
            area,
            (x, y) =>
            {
                float side = 2 * (x - area.MidX) / area.Width;
                float up = (area.Bottom - y) / area.Height;
                float licks = Noise.Fractal(
                    Noise.Stirred(new Vector3(side * 2.6f, up * 2, 0) + Noise.Offset(seed), 0.25f),
                    3
                );
                // Body is 1 at a quarter of the height and falls to 0 on the centre line at 0.01
                // and 0.9. Side counts for more higher up, which narrows the flame to a tip.
                float body = 1 - float.Hypot(side * (1.15f + up * 0.6f), (up - 0.24f) / (up < 0.24f ? 0.23f : 0.66f));
                // Noise is scaled by height, so the foot stays calm and the tips flicker. The last
                // factor forces zero at the top and sides of the area.
                float warmth = (body + licks * up * 1.3f) * Smooth(1, 0.85f, Math.Max(up, MathF.Abs(side)));
                return fire[0.2f + warmth * 0.75f].Fade(Smooth(0, 0.3f, warmth) * Smooth(0, 0.3f, up));
            }
        );

    /// <summary>Streaks that fly out from the origin.</summary>
    public static void Sparks(this SKCanvas canvas, int count, float reach, Colour colour, float width)
    {
        var dice = new Random(count);
        canvas.Radially(
            count,
            () =>
            {
                float tip = reach * dice.Between(0.6f, 1);
                SKPoint[] streak =
                [
                    new(tip * 0.45f, 0),
                    new(tip * 0.9f, -width / 2),
                    new(tip, 0),
                    new(tip * 0.9f, width / 2),
                ];
                // Streaks are 360 / count degrees apart and stray by less than half of that, so
                // neighbours keep their order: with 10, the spacing is 36 and the shift at most
                // 16.
                using (canvas.At(0, 0, degrees: dice.Between(-160f, 160f) / count))
                    canvas.Fill(Figure.Through(streak), Ink.Across(colour.Fade(0.2f), colour, colour.Paler(0.8f)));
            }
        );
    }

    /// <summary>A pressure wave about the origin: sharp outside, fading inward.</summary>
    public static void ShockRing(this SKCanvas canvas, float radius, float flatness, Colour colour) =>
        canvas.Shade(
            0,
            0,
            radius,
            1.05f,
            (right, down) =>
            {
                // Zero on the ring, negative outside. The light dies within a few hundredths
                // outside but falls to about a third only at 0.09 inside. A flatness of 2 makes
                // the ring half as high as it is wide.
                float inward = 1 - float.Hypot(right, down * flatness);
                float light = inward < 0 ? Bell(inward, 0.015f) : MathF.Exp(-inward / 0.09f);
                return colour.Paler(light * light * 0.7f).Fade(light);
            }
        );

    /// <summary>Bolts of lightning from the origin.</summary>
    public static void Discharge(this SKCanvas canvas, int count, float reach, Colour colour, float width)
    {
        var dice = new Random(count);
        canvas.Radially(
            count,
            () =>
                canvas.Neon(
                    Lights.Lightning(dice, default, Figure.Polar(reach * dice.Between(0.7f, 1), dice.Between(-20, 20))),
                    colour,
                    width
                )
        );
    }
}
