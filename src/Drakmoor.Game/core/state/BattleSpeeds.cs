namespace Drakmoor.Game;

/// <summary>The time scales that a battle can run at.</summary>
public static class BattleSpeeds
{
    public const float DeveloperOnly = 4f;

    /// <summary>In the order of the speed button. Saved speeds are compared with these exactly.</summary>
    public static readonly IReadOnlyList<float> Steps = [1f, 1.2f, 1.4f, 1.6f, 1.8f, 2f];
}
