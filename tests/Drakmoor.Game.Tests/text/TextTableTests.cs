/*
 * Compares the text tables with what the code declares and addresses: the static properties of
 * NameData and UiText, the shape of each dialogue, the formation names, the lengths of lists and
 * the texts in force before a language is chosen. Fields finds the declared texts by reflection,
 * and Shape reduces a dialogue to its number of lines per row. The theories read the active
 * language after a switch, while the last two tests read the tables directly and need none.
 */
using System.Reflection;

namespace Drakmoor.Game.Tests;

public sealed class TextTableTests : LanguageTest
{
    /// <summary>
    /// Each public static property counts as a text, so one without an entry of the same name in
    /// the files fails the test below.
    /// </summary>
    private static PropertyInfo[] Fields(Type type) => type.GetProperties(BindingFlags.Public | BindingFlags.Static);

    private static int[] Shape(string[][] dialogue) => [.. dialogue.Select(row => row.Length)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFilesHoldExactlyTheDeclaredTexts(int language)
    {
        NameDataSet.Switch(language);
        PropertyInfo[] declared = [.. Fields(typeof(NameData)), .. Fields(typeof(UiText))];

        // Sorted on both sides, so only the names matter, and a text missing from either side
        // fails.
        Assert.Equal(declared.Select(field => field.Name).Order(), NameDataSet.Active.Keys.Order());
        // The property must hand out the table's own object, not an equal copy.
        Assert.All(declared, field => Assert.Same(NameDataSet.Active[field.Name], field.GetValue(null)));

        var kinds = Fields(typeof(NameData)).CountBy(field => field.PropertyType).ToDictionary();
        // Counts NameData alone, so a text added there needs its number raised here, but one added
        // to UiText does not.
        Assert.Equal((210, 88, 17), (kinds[typeof(string)], kinds[typeof(string[])], kinds[typeof(string[][])]));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void DialogueHasTheRowsAndLinesThatTheScreensAddress(int language)
    {
        NameDataSet.Switch(language);
        // Japanese and Chinese share a count; only English may differ.
        int Lines(int usual, int english) => language == Language.English ? english : usual;
        // The last rows of the home's and the prologue's talk are the name entries' refusals of a character.
        int[] home = [.. Enumerable.Repeat(1, 33)];
        (home[2], home[8], home[15], home[19], home[27]) = (Lines(47, 46), 4, Lines(5, 4), 2, 4);

        Assert.Equal(home, Shape(NameData.HOME_COMMENT));
        Assert.Equal([12, 16, Lines(60, 30), 2], Shape(NameData.EARTH_COMMENT));
        Assert.Equal([1, 11, 1, 1, 1, 1, 1, 1], Shape(NameData.PROLOGUE_COMMENT));
        Assert.Equal([1, 1, 1, 1, 1], Shape(NameData.ENDING_COMMENT));
        Assert.Equal([38, 9, 188, 10], Shape(NameData.BATTLE_COMMENT2));
        Assert.Equal([66, 66, 66], Shape(NameData.BATTLE_COMMENT3));
        Assert.Equal(
            [1, 3, 6, Lines(2, 1), Lines(24, 21), 6, Lines(10, 7), Lines(13, 10)],
            Shape(NameData.TAVERN_COMMENT)
        );
        Assert.Equal([1, Lines(10, 8), 1, 1, 1, 1, 1, 1], Shape(NameData.CALTURE_COMMENT));
        Assert.Equal([1, Lines(11, 7), 1], Shape(NameData.FACTRY_COMMENT));
        Assert.Equal([1, Lines(9, 7), 1], Shape(NameData.LIB_COMMENT));
        Assert.Equal([1, Lines(13, 12), 1, 1], Shape(NameData.HQ_COMMENT));
        Assert.Equal([11], Shape(NameData.ITEMSHOP_COMMENT));
        Assert.Equal([2, 18, 5, 1, 1], Shape(NameData.CLOUD_COMMENT));
        Assert.Equal([1, 1, 1, 1], Shape(NameData.BASE_COMMENT));
        Assert.Equal([1, 1, 1, 1, 1], Shape(NameData.DOCK_COMMENT));
        Assert.Equal([6, 4, 1, 6, 3, 1, 4], Shape(NameData.HELP_TITLE));
        // Titles and pages are parallel: each page has its title at the same row and place.
        Assert.Equal(Shape(NameData.HELP_TITLE), Shape(NameData.HELP_TEXT));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void FormationsGoByTheNamesThatTheEarthLevelsAnnounce(int language)
    {
        NameDataSet.Switch(language);
        // Rows are paired by position and picked by the Japanese title, so the same levels are
        // found in every language. The name is what follows the colon, plain or full-width, in the
        // current language's title.
        var announced = EarthLevelData
            .earth_level_data_jpn.Zip(EarthLevelData.Unlocks)
            .Where(row => row.First[0].StartsWith("陣形"))
            .Select(row => row.Second.Title.Split(':', '：')[1].Trim());

        Assert.Equal(announced, UiText.FormationNames);
    }

    [Fact]
    public void OnlyOneListDiffersInLengthByLanguage()
    {
        TextTable[] tables = [NameDataSet.NameDataJ, NameDataSet.NameDataE, NameDataSet.NameDataC];
        int[] Lengths(string key) => [.. tables.Select(table => table.List(key).Length)];

        // Looks at plain lists only; the rows of dialogues are counted above.
        var uneven = tables[0].Keys.Where(key => tables[0][key] is string[] && Lengths(key).Distinct().Count() > 1);

        Assert.Equal([nameof(NameData.MAP_TITLE4)], uneven);
        Assert.Equal([9, 8, 9], Lengths(nameof(NameData.MAP_TITLE4)));
        Assert.Equal([12, 12, 12], Lengths(nameof(NameData.ITEM_RACE)));
    }

    [Fact]
    public void BeforeALanguageIsChosenTheTextsAreJapaneseSaveThree()
    {
        var defaults = TextFiles.ReadDefaults();

        Assert.Equal("", defaults.Text(nameof(NameData.TITLE2)));
        Assert.Equal(["日本語", "ENGLISH", "中文"], defaults.List(nameof(NameData.LANGUAGE)));
        // The default has 8 entries, as in English, where the Japanese list has 9, so it is left
        // out of the comparison below.
        Assert.Equal(8, defaults.List(nameof(NameData.MAP_TITLE4)).Length);
        Assert.All(
            defaults.Keys.Except(["TITLE2", "LANGUAGE", "MAP_TITLE4"]),
            key => Assert.Equal(NameDataSet.NameDataJ[key], defaults[key])
        );
    }
}
