/*
 * Checks that a switch of language reaches the text tables and the names of the master tables,
 * whichever language was set before. SamplesAfter sets a language and reads one wording from each
 * source, so that whole sets can be compared. The language is static and shared, so each test sets
 * its own starting point.
 */
namespace Drakmoor.Game.Tests;

public sealed class LanguageSwitchTests : LanguageTest
{
    private static readonly Action[] Switches = [NameDataSet.setJap, NameDataSet.setEng, NameDataSet.setChn];

    /// <summary>One text from the text tables, and one name from every master table that has names.</summary>
    private static string[] Samples() =>
        [
            NameData.TITLE,
            UiText.Back,
            ChipData.Chips.Get(1).Name,
            JobClassData.Jobs.Get(1).Name,
            JobClassData.Ranks.Get(1).Name,
            MedalData.Medals.Get(1).Title,
            EarthLevelData.Unlocks.Rows[1].Title,
            StageData.Stages.Get(0).Name,
            StageData.Areas.Get(0).Name,
            GeneratorData.Generators.Get(0).Name,
            WeaponData.Main.Get(0).Name,
            WeaponData.Sub.Get(0).Name,
            WeaponData.Barrage.Get(0).Name,
            PlayerData.Ships.Get(0).Name,
            PlayerData.ShipTypes.Get(1).Name,
            EnemyData.Enemies.Get(0).Name,
        ];

    private static string[] SamplesAfter(Action setLanguage)
    {
        setLanguage();
        return Samples();
    }

    [Fact]
    public void EveryTableFollowsTheSwitchInAnyOrder()
    {
        string[][] expected = [.. Switches.Select(SamplesAfter)];

        Assert.Equal(
            ["ドラクムーア物語R.P.G.", "Drakmoor Story R.P.G.", "德拉克穆尔物语R.P.G."],
            expected.Select(s => s[0])
        );
        // A table stuck in one language would pass the loop below, as its wording would be the
        // same each time; this check catches it.
        Assert.All(
            expected[0].Zip(expected[1], expected[2]),
            names => Assert.Distinct([names.First, names.Second, names.Third])
        );
        // Covers all nine pairs, including a switch to the language already set.
        for (int from = 0; from < Switches.Length; from++)
        {
            for (int to = 0; to < Switches.Length; to++)
            {
                Switches[from]();
                Assert.Equal(expected[to], SamplesAfter(Switches[to]));
            }
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void AnUnknownLanguageChangesNothing(int language)
    {
        // Starts from English, so that a fall back to Japanese would show as a change.
        string[] english = SamplesAfter(NameDataSet.setEng);

        Assert.Equal(english, SamplesAfter(() => NameDataSet.Switch(language)));
    }

    [Fact]
    public void ALanguageIsReadOnlyOnce()
    {
        NameDataSet.setChn();
        string[][] first = NameData.HOME_COMMENT;
        NameDataSet.setEng();
        NameDataSet.setChn();

        // Compares references, because a second reading would give equal texts in a new array.
        Assert.Same(first, NameData.HOME_COMMENT);
    }
}
