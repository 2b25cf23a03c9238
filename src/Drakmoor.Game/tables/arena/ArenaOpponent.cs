namespace Drakmoor.Game;

/// <summary>Whom the player meets in the arena.</summary>
/// <param name="EnemyId">The opponent's ship; below 0 when there is no opponent.</param>
/// <param name="CommentId">Selects the opponent's own lines; -1 if it has none.</param>
/// <param name="ExtraCount">How many more ships of the same kind come along.</param>
public sealed record ArenaOpponent(int EnemyId, int CommentId, int ExtraCount)
{
    public static readonly ArenaOpponent None = new(-1, -1, -1);

    public bool Exists => EnemyId >= 0;

    internal static ArenaOpponent FromCells(int[] cells) => new(cells[0], cells[1], cells[2]);

    internal int[] ToCells() => [EnemyId, CommentId, ExtraCount];
}
