namespace Drakmoor.Game.Tests;

/// <summary>
/// A captain may be named anything but nothing. The entries let in no character that would break up a row of the
/// server or that shows as nothing, and an upload turns away what the server would not register.
/// </summary>
public class CaptainNameTests : LanguageTest
{
    private const string Typed = "Ash, of the <BR> Wandering Star Fleet";

    /// <summary>The prologue's entry stops at the server's length; the settings take a name of any length.</summary>
    [Theory]
    [InlineData("Prologue", "Ash of the <BR Wandering Star Fl")]
    [InlineData("Setting", "Ash of the <BR Wandering Star Fleet")]
    public void ANameEntryDropsWhatWouldBreakARowOfTheServer(string scene, string kept)
    {
        Assert.Equal(kept, Named(scene, Typed).DOS.user_name);
    }

    [Theory]
    [InlineData("Prologue")]
    [InlineData("Setting")]
    public void ANameEntryDropsInvisibleCharactersButKeepsBlanks(string scene)
    {
        var player = Named(scene, "\u3000 \u202EBra\u200Bvo\uFEFF Two ");

        Assert.Equal("\u3000 Bravo Two ", player.DOS.user_name);
    }

    /// <summary>Characters that show as nothing, though they are not format characters, and some that are.</summary>
    [Theory]
    [InlineData("Prologue")]
    [InlineData("Setting")]
    public void ANameEntryDropsWhatShowsAsNothingCharacterByCharacter(string scene)
    {
        var player = Named(scene, "\u3164Bra\u034Fvo\uFE0F\u2800 \u2028Two\u115F\uFFA0\U000E0041\U0001D173");

        Assert.Equal("Bravo Two", player.DOS.user_name);
    }

    [Fact]
    public void ANameIsReadByCodePoint()
    {
        string[] hidden = ["Tango\U000E0041", "\U000E0021", "A\U0001BCA0", "Ash\uD83D", "\uDE00Ash"];
        string[] fit = ["Zoe\u0308", "Ace \U0001F680", "\U00020000"];

        Assert.All(hidden, name => Assert.False(Protocol.MayBecomeName(name), name));
        Assert.All([.. hidden, "\u0301\u0302"], name => Assert.False(Protocol.IsFitName(name), name));
        Assert.All(fit, name => Assert.True(Protocol.IsFitName(name), name));
    }

    private const string Long = "Captain Wilhelmina of the Wandering Star Fleet";

    /// <summary>
    /// Only an empty name is turned away; any other is taken as it stands, blanks and all. The prologue's entry holds
    /// as much of a long name as the server takes, and the settings the whole of it.
    /// </summary>
    [Theory]
    [InlineData("Prologue", "", null)]
    [InlineData("Prologue", " ", " ")]
    [InlineData("Prologue", "  Ash  ", "  Ash  ")]
    [InlineData("Prologue", "\u3000", "\u3000")]
    [InlineData("Prologue", "\u0301", "\u0301")]
    [InlineData("Prologue", Long, "Captain Wilhelmina of the Wander")]
    [InlineData("Setting", "", null)]
    [InlineData("Setting", " ", " ")]
    [InlineData("Setting", "  Ash  ", "  Ash  ")]
    [InlineData("Setting", "\u3000", "\u3000")]
    [InlineData("Setting", "\u0301", "\u0301")]
    [InlineData("Setting", Long, Long)]
    [InlineData("Setting1", " ", " ")]
    [InlineData("Setting1", Long, Long)]
    public void OnlyAnEmptyNameIsRefusedAndAnyOtherIsKeptAsTyped(string scene, string typed, string? kept)
    {
        var player = Named(scene, typed);

        bool isPrologue = scene == "Prologue";
        string before = isPrologue ? "" : "Wilhelmina";
        if (kept == null)
        {
            string refusal = isPrologue ? NameData.PROLOGUE_COMMENT[2][0] : NameData.HOME_COMMENT[11][0];
            Assert.Equal((refusal, before), (player.TextOf("Comment"), player.DOS.user_name));
            Assert.True(player.IsShown("InputName"));
            Assert.Equal(before, DataObjectScript.CaptainIn(0));
            return;
        }
        Assert.Equal(kept, player.DOS.user_name);
        if (isPrologue)
        {
            Assert.Equal(NameData.PROLOGUE_COMMENT[5][0], player.TextOf("Comment"));
            player.Clicks("S1Button", "NextComment").Expect("Earth");
        }
        else
            Assert.Equal((NameData.HOME_COMMENT[10][0], kept), (player.TextOf("Comment"), player.TextOf("InputName")));
        Assert.Equal(kept, DataObjectScript.CaptainIn(0));
    }

    /// <summary>
    /// A name far longer than the screens were laid out for is kept whole, and shown whole only in its entry, in part
    /// around the caret; elsewhere its first characters stand for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void AVeryLongNameBreaksNoScreen(int language)
    {
        string name = string.Concat(
            Enumerable.Repeat(language == Language.English ? "Wilhelmina " : "艦長ウィルヘルミナ", 24)
        );
        var player = Player.With(SaveKind.Late, language).Open("Setting").Fills("InputName", name).Clicks("NameButton");
        Assert.Equal(name, DataObjectScript.CaptainIn(0));
        Assert.Empty(new Inspection(player).Flaws());
        Assert.StartsWith(player.TextOf("InputName"), name);
        Assert.NotEqual(name, player.TextOf("InputName"));

        string shown = name[..CaptainName.LongestShown] + "…";
        player.Open("SpaceDock").Clicks("StatusButton");
        Assert.Equal(NameData.USER_NAME_S + shown, player.TextOf("StatusUserName"));
        Assert.Empty(new Inspection(player).Flaws());
        player.Open("EarthCloud");
        Assert.Equal(NameData.CLOUD_NAME + shown, player.TextOf("EarthCloudName"));
        Assert.Empty(new Inspection(player).Flaws());
        player.Go(scenes => scenes.ToTitle()).Clicks("Start1Button").Expect("Prologue");
        Assert.Contains(NameData.PROLOGUE_COMMENT[4][0] + shown, player.TextOf("Comment"));
        Assert.Empty(new Inspection(player).Flaws());
    }

    /// <summary>
    /// A name is shown on one line, and cut after the characters of the longest that the server takes, never between a
    /// letter and its marks. A character beyond the plane, which no face draws, is a square, or nothing if it shows as
    /// nothing anyway.
    /// </summary>
    [Theory]
    [InlineData("Ash", "Ash")]
    [InlineData("  Ash  ", "  Ash  ")]
    [InlineData("X\nX\r\nX\u2028X", "X X X X")]
    [InlineData("\r\n\tAsh\u0000\u0007Two\n\n", "Ash Two")]
    [InlineData("\n\n", "")]
    [InlineData("Jose\u0301 Nguye\u0302\u0303n \u304B\u3099", "José Nguyễn が")]
    [InlineData("Zo\u0308\u0301e", "Zö\u0301e")]
    [InlineData(
        "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢",
        "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢"
    )]
    [InlineData(
        "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢",
        "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢…"
    )]
    [InlineData(
        "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢😀😀",
        "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢□…"
    )]
    [InlineData("Ace 🚀 𠮷野 👨‍👩‍👧 👍🏽", "Ace □ □野 □ □")]
    [InlineData("Wilhelmina\U000E0041\U000E007F", "Wilhelmina")]
    [InlineData(
        "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢Zoe\u0308",
        "漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢漢Z…"
    )]
    [InlineData("X\nX\nX\nX\nX\nX\nX\nX\nX\nX\nX\nX\nX\nX\nX\nX\nX\nX", "X X X X X X X X X X X X X X X X…")]
    public void ANameIsShownOnOneLineAndNoLongerThanTheServerTakes(string name, string shown)
    {
        Assert.Equal(shown, CaptainName.Shown(name));
    }

    /// <summary>A character of a thousand marks, or a name of a thousand line breaks, is not walked through whole.</summary>
    [Fact]
    public void ANameThatIsMostlyMarksOrBreaksIsCutEarly()
    {
        Assert.Equal("á" + new string('\u0301', 6) + "…", CaptainName.Shown("a" + new string('\u0301', 1000)));
        Assert.Equal("Z" + new string('\u0336', 7) + "…", CaptainName.Shown("Z" + new string('\u0336', 127)));
        Assert.Equal("Ash Z" + new string('\u0336', 7) + "…", CaptainName.Shown("Ash\nZ" + new string('\u0336', 127)));
        Assert.Equal("…", CaptainName.Shown(new string('\n', 1000) + "Ash"));
        Assert.Equal("Ash Two", CaptainName.Shown("Ash" + new string('\n', 100) + "Two"));
        // Half of a pair on its own, which no text attribute can carry.
        Assert.Equal("A B", CaptainName.Shown("A" + (char)0xD800 + "B"));
    }

    [Theory]
    [InlineData("\u202EWilhelmina ")]
    [InlineData("Wilhelmina\U000E0041")]
    [InlineData("\u3164")]
    public void ANameKeptFromBeforeTheRuleStillPlaysAndStaysUntilAnotherIsGiven(string kept)
    {
        var player = Player.With(SaveKind.Late);
        player.DOS.user_name = kept;
        player.DOS.Save();

        player.Clicks("Start1Button").Expect("Prologue");
        Assert.Contains(CaptainName.Shown(kept), player.TextOf("Comment"));
        player.Clicks("NextComment").Expect("Earth");
        Assert.Equal(kept, DataObjectScript.CaptainIn(0));

        player.Open("Setting").Clicks("NameButton");
        Assert.Equal((kept, kept), (player.TextOf("InputName"), DataObjectScript.CaptainIn(0)));
        player.Fills("InputName", "Wilhelmina").Clicks("NameButton");
        Assert.Equal("Wilhelmina", DataObjectScript.CaptainIn(0));
    }

    /// <summary>Types a name into the entry of a new captain in the prologue, or of a veteran in the settings.</summary>
    /// <summary>
    /// An entry takes every character that a face draws, and refuses while typing, with a word that says so, one that
    /// none draws, one beyond the Basic Multilingual Plane, or the jamo that only a shaping engine would join. A letter
    /// and the mark typed after it become the one character that the faces draw, and typing goes on after it.
    /// </summary>
    [Theory]
    [InlineData("Prologue", "Paweł Dvořák", "Paweł Dvořák", false)]
    [InlineData("Prologue", "Şükrü Nguyễn", "Şükrü Nguyễn", false)]
    [InlineData("Setting", "Олександр Їжак", "Олександр Їжак", false)]
    [InlineData("Setting", "김민준 龘 Jose\u0301", "김민준 龘 José", false)]
    [InlineData("Prologue", "Jose\u0301 Ła\u0308", "José Łä", false)]
    [InlineData("Prologue", "Ἀθηνᾶ 𠮷", "Ἀθηνᾶ ", true)]
    [InlineData("Setting", "Ali علي", "Ali ", true)]
    [InlineData("Prologue", "Dan דן!", "Dan !", true)]
    [InlineData("Setting", "สมชาย Lek", " Lek", true)]
    [InlineData("Prologue", "Ace 🚀", "Ace ", true)]
    [InlineData("Setting", "Kim \u1100\u1161", "Kim ", true)]
    public void AnEntryTakesWhatIsDrawnAndSaysWhenItRefusesACharacter(
        string scene,
        string typed,
        string kept,
        bool isRefused
    )
    {
        var player = scene == "Prologue" ? new Player().Clicks("Start1Button") : Player.With(SaveKind.Late).Open(scene);
        string before = player.TextOf("Comment");

        player.Fills("InputName", typed);

        Assert.Equal(kept, player.TextOf("InputName"));
        string refusal = scene == "Prologue" ? NameData.PROLOGUE_COMMENT[7][0] : NameData.HOME_COMMENT[32][0];
        Assert.Equal(isRefused ? refusal : before, player.TextOf("Comment"));
    }

    /// <summary>
    /// The widest legal names, 32 wide characters, 32 full-width letters and 32 'W', read whole on every screen that
    /// shows a name, at the size that its label is set in: neither shrunk, nor squeezed, nor wrapped.
    /// </summary>
    [Theory]
    [InlineData("CloudStatus-longest", "StatusUserName")]
    [InlineData("CloudStatus-longest-skills", "Status2UserName")]
    [InlineData("CloudStatus-widest-latin", "StatusUserName")]
    [InlineData("CloudStatus-widest-latin-skills", "Status2UserName")]
    [InlineData("CloudStatus-fullwidth", "StatusUserName")]
    [InlineData("EarthCloud-longest", "Row/Text1")]
    [InlineData("EarthCloud-named", "EarthCloudName")]
    [InlineData("EarthCloudSave-named", "EarthCloudName")]
    [InlineData("EarthCloudSave-named-latin", "EarthCloudName")]
    [InlineData("EarthCloudLoad-widest", "InputName/TextName")]
    [InlineData("EarthCloudLoad-fullwidth", "InputName/TextName")]
    [InlineData("EarthCloudLoad-widest-latin", "InputName/TextName")]
    [InlineData("Status-widest", "StatusUserName")]
    [InlineData("Status-widest-skills", "Status2UserName")]
    [InlineData("Status-widest-latin", "StatusUserName")]
    [InlineData("Setting-widest", "InputName/TextName")]
    [InlineData("Setting-widest-latin", "InputName/TextName")]
    [InlineData("Prologue-Name-widest", "InputName/TextName")]
    [InlineData("Prologue-Name-widest-latin", "InputName/TextName")]
    public void TheWidestLegalNameReadsWholeAtTheSizeOfItsLabel(string stop, string label)
    {
        foreach (var (view, player) in Gallery.Visit(Gallery.Stops.Single(each => each.Name == stop)))
        {
            // A ranking also lists shorter names.
            var longest = player.Widgets(label).Cast<Label>().Where(shown => shown.Text.Length >= Protocol.LongestName);
            Assert.NotEmpty(longest);
            foreach (var shown in longest)
            {
                var layout = shown.Layout;
                var lastLine = layout.Lines[^1];
                string name = shown.Text[lastLine.Start..lastLine.End];
                int characters = name.Count(character =>
                    character is '漢' or 'Ｗ' or 'W' or '银' or '河' or '旅' or '人'
                );
                Assert.True(
                    (layout.FontSize, layout.Squeeze) == (shown.Style.Size, 1) && characters >= Protocol.LongestName,
                    $"{view}: \"{shown.Text}\" in {layout.Lines.Count} lines at {layout.FontSize} of {shown.Style.Size}, squeezed {layout.Squeeze}"
                );
                // Only the cloud account may set its caption on a line above the name, where the two don't share one.
                Assert.InRange(layout.Lines.Count, 1, label == "EarthCloudName" ? 2 : 1);
            }
        }
    }

    private static Player Named(string scene, string name)
    {
        var player = scene == "Prologue" ? new Player().Clicks("Start1Button") : Player.With(SaveKind.Late).Open(scene);
        return player.Fills("InputName", name).Clicks("NameButton");
    }
}
