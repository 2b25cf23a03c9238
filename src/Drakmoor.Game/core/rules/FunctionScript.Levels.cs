namespace Drakmoor.Game;

// Level curves, and what levels, status points and chips are worth.
public static partial class FunctionScript
{
    private const float PointsPerProficiencyLevel = 300f;

    /// <summary>The first level whose threshold reaches this experience. Never 1, which shares level 0's.</summary>
    public static int getJobLevel(int exp)
    {
        int level = 0;
        while (JobThreshold(level) < exp)
            level++;
        return level;
    }

    public static int getJobLevelEXP(int level) => int.CreateSaturating(JobThreshold(level));

    /// <summary>What a job adds to a value at <paramref name="per"/> percent a level.</summary>
    public static float getJobBonusF(int exp, float value, int per) =>
        (per * (getJobLevel(exp) + 1) / 100f + 1f) * value - value;

    /// <summary>The experience that takes the captain beyond this level.</summary>
    public static long getStatusLevelUpCheck(int level) => 10L * level * level + 10;

    /// <summary>The proficiency level that a ship type's points amount to.</summary>
    public static int getJukuLv(DataObjectScript dos, int points) =>
        Math.Min(Floor(points / PointsPerProficiencyLevel) + 1, dos.ship_type_max);

    /// <summary>1 % of the value for each proficiency level.</summary>
    public static int getJukuLvPer(DataObjectScript dos, int value, int points) =>
        Ceiling(value / 100f * getJukuLv(dos, points));

    /// <summary>The attack that a weapon's level adds.</summary>
    public static int getPlusPower(int attack, int level) => Ceiling(WeaponData.weapon_bai * attack * level);

    /// <summary>The attack or defence from a skill: each point is worth 1, and 1 more for each full hundred.</summary>
    public static int getWeaponStatusLv(int points)
    {
        if (points <= 0)
            return 0;
        // The extra is 0, 1, 2... for a hundred points each, and stays at its last step for the rest.
        long hundreds = points / 100;
        long extra = 100 * (hundreds * (hundreds - 1) / 2) + hundreds * (points % 100 + 1);
        return int.CreateSaturating(points + extra);
    }

    public static int getAllChipLevel(DataObjectScript dos) => Total(dos.chip_list.Values);

    /// <summary>The most that the levels of all chips may add up to.</summary>
    public static int getMaxChipLevel(DataObjectScript dos) =>
        Math.Max(1, Ceiling(dos.status_level / 10f) + 1) + Math.Min(5 * dos.timeleap, 99_999);

    /// <summary>The resource it takes to raise a chip's own cap by one.</summary>
    public static int getMaxChipPoint(int cap, int need) => cap * need;

    public static int getAntiHeat(DataObjectScript dos) => dos.ChipLevel(Chip.FireResistance);

    public static int getAntiElectro(DataObjectScript dos) => dos.ChipLevel(Chip.ShockResistance);

    private static long JobThreshold(int level) => Math.Max(5L * level * level, 5);
}
