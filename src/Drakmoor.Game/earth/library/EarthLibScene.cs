/*
 * Builds the library screen: a shelf of books on the left, the list panel beside it, a comment
 * line below and two detail dialogs. The panels are made once, hidden, and later switched on and
 * filled by EarthLib and LibraryDetails. Those classes find panels, labels and buttons by name, so
 * a name changed here must change there too. Most positions are cut from a few shared rectangles,
 * so resizing one moves what depends on it.
 */
namespace Drakmoor.Game;

internal static class EarthLibScene
{
    private const float AreaZoom = 6.8f;

    /// <summary>
    /// Static fields are initialised in the order written, so Comment must precede Body, and Body
    /// must precede Shelf and Reading, which are cut from it.
    /// </summary>
    private static readonly Rect Comment = FacilityLayout.Comment(lines: 3);
    private static readonly Rect Body = Frame.BelowHeader.SkipBottom(Comment.Height + Frame.Gap);
    private static readonly Rect Shelf = Body.TakeLeft(232);
    private static readonly Rect Reading = Body.SkipLeft(Shelf.Width + Frame.Gap);
    private static readonly Rect ShipDialog = Rect.Screen.Centred(1232, 560);
    private static readonly Rect AreaDialog = Rect.Screen.Centred(1104, 544);
    private static readonly TextStyle Spine = Styles.Button.Sized(18);

    [Scene("EarthLib")]
    private static void Build()
    {
        var (root, library, scenes) = Screen.Create<EarthLib>(Pictures.Place("library"));
        root.AddHeader("EarthLTitle", scenes.ToMain).Text = NameData.LIB_TITLE[0];
        root.AddCommentLine(library.NextComment, Comment);
        AddShelf(root, library);
        AddListPanel(root, library);
        AddShipPanel(root);
        AddAreaPanel(root);
    }

    /// <summary>
    /// The array sets the order on the shelf, which differs from the order of modes. Each book in
    /// Book.All needs an entry, because EarthLib.MarkOpenBook looks up the button of every one.
    /// </summary>
    private static void AddShelf(SceneObject root, EarthLib library)
    {
        (int Mode, Action Read)[] books =
        [
            (Book.Enemies, library.readEnemy),
            (Book.Areas, library.readArea),
            (Book.Ships, library.readShip),
            (Book.ShipTypes, library.readShipType),
            (Book.Weapons, library.readWeapon),
            (Book.Generators, library.readGene),
            (Book.EarthLevels, library.readEarthLevel),
        ];
        root.AddPanel("Shelf", Shelf);
        // Seven books and the history make eight rows. Zip stops after the seventh book, which
        // leaves the last row for the history button.
        var places = Shelf.Inset(8, 12).Rows(books.Length + 1);
        foreach (var ((mode, read), place) in books.Zip(places))
            root.AddButton(Book.All[mode].Button, place, read, Book.All[mode].Title).Caption.Style = Spine;
        root.AddButton("HistoryButton", places[^1], library.readHistory, NameData.LIB_TITLE[1]).Caption.Style = Spine;
    }

    /// <summary>It leaves the shelf free, so that one book can be exchanged for another.</summary>
    private static void AddListPanel(SceneObject root, EarthLib library)
    {
        var panel = root.AddPanel(EarthLib.ListPanel, Reading, Theme.Dialog);
        panel.Active = false;
        var bar = Reading.Inset(16, 12).TakeTop(40);
        // The 136 skipped is the close button's 120 and a gap of 16; the 192 taken is three cells
        // of 64 for back, page number and forward.
        var paging = bar.SkipRight(136).TakeRight(192);
        panel.AddLabel("ListTitle", bar.SkipLeft(8).TakeLeft(344), Styles.Title.Sized(24));
        // Measured from the right, paging ends at 136 + 192 = 328 and its caption at 408, so
        // skipping 416 leaves a gap of 8 before the count.
        CollectionList.AddCountLine(panel, bar.SkipRight(416).TakeRight(208));
        panel.AddLabel("Caption", paging.Moved(-80, 0).TakeLeft(72), Styles.Caption.RightAligned(), UiText.LibraryPage);
        panel.AddButton("PreviousPage", paging.TakeLeft(64), library.PrePage, "◀");
        panel.AddLabel("PageText", paging.Inset(64, 0), Styles.Heading.Centred());
        panel.AddButton("NextPage", paging.TakeRight(64), library.NextPage, "▶");
        panel.AddButton("CloseButton", bar.TakeRight(120), library.closeComment2, UiText.Close);

        // The bar ends 12 + 40 = 52 below the panel's top and the page starts at 48 + 16 = 64, so
        // the two stay 12 apart.
        var page = Reading.SkipTop(48).Inset(16);
        // EarthLib.Read reaches this controller through the panel's ShowList, and the open Book
        // then calls one of its list methods.
        panel.AddScrollView(page).Add<ScrollController>();
        // Takes the same rectangle as the rows, so the notice appears where they would be.
        panel.AddLabel("BlankPage", page, Styles.Body.In(Theme.Caption).Centred(), UiText.LibraryBlankPage);
    }

    /// <summary>For enemies, the player's ships and weapons.</summary>
    private static void AddShipPanel(SceneObject root)
    {
        var panel = AddDetailPanel(root, LibraryDetails.ShipPanel, ShipDialog, "LPNo", "LPName");
        var body = ShipDialog.DialogBody();
        var frame = body.TakeLeft(592);
        panel.AddImage("Backdrop", frame, Pictures.Place("display-case")).Stretch = true;
        // Its size and zoom are set anew by LibraryDetails for each entry, to fit within its
        // Showcase.
        panel.AddImage("LPImage1", frame);
        // LibraryDetails later replaces only the size and vertical alignment of this style, so the
        // lead and its colour must be set here.
        var table = Styles.Body.Sized(LibraryDetails.FactSize) with { Lead = Lead.Table, LeadColor = Theme.Caption };
        var sheet = body.SkipLeft(frame.Width + Frame.Gap);
        panel.AddPlate(LibraryDetails.Sheet, sheet, Theme.Well);
        var record = LibraryDetails.InsideSheet(sheet).TakeBottom(LibraryDetails.RecordHeight);
        // One holder for the rule and the tally lets LibraryDetails switch both at once: on for an
        // enemy, off for a ship or a weapon.
        var tally = panel.AddHolder(LibraryDetails.Record, record);
        tally.AddPlate("Rule", record.TakeTop(1), Theme.Rule);
        tally.AddLabel("Kills", record.SkipTop(8), Styles.Stat.Sized(30).In(Theme.Amber));
        // Spans the whole sheet, the record's strip included. For an enemy, ShowRecord shortens it
        // by the strip's height and a gap so that the facts and the tally do not overlap.
        panel.AddLabel("LPName1", LibraryDetails.InsideSheet(sheet), table);
    }

    private static void AddAreaPanel(SceneObject root)
    {
        var panel = AddDetailPanel(root, LibraryDetails.AreaPanel, AreaDialog, "LPNo2", "LPName2");
        var body = AreaDialog.DialogBody();
        var left = body.TakeLeft(480);
        var frame = left.TakeTop(272);
        panel.AddPlate("Frame", frame, Theme.Track);
        // Opening an area sets the picture and its size but not its scale, so this zoom holds for
        // all areas.
        panel.AddImage("LPImage21", frame).Owner.LocalScale = new Vector2(AreaZoom);
        var mission = panel.AddGroupHeading(UiText.LibraryMission, left.SkipTop(frame.Height).Inset(8, 16));
        panel.AddLabel("LPName22", mission.SkipTop(8), Styles.Paragraph);
        panel.AddLabel("LPName21", body.SkipLeft(left.Width).Inset(24, 8).Moved(8, 0), Styles.Speech.Sized(22));
    }

    /// <summary>
    /// Returns the dialog hidden, with only its number and title labels; the caller adds the body.
    /// The two dialogs use different label names, and LibraryDetails relies on them.
    /// </summary>
    private static SceneObject AddDetailPanel(SceneObject root, string name, Rect rect, string number, string title)
    {
        var panel = root.AddDialog(name, rect, ScrollController2.panelClose);
        panel.Active = false;
        panel.AddLabel(number, rect.DialogTitle().TakeLeft(104), Styles.Title.In(Theme.Cyan));
        panel.AddLabel(title, rect.DialogTitle().SkipLeft(112), Styles.Title);
        return panel;
    }
}
