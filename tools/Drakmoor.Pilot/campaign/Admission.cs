/*
 * Turns an area's rule into tests for flagship, escorts, craft and weapons, which callers apply to
 * the rows they consider. The tests start out permissive, and To replaces just those that a rule
 * narrows. Rules for a single ship start from the shared Solo, which "with" copies and leaves
 * unchanged.
 */
namespace Drakmoor.Pilot;

/// <summary>What an area's <see cref="SortieRule"/> lets a player bring.</summary>
internal sealed record Admission
{
    /// <summary>
    /// IsLone repeats what the two refusing tests say, because callers can't read it out of a
    /// delegate; change the three together. Campaign also reads it to decide whether a beaten fleet
    /// hones its weapons.
    /// </summary>
    private static readonly Admission Solo = new()
    {
        Escort = _ => false,
        Craft = _ => false,
        IsLone = true,
    };

    /// <summary>
    /// A rule that sets Flagship replaces this test and doesn't add to it, so HugeFlagship looks at
    /// length alone.
    /// </summary>
    public Func<ShipRow, bool> Flagship { get; private init; } = ship => ship.ShipType != ShipType.Planet;
    public Func<ShipRow, bool> Escort { get; private init; } = _ => true;
    public Func<ShipRow, bool> Craft { get; private init; } = _ => true;
    public Func<WeaponRow, bool> Weapon { get; private init; } = _ => true;

    /// <summary>The flagship sails without escorts or craft.</summary>
    public bool IsLone { get; private init; }

    /// <summary>
    /// A rule without an arm of its own falls through to Solo: one ship, not a planet, with any
    /// weapons.
    /// </summary>
    public static Admission To(AreaRow area) =>
        area.Rule switch
        {
            SortieRule.None => new(),
            SortieRule.EarthFlagship => new() { Flagship = ship => ship.Id == ShipId.Earth },
            SortieRule.DiasporaFlagship => new() { Flagship = ship => ship.Id == ShipId.Diaspora },
            SortieRule.HugeFlagship => new() { Flagship = ship => ship.Length >= 10_000 },
            SortieRule.SmallShips => Only(ship => ship.Length <= 20),
            SortieRule.Battleships => Only(OfType(ShipType.Battleship, ShipType.Dreadnought)),
            SortieRule.SFOrSA => Only(OfType(ShipType.SF, ShipType.SA)),
            SortieRule.Gunships => Only(OfType(ShipType.Gunship)),
            SortieRule.Fighters => Only(OfType(ShipType.Fighter)) with { Craft = OfType(ShipType.Fighter) },
            SortieRule.HumanFists => Only(OfType(ShipType.Human)) with { Weapon = Is(WeaponType.LightFist) },
            SortieRule.SoloSwords => Solo with { Weapon = Is(WeaponType.Sword) },
            SortieRule.SoloGatlings => Solo with { Weapon = IsGatling },
            SortieRule.SoloMainOnly => Solo with { Weapon = weapon => weapon.Kind == WeaponKind.Main },
            SortieRule.SoloBarrageOnly => Solo with { Weapon = weapon => weapon.Kind == WeaponKind.Barrage },
            SortieRule.SoloSubSword => Solo with
            {
                Weapon = weapon => weapon is { Kind: WeaponKind.Sub, Type: WeaponType.Sword },
            },
            SortieRule.SoloPhysicalSF => Solo with
            {
                Flagship = OfType(ShipType.SF),
                Weapon = weapon => !weapon.IsEnergy,
            },
            _ => Solo,
        };

    /// <summary>
    /// Craft and weapons stay open here, which is why the Fighters rule narrows craft separately.
    /// </summary>
    private static Admission Only(Func<ShipRow, bool> ships) => new() { Flagship = ships, Escort = ships };

    private static Func<ShipRow, bool> OfType(params int[] types) => ship => types.Contains(ship.ShipType);

    private static Func<WeaponRow, bool> Is(int type) => weapon => weapon.Type == type;

    /// <summary>
    /// The type asked for depends on the slot: a barrage weapon must be an AntiAircraftGun, and any
    /// other kind a GatlingGun. A barrage weapon of type GatlingGun is refused.
    /// </summary>
    private static bool IsGatling(WeaponRow weapon) =>
        weapon.Type == (weapon.Kind == WeaponKind.Barrage ? WeaponType.AntiAircraftGun : WeaponType.GatlingGun);
}
