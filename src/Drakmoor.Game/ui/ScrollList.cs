namespace Drakmoor.Game;

/// <summary>
/// The builder of a scrolling list; it sits on a scroll view's "Content". After every change a list is emptied and
/// filled again, so its rows never hold stale values. The scroll position stays.
/// </summary>
public abstract class ScrollList : GameComponent
{
    private const string KeyName = "Key";

    public void removeAllItem()
    {
        for (int index = 0; index < Owner.Children.Count; index++)
            Owner.Children[index].Destroy();
    }

    public void ScrollToTop() => Owner.Get<VerticalLayout>().Scroll = 0;

    internal static Label KeyOf(SceneObject row) => row.Label(KeyName);

    /// <summary>Appends an empty row as wide as the list's column, for the entry that the key stands for.</summary>
    protected TRow AddRow<TRow>(object key, float height)
        where TRow : ListRow, new()
    {
        var layout = Owner.Get<VerticalLayout>();
        float width = (layout.Size.X + layout.Gap) / layout.Columns - layout.Gap;
        var rect = layout.Bounds.Centred(width, height);
        var row = Owner.AddPanel("Row", rect, Theme.Well);
        row.AddLabel(KeyName, rect, Styles.Caption, $"{key}").Shown = false;
        var handler = row.Add<TRow>();
        handler.Lay(rect);
        return handler;
    }
}

/// <summary>One row of a <see cref="ScrollList"/>: it lays out its own widgets and handles their clicks.</summary>
public abstract class ListRow : GameComponent
{
    private static readonly string[] TextNames = [.. Enumerable.Range(1, 12).Select(number => $"Text{number}")];

    public string Key => ScrollList.KeyOf(Owner).Text;

    /// <summary>The key of a list whose entries are ids.</summary>
    public int Id => InvariantParse.ParseInt(Key);

    /// <summary>Fills "Text1", "Text2" and so on. Those that the row does not have are skipped.</summary>
    public void SetTexts(params ReadOnlySpan<string> texts)
    {
        for (int index = 0; index < texts.Length; index++)
            Owner.FindChild(TextNames[index])?.Get<Label>().Text = texts[index];
    }

    public void SetPicture(Picture? picture) => Owner.Child("Image1").Get<Image>().Picture = picture;

    /// <summary>Fits the picture into a box of the given shape, which is enlarged to the frame the row has for it.</summary>
    public void SetPicture(Picture picture, Vector2 shape)
    {
        var image = Owner.Child("Image1").Get<Image>();
        var room = image.Size / shape;
        (image.Picture, image.Size) = (picture, shape);
        image.Owner.LocalScale = new Vector2(Math.Min(room.X, room.Y));
    }

    /// <summary>
    /// A row button is black and its caption white. Under the black tint only the edge shows: amber invites a click,
    /// and the plain one, for an action that is not available now, does not.
    /// </summary>
    public Button SetButton(string name, string caption, bool available = true)
    {
        var button = Owner.Button(name);
        button.Tint = Colors.Black;
        button.Caption.Text = caption;
        button.Caption.Color = Colors.White;
        button.Look = available ? Theme.RowAction : Theme.Button;
        return button;
    }

    /// <summary>The same, where the list also greys the caption of an action that is not available.</summary>
    public Button SetGreyedButton(string name, string caption, bool available)
    {
        var button = SetButton(name, caption, available);
        button.Caption.Color = available ? Colors.White : Colors.Darkgray;
        return button;
    }

    /// <summary>Marks the row of what is chosen or fitted now.</summary>
    public void MarkSelected(bool selected) => Owner.Get<Panel>().Face = selected ? Theme.Selected : Theme.Well;

    /// <summary>Adds the row's widgets to <see cref="Component.Owner"/>, within the row's rectangle.</summary>
    protected internal abstract void Lay(Rect row);

    /// <summary>Sets a level after the name in "Text1", in a colour of its own.</summary>
    protected void AppendLevel(string level)
    {
        var heading = Owner.Label("Text1");
        heading.LeadLength = heading.Text.Length;
        heading.Text += level;
        heading.Style = heading.Style with { LeadColor = Theme.Text };
        heading.Color = Theme.Amber;
    }

    /// <summary>The usual row: the heading "Text1" above a grid of facts, "Text2" onwards.</summary>
    protected void LayTexts(Rect rect, int facts, int columns)
    {
        const float HeadingHeight = 28;
        var heading = facts == 0 ? rect : rect.TakeTop(HeadingHeight);
        Owner.AddLabel(TextNames[0], heading, Styles.Heading.Sized(20));
        var cells = rect.SkipTop(HeadingHeight).Grid(columns, (facts + columns - 1) / columns, rowGap: 0);
        for (int fact = 0; fact < facts; fact++)
            Owner.AddLabel(TextNames[fact + 1], cells[fact], Styles.Fact);
    }
}
