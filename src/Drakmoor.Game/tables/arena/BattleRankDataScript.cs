namespace Drakmoor.Game;

/// <summary>The opponents of the arena.</summary>
public static class BattleRankDataScript
{
    private const int RanksPerBand = 100;

    // A challenger comes to one battle in this many; each level of the hidden-boss chip takes one off.
    private const int ChallengerOdds = 35;
    private const int BestChallengerOdds = 10;

    /// <summary>One challenger for each band of ranks, who now and then takes the place of the rank's own.</summary>
    public static readonly int[][] random_enemy_list = Table.LoadIntegers("arena-challengers", width: 3);

    /// <summary>The opponent of each rank.</summary>
    public static readonly int[][] rank_enemy_list = Table.LoadIntegers("arena-ranks", width: 3);

    /// <summary>The rank's own opponent, or <see cref="ArenaOpponent.None"/> beyond the ladder. Draws nothing.</summary>
    public static ArenaOpponent Opponent(int rank) =>
        rank_enemy_list.ElementAtOrDefault(rank) is { } cells ? ArenaOpponent.FromCells(cells) : ArenaOpponent.None;

    /// <summary>
    /// Whom the rank meets: its own opponent or, when the challenger may come and the draw says so, the challenger of
    /// its band. The draw is made whether or not the challenger may come, so every look at the ladder moves the
    /// random numbers on alike.
    /// </summary>
    public static ArenaOpponent Meet(int rank, DataObjectScript dos, bool isRandom) =>
        ChallengerComes(dos) && isRandom && rank >= 0
            ? ArenaOpponent.FromCells(random_enemy_list[Math.Min(rank / RanksPerBand, random_enemy_list.Length - 1)])
            : Opponent(rank);

    public static int[] getRankEnemy(int rank, DataObjectScript DOS, bool isRandom) =>
        Meet(rank, DOS, isRandom).ToCells();

    /// <summary>In developer mode the hidden-boss chip tosses a coin after the usual draw, and without it no one comes.</summary>
    private static bool ChallengerComes(DataObjectScript dos)
    {
        int chipLevel = dos.ChipLevel(Chip.HiddenBoss);
        bool isDrawn = Rng.Range(0, Math.Max(ChallengerOdds - chipLevel, BestChallengerOdds)) == 0;
        if (dos.isDEBUG)
            return chipLevel > 0 && Rng.Range(0, 2) == 0;
        return isDrawn;
    }
}
