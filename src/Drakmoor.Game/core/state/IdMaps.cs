namespace Drakmoor.Game;

/// <summary>Edits to the game state's maps that keep the order of their entries.</summary>
public static class IdMaps
{
    public static void SetAll<T>(this OrderedDictionary<int, T> map, T value) => map.Rewrite((_, _) => value);

    /// <summary>Replaces each value by what <paramref name="change"/> makes of its id and value.</summary>
    public static void Rewrite<T>(this OrderedDictionary<int, T> map, Func<int, T, T> change)
    {
        for (int i = 0; i < map.Count; i++)
        {
            var (id, value) = map.GetAt(i);
            map.SetAt(i, change(id, value));
        }
    }

    public static void KeepOnly<T>(this OrderedDictionary<int, T> map, Func<int, bool> keepsId)
    {
        for (int i = map.Count - 1; i >= 0; i--)
        {
            if (!keepsId(map.GetAt(i).Key))
                map.RemoveAt(i);
        }
    }
}
