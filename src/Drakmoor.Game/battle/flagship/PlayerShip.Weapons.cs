/*
 * Runs the flagship's three weapons in battle. WorkWeapons gives main, sub and barrage their turn
 * in that order, and Work counts a weapon down, charges its cost and calls Attack, which restarts
 * the countdown and fires. All of them pay from the same barrier, so an earlier weapon can leave
 * too little for a later one. Ammunition returns through ammoPlus, which RefillAmmunition calls at
 * intervals once the refill chip has a level.
 */
namespace Drakmoor.Game;

// Its weapons: their switches, their countdowns and their ammunition.
public sealed partial class PlayerShip
{
    private const float AmmoRefillPeriod = 10;

    private float chip_ammo_rege_time = AmmoRefillPeriod;

    /// <summary>The percentage of each magazine that comes back by itself at intervals.</summary>
    public int chip_ammo_rege;

    // Which firing range this is. The second allows three main volleys, the third a stretch of sub-weapon frames.
    public bool isOnePunche;
    public bool isOnePunche2;
    public bool isOnePunche3;
    public bool isOnePunche4;
    public int OnePunche2Num = 3;
    public int OnePunche3Num = 99_999;

    public bool isOnePunche2END => OnePunche2Num <= 0;
    public bool isOnePunche3END => OnePunche3Num <= 0;

    public float main_shot_time => weapons[WeaponKind.Main].Countdown;
    public float sub_shot_time => weapons[WeaponKind.Sub].Countdown;
    public float barrage_shot_time => weapons[WeaponKind.Barrage].Countdown;

    public int mainAmmo => weapons[WeaponKind.Main].Ammo;
    public int subAmmo => weapons[WeaponKind.Sub].Ammo;
    public int barrageAmmo => weapons[WeaponKind.Barrage].Ammo;

    public int mainAmmoMax => weapons[WeaponKind.Main].AmmoMax;
    public int subAmmoMax => weapons[WeaponKind.Sub].AmmoMax;
    public int barrageAmmoMax => weapons[WeaponKind.Barrage].AmmoMax;

    public int mainEGain => weapons[WeaponKind.Main].EnergyCost;
    public int subEGain => weapons[WeaponKind.Sub].EnergyCost;
    public int barrageEGain => weapons[WeaponKind.Barrage].EnergyCost;

    /// <summary>Flips a weapon's switch, and keeps it so for the next battle.</summary>
    public override bool ToggleWeapon(int kind)
    {
        var weapon = weapons[kind];
        if (IsLost)
            return weapon.IsOn;
        // Remarks only on switching on. At fitting, sanpu_per is minus the spread chip's level
        // plus the accuracy chip's, so levels 30 and 10 give -20.
        if (weapon.Toggle() && weapon.Shot.sanpu_per < 0)
            SCS?.Remark(AiLine.WideBarrage);
        KeepSwitch(weapon);
        return weapon.IsOn;
    }

    /// <summary>Restores a percentage of each magazine.</summary>
    public void ammoPlus(int regAmmo)
    {
        foreach (var weapon in weapons)
        {
            int rounds = DOS.isDEBUG ? weapon.AmmoMax : BattleMath.Portion(regAmmo, weapon.AmmoMax);
            weapon.Ammo = Math.Min(weapon.Ammo + rounds, weapon.AmmoMax);
        }
    }

    protected override void Attack(int kind)
    {
        var weapon = weapons[kind];
        weapon.Countdown = weapon.ReloadTime;
        if (weapon.IsOn)
            FireVolley(weapon, WeaponData.FromPayer);
    }

    private void KeepSwitch(FlagshipWeapon weapon)
    {
        // A ref to the matching setting, so the assignment below writes into DOS itself and not
        // into a local copy.
        ref bool kept = ref weapon.Kind == WeaponKind.Main
            ? ref DOS.main_keep
            : ref weapon.Kind == WeaponKind.Sub ? ref DOS.sub_keep : ref DOS.barrage_keep;
        kept = weapon.IsOn;
    }

    private void RefillAmmunition()
    {
        // Without the chip the test stops at its first half, and the timer stands still.
        if (chip_ammo_rege > 0 && BattleMath.RunsOut(ref chip_ammo_rege_time, AmmoRefillPeriod, DeltaTime))
            ammoPlus(chip_ammo_rege);
    }

    private void WorkWeapons()
    {
        var (main, sub, barrage) = (weapons[WeaponKind.Main], weapons[WeaponKind.Sub], weapons[WeaponKind.Barrage]);
        // Work must come before the isOnePunche2 test, or the main weapon would fire only on that
        // range. Extra volleys are barred there, so each count is one volley: 3, 2, 1, 0, then
        // silence.
        if (main.IsOn && !isOnePunche2END && Work(main, mayFireExtra: !isOnePunche2) && isOnePunche2)
            OnePunche2Num--;
        if (sub.IsOn && !isOnePunche3END)
        {
            // Asked before Work, which may spend what CanPay looks at. Counts every frame the
            // weapon could pay, fired or not.
            if (isOnePunche3 && sub.CanPay(barrier))
                OnePunche3Num--;
            Work(sub, mayFireExtra: true);
        }
        if (barrage.IsOn && !isOnePunche2)
            Work(barrage, mayFireExtra: false);
    }

    /// <summary>Counts a weapon down while it can pay, and says whether it fired.</summary>
    private bool Work(FlagshipWeapon weapon, bool mayFireExtra)
    {
        // Runs even while the weapon cannot pay, but an extra volley only ever follows a regular
        // one. With a period of 29 and volleys every 4 seconds, it waits for the one at 32.
        weapon.ExtraVolleyCountdown -= DeltaTime;
        if (!weapon.CanPay(barrier) || !BattleMath.RunsOut(ref weapon.Countdown, weapon.ReloadTime, DeltaTime))
            return false;
        weapon.Pay(ref barrier);
        Attack(weapon.Kind);
        if (mayFireExtra && weapon is { ExtraVolleyPeriod: > 0, ExtraVolleyCountdown: <= 0 })
        {
            weapon.ExtraVolleyCountdown = weapon.ExtraVolleyPeriod;
            Attack(weapon.Kind);
        }
        return true;
    }
}
