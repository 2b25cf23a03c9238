/*
 * Settles the destruction of an enemy, which playerEnd starts when the ship succumbs to damage.
 * Drops are rolled from the table that fits the ship, the score is added, and a boss then puts its
 * extra designs into the same list before the boxes are released. The shared isBoss flag steers
 * both the rolls and the boss rewards, so the order of these steps matters.
 */
namespace Drakmoor.Game;

// Its death, and what the player gets for it.
public sealed partial class EnemyShip
{
    private const int BossDesignChance = 6;

    /// <summary>Above this, each point of the blueprint skill is worth a twentieth more.</summary>
    private const int PlainBlueprintSkill = 20;

    public bool isBoss2 => no == EnemyId.DummyBattleship;
    public bool isPowerdEnemy => no == EnemyId.Avenger;

    /// <summary>
    /// The first match wins, so an arena opponent uses the arena table even if it is also a boss.
    /// </summary>
    private int DropTableId =>
        this switch
        {
            { isRANK: true } => DropTable.Arena,
            { rareType: RareKind.Treasure } => DropTable.Treasure,
            { rareType: RareKind.Emigrants } => DropTable.Emigrants,
            { isPowerdEnemy: true } => DropTable.Avenger,
            { isBoss2: true } => DropTable.DummyBattleship,
            { isBoss: true } => DropTable.Boss,
            _ => DropTable.Ordinary,
        };

    public void playerEnd()
    {
        // A ship already dying must not pay out twice.
        if (Owner.IsDying)
            return;
        PLAYER_END = true;
        Explode();
        // Rolled while isBoss still stands, since it selects the table and doubles the gold.
        var drops = RollDrops();
        SCS?.AddPoint(exp, no);
        // Of several arena opponents or range targets, only the last one counts as the boss.
        if ((isRANK || isOnePunch) && --DOS.temp_rank_enemy_rum >= 1)
            isBoss = false;
        // With a counter of 3, the first two deaths leave 2 and 1 and clear isBoss; the third
        // leaves 0 and gets here.
        if (isBoss)
            FallAsBoss(drops);
        PlayDeathSound();
        if (!isOnePunch)
            spaceship.ItemOut([.. drops]);
    }

    public void setMedalEnemy(DataObjectScript dos)
    {
        if (BattleData.BossMedals.Find(no) is { } prize && dos.enemy_level >= prize.FromGrade)
            FunctionScript.setMedalOne(dos, prize.Medal);
    }

    private List<Item> RollDrops()
    {
        List<Item> drops = [];
        var chances = BattleData.Drops.Get(DropTableId).Chances;
        for (int slot = 0; slot < chances.Count; slot++)
        {
            var (_, kind, favouringType) = DropTable.Slots[slot];
            // The bonus adds to the chance: 4 with a bonus of 5 succeeds on 0 to 9.
            int bonus = DOS.FleetBonus(favouringType) + (playerShip?.DropBonusAt(slot) ?? 0);
            if (Rng.Range(0, 99) <= chances[slot] + bonus && NumberOf(kind) is >= 0 and int number)
                drops.Add(new Item(kind, number));
        }
        return drops;
    }

    /// <summary>What its box of a kind holds; negative if it has nothing of the kind.</summary>
    private int NumberOf(int kind) =>
        kind switch
        {
            ItemKind.Design => ship_type,
            ItemKind.MainWeapon or ItemKind.SubWeapon or ItemKind.BarrageWeapon => weapons[kind].WeaponNumber,
            ItemKind.Generator => generator_no,
            ItemKind.Gold => gold < 1 ? -1 : gold * (isBoss ? 2 : 1),
            ItemKind.Rescue => people < 1 ? -1 : Rng.Range(1, people),
            ItemKind.ArmorSeal => 1,
            _ => Rng.Range(1, 30),
        };

    private void FallAsBoss(List<Item> drops)
    {
        DOS.boss_defeat = true;
        var design = new Item(ItemKind.Design, ship_type);
        if (no is EnemyId.Valkyrie or EnemyId.Armed2)
            drops.Add(design);
        // Independent of the sure design above, so two can drop.
        if (BattleMath.Roll() < BossDesignChance || SkillFindsDesign())
            drops.Add(design);
        setMedalEnemy(DOS);
    }

    private bool SkillFindsDesign()
    {
        int skill = DOS.SkillPoints(Job.BossBlueprint);
        // A skill of 30 gives 30 + 10 / 20 = 30.5 percent.
        return skill > 0 && Rng.Range(0f, 100f) <= skill + Math.Max(skill - PlainBlueprintSkill, 0) / 20f;
    }
}
