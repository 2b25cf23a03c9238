namespace Drakmoor.Game;

/// <summary>
/// The translated columns of a table: NAME.text.json, with the three languages side by side. Until a language is
/// chosen they hold the Japanese, but for the few texts that stand apart under "unset".
/// </summary>
internal sealed class TableTexts
{
    private readonly TableFile file;
    private readonly Dictionary<string, int[]> cellsByLanguage;
    private readonly Dictionary<(string Column, int Row), string> unset = [];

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
        Dictionary<string, int> rowsById = [];
        for (int row = 0; row < file.Rows.Length; row++)
            rowsById.TryAdd(file.Rows[row][0], row);
        foreach (var (column, texts) in file.Unset)
        {
            if (!cellsByLanguage.ContainsKey(column))
                throw new TableException(
                    $"{file.Name}: \"unset\" names the column \"{column}\", which is not translated."
                );
            foreach (var (id, text) in texts)
            {
                if (!rowsById.TryGetValue(id, out int row))
                    throw new TableException($"{file.Name}: \"unset\" names the id {id}, which no row has.");
                unset[(column, row)] = text;
            }
        }
    }

    /// <summary>The language last chosen; none until the first choice, when the texts are those before it.</summary>
    public int? CurrentLanguage { get; set; }

    public string? Find(int row, string column)
    {
        if (!cellsByLanguage.TryGetValue(column, out int[]? cells))
            return null;
        if (CurrentLanguage is { } language)
            return file.Rows[row][cells[language]];
        return unset.GetValueOrDefault((column, row)) ?? file.Rows[row][cells[Language.Japanese]];
    }

    public string[] Of(int row, int language) =>
        [.. file.InsertAt.Select(place => file.Rows[row][cellsByLanguage[place.Column][language]])];

    public void InsertInto(List<string> cells, int row)
    {
        foreach (var (column, cell) in file.InsertAt.OrderBy(place => place.Cell))
            cells.Insert(cell, Find(row, column)!);
    }
}
