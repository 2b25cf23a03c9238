/*
 * Groups components by their exact runtime class and answers searches for a base class or
 * interface from a cached list of matching kinds. The first component of a class creates its
 * ComponentKind, which finds out once, by reflection, which steps the class overrides, so that the
 * dispatcher can pass over components without them.
 */
using System.Collections;
using System.Reflection;

namespace Drakmoor.Engine;

/// <summary>The live components of one class, and the steps that the class overrides.</summary>
internal sealed class ComponentKind(Type type)
{
    public Type Type => type;

    /// <summary>
    /// This roster also holds each member's OtherPlaces, so a component must be added here before
    /// it can join the dispatcher's rosters.
    /// </summary>
    public Roster<Component> Members { get; } = new(static member => ref member.KindPlace, keepsOtherPlaces: true);

    public bool Starts { get; } = Overrides(type, nameof(Component.Start));

    public bool Updates { get; } = Overrides(type, nameof(Component.Update));

    public bool HearsEntries { get; } = Overrides(type, nameof(Component.ContactEntered), typeof(Collider));

    public bool HearsExits { get; } = Overrides(type, nameof(Component.ContactExited), typeof(Collider));

    /// <summary>
    /// The lookup starts at the class itself, so an override inherited from a class between it and
    /// Component counts too. NonPublic is needed because the steps are protected internal.
    /// </summary>
    private static bool Overrides(Type type, string step, params Type[] parameters) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType
        != typeof(Component);
}

/// <summary>Keeps components by class and active objects by tag, so that finding never walks the tree.</summary>
internal sealed class Registry
{
    private readonly Dictionary<Type, ComponentKind> kinds = [];
    private readonly Dictionary<Type, List<ComponentKind>> kindsAssignableTo = [];
    private readonly Dictionary<string, TagList> tags = [];

    public ComponentKind Add(Component component)
    {
        if (!kinds.TryGetValue(component.GetType(), out var kind))
        {
            kinds[component.GetType()] = kind = new ComponentKind(component.GetType());
            // A new class may match any type searched for earlier, so all cached answers are
            // dropped and rebuilt on demand.
            kindsAssignableTo.Clear();
        }
        kind.Members.Add(component);
        return kind;
    }

    /// <summary>
    /// The cached list itself is returned, so callers must only read it. A kind stays in it even
    /// when its last member has gone.
    /// </summary>
    public List<ComponentKind> KindsOf<T>()
    {
        if (!kindsAssignableTo.TryGetValue(typeof(T), out var found))
            kindsAssignableTo[typeof(T)] = found = [.. kinds.Values.Where(kind => kind.Type.IsAssignableTo(typeof(T)))];
        return found;
    }

    public TagList Tagged(string tag)
    {
        if (!tags.TryGetValue(tag, out var list))
            tags[tag] = list = new TagList();
        return list;
    }
}

/// <summary>The objects with one tag; as a list it reads newest first.</summary>
internal sealed class TagList : IReadOnlyList<SceneObject>
{
    public List<SceneObject> OldestFirst { get; } = [];

    public int Count => OldestFirst.Count;

    /// <summary>
    /// With 3 objects, index 0 reads OldestFirst[2], the one added last.
    /// </summary>
    public SceneObject this[int index] => OldestFirst[Count - 1 - index];

    public IEnumerator<SceneObject> GetEnumerator()
    {
        // Walking by index rather than with the list's own enumerator means that a change to the
        // list midway does not throw.
        for (int index = 0; index < Count; index++)
            yield return this[index];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
