/*
 * Holds the pose of one arm and paints it on either side of a body, with side 1 for the right of
 * the picture and -1 for its mirror image. PaintUpper and PaintLower are separate so that the body
 * can be painted between them. Both send the joints through Placed, so the two halves meet at the
 * elbow for any build. The ready-made poses are shared and immutable; a variation is made by
 * copying with changes.
 */
namespace Drakmoor.Assets;

/// <summary>An arm's pose, given as if on the right of the picture: x runs outward from the middle of the body.</summary>
public sealed record Arm(SKPoint Elbow, SKPoint Wrist)
{
    public static readonly Arm Hanging = new(new(17.5f, 41), new(17, 57));
    public static readonly Arm OnHip = new(new(24, 39), new(16, 49));
    public static readonly Arm Across = new(new(18, 42), new(5, 45));
    public static readonly Arm AtChest = new(new(18, 42), new(10, 34));
    public static readonly Arm Raised = new(new(21, 39), new(23, 25));
    public static readonly Arm Waving = Raised with { Wrist = new(26, 26), IsOpen = true };

    /// <summary>
    /// One shoulder serves all poses; only the build moves it.
    /// </summary>
    private static readonly SKPoint Shoulder = new(13, 24.2f);

    /// <summary>
    /// Chooses the spread hand in PaintHand instead of the closed one.
    /// </summary>
    public bool IsOpen { get; init; }

    /// <summary>Paints what the hand holds, upright, with the grip at the origin.</summary>
    public Action<SKCanvas>? Holds { get; init; }

    /// <summary>The colour of an artificial arm.</summary>
    public Colour? Metal { get; init; }

    /// <summary>The upper arm lies behind the body.</summary>
    public void PaintUpper(SKCanvas canvas, int side, float build, Colour sleeve) =>
        canvas.Toon(
            Limb(Placed(Shoulder, side, build), 4.4f * build, Placed(Elbow, side, build), 3.7f * build),
            Metal ?? sleeve,
            1.8f
        );

    public void PaintLower(SKCanvas canvas, int side, float build, Colour sleeve, Colour skin)
    {
        var (elbow, wrist) = (Placed(Elbow, side, build), Placed(Wrist, side, build));
        // Measured after mirroring, so cuff, grip and hand follow the forearm on both sides.
        float degrees = float.RadiansToDegrees(MathF.Atan2(wrist.Y - elbow.Y, wrist.X - elbow.X));
        var cloth = Metal ?? sleeve;

        // The radius at the elbow equals the one in PaintUpper, so the joint shows no step.
        canvas.Toon(Limb(elbow, 3.7f * build, wrist, 2.7f * build), cloth, 1.6f);
        if (Metal is { } steel)
        {
            var shoulder = Placed(Shoulder, side, build);
            canvas.Toon(Figure.Circle(shoulder.X, shoulder.Y + 0.6f, 5.4f * build), steel.Paler(0.15f), 1.6f);
            canvas.Toon(Figure.Circle(elbow.X, elbow.Y, 2.2f * build), steel * 0.5f, 0.5f);
            canvas.Lamp(shoulder.X, shoulder.Y + 0.6f, 3, 0x5fd4ff);
        }
        using (canvas.At(wrist.X, wrist.Y, build, degrees))
            canvas.Toon(Figure.Box(-0.6f, -3.1f, 3, 6.2f, 0.8f), cloth.Paler(0.3f), 0.6f);

        var grip = wrist + Figure.Polar(4.6f * build, degrees);
        // Only the origin moves, so the held thing is neither turned nor scaled with the arm. It
        // is painted before the hand, so the fingers close over it.
        using (canvas.At(grip.X, grip.Y))
            Holds?.Invoke(canvas);
        // The hand is drawn pointing up, which is -90 degrees, hence the added 90. The root makes
        // hands grow less than limbs: a build of 1.44 enlarges them by 1.2.
        using var hand = canvas.At(grip.X, grip.Y, MathF.Sqrt(build), degrees + 90);
        canvas.Scale(side, 1);
        PaintHand(canvas, Metal ?? skin);
    }

    /// <summary>
    /// A broader build slides each joint outward by the same amount, 2.6 at a build of 1.2, and
    /// leaves heights alone. The side is applied last, which mirrors the result.
    /// </summary>
    private static SKPoint Placed(SKPoint joint, int side, float build) =>
        new(side * (joint.X + Shoulder.X * (build - 1)), joint.Y);

    /// <summary>
    /// Joins two half circles into one outline. Each cap has 19 points 10 degrees apart, which
    /// makes 180 degrees, and the second starts where the first ends its turn, so the sides do not
    /// cross.
    /// </summary>
    private static Figure Limb(SKPoint from, float fromRadius, SKPoint to, float toRadius)
    {
        float across = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) + 90;
        return Figure.Through([.. Cap(from, fromRadius, across), .. Cap(to, toRadius, across + 180)]);

        static IEnumerable<SKPoint> Cap(SKPoint centre, float radius, float start) =>
            Enumerable.Range(0, 19).Select(step => centre + Figure.Polar(radius, start + step * 10));
    }

    /// <summary>The fingers point up and the thumb to the left.</summary>
    private void PaintHand(SKCanvas canvas, Colour skin)
    {
        if (IsOpen)
        {
            canvas.Toon(
                "M-1.9,2.8 Q-3.6,1 -5,-1.6 Q-4.6,-3 -3.4,-1.8 L-2.4,-0.6 L-2.9,-5.6 Q-2.2,-6.8 -1.5,-5.6 L-1,-2.8 L-0.8,-6.6 "
                    + "Q0,-7.6 0.6,-6.6 L0.6,-2.8 L1.4,-6 Q2.3,-6.8 2.7,-5.7 L2,-2.2 L3.2,-4.3 Q4.2,-4.7 4.2,-3.6 Q3,0 2,2.8Z",
                skin,
                0.5f
            );
            canvas.Crease("M-1.6,-0.2 Q-0.4,0.4 -0.4,1.8", skin);
            return;
        }
        // The thumb comes last, so it lies over the fingers and their creases.
        canvas.Toon("M-2,2.8 Q-3.2,0.6 -2.8,-2 Q-2,-3.4 0,-3.2 Q2.2,-3.4 3,-1.6 Q3.2,1 2,2.8Z", skin, 0.7f);
        canvas.Crease("M-1.2,-3 V-1.2 M0.3,-3.1 V-1 M1.7,-2.8 V-0.9", skin);
        canvas.Toon("M-2.1,2 Q-4.2,0.4 -3.7,-1.8 Q-2.8,-2.8 -2.2,-1.4 L-1.4,0.2", skin, 0.3f);
    }
}
