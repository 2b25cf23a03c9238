namespace Drakmoor.Game;

/// <summary>
/// The base of the row types. Numbers are parsed once (<c>{ get; } = cells.Int("armor")</c>); texts are read on each
/// use (<c>=> Text("name")</c>), so they follow the language.
/// </summary>
public abstract class TableRow(Cells cells)
{
    private readonly Cells cells = cells;

    public int Id { get; } = cells.Int("id");

    /// <summary>A new array of all the row's cells, texts in the current language.</summary>
    public string[] ToCells() => cells.ToArray();

    protected string Text(string column) => cells.Text(column);
}
