/*
 * Paints fortresses, fleets, stations and colonies, mostly in open space. Each method lays down a
 * sky, then large bodies and fleets, then what is nearest. Model.Fleet places groups of ships from
 * a list, while Swarm scatters things drawn by a callback, such as explosions, colonies and
 * wrecks. Anything drawn around its own origin is placed by canvas.At in a using block, whose end
 * restores the position for the next item.
 */
namespace Drakmoor.Assets;

// Fortresses, fleets and colonies.
public sealed partial class Areas
{
    private static void SolarFortress(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x1c3468, 0x581c40, 9));
        canvas.Glint(18, 16, 14, 0xffe8c0);
        canvas.Glow(106, 45, 64, Colour.Of(Hue.Red, 0.5f));
        Cast.Jotunn.Paint(canvas, 106, 45, 84);
        Model.Fleet(canvas, new(18, 26, 72, 82), 7, 36, Cast.ImperialFleet);
    }

    private static void Gargantua(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x782820, 0x402050, 17) { Cover = 0.25f });
        Model.Fleet(canvas, new(100, 10, 156, 84), 8, 20, Cast.ImperialFleet);
        Cast.Gargantua.Paint(canvas, 72, 45, 88, -8);
    }

    private static void Convoy(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x204880, 0x185058, 20) { Cover = 0.1f });
        // The centre at y 96 with radius 48 puts the planet's top at y 48, so just its upper part
        // rises into the lower right of the picture.
        Planets.GasGiant(new Ramp(0x486078, 0x88a0b0, 0x587088, 0xa0b4c0), Hue.Cyan, 2, 3).Paint(canvas, 140, 96, 48);
        Model.Fleet(canvas, new(16, 12, 140, 78), 14, 64, Cast.Emigrants);
    }

    private static void Valhalla(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x284890, 0x782848, 28) { Cover = 0.15f });
        // A fixed seed makes the battle come out the same on every run. Each shot draws its start,
        // then its length, then its slant, so an extra draw in the loop would shift all later
        // shots.
        var dice = new Random(4);
        for (int salvo = 0; salvo < 18; salvo++)
        {
            var from = dice.PointIn(new(40, 10, 100, 80));
            canvas.Neon(
                Figure.Line(from.X, from.Y, from.X + dice.Between(8, 24), from.Y + dice.Between(-1, 1)),
                salvo % 2 == 0 ? Hue.Cyan : Hue.Red,
                0.35f
            );
        }
        Model.Fleet(canvas, new(14, 10, 52, 82), 10, 40, Cast.EarthFleet);
        Model.Fleet(canvas, new(106, 10, 148, 82), 13, 40, Cast.ImperialFleet);
        // The explosions come after both fleets to burst in front of them, and each passes its
        // number on so that they differ.
        Swarm(canvas, new(50, 14, 130, 76), 14, 22, 180, blast => canvas.Fireball(0, 0, 40, Fire.Orange, blast));
    }

    private static void MusaBase(SKCanvas canvas)
    {
        NearSpace(canvas, 26);
        Planets
            .GasGiant(new Ramp(0x486858, 0x98b890, 0x507868, 0xb0c8a0, 0x406058), Hue.Green, 2, 4)
            .Paint(canvas, 26, 92, 56);
        // The distant station is the same drawing at about a quarter of the scale, painted first
        // so that the near one would cover it.
        using (canvas.At(30, 22, 0.24f, 10))
            canvas.WheelStation(Hue.Steel, Hue.Amber);
        using (canvas.At(102, 45, 0.92f, 10))
            canvas.WheelStation(EarthHull, Hue.Amber);
    }

    private static void Lagrange(SKCanvas canvas)
    {
        NearSpace(canvas, 27);
        canvas.Flare(18, 16, 22, 0xffe0b0);
        Planets.Living(0x184878, new Ramp(0x688850, 0xa09068), Hue.Cyan, 3).Paint(canvas, 134, 20, 12);
        // The largest colony of the swarm has scale 0.36, well below the 0.9 of the one painted
        // after it, so that one stays the nearest.
        Swarm(canvas, new(20, 30, 150, 80), 6, 36, 0, _ => canvas.Colony(EarthHull, Hue.Amber));
        using (canvas.At(84, 52, 0.9f, -18))
            canvas.Colony(EarthHull, Hue.Amber);
    }

    private static void Babylon(SKCanvas canvas)
    {
        Sky(canvas, 70, 0x140c30, 0x582860, 0xe07860);
        canvas.Stars(new(0, 0, 160, 36), 150, 0.14f, 14);
        ThroughAir(canvas, IcyMoon, 30, 20, 13);
        canvas.Skyline(new(0, 34, 160, 80), 4, 0x784068, Hue.Amber, 1);
        canvas.Glow(92, 40, 50, Colour.Of(Hue.Amber, 0.6f));
        Cast.Marduk.Paint(canvas, 92, 38, 72);
        // A haze that thickens downward from y 60. It must come after the far skyline and Marduk,
        // whose feet it hides, and before the near skyline, which stands clear of it.
        canvas.Fill(Figure.Box(0, 60, 160, 30), Ink.Down(Colour.Of(0xc06058, 0), 0x783858, 0x783858));
        canvas.Skyline(new(0, 56, 160, 92), 7, 0x241830, Hue.Amber, 5);
    }

    private static void Leaf(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x146858, 0x284880, 10) { Cover = 0.15f });
        Planets.Leaf.Paint(canvas, 138, 84, 42);
        // A rift to another universe, veined like the leaf it is named for.
        using (canvas.At(64, 44, 1, -32))
        {
            Figure leaf = "M-50 0 Q-10 -40 52 0 Q-10 40 -50 0Z";
            canvas.Fill(leaf, Ink.Outward(0x108878, 0x041820));
            // Stars and veins are clipped to the leaf. Its outline and midrib are drawn after the
            // clip ends, since the midrib starts at x -60, outside the leaf's tip at -50, and the
            // outline's glow spills over the edge.
            using (canvas.Inside(leaf))
            {
                canvas.Stars(Figure.Around(0, 0, 50, 20), 300, 0.2f, 1);
                // Seven veins, x from -44 to 28, each a bent V whose point sits on the midrib and
                // whose arms end 22 further along and 22 to either side.
                for (int x = -44; x < 40; x += 12)
                    canvas.Neon($"M{x + 22} -22 Q{x + 14} -6 {x} 0 Q{x + 14} 6 {x + 22} 22", 0x30d8a0, 0.3f);
            }
            canvas.Neon("M-60 0 H52", 0x50f0c0, 0.6f);
            canvas.Neon(leaf, 0x50f0c0, 0.9f);
        }
    }

    private static void Sargasso(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x386030, 0x184048, 37) { Cover = 0.35f });
        using (canvas.At(104, 40))
        {
            canvas.Glow(0, 0, 56, 0x78d040);
            canvas.Fill(Figure.Circle(0, 0, 27), Ink.Ball(0x385030, 0x081008));
            // The clip keeps the honeycomb from spilling over the ball's edge, as the cells are
            // laid out to 33 while the ball's radius is 27.
            using (canvas.Inside(Figure.Circle(0, 0, 27)))
                canvas.Honeycomb(33, 3.2f, distance => Colour.Of(0xb0f058, 1.1f - distance));
        }
        Swarm(canvas, new(6, 10, 150, 86), 30, 52, 70, hulk => canvas.Warship(hulk, 0x787860, Colour.Clear));
    }

    private static void DiasporaCorridor(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x204890, 0x483078, 33) { Cover = 0.15f });
        // Counts down so that the farthest gate is painted first and nearer ones overlap it.
        for (int gate = 5; gate >= 0; gate--)
        {
            // One scale sets size, place and brightness. Gate 5 has about 0.07 and sits near (150,
            // 25); gate 0 has 0.55 and sits near (110, 42). As the scale shrinks, the gates close
            // in on the vanishing point (156, 22).
            float scale = 0.55f * MathF.Pow(0.66f, gate);
            using (canvas.At(156 - scale * 84, 22 + scale * 36, scale))
                canvas.Gate(Colour.Of(Hue.Steel) * (0.5f + scale), Hue.Cyan);
        }
        (Planets.Diaspora with { Facing = new(0, 12), Lean = -14 }).Paint(canvas, 46, 54, 22);
    }

    private static void Berserk(SKCanvas canvas)
    {
        Sky(canvas, 60, 0x180408, 0x701410, 0xe85820);
        canvas.Sun(80, 40, 22, 0xe02810, 4);
        Terrains.Mountains(new Ramp(0x281418, 0x502420), 0x882010, 2.2f, 9).Paint(canvas, Vista.Frame, 58);
        foreach (
            var (x, y, scale, degrees) in new[] { (28, 58, 0.34f, 168), (132, 60, 0.42f, 196), (80, 50, 0.8f, 184) }
        )
        {
            // Angles near 180 turn the swords upside down, and the largest is listed last so that
            // it stands in front. The transform ends with each pass of the loop.
            using var planted = canvas.At(x, y, scale, degrees);
            canvas.Fill(Emblems.Sword, Ink.Across(0x181018, 0x504850, 0x100810));
            canvas.Stroke(Emblems.Sword, Ink.Down(Hue.Amber, 0x802010), 0.6f);
            // In the sword's turned space negative y points down the picture: for the large sword
            // this glow lands near (78, 85).
            canvas.Glow(0, -44, 22, 8, Hue.Orange);
        }
    }
}
