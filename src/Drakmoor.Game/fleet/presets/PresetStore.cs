using System.Globalization;

namespace Drakmoor.Game;

/// <summary>
/// Twenty named slots of the game state. A slot holds one text of comma-separated numbers in each of the maps, or
/// empty texts. Presets come back from saves and from the cloud, so a text may hold anything.
/// </summary>
public abstract class PresetStore(List<string> names, params OrderedDictionary<int, string>[] maps)
{
    public static IEnumerable<int> Slots => Enumerable.Range(0, Starting.PresetSlots);

    public bool HasRoom => Slots.Any(IsEmpty);

    /// <summary>A slot whose text cannot be read is empty too.</summary>
    public abstract bool IsEmpty(int slot);

    /// <summary>Records what is in use now, replacing what the slot held.</summary>
    public abstract void Store(int slot);

    public void StoreInFirstEmptySlot()
    {
        if (HasRoom)
            Store(Slots.First(IsEmpty));
    }

    /// <summary>Adds the slots that are missing.</summary>
    public void FillUp()
    {
        foreach (var map in maps)
        foreach (int slot in Slots)
            map.TryAdd(slot, "");
    }

    /// <summary>The name stays.</summary>
    public void Clear(int slot)
    {
        foreach (var map in maps)
            map[slot] = "";
    }

    public string NameOf(int slot) => names[slot];

    /// <summary>An empty name changes nothing.</summary>
    public void Rename(int slot, string name)
    {
        if (name != "")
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

    private static int? ParseField(string field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : null;
}
