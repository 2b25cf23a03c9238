namespace Drakmoor.Game;

/// <summary>Where enemies appear: offsets from the entry line, and a factor on the band of heights.</summary>
internal readonly record struct Spread(float Right, float Left, float Height)
{
    public static readonly Spread Ordinary = new(Right: 7, Left: -3, Height: 1);
}

/// <summary>What sets one of the four firing ranges apart.</summary>
/// <param name="Special">The target that every thirtieth one is.</param>
/// <param name="Restrict">Tells the flagship which range's rules hold.</param>
/// <param name="Spreads">One for each band of streaks: the more targets, the wider they stand.</param>
internal sealed record FiringRange(
    int AreaId,
    float Seconds,
    int Target,
    int Special,
    Action<PlayerShip> Restrict,
    Spread[] Spreads
)
{
    private const int SpecialEvery = 30;

    /// <summary>The streaks at which the next spread takes over.</summary>
    private static readonly int[] StreakBands = [10, 100, 400, 750];

    private static readonly FiringRange[] All =
    [
        new(
            Area.FiringRange,
            Seconds: 10,
            EnemyId.Target,
            EnemyId.ClockTarget,
            ship => ship.isOnePunche = true,
            [new(-11, -15, 1.5f), new(-5, -17, 1.5f), new(2, -18, 2), new(3.5f, -20, 2.5f), new(4, -24, 4.5f)]
        ),
        new(
            Area.MainGunRange,
            Seconds: 20,
            EnemyId.MainGunTarget,
            EnemyId.MainGunTarget,
            ship => ship.isOnePunche2 = true,
            [new(-6, -10, 0.5f), new(-4, -10, 0.8f), new(-1, -10, 1.1f), new(2, -10, 1.4f), new(4.3f, -10, 1.7f)]
        ),
        new(
            Area.SwordRange,
            Seconds: 20,
            EnemyId.SwordTarget,
            EnemyId.SwordTarget,
            ship => ship.isOnePunche3 = true,
            [new(2, -10, 1.5f), new(3, -11, 1.8f), new(3.5f, -12, 1.9f), new(4, -13, 2), new(4.3f, -14, 2.1f)]
        ),
        new(
            Area.BarrageRange,
            Seconds: 20,
            EnemyId.BarrageTarget,
            EnemyId.SpecialBarrageTarget,
            ship => ship.isOnePunche4 = true,
            [new(2, -10, 1.5f), new(3, -11, 1.8f), new(3.5f, -12, 1.9f), new(4, -13, 2), new(4.3f, -15, 2.3f)]
        ),
    ];

    public static FiringRange Of(int area) => All.Single(range => range.AreaId == area);

    public Spread SpreadAt(int streak) => Spreads[StreakBands.Count(band => streak >= band)];

    /// <summary>The targets that it puts up for the captain's present streak.</summary>
    public int[] Targets(DataObjectScript dos)
    {
        int most = dos.max_one_punche_limit;
        int beyondFirst = dos.isDEBUG ? most : Math.Min(FunctionScript.RangeTargets(dos.CurrentStreak(AreaId)), most);
        return
        [
            .. Enumerable
                .Range(0, beyondFirst + 1)
                .Select(nth => nth > 0 && nth % SpecialEvery == 0 ? Special : Target),
        ];
    }
}

/// <summary>The entries of <see cref="NameData.STAGE_CLEAR6"/> that a firing range shows in battle.</summary>
internal static class RangeText
{
    public const int TimeLeft = 3;
    public const int TimeUp = 4;
}
