/*
 * Checks the wording of talk and help in the three languages: no repeats, the right script and
 * layout, names and prices that agree with the master tables, and room in the boxes. Most tests
 * first call NameDataSet.Switch, after which NameData and the tables' names read in that language,
 * and the base class puts Japanese back afterwards. Speaker and Speech split an entry at its first
 * line break, and Entries flattens dialogues into single entries for the checks.
 */
namespace Drakmoor.Game.Tests;

public sealed class DialogueTests : LanguageTest
{
    // What a box holds across, in half-width characters.
    private const int CommentWidth = 100;
    private const int BattleWidth = 75;
    private const int HelpWidth = 105;
    private const int HelpLines = 16;

    private static IEnumerable<string> Entries(params string[][][] dialogues) =>
        dialogues.SelectMany(dialogue => dialogue).SelectMany(row => row);

    /// <summary>
    /// Keeps only the values shaped as rows of entries, so single texts and plain lists are passed
    /// over, while the help titles and pages are included.
    /// </summary>
    private static IEnumerable<string> AllEntries(TextTable table) =>
        Entries([.. table.Keys.Select(key => table[key]).OfType<string[][]>()]);

    private static string Speaker(string entry) => entry.Split('\n')[0];

    /// <summary>
    /// Without a line break IndexOf gives -1, so the slice starts at 0 and the whole entry counts
    /// as speech.
    /// </summary>
    private static string Speech(string entry) => entry[(entry.IndexOf('\n') + 1)..];

    /// <summary>
    /// Characters from U+2000 up count as two, and each line is rounded up: 40 kana are 80 wide,
    /// which in a width of 75 gives (80 + 74) / 75 = 2 lines. An empty line still takes one, but
    /// breaks at the end take none.
    /// </summary>
    private static int WrappedLines(string text, int width) =>
        text.TrimEnd('\n')
            .Split('\n')
            .Sum(line => Math.Max(1, (line.Sum(c => c < 0x2000 ? 1 : 2) + width - 1) / width));

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoLineIsSaidTwice(int language)
    {
        NameDataSet.Switch(language);

        // Speeches are compared without their speakers, so the same words from two characters
        // count as a repeat.
        Assert.Empty(AllEntries(NameDataSet.Active).CountBy(Speech).Where(line => line.Value > 1).ToList());
    }

    [Fact]
    public void NoLanguageBorrowsTheScriptOfAnother()
    {
        Assert.All(AllEntries(NameDataSet.NameDataE), entry => Assert.DoesNotMatch(@"[ぁ-ヶ一-鿿]", entry));
        Assert.All(AllEntries(NameDataSet.NameDataC), entry => Assert.DoesNotMatch(@"[ぁ-ヶ]", entry));
        // Only the speech is searched, since a speaker's name in Han characters would otherwise
        // satisfy the pattern.
        Assert.All(AllEntries(NameDataSet.NameDataC), entry => Assert.Matches(@"[一-鿿]", Speech(entry)));
        Assert.All(AllEntries(NameDataSet.NameDataJ), entry => Assert.Matches(@"[ぁ-ヶ一-鿿]", Speech(entry)));
    }

    /// <summary>
    /// The dot does not match a line break, so the first pattern demands exactly two lines of
    /// speech. Japanese and English indent the second by one space, full-width or plain; Chinese
    /// does not, and leaves the AI's speech without brackets.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, "^サポートAI：deveva\n「.+\n\u3000\\S.+」$", "^宇宙闘士\n「.+」$")]
    [InlineData(Language.English, "^Support AI:Rozorizevu\n '.+\n \\S.+'$", "^Contender\n '.+'$")]
    [InlineData(Language.Chinese, "^支援AI：dozez\n[^「].+\n\\S.+[^」]$", "^太空斗士\n「.+」$")]
    public void SpeechIsSetOutAsTheLanguageSetsIt(int language, string twoLinesOfTheAi, string aContender)
    {
        NameDataSet.Switch(language);

        Assert.Matches(twoLinesOfTheAi, NameData.HOME_COMMENT[1][0]);
        Assert.Matches(aContender, NameData.BATTLE_COMMENT3[0][0]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void HalvesJoinAroundAValueIntoOneSpeech(int language)
    {
        NameDataSet.Switch(language);
        (string First, string Second)[] halves =
        [
            (NameData.EARTH_COMMENT[3][0], NameData.EARTH_COMMENT[3][1]),
            (NameData.HOME_COMMENT[12][0], NameData.HOME_COMMENT[13][0]),
            (NameData.HOME_COMMENT[28][0], NameData.HOME_COMMENT[29][0]),
            (NameData.BATTLE_COMMENT2[0][20], NameData.BATTLE_COMMENT2[0][21]),
            .. NameData.PROLOGUE_COMMENT[1].Select(remark => (NameData.PROLOGUE_COMMENT[4][0], remark)),
        ];
        // A 9 is put between the halves. In Japanese and English the quotation must open before it
        // and close only at the end; in Chinese there must be no brackets at all.
        string oneSpeech = ByLanguage(
            language,
            "^.+\n「[^」]+9[^「]+」$",
            "(?s)^[^\n]+\n '.+[^'\n]9.+'$",
            "^.+\n[^「」]+$"
        );

        Assert.All(
            halves,
            pair =>
            {
                Assert.Matches(oneSpeech, pair.First + 9 + pair.Second);
                // The speaker belongs to the first half only, or the name would appear again in
                // the middle of the speech.
                Assert.DoesNotContain(Speaker(pair.First), pair.Second);
            }
        );
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ArenaOpponentsKeepTheirNamesAndTheKnightsThoseOfTheirShips(int language)
    {
        NameDataSet.Switch(language);
        string[][] speakers = [.. NameData.BATTLE_COMMENT3.Select(row => row.Select(Speaker).ToArray())];
        int[] knightsWithOwnShips = [317, 321, 328, 341, 364, 374, 407];

        Assert.Equal(speakers[0], speakers[1]);
        Assert.Equal(speakers[0], speakers[2]);
        // The knights are the last seven entries of a row, in the order of the enemy ids above.
        Assert.Equal(knightsWithOwnShips.Select(enemy => EnemyData.Enemies.Get(enemy).Name), speakers[0][^7..]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFirstShoppingListNamesWhatTheFactorySellsAndIsAffordable(int language)
    {
        NameDataSet.Switch(language);
        var (main, barrage) = (WeaponData.Weapon(WeaponKind.Main, 1), WeaponData.Weapon(WeaponKind.Barrage, 1));
        var generator = GeneratorData.Generator(1);
        (string Name, int Price)[] list =
        [
            (main.Name, main.Price),
            (barrage.Name, barrage.Price),
            (generator.Name, generator.DevelopmentGold),
        ];

        // Only non-digits may stand between name and price, and one must follow, so a price of 100
        // is not found in 1000.
        Assert.All(list, item => Assert.Matches($@"{item.Name}\D+{item.Price}\D", NameData.HELP_TEXT[0][1]));
        Assert.InRange(list.Sum(item => item.Price), 0, Starting.Gold);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TalkAndHelpFitTheirBoxes(int language)
    {
        NameDataSet.Switch(language);
        // Of these four dialogues only row 1 is measured.
        string[][] facilityTalk =
        [
            NameData.CALTURE_COMMENT[1],
            NameData.FACTRY_COMMENT[1],
            NameData.LIB_COMMENT[1],
            NameData.HQ_COMMENT[1],
        ];
        var talk = Entries(
            NameData.PROLOGUE_COMMENT,
            NameData.EARTH_COMMENT,
            NameData.HOME_COMMENT,
            NameData.TAVERN_COMMENT,
            facilityTalk
        );
        var battle = Entries(NameData.BATTLE_COMMENT2, NameData.BATTLE_COMMENT3);

        Assert.All(talk, entry => Assert.InRange(WrappedLines(Speech(entry), CommentWidth), 1, 2));
        Assert.All(battle, entry => Assert.InRange(WrappedLines(Speech(entry), BattleWidth), 1, 2));
        // A help page has no speaker line to take off, so it is measured whole.
        Assert.All(Entries(NameData.HELP_TEXT), page => Assert.InRange(WrappedLines(page, HelpWidth), 1, HelpLines));
    }
}
