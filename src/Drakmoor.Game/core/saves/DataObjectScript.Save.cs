namespace Drakmoor.Game;

// Writing the current slot to the preference store and reading it back.
public sealed partial class DataObjectScript
{
    internal static Preferences Store => World.Current.Platform.Preferences;

    public void Save()
    {
        ClampEconomyBounds();
        isDEBUGUsed |= isDEBUG;
        foreach (var entry in SaveTable.Entries)
        {
            if (isDEBUG || !entry.IsDeveloperOnly)
                entry.Write(this, entry.KeyIn(user_number));
        }
        Store.Flush();
    }

    /// <summary>Replaces every saved field, collections included, by the slot's. An unused slot gives a new game.</summary>
    public void Load()
    {
        LoadSettingData();
        foreach (var entry in SaveTable.Entries)
            entry.Read(this, entry.KeyIn(user_number));
        cloud_stauts_up = false;
        Repair();
    }

    /// <summary>The name saved in a slot, without loading it; empty for an unused one.</summary>
    public static string CaptainIn(int slot) => Store.GetString(userNameKey + slot, "");

    public void SystemSave() => Store.SetInt(languageKey + user_number, LANGUAGE);

    /// <summary>A language that is none of the three is kept: it switches nothing, and is saved back as it is.</summary>
    public void SystemLoad() => LANGUAGE = Store.GetInt(languageKey + user_number, Language.Japanese);

    public static void SaveDict<T>(string key, OrderedDictionary<int, T> value) =>
        Store.SetString(key, Serialize(value));

    public static void SaveList<T>(string key, List<T> value) => Store.SetString(key, Serialize(value));

    public static OrderedDictionary<int, T> LoadDict<T>(string key) => LoadCollection<OrderedDictionary<int, T>>(key);

    public static List<T> LoadList<T>(string key) => LoadCollection<List<T>>(key);

    public static string Serialize(object obj) => Convert.ToBase64String(CollectionWriter.Write(obj));

    public static T Deserialize<T>(string str) => (T)CollectionReader.Read(Convert.FromBase64String(str));

    private static T LoadCollection<T>(string key)
        where T : new()
    {
        if (!Store.HasKey(key))
            return new T();
        try
        {
            return Deserialize<T>(Store.GetString(key, ""));
        }
        catch (Exception)
        {
            // Damaged data can fail in a dozen ways, and each of them costs this one collection only.
            Log.Write("LoadDectErrorkey:" + key);
            return new T();
        }
    }
}
