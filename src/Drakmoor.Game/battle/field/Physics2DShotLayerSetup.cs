/*
 * Switches off contact between pairs of physics layers in the current world, so that world and its
 * layer table must be in place before the one public method is called.
 */
namespace Drakmoor.Game;

/// <summary>Run once at launch: shots pass through their own side's fire, the crosshair and item boxes.</summary>
public static class Physics2DShotLayerSetup
{
    /// <summary>
    /// Each pair is listed in one order only and reaches SetTouching that way.
    /// </summary>
    private static readonly (string, string)[] IgnoredPairs =
    [
        (BattleLayers.PlayerShot, BattleLayers.PlayerShot),
        (BattleLayers.EnemyShot, BattleLayers.EnemyShot),
        (BattleLayers.PlayerShot, BattleLayers.PlayerBlast),
        (BattleLayers.EnemyShot, BattleLayers.EnemyBlast),
        (BattleLayers.PlayerShot, BattleLayers.Crosshair),
        (BattleLayers.EnemyShot, BattleLayers.Crosshair),
        (BattleLayers.PlayerShot, BattleLayers.ItemBox),
        (BattleLayers.EnemyShot, BattleLayers.ItemBox),
    ];

    public static void ApplyShotLayerIgnores()
    {
        var layers = World.Current.Contacts.Layers;
        foreach (var (first, second) in IgnoredPairs)
        {
            // A pair is skipped unless both names have an index, so one undefined layer leaves the
            // other pairs in force.
            if (layers.IndexOf(first) >= 0 && layers.IndexOf(second) >= 0)
                layers.SetTouching(first, second, false);
        }
    }
}
