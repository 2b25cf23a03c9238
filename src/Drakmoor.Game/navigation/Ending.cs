namespace Drakmoor.Game;

/// <summary>The values of <see cref="DataObjectScript.ending_id"/>.</summary>
public static class Ending
{
    public const int None = 0;
    public const int First = 2;
    public const int Second = 3;
    public const int EdgeOfSpacetime = 4;
    public const int BrightFate = 5;
    public const int DarkFate = 6;
}

/// <summary>The values of <see cref="DataObjectScript.map4_fate_choice"/>: the wish made at the edge of spacetime.</summary>
public static class Fate
{
    public const int Undecided = 0;
    public const int Bright = 1;
    public const int Dark = 2;
    public const int Humankind = 3;
}
