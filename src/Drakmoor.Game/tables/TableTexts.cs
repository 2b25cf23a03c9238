namespace Drakmoor.Game;

/// <summary>The translated columns of a table: NAME.text.json, with the three languages side by side.</summary>
internal sealed class TableTexts
{
    private readonly TableFile file;
    private readonly Dictionary<string, int[]> cellsByLanguage;

    public TableTexts(TableFile file, TableFile table)
    {
        this.file = file.RequireFullRows();
        cellsByLanguage = file.InsertAt.ToDictionary(
            place => place.Column,
            place => Language.Codes.Select(code => file.CellOf($"{place.Column}.{code}")).ToArray()
        );
        for (int row = 0; row < Math.Max(file.Rows.Length, table.Rows.Length); row++)
        {
            if (file.Rows.ElementAtOrDefault(row)?[0] != table.Rows.ElementAtOrDefault(row)?[0])
                throw file.Fault(row, 0, $"the id differs from that of the same row in {table.Name}");
        }
    }

    public int CurrentLanguage { get; set; } = Language.Japanese;

    public string? Find(int row, string column) =>
        cellsByLanguage.TryGetValue(column, out int[]? cells) ? file.Rows[row][cells[CurrentLanguage]] : null;

    public string[] Of(int row, int language) =>
        [.. file.InsertAt.Select(place => file.Rows[row][cellsByLanguage[place.Column][language]])];

    public void InsertInto(List<string> cells, int row)
    {
        foreach (var (column, cell) in file.InsertAt.OrderBy(place => place.Cell))
            cells.Insert(cell, Find(row, column)!);
    }
}
