namespace Drakmoor.Game;

// What the flagship carries, and how much it may.
public static partial class FunctionScript
{
    /// <summary>Each level of proficiency with humans beyond this one adds 1 to the load capacity.</summary>
    private const int HumanLevelsWithoutLoadBonus = 99;

    /// <summary>By weapon kind: the chip that lightens it.</summary>
    private static readonly int[] WeaponWeightChips = [Chip.MainWeight, Chip.SubWeight, Chip.BarrageWeight];

    /// <summary>The load capacity that the captain adds to the ship's own.</summary>
    public static int getMaxWeight(DataObjectScript dos)
    {
        int humanLevel = getJukuLv(dos, dos.ship_type_list.GetValueOrDefault(ShipType.Human));
        return dos.SkillPoints(Job.LoadCapacity) + Math.Max(humanLevel - HumanLevelsWithoutLoadBonus, 0);
    }

    /// <summary>The weight of the flagship's fit. What the ship has no slot for stays at home.</summary>
    public static int getWeight(DataObjectScript dos)
    {
        var ship = PlayerData.Ship(dos.ship_no);
        int load = 0;
        foreach (int kind in WeaponKind.All)
        {
            if (ship.HasWeaponSlot(kind) && WeaponData.FindWeapon(kind, dos.FittedWeapon(kind)) is { } weapon)
                load += WeightOf(dos, weapon);
        }
        if (ship.HasGeneratorSlot && GeneratorData.FindGenerator(dos.generator_no) is { } generator)
            load += WeightOf(dos, generator);
        if (ship.HasHangar && PlayerData.FindShip(dos.subship_no) is { } craft)
            load += craft.CraftWeight;
        return load;
    }

    /// <summary>What a weapon weighs aboard the flagship, with the chips as they are set.</summary>
    public static int WeightOf(DataObjectScript dos, WeaponRow weapon) =>
        Lightened(weapon.Weight, dos.ChipLevel(WeaponWeightChips[weapon.Kind]));

    public static int WeightOf(DataObjectScript dos, GeneratorRow generator) =>
        Lightened(generator.Weight, dos.ChipLevel(Chip.GeneratorWeight));

    /// <summary>Each chip level takes off a tenth of a percent.</summary>
    private static int Lightened(int weight, int chipLevel) => weight - Ceiling(chipLevel / 1000f * weight);
}
