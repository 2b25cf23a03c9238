/*
 * Builds the weapon, generator and craft overlays on one shared frame. Each Build method creates
 * its screen, calls AddPanel for the title, showcase, arrows, list button and load gauge, and then
 * adds its own figures and picker list. Labels are named with the overlay's Prefix, because
 * EquipOverlay.Write finds them by that name. A label renamed here must be renamed in the
 * overlay's ShowItem too.
 */
namespace Drakmoor.Game;

/// <summary>The three equipment overlays: the item on the left, its figures and the flagship's load on the right.</summary>
internal static class EquipScenes
{
    private const float ShowcaseWidth = 520;

    /// <summary>
    /// These fields build on one another and static fields are set in the order they are written,
    /// so each must stay below those it uses.
    /// </summary>
    private static readonly Rect Dialog = Rect.Screen.Centred(1168, 576);
    private static readonly Rect Body = Dialog.DialogBody().Inset(8, 4);
    private static readonly Rect Foot = Body.TakeBottom(48);
    /// <summary>
    /// The 64 units left off the bottom are the 48 of Foot and a gap of 16.
    /// </summary>
    private static readonly Rect Showcase = Body.SkipBottom(64).TakeLeft(ShowcaseWidth);
    private static readonly Rect Figures = Body.SkipBottom(64).SkipLeft(ShowcaseWidth + 32);

    [Scene("Equip")]
    private static void BuildWeapon()
    {
        const float LineHeight = 44;
        var (root, equip, _) = Screen.CreateOverlay<EquipScript>();
        // The counter is not called "Num" as in the other overlays, because "EquipNum" is the
        // label for shots per volley here.
        var panel = AddPanel(root, equip, counter: "WeaponNum", UiText.FleetWeaponList, new Vector2(280, 168));
        panel.AddButton("EquipFList", Tool(1), equip.readFList, NameData.EQUIP_TITLE[1]);
        panel.AddButton("EquipRemoveButton", Tool(2), equip.RemoveEquip, NameData.EQUIP_TITLE[0]);

        var groups = Figures.Grid(2, 2, columnGap: 32, rowGap: 0);
        AddGroup(UiText.FleetFirepower, groups[0], "Power", "Num", "Reload", "Penetrate");
        AddGroup(UiText.FleetBallistics, groups[1], "Range", "Speed", "Homing", "Sanpu");
        AddGroup(UiText.FleetEffects, groups[2].SkipTop(24), "Bomb", "Heat", "Electro");
        AddGroup(UiText.FleetHandling, groups[3].SkipTop(24), "Weight", "Ammo");
        // The third line of the handling group, below its heading and the two lines of 44 for
        // weight and ammunition. It repeats the group's own offset of 24, so a figure added to
        // that group or a changed offset has to be followed here.
        var energy = groups[3].SkipTop(24).SkipTop(Sheets.HeadingHeight + 2 * LineHeight).TakeTop(LineHeight);
        panel.AddStat("EquipGain", energy, Styles.Fact.Sized(18));
        // Lies on the same line as its caption, which keeps the first 120 units.
        panel.AddLabel("EquipGainT", energy.SkipLeft(120), Styles.Body.RightAligned());

        root.AddPickerList<ScrollControllerEW>(equip, UiText.FleetWeaponList);
        root.AddTypeFilter<ScrollControllerFW>(
            "infoPanel2",
            NameData.EQUIP_TITLE[1],
            Dialog,
            equip.closePanel2,
            equip.checkAllFillter
        );

        // Adds the prefix, so "Power" becomes "EquipPower", the name that ShowItem writes to.
        void AddGroup(string heading, Rect rect, params string[] figures) =>
            panel.AddStatGroup(heading, rect, LineHeight, [.. figures.Select(figure => equip.Prefix + figure)]);
    }

    [Scene("EquipGene")]
    private static void BuildGenerator()
    {
        var (root, equip, _) = Screen.CreateOverlay<EquipGene>();
        // No remove button follows, since a generator can only be exchanged.
        var panel = AddPanel(root, equip, counter: "Num", UiText.FleetGeneratorList, new Vector2(304, 216));
        // These names are given in full, as AddLargeFigures adds no prefix.
        AddLargeFigures(panel, "EquipGeneBarrier", "EquipGeneBarrierReg", "EquipGeneWeight");
        root.AddPickerList<ScrollControllerGene>(equip, UiText.FleetGeneratorList);
    }

    [Scene("EquipSubShip")]
    private static void BuildCraft()
    {
        var (root, equip, _) = Screen.CreateOverlay<EquipSubShip>();
        var panel = AddPanel(root, equip, counter: "Num", UiText.FleetCraftList, new Vector2(368, 240));
        // Takes the third place, as in the weapon overlay, and leaves the second empty because
        // craft have no type filter.
        panel.AddButton("EquipRemoveButton", Tool(2), equip.RemoveEquip, NameData.EQUIPSUBSHIP_TITLE[0]);
        AddLargeFigures(panel, "EquipSubShipSpeed", "EquipSubShipFuel", "EquipSubShipWeight");
        root.AddPickerList<ScrollControllerES>(equip, UiText.FleetCraftList);
    }

    /// <summary>
    /// Places run from 0 to 2 across the width of the showcase; the rest of the foot belongs to the
    /// load gauge.
    /// </summary>
    private static Rect Tool(int place) => Foot.TakeLeft(ShowcaseWidth).Columns(3)[place];

    private static SceneObject AddPanel<TRow>(
        SceneObject root,
        EquipOverlay<TRow> equip,
        string counter,
        string listCaption,
        Vector2 pictureSize
    )
        where TRow : TableRow
    {
        string prefix = equip.Prefix;
        var panel = root.AddDialog($"{prefix}Panel", Dialog, equip.CloseEquip);
        // The spelling "Tilte" is part of the name the overlays write to, so it can only change in
        // all of them together.
        panel.AddLabel($"{prefix}Tilte", Dialog.DialogTitle(), Styles.Title);
        panel.AddPlate("Showcase", Showcase, Theme.Well);

        var inside = Showcase.Inset(16, 12);
        // Sits at 44 to 68, between the name, which ends at 40, and the stage, which starts at 76.
        // Type and level share it with 8 units between them.
        var subtitle = inside.SkipTop(44).TakeTop(24);
        panel.AddLabel($"{prefix}Name", inside.TakeTop(40), Styles.Fact.Sized(24) with { IsBold = true });
        panel.AddLabel($"{prefix}Type", subtitle.SkipRight(128), Styles.Fact.Sized(18));
        panel.AddLabel($"{prefix}Level", subtitle.TakeRight(120), Styles.Fact.Sized(22).In(Theme.Amber).RightAligned());

        var stage = inside.SkipTop(76).SkipBottom(28);
        panel.AddImage("ItemImage", Rect.Around(stage.Centre, pictureSize));
        // Shares the stage with the picture; ShowPicture shows it only when there is none. The
        // inset of 64 keeps it clear of the arrows, which are 48 wide.
        panel.AddLabel("NoItem", stage.Inset(64, 0), Styles.Body.In(Theme.Faint).Centred(), UiText.FleetNothingFitted);
        panel.AddButton("PreviousButton", stage.TakeLeft(48).Centred(48, 96), equip.PreEquip, "◀");
        panel.AddButton("NextButton", stage.TakeRight(48).Centred(48, 96), equip.NextEquip, "▶");
        panel.AddLabel(prefix + counter, inside.TakeBottom(24), Styles.Body.In(Theme.Cyan).Centred());

        panel.AddButton("ListButton", Tool(0), equip.readList, listCaption, Theme.Primary);
        LoadGauge.AddTo(panel, "Load", Foot.TakeRight(Figures.Width));
        return panel;
    }

    private static void AddLargeFigures(SceneObject panel, params string[] names)
    {
        // One row for each name, so the pairing below leaves neither a name nor a card over.
        var cards = panel.AddGroupHeading(UiText.FleetPerformance, Figures).SkipTop(4).Rows(names.Length, gap: 16);
        foreach (var (name, card) in names.Zip(cards))
        {
            panel.AddPlate("Card", card, Theme.Well);
            panel.AddLabel(name, card.Inset(32, 24), Styles.Stat.Sized(30));
        }
    }
}
