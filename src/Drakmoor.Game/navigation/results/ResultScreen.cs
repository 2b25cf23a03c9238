namespace Drakmoor.Game;

/// <summary>What the screens after a won and a lost run have in common.</summary>
public abstract class ResultScreen : ScreenComponent
{
    // The entries of NameData.STAGE_CLEAR6.
    internal const int RangeCleared = 0;
    internal const int RangeFailed = 1;
    internal const int RangeCompleted = 2;
    internal const int GameOverBanner = 4;

    /// <summary>The labels that <see cref="ShowVoyage"/> fills.</summary>
    internal static readonly string[] VoyageLabels = ["GetName", "DistName", "DayName"];

    protected void LeaveBattle(int music)
    {
        SoundManagerScript.Instance?.PlayBGM(music);
        World.Clock.TimeScale = 1;
    }

    protected void ShowVoyage(Voyage voyage, bool isKillRecord = false)
    {
        Label("GetName").Text = NameData.STAGE_CLEAR1 + voyage.Kills + (isKillRecord ? NameData.STAGE_CLEAR11 : "");
        Label("DistName").Text = NameData.STAGE_CLEAR2 + voyage.Distance;
        Label("DayName").Text = NameData.STAGE_CLEAR3 + voyage.Days;
    }

    /// <summary>A player who is spending coins is spared the interstitial.</summary>
    protected void OfferAd()
    {
        if (!DOS.isAutoRestart && !DOS.isUseCoin)
            Scenes.adShow(AdChance.TwoInThree);
    }
}
