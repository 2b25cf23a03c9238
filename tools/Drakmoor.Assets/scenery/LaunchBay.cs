/*
 * Paints a wide dock interior on the left that opens onto space on the right. Paint scales the
 * canvas so that the helpers can work in the units of Frame, lays down the sky and planet first,
 * and then covers the left of them with wall, deck, roof and door frame. The helpers share Floor,
 * Ceiling and Mouth as the edges where their parts meet, so moving one of these moves several
 * parts together. PaintWall hands its seeded Random on to PaintGallery, so their draws form one
 * sequence.
 */
namespace Drakmoor.Assets;

/// <summary>The open dock in which the sortie screens show the flagship, on a frame of 162 by 48.</summary>
public sealed class LaunchBay : IPictureSet
{
    private const float Floor = 38;
    private const float Ceiling = 6;

    /// <summary>Where the back wall ends and open space begins.</summary>
    private const float Mouth = 116;

    private static readonly SKRect Frame = new(0, 0, 162, 48);
    private static readonly Colour Steel = 0x2a3b58;
    private static readonly Colour Cyan = 0x5fd4ff;
    private static readonly Colour Amber = 0xffb347;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [new("launch-bay", 1296, 384, Paint) { Tolerance = 1 }];

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawColor(Nebula.Void);
        // Eight pixels per unit turn the 162 by 48 frame into 1296 by 384, the size given in
        // Paintings, so these numbers must change together.
        canvas.Scale(8);
        new Nebula(0x16305e, 0x3a1c52, 31).Paint(canvas, Frame, 40);
        canvas.Stars(Frame, 420, 0.09f, 31);
        Planets.Earth.Paint(canvas, 158, 62, 40);
        canvas.Flare(141, 13, 6, 0xbfe0ff);

        PaintWall(canvas);
        PaintDeck(canvas);
        PaintRoof(canvas);
        PaintMouth(canvas);
        canvas.Glow(64, 22, 62, 20, Cyan.Fade(0.16f));
        canvas.Fill(Figure.Box(0, 36, 162, 12), Ink.Down(Colour.Black.Fade(0), Colour.Black.Fade(0.55f)));
    }

    private static void PaintWall(SKCanvas canvas)
    {
        var dice = new Random(8);
        canvas.Fill(Figure.Box(0, 0, Mouth, Floor), Ink.Across(Steel * 0.3f, Steel * 0.5f, Steel * 0.62f));
        // Plates are 4.5 by 3.7 in cells of 4.8 by 4, which leaves seams of 0.3. The last column
        // ends at 115.05, inside the wall's 116.
        for (float x = 0; x < Mouth - 3; x += 4.8f)
        for (float y = Ceiling; y < Floor - 1; y += 4)
            canvas.Fill(Figure.Box(x + 0.15f, y + 0.15f, 4.5f, 3.7f, 0.2f), Steel.Fade(dice.Between(0.05f, 0.4f)));

        foreach (float y in new[] { 12f, 30 })
            PaintGallery(canvas, y, dice);
        // The pillars come after the galleries so that they stand in front of them.
        for (float x = 9; x < Mouth - 10; x += 19)
        {
            canvas.Fill(Figure.Box(x + 1, Ceiling, 4, Floor - Ceiling), Ink.Blurred(Colour.Black.Fade(0.5f), 0.9f));
            canvas.Fill(Figure.Box(x, Ceiling, 2.8f, Floor - Ceiling), Ink.Across(Steel * 0.5f, Steel, Steel * 1.3f));
            canvas.Neon(Figure.Line(x + 1.4f, 17, x + 1.4f, 25), Cyan.Fade(0.45f), 0.18f);
        }
    }

    /// <summary>A walkway along the wall, with lit windows and dock hands.</summary>
    private static void PaintGallery(SKCanvas canvas, float y, Random dice)
    {
        for (float x = 1; x < Mouth - 4; x += 1.7f)
        {
            if (dice.NextSingle() < 0.55f)
                canvas.Fill(Figure.Box(x, y - 1.7f, 1.1f, 0.8f), Amber.Fade(dice.Between(0.15f, 0.7f)));
            if (dice.NextSingle() < 0.14f)
                canvas.Fill(
                    Figure.Box(x, y - 0.9f, 0.4f, 1.2f, 0.2f) + Figure.Circle(x + 0.2f, y - 1.15f, 0.22f),
                    0x060a13
                );
        }
        canvas.Stroke(Figure.Line(0, y - 0.4f, Mouth, y - 0.4f), Steel * 1.5f, 0.08f);
        canvas.Fill(Figure.Box(0, y + 0.3f, Mouth, 0.7f), Ink.Metal(Steel));
    }

    private static void PaintDeck(SKCanvas canvas)
    {
        var deck = Figure.Through([new(0, Floor), new(Mouth + 4, Floor), new(Mouth + 24, 48), new(0, 48)]);
        canvas.Fill(deck, Ink.Down(Steel * 0.95f, Steel * 0.45f));
        using (canvas.Inside(deck))
        {
            // Seams spread by 1.34 away from x = 60, so the first runs from -20 to -47.2. The
            // deck's slanted edge, from 120 to 140, follows nearly the same spread. The clip trims
            // what runs past the deck.
            for (float x = -20; x < 150; x += 7)
                canvas.Stroke(Figure.Line(x, Floor, 60 + (x - 60) * 1.34f, 48), Steel * 0.35f, 0.12f);
            canvas.Glow(62, 41, 44, 3, Cyan.Fade(0.3f));
        }
        canvas.Neon(Figure.Line(0, Floor + 0.4f, Mouth + 4, Floor + 0.4f), Cyan.Fade(0.6f), 0.14f);
        // The launch rail runs on out into space.
        canvas.Fill(
            Figure.Through([new(0, 41.6f), new(152, 41.6f), new(155, 43.2f), new(0, 43.2f)]),
            Ink.Metal(Steel * 0.8f)
        );
        for (float x = 84; x < 153; x += 6)
            canvas.Lamp(x, 42, 1.1f, Amber);
    }

    private static void PaintRoof(SKCanvas canvas)
    {
        canvas.Fill(
            Figure.Through([new(0, 0), new(Mouth + 18, 0), new(Mouth + 4, Ceiling), new(0, Ceiling)]),
            Ink.Down(Steel * 0.25f, Steel * 0.7f)
        );
        // Each zigzag is 5 wide and ends where the next begins. The metal strip painted afterwards
        // covers the feet at 4.6.
        for (float x = 0; x < Mouth; x += 5)
        {
            var truss = Figure.Through([new(x, 4.6f), new(x + 2.5f, 1), new(x + 5, 4.6f)], closed: false);
            canvas.Stroke(truss, Steel * 1.1f, 0.3f);
        }
        canvas.Fill(Figure.Box(0, 4.5f, Mouth + 4, 1.5f), Ink.Metal(Steel));
        for (float x = 20; x < Mouth - 8; x += 19)
        {
            // The light widens from 2 units at the ceiling to 18 at the floor and fades out on the
            // way. Wall and deck are already painted, so it falls over them.
            var beam = Figure.Through([new(x - 1, Ceiling), new(x + 1, Ceiling), new(x + 9, Floor), new(x - 9, Floor)]);
            canvas.Fill(beam, Ink.Down(Cyan.Paler(0.6f).Fade(0.24f), Cyan.Fade(0)).Blurred(0.7f).AsLight());
            canvas.Lamp(x, Ceiling + 0.2f, 2.4f, Cyan.Paler(0.5f));
        }
    }

    /// <summary>The door frame, striped as a hazard.</summary>
    private static void PaintMouth(SKCanvas canvas)
    {
        canvas.Fill(
            Figure.Box(Mouth - 3, Ceiling - 1, 7, Floor - Ceiling + 1),
            Ink.Across(Steel * 0.5f, Steel, Steel * 1.7f)
        );
        var band = Figure.Box(Mouth - 0.4f, Ceiling, 1.8f, Floor - Ceiling);
        canvas.Fill(band, Amber * 0.7f);
        using (canvas.Inside(band))
        {
            // Each stripe rises by 3 over its length, so the loop runs 3 past the floor to fill
            // the lower end of the band, and the clip cuts off the rest.
            for (float y = Ceiling; y < Floor + 3; y += 2.6f)
                canvas.Stroke(Figure.Line(Mouth - 2, y, Mouth + 3, y - 3), 0x10141c, 1.05f);
        }
        canvas.Neon(Figure.Line(Mouth + 4, Ceiling, Mouth + 4, Floor), Cyan, 0.2f);
        canvas.Lamp(Mouth + 2.7f, 9, 2.2f, 0x7de39a);
    }
}
