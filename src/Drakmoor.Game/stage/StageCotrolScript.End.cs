namespace Drakmoor.Game;

// How a run ends.
public sealed partial class StageCotrolScript
{
    private const int DistancePerDay = 10;

    /// <summary>Above this difficulty a retreat leaves no resume point.</summary>
    private const int HighestResumableGrade = 3;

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
