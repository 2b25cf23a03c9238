/*
 * Lays out the dock screen once and ties its buttons to the SpaceDock methods and to the scene
 * changes that open the equipment overlays. Build makes the header, berth and figures, then the
 * equipment slots, the development panel and the pickers. Most texts start empty: SpaceDock finds
 * the labels by name and fills them on each redraw.
 */
namespace Drakmoor.Game;

internal static class SpaceDockScene
{
    [Scene("SpaceDock")]
    private static void Build()
    {
        var (root, dock, scenes) = Screen.Create<SpaceDock>(Pictures.Place("dock"));
        root.AddShipHeader(scenes, NameData.DOCK_TITLE[0], HelpTopic.Dock);
        root.AddBerth(dock, listLook: Theme.Primary);
        root.AddLabel("DockNo", ShipLayout.BelowCounter, Styles.Fact.RightAligned());
        root.AddButton("DockSet", ShipLayout.Tool(3), dock.readSet, NameData.DOCK_TITLE[6]);
        root.AddFigures("DockArmor", "DockBarrier", "DockBarrierRege", "DockEVA");
        AddEquipment(root, scenes);
        root.AddCommentLine(at: ShipLayout.Comment);
        AddDevelopment(root, dock);

        root.AddPickerList<ScrollControllerDock>(dock, UiText.FleetShipList);
        root.AddPresetsAndFilter<ScrollControllerDockSet, ScrollControllerDockF>(
            dock,
            NameData.INFO_OPT_SET2,
            dock.setEquipSet
        );
    }

    private static void AddEquipment(SceneObject root, SceneCotrol scenes)
    {
        root.AddPanel("EquipmentPanel", ShipLayout.Side, Theme.Glass);
        var inside = root.AddGroupHeading(UiText.FleetEquipment, ShipLayout.Side.Inset(16, 8)).SkipBottom(8);
        // Five equal rows, three for weapons, then generator and craft. The strip left free at the
        // bottom takes the load gauge, with 8 units between.
        var slots = inside.SkipTop(4).SkipBottom(LoadGauge.Height + 8).Rows(5);
        // The kind indexes the slot names, the rows and, shifted by one, the titles. Kinds must
        // stay within 0 to 2, as rows 3 and 4 are taken below. Each button's lambda captures the
        // kind of its own pass.
        foreach (int kind in WeaponKind.All)
        {
            string slot = ShipScreen.WeaponSlots[kind];
            AddSlot(root, slot, slots[kind], NameData.DOCK_TITLE[1 + kind], () => scenes.ToEquip(kind));
        }
        AddSlot(root, "Gene", slots[3], NameData.DOCK_TITLE[4], scenes.ToEquipGene);
        // The craft slot has no label for a designed type, so it skips AddSlot.
        AddSlotButton(root, "SubShipButton", "SubShipName", slots[4], NameData.DOCK_TITLE[5], scenes.ToEquipSubShip);
        // Lies exactly over the craft's name, so it can only be added once that label exists.
        // ShowCraft shows it when the name is empty.
        root.AddLabel(
            "NoCraft",
            root.Label("DockSubShipName").Bounds,
            Styles.Body.In(Theme.Faint),
            UiText.FleetNothingFitted
        );
        LoadGauge.AddTo(root, "DockWeight", inside.TakeBottom(LoadGauge.Height));
    }

    /// <summary>A slot that names the type it was designed for beside its caption.</summary>
    private static void AddSlot(SceneObject root, string slot, Rect rect, string caption, Action open)
    {
        var top = AddSlotButton(root, $"{slot}Button", slot, rect, caption, open);
        // Shares the caption's line; the first 80 units are left to the caption.
        root.AddLabel($"Dock{slot}Type", top.SkipLeft(80), Styles.Caption.Sized(14).RightAligned());
    }

    /// <summary>The whole slot is the button. Returns the line of its caption.</summary>
    private static Rect AddSlotButton(
        SceneObject root,
        string name,
        string slot,
        Rect rect,
        string caption,
        Action open
    )
    {
        // The caption is the button's own label, moved from its default place to the top line
        // beside the picture.
        var label = root.AddButton(name, rect, open, caption).Caption;
        var lines = root.AddSlotPicture(slot, rect.Inset(10));
        label.Bounds = lines.TakeTop(20);
        label.Style = Styles.Heading.Sized(16);
        label.Color = Theme.Cyan;
        root.AddLabel($"Dock{slot}", lines.SkipTop(22), Styles.Body.Sized(20));
        return label.Bounds;
    }

    private static void AddDevelopment(SceneObject root, SpaceDock dock)
    {
        root.AddPanel("DevelopmentPanel", ShipLayout.SideFoot);
        var inside = ShipLayout.SideFoot.Inset(16, 10);
        root.AddLabel("DockGold", inside.TakeTop(28), Styles.Stat);
        // Gets no caption here, because ShowDevelopment writes one that depends on level and
        // ownership.
        root.AddButton("DevButton", inside.TakeBottom(40), dock.CreateShip);
    }
}
