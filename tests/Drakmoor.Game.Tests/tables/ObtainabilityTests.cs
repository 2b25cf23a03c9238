/*
 * Proves from the tables alone that the game can be completed: every enemy is placed somewhere,
 * ships, weapons and generators can be had, and each sortie rule can be met in time. Stock works
 * out what a set of enemies yields, by drops and by development. For the rules, MainRoad gives the
 * order in which areas are cleared and Demands says what each rule asks for and after which area;
 * the test builds a Stock from the regular enemies up to there and looks for a flagship that fits.
 */
namespace Drakmoor.Game.Tests;

/// <summary>Everything meant for the player can be had, and in time for the areas that demand it.</summary>
public class ObtainabilityTests
{
    // The Earth's gifts that no enemy drops, the first flagship and the planet lent by its own area.
    private static readonly int[] NeverDropped = [0, 56, 67, 82, 86, 167, 170, 176, 180];

    // The two bonus targets of the ranges and the endless journey's last boss.
    private static readonly int[] PlacedByRules = [366, 410, 388];

    /// <summary>
    /// The order matters, since the rule test cuts this list off after a given area. Campaign areas
    /// follow in the order of the table.
    /// </summary>
    private static readonly int[] MainRoad =
    [
        Area.Training,
        .. StageData.Areas.Where(area => area.Type == AreaType.Campaign).Select(area => area.Id),
    ];

    /// <summary>
    /// Needs an entry for each rule that an area uses, or the lookup in the test throws. Without
    /// Slots a ship must arm all three kinds, while an empty list asks for no weapon at all;
    /// without Flagship any ship but a planet will do.
    /// </summary>
    private static readonly Dictionary<int, Demand> Demands = new()
    {
        [SortieRule.EarthFlagship] = new(Area.Moon, ship => ship.Id == ShipId.Earth, Slots: []),
        [SortieRule.Battleships] = new(Area.SolarFortress, OfType(ShipType.Battleship, ShipType.Dreadnought)),
        [SortieRule.SFOrSA] = new(Area.SolarFortress, OfType(ShipType.SF, ShipType.SA)),
        [SortieRule.DiasporaFlagship] = new(Area.SolarFortress, ship => ship.Id == ShipId.Diaspora),
        [SortieRule.Arena] = new(Area.Uranus),
        [SortieRule.SmallShips] = new(Area.SolarFortress, ship => ship.Length <= 20),
        [SortieRule.Gunships] = new(Area.SolarFortress, OfType(ShipType.Gunship), Slots: [WeaponKind.Main]),
        [SortieRule.SoloSwords] = new(Area.SolarFortress, Weapon: IsSword, Slots: [WeaponKind.Sub]),
        [SortieRule.Fighters] = new(Area.SolarFortress, OfType(ShipType.Fighter)),
        [SortieRule.SoloChipLimit] = new(Area.Uranus),
        [SortieRule.SoloMainOnly] = new(Area.Uranus, Slots: [WeaponKind.Main]),
        [SortieRule.HugeFlagship] = new(Area.Loran, ship => ship.Length >= 10000 && ship.ShipType != ShipType.Planet),
        [SortieRule.SoloPhysicalSF] = new(Area.SolarFortress, OfType(ShipType.SF), weapon => !weapon.IsEnergy),
        [SortieRule.HumanFists] = new(
            Area.SolarFortress,
            OfType(ShipType.Human),
            weapon => weapon.Type == WeaponType.LightFist,
            [WeaponKind.Sub],
            Detour: Area.Mercury
        ),
        [SortieRule.SoloSubSword] = new(Area.Uranus, Weapon: IsSword, Slots: [WeaponKind.Sub]),
        [SortieRule.SoloBarrageOnly] = new(Area.Uranus, Slots: [WeaponKind.Barrage]),
        [SortieRule.SoloGatlings] = new(
            Area.SolarFortress,
            Weapon: weapon => weapon.Type is WeaponType.GatlingGun or WeaponType.AntiAircraftGun,
            Slots: [WeaponKind.Main, WeaponKind.Barrage]
        ),
    };

    /// <summary>
    /// One case for each area, so a rule shared by several areas is tested once for each of them.
    /// </summary>
    public static TheoryData<int> AreasWithARule =>
        [.. StageData.Areas.Where(area => area.Rule != SortieRule.None).Select(area => area.Id)];

    [Fact]
    public void EveryEnemyCanBeMet()
    {
        var arena = BattleRankDataScript.rank_enemy_list.Concat(BattleRankDataScript.random_enemy_list);
        // Concat keeps repeated enemies, but the closing Union removes them, so each id is left
        // once.
        var met = StageData
            .Areas.SelectMany(area => StageData.getAreaEnemyData(area.Id))
            .Concat(StageData.rare_enemy_list.SelectMany(list => list))
            .Concat(arena.Select(row => row[0]))
            .Union(PlacedByRules);

        // Fails for an enemy that is placed nowhere and equally for a list that names an unknown
        // enemy.
        Assert.Equal(EnemyData.Enemies.Select(enemy => enemy.Id), met.Order());
    }

    [Fact]
    public void EveryShipWeaponAndGeneratorCanBeObtained()
    {
        // Range targets leave no boxes.
        var targets = StageData
            .Areas.Where(area => area.Type == AreaType.FiringRange)
            .SelectMany(area => StageData.getAreaEnemyData(area.Id));
        // The enemies 366 and 410 are bonus targets that come from no area list, so they are taken
        // out by hand. 388, the boss, stays in.
        var stock = new Stock(EnemyData.Enemies.Select(enemy => enemy.Id).Except([.. targets, 366, 410]));
        // Weapons that another weapon turns into; they need not be obtainable by themselves.
        // OfType drops the weapons without a follow-up.
        var followUps = WeaponData.All.Select(weapon => weapon.FollowUp).OfType<WeaponKey>();

        // Compared in order, so NeverDropped has to follow the order of the ship table. A listed
        // ship that some enemy begins to drop fails here too.
        Assert.Equal(NeverDropped, PlayerData.Ships.Except(stock.Ships).Select(ship => ship.Id));
        Assert.Empty(WeaponData.All.Except(stock.Weapons).Select(weapon => weapon.Key).Except(followUps));
        // A few generators that cannot be developed no enemy carries either: they come only built into a ship.
        Assert.Empty(
            GeneratorData
                .Generators.Except(stock.Generators)
                .Select(generator => generator.Id)
                .Except(PlayerData.Ships.Select(ship => ship.Generator))
        );
    }

    [Theory]
    [InlineData(ShipId.PrototypeBattleship)]
    [InlineData(ShipId.AssaultShip)]
    [InlineData(ShipId.SpecializedSF)]
    [InlineData(ShipId.HospitalShip)]
    [InlineData(ShipId.DummyMeteorite)]
    public void AFirstShipCarriesItsKitAndAWorkboat(int id)
    {
        var ship = PlayerData.Ship(id);
        // An empty slot of its kit is filled by the starting weapon.
        int load =
            Stock
                .Kinds.Where(ship.HasWeaponSlot)
                .Sum(kind => WeaponData.Weapon(kind, Math.Max(ship.Weapon(kind), 0)).Weight)
            + GeneratorData.Generator(ship.Generator).Weight
            + (ship.HasHangar ? PlayerData.Ship(ShipId.Workboat).CraftWeight : 0);

        // Both ends are allowed, so a kit may fill the capacity to the last unit.
        Assert.InRange(load, 1, ship.LoadCapacity);
    }

    [Theory]
    [MemberData(nameof(AreasWithARule))]
    public void ASortieRuleCanBeMetWhenItsAreaOpens(int area)
    {
        var demand = Demands[StageData.Area(area).Rule];
        // The area itself is included, hence the + 1. An area that is not on the road gives -1 + 1
        // = 0 and so an empty stretch.
        var cleared = MainRoad[..(Array.IndexOf(MainRoad, demand.OpensAfter) + 1)];
        // Counts regular enemies only, not bosses. A Detour left at -1 is no area's id and adds
        // nothing.
        var stock = new Stock(Stock.WavesOf([.. cleared, demand.Detour]));
        int[] slots = demand.Slots ?? Stock.Kinds;
        // Adds up the lightest admitted weapon for each slot. Min throws on an empty sequence, so
        // a rule whose weapon cannot be owned yet fails here; with no slots the load is 0.
        int load = slots.Sum(kind =>
            stock
                .Weapons.Where(weapon => weapon.Kind == kind && (demand.Weapon?.Invoke(weapon) ?? true))
                .Min(weapon => weapon.Weight)
        );
        // Added by hand because Stock knows only the ships that enemies drop.
        ShipRow[] lent = [PlayerData.Ship(ShipId.Earth), PlayerData.Ship(ShipId.Diaspora)];

        // A single ship must meet all three conditions. The load holds weapons only, so the strict
        // comparison leaves at least one unit over for the rest.
        Assert.Contains(
            stock.Ships.Concat(lent),
            ship =>
                (demand.Flagship?.Invoke(ship) ?? ship.ShipType != ShipType.Planet)
                && slots.All(ship.HasWeaponSlot)
                && load < ship.LoadCapacity
        );
    }

    private static Func<ShipRow, bool> OfType(params int[] types) => ship => types.Contains(ship.ShipType);

    private static bool IsSword(WeaponRow weapon) => weapon.Type == WeaponType.Sword;

    /// <summary>An armed flagship that a rule admits, from the main road up to an area and at most one side area.</summary>
    private sealed record Demand(
        int OpensAfter,
        Func<ShipRow, bool>? Flagship = null,
        Func<WeaponRow, bool>? Weapon = null,
        int[]? Slots = null,
        int Detour = -1
    );
}
