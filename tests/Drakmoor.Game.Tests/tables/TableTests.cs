/*
 * Tests the table loader on small files instead of the game's data. Load writes a file of numbers
 * and a file of texts into a temporary folder, reads both back and joins them into a Table of
 * SampleRow; each test replaces just the part it is about. Covered are lookup by id, private
 * copies, the switch of language, texts that hold only until a language is chosen, and the
 * messages for malformed files.
 */
namespace Drakmoor.Game.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The ids 0 and 7 leave a gap, so an id cannot pass for a position. The blanks around 26 must
    /// not disturb the number, yet must survive in a copy.
    /// </summary>
    private const string GoodRows = """["0", " 26 ", "1.5"], ["7", "-1", "2e-1"]""";
    private const string GoodTexts = """["0", "月", "Moon", "月球"], ["7", "火星", "Mars", "火星"]""";

    /// <summary>
    /// xUnit makes a new instance for each case, so cases never share a folder although their files
    /// have the same names.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The numbers are read once, on construction, while Name asks for its text at each access and
    /// so follows the language.
    /// </summary>
    private sealed class SampleRow(Cells cells) : TableRow(cells)
    {
        public int Armor { get; } = cells.Int("armor");
        public float Speed { get; } = cells.Float("speed");
        public string Name => Text("name");
    }

    /// <summary>
    /// The text goes in at cell 2, giving id, armor, name, speed: speed is cell 2 in the file but
    /// cell 3 in the finished row.
    /// </summary>
    private Table<SampleRow> Load(string rows = GoodRows, string texts = GoodTexts, string unset = "{}") =>
        new(
            Write("sample.json", $$"""{ "columns": ["id", "armor", "speed"], "rows": [{{rows}}] }"""),
            Write(
                "sample.text.json",
                $$"""{ "insertAt": { "name": 2 }, "unset": {{unset}}, "columns": ["id", "name.ja", "name.en", "name.zh"], "rows": [{{texts}}] }"""
            ),
            cells => new SampleRow(cells)
        );

    private TableFile Write(string name, string json)
    {
        string path = Path.Combine(folder.FullName, name);
        File.WriteAllText(path, json);
        return TableFile.Read(path);
    }

    [Fact]
    public void RowsAreFoundByIdAndNotByPosition()
    {
        var table = Load();

        Assert.Equal((26, 1.5f), (table.Get(0).Armor, table.Get(0).Speed));
        Assert.Equal((-1, 0.2f), (table.Get(7).Armor, table.Get(7).Speed));
        // Find answers an unknown id with null, while Get throws and names the file.
        Assert.Null(table.Find(1));
        Assert.Contains("sample.json", Assert.Throws<KeyNotFoundException>(() => table.Get(1)).Message);
    }

    [Fact]
    public void ALookupHandsOutAPrivateCopyOf99CellsAsWritten()
    {
        var table = Load();
        table.Copy(0)[1] = "scribble";

        // Four cells and 95 nulls make 99. The scribble went into an earlier copy and must not
        // show here.
        Assert.Equal<string?[]>(["0", " 26 ", "月", "1.5", .. new string?[95]], table.Copy(0));
        // An unknown id gives 99 nulls and no exception.
        Assert.Equal(new string?[99], table.Copy(-1));
    }

    [Fact]
    public void RowsFollowTheLanguageWhileCopiesKeepTheirs()
    {
        var table = Load();
        // Both are taken before the switch, to show that the row changes with it and the copy does
        // not.
        var (row, copy) = (table.Get(0), table.Copy(0));
        Assert.Equal("月", table.Cells[0][2]);

        table.SetLanguage(Language.English);
        // Numbers that stand for no language are ignored, so English stays.
        table.SetLanguage(3);
        table.SetLanguage(-1);

        Assert.Equal(("Moon", "Moon", "Moon"), (row.Name, table.Copy(0)[2], table.Cells[0][2]));
        Assert.Equal("月", copy[2]);
        // Overlay reads the texts of a language without switching to it.
        Assert.Equal(["0", "月球"], table.Overlay(Language.Chinese, withId: true)[0]);
    }

    [Fact]
    public void TextsSetApartForTheTimeBeforeAnyLanguageIsChosenAreGoneOnceOneIs()
    {
        var table = Load(unset: """{ "name": { "7": "火星 " } }""");
        var copy = table.Copy(7);
        table.SetLanguage(3);
        // Only id 7 has a text set apart; id 0 starts with its Japanese one. The call with 3 does
        // not count as choosing a language.
        Assert.Equal(("月", "火星 ", "火星 "), (table.Get(0).Name, table.Get(7).Name, copy[2]));

        table.SetLanguage(Language.Japanese);
        Assert.Equal(("火星", "火星", "火星 "), (table.Cells[1][2], table.Get(7).Name, copy[2]));
        Assert.Equal(["7", "火星"], table.Overlay(Language.Japanese, withId: true)[1]);
    }

    /// <summary>
    /// The id 8 has no row, and armor is a column but not a translated one.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": { "8": "x" } }""", "the id 8")]
    [InlineData("""{ "armor": { "7": "x" } }""", "the column \"armor\"")]
    public void AnUnsetTextForNoTranslatedCellIsReported(string unset, string problem) =>
        Assert.Contains(problem, Assert.Throws<TableException>(() => Load(unset: unset)).Message);

    /// <summary>
    /// A place is counted from 0 in the named file, not in the joined row. 9999999999 is beyond the
    /// largest int, 2147483647. The case of the repeated id repeats it in the texts too, so that
    /// the two files still agree.
    /// </summary>
    [Theory]
    [InlineData("""["0", "1", "1"], ["7", "1.5", "1"]""", GoodTexts, "sample.json, row 1, cell 1 (armor)")]
    [InlineData("""["0", "", "1"], ["7", "1", "1"]""", GoodTexts, "sample.json, row 0, cell 1 (armor)")]
    [InlineData("""["0", "9999999999", "1"], ["7", "1", "1"]""", GoodTexts, "sample.json, row 0, cell 1 (armor)")]
    [InlineData("""["0", "1", "1,5"], ["7", "1", "1"]""", GoodTexts, "sample.json, row 0, cell 2 (speed)")]
    [InlineData("""["0", "1", "1"], ["7", "1"]""", GoodTexts, "sample.json, row 1, cell 2 (speed)")]
    [InlineData("""["0", null, "1"]""", GoodTexts, "sample.json, row 0, cell 1 (armor)")]
    [InlineData("""["0", "1", "1"], ["0", "1", "1"]""", """["0", "", "", ""], ["0", "", "", ""]""", "used twice")]
    [InlineData("""["0", "1" """, GoodTexts, "sample.json cannot be read")]
    [InlineData(GoodRows, """["0", "月", "Moon", "月球"]""", "sample.text.json, row 1, cell 0 (id)")]
    [InlineData(GoodRows, """["0", "月", "Moon"]""", "sample.text.json, row 0, cell 3 (name.zh)")]
    public void AMalformedFileIsReportedWithItsPlace(string rows, string texts, string place) =>
        Assert.Contains(place, Assert.Throws<TableException>(() => Load(rows, texts)).Message);

    [Fact]
    public void AMissingFileIsReportedByName() =>
        Assert.StartsWith("nowhere.json", Assert.Throws<TableException>(() => Table.LoadIntegers("nowhere")).Message);
}
