namespace Drakmoor.Game;

internal static class CloudStatusScene
{
    private const float LineHeight = 56;

    /// <summary>The label that stands for the record while none has been read.</summary>
    internal const string Notice = "StatusNotice";

    [Scene("CloudStatus")]
    private static void Build()
    {
        var (root, status, _) = Screen.CreateOverlay<CloudStatusScript>();
        // The tabs are narrower than the player's own four, so that the name has the rest of the title bar: a name of
        // 32 wide characters reads there at the size of the tabs.
        var nameLine = root.AddStatusDialog(
            status.CloseStatus,
            TabWidth,
            (UiText.FleetRecordTab, status.changePanel2),
            (UiText.FleetSkillsTab, status.changePanel1)
        );
        AddRecord(root.AddHolder(CloudStatusScript.Panels[0], StatusLayout.Page), nameLine);
        root.AddHolder(CloudStatusScript.Panels[1], StatusLayout.Page).AddSkillPage(nameLine);
        // The notice stands in the middle of the page, where the record would be, a size up from a comment line.
        var notice = Styles.Speech.Sized(22).Centred() with
        {
            Vertical = Align.Centre,
        };
        root.AddLabel(Notice, StatusLayout.Page.Centred(720, 120), notice);
        root.ShowTab(1, CloudStatusScript.Panels);
    }

    private const float TabWidth = 148;

    private static void AddRecord(SceneObject page, Rect nameLine)
    {
        page.AddStats(page.AddCaptainCard(nameLine).TakeTop(2 * LineHeight), 1, "StatusEXP", "StatusEarthLevel");
        var upper = StatusLayout.Record.SkipTop(16).Columns(2, gap: 32);
        var lower = StatusLayout.Record.SkipTop(264).Columns(2, gap: 32);
        string[] battles = ["StatusDefeat", "StatusGameOver", "StatusArea", "StatusDist"];
        string[] clears = ["StatusClear", "StatusClear1", "StatusClear2", "StatusClear3", "StatusClear4"];
        page.AddStatGroup(UiText.FleetCareer, upper[0], LineHeight, "StatusClass", "StatusJob", "StatusClassGold");
        page.AddStatGroup(UiText.FleetAssets, upper[1], LineHeight, "StatusGold", "StatusResource", "StatusPopulation");
        page.AddStatGroup(UiText.FleetBattleRecord, lower[0], LineHeight, battles);
        page.AddStatGroup(UiText.CloudAreasCleared, lower[1], LineHeight, clears);
        page.Label("StatusGold").Color = Theme.Amber;
        page.Label("StatusResource").Color = Theme.Green;
    }
}
