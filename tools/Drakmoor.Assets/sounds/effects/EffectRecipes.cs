/*
 * Defines the effects as data: each recipe is an index, a target loudness and a list of layers
 * that EffectRecipe.Render mixes. A layer reads as timbre, start hertz, end hertz, seconds and
 * gain, with the gain 1 if left out. Since every layer is first brought to a peak of 1, gains only
 * balance the layers within one recipe, and Level alone decides how loud the result is. The index
 * also seeds the random numbers and sets a small start delay, so renumbering a recipe changes its
 * sound.
 */
using static Drakmoor.Assets.EffectLayer.Timbre;

namespace Drakmoor.Assets;

/// <summary>The effects, by the game's indexes. The more often one is heard, the shorter and quieter it is.</summary>
public static class EffectRecipes
{
    /// <summary>
    /// Indexes must be unique across the three groups, since each names an output clip and two jobs
    /// with the same one would write to the same path. The order has no effect on the sound. In
    /// each layer both frequencies must be above zero, because the glide multiplies by a power of
    /// their ratio, and Attack must be shorter than Seconds, because the fade spans what is left.
    /// </summary>
    public static EffectRecipe[] All => [.. Signals, .. Weapons, .. Explosions];

    /// <summary>
    /// In the battle start, the spool swells for about 0.55 s and the hit enters at 0.6 s, just as
    /// the swell begins to fade; move one and the other must follow. The tones at 294, 440 and 587
    /// Hz are a root, its fifth and its octave, and the spool glides up to 147 Hz, an octave below
    /// that root.
    /// </summary>
    private static EffectRecipe[] Signals =>
        [
            // Battle start: the engines spool up into a hit of open fifths, which suits major and minor music alike.
            new(
                0,
                Level: -17,
                new(Brass, 45, 147, 0.8, 0.45f) { Attack = 0.55, Decay = 1.5 },
                new(Hiss, 200, 2400, 0.8, 0.4f) { Attack = 0.58, Decay = 2 },
                new(Sine, 130, 50, 0.5, 0.6f) { At = 0.6 },
                new(Brass, 294, 294, 0.9, 0.45f) { At = 0.6, Attack = 0.02 },
                new(Brass, 440, 440, 0.9, 0.35f) { At = 0.6, Attack = 0.025 },
                new(Brass, 587, 587, 1, 0.3f)
                {
                    At = 0.6,
                    Attack = 0.03,
                    Waver = (6, 0.004),
                },
                new(Rumble, 2500, 200, 1, 0.35f) { At = 0.6 }
            ),
            // Boss alert: three whoops of a siren over a drone.
            new(
                14,
                Level: -18,
                [
                    .. Whoop(at: 0),
                    .. Whoop(at: 0.7),
                    .. Whoop(at: 1.4),
                    new(Brass, 73, 69, 2.3, 0.4f) { Attack = 0.3, Decay = 1 },
                ]
            ),
        ];

    /// <summary>
    /// Most of these pair a burst of noise with a falling tone. Glides move fastest at the start:
    /// halfway through its time a layer has covered three quarters of the way, by ratio, so the
    /// laser's sine has dropped from 1750 to about 600 Hz after 0.095 s, on its way to 420. The
    /// energy field is the one whose tones rise, and it swells slowly instead of striking.
    /// </summary>
    private static EffectRecipe[] Weapons =>
        [
            // Rapid fire
            new(1, Level: -34, new(Hiss, 1700, 800, 0.04) { Attack = 0.002 }, new(Sine, 330, 140, 0.05, 0.9f)),
            // Missile
            new(
                2,
                Level: -27,
                new(Hiss, 450, 1900, 0.42) { Attack = 0.07, Decay = 2.2 },
                new(Rumble, 700, 250, 0.3, 0.6f) { Attack = 0.02 },
                new(Sine, 170, 80, 0.09, 0.5f)
            ),
            // Beam
            new(
                3,
                Level: -25,
                new(Brass, 620, 95, 0.38)
                {
                    Attack = 0.008,
                    Decay = 2.2,
                    Waver = (42, 0.05),
                },
                new(Reed, 312, 60, 0.38, 0.55f) { Decay = 2 },
                new(Hiss, 2400, 500, 0.22, 0.3f)
            ),
            // Laser
            new(4, Level: -27, new(Sine, 1750, 420, 0.19), new(Reed, 880, 212, 0.17, 0.35f)),
            // Rail gun
            new(
                5,
                Level: -26,
                new(Hiss, 3400, 1000, 0.07, 0.9f) { Attack = 0.002 },
                new(Reed, 1500, 110, 0.08, 0.6f),
                new(Metal, 760, 720, 0.4, 0.45f) { At = 0.012, Decay = 4 },
                new(Sine, 170, 65, 0.18, 0.6f) { At = 0.01 }
            ),
            // Burst
            new(
                6,
                Level: -27,
                new(Sine, 190, 65, 0.16, 0.8f),
                new(Rumble, 1800, 300, 0.2),
                new(Crackle, 2800, 1900, 0.55, 1.2f)
                {
                    At = 0.07,
                    Attack = 0.06,
                    Decay = 1.4,
                }
            ),
            // Cannon
            new(
                7,
                Level: -26,
                new(Sine, 175, 55, 0.3, 0.8f),
                new(Rumble, 1300, 160, 0.38),
                new(Hiss, 650, 280, 0.1, 0.5f)
            ),
            // Slash
            new(
                8,
                Level: -30,
                new(Hiss, 2900, 750, 0.15) { Attack = 0.03, Decay = 2 },
                new(Reed, 520, 240, 0.14, 0.3f) { Attack = 0.025, Waver = (60, 0.06) }
            ),
            // Energy field
            new(
                18,
                Level: -28,
                new(Brass, 104, 131, 0.5) { Attack = 0.16, Decay = 1.8 },
                new(Reed, 211, 266, 0.5, 0.6f)
                {
                    Attack = 0.18,
                    Decay = 1.8,
                    Waver = (24, 0.03),
                },
                new(Crackle, 2000, 3000, 0.4, 0.35f) { Attack = 0.15, Decay = 1.5 }
            ),
        ];

    /// <summary>
    /// From 20 to 22 the explosions grow in each respect: Level goes from -26 to -22, the length
    /// from 0.4 to 0.85 to 1.9 s, and the sine ends lower, at 70, 48 and 38 Hz. The last of these
    /// falls below the 40 Hz high-pass in EffectRecipe.Render, so the end of its glide is weakened.
    /// The two larger ones have a second rumble that starts later, as an after-blast.
    /// </summary>
    private static EffectRecipe[] Explosions =>
        [
            new(
                20,
                Level: -26,
                new(Rumble, 2600, 260, 0.4),
                new(Sine, 200, 70, 0.16, 0.5f),
                new(Crackle, 2000, 1000, 0.3, 0.25f) { At = 0.04, Decay = 2 }
            ),
            new(
                21,
                Level: -24,
                new(Rumble, 2100, 130, 0.85) { Attack = 0.007 },
                new(Sine, 140, 48, 0.36, 0.5f),
                new(Rumble, 1100, 160, 0.6, 0.55f) { At = 0.11, Attack = 0.015 },
                new(Crackle, 1700, 700, 0.7, 0.25f) { At = 0.1, Decay = 2 }
            ),
            new(
                22,
                Level: -22,
                new(Rumble, 2300, 140, 0.9, 0.9f) { Attack = 0.01 },
                new(Sine, 110, 38, 0.8, 0.5f) { Attack = 0.012 },
                new(Rumble, 1400, 70, 1.7)
                {
                    At = 0.2,
                    Attack = 0.04,
                    Decay = 2.5,
                },
                new(Metal, 190, 120, 1.1, 0.12f)
                {
                    At = 0.25,
                    Attack = 0.2,
                    Waver = (7, 0.02),
                },
                new(Crackle, 1600, 500, 1.4, 0.25f) { At = 0.2, Decay = 2 }
            ),
        ];

    /// <summary>
    /// Two voices a minor third apart. Both rise by the same ratio, about 1.68, so the interval
    /// holds throughout the glide: 370 to 311 Hz at the start, 622 to 523 at the end.
    /// </summary>
    private static EffectLayer[] Whoop(double at) =>
        [
            new(Reed, 370, 622, 0.66)
            {
                // Each whoop lasts 0.66 s and the alert starts them 0.7 s apart, which leaves a
                // gap of 0.04 s. A Decay below 1 holds the level up and drops it late: halfway
                // through the fade it is still at 0.57.
                At = at,
                Attack = 0.2,
                Decay = 0.8,
            },
            new(Brass, 311, 523, 0.66, 0.5f)
            {
                At = at,
                Attack = 0.2,
                Decay = 0.8,
            },
        ];
}
