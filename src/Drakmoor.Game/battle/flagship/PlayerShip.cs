namespace Drakmoor.Game;

/// <summary>The flagship. This file: how it is fitted out when the battle starts.</summary>
public sealed partial class PlayerShip : FriendlyShip
{
    private const int LargestMagazine = 9999;

    private readonly FlagshipWeapon[] weapons = [new(WeaponKind.Main), new(WeaponKind.Sub), new(WeaponKind.Barrage)];

    /// <summary>It fights without escorts or carrier craft.</summary>
    public bool isOne;

    /// <summary>The speed at which item boxes fly to it.</summary>
    public float item_speed = 0.3f;

    /// <summary>The share of its power that a fortress cannon's shot keeps through a hit.</summary>
    public float chip_37;

    // Its bonus for each slot of the drop table, alone and with a fleet.
    public int[] isone_rate_array = [];
    public int[] isnormal_rate_array = [];

    public override ReadOnlySpan<WeaponSlot> Weapons => weapons;

    public bool isDamy => ship_type == ShipType.Dummy;

    /// <summary>From its destruction on it keeps its last figures, and takes no orders.</summary>
    public bool IsLost => PLAYER_END;

    public FlagshipWeapon Weapon(int kind) => weapons[kind];

    /// <summary>What it adds to the chance of one of the <see cref="DropTable.Slots"/>.</summary>
    public int DropBonusAt(int slot) => (isOne ? isone_rate_array : isnormal_rate_array)[slot];

    protected override void Start()
    {
        FunctionScript.getShipType(DOS);
        TakeDesign(DOS.ship_no);
        (isone_rate_array, isnormal_rate_array) = (FavourOwnDrop(bonus: 6), FavourOwnDrop(bonus: 1));
        rege_point += OwnProficiency(ShipType.Hospital);
        rege_ammo_point += OwnProficiency(ShipType.Transport);
        BuildHull(
            Pictures.Ships[player_data.Picture],
            player_data.SizeClass,
            BattleData.FlagshipHulls,
            DrawOrder.Flagship
        );
        // The flagship's bars hang as under the smallest hulls, whatever its own size.
        CreateBars(sizeClass: 0);
        FitDefences();
        foreach (var weapon in weapons)
            FitWeapon(weapon);
        FitHangar();
        FitChips();
        DOS.target_update_mode = UpdateModeOf(DOS.target_obj);
        run_ship_time = run_ship_time_ini = player_data.RetreatTime;
        setModify();
        BeginUpkeep();
    }

    private static int Enlarged(int magazine, int percent) =>
        percent > 0 ? Math.Min(magazine + BattleMath.Ceiling(magazine / 100f * percent), LargestMagazine) : magazine;

    private int[] FavourOwnDrop(int bonus) =>
        [.. DropTable.Slots.Select(slot => slot.FavouringType == ship_type ? bonus : 0)];

    private void FitDefences()
    {
        max_armor_plus = DOS.max_armor_plus;
        FitGenerator(player_data.HasGeneratorSlot ? DOS.generator_no : ShipRow.NoSlot);
        if (generator_no >= 0)
        {
            max_barrier += BattleMath.Ceiling(max_barrier * DOS.ChipLevel(Chip.MaxBarrier) / 100f);
            max_barrier += DOS.ProficiencyLevel(ShipType.Special);
        }
        (armor, barrier) = (FullArmor, FullBarrier);
    }

    private void FitWeapon(FlagshipWeapon weapon)
    {
        Arm(weapon, player_data.HasWeaponSlot(weapon.Kind) ? DOS.FittedWeapon(weapon.Kind) : WeaponId.NoSlot);
        if (weapon.Row is not { } row)
            return;
        var rules = weapon.Rules;
        int magazine = Enlarged(row.Ammunition, DOS.ChipLevel(Chip.Magazine) + DOS.ChipLevel(Chip.SuperMagazine));
        weapon.Ammo = weapon.AmmoMax = Enlarged(
            magazine,
            DOS.FleetBonus(ShipType.Machine) + DOS.FleetBonus(ShipType.FireBrigade)
        );
        weapon.Shot.sanpu_per += Math.Min(DOS.ChipLevel(rules.AccuracyChip), 99);
        weapon.Shot.penetrate_plus = DOS.ChipLevel(row.IsEnergy ? rules.EnergyPenetrationChip : rules.PenetrationChip);
        TimeVolleys(weapon);
    }

    private void TimeVolleys(FlagshipWeapon weapon)
    {
        if (DOS.ChipLevel(Chip.Reload) is > 0 and int quicker)
            weapon.ReloadTime = Math.Max(weapon.ReloadTime - weapon.ReloadTime * quicker / 100, ShortestReload);
        if (DOS.ChipLevel(weapon.Rules.HeavyChip) is > 0 and int heavier)
        {
            weapon.HeavyFactor = heavier / 80f + 1;
            weapon.ReloadTime *= weapon.HeavyFactor;
        }
        weapon.Countdown = weapon.ReloadTime;
        if (DOS.ProficiencyLevel(weapon.Rules.ExtraVolleyProficiency) is > 0 and int level)
            weapon.ExtraVolleyCountdown = weapon.ExtraVolleyPeriod = Math.Max(33 - 0.004f * level, 2);
    }

    private void FitChips()
    {
        diff_keisu = DOS.ChipLevel(Chip.AutoAim);
        chip_ammo_rege = DOS.ChipLevel(Chip.AmmoRefill);
        chip_37 = DOS.ChipLevel(Chip.FortressCannonCarry) * 0.001f;
        item_speed += 0.1f * DOS.ChipLevel(Chip.PickupSpeed);
        float ownSpeed = player_data.Speed / 3;
        SetPace(ownSpeed + ownSpeed * DOS.ChipLevel(Chip.MoveSpeed) * 0.01f);
    }
}
