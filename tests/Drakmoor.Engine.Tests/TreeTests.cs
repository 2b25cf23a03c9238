/*
 * Runs callbacks in the middle of hiding or destroying a small tree of objects and checks what is
 * left afterwards. Such a test builds its tree with Tree, hangs a callback on the first Teller of
 * child "a", and then hides or destroys something, so that the callback changes the tree while the
 * engine is still working through it. A Destroy is followed by a step of the host before the
 * outcome is checked. Where objects should be gone, AssertGoneCleanly looks at their tellers and
 * at the world's rosters. The last two tests use no callbacks: they cover refused parents and an
 * object kept across a load.
 */
namespace Drakmoor.Engine.Tests;

/// <summary>
/// What a component may do to the tree around it while it is hidden or told that its object goes: every object of a
/// tree that goes is told once and leaves every roster, and hiding reaches every child, whatever order they end up in.
/// </summary>
public class TreeTests
{
    private readonly HeadlessHost host = new();

    private World World => host.World;

    /// <summary>
    /// Sorts names from last to first, so "a", "b", "c" become "c", "b", "a" and the child whose
    /// callback is running moves from the front to the end.
    /// </summary>
    private static readonly Comparison<SceneObject> backwards = (one, other) =>
        string.CompareOrdinal(other.Name, one.Name);

    [Fact]
    public void AChildThatSortsItsSiblingsWhileTheTreeIsTakenApartLeavesNoneUntold()
    {
        var tree = Tree();
        // The sort runs while "a" is being told. A walk by index over the live list of children
        // would then skip some of them or tell one twice.
        FirstTeller(tree, "a").WhenDestroyed = told => told.Owner.Parent!.SortChildren(backwards);

        tree.Destroy();
        host.Step();

        AssertGoneCleanly(tree);
    }

    /// <summary>
    /// Keyed by name because the theory hands over a string, which xUnit can serialise and show in
    /// the test's name, unlike a delegate. The test looks the action up again by that name.
    /// </summary>
    private static readonly Dictionary<string, Action<Teller>> waysOfReorderingWhileHidden = new()
    {
        ["sorts its siblings"] = told => told.Owner.Parent?.SortChildren(backwards),
        ["moves itself out"] = told => told.Owner.SetParent(null),
        ["keeps itself across loads"] = told => told.Owner.KeepAcrossLoads(),
    };

    public static TheoryData<string> WaysOfReorderingWhileHidden() => [.. waysOfReorderingWhileHidden.Keys];

    [Theory]
    [MemberData(nameof(WaysOfReorderingWhileHidden))]
    public void HidingATreeReachesEveryChildWhateverTheyDoWhenHidden(string way)
    {
        var tree = Tree();
        var first = FirstTeller(tree, "a");
        first.WhenDeactivated = told =>
        {
            // Acts on the first deactivation alone. A child that got out from under the hidden
            // root can wake and be put to sleep again later, and it should not rearrange anything
            // then.
            if (told.Deactivations == 1)
                waysOfReorderingWhileHidden[way](told);
        };

        tree.Active = false;

        // The tree is walked afresh here, so a child that no longer hangs under it is not asked.
        Assert.All(tree.Tree(), each => Assert.False(each.IsActiveInTree, $"{each} is hidden"));
        Assert.DoesNotContain(Rostered.Members(World.Visuals), visual => visual.Owner.Parent == tree);
        tree.Destroy();
        host.Step();
        AssertGoneCleanly(tree);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChildThatPutsItsParentUnderAGoneObjectAsItGoesIsToldOnce(bool whileHidden)
    {
        // Destroyed and stepped before the tree is built, so the later SetParent meets a parent
        // that has already gone, not one that is on its way out.
        var gone = new SceneObject("gone");
        gone.Destroy();
        host.Step();
        var tree = Tree();
        var leaving = tree.Child("a");
        // An object put under a gone one is expected to go as well. Destroying "a" alone therefore
        // takes "tree", "b" and "c" along, and all four are checked.
        Action<Teller> move = told => told.Owner.Parent?.SetParent(gone);
        if (whileHidden)
            FirstTeller(tree, "a").WhenDeactivated = move;
        else
            FirstTeller(tree, "a").WhenDestroyed = move;
        // Listed beforehand, because the objects may no longer hang together once the move and the
        // destruction are over.
        var everyone = tree.Tree().ToList();

        leaving.Destroy();
        host.Step();

        AssertGoneCleanly(everyone);
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("the tree")]
    public void AChildThatHasItsTreeTakenApartAtOnceWhileItIsHiddenLeavesNothingAwake(string moved)
    {
        var gone = new SceneObject("gone");
        gone.Destroy();
        host.Step();
        var tree = Tree();
        FirstTeller(tree, "a").WhenDeactivated = told =>
            (moved == "itself" ? told.Owner : told.Owner.Parent!).SetParent(gone);
        var everyone = tree.Tree().ToList();

        tree.Active = false;
        host.Step();

        // Index 1 is "a", which comes right after the root in the walk. If it moved just itself,
        // the others are not expected to go.
        AssertGoneCleanly(moved == "itself" ? [everyone[1]] : everyone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChildNotYetReachedByTakingApartSaysItIsDying(bool whileHidden)
    {
        var tree = Tree();
        var last = tree.Child("c");
        List<(bool Dying, string? Parent, bool Awake)> seen = [];
        // Does nothing until the root is dying. Then it tries three ways to get "c" out or awake,
        // and records what "c" says of itself afterwards.
        Action<Teller> look = told =>
        {
            if (!tree.IsDying)
                return;
            last.SetParent(null);
            last.KeepAcrossLoads();
            last.Active = true;
            seen.Add((last.IsDying, last.Parent?.Name, last.IsActiveInTree));
        };
        if (whileHidden)
            FirstTeller(tree, "a").WhenDeactivated = look;
        else
            FirstTeller(tree, "a").WhenDestroyed = look;

        tree.Destroy();
        host.Step();

        // A single entry means that the callback got past its check once. Its values mean that all
        // three attempts came to nothing: "c" is dying, still under "tree" and asleep.
        Assert.Equal([(true, "tree", false)], seen);
        AssertGoneCleanly(tree);
    }

    [Theory]
    [InlineData("tree", "tree", true)]
    [InlineData("tree", "tree/a", false)]
    [InlineData("tree", "tree/a/deep", true)]
    [InlineData("tree/a", "tree/a/deep", false)]
    public void PuttingAnObjectUnderItselfOrItsDescendantIsRefusedAndChangesNothing(
        string mover,
        string under,
        bool keepWorldPlace
    )
    {
        var tree = Tree();
        // The offset gives "deep" a place of its own, so a refused move that had already converted
        // positions would show in the snapshot.
        new SceneObject("deep", tree.Child("a")) { LocalPosition = new(1, 2) };
        var before = Shape();

        var refusal = Assert.Throws<ArgumentException>(() => Find(mover).SetParent(Find(under), keepWorldPlace));

        Assert.Contains(mover, refusal.Message);
        Assert.Equal(before, Shape());

        SceneObject Find(string path) => tree.Tree().Single(each => each.ToString() == path);

        // Writes the roots and each object's path, position and activity as text, so that two
        // snapshots compare by value and a half-done move shows as a differing line.
        List<string> Shape() =>
            [
                .. Rostered.Members(World.Scenes.Current.Roots).Select(root => root.Name),
                .. tree.Tree().Select(each => $"{each} {each.Position} {each.IsActiveInTree}"),
            ];
    }

    [Fact]
    public void AnObjectKeptAcrossLoadsOutOfAHiddenParentWakesAsARootWould()
    {
        World.Scenes.Define("next", () => { });
        var tree = Tree();
        var kept = tree.Child("b");
        tree.Active = false;

        // Has to come before the load, which takes the hidden tree away. It frees "b" from its
        // parent, whose being hidden no longer keeps it asleep.
        kept.KeepAcrossLoads();
        World.Scenes.Load("next");
        host.Step();

        Assert.False(tree.IsAlive());
        Assert.Equal((true, null, true), (kept.IsActiveInTree, kept.Parent, kept.Get<Teller>().IsActive));
        // One activation came when the tree was built, the second when "b" woke as a root.
        Assert.Equal(2, kept.Get<Teller>().Activations);
        Assert.Contains(kept.Get<Sprite>(), Rostered.Members(World.Visuals));
    }

    /// <summary>A root with three children, "a", "b" and "c", each with two tellers and a part in every roster.</summary>
    private static SceneObject Tree()
    {
        var tree = Furnish(new SceneObject("tree"));
        foreach (var name in new[] { "a", "b", "c" })
            Furnish(new SceneObject(name, tree));
        return tree;
    }

    /// <summary>
    /// The tellers go on first and last, so a walk over the components that breaks off early shows
    /// in the count of the second one.
    /// </summary>
    private static SceneObject Furnish(SceneObject target)
    {
        target.Add(new Teller());
        target.Add(new Sprite());
        target.Add(new CircleCollider());
        target.Add(new Body());
        target.Add(new VerticalLayout());
        target.Add(new Teller());
        return target;
    }

    private static Teller FirstTeller(SceneObject tree, string child) => tree.Child(child).Get<Teller>();

    /// <summary>
    /// Walks the tree after its destruction and so covers what hangs under the root by then. Tests
    /// whose objects may part company pass a list made earlier.
    /// </summary>
    private void AssertGoneCleanly(SceneObject tree) => AssertGoneCleanly(tree.Tree().ToList());

    /// <summary>
    /// Each object gone, each of its components told once, nothing of them in a roster, and no step given to them,
    /// also while enough objects come and go after them to make every roster close its gaps.
    /// </summary>
    private void AssertGoneCleanly(List<SceneObject> doomed)
    {
        // Four rounds of 40 objects with six components each fill and empty the rosters. The steps
        // let additions and removals take effect, so an entry of a doomed object left behind would
        // come to light.
        for (int round = 0; round < 4; round++)
        {
            var crowd = Enumerable.Range(0, 40).Select(number => Furnish(new SceneObject($"crowd {number}"))).ToList();
            host.Step(2);
            crowd.ForEach(member => member.Destroy());
            host.Step(2);
        }
        var tellers = doomed.SelectMany(each => each.FindAll<Teller>()).ToList();
        Assert.All(doomed, each => Assert.False(each.IsAlive(), $"{each} is gone"));
        // The owner's name stands on both sides so that a failure tells which object was told too
        // often or not at all.
        Assert.All(tellers, teller => Assert.Equal((teller.Owner.Name, 1), (teller.Owner.Name, teller.TimesTold)));
        Assert.Empty(tellers.SelectMany(teller => teller.Faults));
        Assert.Empty(Rostered.Strays(World));
    }
}
