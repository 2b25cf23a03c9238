namespace Drakmoor.Game;

/// <summary>The dock, where the flagship is chosen and fitted out. Only developing a ship saves.</summary>
public sealed partial class SpaceDock : ShipScreen
{
    /// <summary>All that can change under an open overlay, as it was at the last redraw.</summary>
    private (Loadout Loadout, int Gold) drawn;

    protected override ref int Picked => ref DOS.ship_no;

    protected override OrderedDictionary<int, int> Owned => DOS.ship_list;

    protected override IEnumerable<int> Offered => FunctionScript.getShipHaveList(DOS).Keys;

    protected override PresetStore Presets => new EquipmentPresets(DOS);

    private bool IsShipOwned => Owned.ContainsKey(Picked);

    private int Price => FunctionScript.checkGold(Ship.DevelopmentGold, DOS.DesignLevel(Ship), Ship.DevelopmentLevel);

    /// <summary>Builds the ship on show, which also makes it available as carrier craft and as an escort.</summary>
    public void CreateShip()
    {
        if (IsShipOwned || DOS.gold < Price)
            return;
        DOS.gold -= Price;
        DOS.ship_list[Picked] = 1;
        DOS.subship_list[Picked] = DOS.subship_list.GetValueOrDefault(Picked) + 1;
        DOS.consortship_list.TryAdd(Picked, 0);
        DOS.Save();
        dataRewrite();
    }

    public override void readShip() => At("infoPanel").ShowList<ScrollControllerDock>().ShipList();

    public override void readFList() => At("infoPanel3").ShowList<ScrollControllerDockF>().ShipTypeList();

    public void setEquipSet() => AddPreset();

    protected override void ListPresets(SceneObject dialog) => dialog.ShowList<ScrollControllerDockSet>().EquipList();

    protected override void Update()
    {
        if (drawn != (Loadout.Of(DOS), DOS.gold))
            dataRewrite();
    }
}
