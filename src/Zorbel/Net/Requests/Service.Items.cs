namespace Zorbel.Net.Requests;

// Items, shops, upgrades and trade.
internal sealed partial class Service
{
    /// <summary>Uses or discards the item in a slot, or with an <paramref name="index"/> of -1 any item of a template.</summary>
    public void useItem(int type, int where, int index, int template)
    {
        if (Char.myCharz().statusMe == Char.A_DEAD)
            return;

        var request = To(Cmd.USE_ITEM).Byte(type).Byte(where).Byte(index);
        if (index == -1)
            request.Short(template);
        request.Send();
    }

    /// <summary>Moves an item between bag, body, box and pet.</summary>
    public void getItem(int type, int id) => To(Cmd.GET_ITEM).Byte(type).Byte(id).Send();

    public void pickItem(int itemMapId) => To(Cmd.ITEMMAP_MYPICK).Short(itemMapId).Send();

    public void saleItem(int action, int type, int id) => To(Cmd.ITEM_SALE).Byte(action).Byte(type).Short(id).Send();

    public void buyItem(int type, int id, int quantity)
    {
        var request = To(Cmd.ITEM_BUY).Byte(type).Short(id);
        if (quantity > 1)
            request.Short(quantity);
        request.Send();
    }

    /// <summary>Action 1 puts the listed items on the table; every one of them must be there, or nothing is asked.</summary>
    public void combine(int action, MyVector<Item>? id) => Request.Build(() =>
    {
        var request = To(Cmd.COMBINNE).Byte(action);
        if (action == 1)
        {
            ArgumentNullException.ThrowIfNull(id);
            request.Byte(id.Count);
            foreach (var item in id)
                request.Byte(item.indexUI);
        }

        request.Send();
    });

    public void crystalCollectLock(Item?[] items)
    {
        GameCanvas.startWaitDlg();
        Request.Build(() => To(Cmd.UPPEARL_LOCK).Slots(items).Send());
    }

    public void upgradeItem(Item item, Item?[] items, bool isGold)
    {
        GameCanvas.startWaitDlg();
        Request.Build(() => To(Cmd.UPGRADE).Bool(isGold).Byte(item.indexUI).Slots(items).Send());
    }

    /// <summary>
    /// The consignment shop: 0 offers an item, 1 withdraws it, 2 collects its price, 3 buys one and 5 moves it to the top.
    /// Action 4 turns to page <paramref name="money"/> of tab <paramref name="moneyType"/>.
    /// </summary>
    public void kigui(int action, int itemId, int moneyType, int money, int quaintly)
    {
        var request = To(Cmd.KIGUI).Byte(action);
        request = action switch
        {
            0 => request.Short(itemId).Byte(moneyType).Int(money).Int(quaintly),
            1 or 2 or 5 => request.Short(itemId),
            3 => request.Short(itemId).Byte(moneyType).Int(money),
            4 => request.Byte(moneyType).Byte(money),
            _ => request,
        };
        request.Send();
    }

    /// <summary>Action 0 asks for the list of flags; any other picks one.</summary>
    public void getFlag(int action, int flagType)
    {
        var request = To(Cmd.CHANGE_FLAG).Byte(action);
        if (action != 0)
            request.Byte(flagType);
        request.Send();
    }

    /// <summary>Puts the hat on or takes it off. Action 1 would upload a screenshot, which this client never takes.</summary>
    public void sendOptHat(int action)
    {
        if (action != 1)
            To(Cmd.OPTION_HAT).Byte(Char.myCharz().idHat == -1 ? 0 : -1).Send();
    }

    public void throwItem(int index) => To(Cmd.ME_THROW).Byte(index).Send();

    public void requestItemInfo(int typeUI, int indexUI) => To(Cmd.REQUEST_ITEM_INFO).Byte(typeUI).Byte(indexUI).Send();

    public void requestItemPlayer(int charId, int indexUI) => To(Cmd.REQUEST_ITEM_PLAYER).Int(charId).Byte(indexUI).Send();

    public void requestItem(int typeUI) => messageSubCommand(Cmd.REQUEST_ITEM).Byte(typeUI).Send();

    public void boxSort() => messageSubCommand(Cmd.BOX_SORT).Send();

    public void boxCoinOut(int coinOut) => messageSubCommand(Cmd.BOX_COIN_OUT).Int(coinOut).Send();

    public void getChest(int action) => To(Cmd.BOX).Byte(action).Send();

    public void getBag(int action) => To(Cmd.BAG).Byte(action).Send();

    public void getBody(int action) => To(Cmd.BODY).Byte(action).Send();

    public void doConvertUpgrade(int index1, int index2, int index3) =>
        messageNotMap(Cmd.CONVERT_UPGRADE).Byte(index1).Byte(index2).Byte(index3).Send();

    public void inputNumSplit(int indexItem, int numSplit) => messageNotMap(Cmd.ITEM_SPLIT).Byte(indexItem).Int(numSplit).Send();

    /// <summary>A step of a trade: 0 invites, 1 accepts, 2 adds an item or gold and 4 takes an item back.</summary>
    public void giaodich(int action, int playerID, int index, int num)
    {
        var request = To(Cmd.GIAO_DICH).Byte(action);
        request = action switch
        {
            0 or 1 => request.Int(playerID),
            2 => request.Byte(index).Int(num),
            4 => request.Byte(index),
            _ => request,
        };
        request.Send();
    }

    public void acceptInviteTrade(int playerMapId) => To(Cmd.TRADE_INVITE_ACCEPT).Int(playerMapId).Send();

    public void cancelInviteTrade() => To(Cmd.TRADE_INVITE_CANCEL).Send();

    public void tradeInvite(int charId) => To(Cmd.TRADE_INVITE).Int(charId).Send();

    public void tradeAccept() => To(Cmd.TRADE_ACCEPT).Send();

    public void tradeItemLock(int coin, Item?[] items) =>
        Request.Build(() => To(Cmd.TRADE_LOCK_ITEM).Int(coin).Byte(items.Count(item => item is not null)).Slots(items).Send());
}
