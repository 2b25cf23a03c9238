/*
 * Names the ids 0 to 25 that ShipRow.ShipType holds and PlayerData.Type looks up; the bonus text
 * singles out Defense and Human by them.
 */
namespace Drakmoor.Game;

/// <summary>The ship-type ids.</summary>
public static class ShipType
{
    public const int Cruiser = 0;
    public const int Battleship = 1;
    public const int Carrier = 2;
    public const int Fortress = 3;
    public const int Fighter = 4;
    public const int SmallBoat = 5;
    public const int Hospital = 6;
    public const int Transport = 7;
    public const int Sightseeing = 8;
    public const int SF = 9;
    public const int Gunship = 10;
    public const int Submarine = 11;
    public const int Immigration = 12;
    public const int Defense = 13;
    /// <summary>
    /// An ordinary id within the range, unlike ShipId.None, which is -1, so a test for negative
    /// values does not catch it.
    /// </summary>
    public const int None = 14;
    public const int Machine = 15;
    public const int FireBrigade = 16;
    public const int Experiment = 17;
    public const int Dummy = 18;
    public const int Special = 19;
    public const int Planet = 20;
    public const int Dreadnought = 21;
    public const int SA = 22;
    public const int Cyborg = 23;
    public const int LightBody = 24;
    public const int Human = 25;
}
