namespace Drakmoor.Engine.Tests;

public class OverlapTests
{
    /// <summary>
    /// The box test reuses how far the two boxes are turned from each other for all four shadows. It must answer as
    /// taking each shadow on its own does, to the last bit, or a seeded battle would play otherwise.
    /// </summary>
    [Fact]
    public void TheBoxTestAnswersAsTheShadowsTakenOneByOne()
    {
        var random = new Random(7);
        (int touching, int apart) = (0, 0);
        for (int pair = 0; pair < 200_000; pair++)
        {
            var (a, b) = (RandomBox(), RandomBox());
            var move = pair % 3 == 0 ? Vector2.Zero : Spot(3);
            bool expected = ByEachShadow(a, b, move);
            Assert.Equal(expected, Overlap.Touch(a, b, move));
            (touching, apart) = expected ? (touching + 1, apart) : (touching, apart + 1);
        }
        // Both answers are common, so that the comparison means something.
        Assert.True(touching > 20_000 && apart > 20_000, $"{touching} touching, {apart} apart");

        Shape RandomBox()
        {
            // Upright, a quarter turned and at any angle, as shots and hulls are.
            float degrees = random.Next(4) switch
            {
                0 => 0,
                1 => 90 * random.Next(4),
                _ => random.NextSingle() * 360,
            };
            var size = random.Next(8) == 0 ? Vector2.Zero : Vector2.Abs(Spot(2));
            return Shape.Box(Spot(3), size, Angle.ToDirection(degrees));
        }

        Vector2 Spot(float reach) => new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;
    }

    /// <summary>
    /// The contact step asks, of each pair, for the still test and then the swept one, which share some of their work.
    /// Between circles and boxes of every kind, near and far, the answer must be the two tests' as they are made alone.
    /// </summary>
    [Fact]
    public void MeetingAnswersAsTheStillTestAndThenTheSweptOne()
    {
        var random = new Random(13);
        var seen = new int[3];
        for (int pair = 0; pair < 300_000; pair++)
        {
            var (a, b) = (RandomShape(), RandomShape());
            var move = pair % 5 == 0 ? Vector2.Zero : Spot(3);
            bool swept = pair % 4 != 0;
            var expected =
                Overlap.Touch(a, b, Vector2.Zero) ? Meets.Overlapping
                : swept && Overlap.Touch(a, b, move) ? Meets.OnTheWay
                : Meets.Not;
            Assert.Equal(expected, Overlap.Meet(a, b, move, swept));
            seen[(int)expected]++;
        }
        // Each answer is common, so that the comparison means something.
        Assert.True(seen.All(count => count > 10_000), string.Join(", ", seen));

        Shape RandomShape()
        {
            float degrees = random.Next(3) == 0 ? 0 : random.NextSingle() * 360;
            return random.Next(2) == 0
                ? Shape.Circle(Spot(3), random.NextSingle())
                : Shape.Box(Spot(3), Vector2.Abs(Spot(1)), Angle.ToDirection(degrees));
        }

        Vector2 Spot(float reach) => new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;
    }

    /// <summary>
    /// A box's reach on its own axes is kept with it for speed. However the box is made, by the factory, by its own
    /// constructor or by changing another, the test must answer as the shadows taken one by one do.
    /// </summary>
    [Fact]
    public void ABoxReachesAsFarHoweverItIsMade()
    {
        var turned = Angle.ToDirection(30);
        var wide = Shape.Box(Vector2.Zero, new Vector2(2, 0.5f), turned);
        var upright = Shape.Box(Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.UnitX);
        Shape[] made =
        [
            new(Vector2.Zero, new Vector2(2, 0.5f), turned, false),
            upright with
            {
                Half = new Vector2(2, 0.5f),
                Axis = turned,
            },
            wide with
            {
                Axis = Angle.ToDirection(120),
            },
            wide with
            {
                Half = new Vector2(0.1f, 3),
            },
            Shape.Circle(Vector2.Zero, 1) with
            {
                IsCircle = false,
                Half = new Vector2(2, 0.5f),
                Axis = turned,
            },
        ];
        foreach (var box in made)
        {
            // Probes all round the box, near its edges, where a wrong reach answers wrong.
            for (int step = 0; step < 360; step += 5)
            {
                var probe = Shape.Box(Angle.ToDirection(step) * 2.2f, new Vector2(0.3f, 0.3f), Vector2.UnitX);
                Assert.Equal(ByEachShadow(box, probe, Vector2.Zero), Overlap.Touch(box, probe, Vector2.Zero));
                Assert.Equal(ByEachShadow(probe, box, Vector2.Zero), Overlap.Touch(probe, box, Vector2.Zero));
            }
            Assert.Equal(Shape.Box(box.Centre, box.Half, box.Axis).OwnReach, box.OwnReach);
        }
    }

    /// <summary>
    /// The products of vectors are taken by hand in the exact tests, for speed. They must be the library's to the bit,
    /// but for the sign of a zero, which no test there can tell.
    /// </summary>
    [Fact]
    public void ADotProductByHandIsTheLibrarysOwn()
    {
        var random = new Random(11);
        float[] odd = [0f, -0f, 1e-38f, -1e-45f, 3e38f, float.PositiveInfinity, float.NegativeInfinity, float.NaN];
        for (int pair = 0; pair < 1_000_000; pair++)
        {
            var (first, second) = (Any(), Any());
            var (expected, actual) = (Vector2.Dot(first, second), Overlap.Dot(first, second));
            Assert.True(expected == actual || float.IsNaN(expected) && float.IsNaN(actual), $"{first} · {second}");
        }

        Vector2 Any() => new(Number(), Number());

        float Number() => random.Next(16) == 0 ? odd[random.Next(odd.Length)] : (random.NextSingle() * 2 - 1) * 100;
    }

    /// <summary>The separating axes as the textbook has them: each box's two, and the one across the move.</summary>
    private static bool ByEachShadow(in Shape a, in Shape b, Vector2 move)
    {
        Vector2 between = a.Centre - move / 2 - b.Centre;
        Vector2[] axes = [a.Axis, Angle.LeftOf(a.Axis), b.Axis, Angle.LeftOf(b.Axis)];
        if (move != Vector2.Zero)
            axes = [.. axes, Angle.LeftOf(move)];
        foreach (var axis in axes)
        {
            float reach = Shadow(a, axis) + Shadow(b, axis) + Math.Abs(Vector2.Dot(move, axis)) / 2;
            if (Math.Abs(Vector2.Dot(between, axis)) > reach)
                return false;
        }
        return true;
    }

    /// <summary>Half the length of a box's shadow on a direction.</summary>
    private static float Shadow(in Shape box, Vector2 direction)
    {
        var along = new Vector2(Vector2.Dot(direction, box.Axis), Vector2.Dot(direction, Angle.LeftOf(box.Axis)));
        return Vector2.Dot(Vector2.Abs(along), box.Half);
    }
}
