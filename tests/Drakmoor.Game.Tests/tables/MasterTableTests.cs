/*
 * Checks the real game tables: their sizes, their texts in three languages, their ids and the
 * links between their rows. Some tests read the shared tables through static classes such as
 * PlayerData and StageData, where one language setting serves the tables together, so Dispose puts
 * Japanese back after each case. The tests of built-in texts load a Table of their own instead,
 * because those texts are gone from a table once a language is set. Expected counts and cells are
 * written out here, so a change to the data needs the matching change in the attributes.
 */
using System.Reflection;

namespace Drakmoor.Game.Tests;

public sealed class MasterTableTests : IDisposable
{
    public void Dispose() => NameDataSet.setJap();

    /// <summary>
    /// The lookup by reflection sees public properties only, and the null target requires a static
    /// one. A name in an attribute that matches no property ends in a NullReferenceException.
    /// </summary>
    private static string[][] CellsOf(Type owner, string table) =>
        (string[][])owner.GetProperty(table)!.GetValue(null)!;

    /// <summary>
    /// The last argument lists the cells of a working row that hold texts, in the column order of
    /// the language tables. With withId the language tables begin with an id, which is skipped: a
    /// job_data text row of id and three texts is compared with cells 1, 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayerData), "player_data", 192, 32, false, new[] { 2, 31 })]
    [InlineData(typeof(EnemyData), "enemy_data", 475, 21, true, new[] { 2 })]
    [InlineData(typeof(PlayerData), "ship_type_data", 26, 12, false, new[] { 3, 4, 6, 7 })]
    [InlineData(typeof(JobClassData), "job_data", 22, 6, true, new[] { 1, 3, 5 })]
    [InlineData(typeof(JobClassData), "class_data", 22, 6, true, new[] { 1 })]
    [InlineData(typeof(ChipData), "chip_data", 57, 6, false, new[] { 3, 4 })]
    [InlineData(typeof(MedalData), "medal_data", 82, 5, false, new[] { 3, 4 })]
    [InlineData(typeof(GeneratorData), "generator_data", 120, 10, true, new[] { 1 })]
    [InlineData(typeof(StageData), "stage_data", 476, 16, true, new[] { 2 })]
    [InlineData(typeof(StageData), "area_data", 57, 20, true, new[] { 1, 3, 4 })]
    [InlineData(typeof(EarthLevelData), "earth_level_data", 90, 4, false, new[] { 2, 3 })]
    public void TheLanguageSwitchFillsTheTextCells(
        Type owner,
        string table,
        int rows,
        int width,
        bool withId,
        int[] texts
    )
    {
        MasterTables.LoadAll();
        // The position in this array is passed on as the language number, so the suffixes must
        // stand in the order of the Language constants.
        foreach (var (language, suffix) in new[] { "_jpn", "_eng", "_chn" }.Index())
        {
            NameDataSet.Switch(language);
            string[][] working = CellsOf(owner, table);

            Assert.Equal(rows, working.Length);
            Assert.All(working, row => Assert.Equal(width, row.Length));
            Assert.Equal(
                CellsOf(owner, table + suffix).Select(row => row.Skip(withId ? 1 : 0)),
                working.Select(row => texts.Select(cell => row[cell]))
            );
            // Only a ship type may lack a text: its second skill or its fleet bonus.
            int[] required = owner == typeof(PlayerData) ? texts[..2] : texts;
            Assert.All(working, row => Assert.All(required, cell => Assert.NotEqual("", row[cell])));
            // The whole row is searched, not just its text cells. Only kana give a forgotten
            // Japanese text away, since Chinese shares the other characters; the long vowel mark
            // and the middle dot belong to the katakana block and fail too.
            if (language != Language.Japanese)
                Assert.All(working, row => Assert.DoesNotMatch(@"\p{IsHiragana}|\p{IsKatakana}", string.Concat(row)));
        }
    }

    /// <summary>
    /// The least row type that Table.Load accepts: these tests look at raw cells and need no typed
    /// columns.
    /// </summary>
    private sealed class AnyRow(Cells cells) : TableRow(cells);

    /// <summary>A table starts with texts of its own, which only a game that never chooses a language shows.</summary>
    [Theory]
    [InlineData("enemies", 4, 2, "海賊船フィッシャー1", "海賊船フィッシャー")]
    [InlineData("ship-types", 9, 3, "SF  ", "SF")]
    [InlineData("weapons-main", 146, 2, "拡散光線2           ", "拡散光線2")]
    [InlineData("stages", 0, 2, "1-1 月航路", "1-1月航路")]
    [InlineData("areas", 52, 1, "銀河中心外郭：泡立つ宇宙", "泡立つ宇宙")]
    public void ATableStartsWithTextsOfItsOwnThatNoLanguageBringsBack(
        string table,
        int id,
        int cell,
        string builtIn,
        string japanese
    )
    {
        var fresh = Table.Load(table, cells => new AnyRow(cells));
        // Neither 3 nor -1 is a language, so both calls must leave the built-in texts alone.
        fresh.SetLanguage(3);
        fresh.SetLanguage(-1);
        Assert.Equal(builtIn, fresh.Copy(id)[cell]);

        // The detour through English overwrites the cell first, so the Japanese text that follows
        // must come from the language's own texts.
        fresh.SetLanguage(Language.English);
        fresh.SetLanguage(Language.Japanese);
        Assert.Equal(japanese, fresh.Copy(id)[cell]);
    }

    /// <summary>
    /// The number counts cells, not rows, whose built-in text differs from the Japanese one; 0
    /// means that the table starts out in plain Japanese.
    /// </summary>
    [Theory]
    [InlineData("ships", 3)]
    [InlineData("ship-types", 2)]
    [InlineData("chips", 1)]
    [InlineData("jobs", 1)]
    [InlineData("medals", 0)]
    [InlineData("ranks", 0)]
    [InlineData("generators", 0)]
    [InlineData("weapons-main", 1)]
    [InlineData("weapons-sub", 0)]
    [InlineData("weapons-barrage", 0)]
    [InlineData("enemies", 23)]
    [InlineData("stages", 266)]
    [InlineData("areas", 2)]
    [InlineData("earth-levels", 0)]
    public void SoManyCellsStartOtherwiseThanInJapaneseAndNoneDoesAfterwards(string table, int differing)
    {
        var fresh = Table.Load(table, cells => new AnyRow(cells));
        // Copied into an array at once: a lazy query would be read only after the switch below and
        // show the new texts.
        string[] builtIn = [.. fresh.Cells.SelectMany(row => row)];
        fresh.SetLanguage(Language.Japanese);
        string[] japanese = [.. fresh.Cells.SelectMany(row => row)];

        Assert.Equal(differing, builtIn.Zip(japanese).Count(pair => pair.First != pair.Second));
        fresh.SetLanguage(Language.Chinese);
        fresh.SetLanguage(Language.Japanese);
        Assert.Equal(japanese, fresh.Cells.SelectMany(row => row));
    }

    [Theory]
    [InlineData(typeof(Chip), typeof(ChipData), "chip_data")]
    [InlineData(typeof(ShipType), typeof(PlayerData), "ship_type_data")]
    [InlineData(typeof(Job), typeof(JobClassData), "job_data")]
    [InlineData(typeof(Medal), typeof(MedalData), "medal_data")]
    [InlineData(typeof(Area), typeof(StageData), "area_data")]
    public void EveryRowHasOneNameAndStandsAtItsId(Type names, Type owner, string table)
    {
        string[][] rows = CellsOf(owner, table);
        // Constants count as static fields, so each named id is read here without an instance.
        var named = names.GetFields(BindingFlags.Public | BindingFlags.Static).Select(id => (int)id.GetValue(null)!);

        // Row n must carry the id n. Together with the next check this rules out a gap, a repeated
        // id, a row without a name and two names for one id.
        Assert.Equal(Enumerable.Range(0, rows.Length), rows.Select(row => InvariantParse.ParseInt(row[0])));
        Assert.Equal(Enumerable.Range(0, rows.Length), named.Order());
    }

    [Fact]
    public void LookupsGiveTheCellsInTheirEstablishedOrder()
    {
        NameDataSet.setEng();
        // Drops the nulls that fill up a copy but keeps empty strings, so a missing text still
        // shows as two bars in a row, as in the Gunship line below.
        static string Joined(string?[] copy) => string.Join('|', copy.OfType<string>());

        Assert.Equal("0|Light fuel furnace A|1|1|1|1|-1|0|0|0", Joined(GeneratorData.getGeneratorData(0)));
        Assert.Equal("30|Fusion reactor A|220|3|3|20|3|19|3|30000", Joined(GeneratorData.getGeneratorData(30)));
        Assert.Equal("7|Warrant|8|2450|8|10", Joined(JobClassData.getClassData(7)));
        Assert.StartsWith("18|Staff leader|1|Absolute defense team|300|", Joined(JobClassData.getJobData(18)));
        Assert.Equal("22|10|9999|????|????|21", Joined(ChipData.getChipData(Chip.HiddenBoss)));
        Assert.Equal(
            "10|0|22|Gunship|Main weapon power UP[Lv%]|0||Bullet range|+1|+1|+2|0",
            Joined(PlayerData.getShipTypeData(ShipType.Gunship))
        );
        // The blank before the 1 belongs to the expectation: a lookup returns cells as they are
        // written, untrimmed.
        Assert.Equal("18|1|2-9 Mars Orbit|50|19|270|0|3.2|0| 1|0|18|8|7|2|1", Joined(StageData.getStatgeData(18)));
        Assert.Equal(
            "40|Planet Sazu|10|Sazu Squadron|Air diver!|46|274|40|29|5|15|30|75|100|30|4|356|10|297|363",
            Joined(StageData.getAreaData(Area.Sazu))
        );
        Assert.Equal("81|55|1.2|10|25|1|360|0", Joined(StageData.backitem_data[81]));
    }

    [Fact]
    public void GeneratorsAreDevelopedAlongTwoUnbrokenChains()
    {
        // Climbs from a generator to the one it is developed from until a negative SourceKind
        // marks the start of the line.
        static int Root(GeneratorRow row) => row.SourceKind < 0 ? row.Id : Root(GeneratorData.Generator(row.SourceId));
        var developed = GeneratorData.Generators.Where(row => row.SourceKind >= 0).ToList();

        // Must come before the count by root: a source with a lower id than its product rules out
        // a circle, in which Root would never return.
        Assert.All(developed, row => Assert.InRange(row.SourceId, 0, row.Id - 1));
        // 69 generators go back to generator 0 and 9 to generator 100; the two roots are not
        // counted, having no source.
        Assert.Equal([(0, 69), (100, 9)], developed.CountBy(Root).Select(chain => (chain.Key, chain.Value)));
        Assert.All(GeneratorData.Generators, row => Assert.InRange(row.Type, 1, NameData.GENE_TYPE.Length - 1));
    }

    [Fact]
    public void ShipsAndTheirTypesFindEachOther()
    {
        var types = PlayerData.ShipTypes.Where(type => !type.IsHidden).ToList();

        // Works both ways: a visible type without a ship fails, and so does a ship of a hidden
        // type. The types must also stand in ascending order of id.
        Assert.Equal(types.Select(type => type.Id), PlayerData.Ships.Select(ship => ship.ShipType).Distinct().Order());
        Assert.All(types, type => Assert.Contains(PlayerData.Ships, ship => ship.Picture == type.Icon));
    }

    [Fact]
    public void PromotionsGetHarderAndOpenJobsThatExist()
    {
        var ranks = JobClassData.Ranks.Rows;

        // Pairs each rank with the next one, so two ranks with equal kills fail as well.
        Assert.All(ranks.Zip(ranks.Skip(1)), pair => Assert.True(pair.First.KillsNeeded < pair.Second.KillsNeeded));
        Assert.All(ranks, rank => Assert.NotNull(JobClassData.FindJob(rank.HighestJob)));
    }

    /// <summary>
    /// Each entry begins with its own line break, as level 28 with two entries shows. Level 19,
    /// which has nothing to announce, and -1 both give an empty string.
    /// </summary>
    [Theory]
    [InlineData(4, "\n[Earth:Music Center]")]
    [InlineData(28, "\n[Difficulty:Jupiter]\n[Formation:Compactness]")]
    [InlineData(370, "\n[Difficulty:Edge Pluto]")]
    [InlineData(19, "")]
    [InlineData(-1, "")]
    public void AnEarthLevelAnnouncesWhatItBrings(int level, string announcement)
    {
        NameDataSet.setEng();

        Assert.Equal(announcement, EarthLevelData.getEarthPoint(level));
    }
}
