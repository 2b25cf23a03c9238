/*
 * Guards the raw tables of ships, enemies, generators, chips and ship types. The dictionaries give
 * the allowed values for each cell, and one test runs them over all rows; the others check
 * lookups, weapon slots, names, waves and the picture rosters. A retuned value outside its bounds
 * fails here, so the bounds must be widened deliberately, after checking that battle and screens
 * cope.
 */
using System.Text.Json;
using Drakmoor.Engine;

namespace Drakmoor.Game.Tests;

/// <summary>Keeps retuned ships, enemies, generators, chips and spawn lists within what the battle and the screens can handle.</summary>
public sealed class HullTableTests : IDisposable
{
    private const string SizeClasses = "8,13,16,32,48,64,128,161,192,256,384,512,576,768,960,1152,1200,1344,64128";
    /// <summary>
    /// Id 38 is left out on purpose of the list, so no ship or enemy may carry it.
    /// </summary>
    private const string MainIds = "0..37,39..198";
    /// <summary>
    /// Id 30 is barred in the same way.
    /// </summary>
    private const string SubIds = "0..29,31..130";

    // By cell number.
    private static readonly Dictionary<int, string> ShipBounds = new()
    {
        [1] = "0..18,20..190",
        [3] = SizeClasses,
        [4] = "0..6",
        [5] = "1..9999999",
        [7] = $"-2,-1,{MainIds}",
        [8] = $"-2,-1,{SubIds}",
        [9] = "-2..71",
        [10] = "-2,0..119",
        [11] = "0..30",
        [12] = "0.5..9999",
        [13] = "2..68000000",
        [15] = "0,1",
        [16] = "0,1,6,9,17,19,20",
        [17] = "0,2,5,10,24",
        [18] = "0,6,7",
        [19] = "0..3",
        [20] = "1..999",
        [21] = "0..13,15..25",
        [22] = "2..12300",
        [23] = "1..9999999",
        [24] = "1..100",
        [25] = "1..100",
        [26] = "100..999999999",
        [27] = "1..99",
        [28] = "1..99999999",
        [29] = "0..99",
        [30] = "200..999999",
    };

    /// <summary>
    /// Enemies use a different cell layout from ships, so the keys cannot be shared: the weapon ids
    /// start at cell 10 here and at cell 7 there. -2 is allowed for ships only.
    /// </summary>
    private static readonly Dictionary<int, string> EnemyBounds = new()
    {
        [1] = "1..344",
        [3] = $"{SizeClasses},1536",
        [4] = "0..120",
        [5] = "1..1000000",
        [6] = "0..5",
        [7] = "0..30000",
        [8] = "0..30000",
        [9] = "0.01..20",
        [10] = $"-1,{MainIds}",
        [11] = $"-1,{SubIds}",
        [12] = "-1..71",
        [13] = "0..119",
        [14] = "0..8",
        [15] = "1..191",
        [16] = "1..100",
        [17] = "1..100",
        [18] = "-1..25000",
        [19] = "0..2",
        [20] = "0,3..79",
    };

    private static readonly Dictionary<int, string> GeneratorBounds = new()
    {
        [2] = "1..12000",
        [3] = "1..11100",
        [4] = "1..3,5,6,8,9",
        [5] = "1..99999",
        [6] = "-1,3",
        [7] = "0..118",
        [8] = "0..3,5,10",
        [9] = "0,100..3000000",
    };

    private static readonly Dictionary<int, string> ChipBounds = new()
    {
        [1] = "1..2000",
        [2] = "1..9999",
        [5] = "-1..23,25..56",
    };

    private static readonly Dictionary<int, string> ShipTypeBounds = new() { [2] = "0..142" };

    public void Dispose() => NameDataSet.setJap();

    [Fact]
    public void EveryCellIsWithinBounds()
    {
        // Cell 0 is added to the bounds with the row's own index as its single allowed value, so
        // row 5 must have id 5. Inserting or removing a row in the middle therefore fails for the
        // rows after it.
        static IEnumerable<string> Faults(string[][] table, Dictionary<int, string> bounds) =>
            from row in table.Index()
            from bound in bounds.Append(new(0, $"{row.Index}"))
            where !Ranges.Allow(bound.Value, InvariantParse.ParseFloat(row.Item[bound.Key]))
            select $"row {row.Index}, cell {bound.Key}: {row.Item[bound.Key]} is not in {bound.Value}";

        Assert.Empty(Faults(PlayerData.player_data, ShipBounds));
        Assert.Empty(Faults(EnemyData.enemy_data, EnemyBounds));
        Assert.Empty(Faults(GeneratorData.generator_data, GeneratorBounds));
        Assert.Empty(Faults(ChipData.chip_data, ChipBounds));
        Assert.Empty(Faults(PlayerData.ship_type_data, ShipTypeBounds));
        // The strongest generators are for the player alone.
        Assert.Empty(
            from enemy in EnemyData.Enemies
            let generator = GeneratorData.Generator(enemy.Generator)
            where generator.Barrier is < 1 or > 10000 || generator.Regeneration is < 1 or > 1030
            select $"enemy {enemy.Id}: generator {generator.Id}"
        );
        // An empty list fails as well as one with over 99 entries.
        Assert.All(StageData.enemy_list, list => Assert.InRange(list.Length, 1, 99));
        Assert.Equal(Enumerable.Repeat(3, 7), StageData.rare_enemy_list.Select(list => list.Length));
    }

    [Fact]
    public void LookupsGiveTheCellsInTheirEstablishedOrder()
    {
        // Lookups return arrays padded with nulls; `OfType` drops these, so only filled cells are
        // compared.
        static string Joined(IEnumerable<string?> copy) => string.Join('|', copy.OfType<string>());
        NameDataSet.setJap();

        // The first and last enemies pin the order of the cells, which callers read by index.
        Assert.Equal("0|1|戦闘機カトラス|8|0.1|1|0|2|1|0.8|4|-1|-1|0|0|1|1|1|3|0|0", Joined(EnemyData.getEnemyData(0)));
        Assert.Equal(
            "474|344|アームド2|576|40|750000|0|6750|6750|0.6|198|130|70|70|0|191|100|100|4800|0|68",
            Joined(EnemyData.getEnemyData(474))
        );
        // Cells 2 and 3 only, as the end of the range is exclusive.
        Assert.Equal("アームド2|576", Joined(PlayerData.getPlayerData(191)[2..4]));
        Assert.Equal("198|130|70|70|6", Joined(PlayerData.getPlayerData(191)[7..12]));
        Assert.Equal("宇宙用に試作された戦闘機", PlayerData.getPlayerData(ShipId.PrototypeFighter)[31]);
        // An id past the last enemy gives 99 nulls rather than an exception, and so does
        // `ShipId.None` for ships.
        Assert.Equal(new string?[99], EnemyData.getEnemyData(475));
        Assert.Equal(new string?[99], PlayerData.getPlayerData(ShipId.None));
    }

    [Fact]
    public void AnEmptySlotIsStillASlot()
    {
        // One flag for each weapon kind, with the generator's flag last.
        static bool[] Slots(ShipRow ship) => [.. Stock.Kinds.Select(ship.HasWeaponSlot), ship.HasGeneratorSlot];

        Assert.Equal([true, true, true, true], Slots(PlayerData.Ship(ShipId.HospitalShip)));
        Assert.Equal([false, false, false, true], Slots(PlayerData.Ship(ShipId.DummyMeteorite)));
        Assert.Equal([ShipId.Earth], PlayerData.Ships.Where(ship => !ship.HasGeneratorSlot).Select(ship => ship.Id));
    }

    [Fact]
    public void NoTwoShipsOrEnemiesShareAnEnglishName()
    {
        NameDataSet.setEng();

        // Ship names are trimmed first, so two that differ only by outer spaces count as the same.
        Assert.Distinct(PlayerData.Ships.Select(ship => ship.Name.Trim()));
        Assert.Distinct(EnemyData.Enemies.Select(enemy => enemy.Name));
    }

    /// <summary>
    /// An approach range of 0 marks an enemy that never steers. Giving another enemy 0, or these
    /// two a range, fails.
    /// </summary>
    [Fact]
    public void OnlyTheRammingAsteroidsNeverSteer() =>
        Assert.Equal([222, 425], EnemyData.Enemies.Where(enemy => enemy.ApproachRange == 0).Select(enemy => enemy.Id));

    [Fact]
    public void NoWaveHoldsAHiddenBossOrItsOwnAreasFinalBoss()
    {
        var hidden = StageData.Areas.SelectMany(area => new[] { area.HiddenBoss1, area.HiddenBoss2 }).ToList();

        // `WavesOf` gets one area at a time, so a boss that ends one area may still appear in
        // another's waves. Hidden bosses of all areas are barred everywhere.
        Assert.All(
            StageData.Stages.Where(stage => stage.IsLastOfArea),
            last => Assert.Empty(Stock.WavesOf([last.AreaId]).Intersect([last.Boss, .. hidden]))
        );
    }

    [Fact]
    public void ThePictureRostersListWhatTheTablesShow()
    {
        // A roster entry holds one picture and one size for many row ids; this spreads it into one
        // tuple per row. Sorting by id brings the tuples into table order. The path leads out of
        // the asset folder into the source tree, so the test needs that tree beside it.
        static IEnumerable<(int Id, int Picture, int Size)> Roster(string name) =>
            from entry in JsonElement
                .Parse(File.ReadAllText(AssetFolder.PathOf($"../tools/Drakmoor.Assets/rosters/{name}.json")))
                .EnumerateArray()
            from row in entry.GetProperty("rows").EnumerateArray()
            orderby row.GetInt32()
            select (row.GetInt32(), entry.GetProperty("picture").GetInt32(), entry.GetProperty("size").GetInt32());

        // Classes that differ only in the scale they are drawn at can share a picture.
        static int Unscaled(int size) =>
            size switch
            {
                256 => 128,
                384 or 512 or 768 or 1152 or 1536 => 192,
                _ => size,
            };

        // Both sides pass through `Unscaled`, so a roster size of 384 matches a table size of 768,
        // but 128 against 192 fails. The sequences must match in length too, so a ship added to
        // the table needs its row in the roster.
        Assert.Equal(
            Roster("ships").Select(row => (row.Id, row.Picture, Unscaled(row.Size))),
            PlayerData.Ships.Select(ship => (ship.Id, ship.Picture, Unscaled(ship.SizeClass)))
        );
        Assert.Equal(
            Roster("enemies").Select(row => (row.Id, row.Picture, Unscaled(row.Size))),
            EnemyData.Enemies.Select(enemy => (enemy.Id, enemy.Picture, Unscaled(enemy.SizeClass)))
        );
    }
}
