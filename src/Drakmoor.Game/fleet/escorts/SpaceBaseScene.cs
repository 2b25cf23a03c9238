/*
 * Builds the screen where escorts are deployed and withdrawn. Build creates the scene root and the
 * SpaceBase station, then the helpers add named panels, labels and buttons to that root and bind
 * the buttons to methods of the station. The side column is cut in two, equipment above and
 * deployment below, while the ship list gets the whole frame less a strip at the bottom. Nothing
 * here works out a game figure: the code only places things, captions them and wires them up.
 */
namespace Drakmoor.Game;

internal static class SpaceBaseScene
{
    /// <summary>
    /// Shared by both side panels: the equipment takes this much from the top and the deployment
    /// panel skips it plus one gap, so changing it moves both and they cannot overlap.
    /// </summary>
    private const float EquipmentHeight = 256;

    [Scene("SpaceBase")]
    private static void Build()
    {
        var (root, station, scenes) = Screen.Create<SpaceBase>(Pictures.Place("escort-base"));
        root.AddShipHeader(scenes, NameData.BASE_TITLE[0], HelpTopic.EscortBase);
        root.AddBerth(station, listLook: Theme.Button);
        root.AddButton("DockClear", ShipLayout.Tool(2), station.ClearShipFromBase, NameData.BASE_TITLE[1]);
        // The caption is entry 3 of the same array that the presets get below.
        root.AddButton("DockSet", ShipLayout.Tool(3), station.readSet, NameData.INFO_OPT_SET1[PresetCaption.Title]);
        root.AddFigures("DockArmor", "DockBarrier", "DockBarrierRege");
        AddEquipment(root, ShipLayout.Side.TakeTop(EquipmentHeight));
        AddDeployment(root, station, ShipLayout.Side.SkipTop(EquipmentHeight + Frame.Gap));

        // The list deploys too, so it leaves the fleet's totals and any refusal in view.
        AddEscortList(root, station, Frame.Whole.SkipBottom(Frame.Comment.Height + Frame.Gap));
        AddFleet(root);
        root.AddPresetsAndFilter<ScrollControllerBaseSet, ScrollControllerBaseF>(
            station,
            NameData.INFO_OPT_SET1,
            station.setShipSet
        );
    }

    private static void AddEquipment(SceneObject root, Rect rect)
    {
        root.AddPanel("EquipmentPanel", rect);
        var inside = rect.Inset(16, 8);
        var heading = inside.TakeTop(Sheets.HeadingHeight);
        root.AddLabel("DockWeight", heading.SkipLeft(128), Styles.Fact.RightAligned());
        var rows = root.AddGroupHeading(UiText.FleetEquipment, inside).Inset(0, 4).Rows(4, gap: 6);
        // Zip stops at the shorter sequence, so a slot beyond the four rows would be left out
        // without an error. Raise the row count when adding one.
        foreach (var (slot, row) in ShipScreen.WeaponSlots.Append("Gene").Zip(rows))
        {
            var lines = root.AddSlotPicture(slot, row).Rows(2, gap: 0);
            // The slot's name becomes part of the label names: "Gene" gives "DockGene" and
            // "DockGeneType".
            root.AddLabel($"Dock{slot}", lines[0], Styles.Fact);
            root.AddLabel($"Dock{slot}Type", lines[1], Styles.Caption);
        }
    }

    private static void AddDeployment(SceneObject root, SpaceBase station, Rect rect)
    {
        root.AddPanel("DeploymentPanel", rect);
        var inside = rect.Inset(16, 8).SkipBottom(8);
        root.AddGroupHeading(NameData.DOCK_PLUS_NAME, inside, name: "DockPlusName");
        // The height is four lines for the four figures below, so a further figure needs a larger
        // factor.
        var figures = inside.SkipTop(Sheets.HeadingHeight).TakeTop(4 * ShipLayout.LineHeight);
        root.AddStats(figures, columns: 1, "DockNo", "DockNeedGold", "DockNOP", "DockPeople");

        // This strip lies from 64 to 104 above the bottom of the inside area. The orders below
        // take the lowest 56, which leaves 8 between the two.
        var squadron = inside.SkipBottom(64).TakeBottom(40).Columns(2);
        root.AddLabel("DockGroupName", squadron[0], Styles.Body.In(Theme.Caption), NameData.DOCK_GROUP_NAME);
        root.AddButton("DockGroup", squadron[1], station.ChangeGroup, look: Theme.Lit);

        var orders = inside.TakeBottom(56).Columns(2);
        // Neither order names a ship. The rows of ScrollControllerBase use the same two methods,
        // but set DOS.consortship_no to their own ship first.
        root.AddButton("MinusButton", orders[0], station.MinusShip, $"－ {UiText.FleetWithdraw}");
        root.AddButton("PlusButton", orders[1], station.PlusShip, $"＋ {UiText.FleetDeploy}", Theme.Primary);
    }

    private static void AddEscortList(SceneObject root, SpaceBase station, Rect rect)
    {
        var list = root.AddListDialog<ScrollControllerBase>(
            "infoPanel",
            UiText.FleetShipList,
            rect,
            station.closePanel
        );
        list.AddButton("infoOpt1", rect.DialogTool(1), station.option1);
        list.AddButton("infoOpt2", rect.DialogTool(0), station.ClearShip, NameData.INFO_OPT2);
    }

    private static void AddFleet(SceneObject root)
    {
        root.AddCommentLine(at: ShipLayout.Comment);
        // The alert shares the comment line's box: a strip 28 high at its top, starting 280 from
        // the left and set against the right edge.
        var alert = ShipLayout.Comment.Inset(20, 8).TakeTop(28).SkipLeft(280);
        root.AddLabel("DockAlert", alert, Styles.Heading.Sized(20).In(Theme.Red).RightAligned());

        root.AddPanel("FleetPanel", ShipLayout.SideFoot);
        var lines = ShipLayout.SideFoot.Inset(16, 6).Rows(3, gap: 0);
        root.AddStat("ShipNum", lines[0], Styles.Stat.In(Theme.Cyan));
        root.AddStat("Population", lines[1]);
        root.AddLabel("DockGold", lines[2], Styles.Stat.In(Theme.Amber));
    }
}
