/*
 * Builds the widgets of the cloud screen, its save and load counters and the ranking dialog, and
 * ties their buttons to EarthCloudScript. Each Build method creates a screen, places a comment
 * line and a desk, then divides the desk's rectangle among its widgets. The script finds many of
 * these widgets again by name, such as InputPass, LoadYesButton and infoPanel/RankText, so a name
 * changed here must change there too.
 */
namespace Drakmoor.Game;

internal static class EarthCloudScenes
{
    private const float LineHeight = 36;
    private const float ButtonHeight = 52;
    private const float FieldHeight = 44;
    /// <summary>
    /// Ten characters hold the largest int, 2147483647.
    /// </summary>
    private const int IdDigits = 10;

    /// <summary>
    /// The load form's desk, wide enough that a name of 32 wide characters reads whole in its field at the size of the
    /// captions beside it.
    /// </summary>
    private const float LoadDeskWidth = 848;

    private static readonly Rect WelcomeLine = FacilityLayout.Comment(lines: 3);
    private static readonly Rect NoticeLine = FacilityLayout.Comment(lines: 5);

    [Scene("EarthCloud")]
    private static void BuildWorld()
    {
        AdsManager.Place();
        var (root, cloud, scenes) = Screen.Create<EarthCloudScript>(Pictures.Place("cloud-world"));
        root.AddHeader("EarthCloudTitle", scenes.ToMain).Text = CloudCaption.World;
        root.AddCommentLine(cloud.NextComment, WelcomeLine);
        var desk = root.AddDeskPanel(FacilityLayout.Desk(WelcomeLine));

        // AddAccount returns what is left of the desk below the account, and the two buttons share
        // the top strip of that.
        var entry = AddAccount(root, desk).TakeTop(ButtonHeight).Columns(2);
        root.AddButton("SendDataButton", entry[0], cloud.sendData, CloudCaption.Register, Theme.Primary);
        // Goes to ConfirmRemoval and not to removeData, so that the first press only warns.
        root.AddButton("RemoveDataButton", entry[1], cloud.ConfirmRemoval, UiText.CloudCancelRegistration);

        // The boards stand at a fixed offset from the desk's top, not below the rectangle used for
        // the buttons above. If the account block or those buttons grow, 184 has to grow as well.
        var boards = root.AddGroupHeading(UiText.CloudTopCaptains, desk.At(0, 184, desk.Width, 192)).Rows(3);
        // The position in Ranking.All serves both as the row of the button and as the mode passed
        // to dispRankData. There are three rows, so a fourth ranking would need another.
        foreach (var (mode, ranking) in Ranking.All.Index())
            root.AddButton(ranking.Button, boards[mode], () => cloud.dispRankData(mode), ranking.Title);

        var transfer = root.AddGroupHeading(UiText.CloudTransfer, desk.TakeBottom(Sheets.HeadingHeight + ButtonHeight));
        root.AddButton("DispSaveButton", transfer.Columns(2)[0], scenes.ToCloudSave, CloudCaption.Save);
        root.AddButton("DispLoadButton", transfer.Columns(2)[1], scenes.ToCloudLoad, CloudCaption.Load);

        // Leaves the height of the comment line and a gap free at the bottom, and takes the strip
        // above that.
        var advert = Frame
            .BelowHeader.SkipBottom(WelcomeLine.Height + Frame.Gap)
            .TakeBottom(ButtonHeight)
            .TakeLeft(360);
        // OfferAd looks this button up by its name to switch it on or off.
        root.AddButton("MovieButton", advert, cloud.PlayAdMovie, CloudCaption.WatchAd);
        AddRankingDialog(root, cloud);
    }

    [Scene("EarthCloudSave")]
    private static void BuildSave()
    {
        var (root, cloud, desk) = CreateCounter("Save", CloudCaption.Save);
        var form = root.AddGroupHeading(UiText.CloudPassword, AddAccount(root, desk).SkipTop(8));
        // Submitting the field does the same as the save button. sendData sends what is typed here
        // because the scene has an InputPass; where there is none, it uses the kept password.
        AddPasswordField(root, form.At(0, 4, form.Width, 48), cloud.sendData, UiText.CloudPasswordRule);
        var advice = Styles.Caption with { Vertical = Align.Start };
        root.AddLabel("Advice", form.SkipTop(72).SkipBottom(72), advice, UiText.CloudSaveAdvice);
        root.AddButton("SendSaveDataButton", form.TakeBottom(64), cloud.sendData, CloudCaption.Save, Theme.Primary);
    }

    [Scene("EarthCloudLoad")]
    private static void BuildLoad()
    {
        var (root, cloud, desk) = CreateCounter("Load", CloudCaption.Load, LoadDeskWidth);
        // Three lines for the fields and a fourth for the load button.
        var lines = desk.TakeTop(4 * FieldHeight + 4 * Frame.Gap).Rows(4);
        var id = AddField(root, "ID", Captioned(lines[0], "EarthCloudSaveID", NameData.CLOUD_ID));
        var name = AddField(root, "Name", Captioned(lines[1], "EarthCloudSaveName", NameData.CLOUD_NAME));
        var passwordLine = Captioned(lines[2], "EarthCloudSavePass", UiText.CloudPassword + Fragment.Colon);
        var password = AddPasswordField(root, passwordLine, cloud.loadCloud);
        id.MaxLength = IdDigits;
        // Submitting leads from the id to the name, then to the password, whose own submit starts
        // the load.
        id.OnSubmit = _ => name.Focus();
        name.OnSubmit = _ => password.Focus();
        root.AddButton("SendLoadDataButton", lines[3], cloud.loadCloud, CloudCaption.Load, Theme.Primary);
        // Heights grow upwards here, so the desk's top minus the bottom of the last line is the
        // height already used. With a top of 500 and a bottom of 300, the preview starts 200 and
        // one gap down.
        AddPreview(root, cloud, desk.SkipTop(desk.Top - lines[3].Bottom + Frame.Gap));

        // Puts the caption in the left 128 of the line and returns the rest for the field.
        Rect Captioned(Rect line, string label, string caption)
        {
            root.AddLabel(label, line.TakeLeft(128), Styles.Body.In(Theme.Caption), caption);
            return line.SkipLeft(128);
        }
    }

    /// <summary>The frame of the save scene and the load scene, whose widgets are named for their business.</summary>
    private static (SceneObject Root, EarthCloudScript Cloud, Rect Desk) CreateCounter(
        string business,
        string title,
        float width = 568
    )
    {
        var (root, cloud, scenes) = Screen.Create<EarthCloudScript>(Pictures.Place("cloud-world"));
        root.AddHeader($"EarthCloud{business}Title", scenes.ToCloud).Text = title;
        // The line is created with a child called Comment, which is then renamed to CommentSave or
        // CommentLoad.
        root.AddCommentLine(at: NoticeLine).Child("Comment").Name = $"Comment{business}";
        return (root, cloud, root.AddDeskPanel(FacilityLayout.Desk(NoticeLine, width)));
    }

    /// <summary>Returns the room below it.</summary>
    private static Rect AddAccount(SceneObject root, Rect rect)
    {
        // The id shares the heading's line, so that the name has two: a legal name of 32 wide characters reads whole
        // below its caption at the size of the id.
        var lines = root.AddGroupHeading(UiText.CloudAccount, rect).TakeTop(2 * LineHeight);
        // The id takes the right half of the heading's strip, beside the heading's own text.
        root.AddLabel("EarthCloudID", rect.TakeTop(Sheets.HeadingHeight).SkipLeft(rect.Width / 2), Styles.Stat);
        root.Label("EarthCloudID").Color = Theme.Amber;
        root.AddStat("EarthCloudName", lines, Styles.Fact.Sized(16) with { KeepsPhrases = true, MinSize = 16 });
        return rect.SkipTop(Sheets.HeadingHeight + 2 * LineHeight + 2 * Frame.Gap);
    }

    /// <summary>
    /// The text field comes with a child called TextName. Renaming it by subject, to TextID or
    /// TextPass for instance, keeps the fields of one form apart.
    /// </summary>
    private static TextField AddField(SceneObject root, string subject, Rect rect, string placeholder = "")
    {
        var field = root.AddTextField($"Input{subject}", rect, placeholder);
        field.Owner.Child("TextName").Name = $"Text{subject}";
        return field;
    }

    private static TextField AddPasswordField(SceneObject root, Rect rect, Action submit, string placeholder = "")
    {
        var field = AddField(root, "Pass", rect, placeholder);
        field.IsMasked = true;
        field.OnSubmit = _ => submit();
        return field;
    }

    /// <summary>
    /// The stats show bare captions at first; the script's Preview later writes each caption again
    /// with its value behind it.
    /// </summary>
    private static void AddPreview(SceneObject root, EarthCloudScript cloud, Rect rect)
    {
        var lines = root.AddGroupHeading(UiText.CloudPreview, rect)
            .SkipBottom(ButtonHeight + Frame.Gap)
            .Rows(4, gap: 0);
        root.AddStat("EarthCloudYearName", lines[0]).Text = NameData.REKI;
        root.AddStat("EarthCloudLevelName", lines[1]).Text = NameData.NAME_LEVEL;
        root.AddStat("EarthCloudGoldName", lines[2], Styles.Stat.In(Theme.Amber)).Text = NameData.GOLD_E;
        root.AddStat("EarthCloudPopulationName", lines[3]).Text = NameData.POPULASION;
        // The answers are 44 high in a strip of 52 and a gap that the stats leave free, so the two
        // do not overlap.
        var answers = rect.TakeBottom(FieldHeight).Columns(2);
        // Both answers start hidden, since no snapshot has been fetched when the scene opens.
        root.AddButton("LoadNoButton", answers[0], cloud.CancelLoad, CloudCaption.Cancel).Shown = false;
        root.AddButton("LoadYesButton", answers[1], cloud.saveCloud1, CloudCaption.Overwrite, Theme.Danger).Shown =
            false;
    }

    private static void AddRankingDialog(SceneObject root, EarthCloudScript cloud)
    {
        var rect = Rect.Screen.Inset(24, 16);
        // The title is left empty because ShowRanking sets it, with the rank, for the ranking
        // chosen.
        var dialog = root.AddListDialog<ScrollControllerCloud>("infoPanel", "", rect, cloud.closeComment2);
        var bar = rect.DialogTitle().Columns(3);
        dialog.Label("ListTitle").Bounds = bar[0];
        dialog.AddLabel("RankText", bar[1], Styles.Fact.Sized(22).In(Theme.Amber).Centred());
        dialog.AddLabel("remarkText", bar[2], Styles.Caption.RightAligned(), NameData.CLOUD_REMARK);
        // Lies over the list's body, and ShowRanking turns it on only when no rows are left to
        // show.
        dialog.AddLabel("EmptyText", rect.DialogBody(), Styles.Caption.Sized(22).Centred(), UiText.CloudNobodyRanked);
    }
}
