using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Drakmoor.Pilot;

using static GridCells;

/// <summary>
/// The least that a contact step of a world's colliders could cost: the same motion, footprints, grid and exact tests,
/// as plain loops over arrays. Beside it, the engine steps a world that holds a copy of each collider, and the plain
/// loops start from that copy's places, so that both take the same steps from the same places and are timed in one
/// run, round and round about. What the loops leave out:
/// <list type="bullet">
/// <item>no table of pairs: begun and ended contacts are told by each query's partners against its own of the last step;</item>
/// <item>each collider's size, turn and upright reach are read once before the steps, and whether it is an upright box;</item>
/// <item>"lies within an upright box" is asked only of upright boxes;</item>
/// <item>the still test and the swept one share their work: a circle against a box is placed on the box's axes once,
/// and tried still only once; a pair of boxes works out the turn between them once;</item>
/// <item>one grid for each layer that queries, holding every layer it meets, so that a query walks one grid, not one
/// for each layer it meets.</item>
/// </list>
/// </summary>
internal sealed class ContactFloor
{
    private const int Rounds = 41;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    private readonly int count;
    private readonly Vector2[] startCentre;
    private readonly Vector2[] centre;
    private readonly Vector2[] velocity;
    private readonly bool[] swept;
    private readonly bool[] upright;

    /// <summary>Each collider's shape as it was read: only its centre changes from step to step.</summary>
    private readonly Shape[] shape;

    /// <summary>Half the size of the upright box around each collider's shape, worked out once.</summary>
    private readonly Vector2[] extent;

    /// <summary>Each collider's life in the engine's copy, by which both sides digest the pairs they tell.</summary>
    private readonly uint[] life;

    /// <summary>Each collider as measured for the step, all that testing a pair reads side by side.</summary>
    private readonly Measured[] at;

    /// <summary>Each layer that queries, against all the layers that it meets, and each layer that meets itself.</summary>
    private readonly Group[] groups;
    private int[] near = new int[64];

    /// <summary>
    /// The pairs that touch, listed under their query as found: each the query's place in the step's order of queries
    /// above its partner's index, and below that a bit that tells whether the two overlap or only passed through each
    /// other. The order of queries is the same every step.
    /// </summary>
    private ulong[] found = new ulong[1024];
    private int foundCount;

    /// <summary>Where the current pair of layers' queries are placed in the step's order: their own index above it.</summary>
    private long firstQuery;

    /// <summary>The pairs that each query keeps in contact, listed as they were found: this step's and the last one's.</summary>
    private Kept kept = new();
    private Kept last = new();

    /// <summary>By collider, whether it was a partner in the last step of the query being told; false between queries.</summary>
    private readonly bool[] wasPartner;

    private ulong[] begun = new ulong[256];
    private ulong[] ended = new ulong[256];
    private int begunCount;
    private int endedCount;
    private int tested;
    private int touching;

    /// <summary>Reads each collider of the world as it stands, with the velocity of its body.</summary>
    private ContactFloor(World world)
    {
        List<(Shape Shape, Vector2 Velocity, bool Swept, int Layer)> measured = [];
        List<uint> lives = [];
        foreach (var collider in world.Contacts.Colliders)
        {
            if (collider.LayerIndex < 0)
                continue;
            measured.Add(
                (collider.Measure(), collider.Owner.Get<Body>().Velocity, collider.Swept, collider.LayerIndex)
            );
            lives.Add(collider.Life);
        }
        count = measured.Count;
        startCentre = [.. measured.Select(each => each.Shape.Centre)];
        shape = [.. measured.Select(each => each.Shape)];
        extent = [.. measured.Select(each => each.Shape.Extent)];
        life = [.. lives];
        velocity = [.. measured.Select(each => each.Velocity)];
        swept = [.. measured.Select(each => each.Swept)];
        upright = [.. measured.Select(each => each.Shape is { IsCircle: false, Axis: { X: 1, Y: 0 } })];
        centre = [.. startCentre];
        at = new Measured[count];
        wasPartner = new bool[count];
        int[][] ofLayer =
        [
            .. Enumerable
                .Range(0, ContactLayers.Capacity)
                .Select(index => Enumerable.Range(0, count).Where(each => measured[each].Layer == index).ToArray()),
        ];
        groups = [.. GroupsOf(world.Contacts.Layers, ofLayer)];
    }

    /// <summary>
    /// Of each pair of layers that touch, the larger queries the smaller, as in the engine, so that each pair is tried
    /// the same way round; a layer queries all that it meets in one grid.
    /// </summary>
    private static IEnumerable<Group> GroupsOf(ContactLayers layers, int[][] ofLayer)
    {
        var met = Enumerable.Range(0, ContactLayers.Capacity).Select(_ => new List<int>()).ToArray();
        for (int first = 0; first < layers.Names.Count; first++)
        for (int second = first; second < layers.Names.Count; second++)
        {
            if (!layers.Touch(first, second))
                continue;
            if (first == second)
                yield return new Group(ofLayer[first], ofLayer[first], Same: true, new Filing());
            else if (ofLayer[first].Length < ofLayer[second].Length)
                met[second].Add(first);
            else
                met[first].Add(second);
        }
        for (int layer = 0; layer < layers.Names.Count; layer++)
        {
            int[] targets = [.. met[layer].SelectMany(other => ofLayer[other])];
            if (targets.Length > 0 && ofLayer[layer].Length > 0)
                yield return new Group(ofLayer[layer], targets, Same: false, new Filing());
        }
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
        var (floorDigest, engineDigest) = (new Digest(), new Digest());
        for (int round = 0; round < Rounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            floor.Step(seconds);
            plain[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            start = Stopwatch.GetTimestamp();
            copy.Contacts.Step(seconds);
            engine[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Both digest what they told once the step is timed.
            var (found, told) = (floor.Counts, copy.Contacts.LastStep);
            // Plain loops that find other pairs, or tell other contacts, measure other work.
            if (found != told)
                throw new PilotFailure($"{name} floor, step {round + 1}: floor {found}, engine {told}");
            floorDigest.Add(found);
            engineDigest.Add(told);
        }
        var (floorMedian, engineMedian) = (Median(plain), Median(engine));
        var (floorPairs, enginePairs) = (floor.Counts, copy.Contacts.LastStep);
        return $"{name + " floor", -20} plain {floorMedian, 8:F3} ms   engine {engineMedian, 8:F3} ms   "
            + $"ratio {engineMedian / floorMedian:F2}   {floor.count} colliders; "
            + $"floor {floorPairs.Tested} pairs tested, {floorPairs.Touching} touching, {floorDigest}; "
            + $"engine {enginePairs.Tested} pairs tested, {enginePairs.Touching} touching, {engineDigest}";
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
        last.Clear();
    }

    private Contacts.StepCounts Counts => new(tested, touching, begunCount, endedCount, TellsDigest());

    /// <summary>The digest of the contacts told in the step, made as the engine makes its own when asked.</summary>
    private ulong TellsDigest()
    {
        ulong digest = 0;
        foreach (ulong pair in begun.AsSpan(0, begunCount))
            digest += Contacts.DigestOf(life[(int)(pair >> 32)], life[(int)pair], began: true);
        foreach (ulong pair in ended.AsSpan(0, endedCount))
            digest += Contacts.DigestOf(life[(int)(pair >> 32)], life[(int)pair], began: false);
        return digest;
    }

    /// <summary>Moves every collider on by a step, finds the pairs that touch, and tells which contacts began and ended.</summary>
    private void Step(float seconds)
    {
        (tested, touching, begunCount, endedCount) = (0, 0, 0, 0);
        for (int index = 0; index < count; index++)
        {
            var moved = velocity[index] * seconds;
            var now = centre[index] += moved;
            var before = now - moved;
            // Made anew, as copying a shape made once and moving it takes longer.
            ref readonly var made = ref shape[index];
            at[index] = new Measured(
                new Shape(now, made.Half, made.Axis, made.IsCircle),
                Vector2.MinNative(now, before) - extent[index],
                Vector2.MaxNative(now, before) + extent[index],
                moved,
                swept[index],
                upright[index]
            );
        }
        (foundCount, firstQuery) = (0, 0);
        kept.Clear();
        foreach (var group in groups)
        {
            FindBetween(group.Targets, group.Queries, group.Same, group.Filing);
            group.Filing.Clear();
        }
        TellAll();
        (last, kept) = (kept, last);
    }

    private void FindBetween(int[] few, int[] many, bool same, Filing filing)
    {
        if (few.Length == 0)
            return;
        firstQuery += count;
        if (few.Length < GridCells.FewestWorthFiling)
        {
            foreach (int query in many)
            foreach (int other in few)
                TryIfNear(query, other, same);
            return;
        }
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

    /// <summary>The engine's exact test of two footprints that met. A pair that touches is listed under its query.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Try(int query, int other, bool same)
    {
        if (same && other <= query)
            return;
        tested++;
        ref readonly var a = ref at[query];
        ref readonly var b = ref at[other];
        bool overlaps;
        if (b.IsUpright && a.LiesWithin(b.Shape) || a.IsUpright && b.LiesWithin(a.Shape))
            overlaps = true;
        else if (Overlap.Meet(a.Shape, b.Shape, a.Move - b.Move, a.Swept || b.Swept) is not Meets.Not and var meets)
            overlaps = meets == Meets.Overlapping;
        else
            return;
        touching++;
        if (foundCount == found.Length - 1)
            Array.Resize(ref found, 2 * found.Length);
        found[foundCount++] = (ulong)(firstQuery + query) << 32 | (uint)(other << 1 | (overlaps ? 1 : 0));
    }

    /// <summary>
    /// Tells the step's contacts against the last step's, both listed query by query in the same order, side by side:
    /// a new partner begins, one that is gone has ended, and one that only passed through keeps no contact that it
    /// had. Every partner that touched is kept but that one.
    /// </summary>
    private void TellAll()
    {
        found[foundCount] = Kept.End;
        kept.Reserve(foundCount);
        var before = last.Entries;
        (int now, int then) = (0, 0);
        while (true)
        {
            // Most contacts go on, and the grid tends to give the partners in the order of the last step.
            ulong entry = found[now];
            if (entry == before[then])
            {
                if (entry == Kept.End)
                    return;
                kept.Add(entry);
                (now, then) = (now + 1, then + 1);
                continue;
            }
            ulong query = Math.Min(entry, before[then]) >> 32;
            int nowEnd = now;
            while (found[nowEnd] >> 32 == query)
                nowEnd++;
            int thenEnd = then;
            while (before[thenEnd] >> 32 == query)
                thenEnd++;
            TellOne((int)(query % (ulong)count), found.AsSpan(now, nowEnd - now), before.AsSpan(then, thenEnd - then));
            (now, then) = (nowEnd, thenEnd);
        }
    }

    /// <summary>The rest of one query's partners, of this step and of the last, matched by marks on the colliders.</summary>
    private void TellOne(int query, ReadOnlySpan<ulong> touched, ReadOnlySpan<ulong> before)
    {
        foreach (ulong entry in before)
            wasPartner[PartnerOf(entry)] = true;
        foreach (ulong entry in touched)
        {
            int other = PartnerOf(entry);
            if (!wasPartner[other])
            {
                Begin(query, other);
                // Kept as overlapping, as it is listed when it goes on overlapping in the next step.
                kept.Add(entry | 1);
            }
            else
            {
                wasPartner[other] = false;
                if ((entry & 1) != 0)
                    kept.Add(entry);
                else
                    End(query, other);
            }
        }
        // Those of the last step still marked did not touch this time; the marks are all taken off again.
        foreach (ulong entry in before)
        {
            int other = PartnerOf(entry);
            if (wasPartner[other])
            {
                wasPartner[other] = false;
                End(query, other);
            }
        }
    }

    private static int PartnerOf(ulong entry) => (int)(uint)entry >> 1;

    private void Begin(int query, int other)
    {
        if (begunCount == begun.Length)
            Array.Resize(ref begun, 2 * begunCount);
        begun[begunCount++] = Pair(query, other);
    }

    private void End(int query, int other)
    {
        if (endedCount == ended.Length)
            Array.Resize(ref ended, 2 * endedCount);
        ended[endedCount++] = Pair(query, other);
    }

    private static ulong Pair(int query, int other) => (ulong)query << 32 | (uint)other;

    /// <summary>The digests of a side's steps, in their order, as one figure.</summary>
    private struct Digest
    {
        private ulong figure;

        public void Add(Contacts.StepCounts step) => figure = (figure ^ step.Digest) * 0x9E3779B97F4A7C15 + 1;

        public override readonly string ToString() => $"digest {figure:X16}";
    }

    /// <summary>A collider measured for a step: its shape, the upright box around all it covered, and its move.</summary>
    internal readonly record struct Measured(
        Shape Shape,
        Vector2 Min,
        Vector2 Max,
        Vector2 Move,
        bool Swept,
        bool IsUpright
    )
    {
        /// <summary>The engine's quick, sure answer: lying wholly inside an upright box.</summary>
        public bool LiesWithin(in Shape upright) =>
            Vector2.LessThanOrEqualAll(upright.Centre - upright.Half, Min)
            && Vector2.LessThanOrEqualAll(Max, upright.Centre + upright.Half);
    }

    /// <summary>One layer's footprints under every cell they cover, by a count and a running sum over the cells used.</summary>
    private sealed class Filing
    {
        /// <summary>Each cell's run of entries; only the cells listed in <see cref="used"/> have any.</summary>
        public readonly Run[] Runs = new Run[GridCells.Count];
        public Entry[] Entries = new Entry[1024];
        public readonly List<int> Wide = [];
        public GridCells Grid;
        private int[] used = new int[256];
        private int usedCount;
        private Cover[] covers = [];

        public void File(int[] few, Measured[] at)
        {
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
            usedCount = 0;
            Wide.Clear();
        }
    }

    /// <summary>Queries and the footprints that they are tried against, filed once a step.</summary>
    private sealed record Group(int[] Queries, int[] Targets, bool Same, Filing Filing);

    /// <summary>The pairs kept by the queries of a step, listed as they were found, and ended by one that no query has.</summary>
    private sealed class Kept
    {
        public const ulong End = ulong.MaxValue;

        public ulong[] Entries = [End, .. new ulong[1023]];
        private int count;

        /// <summary>Room for this many more, and the end.</summary>
        public void Reserve(int more)
        {
            if (Entries.Length - count <= more)
                Array.Resize(ref Entries, Math.Max(2 * Entries.Length, count + more + 1));
        }

        /// <summary>Only after room was made for it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Add(ulong entry)
        {
            Entries[count++] = entry;
            Entries[count] = End;
        }

        public void Clear() => Entries[count = 0] = End;
    }
}
