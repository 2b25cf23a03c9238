/*
 * Checks which opponent a rank in the arena meets, and how often a challenger takes that
 * opponent's place. The constructor builds a host and a `DataObjectScript`, whose chip level and
 * developer flag the tests set before drawing rows through `Draws`. Some tests compare the rows
 * themselves, others the share of challengers or the state in which a draw leaves the shared
 * random numbers.
 */
namespace Drakmoor.Game.Tests;

public sealed class ArenaTableTests
{
    private readonly DataObjectScript dos;

    public ArenaTableTests()
    {
        var host = new HeadlessHost();
        dos = new SceneObject("DOS").Add<DataObjectScript>();
        host.Step();
    }

    private int[][] Draws(int rank, int count, bool isRandom = true) =>
        [.. Enumerable.Range(0, count).Select(_ => BattleRankDataScript.getRankEnemy(rank, dos, isRandom))];

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(82, 80, -1, 0)]
    [InlineData(151, 279, 1, 0)]
    [InlineData(307, 295, 6, 5)]
    [InlineData(392, 205, 13, 1)]
    [InlineData(466, 407, 20, 40)]
    [InlineData(467, -1, -1, -1)]
    [InlineData(-1, -1, -1, -1)]
    public void WithoutTheDrawARankAlwaysMeetsItsOwnOpponent(int rank, int enemy, int comment, int extraCount)
    {
        // Spoils the returned row on purpose: if the lookup handed out the table's own array, the
        // 200 reads below would show 999.
        Draws(rank, 1, isRandom: false)[0][0] = 999;

        Assert.All(Draws(rank, 200, isRandom: false), row => Assert.Equal([enemy, comment, extraCount], row));
    }

    /// <summary>
    /// Rank 99 can meet 95, while rank 100 already belongs to the next band and meets 279. Rank 467
    /// has no opponent of its own but can still draw 296; at -1 both expected values are -1, so the
    /// set shrinks to one entry.
    /// </summary>
    [Theory]
    [InlineData(99, 95)]
    [InlineData(100, 279)]
    [InlineData(299, 176)]
    [InlineData(300, 296)]
    [InlineData(467, 296)]
    [InlineData(-1, -1)]
    public void TheChallengerDependsOnTheBandOfRanks(int rank, int challenger) =>
        Assert.Equal(
            new HashSet<int> { BattleRankDataScript.Opponent(rank).EnemyId, challenger },
            Draws(rank, 500).Select(row => row[0]).ToHashSet()
        );

    /// <summary>
    /// The odds are one in 35 less the chip level, but no better than one in 10: level 15 gives
    /// 1/20 and level 9999 gives 1/10. In developer mode level 0 draws nobody, so the allowed range
    /// is exactly zero.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1.0 / 35)]
    [InlineData(15, false, 1.0 / 20)]
    [InlineData(9999, false, 1.0 / 10)]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 1.0 / 2)]
    public void TheHiddenBossChipDrawsChallengers(int chipLevel, bool developer, double chance)
    {
        const int Battles = 100_000;
        dos.chip_list[Chip.HiddenBoss] = chipLevel;
        dos.isDEBUG = developer;

        double share = Draws(rank: 1, Battles).Count(row => row[0] != 1) / (double)Battles;

        Assert.InRange(share, chance * 0.94, chance * 1.06);
    }

    /// <summary>Every look at the ladder moves the random numbers on, so a sortie screen's look changes the luck after it.</summary>
    [Theory]
    [InlineData(false, false, 0, 35, false)]
    [InlineData(true, false, 0, 35, false)]
    [InlineData(false, false, 3, 32, false)]
    [InlineData(true, false, 40, 10, false)]
    [InlineData(false, true, 0, 35, false)]
    [InlineData(true, true, 0, 35, false)]
    [InlineData(false, true, 1, 34, true)]
    [InlineData(true, true, 1, 34, true)]
    public void EachLookDrawsOnceAndTwiceInDeveloperModeWithTheChip(
        bool isRandom,
        bool developer,
        int chipLevel,
        int bound,
        bool tossesACoin
    )
    {
        (dos.chip_list[Chip.HiddenBoss], dos.isDEBUG) = (chipLevel, developer);
        // Thirty seeds make it very unlikely that a wrong number of draws goes unnoticed.
        int[] seeds = [.. Enumerable.Range(1, 30)];

        int[] afterLook = [.. seeds.Select(seed => NextAfter(seed, () => Draws(rank: 1, 1, isRandom)))];
        int[] afterDraws = [.. seeds.Select(seed => NextAfter(seed, Draw))];

        Assert.Equal(afterDraws, afterLook);

        void Draw()
        {
            Rng.Range(0, bound);
            if (tossesACoin)
                Rng.Range(0, 2);
        }

        static int NextAfter(int seed, Action look)
        {
            // Building a world reseeds the shared `Rng`; the instance itself is not needed.
            _ = new World(new Platform(), seed);
            look();
            // The next number stands for the generator's position: it agrees only if both actions
            // used up the random numbers alike.
            return Rng.Range(0, int.MaxValue);
        }
    }

    [Fact]
    public void OpponentsWithLinesOfTheirOwnFindThem()
    {
        var opponents = BattleRankDataScript.rank_enemy_list.Concat(BattleRankDataScript.random_enemy_list);
        // Negative comment ids are dropped, since those opponents have no line of their own. The
        // rest must run from 0 without a gap.
        int[] comments = [.. opponents.Select(row => row[1]).Where(comment => comment >= 0).Distinct().Order()];

        Assert.All(
            NameData.BATTLE_COMMENT3,
            lines => Assert.Equal(Enumerable.Range(0, lines.Length - NameData.normal_comment_length), comments)
        );
    }
}
