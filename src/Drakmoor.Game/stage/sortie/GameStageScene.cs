/*
 * Lays out the sortie screen, registered as the scene "GameStart", and wires its buttons to
 * GameStageScript. Build places the header, the shared sortie layout and the extra buttons, then
 * adds the dialogs through AddCoinPanel and AddAreaPanel, which leave them closed. The script
 * finds these objects again by name, so a name changed here has to change there as well. Labels
 * and buttons added without a text get theirs from the script.
 */
namespace Drakmoor.Game;

internal static class GameStageScene
{
    // Captions in NameData.AREA_DEV.
    private const int AreaInfo = 0;
    private const int Immigrants = 1;
    private const int AreaLevel = 2;
    private const int LevelCost = 3;
    /// <summary>
    /// The alert captions follow on from here in the order of GameStageScript.AlertRows: its rows
    /// 0, 1 and 2 take captions 4, 5 and 6.
    /// </summary>
    private const int FirstAlert = 4;

    [Scene("GameStart")]
    private static void Build()
    {
        // The script looks for an AdsManager in World, and checkOutReward keeps the ad button
        // hidden if there is none.
        AdsManager.Place();
        var (root, sortie, scenes) = Screen.Create<GameStageScript>(Pictures.Place("space"));
        root.AddHeader("GameSTitle", sortie.returnMap, () => scenes.ToHelp(HelpTopic.Battle), purse: false).Text =
            NameData.GAMESTART_TITLE[0];
        var gold = Frame.Header.SkipRight(80).TakeRight(216).Centred(216, 24);
        root.AddLabel("GameSGold", gold, Styles.Fact.Sized(20).RightAligned().In(Theme.Amber));

        var layout = new SortieLayout(root, sortie, isResume: false);
        layout.AddAll(sortie.ELSelect);
        // One toggle both opens and closes a coin panel. OfferCoins hides these two buttons in
        // areas that take no coins, or when the player has too few.
        layout.AddOption("CoinButton", 4, sortie.OpenCloseUseCoinPanel);
        layout.AddOption("CoinRButton", 5, sortie.OpenCloseUseCoinRPanel);
        root.AddButton("RankMaxButton", SortieLayout.ChallengeButton, sortie.MaxRankSet, NameData.MAX_CHARANGE);
        root.AddButton(
            "MovieButton",
            SortieLayout.LaunchBar.Inset(16, 10).SkipRight(328).TakeRight(240),
            sortie.PlayAdMovie
        );

        var picture = SortieLayout.AreaPicture.Inset(Frame.Gap);
        root.AddButton(
            "EL2Button",
            picture.TakeBottom(40).TakeRight(144),
            sortie.AreaDevPanelOpen,
            NameData.AREA_DEV[AreaInfo]
        );
        var warning = root.AddPanel("GameSWarning", picture.TakeTop(36), Theme.Danger.Normal);
        warning.AddLabel("Text", picture.TakeTop(36).Inset(12, 0), Styles.Button.Sized(17), UiText.AreaOnAlert);

        AddAreaPanel(root, sortie);
        // The last two arguments are both plain actions, so swapping them would still compile: the
        // first flips the option, the second closes the dialog.
        AddCoinPanel(
            root,
            ("UseCoinPanel", "AutoRestartButton", "CoinText"),
            (NameData.STAGE_COIN_USE, NameData.STAGE_COIN_COMMENT),
            sortie.setAutoRestart,
            sortie.OpenCloseUseCoinPanel
        );
        AddCoinPanel(
            root,
            ("UseCoinRPanel", "CoinRewordButton", "CoinRText"),
            (NameData.STAGE_COIN_R_USE, NameData.STAGE_COIN_R_COMMENT),
            sortie.setUseCoin,
            sortie.OpenCloseUseCoinRPanel
        );
    }

    private static void AddCoinPanel(
        SceneObject root,
        (string Panel, string Switch, string Coins) names,
        (string Title, string Effect) texts,
        Action toggle,
        Action close
    )
    {
        var rect = Rect.Screen.Centred(720, 320);
        var body = rect.DialogBody().Inset(8, 4);
        var panel = root.AddDialog(names.Panel, rect, close);
        panel.AddLabel("Title", rect.DialogTitle(), Styles.Title, texts.Title);
        // Skipping 64 at the bottom leaves a gap of 8 above the foot, which is 56 high.
        panel.AddLabel(names.Panel + "Text", body.SkipBottom(64), Styles.Speech.Sized(20), texts.Effect);
        var foot = body.TakeBottom(56);
        panel.AddLabel(names.Coins, foot.TakeLeft(280), Styles.Fact.Sized(22).In(Theme.Amber));
        panel.AddButton(names.Switch, foot.TakeRight(320), toggle);
        // The panel has to start inactive, because its opener only flips Active: the first press
        // would otherwise close it.
        panel.Active = false;
    }

    private static void AddAreaPanel(SceneObject root, GameStageScript sortie)
    {
        var rect = Rect.Screen.Centred(1000, 456);
        var panel = root.AddDialog("AreaDevPanel", rect, sortie.AreaDevPanelClose);
        panel.Child("CloseButton").Name = "AreaDevPanelCloseButton";
        panel.AddLabel("ADTitle", rect.DialogTitle(), Styles.Title);
        var body = rect.DialogBody().Inset(8, 0);
        // The height of 184 is a heading of 36 and four rows of 37. The alert levels start at 192,
        // which leaves a gap of 8.
        var halves = body.TakeTop(184).Columns(2, gap: 40);

        var records = AddSection(panel, halves[0], UiText.AreaRecords, rows: 4);
        // Zip stops at the shorter list, so a fifth name would be dropped silently unless the
        // number of rows is raised too.
        foreach (var (name, row) in new[] { "ADYMD", "ADDefeat", "ADBoss1", "ADBoss2" }.Zip(records))
            panel.AddStat(name, row);
        // This shares the first row with "ADYMD". The two don't collide, because the script shows
        // the note only when all the records are empty.
        panel.AddLabel("NoRecords", records[0], Styles.Body.In(Theme.Faint), UiText.NoAreaRecords);

        // Only three rows are filled, but asking for four gives them the height of the records'
        // rows, so both columns line up.
        var development = AddSection(panel, halves[1], UiText.AreaDevelopment, rows: 4);
        AddFigure(panel, "ADLevel", development[0], AreaLevel, Theme.Text);
        AddFigure(panel, "ADPeople", development[1], Immigrants, Theme.Text);
        panel.AddLabel("ADLevelCost", development[2], Styles.Body.In(Theme.Faint), NameData.AREA_DEV[LevelCost]);

        AddAlertLevels(panel, body.SkipTop(192), sortie);
        panel.Active = false;
    }

    private static void AddAlertLevels(SceneObject panel, Rect rect, GameStageScript sortie)
    {
        var halves = rect.Columns(2, gap: 40);
        var rows = AddSection(panel, halves[0], UiText.AlertLevels, GameStageScript.AlertRows.Length);
        foreach (var (index, (name, field)) in GameStageScript.AlertRows.Index())
        {
            AddFigure(panel, name, rows[index], FirstAlert + index, Theme.Red);
            // Takes the height on the screen from the alert row and the left edge and width from
            // the right column, so that each pair of buttons stands level with its figure.
            var steps = (rows[index] with { Left = halves[1].Left })
                .Centred(halves[1].Width, 40)
                .TakeLeft(96)
                .Columns(2);
            // Each pass of the loop has its own field variable, so each button keeps editing the
            // field of its own row.
            panel.AddButton(name + "Minus", steps[0], () => sortie.minusPoint(field), "−");
            panel.AddButton(name + "Plus", steps[1], () => sortie.plusPoint(field), "+");
        }
        panel.AddButton("BaiButton", halves[1].At(0, -8, 96, 40), sortie.changeBairitsu);
        // Skipping 112 clears the multiplier button, which is 96 wide, and leaves a gap of 16.
        panel.AddLabel("AlertNote", halves[1].SkipTop(36).SkipLeft(112), Styles.Caption, UiText.AlertNote);
    }

    /// <summary>A heading; returns the rows below it.</summary>
    private static Rect[] AddSection(SceneObject panel, Rect rect, string heading, int rows)
    {
        // Sections of one panel share this name, so a heading can't be told apart by looking it
        // up.
        panel.AddLabel("Heading", rect.TakeTop(36), Styles.Heading.Sized(20).In(Theme.Cyan), heading);
        return rect.SkipTop(36).Rows(rows, gap: 0);
    }

    /// <summary>
    /// The value goes under the plain name, which the script writes to, and its caption under the
    /// name with "Label" added. The value spans the whole row but is right-aligned, and the caption
    /// leaves 96 free for it.
    /// </summary>
    private static void AddFigure(SceneObject panel, string name, Rect row, int caption, Color color)
    {
        panel.AddLabel(name + "Label", row.SkipRight(96), Styles.Body.In(Theme.Caption), NameData.AREA_DEV[caption]);
        panel.AddStat(name, row, Styles.Body.In(color).RightAligned());
    }
}
