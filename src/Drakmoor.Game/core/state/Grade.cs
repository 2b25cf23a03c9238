namespace Drakmoor.Game;

/// <summary>The difficulty of a run. Clearing an area at one grade opens the next one there.</summary>
public static class Grade
{
    public const int Normal = 0;
    public const int Highest = 6;
    public const int Count = Highest + 1;

    public static bool Exists(int grade) => grade is >= Normal and <= Highest;
}
