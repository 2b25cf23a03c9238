/*
 * Names the ids 0 to 21, which serve as row ids for JobClassData.Job and as keys for skill points.
 * Their order carries meaning: a rank opens every job up to its RankRow.HighestJob, so renumbering
 * a job changes which promotion opens it.
 */
namespace Drakmoor.Game;

/// <summary>The job ids, named for what the job's status skill raises. They key the status list.</summary>
public static class Job
{
    public const int Experience = 0;
    public const int BarragePower = 1;
    public const int SubPower = 2;
    public const int MainPower = 3;
    public const int DamageReduction = 4;
    public const int BarrierRegeneration = 5;
    public const int BossBlueprint = 6;
    public const int Evasion = 7;
    public const int Gold = 8;
    public const int Repair = 9;
    public const int AmmoSupply = 10;
    public const int Population = 11;
    public const int Rescue = 12;
    public const int RetreatSpeed = 13;
    public const int EscortDamageReduction = 14;
    public const int LoneHero = 15;
    public const int EscortResistance = 16;
    public const int EscortPower = 17;
    /// <summary>
    /// At zero points PlayerData.RaisedDamageCut returns null and the ordinary bonus text stands.
    /// </summary>
    public const int DefenseShipLimit = 18;
    public const int LoadCapacity = 19;
    public const int PowerCap = 20;
    public const int Unknown = 21;
}
