namespace Drakmoor.Game;

// How a run ends.
public sealed partial class StageCotrolScript
{
    private const int DistancePerDay = 10;

    /// <summary>Above this difficulty a retreat leaves no resume point.</summary>
    private const int HighestResumableGrade = 3;

    private const int ArenaRanksLost = 5;

    // The clear sequence: seconds before the fleet flies off, and from then to the results.
    public float stage_clear_time = 5;
    public float stage_clear_time2 = 4;

    /// <summary>Seconds left from a defeat to its screen.</summary>
    private float gameOverTime = 5;

    /// <summary>The arena opponent has had its say about the player's defeat.</summary>
    private bool isRANK_END;

    public void StageClear(float waitTime) => Run(After(waitTime, () => StageClear2(stage_clear_time2)));

    public void StageClear2(float waitTime)
    {
        playerShip.moveRight();
        if (playerShip.isOne)
            playerShip.getAllItems();
        Run(After(waitTime, StageClearMove));
    }

    public void stopEnemyShot()
    {
        foreach (var enemy in Battlefield.Enemies)
            enemy.stopShot();
    }

    /// <summary>Ends the run after a clear or a retreat. A battle already lost ends as a defeat instead.</summary>
    public void StageClearMove()
    {
        if (DOS.game_over)
            return;
        RecordResults();
        if (DOS.stage_clear && final_stage > StageEnd.AreaClear)
        {
            DOS.ending_id = final_stage;
            World.Get<SceneCotrol>().ToEndhing1();
            return;
        }
        if (!DOS.stage_clear)
            StoreResumePoint();
        World.Get<SceneCotrol>().ToStageClear();
    }

    private static IEnumerable<Wait> After(float seconds, Action act)
    {
        yield return Wait.Seconds(seconds);
        act();
    }

    private void ClearArea()
    {
        SoundManagerScript.Instance?.PlayBGM(SoundManagerScript.clear1);
        World.Clock.TimeScale = 1;
        stopEnemyShot();
        dispComment(LogLine.AreaCleared);
        Remark(
            IsArena ? AiLine.ArenaWon
            : IsRange ? AiLine.RangeCleared
            : AiLine.AreaCleared
        );
        if (IsArena)
            dispComment3(ArenaLine.PlayerWon, battle_rank_comment_id);
        DOS.boss_defeat = false;
        DOS.stage_clear = playerShip.stage_clear = true;
        readouts.Announce(UiText.AreaCleared, Theme.Amber);

        var rewards = new ClearRewards(DOS, area_data, playerShip);
        rewards.Pay(bonus_metal_out);
        if (rewards.FindChip(clear_num, enemy_defeat))
            Remark(AiLine.NewChip);
        CountBoss(bonus: 0.3f);
        StageClear(stage_clear_time);
    }

    private void CountDownDefeat()
    {
        if (gameOverTime > 0 && BattleMath.RunsOut(ref gameOverTime, period: 0, DeltaTime))
        {
            RecordResults();
            DOS.game_over_area_id = area_data.Id;
            if (IsArena)
                ForfeitRankAndGold();
            World.Get<SceneCotrol>().ToGameOver();
        }
        if (IsArena && !isRANK_END)
            dispComment3(ArenaLine.PlayerLost, battle_rank_comment_id);
        isRANK_END = true;
    }

    private void ForfeitRankAndGold()
    {
        int ranksLost = DOS.ChipLevel(Chip.ArenaRankLoss) is > 0 and int level ? level : ArenaRanksLost;
        DOS.rank_level = Math.Max(DOS.rank_level - ranksLost, 1);
        DOS.gold = Math.Max(DOS.gold - (int)(float)(DOS.gold / 10), 0);
    }

    private void RecordResults() =>
        (DOS.clear_defeat_num, DOS.clear_distance_num, DOS.clear_days_num) = (
            enemy_defeat,
            distance_temp,
            distance_temp / DistancePerDay
        );

    /// <summary>A run can be resumed from no farther than halfway through its area.</summary>
    private void StoreResumePoint()
    {
        if (area_set is not (AreaType.Campaign or AreaType.Further) || DOS.enemy_level > HighestResumableGrade)
            return;
        DOS.warp_area = area_data.Id;
        DOS.warp_stage = Math.Min(stage_number, area_data.FirstStage + area_data.StageCount / 2);
        DOS.warp_enemy_level = DOS.enemy_level;
    }
}
