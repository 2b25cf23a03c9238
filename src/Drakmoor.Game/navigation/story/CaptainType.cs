namespace Drakmoor.Game;

/// <summary>An answer to the prologue's question, and the ship that it earns.</summary>
public sealed record CaptainType(int GiftShip, bool DrawsBarrage = false)
{
    /// <summary>By choice, from 0.</summary>
    public static readonly IReadOnlyList<CaptainType> All =
    [
        new(ShipId.AssaultShip),
        new(ShipId.SpecializedSF),
        new(ShipId.HospitalShip),
        new(ShipId.DummyMeteorite, DrawsBarrage: true),
        new(ShipId.PrototypeBattleship),
    ];

    // The barrage weapons that may be drawn.
    private const int FirstBarrage = 2;
    private const int LastBarrage = 30;

    /// <summary>Every captain has the prototype anyway.</summary>
    public bool WantsNothing => GiftShip == ShipId.PrototypeBattleship;

    public ShipRow Ship => PlayerData.Ship(GiftShip);

    /// <summary>Hands over the ship and what it carries. Nothing is fitted: that is done at the dock.</summary>
    public void GrantKit(DataObjectScript dos)
    {
        dos.dev_ship_list[GiftShip] = dos.ship_list[GiftShip] = dos.subship_list[GiftShip] = 1;
        dos.consortship_list[GiftShip] = 0;
        Grant(dos.main_weapon_list, Ship.MainWeapon);
        Grant(dos.sub_weapon_list, Ship.SubWeapon);
        Grant(dos.barrage_weapon_list, DrawsBarrage ? Rng.Range(FirstBarrage, LastBarrage + 1) : Ship.BarrageWeapon);
        Grant(dos.generator_list, Ship.Generator);
    }

    private static void Grant(OrderedDictionary<int, int> owned, int id)
    {
        if (id >= 0)
            owned[id] = 1;
    }
}
