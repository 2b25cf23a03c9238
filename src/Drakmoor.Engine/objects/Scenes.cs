using System.Reflection;

namespace Drakmoor.Engine;

/// <summary>Marks a static, parameterless method as the one that builds the named scene's objects.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A loaded scene: the root objects that leave together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    internal Roster<SceneObject> Roots { get; } = new(static root => ref root.RootPlace);
}

/// <summary>The scenes that can be loaded and those that are. Every change takes effect when the frame ends.</summary>
public sealed class Scenes
{
    private readonly World world;
    private readonly Dictionary<string, Action> builders = [];
    private readonly List<Scene> loaded = [new Scene("")];
    private readonly Queue<Action> changes = new();
    private Scene? building;
    private string? replacement;

    internal Scenes(World world) => this.world = world;

    /// <summary>The scene under the overlays.</summary>
    public Scene Current => loaded[0];

    /// <summary>The current scene, then its overlays from the bottom up.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>True while a scene's objects are being destroyed along with it.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>Raised after a scene's objects were made, and before they start.</summary>
    public event Action<Scene>? Built;

    /// <summary>Where the objects kept across loads live.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>The scene that new root objects go to.</summary>
    internal Scene Receiving => building ?? Current;

    public void Define(string name, Action build) => builders[name] = build;

    /// <summary>Defines every scene that an assembly marks with <see cref="SceneAttribute"/>.</summary>
    public void DefineAll(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                Define(scene.Name, method.CreateDelegate<Action>());
        }
    }

    /// <summary>Replaces the current scene and its overlays. Of several requests in a frame the last one holds.</summary>
    public void Load(string name) => replacement = Known(name);

    public void LoadOverlay(string name)
    {
        Known(name);
        changes.Enqueue(() => Build(name));
    }

    /// <summary>Unloads an overlay; nothing happens if it is not loaded.</summary>
    public void UnloadOverlay(string name) =>
        changes.Enqueue(() =>
        {
            int index = loaded.FindIndex(1, scene => scene.Name == name);
            if (index > 0)
                Unload(loaded[index]);
        });

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    internal void EndFrame()
    {
        if (replacement is { } name)
        {
            replacement = null;
            changes.Clear();
            Replace(name);
        }
        while (changes.TryDequeue(out var change))
            change();
    }

    private string Known(string name) =>
        builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    private void Replace(string name)
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
        Build(name);
    }

    private void Build(string name)
    {
        Log.Write($"Scene: {name}");
        var scene = building = new Scene(name);
        loaded.Add(scene);
        try
        {
            builders[name]();
        }
        catch (Exception failure) when (world.Survives(failure)) { }
        building = null;
        Built?.Invoke(scene);
    }

    private void Unload(Scene scene)
    {
        IsUnloading = true;
        // A dying object may leave a new one behind, so go round until none is left.
        for (bool found = true; found; )
        {
            found = false;
            foreach (var root in scene.Roots)
            {
                root.DestroyNow();
                found = true;
            }
        }
        IsUnloading = false;
        loaded.Remove(scene);
    }
}
