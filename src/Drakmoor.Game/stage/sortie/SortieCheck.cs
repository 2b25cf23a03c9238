/*
 * Tests a fleet against its load limit, the chip limit of the highest grade and the demands of one
 * area rule. Each test is a small method that returns null when its demand is met and a finished
 * text when it is not. Refusal runs them and keeps the last text, so the order of its list, and of
 * each list in AreaRule, is an order of priority. The flagship's row is read once at construction,
 * so a change of flagship needs a new SortieCheck.
 */
namespace Drakmoor.Game;

/// <summary>Whether the fleet as it stands may set out for an area, and if not, why.</summary>
/// <param name="rule">The area's <see cref="SortieRule"/>.</param>
public sealed class SortieCheck(DataObjectScript dos, int rule)
{
    /// <summary>
    /// Both chip limits are inclusive and are compared with the same getAllChipLevel figure: 50
    /// passes at the highest grade and 51 does not.
    /// </summary>
    private const int MostChipsAtHighestGrade = 50;
    private const int MostChipsOnRange = 100;

    // Lengths in metres.
    private const int LongestSmallShip = 20;
    private const int ShortestHugeShip = 10_000;

    private readonly ShipRow flagship = PlayerData.Ship(dos.ship_no);

    public SortieCheck(DataObjectScript dos, AreaRow area)
        : this(dos, area.Rule) { }

    /// <summary>The messages of <see cref="NameData.CLOUD_ERROR"/>.</summary>
    private enum Message
    {
        /// <summary>
        /// The values are indexes into CLOUD_ERROR, so they must follow the order of that table and
        /// may not be renumbered to close the gaps at 4 and 17.
        /// </summary>
        Overweight = 0,
        CannotSortie = 1,
        Only = 2,
        NeedsEscorts = 3,
        SoloOnly = 5,
        TopRank = 6,
        TooLong = 7,
        SwordsOnly = 8,
        MissilesOnly = 9,
        MainOnly = 10,
        Over100Chips = 11,
        TooShort = 12,
        PhysicalOnly = 13,
        FistsOnly = 14,
        SubOnly = 15,
        BarrageOnly = 16,
        Over50Chips = 18,
        GatlingsOnly = 19,
    }

    /// <summary>The message of the last demand that the fleet fails; null if it may go.</summary>
    public string? Refusal()
    {
        // The tests all run even after one fails. An overweight fleet that also breaks the area
        // rule gets the area's message, since that stands later in the list.
        string?[] complaints = [Load(), HighestGrade(), .. AreaRule()];
        return complaints.LastOrDefault(complaint => complaint != null);
    }

    private static string Text(Message message) => NameData.CLOUD_ERROR[(int)message];

    private static string? Demand(bool isMet, Message otherwise) => isMet ? null : Text(otherwise);

    /// <summary>
    /// Names the types in the order given, joined by CONMA1, so the order of a rule's type
    /// arguments is the order the player reads.
    /// </summary>
    private static string? OnlyTypes(bool isMet, params int[] types) =>
        isMet
            ? null
            : string.Join(NameData.CONMA1, types.Select(type => PlayerData.Type(type).Name)) + Text(Message.Only);

    /// <summary>
    /// Within a rule the last failure wins: under SoloSubSword, a planet with escorts is told that
    /// planets cannot sortie, not that it must go alone. A rule without a case here yields an empty
    /// list, which leaves only the load and grade tests.
    /// </summary>
    private string?[] AreaRule() =>
        rule switch
        {
            SortieRule.None => [NoPlanet()],
            SortieRule.EarthFlagship => [Escorted(), FlagshipIs(ShipId.Earth)],
            SortieRule.Battleships => [FleetOf(ShipId.DummyBattleship, ShipType.Battleship, ShipType.Dreadnought)],
            SortieRule.SFOrSA => [FleetOf(ShipId.DummySF, ShipType.SF, ShipType.SA)],
            SortieRule.DiasporaFlagship => [FlagshipIs(ShipId.Diaspora)],
            SortieRule.Arena => [Solo(), OpponentLeft(), NoPlanet()],
            SortieRule.CruiserFlagship => [FlagshipOf(ShipType.Cruiser)],
            SortieRule.SmallShips => [SmallShips()],
            SortieRule.Gunships => [FleetOf(ShipId.DummyGunship, ShipType.Gunship)],
            SortieRule.SoloSwords => [Solo(), Swords(), NoPlanet()],
            SortieRule.SoloMissiles => [Solo(), Missiles(), NoPlanet()],
            SortieRule.Fighters => [FleetOf(ShipId.None, ShipType.Fighter), CraftOf(ShipType.Fighter)],
            SortieRule.SoloChipLimit => [Solo(), FewChips(), NoPlanet()],
            SortieRule.SoloMainOnly => [Solo(), OnlySlot(WeaponKind.Main, Message.MainOnly), NoPlanet()],
            SortieRule.HugeFlagship => [Demand(flagship.Length >= ShortestHugeShip, Message.TooShort)],
            SortieRule.SoloPhysicalSF => [FlagshipOf(ShipType.SF, ShipId.DummySF), Solo(), Physical(), NoPlanet()],
            SortieRule.HumanFists => [FleetOf(ShipId.None, ShipType.Human), Fists(), NoPlanet()],
            SortieRule.SoloSubSword => [Solo(), OnlySlot(WeaponKind.Sub, Message.SubOnly), Swords(), NoPlanet()],
            SortieRule.SoloBarrageOnly =>
            [
                Solo(),
                FewChips(),
                OnlySlot(WeaponKind.Barrage, Message.BarrageOnly),
                NoPlanet(),
            ],
            SortieRule.SoloGatlings => [Solo(), Gatlings(), NoPlanet()],
            _ => [],
        };

    /// <summary>
    /// A load equal to the capacity passes: with a capacity of 100, a load of 100 may go and 101 is
    /// refused with both figures in the text.
    /// </summary>
    private string? Load()
    {
        int load = FunctionScript.getWeight(dos);
        int capacity = flagship.LoadCapacity + FunctionScript.getMaxWeight(dos);
        return load <= capacity
            ? null
            : Text(Message.Overweight) + Fragment.InParentheses(load + Fragment.Slash + capacity);
    }

    private string? HighestGrade() =>
        Demand(
            dos.enemy_level != Grade.Highest || FunctionScript.getAllChipLevel(dos) <= MostChipsAtHighestGrade,
            Message.Over50Chips
        );

    private string? FewChips() => Demand(FunctionScript.getAllChipLevel(dos) <= MostChipsOnRange, Message.Over100Chips);

    private string? OpponentLeft() =>
        Demand(BattleRankDataScript.Meet(dos.rank_level, dos, isRandom: false).Exists, Message.TopRank);

    /// <summary>
    /// Stands last in each list that uses it, so its message outranks the others there.
    /// </summary>
    private string? NoPlanet() =>
        flagship.ShipType == ShipType.Planet
            ? PlayerData.Type(ShipType.Planet).Name + Text(Message.CannotSortie)
            : null;

    /// <summary>
    /// Craft count as company too: a flagship without escorts still fails if it has a sub ship.
    /// </summary>
    private string? Solo() =>
        Demand(
            FunctionScript.getConsrtShipCount(dos) == 0 && FunctionScript.getSubShipCount(dos) == 0,
            Message.SoloOnly
        );

    private string? Escorted() => Demand(FunctionScript.getConsrtShipCount(dos) > 0, Message.NeedsEscorts);

    /// <summary>
    /// Compares the ship's id, so unlike FlagshipOf it lets no dummy pass in its place.
    /// </summary>
    private string? FlagshipIs(int ship) =>
        flagship.Id == ship ? null : PlayerData.Ship(ship).Name + Text(Message.Only);

    /// <param name="dummy">The dummy balloon that passes for a flagship of the type.</param>
    private string? FlagshipOf(int type, int dummy = ShipId.None) =>
        OnlyTypes(flagship.ShipType == type || flagship.Id == dummy, type);

    /// <inheritdoc cref="FlagshipOf"/>
    private string? FleetOf(int dummy, params int[] types) =>
        OnlyTypes(
            (types.Contains(flagship.ShipType) || flagship.Id == dummy)
                && FunctionScript.getConsortShipTypeSameCheckS(dos, types),
            types
        );

    /// <summary>
    /// A flagship without a hangar passes before its craft are looked at.
    /// </summary>
    private string? CraftOf(int type) =>
        OnlyTypes(!flagship.HasHangar || FunctionScript.getSubShipTypeSameCheckS(dos, [type]), type);

    private string? SmallShips() =>
        Demand(
            flagship.Length <= LongestSmallShip && FunctionScript.getConsortShipHeightCheckS(dos, LongestSmallShip),
            Message.TooLong
        );

    /// <summary>
    /// A weapon fitted in another slot fails the demand, but an empty slot passes, so the player
    /// can meet it by clearing the other slots.
    /// </summary>
    private string? OnlySlot(int kind, Message message) => EveryWeapon(weapon => weapon.Kind == kind, message);

    private string? Swords() => EveryWeapon(weapon => weapon.Type == WeaponType.Sword, Message.SwordsOnly);

    private string? Missiles() => EveryWeapon(weapon => WeaponType.IsMissile(weapon.Type), Message.MissilesOnly);

    private string? Physical() => EveryWeapon(weapon => !weapon.IsEnergy, Message.PhysicalOnly);

    private string? Fists() => EveryWeapon(weapon => weapon.Type == WeaponType.LightFist, Message.FistsOnly);

    /// <summary>
    /// The weapon's kind decides the type demanded: AntiAircraftGun for a barrage weapon,
    /// GatlingGun for the rest.
    /// </summary>
    private string? Gatlings() =>
        EveryWeapon(
            weapon =>
                weapon.Type == (weapon.Kind == WeaponKind.Barrage ? WeaponType.AntiAircraftGun : WeaponType.GatlingGun),
            Message.GatlingsOnly
        );

    /// <summary>The weapon rules look only at the slots in which the design itself carries a weapon.</summary>
    private string? EveryWeapon(Func<WeaponRow, bool> isAllowed, Message otherwise) =>
        Demand(
            WeaponKind
                .All.Where(kind => flagship.Weapon(kind) > ShipRow.EmptySlot)
                .Select(kind => WeaponData.FindWeapon(kind, dos.FittedWeapon(kind)))
                .All(weapon => weapon is null or { Type: WeaponType.None } || isAllowed(weapon)),
            otherwise
        );
}
