/*
 * Names selected ids of the ship table for rules that treat a design specially. The list is
 * sparse, running from 0 to 151 with gaps, so it cannot serve to enumerate the designs.
 */
namespace Drakmoor.Game;

/// <summary>The ship designs that rules name.</summary>
public static class ShipId
{
    public const int None = -1;
    public const int PrototypeBattleship = 0;
    public const int Workboat = 1;
    public const int PrototypeFighter = 2;
    public const int AssaultShip = 9;
    public const int HospitalShip = 14;
    public const int SpecializedSF = 19;
    public const int DummyMeteorite = 29;
    public const int DummyBattleship = 30;
    public const int GeneralSF = 36;
    public const int SupportSF = 37;
    public const int Earth = 78;
    public const int Diaspora = 82;
    public const int DummySF = 117;
    public const int DummyGunship = 151;
}
