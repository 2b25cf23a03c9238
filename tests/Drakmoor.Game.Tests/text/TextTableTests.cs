using System.Reflection;

namespace Drakmoor.Game.Tests;

public sealed class TextTableTests : IDisposable
{
    public static TheoryData<int> Languages => [Language.Japanese, Language.English, Language.Chinese];

    public void Dispose() => NameDataSet.setJap();

    private static PropertyInfo[] Fields(Type type) => type.GetProperties(BindingFlags.Public | BindingFlags.Static);

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFilesHoldExactlyTheDeclaredTexts(int language)
    {
        NameDataSet.Switch(language);
        PropertyInfo[] declared = [.. Fields(typeof(NameData)), .. Fields(typeof(UiText))];

        Assert.Equal(declared.Select(field => field.Name).Order(), NameDataSet.Active.Keys.Order());
        Assert.All(declared, field => Assert.Same(NameDataSet.Active[field.Name], field.GetValue(null)));
    }

    [Fact]
    public void BeforeALanguageIsChosenTheTextsAreJapaneseSaveThree()
    {
        var defaults = TextFiles.ReadDefaults();

        Assert.Equal("", defaults.Text(nameof(NameData.TITLE2)));
        Assert.Equal(["日本語", "ENGLISH", "中文"], defaults.List(nameof(NameData.LANGUAGE)));
        Assert.Equal(8, defaults.List(nameof(NameData.MAP_TITLE4)).Length);
        Assert.All(
            defaults.Keys.Except(["TITLE2", "LANGUAGE", "MAP_TITLE4"]),
            key => Assert.Equal(NameDataSet.NameDataJ[key], defaults[key])
        );
    }
}
