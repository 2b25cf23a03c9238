using System.Collections;
using System.Reflection;

namespace Drakmoor.Game.Tests;

/// <summary>A test with a world of its own, an empty store, a new game's state and the lines logged since.</summary>
public abstract class StateTest : IDisposable
{
    protected StateTest()
    {
        Log.Written += Logged.Add;
        Dos = Loaded(slot: 0);
    }

    protected HeadlessHost Host { get; } = new();

    protected DataObjectScript Dos { get; }

    protected List<string> Logged { get; } = [];

    protected static Preferences Store => World.Current.Platform.Preferences;

    public void Dispose()
    {
        Log.Written -= Logged.Add;
        NameDataSet.setJap();
        GC.SuppressFinalize(this);
    }

    /// <summary>A fresh state with a slot of the running world's store loaded.</summary>
    protected static DataObjectScript Loaded(int slot)
    {
        var dos = new DataObjectScript { user_number = slot };
        dos.Load();
        return dos;
    }

    protected static OrderedDictionary<int, T> Map<T>(params (int Id, T Value)[] entries) =>
        new(entries.Select(entry => KeyValuePair.Create(entry.Id, entry.Value)));

    /// <summary>Every public field as text, collections in their order.</summary>
    internal static Dictionary<string, string> Snapshot(DataObjectScript dos) =>
        Fields.ToDictionary(field => field.Name, field => Text(field.GetValue(dos)));

    protected static FieldInfo[] Fields =>
        typeof(DataObjectScript).GetFields(BindingFlags.Public | BindingFlags.Instance);

    protected static string Text(object? value) =>
        value is IEnumerable items and not string ? string.Join(' ', items.Cast<object>()) : $"{value}";

    /// <summary>The names of the fields that differ between two snapshots.</summary>
    internal static string[] Changed(Dictionary<string, string> before, DataObjectScript after) =>
        [.. Snapshot(after).Where(field => before[field.Key] != field.Value).Select(field => field.Key).Order()];

    /// <summary>Saves <see cref="Dos"/> and loads it into a fresh state.</summary>
    protected DataObjectScript Reloaded()
    {
        Dos.Save();
        return Loaded(Dos.user_number);
    }
}
