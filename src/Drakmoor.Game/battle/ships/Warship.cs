namespace Drakmoor.Game;

/// <summary>What the controllers of the flagship, the escorts and the enemies have in common.</summary>
public abstract partial class Warship : GameComponent, IUpdatable
{
    /// <summary>A repair or refill that is passed on to a whole fleet has its percentage divided by this.</summary>
    protected const int FleetShare = 5;

    /// <summary>A weapon's power bonus is held to this many times its own power.</summary>
    protected const int PowerCapFactor = 10_000;

    /// <summary>The damage-number option that shows none.</summary>
    private const int NoDamageNumbers = 1;

    public SpaceShip spaceship = null!;

    /// <summary>The muzzle: every shot leaves from it, along its facing.</summary>
    public SceneObject shot_transform = null!;

    public int huge;
    public int explosion_no;
    public int generator_no;

    /// <summary>World units a second.</summary>
    public float speed;

    public int armor;
    public int max_armor;
    public int max_armor_plus;
    public int barrier;
    public int max_barrier;

    /// <summary>Barrier regained each second.</summary>
    public int barrier_regene;

    // Seconds between the repairs, and between the supplies, that it gives its side; 0 for none.
    public float rege_time_ini;
    public float rege_ammo_time_ini;

    /// <summary>The damage-number option.</summary>
    public int damage_out;

    public bool isExplosionOut = true;

    /// <summary>Its destruction has begun.</summary>
    public bool PLAYER_END;

    /// <summary>Null while it has no target, and again once that ship is gone.</summary>
    public SpaceShip? targetShip
    {
        get => field.IsAlive() ? field : null;
        set;
    }

    public BoxCollider Hull { get; private set; } = null!;

    public virtual int FullArmor => max_armor + max_armor_plus;
    public virtual int FullBarrier => max_barrier;

    /// <summary>Null outside a stage run.</summary>
    protected static StageCotrolScript? SCS => FunctionScript.getSCS();

    public void UpdateMe()
    {
        if (!Owner.IsDying)
            Act();
    }

    /// <summary>Takes it off the field unharmed.</summary>
    public void LeaveField()
    {
        if (Owner.IsDying)
            return;
        PLAYER_END = true;
        ReportLeaving();
        Owner.Destroy();
    }

    /// <summary>Repairs a percentage of its armor, and shows its bars.</summary>
    public void armorRegene(int regP)
    {
        armorPlusSet(BattleMath.Portion(regP, FullArmor));
        GlimpseBars();
    }

    /// <summary>Repairs so many points.</summary>
    public void armorPlusSet(int regP) => armor = (int)Math.Min((long)armor + regP, FullArmor);

    /// <summary>Refills a percentage of its barrier.</summary>
    public virtual void barrierPlus(int regP)
    {
        AddBarrier(BattleMath.Portion(regP, FullBarrier));
        GlimpseBars();
    }

    protected override void Created() =>
        (spaceship, Hull, shot_transform) = (Owner.Get<SpaceShip>(), Owner.Get<BoxCollider>(), Owner.Children[0]);

    /// <summary>Its step of each frame.</summary>
    protected abstract void Act();

    /// <summary>Gives its side one repair.</summary>
    protected abstract void outRegeItem();

    /// <summary>Gives its side one supply.</summary>
    protected abstract void outRegeAmmoItem();

    protected virtual void ReportLeaving() { }

    protected void AddBarrier(int points) => barrier = Math.Min(barrier + points, FullBarrier);

    protected virtual void GlimpseBars() => spaceship.barDisplay(FullArmor, armor, FullBarrier, barrier);

    protected void KeepBarsShown() => spaceship.alwaysBarDisplay(FullArmor, armor, FullBarrier, barrier);

    /// <summary>Takes its picture and size. An unknown size class gives it no hit box.</summary>
    protected void BuildHull(Picture picture, int sizeClass, Table<HullSize> sizes, int drawOrder)
    {
        huge = sizeClass;
        Hull.Size = Vector2.Zero;
        if (sizes.Find(sizeClass) is { } size)
        {
            (Hull.Size, Owner.LocalScale) = (size.Box, size.Scale);
            (explosion_no, effect_sprite_no) = (size.Explosion, size.StatusPicture);
        }
        var sprite = Owner.Get<Sprite>();
        sprite.Picture = picture;
        sprite.Order = DrawOrder.OfShip(drawOrder, sprite.DrawnSize.X);
    }

    protected void CreateBars(int sizeClass)
    {
        spaceship.armorDisplay(sizeClass);
        spaceship.barrierDisplay(sizeClass);
    }

    /// <summary>A ship without a generator has no barrier.</summary>
    protected void FitGenerator(int id)
    {
        var generator = GeneratorData.FindGenerator(generator_no = id);
        max_barrier = generator?.Barrier ?? 0;
        barrier_regene = generator?.Regeneration ?? 0;
    }

    protected void ReadDisplayOptions()
    {
        damage_out = DOS.Setting(Option.DamageNumbers);
        isExplosionOut = DOS.Setting(Option.ExplosionsOff) != 1;
        foreach (var weapon in Weapons)
        {
            weapon.Shot.isOut = DOS.Setting(weapon.Rules.HideOption) != 1;
            weapon.Shot.isSEOut = DOS.Setting(weapon.Rules.MuteOption) != 1;
            weapon.Shot.isExplosionOut = isExplosionOut;
        }
    }

    /// <summary>Starts what goes on for the ship's whole life: its barrier's regeneration, and its repairs and supplies.</summary>
    protected void BeginUpkeep()
    {
        Every(1, barrierRegene);
        Every(rege_time_ini, outRegeItem);
        Every(rege_ammo_time_ini, outRegeAmmoItem);
    }

    /// <summary>Waits, acts and waits again until the ship is gone. A period of 0 or less means never.</summary>
    protected void Every(float seconds, Action act)
    {
        if (seconds > 0)
            Run(Repeat(seconds, act));
    }

    protected void Explode()
    {
        spaceship.Explosion(explosion_no, isExplosionOut);
        Owner.Destroy();
    }

    protected void PlayDeathSound() =>
        SoundManagerScript.Instance?.PlaySE(SoundManagerScript.GetShipExplosionSeIndex(huge));

    private IEnumerable<Wait> Repeat(float seconds, Action act)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            if (!Owner.IsDying)
                act();
        }
    }

    private void barrierRegene()
    {
        if (barrier < FullBarrier && !IsShocked)
            AddBarrier(barrier_regene);
    }
}
