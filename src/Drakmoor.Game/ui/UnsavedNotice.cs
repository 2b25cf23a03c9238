namespace Drakmoor.Game;

/// <summary>
/// What the player sees while the game cannot save: a notice just below the header of every screen, which lets clicks
/// through to it, and the question asked when the window is closed.
/// </summary>
public sealed class UnsavedNotice
{
    public const string NoticeName = "UnsavedNotice";
    public const string DialogName = "QuitUnsavedDialog";

    /// <summary>Low and to the right, clear of the battle's top strip and of the messages down its left side.</summary>
    private static readonly Rect NoticeRect = Frame.BelowHeader.SkipTop(40).TakeTop(92).TakeRight(840);

    private static readonly Rect DialogRect = Rect.Screen.Centred(760, 320);
    private static readonly Face NoticeFace = Theme.Dialog with { Edge = Theme.Red };
    private static readonly TextStyle Heading = Styles.Body.In(Theme.Red) with { IsBold = true };
    private static readonly TextStyle Line = Styles.Body.Sized(16);
    private static readonly TextStyle FolderLine = Styles.Fact with { LeadColor = Theme.Caption };

    private readonly SceneObject notice;
    private readonly SceneObject dialog;
    private WriteFailure? shownFailure;
    private TextTable? shownIn;

    public UnsavedNotice(SceneObject root, Action quit, Action back)
    {
        notice = AddNotice(root);
        dialog = AddDialog(root, quit, back);
    }

    public bool IsAsking => dialog.Active;

    /// <summary>Shows the notice for a failure, or takes it away for null. The same failure again costs nothing.</summary>
    public void Show(WriteFailure? failure)
    {
        if (failure == shownFailure && NameDataSet.Active == shownIn)
            return;
        (shownFailure, shownIn) = (failure, NameDataSet.Active);
        notice.Active = failure != null;
        if (failure != null)
            Fill(failure);
        else
            dialog.Active = false;
    }

    public void Ask() => dialog.Active = shownFailure != null;

    public void StopAsking() => dialog.Active = false;

    private void Fill(WriteFailure failure)
    {
        string reason = UiText.UnsavedBecause(failure.Cause);
        string folder = UiText.UnsavedFolder + failure.Folder;
        Text(notice, "Title").Text = UiText.UnsavedTitle;
        Text(notice, "Reason").Text = reason + UiText.UnsavedRetry;
        Text(notice, "Folder").Text = folder;
        Text(dialog, "Title").Text = UiText.QuitUnsavedTitle;
        Text(dialog, "Reason").Text = reason;
        Text(dialog, "Folder").Text = folder;
        Text(dialog, "Warning").Text = UiText.QuitUnsavedWarning;
        Text(dialog, "QuitUnsaved/Text").Text = UiText.QuitUnsaved;
        Text(dialog, "BackAndRetry/Text").Text = UiText.BackAndRetry;
    }

    private static Label Text(SceneObject holder, string path) => holder.At(path).Get<Label>();

    private static SceneObject AddNotice(SceneObject root)
    {
        var notice = root.AddHolder(NoticeName, NoticeRect);
        notice.Active = false;
        notice.AddPlate("Plate", NoticeRect, NoticeFace);
        var lines = NoticeRect.Inset(20, 8).Rows(3, gap: 2);
        notice.AddLabel("Title", lines[0], Heading);
        notice.AddLabel("Reason", lines[1], Line);
        notice.AddLabel("Folder", lines[2], FolderLine);
        return notice;
    }

    private static SceneObject AddDialog(SceneObject root, Action quit, Action back)
    {
        var dialog = root.AddDialog(DialogName, DialogRect, close: null);
        dialog.Active = false;
        dialog.AddLabel("Title", DialogRect.DialogTitle() with { Width = DialogRect.Width - 48 }, Styles.Title);
        var body = DialogRect.DialogBody().Inset(8, 0);
        dialog.AddLabel("Reason", body.TakeTop(32), Styles.Body.In(Theme.Red));
        dialog.AddLabel("Folder", body.SkipTop(32).TakeTop(28), FolderLine);
        dialog.AddLabel("Warning", body.SkipTop(72).TakeTop(80), Styles.Paragraph.Sized(18));
        var buttons = body.TakeBottom(56).Columns(2, gap: 16);
        dialog.AddButton("QuitUnsaved", buttons[0], quit, look: Theme.Danger);
        dialog.AddButton("BackAndRetry", buttons[1], back, look: Theme.Primary);
        return dialog;
    }
}
