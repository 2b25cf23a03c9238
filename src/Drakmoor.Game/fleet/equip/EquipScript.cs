/*
 * Shows and changes the weapon in one of the flagship's slots. DOS.equip_mode gives the slot, and
 * the choice, the owned weapons, the offer and the lists all follow from it, so it has to be set
 * before the overlay starts. ShowItem writes the figures from the fitted row, and the base class
 * saves after it.
 */
namespace Drakmoor.Game;

/// <summary>Fits the weapon slot that <see cref="DataObjectScript.equip_mode"/> names.</summary>
public sealed class EquipScript() : EquipOverlay<WeaponRow>("Equip")
{
    /// <summary>
    /// A reference into the slot for this kind, so a new choice is fitted as soon as it is
    /// assigned.
    /// </summary>
    protected override ref int Picked => ref DOS.FittedWeapon(Kind);

    protected override OrderedDictionary<int, int> Owned => DOS.OwnedWeapons(Kind);

    protected override IEnumerable<int> Offered => FunctionScript.getWeaponHaveList(DOS, Kind).Keys;

    protected override WeaponRow? Item => WeaponData.FindWeapon(Kind, Picked);

    private int Kind => DOS.equip_mode;

    /// <summary>
    /// EmptySlot also redraws, and that saves the empty slot.
    /// </summary>
    public void RemoveEquip() => EmptySlot(WeaponId.None);

    public override void readList() => At("infoPanel").ShowList<ScrollControllerEW>().WeaponList(Kind);

    public void readFList() => At("infoPanel2").ShowList<ScrollControllerFW>().WeaponList(Kind);

    public void closePanel2() => At("infoPanel2").Active = false;

    /// <summary>
    /// The types are switched first and the list is rebuilt after, so that it shows the new state.
    /// </summary>
    public void checkAllFillter()
    {
        SwitchAllTypes(DOS.weapon_type_out_list);
        readFList();
    }

    public override void CloseEquip() => Scenes.deleteEquip();

    /// <summary>In all three weapon slots, whichever is open.</summary>
    protected override void OfferNone() => Loadout.OfferNoWeapon(DOS);

    protected override void ShowItem()
    {
        ShowPicture(Item?.Icon());
        Write("WeaponNum", Counter);
        // For an empty slot the title says that nothing is fitted instead of naming the slot.
        Write("Tilte", WeaponCaption.Slot + (Item == null ? NameData.NAME_NOTTHING : NameData.EQUIP_MODE[Kind]));
        Show("Name", WeaponCaption.Name, row => row.Name);
        Show("Type", WeaponCaption.Type, row => NameData.WEAPON_TYPE[row.Type]);
        Show("Level", WeaponCaption.Level, row => DOS.LevelOf(row));

        Show("Power", WeaponCaption.Power, DOS.PowerText);
        // This "Num" is the volley; the position in the list goes to "WeaponNum" above.
        Show("Num", WeaponCaption.Volley, row => row.ShotsPerVolley);
        Show("Reload", WeaponCaption.Reload, row => $"{row.ReloadTime:G7}");
        Show("Penetrate", WeaponCaption.Penetration, PenetrationText);
        // A negative number means no explosion; 0 is still shown as a figure.
        Show(
            "Bomb",
            WeaponCaption.Explosion,
            row => row.ExplosionNumber < 0 ? NameData.NAME_NOTTHING : row.ExplosionNumber
        );
        Show("Heat", WeaponCaption.Heat, row => row.HeatChance);
        Show("Electro", WeaponCaption.Electro, row => row.ElectroChance);

        Show("Range", WeaponCaption.Range, row => $"{row.Range:G7}");
        Show("Speed", WeaponCaption.Speed, row => $"{row.Speed:G7}");
        Show("Homing", WeaponCaption.Homing, row => $"{row.Homing:G7}");
        Show("Sanpu", WeaponCaption.Spread, row => $"{row.Spread:G7}");

        Show("Weight", WeaponCaption.Weight, row => FunctionScript.WeightOf(DOS, row));
        // Anything below 1 counts as unlimited, so 0 shows the text for infinite and 1 shows as 1.
        Show("Ammo", WeaponCaption.Ammunition, row => row.Ammunition < 1 ? NameData.NAME_INFINI : row.Ammunition);
        Write("Gain", WeaponCaption.Energy);
        // Written as empty text for solid shot and empty slots, or the energy figures of the
        // weapon shown before would stay.
        Write("GainT", Item is { IsEnergy: true } weapon ? EnergyText(weapon) : "");
    }

    /// <summary>Only the chips for solid shot in the main and sub slots are shown.</summary>
    private string PenetrationText(WeaponRow weapon)
    {
        // Energy weapons, and barrage weapons of either sort, fall through to 0 and show the bare
        // figure. Solid shot in the main slot with penetration 40 and chip level 3 shows 40 with a
        // bonus of 3.
        int bonus = (weapon.IsEnergy, Kind) switch
        {
            (false, WeaponKind.Main) => DOS.ChipLevel(Chip.MainPenetration),
            (false, WeaponKind.Sub) => DOS.ChipLevel(Chip.SubPenetration),
            _ => 0,
        };
        return bonus > 0 ? weapon.Penetration.Plus(bonus) : $"{weapon.Penetration}";
    }

    /// <summary>"12×3×95%": per shot, shots per volley, and what the energy-saving chip leaves of that.</summary>
    private string EnergyText(WeaponRow weapon)
    {
        // The chip level counts in percentage points, so level 5 leaves 95.
        int percent = 100 - DOS.ChipLevel(Chip.EnergySaving);
        // The percent sign is added after joining, so no multiplication sign comes before it.
        return string.Join(NameData.KAKERU, weapon.EnergyPerShot, weapon.ShotsPerVolley, percent) + NameData.PER;
    }
}
