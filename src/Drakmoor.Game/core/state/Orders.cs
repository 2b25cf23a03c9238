namespace Drakmoor.Game;

/// <summary>The units that take orders: three squadrons of escorts, the carrier craft and the flagship.</summary>
public static class Group
{
    public const int First = 0;
    public const int Craft = 1;
    public const int Second = 2;
    public const int Third = 3;
    public const int Flagship = 4;

    /// <summary>Every group but the flagship.</summary>
    public static readonly IReadOnlyList<int> Escorts = [First, Craft, Second, Third];

    /// <summary>The group of each squadron number, 0 to 2, as the escort base assigns them.</summary>
    public static readonly IReadOnlyList<int> Squadrons = [First, Second, Third];
}

/// <summary>How a group of escorts flies.</summary>
public static class Formation
{
    public const int ChaseTarget = 0;
    public const int WeaveVertically = 1;
    public const int WeaveHorizontally = 2;
    public const int WeaveBehind = 3;
    public const int SweepDiagonally = 4;
    public const int Hold = 5;
    public const int ChaseFlagship = 6;
    public const int CloseOnFlagship = 7;
    public const int ChaseCrosshair = 8;
    public const int ScreenAhead = 9;
    public const int PatrolFlagship = 10;
    public const int PatrolTarget = 11;
    public const int Count = 12;
}

/// <summary>Which enemy a unit picks by itself.</summary>
public static class TargetMode
{
    /// <summary>The flagship picks none; escorts share the flagship's target.</summary>
    public const int Off = 0;

    public const int Newest = 1;
    public const int Oldest = 2;
    public const int Nearest = 3;
    public const int Farthest = 4;
    public const int BossOrNearest = 5;
    public const int BossOrFarthest = 6;
    public const int Count = 7;
}
