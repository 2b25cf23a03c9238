namespace Drakmoor.Game;

/// <summary>The box that a camera's centre stays in.</summary>
internal readonly record struct CameraBounds(float Right, float HeightFactor)
{
    /// <summary>The zoom at which a camera pans over just the band that ships enter in. Closer ones go further.</summary>
    public const float ReferenceSize = 6;

    public Vector2 Clamp(Vector2 position) =>
        Vector2.Clamp(
            position,
            new Vector2(StageData.cameraStartPosition, HeightFactor * StageData.bottomPosition),
            new Vector2(Right, HeightFactor * StageData.topPosition)
        );
}

/// <summary>Keeps its object within the middle of the field.</summary>
public sealed class GeneralFullCotroller : Component, IUpdatable
{
    public void UpdateMe() => Position = new CameraBounds(StageData.cameraEndPosition, HeightFactor: 1).Clamp(Position);
}
