/*
 * Fills the lists from which a weapon or a generator is picked. Each list goes through its data
 * table, keeps the rows that are owned, and turns each into a ListEntry keyed by id for Rebuild. A
 * row's button hands that id to Choose on the equipment screen concerned.
 */
namespace Drakmoor.Game;

/// <summary>The owned weapons of one slot that the type filter lets through, type by type.</summary>
public sealed class ScrollControllerEW() : FleetList<ScrollControllerEW2>(ChoiceRow.Height)
{
    /// <param name="weapon_type">A <see cref="WeaponKind"/>.</param>
    public void WeaponList(int weapon_type)
    {
        var offered = FunctionScript.getWeaponHaveList(DOS, weapon_type);
        // The sorted table sets the order and the offered weapons decide only membership, so an
        // offered id without a table row is not shown.
        Rebuild(WeaponData.SortedByType(weapon_type).Where(weapon => offered.ContainsKey(weapon.Id)).Select(Describe));
    }

    /// <summary>
    /// The name is followed by six facts, as many as LayChoice lays out. G7 keeps seven significant
    /// digits, so 0.30000001 shows as 0.3.
    /// </summary>
    private ListEntry Describe(WeaponRow weapon) =>
        new(
            weapon.Id,
            weapon.Icon(),
            PictureShape.Equipment,
            weapon.Id == DOS.FittedWeapon(weapon.Kind),
            weapon.Name,
            WeaponCaption.Type + NameData.WEAPON_TYPE[weapon.Type],
            WeaponCaption.Power + DOS.PowerText(weapon),
            $"{WeaponCaption.Range}{weapon.Range:G7}",
            $"{WeaponCaption.Reload}{weapon.ReloadTime:G7}",
            WeaponCaption.Volley + weapon.ShotsPerVolley,
            WeaponCaption.Weight + weapon.Weight
        )
        {
            Level = WeaponCaption.Level + DOS.LevelOf(weapon),
        };
}

public sealed class ScrollControllerEW2 : ChoiceRow
{
    public void choiceWeaponAction() => World.Get<EquipScript>().Choose(Id);

    /// <summary>
    /// No room is kept free for further buttons, so the returned rectangle has no use here.
    /// </summary>
    protected internal override void Lay(Rect row) => LayChoice(row, choiceWeaponAction);
}

/// <summary>The owned generators.</summary>
public sealed class ScrollControllerGene() : FleetList<ScrollControllerGene2>(ChoiceRow.Height)
{
    /// <summary>
    /// Having the key is enough to be listed; the value stored under it is not looked at.
    /// </summary>
    public void GeneList() =>
        Rebuild(GeneratorData.Generators.Where(row => DOS.generator_list.ContainsKey(row.Id)).Select(Describe));

    /// <summary>
    /// The level is an ordinary text here, the last one, so the entry's Level stays empty.
    /// </summary>
    private ListEntry Describe(GeneratorRow generator) =>
        new(
            generator.Id,
            Pictures.Generator,
            PictureShape.Equipment,
            generator.Id == DOS.generator_no,
            GeneratorCaption.Name + generator.Name,
            GeneratorCaption.Type + NameData.GENE_TYPE[generator.Type],
            GeneratorCaption.Barrier + generator.Barrier,
            GeneratorCaption.Regeneration + generator.Regeneration,
            GeneratorCaption.Weight + generator.Weight,
            GeneratorCaption.Level + DOS.LevelOf(generator)
        );
}

public sealed class ScrollControllerGene2 : ChoiceRow
{
    public void choiceGeneAction() => World.Get<EquipGene>().Choose(Id);

    protected internal override void Lay(Rect row) => LayChoice(row, choiceGeneAction);
}
