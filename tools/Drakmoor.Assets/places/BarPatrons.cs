/*
 * Paints the people who are laid over the bar's empty tables, and a board of pinned notes. Seated
 * wraps a person from Townsfolk in a painting whose callback runs PaintSeated, which adds the
 * table of BarPicture so that both pictures show the same one. PaintBoard stands apart from these
 * and calls PaintNote for its slips of paper.
 */
namespace Drakmoor.Assets;

/// <summary>The bar's regulars, each at his table, and its message board.</summary>
public sealed class BarPatrons : IPictureSet
{
    public string Folder => "portraits";

    public IEnumerable<Painting> Paintings() =>
        [
            Seated("apple-man", Townsfolk.AppleMan),
            Seated("milk-man", Townsfolk.MilkMan),
            Seated("lively-man", Townsfolk.LivelyMan),
            Seated("tired-man", Townsfolk.TiredMan),
            Seated("reporter", Townsfolk.Reporter),
            new("message-board", 448, 368, PaintBoard) { Tolerance = 1 },
        ];

    private static Painting Seated(string name, Person person) =>
        new(name, 432, 640, canvas => PaintSeated(canvas, person)) { Tolerance = 1 };

    private static void PaintSeated(SKCanvas canvas, Person person)
    {
        // At 8 pixels a unit the picture is 54 by 80 units, with the origin 27 from the left and
        // 23 from the top. The clip ends at 51, so the lowest 48 pixels stay empty.
        using var placed = canvas.At(216, 184, 8);
        using var aboveTheTable = canvas.Inside(Figure.Box(-27, -23, 54, 74));
        // The copy leaves the shared person unchanged, and adding the callback keeps what the
        // person already had there.
        var seated = person with { OnBody = person.OnBody + BarPicture.PaintTable };
        seated.Paint(canvas, 0, 0);
    }

    private static void PaintBoard(SKCanvas canvas)
    {
        canvas.Scale(8);
        canvas.Toon(Figure.Box(1, 1, 54, 42, 1.5f), 0x8a5430);
        canvas.Fill(Figure.Box(3.5f, 3.5f, 49, 37), Ink.Diagonal(0xb88a54, 0x8a6238));
        PaintNote(canvas, 12, 13, -7, 0xf4ecd8);
        PaintNote(canvas, 44, 13, 5, 0xc8e4f0);
        PaintNote(canvas, 16, 28, 6, 0xf8e090);
        PaintNote(canvas, 41, 28, -9, 0xf4c8c8);
        // Comes after the notes because it overlaps the inner edges of the lower two.
        using var poster = canvas.At(28, 17, degrees: 2);
        canvas.Toon(Figure.Box(-8, -11, 16, 22), 0xecd8a8, 0.5f);
        canvas.Fill(Figure.Circle(0, -2, 3.8f) + Figure.Box(-2.2f, 0, 4.4f, 3.6f, 0.6f), 0x5a3828);
        canvas.BothSides(() => canvas.Fill(Figure.Circle(1.5f, -1.6f, 1), 0xecd8a8));
        canvas.Stroke("M-5.4,-8 H5.4 M-4,6.4 H4 M-5.4,8.6 H5.4", 0x8a3028, 1);
    }

    private static void PaintNote(SKCanvas canvas, float x, float y, float degrees, Colour paper)
    {
        using var pinned = canvas.At(x, y, degrees: degrees);
        // The shadow is the note's own box moved 0.6 right and down, and has to lie beneath the
        // paper.
        canvas.Fill(Figure.Box(-5.4f, -6, 12, 13.4f), Ink.Blurred(Colour.Of(0, 0.4f), 0.5f));
        canvas.Toon(Figure.Box(-6, -6.6f, 12, 13.4f), paper, 0.4f);
        canvas.Crease(
            "M-4,-2.6 q1,-1 2,0 t2,0 t2,0 t2,0 M-4,0.4 q1,-1 2,0 t2,0 t2,0 M-4,3.4 q1,-1 2,0 t2,0 t3,0",
            paper
        );
        canvas.Toon(Figure.Circle(0, -5.4f, 0.9f), 0xe04040, 0.3f);
    }
}
