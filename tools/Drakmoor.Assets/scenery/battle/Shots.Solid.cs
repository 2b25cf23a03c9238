/*
 * Paints the shots with a solid body: shells, mines, rockets, blades, rocks and the like. Most lay
 * down a glow, tracer or flame first, then metal outlines through Solid, then bands and lights on
 * top. Pieces overlap on purpose, with the later one hiding the joint or root of the earlier, so
 * moving a call can expose a gap. The tables of Shots refer to these painters, and also use Lit
 * for the rocks and worlds they paint themselves.
 */
using static Drakmoor.Assets.Hue;

namespace Drakmoor.Assets;

// Shots of metal, stone and bone that need more than one stock part.
public sealed partial class Shots
{
    /// <summary>
    /// Gives a copy of the body with one common light, so that all rocks and worlds among the shots
    /// are lit from the same side. It replaces whatever Sun the body had.
    /// </summary>
    private static Planet Lit(Planet body) => body with { Sun = new(-0.35f, 0.45f, 0.85f) };

    private static void Flak(SKCanvas canvas)
    {
        canvas.Glow(-8, 0, 40, 20, Orange);
        canvas.Solid("M-16 -8 L-4 -18 2 -11 16 -15 14 -3 23 5 9 9 3 18 -6 10 -18 10Z", Steel);
        canvas.Lamp(0, 0, 16, Orange);
    }

    private static void RailSlug(SKCanvas canvas)
    {
        canvas.Tracer(Blue, 9);
        canvas.Solid("M0 -7 H28 L44 0 28 7 H0Z", Silver);
        canvas.Glint(-2, 0, 26, Cyan);
    }

    private static void RailDart(SKCanvas canvas)
    {
        canvas.Tracer(Blue, 6);
        canvas.Solid("M-40 -7 L-28 -2.5 H24 L46 0 24 2.5 H-28 L-40 7 -36 0Z", Steel);
        // Fixed seeds make the same two bolts on each run. Their ends lie on opposite sides of the
        // axis, so they cross over the dart.
        canvas.Neon(Lights.Lightning(new Random(2), new(-36, -4), new(34, 3)), Cyan, 1.2f);
        canvas.Neon(Lights.Lightning(new Random(5), new(-30, 5), new(30, -4)), Cyan, 1.2f);
    }

    private static void DepthCharge(SKCanvas canvas)
    {
        canvas.Solid(Figure.Box(-23, -17, 46, 34, 4), Olive);
        canvas.Fill(Figure.Box(-5, -17, 10, 34), Ink.Metal(0xf0d030));
        canvas.Stroke("M-16 -17 V17 M16 -17 V17", 0x30381c, 2.5f);
    }

    private static void PhotonMine(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 37, Cyan);
        canvas.Fill(Figure.Circle(0, 0, 21), Ink.Ball(Steel, Iron, Night));
        canvas.Neon("M-19 0 H19 M0 -19 V19", Cyan, 4);
    }

    private static void SpikedMine(SKCanvas canvas)
    {
        canvas.Solid(Figure.Star(8, 31, 14), Steel);
        // The ball's radius of 19 exceeds the star's inner radius of 14, so it hides the notches
        // and leaves eight separate spikes.
        canvas.Fill(Figure.Circle(0, 0, 19), Ink.Ball(Steel, Iron, Night));
        canvas.Lamp(0, 0, 17, Crimson);
    }

    private static void SiegeRocket(SKCanvas canvas)
    {
        // The side rockets are painted first so that the main hull overlaps them. Scaled, each is
        // 7 * 0.68 = 4.8 in half height, so its inner edge at 14 - 4.8 = 9.2 tucks under the
        // hull's 10 and no gap shows.
        foreach (int side in new[] { -1, 1 })
        {
            using (canvas.At(-14, side * 14, 0.68f))
                canvas.Missile(Ivory, Orange, Amber, 7, stripes: 1, fin: 1.6f);
        }
        canvas.Missile(Steel, 0xc83030, Orange, 10, stripes: 2, fin: 1.3f);
        canvas.Plating(Figure.Box(-19, -10, 25, 20), Steel, Amber, 2.5f);
    }

    private static void PlasmaMissile(SKCanvas canvas)
    {
        canvas.Missile(Ivory, Gold, Cyan, 8.5f, stripes: 2);
        canvas.Lamp(33, 0, 17, Cyan);
    }

    private static void Canister(SKCanvas canvas)
    {
        canvas.Solid("M-26 -15 H10 L32 -12 14 0 32 12 10 15 H-26Z", Orange);
        canvas.Stroke("M-16 -14 V14 M4 -14 V14", Iron, 4);
        canvas.Lamp(24, 0, 14, Yellow);
    }

    private static void HotShell(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 49, 34, 0xff4818);
        canvas.Radiant("M-24 -11 H6 Q22 -10 30 0 Q22 10 6 11 H-24Z", Orange);
    }

    private static void Bomb(SKCanvas canvas)
    {
        canvas.Solid("M-20 0 L-38 -13 H-28 L-14 -4 V4 L-28 13 H-38Z", Iron);
        canvas.Solid(Figure.Oval(6, 0, 32, 12), Iron);
        // Not clipped, so its half height of 10.8 has to follow the oval, which is 11.6 high at x
        // = 14 and 10.6 at x = 21. Moving the band means working this out again.
        canvas.Fill(Figure.Box(14, -10.8f, 7, 21.6f), Ink.Metal(0xf0d030));
        canvas.Lamp(0, 0, 17, Crimson);
    }

    private static void GunPod(SKCanvas canvas)
    {
        canvas.Glow(-26, 0, 22, 12, Cyan);
        canvas.Solid("M-26 -17 L-8 -15 34 -4 12 -2 V2 L34 4 -8 15 -26 17 -19 0Z", Ivory);
        canvas.Fill(Figure.Circle(-4, 0, 7), Ink.Ball(0xc0ffc8, 0x10c040, 0x084018));
    }

    private static void IronBar(SKCanvas canvas)
    {
        // A block, unlike the placement below, because the arc's shift and scale must end before
        // the bar is turned. Both boxes after it then share the one tilt.
        using (canvas.At(14, 0, 0.9f))
            canvas.Crescent(Colour.Of(Caption, 0.7f), 34);
        using var swung = canvas.At(-4, 0, degrees: -32);
        canvas.Solid(Figure.Box(-36, -4.5f, 72, 9, 2), Steel);
        // One unit taller than the bar on either side, so the grip wraps it fully.
        canvas.Solid(Figure.Box(-36, -5.5f, 20, 11, 2), 0x705038);
    }

    private static void Axe(SKCanvas canvas)
    {
        using (canvas.At(20, 0, 0.95f))
            canvas.Crescent(Orange, 34);
        canvas.Solid(Figure.Box(-16, -30, 7, 68, 2), Iron);
        // Painted over the handle, which spans x = -16 to -9, so the head appears fixed round it.
        // Its colours run from steel at the back to white heat at the edge.
        canvas.Fill(
            "M-22 -18 H-6 Q6 -20 12 -32 Q34 -8 12 18 Q6 4 -6 2 H-22Z",
            Ink.Across(Steel, 0x903028, 0xff5020, 0xffe8a0)
        );
    }

    private static void Lance(SKCanvas canvas)
    {
        canvas.Tracer(Colour.Of(0xb0d0ff, 0.6f), 7);
        canvas.Solid(Figure.Box(-42, -2, 22, 4, 1), Iron);
        canvas.Solid("M-26 -10 Q-18 -6 -10 -5.5 L46 0 -10 5.5 Q-18 6 -26 10Z", Silver);
        canvas.Glint(38, 0, 12, Cyan);
    }

    private static void Knife(SKCanvas canvas)
    {
        canvas.Solid("M-10 -8 H18 Q32 -6 42 2 Q20 10 -10 7Z", 0xd0dcec);
        canvas.Solid(Figure.Box(-36, -5, 24, 10, 3), 0x705038);
        // The guard spans -14 to -9 and covers the gap between the grip, which ends at -12, and
        // the blade, which starts at -10.
        canvas.Solid(Figure.Box(-14, -13, 5, 26, 2), Gold);
    }

    private static void Saw(SKCanvas canvas)
    {
        canvas.Neon(Figure.Circle(0, 0, 36), Orange, 2.5f);
        canvas.Radially(16, () => canvas.Fill("M30 -7 L41 -6 31 7Z", 0xfff0d8));
        // Has to follow the teeth: they start at 30, and the disc of radius 33 hides their roots
        // and leaves about 8 units showing.
        canvas.Fill(Figure.Circle(0, 0, 33), Ink.Diagonal(Steel, 0xf0f4fc, Iron, Silver, Iron));
        canvas.Radially(5, () => canvas.Stroke(Figure.Arc(21, 21, 0, 40), Night, 3.5f));
        canvas.Solid(Figure.Circle(0, 0, 8), Iron);
    }

    private static void Meteor(SKCanvas canvas)
    {
        canvas.Fireball(6, 0, 35, Fire.Orange, 3, 1.5f);
        Lit(Planets.Asteroid(0xa8a4a0, 5)).Paint(canvas, -5, 0, 31);
        // Laid over the rock, unlike the fireball, so that its leading side glows too.
        canvas.Glow(24, 0, 24, 36, Orange);
    }

    private static void BurningWreck(SKCanvas canvas)
    {
        // The block confines the shift and scale to the ship. The fire after it is placed in plain
        // canvas units.
        using (canvas.At(0, 4, 0.9f))
            canvas.Warship(0, 0x887870, Colour.Clear);
        canvas.Fireball(-32, 3, 13, Fire.Orange, 1);
        canvas.Flames(new(-18, -22, 6, 6), Fire.Orange, 2);
        canvas.Flames(new(10, -12, 28, 8), Fire.Orange, 3);
    }

    private static void Comet(SKCanvas canvas)
    {
        canvas.Torrent(new Ramp(0x182070, 0x2058e0, 0x48a0f0, 0x88d4ff), 19);
        // The rock's front lies at 22 + 16 = 38, inside the torrent's head near 42, so a thin
        // sheath of light remains ahead of it.
        Lit(Planets.Asteroid(0xd0f0ff, 6)).Paint(canvas, 22, 0, 16);
    }

    private static void Spine(SKCanvas canvas)
    {
        canvas.Fill(
            "M-38 -4 L-30 -5 -34 -13 -16 -6 -18 -14 0 -5 -1 -11 16 "
                + "-3 46 0 16 3 -1 11 0 5 -18 14 -16 6 -34 13 -30 5 -38 4Z",
            Ink.Across(0x8038b0, 0xc8a0c8, 0xf4ecd8, 0xfffcf0)
        );
        canvas.Stroke("M-36 0 H24", 0x70389c, 1.4f);
    }

    private static void Acid(SKCanvas canvas)
    {
        // Joins the round drop and its ragged tail into one figure, so that the halo and the
        // shading run across both without a seam.
        var glob = Figure.Circle(8, 0, 29) + "M0 -26 Q-16 -14 -36 -18 Q-20 -6 -42 2 Q-18 6 -30 20 Q-12 16 0 27Z";
        canvas.Fill(glob, Ink.Blurred(Lime, 3));
        canvas.Fill(glob, Ink.Ball(0xe8ff70, 0x88d020, 0x286818));
        foreach (var (x, y, radius) in new[] { (14, -10, 8), (-4, 8, 5), (20, 12, 4) })
            canvas.Stroke(Figure.Circle(x, y, radius), Colour.Of(0xf4ffc0, 0.8f), 1.6f);
    }
}
