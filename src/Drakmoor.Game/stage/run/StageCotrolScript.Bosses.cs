namespace Drakmoor.Game;

// The boss that ends each stage, and the step to the next stage.
public sealed partial class StageCotrolScript
{
    private const float WaveIntervalAtBoss = 10;
    private const int FarthestBoss = 9999;

    /// <summary>The least that clears and the hidden-boss chip must add up to; the sum is also the chance in 2,000.</summary>
    private const int LeastHiddenBossLure = 41;

    // The grades from which the avenger comes, and the stronger of each pair of hidden enemies.
    private const int AvengerGrade = 3;
    private const int StrongerSecretsGrade = 5;

    /// <summary>The boss comes once <see cref="distance"/> is past this.</summary>
    public int next_boss_distance;

    /// <summary>The column of <see cref="NameData.BATTLE_COMMENT3"/> that the arena opponent speaks from.</summary>
    private int battle_rank_comment_id;

    /// <summary>Null except on a firing range.</summary>
    private FiringRange? range;

    private BossAlertScript bossAlert => World.Get<BossAlertScript>();

    private void BringBoss()
    {
        boss_out = true;
        bossAlert.BossAppear(NameData.STAGE_WARN, BossAlertScript.Warning);
        SoundManagerScript.Instance?.PlaySE(Sfx.BossAlert);
        int boss = stage_data.Boss;
        if (stage_data.IsLastOfArea)
        {
            SoundManagerScript.Instance?.PlayBGM(SoundManagerScript.boss1);
            if (HiddenBossComes() && HiddenBoss() is >= 0 and int hidden)
            {
                boss = hidden;
                Remark(AiLine.HiddenBoss);
            }
        }
        int[] bosses = IsArena ? MeetOpponent() : range?.Targets(DOS) ?? [boss];
        foreach (int enemy in bosses)
            outEnemy(enemy, boss: true, isRare: false);
        dispComment(LogLine.BossAppeared);
        enemy_sporn_time = WaveIntervalAtBoss;
        if (bosses is [.., EnemyId.AvengedBoss] && DOS.enemy_level >= AvengerGrade)
            BringCompanion();
    }

    private bool HiddenBossComes()
    {
        int chip = DOS.ChipLevel(Chip.HiddenBoss);
        int lure = clear_num + BattleMath.Ceiling(chip / 2f);
        return chip >= 1
            && (DOS.isDEBUG || (lure >= LeastHiddenBossLure && Rng.Range(0, 1000) <= lure && Rng.Range(0, 2) == 0));
    }

    /// <summary>Negative if the area has none at this grade.</summary>
    private int HiddenBoss()
    {
        if (DOS.enemy_level < StrongerSecretsGrade || area_data.HiddenBoss2 <= 0)
            return area_data.HiddenBoss1;
        bool isJourneysEnd = stage_number == Stage.EndlessJourney && next_boss_distance >= FarthestBoss - DOS.timeleap;
        return isJourneysEnd ? EnemyId.JourneysEnd : area_data.HiddenBoss2;
    }

    /// <summary>Draws the arena opponent, who has a word to say, and lists its ships.</summary>
    private int[] MeetOpponent()
    {
        var opponent = BattleRankDataScript.Meet(DOS.rank_level, DOS, isRandom: true);
        battle_rank_comment_id =
            opponent.CommentId >= 0
                ? opponent.CommentId + NameData.normal_comment_length
                : Rng.Range(0, NameData.normal_comment_length);
        dispComment3(ArenaLine.Opening, battle_rank_comment_id);
        return [.. Enumerable.Repeat(opponent.EnemyId, opponent.ExtraCount + 1)];
    }

    private void BringCompanion()
    {
        bool isStolenShip = (Rng.Range(0, 3) == 0 || DOS.isDEBUG) && DOS.enemy_level >= StrongerSecretsGrade;
        outEnemy(isStolenShip ? EnemyId.StolenBattleship : EnemyId.Avenger, boss: false, isRare: false);
        Remark(isStolenShip ? AiLine.StolenBattleship : AiLine.Avenger);
    }

    /// <summary>The boss has fallen.</summary>
    private void LeaveStage()
    {
        final_stage = stage_data.EndMark;
        if (stage_data.IsLastOfArea)
            ClearArea();
        else
            GoToNextStage();
    }

    private void GoToNextStage()
    {
        dispComment(LogLine.BossDestroyed);
        Remark(AiLine.BossDestroyed);
        bossAlert.BossAppear(NameData.STAGE_BOSS_CLEAR, BossAlertScript.Notice);
        stage_number = ++DOS.stage_number;
        boss_out = DOS.boss_defeat = false;
        EnterStage();
        if (stage_number == Stage.EndlessJourney)
            next_boss_distance += getStageClearNum(area_data.Id);
        next_boss_distance = Math.Min(next_boss_distance, FarthestBoss);
        CountBoss(bonus: 0.1f);
    }

    /// <param name="bonus">What it saves up for the bonus area that pays for bosses.</param>
    private void CountBoss(float bonus)
    {
        DOS.bonus_defeat2 += bonus;
        DOS.stage_clear_count++;
    }
}
