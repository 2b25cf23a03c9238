/*
 * Fills the books of weapons and generators by handing ShowMet the rows, a test for which are met,
 * and a Describe method that turns a row into a LibraryEntry. The entry's keys must match the
 * label names in the book's Lines. Ownership is read from DOS.
 */
namespace Drakmoor.Game;

// The books of weapons and of generators.
public sealed partial class ScrollController
{
    /// <summary>
    /// Weapons are grouped in the order of WeaponKind.All, and sorted by type within each kind.
    /// </summary>
    public void WeaponList() =>
        ShowMet(
            Book.Weapons,
            [.. WeaponKind.All.SelectMany(WeaponData.SortedByType)],
            weapon => RevealsAll || Owns(weapon),
            Describe
        );

    public void GeneratorList() => ShowMet(Book.Generators, GeneratorData.Generators.Rows, Owns, Describe);

    private bool Owns(WeaponRow weapon) => DOS.OwnedWeapons(weapon.Kind).ContainsKey(weapon.Id);

    /// <summary>
    /// RevealsAll can list a weapon the player does not own; its added power is then left blank
    /// after the caption. A weapon with 0 ammunition shows its energy per shot instead.
    /// </summary>
    private LibraryEntry Describe(WeaponRow weapon)
    {
        string number = NameData.NOPOCHI + weapon.Id;
        int level = DOS.LevelOf(weapon);
        // Ownership is kept by kind and then by id, so the detail panel needs Key2 as well as Key
        // to find the weapon.
        return new(weapon.Icon(), PictureShape.Equipment)
        {
            Key = weapon.Id,
            Key2 = $"{weapon.Kind}",
            ["Text0"] = number,
            ["Text1"] = weapon.Name,
            Level = WeaponCaption.Level + level,
            ["Text3"] = WeaponCaption.Slot + NameData.EQUIP_MODE[weapon.Kind] + number,
            ["Text4"] = WeaponCaption.Type + NameData.WEAPON_TYPE[weapon.Type],
            ["Text5"] = WeaponCaption.Power + weapon.Power,
            ["Text6"] =
                WeaponCaption.AddedPower + (Owns(weapon) ? FunctionScript.getPlusPower(weapon.Power, level) : ""),
            ["Text7"] =
                weapon.Ammunition != 0
                    ? WeaponCaption.Ammunition + weapon.Ammunition
                    : WeaponCaption.Energy + weapon.EnergyPerShot,
            ["Text8"] = WeaponCaption.Weight + weapon.Weight,
        };
    }

    private bool Owns(GeneratorRow generator) => DOS.generator_list.ContainsKey(generator.Id);

    /// <summary>
    /// Key stays null because generators have no detail panel.
    /// </summary>
    private LibraryEntry Describe(GeneratorRow generator) =>
        new(Pictures.Generator, PictureShape.Equipment)
        {
            ["Text0"] = NameData.NOPOCHI + generator.Id,
            ["Text1"] = GeneratorCaption.Name + generator.Name,
            Level = Owns(generator) ? NameData.LEV + DOS.LevelOf(generator) : "",
            ["Text3"] = GeneratorCaption.Barrier + generator.Barrier,
            ["Text5"] = GeneratorCaption.Regeneration + generator.Regeneration,
        };
}
