namespace Drakmoor.Game;

/// <summary>A projectile of either side. It carries its power; the ship that it hits works out the damage.</summary>
public sealed partial class Shot1(Arsenal arsenal, Color sideColor) : Component, IUpdatable
{
    private const float SlowestSpeed = 0.1f;
    private const float ShortestLife = 0.1f;

    /// <summary>The spread that makes one unit of force.</summary>
    private const float SpreadPerForce = 2.8f;

    /// <summary>The shots up to this long are small enough to need a halo.</summary>
    private const float LongestWithHalo = 0.1f;

    private Sprite sprite = null!;
    private BoxCollider hitBox = null!;
    private Body rd2 = null!;
    private Trail? trail;
    private Sprite? halo;

    public WeaponRow weapon_data = null!;
    public ShotModifiers Modifiers;

    /// <summary>The side: 1 the player's, -1 the enemy's.</summary>
    public int shot_mode = WeaponData.PlayerShotMode;

    public int from_shot;
    public float speed;
    public float lifeTime;

    /// <summary>The damage it still carries.</summary>
    public int power;

    /// <summary>It is spent when this runs out.</summary>
    public int penetrate;

    /// <summary>False for a shot made because its pool was full, which is destroyed at the end of its life.</summary>
    public bool isPool;

    public Template? shotPoolTemplate;

    public int weapon_no => weapon_data.Id;
    public int weapon_code => weapon_data.Kind;
    public int weapon_type => weapon_data.Type;
    public int need_E => weapon_data.EnergyPerShot;
    public int heat_power => weapon_data.HeatChance;
    public int electro_power => weapon_data.ElectroChance;
    public int abs_power => Modifiers.abs_power;
    public float hit_rate_plus => Modifiers.hit_rate_plus;

    /// <summary>Degrees.</summary>
    public float Direction => Angle.Of(rd2.Velocity);

    /// <summary>A placed shot from a template's pool, ready to start; null when the pool is full.</summary>
    public static Shot1? Take(Template template, Vector2 position, float rotation)
    {
        var shot = Pool.GetObjectPool(template).Place<Shot1>(position, rotation);
        shot?.isPool = true;
        shot?.shotPoolTemplate = template;
        return shot;
    }

    /// <summary>Begins a life of the shot, from where it stands and along its facing.</summary>
    public void ShotStart(int weapon_no, int mode, int weapon_code, int from_shot, in ShotModifiers modifiers)
    {
        var row = weapon_data = WeaponData.FindWeapon(weapon_code, weapon_no) ?? weapon_data;
        (shot_mode, this.from_shot, Modifiers) = (mode, from_shot, modifiers);
        isExplsionOutEnd = false;
        speed = Math.Max(row.Speed + modifiers.speed_plus, SlowestSpeed);
        lifeTime = row.LifeTime + modifiers.time_plus is >= 0 and float life ? life : ShortestLife;
        power = row.Power + (WeaponType.HasFixedPower(row.Type) ? 0 : modifiers.power_plus);
        penetrate = row.Penetration + modifiers.penetrate_plus;
        homing = modifiers.isHorming ? row.Homing : 0;
        Targetting();
        multi_shot_num = row.FollowUp is { } next ? WeaponData.FindWeapon(next.Kind, next.Id)?.ShotsPerVolley ?? 0 : 0;
        TakeShape(ShotSize.Of(row.SizeClass));
        Launch();
        if (modifiers.isSEOut)
            SoundManagerScript.Instance?.PlaySE(row.Sound);
        if (!isPool)
            Owner.Destroy(lifeTime);
    }

    public void UpdateMe()
    {
        lifeTime -= DeltaTime;
        Home();
        ReleaseFollowUps();
        if (isPool && lifeTime <= 0)
            toPool();
    }

    public void SetVelocity(float direction) => rd2.Velocity = Angle.ToDirection(direction) * speed;

    public void Stop() => rd2.Velocity = Vector2.Zero;

    public void voidSetSize(float sizeMin, float sizeMax) =>
        Owner.LocalScale = new Vector2(Rng.Range(sizeMin, sizeMax));

    protected override void Created() =>
        (sprite, hitBox, rd2) = (Owner.Get<Sprite>(), Owner.Get<BoxCollider>(), Owner.Get<Body>());

    private void TakeShape(ShotSize size)
    {
        Owner.LocalScale = new Vector2(shot_mode, 1) * size.Scale;
        hitBox.Size = new Vector2(size.Width, size.Height);
        sprite.Picture = Pictures.Shots[weapon_data.Picture];
        sprite.Enabled = Modifiers.isOut;
        // Shots beyond the pool go without: so thick a hail is seen anyway, and costs enough to draw.
        if (isPool && Modifiers.isOut && size.Width <= LongestWithHalo)
            ShowHalo();
        else
            halo?.Enabled = false;
        if (weapon_data.Trail != 0 && Modifiers.isOut)
            ShowTrail(TrailStyle.Of(weapon_data.Trail), size.Width);
        else
            trail?.Enabled = false;
    }

    /// <summary>A glow in its side's colour tells whose it is.</summary>
    private void ShowHalo()
    {
        halo ??= Owner.Add(
            new Sprite
            {
                Picture = Pictures.Effect("halo"),
                Order = DrawOrder.Halo,
                Tint = sideColor.Faded(0.8f),
                Additive = true,
            }
        );
        halo.Enabled = true;
    }

    private void ShowTrail(TrailStyle style, float shotLength)
    {
        trail ??= Owner.Add(
            new Trail
            {
                Order = DrawOrder.Trail,
                Tint = sideColor,
                Additive = true,
            }
        );
        trail.Clear();
        trail.Enabled = true;
        trail.Seconds = style.Seconds;
        trail.StartWidth = style.Width * shotLength;
        trail.EndWidth = style.Tapers ? TrailStyle.TipWidth : trail.StartWidth;
    }

    private void Launch()
    {
        float narrowing = Modifiers.sanpu_per;
        float sanpu = narrowing > 0 ? (100 - narrowing) / 100 * weapon_data.Spread : weapon_data.Spread - narrowing;
        rd2.Velocity = Owner.Facing * speed * shot_mode;
        rd2.AddForce(new Vector2(Rng.Range(-sanpu, sanpu), Rng.Range(-sanpu, sanpu)) / SpreadPerForce);
    }
}
