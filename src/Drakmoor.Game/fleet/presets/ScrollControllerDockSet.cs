/*
 * Describes the equipment presets at the dock and fits a chosen one. EquipList rebuilds the rows,
 * and its callback passes three texts per slot to the row's Describe: flagship, weapons, then
 * generator and craft. Each text is looked up from the preset afresh. A row's own buttons fit,
 * clear or overwrite the preset at its Id.
 */
namespace Drakmoor.Game;

/// <summary>The equipment presets at the dock. What a preset's flagship has no slot for goes unnamed.</summary>
public sealed class ScrollControllerDockSet : PresetList<ScrollControllerDockSet2>
{
    private EquipmentPresets Presets => new(DOS);

    public void EquipList() =>
        Rebuild(
            Presets,
            NameData.INFO_OPT_SET2,
            (row, slot) => row.Describe(getEquipSet0(slot), getEquipSet1(slot), getEquipSet2(slot))
        );

    /// <summary>The flagship.</summary>
    public string getEquipSet0(int equip_set_no) =>
        Presets[equip_set_no] is { } loadout
            ? PlayerData.FindShip(loadout.Ship)?.Name ?? ""
            : NameData.INFO_OPT_SET1[PresetCaption.Empty];

    /// <summary>The weapons, a line each.</summary>
    public string getEquipSet1(int equip_set_no) =>
        Presets[equip_set_no] is { } loadout
            ? string.Join(NameData.KAIGYOU, WeaponKind.All.Select(kind => WeaponLine(loadout, kind)))
            : "";

    /// <summary>The generator and the carrier craft, a line each.</summary>
    public string getEquipSet2(int equip_set_no)
    {
        // An empty preset is announced by getEquipSet0 alone; the other two texts stay blank.
        if (Presets[equip_set_no] is not { } loadout)
            return "";
        var generator = GeneratorData.FindGenerator(loadout.Generator);
        // Only a flagship that is found and has no hangar suppresses the craft. If the flagship is
        // not found, the pattern does not match and the craft is still looked up.
        var craft = PlayerData.FindShip(loadout.Ship) is { HasHangar: false }
            ? null
            : PlayerData.FindShip(loadout.Craft);
        return NameData.NAME_GENE + generator?.Name + NameData.KAIGYOU + NameData.NAME_SUBSHIP_NAME + craft?.Name;
    }

    private static string WeaponLine(Loadout loadout, int kind)
    {
        // A flagship that is not found counts as having the slot, so its weapon is still named.
        // Without a slot the line keeps its caption and ends there.
        bool hasSlot = PlayerData.FindShip(loadout.Ship)?.HasWeaponSlot(kind) ?? true;
        return WeaponCaption.OfKind(kind) + (hasSlot ? WeaponData.FindWeapon(kind, loadout.Weapon(kind))?.Name : "");
    }
}

public sealed class ScrollControllerDockSet2 : PresetRow
{
    private SpaceDock Dock => World.Get<SpaceDock>();

    public void setEquipSet()
    {
        // An empty preset changes nothing and leaves the panel open.
        if (new EquipmentPresets(DOS)[Id] is not { } loadout)
            return;
        loadout.Fit(DOS);
        Dock.dataRewrite();
        Dock.closePanel2();
    }

    public void unSetEquipSet() => ClearSlot();

    public void updateEquipSet() => StoreSlot();

    /// <summary>
    /// Finds its labels by the names that Lay gives them, so the two must change together.
    /// </summary>
    internal void Describe(string flagship, string weapons, string generatorAndCraft)
    {
        Owner.Label("Text2").Text = flagship;
        Owner.Label("Text2x").Text = weapons;
        Owner.Label("Text3").Text = generatorAndCraft;
    }

    protected override void RebuildList() => Dock.readSet();

    protected internal override void Lay(Rect row)
    {
        var contents = LayControls(row, setEquipSet, unSetEquipSet, updateEquipSet);
        // The heading takes the top 22 and the columns start at 28, which leaves a gap of 6.
        var columns = contents.SkipTop(28).Columns(2);
        // Both columns start at the top, so their first lines are level even when one holds fewer
        // lines.
        var lines = Styles.Caption with { Vertical = Align.Start };
        Owner.AddLabel("Text2", contents.TakeTop(22), Styles.Heading.Sized(19));
        Owner.AddLabel("Text2x", columns[0], lines);
        Owner.AddLabel("Text3", columns[1], lines);
    }
}
