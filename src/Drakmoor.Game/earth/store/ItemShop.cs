/*
 * Trades coins for resource in fixed lots, through a dialog laid over the store. changeCoin opens
 * the dialog, and its buttons call actinChangeCoin with a number of coins or Stop. Coins and
 * resource live in DOS, and setChangeCoinPanel redraws both the store's balance and the dialog
 * from there after each step.
 */
namespace Drakmoor.Game;

/// <summary>The store from another world, which gives resource for coins.</summary>
public sealed class ItemShop : FacilityScreen
{
    /// <summary>In place of a number of coins: no more exchanges.</summary>
    public const int Stop = -1;

    // Lines of the dialogue's one row.
    private const int Closed = 7;
    private const int HoldsFull = 8;
    private const int Exchanged = 9;
    private const int Opened = 10;

    /// <summary>The entry of <see cref="NameData.ITEMSHOP_TITLE"/> before the balance.</summary>
    private const int BalanceCaption = 4;

    /// <summary>The lots on offer, each with its entry in <see cref="NameData.ITEMSHOP_TITLE"/>.</summary>
    public static readonly (string Button, int Coins, int Title)[] Lots =
    [
        ("ChangeCoin01", 1, 5),
        ("ChangeCoin02", 10, 6),
        ("ChangeCoin03", 100, 7),
    ];

    protected override string[][] Dialogue => NameData.ITEMSHOP_COMMENT;

    private SceneObject CoinPanel => At("CoinPanel");

    public void changeCoin()
    {
        dispCoinResourceComment(0, Opened);
        CoinPanel.Active = true;
        setChangeCoinPanel();
    }

    /// <summary>
    /// A lot is taken whole or not at all: it may fill the resource exactly to resource_max, but
    /// not pass it. The limit is checked before the coins. Too few coins change nothing and bring
    /// no comment.
    /// </summary>
    public void actinChangeCoin(int change_coin)
    {
        // For Stop this is a meaningless negative number, which is not used because that case is
        // handled first.
        int gain = change_coin * CommonData.need_resource_coin;
        if (change_coin == Stop)
        {
            CoinPanel.Active = false;
            dispComment(0, Closed);
        }
        else if (DOS.resource + gain > DOS.resource_max)
            dispCoinResourceComment(0, HoldsFull);
        else if (DOS.coin >= change_coin)
        {
            DOS.coin -= change_coin;
            DOS.resource += gain;
            // Saved only after both sums have changed, so that the payment and the gain are stored
            // together.
            DOS.Save();
            dispCoinResourceComment(0, Exchanged);
        }
        setChangeCoinPanel();
    }

    public void setChangeCoinPanel()
    {
        Label("CoinText").Text = NameData.ITEMSHOP_TITLE[BalanceCaption] + DOS.coin + Fragment.Slash + DOS.max_coin;
        CoinPanel.Label("Coin").Text = $"{DOS.coin}";
        CoinPanel.Label("CoinResource").Text = $"{DOS.resource}";
        // Exactly one of each pair is active. With 10 coins, the lots of 1 and 10 show buttons and
        // the lot of 100 shows its price.
        foreach (var (button, coins, _) in Lots)
        {
            CoinPanel.At(button).Active = DOS.coin >= coins;
            CoinPanel.At($"{button}Price").Active = DOS.coin < coins;
        }
    }

    public void dispCoinResourceComment(int comment_id, int comment_num) =>
        CoinPanel.Label("CoinResourceComment").Text = Dialogue[comment_id][comment_num];

    protected override void Start()
    {
        base.Start();
        Label("EarthISTitle").Text = NameData.ITEMSHOP_TITLE[0];
        setChangeCoinPanel();
    }
}
