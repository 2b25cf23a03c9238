/*
 * Adds the two kinds of dialog that hold the fleet's lists: a picker that covers the screen but
 * for a margin and closes through its screen, and a three-column type filter whose place, closing
 * and switch-all action come from the caller.
 */
namespace Drakmoor.Game;

internal static class ListLayout
{
    public static readonly Rect Dialog = Rect.Screen.Inset(24, 16);

    /// <summary>"infoPanel", the list that a screen's choice is made from.</summary>
    public static void AddPickerList<TList>(this SceneObject root, PickerScreen screen, string title)
        where TList : ScrollList, new() => root.AddListDialog<TList>("infoPanel", title, Dialog, screen.closePanel);

    public static void AddTypeFilter<TList>(
        this SceneObject parent,
        string name,
        string title,
        Rect rect,
        Action close,
        Action switchAll
    )
        where TList : ScrollList, new() =>
        parent
            .AddListDialog<TList>(name, title, rect, close, columns: 3)
            .AddButton("AllTypesButton", rect.DialogTool(0), switchAll, UiText.FleetAllTypes);
}
