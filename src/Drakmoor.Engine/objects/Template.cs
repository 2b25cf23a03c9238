namespace Drakmoor.Engine;

/// <summary>A recipe for objects of one kind. It holds no object itself, so it can live in a static field.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes an object at a position and rotation relative to its parent, or to the world without one.</summary>
    public SceneObject Create(Vector2 position = default, float rotation = 0, SceneObject? parent = null)
    {
        var created = new SceneObject(name, parent) { LocalPosition = position, LocalRotation = rotation };
        build(created);
        return created;
    }
}
