namespace Drakmoor.Engine;

public partial class HeadlessHost
{
    /// <summary>
    /// The shown widgets whose path ends in the given one, frontmost scene first. A path is names joined by "/", and
    /// a name may also be the text of a row's "Key" label in brackets: "infoPanel/Close", "[12]/Button".
    /// </summary>
    public IEnumerable<Widget> Widgets(string path = "")
    {
        string[] names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        List<Widget> found = [];
        foreach (var scene in World.Scenes.Loaded.Reverse().Prepend(World.Scenes.Lasting))
        {
            foreach (var root in scene.Roots)
                Collect(root);
        }
        return found;

        void Collect(SceneObject owner)
        {
            if (owner is not { Widget: { } widget, Active: true, IsDying: false })
                return;
            if (Matches(owner, names))
                found.Add(widget);
            foreach (var child in owner.Children)
                Collect(child);
        }
    }

    public bool IsShown(string path) => Widgets(path).Any();

    public Widget Widget(string path) =>
        Widgets(path).FirstOrDefault()
        ?? throw new InvalidOperationException($"No \"{path}\" is shown in \"{World.Scenes.Loaded[^1].Name}\".");

    /// <summary>The text of a label, or of the first label inside any other widget.</summary>
    public string TextOf(string path) => Widget(path).Owner.FindInTree<Label>()?.Text ?? "";

    public void Click(string path) =>
        Click(Widgets(path).FirstOrDefault(widget => PointOn(widget) != null) ?? Widget(path));

    /// <summary>Scrolls a widget into view if need be and taps it. Throws if something covers it.</summary>
    public void Click(Widget widget)
    {
        if (PointOn(widget) == null)
            ScrollTo(widget);
        Tap(PointOn(widget) ?? throw new InvalidOperationException($"\"{widget.Owner}\" cannot be reached."));
    }

    /// <summary>A point at which a click lands on the widget; null if it is covered or off the screen.</summary>
    public Vector2? PointOn(Widget widget)
    {
        foreach (var cell in widget.Bounds.Grid(3, 3, 0, 0).Prepend(widget.Bounds))
        {
            if (World.Ui.WidgetAt(cell.Centre) == widget)
                return cell.Centre;
        }
        return null;
    }

    /// <summary>Turns the wheel over a widget's list until the widget is in the middle.</summary>
    public void ScrollTo(Widget widget)
    {
        if (widget.Enclosing<ScrollView>() is not { } list)
            return;
        World.Input.ReportMove(list.Position);
        World.Input.ReportWheel((widget.Position.Y - list.Position.Y) / ScrollView.UnitsPerNotch);
        Step();
    }

    /// <summary>The last name must be the object's own; those before it may be of any objects above, in order.</summary>
    private static bool Matches(SceneObject owner, ReadOnlySpan<string> names)
    {
        if (names.IsEmpty)
            return true;
        if (!IsCalled(owner, names[^1]))
            return false;
        int unmatched = names.Length - 1;
        for (var above = owner.Parent; above != null && unmatched > 0; above = above.Parent)
        {
            if (IsCalled(above, names[unmatched - 1]))
                unmatched--;
        }
        return unmatched == 0;
    }

    private static bool IsCalled(SceneObject owner, string name) =>
        name is ['[', .. var key, ']'] ? owner.FindChild("Key")?.Find<Label>()?.Text == key : owner.Name == name;
}
