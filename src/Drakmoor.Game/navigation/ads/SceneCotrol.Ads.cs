namespace Drakmoor.Game;

/// <summary>How likely <see cref="SceneCotrol.adShow"/> is to show the interstitial.</summary>
public static class AdChance
{
    public const int TwoInThree = 1;
    public const int Certain = 2;
}

// The screens' way to the ads. In a scene without an ads manager these do nothing.
public sealed partial class SceneCotrol
{
    private AdsManager? Ads => World.Find<AdsManager>();

    public void adsBHide() => Ads?.hideBanner();

    public void adHideAll() => adsBHide();

    public void adsBShow() => Ads?.showBanner();

    public void adsBReset() => Ads?.Reset();

    public void adsItShow() => Ads?.showIt();

    public void adsReLoadReward() => Ads?.getRewardAd();

    public void adShow(int bannaer_id)
    {
        if (bannaer_id == AdChance.Certain || (bannaer_id == AdChance.TwoInThree && Rng.Range(0, 3) != 0))
            adsItShow();
    }
}
