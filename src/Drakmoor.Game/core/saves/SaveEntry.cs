/*
 * Ties a stored key to a field of the game state through a pair of delegates, so that saving and
 * loading can loop over one table of entries. The factories choose the store's typed calls and
 * pass them to Value, which Collection extends with starting content. DataObjectScript.Save calls
 * Write and Load calls Read, both with the key from KeyIn; Repair calls FillIfEmpty later, once
 * unknown ids have been dropped.
 */
namespace Drakmoor.Game;

/// <summary>A reference to one field of the game state.</summary>
public delegate ref T StateField<T>(DataObjectScript dos);

/// <summary>One stored entry: its key, and how its field is written and read back.</summary>
public sealed record SaveEntry(
    string Name,
    Action<DataObjectScript, string> Write,
    Action<DataObjectScript, string> Read
)
{
    /// <summary>Shared by all slots, so its key has no slot digit.</summary>
    public bool IsGlobal { get; private init; }

    /// <summary>Written in developer mode only.</summary>
    public bool IsDeveloperOnly { get; private init; }

    /// <summary>Gives a collection that is empty its starting content.</summary>
    public Action<DataObjectScript>? FillIfEmpty { get; init; }

    /// <summary>
    /// Looked up at each use, so an entry does not hold on to the platform that was current when it
    /// was built.
    /// </summary>
    private static Preferences Store => DataObjectScript.Store;

    private static Credentials Secrets => World.Current.Platform.Credentials;

    /// <summary>
    /// A Name of "x" in slot 2 gives "x2", or just "x" if the entry is global.
    /// </summary>
    public string KeyIn(int slot) => IsGlobal ? Name : Name + slot;

    /// <summary>
    /// Returns a changed copy and leaves this entry as it was, so the result must be used.
    /// </summary>
    internal SaveEntry Global() => this with { IsGlobal = true };

    /// <summary>
    /// Only writing depends on developer mode; Load reads these entries regardless.
    /// </summary>
    internal SaveEntry DeveloperOnly() => this with { IsDeveloperOnly = true };

    /// <summary>
    /// The value of absent is what the field gets on loading when the key is not stored, as in an
    /// unused slot.
    /// </summary>
    internal static SaveEntry Int(string name, StateField<int> field, int absent = 0) =>
        Value(name, field, (key, value) => Store.SetInt(key, value), key => Store.GetInt(key, absent));

    internal static SaveEntry Long(string name, StateField<long> field, long absent = 0) =>
        Value(name, field, (key, value) => Store.SetLong(key, value), key => Store.GetLong(key, absent));

    internal static SaveEntry Float(string name, StateField<float> field, float absent = 0f) =>
        Value(name, field, (key, value) => Store.SetFloat(key, value), key => Store.GetFloat(key, absent));

    internal static SaveEntry Bool(string name, StateField<bool> field) =>
        Value(name, field, (key, value) => Store.SetBool(key, value), key => Store.GetBool(key, false));

    internal static SaveEntry Text(string name, StateField<string> field) =>
        Value(name, field, (key, value) => Store.SetString(key, value), key => Store.GetString(key, ""));

    /// <summary>A text that is kept in the protected store instead of among the preferences.</summary>
    internal static SaveEntry Secret(string name, StateField<string> field) =>
        Value(name, field, (key, value) => Secrets.Set(key, value), key => Secrets.Get(key));

    /// <summary>
    /// Without starting, an empty map stays empty.
    /// </summary>
    internal static SaveEntry Map<T>(
        string name,
        StateField<OrderedDictionary<int, T>> field,
        Func<OrderedDictionary<int, T>>? starting = null
    ) => Collection(name, field, DataObjectScript.SaveDict, DataObjectScript.LoadDict<T>, starting);

    internal static SaveEntry List<T>(string name, StateField<List<T>> field, Func<List<T>> starting) =>
        Collection(name, field, DataObjectScript.SaveList, DataObjectScript.LoadList<T>, starting);

    /// <summary>
    /// The field is a reference, so reading assigns straight into the state. A collection is
    /// replaced, not merged, and a reference taken before a load then points to the old one.
    /// </summary>
    private static SaveEntry Value<T>(string name, StateField<T> field, Action<string, T> set, Func<string, T> get) =>
        new(name, (dos, key) => set(key, field(dos)), (dos, key) => field(dos) = get(key));

    private static SaveEntry Collection<T>(
        string name,
        StateField<T> field,
        Action<string, T> set,
        Func<string, T> get,
        Func<T>? starting
    )
        where T : System.Collections.ICollection =>
        Value(name, field, set, get) with
        {
            FillIfEmpty = dos =>
            {
                // An empty collection is refilled whatever emptied it: a missing key, damaged data
                // or the removal of unknown ids. Calling starting only at this point lets it build
                // a new collection for the state being filled.
                if (starting != null && field(dos).Count == 0)
                    field(dos) = starting();
            },
        };
}
