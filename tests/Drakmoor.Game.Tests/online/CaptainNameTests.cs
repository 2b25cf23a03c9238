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

    [Theory]
    [InlineData("Prologue")]
    [InlineData("Setting")]
    public void ABlankNameIsRefusedAsAnEmptyOneIs(string scene)
    {
        foreach (string blank in (string[])["", " ", "\u3000\u00A0 "])
        {
            var player = Named(scene, blank);

            string refusal = scene == "Prologue" ? NameData.PROLOGUE_COMMENT[2][0] : NameData.HOME_COMMENT[11][0];
            Assert.Equal(refusal, player.TextOf("Comment"));
            Assert.True(player.IsShown("InputName"));
            Assert.Equal(scene == "Prologue" ? "" : "Wilhelmina", DataObjectScript.CaptainIn(0));
        }
    }

    [Fact]
    public void ANameKeptFromBeforeTheRuleStillPlaysAndIsReplacedOnlyByAFitOne()
    {
        const string Kept = "\u202EWilhelmina ";
        var player = Player.With(SaveKind.Late);
        player.DOS.user_name = Kept;
        player.DOS.Save();

        player.Clicks("Start1Button").Expect("Prologue");
        Assert.Contains(Kept, player.TextOf("Comment"));
        player.Clicks("NextComment").Expect("Earth");
        Assert.Equal(Kept, DataObjectScript.CaptainIn(0));

        player.Open("Setting").Clicks("NameButton");
        Assert.Equal((Kept, NameData.HOME_COMMENT[11][0]), (player.TextOf("InputName"), player.TextOf("Comment")));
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
