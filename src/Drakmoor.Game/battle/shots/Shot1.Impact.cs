namespace Drakmoor.Game;

// What wears a shot down, and what it leaves behind.
public sealed partial class Shot1
{
    // The penetration that these two weapon types take from the shots they cross.
    private const int DefenseFieldWear = 100;
    private const int AbsorptionWear = 20;

    /// <summary>This life's explosion has been left.</summary>
    private bool isExplsionOutEnd = true;

    /// <summary>Ends the shot's life.</summary>
    public void toPool()
    {
        explosionout(pool_no: 1);
        Position = SpaceShip.stackPosition;
        if (isPool && shotPoolTemplate != null)
            Pool.GetObjectPool(shotPoolTemplate).Release(Owner);
        else
            Owner.Active = false;
    }

    /// <summary>Leaves the weapon's explosion, once, with whatever power the shot still has.</summary>
    public void explosionout(int pool_no)
    {
        if (isExplsionOutEnd || weapon_data.ExplosionNumber < 0)
            return;
        isExplsionOutEnd = true;
        PoolE
            .GetObjectPool(arsenal.Blast)
            .Place<Explosion>(Position, Owner.Rotation)
            ?.setSpriteTime(weapon_data, power, Modifiers.isExplosionOut, shot_mode, pool_no);
    }

    public void BarrierExplosion() => Spark(Arsenal.BarrierSpark);

    public void ArmorExplosion() => Spark(Arsenal.ArmorSpark);

    /// <summary>Adds the absolute power, which counts only at the first hit.</summary>
    internal void SpendAbsolutePower()
    {
        if (abs_power < 1)
            return;
        power += abs_power;
        Modifiers.abs_power = 0;
    }

    /// <summary>Where it met a hull: here, unless it was fast enough to pass right through in one step.</summary>
    internal Vector2 PointOfImpact(Collider hull)
    {
        if (hitBox.Overlaps(hull))
            return Position;
        var step = rd2.Velocity * World.Clock.FixedStep;
        float past = Vector2.Dot(Position - hull.Position, step) / Math.Max(step.LengthSquared(), float.Epsilon);
        return Position - step * Math.Clamp(past, 0, 1);
    }

    protected override void ContactExited(Collider other)
    {
        if (other.Layer == BattleLayers.DestroyArea || BattleLayers.SideOf(other.Layer) == -shot_mode)
            penetrate--;
        if (other.Owner.Find<Shot1>() is { IsActive: true } crossed && WearOn(crossed) is > 0 and int wear)
        {
            crossed.penetrate -= wear;
            if (crossed.penetrate <= 0)
                crossed.toPool();
        }
        if (penetrate <= 0)
            toPool();
    }

    protected override void Destroyed()
    {
        if (!isPool && !World.Scenes.IsUnloading)
            explosionout(pool_no: 0);
    }

    private int WearOn(Shot1 crossed) =>
        weapon_type switch
        {
            WeaponType.EnergyAbsorption => crossed.need_E >= 1 ? AbsorptionWear : 0,
            _ when crossed.shot_mode == shot_mode => 0,
            WeaponType.DefenseField => DefenseFieldWear,
            _ => Modifiers.break_shot,
        };

    /// <summary>Along the shot's bearing, and mirrored by the side that fired it, however homing has turned it.</summary>
    private void Spark(Template spark)
    {
        if (Position is { X: not 0, Y: not 0 } place)
            Pool.GetObjectPool(spark).Place<ExplosionEffect>(place, Owner.Rotation)?.SetEffect(shot_mode);
    }
}
