/*
 * Paints two pictures: the library scene, and an empty display case with coordinates of its own
 * centred on (0, 0). In the scene, a blurred room with its window and four rows of bookcases lies
 * behind a sharp foreground of light, pages, librarian and desk. Middle is the axis of the aisle,
 * and the helpers place their parts relative to it. PaintPile and PaintLamp depend on being called
 * from PaintDesk, whose shifted origin they inherit.
 */
namespace Drakmoor.Assets;

/// <summary>The librarian at her desk, before an aisle of stacks; and the case in which an entry is shown at large.</summary>
public sealed class LibraryPicture : IPictureSet
{
    private const float Middle = 95;

    private static readonly Room Room = new(new(Middle - 17, 2, Middle + 17, 50), new(Middle, 39));
    private static readonly Colour Wood = 0x6c4430;
    private static readonly Colour Mint = 0x6ce8d0;
    private static readonly Colour Lamplight = 0xffd090;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() =>
        [Vista.Plate("library", Paint, width: 1600), Cutout.Of("display-case", 1, 888, PaintDisplayCase, 0.79f)];

    private static void Paint(SKCanvas canvas)
    {
        using (canvas.OutOfFocus(0.11f))
        {
            Room.PaintShell(canvas, 0x284858);
            Room.PaintFloor(canvas, 0x3c5058, 0x22303c, columns: 8);
            PaintWindow(canvas);
            // Far rows go first, so nearer ones cover them. Seeds a hundred apart keep one row
            // from running into the seeds of the next.
            foreach (var (row, nearness) in new[] { 1, 1.35f, 1.9f, 2.8f }.Index())
                PaintStacks(canvas, nearness, seed: row * 100);
        }
        canvas.Shaft($"M{Middle - 10} 10 H{Middle + 10} L{Middle + 30} 74 H{Middle - 30}Z", Mint.Fade(0.2f));
        PaintPages(canvas);
        Townsfolk.Librarian.Paint(canvas, Middle, 29, 0.66f);
        PaintDesk(canvas);
        canvas.DarkenCorners(0.65f);
    }

    private static void PaintWindow(SKCanvas canvas)
    {
        using var centred = canvas.At(Middle, 24);
        canvas.Glow(0, 0, 30, Mint.Fade(0.5f));
        canvas.Fill(Figure.Circle(0, 0, 14), Ink.Outward(0xf0fff4, 0xa0ecd8, 0x3c94b0));
        // Twelve petals, 30 degrees apart, fill the ring between the radii 6 and 14. The two
        // circles stroked afterwards cover their ends.
        canvas.Radially(
            12,
            () =>
            {
                Figure petal = "M0 -6 Q3.6 -10.4 0 -13.6 Q-3.6 -10.4 0 -6Z";
                canvas.Fill(petal, Ink.Down(0xf0b860, 0xfff0c0));
                canvas.Stroke(petal, 0x1c3440, 0.3f);
            }
        );
        canvas.Stroke(Figure.Circle(0, 0, 6), 0x1c3440, 0.4f);
        canvas.Stroke(Figure.Circle(0, 0, 14.2f), 0x1c3440, 1);
    }

    /// <summary>A bookcase on either side of the aisle, drawn at the size of the back wall and brought nearer.</summary>
    private static void PaintStacks(SKCanvas canvas, float nearness, int seed)
    {
        const float Pitch = 4.6f;
        // The haze thins with the square of nearness: 0.62 at the back wall, 0.34 at 1.35 and 0.08
        // at 2.8.
        using var hazy = canvas.Veiled(Colour.Of(0x1c5060, 0.62f / (nearness * nearness)));
        // With the origin on the vanishing point, scaling alone gives the perspective. At nearness
        // 1 the bookcase's foot lands on 39 + 11 = 50, the foot of the back wall.
        using var placed = canvas.At(Middle, Room.VanishingPoint.Y, nearness);
        canvas.BothSides(() =>
        {
            canvas.Fill(Figure.Box(14.6f, -40, 4, 51.4f), Ink.Blurred(Colour.Of(0, 0.55f), 0.9f));
            canvas.Fill(Figure.Box(16, -40, 20, 51), Wood * 0.22f);
            // Ten shelves, from the bottom up. The block captures seed and goes on counting when
            // it runs again, so a second run does not repeat the first one's books.
            for (float y = 9.6f; y > -36; y -= Pitch)
            {
                canvas.Books(new(17.4f, y - Pitch + 0.8f, 36, y), seed++, luminous: 0.07f);
                canvas.Ledge(16, y, 20, 0.55f, Wood);
            }
            canvas.Fill(Figure.Box(16, 10, 20, 1.2f), Wood * 0.6f);
            canvas.Fill(Figure.Box(16, -40, 1.4f, 51.2f), Ink.Across(Wood.Paler(0.3f), Wood, Wood * 0.5f));
            canvas.Toon(Figure.Box(16.2f, -6.9f, 1, 1.8f, 0.4f), Lamplight, 0.1f);
            canvas.Lamp(16.7f, -6, 4, Lamplight.Fade(0.8f));
        });
    }

    /// <summary>Pages of light on their way to the stacks.</summary>
    private static void PaintPages(SKCanvas canvas)
    {
        (float X, float Y, float Scale, float Degrees)[] pages =
        [
            (-22, 46, 1.15f, -14),
            (-28, 32, 0.85f, 10),
            (-22, 19, 0.6f, -20),
            (23, 42, 1, 12),
            (27, 27, 0.75f, -10),
            (20, 15, 0.5f, 24),
        ];
        // Pages higher up are smaller, from 1.15 at y 46 to 0.5 at y 15, so they seem to drift
        // away into the aisle.
        foreach (var (x, y, scale, degrees) in pages)
        {
            using var placed = canvas.At(Middle + x, y, scale, degrees);
            Figure sheet = "M-3 -4 Q0 -4.8 3 -4 Q3.6 0 3 4 Q0 3.2 -3 4 Q-2.4 0 -3 -4Z";
            canvas.Glow(0, 0, 9, Mint.Fade(0.45f));
            canvas.Fill(sheet, Ink.Diagonal(Mint.Fade(0.8f), Mint.Fade(0.35f)));
            canvas.Neon(sheet, Mint, 0.14f);
            canvas.Stroke("M-1.7 -2.6 H1 M-1.6 -1.2 H2 M-1.6 0 H2 M-1.6 1.2 H2 M-1.7 2.4 H0", Colour.White, 0.22f);
        }
    }

    private static void PaintDesk(SKCanvas canvas)
    {
        // Only x is shifted, so heights stay those of the picture, while the pile at -35 and the
        // lamp at 29 come to 60 and 124.
        using var centred = canvas.At(Middle, 0);
        canvas.Fill(Figure.Box(-47, 68, 94, 24), Ink.Blurred(Colour.Of(0, 0.6f), 2));
        canvas.Planks(new(-44, 67, 44, 90), Wood * 0.8f, 8);
        canvas.Fill("M-41 62.6 H41 L46 66.6 H-46Z", Ink.Down(Wood * 0.9f, Wood.Paler(0.22f)));
        canvas.Ledge(-46, 66.4f, 92, 1.8f, Wood);

        Colour paper = 0xf4ead0;
        canvas.Toon("M-8.6 63.6 H8.6 L10.4 66 H-10.4Z", 0x7c3040, 0.2f);
        canvas.BothSides(() =>
        {
            canvas.Toon("M0 63 Q4 61.6 7.8 62.8 L9.6 65.4 Q4.6 64.2 0 65.7Z", paper, 0.2f);
            canvas.Crease("M1.4 63.4 Q4 62.6 7 63.4 M1.4 64.3 Q4.4 63.4 7.6 64.3", paper);
        });
        PaintPile(canvas, paper);
        PaintLamp(canvas);
    }

    private static void PaintPile(SKCanvas canvas, Colour paper)
    {
        Colour[] covers = [0x443c74, 0x8c3440, 0x2c6070, 0xa87838];
        // Each book is 1.2 narrower than the one beneath and lies 2.4 higher, which is its
        // thickness, so the pile has no gaps. Odd ones are pushed 1.6 to the right.
        foreach (var (index, cover) in covers.Index())
        {
            float width = 13 - index * 1.2f;
            using var laid = canvas.At(-35 + index % 2 * 1.6f, 62.8f - index * 2.4f);
            canvas.Toon(Figure.Box(0, 0, width, 2.4f, 0.7f), cover, 0.3f);
            // The paper starts 1 in from the left, which leaves the cover showing there as a
            // spine.
            canvas.Fill(Figure.Box(1, 0.55f, width - 1.1f, 1.3f, 0.3f), Ink.Down(paper * 0.7f, paper));
        }
    }

    private static void PaintLamp(SKCanvas canvas)
    {
        using var placed = canvas.At(29, 65);
        // The light goes first, so the stand and the shade cover its upper end.
        canvas.Shaft("M-5 -9 H5 L11 1 H-11Z", Lamplight.Fade(0.7f));
        canvas.Toon("M-3.6 0 Q-3 -1.4 -0.5 -1.8 V-10 H0.5 V-1.8 Q3 -1.4 3.6 0Z", Hue.Gold, 0.3f);
        canvas.Toon("M-6 -9 Q-6 -13 -3.6 -13 H3.6 Q6 -13 6 -9Z", 0x2c9c68, 0.7f);
        canvas.Neon("M-5.6 -8.9 H5.6", Lamplight, 0.35f);
        canvas.Glow(0, -4, 20, 14, Lamplight.Fade(0.4f));
    }

    private static void PaintDisplayCase(SKCanvas canvas)
    {
        Colour light = Hue.Cyan;
        var whole = Figure.Around(0, 0, 50, 40);
        canvas.Fill(whole, Ink.Down(0x070d1a, 0x102440, 0x0a1426));
        canvas.Glow(0, 0, 62, 46, Colour.Of(0x2c64a0, 0.55f));
        // One number serves as the x of an upright and the y of a level line, so levels beyond 40
        // fall outside the case. Multiples of 25 are stronger, negative ones too, since -25 % 25
        // is 0.
        for (int line = -50; line <= 50; line += 5)
            canvas.Stroke($"M{line} -40 V40 M-50 {line} H50", light.Fade(line % 25 == 0 ? 0.14f : 0.06f), 0.14f);
        canvas.Stroke(Figure.Circle(0, 0, 32), light.Fade(0.2f), 0.2f);
        // 72 ticks, one to every 5 degrees, stand on the outside of the circle.
        canvas.Radially(72, () => canvas.Stroke("M32 0 H33.2", light.Fade(0.25f), 0.16f));
        canvas.BothSides(() => canvas.Neon("M42 -36.5 H47 V-31.5 M42 36.5 H47 V31.5", light.Fade(0.7f), 0.25f));
    }
}
