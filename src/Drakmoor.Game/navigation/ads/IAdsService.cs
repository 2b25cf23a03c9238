namespace Drakmoor.Game;

/// <summary>A source of ads. It calls back on the game's own thread, at once or in a later frame.</summary>
public interface IAdsService
{
    void Initialize();

    /// <summary>Makes a banner and starts loading it.</summary>
    IBanner LoadBanner(string unitId, BannerPlace place, Action loaded, Action<string> failed);

    void LoadInterstitial(string unitId, Action<IFullScreenAd> loaded, Action<string> failed);

    void LoadRewarded(string unitId, Action<IFullScreenAd> loaded, Action<string> failed);
}

public enum BannerPlace
{
    StandardAtBottom,
    SmallAtTop,
}

public interface IBanner
{
    void Show();

    void Hide();

    void Destroy();
}

public interface IFullScreenAd
{
    void Show(AdEvents events);
}

public sealed record AdEvents(Action Closed, Action<string> Failed, Action? Opened = null, Action? Rewarded = null);

/// <summary>The desktop's ads service: it has no ads, so every load fails.</summary>
public sealed class NoAds : IAdsService, IBanner
{
    private const string Reason = "there are no ads on this platform";

    public void Initialize() { }

    public IBanner LoadBanner(string unitId, BannerPlace place, Action loaded, Action<string> failed)
    {
        failed(Reason);
        return this;
    }

    public void LoadInterstitial(string unitId, Action<IFullScreenAd> loaded, Action<string> failed) => failed(Reason);

    public void LoadRewarded(string unitId, Action<IFullScreenAd> loaded, Action<string> failed) => failed(Reason);

    void IBanner.Show() { }

    void IBanner.Hide() { }

    void IBanner.Destroy() { }
}
