namespace Drakmoor.Game;

/// <summary>The player's options. Each holds the index of its choice; one named for "off" or "simple" is so at 1.</summary>
public static class Option
{
    /// <summary>0 starts a battle at the last zoom, 1 at the standard one.</summary>
    public const int KeepZoom = 0;

    /// <summary>0 medium, 1 none, 2 large, 3 small.</summary>
    public const int DamageNumbers = 1;

    /// <summary>0 starts a battle in the last formations, 1 in the first one.</summary>
    public const int KeepFormations = 2;

    /// <summary>0 is 60 frames a second, 1 is 30, 2 is 20.</summary>
    public const int FrameRate = 3;

    public const int BarrageShotsOff = 4;
    public const int BarrageSoundOff = 5;
    public const int SimpleEscortOrders = 6;
    public const int MainShotsOff = 7;
    public const int MainSoundOff = 8;
    public const int SubShotsOff = 9;
    public const int SubSoundOff = 10;

    /// <summary>1 lets the screen sleep.</summary>
    public const int AutoSleep = 11;

    public const int ExplosionsOff = 12;
    public const int HomingOff = 13;
    public const int SimpleFlagshipOrders = 14;

    /// <summary>1 shows the comment line in battle.</summary>
    public const int CommentLine = 15;

    public const int Count = 16;

    public static int DefaultOf(int option) => option is FrameRate or CommentLine ? 1 : 0;

    public static int ChoicesOf(int option) =>
        option switch
        {
            DamageNumbers => 4,
            FrameRate => 3,
            _ => 2,
        };
}
