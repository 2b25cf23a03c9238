namespace Drakmoor.Game;

/// <summary>The crosshair. A press on the field between the two strips of controls moves it; a drag does not.</summary>
public sealed class Aim : GameComponent
{
    /// <summary>A press that began between the strips is being held.</summary>
    public bool isTouch;

    // The band of the screen that aims, measured at the first press.
    public float bottomPos;
    public float topPos;

    protected override void Update()
    {
        if (World.Input.WasPressed && IsInBand(World.Input.Pointer.Y) && World.Ui.Pressed == null && !DOS.command_up)
            Press(World.Camera!.ScreenToWorld(World.Input.Pointer));
        if (World.Input.WasReleased)
            isTouch = false;
    }

    private bool IsInBand(float height)
    {
        if (bottomPos == 0)
            (bottomPos, topPos) = World.Get<GameSceneScript>().AimingBand;
        return height > bottomPos && height < topPos;
    }

    /// <summary>Looks under the crosshair at once, since a quick click can be over before the next contact step.</summary>
    private void Press(Vector2 point)
    {
        Position = point;
        isTouch = true;
        var reticle = Owner.Get<Collider>();
        FunctionScript
            .getEnemyship()
            .Where(enemy => reticle.Overlaps(enemy.Hull))
            .MinBy(enemy => Vector2.DistanceSquared(enemy.Position, point))
            ?.PickByTouch();
    }
}
