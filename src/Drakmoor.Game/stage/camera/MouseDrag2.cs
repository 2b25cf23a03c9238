namespace Drakmoor.Game;

/// <summary>Moves the battle camera: within its bounds, after the flagship or as the pointer drags it.</summary>
public sealed class MouseDrag2 : Component
{
    /// <summary>The share of the way to the anchor that a frame's velocity would cover.</summary>
    private const float Easing = 0.5f;

    /// <summary>The right bound of a camera of no size; a wider view stops earlier.</summary>
    private const float FarRight = 23;

    /// <summary>Dragging is switched off.</summary>
    public bool isLock;

    /// <summary>The point of the world that the press took hold of.</summary>
    private Vector2 prevMousePos;

    private bool mouseOn;
    private Body r2d = null!;
    private PlayerShip? playerShip;

    public Camera main_camera { get; private set; } = null!;

    /// <returns>Whether it is locked now.</returns>
    public bool mouseLock() => isLock = !isLock;

    protected override void Start()
    {
        (main_camera, r2d, playerShip) = (Owner.Get<Camera>(), Owner.Get<Body>(), World.Find<PlayerShip>());
        Log.Write("DSR.MouseDrag2 start");
    }

    protected override void Update()
    {
        var bounds = new CameraBounds(FarRight - main_camera.Size, CameraBounds.ReferenceSize / main_camera.Size);
        Position = bounds.Clamp(Position);
        if (playerShip.IsAlive() && playerShip.isCameraOn)
        {
            Position = bounds.Clamp(playerShip.Owner.DrawPosition);
            r2d.Velocity = Vector2.Zero;
            return;
        }
        if (!isLock)
            Drag();
        // A body that overshot the bounds and was put back every frame would make the picture tremble.
        float step = World.Clock.FixedStep;
        r2d.Velocity = (bounds.Clamp(Position + r2d.Velocity * step) - Position) / step;
    }

    private void Drag()
    {
        var input = World.Input;
        if (input.IsHeld)
        {
            var point = main_camera.ScreenToWorld(input.Pointer);
            if (!mouseOn)
                (prevMousePos, mouseOn) = (point, true);
            r2d.Velocity = (prevMousePos - point) / DeltaTime * Easing;
        }
        if (input.WasReleased)
            mouseOn = false;
    }
}
