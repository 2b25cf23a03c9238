/*
 * Plating is the shared skin of the ships and stations: it fills a figure, covers it with random
 * plates and edges it. The larger objects are built by calling it on several figures from back to
 * front, so later hulls hide the roots of earlier parts. Skyline passes one generator on to Tower
 * for its details, and FloatingCity sets two skylines on a plated hull. Variation follows from a
 * seed or from the figure's bounds, so drawing is repeatable.
 */
namespace Drakmoor.Assets;

/// <summary>
/// Built things for landscapes. Those without a place of their own stand at the origin, about 100 across.
/// </summary>
public static class Hardware
{
    private static readonly Figure[] WarshipHulls =
    [
        "M-46 -5 L-30 -7 14 -6 34 -3 50 1 32 5 -30 7 -46 5Z",
        "M-46 -7 L10 -7 50 -5 36 -1 36 1 48 4 12 7 -46 7Z",
        "M-46 -6 L-36 -9 36 -9 46 -4 46 3 34 8 -36 8 -46 5Z",
    ];

    /// <summary>Fills a figure with metal plates about <paramref name="plate"/> high, some with lit windows.</summary>
    public static void Plating(this SKCanvas canvas, Figure figure, Colour paint, Colour light, float plate = 3.5f)
    {
        // Tight bounds follow the curve itself, not its control points, so no rows of plates are
        // spent outside the shape.
        var box = figure.Path.TightBounds;
        // The seed comes from size and left edge, so the same figure gets the same plates whenever
        // it is drawn. WheelStation relies on this.
        var dice = new Random((int)(box.Width * 31 + box.Height * 7 + box.Left));
        canvas.Fill(figure, Ink.Metal(paint));
        // The clip lasts to the end of the method. It trims plates that overrun the figure, and it
        // also leaves only the inner half of the final edge stroke.
        using var inside = canvas.Inside(figure);
        for (float y = box.Top; y < box.Bottom; y += plate)
        {
            for (float x = box.Left, width; x < box.Right; x += width)
            {
                width = plate * dice.Between(1, 3.5f);
                canvas.Fill(Figure.Box(x, y, width, plate), Colour.Black.Fade(dice.Between(0, 0.26f)));
                canvas.Stroke(Figure.Box(x, y, width, plate), Colour.Black.Fade(0.25f), plate * 0.06f);
                if (dice.Next(5) == 0)
                    canvas.Fill(Figure.Box(x + width * 0.2f, y + plate * 0.4f, width * 0.6f, plate * 0.2f), light);
            }
        }
        canvas.Stroke(figure, Ink.Down(Colour.White.Fade(0.35f), Colour.Black.Fade(0.5f)), plate * 0.25f);
    }

    /// <summary>A girder of crossed struts.</summary>
    public static void Truss(this SKCanvas canvas, float left, float y, float length, float depth, Colour steel)
    {
        // Points alternate between half a depth above and below y. A length of 10 and a depth of 2
        // give six points, the last at the far end; any remainder shorter than a depth has no
        // strut.
        var zigzag = Enumerable
            .Range(0, (int)(length / depth) + 1)
            .Select(n => new SKPoint(left + n * depth, y + (n % 2 - 0.5f) * depth));
        canvas.Stroke(Figure.Through(zigzag, closed: false), steel * 0.7f, depth * 0.14f);
        canvas.Stroke(Figure.Box(left, y - depth / 2, length, depth), steel, depth * 0.18f);
    }

    public static void SolarPanel(this SKCanvas canvas, SKRect area)
    {
        canvas.Fill(area, Ink.Diagonal(0x4a78c8, 0x1c3470, 0x2c50a0, 0x101c40));
        // Half the shorter side makes two rows of square cells: 40 by 20 gives 4 by 2. Stopping
        // half a cell before the edge keeps rounding from adding another row.
        float cell = Math.Min(area.Width, area.Height) / 2;
        for (float y = area.Top; y < area.Bottom - cell / 2; y += cell)
        {
            for (float x = area.Left; x < area.Right - cell / 2; x += cell)
                canvas.Stroke(Figure.Box(x, y, cell, cell), Colour.Of(0x9db2d6, 0.6f), cell * 0.07f);
        }
    }

    /// <summary>A far-off warship facing right. <paramref name="type"/> picks one of three hulls.</summary>
    public static void Warship(this SKCanvas canvas, int type, Colour paint, Colour light)
    {
        canvas.Glow(-50, -2.5f, 26, 4, light);
        canvas.Glow(-50, 2.5f, 26, 4, light);
        // The light is clear here, so these fins show no windows.
        canvas.Plating("M-32 -6 L-44 -15 -39 -15 -22 -6Z M-32 6 L-44 14 -39 14 -22 6Z", paint * 0.8f, Colour.Clear);
        canvas.Stroke("M-11 -16 V-24 M4 -9.5 H16 M17 -8 H28", paint, 0.8f);
        canvas.Plating(
            "M-22 -5 L-17 -12 -14 -12 -13 -17 -8 -17 -7 -12 -2 -5Z M0 -5 L2 -11 8 -11 10 -5Z",
            paint,
            light,
            2.5f
        );
        canvas.Plating("M-20 5 L-16 11 12 11 18 4Z", paint * 0.6f, light);
        // The main hull comes last, over the roots of the fins and towers. The type wraps, so 4
        // picks the second hull; it must not be negative.
        canvas.Plating(WarshipHulls[type % WarshipHulls.Length], paint, light);
    }

    /// <summary>A spindle station with a living ring.</summary>
    public static void WheelStation(this SKCanvas canvas, Colour paint, Colour light)
    {
        // The hole is raised by 2.4, which leaves the rim 6.9 thick at the bottom and 2.1 at the
        // top, as if the near side were closer.
        var wheel = Figure.Oval(0, 0, 48, 14) - Figure.Oval(0, -2.4f, 42, 9.5f);
        canvas.Plating(wheel, paint * 0.7f, light, 2);
        canvas.Stroke("M-43 -2 H43 M-22 7 L22 -11 M22 7 L-22 -11", paint * 0.6f, 1.3f);
        canvas.Plating(
            ((Figure)"M0 -47 L1 -32 4 -30 4 -22 11 -18 11 -14 6 -10 7 16 12 20 9 28 3 32 0 47Z").Mirrored(),
            paint,
            light,
            2
        );
        // The lower half of the wheel is painted again, brighter, over the spindle, which then
        // seems to pass through the ring. The same figure and plate size repeat the same plates,
        // so the halves join without a break.
        using (canvas.Inside(Figure.Box(-50, 0, 100, 20)))
            canvas.Plating(wheel, paint, light, 2);
        canvas.Lamp(0, -45, 4, 0xff5d7a);
    }

    /// <summary>A spinning cylinder with farmland inside and mirrors spread.</summary>
    public static void Colony(this SKCanvas canvas, Colour paint, Colour light)
    {
        canvas.Fill(
            "M-40 -9 L34 -32 38 -27 -36 -8Z M-40 9 L34 32 38 27 -36 8Z",
            Ink.Across(0x22406e, 0x8cc0f0, 0x2a4a88)
        );
        canvas.Plating(Figure.Box(-49, -3.5f, 98, 7, 1), paint * 0.8f, light, 2.4f);
        canvas.Plating(Figure.Box(-42, -12, 84, 24, 9), paint, light, 2.4f);
        canvas.Fill(Figure.Box(-33, -4, 66, 7, 1), Ink.Down(0xb8e4ff, 0x58a878, 0x1c5038));
        // Seven ribs, 11 apart, stand out 0.6 above and below the cylinder and cross the window
        // strip.
        for (int rib = -33; rib <= 33; rib += 11)
            canvas.Fill(Figure.Box(rib - 0.6f, -12.6f, 1.2f, 25.2f, 0.6f), Ink.Metal(paint));
    }

    /// <summary>A great ring with a lit inner edge, seen face on.</summary>
    public static void Gate(this SKCanvas canvas, Colour paint, Colour light)
    {
        canvas.Plating(Figure.Circle(0, 0, 39) - Figure.Circle(0, 0, 32), paint, light, 2);
        canvas.Neon(Figure.Circle(0, 0, 31.5f), light, 0.7f);
        // The eight clamps span 28 to 49 from the centre, so they grip the ring, which lies
        // between 32 and 39, and interrupt the neon line.
        canvas.Radially(8, () => canvas.Plating("M-2 -28 H2 L4.5 -38 0 -49 -4.5 -38Z", paint, light, 2));
    }

    /// <summary>A row of towers standing on the bottom of the area.</summary>
    public static void Skyline(this SKCanvas canvas, SKRect area, float tower, Colour wall, Colour light, int seed)
    {
        var dice = new Random(seed);
        for (float x = area.Left; x < area.Right; x += tower * dice.Between(0.55f, 1.15f))
        {
            // The shares add up to between 0.25 and 1, with tall towers rare, so a body stays
            // within the area; crowns and masts may rise above it.
            float height = area.Height * (dice.Between(0.25f, 0.55f) + dice.Rarely(0, 0.45f));
            var body = SKRect.Create(x, area.Bottom - height, tower * dice.Between(0.6f, 1.1f), height);
            // The tower draws from the same dice, so a change in how many numbers it takes alters
            // the towers that follow.
            Tower(canvas, body, wall * dice.Between(0.75f, 1.15f), light, dice);
        }
    }

    /// <summary>Towers on a hull that hangs in the air.</summary>
    public static void FloatingCity(this SKCanvas canvas, Colour wall, Colour light, int seed)
    {
        // The back row is taller, narrower and darker, and comes first. The hull, painted after
        // both rows, covers the line where the towers end.
        canvas.Skyline(new(-16, -42, 12, 0), 6, wall * 0.85f, light, seed);
        canvas.Skyline(new(-38, -22, 33, 0), 5.5f, wall, light, seed + 1);
        canvas.Glow(0, 32, 9, 17, light);
        canvas.Plating(((Figure)"M0 3 H40 L30 12 16 16 9 26 3 28 0 38Z").Mirrored(), wall * 0.7f, light, 2.2f);
        canvas.Plating(Figure.Box(-47, -1, 94, 5, 2.5f), wall, light, 2.5f);
    }

    private static void Tower(SKCanvas canvas, SKRect body, Colour wall, Colour light, Random dice)
    {
        var sides = Ink.Across(wall.Paler(0.12f), wall, wall * 0.6f);
        float crown = body.Width * dice.Between(0.2f, 0.9f);
        // The crown is centred on the roof line, and the body, filled afterwards, hides its lower
        // half. A mast, on about one tower in three, rises two crown heights above the roof.
        canvas.Fill(Figure.Box(body.MidX - body.Width * 0.28f, body.Top - crown / 2, body.Width * 0.56f, crown), sides);
        if (dice.Next(3) == 0)
            canvas.Stroke(Figure.Line(body.MidX, body.Top, body.MidX, body.Top - crown * 2), wall, body.Width * 0.07f);
        canvas.Fill(body, sides);
        // Four columns share five panes of width: windows start at 0.65, 1.65, 2.65 and 3.65 panes
        // and the last ends at 4.3, which leaves similar margins on both sides. Only the lit third
        // is painted; dark windows are left as wall.
        float pane = body.Width / 5;
        for (float y = body.Top + pane; y < body.Bottom - pane; y += pane * 1.2f)
        {
            for (int column = 0; column < 4; column++)
            {
                var window = Figure.Box(body.Left + pane * (column + 0.65f), y, pane * 0.65f, pane * 0.45f);
                if (dice.Next(3) == 0)
                    canvas.Fill(window, light.Fade(dice.Between(0.3f, 1)));
            }
        }
    }
}
