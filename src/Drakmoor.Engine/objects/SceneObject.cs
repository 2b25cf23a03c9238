using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>A named node of a scene's ordered tree, which carries components.</summary>
public sealed partial class SceneObject
{
    private List<SceneObject>? children;
    private Component[] components = [];
    private int componentCount;
    private Component[]? contactListeners;
    private bool active = true;

    /// <summary>Once it is taken apart nothing wakes it, and it cannot leave the tree it goes with.</summary>
    private Life life;
    private bool destroyRequested;
    private string? tag;
    private Scene rootOf = null!;

    /// <summary>Its place among its scene's roots, while it is one.</summary>
    internal int RootPlace;

    /// <summary>Makes an active, empty object: the last child of its parent, or a root of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Link(parent, World.Scenes.Receiving);
        IsActiveInTree = parent?.IsActiveInTree ?? true;
        GoIfUnderGone();
    }

    public string Name { get; set; }

    // The runtime's own hash, so that no field of each of the many objects pays for one.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override bool Equals(object? other) => ReferenceEquals(this, other);

    public World World { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];

    public Scene Scene => Parent?.Scene ?? rootOf;

    /// <summary>The name of its contact layer; see <see cref="ContactLayers"/>.</summary>
    public string? Layer
    {
        get => layer;
        set
        {
            layer = value;
            Unsettle(Staling.Layer);
        }
    }

    private string? layer;

    /// <summary>
    /// Its body, while it has no children, which its colliders move as they are measured; see <see cref="Movers"/>.
    /// Declared beside the other fields that a contact step reads, so that they lie together.
    /// </summary>
    internal Body? Mover;

    public string? Tag
    {
        get => tag;
        set
        {
            ListUnderTag(false);
            tag = value;
            ListUnderTag(IsActiveInTree);
        }
    }

    /// <summary>Its own switch. An inactive object hides and halts its children too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInTree { get; private set; }

    /// <summary>
    /// True from <see cref="Destroy()"/> on, although the object lasts until the frame ends; and for everything under an
    /// object from the moment it is taken apart, since nothing of that tree can wake or move away any more.
    /// </summary>
    public bool IsDying => destroyRequested || IsGoing;

    /// <summary>Its widget, if it is part of a screen. An object has at most one.</summary>
    public Widget? Widget { get; internal set; }

    internal bool IsGone => life == Life.Gone;

    internal ReadOnlySpan<Component> Components => components.AsSpan(0, componentCount);

    /// <summary>Those of its components that hear of contacts, picked out once rather than at every contact.</summary>
    internal ReadOnlySpan<Component> ContactListeners => contactListeners ??= PickContactListeners();

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        if (componentCount == components.Length)
            Array.Resize(ref components, Math.Max(4, 2 * componentCount));
        components[componentCount++] = component;
        contactListeners = null;
        component.AttachTo(this);
        // What is added to an object already gone goes at once, so that no roster keeps it.
        if (IsGone)
            component.Detach();
        return component;
    }

    /// <summary>Its first component of a kind, which it must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public IEnumerable<T> FindAll<T>() => components.Take(componentCount).OfType<T>();

    /// <summary>The first component of a kind on this object or below it, hidden objects included.</summary>
    public T? FindInTree<T>()
        where T : class
    {
        var found = Find<T>();
        for (int index = 0; found == null && index < Children.Count; index++)
            found = Children[index].FindInTree<T>();
        return found;
    }

    /// <summary>The first direct child of that name, which it must have.</summary>
    public SceneObject Child(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"\"{this}\" has no child \"{name}\".");

    public SceneObject? FindChild(string name)
    {
        for (int index = 0; index < Children.Count; index++)
        {
            if (Children[index] is { IsDying: false } child && child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>
    /// Moves it to the end of a parent's children. It keeps either its place in the world or its local values. While
    /// it is taken apart it stays where it is, and put under an object already gone it goes at once. It cannot go
    /// under itself or anything below it.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent)
            return;
        for (var above = parent; above != null; above = above.Parent)
        {
            if (above == this)
                throw new ArgumentException($"\"{this}\" cannot go under \"{parent}\", which is itself or below it.");
        }
        if (IsGoing)
            return;
        var place = Placement;
        var scene = Scene;
        Unlink();
        Link(parent, scene);
        if (keepWorldPlace)
            Placement = place;
        RefreshActivity();
        GoIfUnderGone();
    }

    /// <summary>Reorders its children, and with that the order in which their widgets are drawn.</summary>
    public void SortChildren(Comparison<SceneObject> order) => children?.Sort(order);

    /// <summary>Makes it a root that no scene load removes; out of a hidden parent, it wakes as a root would.</summary>
    public void KeepAcrossLoads()
    {
        if (IsGoing)
            return;
        Unlink();
        Link(null, World.Scenes.Lasting);
        RefreshActivity();
    }

    /// <summary>Removes it, with its children, at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDying)
            return;
        destroyRequested = true;
        World.Undertaker.Add(this);
    }

    public void Destroy(float afterScaledSeconds) => World.Undertaker.Add(this, World.Clock.Time + afterScaledSeconds);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (life != Life.Alive)
            return;
        life = Life.TakenApart;
        Active = false;
        Dismantle();
        Unlink();
    }

    /// <summary>
    /// Tells its components and then its children's that they go. Whatever they add meanwhile, here or below, is told
    /// and taken apart too; nothing of the tree can wake or move away, so it has left every other roster already. The
    /// children may be reordered while they are told, so each is taken by its stage rather than by its place, and the
    /// walk goes round again until it finds none left; one already being taken apart is left to finish on its own.
    /// </summary>
    private void Dismantle()
    {
        // It may be taken apart from within its own hiding or an ancestor's, before the hiding has reached it.
        RefreshActivity();
        int told = 0;
        for (bool more = true; more; )
        {
            while (told < componentCount)
                components[told++].Detach();
            more = false;
            for (int index = 0; index < Children.Count; index++)
            {
                var child = Children[index];
                if (child.life != Life.Alive)
                    continue;
                child.life = Life.TakenApart;
                child.Dismantle();
                more = true;
            }
        }
        life = Life.Gone;
    }

    /// <summary>Whether it, or an object above it, is being taken apart or is gone.</summary>
    private bool IsGoing
    {
        get
        {
            for (var each = this; each != null; each = each.Parent)
            {
                if (each.life != Life.Alive)
                    return true;
            }
            return false;
        }
    }

    /// <summary>An object put under one already gone goes with it at once.</summary>
    private void GoIfUnderGone()
    {
        if (Parent is { IsGone: true })
            DestroyNow();
    }

    private Component[] PickContactListeners()
    {
        int count = 0;
        foreach (var component in Components)
            count += HearsContacts(component) ? 1 : 0;
        var listeners = count == 0 ? [] : new Component[count];
        count = 0;
        foreach (var component in Components)
        {
            if (HearsContacts(component))
                listeners[count++] = component;
        }
        return listeners;

        static bool HearsContacts(Component component) => component.Kind.HearsEntries || component.Kind.HearsExits;
    }

    /// <summary>Every move to another parent ends here, and it unsettles the object, as its place may change with it.</summary>
    private void Link(SceneObject? parent, Scene scene)
    {
        Unsettle(Staling.Parent);
        Parent = parent;
        rootOf = scene;
        if (parent != null)
        {
            (parent.children ??= []).Add(this);
            if (parent.children.Count == 1)
                World.Contacts.Movers.GotChildren(parent);
        }
        else
            scene.Roots.Add(this);
    }

    private void Unlink()
    {
        if (Parent != null)
        {
            Parent.children!.Remove(this);
            if (Parent.children.Count == 0)
                World.Contacts.Movers.LostChildren(Parent);
        }
        else
            rootOf.Roots.Remove(this);
    }

    /// <summary>
    /// Wakes or hides it and its children, as its own switch and its parent's say. Children may be reordered or move
    /// away while they are told, so the walk goes round again until it changes none of them.
    /// </summary>
    /// <returns>Whether it changed.</returns>
    private bool RefreshActivity()
    {
        bool activeInTree = active && life == Life.Alive && (Parent?.IsActiveInTree ?? true);
        if (activeInTree == IsActiveInTree)
            return false;
        IsActiveInTree = activeInTree;
        ListUnderTag(activeInTree);
        foreach (var component in Components)
            component.RefreshActivity();
        for (bool changed = true; changed; )
        {
            changed = false;
            for (int index = 0; index < Children.Count; index++)
                changed |= Children[index].RefreshActivity();
        }
        return true;
    }

    private void ListUnderTag(bool listed)
    {
        if (tag == null)
            return;
        var tagged = World.Registry.Tagged(tag).OldestFirst;
        if (listed)
            tagged.Add(this);
        else
            tagged.Remove(this);
    }

    /// <summary>One byte rather than a flag for each stage, so that the many objects a battle makes stay as small.</summary>
    private enum Life : byte
    {
        Alive,
        TakenApart,
        Gone,
    }
}
