namespace Drakmoor.Pilot;

internal sealed record Plan(Loadout Loadout, (int Ship, int Count)[] Escorts, float Strength);

/// <summary>Chooses the strongest fleet against an area that the purse can pay for, by rules of thumb.</summary>
internal sealed class Planner(DataObjectScript dos, Market market)
{
    // The slots after the three weapons. Two of escorts let a fleet mix shells and beams.
    private const int Generator = 3;
    private const int Craft = 4;
    private const int FirstEscorts = 5;

    /// <summary>Null if no flagship that the area admits can be had.</summary>
    public Plan? Best()
    {
        Choice[][] weapons = [.. WeaponKind.All.Select(kind => market.Weapons(kind).ToArray())];
        Choice[] generators = [.. market.Generators()];
        int escorts = JobClassData.Rank(dos.class_id).EscortLimit;
        var plans =
            from hull in market.Flagships()
            let slots = Slots(hull.Ship)
            from generator in FirstGenerators(hull.Ship, market.Budget - hull.Gold)
            select Fill(hull.Ship, market.Budget - hull.Gold, slots, generator);
        return plans.MaxBy(plan => plan.Strength);

        Choice[][] Slots(ShipRow ship) =>
            [
                .. WeaponKind.All.Select(kind => ship.HasWeaponSlot(kind) ? weapons[kind] : []),
                ship.HasGeneratorSlot ? generators : [],
                ship.HasHangar ? [.. market.Craft(ship)] : [],
                [.. market.Escorts(ship, most: escorts - escorts / 2)],
                [.. market.Escorts(ship, most: escorts / 2)],
            ];

        // An energy weapon and a generator for it are worth little apart, so no single step would lead to both.
        IEnumerable<Choice> FirstGenerators(ShipRow ship, long gold) =>
            generators
                .Where(choice => choice.Weight <= ship.LoadCapacity / 4 && choice.Gold <= gold / 4)
                .OrderByDescending(choice => GeneratorData.Generator(choice.Id).Barrier)
                .Take(1)
                .Append(generators[0]);
    }

    /// <summary>A design that fills two slots is built only once.</summary>
    private static long PriceOf(Choice[] fit)
    {
        long gold = 0;
        for (int slot = 0; slot < fit.Length; slot++)
        {
            bool isBuilt = false;
            for (int earlier = Craft; earlier < slot; earlier++)
                isBuilt |= fit[earlier].Id == fit[slot].Id;
            gold += fit[slot].Gold + (isBuilt ? 0 : fit[slot].DesignGold);
        }
        return gold;
    }

    /// <summary>From a bare hull, takes the step that gives most for its gold and weight until none is left.</summary>
    private Plan Fill(ShipRow ship, long budget, Choice[][] slots, Choice generator)
    {
        Choice[] fit = [.. slots.Select(_ => market.Nothing)];
        fit[Generator] = generator;
        float capacity = ship.LoadCapacity + FunctionScript.getMaxWeight(dos);
        while (BestStep() is var (slot, choice))
            fit[slot] = choice;
        return new(
            new Loadout(ship.Id, fit[0].Id, fit[1].Id, fit[2].Id, fit[Generator].Id, fit[Craft].Id),
            [.. from escorts in fit[FirstEscorts..] where escorts.Count > 0 select (escorts.Id, escorts.Count)],
            Strength(ship, fit)
        );

        (int, Choice)? BestStep()
        {
            long spent = PriceOf(fit);
            float room = capacity - fit.Sum(choice => choice.Weight);
            float strength = Strength(ship, fit);
            (float Worth, (int, Choice)? Step) best = (0, null);
            foreach (var (slot, held) in fit.ToArray().Index())
            {
                foreach (var choice in slots[slot].Where(choice => choice.Weight - held.Weight <= room))
                {
                    fit[slot] = choice;
                    long price = PriceOf(fit);
                    if (price > budget)
                        continue;
                    float gold = (price - spent) / (market.Budget + 1f);
                    float weight = (choice.Weight - held.Weight) / capacity;
                    // A small gain is not worth emptying the purse for.
                    float gain = MathF.Log(Strength(ship, fit) / strength) - 0.1f * gold;
                    float worth = gain / (0.05f + Math.Max(gold, 0) + Math.Max(weight, 0));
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
        float supply = Math.Min(generator.Regeneration + dos.SkillPoints(Job.BarrierRegeneration), generator.Barrier);
        float drain = fit[0].Drain + fit[1].Drain + fit[2].Drain;
        float powered = Math.Min((supply + generator.Barrier / 60f) / Math.Max(drain, 0.01f), 1);
        Span<float> damage = stackalloc float[fit[0].Damage.Length];
        foreach (var choice in fit)
        {
            float share =
                choice.VolleyEnergy == 0 ? 1
                : choice.VolleyEnergy <= generator.Barrier ? powered
                : 0;
            for (int group = 0; group < damage.Length; group++)
                damage[group] += choice.Damage[group] * share;
        }
        float shield = 4 * generator.Barrier + 60 * Math.Max(supply - drain, 0);
        float toughness = (ship.Armor + shield) / (1 - 0.8f * ship.Evasion / 100);
        return MathF.Sqrt(toughness) / market.Opposition.SecondsToBeat(damage);
    }
}
