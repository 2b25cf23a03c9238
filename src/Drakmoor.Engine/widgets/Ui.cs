namespace Drakmoor.Engine;

/// <summary>The widgets of all loaded scenes: which lies under the pointer, and in what order they are drawn.</summary>
public sealed class Ui
{
    /// <summary>A press in a list that moves further than this scrolls instead of clicking.</summary>
    private const float DragThreshold = 10;

    private readonly World world;
    private readonly List<(Widget Widget, Rect Clip)> visible = [];
    private Vector2 pressedAt;

    internal Ui(World world) => this.world = world;

    /// <summary>The widget that stops the pointer, if any does.</summary>
    public Widget? Hovered { get; private set; }

    public Widget? Pressed { get; private set; }

    /// <summary>The field that takes what is typed.</summary>
    public TextField? Focused
    {
        get => field is { IsActive: true } ? field : null;
        set;
    }

    internal Roster<VerticalLayout> Layouts { get; } = new(static layout => ref layout.OtherPlaces.Own);

    /// <summary>
    /// The widgets on the screen, back to front, each with the rectangle that clips it. Those of objects kept across
    /// loads are in front of every scene. Valid until the next call.
    /// </summary>
    public IReadOnlyList<(Widget Widget, Rect Clip)> Visible()
    {
        visible.Clear();
        for (int index = 0; index < world.Scenes.Loaded.Count; index++)
            CollectAll(world.Scenes.Loaded[index]);
        CollectAll(world.Scenes.Lasting);
        return visible;
    }

    /// <summary>The frontmost widget that would stop a click at this point.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        Visible();
        for (int index = visible.Count - 1; index >= 0; index--)
        {
            var (widget, clip) = visible[index];
            if (widget.BlocksClicks && clip.Contains(point) && widget.Bounds.Contains(point))
                return widget;
        }
        return null;
    }

    internal void HandleInput()
    {
        var input = world.Input;
        Hovered = WidgetAt(input.Pointer);
        if (input.Wheel != 0)
            Hovered?.Enclosing<ScrollView>()?.Turn(input.Wheel);
        try
        {
            if (input.WasPressed)
                Press(input.Pointer);
            if (input.IsHeld || input.WasReleased)
                Hold(input.Pointer);
            if (input.WasReleased)
                Release();
        }
        catch (Exception failure) when (world.Survives(failure)) { }
    }

    internal void Arrange()
    {
        foreach (var layout in Layouts)
            layout.Arrange();
    }

    internal void Paint(ICanvas canvas)
    {
        Visible();
        foreach (var (widget, clip) in visible)
        {
            canvas.Clip = clip;
            widget.Paint(canvas);
        }
        canvas.Clip = Rect.Screen;
    }

    private void CollectAll(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            if (root.Widget != null)
                Collect(root, Rect.Screen);
        }
    }

    private void Collect(SceneObject owner, Rect clip)
    {
        if (owner is not { Widget: { } widget, Active: true, IsDying: false })
            return;
        if (owner.Parent?.Widget is VerticalLayout && !widget.Bounds.Overlaps(clip))
            return;
        if (widget.Enabled)
            visible.Add((widget, clip));
        if (widget.Clips)
            clip = clip.Intersect(widget.Bounds);
        for (int index = 0; index < owner.Children.Count; index++)
            Collect(owner.Children[index], clip);
    }

    private void Press(Vector2 pointer)
    {
        Focused = null;
        Pressed = Hovered;
        pressedAt = pointer;
        if (IsOperable(Pressed))
            Pressed!.Pressed(pointer);
    }

    private void Hold(Vector2 pointer)
    {
        if (Math.Abs(pointer.Y - pressedAt.Y) > DragThreshold && Pressed is not (null or ScrollView or Slider))
        {
            if (Pressed.Enclosing<ScrollView>() is { } list)
                (Pressed = list).Pressed(pressedAt);
        }
        if (IsOperable(Pressed))
            Pressed!.Held(pointer);
    }

    private void Release()
    {
        var released = Pressed;
        Pressed = null;
        if (released == Hovered && IsOperable(released))
            released!.Clicked();
    }

    private static bool IsOperable(Widget? widget) => widget is Control { IsActive: true, Interactable: true };
}
