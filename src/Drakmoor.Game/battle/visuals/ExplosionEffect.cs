namespace Drakmoor.Game;

/// <summary>The spark where a shot meets a barrier or armor.</summary>
public sealed class ExplosionEffect(Picture picture) : Component, IUpdatable
{
    private const float Seconds = 0.5f;

    private Flare flare = null!;

    public float lifeTime = Seconds;

    /// <param name="mode">The shot's side; an enemy's spark is mirrored.</param>
    public void SetEffect(int mode)
    {
        lifeTime = Seconds;
        Owner.LocalScale = Owner.LocalScale with { X = mode == WeaponData.EnemyShotMode ? -1 : 1 };
        flare.Ignite(picture, Seconds, isShown: true);
    }

    public void UpdateMe()
    {
        flare.Show(lifeTime -= DeltaTime);
        if (lifeTime <= 0)
            toPool();
    }

    public void toPool() => Owner.Active = false;

    protected override void Created() => flare = new Flare(Owner, DrawOrder.Spark);
}
