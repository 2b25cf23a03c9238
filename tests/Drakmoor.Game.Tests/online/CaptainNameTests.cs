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
        var player = scene == "Prologue" ? new Player().Clicks("Start1Button") : Player.With(SaveKind.Late).Open(scene);

        player.Fills("InputName", Typed).Clicks("NameButton");

        Assert.Equal("Ash of the <BR Wandering Star Fl", player.DOS.user_name);
        Assert.Equal(Protocol.LongestName, player.DOS.user_name.Length);
    }
}
