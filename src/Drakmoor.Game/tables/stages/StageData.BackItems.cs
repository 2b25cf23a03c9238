namespace Drakmoor.Game;

public static partial class StageData
{
    /// <summary>Lists of backdrop items. An item that stands twice in a list is drawn twice as often.</summary>
    public static readonly int[][] backitem_list = Table.LoadIntegers("back-item-lists");

    public static Table<BackItemRow> BackItems { get; } =
        Table.Load("back-items", cells => new BackItemRow(cells), translated: false);

    public static string[][] backitem_data => BackItems.Cells;

    public static BackItemRow BackItem(int id) => BackItems.Get(id);
}
