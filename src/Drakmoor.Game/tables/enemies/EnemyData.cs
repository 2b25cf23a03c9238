/*
 * Loads the enemy table once and serves it by id, either as an EnemyRow or as string cells for
 * callers that index columns.
 */
namespace Drakmoor.Game;

public static partial class EnemyData
{
    public static Table<EnemyRow> Enemies { get; } = Table.Load("enemies", cells => new EnemyRow(cells));

    public static string[][] enemy_data => Enemies.Cells;
    public static string[][] enemy_data_jpn => Enemies.Overlay(Language.Japanese, withId: true);
    public static string[][] enemy_data_chn => Enemies.Overlay(Language.Chinese, withId: true);
    public static string[][] enemy_data_eng => Enemies.Overlay(Language.English, withId: true);

    public static EnemyRow Enemy(int id) => Enemies.Get(id);

    public static EnemyRow? FindEnemy(int id) => Enemies.Find(id);

    public static string?[] getEnemyData(int enemy_no) => Enemies.Copy(enemy_no);

    /// <summary>
    /// Despite its name it switches the enemy texts only; JobClassData has its own method of this
    /// name for jobs and ranks.
    /// </summary>
    public static void setLangJobClassData(int lang_id) => Enemies.SetLanguage(lang_id);
}
