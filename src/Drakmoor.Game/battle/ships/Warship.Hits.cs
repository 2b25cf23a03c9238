namespace Drakmoor.Game;

// The steps of a hit that all ships share. Every change of power is written into the shot or blast, so the next ship
// meets what this one left of it.
public abstract partial class Warship
{
    /// <summary>Percent chance to let a shot pass.</summary>
    public float evasion;

    /// <summary>Penetration that a shot loses here, beyond the usual one.</summary>
    public int reduce_penetrate;

    protected sealed override void ContactEntered(Collider other)
    {
        if (other.Owner.Find<Shot1>() is { } shot)
            Meet(shot);
        else if (other.Owner.Find<Explosion>() is { } blast)
            TakeBlast(blast);
        else
            Touch(other);
        CheckEnd();
    }

    /// <summary>The roll that a shot makes against evasion. It misses when the evasion is higher.</summary>
    protected static int RollToHit(Shot1 shot) =>
        BattleMath.Roll() + Math.Max(BattleMath.Ceiling(shot.hit_rate_plus), 0);

    protected abstract bool Evades(Shot1 shot);

    /// <summary>Turns the shot's power into the damage that it deals to this ship.</summary>
    protected abstract void Soften(Shot1 shot);

    protected abstract void TakeBlast(Explosion blast);

    /// <summary>Meets something that is neither shot nor blast.</summary>
    protected abstract void Touch(Collider other);

    /// <summary>Its armor has run out, to a hit or else to fire.</summary>
    protected abstract void Succumb();

    /// <summary>After every contact: a ship left without armor meets its end, once.</summary>
    protected virtual void CheckEnd()
    {
        if (armor <= 0 && !PLAYER_END)
            Succumb();
    }

    protected virtual int ShockChanceOf(Shot1 shot) => shot.electro_power;

    /// <summary>The power that a shot flies on with after dealing its damage.</summary>
    protected virtual int PowerLeftIn(Shot1 shot, int damage) => shot.power;

    /// <summary>
    /// Blasts treat barriers differently from shots: one that breaks the barrier costs as much armor as there was
    /// barrier, and is that weak from then on. The armor may end below 0.
    /// </summary>
    protected void Absorb(Explosion blast)
    {
        ShowDamage(blast, blast.power);
        if (barrier >= 1 && blast.power < barrier)
        {
            barrier -= blast.power;
            return;
        }
        if (barrier >= 1)
            (blast.power, barrier) = (barrier, 0);
        armor -= Math.Max(blast.power, 0);
    }

    private void Meet(Shot1 shot)
    {
        if (Evades(shot))
            return;
        // Sparks, numbers and the blast belong on the hull, even if the shot has already passed it.
        var flownTo = shot.Position;
        shot.Position = shot.PointOfImpact(Hull);
        TakeShot(shot);
        if (shot.penetrate <= 0 || shot.power <= 0)
            shot.toPool();
        else
            shot.Position = flownTo;
    }

    private void TakeShot(Shot1 shot)
    {
        Soften(shot);
        int damage = shot.power;
        ShowDamage(shot, damage);
        Absorb(shot);
        if (!IsBurning)
            heatAttack(shot.heat_power);
        if (!IsShocked)
            electroAttack(ShockChanceOf(shot));
        GlimpseBars();
        shot.penetrate = Math.Max(shot.penetrate - 1 - reduce_penetrate, 0);
        shot.power = PowerLeftIn(shot, damage);
    }

    /// <summary>The barrier first, then the armor. Whatever both together cannot take stays in the shot.</summary>
    private void Absorb(Shot1 shot)
    {
        if (barrier >= 1)
        {
            Drain(ref barrier);
            shot.BarrierExplosion();
        }
        if (shot.power >= 1)
        {
            Drain(ref armor);
            shot.ArmorExplosion();
        }

        void Drain(ref int points)
        {
            int taken = Math.Min(points, shot.power);
            points -= taken;
            shot.power -= taken;
        }
    }

    private void ShowDamage(Component source, int damage)
    {
        if (damage_out != NoDamageNumbers)
            spaceship.DamageOut(source.Owner, damage, damage_out);
    }
}
