using System.Text.Json;

namespace Drakmoor.Server;

/// <summary>What the rankings compare. Power and medals settle ties.</summary>
public sealed record Scores(int Clears, int SoloClears, int DummyClears, int Power, int Medals);

/// <summary>What a player sends in.</summary>
/// <param name="Card">What anyone may see: the player's row, all but its place. It never holds the id.</param>
public sealed record Upload(string Name, Scores Scores, string Card, string Snapshot)
{
    /// <summary>The members of the snapshot that follow the name on a card, in their order.</summary>
    private static readonly string[] PublicMembers =
    [
        "status_level",
        "earth_level",
        "ship_no",
        "enemy_defeat",
        "game_over_num",
        "job_id",
        "class_id",
        "main_weapon_no",
        "sub_weapon_no",
        "barrage_weapon_no",
        "generator_no",
        "population",
        "main_job_id",
        "exp2",
        "resource",
        "distance",
        "max_area",
        "gold",
        "area_clear_num",
        "area_clear_num1",
        "area_clear_num2",
        "area_clear_num3",
        "area_clear_num4",
        "max_rank_level",
    ];

    /// <exception cref="InvalidDataException">A score is not a number, or the data not a snapshot.</exception>
    public static Upload From(Form form)
    {
        var (name, snapshot) = (form["user_name"], form["data"]);
        var (medals, figures) = Read(snapshot);
        var scores = new Scores(
            Clears: form.Number("point4"),
            SoloClears: form.Number("point1"),
            DummyClears: form.Number("point2"),
            Power: form.Number("point3"),
            medals
        );
        string points =
            $"{scores.Clears},{scores.Power},{scores.DummyClears},{scores.SoloClears},{form.Number("point")}";
        return new Upload(name, scores, $"{points},{name},{string.Join(',', figures)}", snapshot);
    }

    private static (int Medals, int[] Figures) Read(string snapshot)
    {
        try
        {
            using var json = JsonDocument.Parse(snapshot);
            var root = json.RootElement;
            int medals = root.TryGetProperty("medal_list_Keys", out var ids) ? ids.GetArrayLength() : 0;
            return (medals, Array.ConvertAll(PublicMembers, Figure));

            // A card's figures have 32 bits, which a veteran's experience outgrows.
            int Figure(string member) =>
                root.TryGetProperty(member, out var value) ? int.CreateSaturating(value.GetInt64()) : 0;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("The data is not a snapshot.", failure);
        }
    }
}
