/*
 * Paints the hall in depth order: a soft background of shell, floor, far wall and side frames,
 * then in focus the hull with its hoist and welding arm, two figures, and the bench in front of
 * them. Hall supplies the perspective: its rectangle is the back wall, and a nearness above 1
 * brings a point towards the viewer. The corners are darkened before the figures and the bench go
 * on, so those keep their full brightness.
 */
namespace Drakmoor.Assets;

/// <summary>The assembly hall, with a hull on the hoists and the two engineers at their bench.</summary>
public sealed class FactoryPicture : IPictureSet
{
    private static readonly Room Hall = new(new SKRect(18, 14, 80, 50), new(48, 38));
    private static readonly Colour Steel = 0x46566e;
    private static readonly Colour Hazard = 0xf0b030;
    private static readonly Colour Furnace = 0xff8030;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Of("factory", 1600, Paint) with { Tolerance = 2 }];

    private static void Paint(SKCanvas canvas)
    {
        using (canvas.OutOfFocus(0.08f))
        {
            Hall.PaintShell(canvas, Steel);
            Hall.PaintFloor(canvas, 0x38404e, 0x323a48, 10);
            PaintFarWall(canvas);
            for (float nearness = 1.02f; nearness < 4; nearness *= 1.22f)
                PaintFrame(canvas, nearness);
        }
        PaintHull(canvas);
        canvas.DarkenCorners(0.7f);
        Townsfolk.CyborgG.Paint(canvas, 21, 40, 0.54f);
        Townsfolk.CyborgB.Paint(canvas, 70, 43, 0.5f);
        PaintBench(canvas);
    }

    private static void PaintFarWall(SKCanvas canvas)
    {
        for (float x = 21; x < 78; x += 7)
        {
            canvas.Fill(Figure.Box(x, 17, 5.6f, 13), Ink.Down(0x9cd0f0, 0x5888b8));
            canvas.Stroke($"M{x + 2.8f},17 v13 M{x},21.3 h5.6 M{x},25.6 h5.6", Steel * 0.6f, 0.25f);
            canvas.Shaft($"M{x},17 h5.6 l12,44 h-8Z", Colour.Of(0xa0d0ff, 0.14f));
        }
        canvas.Truss(18, 35, 62, 1.6f, Steel.Paler(0.2f));
        Figure mouth = "M39,50 V42 L42,39 H54 L57,42 V50Z";
        canvas.Fill(mouth, Ink.Down(0xa03010, Furnace, 0xffe8a0));
        canvas.Stroke(mouth, Steel * 0.5f, 1.2f);
        canvas.Stroke("M43.5,39 V50 M48,39 V50 M52.5,39 V50", Steel * 0.5f, 0.4f);
        canvas.Glow(48, 48, 30, 20, Furnace.Fade(0.7f));
        // This second glow is centred on y 57, below the wall's foot at 50, and so lights the
        // floor before the furnace.
        canvas.Glow(48, 57, 14, 14, Furnace.Fade(0.6f));
        foreach (float x in new[] { 36f, 60f })
            canvas.Fill(Hall.Swept(new(x - 0.4f, 50), new(x + 0.4f, 50)), Hazard.Fade(0.7f));
    }

    /// <summary>
    /// Paints one bay of both side walls and its rib. Paint multiplies nearness by the same 1.22
    /// that ends the strip here, so each bay stops where the next begins: 1.02, 1.24, 1.52 and on
    /// to 3.36, seven in all. The two factors have to change together.
    /// </summary>
    private static void PaintFrame(SKCanvas canvas, float nearness)
    {
        foreach (float x in new[] { Hall.Wall.Left, Hall.Wall.Right })
        {
            canvas.Fill(Hall.Swept(new(x, 34), new(x, 35.4f), nearness, nearness * 1.22f), 0x9a5a38);
            // The glass takes 1.07 to 1.16 of a bay that runs from 1 to 1.22, which leaves wall on
            // both sides of it.
            canvas.Fill(
                Hall.Swept(new(x, 23), new(x, 30), nearness * 1.07f, nearness * 1.16f),
                Colour.Of(0x80b8e0, 0.4f)
            );
        }
        var rib = Hall.Rib(nearness, 5);
        canvas.Stroke(rib, Steel * 0.4f, 1.7f * nearness);
        canvas.Stroke(rib, Ink.Down(Steel, Steel.Mix(Furnace, 0.25f)), 0.9f * nearness);
        foreach (float x in new[] { Hall.Wall.Left, Hall.Wall.Right })
        {
            var lamp = Hall.Toward(x, 21, nearness);
            canvas.Lamp(lamp.X, lamp.Y, 3 * nearness, 0xffc070);
        }
    }

    private static void PaintHull(SKCanvas canvas)
    {
        // The ship is painted over these cables and the trolleys over their upper ends, so both
        // loops need the same pair of x values.
        foreach (float x in new[] { 35f, 63f })
            canvas.Stroke($"M{x},12 v4 l-3,10 M{x},16 l3,10", 0x1c2230, 0.35f);
        Model.Ship(0).Paint(canvas, 47, 23.5f, 56);
        canvas.Ledge(-2, 9.6f, 164, 2.2f, Hazard * 0.85f);
        foreach (float x in new[] { 35f, 63f })
            canvas.Toon(Figure.Box(x - 2.4f, 9, 4.8f, 4.6f, 0.7f), Steel.Paler(0.2f), 0.6f);

        Figure weldingArm = "M46,54 L41,41 L50,31.4";
        // The wider stroke below leaves an inked rim of (2 - 1.4) / 2 = 0.3 on either side of the
        // arm.
        canvas.Stroke(weldingArm, Hazard.Inked(), 2);
        canvas.Stroke(weldingArm, Ink.Across(Hazard, Hazard * 0.7f), 1.4f);
        canvas.Toon(Figure.Circle(41, 41, 1.4f), Steel, 0.4f);
        canvas.Toon("M42,57 L43.6,52.6 H48.4 L50,57Z", Steel, 0.6f);
        // Puts the origin just off the arm's tip at (50, 31.4) until the method ends.
        using var weld = canvas.At(51, 30);
        canvas.Sparks(26, 8, 0xffc860, 0.16f);
        canvas.Glint(0, 0, 9, 0xa0e0ff);
    }

    private static void PaintBench(SKCanvas canvas)
    {
        canvas.Fill(Figure.Box(0, 66, 160, 24), Ink.Down(Steel * 0.6f, Steel * 0.2f));
        canvas.Ledge(-2, 65, 164, 3.4f, Steel.Paler(0.15f));
        using (canvas.At(44, 63))
        {
            canvas.Toon("M-2.4,-3 V-4.6 H2.4 V-3 H1.6 V-3.8 H-1.6 V-3Z", Steel.Paler(0.5f), 0.2f);
            canvas.Toon(Figure.Box(-6, -3, 12, 6, 0.7f), 0xc84034, 0.8f);
            canvas.Crease("M-6,-1 H6 M-3.6,-1.6 v1.6 M3.6,-1.6 v1.6", 0xc84034);
        }
        // The circle is cut out of the star, so whatever lies behind shows through the hole.
        canvas.Toon(Figure.Star(9, 3.2f, 2.3f).Moved(54, 63) - Figure.Circle(54, 63, 1), 0xc8a060, 0.4f);
    }
}
