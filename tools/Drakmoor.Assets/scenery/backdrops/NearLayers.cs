/*
 * Paints the eleven layers that pass in front of the far backdrop and let it show wherever they
 * leave the tile unpainted. Most are ground: Land draws a Terrain near Horizon and sinks it into
 * shadow, sometimes after or before extra shapes. CorridorWalls, Foam and Nursery have no horizon
 * and shade or scatter their shapes directly. Noise is sampled round the drum and shapes are
 * repeated on the neighbouring tiles, so the ends of a layer meet.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>The faster layer of a battle: mostly the ground being fought over, clear above its horizon.</summary>
public sealed class NearLayers : IPictureSet
{
    /// <summary>
    /// Shared by the ground layers, which add small offsets of their own; moving it shifts them all
    /// together.
    /// </summary>
    private const float Horizon = 1.15f;

    public string Folder => "near";

    public IEnumerable<Painting> Paintings() =>
        [
            Tile.Of(0, 80, canvas => canvas.Land(Terrains.Cratered(0x484a56, 2), Horizon - 0.1f, 0x0a0c14)),
            Tile.Of(1, 56, canvas => Orbit(canvas, OchreWorld, 0x603c2c)),
            Tile.Of(2, 56, canvas => Orbit(canvas, BlueWorld, 0x284c80)),
            Tile.Of(3, 56, IceField),
            Tile.Of(
                4,
                56,
                canvas =>
                    canvas.Land(
                        Terrains.Mountains(new Ramp(0x382420, 0x584030, 0x6c5440), 0x483030, 5.5f, 7),
                        Horizon + 0.3f,
                        0x100a0c
                    )
            ),
            Tile.Of(5, 64, City),
            Tile.Of(6, 48, Hive),
            Tile.Of(
                7,
                56,
                canvas => canvas.Land(Terrains.Forest(0x244c30, 0x204868, 0x305868, 1), Horizon + 0.2f, 0x08140f)
            ),
            Tile.Of(8, 32, CorridorWalls),
            Tile.Of(9, 36, Foam),
            Tile.Of(10, 32, Nursery),
        ];

    /// <summary>
    /// The surface is sampled as a function of a point, so one painter serves both worlds. The glow
    /// goes on after the land, because it has to lie over the planet's edge as well as over the
    /// sky.
    /// </summary>
    private static void Orbit(SKCanvas canvas, Func<Vector3, Colour> surface, Colour air)
    {
        const float limb = Horizon + 0.25f;
        canvas.Land(Terrains.FromOrbit(surface, air.Fade(0.55f)), Horizon, air * 0.1f);
        canvas.Shade(
            Tile.Band(-1, 2.5f),
            (_, y) => air.Paler(0.2f * Bell(y - limb, 0.04f)).Fade(MathF.Exp(-MathF.Abs(y - limb) / 0.2f))
        );
    }

    private static readonly Ramp OchreBands = new(0x241210, 0x582818, 0x70482c, 0x301814, 0x785c40);

    /// <summary>Serves for the dust of Mars as for the clouds of Jupiter and Saturn.</summary>
    private static Colour OchreWorld(Vector3 point)
    {
        float eddies = Noise.Fractal(Noise.Stirred(point * 0.7f, 0.6f), 7, 0.58f);
        // Taking the logarithm of the distance makes bands widen outwards: the pattern repeats
        // whenever the distance grows about 2.45 times. The point must not be the origin, where
        // the logarithm is infinite and the sine is not a number.
        return OchreBands[0.5f + 0.28f * MathF.Sin(MathF.Log(point.Length()) * 7) + eddies * 0.5f];
    }

    private static Colour BlueWorld(Vector3 point) =>
        Colour
            .Of(0x0e2858)
            .Mix(0x18487c, 0.5f + Noise.Fractal(point * 0.6f, 3))
            .Mix(0x60789c, Smooth(0, 0.9f, Noise.Fractal(Noise.Stirred(point * 1.2f, 0.45f), 7, 0.62f)));

    private static void IceField(SKCanvas canvas) =>
        canvas.Land(
            Terrains.Mountains(new Ramp(0x243c68, 0x4c6c94, 0x7c90b4), 0x303868, 4.2f, 12),
            Horizon + 0.3f,
            0x080c1c
        );

    private static void City(SKCanvas canvas)
    {
        // The haze starts transparent, so it has no upper edge. Its lower end at 2 disappears
        // under the dusk of the first row, which is complete at 1.9.
        canvas.Fill(Tile.Band(-0.5f, 2), Ink.Down(Colour.Of(0x684070, 0), Colour.Of(0x684070, 0.15f), 0x503458));
        // Rows run from far to near, and the square term spreads them faster as they approach:
        // feet at 1.9, 2.58, 3.52, 4.72, 6.18 and 7.9. A row's roofs start above the foot of the
        // row behind, so no gap opens between them.
        for (int row = 0; row < 6; row++)
        {
            float foot = 1.9f + row * 0.55f + row * row * 0.13f;
            var street = Tile.Band(foot - 1.2f - row * 0.4f, foot);
            var wall = Colour.Of(0x383054).Mix(0x141828, row / 3f);
            canvas.Wrapped(() => canvas.Skyline(street, 0.2f + row * 0.09f, wall, Colour.Of(0xe0b070, 0.55f), row));
            // Dusk colours everything from here to the bottom of the tile, so it must precede the
            // next row or it would bury that too.
            canvas.Dusk(foot - 0.7f, foot, Colour.Of(0x48304c).Mix(0x080a14, row / 5f));
        }
    }

    /// <summary>A reef of dead ships, overgrown with comb.</summary>
    private static void Hive(SKCanvas canvas)
    {
        // The veil closes before the comb is painted, so only the ships are dimmed.
        using (canvas.Veiled(Colour.Of(0x10201c, 0.6f)))
        {
            canvas.Scatter(
                Tile.Band(1.7f, 2.1f),
                16,
                (at, dice) =>
                {
                    // Warships are drawn about 100 units wide, and this scale brings them to
                    // between 1.2 and 2.6 tile units.
                    using (canvas.At(at.X, at.Y, dice.Between(0.012f, 0.026f), dice.Between(-150, -30)))
                        canvas.Warship(dice.Next(3), 0x587068, Colour.Clear);
                }
            );
        }
        // Height and colour use the same crater noise, so the green lies in the pits: it starts at
        // -0.03 and is full at -0.12. Dropping y from the colour's point keeps the ground's height
        // from shifting that pattern.
        var comb = new Terrain(
            point => 0.45f * Noise.Fractal(point * 0.4f, 3) + 1.5f * Noise.Craters(point * 1.3f, 4),
            point =>
                Colour.Of(0x34443c).Mix(0x48a860, Smooth(-0.03f, -0.12f, Noise.Craters(point with { Y = 0 } * 1.3f, 4)))
        );
        // Painted over the ships, whose centres lie below this horizon, so that they look half
        // buried.
        canvas.Land(comb with { Haze = 0x142824, Reach = 9 }, Horizon + 0.15f, 0x060c0c);
    }

    private static void CorridorWalls(SKCanvas canvas)
    {
        var storm = new Ramp(0x140c30, 0x38206c, 0x2c4c88);
        canvas.ShadeRound(
            Tile.Band(-9, 9),
            point =>
            {
                float streams = Noise.Fractal(Noise.Stirred(point * new Vector3(0.2f, 1.1f, 0.2f), 0.4f), 5, 0.55f);
                // Positive inside a wall. Without streams, the walls begin at 1.5 below and -1.9
                // above, and the space between stays clear.
                float depth = MathF.Abs(point.Y + 0.2f) - 1.7f + streams * 0.7f;
                return storm[Bell(depth - 0.6f, 1.5f) * (0.6f + streams * 0.7f)]
                    .Fade(0.9f * Smooth(0, 1, depth) * Smooth(8.8f, 5, MathF.Abs(point.Y)));
            }
        );
    }

    private static void Foam(SKCanvas canvas)
    {
        var film = new Ramp(Colour.Of(0x30b0d0, 0.4f), Colour.Of(0x9050e0, 0.4f), Colour.Of(0xe08890, 0.4f));
        // The dice restart for each of the three wrapped passes, so a bubble crossing an edge has
        // the same size and seed on both sides.
        canvas.Scatter(
            Tile.Band(-8, 9),
            60,
            (at, dice) => canvas.Bubble(at.X, at.Y, dice.Rarely(0.25f, 1.9f), film, dice.Next(99))
        );
    }

    /// <summary>Pillars of dust with new stars at their tips.</summary>
    private static void Nursery(SKCanvas canvas)
    {
        canvas.ShadeRound(
            Tile.Band(-3, Tile.Area.Bottom),
            point =>
            {
                // Noise raises or lowers the surface: 0.5 lifts it to about 0.5, and -0.5 drops it
                // to 2.7. The smaller factor on y stretches the shapes upright into pillars.
                float depth = point.Y - 1.6f + 2.2f * Noise.Fractal(point * new Vector3(0.45f, 0.2f, 0.45f), 6, 0.52f);
                var dust = Colour
                    .Of(0x180c20)
                    .Mix(0x6c3c48, Bell(depth, 0.7f) + Bell(depth, 3) * Noise.Billows(point * 0.8f) * 0.35f);
                return dust.Fade(Smooth(-0.35f, 0.35f, depth));
            }
        );
        canvas.Scatter(
            Tile.Band(0.8f, 5),
            30,
            (at, dice) => canvas.Lamp(at.X, at.Y, dice.Between(0.15f, 0.5f), Colour.Of(0xffb890, 0.45f))
        );
    }
}
