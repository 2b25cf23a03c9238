namespace Drakmoor.Game;

/// <summary>The mark under an enemy that the flagship or a group of escorts has as its target.</summary>
public sealed class TargetScript : Component
{
    public void setSprite(int mode) => Owner.Get<Sprite>().Picture = Pictures.Effect("marker", mode);

    protected override void Created() => Owner.Add(new Sprite { Order = DrawOrder.Marker });
}
