/*
 * Paints one wide view down an underground hall with a ship on its berth. The floor and the roof
 * opening go through Seen, which turns hall positions into picture positions. The far door and the
 * ribs reach the same perspective by scaling the canvas about the eye point. The berth and the
 * gallery are placed directly in picture units, so changing the hall's constants does not move
 * them. Paint runs from the farthest layer to the nearest, and its order decides what covers what.
 */
namespace Drakmoor.Assets;

/// <summary>The yard under the heath, opening its roof to the dawn above the ship it spent a century on.</summary>
public sealed class Shipyard : IPictureSet
{
    /// <summary>
    /// The vanishing point in the 160 by 90 frame, towards which the lines along the hall converge.
    /// </summary>
    private const float EyeX = 80;
    private const float EyeY = 46;

    // The hall's section at distance 1: half its width, and how far the floor and the roof lie from the eye.
    private const float HalfWidth = 84;
    /// <summary>
    /// Measured downwards from the eye, while RoofRise is measured upwards and has to be negated
    /// when used as a y.
    /// </summary>
    private const float FloorDrop = 30;
    private const float RoofRise = 52;
    private const float FarEnd = 2.5f;

    private static readonly Colour Haze = 0x243c58;
    private static readonly Colour Iron = 0x3c4c64;
    private static readonly Colour Dawn = 0xffd8a0;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Plate("shipyard", Paint, width: 1600)];

    private static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Vista.Frame, Ink.Outward(Haze, 0x142238, 0x080e1a));
        FarDoor(canvas);
        Floor(canvas);
        OpenRoof(canvas);
        // The distances run from far to near so that nearer ribs cover farther ones. The first
        // stands at the far door.
        foreach (float distance in new[] { FarEnd, 2.1f, 1.75f, 1.45f, 1.2f, 1 })
            Rib(canvas, distance);
        Sunbeams(canvas);
        Berth(canvas);
        Catwalk(canvas);
        // Darkens the borders last, over the finished scene. The box is larger than the frame, so
        // its own edges stay out of sight.
        canvas.Fill(
            Figure.Box(-25, -18, 210, 126),
            Ink.Outward(Colour.Clear, Colour.Clear, Colour.Of(0x02040a, 0.75f))
        );
    }

    /// <summary>
    /// Divides by distance, which must be above zero. The floor's right edge, at 84 and 30, lands
    /// on (164, 76) at distance 1 and on (113.6, 58) at the far end.
    /// </summary>
    private static SKPoint Seen(float x, float y, float distance) => new(EyeX + x / distance, EyeY + y / distance);

    private static void FarDoor(SKCanvas canvas)
    {
        using var veiled = canvas.Veiled(Haze.Fade(0.6f));
        // Scaling by 1 / FarEnd about the eye equals what Seen does at that distance, so the
        // door's lower edge meets the end of the floor at y 58.
        using var placed = canvas.At(EyeX, EyeY, 1 / FarEnd);
        canvas.Plating(Figure.Box(-HalfWidth, -RoofRise, 2 * HalfWidth, RoofRise + FloorDrop), Iron, Hue.Cyan, 6);
    }

    private static void Floor(SKCanvas canvas)
    {
        // A strip begins at distance 0.6, where the floor lies at y 96, below the frame, so its
        // near end is never seen.
        Figure floor = Strip(-HalfWidth, HalfWidth, FloorDrop);
        canvas.Fill(floor, Ink.Down(0x34485e, 0x1a2638, 0x0a101c));
        using var inside = canvas.Inside(floor);
        // A century of seepage from the heath has left the floor wet.
        canvas.Shade(
            new SKRect(0, 57, 160, 90),
            (x, y) =>
            {
                // Reverses Seen to find the floor point under a pixel: y 76 gives distance 1, and
                // y 57 gives about 2.7. The shaded area starts below EyeY, which keeps the divisor
                // positive. Working in floor units makes the puddles shrink with distance.
                float distance = FloorDrop / (y - EyeY);
                float wet = Noise.Fractal(new((x - EyeX) * distance / 22, distance * 5, 0));
                return Colour.Of(0x88b4d8, 0.2f * Curves.Smooth(0.05f, 0.2f, wet));
            }
        );
        for (float x = -HalfWidth; x <= HalfWidth; x += 12)
            canvas.Fill(Strip(x - 0.15f, x + 0.15f, FloorDrop), Colour.Black.Fade(0.4f));
        // Cross seams are evenly spaced along the hall, so they crowd together towards the far
        // end, and their thickness is divided by distance to match.
        for (float distance = 0.7f; distance < FarEnd; distance += 0.12f)
            canvas.Fill(Figure.Box(0, Seen(0, FloorDrop, distance).Y, 160, 0.14f / distance), Colour.Black.Fade(0.35f));
        foreach (float x in new[] { -54f, 54 })
            canvas.Fill(Strip(x - 0.9f, x + 0.9f, FloorDrop), Colour.Of(Hue.Amber, 0.45f));
    }

    /// <summary>A level band that runs the length of the hall.</summary>
    private static Figure Strip(float left, float right, float y) =>
        Figure.Through([Seen(left, y, 0.6f), Seen(right, y, 0.6f), Seen(right, y, FarEnd), Seen(left, y, FarEnd)]);

    private static void OpenRoof(SKCanvas canvas)
    {
        var gap = Strip(-30, 30, -RoofRise);
        using (canvas.Inside(gap))
        {
            // The sky need reach no lower than y 26, because the gap's far edge lies at 46 - 52 /
            // 2.5, which is 25.2.
            canvas.Fill(Figure.Box(0, 0, 160, 26), Ink.Down(0x284888, 0x6888c0, 0xf0b8a0, 0xffe8b8));
            canvas.Cloud(new(52, 9, 84, 17), 0xffe0c8, 0x9888b0, 3);
            canvas.Cloud(new(84, 13, 108, 20), 0xffe8c8, 0xb898a8, 8);
        }
        canvas.Stroke(gap, Ink.Blurred(Dawn.Fade(0.6f), 1.2f), 1);
        canvas.Stroke(gap, 0x1c2434, 0.7f);
        canvas.Flare(73, 21, 13, Dawn);
    }

    /// <summary>
    /// Draws a pair of wall ribs in hall units around the eye. The right side is described, and a
    /// flip about x 0 yields the left.
    /// </summary>
    private static void Rib(SKCanvas canvas, float distance)
    {
        using var placed = canvas.At(EyeX, EyeY, 1 / distance);
        foreach (int side in new[] { 1, -1 })
        {
            // This placement moves nothing. Its disposal at the end of the pass undoes the flip
            // that follows.
            using var mirrored = canvas.At(0, 0);
            canvas.Scale(side, 1);
            // The veil's tint depends on distance: the nearest rib at 1 gets a full share of the
            // near-black, and one at 1.75 a quarter, the rest being haze. Lights drawn after this
            // block are not veiled and stay bright.
            using (canvas.Veiled(Haze.Mix(0x060a14, 2 - distance).Fade(0.5f)))
            {
                canvas.Plating("M30 -54 H58 L90 -24 V30 H74 L77 22 V-19 L53 -45 H34Z", Iron, Colour.Clear, 3);
                canvas.Truss(62, -12, 15, 2.5f, Iron.Paler(0.2f));
                canvas.Truss(66, 8, 11, 2.5f, Iron.Paler(0.2f));
                canvas.Plating(Figure.Box(62, 23, 9, 7), 0x886038, Colour.Clear, 2.3f);
                canvas.Plating(Figure.Box(65, 18, 6, 5), 0x386078, Colour.Clear, 2.3f);
            }
            canvas.Stroke("M34 -45 H53 L77 -19", Dawn.Fade(0.35f), 0.4f);
            canvas.Fill(
                "M62 -10 L40 30 H74Z",
                Ink.Down(Colour.Of(0xb8e0ff, 0.2f), Colour.Of(0xb8e0ff, 0)).Blurred(1).AsLight()
            );
            canvas.Lamp(62, -10, 5, 0xb8e0ff);
            canvas.Neon("M80 -8 V4", Hue.Cyan, 0.4f);
            canvas.Lamp(66, 6, 2, Hue.Amber);
        }
    }

    private static void Sunbeams(SKCanvas canvas)
    {
        // A fixed seed repeats the same beams on each run. An extra draw from it would shift the
        // beams that follow.
        var dice = new Random(4);
        for (int beam = 0; beam < 9; beam++)
        {
            float x = dice.Between(46, 132);
            // The top moves a fifth as far as the foot, so the shafts fan out from the roof: a
            // foot at 46 starts from 63.2, one at 132 from 80.4.
            var shaft = Figure.Through([new(70 + (x - 80) * 0.2f, 17), new(x, 76), new(x + dice.Between(4, 13), 76)]);
            canvas.Fill(shaft, Ink.Down(Dawn.Fade(0.24f), Dawn.Fade(0.02f)).Blurred(0.9f).AsLight());
        }
        canvas.Glow(86, 67, 52, 7, Dawn.Fade(0.4f));
    }

    private static void Berth(SKCanvas canvas)
    {
        canvas.Fill(Figure.Oval(84, 68, 44, 2.6f), Ink.Blurred(Colour.Black.Fade(0.65f), 1.5f));
        // The stands go down before the ship, whose hull then covers their heads. The scaffolds
        // come after it and stand in front.
        foreach (float x in new[] { 58f, 84, 108 })
            canvas.Plating(
                ((Figure)"M0 46 H3 L2.2 60 6 66 V68 H0Z").Mirrored().Moved(x, 0),
                0x8c6834,
                Colour.Clear,
                1.6f
            );
        Cast.Prototype.Paint(canvas, 78, 41, 100);

        Scaffold(canvas, 121, top: 36);
        Scaffold(canvas, 47, top: 50);
        canvas.Stroke("M121 42 Q114 58 106 49 M47 54 Q56 64 66 51", 0x0c121e, 0.45f);
        foreach (var (x, y) in new[] { (117f, 43f), (51f, 50.5f) })
        {
            using var weld = canvas.At(x, y);
            canvas.Sparks(16, 4.5f, Hue.Amber, 0.12f);
            canvas.Glint(0, 0, 5, 0xb8e0ff);
        }
    }

    private static void Scaffold(SKCanvas canvas, float x, float top)
    {
        Colour steel = 0xb08038;
        // Turned by -90 degrees, the truss runs upwards from y 71 and ends at top: a top of 36
        // needs a length of 35.
        using (canvas.At(x, 71, degrees: -90))
            canvas.Truss(0, 0, 71 - top, 3, steel * 0.8f);
        // Decks repeat at a pitch of 9 and stop short of the floor: a top of 36 gives 39, 48 and
        // 57, and a top of 50 gives 53 and 62.
        for (float y = top + 3; y < 66; y += 9)
        {
            canvas.Fill(Figure.Box(x - 5, y, 10, 0.7f), Ink.Metal(steel));
            canvas.Stroke(Figure.Box(x - 4.8f, y - 2, 9.6f, 2), steel * 0.8f, 0.18f);
        }
        canvas.Lamp(x, top - 0.5f, 2.4f, Hue.Red);
    }

    /// <summary>The visitor who is about to be made a captain, looking on from the gallery.</summary>
    private static void Catwalk(SKCanvas canvas)
    {
        Colour shade = 0x060a14;
        Figure visitor =
            "M-1 -13.2 C-2 -15.9 1.7 -16.4 1.3 -13.6 L0.8 -12.7 C2.3 -12.2 2.5 -11 2.5 -9.4 L4.6 -7.6 4.1 -6.9 2 -8.2"
            + " 2.3 -3.8 1.5 -3.8 1.4 -0.7 2.3 0 H0.4 L0.1 -3.7 -0.5 -3.7 -0.9 -0.7 -0.4 0 H-2 L-1.8 -3.6 -3.6 -3.2"
            + " C-2.4 -6.4 -3.2 -11.6 -0.8 -12.6Z";
        using (canvas.At(19, 71, scale: 1.15f))
        {
            // A bright copy shifted up and right goes down first, so the dark figure on top leaves
            // a thin rim of dawn light. The feet are at y 0, which stands them on the deck at 71.
            canvas.Fill(visitor.Moved(0.18f, -0.14f), Dawn);
            canvas.Fill(visitor, shade);
        }
        canvas.Stroke("M0 62.8 H36 V71", Dawn.Fade(0.5f), 0.3f);
        canvas.Stroke("M0 63 H36 V71 M0 67 H36 M4 63 V71 M12 63 V71 M28 63 V71", shade, 0.45f);
        canvas.Fill("M0 71 H38 V73 L30 75 H0Z M6 75 H9 V90 H6Z M26 75 H29 V90 H26Z", shade);
    }
}
