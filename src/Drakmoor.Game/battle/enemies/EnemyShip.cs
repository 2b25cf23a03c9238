/*
 * Builds one enemy up from its row to a fighting ship. EnemyStart fixes the row, level and name,
 * then builds the hull, scales armour and rewards, and fits the weapons. Special, profile, arena
 * tier, rare kind and the player's chips then rewrite those figures in turn, before motion and
 * volleys begin. The steps share the ship's fields, so their order decides which value survives.
 */
namespace Drakmoor.Game;

/// <summary>An enemy. This file: how its row, its level and the player's chips and fleet make it what it is.</summary>
public sealed partial class EnemyShip : Warship
{
    private readonly WeaponSlot[] weapons = EmptySlots();

    // Set by the stage before EnemyStart.
    public bool isBoss;
    public bool isMAX_LEVEL;

    /// <summary>An arena opponent.</summary>
    public bool isRANK;

    /// <summary>A firing-range target.</summary>
    public bool isOnePunch;

    /// <summary>The area's speed factor; 0 for none.</summary>
    public float speed_per;

    /// <summary>Once the flagship is destroyed this still gives its last figures.</summary>
    public PlayerShip? playerShip;

    public EnemyRow enemy_data = null!;
    public int no;
    public int level;
    public string enemyname = "";
    public int gold;
    public int exp;

    // Seconds between its cuts to every enemy's burn and shock; 0 for none.
    public float anti_heat_time_ini;
    public float anti_electro_time_ini;

    public override ReadOnlySpan<WeaponSlot> Weapons => weapons;

    public int rareType => enemy_data.RareKind;
    public int enemy_type => enemy_data.BehaviourType;
    public int people => enemy_data.Crew;

    /// <summary>The design that it can drop.</summary>
    public int ship_type => enemy_data.DroppedShip;

    /// <summary>
    /// Reads isRANK, isOnePunch, isMAX_LEVEL and speed settings as they stand, so they must be set
    /// before the call.
    /// </summary>
    public void EnemyStart(int enemy_no)
    {
        playerShip ??= FunctionScript.getPlayerShip();
        enemy_data = EnemyData.Enemy(no = enemy_no);
        // Stays null outside the arena, which is what later skips the tier's step and leaves the
        // absolute power at 0.
        var tier = isRANK ? ArenaTier.OfRank(DOS.rank_level) : null;
        if (isRANK || isOnePunch)
            DOS.temp_rank_enemy_rum++;
        // In the arena the level follows from the rank alone, and isMAX_LEVEL plays no part.
        level = isRANK ? ArenaTier.LevelAt(DOS.rank_level) : FunctionScript.getEnemyLevel(DOS.enemy_level, isMAX_LEVEL);
        enemyname = level >= 1 ? $"{enemy_data.Name}{NameData.LEV}{level}" : enemy_data.Name;
        BuildHull(Pictures.Enemies[enemy_data.Picture], enemy_data.SizeClass, BattleData.EnemyHulls, DrawOrder.Enemy);
        ScaleToLevel();
        FitWeapons(absolutePower: tier is { HasRankPower: true } ? DOS.rank_level : 0);
        // Each of these overrules the one before.
        if (BattleData.Specials.Find(no) is { } special)
            Apply(special);
        // A profile counts only from its own grade up: with FromGrade 3, an enemy at grade 2 keeps
        // its plain figures.
        if (BattleData.Profiles.Find(enemy_type) is { } profile && DOS.enemy_level >= profile.FromGrade)
            Apply(profile);
        if (tier != null)
            Apply(tier);
        ApplyRareKind();
        // Runs after the special, profile and tier, because it scales the cuts, reload times and
        // repair period that they leave behind.
        SufferChips();
        setModify(DOS);
        SetOff();
        CreateDisplays();
        BeginVolleys();
        BeginUpkeep();
        setDeleteFire();
        setDeleteElectro();
    }

    /// <summary>Works out the power that its level adds. A weapon that the player also owns has the player's cap.</summary>
    public void setModify(DataObjectScript dos)
    {
        foreach (var weapon in weapons)
        {
            if (weapon.Row is not { } row)
                continue;
            int bonus = FunctionScript.getEnemyPlusPower(row.Power, level);
            bool isCapped = dos.OwnedWeapons(row.Kind).ContainsKey(row.Id);
            // The cap is multiplied as long, since the product could overflow an int; the smaller
            // of the two is never above the bonus.
            weapon.Shot.power_plus = isCapped ? (int)Math.Min(bonus, (long)row.Power * PowerCapFactor) : bonus;
        }
    }

    private void ScaleToLevel()
    {
        max_armor = enemy_data.Armor;
        // A fleet bonus of 15 turns 250 armour into 85 * 250 / 100 = 212.5, rounded up to 213.
        if (DOS.FleetBonus(ShipType.Dreadnought) is > 0 and int cut)
            max_armor = BattleMath.Ceiling((100 - cut) * max_armor / 100f);
        // Worked out from the armour after the cut. This and the generator come before armour and
        // barrier are filled, as the full values are read there.
        max_armor_plus = FunctionScript.getEnemyArmorPlus(max_armor, level);
        FitGenerator(enemy_data.Generator);
        (armor, barrier) = (FullArmor, FullBarrier);
        (anti_heat, anti_electro) = (enemy_data.AntiFire, enemy_data.AntiElectro);
        max_damage = DOS.damage_max;
        // The level's share is added to the row's own gold, so a second call would not pile up.
        gold = enemy_data.Gold + FunctionScript.getEnemyPointPlus(enemy_data.Gold, level);
        exp = enemy_data.Exp + FunctionScript.getEnemyPointPlus(enemy_data.Exp, level);
    }

    private void FitWeapons(int absolutePower)
    {
        ReadDisplayOptions();
        foreach (var weapon in weapons)
        {
            weapon.Fit(enemy_data.Weapon(weapon.Kind));
            // The fleet bonus goes in negated: a bonus of 5 gives a speed_plus of -5.
            weapon.Shot.speed_plus = -DOS.FleetBonus(ShipType.SA);
            weapon.Shot.abs_power = absolutePower;
        }
    }

    /// <summary>
    /// Overwrites without testing, so a zero in the special replaces whatever was there.
    /// </summary>
    private void Apply(EnemySpecial special)
    {
        (rege_time_ini, rege_ammo_time_ini) = (special.RepairPeriod, special.RefillPeriod);
        (anti_heat_time_ini, anti_electro_time_ini) = (special.FireControlPeriod, special.ShockControlPeriod);
        evasion = special.Evasion;
        // With a bonus of 10, 2 per grade and grade 5, this gives 10 + 2 * 5 = 20.
        drop_item_resoruce = special.ResourceBonus + special.ResourceBonusPerGrade * DOS.enemy_level;
    }

    /// <summary>
    /// The cuts, blast evasion and penetration loss are always replaced. Evasion, repair period and
    /// resource bonus replace a special's values only when positive.
    /// </summary>
    private void Apply(EnemyProfile profile)
    {
        (Edamage_rate, Pdamage_rate, Bdamage_rate) = (profile.EnergyCut, profile.PhysicalCut, profile.BlastCut);
        (Bevasion, reduce_penetrate) = (profile.BlastEvasion, profile.PenetrationLoss);
        if (profile.Evasion > 0)
            evasion = profile.Evasion;
        if (profile.RepairPeriod > 0)
            rege_time_ini = profile.RepairPeriod;
        if (profile.ResourceBonus > 0)
            drop_item_resoruce = profile.ResourceBonus;
        // Zero is a usable explosion number here, so only a negative one means keep the present
        // one.
        if (profile.Explosion >= 0)
            explosion_no = profile.Explosion;
        // The layer decides what the ship touches: BattleLayers joins Rammer to the flagship,
        // which it does not do for Enemy.
        if (profile.Rams)
            Owner.Layer = BattleLayers.Rammer;
        foreach (var weapon in weapons)
            profile.Modify(weapon, level);
    }

    /// <summary>
    /// Only ever raises the defences: a cut of 0.3 against a tier's 0.2 stays 0.3. The main
    /// weapon's hit bonus is replaced outright unless the tier's is negative.
    /// </summary>
    private void Apply(ArenaTier tier)
    {
        anti_heat = Math.Max(anti_heat, tier.AntiFire);
        anti_electro = Math.Max(anti_electro, tier.AntiElectro);
        Edamage_rate = Math.Max(Edamage_rate, tier.ShotCut);
        Pdamage_rate = Math.Max(Pdamage_rate, tier.ShotCut);
        Bdamage_rate = Math.Max(Bdamage_rate, tier.BlastCut);
        Bevasion = Math.Max(Bevasion, tier.BlastEvasion);
        if (tier.MainHitBonus >= 0)
            weapons[WeaponKind.Main].Shot.hit_rate_plus = tier.MainHitBonus;
    }

    private void ApplyRareKind()
    {
        // The range test relies on the rare kinds being numbered without a stranger between Metal
        // and Last.
        if (rareType is >= RareKind.Metal and <= RareKind.Last)
            protecter = 1;
        outTimeLimit = rareType switch
        {
            RareKind.Metal => 35,
            RareKind.Emigrants or RareKind.Treasure => 50,
            _ => outTimeLimit,
        };
    }

    /// <summary>The player's chips that slow its volleys and repairs and weaken its energy cut.</summary>
    private void SufferChips()
    {
        // A chip level of 30 makes the reload 1 + 30 / 300 = 1.1 times as long; level 0 changes
        // nothing.
        foreach (var weapon in weapons)
            weapon.ReloadTime *= 1 + DOS.ChipLevel(weapon.Rules.EnemyDelayChip) / 300f;
        // The divisor is ten times larger here: level 300 leaves 0.9 of the cut, so 0.5 becomes
        // 0.45.
        if (Edamage_rate > 0)
            Edamage_rate *= 1 - DOS.ChipLevel(Chip.EnemyEnergyCut) / 3000f;
        // The level is added only to a period that is already positive, so a ship with a period of
        // 0 keeps it.
        if (rege_time_ini > 0)
            rege_time_ini += DOS.ChipLevel(Chip.EnemyRepairDelay);
    }

    private void CreateDisplays()
    {
        (spaceship.ship_mode, spaceship.bar_mode) = (ShipMode.Enemy, BarMode.Enemy);
        CreateBars(huge);
        spaceship.targetDisplay();
    }
}
