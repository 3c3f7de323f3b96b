/*
 * Fills the shop panel from server messages and asks the player to confirm a sale. Open reads all
 * tabs first, then replaces the arrays of items, names, page limits and current pages together, so
 * one tab index fits all four. TurnPage later overwrites one tab's entry in three of those arrays
 * and relies on Open having made them. Both build items field by field in the order of the
 * message.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Shops and the consignment market.</summary>
internal static class ShopHandlers
{
    /// <summary>
    /// The values come from the first byte of the shop message and are also handed to setTypeShop,
    /// so they must not be renumbered.
    /// </summary>
    private enum ShopKind
    {
        Goods = 0,
        Skills = 1,
        Consignment = 2,
        Barter = 3,
        Rewards = 4,
        BuyBack = 8,
    }

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.SHOP, Open);
        table.On(Cmd.KIGUI, TurnPage);
        table.On(Cmd.ITEM_SALE, ConfirmSale);
    }

    private static void Open(myReader payload)
    {
        var kind = (ShopKind)payload.readByte();
        // Tuple members are read in the order written. The page byte is present only for a
        // consignment shop; reading it for another kind would shift everything after it.
        var tabs = payload.ReadArray(payload.readUnsignedByte(), _ => (
            Name: payload.readUTF().Split('\n'),
            Pages: kind == ShopKind.Consignment ? payload.readUnsignedByte() : 0,
            Items: payload.ReadArray(payload.readUnsignedByte(), _ => ReadShopItem(payload, kind))));

        var stock = Panel.Shop;
        Char.myCharz().arrItemShop = [.. tabs.Select(tab => tab.Items)];
        stock.shopTabName = [.. tabs.Select(tab => tab.Name)];
        stock.maxPageShop = [.. tabs.Select(tab => tab.Pages)];
        stock.currPageShop = new int[tabs.Length];
        stock.strWantToBuy = kind == ShopKind.Skills ? mResources.say_wat_do_u_want_to_buy2 : mResources.say_wat_do_u_want_to_buy;
        GameCanvas.panel.setTypeShop((int)kind);
        GameCanvas.panel.show();
    }

    private static void TurnPage(myReader payload)
    {
        InfoDlg.hide();
        var (stock, tabs) = (Panel.Shop, Char.myCharz().arrItemShop);
        int tab = payload.readByte();
        // With three tabs open, only 0 to 2 pass; any other index is dropped before an array is
        // touched.
        if (tab < 0 || tab >= tabs.Length)
            return;

        stock.maxPageShop[tab] = payload.readByte();
        stock.currPageShop[tab] = payload.readByte();
        tabs[tab] = payload.ReadArray(payload.readUnsignedByte(), _ => ReadPageItem(payload));
        stock.strWantToBuy = mResources.say_wat_do_u_want_to_buy;
        GameCanvas.panel.setTabShop();
    }

    private static Item? ReadShopItem(myReader payload, ShopKind kind)
    {
        // When there is no item, nothing more is read for this entry, and the null keeps its slot
        // in the tab.
        if (payload.ReadBareItem() is not { } item)
            return null;

        ReadTerms(item, kind, payload);
        item.itemOption = payload.ReadOptions(payload.readUnsignedByte());
        item.getCompare();
        item.newItem = payload.readByte() != 0;
        ReadTryOnParts(item, payload);
        return item;
    }

    /// <summary>
    /// Differs from ReadShopItem in three ways: the terms are those of a consignment, the option
    /// count is read with readByte, and there is no byte for newItem.
    /// </summary>
    private static Item? ReadPageItem(myReader payload)
    {
        if (payload.ReadBareItem() is not { } item)
            return null;

        ReadTerms(item, ShopKind.Consignment, payload);
        item.itemOption = payload.ReadOptions(payload.readByte());
        item.getCompare();
        ReadTryOnParts(item, payload);
        return item;
    }

    /// <summary>
    /// Each case must consume just the bytes that its kind sends, because the option count comes
    /// right after them. A kind without a case consumes none.
    /// </summary>
    private static void ReadTerms(Item item, ShopKind kind, myReader payload)
    {
        switch (kind)
        {
            case ShopKind.Goods:
                ReadPrice(item, payload);
                break;
            case ShopKind.Skills:
                item.powerRequire = payload.readLong();
                break;
            case ShopKind.Consignment:
                item.itemId = payload.readShort();
                ReadPrice(item, payload);
                item.buyType = payload.readByte();
                item.quantity = payload.readInt();
                item.isMe = payload.readByte();
                break;
            case ShopKind.Barter:
                item.isBuySpec = true;
                item.iconSpec = payload.readShort();
                item.buySpec = payload.readInt();
                break;
            case ShopKind.Rewards:
                item.reason = payload.readUTF();
                break;
            case ShopKind.BuyBack:
                ReadPrice(item, payload);
                item.quantity = payload.readInt();
                break;
        }
    }

    /// <summary>
    /// The right side is read from left to right: 500 followed by 3 gives buyCoin 500 and buyGold
    /// 3.
    /// </summary>
    private static void ReadPrice(Item item, myReader payload) => (item.buyCoin, item.buyGold) = (payload.readInt(), payload.readInt());

    private static void ReadTryOnParts(Item item, myReader payload)
    {
        if (payload.ReadIsOne())
            item.setPartTemp(payload.readShort(), payload.readShort(), payload.readShort(), payload.readShort());
    }

    private static void ConfirmSale(myReader payload)
    {
        int type = payload.readByte(), id = payload.readShort();
        // The id precedes the text in the message though it is passed after it. With
        // HasConfirmedSale set, no question is shown and the text stays unread.
        if (!AutomationHooks.HasConfirmedSale)
            GameCanvas.panel.saleRequest(type, payload.readUTF(), id);
    }
}
