/*
 * Builds the screen for a lost run: banner, title and a panel with the voyage's figures and the
 * way back to Earth. GameOverScript fills Title, EarthResource and the VoyageLabels by name when
 * it starts, so a renamed label must change in both places.
 */
namespace Drakmoor.Game;

internal static class GameOverScene
{
    [Scene("GameOver")]
    private static void Build()
    {
        var (root, _, scenes) = Screen.Create<GameOverScript>();
        AdsManager.Place();
        root.AddTableau("Background", Pictures.Place("adrift"));

        var page = Rect.Screen.Inset(56, 40);
        string banner = NameData.STAGE_CLEAR6[ResultScreen.GameOverBanner];
        root.AddLabel("Banner", page.TakeTop(80), Styles.Title.Sized(64).In(Theme.Red).Outlined(), banner);
        root.AddLabel("Title", page.At(0, 96, 800, 80), Styles.Paragraph.Sized(24).Outlined());

        var panel = page.TakeRight(416).TakeBottom(344);
        var inside = panel.Inset(20, 16);
        root.AddPanel("VoyagePanel", panel, Theme.Glass);
        root.AddStatGroup(UiText.VoyageLog, inside, lineHeight: 40, ResultScreen.VoyageLabels);
        // Stays blank when the voyage earned no resource.
        root.AddLabel("EarthResource", inside.At(0, 148, inside.Width, 40), Styles.Stat);
        root.AddLabel("Losses", inside.At(0, 192, inside.Width, 56), Styles.Caption, UiText.SalvageLost);
        root.AddButton("EarthButton", inside.TakeBottom(56), scenes.ToMain, UiText.ResultToEarth, Theme.Primary);
    }
}
