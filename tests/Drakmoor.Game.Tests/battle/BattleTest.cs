/*
 * Gives battle tests a skirmish and the means to stage a single hit in it. Rows are looked up by
 * their traits, ships are held still with Pin, and Hit or Blast puts an opposing shot or explosion
 * on a ship and steps the field until contacts are found. Settings that must be in place from the
 * start go through Begin, which replaces the current skirmish, so it comes before any ship is
 * added.
 */
namespace Drakmoor.Game.Tests;

/// <summary>A test on an open battlefield. Weapons and ships are picked by their traits, so tuning breaks nothing.</summary>
public abstract class BattleTest
{
    protected static readonly Vector2 Ahead = new(5, 1);

    /// <summary>
    /// Built on first use, so a test that calls Begin first does not pay for a default skirmish.
    /// </summary>
    protected Skirmish Field
    {
        get => field ??= new Skirmish();
        private set;
    }

    protected DataObjectScript Dos => Field.DOS;
    protected PlayerShip Flagship => Field.Flagship;
    protected StageCotrolScript Stage => Field.Stage;

    protected static WeaponRow Bullet => Weapon(row => IsPlain(row) && !row.IsEnergy);
    protected static WeaponRow Beam => Weapon(row => IsPlain(row) && row.IsEnergy);

    /// <summary>
    /// Takes the first row that fits, in the order of the data, and throws if none does.
    /// </summary>
    protected static WeaponRow Weapon(Func<WeaponRow, bool> fits) => WeaponData.All.First(fits);

    protected static WeaponRow WeaponOfType(int type) => Weapon(row => row.Type == type);

    protected static int Design(Func<ShipRow, bool> fits) => PlayerData.Ships.First(fits).Id;

    protected static int DesignOfType(int type) => Design(ship => ship.ShipType == type);

    protected static int Foe(Func<EnemyRow, bool> fits) => EnemyData.Enemies.First(fits).Id;

    /// <summary>
    /// Level 1 needs no points and each further one 300, so level 3 gives 600.
    /// </summary>
    protected static int PointsForLevel(int proficiency) => (proficiency - 1) * 300;

    protected static List<T> All<T>()
        where T : class => World.Current.FindAll<T>();

    /// <summary>Fires a shot that hangs where it is put, with all the penetration it can use.</summary>
    protected static Shot1 Hang(
        WeaponRow weapon,
        int side,
        Vector2 place,
        ShotModifiers? modifiers = null,
        float rotation = 0
    )
    {
        var shot = Shot1.Take(Arsenal.Of(side).Shot(weapon.Kind), place, rotation)!;
        shot.ShotStart(
            weapon.Id,
            side,
            weapon.Kind,
            WeaponData.FromPayer,
            (modifiers ?? new()) with
            {
                isHorming = false,
            }
        );
        // Stopping and the penetration follow ShotStart, so that they have the last word over what
        // it sets.
        shot.Stop();
        shot.penetrate = 100;
        return shot;
    }

    /// <summary>Makes a ship hold still and hold fire, with these defences and no others.</summary>
    protected static T Pin<T>(T ship, int barrier = 0, int armor = 1000)
        where T : Warship
    {
        (ship.max_barrier, ship.barrier, ship.barrier_regene) = (barrier, barrier, 0);
        (ship.max_armor, ship.max_armor_plus, ship.armor) = (armor, 0, armor);
        (ship.evasion, ship.anti_heat, ship.anti_electro, ship.speed) = (0, 100, 100, 0);
        // A speed of 0 does not take away the motion that the ship already has, so it is stopped
        // as well. The two casts give null for other kinds of ship, and the calls are then
        // skipped.
        ship.spaceship.Stop();
        (ship as EnemyShip)?.stopShot();
        (ship as PlayerSubShipScript)?.moveSet(Formation.Hold);
        return ship;
    }

    protected void Begin(Action<DataObjectScript>? prepare = null, int seed = 1) => Field = new Skirmish(prepare, seed);

    protected EnemyShip Target(int barrier = 0, int armor = 1000, Vector2? at = null, int id = 0) =>
        Pin(Field.AddEnemy(id, at ?? Ahead), barrier, armor);

    protected PlayerSubShipScript Consort(int id = ShipId.Workboat) => Field.AddConsort(id, new Vector2(-5, 2));

    /// <summary>Lets an opposing shot of this power meet a ship.</summary>
    protected Shot1 Hit(Warship ship, int power, WeaponRow? weapon = null, ShotModifiers? modifiers = null)
    {
        var shot = Hang(weapon ?? Bullet, OpponentOf(ship), ship.Position + new Vector2(0, 0.01f), modifiers);
        // Set after Hang, so it replaces the weapon's own power, and before the contacts are
        // looked for, so it counts for this hit.
        shot.power = power;
        FindContacts();
        return shot;
    }

    protected Explosion Blast(Warship ship, int power)
    {
        int side = OpponentOf(ship);
        var blast = PoolE.GetObjectPool(Arsenal.Of(side).Blast).Place<Explosion>(ship.Position, rotation: 0)!;
        // The explosion's row is the first with number 3 and a positive time; the power comes from
        // the caller.
        blast.setSpriteTime(Weapon(row => row is { ExplosionNumber: 3, ExplosionTime: > 0 }), power, true, side, 1);
        FindContacts();
        return blast;
    }

    /// <summary>Two frames always hold a contact step.</summary>
    protected void FindContacts() => Field.Step(2);

    /// <summary>
    /// The two sides are opposite numbers, so changing the sign gives the other one.
    /// </summary>
    private static int OpponentOf(Warship ship) => -BattleLayers.SideOf(ship.Owner.Layer);

    /// <summary>
    /// Keeps out weapons with follow-ups, heat, electricity or homing, whose extra effects would
    /// blur the result of a single hit.
    /// </summary>
    private static bool IsPlain(WeaponRow row) =>
        row is { ExplosionNumber: < 0, FollowUp: null, HeatChance: 0, ElectroChance: 0, Homing: 0, SizeClass: <= 2 }
        && row is { LifeTime: >= 0.5f, Type: < WeaponType.Shield and not WeaponType.FortressCannon };
}
