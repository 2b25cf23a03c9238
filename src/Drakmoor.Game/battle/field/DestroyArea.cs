namespace Drakmoor.Game;

/// <summary>The outer bounds of the field: whatever flies out of them is destroyed.</summary>
public sealed class DestroyArea : Component
{
    protected override void ContactExited(Collider other)
    {
        if (other.Owner.Find<Warship>() is { } ship)
            ship.LeaveField();
        else
            other.Owner.Destroy();
    }
}
