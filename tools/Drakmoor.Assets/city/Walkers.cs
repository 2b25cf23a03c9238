/*
 * Nine painters draw one figure each, standing on y = 0 with up as negative y, and Paintings turns
 * them into numbered cutouts. Paintings moves the origin down to the ground line, shrinks the unit
 * as the class grows, lays a soft shadow and then calls the painter. Person and Bust supply the
 * shared body, while Part and Limb give solid shapes and lines the same dark outline. Within a
 * figure, whatever is painted later lies in front, so the order of calls is the order of depth.
 */
namespace Drakmoor.Assets;

/// <summary>
/// The people of Earth City, facing right, by size class. The game shows each class larger than the one before, so the
/// later ones ride or are robots, and everyone on foot comes out about as tall.
/// </summary>
public sealed class Walkers : IPictureSet
{
    private const float Ground = 46;

    private static readonly Colour Outline = 0x1c1828;

    /// <summary>
    /// The index is both the picture's name and the size class, which sets its pixels, scale and
    /// shadow. Moving an entry therefore changes how large the figure is drawn as well as its
    /// number.
    /// </summary>
    private static readonly Action<SKCanvas>[] Painters =
    [
        Settler,
        Mechanic,
        LadyWithParasol,
        Officer,
        ParentAndChild,
        Cyclist,
        Porter,
        Runabout,
        Strider,
    ];

    /// <summary>
    /// Skin is an int because a default parameter value must be a compile-time constant, which a
    /// Colour is not. It converts when Bust passes it on.
    /// </summary>
    private sealed record Dress(Colour Coat, Colour Trousers, Colour Hair, int Skin = 0xf4c8a0);

    public string Folder => "walkers";

    /// <summary>
    /// The pictures share a width of 1 but gain 16 pixels per class, from 64 to 192. From class 5,
    /// at 144 pixels, they pass the 128 limit in Cutout.Of and get a Tolerance of 2.
    /// </summary>
    public IEnumerable<Painting> Paintings() =>
        Painters.Select(
            (paint, size) =>
                Cutout.Of(
                    size,
                    1,
                    64 + 16 * size,
                    canvas =>
                    {
                        // From here on one unit is about the same length on screen in every class.
                        using var standing = canvas.At(0, Ground, 2 / (2 + 0.5f * size) * (1 + 0.04f * size));
                        // The scale is 1 for class 0, 0.58 for class 4 and 0.44 for class 8. With
                        // 96 picture units above the ground line, class 0 has room for 96 units of
                        // figure and class 8 for about 218, which the tall Strider needs.
                        canvas.Fill(
                            Figure.Oval(4, 0, 20 + size * size, 4),
                            Ink.Blurred(Colour.Black.Fade(0.35f), 1.5f)
                        );
                        paint(canvas);
                    }
                )
        );

    /// <summary>
    /// The stroke straddles the edge and the fill then covers its inner half, so 1.7 units of
    /// outline remain outside the shape.
    /// </summary>
    private static void Part(SKCanvas canvas, Figure figure, Colour colour)
    {
        canvas.Stroke(figure, Outline, 3.4f);
        canvas.Fill(figure, Ink.Diagonal(colour.Paler(0.25f), colour, colour * 0.72f));
    }

    /// <summary>
    /// The wider dark stroke goes first and shows 1.7 units on both sides, matching Part. Nothing
    /// is filled, so a closed line such as a wheel stays hollow.
    /// </summary>
    private static void Limb(SKCanvas canvas, Figure line, Colour colour, float width)
    {
        canvas.Stroke(line, Outline, width + 3.4f);
        canvas.Stroke(line, colour, width);
    }

    /// <summary>Someone in mid-stride, 90 tall.</summary>
    private static void Person(SKCanvas canvas, Dress dress)
    {
        // The far leg comes first and darker, so that the near one reads as in front. Both start
        // at -32, just above the coat's hem at -29, which hides the joint.
        Limb(canvas, "M0 -32 L-5 -17 -13 -5 -8 -3", dress.Trousers * 0.7f, 7.5f);
        Limb(canvas, "M0 -32 L8 -18 10 -4 15 -4", dress.Trousers, 7.5f);
        Bust(canvas, dress);
    }

    /// <summary>
    /// The body from the hem up, apart from Person so that riders can have their own legs or none
    /// in view. It reads the coat, skin and hair of the dress, not the trousers.
    /// </summary>
    private static void Bust(SKCanvas canvas, Dress dress)
    {
        Limb(canvas, "M2 -56 L9 -46 16 -41", dress.Coat * 0.7f, 6);
        Part(canvas, "M-10 -29 L-9 -56 Q0 -68 9 -56 L10 -29Z", dress.Coat);
        Limb(canvas, "M-1 -56 L-7 -45 -7 -37", dress.Coat.Paler(0.15f), 6);
        Part(canvas, Figure.Circle(1, -75, 12), dress.Skin);
        canvas.Fill("M13 -79 Q10 -91 -2 -89 Q-16 -85 -10 -66 L-3 -70 -1 -78Z", dress.Hair);
        canvas.Fill(Figure.Oval(7.5f, -74, 1.5f, 2.2f), Outline);
    }

    private static void Settler(SKCanvas canvas)
    {
        // The pack is painted before the person, so the back overlaps it.
        Part(canvas, Figure.Box(-21, -60, 14, 24, 5), 0xa87848);
        Person(canvas, new(0xe85848, 0x405888, 0x503020));
    }

    private static void Mechanic(SKCanvas canvas)
    {
        Person(canvas, new(0xff9830, 0xe08020, 0x282028, Skin: 0xb88058));
        Part(canvas, "M-12 -80 Q-10 -94 2 -94 Q13 -93 14 -82 L19 -80Z", Hue.Yellow);
        Part(canvas, Figure.Box(9, -38, 22, 13, 2), 0xd03838);
    }

    private static void LadyWithParasol(SKCanvas canvas)
    {
        Part(canvas, Figure.Oval(-10, -66, 7, 14), 0xe8b850);
        // The trousers have the default skin colour, which makes bare legs below the skirt.
        Person(canvas, new(0x58c8b0, 0xf4c8a0, 0xe8b850));
        Part(canvas, "M-9 -42 H9 L18 -18 Q0 -12 -19 -18Z", 0x58c8b0);
        Limb(canvas, "M17 -42 L10 -94", 0xe0d0b0, 1);
        Part(canvas, "M-20 -88 Q4 -122 38 -96Z", 0xffa8c8);
    }

    private static void Officer(SKCanvas canvas)
    {
        Part(canvas, "M-6 -62 L-24 -18 -4 -22Z", 0x283c78);
        Person(canvas, new(0xf0f4fc, 0x283c78, 0x908c98));
        Part(canvas, "M-11 -82 L-14 -92 15 -95 12 -84 19 -81Z", 0xf0f4fc);
        canvas.Stroke("M-10 -83 H12 M-5 -60 H4 M-8 -35 H9", Hue.Gold, 3);
    }

    private static void ParentAndChild(SKCanvas canvas)
    {
        using (canvas.At(-22, 0))
            Person(canvas, new(0x9070d8, 0x484050, 0x201820, Skin: 0xd8a070));
        // The string runs from the child's leading hand to the foot of the balloon. That hand is
        // at 14 + 16 * 0.64, about 24, and -41 * 0.64, about -26. Moving or rescaling the child
        // means moving the string too.
        canvas.Stroke("M24 -27 Q36 -50 34 -78", Colour.White, 1.2f);
        Part(canvas, Figure.Oval(34, -91, 11, 13), 0xff4858);
        using (canvas.At(14, 0, 0.64f))
            Person(canvas, new(Hue.Yellow, 0x4878d0, 0x402818, Skin: 0xd8a070));
    }

    private static void Cyclist(SKCanvas canvas)
    {
        Limb(canvas, Figure.Circle(-28, -19, 17), 0xc0c8d8, 1.4f);
        Limb(canvas, Figure.Circle(30, -19, 17), 0xc0c8d8, 1.4f);
        Limb(canvas, "M-28 -19 L-12 -44 22 -46 -2 -19Z M30 -19 L19 -57", 0x38a8f0, 3);
        Part(canvas, Figure.Box(25, -58, 18, 13, 3), 0xc89858);
        Limb(canvas, "M-11 -48 L6 -38 0 -18 6 -17", 0x485068, 7.5f);
        // Turning 18 degrees about (-21, -20) leans the rider forward and brings the middle of the
        // hem to about (-12, -48), where the leg above begins. The two must be changed together.
        using (canvas.At(-21, -20, degrees: 18))
            Bust(canvas, new(0x60c050, 0x485068, 0xb85028));
    }

    private static void Porter(SKCanvas canvas)
    {
        Part(canvas, Figure.Box(-40, -22, 70, 20, 10), 0x484c60);
        for (int wheel = -29; wheel < 26; wheel += 16)
            Part(canvas, Figure.Circle(wheel, -12, 4.5f), Hue.Silver);
        Part(canvas, Figure.Box(-30, -66, 44, 43, 9), 0xf0c848);
        Part(canvas, Figure.Box(-22, -96, 38, 27, 11), 0xe8ecf4);
        canvas.Fill(Figure.Box(-6, -89, 21, 12, 6), Outline);
        canvas.Lamp(7, -83, 11, Hue.Cyan);
        Part(canvas, Figure.Box(22, -70, 32, 28, 2), 0xc08850);
        Part(canvas, Figure.Box(27, -88, 22, 17, 2), 0xd8a868);
        Limb(canvas, "M-8 -54 L8 -39 H48", Hue.Silver, 6);
    }

    private static void Runabout(SKCanvas canvas)
    {
        canvas.Glow(-36, -9, 28, 11, Hue.Cyan);
        canvas.Glow(38, -9, 28, 11, Hue.Cyan);
        using (canvas.At(-4, 2, 0.95f))
            Bust(canvas, new(0xf0f0f0, Outline, 0x302028));
        canvas.Fill("M16 -74 L42 -44 H20Z", Colour.Of(0xb0e8ff, 0.75f));
        // The body goes over the driver, whose hem at about -25 lies well below its upper edge at
        // -46, so no legs are needed.
        Part(canvas, "M-72 -60 L-52 -46 H30 Q70 -42 74 -24 Q70 -14 50 -14 H-56 Q-70 -18 -72 -60Z", 0xe04858);
        canvas.Stroke("M-60 -29 H56", 0xfff0d8, 4);
        canvas.Lamp(67, -30, 12, Hue.Yellow);
    }

    private static void Strider(SKCanvas canvas)
    {
        Limb(canvas, "M-8 -76 L-34 -44 -26 -6 H-8", 0x586478, 11);
        using (canvas.At(0, -66, 0.95f))
            Bust(canvas, new(0xff9830, Outline, 0x583820));
        Limb(canvas, "M-28 -110 L-22 -160 H14 L34 -112", Hue.Silver, 3);
        canvas.Lamp(-4, -166, 13, Hue.Orange);
        // The cabin hides the pilot's lower half, so it must follow Bust; the near leg and the arm
        // come after it to stand in front.
        Part(canvas, "M-44 -118 H-22 L-14 -106 H36 L42 -88 26 -70 H-30 L-44 -84Z", 0x58a8a0);
        Limb(canvas, "M0 -76 L-2 -42 20 -6 H40", Hue.Steel, 12);
        Limb(canvas, "M14 -92 L42 -68 62 -76 M62 -76 l6 -12 M62 -76 l12 4", 0xf0c848, 7);
        Part(canvas, Figure.Circle(-2, -76, 10), 0xf0c848);
    }
}
