/*
 * Paints the room in stages: a blurred background of walls, chart, consoles, ribs and banners,
 * then darkened corners, then the projector, the figure it casts and the motes around it. Those
 * lights come after the darkening and so are not dimmed by it. Middle is their common axis. The
 * wall, the chart's screen and the banners have positions of their own centred on the same 44, so
 * a new value for Middle means moving them too.
 */
namespace Drakmoor.Assets;

/// <summary>The war room, 99 floors down. The commander is spread over the solar system and attends as a projection.</summary>
public sealed class HeadquartersPicture : IPictureSet
{
    private const float Middle = 44;

    private static readonly Room Bunker = new(new SKRect(8, 12, 80, 56), new(Middle, 40));
    private static readonly Colour Steel = 0x263a5c;
    private static readonly Colour Cyan = 0x5fd4ff;
    private static readonly Colour Gold = 0xf0c060;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Of("headquarters", 1600, Paint) with { Tolerance = 2 }];

    private static void Paint(SKCanvas canvas)
    {
        using (canvas.OutOfFocus(0.07f))
        {
            Bunker.PaintShell(canvas, Steel);
            Bunker.PaintFloor(canvas, 0x16223a, 0x1a2842, 12);
            PaintChart(canvas);
            for (float x = 10; x < 78; x += 8.6f)
                PaintConsole(canvas, x);
            // Eight ribs from far to near, at 1 to about 3.58, with strokes that widen as they
            // approach.
            for (float nearness = 1; nearness < 4; nearness *= 1.2f)
            {
                canvas.Stroke(Bunker.Rib(nearness, 4), Steel * 0.5f, 2 * nearness);
                canvas.Neon(Bunker.Rib(nearness * 1.02f, 4), Cyan.Fade(0.35f), 0.14f * nearness);
            }
            PaintBanner(canvas, 8);
            PaintBanner(canvas, 80);
        }
        canvas.DarkenCorners(0.7f);
        PaintProjector(canvas);
        canvas.Glow(Middle, 40, 34, 38, Cyan.Fade(0.35f));
        canvas.Hologram(new SKRect(10, 10, 80, 69), Cyan, () => Townsfolk.Commander.Paint(canvas, Middle, 28, 0.66f));
        PaintAtoms(canvas);
    }

    private static void PaintChart(SKCanvas canvas)
    {
        var screen = Figure.Box(14, 15, 60, 30, 1.4f);
        canvas.Fill(screen, Ink.Outward(0x123458, 0x081428));
        // Saturn's orbit of 31 is wider than the screen's half width of 30. The clip cuts it off,
        // and the frame stroked afterwards covers the cut.
        using (canvas.Inside(screen))
        using (canvas.At(Middle, 30))
        {
            canvas.Stars(Figure.Around(0, 0, 30, 15), 150, 0.07f, 9);
            (Planet Planet, float Orbit, float Degrees, float Radius)[] worlds =
            [
                (Planets.Earth, 17, 205, 2),
                (Planets.Mars, 21, 325, 1.3f),
                (Planets.Jupiter, 26, 350, 2.6f),
                (Planets.Saturn, 31, 228, 1.7f),
            ];
            foreach (var (planet, orbit, degrees, radius) in worlds)
            {
                var place = Figure.Polar(orbit, degrees);
                canvas.Stroke(Figure.Oval(0, 0, orbit, orbit * 0.45f), Cyan.Fade(0.4f), 0.12f);
                // The height gets the same 0.45 as the orbit, so the planet sits on its line while
                // its disc stays round.
                planet.Paint(canvas, place.X, place.Y * 0.45f, radius);
            }
            // Marks Jupiter, whose orbit of 26 at 350 degrees comes to x 25.6 and y -4.5 * 0.45 =
            // -2. The position is written out, so it does not follow a change in the table.
            canvas.Stroke(Figure.Polygon(4, 4).Moved(25.6f, -2), 0xff5d7a, 0.2f);
        }
        canvas.Stroke(screen, Steel.Paler(0.2f), 0.7f);
    }

    private static void PaintConsole(SKCanvas canvas, float left)
    {
        // The seed is the position cut to a whole number, 10, 18, 27 and so on, so a console's
        // look does not depend on what was painted before it.
        var dice = new Random((int)left);
        var light = dice.Next(3) == 0 ? Gold : Cyan;
        canvas.Fill(Figure.Box(left, 47, 7.6f, 10, 0.5f), Ink.Down(Steel.Paler(0.1f), Steel * 0.5f));
        canvas.Fill(Figure.Box(left + 0.6f, 47.6f, 6.4f, 4), light * 0.22f);
        // Evaluated lazily: the dice are thrown as the points are read, and reading them twice
        // would give two different traces.
        var trace = Enumerable.Range(0, 9).Select(step => new SKPoint(left + 1 + step * 0.7f, dice.Between(48.2f, 51)));
        canvas.Stroke(Figure.Through(trace, closed: false), light, 0.14f);
        for (int key = 0; key < 5; key++)
            canvas.Lamp(left + 1.2f + key * 1.3f, 53.2f, 0.7f, dice.Next(4) == 0 ? 0xff5d7a : 0x7de39a);
    }

    private static void PaintBanner(SKCanvas canvas, float x)
    {
        using var hung = canvas.At(x, 6);
        canvas.Fill("M-4.6,0 H4.6 V32 L0,37 L-4.6,32Z", Ink.Across(0x182c68, 0x3050a8, 0x20387c, 0x2c489c, 0x142458));
        canvas.Stroke("M-3.8,0 V31.6 L0,35.8 L3.8,31.6 V0", Gold, 0.25f);
        canvas.Stroke(Figure.Circle(0, 18, 2.4f), Gold, 0.35f);
        canvas.Stroke("M0,15.6 Q-2,18 0,20.4 Q2,18 0,15.6 M-2.4,18 H2.4", Gold, 0.2f);
        canvas.Fill(Figure.Star(5, 1.5f, 0.6f).Moved(0, 12.6f), Gold);
    }

    private static void PaintProjector(SKCanvas canvas)
    {
        using var placed = canvas.At(Middle, 67);
        canvas.Fill("M-30,0 V4 C-30,12 30,12 30,4 V0Z", Ink.Across(Steel * 0.4f, Steel.Paler(0.2f), Steel * 0.4f));
        canvas.Fill(Figure.Oval(0, 0, 30, 5.4f), Ink.Outward(Cyan, 0x1c5888, Steel));
        canvas.Neon(Figure.Oval(0, 0, 28.6f, 4.9f), Cyan, 0.25f);
        canvas.Neon(Figure.Oval(0, 0, 16, 2.6f), Cyan, 0.35f);
        canvas.Fill(
            "M-16,0 L-27,-46 H27 L16,0Z",
            Ink.Down(Cyan.Fade(0), Cyan.Fade(0.06f), Cyan.Fade(0.4f)).Blurred(0.6f)
        );
    }

    private static void PaintAtoms(SKCanvas canvas)
    {
        var dice = new Random(6);
        for (int atom = 0; atom < 70; atom++)
        {
            // The motes spread wider as they rise, up to 15 from the middle at the bottom and 25
            // at a rise of 40, which roughly follows the projector's widening beam.
            float rise = dice.Rarely(2, 50) + dice.Between(0, 10);
            canvas.Lamp(Middle + dice.Between(-1, 1) * (15 + rise / 4), 69 - rise, dice.Between(0.4f, 1.1f), Cyan);
        }
    }
}
