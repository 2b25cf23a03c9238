/*
 * Works out from the records which medals are due and stores them in medal_list, where a held
 * medal is worth one status point. Asking for a number also changes the state: getStatusPoint
 * calls getMedalNum, which has setMedals grant whatever MedalsDue yields before it counts. Skills
 * with negative points are left out of the sum, so skills of 3, -2 and 5 with 4 medals held give
 * 12.
 */
namespace Drakmoor.Game;

// Medals, and the status points that they count towards.
public static partial class FunctionScript
{
    /// <summary>Medals for how far a figure of the game state has come, in the order they are granted.</summary>
    private static readonly Milestones[] MedalMilestones =
    [
        new(
            dos => dos.enemy_defeat,
            (10, Medal.Kills10),
            (100, Medal.Kills100),
            (1_000, Medal.Kills1000),
            (10_000, Medal.Kills10Thousand),
            (100_000, Medal.Kills100Thousand),
            (1_000_000, Medal.Kills1Million),
            (10_000_000, Medal.Kills10Million),
            (99_999_999, Medal.Kills99999999)
        ),
        new(dos => dos.game_year, (2, Medal.Year2), (10, Medal.Year10), (100, Medal.Year100), (1000, Medal.Year1000)),
        new(dos => dos.earth_level, (10, Medal.EarthLevel10), (100, Medal.EarthLevel100), (200, Medal.EarthLevel200)),
        new(
            dos => dos.max_rank_level,
            (50, Medal.ArenaRank50),
            (100, Medal.ArenaRank100),
            (200, Medal.ArenaRank200),
            (300, Medal.ArenaRank300),
            (400, Medal.ArenaRank400)
        ),
        Streaks(Area.FiringRange, Medal.FiringRange100, Medal.FiringRange500, Medal.FiringRange999),
        Streaks(Area.MainGunRange, Medal.MainGunRange100, Medal.MainGunRange500, Medal.MainGunRange999),
        Streaks(Area.SwordRange, Medal.SwordRange100, Medal.SwordRange500, Medal.SwordRange999),
        Streaks(Area.BarrageRange, Medal.BarrageRange100, Medal.BarrageRange500, Medal.BarrageRange999),
    ];

    /// <summary>
    /// The area's key in clear_area_list is enough to earn the medal; the value stored under it is
    /// not looked at.
    /// </summary>
    private static readonly (int Area, int Medal)[] CampaignMedals =
    [
        (Area.Jupiter, Medal.JupiterCleared),
        (Area.SolarFortress, Medal.SolarFortressCleared),
        (Area.Aurelius, Medal.AureliusCleared),
    ];

    /// <summary>
    /// One area with a count above 0 at the grade is enough. A count that ForgetClears has set to 0
    /// earns nothing.
    /// </summary>
    private static readonly (int Grade, int Medal)[] GradeMedals =
    [
        (4, Medal.Difficulty4Cleared),
        (5, Medal.Difficulty5Cleared),
        (6, Medal.Difficulty6Cleared),
    ];

    /// <summary>
    /// An entry that is already there keeps its value, even a 0, so granting a medal again changes
    /// nothing.
    /// </summary>
    public static void setMedalOne(DataObjectScript dos, int medal_id) => dos.medal_list.TryAdd(medal_id, 1);

    /// <summary>Grants every medal that the records justify. None is ever taken back.</summary>
    public static void setMedals(DataObjectScript dos)
    {
        foreach (int medal in MedalsDue(dos))
            setMedalOne(dos, medal);
    }

    /// <summary>Grants the medals that are due, and counts all that are held.</summary>
    public static int getMedalNum(DataObjectScript dos)
    {
        // Granting comes first so that a medal earned since the last call is in the count.
        setMedals(dos);
        return dos.medal_list.Values.Count(held => held > 0);
    }

    /// <summary>The points in all skills, and one for each medal.</summary>
    public static int getStatusPoint(DataObjectScript dos) =>
        Total(dos.status_list.Values.Where(points => points > 0).Append(getMedalNum(dos)));

    /// <summary>
    /// Challenger has no condition, so it is due in any state, a new game included.
    /// </summary>
    private static IEnumerable<int> MedalsDue(DataObjectScript dos) =>
        [
            Medal.Challenger,
            .. from won in CampaignMedals where dos.clear_area_list.ContainsKey(won.Area) select won.Medal,
            .. from won in GradeMedals where dos.ClearsAt(won.Grade).Values.Any(clears => clears > 0) select won.Medal,
            .. MedalMilestones.SelectMany(milestones => milestones.Reached(dos)),
        ];

    /// <summary>
    /// A best streak of 640 earns the medals for 100 and 500 but not the one for 999.
    /// </summary>
    private static Milestones Streaks(int range, int for100, int for500, int for999) =>
        new(dos => dos.BestStreak(range), (100, for100), (500, for500), (999, for999));

    private sealed class Milestones(Func<DataObjectScript, int> figure, params (int AtLeast, int Medal)[] steps)
    {
        /// <summary>
        /// Tests the steps one by one, so a figure that jumps past several earns them together:
        /// 1,500 defeats give the medals for 10, 100 and 1,000.
        /// </summary>
        public IEnumerable<int> Reached(DataObjectScript dos) =>
            steps.Where(step => figure(dos) >= step.AtLeast).Select(step => step.Medal);
    }
}
