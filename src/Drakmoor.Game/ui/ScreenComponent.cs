namespace Drakmoor.Game;

/// <summary>The behaviour of a screen. It finds its widgets by name, and a name that its scene lacks is an error.</summary>
public abstract class ScreenComponent : GameComponent
{
    protected SceneCotrol Scenes => World.Get<SceneCotrol>();

    /// <inheritdoc cref="WidgetLookup.At"/>
    protected SceneObject At(string path) => Owner.At(path);

    protected Label Label(string path) => Owner.Label(path);

    protected Button Button(string path) => Owner.Button(path);

    protected Label Caption(string path) => Owner.Button(path).Caption;

    protected Image Image(string path) => At(path).Get<Image>();
}

public static class WidgetLookup
{
    /// <summary>A child by name, or a child's child by names joined with "/": "CommentLine/Comment".</summary>
    public static SceneObject At(this SceneObject parent, string path) =>
        path.Contains('/') ? path.Split('/').Aggregate(parent, (above, name) => above.Child(name)) : parent.Child(path);

    public static Label Label(this SceneObject parent, string path) => parent.At(path).Get<Label>();

    public static Button Button(this SceneObject parent, string path) => parent.At(path).Get<Button>();
}
