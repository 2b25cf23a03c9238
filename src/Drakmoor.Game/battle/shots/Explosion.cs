namespace Drakmoor.Game;

/// <summary>A ship's death, or the blast that a shot leaves. A blast hurts each opposing ship that enters it.</summary>
public sealed class Explosion : Component, IUpdatable
{
    private const float DeathSeconds = 1;

    /// <summary>Even a fighter's end must show from behind the boxes that it drops.</summary>
    private const float LeastDeathWidth = 0.55f;

    /// <summary>By explosion number. The scale enlarges the radius too.</summary>
    private static readonly (float Radius, Vector2 Scale)[] Sizes =
    [
        (0.04f, Vector2.One),
        (0.07f, Vector2.One),
        (0.14f, Vector2.One),
        (0.22f, Vector2.One),
        (0.30f, Vector2.One),
        (0.59f, Vector2.One),
        (0.88f, Vector2.One),
        (0.91f, Vector2.One),
        (0.91f, Vector2.One),
        (0.14f, Vector2.One),
        (1.8f, new Vector2(-2, 2)),
        (1.8f, new Vector2(-3, 3)),
        (1.8f, new Vector2(-4, 3)),
        (0.9f, Vector2.One),
        (1.8f, new Vector2(-4, 4)),
    ];

    private Flare flare = null!;

    public int explosion_no;
    public float lifeTime = DeathSeconds;
    public bool isOut;

    /// <summary>Each ship that it hits passes on what that ship left of it.</summary>
    public int power;

    // The shot that left it, and whether that shot went back to a pool (1) or was destroyed (0).
    public int shot_mode = -1;
    public int weapon_no = -1;
    public int weapon_code = -1;
    public int pool = -1;

    public bool isActive => IsActive;

    /// <summary>Starts the blast of a weapon's shot.</summary>
    public void setSpriteTime(WeaponRow weapon, int power, bool isOut, int shot_mode, int pool)
    {
        (this.power, this.isOut, this.shot_mode, this.pool) = (power, isOut, shot_mode, pool);
        (weapon_code, weapon_no, lifeTime) = (weapon.Kind, weapon.Id, weapon.ExplosionTime);
        if (weapon.ExplosionNumber < Sizes.Length)
            Owner.Get<CircleCollider>().Radius = Sizes[weapon.ExplosionNumber].Radius;
        setSprite2(weapon.ExplosionNumber);
    }

    /// <summary>Starts a death explosion.</summary>
    public void setSprite(int explosion_no, bool isOut)
    {
        (lifeTime, this.isOut) = (DeathSeconds, isOut);
        setSprite2(explosion_no, LeastDeathWidth);
    }

    public void setSprite2(int explosion_no, float leastWidth = 0)
    {
        this.explosion_no = explosion_no;
        Owner.LocalScale = (uint)explosion_no < Sizes.Length ? Sizes[explosion_no].Scale : Vector2.One;
        flare.Ignite(Pictures.Explosions[explosion_no], lifeTime, isOut, leastWidth);
    }

    /// <summary>Scales it by a whole number below <paramref name="sizeMax"/>.</summary>
    public void voidSetSize(int sizeMin, int sizeMax)
    {
        Owner.LocalScale = new Vector2(Rng.Range(sizeMin, sizeMax));
        flare.Ignite(Pictures.Explosions[explosion_no], lifeTime, isOut);
    }

    public void UpdateMe()
    {
        lifeTime -= DeltaTime;
        flare.Show(lifeTime);
        if (lifeTime <= 0)
            toPool();
    }

    public void toPool() => Owner.Active = false;

    protected override void Created() => flare = new Flare(Owner, DrawOrder.Explosion);
}
