namespace Drakmoor.Game;

/// <summary>Steps through the rows of a dialogue: each row starts at its first line and wraps after its last.</summary>
public sealed class Conversation
{
    private int? row;
    private int line;

    /// <summary>The next line of a row. Turning to another row starts that one from the beginning.</summary>
    public int NextLine(string[][] dialogue, int nextRow) => NextLine(nextRow, dialogue[nextRow].Length);

    /// <summary>The same for a row of which only the first so many lines may be spoken.</summary>
    public int NextLine(int nextRow, int lines)
    {
        line = nextRow == row && line + 1 < lines ? line + 1 : 0;
        row = nextRow;
        return line;
    }
}
