namespace Drakmoor.Game;

/// <summary>The battle screen's controls.</summary>
public sealed partial class GameSceneScript : GameComponent
{
    // Markers in screen units: the middle of the bottom strip of controls, and the lower edge of the top one.
    public SceneObject commandLine = null!;
    public SceneObject commandLineCeil = null!;

    /// <summary>The heights on the screen between which a press aims.</summary>
    public (float Bottom, float Top) AimingBand => (2 * commandLine.Position.Y, commandLineCeil.Position.Y);
}
