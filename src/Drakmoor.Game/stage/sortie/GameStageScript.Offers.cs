namespace Drakmoor.Game;

// The two coin options and the rewarded ad. Nothing is paid here: the battle and its results charge the coins.
public sealed partial class GameStageScript
{
    // The captions of the ad button in NameData.CLOUD_TITLE.
    private const int WatchAdCaption = 10;
    private const int AdWatchedCaption = 11;

    /// <summary>The reward is still to be had.</summary>
    private bool outRewardButton = true;

    public void OpenCloseUseCoinPanel() => At("UseCoinPanel").Active ^= true;

    public void OpenCloseUseCoinRPanel() => At("UseCoinRPanel").Active ^= true;

    public void setAutoRestart()
    {
        DOS.isAutoRestart = !DOS.isAutoRestart;
        setUseCoinLabel();
    }

    public void setUseCoin()
    {
        DOS.isUseCoin = !DOS.isUseCoin;
        setUseCoinLabel();
    }

    public void setUseCoinLabel()
    {
        Show(NameData.STAGE_COIN_USE, DOS.isAutoRestart, "CoinButton", "UseCoinPanel/AutoRestartButton");
        Show(NameData.STAGE_COIN_R_USE, DOS.isUseCoin, "CoinRButton", "UseCoinRPanel/CoinRewordButton");

        void Show(string option, bool isOn, params string[] buttons)
        {
            foreach (string button in buttons)
                ShowSwitch(button, option + Fragment.Space + (isOn ? NameData.ON : NameData.OFF), isOn);
        }
    }

    public void PlayAdMovie()
    {
        if (DOS.isDEBUG)
            Bless();
        if (DOS.reward_stage_set == 0)
            World.Get<AdsManager>().showReward2(Bless);

        void Bless() => DOS.reward_stage_set = 1;
    }

    /// <summary>The ad button is offered only while an ad can be shown, and never for a run of coin laps.</summary>
    public void checkOutReward()
    {
        if (outRewardButton && DOS.reward_stage_set != 0)
        {
            outRewardButton = false;
            Scenes.adHideAll();
        }
        var button = Button("MovieButton");
        button.Caption.Text = NameData.CLOUD_TITLE[outRewardButton ? WatchAdCaption : AdWatchedCaption];
        button.Shown = World.Find<AdsManager>() is { CanShowReward2: true } && !(outRewardButton && DOS.isAutoRestart);
    }

    /// <summary>An ad can arrive, or be watched to its end, at any time.</summary>
    protected override void Update() => checkOutReward();

    private void OfferCoins()
    {
        bool takesCoins = area_data.Type is not (AreaType.SingleBattle or AreaType.Arena or AreaType.FiringRange);
        At("CoinButton").Active = takesCoins && DOS.coin >= CommonData.need_stage_coin;
        At("CoinRButton").Active = takesCoins && DOS.coin >= CommonData.need_reward_coin;
        Label("UseCoinPanel/CoinText").Text = Label("UseCoinRPanel/CoinRText").Text = NameData.COIN_S + DOS.coin;
    }
}
