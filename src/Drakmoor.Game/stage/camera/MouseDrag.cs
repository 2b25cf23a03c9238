namespace Drakmoor.Game;

/// <summary>A plainer drag than the battle's <see cref="MouseDrag2"/>: it follows the pointer's moves frame by frame.</summary>
public sealed class MouseDrag : Component
{
    /// <summary>The share of a frame in which it means to make up the pointer's move.</summary>
    private const float CatchUp = 0.8f;

    private Vector2 prevMousePos;

    protected override void Update()
    {
        var camera = Owner.Get<Camera>();
        Position = new CameraBounds(StageData.cameraEndPosition, CameraBounds.ReferenceSize / camera.Size).Clamp(
            Position
        );
        var point = camera.ScreenToWorld(World.Input.Pointer);
        if (World.Input.WasPressed)
            prevMousePos = point;
        if (World.Input.IsHeld)
            Owner.Get<Body>().Velocity = (prevMousePos - point) / DeltaTime / CatchUp;
        prevMousePos = point;
    }
}
