namespace Drakmoor.Pilot;

internal sealed class CloudTour : ITour
{
    private static readonly string[] Rivals =
    [
        "Halley",
        "星野ミライ",
        "Wilhelmina",
        "银河旅人",
        "GEOFF",
        "Old Man Orion",
    ];

    public IEnumerable<Stop> Stops =>
        [
            Stop.At("EarthCloud"),
            new("EarthCloud-cancel", player => Register(player).Clicks("RemoveDataButton"), Only: SaveKind.Late),
            new("EarthCloud-ranking", player => OpenRanking(Register(player), Rivals.Length), Only: SaveKind.Late),
            // Between them the rows show every ship and weapon, so that the longest names are seen to fit.
            new("EarthCloud-everyone", player => OpenRanking(player, WeaponData.Main.Count()), Only: SaveKind.New),
            new("EarthCloud-nobody", player => OpenRanking(player, 0), Only: SaveKind.New),
            new("EarthCloudSave", player => player.Open("EarthCloudSave").Fills("InputPass", "")),
            Stop.At("EarthCloudLoad"),
            new("EarthCloudLoad-confirm", ConfirmOverwrite, Only: SaveKind.Late),
            // The longest names that the server takes, typed into the form.
            new("EarthCloudLoad-widest", player => FillLoad(player, Longest[0]), Only: SaveKind.Late),
            new("EarthCloudLoad-fullwidth", player => FillLoad(player, Longest[1]), Only: SaveKind.Late),
            new("EarthCloudLoad-widest-latin", player => FillLoad(player, Longest[2]), Only: SaveKind.Late),
            new("CloudStatus", player => OpenStatus(player), Only: SaveKind.Late),
            new("CloudStatus-skills", player => OpenStatus(player).Clicks("Tab2"), Only: SaveKind.Late),
            // The longest names that the server takes, and what a server that is not ours may send.
            new("EarthCloud-longest", player => OpenRanking(player, Longest), Only: SaveKind.Late),
            new("EarthCloud-named", player => Named(player, Longest[0]).Open("EarthCloud"), Only: SaveKind.Late),
            new("EarthCloudSave-named", player => Named(player, Longest[0]).Open("EarthCloudSave"), SaveKind.Late),
            new(
                "EarthCloudSave-named-latin",
                player => Named(player, Longest[2]).Open("EarthCloudSave"),
                SaveKind.Late
            ),
            new("EarthCloud-strange", player => OpenRanking(player, Strange, StrangeRank), Only: SaveKind.Late),
            new("CloudStatus-longest", player => OpenStatus(player, Longest[0]), Only: SaveKind.Late),
            new("CloudStatus-longest-skills", player => OpenStatus(player, Longest[0]).Clicks("Tab2"), SaveKind.Late),
            new("CloudStatus-widest-latin", player => OpenStatus(player, Longest[2]), Only: SaveKind.Late),
            new(
                "CloudStatus-widest-latin-skills",
                player => OpenStatus(player, Longest[2]).Clicks("Tab2"),
                SaveKind.Late
            ),
            new("CloudStatus-fullwidth", player => OpenStatus(player, Longest[1]), Only: SaveKind.Late),
            // Names that players of the neighbouring languages type, and one that a hostile server sends.
            new("EarthCloud-neighbours", player => OpenRanking(player, Neighbours), Only: SaveKind.Late),
            new("CloudStatus-neighbours", player => OpenStatus(player, Neighbours[0]), Only: SaveKind.Late),
            new("CloudStatus-marks", player => OpenStatus(player, Neighbours[^1]), Only: SaveKind.Late),
            new("CloudStatus-beyond", player => OpenStatus(player, Neighbours[^2]), Only: SaveKind.Late),
            new(
                "CloudStatus-connecting",
                player => OpenRanking(player, [Rivals[0]]).Clicks("Row/Button"),
                SaveKind.Late
            ),
            new(
                "CloudStatus-unanswered",
                player => OpenRanking(player, [Rivals[0]]).Clicks("Row/Button").Hears(""),
                SaveKind.Late
            ),
            new("CloudStatus-lines", player => OpenStatus(player, Strange[0]), Only: SaveKind.Late),
            new("CloudStatus-huge", player => OpenStatus(player, Strange[1]), Only: SaveKind.Late),
            new("CloudStatus-huge-skills", player => OpenStatus(player, Strange[1]).Clicks("Tab2"), SaveKind.Late),
        ];

    /// <summary>Names as long as the server takes, of the widest characters and of narrow ones.</summary>
    internal static readonly string[] Longest =
    [
        new('漢', Protocol.LongestName),
        new('Ｗ', Protocol.LongestName),
        new('W', Protocol.LongestName),
        string.Concat(Enumerable.Repeat("银河旅人", Protocol.LongestName / 4)),
        "星野ミライ",
    ];

    /// <summary>
    /// Names of the languages' neighbours, a letter and a mark that compose, characters beyond the plane, and one
    /// letter of a hundred and twenty-seven marks.
    /// </summary>
    private static readonly string[] Neighbours =
    [
        "Paweł Dvořák Şükrü Nguyễn",
        "Олександр Їжак",
        "김민준 이서연",
        "Jose\u0301 Ἀθηνᾶ 龘 髙橋",
        // Characters beyond the plane, which only another client sends.
        "Ace 🚀 𠮷野 👍🏽",
        "Z" + new string('\u0336', 127),
    ];

    /// <summary>A name of many lines, a very long one, and rows whose numbers are none.</summary>
    private static readonly string[] Strange =
    [
        string.Join('\n', Enumerable.Repeat("X", 30)),
        string.Concat(Enumerable.Repeat("Wilhelmina ", 190)),
        "Halley",
    ];

    private static readonly string StrangeRank = string.Join('\n', Enumerable.Repeat("EOF", 30));

    private static Player Register(Player player) =>
        player.Open("EarthCloud").Clicks("SendDataButton").Hears("804417263").Hears("OK").Hears("OK");

    private static Player OpenRanking(Player player, int rows) =>
        player
            .Open("EarthCloud")
            .Clicks("DispRankSoloButton")
            .Hears(string.Concat(Enumerable.Range(1, rows).Select(Row)) + (rows == 0 ? "EOF,-/0" : "EOF,3/1287"));

    /// <summary>Rows under the given names; past the first, their place, level and arena rank are no numbers.</summary>
    private static Player OpenRanking(Player player, string[] names, string ownRank = "3/1287")
    {
        var rows = names.Select((name, index) => Named(Row(index + 1), name, mangled: index > 0));
        return player.Open("EarthCloud").Clicks("DispRankSoloButton").Hears(string.Concat(rows) + "EOF," + ownRank);
    }

    private static Player OpenStatus(Player player) =>
        OpenRanking(player, Rivals.Length).Clicks($"[{Rivals[0]}]/Button").Hears(Row(1) + "EOF");

    private static Player OpenStatus(Player player, string name) =>
        OpenRanking(player, [name]).Clicks("Row/Button").Hears(Named(Row(1), name, mangled: false) + "EOF");

    private static Player Named(Player player, string name)
    {
        player.DOS.user_name = name;
        return player;
    }

    private static string Named(string row, string name, bool mangled)
    {
        string[] fields = row.Split(',');
        fields[(int)PlayerField.Name] = name;
        if (mangled)
        {
            foreach (var field in new[] { PlayerField.Place, PlayerField.ArenaRank, PlayerField.Level })
                fields[(int)field] = string.Join('\n', Enumerable.Repeat($"{field}", 30));
        }
        return string.Join(',', fields);
    }

    private static void FillLoad(Player player, string name) =>
        player.Open("EarthCloudLoad").Fills("InputID", "804417263").Fills("InputName", name);

    private static void ConfirmOverwrite(Player player)
    {
        var snapshot = new CloudDataScript();
        snapshot.dataSet();
        player.Open("EarthCloudLoad").Fills("InputID", "804417263").Fills("InputName", snapshot.user_name);
        player.Fills("InputPass", "open sesame").Clicks("SendLoadDataButton").Hears(snapshot.ToJson() + "EOF");
        player.Clicks("LoadYesButton");
    }

    private static string Row(int place)
    {
        string name = Rivals[(place - 1) % Rivals.Length];
        int ship = Pick(PlayerData.Ships);
        string weapons = $"{Pick(WeaponData.Main)},{Pick(WeaponData.Sub)},{Pick(WeaponData.Barrage)}";
        return $"{place},{330 - place},9000,40,{260 - place},{400 - place},{name},{9000 / place},248,{ship},1204551,37,"
            + $"{Pick(JobClassData.Jobs)},18,{weapons},12,88412000,{Pick(JobClassData.Jobs)},1999999999,5120344,"
            + "48211900,31,487654321,56,51,44,38,29,399<BR>";

        // The stride is prime, so that neighbours differ and every row has its turn.
        int Pick(IEnumerable<TableRow> rows) => rows.ElementAt(place * 37 % rows.Count()).Id;
    }
}
