namespace Drakmoor.Pilot;

/// <summary>One way to fill one slot of a fleet.</summary>
/// <param name="Damage">A second, against each group of the <see cref="Opposition"/>.</param>
internal sealed record Choice(int Id, float[] Damage, long Gold = 0, int Weight = 0)
{
    // The barrier that a weapon uses: a second, and at once.
    public float Drain { get; init; }
    public int VolleyEnergy { get; init; }

    // Of ships: how many escorts, and the price of building their design.
    public int Count { get; init; }
    public long DesignGold { get; init; }
}

/// <summary>All that the player owns or could pay for and that an area admits, sized up against its enemies.</summary>
internal sealed class Market(DataObjectScript dos, AreaRow area)
{
    /// <summary>About as long as a run lasts, less what its supply boxes make up for.</summary>
    private const float SecondsOfFire = 300;

    /// <summary>So much power bonus costs an energy weapon one more point of barrier a shot.</summary>
    private const int PowerPerEnergy = 500;

    private readonly Admission admitted = Admission.To(area);
    private readonly Workshop workshop = new(dos);

    // Escorts that are withdrawn give back their crew and their price.
    private readonly long people = dos.population + Refund(dos, escort => escort.Crew);
    public long Budget { get; } = dos.gold + Refund(dos, escort => PriceOf(dos, escort));

    public Opposition Opposition { get; } = new(area);
    public Choice Nothing => new(-1, Opposition.NoDamage);

    public IEnumerable<(ShipRow Ship, long Gold)> Flagships() => Designs(admitted.Flagship);

    public IEnumerable<Choice> Weapons(int kind) =>
        from weapon in WeaponData.SortedByType(kind).Where(admitted.Weapon)
        let gold = GoldFor(workshop.For(weapon))
        where gold <= Budget
        let bonus = LevelBonus(weapon)
            + FunctionScript.getWeaponStatusLv(dos.SkillPoints(SlotRules.Of(kind).PowerSkill))
        let shots = weapon.ShotsPerVolley / weapon.ReloadTime
        let energy = weapon.IsEnergy ? weapon.EnergyPerShot + bonus / PowerPerEnergy : 0
        let supplied = weapon.IsEnergy ? 1 : Math.Min(weapon.Ammunition / shots / SecondsOfFire, 1)
        select new Choice(weapon.Id, Opposition.DamageOf(weapon, bonus, supplied), gold!.Value, weapon.Weight)
        {
            Drain = shots * energy,
            VolleyEnergy = weapon.ShotsPerVolley * energy,
        };

    public IEnumerable<Choice> Generators() =>
        from generator in GeneratorData.Generators
        let gold = GoldFor(workshop.For(generator))
        where gold <= Budget
        select new Choice(generator.Id, Opposition.NoDamage, gold!.Value, generator.Weight);

    /// <summary>Craft are lost or out of fuel about half of the time.</summary>
    public IEnumerable<Choice> Craft(ShipRow flagship) =>
        from design in Designs(ship => admitted.Craft(ship) && Serves(ship, dos.subship_list))
        select Squadron(design, flagship, flagship.CraftCount / 2f) with
        {
            Weight = design.Ship.CraftWeight,
        };

    /// <summary>Half of a fleet's escorts, with half of the people to crew them.</summary>
    public IEnumerable<Choice> Escorts(ShipRow flagship, int most) =>
        from design in Designs(ship => admitted.Escort(ship) && Serves(ship, dos.consortship_list))
        let crewed = (int)Math.Min(most, people / 2 / design.Ship.Crew)
        from count in new[] { crewed, crewed / 2 }.Where(count => count > 0)
        select Squadron(design, flagship, count) with
        {
            Count = count,
            Gold = (long)count * PriceOf(dos, design.Ship),
        };

    private static long Refund(DataObjectScript dos, Func<ShipRow, long> ofOne) =>
        dos.consortship_list.Sum(escort => escort.Value * ofOne(PlayerData.Ship(escort.Key)));

    private static int PriceOf(DataObjectScript dos, ShipRow escort) =>
        FunctionScript.checkNeedGold(
            escort.DevelopmentGold,
            dos.dev_ship_list.GetValueOrDefault(escort.Id),
            escort.DevelopmentLevel,
            dos.earth_level
        );

    private static long? GoldFor(Order[]? orders) => orders?.Sum(order => (long)order.Gold);

    /// <summary>Only building a ship puts it on the lists of escorts and craft; a gift may be on neither.</summary>
    private bool Serves(ShipRow ship, OrderedDictionary<int, int> list) =>
        list.ContainsKey(ship.Id) || !dos.ship_list.ContainsKey(ship.Id);

    private IEnumerable<(ShipRow Ship, long Gold)> Designs(Func<ShipRow, bool> isAdmitted) =>
        from ship in PlayerData.Ships.Where(isAdmitted)
        let gold = GoldFor(workshop.For(ship))
        where gold <= Budget
        select (ship, gold!.Value);

    private Choice Squadron((ShipRow Ship, long Gold) design, ShipRow flagship, float count)
    {
        var ship = design.Ship;
        // If the flagship is a match for the area, a ship with a tenth of its armor lasts half of a run.
        float stamina = ship.Armor / (ship.Armor + 0.1f * Math.Min(flagship.Armor, 1_000_000));
        var damage = WeaponKind
            .All.Select(kind => WeaponData.FindWeapon(kind, ship.Weapon(kind)))
            .OfType<WeaponRow>()
            .Select(weapon => Opposition.DamageOf(weapon, LevelBonus(weapon), count * stamina))
            .Aggregate(Opposition.NoDamage, (sum, more) => [.. sum.Zip(more, (a, b) => a + b)]);
        return new(ship.Id, damage) { DesignGold = ship == flagship ? 0 : design.Gold };
    }

    private int LevelBonus(WeaponRow weapon) =>
        FunctionScript.getPlusPower(weapon.Power, dos.OwnedWeapons(weapon.Kind).GetValueOrDefault(weapon.Id));
}
