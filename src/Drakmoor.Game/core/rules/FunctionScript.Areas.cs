using System.Text.RegularExpressions;

namespace Drakmoor.Game;

// What is on record for each area: clears, open grades and alert levels.
public static partial class FunctionScript
{
    /// <summary>The hidden bosses of the Moon and the eight other worlds of the solar system.</summary>
    public static readonly IReadOnlyList<int> SolarRulers = [301, 282, 249, 262, 263, 264, 265, 294, 297];

    /// <summary>The times an area was cleared at a grade.</summary>
    public static int getAreaDefeatNum(DataObjectScript dos, int area_id, int grade) =>
        Grade.Exists(grade) ? dos.ClearsAt(grade).GetValueOrDefault(area_id) : 0;

    /// <summary>The highest grade open in an area: the one above the highest it was cleared at.</summary>
    public static int getAreaMaxEnemyLevel(DataObjectScript dos, int area_id)
    {
        int grade = Grade.Highest;
        while (grade > Grade.Normal && getAreaDefeatNum(dos, area_id, grade - 1) <= 0)
            grade--;
        return grade;
    }

    /// <summary>Whether an area counts as cleared. Clears outlive a time leap, so after one the front line decides.</summary>
    public static bool checkClearStage(DataObjectScript dos, int area_id) =>
        dos.timeleap != 0 ? dos.max_area >= area_id : getAreaDefeatNum(dos, area_id, Grade.Normal) > 0;

    public static bool getWarningArea(DataObjectScript dos, int area_id) => area_id == dos.warn_area;

    /// <summary>Whether every ruler of the solar system has fallen, which reveals the Sun on the map.</summary>
    public static bool checkSolerEnemy(DataObjectScript dos) =>
        SolarRulers.All(enemy => dos.enemy_list.GetValueOrDefault(enemy) != 0);

    /// <summary>Calms the area just fought in, stirs up every other area ever cleared, and saves.</summary>
    public static void plusAreaWarnLevels(DataObjectScript dos, int omit_area, int spread)
    {
        foreach (int area in dos.dev_area_list.Keys.ToArray())
        {
            if (area == omit_area)
                dos.dev_area_list[area] = AreaRecord.NewDevelopment;
            else if (dos.clear_area_list.ContainsKey(area))
                plusAreaWarnLevel(dos, area, spread);
        }
        dos.Save();
    }

    /// <summary>Raises an area's three alert levels by the same random amount below <paramref name="spread"/>.</summary>
    public static void plusAreaWarnLevel(DataObjectScript dos, int area_id, int spread)
    {
        int[] fields = AreaRecord.Parse(dos.dev_area_list[area_id]);
        int rise = Rng.Range(0, spread);
        for (int alert = AreaRecord.AlertInterval; alert <= AreaRecord.AlertWave; alert++)
            fields[alert] = Math.Min(fields[alert] + rise, AreaRecord.HighestAlert);
        dos.dev_area_list[area_id] = AreaRecord.Format(fields);
    }

    /// <summary>Counts a clear by the flagship alone.</summary>
    public static void setSoloClearPoint(DataObjectScript dos, int area_id, int enemy_level) =>
        ChangeClears(dos.clear_area_list_solo, area_id, enemy_level, clears => clears + 1);

    /// <summary>Counts a clear with a dummy as the flagship.</summary>
    public static void setDamyClearPoint(DataObjectScript dos, int area_id, int enemy_level) =>
        ChangeClears(dos.clear_area_list_damy, area_id, enemy_level, clears => clears + 1);

    public static void setSoloClearPointUpdate(DataObjectScript dos, int area_id, int enemy_level, int update_point) =>
        ChangeClears(dos.clear_area_list_solo, area_id, enemy_level, _ => update_point);

    public static void setDamyClearPointUpdate(DataObjectScript dos, int area_id, int enemy_level, int update_point) =>
        ChangeClears(dos.clear_area_list_damy, area_id, enemy_level, _ => update_point);

    /// <summary>How often the pattern <paramref name="separator"/> divides a text.</summary>
    public static int getStringValueNum(string text, string separator) => Regex.Split(text, separator).Length - 1;

    private static void ChangeClears(OrderedDictionary<int, string> records, int area, int grade, Func<int, int> change)
    {
        string record = records.GetValueOrDefault(area, AreaRecord.NewClears);
        records[area] = AreaRecord.With(record, grade, change(AreaRecord.Field(record, grade)));
    }
}
