namespace Drakmoor.Game;

/// <summary>The music tracks.</summary>
public static class Music
{
    public const int Title = 0;
    public const int Story = 1;
    public const int Earth = 2;
    public const int Map = 3;
    public const int Sortie = 4;
    public const int StageClear = 5;
    public const int GameOver = 6;

    // A battle picks one of these at random.
    public const int FirstBattle = 7;
    public const int LastBattle = 19;

    /// <summary>A battle track that plays only when it is chosen.</summary>
    public const int ExtraBattle = 20;

    public const int Boss = 21;
    public const int SecondBoss = 22;
    public const int Victory = 23;
    public const int Count = 24;
}
