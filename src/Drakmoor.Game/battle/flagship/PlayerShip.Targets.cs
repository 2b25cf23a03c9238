namespace Drakmoor.Game;

// What it aims at: the crosshair, or under automatic targeting an enemy.
public sealed partial class PlayerShip
{
    /// <summary>Seconds between fresh choices of its own target, and of the escorts' candidates.</summary>
    private const float RetargetPeriod = 2;

    /// <summary>By <see cref="TargetMode"/>.</summary>
    private readonly SpaceShip?[] candidates = new SpaceShip?[TargetMode.Count];

    private float auto_update_time;
    private float target_auto_update_time;

    // To lead a target, the direction to it is sampled at intervals.
    private Vector2 diff_last;
    private float diff_interval = 0.7f;
    private float diff_interval_now;

    public bool isAutoMode;

    /// <summary>The level of the auto-aim chip: how far ahead of a target it aims.</summary>
    public int diff_keisu;

    public bool isAutoPlus => diff_keisu > 0;

    public EnemyShip? TargetEnemy => targetShip?.Owner.Find<EnemyShip>();

    // What each target mode picked at the latest refresh. That ship may be gone since.
    public SpaceShip? targetShip1 => candidates[TargetMode.Newest];
    public SpaceShip? targetShip2 => candidates[TargetMode.Oldest];
    public SpaceShip? targetShip3 => candidates[TargetMode.Nearest];
    public SpaceShip? targetShip4 => candidates[TargetMode.Farthest];
    public SpaceShip? targetShip5 => candidates[TargetMode.BossOrNearest];
    public SpaceShip? targetShip6 => candidates[TargetMode.BossOrFarthest];

    /// <summary>The target of the escorts in a mode; its own where the mode has none alive.</summary>
    public SpaceShip? CandidateFor(int mode) =>
        candidates.ElementAtOrDefault(mode) is { } candidate && candidate.IsAlive() ? candidate : targetShip;

    public override void GetAim()
    {
        if (isAutoMode && targetShip is { } target)
        {
            var diff = BattleMath.Toward(Position, target.Position);
            shot_transform.Rotation = Angle.Of(isAutoPlus ? diff - (diff_last - diff) : diff);
        }
        else if (aim.IsAlive())
            shot_transform.Rotation = Angle.Of(aim.Position - Position);
    }

    public void setDiffLast()
    {
        if (!isAutoMode || TargetEnemy is not { } enemy)
            return;
        diff_last = BattleMath.Toward(Position, enemy.Position);
        diff_interval = enemy.speed * diff_keisu;
    }

    public void Targetting()
    {
        if (targetShip == null)
            setTargetting(TargetChoice.Pick(DOS.target_obj, Position));
    }

    public void setTargetting(EnemyShip? targetENEMYShip)
    {
        if (!targetENEMYShip.IsAlive())
            return;
        targetShip = targetENEMYShip.spaceship;
        targetENEMYShip.setTargeted(SpaceShip.FlagshipMarker);
    }

    public void removeTarget()
    {
        TargetEnemy?.removeTargeted(SpaceShip.FlagshipMarker);
        targetShip = null;
    }

    /// <summary>Takes its mark off every enemy, and has the escorts choose again.</summary>
    public void removeTargetAll()
    {
        foreach (var enemy in Battlefield.Enemies)
            enemy.removeTargeted(SpaceShip.FlagshipMarker);
        removeSameTarget();
    }

    public void removeSameTarget()
    {
        foreach (var escort in Battlefield.Escorts)
            escort.removeTarget();
    }

    public void setSameTarget()
    {
        foreach (var escort in Battlefield.Escorts)
            escort.setSameTargetting();
    }

    public void subShipTargetting()
    {
        for (int mode = TargetMode.Newest; mode < TargetMode.Count; mode++)
            candidates[mode] = TargetChoice.Pick(mode, Position)?.spaceship;
    }

    /// <summary>Applies the stored target order, after stepping it on if <paramref name="auto_mode"/> is 0.</summary>
    public bool autoButton(int auto_mode)
    {
        if (IsLost)
            return isAutoMode;
        if (auto_mode == 0)
            DOS.target_obj = (DOS.target_obj + 1) % TargetMode.Count;
        DOS.target_update_mode = UpdateModeOf(DOS.target_obj);
        isAutoMode = DOS.target_obj != TargetMode.Off;
        removeTarget();
        AnnounceTargetOrder();
        return isAutoMode;
    }

    /// <summary>The orders that go by distance choose again and again (1); the others keep their target (0).</summary>
    private static int UpdateModeOf(int order) => order >= TargetMode.Nearest ? 1 : 0;

    private void AnnounceTargetOrder()
    {
        if (!isAutoMode)
        {
            SCS?.Remark(AiLine.ManualFire);
            return;
        }
        string degree = DOS.target_update_mode == 1 ? NameData.FULL : NameData.SEMI;
        string ending = NameData.BATTLE_COMMENT2[AiLine.Group][AiLine.AutoFireEnding];
        SCS?.Remark(AiLine.AutoFire, NameData.HOME_TARGET_NAME[DOS.target_obj] + degree + ending);
    }

    private void UpdateTargets()
    {
        if (
            isAutoMode
            && DOS.target_update_mode == 1
            && BattleMath.RunsOut(ref auto_update_time, RetargetPeriod, DeltaTime)
        )
            removeTarget();
        if (BattleMath.RunsOut(ref target_auto_update_time, RetargetPeriod, DeltaTime))
            subShipTargetting();
        if (isAutoMode)
            Targetting();
    }

    private void SampleLead()
    {
        if (isAutoPlus && BattleMath.Passes(ref diff_interval_now, diff_interval, DeltaTime))
            setDiffLast();
    }
}
