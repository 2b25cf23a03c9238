using System.Globalization;

namespace Drakmoor.Game.Tests;

public class GalleryTests
{
    public static TheoryData<string> StopNames => [.. Gallery.Stops.Select(stop => stop.Name)];

    /// <summary>A screen that binds a name which its scene lacks throws here too.</summary>
    [Theory]
    [MemberData(nameof(StopNames))]
    public void EveryScreenIsReadableAndOperableOnEachSaveInEachLanguage(string name)
    {
        var flaws = Gallery
            .Visit(Gallery.Stops.Single(stop => stop.Name == name))
            .SelectMany(visit => new Inspection(visit.Player).Flaws().Select(flaw => $"{visit.View}: {flaw}"));

        Assert.Equal("", string.Join('\n', flaws));
    }

    /// <summary>A stored language that is none of the three switches nothing, and no screen may trip over it.</summary>
    [Theory]
    [MemberData(nameof(StopNames))]
    public void EveryScreenWorksUnderALanguageThatIsNoneOfTheThree(string name)
    {
        var stop = Gallery.Stops.Single(stop => stop.Name == name);
        foreach (var save in stop.Only is { } only ? [only] : Enum.GetValues<SaveKind>())
        {
            var player = Gallery.Reach(stop, save, language: 7);
            Assert.Equal(7, player.DOS.LANGUAGE);
            Assert.Equal("", string.Join('\n', new Inspection(player).Flaws()));
        }
    }

    /// <summary>The notice finds room on every screen; text under it, or under any plate drawn later, is a flaw.</summary>
    [Theory]
    [MemberData(nameof(StopNames))]
    public void TheNoticeOfAFailedSaveHidesNothingOnAnyScreen(string name)
    {
        var visits = Gallery.Visit(Gallery.Stops.Single(stop => stop.Name == name), unsaved: true);
        var flaws = visits.SelectMany(visit =>
            visit.Player.IsShown(UnsavedNotice.NoticeName)
                ? new Inspection(visit.Player).Flaws().Select(flaw => $"{visit.View}: {flaw}")
                : [$"{visit.View}: no notice"]
        );

        Assert.Equal("", string.Join('\n', flaws));
    }

    [Fact]
    public void EverySceneIsOnATour()
    {
        var toured = Gallery.Stops.Select(stop => stop.Name.Split('-')[0]);

        Assert.Empty(new Player().World.Scenes.Names.Except(toured));
    }

    [Fact]
    public void InspectionReportsEachKindOfFlaw()
    {
        var player = new Player();
        var root = new SceneObject("Canvas").Add(new Panel { Face = Theme.Veil, BlocksClicks = true });
        root.Bounds = Rect.Screen;
        root.Owner.AddLabel("Long", new Rect(0, 0, 40, 20), Styles.Body, "Much too long for its box");
        root.Owner.AddLabel("Under", new Rect(0, 100, 200, 30), Styles.Body, "One text");
        root.Owner.AddLabel("Over", new Rect(20, 100, 200, 30), Styles.Body, "Another \uE000");
        root.Owner.AddButton("Covered", new Rect(0, 200, 100, 40), null);
        root.Owner.AddButton("Cover", new Rect(0, 200, 100, 40), null);
        root.Owner.AddLabel("Hidden", new Rect(0, 300, 200, 30), Styles.Body, "Read me");
        root.Owner.AddPlate("Notice", new Rect(40, 290, 300, 50), Theme.Dialog);

        Assert.Collection(
            new Inspection(player).Flaws(),
            flaw => Assert.StartsWith("does not fit: Canvas/Long", flaw),
            flaw => Assert.StartsWith("no glyph for U+E000", flaw),
            flaw => Assert.Contains("overlaps Canvas/Under", flaw),
            flaw => Assert.Equal("Canvas/Hidden \"Read me\" is under Canvas/Notice", flaw),
            flaw => Assert.Equal("cannot be reached: Canvas/Covered", flaw)
        );
    }

    [Fact]
    public void TheFontsHoldEveryCharacterOfTheTextsAndTables()
    {
        var used = new[] { "text", "tables" }
            .SelectMany(folder => Directory.GetFiles(AssetFolder.PathOf(folder), "*.json"))
            .SelectMany(File.ReadAllText)
            .Distinct();

        Assert.Equal("", string.Concat(used.Where(character => !Fonts.For(Language.Japanese).CanShow(character))));
    }

    /// <summary>
    /// The letters that players of the game's languages and of their neighbours type: the Latin, Greek and Cyrillic
    /// alphabets with their accents and marks, kana, Hangul and the Han characters of the Basic Multilingual Plane, but
    /// for those that Noto Sans CJK has not drawn yet, the newest and those of North Korea's compatibility block.
    /// </summary>
    [Theory]
    [InlineData(0x0020, 0x024F)]
    [InlineData(0x0300, 0x036F)]
    [InlineData(0x0370, 0x03E1)]
    [InlineData(0x03F0, 0x052F)]
    [InlineData(0x1E00, 0x1FFF)]
    [InlineData(0x3040, 0x30FF)]
    [InlineData(0x3400, 0x4DB5)]
    [InlineData(0x4E00, 0x9FEF)]
    [InlineData(0xAC00, 0xD7A3)]
    [InlineData(0xF900, 0xFA6D)]
    [InlineData(0xFF61, 0xFF9F)]
    public void EveryLetterOfTheNeighbouringAlphabetsHasAFaceInEveryLanguage(int first, int last)
    {
        var letters = Enumerable
            .Range(first, last - first + 1)
            .Select(code => (char)code)
            .Where(letter =>
                char.GetUnicodeCategory(letter) is not (UnicodeCategory.OtherNotAssigned or UnicodeCategory.Control)
            );
        foreach (int language in new[] { Language.Japanese, Language.English, Language.Chinese })
        {
            var missing = letters
                .Where(letter => !Fonts.For(language).CanShow(letter))
                .Select(letter => $"U+{(int)letter:X4}");
            Assert.Equal("", string.Join(' ', missing));
        }
    }

    /// <summary>A mark that no letter holds composed is drawn over the letter before it, taking no room of its own.</summary>
    [Fact]
    public void ACombiningMarkTakesNoRoom()
    {
        Assert.All(
            "\u0300\u0301\u0302\u0303\u0308\u030C\u0323\u0327\u3099",
            mark => Assert.Equal(0, Fonts.For(Language.English).AdvanceOf(mark, isBold: false))
        );
    }

    /// <summary>Japanese and Chinese screens draw a Han character each in its own forms, and share what is the same.</summary>
    [Fact]
    public void EachLanguageDrawsHanInItsOwnForms()
    {
        var (japanese, chinese) = (Fonts.For(Language.Japanese), Fonts.For(Language.Chinese));
        Assert.Equal("NotoSansCJKjp-Regular.otf", japanese.FaceFor('骨', isBold: false).FileName);
        Assert.Equal("NotoSansCJKsc-Regular.otf", chinese.FaceFor('骨', isBold: false).FileName);
        Assert.Equal("NotoSansCJKjp-Regular.otf", chinese.FaceFor('김', isBold: false).FileName);
        Assert.Equal("NotoSans-Regular.ttf", japanese.FaceFor('ł', isBold: false).FileName);
    }

    [Fact]
    public void AMaskedPasswordIsAsNarrowInEveryLanguage()
    {
        float WidthIn(int language) => Fonts.For(language).WidthOf("••••••••", isBold: false);

        Assert.All(
            new[] { Language.English, Language.Chinese },
            language => Assert.Equal(WidthIn(Language.Japanese), WidthIn(language), 3)
        );
        Assert.True(WidthIn(Language.Chinese) < 4, "a bullet is narrower than half an em");
    }
}
