/*
 * Paints the inside of an orbital dock whose cross-section is the eight-cornered Mouth, enlarged
 * about VanishingPoint to make each nearer rib. At turns a place on a side plus a nearness into a
 * point, and Outline and Patch build their shapes from it. Paint lays down space and the Earth,
 * then the bays from far to near, then the piers, cranes, floodlights and cargo on both sides, and
 * darkens the bottom and right at the end. The bays, piers and cargo draw from one seeded Random,
 * so an added or removed draw changes what is painted after it.
 */
namespace Drakmoor.Assets;

/// <summary>
/// The Astra Works' berth in orbit, looking down its ribs to the open end. The flagship is shown in the middle, so
/// the lines meet behind it and the light stays at the edges.
/// </summary>
public sealed class SpaceDockPicture : IPictureSet
{
    private const int Ribs = 12;

    private static readonly SKPoint VanishingPoint = new(53.5f, 34);
    private static readonly Colour Steel = 0x34496b;
    private static readonly Colour Haze = 0x16345c;
    private static readonly Colour WorkLight = 0xffc880;
    private static readonly Colour GuideLight = 0x5fd4ff;

    /// <summary>The open end, clockwise from the left of the roof.</summary>
    private static readonly SKPoint[] Mouth =
    [
        new(-19, -10),
        new(19, -10),
        new(25, -5),
        new(25, 5),
        new(21, 8.5f),
        new(-21, 8.5f),
        new(-25, 5),
        new(-25, -5),
    ];

    /// <summary>How much light each side of the bay catches, in the order of <see cref="Mouth"/>.</summary>
    private static readonly float[] Daylight = [0.42f, 0.62f, 0.8f, 1f, 0.7f, 0.85f, 0.66f, 0.5f];

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.FullScreen("dock", Paint) with { Tolerance = 2 }];

    private static void Paint(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x14295a, 0x1d1c4a, 31), stars: 2200);
        (Planets.Earth with { Sun = new(0.8f, 0.7f, -0.1f) }).Paint(canvas, 60, 85, 48);
        var dice = new Random(7);
        // Inside this block coordinates count from the vanishing point, so scaling a point of
        // Mouth moves it along a line out of that point. The two dark fills at the end stand
        // outside it because they use picture coordinates.
        using (canvas.At(VanishingPoint.X, VanishingPoint.Y))
        {
            canvas.Fill(Outline(1), Colour.Of(0x061024, 0.3f));
            for (int rib = 0; rib < Ribs; rib++)
                PaintBay(canvas, dice, Nearness(rib), Nearness(rib + 1));
            canvas.Neon(Outline(0.995f), GuideLight.Fade(0.55f), 0.14f);
            foreach (int side in (int[])[-1, 1])
            {
                PaintCatwalk(canvas, dice, side);
                PaintCrane(canvas, side * 37, side);
                PaintFloodlight(canvas, side);
                PaintCargo(canvas, dice, side);
            }
            canvas.Glow(0, 14, 44, 5, GuideLight.Fade(0.3f));
        }
        canvas.Fill(new SKRect(0, 52, 160, 90), Ink.Down(Colour.Of(0x050a14, 0), Colour.Of(0x050a14, 0.9f), 0x050a14));
        canvas.Fill(
            new SKRect(98, 0, 160, 90),
            Ink.Across(Colour.Of(0x050a14, 0), Colour.Of(0x050a14, 0.7f), Colour.Of(0x050a14, 0.85f))
        );
    }

    /// <summary>How many times larger a rib looks than the open end.</summary>
    private static float Nearness(int rib) => MathF.Pow(1.19f, rib);

    /// <summary>
    /// Side n runs from corner n to the next one, and the remainder joins side 7 back to corner 0.
    /// With corner 0, along 0.5 and nearness 2, the middle of the roof (0, -10) becomes (0, -20).
    /// </summary>
    private static SKPoint At(int corner, float along, float nearness)
    {
        var (from, to) = (Mouth[corner], Mouth[(corner + 1) % Mouth.Length]);
        return new(float.Lerp(from.X, to.X, along) * nearness, float.Lerp(from.Y, to.Y, along) * nearness);
    }

    private static Figure Outline(float nearness) =>
        Figure.Through(Enumerable.Range(0, Mouth.Length).Select(corner => At(corner, 0, nearness)));

    /// <summary>
    /// Here far and near are nearness factors, not distances, so far is the smaller number. The
    /// corners go round the patch in order, which keeps the outline from crossing itself.
    /// </summary>
    private static Figure Patch(int side, float from, float to, float far, float near) =>
        Figure.Through([At(side, from, far), At(side, to, far), At(side, to, near), At(side, from, near)]);

    /// <summary>The plating from one rib to the next, then the nearer rib.</summary>
    private static void PaintBay(SKCanvas canvas, Random dice, float far, float near)
    {
        for (int side = 0; side < Mouth.Length; side++)
        {
            // Haze falls with the square of nearness: 0.5 at the open end, 0.35 one rib on and
            // about 0.01 in the last bay.
            var paint = (Steel * Daylight[side]).Mix(Haze, 0.5f / (far * far));
            // Sides 0 and 4, the roof and the deck, are about four times as wide as the walls, so
            // they get more plates.
            int plates = side % 4 == 0 ? 12 : 3;
            for (int plate = 0; plate < plates; plate++)
            {
                var patch = Patch(side, (float)plate / plates, (plate + 1f) / plates, far, near);
                var tone = paint * dice.Between(0.6f, 0.85f);
                canvas.Fill(patch, Ink.Diagonal(tone * 1.15f, tone * 0.8f));
                canvas.Stroke(patch, Colour.Of(0x050a14, 0.55f), 0.05f * near);
            }
            PaintFittings(canvas, dice, side, far, near);
            // The shadow goes on first and the rib over it, hiding the overlap from 0.965 to 0.97.
            // The last fill is a thin pale line along the rib's far edge.
            canvas.Fill(Patch(side, 0, 1, near * 0.94f, near * 0.97f), Ink.Blurred(Colour.Of(0x02050c, 0.6f), 0.25f));
            canvas.Fill(Patch(side, 0, 1, near * 0.965f, near), paint * 1.15f);
            canvas.Fill(Patch(side, 0, 1, near * 0.965f, near * 0.971f), paint.Paler(0.22f));
        }
        // Corners 0 and 1 end the roof and get warm lamps; 4 and 5 end the deck and get guide
        // lights.
        foreach (int corner in (int[])[0, 1, 4, 5])
        {
            var lamp = At(corner, 0, near * 0.98f);
            canvas.Lamp(lamp.X, lamp.Y, 1.1f * near, corner < 2 ? WorkLight : GuideLight);
        }
    }

    /// <summary>Lamps in the roof, guide lines on the deck, workshop windows in the walls and pipes in the corners.</summary>
    private static void PaintFittings(SKCanvas canvas, Random dice, int side, float far, float near)
    {
        // Fittings that use this span stop short of both ribs, so over a row of bays they read as
        // dashes, while the yellow deck lines run the full bay and join up.
        var (start, end) = (float.Lerp(far, near, 0.15f), float.Lerp(far, near, 0.6f));
        switch (side)
        {
            case 0:
                foreach (float along in (float[])[0.14f, 0.38f, 0.6f, 0.84f])
                    PaintLit(canvas, Patch(side, along, along + 0.02f, start, end), 0xcfe6ff, near);
                break;
            case 4:
                foreach (float along in (float[])[0.1f, 0.89f])
                    canvas.Fill(Patch(side, along, along + 0.012f, far, near), Colour.Of(0xd9a441, 0.7f));
                foreach (float along in (float[])[0.3f, 0.495f, 0.69f])
                    PaintLit(canvas, Patch(side, along, along + 0.008f, start, end), GuideLight.Fade(0.7f), near);
                break;
            case 2 or 6:
                // Six places along the wall by three in depth make 18 windows per bay.
                for (float along = 0.08f; along < 0.9f; along += 0.15f)
                for (float depth = 0.08f; depth < 0.6f; depth += 0.2f)
                {
                    float from = float.Lerp(far, near, depth);
                    var window = Patch(side, along, along + 0.055f, from, from + (near - far) * 0.14f);
                    // Two windows in five are lit on average. Only a lit one takes a second draw,
                    // for its brightness, so changing the odds also shifts the later draws.
                    if (dice.Next(5) < 2)
                        PaintLit(canvas, window, WorkLight.Fade(dice.Between(0.35f, 0.85f)), near);
                    else
                        canvas.Fill(window, 0x0a1426);
                }
                break;
            default:
                // The slanted sides 1, 3, 5 and 7 come here. Each gets three pipes, made of a dark
                // band with a narrower light one inside it.
                for (float along = 0.2f; along < 0.8f; along += 0.22f)
                {
                    canvas.Fill(Patch(side, along, along + 0.1f, far, near), Steel * 0.35f);
                    canvas.Fill(Patch(side, along + 0.03f, along + 0.06f, far, near), Steel * 1.1f);
                }
                break;
        }
    }

    /// <summary>
    /// A blurred copy makes the halo and the sharp pane goes over it. The blur grows with nearness,
    /// as the pane itself does, so the halo keeps its proportion from bay to bay.
    /// </summary>
    private static void PaintLit(SKCanvas canvas, Figure pane, Colour light, float nearness)
    {
        canvas.Fill(pane, Ink.Blurred(light.Fade(0.8f), 0.3f * nearness).AsLight());
        canvas.Fill(pane, light);
    }

    /// <summary>A railed pier from the wall toward the berth, with dockers on it.</summary>
    private static void PaintCatwalk(SKCanvas canvas, Random dice, int side)
    {
        const float Deck = 9.5f;
        float left = side < 0 ? -58 : 33;
        PaintTruss(canvas, SKRect.Create(left, Deck, 25, 1.5f), Steel * 1.3f);
        canvas.Stroke(Figure.Line(left, Deck - 1.1f, left + 25, Deck - 1.1f), 0xc99a45, 0.1f);
        for (float x = left; x <= left + 25; x += 1.25f)
            canvas.Stroke(Figure.Line(x, Deck - 1.1f, x, Deck), 0x8c6c34, 0.08f);
        for (int docker = 0; docker < 4; docker++)
        {
            // Dockers stand 2.6 apart with up to 1.6 of random shift, so neighbours are at least 1
            // apart and their bodies, 0.56 wide, don't overlap.
            float x = side * (34.5f + docker * 2.6f + dice.Between(0, 1.6f));
            canvas.Stroke($"M{x - 0.18f} {Deck} L{x} {Deck - 0.9f} L{x + 0.18f} {Deck}", 0x1b2436, 0.24f);
            canvas.Fill(Figure.Box(x - 0.28f, Deck - 1.6f, 0.56f, 0.85f, 0.18f), docker % 2 == 0 ? 0xe07b2e : 0xb9c6da);
            canvas.Fill(Figure.Circle(x, Deck - 1.83f, 0.25f), Ink.Ball(0xffffff, 0x6a7c9a));
        }
        canvas.Lamp(side * 33, Deck + 0.7f, 1.8f, 0xff5d7a);
    }

    /// <summary>A jointed arm hanging from the roof, its torch alight.</summary>
    private static void PaintCrane(SKCanvas canvas, float x, int side)
    {
        // The arm first leans outward by 6, then back past its mount by 1.5: for the right-hand
        // crane x goes 37, 43, 35.5.
        SKPoint[] joints = [new(x, -22), new(x + side * 6, -11.5f), new(x - side * 1.5f, -6.5f)];
        var arm = Figure.Through(joints, closed: false);
        // Shadow, dark edge, body and highlight go on in this order, each narrower than the one
        // before, so that a rim of the earlier stroke stays in view.
        canvas.Stroke(arm.Moved(0.4f, 0.7f), Ink.Blurred(Colour.Of(0x02050c, 0.6f), 0.5f), 1.5f);
        canvas.Stroke(arm, 0x4a3210, 1.4f);
        canvas.Stroke(arm.Moved(0, -0.12f), 0xb07f2c, 0.95f);
        canvas.Stroke(arm.Moved(0, -0.4f), 0xe8bd68, 0.14f);
        canvas.Stroke(Figure.Line(x + side * 2.2f, -17.5f, x + side * 2.5f, -9.4f), 0x9fb0c8, 0.28f);
        foreach (var joint in joints)
        {
            canvas.Fill(Figure.Circle(joint.X, joint.Y, 1), Ink.Ball(0x8fa2c0, 0x141d2e));
            canvas.Fill(Figure.Circle(joint.X, joint.Y, 0.35f), 0x0b1322);
        }
        var tip = joints[^1] + new SKPoint(-side * 2, 1.2f);
        canvas.Stroke(Figure.Line(joints[^1].X, joints[^1].Y, tip.X, tip.Y), 0x7889a6, 0.35f);
        canvas.Glint(tip.X, tip.Y, side < 0 ? 4 : 2, 0x9fe0ff);
    }

    private static void PaintFloodlight(SKCanvas canvas, int side)
    {
        // The beam's lower end reaches 2 units beyond the middle, so the beams from the two sides
        // overlap there.
        var beam = Figure.Through([new(side * 27, -19), new(side * 29, -18), new(side * 20, 16), new(side * -2, 14)]);
        canvas.Fill(beam, Ink.Down(Colour.Of(0xbfdcff, 0.24f), Colour.Of(0xbfdcff, 0)).Blurred(0.9f).AsLight());
    }

    private static void PaintCargo(SKCanvas canvas, Random dice, int side)
    {
        Colour[] paints = [0x8a4a2c, 0x2c5f7a, 0x59657a, 0x8a7430];
        // Next(1, 3) gives 1 or 2, so a stack is one or two boxes high. The upper box is painted
        // before the lower one.
        for (int stack = 0; stack < 5; stack++)
        for (int tier = dice.Next(1, 3) - 1; tier >= 0; tier--)
        {
            var box = SKRect.Create(side * (31 + stack * 4.5f) - 2, 15.4f - tier * 2.1f, 4.1f, 2);
            var paint = paints[dice.Next(paints.Length)];
            canvas.Fill(box, Ink.Down(paint, paint * 0.45f));
            for (float x = box.Left + 0.3f; x < box.Right; x += 0.44f)
                canvas.Stroke(Figure.Line(x, box.Top + 0.25f, x, box.Bottom - 0.2f), Colour.Of(0, 0.3f), 0.1f);
            canvas.Fill(Figure.Box(box.Left, box.Top, box.Width, 0.14f), paint.Paler(0.3f));
        }
    }

    /// <summary>A level lattice girder.</summary>
    internal static void PaintTruss(SKCanvas canvas, SKRect span, Colour paint)
    {
        // The lattice has as many braces as the height fits into the length: the 25 by 1.5 pier
        // gets 16, from 17 points that alternate between top and bottom. The span must be at least
        // as wide as it is high, since the count is also a divisor.
        int braces = (int)(span.Width / span.Height);
        var zigzag = Enumerable
            .Range(0, braces + 1)
            .Select(n => new SKPoint(span.Left + span.Width * n / braces, n % 2 == 0 ? span.Top : span.Bottom));
        canvas.Stroke(Figure.Through(zigzag, closed: false), paint * 0.75f, span.Height * 0.12f);
        canvas.Stroke(Figure.Line(span.Left, span.Bottom, span.Right, span.Bottom), paint * 0.6f, span.Height * 0.18f);
        canvas.Stroke(Figure.Line(span.Left, span.Top, span.Right, span.Top), paint.Paler(0.15f), span.Height * 0.2f);
    }
}
