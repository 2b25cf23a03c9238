namespace Drakmoor.Game;

/// <summary>A behaviour type: an enemy's defences, and what it does to its weapons.</summary>
public sealed class EnemyProfile(Cells cells) : TableRow(cells)
{
    // By weapon kind; 0 leaves the weapon as it is.
    private readonly float[] reloads = Floats(cells, "reload");
    private readonly float[] hitBonuses = Floats(cells, "hitBonus");
    private readonly float[] lifeBonuses = Floats(cells, "lifeBonus");
    private readonly int[] penetrationBonuses = cells.Ints("penetrationBonus");
    private readonly int[] extraShots = cells.Ints("extraShots");
    private readonly int[] speedBonuses = cells.Ints("speedBonus");
    private readonly int[] breakBonuses = cells.Ints("breakBonus");
    private readonly int[] absolutePowersPerLevel = cells.Ints("absolutePowerPerLevel");

    /// <summary>The lowest difficulty at which the profile applies.</summary>
    public int FromGrade { get; } = cells.Int("fromGrade");

    // Percentages.
    public float EnergyCut { get; } = cells.Float("energyCut");
    public float PhysicalCut { get; } = cells.Float("physicalCut");
    public float BlastCut { get; } = cells.Float("blastCut");
    public float Evasion { get; } = cells.Float("evasion");
    public float BlastEvasion { get; } = cells.Float("blastEvasion");

    public float RepairPeriod { get; } = cells.Float("repairPeriod");
    public int ResourceBonus { get; } = cells.Int("resourceBonus");
    public int PenetrationLoss { get; } = cells.Int("penetrationLoss");
    public bool Rams { get; } = cells.Flag("rams");

    /// <summary>Its death explosion, or -1 for that of its size.</summary>
    public int Explosion { get; } = cells.Int("explosion");

    public void Modify(WeaponSlot weapon, int level)
    {
        int kind = weapon.Kind;
        weapon.ShotsPerVolley += extraShots[kind];
        weapon.Shot.hit_rate_plus = hitBonuses[kind];
        weapon.Shot.time_plus = lifeBonuses[kind];
        weapon.Shot.penetrate_plus = penetrationBonuses[kind];
        weapon.Shot.break_shot = breakBonuses[kind];
        if (reloads[kind] > 0)
            weapon.ReloadTime = reloads[kind];
        if (speedBonuses[kind] > 0)
            weapon.Shot.speed_plus = speedBonuses[kind];
        if (absolutePowersPerLevel[kind] > 0)
            weapon.Shot.abs_power = absolutePowersPerLevel[kind] * level;
    }

    private static float[] Floats(Cells cells, string column) =>
        cells.Parse(column, text => Array.ConvertAll(text.Split(','), InvariantParse.ParseFloat));
}

/// <summary>What one particular enemy does beyond its row. Its profile may overrule it.</summary>
public sealed class EnemySpecial(Cells cells) : TableRow(cells)
{
    // Seconds between its services to every enemy on the field; 0 for none.
    public float RepairPeriod { get; } = cells.Float("repairPeriod");
    public float RefillPeriod { get; } = cells.Float("refillPeriod");
    public float FireControlPeriod { get; } = cells.Float("fireControlPeriod");
    public float ShockControlPeriod { get; } = cells.Float("shockControlPeriod");

    public float Evasion { get; } = cells.Float("evasion");
    public int ResourceBonus { get; } = cells.Int("resourceBonus");
    public int ResourceBonusPerGrade { get; } = cells.Int("resourceBonusPerGrade");
}

/// <summary>The medal for destroying a boss.</summary>
public sealed class BossMedal(Cells cells) : TableRow(cells)
{
    public int Medal { get; } = cells.Int("medal");
    public int FromGrade { get; } = cells.Int("fromGrade");
}
