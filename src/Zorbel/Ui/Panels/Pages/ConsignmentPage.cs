/*
 * Lists the goods of ShopStock's own-goods tab and offers what fits each item's buyType:
 * collecting the money when sold, withdrawing or moving to the top when on sale, and consigning
 * otherwise. Consigning runs through a chain of prompts, quantity first and then price, and ends
 * in one kigui request. Closures carry the item and the earlier answers along the chain, so the
 * page itself keeps no state.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The player's side of the market: what is on sale or sold, and what could be consigned.</summary>
internal sealed class ConsignmentPage(Panel panel) : PanelPage(panel)
{
    private const int OnSale = 1, Sold = 2;
    private const int Consign = 0, Withdraw = 1, Collect = 2, MoveToTop = 5;
    private const int Gold = 0, Gems = 1;
    private const int GemsOnlyOption = 87;

    /// <summary>
    /// Read anew at each use, so counting, painting and firing follow the present stock.
    /// </summary>
    private static Item?[] Goods => ShopStock.GoodsOf(ShopStock.OwnGoodsTab);

    protected override int RowCount => Goods.Length;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        var item = Goods[row.Index];
        var look = new ItemRow(item);
        // The pattern also fails for null, so empty slots take this plain path as well.
        if (item is not { buyType: OnSale or Sold })
        {
            look.Paint(g, row);
            return;
        }

        look.PaintBox(g, row);
        var (top, bottom) = PriceTags.Paint(g, row, item);
        var (font, state) = item.buyType == Sold ? (mFont.sans_7b_blue, mResources.daban) : (mFont.sans_7_green, mResources.dangban);
        // A margin of 0 means that no price stands at the end of the top line, so the state goes
        // there; otherwise it goes on the bottom line. Name and options are painted last, in the
        // room that is left.
        if (top.Margin == 0)
            top = top.WriteTopRight(g, font, state);
        else
            bottom = bottom.WriteBottomRight(g, font, state);
        look.PaintName(g, top);
        look.PaintOptions(g, bottom);
    }

    protected override void Fire(int row)
    {
        if (Goods[row] is not { } item)
            return;

        // An item in neither state can be consigned, in one currency only: gems if it has
        // GemsOnlyOption, else gold.
        OpenMenu(ItemDetails.Of(item), item.buyType switch
        {
            Sold => [Request(mResources.nhantien, Collect, item)],
            OnSale => [Request(mResources.huykigui, Withdraw, item), Request(mResources.upTop, MoveToTop, item)],
            _ when item.isHaveOption(GemsOnlyOption) => [new Command(mResources.kiguiLuong, () => AskQuantity(item, Gems))],
            _ => [new Command(mResources.kiguiXu, () => AskQuantity(item, Gold))],
        });
    }

    /// <summary>
    /// These actions need just the item; the three -1 fill the places where AskPrice sends
    /// currency, price and quantity.
    /// </summary>
    private static Command Request(string caption, int action, Item item) =>
        PanelCommand.Awaiting(caption, () => Service.gI().kigui(action, item.itemId, -1, -1, -1));

    private static void AskQuantity(Item item, int currency)
    {
        var prompt = Panel.Prompt;
        // A single item skips this question and counts as 1. The price goes through FollowUp
        // because the same prompt is just then handing over the quantity.
        if (item.quantity > 1)
            prompt.AskQuantity(mResources.input_quantity, item.quantity, quantity => prompt.FollowUp(() => AskPrice(item, currency, quantity)));
        else
            AskPrice(item, currency, 1);
    }

    private static void AskPrice(Item item, int currency, int quantity)
    {
        // A price in gold is sent as soon as it is entered, while one in gems has to be confirmed
        // first.
        if (currency == Gold)
            Panel.Prompt.AskMoney(mResources.kiguiXuchat, Send);
        else
            Panel.Prompt.AskMoney(mResources.kiguiLuongchat, price => PanelCommand.Confirm(mResources.notiRuby, () => Send(price)));

        void Send(int price) => Service.gI().kigui(Consign, item.itemId, currency, price, quantity);
    }
}
