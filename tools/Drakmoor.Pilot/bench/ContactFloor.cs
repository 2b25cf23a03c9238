using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Drakmoor.Pilot;

using static GridCells;

/// <summary>
/// The least that a contact step of a world's colliders could cost: the same motion, footprints, grid and exact tests,
/// as plain loops over arrays, telling begun and ended contacts against the last step's pairs. Beside it, the engine
/// steps a world that holds a copy of each collider, and the plain loops start from that copy's places, so that both
/// take the same steps from the same places and are timed in one run, round and round about.
/// </summary>
internal sealed class ContactFloor
{
    private const int Rounds = 41;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    private readonly int count;
    private readonly Vector2[] startCentre;
    private readonly Vector2[] centre;
    private readonly Vector2[] velocity;
    private readonly Vector2[] half;
    private readonly Vector2[] axis;
    private readonly bool[] isCircle;
    private readonly bool[] swept;

    /// <summary>Each collider as measured for the step, all that testing a pair reads side by side.</summary>
    private readonly Measured[] at;
    private readonly ContactLayers layers;
    private readonly int[][] ofLayer;

    /// <summary>Each layer's footprints filed, once a step, when a pair of layers first needs them.</summary>
    private readonly Filing?[] filings = new Filing?[ContactLayers.Capacity];

    /// <summary>How many touching pairs wait at most while their slots are fetched; a power of two.</summary>
    private const int Lookahead = 16;

    /// <summary>The touching pairs that wait, told in the order found.</summary>
    private readonly Met[] waiting = new Met[Lookahead];
    private int[] near = new int[64];
    private int metCount;

    private PairSet last = new();
    private PairSet next = new();
    private readonly List<ulong> begun = [];
    private readonly List<ulong> ended = [];
    private int tested;
    private int touching;

    /// <summary>Reads each collider of the world as it stands, with the velocity of its body.</summary>
    private ContactFloor(World world)
    {
        layers = world.Contacts.Layers;
        List<(Shape Shape, Vector2 Velocity, bool Swept, int Layer)> measured = [];
        foreach (var collider in world.Contacts.Colliders)
        {
            if (collider.LayerIndex >= 0)
                measured.Add(
                    (collider.Measure(), collider.Owner.Get<Body>().Velocity, collider.Swept, collider.LayerIndex)
                );
        }
        count = measured.Count;
        startCentre = [.. measured.Select(each => each.Shape.Centre)];
        half = [.. measured.Select(each => each.Shape.Half)];
        axis = [.. measured.Select(each => each.Shape.Axis)];
        isCircle = [.. measured.Select(each => each.Shape.IsCircle)];
        velocity = [.. measured.Select(each => each.Velocity)];
        swept = [.. measured.Select(each => each.Swept)];
        centre = [.. startCentre];
        at = new Measured[count];
        ofLayer =
        [
            .. Enumerable
                .Range(0, ContactLayers.Capacity)
                .Select(index => Enumerable.Range(0, count).Where(each => measured[each].Layer == index).ToArray()),
        ];
    }

    /// <summary>Times both on copies of the world's colliders as they stand, and gives a line of figures.</summary>
    public static string Measure(World world, string name)
    {
        var copy = Copy(world);
        float seconds = copy.Clock.FixedStep;
        // The plain loops run for the first time here, so they are warmed up as the scenario's frames were, on the
        // copy's first steps over and over. The engine's step is warm already.
        var floor = new ContactFloor(copy);
        long warming = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warming) < WarmUp)
        {
            for (int round = 0; round < Rounds; round++)
                floor.Step(seconds);
            floor.Restart();
        }
        double[] plain = new double[Rounds];
        double[] engine = new double[Rounds];
        for (int round = 0; round < Rounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            var found = floor.Step(seconds);
            plain[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            start = Stopwatch.GetTimestamp();
            copy.Contacts.Step(seconds);
            engine[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Plain loops that find other pairs, or tell other contacts, measure other work.
            if (found != copy.Contacts.LastStep)
                throw new PilotFailure(
                    $"{name} floor, step {round + 1}: floor {found}, engine {copy.Contacts.LastStep}"
                );
        }
        var (floorMedian, engineMedian) = (Median(plain), Median(engine));
        var (floorPairs, enginePairs) = (floor.Counts, copy.Contacts.LastStep);
        return $"{name + " floor", -20} plain {floorMedian, 8:F3} ms   engine {engineMedian, 8:F3} ms   "
            + $"ratio {engineMedian / floorMedian:F2}   {floor.count} colliders; "
            + $"floor {floorPairs.Tested} pairs tested, {floorPairs.Touching} touching; "
            + $"engine {enginePairs.Tested} pairs tested, {enginePairs.Touching} touching";
    }

    private static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }

    /// <summary>
    /// A world that holds a collider like each of the world's, where it stands and moving as it does, and nothing else.
    /// It has taken no contact step yet.
    /// </summary>
    private static World Copy(World world)
    {
        var layers = world.Contacts.Layers;
        var copied = new HeadlessHost().World;
        copied.Contacts.Layers.Define([.. layers.Names]);
        for (int first = 0; first < layers.Names.Count; first++)
        for (int second = first; second < layers.Names.Count; second++)
            copied.Contacts.Layers.SetTouching(first, second, layers.Touch(first, second));
        foreach (var collider in world.Contacts.Colliders)
        {
            if (collider.LayerIndex < 0)
                continue;
            var measured = collider.Measure();
            var copy = new SceneObject("copy")
            {
                Layer = collider.Layer,
                Position = measured.Centre,
                Rotation = Angle.Of(measured.Axis),
            };
            copy.Add<Collider>(
                measured.IsCircle
                    ? new CircleCollider { Radius = measured.Radius, Swept = collider.Swept }
                    : new BoxCollider { Size = measured.Half * 2, Swept = collider.Swept }
            );
            copy.Add(new Body { Velocity = VelocityOf(collider.Owner) });
        }
        // A first frame starts the copies; it is shorter than a fixed step, so nothing moves or meets yet.
        copied.Step();
        if (copied.Contacts.Steps != 0)
            throw new PilotFailure("The copy of the colliders took a contact step before it was timed.");
        return copied;

        static Vector2 VelocityOf(SceneObject owner) =>
            owner.Find<Body>() is { } body ? body.Velocity
            : owner.Parent is { } parent ? VelocityOf(parent)
            : Vector2.Zero;
    }

    /// <summary>Back to the places it started from, with no contacts.</summary>
    private void Restart()
    {
        Array.Copy(startCentre, centre, count);
        last.Clear(ended);
        ended.Clear();
    }

    private Contacts.StepCounts Counts => new(tested, touching, begun.Count, ended.Count);

    /// <summary>Moves every collider on by a step, finds the pairs that touch, and tells which contacts began and ended.</summary>
    private Contacts.StepCounts Step(float seconds)
    {
        (tested, touching) = (0, 0);
        begun.Clear();
        ended.Clear();
        for (int index = 0; index < count; index++)
        {
            var moved = velocity[index] * seconds;
            var now = centre[index] += moved;
            var made = isCircle[index] ? Shape.Circle(now, half[index].X) : Shape.Box(now, half[index], axis[index]);
            var (before, extent) = (now - moved, made.Extent);
            at[index] = new Measured(
                made,
                Vector2.MinNative(now, before) - extent,
                Vector2.MaxNative(now, before) + extent,
                moved,
                swept[index]
            );
        }
        metCount = 0;
        for (int first = 0; first < layers.Names.Count; first++)
        for (int second = first; second < layers.Names.Count; second++)
        {
            if (!layers.Touch(first, second))
                continue;
            if (ofLayer[first].Length < ofLayer[second].Length)
                FindBetween(fewLayer: first, many: ofLayer[second], same: first == second);
            else
                FindBetween(fewLayer: second, many: ofLayer[first], same: first == second);
        }
        foreach (var filing in filings)
            filing?.Clear();
        for (int next = Math.Max(0, metCount - Lookahead); next < metCount; next++)
            Tell(waiting[next & (Lookahead - 1)]);
        // What the last step had and this one did not see has ended.
        last.Clear(ended);
        (last, next) = (next, last);
        return Counts;
    }

    private void FindBetween(int fewLayer, int[] many, bool same)
    {
        var few = ofLayer[fewLayer];
        if (few.Length == 0)
            return;
        if (few.Length < GridCells.FewestWorthFiling)
        {
            foreach (int query in many)
            foreach (int other in few)
                TryIfNear(query, other, same);
            return;
        }
        var filing = filings[fewLayer] ??= new Filing();
        if (!filing.IsFiled)
            filing.File(few, at);
        var (grid, runs, entries) = (filing.Grid, filing.Runs, filing.Entries);
        foreach (int query in many)
        {
            if (grid.IsTooWide(at[query].Min, at[query].Max))
            {
                foreach (int other in few)
                    TryIfNear(query, other, same);
                continue;
            }
            foreach (int other in filing.Wide)
                TryIfNear(query, other, same);
            var (low, high) = (at[query].Min, at[query].Max);
            var box = Vector128.Create(low.X, low.Y, high.X, high.Y);
            int found = 0;
            var (left, bottom) = (grid.CellOf(low.X), grid.CellOf(low.Y));
            var (right, top) = (grid.CellOf(high.X), grid.CellOf(high.Y));
            for (int y = bottom; y <= top; y++)
            for (int x = left; x <= right; x++)
            {
                var run = runs[GridCells.Slot(x, y)];
                // Two footprints that share several cells are tried in the one at the low corner of their overlap.
                int corner = (x == left ? Entry.FirstColumn : 0) | (y == bottom ? Entry.FirstRow : 0);
                if (near.Length - found < run.Count)
                    Array.Resize(ref near, Math.Max(2 * near.Length, found + run.Count));
                foreach (ref readonly var entry in entries.AsSpan(run.Start, run.Count))
                {
                    // Written whether or not it is near, and kept only if it is, as the engine does.
                    near[found] = entry.Tagged >> Entry.TagBits;
                    bool isNear =
                        Footprint.BoxesMeet(box, Entry.BoxOf(entry))
                        & ((entry.Tagged | corner) & Entry.Corner) == Entry.Corner;
                    found += Unsafe.BitCast<bool, byte>(isNear);
                }
            }
            foreach (int other in near.AsSpan(0, found))
                Try(query, other, same);
        }
    }

    private void TryIfNear(int query, int other, bool same)
    {
        if (
            Vector2.LessThanOrEqualAll(at[query].Min, at[other].Max)
            && Vector2.LessThanOrEqualAll(at[other].Min, at[query].Max)
        )
            Try(query, other, same);
    }

    /// <summary>
    /// The engine's exact test of two footprints that met, and its telling of the pair: a new pair begins; one that
    /// only passed through keeps no contact that it had. The pair waits while its slots are fetched.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Try(int query, int other, bool same)
    {
        if (same && other <= query)
            return;
        tested++;
        ref readonly var a = ref at[query];
        ref readonly var b = ref at[other];
        bool overlaps = a.LiesWithin(b.Shape) || b.LiesWithin(a.Shape) || Overlap.Touch(a.Shape, b.Shape, Vector2.Zero);
        if (!overlaps && !((a.Swept || b.Swept) && Overlap.Touch(a.Shape, b.Shape, a.Move - b.Move)))
            return;
        touching++;
        ulong pair = (ulong)Math.Min(query, other) << 32 | (uint)Math.Max(query, other);
        last.Prefetch(pair);
        next.Prefetch(pair);
        ref var slot = ref waiting[metCount++ & (Lookahead - 1)];
        if (metCount > Lookahead)
            Tell(slot);
        slot = new Met(pair, overlaps);
    }

    private void Tell(Met met)
    {
        if (last.Find(met.Pair) is var slot && slot < 0)
        {
            begun.Add(met.Pair);
            next.Add(met.Pair);
        }
        else if (met.Overlaps)
        {
            last.See(slot);
            next.Add(met.Pair);
        }
    }

    /// <summary>A collider measured for a step: its shape, the upright box around all it covered, and its move.</summary>
    internal readonly record struct Measured(Shape Shape, Vector2 Min, Vector2 Max, Vector2 Move, bool Swept)
    {
        /// <summary>The engine's quick, sure answer: lying wholly inside an upright box.</summary>
        public bool LiesWithin(in Shape upright) =>
            upright is { IsCircle: false, Axis: { X: 1, Y: 0 } }
            && Vector2.LessThanOrEqualAll(upright.Centre - upright.Half, Min)
            && Vector2.LessThanOrEqualAll(Max, upright.Centre + upright.Half);
    }

    private readonly record struct Met(ulong Pair, bool Overlaps);

    /// <summary>One layer's footprints under every cell they cover, by a count and a running sum over the cells used.</summary>
    private sealed class Filing
    {
        /// <summary>Each cell's run of entries; only the cells listed in <see cref="used"/> have any.</summary>
        public readonly Run[] Runs = new Run[GridCells.Count];
        public Entry[] Entries = new Entry[1024];
        public readonly List<int> Wide = [];
        public GridCells Grid;
        public bool IsFiled;
        private int[] used = new int[256];
        private int usedCount;
        private Cover[] covers = [];

        public void File(int[] few, Measured[] at)
        {
            IsFiled = true;
            var sizes = new GridCells.Sizes();
            foreach (int index in few)
                sizes.Add(at[index].Min, at[index].Max);
            var grid = Grid = GridCells.Sized(sizes.Typical);
            if (covers.Length < few.Length)
                covers = new Cover[2 * few.Length];
            (int filed, int total) = (0, 0);
            foreach (int index in few)
            {
                if (grid.IsTooWide(at[index].Min, at[index].Max))
                {
                    Wide.Add(index);
                    continue;
                }
                var cover = covers[filed++] = new Cover(
                    index,
                    grid.CellOf(at[index].Min.X),
                    grid.CellOf(at[index].Min.Y),
                    grid.CellOf(at[index].Max.X),
                    grid.CellOf(at[index].Max.Y)
                );
                for (int y = cover.Bottom; y <= cover.Top; y++)
                for (int x = cover.Left; x <= cover.Right; x++)
                {
                    int cell = GridCells.Slot(x, y);
                    if (Runs[cell].Count++ == 0)
                    {
                        if (usedCount == used.Length)
                            Array.Resize(ref used, 2 * usedCount);
                        used[usedCount++] = cell;
                    }
                }
                total += (cover.Top - cover.Bottom + 1) * (cover.Right - cover.Left + 1);
            }
            if (Entries.Length < total)
                Entries = new Entry[2 * total];
            int end = 0;
            foreach (int cell in used.AsSpan(0, usedCount))
                Runs[cell].Start = end += Runs[cell].Count;
            foreach (var cover in covers.AsSpan(0, filed))
            {
                var (low, high) = (at[cover.Index].Min, at[cover.Index].Max);
                for (int y = cover.Bottom; y <= cover.Top; y++)
                for (int x = cover.Left; x <= cover.Right; x++)
                {
                    int corner = (x == cover.Left ? Entry.FirstColumn : 0) | (y == cover.Bottom ? Entry.FirstRow : 0);
                    Entries[--Runs[GridCells.Slot(x, y)].Start] = new Entry(
                        low,
                        high,
                        cover.Index << Entry.TagBits | corner
                    );
                }
            }
        }

        /// <summary>Empties only the cells used.</summary>
        public void Clear()
        {
            foreach (int cell in used.AsSpan(0, usedCount))
                Runs[cell] = default;
            (usedCount, IsFiled) = (0, false);
            Wide.Clear();
        }
    }

    /// <summary>One step's pairs, open-addressed, with the slots they took listed so that emptying reads no others.</summary>
    private sealed class PairSet
    {
        /// <summary>Marks a pair seen in its slot: no collider's index reaches the top bit.</summary>
        private const ulong Seen = 1UL << 63;

        private ulong[] pairs = new ulong[1024];
        private int[] taken = new int[512];
        private int count;
        private int shift = 64 - 10;

        /// <summary>The pair's slot, or a negative number if it is not here.</summary>
        public int Find(ulong pair)
        {
            int mask = pairs.Length - 1;
            for (int slot = Home(pair); ; slot = (slot + 1) & mask)
            {
                if ((pairs[slot] & ~Seen) == pair)
                    return slot;
                if (pairs[slot] == 0)
                    return -1;
            }
        }

        public void See(int slot) => pairs[slot] |= Seen;

        public void Prefetch(ulong pair) => Fetch.Soon(ref pairs[Home(pair)]);

        /// <summary>
        /// Files a pair that is not here yet. No pair is 0: its two colliders are two. Pairs are only filed in a set
        /// that none has been seen in yet, so growing keeps no marks.
        /// </summary>
        public void Add(ulong pair)
        {
            if (2 * (count + 1) > pairs.Length)
                Grow();
            int mask = pairs.Length - 1;
            int slot = Home(pair);
            while (pairs[slot] != 0)
                slot = (slot + 1) & mask;
            pairs[slot] = pair;
            taken[count++] = slot;
        }

        /// <summary>Empties the slots taken, and adds each pair that was not seen to the unseen.</summary>
        public void Clear(List<ulong> unseen)
        {
            foreach (int slot in taken.AsSpan(0, count))
            {
                if ((pairs[slot] & Seen) == 0)
                    unseen.Add(pairs[slot]);
                pairs[slot] = 0;
            }
            count = 0;
        }

        private int Home(ulong pair) => (int)(pair * 0x9E3779B97F4A7C15 >> shift);

        private void Grow()
        {
            ulong[] filed = [.. taken.AsSpan(0, count).ToArray().Select(slot => pairs[slot])];
            pairs = new ulong[2 * pairs.Length];
            taken = new int[pairs.Length / 2];
            (count, shift) = (0, shift - 1);
            foreach (ulong pair in filed)
                Add(pair);
        }
    }
}
