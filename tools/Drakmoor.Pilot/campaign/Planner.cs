namespace Drakmoor.Pilot;

/// <summary>One way to fill one slot of a fleet.</summary>
/// <param name="Damage">A second, against each group of the <see cref="Opposition"/>.</param>
internal sealed record Choice(int Id, float[] Damage, long Gold = 0, int Weight = 0)
{
    /// <summary>Barrier used a second.</summary>
    public float Drain { get; init; }

    /// <summary>Of escorts.</summary>
    public int Count { get; init; }
}

internal sealed record Plan(Loadout Loadout, int Escort, int Escorts, float Strength);

/// <summary>Chooses the strongest fleet against an area that the purse can pay for, by rules of thumb.</summary>
internal sealed class Planner(DataObjectScript dos, AreaRow area)
{
    // The slots after the three weapons.
    private const int Generator = 3;
    private const int Craft = 4;
    private const int Escorts = 5;

    /// <summary>About as long as a run lasts, less what its supply boxes make up for.</summary>
    private const float SecondsOfFire = 300;

    private readonly Opposition opposition = new(area);
    private readonly Admission admitted = Admission.To(area);
    private readonly Workshop workshop = new(dos);

    // Escorts that are withdrawn give back their price and their crew.
    private readonly long budget =
        dos.gold + dos.consortship_list.Sum(escort => (long)escort.Value * PriceOf(dos, PlayerData.Ship(escort.Key)));
    private readonly long people =
        dos.population + dos.consortship_list.Sum(escort => (long)escort.Value * PlayerData.Ship(escort.Key).Crew);

    private Choice Nothing => new(-1, opposition.NoDamage);

    /// <summary>Null if no flagship that the area admits can be had.</summary>
    public Plan? Best()
    {
        Choice[][] weapons = [.. WeaponKind.All.Select(kind => Weapons(kind).ToArray())];
        Choice[] generators = [.. Generators()];
        return Designs(admitted.Flagship)
            .Select(hull => Fill(hull.Ship, hull.Gold, Slots(hull.Ship)))
            .MaxBy(plan => plan.Strength);

        Choice[][] Slots(ShipRow ship) =>
            [
                .. WeaponKind.All.Select(kind => ship.HasWeaponSlot(kind) ? weapons[kind] : []),
                ship.HasGeneratorSlot ? generators : [],
                ship.HasHangar ? [.. CraftFor(ship)] : [],
                [.. EscortsFor(ship)],
            ];
    }

    private static int PriceOf(DataObjectScript dos, ShipRow escort) =>
        FunctionScript.checkNeedGold(
            escort.DevelopmentGold,
            dos.dev_ship_list.GetValueOrDefault(escort.Id),
            escort.DevelopmentLevel,
            dos.earth_level
        );

    private static long? GoldFor(Order[]? orders) => orders?.Sum(order => (long)order.Gold);

    /// <summary>From a bare hull, takes the step that gives the most for its gold and weight until none is left.</summary>
    private Plan Fill(ShipRow ship, long hullGold, Choice[][] slots)
    {
        Choice[] fit = [.. slots.Select(_ => Nothing)];
        fit[Generator] = Nothing with { Id = 0, Weight = GeneratorData.Generator(0).Weight };
        float capacity = ship.LoadCapacity + FunctionScript.getMaxWeight(dos);
        while (BestStep() is var (slot, choice))
            fit[slot] = choice;
        Loadout loadout = new(ship.Id, fit[0].Id, fit[1].Id, fit[2].Id, fit[Generator].Id, fit[Craft].Id);
        return new(loadout, fit[Escorts].Id, fit[Escorts].Count, Strength(ship, fit));

        (int, Choice)? BestStep()
        {
            long goldLeft = budget - hullGold - fit.Sum(choice => choice.Gold);
            float room = capacity - fit.Sum(choice => choice.Weight);
            float strength = Strength(ship, fit);
            (float Worth, (int, Choice)? Step) best = (0, null);
            foreach (var (slot, held) in fit.ToArray().Index())
            {
                foreach (var choice in slots[slot])
                {
                    float gold = choice.Gold - held.Gold;
                    float weight = choice.Weight - held.Weight;
                    if (choice.Gold - held.Gold > goldLeft || weight > room)
                        continue;
                    fit[slot] = choice;
                    // A small gain is not worth emptying the purse for.
                    float gain = MathF.Log(Strength(ship, fit) / strength) - 0.1f * gold / (budget + 1);
                    float worth = gain / (0.05f + Math.Max(gold, 0) / (budget + 1) + Math.Max(weight, 0) / capacity);
                    if (gain > 0.001f && worth > best.Worth)
                        best = (worth, (slot, choice));
                }
                fit[slot] = held;
            }
            return best.Step;
        }
    }

    /// <summary>Firepower counts for more than armor, since a sunk enemy fires no more.</summary>
    private float Strength(ShipRow ship, Choice[] fit)
    {
        var generator = GeneratorData.Generator(fit[Generator].Id);
        float supply = generator.Regeneration + dos.SkillPoints(Job.BarrierRegeneration);
        float drain = fit[0].Drain + fit[1].Drain + fit[2].Drain;
        float powered = Math.Min((supply + generator.Barrier / 60f) / Math.Max(drain, 0.01f), 1);
        Span<float> damage = stackalloc float[opposition.GroupCount];
        foreach (var choice in fit)
        {
            for (int group = 0; group < damage.Length; group++)
                damage[group] += choice.Damage[group] * (choice.Drain > 0 ? powered : 1);
        }
        float shield = 4 * generator.Barrier + 60 * Math.Max(supply - drain, 0);
        return MathF.Sqrt((ship.Armor + shield) / (1 - 0.8f * ship.Evasion / 100)) / opposition.SecondsToBeat(damage);
    }

    private IEnumerable<(ShipRow Ship, long Gold)> Designs(Func<ShipRow, bool> isAdmitted) =>
        from ship in PlayerData.Ships.Where(isAdmitted)
        let gold = GoldFor(workshop.For(ship))
        where gold <= budget
        select (ship, gold!.Value);

    private IEnumerable<Choice> Weapons(int kind) =>
        from weapon in WeaponData.SortedByType(kind).Where(admitted.Weapon)
        let gold = GoldFor(workshop.For(weapon))
        where gold <= budget
        let skill = FunctionScript.getWeaponStatusLv(dos.SkillPoints(SlotRules.Of(kind).PowerSkill))
        let bonus = LevelBonus(weapon) + skill
        let shots = weapon.ShotsPerVolley / weapon.ReloadTime
        let supplied = weapon.IsEnergy ? 1 : Math.Min(weapon.Ammunition / shots / SecondsOfFire, 1)
        select new Choice(weapon.Id, opposition.DamageOf(weapon, bonus, supplied), gold!.Value, weapon.Weight)
        {
            Drain = weapon.IsEnergy ? shots * (weapon.EnergyPerShot + bonus / 500) : 0,
        };

    private IEnumerable<Choice> Generators() =>
        from generator in GeneratorData.Generators
        let gold = GoldFor(workshop.For(generator))
        where gold <= budget
        select new Choice(generator.Id, opposition.NoDamage, gold!.Value, generator.Weight);

    /// <summary>Craft are lost or out of fuel about half of the time.</summary>
    private IEnumerable<Choice> CraftFor(ShipRow flagship) =>
        from design in Designs(ship =>
            admitted.Craft(ship) && dos.subship_list.ContainsKey(ship.Id) == dos.ship_list.ContainsKey(ship.Id)
        )
        where design.Ship.CraftWeight < flagship.LoadCapacity
        select new Choice(
            design.Ship.Id,
            DamageOf(design.Ship, flagship.CraftCount / 2f * Stamina(design.Ship, flagship)),
            design.Gold,
            design.Ship.CraftWeight
        );

    private IEnumerable<Choice> EscortsFor(ShipRow flagship) =>
        from design in Designs(ship =>
            admitted.Escort(ship) && dos.consortship_list.ContainsKey(ship.Id) == dos.ship_list.ContainsKey(ship.Id)
        )
        let most = (int)Math.Min(JobClassData.Rank(dos.class_id).EscortLimit, people / design.Ship.Crew)
        from count in new[] { most, most * 2 / 3, most / 3 }.Where(count => count > 0).Distinct()
        let gold = (design.Ship == flagship ? 0 : design.Gold) + (long)count * PriceOf(dos, design.Ship)
        select new Choice(design.Ship.Id, DamageOf(design.Ship, count * Stamina(design.Ship, flagship)), gold)
        {
            Count = count,
        };

    /// <summary>The share of a run that an escort lasts, if the flagship is a match for the area.</summary>
    private static float Stamina(ShipRow escort, ShipRow flagship) =>
        escort.Armor / (escort.Armor + 0.1f * Math.Min(flagship.Armor, 1_000_000));

    private int LevelBonus(WeaponRow weapon) =>
        FunctionScript.getPlusPower(weapon.Power, dos.OwnedWeapons(weapon.Kind).GetValueOrDefault(weapon.Id));

    private float[] DamageOf(ShipRow escort, float count) =>
        WeaponKind
            .All.Select(kind => WeaponData.FindWeapon(kind, escort.Weapon(kind)))
            .OfType<WeaponRow>()
            .Select(weapon => opposition.DamageOf(weapon, LevelBonus(weapon), count))
            .Aggregate(opposition.NoDamage, (sum, damage) => [.. sum.Zip(damage, (a, b) => a + b)]);
}
