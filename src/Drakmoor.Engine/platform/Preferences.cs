using System.Text.Json;

namespace Drakmoor.Engine;

/// <summary>A key-value store of int, long, float, bool and text entries. One of another kind reads as the default.</summary>
public sealed class Preferences
{
    private readonly DurableFile? file;
    private readonly Dictionary<string, object> entries = [];
    private bool hasChanged;

    /// <summary>A store that lives in memory only.</summary>
    public Preferences() { }

    public Preferences(string path)
    {
        file = new DurableFile(path);
        entries = file.Read(PreferencesFormat.Parse) ?? [];
    }

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public int FlushCount { get; private set; }

    /// <summary>Why the last flush did not reach the disk; null once one has, and for a store in memory.</summary>
    public WriteFailure? Failure { get; private set; }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public long GetLong(string key, long fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetLong(string key, long value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => hasChanged |= entries.Remove(key);

    /// <summary>
    /// Puts the entries on disk. If that fails the old file stays, the entries stay in memory, and the next flush
    /// tries again.
    /// </summary>
    public void Flush()
    {
        FlushCount++;
        if (file == null || !hasChanged)
            return;
        Failure = file.Replace(stream => PreferencesFormat.Write(entries, stream));
        hasChanged = Failure != null;
    }

    private T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (entries.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        entries[key] = value;
        hasChanged = true;
    }
}

/// <summary>The store as JSON: each value is a text that begins with its kind, as in "GOLD0": "int:1200".</summary>
internal static class PreferencesFormat
{
    private static readonly IFormatProvider Invariant = System.Globalization.CultureInfo.InvariantCulture;

    public static void Write(Dictionary<string, object> entries, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in entries)
            json.WriteString(key, Encode(value));
        json.WriteEndObject();
    }

    /// <exception cref="FormatException">The bytes are not a whole store.</exception>
    public static Dictionary<string, object> Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Decode(entry.Value));
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or OverflowException or ArgumentException)
        {
            throw new FormatException(failure.Message, failure);
        }
    }

    private static string Encode(object value) =>
        value switch
        {
            int number => "int:" + number.ToString(Invariant),
            long number => "long:" + number.ToString(Invariant),
            float number => "float:" + number.ToString(Invariant),
            bool flag => "bool:" + flag,
            _ => "text:" + value,
        };

    private static object Decode(JsonElement value) =>
        value.GetString()?.Split(':', 2) switch
        {
            ["int", var text] => int.Parse(text, Invariant),
            ["long", var text] => long.Parse(text, Invariant),
            ["float", var text] => float.Parse(text, Invariant),
            ["bool", var text] => bool.Parse(text),
            ["text", var text] => text,
            _ => throw new FormatException("An entry is of no known kind."),
        };
}
