/*
 * Numbers the weapon types and groups those that rules treat alike. The numbers are also the sort
 * key of WeaponData.SortedByType, so renumbering a type would move its weapons in the lists as
 * well as change its label.
 */
namespace Drakmoor.Game;

/// <summary>The weapon types: indexes into <see cref="NameData.WEAPON_TYPE"/>. A few have a label and no weapon.</summary>
public static class WeaponType
{
    /// <summary>
    /// Also what WeaponData.TypeOf gives when no weapon has the kind and id.
    /// </summary>
    public const int None = 0;
    public const int ChargedParticleGun = 1;
    public const int Rocket = 2;
    public const int Missile = 3;
    public const int Mine = 4;
    public const int LaserCannon = 5;
    public const int AntiAircraftGun = 6;
    public const int PulseLaser = 7;
    public const int RailGun = 8;
    public const int FortressCannon = 9;
    /// <summary>
    /// The numbering skips 10, and later 15, 25 and 26; closing a gap would shift the later types
    /// onto other labels.
    /// </summary>
    public const int AnnihilationBomb = 11;
    public const int Sword = 12;
    public const int HomingLaser = 13;
    public const int MassWeapon = 14;
    public const int ElectroCannon = 16;
    public const int GatlingGun = 17;
    public const int DiffusionBullet = 18;
    public const int SmallGun = 19;
    public const int ClusterMissile = 20;
    public const int PortableLaser = 21;
    public const int LargeGun = 22;
    public const int LargeMissile = 23;
    public const int MediumMissile = 24;
    public const int SpecialBullet = 27;
    public const int Shield = 28;
    public const int FixedPower = 29;
    public const int EnergyAbsorption = 30;
    public const int AllRange = 31;
    public const int DefenseField = 32;
    public const int LightFist = 33;
    public const int Psycho = 34;

    /// <summary>
    /// Matches 3, 20, 23 and 24 by name, since a range from 20 to 24 would take in PortableLaser
    /// (21) and LargeGun (22).
    /// </summary>
    public static bool IsMissile(int type) => type is Missile or ClusterMissile or LargeMissile or MediumMissile;

    /// <summary>These shots take no power bonus, and ignore damage reduction and one-point armor.</summary>
    public static bool HasFixedPower(int type) => type is FixedPower or LightFist;
}
