/*
 * Builds the TextTable of one language from the JSON files. The constructor fixes the order of
 * columns to try and reads the indent; ReadAll then turns each top-level property into a string, a
 * list or a dialogue. Wording picks the text of an entry, and Entry adds the speaker's name,
 * quotation marks and indents around it.
 */
using System.Text.Json;

namespace Drakmoor.Game;

/// <summary>Reads one language out of the files in assets/text, whose format the README there describes.</summary>
public sealed class TextFiles
{
    private const string SpeakersFile = "speakers.json";

    /// <summary>An entry's wording before any language is chosen, where it differs from the Japanese.</summary>
    private const string UnsetColumn = "unset";

    private readonly int language;
    /// <summary>
    /// Tried in order, the language's own code last, so an override wins only where an entry has
    /// it.
    /// </summary>
    private readonly string[] columns;
    private readonly JsonElement speakers = Parse(Path.Combine(Folder, SpeakersFile));
    private readonly string indent;

    private TextFiles(int language, params string[] overrides)
    {
        this.language = language;
        columns = [.. overrides, Language.Codes[language]];
        var fragments = Parse(Path.Combine(Folder, "fragments.json")).GetProperty(nameof(NameData.TENIOHA));
        // Wording reads columns, so they must be set first. The index counts raw JSON entries,
        // before Row drops any.
        indent = Wording(fragments[Fragment.IndentIndex]) ?? "";
    }

    private static string Folder => AssetFolder.PathOf("text");

    public static TextTable Read(int language) => new TextFiles(language).ReadAll();

    /// <summary>What the game says until a language is chosen.</summary>
    public static TextTable ReadDefaults() => new TextFiles(Language.Japanese, UnsetColumn).ReadAll();

    private static JsonElement Parse(string path) => JsonElement.Parse(File.ReadAllBytes(path));

    /// <summary>
    /// Keys must be unique across all the files, as ToDictionary throws on a duplicate.
    /// </summary>
    private TextTable ReadAll() =>
        new(
            Directory
                .EnumerateFiles(Folder, "*.json")
                .Where(path => Path.GetFileName(path) != SpeakersFile)
                .SelectMany(path => Parse(path).EnumerateObject())
                .ToDictionary(field => field.Name, Field)
        );

    private object Field(JsonProperty field)
    {
        var value = field.Value;
        if (value.ValueKind == JsonValueKind.Object)
            return Entry(value) ?? throw new InvalidDataException($"{field.Name} has no \"{columns[^1]}\" text.");
        // The first element decides the shape for the whole array, so an array needs at least one.
        return value[0].ValueKind == JsonValueKind.Array ? value.EnumerateArray().Select(Row).ToArray() : Row(value);
    }

    /// <summary>
    /// OfType drops the null entries but keeps empty strings.
    /// </summary>
    private string[] Row(JsonElement row) => [.. row.EnumerateArray().Select(Entry).OfType<string>()];

    private string? Entry(JsonElement entry)
    {
        string? wording = Wording(entry);
        if (wording == null || !entry.TryGetProperty("speaker", out var id))
            return wording;

        var speaker = speakers.GetProperty(id.ToString());
        var (opening, closing) = QuotationMarks(speaker);
        string head = IsSet(entry, "continues") ? "" : $"{Wording(speaker)}\n{opening}";
        string tail = IsSet(entry, "open") ? "" : closing;
        // In English, speaker Ann with "Hi\nyou" gives "Ann\n 'Hi\n", the indent, then "you'".
        return head + wording.Replace("\n", "\n" + indent) + tail;
    }

    private (string Opening, string Closing) QuotationMarks(JsonElement speaker) =>
        language switch
        {
            Language.English => (" '", "'"),
            Language.Chinese when !IsSet(speaker, "bracketsInChinese") => ("", ""),
            _ => ("「", "」"),
        };

    /// <summary>The entry in this language, or null where the language goes without it.</summary>
    private string? Wording(JsonElement entry)
    {
        foreach (string column in columns)
        {
            // An array holds the lines of one text. A JSON null ends the search and counts as no
            // wording.
            if (entry.TryGetProperty(column, out var text))
                return text.ValueKind == JsonValueKind.Array
                    ? string.Join('\n', text.EnumerateArray())
                    : text.GetString();
        }
        return null;
    }

    /// <summary>
    /// An absent flag counts as false; a value that is not a boolean throws.
    /// </summary>
    private static bool IsSet(JsonElement element, string flag) =>
        element.TryGetProperty(flag, out var value) && value.GetBoolean();
}
