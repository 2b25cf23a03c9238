namespace Drakmoor.Game;

/// <summary>Steps through the rows of a dialogue: each row starts at its first line and wraps after its last.</summary>
public sealed class Conversation
{
    private int? row;
    private int line;

    /// <summary>The next line of a row. Turning to another row starts that one from the beginning.</summary>
    public int NextLine(string[][] dialogue, int nextRow)
    {
        line = nextRow == row ? (line + 1) % dialogue[nextRow].Length : 0;
        row = nextRow;
        return line;
    }
}
