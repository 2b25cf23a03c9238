/*
 * Builds silhouettes from path strings, discs, boxes and stars, joined with + and cut with -. The
 * operators run from left to right, so a part added after a cut stays whole, while a part added
 * before it is cut too. Text becomes a figure by implicit conversion, and Shape forces that
 * conversion where an operator needs a figure. Symmetric completes drawings of which only the
 * right half is written out. Nothing is stored: a property builds its figure anew at each read, so
 * callers that need one often should keep it.
 */
namespace Drakmoor.Assets;

/// <summary>Plain silhouettes, reaching about 40 from the origin, for item boxes, medals and buttons.</summary>
public static class Emblems
{
    /// <summary>
    /// Shape turns the first text into a figure, so that both + signs join figures instead of
    /// gluing strings together.
    /// </summary>
    public static Figure Cannon =>
        Shape("M-38 28 V12 L-28 -6 H2 L12 12 V28Z") + "M-6 -4 L34 -28 40 -18 0 8Z" + "M-42 22 H22 V32 H-42Z";
    /// <summary>
    /// The rocket is mirrored while upright and only then turned, because the mirror axis is
    /// vertical. The round window is cut last, at its place on the turned body.
    /// </summary>
    public static Figure Rocket =>
        Symmetric("M0 -44 Q13 -30 11 -12 V12 L24 30 V38 L9 29 H0Z").Turned(45) - Figure.Circle(10, -10, 5);
    public static Figure Spray =>
        "M-7 -40 H7 L3 8 H-3Z M-40 -24 L-29 -32 -8 10 -13 13Z M40 -24 "
        + "L29 -32 8 10 13 13Z M-22 36 Q-22 16 0 16 Q22 16 22 36Z";
    /// <summary>
    /// Four bars through the centre, at 0, 45, 90 and 135 degrees, give eight teeth, since a bar
    /// sticks out of the disc at both ends (39 against 29). The hole must be cut after the bars are
    /// added, or they would fill it again.
    /// </summary>
    public static Figure Gear =>
        Enumerable
            .Range(0, 4)
            .Aggregate(Figure.Circle(0, 0, 29), (gear, n) => gear + Figure.Box(-8, -39, 16, 78, 2).Turned(n * 45))
        - Figure.Circle(0, 0, 13);
    public static Figure Coin =>
        Figure.Circle(0, 0, 38) - Figure.Circle(0, 0, 31) + (Figure.Circle(0, 0, 27) - Figure.Star(5, 21, 9));
    public static Figure Person => Figure.Circle(0, -21, 16) + "M-32 38 Q-32 1 0 1 Q32 1 32 38Z";
    public static Figure Blueprint =>
        Shape("M-30 -38 H14 L30 -22 V38 H-30Z") - Symmetric("M0 -24 L7 0 20 12 V18 L0 12Z") - "M-20 25 H20 V30 H-20Z";
    public static Figure Cross => Figure.Box(-12, -36, 24, 72, 3) + Figure.Box(-36, -12, 72, 24, 3);
    public static Figure Shield => Symmetric("M0 -40 Q16 -30 33 -30 Q36 22 0 42Z");
    public static Figure Bolt => "M12 -42 L-26 6 H-4 L-12 42 26 -10 H4Z";
    public static Figure Rounds => Round(-25) + Round(0) + Round(25);
    public static Figure Gem =>
        "M-38 -13 L-22 -32 H22 L38 -13Z M-38 -8 H-16 L-5 33Z M-11 -8 H11 L0 38Z M16 -8 H38 L5 33Z";
    public static Figure Ingots => "M-42 28 L-35 4 H-9 L-2 28Z M2 28 L9 4 H35 L42 28Z M-20 -1 L-13 -25 H13 L20 -1Z";
    public static Figure Crown => "M-32 18 L-40 -24 -18 -4 0 -34 18 -4 40 -24 32 18Z M-32 23 H32 V32 H-32Z";
    public static Figure Skull =>
        Symmetric("M0 -38 Q34 -38 33 -4 Q33 12 19 17 V34 H0Z")
        - Figure.Circle(14, -3, 9).Mirrored()
        - "M0 8 L5 18 H-5Z"
        - Figure.Box(5, 24, 3, 12).Mirrored();
    public static Figure Sword => Symmetric("M0 -48 L7 -37 V16 H19 V23 H4 V38 L7 43 0 48Z");
    /// <summary>
    /// Turning comes before mirroring: the upright sword is its own mirror image, so the other
    /// order would give a single tilted sword.
    /// </summary>
    public static Figure CrossedSwords => Sword.Turned(42).Mirrored();
    public static Figure Hourglass =>
        Symmetric("M0 -40 H28 V-33 H23 Q23 -10 5 0 Q23 10 23 33 H28 V40 H0Z")
        - Symmetric("M0 -32 H17 Q17 -24 14 -19 H0Z")
        - Symmetric("M0 5 Q14 14 16 26 L0 17Z");
    /// <summary>
    /// Only the left tick needs the mirror to gain its partner on the right. The upper and lower
    /// ticks straddle the axis and fall on themselves.
    /// </summary>
    public static Figure Target =>
        Figure.Circle(0, 0, 36)
        - Figure.Circle(0, 0, 28)
        + (Figure.Circle(0, 0, 19) - Figure.Circle(0, 0, 12))
        + Figure.Circle(0, 0, 5)
        + Shape("M-44 -3 H-24 V3 H-44Z M-3 -44 H3 V-24 H-3Z M-3 24 H3 V44 H-3Z").Mirrored();
    public static Figure Wings =>
        Symmetric("M0 -8 L12 -6 46 -28 42 -12 26 -3 40 -5 34 7 20 9 28 12 20 21 8 17 0 30Z") + Figure.Circle(0, -17, 7);
    public static Figure Cup =>
        Symmetric("M0 -36 H23 Q24 4 5 10 V26 L19 31 V38 H0Z")
        + (Figure.Oval(24, -16, 14, 15) - Figure.Oval(24, -16, 8, 9)).Mirrored();
    /// <summary>
    /// The space at the end of the first string is needed: without it -36 and 10 would run together
    /// as -3610. Shape is needed too, as strings have no minus operator.
    /// </summary>
    public static Figure Dragon =>
        Shape(
            "M-30 40 Q-34 8 -22 -6 L-40 -14 -20 -18 -32 -40 -4 -22 -4 -36 "
                + "10 -18 22 -12 42 -4 38 4 12 2 32 16 24 20 2 12 Q-6 22 6 40Z"
        ) - "M2 -13 L14 -8 4 -6Z";
    public static Figure Chip =>
        Figure.Box(-25, -25, 50, 50, 4) - Figure.Circle(0, 0, 15) + Figure.Circle(0, 0, 8) + Pins + Pins.Turned(90);
    public static Figure Crescent =>
        Figure.Circle(0, 0, 38) - Figure.Circle(15, -9, 31) + Figure.Star(4, 15, 5).Moved(17, -9);
    /// <summary>
    /// The brackets make a ring of radius 8 to 15 that is cut out as one piece, so a solid disc of
    /// radius 8 remains in the middle. Without them the small disc would not survive.
    /// </summary>
    public static Figure Balloon =>
        Shape("M0 -42 C38 -42 34 4 4 18 L7 25 H2 V42 H-2 V25 H-7 L-4 18 C-34 4 -38 -42 0 -42Z")
        - (Figure.Circle(0, -15, 15) - Figure.Circle(0, -15, 8));
    public static Figure City =>
        "M-38 10 V-10 H-26 V-24 H-14 V-6 H-8 V-32 L0 -44 8 -32 V-14 "
        + "H14 V-26 H26 V-4 H38 V10Z M-42 14 H42 L14 26 0 42 -14 26Z";
    /// <summary>
    /// Six arms, 60 degrees apart, start at the centre and so join there. Aggregate has no seed
    /// here and would throw on an empty range.
    /// </summary>
    public static Figure Snowflake =>
        Enumerable
            .Range(0, 6)
            .Select(n => Symmetric("M0 -42 H3 V-27 L12 -35 16 -31 3 -19 V0 H0Z").Turned(n * 60))
            .Aggregate((flake, arm) => flake + arm);
    public static Figure Eye =>
        Shape("M-44 0 Q0 -46 44 0 Q0 46 -44 0Z") - Figure.Circle(0, 0, 17) + Figure.Oval(0, 0, 5, 14);
    public static Figure Jet => Symmetric("M0 -44 L6 -24 8 -8 38 16 V24 L9 18 8 27 18 36 V41 L0 36Z");
    public static Figure Warship =>
        "M-44 -5 L-34 -7 -42 -20 H-35 L-24 -7 H-17 L-12 -17 V-27 H-9 V-17 H-5 L0 -7 H4 V-12 H20 V-10 "
        + "H11 V-7 Q32 -6 47 3 Q32 12 16 12 L12 17 H-12 L-16 12 H-24 L-35 24 H-42 L-34 12 -44 10Z";
    public static Figure Pick => (Symmetric("M0 -36 Q26 -36 42 -14 Q22 -25 4 -24 V44 H0Z")).Turned(35);
    public static Figure Flask =>
        Symmetric("M0 -40 H14 V-33 H9 V-12 L33 30 Q36 38 26 38 H0Z") - Symmetric("M0 -32 H4 V-10 L14 8 H0Z");
    public static Figure Demon =>
        Symmetric("M0 -20 L14 -20 Q28 -24 28 -44 Q46 -20 28 -4 L24 18 0 42Z")
        - Shape("M5 4 L21 -6 17 8Z").Mirrored()
        - "M-10 20 L-5 23 0 19 5 23 10 20 0 31Z";
    /// <summary>
    /// The right ring spans -4 to 44 and so overlaps its mirror image around the axis. Its hole
    /// starts at 7, beyond the other ring's edge at 4, so both holes stay open.
    /// </summary>
    public static Figure Infinity => (Figure.Oval(20, 0, 24, 21) - Figure.Oval(21, 0, 14, 12)).Mirrored();
    public static Figure Parachute =>
        "M-38 -6 Q-34 -40 0 -40 Q34 -40 38 -6 Q26 -14 14 -6 Q0 -14 -14 -6 Q-26 -14 -38 -6Z "
        + "M-36 -3 L-6 24 H6 L36 -3 H31 L3 20 V-6 H-3 V20 L-31 -3Z M-8 26 H8 V42 H-8Z";
    public static Figure Burger =>
        "M-36 -9 Q-34 -34 0 -34 Q34 -34 36 -9Z M-40 -5 H40 L30 4 20 0 8 5 -6 0 -20 5 -30 0Z "
        + "M-37 8 H37 V17 H-37Z M-35 21 H35 Q35 34 22 34 H-22 Q-35 34 -35 21Z";
    public static Figure Fist =>
        Shape(
            "M-28 -22 Q-28 -34 -16 -32 Q-8 -40 0 -34 Q8 -40 16 -33 "
                + "Q29 -34 29 -22 V8 L17 22 V40 H-17 V22 L-34 4 V-10 H-28Z"
        ) - "M-16 -30 h3 v20 h-3Z M-1 -32 h3 v22 h-3Z M14 -30 h3 v20 h-3Z M-28 -10 H2 V6 H-12 V3 H-1 V-7 H-28Z";
    /// <summary>
    /// The tail curls to one side only, so it is added after the mirroring.
    /// </summary>
    public static Figure Scorpion =>
        Symmetric(
            "M0 -6 L9 -2 20 -10 16 -22 22 -36 24 -22 30 -34 Q40 -18 24 -5 L11 4 32 6 34 11 11 10 28 19 28 24 9 16 0 24Z"
        ) + "M-5 18 Q-8 44 14 42 Q28 40 26 28 L19 33 Q4 40 5 18Z";
    public static Figure Horseshoe =>
        Symmetric("M0 24 Q20 22 19 -4 L14 -36 H31 Q52 36 0 40Z")
        - Figure.Circle(27, -16, 3).Mirrored()
        - Figure.Circle(26, 10, 3).Mirrored()
        - Figure.Circle(0, 32, 3);
    public static Figure Flag =>
        "M-30 -40 H-23 V42 H-30Z M-19 -36 Q-4 -44 8 -34 T38 -34 L28 -14 38 4 Q22 14 8 4 T-19 2Z";
    public static Figure Helix =>
        "M-22 -42 H-14 C-14 -14 22 -12 22 20 V42 H14 V20 C14 -6 -22 -10 -22 -42Z M22 -42 "
        + "C22 -10 -14 -6 -14 20 V42 H-22 V20 C-22 -12 14 -14 14 -42Z M-15 -38 "
        + "V-33 H15 V-38Z M-15 12 V17 H15 V12Z M-15 28 V33 H15 V28Z";
    public static Figure Chevrons => "M-38 -30 H-22 L2 0 -22 30 H-38 L-14 0Z M0 -30 H16 L40 0 16 30 H0 L24 0Z";

    /// <summary>
    /// Pins for the upper and lower edges; Chip adds the same set turned by 90 degrees for the
    /// sides. They reach in to 23, past the body's edge at 25, so no gap shows.
    /// </summary>
    private static Figure Pins =>
        "M-17 -37 h6 v14 h-6Z M-3 -37 h6 v14 h-6Z M11 -37 h6 v14 h-6Z "
        + "M-17 23 h6 v14 h-6Z M-3 23 h6 v14 h-6Z M11 23 h6 v14 h-6Z";

    /// <summary>
    /// A cartridge is 20 wide, from -10 to 10, so the spacing of 25 in Rounds leaves gaps of 5.
    /// </summary>
    private static Figure Round(float x) =>
        Shape("M-9 -8 Q-9 -26 0 -36 Q9 -26 9 -8Z M-10 -4 H10 V34 H-10Z").Moved(x, 0);

    /// <summary>
    /// Returns its argument unchanged; the work is done by the implicit conversion from string to
    /// Figure at the call.
    /// </summary>
    private static Figure Shape(Figure figure) => figure;

    /// <summary>
    /// Expects a half whose outline begins and ends on the line x = 0, as in Shield, so that the
    /// two halves meet without a slit.
    /// </summary>
    private static Figure Symmetric(Figure rightHalf) => rightHalf.Mirrored();
}
