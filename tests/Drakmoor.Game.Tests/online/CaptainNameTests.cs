namespace Drakmoor.Game.Tests;

/// <summary>A captain can only be named what the server registers, or every registration is turned down.</summary>
public class CaptainNameTests
{
    private const string Typed = "Ash, of the <BR> Wandering Star Fleet";

    [Theory]
    [InlineData("Prologue")]
    [InlineData("Setting")]
    public void ANameEntryDropsWhatTheServerRefusesAndStopsAtItsLength(string scene)
    {
        var player = Named(scene, Typed);

        Assert.Equal("Ash of the <BR Wandering Star Fl", player.DOS.user_name);
        Assert.Equal(Protocol.LongestName, player.DOS.user_name.Length);
    }

    [Theory]
    [InlineData("Prologue")]
    [InlineData("Setting")]
    public void ANameEntryDropsInvisibleCharactersAndTrimsBlanks(string scene)
    {
        var player = Named(scene, "\u3000 \u202EBra\u200Bvo\uFEFF Two ");

        Assert.Equal("Bravo Two", player.DOS.user_name);
        Assert.True(Protocol.IsFitName(player.DOS.user_name));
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

    [Theory]
    [InlineData("Prologue")]
    [InlineData("Setting")]
    public void ABlankNameIsRefusedAsAnEmptyOneIs(string scene)
    {
        foreach (string blank in (string[])["", " ", "\u3000\u00A0 ", "\u3164", "\u0301"])
        {
            var player = Named(scene, blank);

            string refusal = scene == "Prologue" ? NameData.PROLOGUE_COMMENT[2][0] : NameData.HOME_COMMENT[11][0];
            Assert.Equal(refusal, player.TextOf("Comment"));
            Assert.True(player.IsShown("InputName"));
            Assert.Equal(scene == "Prologue" ? "" : "Wilhelmina", DataObjectScript.CaptainIn(0));
        }
    }

    [Theory]
    [InlineData("\u202EWilhelmina ")]
    [InlineData("Wilhelmina\U000E0041")]
    [InlineData("\u3164")]
    public void ANameKeptFromBeforeTheRuleStillPlaysAndIsReplacedOnlyByAFitOne(string kept)
    {
        var player = Player.With(SaveKind.Late);
        player.DOS.user_name = kept;
        player.DOS.Save();

        player.Clicks("Start1Button").Expect("Prologue");
        Assert.Contains(kept, player.TextOf("Comment"));
        player.Clicks("NextComment").Expect("Earth");
        Assert.Equal(kept, DataObjectScript.CaptainIn(0));

        player.Open("Setting").Clicks("NameButton");
        Assert.Equal((kept, NameData.HOME_COMMENT[11][0]), (player.TextOf("InputName"), player.TextOf("Comment")));
        player.Fills("InputName", "Wilhelmina").Clicks("NameButton");
        Assert.Equal("Wilhelmina", DataObjectScript.CaptainIn(0));
    }

    /// <summary>Types a name into the entry of a new captain in the prologue, or of a veteran in the settings.</summary>
    private static Player Named(string scene, string name)
    {
        var player = scene == "Prologue" ? new Player().Clicks("Start1Button") : Player.With(SaveKind.Late).Open(scene);
        return player.Fills("InputName", name).Clicks("NameButton");
    }
}
