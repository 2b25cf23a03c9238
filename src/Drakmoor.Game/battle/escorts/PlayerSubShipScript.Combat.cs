namespace Drakmoor.Game;

// Its target and volleys, what hurts it, and its end.
public sealed partial class PlayerSubShipScript
{
    /// <summary>Seconds after which it gives up its target and chooses again.</summary>
    private const float auto_update_time_ini = 3;

    private float auto_update_time;

    /// <summary>Its group's <see cref="TargetMode"/>.</summary>
    public int target_obj;

    /// <summary>Percent chance that a lost consort leaves a rescue pod. Each point above 100 saves one more for sure.</summary>
    public float out_pod_rate;

    public void targetSet(int target_obj)
    {
        removeTarget();
        this.target_obj = target_obj;
    }

    public void Targetting()
    {
        if (targetShip == null && playerShip.IsAlive())
            setTargetting(playerShip.CandidateFor(target_obj)?.Owner.Find<EnemyShip>());
    }

    public void setTargetting(EnemyShip? targetENEMYShip)
    {
        if (!targetENEMYShip.IsAlive())
            return;
        targetShip = targetENEMYShip.spaceship;
        targetENEMYShip.setTargeted(subship_mode);
    }

    /// <summary>Takes the flagship's target, without marking it.</summary>
    public void setSameTargetting() => targetShip = playerShip?.targetShip ?? targetShip;

    public void removeTarget()
    {
        targetShip?.Owner.Find<EnemyShip>()?.removeTargeted(subship_mode);
        targetShip = null;
    }

    public override void GetAim()
    {
        if ((targetShip?.Position ?? aim?.Position) is { } point)
            shot_transform.Rotation = Angle.Of(point - Position);
    }

    /// <param name="mode">0 reports it destroyed, 1 withdrawn.</param>
    public void playerEnd(int mode)
    {
        PLAYER_END = true;
        if (isClear || Owner.IsDying)
            return;
        Explode();
        if (IsConsort)
            FallAsConsort(mode);
        else if (playerShip?.ReplaceCraft() == true)
            ReportReplacement(playerShip.rege_kansaiki);
        else
            ReportLoss(mode);
        PlayDeathSound();
    }

    protected override void Attack(int kind)
    {
        if (targetShip != null && !IsShocked && weapons[kind].IsOn)
            FireVolley(weapons[kind], WeaponData.FromPayerSub);
    }

    protected override bool Evades(Shot1 shot) =>
        evasion + DOS.FleetBonus(ShipType.Submarine) is > 0 and float chance
        && Math.Min(chance, MostEvasion) > RollToHit(shot);

    protected override void Touch(Collider other)
    {
        if (armor >= 1)
            other.Owner.Find<ItemBoxScript>()?.HandTo(playerShip);
    }

    protected override void Succumb() => playerEnd(mode: 0);

    /// <summary>A craft is free to be launched again; a consort is out of this battle but stays in the fleet.</summary>
    protected override void ReportLeaving()
    {
        if (IsConsort)
            SCS?.coship_num -= 1;
        else
            playerShip?.LandCraft();
    }

    private string Title => NameData.BATTLE_COMMENT[IsConsort ? LogLine.Consort : LogLine.Craft] + ship_name;

    private void UpdateTarget()
    {
        if (BattleMath.RunsOut(ref auto_update_time, auto_update_time_ini, DeltaTime))
            removeTarget();
        if (targetShip != null)
            return;
        if (!IsReturning)
            (move_mode, speed) = (move_mode_init, speed_init);
        Targetting();
    }

    /// <summary>The ship is lost to the fleet for good, and with it its share of the fleet's bonuses.</summary>
    private void FallAsConsort(int mode)
    {
        if (DOS.consortship_list.GetValueOrDefault(ship_no) >= 1)
            DOS.consortship_list[ship_no]--;
        FunctionScript.getShipType(DOS);
        ReportLoss(mode);
        SCS?.coship_num -= 1;
        if (out_pod_rate > 0 && Rng.Range(0f, 100f) <= out_pod_rate && people >= 1)
            outItem(ItemKind.Rescue, Rng.Range(Math.Clamp(BattleMath.Ceiling(out_pod_rate) - 100, 1, people), people));
    }

    private void ReportLoss(int mode)
    {
        if (mode == 0)
            SCS?.dispComment(LogLine.Destroyed, Title);
        else
            SCS?.dispComment(LogLine.FriendWithdrew);
    }

    private void ReportReplacement(int spares) =>
        SCS?.dispComment(LogLine.Replaced, Title, Fragment.InParentheses(NameData.ZAN + spares));
}
