namespace Drakmoor.Game;

/// <summary>A facility's keeper stands on the left of its picture, and its business is done at a desk on the right.</summary>
internal static class FacilityLayout
{
    /// <summary>A comment line with room for the speaker's name and so many lines of speech.</summary>
    public static Rect Comment(int lines) => Frame.Whole.TakeBottom(48 + 24 * lines);

    /// <summary>The room for the desk, above a comment line.</summary>
    public static Rect Desk(Rect comment, float width = 568) =>
        Frame.BelowHeader.SkipBottom(comment.Height + Frame.Gap).TakeRight(width);

    /// <summary>Returns the room on the panel.</summary>
    public static Rect AddDeskPanel(this SceneObject root, Rect rect)
    {
        root.AddPanel("Desk", rect);
        return rect.Inset(24, 16);
    }

    /// <summary>A "caption:held/needed" label above the bar <c>NameMeter</c>.</summary>
    public static void AddRequirement(this SceneObject root, string name, Rect rect)
    {
        root.AddLabel(name, rect.SkipBottom(12), Styles.Stat);
        root.AddWidget($"{name}Meter", rect.TakeBottom(10), new Meter());
    }

    /// <summary>The bar turns green once there is enough.</summary>
    public static void ShowRequirement(this SceneObject root, string name, string text, int held, int needed)
    {
        root.Label(name).Text = text;
        var meter = root.At($"{name}Meter").Get<Meter>();
        meter.Face = Face.Flat(held >= needed ? Theme.Green : Theme.Red);
        meter.Show(held, needed);
    }
}
