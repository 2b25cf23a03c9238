using System.Diagnostics;

namespace Drakmoor.Pilot;

/// <summary>
/// The least that a contact step of a world's colliders could cost: the same motion, footprints, grid and exact tests,
/// as plain loops over arrays, with a table of pairs in which every pair is new. Beside it, the engine steps copies of
/// the same colliders in a world of their own, so that the two are timed in one run, round and round about.
/// </summary>
internal sealed class ContactFloor
{
    private const int Rounds = 41;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);
    private const int Side = 128;

    private readonly int count;
    private readonly Vector2[] startCentre;
    private readonly Vector2[] centre;
    private readonly Vector2[] half;
    private readonly Vector2[] axis;
    private readonly Vector2[] move;
    private readonly bool[] isCircle;
    private readonly bool[] swept;
    private readonly int[] layer;
    private readonly Vector2[] min;
    private readonly Vector2[] max;
    private readonly ContactLayers layers;
    private readonly int[][] ofLayer;
    private readonly int[] cellStart = new int[Side * Side + 1];
    private readonly int[] cursor = new int[Side * Side];
    private int[] filed = new int[1024];
    private ulong[] pairs = new ulong[1024];
    private int pairCount;

    private ContactFloor(World world)
    {
        layers = world.Contacts.Layers;
        List<(Shape Shape, Vector2 Move, bool Swept, int Layer)> measured = [];
        foreach (var collider in world.Contacts.Colliders)
        {
            if (collider.LayerIndex >= 0)
                measured.Add((collider.Measure(), MoveOf(collider.Owner), collider.Swept, collider.LayerIndex));
        }
        count = measured.Count;
        startCentre = [.. measured.Select(each => each.Shape.Centre - each.Move)];
        half = [.. measured.Select(each => each.Shape.Half)];
        axis = [.. measured.Select(each => each.Shape.Axis)];
        isCircle = [.. measured.Select(each => each.Shape.IsCircle)];
        move = [.. measured.Select(each => each.Move)];
        swept = [.. measured.Select(each => each.Swept)];
        layer = [.. measured.Select(each => each.Layer)];
        (centre, min, max) = (new Vector2[count], new Vector2[count], new Vector2[count]);
        ofLayer =
        [
            .. Enumerable
                .Range(0, ContactLayers.Capacity)
                .Select(index => Enumerable.Range(0, count).Where(each => layer[each] == index).ToArray()),
        ];

        Vector2 MoveOf(SceneObject owner) =>
            owner.Find<Body>() is { } body ? body.Velocity * world.Clock.FixedStep
            : owner.Parent is { } parent ? MoveOf(parent)
            : Vector2.Zero;
    }

    /// <summary>Times both on the world's colliders as they stand, and gives a line of figures.</summary>
    public static string Measure(World world, string name)
    {
        var floor = new ContactFloor(world);
        // The plain loops run for the first time here, so they are warmed up as the scenario's frames were. The
        // engine's step is warm already, and its copy is made afterwards, so that both start from the same places.
        long warming = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warming) < WarmUp)
            floor.Step();
        var copy = floor.Copy();
        double[] plain = new double[Rounds];
        double[] engine = new double[Rounds];
        (int tested, int touching) = (0, 0);
        for (int round = 0; round < Rounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            (tested, touching) = floor.Step();
            plain[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            start = Stopwatch.GetTimestamp();
            copy.Contacts.Step(copy.Clock.FixedStep);
            engine[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var (floorMedian, engineMedian) = (Median(plain), Median(engine));
        return $"{name + " floor", -20} plain {floorMedian, 8:F3} ms   engine {engineMedian, 8:F3} ms   "
            + $"ratio {engineMedian / floorMedian:F2}   {floor.count} colliders, {tested} pairs tested, "
            + $"{touching} touching";
    }

    private static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }

    /// <summary>A world that holds a collider like each of these, moving as it does, and nothing else.</summary>
    private World Copy()
    {
        var world = new HeadlessHost().World;
        world.Contacts.Layers.Define([.. layers.Names]);
        for (int first = 0; first < layers.Names.Count; first++)
        for (int second = first; second < layers.Names.Count; second++)
            world.Contacts.Layers.SetTouching(first, second, layers.Touch(first, second));
        for (int index = 0; index < count; index++)
        {
            var copy = new SceneObject("copy")
            {
                Layer = layers.Names[layer[index]],
                Position = startCentre[index],
                Rotation = Angle.Of(axis[index]),
            };
            copy.Add<Collider>(
                isCircle[index]
                    ? new CircleCollider { Radius = half[index].X, Swept = swept[index] }
                    : new BoxCollider { Size = half[index] * 2, Swept = swept[index] }
            );
            copy.Add(new Body { Velocity = move[index] / world.Clock.FixedStep });
        }
        world.Step();
        return world;
    }

    /// <returns>The pairs whose footprints met, and those of them that touched.</returns>
    private (int Tested, int Touching) Step()
    {
        for (int index = 0; index < count; index++)
        {
            var (now, extent) = (startCentre[index] + move[index], Extent(index));
            centre[index] = now;
            min[index] = Vector2.Min(now, startCentre[index]) - extent;
            max[index] = Vector2.Max(now, startCentre[index]) + extent;
        }
        int touching = 0;
        pairCount = 0;
        Array.Clear(pairs);
        (int tested, int met) = (0, 0);
        for (int first = 0; first < layers.Names.Count; first++)
        for (int second = first; second < layers.Names.Count; second++)
        {
            if (!layers.Touch(first, second))
                continue;
            var (few, many) =
                ofLayer[first].Length < ofLayer[second].Length
                    ? (ofLayer[first], ofLayer[second])
                    : (ofLayer[second], ofLayer[first]);
            var (testedHere, metHere) = FindBetween(few, many, same: first == second);
            (tested, met) = (tested + testedHere, met + metHere);
        }
        touching += met;
        return (tested, touching);
    }

    private Vector2 Extent(int index) =>
        Vector2.Abs(axis[index]) * half[index].X + Vector2.Abs(Angle.LeftOf(axis[index])) * half[index].Y;

    private (int Tested, int Met) FindBetween(int[] few, int[] many, bool same)
    {
        if (few.Length == 0)
            return (0, 0);
        float size = 0;
        foreach (int index in few)
            size += Math.Max(max[index].X - min[index].X, max[index].Y - min[index].Y);
        float cellsPerUnit = 1 / Math.Clamp(size / few.Length, 0.25f, 4);
        File(few, cellsPerUnit, out var wide);
        (int tested, int met) = (0, 0);
        foreach (int query in many)
        {
            var (left, bottom) = (Cell(min[query].X), Cell(min[query].Y));
            var (right, top) = (Cell(max[query].X), Cell(max[query].Y));
            if (right - left >= 12 || top - bottom >= 12)
            {
                foreach (int other in few)
                    Try(query, other);
                continue;
            }
            foreach (int other in wide)
                Try(query, other);
            for (int y = bottom; y <= top; y++)
            for (int x = left; x <= right; x++)
            {
                int slot = Slot(x, y);
                for (int entry = cellStart[slot]; entry < cellStart[slot + 1]; entry++)
                {
                    int other = filed[entry];
                    if (Math.Max(left, Cell(min[other].X)) == x && Math.Max(bottom, Cell(min[other].Y)) == y)
                        Try(query, other);
                }
            }
        }
        return (tested, met);

        int Cell(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);

        void Try(int query, int other)
        {
            if (same && other <= query || !Vector2.LessThanOrEqualAll(min[query], max[other]))
                return;
            if (!Vector2.LessThanOrEqualAll(min[other], max[query]))
                return;
            tested++;
            var (a, b) = (ShapeOf(query), ShapeOf(other));
            if (
                Overlap.Touch(a, b, Vector2.Zero)
                || (swept[query] || swept[other]) && Overlap.Touch(a, b, move[query] - move[other])
            )
            {
                met++;
                FilePair((ulong)Math.Min(query, other) << 32 | (uint)Math.Max(query, other));
            }
        }
    }

    /// <summary>Files the footprints under every cell they cover, by a count and a running sum.</summary>
    private void File(int[] few, float cellsPerUnit, out List<int> wide)
    {
        wide = [];
        Array.Clear(cellStart);
        int entries = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (int index in few)
            {
                var (left, bottom) = (Cell(min[index].X), Cell(min[index].Y));
                var (right, top) = (Cell(max[index].X), Cell(max[index].Y));
                if (right - left >= 12 || top - bottom >= 12)
                {
                    if (pass == 0)
                        wide.Add(index);
                    continue;
                }
                for (int y = bottom; y <= top; y++)
                for (int x = left; x <= right; x++)
                {
                    if (pass == 0)
                        (cellStart[Slot(x, y) + 1], entries) = (cellStart[Slot(x, y) + 1] + 1, entries + 1);
                    else
                        filed[cursor[Slot(x, y)]++] = index;
                }
            }
            if (pass == 0)
            {
                for (int slot = 0; slot < Side * Side; slot++)
                    cellStart[slot + 1] += cellStart[slot];
                if (filed.Length < entries)
                    filed = new int[entries * 2];
                Array.Copy(cellStart, cursor, Side * Side);
            }
        }

        int Cell(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);
    }

    private Shape ShapeOf(int index) =>
        isCircle[index]
            ? Shape.Circle(centre[index], half[index].X)
            : Shape.Box(centre[index], half[index], axis[index]);

    private void FilePair(ulong pair)
    {
        if (2 * (pairCount + 1) > pairs.Length)
        {
            var old = pairs;
            (pairs, pairCount) = (new ulong[old.Length * 2], 0);
            foreach (ulong filedPair in old)
            {
                if (filedPair != 0)
                    FilePair(filedPair - 1);
            }
        }
        pairCount++;
        int mask = pairs.Length - 1;
        for (int slot = (int)(pair * 0x9E3779B97F4A7C15 >> 40) & mask; ; slot = (slot + 1) & mask)
        {
            if (pairs[slot] == 0)
            {
                pairs[slot] = pair + 1;
                return;
            }
        }
    }

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));
}
