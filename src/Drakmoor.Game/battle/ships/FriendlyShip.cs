namespace Drakmoor.Game;

/// <summary>What the flagship and its escorts have in common.</summary>
public abstract class FriendlyShip : Warship
{
    protected const int MostResistance = 99;
    protected const float MostEvasion = 90;
    protected const float ShortestReload = 0.1f;

    /// <summary>From this proficiency level a ship type's second skill works.</summary>
    protected const int Mastery = 100;

    private const float WithdrawalSpeed = 5;

    // A hospital ship and a transport each drop a box every so many seconds, worth at least this percentage.
    private const float RepairPeriod = 30;
    private const float SupplyPeriod = 35;
    private const int BaseSupportPercent = 15;

    /// <summary>A power this far below zero has overflowed.</summary>
    private const int Overflowed = -1_000_000_000;

    private float armor_rege_time;

    public ShipRow player_data = null!;
    public int ship_no;
    public int ship_type;

    /// <summary>Taken off every hit, though each still does one point.</summary>
    public int anti_damage;

    /// <summary>Armor regained each second.</summary>
    public int armor_regene;

    // The percentages in the boxes that a hospital ship and a transport drop.
    public int rege_point;
    public int rege_ammo_point;

    /// <summary>1 shows its bars all the time.</summary>
    public int outBar;

    /// <summary>It is withdrawing to the left.</summary>
    public bool isBack;

    protected FriendlyShip() => explosion_no = 7;

    public Aim? aim => field ??= FunctionScript.getAIM();

    public bool mainButton() => ToggleWeapon(WeaponKind.Main);

    public bool subButton() => ToggleWeapon(WeaponKind.Sub);

    public bool barrageButton() => ToggleWeapon(WeaponKind.Barrage);

    /// <summary>Flips the switch of a weapon that is fitted, and says how it stands.</summary>
    public virtual bool ToggleWeapon(int kind) => Weapons[kind].Toggle();

    public void outItem(int item_race, int item_no) => spaceship.ItemOut(new Item(item_race, item_no));

    /// <summary>Withdraws from the battle.</summary>
    public virtual void moveLeft()
    {
        spaceship.MoveSubShip(-Owner.Facing, WithdrawalSpeed, sanpu: 0);
        isBack = true;
    }

    protected void TakeDesign(int id)
    {
        player_data = PlayerData.Ship(ship_no = id);
        (ship_type, max_armor) = (player_data.ShipType, player_data.Armor);
        outBar = DOS.battle_bar_id;
        if (ship_type == ShipType.Hospital)
            (rege_time_ini, rege_point) = (RepairPeriod, BaseSupportPercent);
        if (ship_type == ShipType.Transport)
            (rege_ammo_time_ini, rege_ammo_point) = (SupplyPeriod, BaseSupportPercent);
        ReadDisplayOptions();
    }

    /// <summary>Sets speed and turn rate. The fleet-speed chip gives every ship the same pace.</summary>
    protected void SetPace(float ownSpeed)
    {
        speed = DOS.ChipLevel(Chip.FleetSpeed) is > 0 and int pace ? pace * 0.01f : ownSpeed;
        spaceship._rotSpeed = SpaceShip.TurnRateAt(speed) + 0.1f * DOS.ChipLevel(Chip.TurnSpeed);
    }

    /// <summary>Fits a weapon, with the chips and options that act on the whole fleet.</summary>
    protected void Arm(WeaponSlot weapon, int weaponNumber)
    {
        weapon.Fit(weaponNumber);
        weapon.Shot.isHorming = DOS.Setting(Option.HomingOff) != 1;
        weapon.Shot.sanpu_per = -DOS.ChipLevel(weapon.Rules.SpreadChip);
        weapon.Shot.break_shot = weapon.Row?.Type switch
        {
            WeaponType.Sword => DOS.ChipLevel(Chip.SwordShotBreak),
            WeaponType.AntiAircraftGun => DOS.ChipLevel(Chip.AntiAirShotBreak),
            _ => 0,
        };
    }

    /// <summary>What the player's level in a weapon adds to its power.</summary>
    protected int LevelBonusOf(WeaponSlot weapon) =>
        weapon.Row is { } row
            ? FunctionScript.getPlusPower(row.Power, DOS.OwnedWeapons(row.Kind).GetValueOrDefault(row.Id))
            : 0;

    /// <summary>Holds the bonus of an owned weapon to a multiple of its power.</summary>
    protected void CapPower(WeaponSlot weapon)
    {
        if (weapon.Row is not { } row || !DOS.OwnedWeapons(row.Kind).ContainsKey(row.Id))
            return;
        int cap = row.Power * (PowerCapFactor + DOS.SkillPoints(Job.PowerCap));
        ref int bonus = ref weapon.Shot.power_plus;
        if (bonus > cap || bonus <= Overflowed)
            bonus = cap <= Overflowed ? DOS.damage_max_abs : cap;
        bonus = Math.Min(bonus, DOS.damage_max_abs);
    }

    /// <summary>A proficiency adds its level to the damage reduction, and multiplies it too once mastered.</summary>
    protected void SetDamageReduction(int fromSkill, int proficiency)
    {
        anti_damage = fromSkill + proficiency;
        if (proficiency >= Mastery)
            anti_damage = BattleMath.Ceiling(anti_damage / 100f * proficiency);
    }

    /// <summary>The skills of defense ships and of humans, which need the ship itself to be one.</summary>
    protected void ApplyOwnTypeSkills()
    {
        reduce_penetrate = OwnProficiency(ShipType.Defense) / Mastery;
        var sub = Weapons[WeaponKind.Sub];
        sub.Shot.abs_power =
            sub.Row?.Type == WeaponType.LightFist ? BattleMath.Ceiling(OwnProficiency(ShipType.Human) / 10f) : 0;
    }

    /// <summary>The proficiency level of a ship type if this ship is of that type, else 0.</summary>
    protected int OwnProficiency(int type) => ship_type == type ? DOS.ProficiencyLevel(type) : 0;

    protected void RegenerateArmor()
    {
        if (armor_regene > 0 && BattleMath.Passes(ref armor_rege_time, period: 1, DeltaTime))
            armorPlusSet(armor_regene);
    }

    /// <summary>Aims and fires, with the fleet's bonuses as they stand now.</summary>
    protected void FireVolley(WeaponSlot weapon, int from_shot)
    {
        GetAim();
        var modifiers = weapon.Shot;
        modifiers.speed_plus += DOS.FleetBonus(ShipType.Fighter);
        modifiers.penetrate_plus += DOS.FleetBonus(ShipType.Fortress);
        modifiers.time_plus += DOS.FleetBonus(ShipType.Gunship);
        FireVolley(weapon, WeaponData.PlayerShotMode, from_shot, modifiers);
    }

    protected sealed override void Soften(Shot1 shot)
    {
        if (!WeaponType.HasFixedPower(shot.weapon_type))
            shot.power = BattleMath.Cut(shot.power, DOS.FleetBonus(ShipType.Defense)) - anti_damage;
        shot.SpendAbsolutePower();
        shot.power = Math.Clamp(PowerThroughCoating(shot), 1, DOS.damage_max);
    }

    protected virtual int PowerThroughCoating(Shot1 shot) => shot.power;

    protected override void TakeBlast(Explosion blast)
    {
        blast.power = Math.Clamp(blast.power - anti_damage, 1, DOS.damage_max);
        Absorb(blast);
        GlimpseBars();
    }

    protected sealed override void outRegeItem() => outItem(ItemKind.Repair, rege_point);

    protected sealed override void outRegeAmmoItem() =>
        outItem(Rng.Range(0, 2) == 0 ? ItemKind.EnergyPack : ItemKind.Ammunition, rege_ammo_point);
}
