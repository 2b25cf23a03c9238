/*
 * Sets up a run once, in Start, and prepares each stage through EnterStage. Start first settles
 * what the saved state owes, namely alert, range rules and coins, and saves it. It then fixes the
 * stage and distance to begin at, reads the area's run-wide values, enters the stage and launches
 * the consorts. GoToNextStage calls EnterStage again after a boss that is not the area's last.
 */
namespace Drakmoor.Game;

// What is settled once, when the battle begins.
public sealed partial class StageCotrolScript
{
    /// <summary>The stage-skip chip does nothing in an area shorter than this.</summary>
    private const int FewestStagesToSkip = 7;

    /// <summary>The times that the area was cleared at this grade before.</summary>
    private int clear_num;

    /// <summary>
    /// The floor of 0 keeps a negative count from shortening the boss distance in GoToNextStage or
    /// lowering the hidden boss's lure.
    /// </summary>
    public int getStageClearNum(int area_id) =>
        Math.Max(FunctionScript.getAreaDefeatNum(DOS, area_id, DOS.enemy_level), 0);

    public void partnerShipOut()
    {
        // Loops over a copy, so a change to the list while ships are created cannot break the
        // enumeration.
        foreach (var (ship, deployed) in DOS.consortship_list.ToArray())
        {
            for (int count = 0; count < deployed; count++)
            {
                float y = Rng.Range(StageData.bottomPosition, StageData.topPosition);
                float x = Rng.Range(StageData.startPosition + 8, StageData.startPosition + 12);
                var consort = BattleTemplates.Consort.Create(new Vector2(x, y)).Get<PlayerSubShipScript>();
                // ReadArea sets this factor, so it has to run before the consorts are launched.
                consort.speed_per = speed_per;
                consort.createShip(ship);
                coship_num++;
            }
        }
    }

    public void playerShipOut() =>
        playerShip = BattleTemplates.Flagship.Create(BattleTemplates.FlagshipStart).Get<PlayerShip>();

    protected override void Start()
    {
        playerShip = World.Get<PlayerShip>();
        hud = World.Get<GameSceneScript>();
        scenery = new Scenery(World.Get<Background>(), World.Get<Background1>(), World.Get<Landmark>());
        DOS.Initialize();
        stage_number = DOS.stage_number;
        // Taking the levels also resets the area's record, so a second call would find it calm.
        alert = AlertLevels.TakeOver(DOS, area_data.Id);
        if (IsRange)
            SetUpRange();
        PayForBlessing();
        DOS.Save();

        FindStartingPoint();
        ReadArea();
        // Must exist before EnterStage, which shows the stage on it.
        readouts = new StageReadouts(this, DOS, hud.Owner);
        EnterStage();
        dispComment(LogLine.EnemySighted);
        FunctionScript.DateAddOnly(1, DOS);
        partnerShipOut();
        FunctionScript.getShipType(DOS);
        readouts.Refresh();
        SoundManagerScript.Instance?.PlaySE(Sfx.BattleStart);
    }

    private void SetUpRange()
    {
        range = FiringRange.Of(area_data.Id);
        range.Restrict(playerShip);
        one_punche_time = range.Seconds;
    }

    private void PayForBlessing()
    {
        if (!DOS.isUseCoin || DOS.coin < CommonData.need_reward_coin)
            return;
        DOS.coin -= CommonData.need_reward_coin;
        DOS.reward_stage_set = 1;
        Log.Write("Blessing coins spent.");
    }

    /// <summary>A resume point, which is used up, or else the stage-skip chip lets the run start further in.</summary>
    private void FindStartingPoint()
    {
        if (DOS.warp_area != -1)
        {
            DOS.stage_number = stage_number = DOS.warp_stage;
            distance = area_data.DistanceStep * (stage_number - area_data.FirstStage);
            DOS.ClearResumePoint();
            DOS.Save();
        }
        else if (area_data is { Id: not Area.Sun, StageCount: >= FewestStagesToSkip } area)
        {
            // Stops one short of the stage count: level 10 in an area of 7 stages skips 6, leaving
            // the last to fight.
            int skipped = Math.Min(DOS.ChipLevel(Chip.StageSkip), area.StageCount - 1);
            DOS.stage_number = stage_number += skipped;
            distance = area.DistanceStep * skipped;
        }
    }

    /// <summary>What holds for the whole run.</summary>
    private void ReadArea()
    {
        int area = DOS.area_number = area_data.Id;
        clear_num = getStageClearNum(area);
        rare_enemy_per = RareOdds();
        auto_runaway = DOS.ChipLevel(Chip.AutoRetreat);
        stage_speed += DOS.ChipLevel(Chip.StageSpeed) / 50f;
        speed_per = area switch
        {
            Area.SuperGravity => 0.03f,
            Area.Pollux => 0.4f,
            _ => 0,
        };
        // TakeDue looks only at the head of a queue, so a cue placed before a nearer one holds it
        // back.
        dist_comment_data = new(StageData.Comments(area));
        dist_comment_data2 = new(StageData.EnemyComments(area));
    }

    private void EnterStage()
    {
        // Overwrites the distance, which is why GoToNextStage adds its extra for earlier clears
        // only after this call.
        next_boss_distance = stage_data.BossDistance;
        stage_enemy_num_temp = 0;
        getStageEnemy();
        getStageBackground();
        setModify();
        readouts.ShowStage(stage_data);
    }
}
