namespace Drakmoor.Game;

/// <summary>What follows a stage's boss.</summary>
public static class StageEnd
{
    public const int NextStage = 0;
    public const int AreaClear = 1;

    // These two are also the number of the ending that is shown.
    public const int FirstEnding = 2;
    public const int SecondEnding = 3;
}
