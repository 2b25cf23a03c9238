using System.Text;
using Xunit.Abstractions;

namespace Drakmoor.Engine.Tests;

/// <summary>
/// What the contact step keeps of a collider must never change what it tells. Random worlds are played twice from the
/// same seed, once keeping and once measuring every collider afresh at every step, and must agree to the bit at every
/// frame: every object's position, drawn position and body's velocity, and every contact told, in order. Between the
/// steps, and from within the contacts told, every public change that can be made is made at random. The number of
/// seeds and frames can be raised for long runs: KEEPING_SEEDS, KEEPING_FIRST_SEED and KEEPING_FRAMES.
/// </summary>
public class KeepingTests(ITestOutputHelper output)
{
    private static int Setting(string name, int otherwise) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : otherwise;

    private static readonly int Seeds = Setting("KEEPING_SEEDS", 300);
    private static readonly int FirstSeed = Setting("KEEPING_FIRST_SEED", 1);
    private static readonly int Frames = Setting("KEEPING_FRAMES", 40);

    [Fact]
    public void KeepingTellsWhatMeasuringAfreshTells()
    {
        var started = DateTime.UtcNow;
        for (int seed = FirstSeed; seed < FirstSeed + Seeds; seed++)
        {
            if (Disagreement(seed, Frames, Staling.None) is { } found)
                Assert.Fail(found);
        }
        output.WriteLine(
            $"Kept and fresh agreed over {Seeds} seeds from {FirstSeed}, {Frames} frames each, in {(DateTime.UtcNow - started).TotalSeconds:F1} s."
        );
    }

    /// <summary>
    /// With the drop of any one change left out, the two ways part within a few hundred worlds, or what is kept is
    /// found stale: so each drop is needed, and the test above would catch one that is lost. A collider coming is left
    /// out of the table: it would be measured after its object's others all the same, as it joins the roster after
    /// them, and its drop is there so that nothing hangs on that.
    /// </summary>
    [Theory]
    [InlineData(nameof(Staling.Moved))]
    [InlineData(nameof(Staling.Turned))]
    [InlineData(nameof(Staling.Scaled))]
    [InlineData(nameof(Staling.Layer))]
    [InlineData(nameof(Staling.Parent))]
    [InlineData(nameof(Staling.FirstChild))]
    [InlineData(nameof(Staling.Velocity))]
    [InlineData(nameof(Staling.Damping))]
    [InlineData(nameof(Staling.BodyCame))]
    [InlineData(nameof(Staling.BodyWent))]
    [InlineData(nameof(Staling.ColliderWent))]
    [InlineData(nameof(Staling.Offset))]
    [InlineData(nameof(Staling.Size))]
    [InlineData(nameof(Staling.Swept))]
    public void EachDropOfWhatIsKeptIsNeeded(string change)
    {
        var overlooked = Enum.Parse<Staling>(change);
        for (int seed = 1; seed <= 400; seed++)
        {
            if (Disagreement(seed, Frames, overlooked) is { } found)
            {
                output.WriteLine($"Without the drop on {overlooked}: {found.Split('\n')[0]}");
                return;
            }
        }
        Assert.Fail($"Nothing told kept from fresh with the drop on {overlooked} left out.");
    }

    /// <summary>Where and how the two ways part, if they do.</summary>
    internal static string? Disagreement(int seed, int frames, Staling overlooked)
    {
        // One after the other, as new objects belong to the world made or stepped last.
        var kept = new Play(seed, keeps: true, overlooked);
        kept.Run(frames);
        var fresh = new Play(seed, keeps: false, Staling.None);
        fresh.Run(frames);
        for (int frame = 0; frame < Math.Max(kept.Frames.Count, fresh.Frames.Count); frame++)
        {
            string? one = frame < kept.Frames.Count ? kept.Frames[frame] : null;
            string? other = frame < fresh.Frames.Count ? fresh.Frames[frame] : null;
            if (one == other)
                continue;
            return $"Seed {seed}, frame {frame}, after {string.Join("; ", kept.ChangesOf(frame))}: "
                + (
                    one == null ? $"keeping threw {kept.Failure}"
                    : other == null ? $"measuring afresh threw {fresh.Failure}"
                    : $"kept {FirstDifference(one, other)}"
                );
        }
        return (kept.Failure ?? fresh.Failure) is { } failure
            ? $"Seed {seed}, frame {kept.Frames.Count}, after {string.Join("; ", kept.ChangesOf(kept.Frames.Count))}: both threw {failure}"
            : null;
    }

    private static string FirstDifference(string kept, string fresh)
    {
        var (one, other) = (kept.Split('\n'), fresh.Split('\n'));
        for (int line = 0; line < Math.Min(one.Length, other.Length); line++)
        {
            if (one[line] != other[line])
                return $"'{one[line]}' where fresh '{other[line]}'";
        }
        return $"{one.Length} lines where fresh {other.Length}";
    }

    /// <summary>One world played from a seed, with the state at each frame written down.</summary>
    private sealed class Play
    {
        private const float Field = 12;
        private static readonly string[] LayerNames = ["A", "B", "C", "D"];

        private readonly Random random;
        private readonly HeadlessHost host;
        private readonly World world;
        private readonly List<SceneObject> objects = [];
        private readonly StringBuilder told = new();
        private readonly List<List<string>> changes = [];
        private int frame;

        public Play(int seed, bool keeps, Staling overlooked)
        {
            random = new Random(seed);
            host = new HeadlessHost(seed);
            world = host.World;
            world.Contacts.Keeps = keeps;
            world.Contacts.Overlooked = overlooked;
            world.Clock.FrameRate = Pick(20, 30, 60);
            world.Clock.FixedStep = Pick(0.03f, 0.06f, 1f / 30);
            world.Clock.TimeScale = Pick(1, 1, 2, 0.5f);
            var layers = world.Contacts.Layers;
            layers.Define(LayerNames);
            foreach (var first in LayerNames)
            foreach (var second in LayerNames)
            {
                if (string.CompareOrdinal(first, second) <= 0)
                    layers.SetTouching(first, second, random.Next(3) > 0);
            }
            int count = random.Next(4, 28);
            for (int made = 0; made < count; made++)
                MakeObject(random.Next(5) == 0 && objects.Count > 0 ? Any() : null);
        }

        public List<string> Frames { get; } = [];

        public Exception? Failure { get; private set; }

        public IEnumerable<string> ChangesOf(int at) =>
            at < changes.Count && changes[at].Count > 0 ? changes[at] : ["no change"];

        public void Run(int frames)
        {
            // Some worlds are changed before their first step, while their contact lists are empty.
            int warmUp = random.Next(3) == 0 ? 0 : random.Next(1, 4);
            try
            {
                for (frame = 0; frame < frames; frame++)
                {
                    changes.Add([]);
                    if (frame >= warmUp)
                    {
                        int many = random.Next(4) == 0 ? random.Next(4, 12) : random.Next(3);
                        for (int change = 0; change < many; change++)
                            Change("between steps");
                    }
                    CheckKept("before the step");
                    told.Clear();
                    host.Step();
                    CheckKept("after the step");
                    Frames.Add(State());
                }
            }
            catch (Exception failure)
            {
                Failure = failure;
            }
        }

        /// <summary>
        /// What is kept must be what measuring would keep now, whatever was changed: a drop that is missed may tell
        /// nothing yet, and only later, or only in a world that this one is not.
        /// </summary>
        private void CheckKept(string when)
        {
            if (Rostered.StaleKept(world).FirstOrDefault() is { } stale)
                throw new InvalidOperationException($"{when}: {stale}");
        }

        /// <summary>Everything the keeping could change, to the bit, and the contacts told in the frame.</summary>
        private string State()
        {
            var state = new StringBuilder();
            for (int index = 0; index < objects.Count; index++)
            {
                var item = objects[index];
                if (!item.IsAlive())
                    continue;
                state.Append(index).Append(' ');
                Bits(state, item.Position);
                Bits(state, item.DrawPosition);
                foreach (var body in item.FindAll<Body>())
                    Bits(state, body.Velocity);
                state.Append('\n');
            }
            return state.Append(told).ToString();
        }

        private static void Bits(StringBuilder state, Vector2 vector) =>
            state
                .Append(BitConverter.SingleToInt32Bits(vector.X).ToString("X"))
                .Append(',')
                .Append(BitConverter.SingleToInt32Bits(vector.Y).ToString("X"))
                .Append(' ');

        private T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

        private float Any(float range) => (random.NextSingle() * 2 - 1) * range;

        private Vector2 Spot(float range) => new(Any(range), Any(range));

        private SceneObject Any() => objects[random.Next(objects.Count)];

        private float Turn() => Pick(0, 0, -0f, 90, 180, 30, Any(360));

        private Vector2 Scale() =>
            random.Next(3) == 0
                ? Vector2.One
                : new Vector2(0.3f + random.NextSingle() * 2, 0.3f + random.NextSingle() * 2)
                    * new Vector2(random.Next(4) == 0 ? -1 : 1, random.Next(6) == 0 ? -1 : 1);

        private string? Layer() => random.Next(12) == 0 ? Pick<string?>(null, "Nowhere") : Pick(LayerNames);

        private SceneObject MakeObject(SceneObject? parent)
        {
            var made = new SceneObject($"{objects.Count}", parent)
            {
                Layer = Layer(),
                LocalPosition = Spot(parent == null ? Field : 2),
                LocalRotation = Turn(),
                LocalScale = Scale(),
            };
            objects.Add(made);
            made.Add(new Listener(this));
            int colliders = Pick(0, 1, 1, 1, 1, 2, 3);
            for (int collider = 0; collider < colliders; collider++)
                AddCollider(made);
            int bodies = Pick(0, 1, 1, 1, 2);
            for (int body = 0; body < bodies; body++)
                AddBody(made);
            return made;
        }

        private void AddCollider(SceneObject item)
        {
            Collider collider =
                random.Next(2) == 0
                    ? new CircleCollider { Radius = 0.2f + random.NextSingle() * 2 }
                    : new BoxCollider { Size = new(0.2f + random.NextSingle() * 3, 0.2f + random.NextSingle() * 3) };
            collider.Offset = random.Next(2) == 0 ? Vector2.Zero : Spot(1.5f);
            collider.Swept = random.Next(3) == 0;
            item.Add(collider);
        }

        private void AddBody(SceneObject item) =>
            item.Add(
                new Body
                {
                    Velocity = random.Next(4) == 0 ? Vector2.Zero : Spot(12),
                    Damping = random.Next(3) == 0 ? random.NextSingle() * 2 : 0,
                }
            );

        /// <summary>One change at random, to an object, its colliders, its bodies, the tree or the layers.</summary>
        private void Change(string when)
        {
            var item = Any();
            var colliders = item.FindAll<Collider>().ToArray();
            var bodies = item.FindAll<Body>().ToArray();
            var collider = colliders.Length > 0 ? colliders[random.Next(colliders.Length)] : null;
            var body = bodies.Length > 0 ? bodies[random.Next(bodies.Length)] : null;
            int what = random.Next(30);
            string done = what switch
            {
                0 => Did(() => item.LocalPosition += Spot(2), "moved"),
                1 => Did(() => item.Position = Spot(Field), "placed in the world"),
                2 => Did(() => item.LocalRotation = Turn(), "turned"),
                3 => Did(() => item.Rotation = Turn(), "turned in the world"),
                4 => Did(() => item.LocalScale = Scale(), "scaled"),
                5 => Did(() => item.Placement = new Placement(Spot(Field), Turn(), Scale()), "placed"),
                6 => Did(() => item.Layer = Layer(), "put on another layer"),
                7 => Did(() => Reparent(item), "put under another parent"),
                8 => Did(() => MakeObject(random.Next(2) == 0 ? item : null), "given a new object"),
                9 => Did(() => item.Active = !item.Active, "shown or hidden"),
                10 => Did(
                    () =>
                    {
                        item.Active = false;
                        item.Active = true;
                    },
                    "hidden and shown"
                ),
                11 => Did(() => item.Destroy(), "destroyed"),
                12 => Did(() => AddCollider(item), "given a collider"),
                13 when collider != null => Did(() => collider.Enabled = !collider.Enabled, "collider switched"),
                14 when collider != null => Did(() => collider.Offset = Spot(1.5f), "collider offset"),
                15 when collider is CircleCollider circle => Did(
                    () => circle.Radius = 0.2f + random.NextSingle() * 2,
                    "circle resized"
                ),
                15 when collider is BoxCollider box => Did(
                    () => box.Size = new(0.2f + random.NextSingle() * 3, 0.2f + random.NextSingle() * 3),
                    "box resized"
                ),
                16 when collider != null => Did(() => collider.Swept = !collider.Swept, "collider swept or not"),
                17 => Did(() => AddBody(item), "given a body"),
                18 when body != null => Did(() => body.Enabled = !body.Enabled, "body switched"),
                19 when body != null => Did(() => body.Velocity = Spot(12), "sped"),
                20 when body != null => Did(() => body.Velocity = body.Velocity, "sped as it was"),
                21 when body != null => Did(() => body.AddForce(Spot(100)), "pushed"),
                22 when body != null => Did(() => body.Damping = Pick(0, random.NextSingle() * 2), "damped"),
                23 when body != null => Did(() => body.Velocity = Vector2.Zero, "stopped"),
                24 => Did(
                    () => world.Contacts.Layers.SetTouching(Pick(LayerNames), Pick(LayerNames), random.Next(2) == 0),
                    "layers' rule changed"
                ),
                25 => Did(() => item.KeepAcrossLoads(), "kept across loads"),
                26 when collider != null => Did(() => item.Add(new Listener(this)), "given another listener"),
                27 when body != null => Did(() => body.ForceResponse = random.NextSingle(), "responds otherwise"),
                28 => Did(() => objects.Add(new SceneObject($"{objects.Count}", item)), "given a bare child"),
                _ => Did(() => item.Position += Spot(0.5f), "nudged"),
            };
            changes[frame].Add($"{item.Name} {done} {when}");

            void Reparent(SceneObject item)
            {
                var parent = random.Next(3) == 0 ? null : Any();
                bool keepWorldPlace = random.Next(2) == 0;
                // Under itself or below itself, it is refused and nothing changes.
                try
                {
                    item.SetParent(parent, keepWorldPlace);
                }
                catch (ArgumentException) { }
            }

            string Did(Action change, string name)
            {
                change();
                return name;
            }
        }

        /// <summary>Notes the contacts its object is told of, and now and then changes the world as it hears.</summary>
        private sealed class Listener(Play play) : Component
        {
            protected internal override void ContactEntered(Collider other) => Heard(other, "meets");

            protected internal override void ContactExited(Collider other) => Heard(other, "leaves");

            private void Heard(Collider other, string how)
            {
                play.told.Append(Owner.Name).Append(' ').Append(how).Append(' ').Append(other.Owner.Name).Append('\n');
                if (play.random.Next(6) == 0)
                    play.Change($"as {Owner.Name} {how} {other.Owner.Name}");
            }
        }
    }
}
