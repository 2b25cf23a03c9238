namespace Drakmoor.Game;

// How enemies grow with the difficulty grade, and how many targets a firing range puts up.
public static partial class FunctionScript
{
    private const int MostRangeTargets = 999;

    /// <summary>By grade: the enemy levels drawn. Only an enemy at full strength reaches the top.</summary>
    private static readonly (int Lowest, int Top)[] EnemyLevels =
    [
        (0, 0),
        (1, 11),
        (11, 31),
        (31, 101),
        (101, 999),
        (1000, 2000),
        (1500, 2000),
    ];

    /// <summary>By grade: the change to the time between waves, as a fraction of it.</summary>
    private static readonly float[] SpawnTimeChanges = [0f, -0.1f, -0.2f, -0.3f, -0.4f, -0.5f, -0.6f];

    public static int getEnemyLevel(int grade, bool isMAX)
    {
        if (grade <= Grade.Normal)
            return 0;
        var (lowest, top) = ByGrade(EnemyLevels, grade);
        int drawn = Rng.Range(lowest, top);
        return isMAX ? top : drawn;
    }

    public static int getEnemyPlusPower(int attack, int level) => Ceiling(attack * 0.5f * level);

    public static int getEnemyArmorPlus(int max_armor, int level) => Ceiling(max_armor * 0.5f * level);

    /// <summary>What an enemy's level adds to its gold or experience.</summary>
    public static int getEnemyPointPlus(int reward, int level) => Ceiling(reward * 0.1f * level);

    public static float getEnemySpornTime(float interval, int grade) =>
        interval + interval * ByGrade(SpawnTimeChanges, grade);

    public static int getOnePuncheOutNum(DataObjectScript dos) => RangeTargets(dos.current_one_punche);

    public static int getOnePuncheOutNum2(DataObjectScript dos) => RangeTargets(dos.current_one_punche2);

    public static int getOnePuncheOutNum3(DataObjectScript dos) => RangeTargets(dos.current_one_punche3);

    public static int getOnePuncheOutNum4(DataObjectScript dos) => RangeTargets(dos.current_one_punche4);

    /// <summary>The targets that a firing range puts up for a captain on this streak.</summary>
    public static int RangeTargets(int streak) => Math.Clamp(Ceiling(streak * 1.3f), 1, MostRangeTargets);

    /// <summary>A grade's entry in a table. The last entry holds for all higher grades.</summary>
    private static T ByGrade<T>(T[] table, int grade) => table[Math.Clamp(grade, Grade.Normal, table.Length - 1)];
}
