/*
 * Handles how the player leaves the results. OfferWaysOut, called at the end of Start, sets the
 * firing-range exits and starts RevealWaysOut, which waits, sets the other exits and may start the
 * countdown to an automatic lap. The countdown ends in autoRestart, which pays and leaves, unless
 * cancelAutoRestart stops it. The methods rely on run, so Start must have committed the run first.
 */
namespace Drakmoor.Game;

// Leaving the results: by a button, by the auto lap, or by ending a firing-range challenge.
public sealed partial class StageClearScript
{
    /// <summary>The seconds before the ways out appear, so that a click meant for the battle cannot take one.</summary>
    private const float clear_time_base = 1.5f;

    private const float auto_restart_time_base = 5;
    /// <summary>
    /// A float, so that the division in onePuncheBonus keeps its fraction for rounding up.
    /// </summary>
    private const float StreakPerAlertLevel = 5;

    private bool adUp = true;
    private Routine? countdown;

    private int last_stage_number => run.Area.FirstStage;

    private bool CanPayLap => DOS.coin >= CommonData.need_stage_coin;

    public void reStartStage() => Scenes.ToStart(last_stage_number);

    public void useRewardCoin()
    {
        // Only changes the state in memory; autoRestart saves the choice, while cancelling turns
        // it off and saves that.
        DOS.isUseCoin = !DOS.isUseCoin;
        Log.Write(ShowBlessing());
    }

    public void cancelAutoRestart()
    {
        countdown?.Stop();
        At("AutoReStartButton").Active = false;
        DOS.isUseCoin = DOS.isAutoRestart = false;
        DOS.Save();
        Scenes.adShow(AdChance.TwoInThree);
    }

    /// <summary>Ends a firing-range challenge. The longer its streak, the more it stirs up the other areas.</summary>
    public void onePuncheBonus()
    {
        ref int streak = ref DOS.CurrentStreak(run.Area.Id);
        // A streak of 12 gives 12 / 5 = 2.4, rounded up to 3, plus 1 makes 4; a streak of 0 still
        // gives 1. It must be worked out before the next line, as streak refers to the stored
        // value itself.
        int bonus = BattleMath.Ceiling(streak / StreakPerAlertLevel) + 1;
        streak = 0;
        FunctionScript.plusAreaWarnLevels(DOS, run.Area.Id, bonus);
        DOS.current_one_punche = 0;
        Scenes.ToMap();
    }

    protected override void Update()
    {
        if (World.Input.IsHeld)
            HideBanner();
    }

    private void OfferWaysOut()
    {
        // A completed range offers no next round, only the end of the challenge.
        At("OnePuncheNext").Active = run.IsFiringRange && run.RangeOutcome != RangeOutcome.Completed;
        At("OnePuncheEnd").Active = run.IsFiringRange;
        Run(RevealWaysOut());
    }

    private IEnumerable<Wait> RevealWaysOut()
    {
        yield return Wait.Seconds(clear_time_base);
        HideBanner();
        At("EarthButton").Active = At("SpaceButton").Active = !run.IsFiringRange;
        At("ReButton").Active = !run.IsFiringRange && run.Area.Type != AreaType.SingleBattle;
        // Homecoming.Commit switches isAutoRestart off after a retreat, so a lap can only follow a
        // clear.
        if (DOS.isAutoRestart && CanPayLap)
            countdown = Run(CountDownToLap());
    }

    private IEnumerable<Wait> CountDownToLap()
    {
        At("AutoReStartButton").Active = true;
        ShowBlessing();
        var label = Label("AutoReStartButton/Text");
        // Shows 5 down to 0 with a wait of one second between, and leaves at 0 without another, so
        // the lap starts after five seconds.
        for (float left = auto_restart_time_base; ; left--)
        {
            label.Text = $"{NameData.COIN_S}{DOS.coin}/{NameData.AUTO_R}{left}";
            if (left <= 0)
                break;
            yield return Wait.Seconds(1);
        }
        autoRestart();
    }

    private void autoRestart()
    {
        // Checked again because the countdown has run since the first check; exactly the price is
        // enough and leaves 0 coins.
        if (!CanPayLap)
        {
            cancelAutoRestart();
            return;
        }
        DOS.coin -= CommonData.need_stage_coin;
        DOS.stage_number = last_stage_number;
        DOS.Save();
        Scenes.ToSpace();
    }

    private string ShowBlessing()
    {
        var button = Button("AutoReStartButton/CoinButton").Restyle(DOS.isUseCoin ? Theme.Lit : Theme.Button);
        button.Caption.ShowApart(NameData.STAGE_COIN_R_USE, DOS.isUseCoin ? NameData.ON : NameData.OFF);
        return button.Caption.Text;
    }

    private void HideBanner()
    {
        // Update calls this in each frame while input is held; the flag lets only the first call
        // through.
        if (adUp)
            Scenes.adHideAll();
        adUp = false;
    }
}
