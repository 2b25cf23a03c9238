namespace Drakmoor.Game;

/// <summary>The opponents of the arena.</summary>
public static class BattleRankDataScript
{
    /// <summary>One challenger for each band of ranks, who now and then takes the place of the rank's own.</summary>
    public static readonly int[][] random_enemy_list = Table.LoadIntegers("arena-challengers", width: 3);

    /// <summary>The opponent of each rank.</summary>
    public static readonly int[][] rank_enemy_list = Table.LoadIntegers("arena-ranks", width: 3);

    /// <summary>The rank's own opponent, or <see cref="ArenaOpponent.None"/> beyond the ladder.</summary>
    public static ArenaOpponent Opponent(int rank) =>
        rank_enemy_list.ElementAtOrDefault(rank) is { } cells ? ArenaOpponent.FromCells(cells) : ArenaOpponent.None;
}
