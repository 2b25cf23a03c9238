namespace Drakmoor.Pilot;

/// <summary>One click on a row of one of the factory's lists.</summary>
internal readonly record struct Order(string List, string Row, int Gold);

/// <summary>The factory orders that would put a thing in the player's hands; null where there are none.</summary>
internal sealed class Workshop(DataObjectScript dos)
{
    /// <summary>Nobody develops more levels than this for the sake of one item.</summary>
    private const int MostLevels = 40;

    /// <summary>By weapon kind, the buttons of the factory and of the dock alike.</summary>
    public static readonly string[] WeaponButtons = ["MainButton", "SubButton", "BarrageButton"];

    public Order[]? For(ShipRow ship) =>
        new ShipOrder(dos, ship) switch
        {
            { IsBuilt: true } => [],
            { Level: >= 1, Gold: int gold } => [new("ShipButton", $"{ship.Id}", gold)],
            _ => null,
        };

    public Order[]? For(WeaponRow weapon) =>
        dos.OwnedWeapons(weapon.Kind).ContainsKey(weapon.Id) ? [] : Develop(weapon, levels: 1);

    /// <summary>One more level than is owned.</summary>
    public Order[]? Raise(WeaponRow weapon) =>
        Develop(weapon, levels: dos.OwnedWeapons(weapon.Kind).GetValueOrDefault(weapon.Id) + 1);

    public Order[]? For(GeneratorRow generator) =>
        dos.generator_list.ContainsKey(generator.Id) ? [] : Develop(generator, levels: 1);

    private static Order[]? Then(Order[]? sources, Order order, int levels) =>
        sources == null ? null : [.. sources, .. Enumerable.Repeat(order, levels)];

    private Order[]? Develop(WeaponRow weapon, int levels)
    {
        int lacking = levels - dos.OwnedWeapons(weapon.Kind).GetValueOrDefault(weapon.Id);
        if (lacking <= 0)
            return [];
        // The starting weapons are developed from each other, so that way lies a circle.
        if (lacking > MostLevels || weapon.Source is not { } source || weapon.Id == WeaponId.Starting)
            return null;
        Order order = new(WeaponButtons[weapon.Kind], weapon.Kind + NameData.CONMA + weapon.Id, weapon.Price);
        return Then(Develop(WeaponData.Weapon(source), lacking * weapon.SourceLevel), order, lacking);
    }

    private Order[]? Develop(GeneratorRow generator, int levels)
    {
        int lacking = levels - dos.generator_list.GetValueOrDefault(generator.Id);
        if (lacking <= 0)
            return [];
        if (lacking > MostLevels || generator.SourceKind < 0)
            return null;
        Order order = new("GeneButton", $"{generator.Id}", generator.DevelopmentGold);
        var source = GeneratorData.Generator(generator.SourceId);
        return Then(Develop(source, lacking * generator.SourceLevel), order, lacking);
    }
}
