namespace Drakmoor.Game;

/// <summary>The lines of the battle log: indexes into <see cref="NameData.BATTLE_COMMENT"/>.</summary>
public static class LogLine
{
    public const int EnemySighted = 0;
    public const int PrepareToRetreat = 1;
    public const int Retreating = 2;
    public const int Acquired = 3;
    public const int Rescued = 4;
    public const int AbandonShip = 5;
    public const int Fire = 7;
    public const int AreaCleared = 8;
    public const int FireOut = 9;
    public const int Shock = 10;
    public const int ShockOver = 11;
    public const int BossDestroyed = 12;
    public const int Destroyed = 13;
    public const int BossAppeared = 14;
    public const int LevelUp = 18;
    public const int EnemyWithdrew = 19;
    public const int FriendWithdrew = 20;
    public const int Replaced = 23;
    public const int LevelDown = 24;

    // Words that go before a ship's name, a level or a time.
    public const int Craft = 15;
    public const int Consort = 16;
    public const int Level = 17;
    public const int Duration = 21;
}

/// <summary>What the support AI reacts to: lines of its group in <see cref="NameData.BATTLE_COMMENT2"/>.</summary>
public static class AiLine
{
    public const int Group = 0;

    public const int FleetStart = 0;
    public const int SoloStart = 1;
    public const int BossDestroyed = 2;
    public const int Retreating = 4;
    public const int FlagshipLost = 5;
    public const int AreaCleared = 6;
    public const int FormationChanged = 8;
    public const int Fire = 9;
    public const int Shock = 10;
    public const int ManualFire = 12;
    public const int FireOut = 13;
    public const int ShockOver = 14;
    public const int LevelUp = 15;
    public const int NewDesign = 16;
    public const int KnownDesign = 17;
    public const int NewChip = 18;
    public const int RareEnemy = 19;

    // The halves of one sentence, with the target order between them.
    public const int AutoFire = 20;
    public const int AutoFireEnding = 21;

    public const int AllStop = 22;
    public const int DecoyStart = 23;
    public const int LaunchCraft = 24;
    public const int RecallCraft = 25;
    public const int WideBarrage = 26;
    public const int LevelDown = 27;
    public const int EarthStruck = 29;
    public const int Avenger = 31;
    public const int HiddenBoss = 32;
    public const int ArenaStart = 33;
    public const int ArenaWon = 34;
    public const int RangeStart = 35;
    public const int RangeCleared = 36;
    public const int StolenBattleship = 37;
}

/// <summary>When an arena opponent speaks: the groups of <see cref="NameData.BATTLE_COMMENT3"/>.</summary>
public static class ArenaLine
{
    public const int Opening = 0;
    public const int PlayerLost = 1;
    public const int PlayerWon = 2;
}
