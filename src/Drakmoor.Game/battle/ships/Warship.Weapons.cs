/*
 * Gives read access to the figures of a ship's three weapon slots and drives their volleys. Each
 * figure is looked up in Weapons when it is read, so nothing is kept here that could fall out of
 * step with the slots. BeginVolleys starts a separate repeating routine for each fitted weapon,
 * and each round calls the subclass's Attack with that weapon's kind. FireVolley turns one volley
 * into calls of SpaceShip.Shoot from the muzzle, so a subclass that aims with GetAim has to do so
 * first.
 */
namespace Drakmoor.Game;

// The three weapons, and their figures under the names by which the screens know them.
public abstract partial class Warship
{
    /// <summary>By <see cref="WeaponKind"/>.</summary>
    public abstract ReadOnlySpan<WeaponSlot> Weapons { get; }

    /// <summary>
    /// The kind serves as the index, so a subclass must keep its slots in the order of the
    /// WeaponKind values; a span too short for a kind throws here.
    /// </summary>
    public int main_weapon_no => Weapons[WeaponKind.Main].WeaponNumber;
    public int sub_weapon_no => Weapons[WeaponKind.Sub].WeaponNumber;
    public int barrage_weapon_no => Weapons[WeaponKind.Barrage].WeaponNumber;

    public bool main_shot_r => Weapons[WeaponKind.Main].IsOn;
    public bool sub_shot_r => Weapons[WeaponKind.Sub].IsOn;
    public bool barrage_shot_r => Weapons[WeaponKind.Barrage].IsOn;

    /// <summary>
    /// BeginVolleys reads the reload time once, so a change made later shows here but does not
    /// alter the pace of a routine already running.
    /// </summary>
    public float main_shot_time_ini => Weapons[WeaponKind.Main].ReloadTime;
    public float sub_shot_time_ini => Weapons[WeaponKind.Sub].ReloadTime;
    public float barrage_shot_time_ini => Weapons[WeaponKind.Barrage].ReloadTime;

    public int main_shot_num => Weapons[WeaponKind.Main].ShotsPerVolley;
    public int sub_shot_num => Weapons[WeaponKind.Sub].ShotsPerVolley;
    public int barrage_shot_num => Weapons[WeaponKind.Barrage].ShotsPerVolley;

    public int main_power_plus => Weapons[WeaponKind.Main].Shot.power_plus;
    public int sub_power_plus => Weapons[WeaponKind.Sub].Shot.power_plus;
    public int barrage_power_plus => Weapons[WeaponKind.Barrage].Shot.power_plus;

    public int main_speed_plus => Weapons[WeaponKind.Main].Shot.speed_plus;
    public int sub_speed_plus => Weapons[WeaponKind.Sub].Shot.speed_plus;
    public int barrage_speed_plus => Weapons[WeaponKind.Barrage].Shot.speed_plus;

    public float main_time_plus => Weapons[WeaponKind.Main].Shot.time_plus;
    public float sub_time_plus => Weapons[WeaponKind.Sub].Shot.time_plus;
    public float barrage_time_plus => Weapons[WeaponKind.Barrage].Shot.time_plus;

    public int main_pene_plus => Weapons[WeaponKind.Main].Shot.penetrate_plus;
    public int sub_pene_plus => Weapons[WeaponKind.Sub].Shot.penetrate_plus;
    public int barrage_pene_plus => Weapons[WeaponKind.Barrage].Shot.penetrate_plus;

    public float main_sanpu_per => Weapons[WeaponKind.Main].Shot.sanpu_per;
    public float sub_sanpu_per => Weapons[WeaponKind.Sub].Shot.sanpu_per;
    public float barrage_sanpu_per => Weapons[WeaponKind.Barrage].Shot.sanpu_per;

    public int main_abs_power => Weapons[WeaponKind.Main].Shot.abs_power;
    public int sub_abs_power => Weapons[WeaponKind.Sub].Shot.abs_power;
    public int barrage_abs_power => Weapons[WeaponKind.Barrage].Shot.abs_power;

    public float main_hit_rate_plus => Weapons[WeaponKind.Main].Shot.hit_rate_plus;
    public float sub_hit_rate_plus => Weapons[WeaponKind.Sub].Shot.hit_rate_plus;
    public float barrage_hit_rate_plus => Weapons[WeaponKind.Barrage].Shot.hit_rate_plus;

    public int main_break_shot_plus => Weapons[WeaponKind.Main].Shot.break_shot;
    public int sub_break_shot_plus => Weapons[WeaponKind.Sub].Shot.break_shot;
    public int barrage_break_shot_plus => Weapons[WeaponKind.Barrage].Shot.break_shot;

    /// <summary>Turns the muzzle for the next volley.</summary>
    public abstract void GetAim();

    /// <summary>
    /// Attacks at once, apart from the reload routine: it neither waits for that clock nor resets
    /// it.
    /// </summary>
    public void mainShotAttack() => Attack(WeaponKind.Main);

    public void subShotAttack() => Attack(WeaponKind.Sub);

    public void barrageShotAttack() => Attack(WeaponKind.Barrage);

    /// <summary>
    /// Builds a new array at each call, so that ships do not share slots.
    /// </summary>
    protected static WeaponSlot[] EmptySlots() => [new(WeaponKind.Main), new(WeaponKind.Sub), new(WeaponKind.Barrage)];

    /// <summary>A volley falls due. One that cannot be fired is skipped, not put off.</summary>
    protected abstract void Attack(int kind);

    /// <summary>Lets each fitted weapon attack by itself, first one reload from now.</summary>
    protected void BeginVolleys()
    {
        foreach (var weapon in Weapons)
        {
            // Fitting is checked only now: a weapon fitted later gets no routine. A second call of
            // this method would add a second set of routines beside the first.
            if (weapon.Row != null)
                Run(Repeat(weapon.ReloadTime, () => Attack(weapon.Kind)));
        }
    }

    /// <summary>
    /// All shots of a volley leave within this one call, with the same modifiers. With 3 shots per
    /// volley Shoot runs three times; with 0 or fewer, not at all. A negative weapon number also
    /// fires nothing, as Shoot returns early.
    /// </summary>
    protected void FireVolley(WeaponSlot weapon, int mode, int from_shot, in ShotModifiers modifiers)
    {
        for (int shot = 0; shot < weapon.ShotsPerVolley; shot++)
            spaceship.Shoot(
                shot_transform,
                new WeaponKey(weapon.Kind, weapon.WeaponNumber),
                mode,
                from_shot,
                modifiers
            );
    }
}
