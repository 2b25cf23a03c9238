/*
 * Paints the ending pictures as plates: two victories, two fates and four smaller freed worlds.
 * Each method lays down its sky first and then adds nearer things over it, in a frame 160 wide and
 * 90 high. The freed worlds share one method, which takes its planet, ship and sky from the same
 * list position.
 */
namespace Drakmoor.Assets;

/// <summary>
/// The two victories, the four freed worlds shown beside the first, and the two fates of the universe.
/// </summary>
public sealed class Endings : IPictureSet
{
    public string Folder => "endings";

    /// <summary>
    /// The names number the freed worlds from 2, following plates 0 and 1: Mars at n 0 becomes
    /// extra-2 and Neptune at n 3 becomes extra-5. Reordering the planets therefore changes both
    /// the names and the ships paired with them.
    /// </summary>
    public IEnumerable<Painting> Paintings() =>
        [
            Vista.Plate("0", Homecoming),
            Vista.Plate("1", PeaceOnEarth),
            Vista.Plate("bright", WorldOfLight),
            Vista.Plate("dark", WorldOfQuiet),
            .. new[] { Planets.Mars, Planets.Jupiter, Planets.Saturn, Planets.Neptune }.Select(
                (planet, n) => Vista.Plate($"extra-{n + 2}", canvas => FreedWorld(canvas, planet, n), width: 384)
            ),
        ];

    private static void Homecoming(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x204890, 0x583060, 4), stars: 1000);
        canvas.Flare(74, 16, 30, 0xffe0a8);
        Planets.Moon.Paint(canvas, 148, 12, 5);
        Planets.Earth.Paint(canvas, 120, 48, 33);
        Model.Fleet(canvas, new(12, 18, 84, 42), 11, 20, Cast.EarthFleet, -6);
        Cast.Prototype.Paint(canvas, 46, 52, 64, -6);
    }

    /// <summary>
    /// The index n picks the ship and seeds the nebula with n + 40, so EarthFleet needs an entry
    /// for each planet listed in Paintings.
    /// </summary>
    private static void FreedWorld(SKCanvas canvas, Planet planet, int n)
    {
        canvas.Space(new Nebula(0x204080, 0x402058, n + 40), stars: 250);
        // A ringed planet is painted at 24 instead of 36, which leaves room for rings that reach
        // beyond its disc.
        planet.Paint(canvas, 98, 42, planet.Rings is null ? 36 : 24);
        Cast.EarthFleet[n].Paint(canvas, 42, 66, 62, -6);
    }

    private static void PeaceOnEarth(SKCanvas canvas)
    {
        canvas.Fill(Vista.Frame, Ink.Down(0x0c1440, 0x383878, 0xd07880, 0xffc888, 0xffc888));
        canvas.Stars(new(0, 0, 160, 34), 400, 0.09f, 2);
        canvas.Flare(116, 56, 34, 0xffc880);
        foreach (
            var (x, y, scale, colour) in new[]
            {
                (20, 22, 0.3f, Hue.Red),
                (46, 14, 0.22f, Hue.Cyan),
                (38, 34, 0.16f, Hue.Green),
                (142, 18, 0.24f, Hue.Amber),
            }
        )
            Firework(canvas, x, y, scale, colour);
        Terrains.Mountains(new Ramp(0x483860, 0x886080), 0xe09888, 1.7f, 3).Paint(canvas, Vista.Frame, 64);
        canvas.Fill(Figure.Box(0, 62, 160, 28), Ink.Down(Colour.Of(0xe09888, 0), 0xa06880, 0x503860));
        canvas.Skyline(new(0, 52, 100, 84), 3.2f, 0x604878, Hue.Amber, 4);
        // This haze starts transparent at y 70 and thickens downwards, sinking the foot of the far
        // skyline into mist. It has to come before the near skyline, which stays dark and sharp.
        canvas.Fill(Figure.Box(0, 70, 160, 20), Ink.Down(Colour.Of(0x784c70, 0), 0x583c64, 0x583c64));
        canvas.Skyline(new(0, 68, 160, 92), 5, 0x201c3c, Hue.Amber, 9);
        using (canvas.Veiled(Colour.Of(0xe08878, 0.2f)))
            Cast.Prototype.Paint(canvas, 90, 32, 56, 3);
    }

    private static void Firework(SKCanvas canvas, float x, float y, float scale, Colour colour)
    {
        // Sizes below are in the burst's own units: at scale 0.3 the outer sparks of 44 come out
        // 13.2 wide of the centre.
        using var placed = canvas.At(x, y, scale);
        canvas.Glow(0, 0, 70, colour.Fade(0.5f));
        canvas.Sparks(44, 48, colour, 1.3f);
        canvas.Sparks(22, 26, colour.Paler(0.6f), 1.2f);
    }

    private static void WorldOfLight(SKCanvas canvas)
    {
        canvas.Fill(Vista.Frame, Ink.Outward(0xffd070, 0xe07030, 0x781c38));
        canvas.Space(new Nebula(0xffa840, 0xe04868, 14) { Cover = 0.2f }, stars: 1400);
        for (int galaxy = 1; galaxy <= 9; galaxy++)
        {
            var place = Vista.Frame.SpreadPoint(galaxy);
            // Size grows steadily from 8.6 for the first galaxy to 21.4 for the ninth, while the
            // fifth argument cycles through 2, 2.5 and 1.5. Galaxy 3, for example, gets 11.8, 1.5
            // and a turn of 150.
            canvas.Galaxy(place.X, place.Y, 7 + galaxy * 1.6f, 0xfff0c8, 1.5f + galaxy % 3 * 0.5f, galaxy * 50);
        }
        // The origin moves to the middle of the frame so that the glow repeated by Radially sits
        // at 0, 0 there.
        using (canvas.At(80, 45))
            canvas.Radially(13, () => canvas.Glow(0, 0, 120, 5, Colour.Of(0xfff0c0, 0.5f)));
        canvas.Flare(80, 45, 64, 0xffe8a0);
    }

    private static void WorldOfQuiet(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x101c40, 0x181030, 6) { Cover = -0.1f }, stars: 60);
        using (canvas.Veiled(Nebula.Void.Fade(0.35f)))
            canvas.BlackHole(112, 28, 7, 0x4868c8, -8);
        // With its centre at y 150 and a radius of 92, the planet painted next rises to y 58, so
        // just its upper cap shows in the frame.
        canvas.Glint(40, 22, 6, 0xff8868);
        (
            Planets.Cratered(0x303850, 0x7888b0, 3) with
            {
                Sun = new(0.4f, 0.75f, -0.3f),
                Air = Colour.Of(0x5878d8, 0.7f),
            }
        ).Paint(canvas, 56, 150, 92);
    }
}
