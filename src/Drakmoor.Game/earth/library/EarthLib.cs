/*
 * Opens the library's books in one list panel and turns their pages. The read methods for books
 * pass a mode to Read, which has that Book fill the list and then updates the title, paging and
 * shelf to match. Page turns change DOS.lib_page first, then read the book named by DOS.lib_mode
 * again.
 */
namespace Drakmoor.Game;

/// <summary>The electronic library. Its books share one page number, which lasts until the list is closed.</summary>
public sealed class EarthLib : FacilityScreen
{
    public const string ListPanel = "infoPanel";

    private const int HistoryRow = 2;

    private readonly Conversation history = new();

    protected override string[][] Dialogue => NameData.LIB_COMMENT;

    public LibraryDetails Details => new(Owner, DOS);

    public void readEnemy() => Read(Book.Enemies);

    public void readWeapon() => Read(Book.Weapons);

    public void readGene() => Read(Book.Generators);

    public void readShip() => Read(Book.Ships);

    public void readEarthLevel() => Read(Book.EarthLevels);

    public void readArea() => Read(Book.Areas);

    public void readShipType() => Read(Book.ShipTypes);

    public void readHistory() => dispComment(HistoryRow, history.NextLine(Dialogue, HistoryRow));

    public void NextPage()
    {
        // Without a further page the number must not grow, or the list would be filled from beyond
        // its end.
        if (!DOS.LIB_PAGE_SET)
            return;
        DOS.lib_page++;
        changePage();
    }

    public void PrePage()
    {
        // Page 0 is the first and is shown as 1; going back from it refills the same page.
        DOS.lib_page = Math.Max(DOS.lib_page - 1, 0);
        changePage();
    }

    public void changePage() => Read(DOS.lib_mode);

    public void closeComment2()
    {
        At(ListPanel).Active = false;
        DOS.lib_page = 0;
        Details.Close();
        MarkOpenBook(null);
    }

    public void dispComment2(string comment2)
    {
        Label("CommentLine/Comment").Text += comment2 + Fragment.LineBreak;
        At(ListPanel).Active = true;
    }

    private void Read(int mode)
    {
        var panel = At(ListPanel);
        Book.All[mode].Fill(panel.ShowList<ScrollController>());
        panel.Label("ListTitle").Text = Book.All[mode].Title;
        // Set after Fill, so that the number and both buttons reflect the paging state it leaves
        // behind.
        panel.Label("PageText").Text = $"{DOS.lib_page + 1}";
        panel.Button("PreviousPage").Interactable = DOS.lib_page > 0;
        panel.Button("NextPage").Interactable = DOS.LIB_PAGE_SET;
        MarkOpenBook(Book.All[mode]);
    }

    private void MarkOpenBook(Book? open)
    {
        // Null matches no book, so closing the list returns all the shelf buttons to their plain
        // look.
        foreach (var book in Book.All)
            Button(book.Button).Restyle(book == open ? Theme.Lit : Theme.Button);
    }
}
