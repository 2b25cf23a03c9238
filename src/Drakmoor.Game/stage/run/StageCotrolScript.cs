namespace Drakmoor.Game;

/// <summary>The stage controller: it runs one area, stage after stage, to a clear, a retreat or a defeat.</summary>
public sealed partial class StageCotrolScript : GameComponent
{
    /// <summary>The share of its speed that a flagship keeps when it has a fleet to lead.</summary>
    private const float FleetPace = 0.75f;

    private const float ScrollAtBoss = 0.5f;

    /// <summary>Once the flagship is destroyed this still gives its last figures.</summary>
    public PlayerShip playerShip = null!;

    public int stage_number;

    /// <summary>How far into the area the run is. A resumed run starts further in.</summary>
    public int distance;

    /// <summary>Distance flown in this battle.</summary>
    public int distance_temp;

    /// <summary>The <see cref="StageEnd"/> of the last boss defeated.</summary>
    public int final_stage;

    // The run's counters: enemies destroyed, enemies and consorts on the field, and finds.
    public int enemy_defeat;
    public int enemy_num;
    public int coship_num;
    public int item_num;

    /// <summary>The area's speed factor for every ship; 0 for none.</summary>
    public float speed_per;

    /// <summary>Seconds left on a firing range.</summary>
    public float one_punche_time = 10;

    /// <summary>The stage's boss is on the field, and the distance stands still.</summary>
    public bool boss_out;

    // The first frame is still to come; the fleet's standing orders are still to be restored.
    public bool isFirst = true;
    public bool isSecond;

    /// <summary>Progress towards the next unit of distance.</summary>
    private float distancetime;

    /// <summary>Units of distance a second.</summary>
    private float stage_speed = 1;

    /// <summary>The distance at which the flagship retreats by itself; 0 for never.</summary>
    private int auto_runaway;

    private GameSceneScript hud = null!;
    private StageReadouts readouts = null!;
    private Scenery scenery = null!;

    public StageRow stage_data => StageData.Stage(stage_number);

    public AreaRow area_data => StageData.AreaOfStage(stage_number);

    /// <summary>The <see cref="AreaType"/>.</summary>
    public int area_set => area_data.Type;

    public bool IsRange => area_set == AreaType.FiringRange;

    private bool IsArena => area_set == AreaType.Arena;

    /// <summary>
    /// The area's last boss has fallen before the battle was lost: from then on, even in the frame before the clear is
    /// paid, nothing turns the run into a defeat.
    /// </summary>
    public bool IsWon => DOS.stage_clear || DOS.boss_defeat && !DOS.game_over && stage_data.IsLastOfArea;

    public void minusEnemyLabel() => enemy_num = Math.Max(enemy_num - 1, 0);

    public void getStageBackground() => scenery.Show(stage_data);

    public void outBackItem(int backitem_no) => Scenery.PlaceItem(backitem_no);

    protected override void Update()
    {
        if (isFirst)
            Open();
        else if (hud.isStarted)
        {
            if (isSecond)
                RestoreOrders();
            Advance();
        }
        readouts.Refresh();
    }

    private void Open()
    {
        if (playerShip.isOne)
        {
            Remark(
                IsArena ? AiLine.ArenaStart
                : IsRange ? AiLine.RangeStart
                : AiLine.SoloStart
            );
            enemy_out_point = 0;
        }
        else
        {
            Remark(playerShip.isDamy ? AiLine.DecoyStart : AiLine.FleetStart);
            playerShip.speed *= FleetPace;
        }
        if (speed_per > 0)
            playerShip.speed *= speed_per;
        (isFirst, isSecond) = (false, true);
    }

    /// <summary>The targets, switches and steering that the last battle ended with.</summary>
    private void RestoreOrders()
    {
        hud.setIsOneButton();
        playerShip.countSubship(isInit: true);
        foreach (int group in Group.Escorts)
            playerShip.setTargetSubship(group, DOS.TargetModeOf(group));
        // On a range every main volley counts, so the player says when to open fire.
        if (DOS.main_keep && !IsRange)
            hud.mainButton();
        if (DOS.sub_keep)
            hud.subButton();
        if (DOS.barrage_keep)
            hud.barrageButton();
        if (DOS.subship_keep)
            hud.subshipButton();
        playerShip.move_set_own = DOS.move_set_own_keep;
        hud.ownInitButton();
        playerShip.isCameraOn = DOS.isCameraOn_keep;
        hud.ownCameraInitButton();
        isSecond = false;
    }

    private void Advance()
    {
        scenery.Scroll(boss_out ? ScrollAtBoss : stage_data.ScrollFactor);
        if (!boss_out)
            Fly();
        SendWaves();
        scenery.DropItems(DeltaTime);
        if (IsRange)
            RunRangeClock();
        if (DOS.game_over)
            CountDownDefeat();
        else if (DOS.boss_defeat && !DOS.stage_clear)
            LeaveStage();
        RetreatIfDue();
        RunComments();
    }

    private void Fly()
    {
        if (BattleMath.Passes(ref distancetime, period: 1, DeltaTime * stage_speed))
        {
            distance++;
            distance_temp++;
        }
        if (distance > next_boss_distance)
            BringBoss();
    }

    private void RunRangeClock()
    {
        if (!boss_out || DOS.game_over || IsWon)
            return;
        one_punche_time -= DeltaTime;
        if (one_punche_time >= 0)
            return;
        DOS.game_over = true;
        readouts.Announce(NameData.STAGE_CLEAR6[RangeText.TimeUp], Theme.Red);
    }

    private void RetreatIfDue()
    {
        if (IsRange || auto_runaway < 1 || distance < auto_runaway || playerShip.IsLost || playerShip.run_ship_r)
            return;
        playerShip.runShipButton();
        auto_runaway = 0;
    }
}
