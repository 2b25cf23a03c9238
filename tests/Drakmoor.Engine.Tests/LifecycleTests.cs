/*
 * Steps a world frame by frame through HeadlessHost and checks the order of what happens in it:
 * starts, steps, destruction, loads, routines, pauses and failures. Probes write to the shared
 * diary, which the tests compare with the sequence they expect. xUnit makes a new instance of the
 * class for each test, so host and diary begin fresh. New objects name no world but join that of
 * the host made last, so the host must come before them.
 */
namespace Drakmoor.Engine.Tests;

public class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> diary = [];

    private World World => host.World;

    [Fact]
    public void ComponentsStartInOrderBeforeTheirFirstStepAndHiddenOnesWhenShown()
    {
        Probe.On("a", diary);
        var hidden = Probe.On("hidden", diary).Owner;
        // Hidden before the first frame, this object may not even start then. Once shown, it steps
        // after "b", though it was made before it: its place comes from when it joined.
        hidden.Active = false;
        Probe.On("b", diary);

        host.Step();
        hidden.Active = true;
        host.Step();

        Assert.Equal(
            ["a start", "b start", "a step", "b step", "hidden start", "a step", "b step", "hidden step"],
            diary
        );
    }

    [Fact]
    public void JoiningAndLeavingDuringTheDispatchSkipsNobodyElse()
    {
        var probes = "abc".Select(name => Probe.On($"{name}", diary)).ToList();
        // This frame runs before OnStep is set, so the starts and first steps are over and can be
        // cleared away.
        host.Step();
        diary.Clear();
        probes[0].OnStep = () =>
        {
            // Hiding "b" before its turn must cost it this frame's step but not make the walk pass
            // over "c". "d" joins during the same walk, so it starts and steps in the next frame.
            probes[0].Owner.Active = probes[1].Owner.Active = false;
            Probe.On("d", diary);
        };

        host.Step(2);

        Assert.Equal(["a step", "c step", "d start", "c step", "d step"], diary);
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndOrItsDelayAndTakesTheChildren()
    {
        var parent = Probe.On("parent", diary);
        var child = Probe.On("child", diary, parent.Owner);
        var later = new SceneObject("later");
        // Wait counts unscaled seconds. At double speed 0.45 of them are 0.9 scaled, short of the
        // delay of 1; another 0.1 makes 1.1, and the object goes.
        World.Clock.TimeScale = 2;
        parent.Owner.Destroy();
        later.Destroy(afterScaledSeconds: 1);
        Assert.True(child.IsAlive());

        host.Wait(0.45f);
        Assert.Equal((false, false, true), (parent.IsAlive(), child.IsAlive(), later.IsAlive()));
        Assert.Null(World.Find<Probe>(includeInactive: true));
        host.Wait(0.1f);
        Assert.False(later.IsAlive());
    }

    [Fact]
    public void TagListsAreLiveAndHoldOnlyActiveObjects()
    {
        // Taken before any ship exists and not asked for again, so the checks below pass only if
        // the list follows the world.
        var newestFirst = World.TaggedNewestFirst("Enemys");
        var ships = "abc".Select(name => new SceneObject($"{name}") { Tag = "Enemys" }).ToList();
        Assert.Equal(["c", "b", "a"], newestFirst.Select(ship => ship.Name));

        ships[0].Destroy();
        ships[2].Active = false;
        // Hiding counts at once, but a destroyed object stays until the frame's end, so a step is
        // needed before "a" is gone.
        host.Step();

        Assert.Equal([ships[1]], newestFirst);
    }

    [Fact]
    public void AReplacingLoadDropsOverlaysButNotWhatIsKept()
    {
        World.Scenes.Define("first", () => Probe.On("kept", diary).Owner.KeepAcrossLoads());
        World.Scenes.Define("overlay", () => Probe.On("overlay", diary));
        World.Scenes.Define("second", () => Probe.On("second", diary));
        World.Launch("first", () => diary.Add("hook"));
        World.Scenes.LoadOverlay("overlay");
        host.Step();

        // The load is only asked for here; the overlay stays loaded until the next step carries it
        // out.
        World.Scenes.Load("second");
        Assert.True(World.Scenes.IsLoaded("overlay"));
        host.Step();
        // The overlay went with the load, so unloading it again must do nothing: "overlay
        // destroyed" stands in the diary once.
        World.Scenes.UnloadOverlay("overlay");
        host.Step();

        Assert.Equal(["second"], World.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(
            ["hook", "kept start", "overlay start", "overlay destroyed", "second start"],
            diary.Where(entry => !entry.EndsWith("step"))
        );
        Assert.NotNull(World.FindNamed("kept"));
    }

    [Fact]
    public void ARoutineBeginsAtOnceWaitsInScaledTimeAndEndsWithItsObject()
    {
        var owner = Probe.On("owner", diary);
        World.Clock.TimeScale = 2;
        List<long> frames = [];

        // The routine runs to its first yield inside Run, hence the entry for frame 0. At double
        // speed one scaled second is half a real one, or 30 frames, which gives 30 and 60.
        owner.Run(EverySecond());
        host.Step(70);
        // Hiding the object at frame 70 ends the routine and showing it does not bring it back, or
        // frames 90 and 120 would follow.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        host.Step(70);

        Assert.Equal([0, 30, 60], frames);

        IEnumerable<Wait> EverySecond()
        {
            while (true)
            {
                frames.Add(World.Clock.Frame);
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void APausedWorldStandsStillButItsButtonsAnswerAndItGoesOnWhereItStopped()
    {
        var mover = Probe.On("mover", diary);
        var body = mover.Owner.Add(new Body { Velocity = Vector2.One });
        List<long> resumed = [];
        mover.Run(EveryFrame());
        var face = Face.Flat(Color.White);
        var look = new ButtonLook(face, face, face, face, Color.Black, Color.Black);
        var button = new SceneObject("go on").Add(new Button(look) { OnClick = () => World.IsPaused = false });
        button.Bounds = new Rect(0, 0, 100, 100);
        // Ten frames first, so that clock, position and counts have left their starting values and
        // a reset would show as well as a movement.
        host.Step(10);
        World.IsPaused = true;
        // Asked for during the pause, the destruction has no frame's end to happen at, and the
        // newcomer no frame to start in. Both must wait until the world goes on.
        mover.Owner.Destroy();
        Probe.On("newcomer", diary);
        var stopped = (
            World.Clock.Frame,
            World.Clock.Time,
            body.Owner.Position,
            Noted: diary.Count,
            Resumed: resumed.Count
        );

        host.Step(20);
        Assert.Equal(stopped, (World.Clock.Frame, World.Clock.Time, body.Owner.Position, diary.Count, resumed.Count));
        Assert.True(mover.IsAlive());

        host.Click("go on");
        Assert.False(World.IsPaused);
        // The click is answered without a frame passing; the next step is the first to count. In
        // it the mover still steps once before it is destroyed at the end.
        Assert.Equal(stopped.Frame, World.Clock.Frame);
        host.Step();
        Assert.Equal((stopped.Frame + 1, stopped.Resumed + 1), (World.Clock.Frame, resumed.Count));
        Assert.Equal(["newcomer start", "mover step", "newcomer step", "mover destroyed"], diary.Skip(stopped.Noted));

        IEnumerable<Wait> EveryFrame()
        {
            while (true)
            {
                resumed.Add(World.Clock.Frame);
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void AFailureEndsATestRunButOnlyOneStepOfAPlayersFrame()
    {
        Probe.On("faulty", diary).OnStep = () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(() => host.Step());

        // This host's world catches what a component throws, so "sound", which comes after
        // "faulty", must still get its step.
        var forgiving = new HeadlessHost(new World(new Platform { FailFast = false }, seed: 1));
        Probe.On("faulty", diary).OnStep = () => throw new InvalidOperationException();
        Probe.On("sound", diary);
        forgiving.Step();

        Assert.Contains("sound step", diary);
    }

    [Fact]
    public void AChildKeepsItsPlaceInTheWorldUnderAMirroredTurnedParent()
    {
        var parent = new SceneObject("parent")
        {
            Position = new(3, 1),
            Rotation = 90,
            LocalScale = new(-2, 2),
        };
        var child = new SceneObject("child") { Position = new(3, -1), Rotation = 30 };

        // The child lies (0, -2) from the parent. Turned back by 90 degrees that is (-2, 0), and
        // divided by the scale (-2, 2) it is (1, 0), the local position expected below.
        child.SetParent(parent);
        parent.Position += Vector2.UnitX;

        Assert.True(Vector2.Distance(Vector2.UnitX, child.LocalPosition) < 1e-5f);
        Assert.True(Vector2.Distance(new(4, -1), child.Position) < 1e-5f);
        Assert.Equal(30, child.Rotation, precision: 3);
    }

    /// <summary>
    /// The first bound can be drawn and the second cannot, even when counting down: 2 to 0 gives 2
    /// and 1. Equal bounds give that number. With 200 draws, missing one of three values is
    /// practically impossible.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(2, 0, new[] { 1, 2 })]
    public void WholeRandomNumbersExcludeTheSecondBound(int from, int excluded, int[] possible) =>
        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => Rng.Range(from, excluded)).Distinct().Order());
}
