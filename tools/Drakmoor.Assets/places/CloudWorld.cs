/*
 * Paints one wide scene in units of 160 by 90, from the far sky to the nearest clouds. Paint calls
 * a method per layer, and between the gate, the guide and the desk it lays clouds that hide where
 * they meet the ground. The guide is a Person whose halo and held globe are callbacks, run when
 * the person is painted. GuideX ties gate, guide and desk to one axis, and Horizon ties the sky to
 * the cloud sea.
 */
namespace Drakmoor.Assets;

/// <summary>
/// A reception desk on a sea of clouds at dawn, with the Earths of other universes strung across the sky.
/// </summary>
public sealed class CloudWorld : IPictureSet
{
    private const float Horizon = 48;
    private const float GuideX = 29;
    private const float DeskTop = 60;

    /// <summary>
    /// Must stay above Guide, since static fields are set in the order they are written and Guide
    /// reads this one for its trim.
    /// </summary>
    private static readonly Colour Gold = 0xffd98a;
    private static readonly Colour Sky = 0x8fe0ff;

    private static readonly Person Guide = new()
    {
        Skin = 0xfde6dc,
        Hair = Hairstyle.Long,
        HairColour = 0xe6e2fa,
        EyeColour = 0x7a62e0,
        Gaze = Gaze.Calm,
        Outfit = Outfit.Uniform,
        Clothes = 0x3c3f96,
        Trim = Gold,
        Build = 0.8f,
        Tilt = 4,
        Turn = 0.4f,
        OnHead = PaintHalo,
        Left = Arm.Across,
        Right = Arm.Waving with { Holds = PaintHeldWorld },
    };

    /// <summary>From the farthest to the nearest, each with the colour of its own universe.</summary>
    private static readonly (float X, float Y, float Radius, Colour Tinge)[] Earths =
    [
        (51, 14.5f, 1.3f, Colour.Of(0xb090ff, 0.6f)),
        (56, 13.5f, 1.9f, Colour.Of(0x70ffd0, 0.45f)),
        (63, 14.5f, 2.9f, Colour.Of(0xff80b0, 0.42f)),
        (75, 21, 7, Colour.Of(0x8090ff, 0.08f)),
        (6.5f, 13.5f, 3.4f, Colour.Of(0xffb060, 0.36f)),
        (118, 24, 11, Colour.Of(0x70ffd0, 0.3f)),
    ];

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Plate("cloud-world", Paint, width: 1600)];

    /// <summary>
    /// The order is the depth of the scene. The desk must follow the guide to hide the lower body,
    /// and the last clouds must follow the desk to hide its foot at 78.
    /// </summary>
    private static void Paint(SKCanvas canvas)
    {
        PaintSky(canvas);
        PaintEarths(canvas);
        PaintCloudSea(canvas);
        PaintVisitors(canvas);
        PaintGate(canvas);
        canvas.Cloud(SKRect.Create(-14, 50, 52, 24), 0xffe9e6, 0x7c70c4, seed: 71);
        canvas.Cloud(SKRect.Create(30, 52, 42, 20), 0xffe9e6, 0x7c70c4, seed: 75);
        Guide.Paint(canvas, GuideX, 27, 0.66f);
        PaintDesk(canvas);
        // Banks start 23 apart but are 54 wide, so neighbours overlap and leave no gap. Odd ones
        // sit 3 lower, at 67 instead of 64, and each has its own seed, 80 to 87.
        for (int bank = 0; bank < 8; bank++)
            canvas.Cloud(SKRect.Create(bank * 23 - 26, 64 + bank % 2 * 3, 54, 30), 0xf6dcec, 0x4c4a9c, seed: 80 + bank);
    }

    private static void PaintSky(SKCanvas canvas)
    {
        // Reaches one unit below the horizon so that no seam shows where the cloud sea begins.
        canvas.Fill(Figure.Box(0, 0, 160, Horizon + 1), Ink.Down(0x0a0f34, 0x1a2260, 0x40409a, 0x9a68b8, 0xffbfa8));
        canvas.Stars(SKRect.Create(0, 0, 160, 32), 420, 0.08f, seed: 12);
        // The dawn is centred on x 66. PaintCloudSea repeats that number to warm the clouds
        // beneath it, so change both together.
        canvas.Glow(66, Horizon, 60, 24, Colour.Of(0xffb080, 0.6f));
        canvas.Flare(66, Horizon - 3, 9, 0xffe2b0);
    }

    private static void PaintEarths(SKCanvas canvas)
    {
        // The path repeats the centres of four of the Earths, such as 75,21 and 118,24. Moving one
        // of those in the table means editing the path too, or the thread will miss it.
        Figure thread = "M-4,22 Q24,9 51,14.5 Q53,13 56,13.5 Q68,13 75,21 Q94,36 118,24 T164,20";
        canvas.Neon(thread, Sky.Fade(0.35f), 0.12f);
        // The table's order serves twice: later Earths are painted over earlier ones, and the
        // index turns the globe by 40 degrees a step, from 20 to 220, so that no two show the same
        // side.
        foreach (var (index, (x, y, radius, tinge)) in Earths.Index())
        {
            // The glow takes the tinge's colour but a fixed strength, because the tinge's own
            // alpha, from 0.08 to 0.6, is meant for the veil over the globe.
            canvas.Glow(x, y, radius * 2.2f, tinge with { A = 0.45f });
            using (canvas.Veiled(tinge))
                (Planets.Earth with { Facing = new(20 + index * 40, 18), Sun = new(-0.4f, -0.2f, 0.9f) }).Paint(
                    canvas,
                    x,
                    y,
                    radius
                );
            // The ring covers 274 degrees and leaves 86 open, as if that part passed behind the
            // globe. Its line thickens with size, from about 0.06 for the smallest Earth to 0.2
            // for the largest.
            using (canvas.At(x, y, degrees: -18))
                canvas.Neon(Figure.Arc(radius * 1.5f, radius * 0.36f, -47, 274), Gold.Fade(0.6f), 0.04f + radius / 70);
        }
    }

    /// <summary>Rows of heaps, each nearer, larger and less hazy than the one behind.</summary>
    private static void PaintCloudSea(SKCanvas canvas)
    {
        canvas.Fill(Figure.Box(0, Horizon, 160, 90 - Horizon), Ink.Down(0xe8a8b4, 0x7a68b8, 0x40408c, 0x2c2e70));
        // The fixed seed gives the same sea on every run. One more or one fewer draw from the dice
        // shifts the heaps that follow.
        var dice = new Random(5);
        // Heights grow from 3.2 to about 17.2 in six rows, as the next, 24.1, is past the limit.
        // Small rows come first because they are the far ones.
        for (float height = 3.2f; height < 24; height *= 1.4f)
        {
            float nearness = height / 22;
            var shade = Colour.Of(0xd898b8).Mix(0x50489c, MathF.Sqrt(nearness));
            // Starts and ends one height outside the picture so that heaps cut by the edges leave
            // no bare corners.
            for (float x = -height; x < 160 + height; x += height * dice.Between(0.9f, 1.5f))
            {
                var lit = Colour.Of(0xecc8e8).Mix(0xffe8dc, Curves.Bell(x - 66, 34));
                float y = Horizon - 3 + height * dice.Between(0.75f, 1.05f);
                canvas.Cloud(Figure.Around(x, y, height * 1.4f, height * 0.55f), lit, shade, dice.Next(500));
            }
        }
    }

    private static void PaintVisitors(SKCanvas canvas)
    {
        // Listed from far to near. The veil is 2.2 / length, so the ship of length 6 is hazed by
        // 0.37 and the one of 19 by only 0.12.
        foreach (var (ship, x, y, length) in new[] { (5, 62f, 33f, 6f), (3, 81f, 37f, 8f), (0, 72f, 54f, 19f) })
        {
            canvas.Glow(x - length * 0.8f, y + length * 0.1f, length * 0.7f, length * 0.03f, Sky);
            using (canvas.Veiled(Colour.Of(0xb080b8, 2.2f / length)))
                Model.Ship(ship).Paint(canvas, x, y, length, degrees: -4);
        }
    }

    private static void PaintGate(SKCanvas canvas)
    {
        using var placed = canvas.At(GuideX, 34, scale: 1.06f);
        canvas.Fill(Figure.Circle(0, 0, 21), Ink.Outward(Sky.Fade(0.55f), Sky.Fade(0.2f), Colour.Of(0x5060e0, 0.4f)));
        canvas.Stroke(Figure.Circle(0, 0, 22), Ink.Diagonal(0xfff6ea, 0xc8c0e8, 0x7870b8), 2.2f);
        canvas.Stroke(Figure.Circle(0, 0, 23.1f), Gold, 0.25f);
        canvas.Neon(Figure.Circle(0, 0, 20.8f), Sky, 0.25f);
        canvas.Radially(72, () => canvas.Stroke(Figure.Line(19.2f, 0, 20, 0), Sky.Paler(0.5f).Fade(0.6f), 0.12f));
        canvas.Radially(12, PaintKeystone);

        // Drawn once, lying along the x axis across the ring, and repeated round the gate by
        // Radially.
        void PaintKeystone()
        {
            canvas.Fill("M20.4,-0.7 L23.6,-1 L24.8,0 L23.6,1 L20.4,0.7Z", Ink.Metal(0xd8a850));
            canvas.Lamp(22.3f, 0, 1.3f, Sky);
        }
    }

    private static void PaintDesk(SKCanvas canvas)
    {
        using var placed = canvas.At(GuideX, DeskTop);
        canvas.Fill("M-20,2 H20 L17,18 H-17Z", Ink.Across(0x8880c4, 0xe8e2f8, 0xfff6ee, 0xc4b8e4, 0x8078b8));
        // The lower end is drawn in by 0.85, the same taper as the desk's body, which narrows from
        // 20 to 17.
        for (float x = -16; x <= 16; x += 4)
            canvas.Stroke(Figure.Line(x, 4, x * 0.85f, 18), Colour.Of(0x6058a8, 0.3f), 0.25f);
        // The shadow of the overhanging top, which has to be painted over the body but under the
        // top.
        canvas.Fill(Figure.Box(-20, 2.4f, 40, 1.6f), Ink.Blurred(Colour.Of(0x302870, 0.5f), 0.5f));
        canvas.Fill("M-19,-1.2 H19 L22,1 H-22Z", Ink.Down(0xc8c0e8, 0xfffaf2));
        canvas.Fill(Figure.Box(-22.2f, 1, 44.4f, 1.6f, 0.6f), Ink.Metal(0xe0b058));

        // The guest book and the bell.
        canvas.Toon("M-17,0.3 L-15.6,-1.9 Q-13.6,-2.6 -12,-1.7 Q-10.2,-2.6 -8.2,-1.9 L-7.4,0.3Z", 0xfff8ea, 0.2f);
        canvas.Crease("M-12,-1.7 L-12.2,0.3 M-15,-1.1 H-13 M-11,-1.1 H-9", 0xc8c0e8);
        canvas.Toon(Figure.Circle(14, -2.9f, 0.4f), Gold, 0.1f);
        canvas.Toon("M11.9,-0.3 Q12,-2.6 14,-2.6 Q16,-2.6 16.1,-0.3Z", Gold, 0.5f);
        canvas.Toon(Figure.Box(11.4f, -0.4f, 5.2f, 0.7f, 0.3f), 0x3c3f96, 0.1f);
    }

    /// <summary>
    /// Drawn in the units of the guide's head, so the halo tilts and scales with it wherever Person
    /// places the callback.
    /// </summary>
    private static void PaintHalo(SKCanvas canvas)
    {
        canvas.Glow(0, -19, 14, 5, Gold.Fade(0.5f));
        canvas.Neon(Figure.Oval(0, -19, 8, 1.8f), Gold, 0.7f);
    }

    private static void PaintHeldWorld(SKCanvas canvas)
    {
        canvas.Glow(3, -14, 13, Sky.Fade(0.9f));
        (Planets.Earth with { Facing = new(135, 25) }).Paint(canvas, 3, -14, 4.6f);
        canvas.Glint(0, -17.4f, 5, Sky);
    }
}
