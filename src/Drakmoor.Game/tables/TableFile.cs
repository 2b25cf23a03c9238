/*
 * Turns one JSON table file into arrays of strings and reports faults in it as a TableException.
 * Read is the only way in: it parses the file, and the private constructor copies the values out.
 * Rows may still differ in length then, so callers that rely on a width use RequireFullRows or
 * RequireWidth first, and only then find columns with CellOf and convert cells with Parse.
 */
using System.Text.Json;

namespace Drakmoor.Game;

/// <summary>One JSON file of assets/tables, as written: column names on top, then one row a line.</summary>
public sealed class TableFile
{
    private TableFile(string name, JsonElement root)
    {
        // Name and Columns must be set before the rows are read, since ReadRow and ReadCell report
        // a bad row through Fault, which uses both.
        Name = name;
        Columns = [.. root.GetProperty("columns").EnumerateArray().Select(column => column.ToString())];
        InsertAt = root.TryGetProperty("insertAt", out var places)
            ? [.. places.EnumerateObject().Select(place => (place.Name, place.Value.GetInt32()))]
            : [];
        Rows = [.. root.GetProperty("rows").EnumerateArray().Select(ReadRow)];
        Unset = root.TryGetProperty("unset", out var unset)
            ? unset
                .EnumerateObject()
                .ToDictionary(
                    column => column.Name,
                    column => column.Value.EnumerateObject().ToDictionary(id => id.Name, id => id.Value.GetString()!)
                )
            : [];
    }

    public string Name { get; }
    public string[] Columns { get; }
    public string[][] Rows { get; }

    /// <summary>In a text file: each translated column and the cell it takes in the table's rows.</summary>
    public (string Column, int Cell)[] InsertAt { get; }

    /// <summary>In a text file: by translated column and row id, a text as it stands before any language is chosen,
    /// where it is not the Japanese.</summary>
    public Dictionary<string, Dictionary<string, string>> Unset { get; }

    public static TableFile Read(string path)
    {
        string name = Path.GetFileName(path);
        try
        {
            // The document is disposed on return; by then the constructor has copied what it keeps
            // into strings and integers.
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return new TableFile(name, document.RootElement);
        }
        catch (Exception e)
            when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // A TableException from the constructor is not among the types caught, so it passes
            // through with its row and cell intact.
            throw new TableException($"{name} cannot be read: {e.Message}");
        }
    }

    public int CellOf(string column) =>
        Array.IndexOf(Columns, column) is >= 0 and int cell
            ? cell
            : throw new TableException($"{Name} has no column \"{column}\".");

    public TableFile RequireFullRows() => RequireWidth(Columns.Length);

    public TableFile RequireWidth(int width)
    {
        for (int row = 0; row < Rows.Length; row++)
        {
            int length = Rows[row].Length;
            // Points at the first missing or surplus cell: 5 cells instead of 7 gives cell 5, and
            // 9 instead of 7 gives cell 7.
            if (length != width)
                throw Fault(row, Math.Min(length, width), $"the row has {length} cells instead of {width}");
        }
        return this;
    }

    public T Parse<T>(int row, int cell, Func<string, T> parse)
    {
        try
        {
            return parse(Rows[row][cell]);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw Fault(row, cell, $"cannot read \"{Rows[row][cell]}\"");
        }
    }

    public TableException Fault(int row, int cell, string problem)
    {
        // A cell beyond the last column has no name and is reported by its number alone.
        string column = cell < Columns.Length ? $" ({Columns[cell]})" : "";
        return new TableException($"{Name}, row {row}, cell {cell}{column}: {problem}.");
    }

    private string[] ReadRow(JsonElement cells, int row) =>
        cells.ValueKind == JsonValueKind.Array
            ? [.. cells.EnumerateArray().Select((value, cell) => ReadCell(value, row, cell))]
            : throw Fault(row, 0, "the row is not a list");

    /// <summary>
    /// A number keeps its digits as written, so 1.50 stays "1.50"; true, false, null and nested
    /// values are refused.
    /// </summary>
    private string ReadCell(JsonElement value, int row, int cell) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Number
            ? value.ToString()
            : throw Fault(row, cell, "neither a text nor a number");
}
