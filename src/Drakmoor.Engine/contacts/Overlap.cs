using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>A circle or a turned box, in world units.</summary>
internal readonly record struct Shape
{
    public Shape(Vector2 centre, Vector2 half, Vector2 axis, bool isCircle)
    {
        Centre = centre;
        (this.half, this.axis, this.isCircle) = (half, axis, isCircle);
        OwnReach = ReachOnOwnAxes(half, axis, isCircle);
    }

    /// <summary>The same shape with its centre elsewhere, copied field by field.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Shape(in Shape shape, Vector2 centre)
    {
        Centre = centre;
        (half, axis, isCircle) = (shape.half, shape.axis, shape.isCircle);
        OwnReach = shape.OwnReach;
    }

    public Vector2 Centre { get; init; }

    public Vector2 Half
    {
        get => half;
        init => OwnReach = ReachOnOwnAxes(half = value, axis, isCircle);
    }

    public Vector2 Axis
    {
        get => axis;
        init => OwnReach = ReachOnOwnAxes(half, axis = value, isCircle);
    }

    public bool IsCircle
    {
        get => isCircle;
        init => OwnReach = ReachOnOwnAxes(half, axis, isCircle = value);
    }

    private readonly Vector2 half;
    private readonly Vector2 axis;
    private readonly bool isCircle;

    public float Radius => Half.X;

    /// <summary>Half the size of the upright box around it.</summary>
    public Vector2 Extent
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Angle.LeftOf(Axis)) * Half.Y;
    }

    public static Shape Circle(Vector2 centre, float radius) => new(centre, new Vector2(radius), Vector2.UnitX, true);

    public static Shape Box(Vector2 centre, Vector2 half, Vector2 axis) => new(centre, half, axis, false);

    /// <summary>
    /// For a box, half the length of its shadow on its own two axes, worked out once rather than per pair. It follows
    /// the box's size and turn however the box is made.
    /// </summary>
    public Vector2 OwnReach { get; private init; }

    private static Vector2 ReachOnOwnAxes(Vector2 half, Vector2 axis, bool isCircle) =>
        isCircle ? Vector2.Zero : new(ReachAlong(axis, half, axis), ReachAlong(Angle.LeftOf(axis), half, axis));

    /// <summary>A world vector along the box's own axes.</summary>
    public Vector2 Align(Vector2 vector) => new(Overlap.Dot(vector, Axis), Overlap.Dot(vector, Angle.LeftOf(Axis)));

    /// <summary>Half the length of the box's shadow on a direction.</summary>
    public float ReachAlong(Vector2 direction) => ReachAlong(direction, Half, Axis);

    private static float ReachAlong(Vector2 direction, Vector2 half, Vector2 axis) =>
        Overlap.Dot(
            Vector2.Abs(new Vector2(Overlap.Dot(direction, axis), Overlap.Dot(direction, Angle.LeftOf(axis)))),
            half
        );
}

/// <summary>How two shapes met in a step: not at all, where they are, or only on the way there.</summary>
internal enum Meets
{
    Not,
    Overlapping,
    OnTheWay,
}

/// <summary>The exact tests between two shapes.</summary>
internal static class Overlap
{
    /// <summary>
    /// Whether they overlap where they are, or else, when <paramref name="swept"/>, touched while the first moved by
    /// <paramref name="move"/> to where it is: the answers of <see cref="Touch"/> across no move and then across the
    /// move, with the work that both share done once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Meets Meet(in Shape a, in Shape b, Vector2 move, bool swept) =>
        (a.IsCircle, b.IsCircle) switch
        {
            (true, true) => CirclesMeet(a, b, move, swept),
            (true, false) => CircleMeetsBox(a, b, move, swept),
            (false, true) => CircleMeetsBox(b, a, -move, swept),
            (false, false) => BoxesMeet(a, b, move, swept),
        };

    private static Meets CirclesMeet(in Shape a, in Shape b, Vector2 move, bool swept)
    {
        // Across no move, the nearest point of the path is its end: the distance between the centres, to the bit.
        float reach = Square(a.Radius + b.Radius);
        if (SquaredLength(b.Centre - a.Centre) <= reach)
            return Meets.Overlapping;
        return swept && SquaredDistanceToPath(b.Centre, a.Centre, move) <= reach ? Meets.OnTheWay : Meets.Not;
    }

    /// <summary>Where the circle lies on the box's axes is worked out once, and the still test is not made twice.</summary>
    private static Meets CircleMeetsBox(in Shape circle, in Shape box, Vector2 move, bool swept)
    {
        Vector2 end = box.Align(circle.Centre - box.Centre);
        float reach = Square(circle.Radius);
        if (SquaredDistanceToBox(end, box.Half) <= reach)
            return Meets.Overlapping;
        return swept && move != Vector2.Zero && CirclePassesBox(circle, box, end, reach, move)
            ? Meets.OnTheWay
            : Meets.Not;
    }

    /// <summary>The turn between the boxes is worked out once for the still test and the swept one.</summary>
    private static Meets BoxesMeet(in Shape a, in Shape b, Vector2 move, bool swept)
    {
        var turn = new Turn(a, b);
        if (BoxesTouch(a, b, turn, Vector2.Zero))
            return Meets.Overlapping;
        return swept && BoxesTouch(a, b, turn, move) ? Meets.OnTheWay : Meets.Not;
    }

    /// <summary>Whether they touched at any moment while the first moved by <paramref name="move"/> to where it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Touch(in Shape a, in Shape b, Vector2 move) =>
        (a.IsCircle, b.IsCircle) switch
        {
            (true, true) => SquaredDistanceToPath(b.Centre, a.Centre, move) <= Square(a.Radius + b.Radius),
            (true, false) => CircleTouchesBox(a, b, move),
            (false, true) => CircleTouchesBox(b, a, -move),
            (false, false) => BoxesTouch(a, b, move),
        };

    /// <summary>
    /// Whether no axis separates them. Across no move, nothing lies apart, so that axis is left out. Each box's shadow
    /// on the other's axes comes from how far the two are turned from each other, the same two numbers for all four.
    /// </summary>
    private static bool BoxesTouch(in Shape a, in Shape b, Vector2 move) => BoxesTouch(a, b, new Turn(a, b), move);

    private static bool BoxesTouch(in Shape a, in Shape b, in Turn turn, Vector2 move)
    {
        Vector2 between = a.Centre - move / 2 - b.Centre;
        if (
            Separates(a.Axis, a.OwnReach.X, turn.BOnAxisOfA, move, between)
            || Separates(turn.SideOfA, a.OwnReach.Y, turn.BOnSideOfA, move, between)
            || Separates(b.Axis, turn.AOnAxisOfB, b.OwnReach.X, move, between)
            || Separates(turn.SideOfB, turn.AOnSideOfB, b.OwnReach.Y, move, between)
        )
            return false;
        var across = Angle.LeftOf(move);
        return move == Vector2.Zero || !Separates(across, a.ReachAlong(across), b.ReachAlong(across), move, between);
    }

    /// <summary>How far two boxes are turned from each other, and with that each one's shadow on the other's axes.</summary>
    private readonly struct Turn
    {
        public readonly Vector2 SideOfA;
        public readonly Vector2 SideOfB;
        public readonly float BOnAxisOfA;
        public readonly float BOnSideOfA;
        public readonly float AOnAxisOfB;
        public readonly float AOnSideOfB;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Turn(in Shape a, in Shape b)
        {
            (SideOfA, SideOfB) = (Angle.LeftOf(a.Axis), Angle.LeftOf(b.Axis));
            var turn = Vector2.Abs(new Vector2(Dot(a.Axis, b.Axis), Dot(a.Axis, SideOfB)));
            var crossed = new Vector2(turn.Y, turn.X);
            (BOnAxisOfA, BOnSideOfA) = (Dot(turn, b.Half), Dot(crossed, b.Half));
            (AOnAxisOfB, AOnSideOfB) = (Dot(turn, a.Half), Dot(crossed, a.Half));
        }
    }

    /// <param name="between">From the second centre to the middle of the first one's path.</param>
    private static bool Separates(Vector2 direction, float reachA, float reachB, Vector2 move, Vector2 between) =>
        Math.Abs(Dot(between, direction)) > reachA + reachB + Math.Abs(Dot(move, direction)) / 2;

    private static bool CircleTouchesBox(in Shape circle, in Shape box, Vector2 move)
    {
        Vector2 end = box.Align(circle.Centre - box.Centre);
        float reach = Square(circle.Radius);
        if (SquaredDistanceToBox(end, box.Half) <= reach)
            return true;
        return move != Vector2.Zero && CirclePassesBox(circle, box, end, reach, move);
    }

    /// <summary>Whether a circle that does not touch the box where it ends up touched it on its way there.</summary>
    /// <param name="end">The circle's centre on the box's axes.</param>
    /// <param name="reach">The circle's radius squared.</param>
    private static bool CirclePassesBox(in Shape circle, in Shape box, Vector2 end, float reach, Vector2 move)
    {
        // A path comes nearest to a box at one of its own ends, at one of the box's corners, or by crossing it.
        Vector2 path = box.Align(move);
        Vector2 otherCorner = box.Half with { X = -box.Half.X };
        return SquaredDistanceToBox(end - path, box.Half) <= reach
            || SquaredDistanceToPath(box.Half, end, path) <= reach
            || SquaredDistanceToPath(-box.Half, end, path) <= reach
            || SquaredDistanceToPath(otherCorner, end, path) <= reach
            || SquaredDistanceToPath(-otherCorner, end, path) <= reach
            || BoxesTouch(Shape.Box(circle.Centre, Vector2.Zero, box.Axis), box, move);
    }

    private static float SquaredDistanceToBox(Vector2 point, Vector2 half) =>
        SquaredLength(Vector2.MaxNative(Vector2.Abs(point) - half, Vector2.Zero));

    private static float SquaredDistanceToPath(Vector2 point, Vector2 end, Vector2 move)
    {
        float length = SquaredLength(move);
        float back = length == 0 ? 0 : Math.Clamp(Dot(end - point, move) / length, 0, 1);
        return SquaredLength(point - (end - move * back));
    }

    private static float Square(float value) => value * value;

    /// <summary>
    /// The sum that <see cref="Vector2.Dot"/> gives, as two products and an addition: the processor's own dot
    /// instruction takes several times as long, and the two differ at most in the sign of a zero.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float Dot(Vector2 first, Vector2 second) => first.X * second.X + first.Y * second.Y;

    private static float SquaredLength(Vector2 vector) => Dot(vector, vector);
}
