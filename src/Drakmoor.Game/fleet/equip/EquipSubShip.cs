/*
 * Shows the chosen carrier craft with its speed, fuel and weight, and lets the player change or
 * remove it. The choice is DOS.subship_no, which the dock reads for its craft slot. On start the
 * base class calls OfferNone, then draws and saves.
 */
namespace Drakmoor.Game;

/// <summary>Chooses the carrier craft, whether or not the flagship has a hangar for it.</summary>
public sealed class EquipSubShip() : EquipOverlay<ShipRow>("EquipSubShip")
{
    protected override ref int Picked => ref DOS.subship_no;

    /// <summary>
    /// Developing a ship in the dock adds one to its entry here, so new ships can be chosen as
    /// craft.
    /// </summary>
    protected override OrderedDictionary<int, int> Owned => DOS.subship_list;

    protected override ShipRow? Item => PlayerData.FindShip(Picked);

    public void RemoveEquip() => EmptySlot(ShipId.None);

    public override void readList() => At("infoPanel").ShowList<ScrollControllerES>().SubshipList();

    public override void CloseEquip() => Scenes.deleteEquipSubShip();

    /// <summary>
    /// Runs before the first redraw, so that "none" is already on offer when the overlay is drawn.
    /// </summary>
    protected override void OfferNone() => Loadout.OfferNoCraft(DOS);

    protected override void ShowItem()
    {
        ShowPicture(Item?.Portrait());
        Write("Num", Counter);
        Write("Tilte", CraftCaption.Title);
        Show("Name", CraftCaption.Name, row => row.Name);
        Show("Type", CraftCaption.Type, row => row.TypeName());
        Show("Level", CraftCaption.Level, row => DOS.DesignLevel(row));
        Show("Speed", CraftCaption.Speed, row => $"{row.Speed:G7}");
        Show("Fuel", CraftCaption.Fuel, row => row.Fuel);
        Show("Weight", CraftCaption.Weight, row => row.CraftWeight);
    }
}
