/*
 * Drives the ads manager and the runtime permission through scripted services, so that a test
 * decides when a load ends, what a shown ad reports and what the system grants. ScriptedAds queues
 * the callbacks of each load, and FinishLoading later ends the loads that are waiting. The
 * constructor installs it in the static AdsManager.Service before it places the manager, and
 * Dispose puts NoAds back so that later tests don't inherit it.
 */
namespace Drakmoor.Game.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly ScriptedAds service = new();
    private readonly Player player;
    private readonly AdsManager ads;

    public AdsTests()
    {
        player = Player.With(SaveKind.New).Open("Setting");
        AdsManager.Service = service;
        ads = AdsManager.Place();
        player.Step();
    }

    public void Dispose() => AdsManager.Service = new NoAds();

    [Fact]
    public void ARewardedAdIsShownOnceGrantsWhenWatchedAndIsThenReplaced()
    {
        int granted = 0;
        // No load has ended yet, so this call must neither show an ad nor keep its callback for
        // later: the final count of 1 comes from the second call alone.
        ads.showReward2(() => granted++);
        Assert.EndsWith("/showReward2: not ready, reloading", player.DOS.system_string);

        service.FinishLoading();
        ads.showReward2(() => granted++);
        // Showing uses up the second rewarded ad and leaves the first one ready. Nothing is
        // granted until the service reports Rewarded.
        Assert.Equal((true, false, 0), (ads.CanShowReward1, ads.CanShowReward2, granted));

        service.Showing!.Rewarded!();
        service.Showing.Closed();
        // The earlier loads have already left the queue, so the second ad can be ready again only
        // if a new load was requested in the meantime.
        service.FinishLoading();
        Assert.Equal((true, 1), (ads.CanShowReward2, granted));
    }

    [Fact]
    public void AnInterstitialThatFailsToShowIsRequestedAgainButOneThatFailsToLoadIsNot()
    {
        service.FinishLoading();
        player.Go(scenes => scenes.adShow(AdChance.Certain));

        service.Showing!.Failed("no network");
        Assert.Single(service.Loading);
        // FinishLoading leaves alone whatever is queued while it runs, so a retry after this
        // failure would still be in the queue and fail the next assertion.
        service.FinishLoading(error: "no fill");
        Assert.Empty(service.Loading);
    }

    [Fact]
    public void TheBannerHidesWhenItLoadsAndWhenAnOverlayOpensAndGoesWithTheScene()
    {
        ads.showBanner();
        service.FinishLoading();
        // The banner starts as "none", so "hidden" proves that the manager called Hide once the
        // load had ended.
        Assert.Equal("hidden", service.Banner);

        player.Go(scenes => scenes.adsBShow());
        Assert.Equal("shown", service.Banner);
        player.Clicks("HelpButton");
        Assert.Equal("hidden", service.Banner);
        player.Open("Setting1");
        Assert.Equal("destroyed", service.Banner);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void APermissionIsRequestedOnlyIfNeitherGrantedNorRefused(bool granted, bool refused, int requests)
    {
        var system = new ScriptedPermissions { Granted = granted, Refused = refused };
        new SceneObject("Permission").Add(new RuntimePermission(system));
        player.Step();
        int successes = 0;
        void Count(string line) => successes++;

        // The handler counts each log line whatever its text. In the requested case exactly one
        // line may appear over two pauses and two resumes, and in the other two cases none.
        Log.Written += Count;
        // The grant arrives after the step that made the request, as if the player had answered
        // the system dialog while the game was paused.
        system.Granted = true;
        foreach (bool isPaused in new[] { true, false, true, false })
            player.World.Platform.Device.ReportPause(isPaused);
        Log.Written -= Count;

        Assert.Equal((requests, requests), (system.Requests, successes));
    }

    private sealed class ScriptedPermissions : IPermissions
    {
        public bool Granted { get; set; }
        public bool Refused { get; init; }
        public int Requests { get; private set; }

        public bool IsGranted(string permission) => Granted;

        public bool ShouldShowRationale(string permission) => Refused;

        /// <summary>
        /// Counts the request but leaves Granted alone, so the test itself decides when the
        /// permission is given.
        /// </summary>
        public void Request(params string[] permissions) => Requests++;
    }
}

/// <summary>An ads service whose loads end when a test says so.</summary>
internal sealed class ScriptedAds : IAdsService, IBanner, IFullScreenAd
{
    /// <summary>
    /// Holds one pair of callbacks per unfinished load, oldest first. Banner, interstitial and
    /// rewarded loads share the queue.
    /// </summary>
    public Queue<(Action Loaded, Action<string> Failed)> Loading { get; } = new();
    public AdEvents? Showing { get; private set; }
    public string Banner { get; private set; } = "none";

    public void FinishLoading(string? error = null)
    {
        // The count is taken before the first callback runs. A load that a callback starts is
        // therefore left for the next call, and a manager that always reloads can't keep this loop
        // going.
        for (int pending = Loading.Count; pending > 0; pending--)
        {
            var (loaded, failed) = Loading.Dequeue();
            if (error == null)
                loaded();
            else
                failed(error);
        }
    }

    public void Initialize() { }

    /// <summary>
    /// The same object serves as service, banner and full-screen ad, so Banner and Showing record
    /// what happens to whichever ad was loaded.
    /// </summary>
    public IBanner LoadBanner(string unitId, BannerPlace place, Action loaded, Action<string> failed)
    {
        Loading.Enqueue((loaded, failed));
        return this;
    }

    public void LoadInterstitial(string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Loading.Enqueue((() => loaded(this), failed));

    public void LoadRewarded(string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        LoadInterstitial(unitId, loaded, failed);

    /// <summary>
    /// Keeps the events so that a test can raise Rewarded, Closed or Failed itself. They stay here
    /// after the ad closes, until the next one is shown.
    /// </summary>
    public void Show(AdEvents events) => Showing = events;

    public void Show() => Banner = "shown";

    public void Hide() => Banner = "hidden";

    public void Destroy() => Banner = "destroyed";
}
