namespace Drakmoor.Game;

/// <summary>What is drawn over what in battle. Backdrops go below 0.</summary>
public static class DrawOrder
{
    public const int Enemy = 10;
    public const int Escort = 11;
    public const int Flagship = 12;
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

    /// <summary>Raises a ship's order the smaller it is, so that no giant of either side hides a fighter.</summary>
    public static int OfShip(int order, float width) => order + 3 * (int)(9 / (1 + width));
}
