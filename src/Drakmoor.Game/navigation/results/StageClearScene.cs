/*
 * Lays out the results screen for a run that was not lost. Build cuts the frame into a banner, a
 * report of three columns and a row of exits, and the Add methods fill one region each. Text,
 * pictures and visibility come later from StageClearScript, which finds the widgets by the names
 * given here, so those names are a contract between the two. Several widgets share one place on
 * purpose, and the script decides which of them is seen.
 */
namespace Drakmoor.Game;

internal static class StageClearScene
{
    private const float ColumnWidth = 400;

    private static readonly Rect Banner = Frame.Whole.TakeTop(96);
    /// <summary>
    /// These rectangles are cut from one another, and static fields are set in the order they are
    /// written, so Banner, BelowBanner, Exits and Report must stay in this order.
    /// </summary>
    private static readonly Rect BelowBanner = Frame.Whole.SkipTop(Banner.Height).SkipBottom(Frame.Comment.Height + 8);
    private static readonly Rect Exits = BelowBanner.TakeBottom(56);
    private static readonly Rect Report = BelowBanner.SkipBottom(Exits.Height + Frame.Gap);

    /// <summary>
    /// Fits texts of two lines, a caption and below it the gain and total that
    /// StageClearScript.Gain puts after a line break.
    /// </summary>
    private static readonly TextStyle Gain = Styles.Stat with { Lead = Lead.FirstLine };

    [Scene("StageClear")]
    private static void Build()
    {
        var (root, results, scenes) = Screen.Create<StageClearScript>(Pictures.Place("homecoming"));
        AdsManager.Place();
        root.AddLabel("Title", Banner.Inset(16, 8).SkipRight(Purse.Width), Styles.Title.Sized(32).Outlined());
        var purse = Banner.TakeTop(48).TakeRight(Purse.Width + 16);
        root.AddPanel("PursePanel", purse, Theme.Glass);
        Purse.AddTo(root, purse.Inset(16, 0));

        AddArea(root, Report.TakeLeft(ColumnWidth));
        // The first two columns are 400 wide each; the finds start after both and their gaps, and
        // take the width that is left.
        var figures = Report.SkipLeft(ColumnWidth + Frame.Gap).TakeLeft(ColumnWidth);
        AddVoyage(root, figures.TakeTop(176));
        // Starts 8 below the voyage panel, which is 176 high.
        AddEarth(root, figures.SkipTop(184));
        AddFinds(root, Report.SkipLeft(2 * (ColumnWidth + Frame.Gap)));
        AddExits(root, results, scenes);
        root.AddCommentLine(results.NextComment);
        AddAutoLap(root, results);
    }

    private static void AddArea(SceneObject root, Rect rect)
    {
        root.AddPanel("AreaPanel", rect, Theme.Glass);
        var inside = rect.Inset(16);
        // Keeps the picture at 16:9: a column of 400 less 16 on either side leaves 368, which
        // gives a height of 207.
        var picture = inside.TakeTop(inside.Width * 9 / 16);
        root.AddImage("ClearStage", picture);
        root.AddPlate("Frame", picture, Face.Flat(Color.Clear) with { Edge = Theme.Edge });
        // The 88 left free below hold the two dates, 80 high, and a gap of 8.
        root.AddLabel("ClearStageT", inside.SkipTop(picture.Height + 8).SkipBottom(88), Styles.Title);
        root.AddStats(inside.TakeBottom(80), 1, "ClearYMD", "FClearYMD");
    }

    private static void AddVoyage(SceneObject root, Rect rect)
    {
        root.AddPanel("VoyagePanel", rect, Theme.Glass);
        root.AddStatGroup(UiText.VoyageLog, rect.Inset(16, 12), lineHeight: 40, ResultScreen.VoyageLabels);
    }

    private static void AddEarth(SceneObject root, Rect rect)
    {
        root.AddPanel("EarthPanel", rect, Theme.Glass);
        var inside = rect.Inset(16, 12);
        var rows = root.AddGroupHeading(UiText.EarthGains, inside).Rows(3, gap: 0);
        root.AddLabel("EarthLevel", inside.TakeTop(Sheets.HeadingHeight).TakeRight(96), Styles.Body.RightAligned());

        string[] icons = ["PeopleIcon", "GoldIcon", "ResourceIcon"];
        int[] kinds = [ItemKind.Rescue, ItemKind.Gold, ItemKind.Resource];
        // The three lists are matched by position and Zip stops at the shortest, so a new row
        // needs an entry in each, and a higher row count above.
        foreach (var (icon, kind, row) in icons.Zip(kinds, rows))
            root.AddImage(icon, row.TakeLeft(56).Inset(8), Pictures.Items[kind]);
        // Lies over ResourceIcon in the third row; the script shows one or the other, depending on
        // the resource bonus.
        root.AddImage("Bonus", rows[2].TakeLeft(56));

        var texts = rows.Select(row => row.SkipLeft(64)).ToArray();
        root.AddLabel("EarthPop", texts[0], Gain);
        // Shares the top of the population row with EarthPop, at its right end, and stays blank if
        // nobody was rescued.
        root.AddLabel("HumansName", texts[0].TakeTop(40).TakeRight(160), Styles.Body.In(Theme.Cyan).RightAligned());
        root.AddLabel("EarthSarary", texts[1], Gain.In(Theme.Amber));
        root.AddLabel("EarthResource", texts[2], Gain.In(Theme.Green));
    }

    private static void AddFinds(SceneObject root, Rect rect)
    {
        var panel = root.AddPanel("FindsPanel", rect, Theme.Glass);
        var list = panel.AddGroupHeading(UiText.Salvage, rect.Inset(16, 12));
        // The negative skip widens the list by 8 to the right, into the panel's margin.
        panel.AddScrollView(list.SkipRight(-8), gap: 4).Add<FindList>();
        // Covers the same area as the list, and is active only when the run has no finds.
        root.AddLabel("NoFinds", list, Styles.Caption.Centred(), UiText.NoSalvage);
    }

    /// <summary>All are hidden until the screen knows which of them the area calls for.</summary>
    private static void AddExits(SceneObject root, StageClearScript results, SceneCotrol scenes)
    {
        // Five buttons share three places. The last two are for firing ranges and reuse the second
        // and third place, which works because the script activates SpaceButton and EarthButton
        // only away from the ranges.
        var places = Exits.TakeRight(736).Columns(3);
        Button[] exits =
        [
            root.AddButton("ReButton", places[0], results.reStartStage, UiText.SortieAgain),
            root.AddButton("SpaceButton", places[1], scenes.ToLastMap, UiText.ResultToMap),
            root.AddButton("EarthButton", places[2], scenes.ToMain, UiText.ResultToEarth, Theme.Primary),
            root.AddButton("OnePuncheEnd", places[1], results.onePuncheBonus, UiText.EndChallenge),
            root.AddButton("OnePuncheNext", places[2], results.reStartStage, UiText.NextChallenge, Theme.Primary),
        ];
        foreach (var exit in exits)
            exit.Shown = false;
    }

    /// <summary>While it counts down, it takes the place of the comment line.</summary>
    private static void AddAutoLap(SceneObject root, StageClearScript results)
    {
        var panel = root.AddPanel("AutoReStartButton", Frame.Comment, Theme.Selected);
        // Inactive until StageClearScript.CountDownToLap starts.
        panel.Active = false;
        var inside = Frame.Comment.Inset(20, 12);
        // The texts stop 8 short of the buttons, which take 480: 296 for the coin button, a gap of
        // 8 and 176 for cancelling.
        var lines = inside.SkipRight(488).Rows(2, gap: 0);
        var buttons = inside.TakeRight(480).Inset(0, 8);
        panel.AddLabel("Text", lines[0], Styles.Heading);
        panel.AddLabel("Notice", lines[1], Styles.Body.In(Theme.Caption), UiText.AutoLapNotice);
        // Made without a caption, since ShowBlessing writes it along with the on or off state.
        var blessing = panel.AddButton("CoinButton", buttons.SkipRight(184), results.useRewardCoin);
        blessing.Caption.Bounds = blessing.Bounds.Inset(20, 4);
        panel.AddButton(
            "AutoReStartCancelButton",
            buttons.TakeRight(176),
            results.cancelAutoRestart,
            NameData.CANCEL,
            Theme.Danger
        );
    }
}
