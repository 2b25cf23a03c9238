namespace Drakmoor.Game;

// What a kill earns.
public sealed partial class StageCotrolScript
{
    private const float ClockTargetSeconds = 0.7f;
    private const float SoloExperience = 1.3f;

    /// <summary>Kills of each of the <see cref="EnemyId.BonusMetals"/> in this run.</summary>
    public readonly int[] bonus_metal_out = new int[EnemyId.BonusMetals.Count];

    public void AddPoint(int expParm, int enemy_no)
    {
        enemy_defeat++;
        minusEnemyLabel();
        Tally(DOS.enemy_list, enemy_no, DOS.defeat_max);
        if (IsRange)
        {
            if (enemy_no == EnemyId.ClockTarget && !DOS.game_over)
                one_punche_time += ClockTargetSeconds;
            return;
        }
        if (DOS.enemy_defeat < DOS.defeat_max)
        {
            DOS.enemy_defeat++;
            DOS.bonus_defeat1++;
        }
        EarnExperience(expParm);
        Tally(DOS.job_list, DOS.job_id, DOS.job_exp_max);
        Tally(DOS.ship_list, DOS.ship_no, DOS.ship_point_max, points: playerShip.isOne ? 2 : 1);
        Tally(DOS.ship_type_list, playerShip.ship_type, DOS.defeat_max);
        for (int metal = 0; metal < bonus_metal_out.Length; metal++)
            bonus_metal_out[metal] += EnemyId.BonusMetals[metal] == enemy_no ? 1 : 0;
    }

    /// <summary>Takes a point from the first skill that has one.</summary>
    public void minusLevel()
    {
        if (JobClassData.Jobs.FirstOrDefault(job => DOS.SkillPoints(job.Id) > 0) is { } skilled)
            DOS.status_list[skilled.Id]--;
    }

    private static void Tally(OrderedDictionary<int, int> counts, int id, int most, int points = 1) =>
        counts[id] = Math.Min(counts.GetValueOrDefault(id) + points, most);

    /// <summary>A captain who goes to war in a sightseeing boat loses the experience instead.</summary>
    private void EarnExperience(int points)
    {
        points += DOS.SkillPoints(Job.Experience);
        if (playerShip.isOne)
            points = BattleMath.Ceiling(points * SoloExperience);
        if (playerShip.ship_type == ShipType.Sightseeing)
        {
            DOS.exp2 = Math.Max(DOS.exp2 - points - DOS.ProficiencyLevel(ShipType.Sightseeing), 0);
            while (DOS.status_level >= 1 && DOS.exp2 < FunctionScript.getStatusLevelUpCheck(DOS.status_level - 1))
                LoseLevel();
        }
        else if (DOS.status_level < DOS.level_max)
            DOS.exp2 = Math.Min(DOS.exp2 + points, DOS.exp2_max);
        while (DOS.status_level < DOS.level_max && DOS.exp2 >= FunctionScript.getStatusLevelUpCheck(DOS.status_level))
            GainLevel();
    }

    /// <summary>The point goes to the job's skill or, once that is full, to the experience skill.</summary>
    private void GainLevel()
    {
        DOS.status_level++;
        bool isFull = DOS.SkillPoints(DOS.job_id) >= JobClassData.Job(DOS.job_id).MaxLevel;
        Tally(DOS.status_list, isFull ? Job.Experience : DOS.job_id, int.MaxValue);
        AnnounceLevel(LogLine.LevelUp, AiLine.LevelUp);
    }

    /// <summary>The job's skill gives the point back; a job that has none to give, or no skill yet, takes it elsewhere.</summary>
    private void LoseLevel()
    {
        DOS.status_level--;
        if (DOS.status_list.TryGetValue(DOS.job_id, out int skill) && skill >= 1)
            DOS.status_list[DOS.job_id] = skill - 1;
        else
        {
            if (DOS.status_list.ContainsKey(DOS.job_id))
                DOS.status_list[DOS.job_id] = 0;
            minusLevel();
        }
        AnnounceLevel(LogLine.LevelDown, AiLine.LevelDown);
    }

    private void AnnounceLevel(int logLine, int aiLine)
    {
        dispComment(logLine, NameData.BATTLE_COMMENT[LogLine.Level] + DOS.status_level);
        Remark(aiLine);
        playerShip.setModify();
    }
}
