namespace Drakmoor.Game.Tests;

/// <summary>A test that switches the language, and leaves the game in Japanese for the next one.</summary>
public abstract class LanguageTest : IDisposable
{
    public static TheoryData<int> Languages => [Language.Japanese, Language.English, Language.Chinese];

    public void Dispose() => NameDataSet.setJap();

    protected static T ByLanguage<T>(int language, T japanese, T english, T chinese) =>
        new[] { japanese, english, chinese }[language];
}
