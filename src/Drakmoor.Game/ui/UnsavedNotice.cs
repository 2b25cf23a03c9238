namespace Drakmoor.Game;

/// <summary>
/// What the player sees while the game cannot save: a notice on every screen, wherever it hides nothing that the player
/// reads there, which lets clicks through to it; and the question asked when the window is closed.
/// </summary>
public sealed class UnsavedNotice
{
    public const string NoticeName = "UnsavedNotice";
    public const string DialogName = "QuitUnsavedDialog";

    private const float LineHeight = 24;
    private const float LineGap = 2;

    /// <summary>How often the notice looks again for a higher place, or for room to say more.</summary>
    private const int FramesBetweenLooks = 30;

    private static readonly Vector2 Padding = new(20, 8);

    /// <summary>Where a notice goes if every screen were bare: at the top right, below where headers lie.</summary>
    private static readonly Rect Usual = Frame.BelowHeader.SkipTop(40).TakeTop(92).TakeRight(840);

    private static readonly Rect DialogRect = Rect.Screen.Centred(760, 320);
    private static readonly Face NoticeFace = Theme.Dialog with { Edge = Theme.Red };
    private static readonly TextStyle Heading = Styles.Body.In(Theme.Red) with { IsBold = true };
    private static readonly TextStyle Line = Styles.Body.Sized(16);
    private static readonly TextStyle FolderLine = Styles.Fact with { LeadColor = Theme.Caption };

    private readonly SceneObject notice;
    private readonly Panel plate;

    /// <summary>The title, the reason and the folder: a notice short of room drops lines from the end.</summary>
    private readonly Label[] lines;

    /// <summary>All that a notice says where even the title finds no room.</summary>
    private readonly Label shortTitle;

    private readonly float[] widths = new float[4];
    private readonly SceneObject dialog;
    private readonly FreeSpace space = new();
    private WriteFailure? shownFailure;
    private TextTable? shownIn;
    private (Rect Box, int Lines)? placed;
    private Scene? placedOn;
    private int framesSinceLook;

    public UnsavedNotice(SceneObject root, Action quit, Action back)
    {
        notice = AddNotice(root);
        plate = notice.Child("Plate").Get<Panel>();
        lines = [Text(notice, "Title"), Text(notice, "Reason"), Text(notice, "Folder")];
        shortTitle = Text(notice, "Short");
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

    /// <summary>
    /// Keeps the notice where it hides nothing of the screen in front: in the highest place with room, saying as much
    /// as fits there. It looks again as soon as something comes under it or another screen comes to the front, and
    /// every half second. Where nothing fits, it says the least, at the usual place.
    /// </summary>
    public void Place(World world)
    {
        if (!notice.Active || IsAsking)
            return;
        space.Survey(world);
        var front = world.Scenes.Loaded[^1];
        bool isClear = placed is { } now && space.IsClear(now.Box);
        if (isClear && front == placedOn && ++framesSinceLook < FramesBetweenLooks)
            return;
        (framesSinceLook, placedOn) = (0, front);
        for (int count = lines.Length; count >= 0; count--)
        {
            if (space.Find(SizeOf(count)) is { } found)
            {
                Arrange(found, count);
                return;
            }
        }
        Arrange(Usual.TakeRight(SizeOf(0).X).TakeTop(SizeOf(0).Y), 0);
    }

    private void Fill(WriteFailure failure)
    {
        string reason = UiText.UnsavedBecause(failure.Cause);
        string folder = UiText.UnsavedFolder + failure.Folder;
        lines[0].Text = UiText.UnsavedTitle;
        lines[1].Text = reason + UiText.UnsavedRetry;
        lines[2].Text = folder;
        shortTitle.Text = UiText.UnsavedShort;
        Measure();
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
        var notice = root.AddHolder(NoticeName, Usual);
        notice.Active = false;
        notice.AddPlate("Plate", Usual, NoticeFace);
        var rows = Usual.Inset(Padding.X, Padding.Y).Rows(3, gap: LineGap);
        notice.AddLabel("Title", rows[0], Heading);
        notice.AddLabel("Reason", rows[1], Line);
        notice.AddLabel("Folder", rows[2], FolderLine);
        notice.AddLabel("Short", rows[0], Heading);
        return notice;
    }

    /// <summary>How wide each line is drawn, when it has the whole width of the screen; the short title last.</summary>
    private void Measure()
    {
        float widest = Rect.Screen.Width - 2 * (FreeSpace.Margin + Padding.X);
        for (int index = 0; index < widths.Length; index++)
        {
            var label = index < lines.Length ? lines[index] : shortTitle;
            label.Bounds = new Rect(0, 0, widest, LineHeight);
            widths[index] = MathF.Ceiling(label.BoundsOfLine(0).Width) + 1;
        }
        placed = null;
    }

    /// <summary>The size of a notice of the first lines, as many as asked; of the short title alone for none.</summary>
    private Vector2 SizeOf(int count)
    {
        float widest = count == 0 ? widths[^1] : 0;
        for (int index = 0; index < count; index++)
            widest = Math.Max(widest, widths[index]);
        int rows = Math.Max(count, 1);
        return new Vector2(widest, rows * LineHeight + (rows - 1) * LineGap) + 2 * Padding;
    }

    private void Arrange(Rect box, int count)
    {
        if (placed == (box, count))
            return;
        placed = (box, count);
        // The holder takes its children along, so it goes first.
        notice.Widget!.Bounds = box;
        plate.Bounds = box;
        var inside = box.Inset(Padding.X, Padding.Y);
        for (int index = 0; index < lines.Length; index++)
        {
            lines[index].Owner.Active = index < count;
            lines[index].Bounds = inside.At(0, index * (LineHeight + LineGap), inside.Width, LineHeight);
        }
        shortTitle.Owner.Active = count == 0;
        shortTitle.Bounds = inside.TakeTop(LineHeight);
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
