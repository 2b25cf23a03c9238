namespace Drakmoor.Game;

/// <summary>The body that every ship has beside its controller. This file: what it puts into the world.</summary>
public sealed partial class SpaceShip : Component
{
    private const float BoxScatter = 0.1f;

    /// <summary>Where spent shots wait.</summary>
    public static readonly Vector2 stackPosition = new(-24000, -24000);

    /// <summary>By the damage-number option.</summary>
    private static readonly int[] DamageFontSizes = [40, 30, 60, 20];

    /// <summary>A <see cref="ShipMode"/>.</summary>
    public int ship_mode;

    /// <summary>The shot fired last.</summary>
    public Shot1? shot1;

    public Arsenal Arsenal { get; init; } = Arsenal.Player;

    public void MainShot(SceneObject origin, int weapon_no, int mode, int from_shot, in ShotModifiers modifiers) =>
        Shoot(origin, new WeaponKey(WeaponKind.Main, weapon_no), mode, from_shot, modifiers);

    public void SubShot(SceneObject origin, int weapon_no, int mode, int from_shot, in ShotModifiers modifiers) =>
        Shoot(origin, new WeaponKey(WeaponKind.Sub, weapon_no), mode, from_shot, modifiers);

    public void BarrageShot(SceneObject origin, int weapon_no, int mode, int from_shot, in ShotModifiers modifiers) =>
        Shoot(origin, new WeaponKey(WeaponKind.Barrage, weapon_no), mode, from_shot, modifiers);

    /// <summary>Fires one shot from a muzzle. A full pool never costs a shot: one is made outside it.</summary>
    public void Shoot(SceneObject origin, WeaponKey weapon, int mode, int from_shot, in ShotModifiers modifiers)
    {
        if (weapon.Id < 0)
            return;
        var template = Arsenal.Shot(weapon.Kind);
        var (position, rotation, _) = origin.Placement;
        shot1 = Shot1.Take(template, position, rotation) ?? template.Create(position, rotation).Get<Shot1>();
        shot1.ShotStart(weapon.Id, mode, weapon.Kind, from_shot, modifiers);
    }

    public void Explosion(int explosion_no, bool isExplosionOut) =>
        Pool.GetObjectPool(BattleTemplates.DeathExplosion)
            .Place<Explosion>(Position, Owner.Rotation)
            ?.setSprite(explosion_no, isExplosionOut);

    /// <summary>Floats a hit's damage up from the shot or blast that dealt it.</summary>
    public void DamageOut(SceneObject shotOrigin, int damage_data, int parmDamageOut)
    {
        if (damage_data < 1 || shotOrigin.Position is not { X: not 0, Y: not 0 } place)
            return;
        int size = DamageFontSizes[(uint)parmDamageOut < DamageFontSizes.Length ? parmDamageOut : 1];
        Pool.GetObjectPool(BattleTemplates.DamageNumber)
            .Place<DamageText>(place, rotation: 0)
            ?.setText(DamageFigures.Of(damage_data), Color.White, size);
    }

    /// <summary>Drops a box for each item; a negative kind drops nothing.</summary>
    public void ItemOut(params ReadOnlySpan<Item> items)
    {
        foreach (var item in items)
        {
            if (item.Kind < 0)
                continue;
            var scatter = new Vector2(Rng.Range(-BoxScatter, BoxScatter), Rng.Range(-BoxScatter, BoxScatter));
            var box = BattleTemplates.ItemBox.Create(Position + scatter).Get<ItemBoxScript>();
            (box.item_race, box.item_no) = item;
            box.ItemStart();
        }
    }

    /// <summary>Launches one carrier craft.</summary>
    public void playerSubShipOut(int ship_no, float speed_per)
    {
        var craft = BattleTemplates.Craft.Create(Position, Owner.Rotation).Get<PlayerSubShipScript>();
        craft.speed_per = speed_per;
        craft.createShip(ship_no);
    }
}

/// <summary>The kinds of ship.</summary>
public static class ShipMode
{
    public const int Flagship = 0;
    public const int Craft = 1;
    public const int Consort = 2;
    public const int Enemy = 3;
}
