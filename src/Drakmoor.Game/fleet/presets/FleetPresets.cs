namespace Drakmoor.Game;

/// <summary>So many escorts of one design, flying in a squadron from 0 to 2.</summary>
public readonly record struct Deployment(ShipRow Ship, int Count, int Squadron);

/// <summary>Escort fleets, each stored as two texts with a field for every ship id: the counts and the squadrons.</summary>
public sealed class FleetPresets(DataObjectScript dos)
    : PresetStore(dos.ship_set_list_name, dos.ship_set_list1, dos.ship_set_list2)
{
    /// <summary>By ascending ship id; none for an empty slot.</summary>
    public Deployment[] this[int slot]
    {
        get
        {
            int[] counts = Read(dos.ship_set_list1, slot) ?? [];
            int?[] squadrons = ReadFields(dos.ship_set_list2, slot);
            return
            [
                .. from ship in PlayerData.Ships
                let count = counts.ElementAtOrDefault(ship.Id)
                where count > 0
                select new Deployment(ship, count, SquadronOrFirst(squadrons.ElementAtOrDefault(ship.Id))),
            ];
        }
    }

    public override bool IsEmpty(int slot) => this[slot] is [];

    protected override bool KeepsFullerStores => true;

    /// <summary>Without an escort deployed, the slot keeps what it held.</summary>
    public override void Store(int slot)
    {
        if (FunctionScript.getConsrtShipCount(dos) == 0)
            return;
        Write(dos.ship_set_list1, slot, PlayerData.Ships.Select(dos.Deployed));
        Write(dos.ship_set_list2, slot, PlayerData.Ships.Select(dos.SquadronOf));
    }

    private static int SquadronOrFirst(int? stored) => stored >= 0 && stored < Group.Squadrons.Count ? stored.Value : 0;
}
