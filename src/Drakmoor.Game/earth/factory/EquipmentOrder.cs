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
        return new(dos, StockOf(dos, weapon), StockOf(dos, WeaponData.Weapon(key)), weapon.SourceLevel, weapon.Price);
    }

    /// <summary>
    /// Null unless the generator has a source and the captain owns it, be it at level 0. The source is a generator
    /// or, by its kind, a main, sub or barrage weapon.
    /// </summary>
    public static EquipmentOrder? For(DataObjectScript dos, GeneratorRow generator)
    {
        if (SourceOf(dos, generator) is not { IsOwned: true } source)
            return null;
        var product = new Stock(dos.generator_list, generator.Id, generator.Name);
        return new(dos, product, source, generator.SourceLevel, generator.DevelopmentGold);
    }

    private static Stock? SourceOf(DataObjectScript dos, GeneratorRow generator)
    {
        var (kind, id) = (generator.SourceKind, generator.SourceId);
        if (kind == GeneratorKind)
            return GeneratorData.FindGenerator(id) is { } source ? new(dos.generator_list, id, source.Name) : null;
        return WeaponKind.All.Contains(kind) && WeaponData.FindWeapon(kind, id) is { } weapon
            ? StockOf(dos, weapon)
            : null;
    }

    private static Stock StockOf(DataObjectScript dos, WeaponRow weapon) =>
        new(dos.OwnedWeapons(weapon.Kind), weapon.Id, weapon.Name);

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
        public bool IsOwned => owned.ContainsKey(id);

        public void Add(int levels) => owned[id] = Level + levels;
    }
}
