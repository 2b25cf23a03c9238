/*
 * Keeps each table in a static property whose initialiser hands a table name and a row constructor
 * through Load to Table.Load. The initialisers run together, no later than the first read of any
 * property, so one load that throws makes every table here fail with a
 * TypeInitializationException.
 */
namespace Drakmoor.Game;

/// <summary>The tables that only the battle reads.</summary>
public static class BattleData
{
    // By size class.
    public static Table<HullSize> FlagshipHulls { get; } = Load("hulls-flagship", cells => new HullSize(cells));
    /// <summary>
    /// Shares its row type with the flagship and enemy hulls, so the compiler can't catch one table
    /// used for another.
    /// </summary>
    public static Table<HullSize> EscortHulls { get; } = Load("hulls-escort", cells => new HullSize(cells));
    public static Table<HullSize> EnemyHulls { get; } = Load("hulls-enemy", cells => new HullSize(cells));

    /// <summary>By behaviour type.</summary>
    public static Table<EnemyProfile> Profiles { get; } = Load("enemy-profiles", cells => new EnemyProfile(cells));

    // By enemy number.
    public static Table<EnemySpecial> Specials { get; } = Load("enemy-specials", cells => new EnemySpecial(cells));
    public static Table<BossMedal> BossMedals { get; } = Load("boss-medals", cells => new BossMedal(cells));

    public static Table<ArenaTier> ArenaTiers { get; } = Load("arena-tiers", cells => new ArenaTier(cells));
    public static Table<DropTable> Drops { get; } = Load("enemy-drops", cells => new DropTable(cells));

    /// <summary>
    /// TRow is inferred from the lambda's row constructor; translated is false for every table
    /// loaded here.
    /// </summary>
    private static Table<TRow> Load<TRow>(string name, Func<Cells, TRow> readRow)
        where TRow : TableRow => Table.Load(name, readRow, translated: false);
}
