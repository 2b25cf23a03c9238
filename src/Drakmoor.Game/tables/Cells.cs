namespace Drakmoor.Game;

/// <summary>The cells of one table row, by column name. A row type reads them once, when it is built.</summary>
public sealed class Cells
{
    private readonly TableFile file;
    private readonly TableTexts? texts;

    internal Cells(TableFile file, TableTexts? texts, int position)
    {
        this.file = file;
        this.texts = texts;
        Position = position;
    }

    /// <summary>The row's place in its table, from 0.</summary>
    public int Position { get; }

    public int Int(string column) => Parse(column, InvariantParse.ParseInt);

    public float Float(string column) => Parse(column, InvariantParse.ParseFloat);

    /// <summary>A 0 or 1 cell.</summary>
    public bool Flag(string column) => Int(column) != 0;

    /// <summary>A cell of comma-separated integers.</summary>
    public int[] Ints(string column) =>
        Parse(column, text => Array.ConvertAll(text.Split(','), InvariantParse.ParseInt));

    /// <summary>Reads a cell in a form of its own; a <see cref="FormatException"/> is reported with its place.</summary>
    public T Parse<T>(string column, Func<string, T> parse) => file.Parse(Position, file.CellOf(column), parse);

    /// <summary>The cell as written; a translated one in the table's current language.</summary>
    public string Text(string column) => texts?.Find(Position, column) ?? file.Rows[Position][file.CellOf(column)];

    internal string[] ToArray()
    {
        List<string> cells = [.. file.Rows[Position]];
        texts?.InsertInto(cells, Position);
        return [.. cells];
    }
}
