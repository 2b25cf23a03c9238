namespace Drakmoor.Pilot;

/// <summary>An area's bosses as a player sizes them up: so much armor behind each kind of defence.</summary>
internal sealed class Opposition
{
    /// <summary>The distance at which most of a battle is fought.</summary>
    private const float FightingRange = 7;

    private readonly (EnemyProfile? Defence, float Armor)[] groups;

    public Opposition(AreaRow area) =>
        groups = [
            .. from stage in StageData.Stages
            where stage.AreaId == area.Id
            let boss = EnemyData.Enemy(stage.Boss)
            group boss.Armor by boss.BehaviourType into kind
            let profile = BattleData.Profiles.Find(kind.Key)
            select (profile?.FromGrade == Grade.Normal ? profile : null, (float)kind.Sum()),
        ];

    public float[] NoDamage => new float[groups.Length];

    /// <summary>What a weapon does to each group in a second.</summary>
    public float[] DamageOf(WeaponRow weapon, int powerBonus, float share = 1)
    {
        int power = weapon.Power + (WeaponType.HasFixedPower(weapon.Type) ? 0 : powerBonus);
        float hits = share * Accuracy(weapon) * weapon.ShotsPerVolley / weapon.ReloadTime;
        return [.. groups.Select(group => hits * Through(group.Defence, weapon, power))];
    }

    /// <summary>The seconds that all the bosses take, given the damage a second against each group.</summary>
    public float SecondsToBeat(ReadOnlySpan<float> damage)
    {
        float seconds = 0;
        for (int group = 0; group < groups.Length; group++)
            seconds += groups[group].Armor / (damage[group] + 0.01f);
        return seconds;
    }

    public int GroupCount => groups.Length;

    private static float Through(EnemyProfile? defence, WeaponRow weapon, int power)
    {
        float cut = Math.Max((weapon.IsEnergy ? defence?.EnergyCut : defence?.PhysicalCut) ?? 0, 0);
        return MathF.Ceiling(power * (1 - cut / 100)) * (1 - (defence?.Evasion ?? 0) / 100);
    }

    /// <summary>A rule of thumb: fast, tight or homing shots hit, if they get there.</summary>
    private static float Accuracy(WeaponRow weapon)
    {
        float aim = weapon.Homing >= 2 ? 0.8f : weapon.Speed / (weapon.Speed + 1 + weapon.Spread / 25);
        return aim * Math.Min(weapon.Range / FightingRange, 1);
    }
}
