namespace Drakmoor.Engine;

/// <summary>Everything that runs: a host makes one, feeds its input and calls <see cref="Step"/> once a frame.</summary>
public sealed class World
{
    private static World? current;

    private readonly VisualPainter painter = new();

    public World(Platform platform, int seed)
    {
        current = this;
        Platform = platform;
        Random = new Random(seed);
        Scenes = new Scenes(this);
        Ui = new Ui(this);
    }

    /// <summary>The world made or stepped last. New objects and <see cref="Rng"/> belong to it.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Platform Platform { get; }

    public Scenes Scenes { get; }

    public Clock Clock { get; } = new();

    public Input Input { get; } = new();

    public Ui Ui { get; }

    public Contacts Contacts { get; } = new();

    /// <summary>The camera that sprites are seen through: the first active one.</summary>
    public Camera? Camera => Find<Camera>();

    internal Random Random { get; }

    internal Registry Registry { get; } = new();

    internal Dispatcher Dispatcher { get; } = new();

    internal Undertaker Undertaker { get; } = new();

    internal Roster<Routine> Routines { get; } = new(static routine => ref routine.Place);

    internal Roster<Visual> Visuals { get; } = new(static visual => ref visual.OtherPlaces.Own);

    /// <summary>
    /// While paused, time stands still and nothing moves, steps or starts; only the widgets take the pointer, so that a
    /// question can be asked over a game that waits for the answer. Cover the game with a panel that stops clicks.
    /// </summary>
    public bool IsPaused { get; set; }

    /// <summary>Loads the first scene at once, and runs the hook before anything in it starts.</summary>
    public void Launch(string firstScene, Action? launchHook = null)
    {
        Scenes.Load(firstScene);
        Scenes.EndFrame();
        launchHook?.Invoke();
        Dispatcher.StartNewcomers();
    }

    public void Step()
    {
        current = this;
        if (IsPaused)
        {
            Input.BeginFrame();
            Ui.HandleInput();
            Ui.Arrange();
            return;
        }
        Clock.BeginFrame();
        Input.BeginFrame();
        Ui.HandleInput();
        while (Clock.TakeFixedStep())
        {
            Dispatcher.StartNewcomers();
            Contacts.Step(Clock.FixedStep);
        }
        Dispatcher.StepFrame();
        foreach (var routine in Routines)
            routine.ResumeIfDue();
        Dispatcher.StartNewcomers();
        Undertaker.EndFrame(Clock.Time);
        Scenes.EndFrame();
        Dispatcher.StartNewcomers();
        Ui.Arrange();
    }

    /// <summary>Draws the world as the camera sees it, then the widgets over it.</summary>
    public void Paint(ICanvas canvas)
    {
        if (Camera is { } camera)
            painter.Paint(Visuals, camera, canvas);
        Ui.Paint(canvas);
    }

    /// <summary>The oldest component of a kind on an active object, or on any object if asked.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var kind in Registry.KindsOf<T>())
        {
            foreach (var component in kind.Members)
            {
                if (includeInactive || component.Owner.IsActiveInTree)
                    return component as T;
            }
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    /// <summary>A new list of the components of a kind on active objects.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var kind in Registry.KindsOf<T>())
        {
            foreach (var component in kind.Members)
            {
                if (component.Owner.IsActiveInTree && component is T match)
                    found.Add(match);
            }
        }
        return found;
    }

    /// <summary>The active objects with a tag, oldest first. The list is live: walk it by index if they may change.</summary>
    public IReadOnlyList<SceneObject> Tagged(string tag) => Registry.Tagged(tag).OldestFirst;

    public IReadOnlyList<SceneObject> TaggedNewestFirst(string tag) => Registry.Tagged(tag);

    public SceneObject? FindTagged(string tag) => Tagged(tag) is [var first, ..] ? first : null;

    /// <summary>The first active object of that name. This walks the tree: keep the result.</summary>
    public SceneObject? FindNamed(string name)
    {
        foreach (var scene in Scenes.Loaded.Append(Scenes.Lasting))
        {
            foreach (var root in scene.Roots)
            {
                if (root.Tree().FirstOrDefault(each => each.IsActiveInTree && each.Name == name) is { } found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>An exception filter: logs the failure and says whether the frame goes on.</summary>
    internal bool Survives(Exception failure)
    {
        if (Platform.FailFast)
            return false;
        Log.Failure(failure);
        return true;
    }
}
