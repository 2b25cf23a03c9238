namespace Drakmoor.Game;

/// <summary>The mark under an enemy that the flagship or a group of escorts has as its target.</summary>
public sealed class TargetScript : Component
{
    /// <summary>It hangs from its tip, which points up at the ship, so that it does not cover a small one.</summary>
    private static readonly Vector2 Tip = new(0.5f, 0.88f);

    public void setSprite(int mode) => Owner.Get<Sprite>().Picture = Pictures.Effect("marker", mode);

    protected override void Created() => Owner.Add(new Sprite { Order = DrawOrder.Marker, Pivot = Tip });
}
