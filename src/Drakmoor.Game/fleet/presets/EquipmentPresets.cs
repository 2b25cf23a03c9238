namespace Drakmoor.Game;

/// <summary>Flagships with their equipment, each stored as the six ids of a <see cref="Loadout"/>.</summary>
public sealed class EquipmentPresets(DataObjectScript dos) : PresetStore(dos.equip_set_list_name, dos.equip_set_list1)
{
    /// <summary>Null for an empty slot.</summary>
    public Loadout? this[int slot] =>
        Read(dos.equip_set_list1, slot) is [int ship, int main, int sub, int barrage, int generator, int craft]
            ? new Loadout(ship, main, sub, barrage, generator, craft)
            : null;

    public override bool IsEmpty(int slot) => this[slot] == null;

    protected override bool KeepsFullerStores => true;

    public override void Store(int slot) => Write(dos.equip_set_list1, slot, Loadout.Of(dos).Ids);
}
