using System.Collections.Frozen;

namespace Drakmoor.Game;

/// <summary>All the texts of one language, by key: single texts, lists and dialogues.</summary>
public sealed class TextTable(IDictionary<string, object> fields)
{
    private readonly FrozenDictionary<string, object> fields = fields.ToFrozenDictionary();

    public IReadOnlyList<string> Keys => fields.Keys;

    public object this[string key] =>
        fields.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"No file in assets/text holds {key}.");

    public string Text(string key) => (string)this[key];

    public string[] List(string key) => (string[])this[key];

    public string[][] Dialogue(string key) => (string[][])this[key];
}
