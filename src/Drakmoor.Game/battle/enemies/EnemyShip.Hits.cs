namespace Drakmoor.Game;

// Its defences against shots and blasts.
public sealed partial class EnemyShip
{
    /// <summary>A fortress cannon's shot that keeps no more power than this is spent.</summary>
    private const int LeastCarriedPower = 100;

    // Percent cuts against energy shots, other shots and blasts; 0 or less is none.
    public float Edamage_rate = -1;
    public float Pdamage_rate = -1;
    public float Bdamage_rate = -1;

    /// <summary>Percent chance to let a blast pass.</summary>
    public float Bevasion;

    /// <summary>Unless it is -1, every hit does just this much.</summary>
    public int protecter = -1;

    public int max_damage;

    /// <summary>Above 0, blasts can knock boxes of resource out of it, and this adds to their worth.</summary>
    public int drop_item_resoruce;

    protected override bool Evades(Shot1 shot) => evasion > 0 && evasion > RollToHit(shot);

    protected override void Soften(Shot1 shot)
    {
        if (protecter >= 0 && !WeaponType.HasFixedPower(shot.weapon_type))
            shot.power = protecter;
        shot.power = BattleMath.Cut(shot.power, shot.need_E >= 1 ? Edamage_rate : Pdamage_rate);
        shot.SpendAbsolutePower();
        shot.power = Math.Min(shot.power, max_damage);
    }

    protected override int ShockChanceOf(Shot1 shot) => shot.electro_power + (playerShip?.shiptype_23 ?? 0);

    protected override int PowerLeftIn(Shot1 shot, int damage)
    {
        if (shot.weapon_type != WeaponType.FortressCannon || playerShip is not { chip_37: > 0 })
            return shot.power;
        int carried = Math.Min(shot.power + BattleMath.Floor(playerShip.chip_37 * damage), damage);
        return carried > LeastCarriedPower ? carried : 0;
    }

    protected override void TakeBlast(Explosion blast)
    {
        if (Bevasion > 0 && Bevasion > BattleMath.Roll())
            return;
        blast.power = protecter >= 0 ? protecter : Math.Min(BattleMath.Cut(blast.power, Bdamage_rate), max_damage);
        Absorb(blast);
        armor = Math.Max(armor, 0);
        if (drop_item_resoruce >= 1 && !isRANK)
            ShedResource(Math.Min(blast.explosion_no, 15));
        GlimpseBars();
    }

    protected override void Touch(Collider other)
    {
        if (other.Owner.Find<Aim>() is { isTouch: true })
            PickByTouch();
    }

    protected override void Succumb() => playerEnd();

    /// <summary>The larger the blast, the likelier and richer the box.</summary>
    private void ShedResource(int blastSize)
    {
        if (Rng.Range(0, 20 - blastSize) <= 1)
            spaceship.ItemOut(new Item(ItemKind.Resource, drop_item_resoruce + blastSize));
    }
}
