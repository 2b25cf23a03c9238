namespace Drakmoor.Game;

/// <summary>The sound effects. A weapon's row says which of the shot sounds it makes.</summary>
public static class Sfx
{
    public const int BattleStart = 0;
    public const int RapidFire = 1;
    public const int Missile = 2;
    public const int Beam = 3;
    public const int Laser = 4;
    public const int RailGun = 5;

    /// <summary>Scatter shot, and the fireworks over the Earth hub.</summary>
    public const int Burst = 6;

    public const int Cannon = 7;
    public const int Slash = 8;
    public const int BossAlert = 14;
    public const int EnergyField = 18;
    public const int SmallExplosion = 20;
    public const int MediumExplosion = 21;
    public const int LargeExplosion = 22;

    /// <summary>The length of the clip list. The indexes without a name here are unused, and have no file.</summary>
    public const int Count = 23;
}
