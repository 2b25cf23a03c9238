namespace Drakmoor.Game.Tests;

/// <summary>All that a patient player can own after fighting some enemies: their drops, and what those develop into.</summary>
internal sealed class Stock
{
    public Stock(IEnumerable<int> enemyIds)
    {
        var enemies = enemyIds.Distinct().Select(EnemyData.Enemy).ToList();
        HashSet<WeaponKey> weapons =
        [
            .. from kind in Kinds
            from id in enemies.Select(enemy => enemy.Weapon(kind)).Append(0)
            select new WeaponKey(kind, id),
        ];
        HashSet<int> generators = [0, .. enemies.Select(enemy => enemy.Generator)];

        // Main 0 and barrage 0 are each other's source, but both are owned from the start, so every walk ends.
        bool HasWeapon(WeaponRow row) =>
            weapons.Contains(row.Key) || (row.Source is { } source && HasWeapon(WeaponData.Weapon(source)));
        bool HasGenerator(GeneratorRow row) =>
            generators.Contains(row.Id) || (row.SourceKind >= 0 && HasGenerator(GeneratorData.Generator(row.SourceId)));

        Ships = [.. enemies.Select(enemy => enemy.DroppedShip).Distinct().Select(PlayerData.Ship)];
        Weapons = [.. WeaponData.All.Where(HasWeapon)];
        Generators = [.. GeneratorData.Generators.Where(HasGenerator)];
    }

    public static int[] Kinds { get; } = [WeaponKind.Main, WeaponKind.Sub, WeaponKind.Barrage];

    public List<ShipRow> Ships { get; }
    public List<WeaponRow> Weapons { get; }
    public List<GeneratorRow> Generators { get; }

    /// <summary>The regular enemies of some areas: unlike bosses, they come often enough to rely on their drops.</summary>
    public static IEnumerable<int> WavesOf(IEnumerable<int> areas) =>
        StageData
            .Stages.Where(stage => stage.SpawnList >= 0 && areas.Contains(stage.AreaId))
            .SelectMany(stage => StageData.enemy_list[stage.SpawnList]);
}
