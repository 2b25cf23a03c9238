/*
 * Integer codes for an area's demand on the fleet: the demands run from 0 to 18 without a gap, and
 * -1 stands apart for no demand.
 */
namespace Drakmoor.Game;

/// <summary>What an area demands of the fleet. "Solo" means no escort and no carrier craft.</summary>
public static class SortieRule
{
    /// <summary>
    /// Negative because 0 is already a demand: an int left at its default would read as
    /// EarthFlagship.
    /// </summary>
    public const int None = -1;
    public const int EarthFlagship = 0;
    public const int Battleships = 1;
    public const int SFOrSA = 2;
    public const int DiasporaFlagship = 3;
    public const int Arena = 4;
    public const int CruiserFlagship = 5;
    public const int SmallShips = 6;
    public const int Gunships = 7;
    public const int SoloSwords = 8;
    public const int SoloMissiles = 9;
    public const int Fighters = 10;
    public const int SoloChipLimit = 11;
    public const int SoloMainOnly = 12;
    public const int HugeFlagship = 13;
    public const int SoloPhysicalSF = 14;
    public const int HumanFists = 15;
    public const int SoloSubSword = 16;
    public const int SoloBarrageOnly = 17;
    public const int SoloGatlings = 18;
}
