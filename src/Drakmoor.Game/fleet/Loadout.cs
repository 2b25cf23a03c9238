namespace Drakmoor.Game;

/// <summary>A flagship and everything fitted to it, by id. A weapon or the craft may be -1, for none.</summary>
public readonly record struct Loadout(int Ship, int Main, int Sub, int Barrage, int Generator, int Craft)
{
    /// <summary>In the order of a preset's text.</summary>
    public int[] Ids => [Ship, Main, Sub, Barrage, Generator, Craft];

    public static Loadout Of(DataObjectScript dos) =>
        new(
            dos.ship_no,
            dos.main_weapon_no,
            dos.sub_weapon_no,
            dos.barrage_weapon_no,
            dos.generator_no,
            dos.subship_no
        );

    /// <summary>Lists "none" among the weapons of every slot, so that a slot can be left empty.</summary>
    public static void OfferNoWeapon(DataObjectScript dos)
    {
        foreach (int kind in WeaponKind.All)
            dos.OwnedWeapons(kind).TryAdd(WeaponId.None, 1);
    }

    /// <summary>Lists "none" among the craft, so that the hangar can be left empty.</summary>
    public static void OfferNoCraft(DataObjectScript dos) => dos.subship_list.TryAdd(ShipId.None, 1);

    public int Weapon(int kind) => Ids[1 + kind];

    /// <summary>Makes it the flagship's. A slot whose id is not owned keeps what it has.</summary>
    public void Fit(DataObjectScript dos)
    {
        OfferNoWeapon(dos);
        OfferNoCraft(dos);
        FitIfOwned(ref dos.ship_no, Ship, dos.ship_list);
        foreach (int kind in WeaponKind.All)
            FitIfOwned(ref dos.FittedWeapon(kind), Weapon(kind), dos.OwnedWeapons(kind));
        FitIfOwned(ref dos.generator_no, Generator, dos.generator_list);
        FitIfOwned(ref dos.subship_no, Craft, dos.subship_list);
    }

    private static void FitIfOwned(ref int slot, int id, OrderedDictionary<int, int> owned)
    {
        if (owned.ContainsKey(id))
            slot = id;
    }
}
