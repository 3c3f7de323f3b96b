namespace Zorbel.Ui.Panels.Pages;

/// <summary>The ways to get one item of a shop.</summary>
internal static class ShopMenu
{
    /// <summary>What a purchase is paid with.</summary>
    private const int Gold = 0, Gems = 1, Other = 3;

    /// <summary>The gift box reuses the purchase request for these.</summary>
    private const int TakeGift = 0, DeleteGift = 1, TakeAllGifts = 2;

    private const int BuyConsigned = 3;
    private const int NotForSale = -1;

    public static List<Command> For(Item item, int row, int typeShop)
    {
        int id = item.template.id;
        if (item.isBuySpec)
            return item.buySpec >= 1 ? [Buy($"{mResources.buy_with}\n{Res.formatNumber2(item.buySpec)}", Other, id)] : [];

        if (typeShop == ShopStock.GiftBox)
        {
            return
            [
                Buy(mResources.receive_upper, TakeGift, row),
                Buy(mResources.DELETE, DeleteGift, row),
                Buy(mResources.receive_all, TakeAllGifts, row),
            ];
        }

        // In the market a price of 0 is a price. Free things are asked for by their template, even in a shop that sells by row.
        if (item is { buyCoin: 0, buyGold: 0 } && typeShop != ShopStock.Market)
        {
            return item.powerRequire != 0
                ? [Buy($"{mResources.learn_with}\n{Res.formatNumber(item.powerRequire)} \n{mResources.potential}", Other, id)]
                : [Buy(mResources.receive_upper + mResources.free, Gold, id)];
        }

        return [.. new[] { Priced(item, row, typeShop, Gold), Priced(item, row, typeShop, Gems) }.OfType<Command>()];
    }

    private static Command? Priced(Item item, int row, int typeShop, int currency)
    {
        var (price, unit) = currency == Gold ? (item.buyCoin, mResources.XU) : (item.buyGold, mResources.LUONG);
        string caption = $"{mResources.buy_with}\n{Res.formatNumber2(price)}\n{unit}";
        if (typeShop == ShopStock.Market)
        {
            return price == NotForSale
                ? null
                : PanelCommand.Awaiting(caption, () => Service.gI().kigui(BuyConsigned, item.itemId, currency, price, -1));
        }

        if (price < 1)
            return null;
        if (typeShop == ShopStock.SoldByRow)
            return Buy(caption, currency, row);

        return new Command(caption, () =>
        {
            if (currency == Gems)
                GameCanvas.msgdlg.pleasewait();
            Service.gI().buyItem(currency, item.template.id, 0);
        });
    }

    private static Command Buy(string caption, int type, int id) => new Command(caption, () => Service.gI().buyItem(type, id, 0));
}
