/*
 * Gives each medal a constant for its id, grouped by what wins it. The ids 0 to 81 are each used
 * once, but several groups are scattered over that range, so a medal's group cannot be told from
 * its id; MedalRow.Group carries the grouping for display. A new medal needs an id above 81.
 */
namespace Drakmoor.Game;

/// <summary>The medal ids, named for what wins them.</summary>
public static class Medal
{
    // The campaign.
    public const int Challenger = 0;
    public const int JupiterCleared = 1;
    public const int SolarFortressCleared = 2;
    public const int AureliusCleared = 3;
    public const int Difficulty4Cleared = 4;
    public const int Difficulty5Cleared = 5;
    /// <summary>
    /// Breaks the run in which the id equals the difficulty: 4 gives 4 and 5 gives 5, but 6 gives
    /// 75, so the id cannot be computed from the difficulty.
    /// </summary>
    public const int Difficulty6Cleared = 75;

    // Enemies destroyed, in all and in one run.
    public const int Kills10 = 6;
    public const int Kills100 = 7;
    public const int Kills1000 = 8;
    public const int Kills10Thousand = 9;
    public const int Kills100Thousand = 10;
    public const int Kills1Million = 11;
    public const int Kills10Million = 12;
    /// <summary>
    /// The last step is not tenfold: it asks for 99,999,999, one short of 100 million.
    /// </summary>
    public const int Kills99999999 = 13;
    /// <summary>
    /// Counts a single run, unlike the totals above, so 1,000 kills have two separate medals, 8 and
    /// 57.
    /// </summary>
    public const int RunKills1000 = 57;
    public const int RunKills10Thousand = 58;

    // The calendar and the Earth.
    public const int Year2 = 14;
    public const int Year10 = 15;
    public const int Year100 = 16;
    public const int Year1000 = 17;
    public const int EarthLevel10 = 18;
    public const int EarthLevel100 = 19;
    public const int EarthLevel200 = 20;

    // The arena.
    public const int ArenaRank50 = 28;
    public const int ArenaRank100 = 29;
    public const int ArenaRank200 = 30;
    public const int ArenaRank300 = 31;
    /// <summary>
    /// Not 32, which would continue the run from 28 but belongs to NeptuneBoss.
    /// </summary>
    public const int ArenaRank400 = 39;

    // Resource bonuses, from the smallest multiplier to the largest.
    public const int ResourceTimes5 = 49;
    public const int ResourceTimes50 = 50;
    public const int ResourceTimes500 = 51;
    public const int ResourceTimes1000 = 52;
    public const int ResourceTimes3000 = 53;

    // Firing-range records.
    public const int FiringRange100 = 54;
    public const int FiringRange500 = 55;
    public const int FiringRange999 = 56;
    public const int MainGunRange100 = 60;
    public const int MainGunRange500 = 61;
    public const int MainGunRange999 = 62;
    public const int SwordRange100 = 69;
    public const int SwordRange500 = 70;
    public const int SwordRange999 = 71;
    public const int BarrageRange100 = 72;
    public const int BarrageRange500 = 73;
    public const int BarrageRange999 = 74;

    // Bosses that count at any difficulty.
    public const int PhantomStarBoss = 26;
    public const int ArenaChallenger = 35;
    /// <summary>
    /// Won at any difficulty, while its neighbour 81, ScorpioSecondBoss, needs difficulty 5 or
    /// higher.
    /// </summary>
    public const int ScorpioBoss = 80;

    // Hidden bosses destroyed at difficulty 5 or higher.
    public const int MoonBoss = 21;
    public const int MarsBoss = 22;
    public const int JupiterBoss = 23;
    public const int SaturnBoss = 24;
    public const int UranusBoss = 25;
    /// <summary>
    /// Follows PhantomStarBoss, 26, by number but not by rule, since that one has no difficulty
    /// limit.
    /// </summary>
    public const int PhantomStarSecondBoss = 27;
    public const int NeptuneBoss = 32;
    public const int VenusBoss = 33;
    public const int SargassoBoss = 34;
    public const int PlutoBoss = 36;
    public const int MercuryBoss = 37;
    public const int TrainingBoss = 38;
    public const int AsteroidBeltBoss = 40;
    public const int Fleet88Boss = 41;
    public const int VorsaneBoss = 42;
    public const int CanopusBoss = 43;
    public const int Frontier9Boss = 44;
    public const int HypnosBoss = 45;
    public const int BerserkBoss = 46;
    public const int MusaBaseBoss = 47;
    public const int SazuBoss = 48;
    public const int SunBoss = 59;
    public const int BurkmoonBoss = 63;
    public const int EndlessJourneyBoss = 64;
    public const int MoonSecondBoss = 65;
    public const int OrpheusBoss = 66;
    public const int ToradamBoss = 67;
    public const int NeoColonyBoss = 68;
    public const int SolarFortressBoss = 76;
    public const int MarsSecondBoss = 77;
    public const int ReteraBoss = 78;
    public const int EdgePlutoBoss = 79;
    public const int ScorpioSecondBoss = 81;
}
