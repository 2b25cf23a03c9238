namespace Drakmoor.Game;

// What the items do. Finds wait in the game state until a result screen commits them; the rest acts at once.
public sealed partial class PlayerShip
{
    private static readonly (string, string) WordAlone = ("", "");

    public void getItem(int item_race, int item_no)
    {
        if (item_race == ItemKind.Rescue)
            Rescue(item_no);
        else if (Take(item_race, item_no) is var (before, after))
            SCS?.dispComment(LogLine.Acquired, before + NameData.ITEM_RACE[item_race] + after);
    }

    public void getAllItems() => World.FindAll<ItemBoxScript>().ForEach(box => box.HandTo(this));

    /// <summary>Repairs a percentage of its armor, and a fifth as much of each escort's.</summary>
    public void armorPlus(int regP)
    {
        armorPlusSet(DOS.isDEBUG ? FullArmor : BattleMath.Portion(regP, FullArmor));
        setRengene(regP);
    }

    /// <summary>Refills a percentage of its barrier, and a fifth as much of each escort's.</summary>
    public override void barrierPlus(int regP)
    {
        AddBarrier(DOS.isDEBUG ? FullBarrier : BattleMath.Portion(regP, FullBarrier));
        setBarrierReg(regP);
    }

    public void setRengene(int regP)
    {
        foreach (var escort in Battlefield.Escorts)
            escort.armorRegene(regP / FleetShare);
    }

    public void setBarrierReg(int regP)
    {
        foreach (var escort in Battlefield.Escorts)
            escort.barrierPlus(regP / FleetShare);
    }

    /// <summary>Applies an item, and gives what the log writes around the word for its kind.</summary>
    private (string Before, string After)? Take(int kind, int number) =>
        kind switch
        {
            ItemKind.MainWeapon or ItemKind.SubWeapon or ItemKind.BarrageWeapon => ("", TakeWeapon(kind, number)),
            ItemKind.Generator => ("", TakeGenerator(number)),
            ItemKind.Gold => ("", $"{TakeGold(number)}"),
            ItemKind.Resource => ("", $"{TakeResource(number)}"),
            ItemKind.Repair => (TakeRepair(number) + Fragment.Percent, ""),
            ItemKind.EnergyPack => (TakeEnergy(number) + Fragment.Percent, ""),
            ItemKind.Ammunition => (TakeAmmunition(number) + Fragment.Percent, ""),
            ItemKind.Design => TakeDesignDrawing(number),
            ItemKind.ArmorSeal => TakeArmorSeal(),
            _ => null,
        };

    /// <summary>A find is worth more levels the higher the difficulty, and more again under the blessing.</summary>
    private void RecordFind(OrderedDictionary<int, int> finds, int id)
    {
        int grade = DOS.reward_stage_set > 0 ? Math.Max(2 * DOS.enemy_level, 1) : DOS.enemy_level;
        finds[id] = finds.GetValueOrDefault(id) + grade + 1;
        SCS?.item_num += 1;
    }

    private string TakeWeapon(int kind, int id)
    {
        RecordFind(DOS.WeaponPickups(kind), id);
        return Fragment.Quoted(WeaponData.Weapon(kind, id).Name);
    }

    private string TakeGenerator(int id)
    {
        RecordFind(DOS.generator_list_temp, id);
        return Fragment.Quoted(GeneratorData.Generator(id).Name);
    }

    private (string, string) TakeDesignDrawing(int id)
    {
        RecordFind(DOS.dev_ship_list_temp, id);
        SCS?.Remark(DOS.dev_ship_list.ContainsKey(id) ? AiLine.KnownDesign : AiLine.NewDesign);
        return WordAlone;
    }

    private long TakeGold(int amount)
    {
        amount += DOS.SkillPoints(Job.Gold);
        long gained = (long)amount + DOS.ProficiencyShare(ShipType.SmallBoat, amount);
        DOS.gold = int.CreateSaturating(DOS.gold + gained);
        DOS.ClampEconomyBounds();
        return gained;
    }

    private int TakeResource(int amount)
    {
        DOS.clear_resource_num = Math.Min(DOS.clear_resource_num + amount, DOS.resource_max);
        return amount;
    }

    private void Rescue(int people)
    {
        people += DOS.SkillPoints(Job.Rescue);
        DOS.humans_temp = int.CreateSaturating((long)DOS.humans_temp + people);
        SCS?.dispComment(LogLine.Rescued, people + Fragment.People);
    }

    private int TakeRepair(int percent)
    {
        percent += Rng.Range(0, DOS.SkillPoints(Job.Repair));
        armorPlus(percent);
        return percent;
    }

    private (string, string) TakeArmorSeal()
    {
        max_armor_plus++;
        DOS.max_armor_plus++;
        armorPlus(1);
        return WordAlone;
    }

    /// <summary>Fresh energy also ends a shock at its next tick.</summary>
    private int TakeEnergy(int percent)
    {
        barrierPlus(percent);
        if (IsShocked)
            electro_time = 1;
        return percent;
    }

    private int TakeAmmunition(int percent)
    {
        percent += Rng.Range(0, DOS.SkillPoints(Job.AmmoSupply));
        ammoPlus(percent);
        return percent;
    }
}
