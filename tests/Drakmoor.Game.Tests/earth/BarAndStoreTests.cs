/*
 * Plays through the tavern and the item shop by clicking their buttons and reading their labels.
 * Each test puts its figures into Dos before opening the scene, then compares what is shown with
 * the Patron and ItemShop tables or the dialogue texts. Exchanges are also checked in the saved
 * state.
 */
namespace Drakmoor.Game.Tests;

public sealed class BarAndStoreTests : FleetTest
{
    /// <summary>
    /// The fifth patron appears from area 9 and the sixth from area 21, each with both button and
    /// figure.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(8, 4)]
    [InlineData(9, 5)]
    [InlineData(20, 5)]
    [InlineData(21, 6)]
    public void TwoRegularsComeLater(int furthestArea, int present)
    {
        Dos.max_area = furthestArea;
        Player.Open("EarthTavern");
        Assert.Equal(Patron.All.Take(present), Patron.All.Where(patron => Player.IsShown(patron.ButtonName)));
        Assert.Equal(Patron.All.Take(present), Patron.All.Where(patron => Player.IsShown(patron.FigureName)));
    }

    [Fact]
    public void EachButtonIsNamedForWhoAnswersIt()
    {
        Dos.max_area = Area.Aurelius;
        Player.Open("EarthTavern");
        foreach (string button in Patron.All.Select(patron => patron.ButtonName))
            Assert.StartsWith(Player.TextOf(button), Player.Clicks(button).TextOf("Comment"));
    }

    /// <summary>
    /// The keeper has gone round his three lines to the second when the board is clicked; his next
    /// line is the first again, not the third.
    /// </summary>
    [Fact]
    public void ASpeakerWrapsRoundAndStartsOverWhenInterrupted()
    {
        Player.Open("EarthTavern");
        const string next = "NextComment";
        var (keeper, board) = (NameData.TAVERN_COMMENT[1], NameData.TAVERN_COMMENT[2]);
        Assert.Equal(
            [keeper[0], keeper[1], keeper[2], keeper[0], keeper[1], board[0], keeper[0]],
            After(() => Player.TextOf("Comment"), next, next, next, next, next, "M02Button", next)
        );
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    public void OnlyLotsWithinReachAreOffered(int coins, int lots)
    {
        OpenExchange(coins, resource: 0);
        Assert.Equal(ItemShop.Lots.Take(lots), ItemShop.Lots.Where(lot => Player.IsShown(lot.Button)));
    }

    /// <summary>
    /// The second lot turns 10 coins into 500 resource, leaving 2 coins, too few for the same lot,
    /// so its button goes. ChangeCoin99 closes the panel.
    /// </summary>
    [Fact]
    public void AnExchangeIsSavedAndShown()
    {
        OpenExchange(coins: 12, resource: 500).Clicks("ChangeCoin02");
        Assert.Equal((2, 1000), (Saved().coin, Saved().resource));
        Assert.Equal(
            ["2", "1000", NameData.ITEMSHOP_COMMENT[0][9]],
            Texts("Coin", "CoinResource", "CoinResourceComment")
        );
        Assert.False(Player.IsShown("ChangeCoin02"));

        Assert.False(Player.Clicks("ChangeCoin99").IsShown("CoinPanel"));
        Assert.Equal(["Coins in possession:2/10000", NameData.ITEMSHOP_COMMENT[0][7]], Texts("CoinText", "Comment"));
    }

    /// <summary>
    /// One coin buys 50 resource. From 999,999,950 that would make 1,000,000,000, so the coin is
    /// kept; from 999,999,949 it lands exactly on the limit of 999,999,999.
    /// </summary>
    [Theory]
    [InlineData(999_999_950, 1, 999_999_950, 8)]
    [InlineData(999_999_949, 0, 999_999_999, 9)]
    public void NoCoinIsTakenForResourceThatWouldNotFit(int before, int coins, int after, int line)
    {
        OpenExchange(coins: 1, before).Clicks("ChangeCoin01");
        Assert.Equal((coins, after), (Dos.coin, Dos.resource));
        Assert.Equal(NameData.ITEMSHOP_COMMENT[0][line], Player.TextOf("CoinResourceComment"));
    }

    private Player OpenExchange(int coins, int resource)
    {
        (Dos.coin, Dos.resource) = (coins, resource);
        return Player.Open("EarthItemShop").Clicks("ChangeCoin");
    }
}
