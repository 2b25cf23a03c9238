namespace Drakmoor.Game;

/// <summary>The rows of <see cref="NameData.HOME_COMMENT"/> that the support AI speaks on Earth.</summary>
public static class HomeRemark
{
    public const int Welcome = 0;
    public const int Rested = 1;
    public const int Chat = 2;
    public const int CannotBeEnhanced = 3;
    public const int AfterGameOver = 4;
    public const int ChipsCleared = 20;
    public const int ChipsSet = 21;
    public const int AfterTimeLeap = 31;

    /// <summary>A line of <see cref="Chat"/>, among those that the Earth's level has unlocked.</summary>
    public static int RandomChatLine(DataObjectScript dos) =>
        Rng.Range(0, FunctionScript.GetHomeSupportAiCommentExclusiveMax(dos));
}
