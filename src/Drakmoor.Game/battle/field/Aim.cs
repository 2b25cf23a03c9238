namespace Drakmoor.Game;

/// <summary>
/// The crosshair. A press on the field between the two strips of controls moves it; a drag does not. An enemy that it
/// comes to touch while held becomes the target, as the enemy finds when the contact begins.
/// </summary>
public sealed class Aim : GameComponent
{
    /// <summary>A press that began between the strips is being held.</summary>
    public bool isTouch;

    // The band of the screen that aims, measured at the first press.
    public float bottomPos;
    public float topPos;

    /// <summary>The contact step that was latest when the crosshair was last pressed into place.</summary>
    private int pressedAtStep;

    private bool isLetGo;

    protected override void Update()
    {
        if (World.Input.WasPressed && IsInBand(World.Input.Pointer.Y) && World.Ui.Pressed == null && !DOS.command_up)
            Press(World.Camera!.ScreenToWorld(World.Input.Pointer));
        if (World.Input.WasReleased)
            isLetGo = true;
        // A click can be over before contacts are next looked for: it counts as held until they have been.
        if (isLetGo && World.Contacts.Steps > pressedAtStep)
            isTouch = isLetGo = false;
    }

    private bool IsInBand(float height)
    {
        if (bottomPos == 0)
            (bottomPos, topPos) = World.Get<GameSceneScript>().AimingBand;
        return height > bottomPos && height < topPos;
    }

    private void Press(Vector2 point)
    {
        Position = point;
        isTouch = true;
        isLetGo = false;
        pressedAtStep = World.Contacts.Steps;
    }
}
