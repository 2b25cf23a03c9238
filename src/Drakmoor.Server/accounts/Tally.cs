namespace Drakmoor.Server;

/// <summary>
/// When something happened lately, per key: within a span of time before now. It takes no lock; its owner does.
/// </summary>
internal sealed class Tally<TKey>(TimeSpan span)
    where TKey : notnull
{
    private readonly Dictionary<TKey, List<DateTimeOffset>> times = [];

    /// <summary>How many times there are within the span before now.</summary>
    public int Count(TKey key, DateTimeOffset now)
    {
        if (!times.TryGetValue(key, out var recent))
            return 0;
        recent.RemoveAll(time => time <= now - span);
        return recent.Count;
    }

    public void Add(TKey key, DateTimeOffset time)
    {
        if (!times.TryGetValue(key, out var recent))
            times[key] = recent = [];
        recent.Add(time);
    }

    /// <summary>Takes back a time that was added.</summary>
    public void Remove(TKey key, DateTimeOffset time) => times.GetValueOrDefault(key)?.Remove(time);

    /// <summary>Forgets the keys that have nothing within the span, so that ever new keys cannot fill memory.</summary>
    public void Sweep(DateTimeOffset now)
    {
        foreach (var (key, recent) in times)
        {
            if (recent.All(time => time <= now - span))
                times.Remove(key);
        }
    }
}
