namespace Drakmoor.Game;

/// <summary>A component of which one is loaded at a time.</summary>
public abstract class SingletonComponent<T> : Component
    where T : Component
{
    private static T? instance;

    /// <summary>Null, with a line in the log, when none is loaded.</summary>
    public static T? Instance => Singleton.Find(ref instance, whenMissing: typeof(T).Name + "is nothing");
}

public sealed class MovieAdManager : SingletonComponent<MovieAdManager>;

internal static class Singleton
{
    /// <summary>The cached component while it lives in the running world; otherwise the first one loaded.</summary>
    public static T? Find<T>(ref T? cached, string whenMissing)
        where T : Component
    {
        if (!cached.IsAlive() || cached.World != World.Current)
            cached = World.Current.Find<T>();
        if (cached == null)
            Log.Write(whenMissing);
        return cached;
    }
}
