/*
 * Builds the widgets of the coin store and ties its buttons to ItemShop. Build makes the main
 * screen, then AddCoinPanel adds the exchange dialog, with one button for each of ItemShop.Lots
 * and one to stop. The widget names are a contract: ItemShop finds labels, buttons and price
 * panels by them, so a name has to change in both classes together.
 */
namespace Drakmoor.Game;

internal static class StoreScene
{
    // Entries of NameData.ITEMSHOP_TITLE.
    private const int StopCaption = 8;
    private const int ExchangeCaption = 9;

    private static readonly Rect Comment = FacilityLayout.Comment(lines: 4);

    [Scene("EarthItemShop")]
    private static void Build()
    {
        var (root, store, scenes) = Screen.Create<ItemShop>(Pictures.Place("store"));
        root.AddHeader("EarthISTitle", scenes.ToMain);

        var desk = root.AddDeskPanel(FacilityLayout.Desk(Comment).TakeBottom(160));
        string exchange = NameData.ITEMSHOP_TITLE[ExchangeCaption];
        root.AddStat("CoinText", desk.TakeTop(48), Styles.Stat.Sized(24).In(Theme.Amber));
        root.AddButton("ChangeCoin", desk.TakeBottom(64), store.changeCoin, exchange, Theme.Primary);
        root.AddCommentLine(at: Comment);
        AddCoinPanel(root, store, exchange);
    }

    private static void AddCoinPanel(SceneObject root, ItemShop store, string title)
    {
        var rect = Rect.Screen.Centred(600, 536);
        var panel = root.AddDialog("CoinPanel", rect, close: null);
        // Hidden until ItemShop.changeCoin activates it. The dialog is given no close action, so
        // the stop button below is what hides it again.
        panel.Active = false;
        panel.AddLabel("CoinTitle", rect.DialogTitle() with { Width = 552 }, Styles.Title, title);

        var body = rect.DialogBody().Inset(8, 0);
        var holdings = body.TakeTop(88).Rows(2, gap: 0);
        AddHolding(panel, "Coin", NameData.COIN_S, holdings[0], Theme.Amber);
        AddHolding(panel, "CoinResource", NameData.RESOURCE_S, holdings[1], Theme.Green);
        // Starts without text; ItemShop fills it before it shows the dialog. The parts of the body
        // need 96 + 80 + 256 = 432 in height if comment and buttons are not to overlap.
        panel.AddLabel("CoinResourceComment", body.SkipTop(96).TakeTop(80), Styles.Body.Centred());

        // Three rows for the lots and the last one for stopping. A fourth lot would be paired with
        // the stop button's row, so a new lot needs another row here.
        var buttons = body.TakeBottom(256).Rows(4);
        foreach (var ((name, coins, caption), cell) in ItemShop.Lots.Zip(buttons))
        {
            // Where a lot is out of reach, its price stands in faint letters in place of the button.
            var price = panel.AddPanel($"{name}Price", cell, Theme.Well);
            price.AddLabel("Text", cell, Styles.Body.Centred().In(Theme.Faint), NameData.ITEMSHOP_TITLE[caption]);
            panel.AddButton(
                name,
                cell,
                () => store.actinChangeCoin(coins),
                NameData.ITEMSHOP_TITLE[caption],
                Theme.Lit
            );
        }
        string stop = NameData.ITEMSHOP_TITLE[StopCaption];
        // Stop travels the same way as a number of coins, and actinChangeCoin tells it apart by
        // its value.
        panel.AddButton("ChangeCoin99", buttons[^1], () => store.actinChangeCoin(ItemShop.Stop), stop);
    }

    private static void AddHolding(SceneObject panel, string name, string caption, Rect rect, Color color)
    {
        var halves = rect.Columns(2);
        panel.AddPlate("Rule", rect.TakeBottom(1), Theme.Rule);
        panel.AddLabel($"{name}Label", halves[0], Styles.Caption.Sized(20), caption);
        // Left empty here: ItemShop.setChangeCoinPanel writes the figure under this name, while
        // the caption beside it stays fixed.
        panel.AddLabel(name, halves[1], Styles.Heading.RightAligned().In(color));
    }
}
