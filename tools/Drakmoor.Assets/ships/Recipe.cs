using System.Globalization;

namespace Drakmoor.Assets;

/// <summary>
/// How one picture is made: a construction and its words, each "word" or "word=value". The faction supplies further
/// words, which the picture's own override or, written "-word", take away.
/// </summary>
internal sealed class Recipe
{
    private readonly OrderedDictionary<string, string> words = [];
    private readonly HashSet<string> unread;

    public Recipe(int seed, int sizeClass, string construction, string[] own, IEnumerable<string> inherited)
    {
        (Seed, SizeClass, Construction) = (seed, sizeClass, construction);
        Add(own);
        unread = [.. words.Keys.Where(word => !word.StartsWith('-'))];
        Add(inherited.Where(word => !words.ContainsKey($"-{word.Split('=')[0]}")));
    }

    public int Seed { get; }
    public int SizeClass { get; }
    public string Construction { get; }

    /// <summary>The picture's own words that no builder has asked for: slips of the pen.</summary>
    public IReadOnlyCollection<string> UnreadWords => unread;

    public bool Has(string word) => Value(word) is not null;

    public float Number(string word, float otherwise) =>
        Value(word) is { Length: > 0 } value ? float.Parse(value, CultureInfo.InvariantCulture) : otherwise;

    public int? Colour(string word) => Value(word) is { Length: > 0 } value ? Convert.ToInt32(value, 16) : null;

    /// <summary>The first of the words that is one of the choices.</summary>
    public string? FirstOf(IEnumerable<string> choices) => words.Keys.Where(choices.Contains).FirstOrDefault(Has);

    /// <summary>The entry that the recipe names, or else the table's first.</summary>
    public T Choose<T>(OrderedDictionary<string, T> table) =>
        FirstOf(table.Keys) is { } word ? table[word] : table.GetAt(0).Value;

    private string? Value(string word)
    {
        unread.Remove(word);
        return words.GetValueOrDefault(word);
    }

    private void Add(IEnumerable<string> more)
    {
        foreach (string[] pair in more.Select(word => word.Split('=')))
            words.TryAdd(pair[0], pair.ElementAtOrDefault(1) ?? "");
    }
}
