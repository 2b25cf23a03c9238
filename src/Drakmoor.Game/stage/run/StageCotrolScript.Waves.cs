namespace Drakmoor.Game;

// The regular enemies: how many come, how often, and where.
public sealed partial class StageCotrolScript
{
    /// <summary>With more enemies than this on the field, waves wait.</summary>
    private const int max_enemy_sporn_num = 50;

    private const float ShortestWaveInterval = 0.05f;
    private const int RareOddsBeforeJupiter = 9999;

    // Deep into the endless journey, enemies destroyed very often come back.
    private const int GhostDistance = 1001;
    private const int KillsToMakeGhost = 5000;

    /// <summary>By grade.</summary>
    private static readonly int[] RareOddsByGrade = [750, 1000, 1500, 2250, 3000, 4000, 4500];

    /// <summary>Seconds between waves.</summary>
    public float enemy_sporn_time;

    /// <summary>The enemies that the stage sends, and those sent so far.</summary>
    public int stage_enemy_num;
    public int stage_enemy_num_temp;

    /// <summary>The most enemies in one wave.</summary>
    public int enemy_sporn_num_init;

    /// <summary>One enemy in this many is a rare one.</summary>
    public int rare_enemy_per;

    /// <summary>Seconds since the last wave.</summary>
    private float enemyintervalTime;

    /// <summary>How far beyond the entry line enemies appear.</summary>
    private float enemy_out_point = 6;

    private int[] enemy_list = [];
    private AlertLevels alert;

    public void getStageEnemy() =>
        enemy_list = stage_data.SpawnList < 0 ? [] : StageData.enemy_list[stage_data.SpawnList];

    /// <summary>Works out the stage's waves from its row, the grade, the alert, earlier clears and the chips.</summary>
    public void setModify()
    {
        var stage = stage_data;
        int veteranBonus = Math.Min(BattleMath.Ceiling(clear_num / 30f), 30);
        stage_enemy_num = Raised(stage.EnemyQuota, alert.Count) + veteranBonus + DOS.ChipLevel(Chip.MoreEnemies);
        enemy_sporn_num_init = Math.Max(Raised(stage.WaveSize, alert.Wave), 1);

        float interval = FunctionScript.getEnemySpornTime(stage.SpawnInterval, DOS.enemy_level);
        interval -= alert.Interval * 0.001f * interval;
        interval += DOS.ChipLevel(Chip.SlowerWaves) / 10f;
        if (playerShip.ship_type is ShipType.Sightseeing or ShipType.Immigration)
            interval -= 0.1f;
        interval -= interval * DOS.ChipLevel(Chip.FasterWaves) * 0.05f;
        interval -= Math.Min(clear_num * 0.001f, 0.3f) * interval;
        enemy_sporn_time = Math.Max(interval, ShortestWaveInterval);

        static int Raised(int number, int percent) => number + BattleMath.Ceiling(percent * 0.01f * number);
    }

    public void outEnemy(int enemy_no, bool boss, bool isRare)
    {
        var spread = range?.SpreadAt(DOS.CurrentStreak(area_data.Id)) ?? Spread.Ordinary;
        float y = Rng.Range(spread.Height * StageData.bottomPosition, spread.Height * StageData.topPosition);
        float x = StageData.endPosition + enemy_out_point + Rng.Range(spread.Left, spread.Right);
        var enemy = BattleTemplates.Enemy.Create(new Vector2(x, y)).Get<EnemyShip>();
        enemy.isBoss = boss;
        enemy.isOnePunch = boss && IsRange;
        enemy.isRANK = boss && IsArena;
        // Beyond the solar system every boss is at full strength.
        enemy.isMAX_LEVEL = isRare || (boss && area_data.Id >= Area.Vorsane);
        enemy.speed_per = speed_per;
        enemy.EnemyStart(enemy_no);
        boss_out |= boss;
        enemy_num++;
    }

    private int RareOdds()
    {
        if (stage_number < Stage.FirstOfJupiter)
            return RareOddsBeforeJupiter;
        int odds = RareOddsByGrade[DOS.enemy_level];
        return FunctionScript.getHoliday(DOS) == 1 ? odds / 2 : odds;
    }

    private void SendWaves()
    {
        if (stage_enemy_num_temp >= stage_enemy_num || DOS.stage_clear || IsArena || enemy_list is [])
            return;
        enemyintervalTime += DeltaTime;
        if (enemyintervalTime < enemy_sporn_time)
            return;
        for (int owed = Rng.Range(0, enemy_sporn_num_init) + 1; owed > 0 && enemy_num <= max_enemy_sporn_num; owed--)
        {
            enemyintervalTime = 0;
            SendRegular();
        }
    }

    private void SendRegular()
    {
        int enemy = Rng.Pick(enemy_list);
        bool isRare = Rng.Range(0, rare_enemy_per) == 0;
        if (isRare)
        {
            enemy = Rng.Pick(StageData.rare_enemy_list[DOS.enemy_level]);
            Remark(AiLine.RareEnemy);
        }
        stage_enemy_num_temp++;
        outEnemy(DrawGhost() ?? enemy, boss: false, isRare);
    }

    private int? DrawGhost()
    {
        if (stage_number != Stage.EndlessJourney || distance < GhostDistance || Rng.Range(0, 10) > 5)
            return null;
        int enemy = Rng.Pick(EnemyData.Enemies.Rows).Id;
        return DOS.enemy_list.GetValueOrDefault(enemy) >= KillsToMakeGhost ? enemy : null;
    }
}
