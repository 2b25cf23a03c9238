namespace Drakmoor.Game;

/// <summary>Keeps a banner, an interstitial and two rewarded ads requested, and shows them when a screen asks.</summary>
public sealed class AdsManager : GameComponent
{
    // Ad unit identifiers of the Japan edition and the international one: empty until they are registered.
    public const string Android_Banner = "";
    public const string AndroidE_Banner = "";
    private const string Android_Interstitial = "";
    private const string AndroidE_Interstitial = "";
    private const string Android_Reward1 = "";
    private const string AndroidE_Reward1 = "";
    private const string Android_Reward2 = "";
    private const string AndroidE_Reward2 = "";

    // These two outlive the scene that asked for them.
    private static IBanner? bannerView;
    private static IFullScreenAd? interstitial;

    private readonly RewardSlot rewardedAd1 = new("Reward1", Android_Reward1, AndroidE_Reward1);
    private readonly RewardSlot rewardedAd2 = new("Reward2", Android_Reward2, AndroidE_Reward2);

    /// <summary>Changing the service drops the ads that came from the one before.</summary>
    public static IAdsService Service
    {
        get;
        set => (field, bannerView, interstitial) = (value, null, null);
    } = new NoAds();

    /// <summary>A button that promises a reward is offered only while its ad can be shown.</summary>
    public bool CanShowReward1 => rewardedAd1.Ad != null;

    /// <inheritdoc cref="CanShowReward1"/>
    public bool CanShowReward2 => rewardedAd2.Ad != null;

    /// <summary>Puts a manager in the scene being built.</summary>
    public static AdsManager Place() => new SceneObject("AdsManager").Add<AdsManager>();

    public void Reset()
    {
        Service.Initialize();
        RequestInterstitial();
        RequestBanner();
        RequestReward1();
        RequestReward2();
    }

    public void RequestBanner()
    {
        DestroyBannerCompletely();
        Log.Write("RequestBanner_adUnitId:Android");
        bannerView = Service.LoadBanner(
            UnitId(Android_Banner, AndroidE_Banner),
            BannerPlace.StandardAtBottom,
            loaded: () =>
            {
                Log.Write("Banner loaded.");
                hideBanner();
            },
            failed: error => Log.Write($"Banner load failed: {error}")
        );
    }

    public void showBanner()
    {
        bannerView?.Show();
        Log.Write("bannerView.Show()");
    }

    public void hideBanner() => bannerView?.Hide();

    public void DestroyBannerCompletely()
    {
        bannerView?.Hide();
        bannerView?.Destroy();
        bannerView = null;
    }

    public void RequestInterstitial()
    {
        Log.Write("RequestInterstitial_adUnitId:Android");
        Service.LoadInterstitial(
            UnitId(Android_Interstitial, AndroidE_Interstitial),
            loaded: ad => KeepInterstitial(ad, "Interstitial loaded."),
            failed: error => KeepInterstitial(null, $"Interstitial load failed: {error}")
        );
    }

    public void showIt()
    {
        if (interstitial == null)
        {
            ReplaceInterstitial("interstitial not ready, loading...");
            return;
        }
        interstitial.Show(
            new AdEvents(
                Closed: () => ReplaceInterstitial("Interstitial closed."),
                Failed: error => ReplaceInterstitial($"Interstitial show failed: {error}")
            )
        );
        Log.Write("interstitial.Show()");
    }

    public void RequestReward1() => Request(rewardedAd1);

    public void RequestReward2() => Request(rewardedAd2);

    /// <param name="grant">Called if the player watches the ad to its end.</param>
    /// <param name="skipped">Called if the player closes it sooner.</param>
    /// <param name="failed">Called if it cannot be played.</param>
    public void showReward1(Action grant, Action? skipped = null, Action? failed = null) =>
        Show(rewardedAd1, grant, skipped, failed);

    /// <inheritdoc cref="showReward1"/>
    public void showReward2(Action grant) => Show(rewardedAd2, grant);

    public void getRewardAd()
    {
        if (!CanShowReward1)
            RequestReward1();
        if (!CanShowReward2)
            RequestReward2();
    }

    public void DestroyAds() => Owner.Destroy();

    protected override void Start() => Reset();

    protected override void Destroyed() => DestroyBannerCompletely();

    private static void KeepInterstitial(IFullScreenAd? ad, string news)
    {
        Log.Write(news);
        interstitial = ad;
    }

    private void ReplaceInterstitial(string news)
    {
        KeepInterstitial(null, news);
        RequestInterstitial();
    }

    private void Request(RewardSlot slot) =>
        Service.LoadRewarded(
            UnitId(slot.JapanId, slot.InternationalId),
            loaded: ad => slot.Keep(ad, "loaded."),
            failed: error => slot.Keep(null, $"load failed: {error}")
        );

    private void Show(RewardSlot slot, Action grant, Action? skipped = null, Action? failed = null)
    {
        if (slot.Ad is not { } ad)
        {
            FunctionScript.addSystemLog(DOS, $"show{slot.Name}: not ready, reloading");
            Request(slot);
            return;
        }
        // An ad can be shown only once.
        slot.Ad = null;
        ad.Show(
            new AdEvents(
                Opened: () => Log.Write($"{slot.Name} opened."),
                Rewarded: () =>
                {
                    skipped = null;
                    grant();
                },
                Failed: error =>
                {
                    Replace($"show failed: {error}");
                    failed?.Invoke();
                },
                Closed: () =>
                {
                    Replace("closed.");
                    World.Find<SceneCotrol>()?.adHideAll();
                    skipped?.Invoke();
                }
            )
        );

        void Replace(string news)
        {
            Log.Write($"{slot.Name} {news}");
            Request(slot);
        }
    }

    private string UnitId(string japan, string international) => DOS.international_mode == 0 ? japan : international;

    private sealed record RewardSlot(string Name, string JapanId, string InternationalId)
    {
        public IFullScreenAd? Ad { get; set; }

        public void Keep(IFullScreenAd? ad, string news)
        {
            Log.Write($"{Name} {news}");
            Ad = ad;
        }
    }
}

/// <summary>Asks for a small banner at the top of the screen when its scene starts.</summary>
public sealed class AdsScript : Component
{
    protected override void Start() =>
        AdsManager.Service.LoadBanner(AdsManager.Android_Banner, BannerPlace.SmallAtTop, () => { }, Log.Write);
}
