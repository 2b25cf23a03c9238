using System.Text.Json;
using Drakmoor.Engine;

namespace Drakmoor.Assets;

/// <summary>Joins the rosters, which give each picture its faction and size, to the recipe files.</summary>
internal sealed class RecipeBook
{
    /// <param name="Twin">The enemy picture that a player's ship was rebuilt from, or -1.</param>
    private sealed record RosterEntry(int Picture, string Faction, int Size, int Twin = -1);

    /// <summary>Earth's lights and recognition stripe.</summary>
    private static readonly string[] Refit = ["captured", "glow=5fd4ff"];

    private readonly Dictionary<string, string[]> factions = Lines("factions");
    private readonly Dictionary<string, string[]> enemies = Lines("enemies");

    public IEnumerable<(int Picture, Recipe Recipe)> Read(string set)
    {
        var lines = Lines(set);
        string roster = File.ReadAllText(Source($"rosters/{set}.json"));
        return JsonSerializer
            .Deserialize<RosterEntry[]>(roster, JsonSerializerOptions.Web)!
            .Select(entry =>
                (entry.Picture, Compose(entry, entry.Twin < 0 ? lines[$"{entry.Picture}"] : enemies[$"{entry.Twin}"]))
            );
    }

    private Recipe Compose(RosterEntry entry, string[] line)
    {
        string construction = line[0];
        string[] inherited =
        [
            .. factions.GetValueOrDefault($"{entry.Faction}.{construction}", []),
            .. factions[entry.Faction],
        ];
        bool refitted = entry.Twin >= 0 && !inherited.Contains("wild");
        string[] own = refitted ? [.. Refit, .. line[1..]] : line[1..];
        return new(entry.Twin < 0 ? entry.Picture : entry.Twin, entry.Size, construction, own, inherited);
    }

    /// <summary>The words of each line by its first, without comments.</summary>
    private static Dictionary<string, string[]> Lines(string name) =>
        File.ReadLines(Source($"ships/recipes/{name}.txt"))
            .Select(line => line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length > 0)
            .ToDictionary(fields => fields[0], fields => fields[1..]);

    private static string Source(string path) => AssetFolder.PathOf($"../tools/Drakmoor.Assets/{path}");
}
