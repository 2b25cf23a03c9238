namespace Drakmoor.Game;

/// <summary>The root of a scene's widgets, and the pieces of the frame that screens share.</summary>
public static class Screen
{
    /// <summary>Makes the root of a scene that replaces the one before, with its scene controller and its picture.</summary>
    public static (SceneObject Root, T Behaviour, SceneCotrol Scenes) Create<T>(Picture? background = null)
        where T : ScreenComponent, new()
    {
        var scenes = new SceneObject("SceneCotrol").Add<SceneCotrol>();
        var root = CreateRoot<T>();
        if (background != null)
            root.AddImage("Background", Rect.Screen, background).Stretch = true;
        return (root, root.Get<T>(), scenes);
    }

    /// <summary>Makes the root of an overlay, which uses the scene controller of the scene below.</summary>
    public static (SceneObject Root, T Behaviour, SceneCotrol Scenes) CreateOverlay<T>()
        where T : ScreenComponent, new()
    {
        var root = CreateRoot<T>();
        return (root, root.Get<T>(), root.World.Get<SceneCotrol>());
    }

    /// <summary>
    /// The top strip: "BackButton", the title label of the given name, the purse and "HelpButton". Without a purse
    /// the right half, up to the help button, is free for the screen's own use.
    /// </summary>
    public static Label AddHeader(
        this SceneObject root,
        string title,
        Action? back,
        Action? help = null,
        bool purse = true
    )
    {
        var free = root.AddHeaderBar(back, help, purse);
        return root.AddLabel(title, free.SkipLeft(8).TakeLeft(576), Styles.Title);
    }

    /// <summary>The top strip without a title. Returns the room that is left in it.</summary>
    public static Rect AddHeaderBar(this SceneObject root, Action? back, Action? help = null, bool purse = true)
    {
        root.AddPanel("HeaderPanel", Frame.Header);
        var free = Frame.Header.Inset(Frame.Gap);
        if (back != null)
        {
            root.AddButton("BackButton", free.TakeLeft(120), back, $"← {UiText.Back}");
            free = free.SkipLeft(128);
        }
        if (help != null)
        {
            root.AddButton("HelpButton", free.TakeRight(48), help, "?");
            free = free.SkipRight(56);
        }
        if (purse)
            Purse.AddTo(root, free.TakeRight(Purse.Width).Inset(8, 0));
        return free;
    }

    /// <summary>"CommentLine" with its label "Comment" and, if there is more to hear, the button "NextComment".</summary>
    public static SceneObject AddCommentLine(this SceneObject root, Action? next = null, Rect? at = null)
    {
        var rect = at ?? Frame.Comment;
        var line = root.AddPanel("CommentLine", rect);
        line.AddLabel("Comment", rect.Inset(20, 12).SkipRight(next == null ? 0 : 72), Styles.Speech);
        if (next != null)
            line.AddButton("NextComment", rect.TakeRight(96).Centred(64, 56), next, "▼");
        return line;
    }

    /// <summary>
    /// A panel over a darkened screen that takes all clicks, with the button "CloseButton" at its top right. Returns
    /// the object to fill, show and hide; <see cref="DialogTitle"/> and <see cref="DialogBody"/> say where.
    /// </summary>
    public static SceneObject AddDialog(this SceneObject parent, string name, Rect rect, Action? close)
    {
        var dialog = parent.AddPanel(name, Rect.Screen, Theme.Veil);
        dialog.AddPlate("Plate", rect, Theme.Dialog);
        dialog.AddPlate("Rule", rect.At(16, 63, rect.Width - 32, 1), Theme.Rule);
        if (close != null)
            dialog.AddButton("CloseButton", rect.At(rect.Width - 136, 12, 120, 40), close, UiText.Close);
        return dialog;
    }

    public static Rect DialogTitle(this Rect dialog) => dialog.At(24, 12, dialog.Width - 176, 40);

    public static Rect DialogBody(this Rect dialog) => dialog.SkipTop(60).Inset(16);

    private static SceneObject CreateRoot<T>()
        where T : ScreenComponent, new()
    {
        var root = new SceneObject("Canvas");
        root.Add<Holder>().Bounds = Rect.Screen;
        root.Add<T>();
        return root;
    }
}
