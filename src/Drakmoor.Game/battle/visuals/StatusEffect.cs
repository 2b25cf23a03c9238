namespace Drakmoor.Game;

/// <summary>The flickering picture on a ship that is burning or shocked.</summary>
public abstract class StatusEffect(string pictureName, float flickersPerSecond) : Component, IUpdatable
{
    private const float Flicker = 0.08f;

    private Sprite sprite = null!;

    /// <param name="sprite_no">The size, 0 to 5.</param>
    public void setInit(int sprite_no) => sprite.Picture = Pictures.Effect(pictureName, sprite_no);

    /// <param name="mode">The ship's side; an enemy's effect is mirrored.</param>
    public void SetEffect(int mode) =>
        Owner.LocalScale = Owner.LocalScale with { X = mode == WeaponData.EnemyShotMode ? -1 : 1 };

    public void SetDestroy() => Owner.Destroy();

    public void UpdateMe()
    {
        // The ship's place sets the phase, so that a burning fleet does not flicker in step.
        double beat = World.Clock.Time * flickersPerSecond + Position.Y;
        float wave = (float)Math.Sin(beat * Math.Tau);
        sprite.Owner.LocalScale = new Vector2((long)beat % 2 == 0 ? 1 : -1, 1 + Flicker * wave);
        sprite.Tint = Color.White.Faded(0.85f + 0.15f * wave);
    }

    protected override void Created() =>
        sprite = new SceneObject("Glow", Owner).Add(new Sprite { Order = DrawOrder.Status, Additive = true });
}

public sealed class EffectHeatScript() : StatusEffect("burn", flickersPerSecond: 6);

public sealed class EffectElectroScript() : StatusEffect("shock", flickersPerSecond: 11);
