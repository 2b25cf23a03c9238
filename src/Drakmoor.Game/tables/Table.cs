using System.Collections;

namespace Drakmoor.Game;

/// <summary>Loads the master tables from assets/tables.</summary>
public static class Table
{
    /// <summary>The length of the row copy that the cell lookups hand out.</summary>
    public const int CopyLength = 99;

    /// <summary>Loads NAME.json and, if the table has translated columns, NAME.text.json.</summary>
    public static Table<TRow> Load<TRow>(string name, Func<Cells, TRow> readRow, bool translated = true)
        where TRow : TableRow => new(Read(name), translated ? Read($"{name}.text") : null, readRow);

    /// <summary>Loads a table of bare integers, read by position. Rows may differ in length unless a width is given.</summary>
    public static int[][] LoadIntegers(string name, int? width = null)
    {
        var file = Read(name);
        if (width != null)
            file.RequireWidth(width.Value);
        return [.. file.Rows.Select((cells, row) => ParseRow(row, cells.Length))];

        int[] ParseRow(int row, int length) =>
            [.. Enumerable.Range(0, length).Select(cell => file.Parse(row, cell, InvariantParse.ParseInt))];
    }

    /// <summary>A fresh 99-cell copy of a row. Unused cells are null, and all of them are when there is no row.</summary>
    public static string?[] CopyOf(TableRow? row)
    {
        var copy = new string?[CopyLength];
        row?.ToCells().CopyTo(copy, 0);
        return copy;
    }

    private static TableFile Read(string name) => TableFile.Read(AssetFolder.PathOf($"tables/{name}.json"));
}

/// <summary>A master table: typed rows in file order, found by id. Only its language ever changes.</summary>
public sealed class Table<TRow> : IReadOnlyCollection<TRow>
    where TRow : TableRow
{
    private readonly string name;
    private readonly TableTexts? texts;
    private readonly Dictionary<int, TRow> rowsById = [];
    private string[][]? cells;

    public Table(TableFile file, TableFile? textFile, Func<Cells, TRow> readRow)
    {
        name = file.RequireFullRows().Name;
        texts = textFile == null ? null : new TableTexts(textFile, file);
        Rows = [.. Enumerable.Range(0, file.Rows.Length).Select(row => readRow(new Cells(file, texts, row)))];
        foreach (var (position, row) in Rows.Index())
        {
            if (!rowsById.TryAdd(row.Id, row))
                throw file.Fault(position, file.CellOf("id"), $"the id {row.Id} is used twice");
        }
    }

    /// <summary>The rows by position.</summary>
    public IReadOnlyList<TRow> Rows { get; }

    public int Count => Rows.Count;

    /// <summary>The whole table as text cells, in the current language. For reading only.</summary>
    public string[][] Cells => cells ??= [.. Rows.Select(row => row.ToCells())];

    public TRow Get(int id) => Find(id) ?? throw new KeyNotFoundException($"{name} has no row with the id {id}.");

    public TRow? Find(int id) => rowsById.GetValueOrDefault(id);

    /// <inheritdoc cref="Table.CopyOf"/>
    public string?[] Copy(int id) => Table.CopyOf(Find(id));

    /// <summary>Switches the translated columns. An unknown language changes nothing.</summary>
    public void SetLanguage(int language)
    {
        if (texts == null || language < 0 || language >= Language.Codes.Count)
            return;
        texts.CurrentLanguage = language;
        cells = null;
    }

    /// <summary>One language's texts alone, a row for each row of the table, led by its id if asked.</summary>
    public string[][] Overlay(int language, bool withId = false) =>
        [
            .. Cells.Select<string[], string[]>(
                (row, position) => [.. row.Take(withId ? 1 : 0), .. texts?.Of(position, language) ?? []]
            ),
        ];

    public IEnumerator<TRow> GetEnumerator() => Rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
