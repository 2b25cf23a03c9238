namespace Drakmoor.Game;

/// <summary>The enemies that rules name.</summary>
public static class EnemyId
{
    /// <summary>The one boss that is free to fly off the field.</summary>
    public const int Exodus = 93;

    public const int DummyBattleship = 108;

    // From the higher grades on, the first of these is joined by one of the other two.
    public const int AvengedBoss = 222;
    public const int Avenger = 223;
    public const int StolenBattleship = 370;

    /// <summary>The hidden boss at the very end of the endless journey.</summary>
    public const int JourneysEnd = 388;

    // The firing ranges' targets.
    public const int Target = 365;
    public const int MainGunTarget = 375;
    public const int SwordTarget = 408;
    public const int BarrageTarget = 409;
    public const int SpecialBarrageTarget = 410;

    /// <summary>A firing-range target that adds time to the clock.</summary>
    public const int ClockTarget = 366;

    // As bosses, these two always drop their design.
    public const int Valkyrie = 473;
    public const int Armed2 = 474;

    /// <summary>The metal craft, in rising order of the resource bonus that their destruction earns.</summary>
    public static readonly IReadOnlyList<int> BonusMetals = [92, 153, 154, 155, 156];
}

/// <summary>How an enemy manoeuvres once it is in range.</summary>
public static class EnemyMove
{
    public const int Chase = 0;

    /// <summary>Comes in at speed, then chases at a crawl.</summary>
    public const int Creep = 1;

    public const int Weave = 2;
    public const int SweepAbove = 3;
    public const int SweepBelow = 4;
    public const int Patrol = 5;
    public const int Erratic = 6;

    /// <summary>Weaves ahead of the flagship, and is in range from the start.</summary>
    public const int Snipe = 7;

    public const int Close = 8;
}

/// <summary>Whom an enemy attacks.</summary>
public static class EnemyAim
{
    /// <summary>A decoy if there is one; after a minute, the flagship.</summary>
    public const int Anyone = 0;

    public const int Flagship = 1;
    public const int Escorts = 2;
}

/// <summary>The kinds of rare enemy. All of them take one point a hit.</summary>
public static class RareKind
{
    /// <summary>Flees early, even as a boss.</summary>
    public const int Metal = 1;

    public const int Emigrants = 2;
    public const int Treasure = 3;
    public const int Last = 5;
}
