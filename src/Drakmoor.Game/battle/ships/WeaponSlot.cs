/*
 * Holds what is fitted in one weapon slot, and the table of constants that differ between the
 * kinds of weapon. Fit looks up the row for the slot's kind and copies its reload time and volley
 * size into settable properties, so changes to them stay with this slot and last until the next
 * Fit. Rules indexes the shared table by the same kind, which lets code read the right option,
 * chip or skill number from a property without branching on the kind.
 */
namespace Drakmoor.Game;

/// <summary>One of a ship's three weapons in battle.</summary>
public class WeaponSlot(int kind)
{
    /// <summary>What each of its shots is fired with.</summary>
    public ShotModifiers Shot = new();

    /// <summary>A <see cref="WeaponKind"/>.</summary>
    public int Kind => kind;

    /// <summary>
    /// A kind outside the table throws here, on first use, and not when the slot is constructed.
    /// </summary>
    public SlotRules Rules => SlotRules.Of(kind);

    public int WeaponNumber { get; private set; } = WeaponId.None;

    /// <summary>Null while the slot is empty.</summary>
    public WeaponRow? Row { get; private set; }

    /// <summary>Seconds between volleys.</summary>
    public float ReloadTime { get; set; }

    public int ShotsPerVolley { get; set; }

    /// <summary>Whether it fires or holds fire.</summary>
    public bool IsOn { get; set; }

    /// <summary>
    /// Discards any changes made to the reload time and volley size, so adjustments must be applied
    /// after it. Shot and IsOn are left alone: a slot that was on stays on even when the new number
    /// finds no row.
    /// </summary>
    public void Fit(int weaponNumber)
    {
        // Kept even when no row matches, so Row, not this number, tells whether there is a weapon.
        WeaponNumber = weaponNumber;
        Row = WeaponData.FindWeapon(kind, weaponNumber);
        ReloadTime = Row?.ReloadTime ?? 0;
        ShotsPerVolley = Row?.ShotsPerVolley ?? 0;
    }

    /// <summary>Flips the switch, if there is a weapon, and says how it stands.</summary>
    public bool Toggle() => IsOn ^= Row != null;
}

/// <summary>The options, chips, skills and proficiencies that act on one kind of weapon. -1 is none.</summary>
public sealed record SlotRules
{
    /// <summary>
    /// The position is the kind: 0 main, 1 sub, 2 barrage. Reordering the entries would give each
    /// weapon another's chips and skills.
    /// </summary>
    private static readonly SlotRules[] ByKind =
    [
        new()
        {
            HideOption = Option.MainShotsOff,
            MuteOption = Option.MainSoundOff,
            AccuracyChip = Chip.MainAccuracy,
            HeavyChip = Chip.HeavyMain,
            PenetrationChip = Chip.MainPenetration,
            EnergyPenetrationChip = Chip.MainEnergyPenetration,
            ShortRangeChip = Chip.MainShortRange,
            HitRateChip = Chip.MainHitRate,
            EscortReloadChip = Chip.EscortMainReload,
            EnemyDelayChip = Chip.EnemyMainDelay,
            PowerSkill = Job.MainPower,
            PowerProficiency = ShipType.Gunship,
            ExtraVolleyProficiency = ShipType.Dreadnought,
        },
        new()
        {
            HideOption = Option.SubShotsOff,
            MuteOption = Option.SubSoundOff,
            AccuracyChip = Chip.SubAccuracy,
            HeavyChip = Chip.HeavySub,
            PenetrationChip = Chip.SubPenetration,
            EnergyPenetrationChip = Chip.SubEnergyPenetration,
            ShortRangeChip = Chip.SubShortRange,
            HitRateChip = Chip.SubHitRate,
            EscortReloadChip = Chip.EscortSubReload,
            EnemyDelayChip = Chip.EnemySubDelay,
            PowerSkill = Job.SubPower,
            PowerProficiency = ShipType.SF,
            ExtraVolleyProficiency = ShipType.SA,
        },
        new()
        {
            HideOption = Option.BarrageShotsOff,
            MuteOption = Option.BarrageSoundOff,
            SpreadChip = Chip.BarrageSpread,
            HeavyChip = Chip.HeavyBarrage,
            PenetrationChip = Chip.BarragePenetration,
            EnergyPenetrationChip = Chip.BarrageEnergyPenetration,
            ShortRangeChip = Chip.BarrageShortRange,
            HitRateChip = Chip.BarrageHitRate,
            EnemyDelayChip = Chip.EnemyBarrageDelay,
            PowerSkill = Job.BarragePower,
            PowerProficiency = ShipType.Cruiser,
        },
    ];

    /// <summary>
    /// A property without an initializer falls back to 0, not -1, so a new entry must set it or it
    /// will refer to number 0.
    /// </summary>
    public int HideOption { get; private init; }
    public int MuteOption { get; private init; }
    public int AccuracyChip { get; private init; } = -1;
    public int SpreadChip { get; private init; } = -1;
    public int HeavyChip { get; private init; }
    public int PenetrationChip { get; private init; }
    public int EnergyPenetrationChip { get; private init; }
    public int ShortRangeChip { get; private init; }
    public int HitRateChip { get; private init; }
    public int EscortReloadChip { get; private init; } = -1;
    public int EnemyDelayChip { get; private init; }
    public int PowerSkill { get; private init; }
    public int PowerProficiency { get; private init; }
    public int ExtraVolleyProficiency { get; private init; } = -1;

    public static SlotRules Of(int kind) => ByKind[kind];
}
