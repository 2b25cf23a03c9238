namespace Drakmoor.Game;

// What past sorties have left behind: totals, clears, the resume point, arena rank and firing-range streaks.
public sealed partial class DataObjectScript
{
    public int enemy_defeat;
    public int distance;
    public int game_over_num;

    // Kills, and 0.3 for each boss, since the last sortie to the bonus area that each of them pays out in.
    public int bonus_defeat1;
    public float bonus_defeat2;

    /// <summary>The enemies met, each with the times it was destroyed.</summary>
    public OrderedDictionary<int, int> enemy_list = Starting.Tally();

    // Area id to its clears, one map for each difficulty grade.
    public OrderedDictionary<int, int> clear_area_list = Starting.Tally();
    public OrderedDictionary<int, int> clear_area_list1 = Starting.Tally();
    public OrderedDictionary<int, int> clear_area_list2 = Starting.Tally();
    public OrderedDictionary<int, int> clear_area_list3 = Starting.Tally();
    public OrderedDictionary<int, int> clear_area_list4 = Starting.Tally();
    public OrderedDictionary<int, int> clear_area_list5 = Starting.Tally();
    public OrderedDictionary<int, int> clear_area_list6 = Starting.Tally();

    // Area id to an AreaRecord of clears by grade: with the flagship alone, and with a dummy flagship.
    public OrderedDictionary<int, string> clear_area_list_solo = Starting.ClearRecords();
    public OrderedDictionary<int, string> clear_area_list_damy = Starting.ClearRecords();

    /// <summary>Area id to an <see cref="AreaRecord"/> of its level, immigrants and alert levels.</summary>
    public OrderedDictionary<int, string> dev_area_list = Starting.DevelopmentRecords();

    // Area id to the date of its first clear.
    public OrderedDictionary<int, int> clear_area_list_year = Starting.Tally();
    public OrderedDictionary<int, int> clear_area_list_month = Starting.Tally();
    public OrderedDictionary<int, int> clear_area_list_date = Starting.Tally();

    /// <summary>Area id to the most enemies destroyed in one run.</summary>
    public OrderedDictionary<int, int> clear_area_list_defeat = Starting.Tally();

    // Where, and at which grade, a retreat can be resumed; all -1 when there is nothing to resume.
    public int warp_area = -1;
    public int warp_stage = -1;
    public int warp_enemy_level = -1;

    public int rank_level = 1;

    /// <summary>The best arena rank; -1 until the Earth hub first notes it.</summary>
    public int max_rank_level = -1;

    // The current and the best streak on each of the four firing ranges.
    public int current_one_punche;
    public int max_one_punche;
    public int current_one_punche2;
    public int max_one_punche2;
    public int current_one_punche3;
    public int max_one_punche3;
    public int current_one_punche4;
    public int max_one_punche4;

    /// <summary>Area id to its clears at a difficulty grade.</summary>
    public OrderedDictionary<int, int> ClearsAt(int grade) =>
        grade switch
        {
            0 => clear_area_list,
            1 => clear_area_list1,
            2 => clear_area_list2,
            3 => clear_area_list3,
            4 => clear_area_list4,
            5 => clear_area_list5,
            6 => clear_area_list6,
            _ => throw new ArgumentOutOfRangeException(nameof(grade)),
        };

    /// <summary>The running streak on the firing range with this area id.</summary>
    public ref int CurrentStreak(int area) =>
        ref area == Area.FiringRange
            ? ref current_one_punche
            : ref area == Area.MainGunRange
                ? ref current_one_punche2
                : ref area == Area.SwordRange ? ref current_one_punche3 : ref current_one_punche4;

    /// <summary>The best streak on the firing range with this area id.</summary>
    public ref int BestStreak(int area) =>
        ref area == Area.FiringRange
            ? ref max_one_punche
            : ref area == Area.MainGunRange
                ? ref max_one_punche2
                : ref area == Area.SwordRange ? ref max_one_punche3 : ref max_one_punche4;

    public void ClearResumePoint() => warp_area = warp_stage = warp_enemy_level = -1;
}
