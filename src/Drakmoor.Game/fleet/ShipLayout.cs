namespace Drakmoor.Game;

/// <summary>
/// The plan that the dock and the escort base share: the ship in its berth above its figures on the left, a column
/// for the screen's own business on the right, and three dialogs.
/// </summary>
internal static class ShipLayout
{
    public const float LineHeight = 28;

    public static readonly Rect Side = Frame.Body.TakeRight(SideWidth);
    public static readonly Rect SideFoot = Frame.Comment.TakeRight(SideWidth);
    public static readonly Rect Comment = Frame.Comment.SkipRight(SideWidth + Frame.Gap);

    private const float SideWidth = 416;

    private static readonly Rect Figures = Frame.Body.SkipRight(SideWidth + Frame.Gap).TakeBottom(160);
    private static readonly Rect Berth = Frame.Body.SkipRight(SideWidth + Frame.Gap).SkipBottom(160 + Frame.Gap);
    private static readonly Rect NamePlate = Berth.TakeTop(64);
    private static readonly Rect Tools = Berth.TakeBottom(40);

    /// <summary>Under the counter, at the right of the name plate.</summary>
    public static Rect BelowCounter => NamePlate.Inset(16, 6).TakeRight(208).TakeBottom(22);

    /// <summary>The four places for buttons under the ship. The list takes the first and the filter the second.</summary>
    public static Rect Tool(int place) => Tools.Columns(4)[place];

    public static void AddShipHeader(this SceneObject root, SceneCotrol scenes, string title, int helpTopic)
    {
        var label = root.AddHeader("DockTitle", back: scenes.ToLastMap, help: () => scenes.ToHelp(helpTopic));
        label.Text = title;
        root.AddButton("StatusButton", label.Bounds.TakeRight(136), scenes.ToStatus, UiText.Status);
        label.Bounds = label.Bounds.SkipRight(144);
    }

    /// <summary>The ship under its name plate, and the buttons that pick another.</summary>
    public static void AddBerth(this SceneObject root, ShipScreen screen, ButtonLook listLook)
    {
        root.AddPanel("NamePlate", NamePlate);
        var lines = NamePlate.Inset(16, 6);
        root.AddLabel("DockName", lines.TakeTop(30).SkipRight(96), Styles.Fact.Sized(24) with { IsBold = true });
        root.AddLabel("DockShipNum", lines.TakeTop(30).TakeRight(88), Styles.Body.In(Theme.Cyan).RightAligned());
        root.AddLabel("DockType", lines.TakeBottom(22).SkipRight(216), Styles.Fact);

        var stage = Berth.SkipTop(NamePlate.Height).SkipBottom(Tools.Height);
        root.AddImage("DockShipImage", stage.Inset(112, 16));
        root.AddButton("PreviousButton", stage.TakeLeft(56).Centred(56, 96), screen.PreShip, "◀");
        root.AddButton("NextButton", stage.TakeRight(56).Centred(56, 96), screen.NextShip, "▶");
        root.AddButton("ListButton", Tool(0), screen.readShip, UiText.FleetShipList, listLook);
        root.AddButton("ShipFList", Tool(1), screen.readFList, NameData.SHIP_FILLTER);
    }

    public static void AddFigures(this SceneObject root, params string[] defense)
    {
        root.AddPanel("FiguresPanel", Figures);
        var columns = Figures.Inset(16, 8).Columns(3, gap: 24);
        string[] hull = ["DockLevel", "DockLength", "DockAntiHeat", "DockAntiElectro"];
        string[] operation = ["DockSpeed", "DockFuel", "DockRun", "DockSubShip"];
        root.AddStatGroup(UiText.FleetDefense, columns[0], LineHeight, defense);
        root.AddStatGroup(UiText.FleetHull, columns[1], LineHeight, hull);
        root.AddStatGroup(UiText.FleetOperation, columns[2], LineHeight, operation);
    }

    /// <summary>The picture of what a slot holds, at the left of the slot. Returns the room beside it.</summary>
    public static Rect AddSlotPicture(this SceneObject root, string slot, Rect rect)
    {
        var frame = rect.TakeLeft(72);
        root.AddPlate("SlotFrame", frame, Theme.Track);
        root.AddImage($"Dock{slot}Image", frame.Inset(4));
        return rect.SkipLeft(84);
    }

    /// <summary>"infoPanel2" with the presets and "infoPanel3" with the type filter.</summary>
    /// <param name="captions">By <see cref="PresetCaption"/>.</param>
    public static void AddPresetsAndFilter<TPresets, TFilter>(
        this SceneObject root,
        ShipScreen screen,
        string[] captions,
        Action addPreset
    )
        where TPresets : ScrollList, new()
        where TFilter : ScrollList, new()
    {
        var dialog = ListLayout.Dialog;
        root.AddListDialog<TPresets>("infoPanel2", captions[PresetCaption.Title], dialog, screen.closePanel2)
            .AddButton("infoOpt1", dialog.DialogTool(0), addPreset, captions[PresetCaption.Add]);
        root.AddTypeFilter<TFilter>(
            "infoPanel3",
            NameData.SHIP_FILLTER,
            dialog,
            screen.closePanel3,
            screen.checkAllFillter
        );
    }
}
