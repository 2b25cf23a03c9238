namespace Drakmoor.Game;

/// <summary>What is drawn over what in battle. Backdrops go below 0.</summary>
public static class DrawOrder
{
    // Each takes the nine orders above it too: small hulls are drawn over large ones.
    public const int Enemy = 10;
    public const int Escort = 20;

    public const int Flagship = 30;
    public const int Status = 40;
    public const int ItemBox = 45;
    public const int Trail = 50;
    public const int Halo = 52;
    public const int Shot = 55;
    public const int Explosion = 60;
    public const int Spark = 65;
    public const int BarTrack = 70;
    public const int Bar = 71;
    public const int Marker = 75;
    public const int DamageNumber = 80;
    public const int Crosshair = 90;
}
