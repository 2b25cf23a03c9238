namespace Drakmoor.Game;

/// <summary>The library's list: one page of one book. Each book shows as much as the player has met.</summary>
public sealed partial class ScrollController : CollectionList
{
    private const int OnePageNum = 50;

    private static readonly Vector2 Icon = new(50, 50);

    /// <summary>The game's developers may read everything.</summary>
    private bool RevealsAll => DOS.isDEBUG;

    /// <param name="mode">A <see cref="Book"/>.</param>
    /// <param name="entries">The whole book.</param>
    /// <param name="met">How many have been met of the <paramref name="total"/> things that it could hold.</param>
    private void Show(int mode, LibraryEntry[] entries, int met, int total)
    {
        DOS.lib_mode = mode;
        removeAllItem();
        ScrollToTop();
        int before = OnePageNum * DOS.lib_page;
        float height = ScrollController2.HeightIn(Book.All[mode]);
        foreach (var entry in entries.Skip(before).Take(OnePageNum))
            AddRow<ScrollController2>($"{entry.Key}", height).Show(entry);
        DOS.LIB_PAGE_SET = entries.Length > before + OnePageNum;
        Panel.Label("BlankPage").Shown = entries.Length <= before;
        ShowCount(met, total);
    }

    /// <summary>For a book that leaves out what has not been met.</summary>
    private void ShowMet<TRow>(
        int mode,
        IReadOnlyList<TRow> rows,
        Func<TRow, bool> isMet,
        Func<TRow, LibraryEntry> describe
    ) => Show(mode, [.. rows.Where(row => RevealsAll || isMet(row)).Select(describe)], rows.Count(isMet), rows.Count);
}
