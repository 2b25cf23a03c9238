namespace Drakmoor.Game;

/// <summary>Which enemy a <see cref="TargetMode"/> picks.</summary>
internal static class TargetChoice
{
    /// <summary>Null when there is no enemy. Distances are measured from <paramref name="origin"/>.</summary>
    public static EnemyShip? Pick(int mode, Vector2 origin)
    {
        var enemies = Battlefield.Enemies;
        if (enemies.Count == 0)
            return null;
        return mode switch
        {
            TargetMode.Oldest => enemies[^1],
            TargetMode.Nearest => ByDistance(origin, farthest: false),
            TargetMode.Farthest => ByDistance(origin, farthest: true),
            TargetMode.BossOrNearest => OldestBoss() ?? ByDistance(origin, farthest: false),
            TargetMode.BossOrFarthest => OldestBoss() ?? ByDistance(origin, farthest: true),
            _ => enemies[0],
        };
    }

    private static EnemyShip? OldestBoss()
    {
        EnemyShip? boss = null;
        foreach (var enemy in Battlefield.Enemies)
            boss = enemy.isBoss ? enemy : boss;
        return boss;
    }

    /// <summary>The newer enemy wins a tie. One right on the origin gives way to the next.</summary>
    private static EnemyShip? ByDistance(Vector2 origin, bool farthest)
    {
        EnemyShip? best = null;
        float bestDistance = 0;
        foreach (var enemy in Battlefield.Enemies)
        {
            float distance = Vector2.Distance(origin, enemy.Position);
            if (bestDistance == 0 || (farthest ? distance > bestDistance : distance < bestDistance))
                (best, bestDistance) = (enemy, distance);
        }
        return best;
    }
}
