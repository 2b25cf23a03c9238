/*
 * Writes the run's figures and comments into the battle screen's labels. The labels are found by
 * name on construction, so the canvas must already hold them. Refresh sends each number through
 * its Readout and checks the target and the comments against shownTarget and linesShown, so that
 * these texts are set only on a change. ShowStage and Announce stand apart from it and write at
 * once.
 */
namespace Drakmoor.Game;

/// <summary>The labels of the battle screen that report on the run: counters, the flagship's figures and the comments.</summary>
internal sealed class StageReadouts(StageCotrolScript run, DataObjectScript dos, SceneObject canvas)
{
    private readonly Readout distance = new(canvas.Label("TextDistance"));
    private readonly Readout kills = new(canvas.Label("TextDefeat"));
    private readonly Readout enemies = new(canvas.Label("TextEnemyNum"));
    private readonly Readout finds = new(canvas.Label("TextItemNum"));
    private readonly Readout rescued = new(canvas.Label("TextHumans"));
    private readonly Readout consorts = new(canvas.Label("TextCoShipNum"));
    private readonly Readout clock = new(canvas.Label("TextTime"));
    private readonly Readout barrier = new(canvas.Label("TextBarrierNum"));
    private readonly Readout armor = new(canvas.Label("TextArmorNum"));
    private readonly Readout craft = new(canvas.Label("HTextNum"));

    /// <summary>By <see cref="WeaponKind"/>.</summary>
    private readonly Readout[] supplies =
    [
        .. HudControls.Weapons.Select(weapon => new Readout(canvas.Label(weapon.Supply))),
    ];

    private readonly Label targetName = canvas.Label("TextTargetName");
    private readonly Label log = canvas.Label("CommentLine/Comment");
    private readonly Label aiLine = canvas.Label("CommentLine2/Comment2");
    private readonly Label enemyLine = canvas.Label("CommentLine3/Comment3");

    /// <summary>
    /// Null until the first check, which therefore differs even without a target and writes the
    /// line once.
    /// </summary>
    private (string? Name, bool? IsBoss)? shownTarget;
    private int linesShown;

    public void ShowStage(StageRow stage) => canvas.Label("TextStage").Text = NameData.STAGE + stage.Name;

    /// <summary>Writes how the run ended across the screen.</summary>
    public void Announce(string outcome, Color color)
    {
        // The scene adds this label disabled, so it has to be enabled along with its text.
        var label = canvas.Label("TextStageClear");
        (label.Text, label.Color, label.Enabled) = (outcome, color, true);
    }

    public void Refresh()
    {
        distance.Show(NameData.DIST2, run.distance);
        kills.Show(NameData.DEFEAT, run.enemy_defeat);
        enemies.Show(NameData.ENEMY_NUM, run.enemy_num);
        finds.Show(NameData.ITEM_NUM, run.item_num);
        rescued.Show(NameData.STAGE_HUMANS, dos.humans_temp);
        // The clock is written on a range only. The time is rounded up, so 0.2 seconds left still
        // read as 1.
        if (run.IsRange)
            clock.Show(NameData.STAGE_CLEAR6[RangeText.TimeLeft], BattleMath.Ceiling(run.one_punche_time));
        ShowFlagship(run.playerShip);
        ShowComments();
    }

    private void ShowFlagship(PlayerShip ship)
    {
        barrier.ShowOutOf(ship.IsLost ? 0 : ship.barrier, ship.FullBarrier);
        armor.ShowOutOf(ship.IsLost ? 0 : ship.armor, ship.FullArmor);
        // A lost flagship shows 0 for barrier and armor, while its supplies, craft, consorts and
        // target keep their last text.
        if (ship.IsLost)
            return;
        for (int kind = 0; kind < supplies.Length; kind++)
            ShowSupply(supplies[kind], ship.Weapon(kind), ship.barrier);
        craft.ShowOutOf(ship.current_sub_ship_have, ship.max_sub_ship_out);
        consorts.Show(NameData.COSHIP, run.coship_num);

        // No target gives (null, null). Two enemies alike in name and rank count as the same,
        // since their text is the same too.
        var target = (Name: ship.TargetEnemy?.enemyname, IsBoss: ship.TargetEnemy?.isBoss);
        if (shownTarget != target)
            targetName.Text = NameData.TARGET_NAME + target.Name + (target.IsBoss == true ? NameData.MAINSHIP : "");
        shownTarget = target;
    }

    /// <summary>The rounds left or the energy needed, in red while that keeps the weapon from firing.</summary>
    private static void ShowSupply(Readout supply, FlagshipWeapon weapon, int barrier)
    {
        // A weapon with rounds shows, say, 3/10, and one without shows its energy cost. With
        // neither rounds nor a row, the text stays as it was.
        if (weapon.AmmoMax > 0)
            supply.ShowOutOf(weapon.Ammo, weapon.AmmoMax);
        else if (weapon.Row != null)
            supply.Show(NameData.ENERGY_SUM, weapon.EnergyCost);
        // Set at each call and not just with a new text, as a change in the barrier can alter the
        // answer while the figures stay the same.
        supply.Label.Color = weapon.CanPay(barrier) ? Theme.Text : Theme.Red;
    }

    private void ShowComments()
    {
        // The parent is the pop-up's plate. This comes before the early return, so a pop-up still
        // closes when no new line has been said.
        aiLine.Owner.Parent!.Active = run.comment2Time > 0;
        enemyLine.Owner.Parent!.Active = run.comment3Time > 0;
        if (linesShown == run.LinesSaid)
            return;
        linesShown = run.LinesSaid;
        (log.Text, aiLine.Text, enemyLine.Text) = (
            Lines(run.comment_list),
            Lines(run.comment_list2),
            Lines(run.comment_list3)
        );

        // Ends each line with a break, the last one too; an empty list gives an empty text.
        static string Lines(List<string> lines) => string.Concat(lines.Select(line => line + "\n"));
    }
}
