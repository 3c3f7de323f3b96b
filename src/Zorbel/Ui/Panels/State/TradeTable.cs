namespace Zorbel.Ui.Panels.State;

/// <summary>A trade with another player: both offers, and how far each side has agreed.</summary>
internal sealed class TradeTable
{
    private const int OfferAction = 2, CancelAction = 3, LockAction = 5, AcceptAction = 7;

    /// <summary>The player's offer (copies of bag items) and the partner's.</summary>
    public readonly MyVector<Item> vMyGD = new(), vFriendGD = new();

    public int moneyGD, friendMoneyGD;
    public bool isLock, isFriendLock, isAccept;

    public static void Cancel() => Service.gI().giaodich(CancelAction, -1, -1, -1);

    public bool IsOffered(int bagSlot)
    {
        foreach (var item in vMyGD)
        {
            if (item.indexUI == bagSlot)
                return true;
        }

        return false;
    }

    /// <param name="quantity">How many of a stack; 0 for a single item.</param>
    public void Offer(ItemSlot slot, int quantity)
    {
        var item = slot.Item;
        vMyGD.addElement(new Item { template = item.template, itemOption = item.itemOption, indexUI = slot.Index, quantity = quantity });
        Service.gI().giaodich(OfferAction, -1, slot.Index, quantity);
    }

    public void OfferGold(int amount)
    {
        moneyGD = amount;
        Service.gI().giaodich(OfferAction, -1, -1, amount);
    }

    /// <summary>Takes back the item of a bag slot, which the server has refused.</summary>
    public void Withdraw(int indexUI) => vMyGD.RemoveAll(item => item.indexUI == indexUI);

    public void Lock()
    {
        isLock = true;
        Service.gI().giaodich(LockAction, -1, -1, -1);
    }

    public void Accept()
    {
        isAccept = true;
        Service.gI().giaodich(AcceptAction, -1, -1, -1);
    }

    public void Clear()
    {
        vMyGD.removeAllElements();
        vFriendGD.removeAllElements();
        moneyGD = friendMoneyGD = 0;
        isLock = isFriendLock = isAccept = false;
    }
}
