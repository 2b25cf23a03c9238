using System.Globalization;

namespace Drakmoor.Game;

/// <summary>
/// Named slots of the game state, twenty as a rule. A slot holds one text of comma-separated numbers in each of the
/// maps, or empty texts. Presets come back from saves and from the cloud, so a text may hold anything, and a store
/// may hold fewer slots than twenty, or more.
/// </summary>
public abstract class PresetStore(List<string> names, params OrderedDictionary<int, string>[] maps)
{
    /// <summary>A store of this many or fewer, when it is filled up, gets the slots from here to the last.</summary>
    private const int HalfFull = 10;

    /// <summary>The most slots that a store keeps: the twenty that play fills, and as many again to spare.</summary>
    public const int MostSlots = 2 * Starting.PresetSlots;

    /// <summary>The longest text that a slot keeps: a field for every ship row, each as wide as a number can be.</summary>
    public const int LongestText = 4096;

    public static IEnumerable<int> Slots => Enumerable.Range(0, Starting.PresetSlots);

    /// <summary>
    /// The slots that the list shows. Where the store keeps a fuller one as it is, these are as many as its first map
    /// holds, which may be more or fewer than twenty, but never more than <see cref="MostSlots"/>.
    /// </summary>
    public IEnumerable<int> Listed =>
        KeepsFullerStores ? Enumerable.Range(0, Math.Min(maps[0].Count, MostSlots)) : Slots;

    public bool HasRoom => Slots.Any(IsEmpty);

    /// <summary>Whether filling up leaves a store of more than <see cref="HalfFull"/> slots as it is.</summary>
    protected virtual bool KeepsFullerStores => false;

    public static bool IsKept(int slot) => slot is >= 0 and < MostSlots;

    /// <summary>A slot whose text cannot be read is empty too.</summary>
    public abstract bool IsEmpty(int slot);

    /// <summary>Records what is in use now, replacing what the slot held.</summary>
    public abstract void Store(int slot);

    public void StoreInFirstEmptySlot()
    {
        if (HasRoom)
            Store(Slots.First(IsEmpty));
    }

    /// <summary>
    /// Adds the slots that are missing: all twenty to an empty map. Where fuller stores are kept as they are, a map of
    /// up to <see cref="HalfFull"/> gets the second ten, and each map is judged by its own count.
    /// </summary>
    public void FillUp()
    {
        foreach (var map in maps)
        foreach (int slot in SlotsToAdd(map))
            map.TryAdd(slot, "");
    }

    /// <summary>The name stays.</summary>
    public void Clear(int slot)
    {
        foreach (var map in maps)
            map[slot] = "";
    }

    /// <summary>A slot beyond the names kept, as a store from elsewhere may have, goes by its first name.</summary>
    public string NameOf(int slot) => slot < names.Count ? names[slot] : Starting.PresetName(slot);

    /// <summary>An empty name changes nothing.</summary>
    public void Rename(int slot, string name)
    {
        if (name == "")
            return;
        while (names.Count <= slot)
            names.Add(Starting.PresetName(names.Count));
        names[slot] = name;
    }

    /// <summary>The numbers of a slot; null if it is empty or any field is not a number.</summary>
    protected static int[]? Read(OrderedDictionary<int, string> map, int slot)
    {
        int?[] fields = ReadFields(map, slot);
        return fields.Contains(null) ? null : [.. fields.Select(field => field!.Value)];
    }

    /// <summary>The fields of a slot, with null for each that is not a number.</summary>
    protected static int?[] ReadFields(OrderedDictionary<int, string> map, int slot) =>
        [.. (map.GetValueOrDefault(slot) ?? "").Split(',').Select(ParseField)];

    protected static void Write(OrderedDictionary<int, string> map, int slot, IEnumerable<int> numbers) =>
        map[slot] = string.Join(',', numbers);

    private IEnumerable<int> SlotsToAdd(OrderedDictionary<int, string> map) =>
        map.Count == 0 || !KeepsFullerStores ? Slots
        : map.Count <= HalfFull ? Slots.Skip(HalfFull)
        : [];

    private static int? ParseField(string field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : null;
}
