namespace Drakmoor.Game;

/// <summary>One leg of a battle run, ended by its boss.</summary>
public sealed class StageRow(Cells cells) : TableRow(cells)
{
    public int AreaId { get; } = cells.Int("area");

    /// <summary>Regular enemies spawned before spawning stops.</summary>
    public int EnemyQuota { get; } = cells.Int("quota");

    public int Boss { get; } = cells.Int("boss");

    /// <summary>The boss comes once the distance, counted from the start of the area, passes this.</summary>
    public int BossDistance { get; } = cells.Int("bossDistance");

    /// <summary>What follows the boss: one of <see cref="StageEnd"/>.</summary>
    public int EndMark { get; } = cells.Int("endMark");

    /// <summary>Seconds between two waves, before difficulty and chips.</summary>
    public float SpawnInterval { get; } = cells.Float("spawnInterval");

    /// <summary>A picture of the far set; -1 hides the layer.</summary>
    public int FarBackdrop { get; } = cells.Int("farBackdrop");

    /// <summary>A picture of the near set; -1 hides the layer.</summary>
    public int NearBackdrop { get; } = cells.Int("nearBackdrop");

    /// <summary>A row of <c>StageData.enemy_list</c>; -1 for no regular enemies.</summary>
    public int SpawnList { get; } = cells.Int("spawnList");

    /// <summary>A row of <see cref="StageData.backitem_list"/>; -1 for no backdrop items.</summary>
    public int BackItemList { get; } = cells.Int("backItemList");

    /// <summary>The longest wait between two backdrop items, in seconds.</summary>
    public float BackItemWait { get; } = cells.Float("backItemWait");

    /// <summary>Multiplies the speed of both backdrop layers.</summary>
    public float ScrollFactor { get; } = cells.Float("scrollFactor");

    /// <summary>The most enemies that one wave brings, before bonuses.</summary>
    public int WaveSize { get; } = cells.Int("waveSize");

    public string Name => Text("name");

    public bool IsLastOfArea => EndMark != StageEnd.NextStage;
}
