/*
 * Builds an escort from its design and applies the player's bonuses to it. createShip takes the
 * design, finds the group, builds the hull, fits defences and weapons, and only then lets
 * setModify add skills and fleet bonuses, before motion and volleys start. The group found by
 * JoinGroup steers later steps: it selects the weapon switches and the formation.
 */
namespace Drakmoor.Game;

/// <summary>An escort: a consort of one of the three squadrons, or a carrier craft. This file: how it is built.</summary>
public sealed partial class PlayerSubShipScript : FriendlyShip
{
    private const int DeveloperPower = 9_999_999;

    /// <summary>By squadron.</summary>
    private static readonly int[] SquadronBars = [BarMode.FirstSquadron, BarMode.SecondSquadron, BarMode.ThirdSquadron];

    private readonly WeaponSlot[] weapons = EmptySlots();

    /// <summary>1 for a consort, 0 for a carrier craft.</summary>
    public int isPartnerShip;

    /// <summary>The area's speed factor; 0 for none. Set before <see cref="createShip"/>.</summary>
    public float speed_per;

    /// <summary>Once the flagship is destroyed this still gives its last figures.</summary>
    public PlayerShip? playerShip;

    /// <summary>A consort's squadron, 0 to 2.</summary>
    public int group;

    /// <summary>The <see cref="Group"/> whose orders it takes.</summary>
    public int subship_mode = Group.Craft;

    public int max_barrier_plus;

    public override ReadOnlySpan<WeaponSlot> Weapons => weapons;
    public override int FullBarrier => max_barrier + max_barrier_plus;

    public string ship_name => player_data.Name;
    public int people => player_data.Crew;

    private bool IsConsort => isPartnerShip == 1;

    /// <summary>
    /// A consort with a squadron number out of range keeps the default Group.Craft. For that group
    /// the second test gives true != true, so it is not taken for a craft; a real craft gives false
    /// != true and belongs.
    /// </summary>
    public bool BelongsTo(int groupId) => subship_mode == groupId && IsConsort != (groupId == Group.Craft);

    /// <summary>
    /// Set isPartnerShip beforehand, since the group and the first drift depend on it.
    /// </summary>
    public void createShip(int ship_no)
    {
        playerShip ??= FunctionScript.getPlayerShip();
        TakeDesign(ship_no);
        JoinGroup();
        BuildHull(Pictures.Ships[player_data.Picture], player_data.SizeClass, BattleData.EscortHulls, DrawOrder.Escort);
        CreateBars(huge);
        FitDefences();
        foreach (var weapon in weapons)
            FitWeapon(weapon);
        setModify();
        // Needs the move_set chosen in JoinGroup, which decides whether a craft drifts toward the
        // crosshair.
        SetOff();
        GetAim();
        BeginVolleys();
        BeginUpkeep();
    }

    /// <summary>Applies the captain's skills, the proficiencies and the fleet's bonuses.</summary>
    public void setModify()
    {
        int resistance = DOS.SkillPoints(Job.EscortResistance);
        // Starts from the design's figure, not from the current one, so calling setModify again
        // does not stack the skill.
        anti_heat = Math.Min(player_data.AntiFire + resistance, MostResistance);
        anti_electro = Math.Min(player_data.AntiElectro + resistance, MostResistance);
        foreach (var weapon in weapons)
            ModifyPower(weapon);
        int reduction = FunctionScript.getWeaponStatusLv(DOS.SkillPoints(Job.EscortDamageReduction));
        SetDamageReduction(reduction, DOS.ProficiencyLevel(ShipType.Dummy));
        ApplyOwnTypeSkills();
        out_pod_rate = DOS.ProficiencyLevel(ShipType.Immigration);
        armor_regene = DOS.FleetBonus(ShipType.LightBody);
        // Counts from the row's own volley size for the same reason; any other secondary weapon is
        // left alone.
        if (weapons[WeaponKind.Sub] is { Row: { Id: WeaponId.Fireworks } row } fireworks)
            fireworks.ShotsPerVolley = row.ShotsPerVolley + DOS.FleetBonus(ShipType.Sightseeing);
    }

    private void JoinGroup()
    {
        // A ship without an entry gets 0, the first squadron.
        group = DOS.consortship_group_list.GetValueOrDefault(ship_no);
        (spaceship.ship_mode, spaceship.bar_mode) = (ShipMode.Craft, BarMode.Craft);
        // The cast turns a negative number into a huge one, so a single comparison rejects both
        // ends: -1 becomes 4294967295.
        if (IsConsort && (uint)group < SquadronBars.Length)
        {
            subship_mode = Group.Squadrons[group];
            (spaceship.ship_mode, spaceship.bar_mode) = (ShipMode.Consort, SquadronBars[group]);
        }
        move_set = DOS.Setting(Option.KeepFormations) == 1 ? Formation.ChaseTarget : DOS.FormationOf(subship_mode);
    }

    private void FitDefences()
    {
        max_armor_plus = DOS.dev_ship_list.GetValueOrDefault(ship_no);
        FitGenerator(player_data.Generator);
        // A negative generator_no means no generator, and so no extra barrier. FullBarrier
        // includes this figure, so it is set before the barrier is filled.
        max_barrier_plus = generator_no >= 0 ? DOS.generator_list.GetValueOrDefault(generator_no) : 0;
        (armor, barrier) = (FullArmor, FullBarrier);
        evasion = ship_type == ShipType.Submarine ? player_data.Evasion : 0;
    }

    private void FitWeapon(WeaponSlot weapon)
    {
        Arm(weapon, player_data.Weapon(weapon.Kind));
        // The switch is stored inverted: 0 or no entry means on.
        weapon.IsOn = DOS.WeaponSwitchesOf(subship_mode).GetValueOrDefault(weapon.Kind) == 0;
        // With a reload of 2 and a chip level of 100, it becomes 2 - 2 * 100 / 1000 = 1.8, but
        // never less than ShortestReload.
        if (DOS.ChipLevel(weapon.Rules.EscortReloadChip) is > 0 and int quicker)
            weapon.ReloadTime = Math.Max(weapon.ReloadTime - weapon.ReloadTime * quicker / 1000, ShortestReload);
    }

    private void ModifyPower(WeaponSlot weapon)
    {
        int bonus = LevelBonusOf(weapon) + FunctionScript.getWeaponStatusLv(DOS.SkillPoints(Job.EscortPower));
        // Each proficiency level adds 3, so level 4 adds 12, and only to a main weapon listed in
        // main_weapon_list.
        if (weapon.Kind == WeaponKind.Main && DOS.main_weapon_list.ContainsKey(weapon.WeaponNumber))
            bonus += 3 * DOS.ProficiencyLevel(ShipType.Submarine);
        weapon.Shot.power_plus = bonus;
        CapPower(weapon);
        // Set after CapPower, so the cap does not cut it down.
        if (DOS.isDEBUG)
            weapon.Shot.power_plus = DeveloperPower;
    }
}
