/*
 * Walks through the prologue as a new and as a returning captain. A new one must enter a name and
 * then pick one of five answers, which earns a ship and its equipment, while a returning one is
 * greeted and goes straight to Earth. Line gives the first text of a row of prologue comments, and
 * Named brings a new player to the point where the answers are offered.
 */
namespace Drakmoor.Game.Tests;

public class PrologueTests : LanguageTest
{
    [Fact]
    public void ANewCaptainMustGiveANameAndThenChoose()
    {
        var player = new Player().Clicks("EngButton", "Start1Button");
        Assert.Equal(Line(0), player.TextOf("Comment"));

        player.Clicks("NextComment");
        // Going on without a name only changes the comment, and the answers stay out of reach.
        Assert.Equal(Line(2), player.TextOf("Comment"));
        Assert.False(player.IsShown("S1Button"));

        player.Type("Wren");
        player.Press(Key.Enter);
        // Two more clicks must not leave the scene, because an answer is still missing.
        player.Clicks("NextComment", "NextComment").Expect("Prologue");
        Assert.Equal(Line(5), player.TextOf("Comment"));
        Assert.False(player.IsShown("InputName"));
        // The name has been accepted on screen but is not in the slot yet. It is there once the
        // answer is given and Earth is reached.
        Assert.Equal("", DataObjectScript.CaptainIn(0));

        player.Clicks("S1Button", "NextComment").Expect("Earth");
        Assert.Equal("Wren", DataObjectScript.CaptainIn(0));
    }

    [Theory]
    [InlineData("S1Button", 9, 3)]
    [InlineData("S2Button", 19, 3)]
    [InlineData("S3Button", 14, 3)]
    [InlineData("S5Button", 0, 6)]
    public void EachAimEarnsItsShipWithWhatItCarriesButFitsNothing(string button, int shipId, int briefing)
    {
        var player = Named().Clicks(button);
        var (dos, ship) = (player.DOS, PlayerData.Ship(shipId));

        Assert.Equal(Line(briefing), player.TextOf("Comment"));
        // The ship is developed, owned and available as a subship, but not deployed as an escort.
        Assert.Equal(
            (1, 1, 1, 0),
            (dos.dev_ship_list[shipId], dos.ship_list[shipId], dos.subship_list[shipId], dos.consortship_list[shipId])
        );
        Assert.All(WeaponKind.All, kind => Assert.Equal(1, dos.OwnedWeapons(kind)[ship.Weapon(kind)]));
        Assert.Equal(1, dos.generator_list[ship.Generator]);
        // Owning is not fitting: the numbers of the equipped ship, weapon and generator stay at 0
        // although the new items are in the lists.
        Assert.Equal((0, 0, 0), (dos.ship_no, dos.main_weapon_no, dos.generator_no));
    }

    /// <summary>What an answer earns is news for the briefing, not a hint beside the answer.</summary>
    [Fact]
    public void TheFiveAnswersSayOnlyTheirNamesAndTheChosenOneStaysInTheMiddle()
    {
        var player = Named();
        var buttons = Enumerable.Range(0, 5).Select(choice => player.Widget($"S{choice + 1}Button")).ToList();

        // The first title belongs to none of the answers, so the five buttons are compared with
        // the titles from index 1 on.
        Assert.Equal(NameData.PRO_TITLE[1..], buttons.Select(button => player.TextOf(button.Owner.Name)));
        Assert.All(buttons, button => Assert.Equal(["Text"], button.Owner.Children.Select(child => child.Name)));
        // Taken before the click, because the chosen button has to move from the fifth place to
        // where the third one was.
        var middle = buttons[2].Bounds;
        player.Clicks("S5Button");
        Assert.Equal([false, false, false, false, true], buttons.Select(button => player.IsShown(button.Owner.Name)));
        Assert.Equal(middle, buttons[4].Bounds);
    }

    [Fact]
    public void TheKitIsGrantedOnceHoweverOftenItsCardIsClicked()
    {
        var player = Named().Clicks([.. Enumerable.Repeat("S4Button", 8)]);

        // Leaving out -1 and 0, which the main weapon list below holds as well, exactly one
        // barrage weapon may remain after eight clicks. Its number is tested as a range from 2 to
        // 30.
        Assert.InRange(Assert.Single(player.DOS.barrage_weapon_list.Keys.Except([-1, 0])), 2, 30);
        Assert.Equal([-1, 0], player.DOS.main_weapon_list.Keys);
        Assert.Equal([0, 1, 29], player.DOS.ship_list.Keys);
        Assert.False(player.IsShown("S1Button"));
    }

    [Fact]
    public void AReturningCaptainIsGreetedByNameAndGoesStraightOn()
    {
        var player = Player.With(SaveKind.New).Clicks("Start1Button");

        // The greeting may be any text of row 1, so each possible sentence is built around the
        // name "Ash" and the shown one must be among them.
        Assert.Contains(player.TextOf("Comment"), NameData.PROLOGUE_COMMENT[1].Select(line => Line(4) + "Ash" + line));
        Assert.False(player.IsShown("InputName"));
        player.Clicks("NextComment").Expect("Earth");
        // A returning captain gets no ship from the prologue: in the test above a chosen one joins
        // 0 and 1 in this list.
        Assert.Equal([0, 1], player.DOS.ship_list.Keys);
    }

    private static string Line(int row) => NameData.PROLOGUE_COMMENT[row][0];

    private static Player Named()
    {
        var player = new Player().Clicks("Start1Button");
        player.Type("Wren");
        return player.Clicks("NameButton");
    }
}
