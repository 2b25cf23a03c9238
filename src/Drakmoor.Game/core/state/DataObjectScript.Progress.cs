namespace Drakmoor.Game;

// The captain's career, the Earth's economy and the calendar.
public sealed partial class DataObjectScript
{
    public int status_level;

    /// <summary>Job id to the status points in that job's skill.</summary>
    public OrderedDictionary<int, int> status_list = Starting.Tally();

    /// <summary>Medal id to 1.</summary>
    public OrderedDictionary<int, int> medal_list = Starting.Medals();

    /// <summary>Experience as older saves kept it; the game counts in <see cref="exp2"/>.</summary>
    public int exp;

    public long exp2 = -1;
    public int job_id;

    /// <summary>The jobs opened, each with its experience.</summary>
    public OrderedDictionary<int, int> job_list = Starting.Tally();

    /// <summary>The military rank.</summary>
    public int class_id;

    /// <summary>Ship type to proficiency points.</summary>
    public OrderedDictionary<int, int> ship_type_list = Starting.Proficiency();

    /// <summary>Chip id to its level.</summary>
    public OrderedDictionary<int, int> chip_list = Starting.Tally();

    /// <summary>The chips found, each with the level up to which it can be raised for now.</summary>
    public OrderedDictionary<int, int> chip_list_max = Starting.ChipCaps();

    public int earth_level;
    public int gold = Starting.Gold;
    public int resource;
    public int population = Starting.Population;
    public long dust;
    public int coin;

    // Twelve months of thirty days.
    public int game_year = 1;
    public int game_month = 1;
    public int game_date = 1;
    public int timeleap;

    /// <summary>The furthest area opened; -1 for none.</summary>
    public int max_area = -1;

    /// <summary>1 once the ending at the edge of spacetime has been seen.</summary>
    public int seen_spacetime_edge_ending;

    /// <summary>The answer to the fate question, 1 to 3; 0 until it is given.</summary>
    public int map4_fate_choice;

    // No rule reads these, but saves and cloud snapshots carry them.
    public OrderedDictionary<int, int> class_list = Starting.Tally();
    public int ship_pointer;
    public int chip_level;

    /// <summary>A chip's level; 0 when it is not owned.</summary>
    public int ChipLevel(int chip) => Math.Max(chip_list.GetValueOrDefault(chip), 0);

    /// <summary>The status points in a job's skill; 0 when the job was never held.</summary>
    public int SkillPoints(int job) => Math.Max(status_list.GetValueOrDefault(job), 0);
}
