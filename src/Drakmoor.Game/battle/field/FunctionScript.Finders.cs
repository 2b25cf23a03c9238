/*
 * Looks up a battle's objects by tag and returns their controllers. The single finders give the
 * first match or null, through FirstTagged; the others copy all matches into an array through
 * ComponentsOf.
 */
namespace Drakmoor.Game;

// Finds the actors of a battle by their tags. Each list is a new array; Battlefield has the live ones.
public static partial class FunctionScript
{
    public static Aim? getAIM() => FirstTagged<Aim>(Battlefield.CrosshairTag);

    public static StageCotrolScript? getSCS() => FirstTagged<StageCotrolScript>(Battlefield.StageTag);

    public static PlayerShip? getPlayerShip() => FirstTagged<PlayerShip>(Battlefield.FlagshipTag);

    public static PlayerSubShipScript[] getPlayerSubship() =>
        ComponentsOf<PlayerSubShipScript>(World.Current.Tagged(Battlefield.EscortTag));

    /// <summary>
    /// Keeps the newest-first order of Battlefield.Enemies, but as a copy that does not change when
    /// ships come or go.
    /// </summary>
    public static EnemyShip[] getEnemyship() =>
        ComponentsOf<EnemyShip>(World.Current.TaggedNewestFirst(Battlefield.EnemyTag));

    public static Pool[] getPool() => ComponentsOf<Pool>(World.Current.Tagged(Battlefield.PoolTag));

    public static PoolE[] getPoolE() => ComponentsOf<PoolE>(World.Current.Tagged(Battlefield.BlastPoolTag));

    /// <summary>
    /// Null both when nothing bears the tag and when the object lacks the component, so callers
    /// must test for it.
    /// </summary>
    private static T? FirstTagged<T>(string tag)
        where T : Component => World.Current.FindTagged(tag)?.Find<T>();

    private static T[] ComponentsOf<T>(IEnumerable<SceneObject> objects)
        where T : Component => [.. objects.Select(each => each.Get<T>())];
}
