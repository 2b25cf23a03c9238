/*
 * Runs the headquarters screen, where kills earn the next rank and ranks open jobs. upClass tests
 * the requirements and leaves the promotion itself to Promote; the two job buttons share
 * ChangeJob, which moves through the jobs already open. Both paths write to DOS, save, and end in
 * dispData, which redraws the rank and job from DOS, so the labels hold no state of their own.
 */
namespace Drakmoor.Game;

/// <summary>Headquarters: promotion for enemies destroyed, and the choice among the jobs that it opens.</summary>
public sealed class EarthHQ : FacilityScreen
{
    // Entries of NameData.HQ_COMMENT1.
    private const int AppointmentOpening = 0;
    private const int AppointmentClosing = 1;
    private const int TooFewKills = 2;
    private const int AtTheTop = 3;
    private const int JobsOpened = 4;

    // Entries of NameData.HQ_COMMENT2.
    private const int JobChanged = 0;
    private const int NoJobsYet = 1;

    protected override string[][] Dialogue => NameData.HQ_COMMENT;

    /// <summary>
    /// Null when there is no rank with the next id; upClass then does nothing and ShowRank leaves
    /// the requirement empty.
    /// </summary>
    private RankRow? NextRank => JobClassData.FindRank(DOS.class_id + 1);

    public void upClass()
    {
        if (NextRank is not { } next)
            return;
        // Kills are tested before the class limit, so a captain at the limit who also lacks kills
        // hears only about the kills.
        if (DOS.enemy_defeat < next.KillsNeeded)
            Say(NameData.HQ_COMMENT1[TooFewKills]);
        else if (DOS.class_id >= DOS.class_max)
            Say(NameData.HQ_COMMENT1[AtTheTop]);
        else
            Promote(next);
        dispData();
    }

    public void changeJob() => ChangeJob(step: 1);

    public void changeJobPre() => ChangeJob(step: -1);

    public void dispData()
    {
        ShowRank();
        ShowJob();
    }

    protected override void Start()
    {
        base.Start();
        Label("EarthHQTitle").Text = NameData.HQ_TITLE[0];
        Caption("UpButton").Text = NameData.HQ_TITLE[1];
        dispData();
    }

    private void Promote(RankRow rank)
    {
        DOS.class_id = rank.Id;
        // Jobs from 0 up to the rank's highest that are not yet in the list. With a highest job of
        // 3 and jobs 0 and 1 held, this gives 2 and 3. The array is complete before the loop adds
        // to job_list, whose keys it was computed from.
        int[] opened = [.. Enumerable.Range(0, rank.HighestJob + 1).Except(DOS.job_list.Keys)];
        foreach (int job in opened)
            DOS.job_list[job] = 0;
        DOS.Save();

        var words = NameData.HQ_COMMENT1;
        string appointment = words[AppointmentOpening] + rank.Name + words[AppointmentClosing];
        string jobs = string.Concat(opened.Select(job => Fragment.Quoted(JobClassData.Job(job).Name)));
        Say(opened is [] ? appointment : appointment + words[JobsOpened] + jobs);
    }

    private void ChangeJob(int step)
    {
        if (DOS.class_id == 0)
        {
            Say(NameData.HQ_COMMENT2[NoJobsYet]);
            return;
        }
        var jobs = DOS.job_list;
        if (jobs.IndexOf(DOS.job_id) is >= 0 and int place)
        {
            // Adding the count keeps the index from going negative: with three jobs, one step back
            // from place 0 gives (0 - 1 + 3) % 3 = 2, the last job.
            DOS.job_id = jobs.GetAt((place + step + jobs.Count) % jobs.Count).Key;
            // Gives a job its status entry on first use; an existing entry keeps its value.
            DOS.status_list.TryAdd(DOS.job_id, 0);
            Say(NameData.HQ_COMMENT2[JobChanged]);
        }
        DOS.Save();
        dispData();
    }

    private void ShowRank()
    {
        var next = NextRank;
        string kills = next == null ? "" : DOS.enemy_defeat + NameData.SRASH + next.KillsNeeded;
        Label("StatusClass").Text = NameData.CLASS_NOW + JobClassData.Rank(DOS.class_id).Name;
        Label("StatusClassNext").Text = NameData.CLASS_NEXT + next?.Name;
        Owner.ShowRequirement("StatusEXP", NameData.CLASS_DEFEAT + kills, DOS.enemy_defeat, next?.KillsNeeded ?? 0);
    }

    private void ShowJob()
    {
        var job = JobClassData.Job(DOS.job_id);
        int experience = DOS.job_list.GetValueOrDefault(job.Id);
        // Experience gives the level, and the level gives the figure shown after the slash.
        int threshold = FunctionScript.getJobLevelEXP(FunctionScript.getJobLevel(experience));
        Label("StatusJob").Text = NameData.JOB_NAME + job.Name + NameData.PLUS + DOS.SkillPoints(job.Id);
        Label("StatusJobExp").Text = NameData.JOBEXP_S + experience + NameData.SRASH + threshold;
        Label("StatusJobSP").Text = NameData.JOB_SP + job.SkillName + NameData.PLUS + job.SkillGain;
        Label("StatusJobRemark").Text = NameData.JOB_REMARK + job.Description;
    }
}
