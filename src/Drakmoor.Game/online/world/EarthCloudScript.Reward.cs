/*
 * Runs the ad through AdsManager, which reports back to OnFinished, OnSkipped or OnFailed.
 * OnFinished pays at once and keeps the amount in reward_resource_set, from which AnnounceReward
 * later makes its line; zero there means nothing to announce.
 */
namespace Drakmoor.Game;

// The rewarded ad, which pays as much resource as a clear of the furthest area.
public sealed partial class EarthCloudScript
{
    private const int SmallestReward = 10;

    // The lines of CloudRow.Reward.
    private const int BeforeAmountLine = 1;
    private const int AfterAmountLine = 2;
    private const int AdFailedLine = 3;
    private const int AdSkippedLine = 4;

    public void PlayAdMovie() => World.Find<AdsManager>()?.showReward1(OnFinished, OnSkipped, OnFailed);

    public int getMovieResource()
    {
        // Valhalla is paid as Gargantua. An area that is not found, or has no positive
        // ClearResource, pays 10.
        var area = StageData.FindArea(DOS.max_area == Area.Valhalla ? Area.Gargantua : DOS.max_area);
        return area is { ClearResource: > 0 } ? area.ClearResource : SmallestReward;
    }

    public void OnFinished()
    {
        DOS.reward_resource_set = getMovieResource();
        DOS.resource += DOS.reward_resource_set;
        DOS.Save();
    }

    public void OnFailed() => dispComment(CloudRow.Reward, AdFailedLine);

    public void OnSkipped() => dispComment(CloudRow.Reward, AdSkippedLine);

    /// <summary>
    /// Without an AdsManager the pattern fails too, so the button is switched off.
    /// </summary>
    private void OfferAd() =>
        Owner.FindChild("MovieButton")?.Active = World.Find<AdsManager>() is { CanShowReward1: true };

    private void AnnounceReward()
    {
        if (DOS.reward_resource_set == 0)
            return;
        string rest = NameData.CLOUD_COMMENT[CloudRow.Reward][AfterAmountLine] + DOS.reward_string;
        dispComment2(CloudRow.Reward, BeforeAmountLine, DOS.reward_resource_set + rest);
        // Cleared once announced, so that a second call says nothing.
        DOS.reward_resource_set = 0;
    }
}
