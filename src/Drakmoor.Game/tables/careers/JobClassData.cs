/*
 * Loads the job and rank tables once, in static initializers, and serves them as typed rows, raw
 * string cells or per-language overlays. The two tables share one language switch,
 * setLangJobClassData, so job and rank names change together.
 */
namespace Drakmoor.Game;

/// <summary>The jobs and the military ranks ("classes").</summary>
public static class JobClassData
{
    public static Table<JobRow> Jobs { get; } = Table.Load("jobs", cells => new JobRow(cells));
    public static Table<RankRow> Ranks { get; } = Table.Load("ranks", cells => new RankRow(cells));

    public static string[][] job_data => Jobs.Cells;
    /// <summary>
    /// Calls Overlay at each read, so keep the result in a local when looping over it.
    /// </summary>
    public static string[][] job_data_jpn => Jobs.Overlay(Language.Japanese, withId: true);
    public static string[][] job_data_eng => Jobs.Overlay(Language.English, withId: true);
    public static string[][] job_data_chn => Jobs.Overlay(Language.Chinese, withId: true);

    public static string[][] class_data => Ranks.Cells;
    public static string[][] class_data_jpn => Ranks.Overlay(Language.Japanese, withId: true);
    public static string[][] class_data_eng => Ranks.Overlay(Language.English, withId: true);
    public static string[][] class_data_chn => Ranks.Overlay(Language.Chinese, withId: true);

    public static JobRow Job(int id) => Jobs.Get(id);

    /// <summary>
    /// For an id that may have no row: the caller has to handle null, as with FindRank.
    /// </summary>
    public static JobRow? FindJob(int id) => Jobs.Find(id);

    public static RankRow Rank(int id) => Ranks.Get(id);

    public static RankRow? FindRank(int id) => Ranks.Find(id);

    public static string?[] getJobData(int job_no) => Jobs.Copy(job_no);

    public static string?[] getClassData(int class_id) => Ranks.Copy(class_id);

    public static void setLangJobClassData(int lang_id)
    {
        Jobs.SetLanguage(lang_id);
        Ranks.SetLanguage(lang_id);
    }
}
