namespace Drakmoor.Game;

/// <summary>Who is on the field. The lists are live, so walking them builds nothing.</summary>
public static class Battlefield
{
    public const string StageTag = "SCS";
    public const string CrosshairTag = "AIM";
    public const string FlagshipTag = "PlayerShip";
    public const string EscortTag = "PlayerSubShip";
    public const string EnemyTag = "Enemys";
    public const string PoolTag = "POOL";
    public const string BlastPoolTag = "POOLE";

    /// <summary>The newest first.</summary>
    public static Actors<EnemyShip> Enemies => new(World.Current.TaggedNewestFirst(EnemyTag));

    /// <summary>Consorts and carrier craft, the oldest first.</summary>
    public static Actors<PlayerSubShipScript> Escorts => new(World.Current.Tagged(EscortTag));

    /// <summary>The nearest point of the box that the flagship and the bosses stay in.</summary>
    public static Vector2 Confine(Vector2 position) =>
        new(
            Math.Clamp(position.X, StageData.leftPlayerPosition, StageData.rightPlayerPosition),
            Math.Clamp(position.Y, StageData.bottomPlayerPosition, StageData.topPlayerPosition)
        );
}

/// <summary>A live list of tagged objects, read as their controllers.</summary>
public readonly struct Actors<T>(IReadOnlyList<SceneObject> tagged)
    where T : Component
{
    public int Count => tagged.Count;

    public T? First => Count > 0 ? this[0] : null;

    public T this[int index] => tagged[index].Get<T>();

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(Actors<T> actors)
    {
        private int index = -1;

        public readonly T Current => actors[index];

        public bool MoveNext() => ++index < actors.Count;
    }
}
