namespace Drakmoor.Assets;

/// <summary>An interior in one-point perspective on the <see cref="Vista"/> frame, given by its back wall.</summary>
public sealed record Room(SKRect Wall, SKPoint VanishingPoint)
{
    /// <summary>Near enough for every side of the room to leave the frame.</summary>
    public const float Nearest = 9;

    /// <summary>A point of the back wall brought toward the eye, until things there are so many times as large.</summary>
    public SKPoint Toward(float x, float y, float nearness) =>
        new(VanishingPoint.X + (x - VanishingPoint.X) * nearness, VanishingPoint.Y + (y - VanishingPoint.Y) * nearness);

    /// <summary>The surface swept by a line of the back wall between two nearnesses.</summary>
    public Figure Swept(SKPoint from, SKPoint to, float far = 1, float near = Nearest) =>
        Figure.Through([
            Toward(from.X, from.Y, far),
            Toward(to.X, to.Y, far),
            Toward(to.X, to.Y, near),
            Toward(from.X, from.Y, near),
        ]);

    /// <summary>Paints the walls and the ceiling.</summary>
    public void PaintShell(SKCanvas canvas, Colour paint)
    {
        canvas.Fill(Vista.Frame, Ink.Across(paint * 0.4f, paint * 0.8f, paint * 0.4f));
        canvas.Fill(Swept(Wall.Location, new(Wall.Right, Wall.Top)), paint * 0.45f);
        canvas.Fill(Wall, Ink.Down(paint * 0.75f, paint, paint * 0.85f));
        canvas.Stroke(Wall, Ink.Blurred(Colour.Of(0, 0.35f), 0.8f), 1);
    }

    /// <summary>Paints the floor in tiles of two colours.</summary>
    public void PaintFloor(SKCanvas canvas, Colour one, Colour other, int columns)
    {
        float width = Wall.Width / columns;
        float far = 1;
        for (int row = 0; far < Nearest; row++, far *= 1.14f)
        {
            for (int column = 0; column < columns; column++)
            {
                float left = Wall.Left + column * width;
                var tile = Swept(new(left, Wall.Bottom), new(left + width, Wall.Bottom), far, far * 1.14f);
                canvas.Fill(tile, (row + column) % 2 == 0 ? one : other);
                canvas.Stroke(tile, Colour.Of(0, 0.2f), 0.08f * far);
            }
        }
    }

    /// <summary>The line of a rib that runs up one wall, over the ceiling and down the other.</summary>
    public Figure Rib(float nearness, float chamfer) =>
        Figure.Through(
            [
                Toward(Wall.Left, Wall.Bottom, nearness),
                Toward(Wall.Left, Wall.Top + chamfer, nearness),
                Toward(Wall.Left + chamfer, Wall.Top, nearness),
                Toward(Wall.Right - chamfer, Wall.Top, nearness),
                Toward(Wall.Right, Wall.Top + chamfer, nearness),
                Toward(Wall.Right, Wall.Bottom, nearness),
            ],
            closed: false
        );
}
