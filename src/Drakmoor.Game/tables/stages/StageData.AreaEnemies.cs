namespace Drakmoor.Game;

public static partial class StageData
{
    /// <summary>Every enemy met in an area, once each: its bosses, then its regular enemies, then its hidden bosses.</summary>
    public static List<int> getAreaEnemyData(int area_number)
    {
        var area = Area(area_number);
        StageRow[] stages = [.. Stages.Where(stage => stage.AreaId == area_number)];
        var bosses = stages.Select(stage => stage.Boss).Where(enemy => enemy > 0);
        var regulars = stages.Where(stage => stage.SpawnList >= 0).SelectMany(stage => enemy_list[stage.SpawnList]);
        var hiddenBosses = new[] { area.HiddenBoss1, area.HiddenBoss2 }.Where(enemy => enemy > 0);
        return [.. bosses.Concat(regulars).Concat(hiddenBosses).Distinct()];
    }
}
