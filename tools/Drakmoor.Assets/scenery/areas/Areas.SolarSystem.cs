/*
 * Paints the views of the Sun, its planets and moons, and a comet, an asteroid belt and an
 * eclipse. Most methods start with NearSpace or a Nebula for the sky, add any star or glow, then
 * paint worlds over it from far to near. Worlds come from Planets or from the moons defined here;
 * where a view needs other light, lean or facing it paints a copy made by a with expression, which
 * leaves the shared planet as it was.
 */
namespace Drakmoor.Assets;

public sealed partial class Areas
{
    /// <summary>
    /// These moons are shared between views, some of them outside the solar system: IcyMoon also
    /// appears in Vorsane, Babylon, Loran and Kepler. A change here changes each of those pictures.
    /// </summary>
    private static readonly Planet IcyMoon = Planets.Cratered(0x8890a0, 0xe0e8f0, 9);
    private static readonly Planet SulphurMoon = Planets.Cracked(0xe0c858, 0xc04818, 4, molten: true);
    private static readonly Planet OceanMoon = Planets.Cracked(0xe0dcd0, 0xa06840, 6);

    private static void Moon(SKCanvas canvas)
    {
        NearSpace(canvas, 1);
        Planets.Earth.Paint(canvas, 30, 26, 11);
        Planets.Moon.Paint(canvas, 102, 47, 38);
    }

    private static void Mars(SKCanvas canvas)
    {
        NearSpace(canvas, 2);
        Planets.Mars.Paint(canvas, 96, 46, 38);
        Planets.Asteroid(0xa89888, 4).Paint(canvas, 32, 62, 8);
        Planets.Asteroid(0xb8a898, 7).Paint(canvas, 44, 20, 3);
    }

    private static void AsteroidBelt(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x483828, 0x1c2c50, 3));
        canvas.Flare(22, 18, 16, 0xffd8a0);
        // The band is 180 long, more than the picture's 160, because of its tilt: at 14 degrees
        // its half length of 90 still reaches about 87 sideways, past both edges.
        using (canvas.At(80, 48, degrees: -14))
            Rocks(canvas, new(-90, -24, 90, 24), 110, 22, 0xb09c88);
        Planets.Asteroid(0xb8a490, 3).Paint(canvas, 112, 58, 22);
    }

    private static void Jupiter(SKCanvas canvas)
    {
        NearSpace(canvas, 4);
        Planets.Jupiter.Paint(canvas, 102, 46, 47);
        SulphurMoon.Paint(canvas, 38, 60, 6);
        OceanMoon.Paint(canvas, 20, 36, 3.5f);
        IcyMoon.Paint(canvas, 42, 18, 2);
    }

    /// <summary>
    /// The small world beside Saturn is Planets.Venus at radius 4, so restyling Venus alters this
    /// view too.
    /// </summary>
    private static void Saturn(SKCanvas canvas)
    {
        NearSpace(canvas, 5);
        Planets.Saturn.Paint(canvas, 82, 45, 30);
        Planets.Venus.Paint(canvas, 142, 74, 4);
    }

    private static void Uranus(SKCanvas canvas)
    {
        NearSpace(canvas, 6);
        (Planets.Uranus with { Lean = 58 }).Paint(canvas, 92, 45, 27);
        IcyMoon.Paint(canvas, 30, 28, 7);
        IcyMoon.Paint(canvas, 142, 70, 2.5f);
    }

    private static void Neptune(SKCanvas canvas)
    {
        NearSpace(canvas, 7);
        Planets.Neptune.Paint(canvas, 68, 44, 37);
        Planets.Cracked(0xe0c8c0, 0x887078, 2).Paint(canvas, 124, 64, 10);
    }

    private static void Pluto(SKCanvas canvas)
    {
        NearSpace(canvas, 8);
        canvas.Glint(14, 12, 12, 0xfff0d0);
        Planets.Cratered(0x706868, 0xb0aca8, 5).Paint(canvas, 130, 26, 14);
        Planets.Pluto.Paint(canvas, 70, 49, 34);
    }

    private static void EdgePluto(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x142850, 0x48142c, 63));
        // The flare stands up and to the left of Pluto, and the Sun vector below agrees with it: x
        // is negative for left and y positive for up, the reverse of the canvas's y. Move one and
        // the other must follow.
        canvas.Flare(42, 46, 20, 0xc0d8ff);
        (Planets.Pluto with { Sun = new(-0.9f, 0.5f, -0.05f), Air = 0x70a8ff }).Paint(canvas, 92, 76, 56);
        Model.Fleet(canvas, new(70, 6, 146, 50), 7, 46, Cast.EternalFleet);
    }

    private static void Venus(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x583818, 0x381c38, 34));
        canvas.Flare(16, 22, 30, 0xffd090);
        (Planets.Venus with { Lean = -12 }).Paint(canvas, 98, 48, 39);
    }

    private static void Mercury(SKCanvas canvas)
    {
        NearSpace(canvas, 38);
        canvas.Sun(-4, 26, 44, 0xff8820);
        (Planets.Mercury with { Sun = new(-0.9f, 0.2f, 0.42f) }).Paint(canvas, 108, 50, 31);
    }

    private static void Sun(SKCanvas canvas)
    {
        NearSpace(canvas, 48);
        // Mercury lies about 26 from the Sun's middle with a radius of 3, so it crosses wholly
        // inside the disc of 33. The negative last part of its light direction puts the light
        // behind it.
        canvas.Sun(80, 45, 33, 0xff7818, 2);
        (Planets.Mercury with { Sun = new(0.6f, 0.3f, -0.7f) }).Paint(canvas, 58, 58, 3);
    }

    private static void EarthOrbit(SKCanvas canvas)
    {
        NearSpace(canvas, 21);
        Planets.Moon.Paint(canvas, 138, 18, 6);
        Planets.Earth.Paint(canvas, 76, 46, 38);
    }

    private static void Behemoth(SKCanvas canvas)
    {
        NearSpace(canvas, 30);
        (Planets.Earth with { Sun = new(-0.2f, 0.7f, 0.7f), Facing = new(20, -5) }).Paint(canvas, 30, 84, 56);
        // The turn of 152 degrees follows the line from (128, 18) to the asteroid's middle at
        // (109, 28). The torrent and the glow come before the asteroid, so the rock hides their
        // middle.
        using (canvas.At(128, 18, 1.15f, 152))
            canvas.Torrent(Fire.Orange, 19);
        canvas.Glow(102, 33, 46, Hue.Orange);
        (Planets.Asteroid(0xc89068, 5) with { Sun = new(-0.8f, -0.4f, 0.35f) }).Paint(canvas, 109, 28, 20);
    }

    private static void Io(SKCanvas canvas)
    {
        NearSpace(canvas, 11);
        Planets.Jupiter.Paint(canvas, 128, 30, 52);
        SulphurMoon.Paint(canvas, 52, 54, 26);
    }

    private static void Europa(SKCanvas canvas)
    {
        NearSpace(canvas, 18);
        Planets.Jupiter.Paint(canvas, 100, 36, 30);
        Terrains.Mountains(new Ramp(0xa07858, 0xd8d8d8, 0xf0f8ff), 0x485870, 1.8f, 2).Paint(canvas, Vista.Frame, 56);
    }

    private static void Titan(SKCanvas canvas)
    {
        // The sky's gradient ends at 54 but the dunes start from 52, and this overlap leaves no
        // bare strip between them.
        Sky(canvas, 54, 0x382818, 0x986028, 0xd8a050);
        ThroughAir(canvas, Planets.Saturn, 104, 24, 16);
        Terrains.Dunes(0x805430, 0xd8a050, 5).Paint(canvas, Vista.Frame, 52);
    }

    private static void Triton(SKCanvas canvas)
    {
        NearSpace(canvas, 50);
        Planets.Neptune.Paint(canvas, 54, 36, 27);
        Terrains.Cratered(0xc0b4c0, 6).Paint(canvas, Vista.Frame, 44);
    }

    private static void Comet(SKCanvas canvas)
    {
        NearSpace(canvas, 23);
        // The comet is drawn lying along the x axis, head at x 34 and tails toward negative x, and
        // this one transform, held until the method ends, scales and turns it whole. The head
        // lands near (41, 57), and the tails fade out toward the upper right, beyond the edge.
        using var falling = canvas.At(92, 38, 1.6f, 160);
        canvas.Glow(0, 0, 60, 22, Hue.Blue);
        canvas.Fill(
            "M36 0 Q10 -10 -56 -22 L-56 -4Z",
            Ink.Across(Colour.Of(Hue.Amber, 0), 0xfff0d8).Blurred(1.5f).AsLight()
        );
        canvas.Fill("M36 -1 L-60 -3 V9 L36 1Z", Ink.Across(Colour.Of(Hue.Blue, 0), Hue.Cyan).Blurred(1).AsLight());
        canvas.Lamp(34, 0, 14, Hue.Cyan);
    }

    private static void Eclipse(SKCanvas canvas)
    {
        NearSpace(canvas, 39);
        canvas.Sun(80, 45, 24, 0xb0c0f0, 3);
        // The dark disc has the Sun's own radius but is shifted by 0.2 each way, which leaves a
        // sliver at the upper left. The flare at (63, 28) is 24 from the Sun's middle, right on
        // that rim, and must come last to shine over the disc.
        canvas.Fill(Figure.Circle(80.2f, 45.2f, 24), Nebula.Void);
        canvas.Flare(63, 28, 16, 0xfff0d8);
    }
}
