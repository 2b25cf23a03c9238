/*
 * Paints planets of other suns, either seen from space or from within their air or sea. Views from
 * within begin with Sky, let ThroughAir add a pale world before any ground or cloud is drawn, and
 * end with creatures, ships or near clouds. canvas.Veiled tints whatever is painted until its
 * block ends, which sets distant things back into the haze. Views from space start from a Nebula
 * instead.
 */
namespace Drakmoor.Assets;

// Planets of other suns.
public sealed partial class Areas
{
    private static void Hypnos(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x302878, 0x184868, 12));
        (Planets.Hypnos with { Air = 0xa090ff, Facing = new(0, 10), Lean = -22 }).Paint(canvas, 84, 46, 31);
    }

    private static void Vorsane(SKCanvas canvas)
    {
        Sky(canvas, 58, 0x1c4c9c, 0x68a8e0, 0xd8e8f4);
        ThroughAir(canvas, IcyMoon, 30, 20, 12);
        Terrains.CloudDeck(0xffffff, 0x7090c8, 0xd8e8f4, 2).Paint(canvas, Vista.Frame, 56);
        // The same creature appears twice: small and tinted by the air for distance, then large
        // and clear. The last cloud is painted over the large one to set it among the clouds.
        using (canvas.Veiled(Colour.Of(0xa8cce8, 0.55f)))
            Cast.Nephele.Paint(canvas, 38, 48, 22);
        Cast.Nephele.Paint(canvas, 104, 40, 70);
        canvas.Cloud(new(104, 54, 170, 78), 0xffffff, 0x90acd8, 2);
    }

    private static void Retera(SKCanvas canvas)
    {
        Sky(canvas, 56, 0x301c48, 0xb05848, 0xf8b868);
        ThroughAir(canvas, Planets.Mercury, 120, 22, 16);
        canvas.Flare(26, 34, 22, 0xffc070);
        Terrains.Mountains(new Ramp(0x683828, 0xb87040, 0xe0b080), 0xe09860, 3.4f, 1).Paint(canvas, Vista.Frame, 54);
    }

    private static void Pollux(SKCanvas canvas)
    {
        // The colours run from light at the top to dark below, the reverse of the other skies
        // here, because this view is under water.
        Sky(canvas, 70, 0x48c0d8, 0x1470a8, 0x0c4070);
        Terrains.Mountains(new Ramp(0x68a898, 0x288880, 0x207088), 0x0c4070, 2.6f, 4).Paint(canvas, Vista.Frame, 62);
        using (canvas.Veiled(Colour.Of(0x1470a8, 0.3f)))
        {
            Model.Fleet(canvas, new(14, 16, 56, 66), 7, 20, Cast.SeaMonsters);
            Cast.Cetus.Paint(canvas, 104, 42, 88, -6);
        }
        var dice = new Random(2);
        // Twelve shafts of light start above the top edge, from x 20 to 119, and turn from 14 to
        // -30 degrees, so they fan out on the way down. The fixed seed keeps their widths and
        // lengths the same on every run.
        for (int shaft = 0; shaft < 12; shaft++)
        {
            using (canvas.At(20 + shaft * 9, -6, degrees: 14 - shaft * 4))
                canvas.Glow(0, 0, dice.Between(3, 8), dice.Between(70, 120), Colour.Of(0xb0f8ff, 0.4f));
        }
        Swarm(
            canvas,
            new(8, 8, 44, 80),
            30,
            7,
            0,
            bubble => canvas.Bubble(0, 0, 48, new Ramp(Hue.Cyan, 0xffffff), bubble)
        );
    }

    private static void PhantomStar(SKCanvas canvas)
    {
        Sky(canvas, 58, 0x302878, 0xa070c0, 0xffd0b8);
        ThroughAir(canvas, Planets.Neptune, 34, 24, 19);
        Terrains.CloudDeck(0xffe8e0, 0x9068b8, 0xffd0b8, 7).Paint(canvas, Vista.Frame, 58);
        Cast.Dragon.Paint(canvas, 42, 54, 58, 8);
        using (canvas.Veiled(Colour.Of(0xd8a0c0, 0.16f)))
            Monuments.Castle.Paint(canvas, 116, 44, 84);
        // Comes last to cover the foot of the castle, which would otherwise end in mid-air.
        canvas.Cloud(new(104, 66, 170, 90), 0xffe8e0, 0xa880c0, 4);
    }

    private static void Tauerpen(SKCanvas canvas)
    {
        Sky(canvas, 52, 0x104858, 0x50a898, 0xe0f0b8);
        ThroughAir(canvas, Planets.Uranus with { Lean = 24 }, 112, 24, 17);
        Terrains.Forest(0x408840, 0x48a8a0, 0xb8dcb0, 1).Paint(canvas, Vista.Frame, 50);
        // The number is ignored, so the birds share one outline and differ by place, size and
        // tilt. The outline is 100 wide, so the last and largest spans 20 units and the first
        // about 2. The space that ends the first half of the path is needed: without it 30 and 4
        // would join into 304.
        Swarm(
            canvas,
            new(14, 12, 84, 44),
            9,
            20,
            18,
            _ =>
                canvas.Fill(
                    "M0 6 L-14 -10 -50 -18 -36 -2 -24 0 -18 8 -4 12 0 30 "
                        + "4 12 18 8 24 0 36 -2 50 -18 14 -10 3 0 0 -12 -3 0Z",
                    0x183838
                )
        );
    }

    private static void Sazu(SKCanvas canvas)
    {
        Sky(canvas, 52, 0x082060, 0x2870d0, 0xc0e4ff);
        canvas.Flare(30, 20, 22, 0xfff4d8);
        Terrains.CloudDeck(0xffffff, 0x5888d0, 0xc0e4ff, 5).Paint(canvas, Vista.Frame, 50);
        (float X, float Y, float Length)[] flight = [(104, 14, 16), (118, 58, 22), (66, 40, 44)];
        // Zip stops at the shorter list, so a fighter without a place in flight is not painted,
        // nor a place without a fighter.
        foreach (var ((x, y, length), fighter) in flight.Zip(Cast.SazuFighters))
        {
            // Trail and fighter are drawn at size 100, so dividing by 100 makes Length the
            // fighter's size on the picture. The trail runs on to x 500, which even at the
            // smallest scale of 0.16 is 80 units, and goes first so that the fighter covers its
            // start.
            using var flying = canvas.At(x, y, length / 100, 10);
            canvas.Fill("M40 -3 L500 -14 V14 L40 3Z", Ink.Across(Colour.White, Colour.White.Fade(0)).Blurred(2));
            fighter.Paint(canvas, 0, 0, 100);
        }
    }

    private static void Orpheus(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x282060, 0x502050, 53));
        (Planets.Orpheus with { Sun = new(-0.5f, 0.7f, 0.5f) }).Paint(canvas, 108, 132, 100);
        // The largest is listed last to be painted in front. Each torrent is drawn before its
        // capsule, both in the same turned space, so the fire follows the fall at 52 degrees.
        foreach (var (x, y, scale) in new[] { (24, 40, 0.24f), (96, 24, 0.2f), (132, 44, 0.16f), (64, 40, 0.5f) })
        {
            using var dropping = canvas.At(x, y, scale, 52);
            canvas.Torrent(Fire.Orange, 8);
            canvas.Solid("M18 -3 L30 -6 Q35 0 30 6 L18 3Z", 0x404450);
        }
    }

    private static void Scorpio(SKCanvas canvas)
    {
        Sky(canvas, 48, 0x683030, 0xd88040, 0xf8d088);
        canvas.Flare(34, 24, 28, 0xffd080);
        canvas.Flare(58, 14, 9, 0xff8060);
        using (canvas.Veiled(Colour.Of(0xe8a860, 0.5f)))
        using (canvas.At(120, 42, 0.6f, -38))
            canvas.Warship(1, 0x785038, Colour.Clear);
        // The dunes start from y 44 and are painted after the ship, whose middle is at y 42, so
        // they bury its lower part.
        Terrains.Dunes(0xe8a050, 0xf0c078, 1).Paint(canvas, Vista.Frame, 44);
    }

    private static void Kepler(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x184858, 0x283870, 62));
        canvas.Flare(18, 20, 22, 0xffe0a0);
        Planets.Kepler.Paint(canvas, 96, 48, 39);
        IcyMoon.Paint(canvas, 42, 68, 5);
    }

    private static void Conelia(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x205890, 0x206878, 49) { Cover = 0.2f });
        // IceShard is passed as the callback itself and receives each thing's number. A tumble of
        // 180 allows any angle.
        Swarm(canvas, Vista.Frame, 60, 30, 180, canvas.IceShard);
        using (canvas.At(88, 46, 0.85f, -32))
            canvas.IceShard(2);
        canvas.Glint(70, 30, 20, Hue.Cyan);
    }
}
