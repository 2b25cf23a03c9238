namespace Drakmoor.Engine.Tests;

/// <summary>
/// Random trees whose components, whenever they are hidden, told that they go or told of a contact, do random things
/// to the objects around them: sort, move, wake, hide, destroy, add a component or a child, keep across loads, load or
/// unload a scene. After every frame the world is held against a plain model of what it must be: which scenes are
/// loaded, which objects were told to go and must be gone by now, and which must still be waiting to.
/// </summary>
public class TreeModelTests
{
    private const int Seeds = 300;
    private const int Frames = 30;

    [Fact]
    public void WhateverComponentsDoWhileTheyAreToldEveryObjectIsToldOnceAndLeavesEveryRoster()
    {
        for (int seed = 1; seed <= Seeds; seed++)
        {
            var run = new Run(seed);
            try
            {
                run.Play();
            }
            catch (Exception failure)
            {
                Assert.Fail($"Seed {seed}: {failure}\nThe sequence:\n{run.Sequence}");
            }
        }
    }

    /// <summary>A broken rule, noticed where it happened.</summary>
    private sealed class Broken(string rule) : Exception(rule);

    private sealed class Run
    {
        /// <summary>Calls that components may make in one frame, so that a tree cannot grow without end.</summary>
        private const int CallsPerFrame = 40;

        /// <summary>How deep calls made while told may lead to more calls made while told.</summary>
        private const int Depth = 3;

        private readonly HeadlessHost host;
        private readonly Random random;
        private readonly List<SceneObject> everyone = [];
        private readonly List<string> steps = [];
        private int frame;
        private int calls;
        private int depth;
        private int named;

        /// <summary>The frame by whose end each object told to go at the end of a frame must be gone.</summary>
        private readonly Dictionary<SceneObject, int> dueFrame = [];

        /// <summary>The time by which each object told to go after a while must be gone.</summary>
        private readonly Dictionary<SceneObject, double> dueTime = [];

        /// <summary>Whether a load replaced the scenes in this frame: what was in the others is in no scene now.</summary>
        private bool loadedAnew;

        /// <summary>The scenes that must be loaded, current one first, and the loads and unloads asked for since.</summary>
        private List<string> scenes = ["one"];
        private string? replacement;
        private string? lateReplacement;
        private readonly List<bool> overlayChanges = [];
        private readonly List<bool> lateOverlayChanges = [];

        /// <summary>Objects that were taken apart with nothing to say that they had to go.</summary>
        private readonly List<string> wrongfullyGone = [];

        public Run(int seed)
        {
            host = new HeadlessHost(seed);
            random = new Random(seed);
            World.Clock.FrameRate = 32;
            World.Clock.FixedStep = 1f / 32;
            World.Contacts.Layers.Define("Ship");
            World.Contacts.Layers.SetTouching("Ship", "Ship", true);
            World.Scenes.Define("one", () => Replace(3));
            World.Scenes.Define("two", () => Replace(2));
            World.Scenes.Define("over", () => Grow(1));
        }

        /// <summary>Every step taken, each call indented under the one whose telling led to it.</summary>
        public string Sequence => string.Join('\n', steps);

        private World World => host.World;

        public void Play()
        {
            World.Launch("one");
            Check();
            for (frame = 1; frame <= Frames; frame++)
            {
                calls = 0;
                for (int count = random.Next(1, 4); count > 0; count--)
                    Call(Pick(null), "frame");
                steps.Add($"frame {frame} steps");
                host.Step();
                Check();
            }
        }

        private void Replace(int roots)
        {
            loadedAnew = true;
            Grow(roots);
        }

        /// <summary>A few roots with up to two levels of children.</summary>
        private void Grow(int roots)
        {
            for (int root = 0; root < roots; root++)
            {
                var made = Make(null);
                for (int child = random.Next(4); child > 0; child--)
                {
                    var middle = Make(made);
                    for (int grandchild = random.Next(3); grandchild > 0; grandchild--)
                        Make(middle);
                }
            }
        }

        private SceneObject Make(SceneObject? parent)
        {
            var made = new SceneObject($"o{named++}", parent)
            {
                Layer = "Ship",
                Tag = random.Next(2) == 0 ? "Enemys" : null,
                LocalPosition = new(random.Next(-3, 4) * 0.5f, random.Next(-3, 4) * 0.5f),
            };
            everyone.Add(made);
            steps.Add($"  made {made}");
            Furnish(made);
            return made;
        }

        private void Furnish(SceneObject target)
        {
            target.Add(Teller());
            target.Add(new Sprite());
            target.Add(new CircleCollider { Radius = 0.6f });
            target.Add(new Body { Velocity = new(random.Next(-2, 3), random.Next(-2, 3)) });
            if (random.Next(2) == 0)
                target.Add(new VerticalLayout());
            target.Add(Teller());
        }

        private Teller Teller() =>
            new()
            {
                WhenDeactivated = told => Told(told, "hidden"),
                WhenDestroyed = told =>
                {
                    if (!HadToGo(told.Owner))
                        wrongfullyGone.Add($"{told.Owner} went in frame {frame} with nothing to say that it had to");
                    Told(told, "told it goes");
                },
                WhenMet = (told, other) =>
                {
                    Require(told.IsActive, $"{told.Owner} hears of a contact while awake");
                    Told(told, $"in contact with {other.Owner.Name}");
                },
            };

        private void Told(Teller told, string what)
        {
            if (depth >= Depth || calls >= CallsPerFrame || random.Next(3) == 0)
                return;
            depth++;
            Call(Pick(told.Owner), $"{told.Owner.Name} {what}");
            depth--;
        }

        /// <summary>Mostly the teller's own object or one near it in the tree, gone ones included.</summary>
        private SceneObject Pick(SceneObject? near)
        {
            if (near == null || random.Next(4) == 0)
                return everyone[random.Next(everyone.Count)];
            SceneObject?[] around =
            [
                near,
                near.Parent,
                near.Parent?.Children.ElementAtOrDefault(random.Next(near.Parent.Children.Count)),
                near.Children.ElementAtOrDefault(random.Next(Math.Max(1, near.Children.Count))),
                near.Tree().Last(),
                Root(near),
            ];
            return around[random.Next(around.Length)] ?? near;
        }

        private static SceneObject Root(SceneObject each) => each.Parent == null ? each : Root(each.Parent);

        private void Call(SceneObject target, string when)
        {
            int callsBefore = ++calls;
            bool wasDying = target.IsDying;
            int what = random.Next(12);
            steps.Add($"{new string(' ', 2 * depth)}{when}: {Calls[what]} {target}");
            switch (what)
            {
                case 0:
                    target.SortChildren(
                        random.Next(2) == 0
                            ? (one, other) => string.CompareOrdinal(other.Name, one.Name)
                            : (one, other) => string.CompareOrdinal(one.Name, other.Name)
                    );
                    break;
                case 1:
                    Move(target, wasDying, callsBefore);
                    break;
                case 2:
                    target.Active = true;
                    bool parentAwake = target.Parent?.IsActiveInTree ?? true;
                    Require(
                        wasDying || calls != callsBefore || !parentAwake || target.IsActiveInTree,
                        $"{target} woke, as it said it was not dying"
                    );
                    break;
                case 3 or 4:
                    target.Active = false;
                    break;
                case 5:
                    // What is told to go while a scene unloads, at the end of a frame, goes at the end of the next.
                    int due = World.Scenes.IsUnloading ? frame + 1 : frame;
                    dueFrame[target] = Math.Min(due, dueFrame.GetValueOrDefault(target, int.MaxValue));
                    target.Destroy();
                    break;
                case 6:
                    float seconds = random.Next(1, 4) * 0.1f;
                    double time = World.Clock.Time + seconds;
                    dueTime[target] = Math.Min(time, dueTime.GetValueOrDefault(target, double.MaxValue));
                    target.Destroy(seconds);
                    break;
                case 7:
                    target.Add(Teller());
                    target.Add(new Sprite());
                    break;
                case 8:
                    Make(target);
                    break;
                case 9:
                    target.KeepAcrossLoads();
                    Require(
                        wasDying
                            || calls != callsBefore
                            || target.Parent == null && target.IsActiveInTree == target.Active,
                        $"{target} was kept across loads and is a root awake as its switch says"
                    );
                    break;
                case 10:
                    if (random.Next(2) == 0)
                    {
                        string name = random.Next(2) == 0 ? "one" : "two";
                        World.Scenes.Load(name);
                        // Asked for while a scene unloads, a load is the next frame's.
                        if (World.Scenes.IsUnloading)
                            lateReplacement = name;
                        else
                            replacement = name;
                    }
                    else
                    {
                        World.Scenes.LoadOverlay("over");
                        (World.Scenes.IsUnloading ? lateOverlayChanges : overlayChanges).Add(true);
                    }
                    break;
                default:
                    World.Scenes.UnloadOverlay("over");
                    (World.Scenes.IsUnloading ? lateOverlayChanges : overlayChanges).Add(false);
                    break;
            }
        }

        private static readonly string[] Calls =
        [
            "sort the children of",
            "move",
            "wake",
            "hide",
            "hide",
            "destroy",
            "destroy later",
            "add a component to",
            "add a child to",
            "keep across loads",
            "load a scene from",
            "unload the overlay from",
        ];

        /// <summary>Under another object, maybe one already gone; or under itself or its own descendant, which is refused.</summary>
        /// <param name="callsBefore">The count of calls before this one: those that it leads to may move the target on.</param>
        private void Move(SceneObject target, bool wasDying, int callsBefore)
        {
            var parent = random.Next(4) == 0 ? null : Pick(target);
            steps.Add($"{new string(' ', 2 * depth)}  under {parent?.ToString() ?? "none"}");
            if (IsAtOrBelow(parent, target))
            {
                var before = (target.Parent, target.LocalPosition, Place(target));
                // Its local values are kept, so that a loop let through is reported rather than ending the run.
                Assert.Throws<ArgumentException>(() => target.SetParent(parent, keepWorldPlace: false));
                Require(before == (target.Parent, target.LocalPosition, Place(target)), $"the refused {target} moved");
                return;
            }
            var formerParent = target.Parent;
            target.SetParent(parent, keepWorldPlace: random.Next(2) == 0);
            Require(
                wasDying || calls != callsBefore || target.Parent == parent,
                $"{target} refused to move, yet it said it was not dying"
            );
            Require(
                wasDying || parent == null || parent == formerParent || parent.IsAlive() || !target.IsAlive(),
                $"{target} went on under an object already gone"
            );
        }

        private static int Place(SceneObject each) =>
            each.Parent == null ? -1 : each.Parent.Children.ToList().IndexOf(each);

        private static bool IsAtOrBelow(SceneObject? each, SceneObject top) =>
            each != null && (each == top || IsAtOrBelow(each.Parent, top));

        /// <summary>
        /// Whether something says that the object goes as it is taken apart: it, or an object above it, was told to go
        /// and its time has come, or is gone already, or the scene it is in is unloading.
        /// </summary>
        private bool HadToGo(SceneObject going)
        {
            for (var each = going; ; each = each.Parent)
            {
                if (
                    each.IsGone
                    || dueFrame.ContainsKey(each)
                    || dueTime.TryGetValue(each, out double time) && time <= World.Clock.Time
                )
                    return true;
                if (each.Parent == null)
                    return World.Scenes.IsUnloading && each.Scene != World.Scenes.Lasting;
            }
        }

        /// <summary>
        /// The scenes loaded once the frame's loads and unloads are done: the last load asked for before the frame's
        /// end replaces them all and drops the overlays asked for until then; those asked for while scenes unload at
        /// the frame's end still happen in it, but for a load, which waits for the next frame.
        /// </summary>
        /// <returns>Whether a load replaced the scenes.</returns>
        private bool FollowSceneChanges()
        {
            bool replaced = replacement != null;
            if (replacement != null)
                (scenes, replacement) = ([replacement], null);
            foreach (bool load in replaced ? lateOverlayChanges : overlayChanges.Concat(lateOverlayChanges))
            {
                int index = scenes.FindIndex(1, name => name == "over");
                if (load)
                    scenes.Add("over");
                else if (index > 0)
                    scenes.RemoveAt(index);
            }
            overlayChanges.Clear();
            lateOverlayChanges.Clear();
            (replacement, lateReplacement) = (lateReplacement, null);
            return replaced;
        }

        /// <summary>The plain model: what the tree, its objects and every roster must be once a frame is over.</summary>
        private void Check()
        {
            bool replaced = frame > 0 && FollowSceneChanges();
            Require(replaced == loadedAnew || frame == 0, "the scenes were replaced exactly when asked");
            loadedAnew = false;
            Require(
                World.Scenes.Loaded.Select(scene => scene.Name).SequenceEqual(scenes),
                $"the scenes loaded are {string.Join(", ", scenes)}, as asked"
            );
            HashSet<SceneObject> live = [];
            foreach (var scene in World.Scenes.Loaded.Append(World.Scenes.Lasting))
            {
                foreach (var root in Rostered.Members(scene.Roots))
                {
                    Require(root.Parent == null && root.Scene == scene, $"{root} is a root of {scene.Name}");
                    Walk(root, parentAwake: true, live);
                }
            }
            foreach (var each in live)
            {
                bool pending = dueFrame.TryGetValue(each, out int due);
                Require(!pending || due > frame, $"{each} was told to go by the end of frame {due}, yet it is there");
                Require(
                    !dueTime.TryGetValue(each, out double time) || time > World.Clock.Time,
                    $"{each} was told to go by {time} s, yet it is there at {World.Clock.Time} s"
                );
                Require(each.IsDying == pending, $"{each} says it is dying exactly while it waits to go");
            }
            Require(wrongfullyGone.Count == 0, string.Join("; ", wrongfullyGone));
            foreach (var each in everyone.Where(each => !live.Contains(each)))
            {
                Require(!each.IsAlive(), $"{each} is gone, as it is in no scene");
                Require(each.IsDying && !each.IsActiveInTree, $"{each} is gone and says so");
                foreach (var teller in each.FindAll<Teller>())
                {
                    Require(teller.TimesTold == 1, $"{each} was told once that it goes, not {teller.TimesTold} times");
                    Require(teller.Activations == teller.Deactivations, $"{each} went hidden");
                }
            }
            var faults = everyone.SelectMany(each => each.FindAll<Teller>()).SelectMany(teller => teller.Faults);
            Require(!faults.Any(), string.Join("; ", faults));
            Require(!Rostered.Strays(World, "Enemys").Any(), "nothing gone is in a roster");
            var listed = Rostered
                .Members(World.Visuals)
                .Concat<Component>(Rostered.Members(World.Contacts.Colliders))
                .Concat(Rostered.Members(World.Contacts.Movers.Ahead))
                .Concat(Rostered.Members(World.Contacts.Movers.WithColliders))
                .Concat(Rostered.Members(World.Ui.Layouts));
            Require(listed.All(component => component.IsActive), "nothing hidden is drawn, touched, moved or laid out");
            var movers = Rostered.Members(World.Contacts.Movers.WithColliders);
            var moved = Rostered.Members(World.Contacts.Movers.Ahead).Concat(movers).ToList();
            var awake = live.SelectMany(each => each.FindAll<Body>()).Where(body => body.IsActive).ToHashSet();
            Require(moved.Count == awake.Count && awake.SetEquals(moved), "each awake body is moved, by one roster");
            Require(
                live.All(each =>
                    each.Mover == null
                        ? each.Children.Count > 0 || !each.FindAll<Body>().Any(body => body.IsActive)
                        : each.Children.Count == 0 && each.Mover.Owner == each && movers.Contains(each.Mover)
                ),
                "an object's body is moved with its colliders exactly while nothing hangs below it"
            );
            Require(movers.All(body => body.Owner.Mover == body), "a body moved with colliders is its object's mover");
            var stale = Rostered.StaleKept(World).ToList();
            Require(stale.Count == 0, string.Join("; ", stale));
            var tagged = live.Where(each => each is { Tag: "Enemys", IsActiveInTree: true }).ToHashSet();
            Require(tagged.SetEquals(World.Tagged("Enemys")), "the tag lists the awake objects that carry it");
        }

        private void Walk(SceneObject each, bool parentAwake, HashSet<SceneObject> live)
        {
            Require(live.Add(each), $"{each} is in the tree once");
            Require(each.IsAlive(), $"{each} is alive, as it is in a scene");
            bool awake = parentAwake && each.Active;
            Require(each.IsActiveInTree == awake, $"{each} is awake exactly when it and all above it are");
            foreach (var component in each.FindAll<Component>())
            {
                Require(
                    component.IsActive == (awake && component.Enabled),
                    $"a component of {each} follows its object"
                );
                Require(component.KindPlace != 0, $"a component of {each} is listed with its kind");
            }
            foreach (var teller in each.FindAll<Teller>())
            {
                Require(teller.TimesTold == 0, $"{each} was told that it goes, yet it is still in the tree");
                Require(teller.Activations - teller.Deactivations == (teller.IsActive ? 1 : 0), $"{each} woke once");
            }
            foreach (var child in each.Children)
            {
                Require(child.Parent == each, $"{child} knows its parent");
                Walk(child, awake, live);
            }
        }

        private static void Require(bool holds, string rule)
        {
            if (!holds)
                throw new Broken(rule);
        }
    }
}
