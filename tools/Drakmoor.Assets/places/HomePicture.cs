/*
 * Paints one wide picture of a room from back to front: walls and floor, rug, window, medal case,
 * shelf, bed, desk, then the glowing figure and the darkened corners. The helpers paint at fixed
 * coordinates and later pieces cover earlier ones, so the order of calls in Paint is the depth
 * order. The furniture keeps to x below about 98 of 160, clear of the options. Scattered details
 * come from fixed seeds or a running index, so the picture repeats.
 */
namespace Drakmoor.Assets;

/// <summary>The captain's room at dusk, and the support AI in it. The screen's options cover the right of the frame.</summary>
public sealed class HomePicture : IPictureSet
{
    /// <summary>
    /// The back wall takes the full width of 160, so the side walls stay out of view. The vanishing
    /// point's x of 46 is also where the support AI stands.
    /// </summary>
    private static readonly Room Room = new(new(0, 4, 160, 54), new(46, 30));
    private static readonly Colour Wood = 0x9a6440;
    private static readonly Colour Lamplight = 0xffc880;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Plate("home", Paint, width: 1920)];

    private static void Paint(SKCanvas canvas)
    {
        Room.PaintShell(canvas, 0x54587c);
        for (float x = 1; x < 160; x += 4)
            canvas.Fill(Figure.Box(x, 4, 1.4f, 50), Colour.White.Fade(0.03f));
        canvas.Planks(new(0, 43, 160, 54), Wood * 0.55f, 3.4f);
        canvas.Ledge(0, 42.4f, 160, 1, Wood * 0.8f);
        Room.PaintFloor(canvas, Wood * 0.52f, Wood * 0.47f, columns: 28);
        PaintRug(canvas);
        PaintWindow(canvas);
        PaintMedalCase(canvas);
        PaintShelf(canvas);
        PaintBed(canvas);
        PaintDesk(canvas);
        PaintSupportAi(canvas);
        canvas.DarkenCorners(0.4f);
    }

    private static void PaintRug(SKCanvas canvas)
    {
        canvas.Fill(Figure.Oval(48, 64, 24, 7), Ink.Down(0x5a2c44, 0x7c3a50));
        canvas.Stroke(Figure.Oval(48, 64, 21.6f, 5.9f), Colour.Of(Hue.Gold, 0.6f), 0.3f);
    }

    private static void PaintWindow(SKCanvas canvas)
    {
        var glass = Figure.Box(28, 11.5f, 38, 29, 1.5f);
        canvas.Stroke(glass, Ink.Blurred(Colour.Of(0, 0.5f), 0.8f), 3);
        // The view is painted larger than the pane, with skylines from 27 to 67 behind glass from
        // 28 to 66, and the clip trims it.
        using (canvas.Inside(glass))
        {
            canvas.Fill(glass, Ink.Down(0x101c4c, 0x303c84, 0x9060a0, 0xf8a070));
            canvas.Stars(new(28, 11, 66, 28), 90, 0.08f, seed: 4);
            canvas.Glow(35.5f, 17, 7, Colour.Of(0xd0dcff, 0.5f));
            Planets.Moon.Paint(canvas, 35.5f, 17, 2.4f);
            canvas.Neon("M59 41 V11", Colour.Of(Hue.Cyan, 0.7f), 0.2f);
            canvas.Lamp(59, 19, 1.4f, Hue.Cyan);
            // Two rows give depth: the farther one is paler and starts higher, the nearer one is
            // darker. Both come after the neon line and hide its foot.
            canvas.Skyline(new(27, 25, 67, 41), 2, 0x5c4c84, Lamplight, seed: 8);
            canvas.Skyline(new(27, 30, 67, 41), 3, 0x282850, Lamplight, seed: 3);
        }
        canvas.Stroke(glass, Ink.Diagonal(0xb8b4c8, 0x6c6884), 0.9f);
        canvas.Ledge(26, 40.6f, 42, 1.4f, 0xa8a4bc);

        // The glass is centred on 28 + 38 / 2 = 47, so a curtain drawn at 14 to 22 from here is
        // matched on the other side. The rod comes last, over the curtains' tops.
        using var centred = canvas.At(47, 0);
        canvas.BothSides(() =>
        {
            Colour cloth = 0x2f6c7c;
            canvas.Toon("M14 10.4 H22 V44 H17.6 Q18 38 19.4 33 Q15 24 14 10.4Z", cloth, 0.8f);
            canvas.Crease("M16.4 11 Q17 24 20 33 M19 11 Q19 24 20.8 33 M20 35 L19.2 43.6 M21 35 V43.6", cloth);
            canvas.Stroke("M19.2 33.4 L22 32.6", Hue.Gold, 0.7f);
        });
        canvas.Stroke("M-23 10.3 H23", Ink.Metal(Hue.Bronze), 0.7f);
    }

    private static void PaintMedalCase(SKCanvas canvas)
    {
        var frame = Figure.Box(4, 12, 19, 12.6f, 0.5f);
        canvas.Fill(frame.Moved(0.4f, 0.7f), Ink.Blurred(Colour.Of(0, 0.5f), 0.6f));
        canvas.Toon(frame, Wood, 0.5f);
        canvas.Fill(Figure.Box(5.2f, 13.2f, 16.6f, 10.2f), Ink.Down(0x141c38, 0x24305c));
        Colour[] ribbons = [0xd04858, 0x4890d8, 0x58b878];
        Colour[] metals = [Hue.Silver, Hue.Gold, Hue.Bronze];
        // The index sets the medal's place, its metal and its star's points: 5, 6 and 7. A ribbon
        // added without a metal would make the lookup throw.
        foreach (var (index, ribbon) in ribbons.Index())
        {
            using var pinned = canvas.At(8.3f + index * 5.2f, 14.6f, 0.5f);
            canvas.Toon("M-3 0 H3 V6 L0 8.6 L-3 6Z", ribbon, 0.5f);
            canvas.Stroke("M0 0.4 V8", 0xf4ecd8, 1);
            canvas.Toon(Figure.Star(5 + index, 4.4f, 2.5f).Moved(0, 11.6f), metals[index], 0.6f);
            canvas.Glint(-1.2f, 10.2f, 3.4f, Colour.White.Fade(0.7f));
        }
        canvas.Fill("M12 13.2 H16 L9 23.4 H5.2Z", Colour.White.Fade(0.06f));
    }

    private static void PaintShelf(SKCanvas canvas)
    {
        canvas.Ledge(71, 20, 19, 0.9f, Wood);
        canvas.Toon("M78 20 L79 18.8 H79.7 V16 H80.5 V18.8 H81.2 L82.2 20Z", Hue.Bronze, 0.3f);
        // Painted after its stand, so the ship covers the top of it.
        Model.Ship(0).Paint(canvas, 80, 14.8f, 16);
        canvas.Ledge(71, 30, 19, 0.9f, Wood);
        canvas.Books(new(72, 24, 82, 30), seed: 6);
        canvas.PottedPlant(86, 30, 0.36f);
    }

    private static void PaintBed(SKCanvas canvas)
    {
        Colour quilt = 0x4468b0;
        Colour linen = 0xece8f0;
        canvas.Fill(Figure.Oval(14, 62, 19, 3), Ink.Blurred(Colour.Of(0, 0.6f), 1.2f));
        canvas.Toon("M5 50 V38.5 Q15.5 33.5 26 38.5 V50Z", Wood, 0.7f);
        canvas.Crease("M7 48 V39.8 Q15.5 35.8 24 39.8 V48", Wood);
        canvas.Toon("M5.4 45 H25.6 L25.4 54 H0Z", linen * 0.85f, 0.5f);
        canvas.Toon("M9 41.6 Q15.5 40.4 22.6 41.6 Q23.6 44 22.4 46.6 Q15 47.6 7.8 46.6 Q7.4 44 9 41.6Z", linen, 0.8f);
        Figure blanket = "M3 48.6 Q15 47 26.2 48.6 L26.8 55 L24 63 H-4 L-3 55Z";
        canvas.Toon(blanket, quilt, 1.2f);
        // The clip cuts stars at the blanket's edge, so they look like a pattern in the cloth.
        using (canvas.Inside(blanket))
        {
            for (int star = 1; star < 22; star++)
            {
                var spot = new SKRect(-2, 51, 26, 62).SpreadPoint(star);
                canvas.Fill(Figure.Star(5, 0.7f, 0.3f).Moved(spot.X, spot.Y), Colour.Of(0xffe6a0, 0.75f));
            }
            canvas.Fill("M-4 56 H23 L27 49 V64 H-4Z", Ink.Blurred(Colour.Of(0x101040, 0.3f), 0.6f));
        }
        // The turned-down sheet goes last because it covers the blanket's upper edge.
        canvas.Toon("M3.4 47.8 Q15 46.4 26 47.8 L26.2 50.4 Q14 49 1.4 50.4Z", linen, 0.4f);
    }

    private static void PaintDesk(SKCanvas canvas)
    {
        canvas.Fill(Figure.Oval(80, 62.4f, 17, 2), Ink.Blurred(Colour.Of(0, 0.6f), 1));
        canvas.Toon("M65 45 L68 48 V63 L65 57Z", Wood * 0.6f, 0.3f);
        canvas.Toon(Figure.Box(68, 48, 28, 15), Wood * 0.85f, 0.5f);
        canvas.Toon("M64 44.6 H90 L98 48 V49.2 H67.2 L64 45.6Z", Wood.Paler(0.15f), 0.3f);

        // Something shines from behind the drawer: the way to the corridor of time.
        var drawer = Figure.Box(70.5f, 50.4f, 17, 4.4f, 0.4f);
        // Stroked before the drawer is painted over it, so just the blurred outer rim stays
        // visible.
        canvas.Stroke(drawer, Ink.Blurred(Colour.Of(Hue.Violet, 0.8f), 0.4f), 0.8f);
        canvas.Toon(drawer, Wood, 0.4f);
        canvas.Stroke("M77 52.2 Q79 53.8 81 52.2", Hue.Gold, 0.5f);

        // The cone of light goes under the paper and the lamp, while the glow further down tints
        // them. The teacup follows that glow and is not tinted.
        canvas.Shaft("M79.6 36 L83.6 38 L83 47 H68Z", Lamplight.Fade(0.6f));
        canvas.Toon("M72.6 45.4 L79.4 45.2 L81.6 47.2 L73.6 47.4Z", 0xf4ecd8, 0.2f);
        canvas.Toon(Figure.Oval(86.6f, 46.2f, 2.4f, 0.7f), 0x3c7c68, 0.3f);
        canvas.Stroke("M86.6 46 L88.4 39 L83.6 34.8", Hue.Bronze, 0.5f);
        canvas.Lamp(81.6f, 37.2f, 5, Lamplight);
        canvas.Toon("M78.8 35.6 Q81.4 32.4 84 33.8 Q86 35.6 84.4 38.6Z", 0x3c7c68, 0.5f);
        canvas.Glow(78, 43, 22, 17, Lamplight.Fade(0.35f));
        using (canvas.At(69.6f, 45.2f, 0.45f))
            Props.Teacup(canvas);
    }

    private static void PaintSupportAi(SKCanvas canvas)
    {
        Colour light = Hue.Cyan;
        canvas.Glow(46, 44, 24, 34, light.Fade(0.4f));
        // The ring is painted in two halves, the far one here and the near one after the figure,
        // so that it passes round the body. Both need the same centre and radii to join up.
        using (canvas.At(46, 57))
            canvas.Neon(Figure.Arc(15, 2.6f, 180, 180), light.Fade(0.8f), 0.22f);
        Townsfolk.SupportAi.Paint(canvas, 46, 25.5f, 0.64f);
        canvas.Glow(46, 65, 16, 14, light.Fade(0.85f));
        using (canvas.At(46, 57))
            canvas.Neon(Figure.Arc(15, 2.6f, 0, 180), light.Fade(0.8f), 0.22f);
        // Sizes cycle through 0.65, 0.9 and 0.4 as mote % 3 gives 1, 2 and 0.
        for (int mote = 1; mote < 26; mote++)
        {
            var spot = new SKRect(31, 42, 61, 63).SpreadPoint(mote);
            canvas.Lamp(spot.X, spot.Y, 0.4f + mote % 3 * 0.25f, light);
        }
    }
}
