namespace Drakmoor.Game;

// The battle's geometry, in world units: x to the right, y up.
public static partial class StageData
{
    // Leftward speeds of the backdrop layers per second, before the stage's scroll factor.
    public const float back_speed = 1;
    public const float back_speed1 = 2;
    public const float back_speed2 = 1.5f;

    // The sides of the box that the camera pans over.
    public const float cameraStartPosition = -4;
    public const float cameraEndPosition = 12;

    // Past these lines enemies leave the battle and escorts turn back.
    public const float enemyDestroyPositionRight = 32;
    public const float enemyDestroyPositionLeft = -20;
    public const float subshipReturnPositionRight = 30;

    /// <summary>The left edge of the backdrop, where its items vanish.</summary>
    public const float startPosition = -16;

    /// <summary>The entry line of enemies.</summary>
    public const float endPosition = 14;

    public const float endPosition1 = 22;

    /// <summary>The entry line of backdrop items.</summary>
    public const float endPosition2 = 28;

    // The band of heights in which ships enter and the camera pans.
    public const float topPosition = 2;
    public const float bottomPosition = -2.6f;

    // The box that the flagship and the bosses stay in.
    public const float leftPlayerPosition = -9;
    public const float rightPlayerPosition = 17;
    public const float topPlayerPosition = 7;
    public const float bottomPlayerPosition = -8;

    public const float rightPosition = 3;
    public const float leftPosition = -10;

    // The box of the title screen's effects.
    public const float titleTopPosition = 2;
    public const float titleBottomPosition = -1.6f;
    public const float titleRightPosition = 3;
    public const float titleLeftPosition = -6;
}
