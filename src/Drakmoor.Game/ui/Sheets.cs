namespace Drakmoor.Game;

/// <summary>Groups of figures, and dialogs that hold one list.</summary>
public static class Sheets
{
    public const float HeadingHeight = 28;

    private static readonly TextStyle GroupHeading = Styles.Heading.Sized(16).In(Theme.Cyan);

    /// <summary>A small heading along the top of a rectangle. Returns the room below it.</summary>
    public static Rect AddGroupHeading(this SceneObject parent, string heading, Rect rect, string name = "GroupHeading")
    {
        parent.AddLabel(name, rect.TakeTop(HeadingHeight), GroupHeading, heading);
        return rect.SkipTop(HeadingHeight);
    }

    /// <summary>A heading above "caption:value" labels, in lines of the given height.</summary>
    public static void AddStatGroup(
        this SceneObject parent,
        string heading,
        Rect rect,
        float lineHeight,
        params string[] names
    ) => parent.AddStats(parent.AddGroupHeading(heading, rect).TakeTop(lineHeight * names.Length), 1, names);

    /// <summary>A hidden dialog that a list fills. <see cref="DialogTool"/> says where further buttons go.</summary>
    public static SceneObject AddListDialog<TList>(
        this SceneObject parent,
        string name,
        string title,
        Rect rect,
        Action close,
        int columns = 1
    )
        where TList : ScrollList, new()
    {
        var dialog = parent.AddDialog(name, rect, close);
        dialog.Active = false;
        dialog.AddLabel("ListTitle", rect.DialogTitle(), Styles.Title, title);
        dialog.AddScrollView(rect.DialogBody(), columns).Add<TList>();
        return dialog;
    }

    /// <summary>The place of a button in a dialog's title bar, counted leftward from the close button, from 0.</summary>
    public static Rect DialogTool(this Rect dialog, int place) =>
        dialog.At(dialog.Width - 136 - (place + 1) * 200, 12, 192, 40);

    /// <summary>Shows a list dialog and returns its list, to be filled.</summary>
    public static TList ShowList<TList>(this SceneObject dialog)
        where TList : ScrollList
    {
        dialog.Active = true;
        return dialog.At("Scroll View/Viewport/Content").Get<TList>();
    }
}
