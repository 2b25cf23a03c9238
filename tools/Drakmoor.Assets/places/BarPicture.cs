/*
 * Paints the bar without its guests, in a frame 160 units wide and 90 high. Paint works from back
 * to front: a blurred wall with shelves and a window, then the barkeeper, the counter, the lamps
 * and the empty seats. Later layers hide the unfinished edges of earlier ones, so the order of
 * calls matters. PaintTable is public because BarPatrons draws the same table in front of its
 * sitters.
 */
namespace Drakmoor.Assets;

/// <summary>The Stardust. Its regulars come and go, so they are pictures of their own, laid over the empty tables.</summary>
public sealed class BarPicture : IPictureSet
{
    /// <summary>
    /// The height of the counter top. Whatever stands on the counter is placed from it, so the
    /// bottles, tankard and plant move along with it.
    /// </summary>
    private const float CounterY = 49;

    /// <summary>Where the bar's scene seats the regulars.</summary>
    private static readonly float[] Tables = [14.5f, 41.5f, 68.5f, 118.5f, 145.5f];

    private static readonly Colour Wood = 0x7a4628;
    private static readonly Colour Lamplight = 0xffc070;
    private static readonly Colour[] Drinks = [0xd88820, 0x40a060, 0xb03040, 0x4080c8, 0xe0c870, 0x804020];

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Of("bar", 1600, Paint) with { Tolerance = 2 }];

    /// <summary>A round table, in the units of the <see cref="Person"/> who sits behind it.</summary>
    public static void PaintTable(SKCanvas canvas)
    {
        // The side is painted first, as the oval of the top must cover its straight upper edge.
        canvas.Toon("M-25.5,47 V50 C-25.5,58 25.5,58 25.5,50 V47Z", Wood * 0.75f);
        canvas.Toon(Figure.Oval(0, 47, 25.5f, 6), Wood.Mix(Lamplight, 0.3f), 0.6f);
    }

    private static void Paint(SKCanvas canvas)
    {
        // Only the wall and what hangs on it are blurred. The figures and furniture painted after
        // this block stay sharp and so seem nearer.
        using (canvas.OutOfFocus(0.09f))
        {
            canvas.Planks(Vista.Frame, Wood * 0.55f, 5);
            PaintShelves(canvas, 38, 5);
            PaintShelves(canvas, 108, 8);
            PaintWindow(canvas);
            canvas.Ledge(-2, 7, 164, 3.4f, Wood * 0.6f);
        }
        // He stands at the middle of the window, and must come before the counter, which hides him
        // from the waist down.
        Townsfolk.Barkeeper.Paint(canvas, 93.5f, 27, 0.46f);
        PaintCounter(canvas);
        foreach (float x in new[] { 35f, 80f, 107f, 152f })
            canvas.Pendant(x, 15, 0x2c6a50, Lamplight, 0.9f);
        // Tables 25.5 units wide in the seat's half scale take 12.75 on either side in the other,
        // and the gap between 68.5 and 118.5 leaves the stool at 93.5 in view.
        foreach (float x in Tables)
            PaintEmptySeat(canvas, x);
        canvas.DarkenCorners(0.8f);
    }

    private static void PaintShelves(SKCanvas canvas, float left, int seed)
    {
        var recess = SKRect.Create(left, 12, 41, 34);
        canvas.Fill(recess, Ink.Down(0x24120e, 0x5a3018, 0x3a1e12));
        foreach (float y in new[] { 22f, 33f, 44f })
        {
            canvas.Glow(recess.MidX, y - 2, 28, 9, Lamplight.Fade(0.4f));
            // Adding the height to the seed gives the shelves different rows of bottles: 27, 38
            // and 49 for the left recess, 30, 41 and 52 for the right.
            canvas.Bottles(recess.Left, recess.Right, y, Drinks, seed + (int)y);
            canvas.Ledge(left, y, recess.Width, 1.1f, Wood * 1.2f);
        }
        canvas.Stroke(recess, Wood * 0.9f, 1.2f);
    }

    /// <summary>A window on the night behind the barkeeper, and the shooting star that the bar is named for.</summary>
    private static void PaintWindow(SKCanvas canvas)
    {
        Figure window = "M82.5,47 V23 A11,11 0 0 1 104.5,23 V47Z";
        using (canvas.Inside(window))
        {
            canvas.Fill(window, Ink.Down(0x0c1238, 0x2c3478, 0x6a4a88));
            canvas.Stars(window.Path.Bounds, 90, 0.1f, 4);
        }
        // Stroked after the clip is lifted, or the outer half of the frame would be cut away.
        canvas.Stroke(window, Wood * 1.1f, 1.3f);
        canvas.Neon(Figure.Star(5, 2.2f, 1).Turned(14).Moved(97.6f, 16.6f), 0xffd060, 0.3f);
        canvas.Neon("M94.6,15.8 Q90,14.6 86.4,17.6 M94.4,17.2 Q91.4,16.4 89,18.2", 0xff70a8, 0.26f);
    }

    private static void PaintCounter(SKCanvas canvas)
    {
        var front = new SKRect(0, CounterY, 160, 90);
        canvas.Planks(front, Wood * 0.62f, 3.2f);
        // Panels 14 wide with gaps of 4. The ninth starts at 146.5 and runs just past the right
        // edge.
        for (float x = 2.5f; x < 160; x += 18)
            canvas.Stroke(Figure.Box(x, CounterY + 6, 14, 14, 1), Wood * 0.35f, 0.5f);
        // Darkens the planks and panels towards the floor. The ledge follows later and so keeps
        // its full colour.
        canvas.Fill(front, Ink.Down(Colour.Of(0, 0), Colour.Of(0x080408, 0.85f)));
        canvas.Ledge(-2, CounterY, 164, 3.4f, Wood * 1.35f);
        canvas.Glow(93, CounterY + 1.4f, 30, 2, Lamplight.Fade(0.6f));
        canvas.Bottles(101, 108, CounterY + 1, Drinks, 2);
        using (canvas.At(83, CounterY + 0.4f, 0.36f))
            Props.Tankard(canvas);
        canvas.PottedPlant(29, CounterY + 1, 0.62f);

        canvas.Fill(Figure.Box(92.6f, 65, 1.8f, 25), Ink.Across(0x504030, 0xd0b070, 0x403020));
        canvas.Toon(Figure.Box(87, 62, 13, 4.4f, 2.2f), 0x9c3040, 0.9f);
    }

    private static void PaintEmptySeat(SKCanvas canvas, float x)
    {
        // Half scale puts the table top at 44.5 + 47 / 2 = 68. The leg is painted before the table
        // so that its upper end is hidden.
        using var placed = canvas.At(x, 44.5f, 0.5f);
        canvas.Toon("M-14,48 V28 Q0,20 14,28 V48Z", Wood * 0.9f);
        canvas.Toon("M-11,48 V30 Q0,23.6 11,30 V48Z", 0x8c2c3c, 2);
        canvas.Toon(Figure.Box(-3, 50, 6, 44), Wood * 0.5f);
        PaintTable(canvas);
    }
}
