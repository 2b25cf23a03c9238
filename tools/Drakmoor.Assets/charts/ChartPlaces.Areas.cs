/*
 * Draws the star chart's areas through a table of painters and the small painters it is built
 * from. An area's id is its index in AreaViews, so an entry put in or taken out renumbers those
 * after it; the bare numbers in the table mark the tens. Factories such as Living and Stronghold
 * return a delegate bound to their arguments, while methods such as Ruins stand in the table
 * themselves, and nothing is drawn until a delegate runs. Place scales the canvas before that, so
 * the painters share coordinates with the place's centre at 0, 0 and a plain globe reaching 40.
 */
namespace Drakmoor.Assets;

// Each area as it is seen from afar.
public sealed partial class ChartPlaces
{
    /// <summary>By area id.</summary>
    internal static Action<SKCanvas>[] AreaViews =>
        [
            Globe(Planets.Moon),
            Globe(Planets.Mars),
            Asteroids,
            Globe(Planets.Jupiter),
            Globe(Planets.Saturn),
            Globe(Planets.Uranus),
            Globe(Planets.Neptune),
            Globe(Planets.Pluto),
            Stronghold(Cast.Jotunn),
            Squadron(Cast.Emigrants),
            // 10
            Globe(Planets.GasGiant(new Ramp(0x6898d8, 0xffffff, 0x88b8e8, 0xe8f4ff, 0x5888d0), Hue.Cyan, 3, 13)),
            TrainingGround,
            Ruins,
            Ringed(Planets.Hypnos),
            canvas => canvas.WheelStation(0x90b098, Hue.Amber),
            Living(0x184878, new Ramp(0xb87040, 0x885030, 0xe0b080), 0xffb070, 1),
            Colony(-24, Hue.Steel),
            BinaryStar,
            Stronghold(Cast.Gargantua),
            Squadron(Cast.ImperialFleet),
            // 20
            Stronghold(Cast.Marduk),
            Star(0xffb020),
            Globe(Planets.Leaf),
            Remnant(new Ramp(0xffd090, 0xf07030, 0x802020), flatness: 1.9f),
            Behemoth,
            canvas => canvas.BlackHole(0, 0, 21, 0x9060ff, 0),
            Living(0x1478b8, new Ramp(0x28a0c8, 0x68d8d0), Hue.Cyan, 4),
            Ringed(Planets.Diaspora),
            Squadron(Cast.EarthFleet),
            Globe(Planets.Venus),
            // 30
            Living(0xa060b8, new Ramp(0xffc0c8, 0x88c868, 0xffffff), 0xffb0e0, 7),
            Arena,
            Hive,
            Globe(Planets.Mercury),
            Gate(0xd0b878, 0xffe8a0),
            Living(0x288880, new Ramp(0x58a840, 0x205828), 0xb8f0b0, 9),
            Star(0xc8d8ff),
            LightSource,
            Globe(Planets.Cracked(0x582828, 0xff5020, 4, molten: true) with { Air = 0xe02810 }),
            Remnant(new Ramp(0xffd070, 0xf05830, 0x781848), flatness: 1.1f),
            // 40
            Globe(Planets.GasGiant(new Ramp(0x2058c0, 0x70b8f8, 0xffffff, 0x3880e0, 0x90d0ff), 0xc0e4ff, 2, 5)),
            Range(canvas =>
                canvas.Neon("M-44 -26 V-44 H-26 M44 -26 V-44 H26 M-44 26 V44 H-26 M44 26 V44 H26", Hue.Green, 2)
            ),
            Star(0xff7818),
            IceMass,
            Range(canvas => canvas.Neon("M-46 20 L-2 -4 M-44 32 L0 2", Hue.Cyan, 2.6f)),
            Remnant(new Ramp(0x2050c0, 0x40c8c8, 0x284880), flatness: 1.3f),
            Corridor,
            Globe(Planets.Orpheus),
            Colony(20, 0xd0d8c8),
            Range(canvas => canvas.Radiant("M34 -44 Q14 14 -40 42 Q0 0 34 -44Z", 0xff70c8)),
            // 50
            Range(Hail),
            Globe(Planets.Cratered(0xb06830, 0xf8d088, 5) with { Air = 0xffc070 }),
            Bubbles,
            Starchild,
            canvas => canvas.BlackHole(0, 0, 21, 0xff8838, -11),
            Globe(Planets.Kepler),
            Globe(Backlit(Planets.Pluto)),
        ];

    /// <summary>
    /// Goes through Globe, so these worlds get the same radius and the same deepened sunlight as
    /// the others.
    /// </summary>
    private static Action<SKCanvas> Living(Colour sea, Ramp land, Colour air, int seed) =>
        Globe(Planets.Living(sea, land, air, seed));

    /// <summary>
    /// Turns and tips a changed copy, so the planet in Planets keeps its own attitude. Globe then
    /// picks the smaller radius if the planet has rings.
    /// </summary>
    private static Action<SKCanvas> Ringed(Planet planet) => Globe(planet with { Facing = new(0, 18), Lean = -22 });

    private static Action<SKCanvas> Stronghold(Model model) =>
        canvas =>
        {
            // The glow goes down first so that it lies behind the model. Its 78 stays just inside
            // the 80 that a glow may reach.
            canvas.Glow(0, 0, 78, Hue.Red);
            model.Paint(canvas, 0, 0, 88);
        };

    private static Action<SKCanvas> Squadron(Model[] ships) =>
        canvas =>
        {
            // Painted from the last ship to the first, so the large leader in the middle covers
            // the wings where they meet. The array needs at least three ships: a shorter one fails
            // here, when the picture is painted, not when the table is built. Further ships are
            // ignored.
            ships[2].Paint(canvas, 14, -25, 54);
            ships[1].Paint(canvas, -16, 25, 58);
            ships[0].Paint(canvas, 0, 0, 88);
        };

    private static Action<SKCanvas> Colony(float degrees, Colour hull) =>
        canvas =>
        {
            // The turn and the slight shrinking hold only inside this block.
            using (canvas.At(0, 0, 0.95f, degrees))
                canvas.Colony(hull, Hue.Amber);
        };

    /// <summary>A small star inside the gas it has thrown off.</summary>
    private static Action<SKCanvas> Remnant(Ramp gas, float flatness) =>
        canvas =>
        {
            // Only the gas is tilted; the star's glint is drawn after the block ends, so its rays
            // keep to the upright axes and lie over the ring.
            using (canvas.At(0, 0, degrees: -20))
                canvas.GasRing(38, 0.24f, flatness, gas, 3);
            canvas.Glint(0, 0, 36, 0xd0e4ff);
        };

    private static Action<SKCanvas> Range(Action<SKCanvas> attack) =>
        canvas =>
        {
            // The target comes first so that the attack shows on top of it. The attack draws in
            // the same coordinates, with 0, 0 at the target's centre.
            Monuments.Target.Paint(canvas, 0, 0, 84);
            attack(canvas);
        };

    private static void Hail(SKCanvas canvas)
    {
        // Nine streaks, one for each spread point. A streak ends at its point and starts 11 to the
        // left and 4 below, so a point at 0, 0 gives a line from -11, 4 to 0, 0 and the hail seems
        // to fly up to the right.
        for (int round = 1; round <= 9; round++)
        {
            var place = new SKRect(-34, -30, 14, 34).SpreadPoint(round);
            canvas.Neon(Figure.Line(place.X - 11, place.Y + 4, place.X, place.Y), Hue.Yellow, 1.8f);
        }
    }

    private static void Asteroids(SKCanvas canvas)
    {
        // The size serves twice, as the rock's second argument and as its painted size, so the two
        // rocks of size 8 are made from identical values. The big one stands last and would cover
        // any neighbour that it touched.
        foreach (var (x, y, size) in new[] { (-28, -24, 11), (30, -26, 8), (-30, 26, 8), (32, 24, 10), (0, 0, 25) })
            Planets.Asteroid(0xd0bca4, size).Paint(canvas, x, y, size);
    }

    private static void TrainingGround(SKCanvas canvas)
    {
        // The smaller dummy is painted first and higher up, so it seems to stand behind the large
        // one.
        Cast.Dummies[2].Paint(canvas, -12, -20, 42);
        Cast.Dummies[0].Paint(canvas, 0, 12, 84);
    }

    private static void Ruins(SKCanvas canvas)
    {
        // Lasts to the end of the method, so the wheel and its loose fragments drift at the same
        // angle.
        using var adrift = canvas.At(0, 0, degrees: 28);
        // The clip bites a jagged piece out of the wheel's right side. It has to end before the
        // fragments are plated, because they lie beyond the torn edge and would be cut away.
        using (canvas.Inside("M-50 -50 H20 L10 -14 26 -6 14 4 24 16 8 50 H-50Z"))
            canvas.WheelStation(Hue.Bronze, Colour.Clear);
        canvas.Plating(
            "M30 -12 L42 -8 38 -2 32 -5Z M30 12 L44 8 41 16 33 19Z M22 -26 l7 2 -3 5Z",
            Hue.Bronze,
            Colour.Clear,
            2
        );
    }

    private static void BinaryStar(SKCanvas canvas)
    {
        // The second sun is smaller and set to the other side, and its different last argument
        // keeps it from repeating the first.
        canvas.Sun(-18, 6, 25, 0xff6820, 1);
        canvas.Sun(30, -6, 14, 0x4890ff, 2);
    }

    private static void Behemoth(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 50, Hue.Orange);
        // The fire is centred up and to the right, the rock down and to the left. As the rock is
        // smaller and painted last, the flames show around it, most of all at the upper right.
        canvas.Fireball(6, -6, 38, Fire.Orange, 4);
        Planets.Asteroid(0xc89068, 5).Paint(canvas, -4, 4, 26);
    }

    private static void Arena(SKCanvas canvas)
    {
        Monuments.SteelArena.Paint(canvas, 0, 10, 96);
        // The swords are drawn at about a third of their size over the arena, in a block of their
        // own so that the scale ends with them.
        using (canvas.At(0, -24, 0.34f))
            canvas.Radiant(Emblems.CrossedSwords, Hue.Amber);
    }

    private static void Hive(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 78, 0x78d040);
        // One circle serves as the base, the clip and the shading, so their edges agree. Change
        // its radius here and all three follow.
        var comb = Figure.Circle(0, 0, 38);
        canvas.Fill(comb, 0x486030);
        // The honeycomb is given 46 against the circle's 38, so the cells are cut off at the rim
        // instead of stopping short of it. The colour's second argument falls as the distance
        // grows: 1.5 at 0, but 0.5 at 1.
        using (canvas.Inside(comb))
            canvas.Honeycomb(46, 6, distance => Colour.Of(0xc8ff68, 1.5f - distance));
        // Drawn after the clip ends, this dark rim over a clear middle makes the flat comb look
        // like a ball.
        canvas.Fill(comb, Ink.Ball(Colour.Clear, Colour.Black.Fade(0.2f), Colour.Black));
    }

    private static void LightSource(SKCanvas canvas)
    {
        // Three flat ovals, at heights -18, 0 and 18. The middle one gets 42 and the outer two 42
        // - 16 = 26, so together they suggest a sphere.
        for (int halo = -1; halo <= 1; halo++)
            canvas.Neon(Figure.Oval(0, halo * 18, 42 - Math.Abs(halo) * 16, 7), Hue.Cyan, 0.8f);
        // With four numbers the glow has its own width and height, here a narrow upright beam
        // through the halos.
        canvas.Glow(0, 0, 12, 50, 0xb0f8ff);
        canvas.Lamp(0, 0, 44, 0xa0f0ff);
    }

    private static void IceMass(SKCanvas canvas)
    {
        // The block ends before the glint, so the glint's position is in chart units and does not
        // turn with the shard.
        using (canvas.At(0, 0, 0.9f, -32))
            canvas.IceShard(2);
        canvas.Glint(-16, -14, 26, Hue.Cyan);
    }

    private static void Corridor(SKCanvas canvas)
    {
        // The wide ring is laid first and the narrow one inside it, with the glint last, so the
        // eye is led inward to a bright end.
        canvas.GasRing(31, 0.24f, 1, new Ramp(0x80c0ff, 0x8050e0, 0x402080), 8);
        canvas.GasRing(16, 0.24f, 1, new Ramp(0xffd0a0, 0x8050e0), 2);
        canvas.Glint(0, 0, 30, Hue.Amber);
    }

    private static void Bubbles(SKCanvas canvas)
    {
        // The big bubble comes last because it overlaps both small ones: its centre is about 43
        // from each of theirs, less than 32 + 16 and 32 + 12.
        foreach (var (x, y, size) in new[] { (28, -24, 16), (26, 26, 12), (-8, 0, 32) })
        {
            // The galaxy goes down before its bubble so that the film lies over it, and at 0.9 of
            // the size it keeps clear of the rim. Its last argument also comes from the size, so
            // the three differ: 144, 108 and 288.
            canvas.Galaxy(x, y, size * 0.9f, 0x80a8ff, 1.5f, size * 9);
            canvas.Bubble(x, y, size, Areas.Iridescence, size);
        }
    }

    private static void Starchild(SKCanvas canvas)
    {
        // The gas is given 50 and the bubble 36, so the ring runs out past the film that is laid
        // over it and the sun.
        using (canvas.At(0, 0, degrees: -20))
            canvas.GasRing(50, 0.2f, 2.8f, new Ramp(0xffe0b0, 0xe08068, 0x803058), 9);
        canvas.Sun(0, 0, 15, 0xffa868, 7);
        canvas.Bubble(0, 0, 36, Areas.Iridescence, 2);
    }
}
