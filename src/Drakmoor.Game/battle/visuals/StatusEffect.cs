namespace Drakmoor.Game;

/// <summary>The picture on a ship that is burning or shocked. It stands still: the ship shows or hides it.</summary>
public abstract class StatusEffect(string pictureName) : Component
{
    private Sprite sprite = null!;

    /// <param name="sprite_no">The size, 0 to 5.</param>
    public void setInit(int sprite_no) => sprite.Picture = Pictures.Effect(pictureName, sprite_no);

    /// <param name="mode">The ship's side; an enemy's effect is mirrored.</param>
    public void SetEffect(int mode) =>
        Owner.LocalScale = Owner.LocalScale with { X = mode == WeaponData.EnemyShotMode ? -1 : 1 };

    public void SetDestroy() => Owner.Destroy();

    protected override void Created() => sprite = Owner.Add(new Sprite { Order = DrawOrder.Status, Additive = true });
}

public sealed class EffectHeatScript() : StatusEffect("burn");

public sealed class EffectElectroScript() : StatusEffect("shock");
