namespace Drakmoor.Game;

/// <summary>How an area is played.</summary>
public static class AreaType
{
    public const int Campaign = 0;
    public const int SingleBattle = 1;
    public const int Training = 2;

    // Played like a campaign area, but its clear does not move the front forward.
    public const int Further = 4;

    public const int Arena = 5;
    public const int FiringRange = 6;
}
