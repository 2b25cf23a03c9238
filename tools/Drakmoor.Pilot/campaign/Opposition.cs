namespace Drakmoor.Pilot;

/// <summary>An area's enemies as a player sizes them up: so much armor behind each kind of defence.</summary>
internal sealed class Opposition
{
    private const float RegularsPerStage = 15;

    /// <summary>A weapon that carries this far meets the enemy as it comes in. Swordsmen come all the way.</summary>
    private readonly float fightingRange;

    private readonly (EnemyProfile? Defence, float Armor)[] groups;

    /// <summary>Rare enemies take one point a hit, except from weapons of fixed power.</summary>
    private readonly bool isMetal;

    /// <summary>The armor of the toughest boss: what a shot does beyond that is wasted.</summary>
    private readonly int mostArmor;

    public Opposition(AreaRow area)
    {
        var stages = StageData.Stages.Where(stage => stage.AreaId == area.Id).ToList();
        var bosses = stages.ConvertAll(stage => EnemyData.Enemy(stage.Boss));
        fightingRange = area.Rule == SortieRule.SoloSwords ? 1 : 12;
        mostArmor = bosses.Max(boss => boss.Armor);
        isMetal = bosses[0].RareKind != 0;
        var regulars =
            from stage in stages
            where stage.SpawnList >= 0
            let list = StageData.enemy_list[stage.SpawnList]
            from enemy in list
            select (Row: EnemyData.Enemy(enemy), Count: RegularsPerStage / list.Length);
        groups =
        [
            .. from enemy in regulars.Concat(bosses.Select(boss => (Row: boss, Count: 1f)))
            group enemy.Row.Armor * enemy.Count by enemy.Row.BehaviourType into kind
            let profile = BattleData.Profiles.Find(kind.Key)
            select (profile?.FromGrade == Grade.Normal ? profile : null, kind.Sum()),
        ];
    }

    public float[] NoDamage => new float[groups.Length];

    /// <summary>What a weapon does to each group in a second.</summary>
    public float[] DamageOf(WeaponRow weapon, int powerBonus, float share = 1)
    {
        int power =
            WeaponType.HasFixedPower(weapon.Type) ? weapon.Power
            : isMetal ? 1
            : weapon.Power + powerBonus;
        float hits = share * Accuracy(weapon) * weapon.ShotsPerVolley / weapon.ReloadTime;
        return [.. groups.Select(group => hits * Through(group.Defence, weapon, power))];
    }

    /// <summary>The seconds that they all take, given the damage a second against each group.</summary>
    public float SecondsToBeat(ReadOnlySpan<float> damage)
    {
        float seconds = 0;
        for (int group = 0; group < groups.Length; group++)
            seconds += groups[group].Armor / (damage[group] + 0.01f);
        return seconds;
    }

    private float Through(EnemyProfile? defence, WeaponRow weapon, int power)
    {
        float cut = Math.Max((weapon.IsEnergy ? defence?.EnergyCut : defence?.PhysicalCut) ?? 0, 0);
        return Math.Min(MathF.Ceiling(power * (1 - cut / 100)), mostArmor) * (1 - (defence?.Evasion ?? 0) / 100);
    }

    /// <summary>A rule of thumb: fast, tight or homing shots hit, if they get there.</summary>
    private float Accuracy(WeaponRow weapon)
    {
        float aim = weapon.Homing >= 2 ? 0.8f : weapon.Speed / (weapon.Speed + 1 + weapon.Spread / 25);
        return aim * Math.Min(weapon.Range / fightingRange, 1);
    }
}
