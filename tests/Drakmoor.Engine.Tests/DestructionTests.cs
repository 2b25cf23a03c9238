/*
 * Tears down a small object tree while one of its own components interferes, then checks that
 * nothing of the tree lingers. Doom builds the tree as a scene, and the middle child's Mourner
 * runs one entry of ways when it is told that it goes. Witness components write into one shared
 * Notebook, from which the test reads that contacts happened before the end and that the tree is
 * silent after it. The order counts: launch, meet, destroy, let a frame pass, churn the rosters,
 * then judge.
 */
namespace Drakmoor.Engine.Tests;

/// <summary>
/// Whatever a component does when it is told that its object goes, the object and everything under it leave every
/// roster, every component of it is told once, and the frames after go on.
/// </summary>
public class DestructionTests
{
    private readonly HeadlessHost host = new();
    private readonly Notebook book = new();

    public DestructionTests()
    {
        // Frame and fixed step are the same length, and as 1/32 is a power of two, float holds it
        // without rounding.
        World.Clock.FrameRate = 32;
        World.Clock.FixedStep = 1f / 32;
        World.Contacts.Layers.Define("Ship");
        // Furnish puts its objects on this layer, so without this rule "watcher meets middle"
        // would not be noted.
        World.Contacts.Layers.SetTouching("Ship", "Ship", true);
    }

    private World World => host.World;

    /// <summary>What the component on the middle one of three children does when told, by what it does.</summary>
    private static readonly Dictionary<string, Action<Mourner>> ways = new()
    {
        ["activates its object"] = told => told.Owner.Active = true,
        ["activates the destroyed root"] = told => told.Owner.Parent!.Active = true,
        ["enables a disabled component"] = told => told.Owner.Get<Sprite>().Enabled = true,
        ["activates the destroyed root and runs a routine"] = told =>
        {
            told.Owner.Parent!.Active = true;
            told.Run(Forever());
        },
        ["adds a component"] = told => told.Owner.Add(new Witness(told.Book)),
        ["adds a component to the root"] = told => told.Owner.Parent!.Add(new Witness(told.Book)),
        ["adds a component to a sibling already gone"] = told =>
            told.Owner.Parent!.Children[0].Add(new Witness(told.Book)),
        ["adds a child"] = told => Furnish(told.Book, new SceneObject("newborn", told.Owner)),
        ["adds a child to a sibling already gone"] = told =>
            Furnish(told.Book, new SceneObject("newborn", told.Owner.Parent!.Children[0])),
        ["moves a live object under a sibling already gone"] = told =>
            Furnish(told.Book, new SceneObject("stray")).SetParent(told.Owner.Parent!.Children[0]),
        ["moves itself out to the scene's roots"] = told => told.Owner.SetParent(null),
        ["moves itself out and activates itself"] = told =>
        {
            told.Owner.SetParent(null);
            told.Owner.Active = true;
        },
        ["keeps itself across loads"] = told => told.Owner.KeepAcrossLoads(),
    };

    /// <summary>
    /// Gives two rows for each key: false destroys the root, true loads another scene over it. The
    /// key is passed instead of the delegate because xUnit can serialise and display a string.
    /// </summary>
    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var way in ways.Keys)
        {
            cases.Add(way, false);
            cases.Add(way, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADestroyedObjectLeavesEveryRosterWhateverItsComponentsDoWhenTold(string way, bool byUnloading)
    {
        World.Scenes.Define("doomed", () => Doom(way));
        World.Scenes.Define("next", () => { });
        World.Launch("doomed");
        var root = World.FindNamed("doomed")!;
        // The watcher outlives both endings, so it could still report meeting something that
        // should be gone.
        var watcher = Furnish(book, new SceneObject("watcher"));
        watcher.KeepAcrossLoads();
        host.Step(2);
        // Proves that contacts were running beforehand; otherwise the later absence of entries
        // would prove nothing.
        Assert.Contains("watcher meets middle", book.Entries);

        if (byUnloading)
            World.Scenes.Load("next");
        else
            root.Destroy();
        host.Step();
        // Entries up to here, including those of the frame in which the tree goes, are not judged;
        // later ones are.
        int toldAt = book.Entries.Count;
        // Enough objects come and go to make every roster close its gaps, passing over whatever was left in them.
        for (int round = 0; round < 4; round++)
        {
            var crowd = Enumerable
                .Range(0, 40)
                .Select(number => Furnish(book, new SceneObject($"crowd {number}")))
                .ToList();
            host.Step(2);
            crowd.ForEach(member => member.Destroy());
            host.Step(2);
        }

        // Includes witnesses added during the telling, which must also be told exactly once. The
        // name is in both tuples so that a failure shows whose count is wrong.
        var doomed = book.Witnesses.Where(witness => IsDoomed(witness.Owner.Name)).ToList();
        Assert.All(doomed, witness => Assert.Equal((witness.Owner.Name, 1), (witness.Owner.Name, witness.TimesTold)));
        // Looks at both sides of an entry: "watcher meets middle" starts with a survivor, but its
        // second half names a doomed object.
        Assert.DoesNotContain(
            book.Entries.Skip(toldAt),
            entry => IsDoomed(entry.Split(' ')[0]) || entry.Split(" meets ") is [_, var met] && IsDoomed(met)
        );
        Assert.Empty(Rostered.Strays(World, "Enemys"));
        Assert.Empty(Rostered.Members(World.Routines));
        // Lasting is searched too, so a doomed object that escaped by keeping itself across loads
        // would show up beside the watcher.
        Assert.Equal(
            [watcher],
            World.Scenes.Loaded.Append(World.Scenes.Lasting).SelectMany(scene => Rostered.Members(scene.Roots))
        );
    }

    /// <summary>A root with three children, each carrying a component of every sort that joins a roster.</summary>
    private void Doom(string way)
    {
        var root = Furnish(book, new SceneObject("doomed"));
        Furnish(book, new SceneObject("first", root));
        // Made second, so that Children[0] in ways is the sibling before it.
        var middle = new SceneObject("middle", root);
        Furnish(book, middle, new Mourner(book, ways[way]));
        // Gives the way that enables a disabled component something to enable.
        middle.Get<Sprite>().Enabled = false;
        Furnish(book, new SceneObject("last", root));
    }

    /// <summary>The objects of the destroyed tree, and those that its components add to it while they are told.</summary>
    private static bool IsDoomed(string name) =>
        name is "doomed" or "first" or "middle" or "last" or "newborn" or "stray";

    /// <summary>
    /// Adds first ahead of the rest, and a Witness at either end of the fixed set, so a telling
    /// that broke off partway would leave a count at zero.
    /// </summary>
    private static SceneObject Furnish(Notebook book, SceneObject target, Component? first = null)
    {
        target.Layer = "Ship";
        target.Tag = "Enemys";
        if (first != null)
            target.Add(first);
        target.Add(new Witness(book));
        target.Add(new Sprite());
        target.Add(new CircleCollider { Radius = 1 });
        target.Add(new Body());
        target.Add(new VerticalLayout());
        target.Add(new Witness(book));
        return target;
    }

    /// <summary>
    /// Does not end by itself, so it leaves World.Routines only if the engine drops it.
    /// </summary>
    private static IEnumerable<Wait> Forever()
    {
        while (true)
            yield return Wait.NextFrame;
    }

    private sealed class Notebook
    {
        public List<string> Entries { get; } = [];

        public List<Witness> Witnesses { get; } = [];
    }

    /// <summary>Writes down every step and contact it is given, and counts how often it is told that it goes.</summary>
    private class Witness : Component, IUpdatable
    {
        public Witness(Notebook book)
        {
            Book = book;
            // Registered on construction, so a witness that is never told still appears, with a
            // count of zero.
            book.Witnesses.Add(this);
        }

        public Notebook Book { get; }

        public int TimesTold { get; private set; }

        public void UpdateMe() => Note("steps late");

        protected internal override void Start() => Note("starts");

        protected internal override void Update() => Note("steps");

        protected internal override void ContactEntered(Collider other) => Note($"meets {other.Owner.Name}");

        protected override void Destroyed() => TimesTold++;

        /// <summary>
        /// The owner's name comes first because the test takes an entry's first word as the name;
        /// doomed names must therefore hold no space.
        /// </summary>
        private void Note(string what) => Book.Entries.Add($"{Owner.Name} {what}");
    }

    private sealed class Mourner(Notebook book, Action<Mourner> whenTold) : Witness(book)
    {
        protected override void Destroyed()
        {
            // Counted before the way runs, so the count stands whatever the way does.
            base.Destroyed();
            whenTold(this);
        }
    }
}
