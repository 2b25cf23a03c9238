namespace Drakmoor.Pilot;

/// <summary>An area's enemies as a player sizes them up: so much armor behind each kind of defence.</summary>
internal sealed class Opposition
{
    private const float RegularsPerStage = 15;

    // The main-gun range: three volleys, and of its twenty seconds about fifteen with the targets in sight.
    private const int MainGunRangeVolleys = 3;
    private const float SecondsToFire = 15;

    /// <summary>How wide a target across the field looks.</summary>
    private const float TargetDegrees = 6;

    /// <summary>A weapon that carries this far meets the enemy as it comes in. Swordsmen come all the way.</summary>
    private readonly float fightingRange;

    private readonly (EnemyProfile? Defence, float Armor)[] groups;

    /// <summary>On the main-gun range three volleys are all there is, so the shots are counted, not the seconds.</summary>
    private readonly bool isVolleyCounted;

    /// <summary>Rare enemies take one point a hit, except from weapons of fixed power.</summary>
    private readonly bool isMetal;

    /// <summary>The armor of the toughest boss: what a shot does beyond that is wasted.</summary>
    private readonly int mostArmor;

    public Opposition(AreaRow area)
    {
        var stages = StageData.Stages.Where(stage => stage.AreaId == area.Id).ToList();
        var bosses = stages.ConvertAll(stage => EnemyData.Enemy(stage.Boss));
        fightingRange = area.Rule == SortieRule.SoloSwords ? 1 : 12;
        isVolleyCounted = area is { Type: AreaType.FiringRange, Rule: SortieRule.SoloMainOnly };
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
        float hits = isVolleyCounted
            ? share * VolleyAccuracy(weapon) * weapon.ShotsPerVolley * VolleysInTime(weapon)
            : share * Accuracy(weapon) * weapon.ShotsPerVolley / weapon.ReloadTime;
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

    /// <summary>The first volley goes at once; the clock runs out before a slow gun has fired all three.</summary>
    private static float VolleysInTime(WeaponRow weapon) =>
        Math.Min(MainGunRangeVolleys, 1 + MathF.Floor(SecondsToFire / weapon.ReloadTime));

    /// <summary>
    /// Where each shot counts, a scattered volley wastes most of itself: a target across the field is a few degrees
    /// wide.
    /// </summary>
    private static float VolleyAccuracy(WeaponRow weapon) =>
        weapon.Homing >= 2 ? 0.8f : TargetDegrees / (TargetDegrees + weapon.Spread);

    /// <summary>A rule of thumb: fast, tight or homing shots hit, if they get there.</summary>
    private float Accuracy(WeaponRow weapon)
    {
        float aim = weapon.Homing >= 2 ? 0.8f : weapon.Speed / (weapon.Speed + 1 + weapon.Spread / 25);
        return aim * Math.Min(weapon.Range / fightingRange, 1);
    }
}
