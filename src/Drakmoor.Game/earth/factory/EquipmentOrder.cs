namespace Drakmoor.Game;

/// <summary>The development of a weapon or generator: each level takes gold and some levels of its source.</summary>
public sealed class EquipmentOrder(
    DataObjectScript dos,
    EquipmentOrder.Stock product,
    EquipmentOrder.Stock source,
    int levelsNeeded,
    int price
)
{
    private const int GeneratorKind = 3;

    public Stock Product => product;
    public Stock Source => source;
    public int LevelsNeeded => levelsNeeded;
    public int Price => price;

    public FactoryOffer Offer =>
        source.Level < levelsNeeded ? FactoryOffer.ShortOfLevels
        : dos.gold < price ? FactoryOffer.ShortOfGold
        : FactoryOffer.Develop;

    /// <summary>Null unless the weapon has a source and the captain owns it, be it at level 0.</summary>
    public static EquipmentOrder? For(DataObjectScript dos, WeaponRow weapon)
    {
        if (weapon.Source is not { } key || !dos.OwnedWeapons(key.Kind).ContainsKey(key.Id))
            return null;
        return new(dos, StockOf(weapon), StockOf(WeaponData.Weapon(key)), weapon.SourceLevel, weapon.Price);

        Stock StockOf(WeaponRow row) => new(dos.OwnedWeapons(row.Kind), row.Id, row.Name);
    }

    /// <summary>Null unless the generator has a source and the captain owns it, be it at level 0.</summary>
    public static EquipmentOrder? For(DataObjectScript dos, GeneratorRow generator)
    {
        if (generator.SourceKind != GeneratorKind || !dos.generator_list.ContainsKey(generator.SourceId))
            return null;
        var source = StockOf(GeneratorData.Generator(generator.SourceId));
        return new(dos, StockOf(generator), source, generator.SourceLevel, generator.DevelopmentGold);

        Stock StockOf(GeneratorRow row) => new(dos.generator_list, row.Id, row.Name);
    }

    /// <summary>Develops so many levels, or as many as there are the means for.</summary>
    public void Place(int levels)
    {
        for (; levels > 0 && Offer == FactoryOffer.Develop && product.Level < dos.weapon_level_max; levels--)
        {
            product.Add(1);
            source.Add(-levelsNeeded);
            dos.gold -= price;
        }
    }

    /// <summary>One item's entry in a list of what is owned.</summary>
    public sealed class Stock(OrderedDictionary<int, int> owned, int id, string name)
    {
        public string Name => name;
        public int Level => owned.GetValueOrDefault(id);

        public void Add(int levels) => owned[id] = Level + levels;
    }
}
