/*
 * Paints the thirteen opaque backdrops that lie deepest in a battle, each on one Tile whose left
 * and right ends must meet. Space serves the starfields, Air and Sky the atmospheres, and the
 * remaining methods one scene apiece. Painters work from back to front: a full background first,
 * then land, rock or light over it. Colours come from noise sampled on ShadeRound's drum, and
 * separate shapes go through Wrapped or Scatter, because anything else that crosses a side edge
 * would show a seam.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>The slow, opaque layer of a battle. All of it is kept dim, so that shots stand out.</summary>
public sealed class FarLayers : IPictureSet
{
    public string Folder => "far";

    // Open space lies behind most of the campaign, so it has the finest grain.
    public IEnumerable<Painting> Paintings() =>
        [
            Tile.Of(0, 80, canvas => Space(canvas, new Nebula(0x1c3c78, 0x38184c, 21), stars: 9000)),
            Tile.Of(1, 36, canvas => Sky(canvas, new Ramp(0x0c1c44, 0x183860, 0x40688c), 0x6480a0, 0x243858)),
            Tile.Of(2, 36, Cavern),
            Tile.Of(3, 36, canvas => Sky(canvas, new Ramp(0x24142c, 0x442428, 0x745030), 0x806040, 0x48282c)),
            Tile.Of(4, 36, Undersea),
            Tile.Of(5, 24, canvas => Space(canvas, new Nebula(0x14544c, 0x2c4420, 5), stars: 2000)),
            Tile.Of(6, 48, GalacticCore),
            Tile.Of(7, 36, canvas => Sky(canvas, new Ramp(0x060a20, 0x1c2058, 0x684c7c), 0x80647c, 0x282850)),
            Tile.Of(8, 48, ColonyInterior),
            Tile.Of(9, 48, Desert),
            Tile.Of(10, 40, canvas => Space(canvas, new Nebula(0x38205c, 0x0c4050, 33) { Cover = 0.2f }, stars: 3000)),
            Tile.Of(11, 24, canvas => Space(canvas, new Nebula(0x601c24, 0x583414, 8), stars: 2000)),
            Tile.Of(12, 36, EventHorizon),
        ];

    /// <summary>
    /// The void has to come first, as the nebula is laid over it at no more than 0.85. Dividing 0.8
    /// by the pixels per unit keeps a star the same number of pixels wide whatever the tile's
    /// resolution. Wrapped paints the stars three times from one seed, so that a star cut by one
    /// edge continues at the other.
    /// </summary>
    private static void Space(SKCanvas canvas, Nebula nebula, int stars)
    {
        canvas.DrawColor(Nebula.Void);
        canvas.ShadeRound(Tile.Area, point => nebula.At(point * new Vector3(0.24f, 0.34f, 0.24f)).Fade(0.85f));
        canvas.Wrapped(() => canvas.Stars(Tile.Area, stars, 0.8f / canvas.PixelsPerUnit(), nebula.Seed));
    }

    /// <summary>Air from the zenith down to the horizon, streaked with high cloud.</summary>
    private static void Air(SKCanvas canvas, Ramp air, Colour cirrus, float horizon) =>
        canvas.ShadeRound(
            Tile.Area,
            point =>
            {
                float streaks = Noise.Fractal(Noise.Stirred(point * new Vector3(0.22f, 0.9f, 0.22f), 0.3f), 6, 0.55f);
                var cloud = cirrus.Fade(0.4f * Smooth(0, 0.9f, streaks) * Bell(point.Y, 6));
                // The index is 1 at the horizon and falls with height: 3.6 units up it is 0.37,
                // and at the top of the tile about 0.02. Below the horizon it passes 1, but
                // callers paint land over that part.
                return cloud.Over(air[MathF.Exp((point.Y - horizon) / 3.6f)]);
            }
        );

    private static void Sky(SKCanvas canvas, Ramp air, Colour lit, Colour shaded)
    {
        // Air and Land must share this height, or the brightest air would not meet the edge of the
        // clouds.
        const float horizon = 0.8f;
        Air(canvas, air, lit, horizon);
        canvas.Land(Terrains.CloudDeck(lit, shaded, air[1], 3), horizon, shaded * 0.6f);
    }

    private static void Desert(SKCanvas canvas)
    {
        const float horizon = 0.7f;
        var air = new Ramp(0x201428, 0x402428, 0x704828);
        Air(canvas, air, 0x88603c, horizon);
        canvas.Land(Terrains.Dunes(0x744c28, air[1], 2), horizon, 0x241418);
    }

    private static void Cavern(SKCanvas canvas)
    {
        canvas.ShadeRound(
            Tile.Area,
            point =>
                Colour
                    .Of(0x0e0808)
                    .Mix(0x7c2c10, Bell(point.Y - 1.6f, 2.8f) * (0.75f + 0.5f * Noise.Fractal(point * 0.4f)))
        );
        // Faces go from the narrowest opening to the widest. In the reverse order, the narrow one
        // would cover the others, since rock is opaque from a depth of 0.1.
        RockFace(canvas, 0x38180f, opening: 1.2f, seed: 1);
        RockFace(canvas, 0x22120e, opening: 2.2f, seed: 2);
        RockFace(canvas, 0x140c0c, opening: 3.3f, seed: 3);
    }

    /// <summary>Roof and floor, with dripstones reaching into the opening between them.</summary>
    private static void RockFace(SKCanvas canvas, Colour rock, float opening, int seed) =>
        canvas.ShadeRound(
            Tile.Area,
            point =>
            {
                // Noise stretched sevenfold in height gives long hanging shapes. The sign of y is
                // kept here, so the floor does not mirror the roof.
                var drip = point * new Vector3(0.7f, 0.1f, 0.7f) + Noise.Offset(seed);
                // Positive inside the rock. With an opening of 2.2 and billows of 0.5, the surface
                // lies at 2.0 above and below the middle line; stronger billows push it back.
                float depth = MathF.Abs(point.Y) - opening + 1.3f - 2.2f * Noise.Billows(drip, 4);
                // Strongest at the surface and gone 0.9 deep, so only the edges of the rock catch
                // the glow.
                float rim = Smooth(0.9f, 0, depth) * (0.5f + Noise.Fractal(point * new Vector3(3, 0.8f, 3), 4));
                return rock.Mix(0x743418, rim * 0.35f).Fade(Smooth(0, 0.1f, depth));
            }
        );

    private static void Undersea(SKCanvas canvas)
    {
        var water = new Ramp(0x1c6c88, 0x125878, 0x0a3c5c, 0x06223c, 0x04142a, 0x030c1c);
        canvas.ShadeRound(
            Tile.Area,
            point =>
            {
                // With y removed, a shaft would run straight down; turning the drum by 0.09 per
                // unit of depth moves it sideways by about 0.29. A turned circle is still closed,
                // so the tile's ends still meet.
                var slanted = Vector3.Transform(point with { Y = 0 }, Matrix4x4.CreateRotationY(point.Y * 0.09f));
                float shafts = Smooth(-0.1f, 0.8f, Noise.Fractal(slanted * 1.1f, 3)) * Smooth(3.5f, -5, point.Y);
                // Maps the tile's whole height, -13 to 17, onto 0 to 1.
                return water[(point.Y + 13) / 30] + Colour.Of(0x40a8b8, shafts * 0.3f);
            }
        );
        canvas.Land(Terrains.Mountains(new Ramp(0x1c5060, 0x185858, 0x2c6470), 0x08304c, 4, 4), 1.5f, 0x030c1c);
        // Scatter seeds its dice with the count, so changing 260 also moves every bubble.
        canvas.Scatter(
            Tile.Band(-9, 5),
            260,
            (at, dice) =>
                canvas.Stroke(Figure.Circle(at.X, at.Y, dice.Rarely(0.02f, 0.09f)), Colour.Of(0x9cdcf0, 0.22f), 0.025f)
        );
    }

    private static void GalacticCore(SKCanvas canvas)
    {
        Space(canvas, new Nebula(0x2c2460, 0x50203c, 17), stars: 6000);
        var bulge = new Nebula(0x84582c, 0x743848, 9) { Cover = 0.55f };
        // The band reaches 7 either way, well past the bell's width of 2.6, so that the glow thins
        // out before the band ends.
        canvas.ShadeRound(
            Tile.Band(-7, 7),
            point => bulge.At(point * new Vector3(0.35f, 0.8f, 0.35f)).Fade(0.48f * Bell(point.Y, 2.6f))
        );
    }

    private static void ColonyInterior(SKCanvas canvas)
    {
        Air(canvas, new Ramp(0x142c4c, 0x204868, 0x4c7c90), 0x88acc0, horizon: 1);
        var farmland = Terrains.Forest(0x2c5438, 0x285878, 0x4c7c90, 6);
        canvas.Land(farmland, 1, 0x0c1c20);
        // The far side of the cylinder hangs overhead, beyond a strip of windows.
        using (new SKAutoCanvasRestore(canvas))
        {
            // Flipping y turns land with its horizon at 2.1 into a ceiling that starts at -2.1 and
            // runs upwards. The restore must come before the windows, which are given in upright
            // coordinates.
            canvas.Scale(1, -1);
            canvas.Land(Terrains.Forest(0x244848, 0x285070, 0x2c5470, 8), 2.1f, 0x10243c);
        }
        canvas.Fill(Tile.Band(-2.35f, -1.3f), Ink.Down(0x0c1830, 0x183454, Colour.Of(0x285070, 0.6f)));
        // Steps of 0.5 are exact in a float, so the remainder test reliably finds the thick bars
        // at 0, 2, 4 and on to 20. The bars at 0 and 20 each lose half to the edge and join into
        // one.
        for (float x = 0; x <= Tile.Width; x += 0.5f)
            canvas.Stroke(Figure.Line(x, -2.35f, x, -1.3f), 0x3c607c, x % 2 == 0 ? 0.08f : 0.025f);
        canvas.Stroke("M0 -2.35 H20 M0 -1.3 H20", 0x3c607c, 0.09f);
        canvas.Stroke("M0 -1.9 H20 M0 -1.55 H20", 0x3c607c, 0.025f);
    }

    /// <summary>Light drawn out into threads along the edge of a darkness.</summary>
    private static void EventHorizon(SKCanvas canvas)
    {
        var heat = new Ramp(0x04040c, 0x1c1038, 0x501c44, 0x783c34, 0x987048);
        canvas.ShadeRound(
            Tile.Area,
            point =>
            {
                const float edge = 1.3f;
                float sway = 0.25f * Noise.Gentle(point * 0.25f);
                float threads = Noise.Fractal(new(point.X * 0.16f, (point.Y + sway) * 2.2f, point.Z * 0.16f), 5, 0.62f);
                // Light is 1 at the edge and falls to 0.37 over 2.6 units above it, but over only
                // 0.22 below it, which makes the darkness begin abruptly.
                float light = MathF.Exp(point.Y < edge ? (point.Y - edge) / 2.6f : (edge - point.Y) / 0.22f);
                return heat[light * (0.72f + 0.4f * threads) + 0.15f * Bell(point.Y - edge, 0.05f)];
            }
        );
    }
}
