/*
 * Paints the numbered cutouts that float behind a fight, from planets and rocks to stations,
 * wrecks and clouds. Paintings walks the Kinds table and turns a row into Count pictures: the
 * painter receives n from 0, while the picture is numbered First + n. Painters draw around the
 * origin in a frame that reaches about 50 units each way, and use n to choose a shape, colour,
 * tilt or noise seed. Solid things go through Dimmed, whereas clouds and lights set their own
 * opacity.
 */
using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>
/// Things that drift through a battle's backdrop. The stages scale them by up to 30, so each has its own small size
/// and enough pixels for its largest use.
/// </summary>
public sealed class BackItems : IPictureSet
{
    /// <summary>
    /// Pictures with consecutive numbers, one size and one painter, which is told which of them to paint.
    /// </summary>
    private sealed record Kind(int First, int Count, float Width, int Pixels, Action<SKCanvas, int> Paint);

    private static readonly Colour Rust = 0x8c7462;
    private static readonly Colour Window = 0x8cdcff;
    /// <summary>
    /// Painters index this with their n, so a kind that does so can have at most four pictures;
    /// LensedLight uses all four.
    /// </summary>
    private static readonly Colour[] Starlight = [0x8cb4ff, 0xffe0b0, 0xc0a8ff, 0xa0e8ff];
    private static readonly Colour[] Stones = [0x988878, 0x808490, 0xa07c60, 0x707068, 0x8c8078];

    private static readonly Ramp Embers = new(
        Colour.Of(0xffb060, 0.5f),
        Colour.Of(0xd05038, 0.5f),
        Colour.Of(0x602050, 0.5f)
    );

    /// <summary>
    /// The order fixes pictures 0 to 7, and the count of 8 in the first row of Kinds has to match
    /// this length.
    /// </summary>
    private static readonly Planet[] Worlds =
    [
        Planets.Moon,
        Planets.Mars,
        Planets.Jupiter,
        Planets.Saturn,
        Planets.Uranus,
        Planets.Neptune,
        Planets.Pluto,
        Planets.Earth,
    ];

    /// <summary>
    /// A row's First is the previous First plus Count: 0 + 8 gives 8, and 8 + 3 gives 11. An
    /// overlap would give two pictures one number, and a gap would leave a number without a
    /// picture. The painters run only when a picture is painted, so they can read Scraps although
    /// it is initialised later. A ringed planet gets radius 21 instead of 40, which leaves room for
    /// its rings.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(0, 8, 2.4f, 192, Dimmed((canvas, n) => Worlds[n].Paint(canvas, 0, 0, Worlds[n].Rings is null ? 40 : 21))),
        new(8, 3, 0.16f, 48, (canvas, n) => canvas.Glint(0, 0, 48 - n * 8, Starlight[n].Fade(0.6f))),
        new(11, 5, 0.3f, 224, Dimmed((canvas, n) => Planets.Asteroid(Stones[n], n + 1).Paint(canvas, 0, 0, 36))),
        new(16, 5, 0.3f, 224, (canvas, n) => Vapour(canvas, 0xb0c0d8, 0x607498, 0.42f, 30 + n * 3, n)),
        new(21, 3, 0.36f, 320, Dimmed(Ruin)),
        new(24, 4, 0.09f, 128, Dimmed(Debris)),
        new(28, 3, 0.4f, 400, Dimmed(Station)),
        new(31, 1, 0.4f, 96, (canvas, _) => Streak(canvas)),
        new(32, 3, 0.5f, 288, Dimmed(Habitat)),
        new(
            35,
            3,
            0.3f,
            192,
            Dimmed((canvas, n) => Planets.Asteroid(Starlight[n] * 0.8f, n + 20).Paint(canvas, 0, 0, 36))
        ),
        new(38, 2, 0.5f, 288, Dimmed((canvas, n) => canvas.FloatingCity(0xb09878, 0xffe0a0, n * 5), haze: 0x50302c)),
        new(40, 4, 0.32f, 288, Dimmed(Wreck)),
        new(44, 2, 0.5f, 256, (canvas, n) => Vapour(canvas, Embers[n * 0.4f], Embers[1], 0.9f, 40, n + 30)),
        new(46, 3, 0.18f, 288, Dimmed((canvas, n) => canvas.IceShard(n))),
        new(49, 3, 1.1f, 288, Dimmed((canvas, n) => canvas.Galaxy(0, 0, 49, Starlight[n], 1.5f + n, 20 - n * 25))),
        new(52, 1, 0.3f, 224, (canvas, _) => Vapour(canvas, 0xc8a8b8, 0x504878, 0.45f, 24, 9)),
        new(53, 4, 0.22f, 160, (canvas, n) => Vapour(canvas, 0xc08c54, 0x70482c, 0.4f, n < 2 ? 44 : 18, n + 12)),
        new(57, 3, 0.6f, 224, PocketUniverse),
        new(60, 3, 0.5f, 224, Protostar),
        new(63, 4, 0.7f, 256, LensedLight),
    ];

    public string Folder => "backitems";

    public IEnumerable<Painting> Paintings() =>
        from kind in Kinds
        from n in Enumerable.Range(0, kind.Count)
        select Cutout.Of(kind.First + n, kind.Width, kind.Pixels, canvas => kind.Paint(canvas, n));

    /// <summary>Sinks a thing into the distance, so that nobody takes it for an enemy.</summary>
    private static Action<SKCanvas, int> Dimmed(Action<SKCanvas, int> paint, int haze = 0x0e1830) =>
        (canvas, n) =>
        {
            // Only what is painted before the veil is disposed takes the haze, so the call has to
            // stay inside the using.
            using (canvas.Veiled(Colour.Of(haze, 0.5f)))
                paint(canvas, n);
        };

    /// <summary>
    /// A cloud within an ellipse 50 wide and height tall, measured from its centre; height must not
    /// be zero, as y is divided by it. The seed shifts the noise, so two clouds with the same seed
    /// would share their wisps.
    /// </summary>
    private static void Vapour(SKCanvas canvas, Colour lit, Colour shaded, float opacity, float height, int seed) =>
        canvas.Shade(
            Figure.Around(0, 0, 50, height),
            (x, y) =>
            {
                float wisps = Noise.Fractal(
                    Noise.Stirred(new Vector3(x, y * 1.4f, 0) / 34 + Noise.Offset(seed), 0.25f),
                    5,
                    0.55f
                );
                float edge = float.Hypot(x / 50, y / height);
                // The first factor lets wisps eat into the cloud or push it outwards. The second
                // is 1 up to edge 0.7 and falls to 0 at edge 1, so even a strong wisp ends before
                // the frame would cut it off.
                float density = Curves.Smooth(-0.2f, 1.1f, 0.85f - edge + wisps * 0.7f) * Curves.Smooth(1, 0.7f, edge);
                return shaded.Mix(lit, density * 1.3f).Fade(density * opacity);
            }
        );

    private static void Streak(SKCanvas canvas)
    {
        canvas.Glow(4, 0, 44, 2.2f, Starlight[3].Fade(0.3f));
        canvas.Lamp(-24, 0, 6, Starlight[3].Fade(0.5f));
    }

    /// <summary>A city block torn from its world.</summary>
    private static void Ruin(SKCanvas canvas, int n)
    {
        // With y pointing down, this keeps the lower half of the rock, on which the buildings
        // stand.
        using (canvas.Inside(Figure.Box(-50, 0, 100, 50)))
            Planets.Asteroid(Rust, n + 8).Paint(canvas, 0, 0, 38);
        using (canvas.Inside("M-48 2 V-20 L-30 -26 -22 -14 -12 -44 2 -32 8 -46 20 -18 30 -28 48 -10 V2Z"))
            canvas.Skyline(new(-30, -52, 24, 1), 9, Rust, Colour.Of(0x100c10), n + 3);
        // Painted last, because the slab hides the seam between rock and buildings.
        canvas.Plating("M-44 -1 L40 -2 45 2 30 5 -38 4Z", Rust * 0.8f, Colour.Clear);
    }

    private static readonly Figure[] Scraps =
    [
        "M-38 -18 L8 -30 18 -14 36 -10 26 8 32 22 -6 16 -16 28 -30 10Z",
        "M-34 -30 L30 -8 14 0 24 14 -4 12 -20 32 -22 4Z",
    ];

    private static void Debris(SKCanvas canvas, int n)
    {
        // Pictures 0 and 1 are scraps, 2 is a bare truss and 3 a truss with a panel. Another entry
        // in Scraps would take the place of picture 2.
        if (n < Scraps.Length)
            canvas.Plating(Scraps[n], n == 0 ? Hue.Steel : Rust, Colour.Clear, 12);
        else
            canvas.Truss(-42, 0, 84, 14, Hue.Steel);
        // These four numbers are left, top, right and bottom, which makes the panel 32 by 64;
        // SKRect.Create in Relay takes a width and height instead.
        if (n == 3)
            canvas.SolarPanel(new(-10, -34, 22, 30));
    }

    private static void Station(SKCanvas canvas, int n)
    {
        if (n == 0)
            canvas.WheelStation(Hue.Steel, Window);
        else if (n == 1)
            Dockyard(canvas);
        else
            Relay(canvas);
    }

    private static void Dockyard(SKCanvas canvas)
    {
        canvas.Truss(-36, -17, 84, 4, Hue.Steel);
        canvas.Truss(-36, 17, 84, 4, Hue.Steel);
        // Gantries stand at -16, 2, 20 and 38, and reach from -22 to 22 so that they span both
        // trusses.
        for (int gantry = -16; gantry < 44; gantry += 18)
            canvas.Plating(Figure.Box(gantry, -22, 4, 44, 1), Colour.Of(Hue.Steel) * 0.7f, Window, 2);
        canvas.Plating("M-48 -20 L-42 -30 -30 -30 -26 -20 V20 L-30 30 -42 30 -48 20Z", Hue.Steel, Window, 2.2f);
        using (canvas.At(11, 1, 0.6f))
            canvas.Warship(0, Rust, Colour.Clear);
    }

    private static void Relay(SKCanvas canvas)
    {
        canvas.Truss(-46, 0, 92, 3, Hue.Steel);
        // The columns mirror each other about 0 and leave -18 to 18 free for the hull, while the
        // two rows leave a gap of 6 for the truss.
        foreach (float x in new[] { -46, -31, 18, 33 })
        {
            canvas.SolarPanel(SKRect.Create(x, -29, 13, 26));
            canvas.SolarPanel(SKRect.Create(x, 3, 13, 26));
        }
        canvas.Plating(Figure.Box(-5, -30, 10, 62, 3), Hue.Steel, Window, 2.2f);
        canvas.Plating(Figure.Box(-13, -8, 26, 16, 5), Hue.Steel, Window, 2.2f);
        canvas.Fill("M-12 -40 Q0 -22 12 -40Z", Ink.Metal(Hue.Steel));
        canvas.Stroke("M0 -38 V-47", Hue.Steel, 0.8f);
    }

    private static void Habitat(SKCanvas canvas, int n)
    {
        if (n == 0)
            canvas.Colony(Hue.Steel, Window);
        else if (n == 1)
            canvas.Gate(0xb8a884, 0xffd890);
        else
            canvas.WheelStation(0xb8a884, 0xffd890);
    }

    private static void Wreck(SKCanvas canvas, int n)
    {
        canvas.Truss(-30, 0, 56, 6, Rust);
        Figure breach = "M-6 -30 L2 -8 -8 -2 4 4 -2 30 22 30 12 6 20 0 10 -6 18 -30Z";
        // Cutting the breach out of the clip splits the hull, and the truss painted before it
        // shows through the crack. The crack moves from -18 to 9 as n goes from 0 to 3.
        using (canvas.Inside(Figure.Box(-50, -50, 100, 100) - breach.Moved(n * 9 - 18, 0)))
            canvas.Warship(n, Rust.Mix(0x507860, n / 3f), Colour.Clear);
    }

    private static void PocketUniverse(SKCanvas canvas, int n)
    {
        // Declared without a block, the veil lasts to the end of the method and so covers both the
        // galaxy and the bubble.
        using var veil = canvas.Veiled(Colour.Of(0x201848, 0.35f));
        canvas.Galaxy(0, 0, 36, Starlight[n], 1.4f + n * 0.5f, n * 50);
        canvas.Bubble(0, 0, 48, new Ramp(0x30b0d0, 0x9050e0, 0xe08890), n);
    }

    private static void Protostar(SKCanvas canvas, int n)
    {
        canvas.GasRing(23, 0.3f, 2.2f + n * 0.5f, Embers, n + 4);
        canvas.Glow(0, 0, 4, 48, Starlight[n].Fade(0.5f));
        canvas.Lamp(0, 0, 16, Starlight[n].Fade(0.6f));
    }

    /// <summary>Stars smeared into arcs by the gravity nearby.</summary>
    private static void LensedLight(SKCanvas canvas, int n)
    {
        // Seeding with n gives each picture its own arcs and repeats them on the next run. An
        // extra draw from the dice would change everything drawn after it.
        var dice = new Random(n);
        var light = Starlight[n];
        for (int arc = 0; arc < 9; arc++)
        {
            float radius = dice.Between(24, 46);
            // Odd arcs start 180 degrees further on. A start of at most 50 plus a sweep of at most
            // 120 ends at 170, so an arc keeps to its own half and the two sides stay apart.
            var smear = Figure.Arc(radius, radius * 0.4f, arc % 2 * 180 + dice.Between(10, 50), dice.Between(70, 120));
            canvas.Stroke(
                smear,
                Ink.Across(light.Fade(0), light.Fade(0.5f), light.Fade(0)).Blurred(0.4f),
                dice.Between(0.4f, 1.3f)
            );
        }
    }
}
