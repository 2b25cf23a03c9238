/*
 * Paints a hall seen straight down its length, in one-point perspective. Project turns hall
 * coordinates into picture points, and OnWall uses it to lay panels on either side wall. Paint
 * works from back to front: the backdrop, then the racks from the farthest to the nearest, each
 * with its strip of floor and ceiling, and the core on top. One seeded Random is handed from rack
 * to rack, so the lamps keep their places only as long as the order of draws is kept.
 */
namespace Drakmoor.Assets;

/// <summary>Where the support AI keeps the records: two walls of memory racks, and its core at the far end.</summary>
public sealed class RecordVault : IPictureSet
{
    private const float HorizonY = 40;
    /// <summary>
    /// Hall units are measured from the eye, so the walls stand at -34 and 34, and y grows
    /// downward, which makes the ceiling negative.
    /// </summary>
    private const float WallX = 34;
    private const float FloorY = 22;
    private const float CeilingY = -24;
    private const int Racks = 9;
    private const int Shelves = 13;

    private static readonly Colour Haze = 0x17496b;
    private static readonly Colour Cyan = 0x5fd4ff;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Of("records", 1600, Paint)];

    /// <summary>Where a point of the hall falls on the picture; depth 1 is life size.</summary>
    private static SKPoint Project(float x, float y, float depth) => new(80 + x / depth, HorizonY + y / depth);

    private static Figure OnWall(int side, float top, float bottom, float near, float far) =>
        Figure.Through([
            Project(side * WallX, top, near),
            Project(side * WallX, top, far),
            Project(side * WallX, bottom, far),
            Project(side * WallX, bottom, near),
        ]);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Vista.Frame, Ink.Down(0x04070f, 0x0d2236, 0x0a1626, 0x050912));
        canvas.Glow(80, HorizonY, 46, 40, Haze.Fade(0.9f));
        var dice = new Random(3);
        for (int rack = Racks - 1; rack >= 0; rack--)
        {
            // Depth grows by a quarter per rack, from 0.36 to about 2.15 for rack 8. At 0.36 the
            // wall falls 94 units from the middle of the picture, at 2.15 only 16.
            float near = 0.36f * MathF.Pow(1.25f, rack);
            PaintFloorAndCeiling(canvas, near);
            PaintRack(canvas, -1, near, dice);
            PaintRack(canvas, 1, near, dice);
        }
        PaintCore(canvas);
    }

    private static void PaintFloorAndCeiling(SKCanvas canvas, float depth)
    {
        canvas.Stroke(Across(WallX, FloorY), Cyan.Fade(0.16f), 0.1f / depth);
        canvas.Neon(Across(14, CeilingY), Cyan.Fade(0.7f), 0.22f / depth);
        foreach (float x in new[] { -18f, 18f })
        {
            var guide = Figure.Through([Project(x, FloorY, depth), Project(x, FloorY, depth * 1.16f)], closed: false);
            canvas.Neon(guide, Colour.Of(0xff5d7a, 0.7f), 0.16f / depth);
        }

        Figure Across(float reach, float y) =>
            Figure.Through([Project(-reach, y, depth), Project(reach, y, depth)], closed: false);
    }

    private static void PaintRack(SKCanvas canvas, int side, float near, Random dice)
    {
        float far = near * 1.22f;
        var steel = Colour.Of(0x101b2e).Mix(Haze, near / 3);
        // This darker panel reaches to 1.26, just past the next rack's start at 1.25, so it fills
        // the gap that the rack's face leaves from 1.22 on.
        canvas.Fill(OnWall(side, CeilingY, FloorY, near, near * 1.26f), steel * 0.45f);
        canvas.Fill(OnWall(side, CeilingY, FloorY, near, far), Ink.Down(steel * 0.7f, steel * 1.4f, steel * 0.6f));
        canvas.Stroke(OnWall(side, CeilingY, FloorY, near, far), Cyan.Fade(0.22f), 0.08f / near);
        for (int shelf = 0; shelf < Shelves; shelf++)
        {
            float top = CeilingY + 2 + shelf * 3.3f;
            canvas.Fill(
                OnWall(side, top, top + 2.5f, near * 1.015f, far / 1.015f),
                Ink.Down(steel * 0.35f, steel * 0.9f)
            );
            // Lamps start at slot 0, 1 or 2 and move on by 1 to 3 slots. Slot 6 is the last, at
            // 0.86 of the rack's depth, so no lamp passes its end.
            for (int lamp = dice.Next(3); lamp < 7; lamp += 1 + dice.Next(3))
            {
                float depth = float.Lerp(near, far, 0.14f + lamp * 0.12f);
                var spot = Project(side * WallX, top + 1.2f, depth);
                canvas.Lamp(spot.X, spot.Y, 0.75f / depth, dice.Next(9) == 0 ? 0xffc266 : Cyan);
            }
        }
    }

    private static void PaintCore(SKCanvas canvas)
    {
        // The origin stays at the point where the lines of the hall meet until the method ends.
        // The walls leave about 12.6 units free on each side there, and the mounts reach 11.
        using var centred = canvas.At(80, HorizonY);
        canvas.Glow(0, 24, 9, 22, Cyan.Fade(0.3f));
        foreach (string mount in new[] { "M-11 16 L-7 11 H7 L11 16 Z", "M-11 -17 L-7 -11 H7 L11 -17 Z" })
        {
            canvas.Fill(mount, Ink.Across(0x0b1322, 0x3d5f8c, 0x0b1322));
            canvas.Stroke(mount, Cyan.Fade(0.5f), 0.12f);
        }
        canvas.Fill(Figure.Box(-6.5f, -11, 13, 22), Ink.Across(Cyan.Fade(0.5f), Cyan.Fade(0.08f), Cyan.Fade(0.5f)));
        canvas.Glow(0, 0, 16, Cyan.Fade(0.6f));
        canvas.Fill("M0 -7 L3.8 0 L0 7 L-3.8 0 Z", Ink.Diagonal(Colour.White, Cyan, 0x1d5f9c));
        canvas.Stroke("M0 -7 L1 0.8 L0 7 M-3.8 0 L1 0.8 L3.8 0", Colour.White.Fade(0.8f), 0.12f);
        canvas.Neon(Figure.Oval(0, 0, 9, 2.2f).Turned(-14), Cyan, 0.14f);
    }
}
