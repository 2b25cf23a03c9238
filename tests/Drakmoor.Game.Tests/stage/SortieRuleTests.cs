/*
 * Checks every sortie rule against a fleet that it admits and against changed fleets that it
 * refuses, and also the load limit and empty weapon slots. Cases is a table whose rows are built
 * from small actions on the data object, such as Fly, Escort and Fit. Joined with +, the actions
 * run from left to right, so a later one overrides what an earlier one set in the same field. A
 * test starts from the bare fleet that Disarm leaves, applies a row's actions and asks a new
 * SortieCheck for its Refusal, where null means that the fleet may fly.
 */
using static Drakmoor.Game.SortieRule;

namespace Drakmoor.Game.Tests;

public class SortieRuleTests : StageTest
{
    /// <summary>
    /// These messages are compared letter for letter, leading space included, so they have to match
    /// the game's own wording.
    /// </summary>
    private const string Solo = " only single ship";
    private const string Swords = " equip weapon only sord";
    private const string Chips = " Limited to 100 chips or less.";

    /// <summary>
    /// Has a weapon in every slot, because the weapon rules pass over a slot that the design leaves
    /// empty. It must stay above Cases: static fields are initialized in the order of the text, and
    /// the table would otherwise capture null.
    /// </summary>
    private static readonly ShipRow Cruiser = Armed(ShipType.Cruiser);

    /// <summary>A rule, a fleet that it admits, and changes to that fleet, each with the refusal it earns.</summary>
    private static readonly Case[] Cases =
    [
        new(
            None,
            Fly(Cruiser),
            (Fly(PlayerData.Ship(ShipId.Earth)), () => Type(ShipType.Planet) + " can't sort attacks")
        ),
        new(
            EarthFlagship,
            Fly(PlayerData.Ship(ShipId.Earth)) + Escort(Cruiser),
            (dos => dos.consortship_list.Clear(), () => " Organize the Earth Defense Force (consort)."),
            (Fly(Cruiser) + (dos => dos.consortship_list.Clear()), () => Only(PlayerData.Ship(ShipId.Earth).Name))
        ),
        OfTypes(Battleships, ShipId.DummyBattleship, ShipType.Battleship, ShipType.Dreadnought),
        OfTypes(SFOrSA, ShipId.DummySF, ShipType.SF, ShipType.SA),
        OfTypes(Gunships, ShipId.DummyGunship, ShipType.Gunship),
        new(
            DiasporaFlagship,
            Fly(PlayerData.Ship(ShipId.Diaspora)),
            (Fly(Cruiser), () => Only(PlayerData.Ship(ShipId.Diaspora).Name))
        ),
        new(
            Arena,
            Fly(Cruiser),
            (Escort(Cruiser), () => Solo),
            (Fly(Of(ShipType.Carrier)) + (dos => dos.subship_no = ShipId.PrototypeFighter), () => Solo),
            (Escort(Cruiser) + (dos => dos.rank_level = 5000), () => " max rank")
        ),
        new(
            CruiserFlagship,
            Fly(Cruiser) + Escort(Of(ShipType.Carrier)),
            (Fly(Of(ShipType.Carrier)), () => Only(Type(ShipType.Cruiser)))
        ),
        new(
            SmallShips,
            Fly(Longest(20)) + Escort(Longest(20)),
            (Fly(Shortest(21)), () => " ship can sort less than 20M length."),
            (Escort(Shortest(21)), () => " ship can sort less than 20M length.")
        ),
        new(
            SoloSwords,
            Fly(Cruiser) + Fit(WeaponKind.Sub, WeaponType.Sword),
            (Escort(Cruiser), () => Solo),
            (Fit(WeaponKind.Barrage, WeaponType.AntiAircraftGun), () => Swords)
        ),
        new(
            SoloMissiles,
            Fly(Cruiser) + Fit(WeaponKind.Sub, WeaponType.ClusterMissile),
            (Escort(Cruiser), () => Solo),
            (Fit(WeaponKind.Sub, WeaponType.Sword), () => " equip weapon only missile")
        ),
        new(
            Fighters,
            Fly(PlayerData.Ships.First(ship => ship is { ShipType: ShipType.Fighter, HasHangar: false }))
                + Escort(Of(ShipType.Fighter))
                + (dos => dos.subship_no = Cruiser.Id),
            (Fly(Cruiser), () => Only(Type(ShipType.Fighter))),
            (Escort(Cruiser), () => Only(Type(ShipType.Fighter)))
        ),
        new(SoloChipLimit, Fly(Cruiser) + ChipTotal(100), (ChipTotal(101), () => Chips), (Escort(Cruiser), () => Solo)),
        new(
            SoloMainOnly,
            Fly(Cruiser) + (dos => dos.main_weapon_no = WeaponId.Starting),
            (Escort(Cruiser), () => Solo),
            (Fit(WeaponKind.Sub, WeaponType.Sword), () => " Weapons are limited to main guns.")
        ),
        new(
            HugeFlagship,
            Fly(Shortest(10_000)),
            (Fly(Longest(9999)), () => " The flagship is limited to 10,000m or more.")
        ),
        new(
            SoloPhysicalSF,
            Fly(Armed(ShipType.SF)) + Fit(WeaponKind.Main, weapon => !weapon.IsEnergy),
            (Fly(Cruiser), () => Only(Type(ShipType.SF))),
            (Escort(Cruiser), () => Solo),
            (Fit(WeaponKind.Main, weapon => weapon.IsEnergy), () => " Weapons are limited to live bullet.")
        ),
        new(
            HumanFists,
            Fly(PlayerData.Ships.First(ship => ship is { ShipType: ShipType.Human, SubWeapon: >= 0 }))
                + Escort(Of(ShipType.Human))
                + Fit(WeaponKind.Sub, WeaponType.LightFist),
            (Escort(Cruiser), () => Only(Type(ShipType.Human))),
            (Fit(WeaponKind.Sub, WeaponType.Sword), () => " Weapons are limited to Light fist.")
        ),
        new(
            SoloSubSword,
            Fly(Cruiser) + Fit(WeaponKind.Sub, WeaponType.Sword),
            (Escort(Cruiser), () => Solo),
            (Fit(WeaponKind.Main, WeaponType.Sword), () => " Weapons are limited to sub."),
            (dos => dos.main_weapon_no = WeaponId.Starting, () => Swords)
        ),
        new(
            SoloBarrageOnly,
            Fly(Cruiser) + Fit(WeaponKind.Barrage, WeaponType.AntiAircraftGun),
            (Escort(Cruiser), () => Solo),
            (ChipTotal(101), () => Chips),
            (Fit(WeaponKind.Sub, WeaponType.Sword), () => " Weapons are limited to barrage.")
        ),
        new(
            SoloGatlings,
            Fly(Cruiser)
                + Fit(WeaponKind.Sub, WeaponType.GatlingGun)
                + Fit(WeaponKind.Barrage, WeaponType.AntiAircraftGun),
            (Escort(Cruiser), () => Solo),
            (Fit(WeaponKind.Sub, WeaponType.Sword), () => " Weapons are limited to gatling or machine guns.")
        ),
    ];

    /// <summary>
    /// xUnit creates a new instance for each test case, so each one begins with the bare fleet.
    /// </summary>
    public SortieRuleTests() => Disarm();

    /// <summary>
    /// Covers every number from None to SoloGatlings, both included. A rule numbered above
    /// SoloGatlings would go untested until this range is extended.
    /// </summary>
    public static TheoryData<int> Rules => [.. Enumerable.Range(None, SoloGatlings - None + 1)];

    [Theory]
    [MemberData(nameof(Rules))]
    public void EachRuleAdmitsItsFleetAndNamesWhatIsWrongWithAnother(int rule)
    {
        // Single throws if a rule has no row in the table or more than one, so a forgotten rule
        // fails here.
        var (_, admitted, refused) = Cases.Single(each => each.Rule == rule);
        admitted(Dos);
        // The admitted fleet is tried first. Without that, a refusal below might come from the
        // base fleet and not from the change.
        Assert.Null(new SortieCheck(Dos, rule).Refusal());

        // Some changes break two conditions at once and so fix which is named first. A cruiser
        // flown without escorts under EarthFlagship, for example, must be told about the flagship
        // and not about the missing escort.
        foreach (var (change, message) in refused)
        {
            // Needed on each pass, or the escorts, weapons and rank of one change would carry over
            // into the next.
            Disarm();
            (admitted + change)(Dos);
            // The expected message may be null: the dummy designs tried by OfTypes are changes
            // that the rule still admits.
            Assert.Equal(message(), new SortieCheck(Dos, rule).Refusal());
        }
    }

    [Fact]
    public void ALoadMayEqualTheCapacityButNotExceedIt()
    {
        Fly(Cruiser)(Dos);
        Dos.main_weapon_no = WeaponData.Main.MaxBy(weapon => weapon.Weight)!.Id;
        int load = FunctionScript.getWeight(Dos);
        // The capacity is the ship's own plus this status, so the sum now equals the load exactly.
        // For instance, a load of 50 on a ship that carries 30 needs a status of 20.
        Dos.status_list[Job.LoadCapacity] = load - Cruiser.LoadCapacity;
        Assert.Null(new SortieCheck(Dos, None).Refusal());

        // One less puts the load one above the capacity, which is why the message reads load/load
        // - 1.
        Dos.status_list[Job.LoadCapacity]--;
        Assert.Equal(
            $"You can't register because the loading amount is over! ({load}/{load - 1})",
            new SortieCheck(Dos, None).Refusal()
        );
    }

    [Fact]
    public void WeaponRulesSkipASlotInWhichTheDesignCarriesNothing()
    {
        Fly(PlayerData.Ships.First(ship => ship.SubWeapon == ShipRow.EmptySlot))(Dos);
        // The slot number is filled although the design has no such slot. SoloMainOnly refuses a
        // sub weapon on a ship that can carry it, so null here shows that the slot was skipped.
        Dos.sub_weapon_no = WeaponId.Starting;

        Assert.Null(new SortieCheck(Dos, SoloMainOnly).Refusal());
    }

    /// <summary>
    /// Builds the row for a rule that admits certain ship types. The flagship takes the first type
    /// and the escort the last, so a rule with two types has both tried. The dummy design must pass
    /// as flagship, while a cruiser is refused in either place.
    /// </summary>
    private static Case OfTypes(int rule, int dummy, params int[] types)
    {
        // Joins the names of all admitted types with commas. It is handed over as a function, so
        // the names are looked up when the test runs.
        string Message() => Only(string.Join(',', types.Select(Type)));
        return new(
            rule,
            Fly(Of(types[0])) + Escort(Of(types[^1])),
            (Fly(PlayerData.Ship(dummy)), () => null),
            (Fly(Cruiser), Message),
            (Escort(Cruiser), Message)
        );
    }

    private static string Type(int type) => PlayerData.Type(type).Name;

    private static string Only(string name) => name + " only can sort out";

    private static ShipRow Of(int type) => PlayerData.Ships.First(ship => ship.ShipType == type);

    /// <summary>
    /// The first All is the list of weapon kinds, the second the LINQ test over it. A slot value of
    /// 0 or more counts as armed.
    /// </summary>
    private static ShipRow Armed(int type) =>
        PlayerData.Ships.First(ship => ship.ShipType == type && WeaponKind.All.All(kind => ship.Weapon(kind) >= 0));

    /// <summary>
    /// Together with Shortest this finds the designs closest to a limit on either side, such as 20
    /// and 21, so that a small shift of the limit has the best chance of being noticed. If no
    /// design qualified, the result would be null.
    /// </summary>
    private static ShipRow Longest(int most) =>
        PlayerData.Ships.Where(ship => ship.Length <= most).MaxBy(ship => ship.Length)!;

    private static ShipRow Shortest(int least) =>
        PlayerData.Ships.Where(ship => ship.Length >= least).MinBy(ship => ship.Length)!;

    private static Action<DataObjectScript> Fly(ShipRow ship) => dos => dos.ship_no = ship.Id;

    /// <summary>
    /// Adds to the escorts already there, unlike Fly, which replaces the flagship. A refused escort
    /// thus flies beside the admitted ones.
    /// </summary>
    private static Action<DataObjectScript> Escort(ShipRow ship) => dos => dos.consortship_list[ship.Id] = 1;

    /// <summary>
    /// Puts the whole total on one chip. Setting it again replaces the value, so 101 after 100
    /// makes 101 and not 201.
    /// </summary>
    private static Action<DataObjectScript> ChipTotal(int levels) => dos => dos.chip_list[Chip.AutoAim] = levels;

    private static Action<DataObjectScript> Fit(int kind, int type) => Fit(kind, weapon => weapon.Type == type);

    /// <summary>
    /// FittedWeapon returns a reference to the slot, which is why it can be assigned to. First
    /// throws if no weapon of that kind is wanted, so a row that cannot be built fails loudly.
    /// </summary>
    private static Action<DataObjectScript> Fit(int kind, Func<WeaponRow, bool> isWanted) =>
        dos => dos.FittedWeapon(kind) = WeaponData.SortedByType(kind).First(isWanted).Id;

    /// <summary>No weapons, escorts, craft or chips, and room for any load.</summary>
    private void Disarm()
    {
        Dos.main_weapon_no = Dos.sub_weapon_no = Dos.barrage_weapon_no = Dos.subship_no = -1;
        Dos.consortship_list.Clear();
        Dos.chip_list.Clear();
        // Large enough that the loading limit does not step in with its own message before the
        // rule under test.
        Dos.status_list[Job.LoadCapacity] = 1_000_000;
        // The arena row raises the rank to its maximum, so it has to be put back between changes.
        Dos.rank_level = 1;
    }

    /// <summary>
    /// One row of the table. Message is a function so that its text is made when the test compares
    /// it and not when the static table is built.
    /// </summary>
    private sealed record Case(
        int Rule,
        Action<DataObjectScript> Admitted,
        params (Action<DataObjectScript> Change, Func<string?> Message)[] Refused
    );
}
