namespace Drakmoor.Game;

/// <summary>
/// The words that scenes are written in. Each adds a themed widget as the last child of an object, at a rectangle
/// of the screen, and returns it.
/// </summary>
public static class Widgets
{
    public static T AddWidget<T>(this SceneObject parent, string name, Rect rect, T widget)
        where T : Widget
    {
        new SceneObject(name, parent).Add(widget).Bounds = rect;
        return widget;
    }

    /// <summary>An unseen object to put widgets in.</summary>
    public static SceneObject AddHolder(this SceneObject parent, string name, Rect rect) =>
        parent.AddWidget(name, rect, new Holder()).Owner;

    /// <summary>A plate to put widgets in or on. Clicks do not pass through it.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string name, Rect rect, Face? face = null) =>
        parent.AddWidget(name, rect, new Panel { Face = face ?? Theme.Panel, BlocksClicks = true }).Owner;

    /// <summary>A plate that is only decoration: clicks pass through it.</summary>
    public static Panel AddPlate(this SceneObject parent, string name, Rect rect, Face face) =>
        parent.AddWidget(name, rect, new Panel { Face = face });

    public static Label AddLabel(this SceneObject parent, string name, Rect rect, TextStyle style, string text = "") =>
        parent.AddWidget(name, rect, new Label(style) { Text = text });

    public static Image AddImage(this SceneObject parent, string name, Rect rect, Picture? picture = null) =>
        parent.AddWidget(name, rect, new Image { Picture = picture });

    /// <summary>A button whose first child, "Text", is its caption.</summary>
    public static Button AddButton(
        this SceneObject parent,
        string name,
        Rect rect,
        Action? onClick,
        string caption = "",
        ButtonLook? look = null
    )
    {
        look ??= Theme.Button;
        var button = parent.AddWidget(name, rect, new Button(look) { OnClick = onClick });
        button.Owner.AddLabel("Text", rect.Inset(rect.Width > 300 ? 20 : 8, 3), Styles.Button.In(look.Text), caption);
        return button;
    }

    public static Toggle AddToggle(
        this SceneObject parent,
        string name,
        Rect rect,
        Action<bool> onChange,
        string caption = ""
    )
    {
        var toggle = parent.AddWidget(
            name,
            rect,
            new Toggle(Theme.Button, Theme.Track, Theme.Filled) { OnChange = onChange }
        );
        toggle.Owner.AddLabel("Text", rect.SkipLeft(2 * Toggle.BoxSize).SkipRight(8), Styles.Body, caption);
        return toggle;
    }

    public static Slider AddSlider(this SceneObject parent, string name, Rect rect, Action<float> onChange) =>
        parent.AddWidget(name, rect, new Slider(Theme.Track, Theme.Filled, Theme.Lit) { OnChange = onChange });

    public static TextField AddTextField(this SceneObject parent, string name, Rect rect, string placeholder = "")
    {
        var field = parent.AddWidget(name, rect, new TextField(Theme.Well with { Edge = Theme.Edge }, Theme.Selected));
        var line = rect.Centred(rect.Width - 28, 24);
        field.Owner.AddLabel("TextName", line, Styles.Body.Sized(20));
        field.Owner.AddLabel("Placeholder", line, Styles.Body.In(Theme.Faint), placeholder);
        return field;
    }

    /// <summary>A table of "caption:value" labels with a rule under each, filled in reading order.</summary>
    public static void AddStats(this SceneObject parent, Rect rect, int columns, params string[] names)
    {
        var cells = rect.Grid(columns, (names.Length + columns - 1) / columns, columnGap: 24, rowGap: 0);
        foreach (var (name, cell) in names.Zip(cells))
            parent.AddStat(name, cell);
    }

    public static Label AddStat(this SceneObject parent, string name, Rect rect, TextStyle? style = null)
    {
        parent.AddPlate("Rule", rect.TakeBottom(1), Theme.Rule);
        return parent.AddLabel(name, rect, style ?? Styles.Stat);
    }

    /// <summary>The chain "Scroll View" / "Viewport" / "Content"; returns the content, whose children are the rows.</summary>
    public static SceneObject AddScrollView(this SceneObject parent, Rect rect, int columns = 1, float gap = Frame.Gap)
    {
        var view = parent.AddWidget("Scroll View", rect, new ScrollView(Face.Flat(Theme.Track.Top), Theme.Thumb));
        var rows = rect.SkipRight(ScrollView.BarWidth);
        var viewport = view.Owner.AddWidget("Viewport", rows, new Holder { Clips = true });
        return viewport.Owner.AddWidget("Content", rows, new VerticalLayout { Columns = columns, Gap = gap }).Owner;
    }

    /// <summary>Shows a name and a value that run together as one text, the name at the left and the value at the right.</summary>
    public static void ShowApart(this Label label, string name, string value)
    {
        label.Text = name + value;
        label.LeadLength = name.Length;
        label.Style = label.Style with { Horizontal = Align.Start, Lead = Lead.SpreadCaption, LeadColor = label.Color };
    }

    /// <summary>Gives a button another look, with the caption colour that goes with it.</summary>
    public static Button Restyle(this Button button, ButtonLook look)
    {
        button.Look = look;
        button.Caption.Color = look.Text;
        return button;
    }
}
