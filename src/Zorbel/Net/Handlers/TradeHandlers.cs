/*
 * Carries out the trade steps that the server sends, all under one command whose first byte names
 * the step. Step reads that byte and then only the fields belonging to it; a step without a case
 * does nothing. The trade's state lives in the shared panel and in Panel.Trade, not here.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The steps of a trade with another player.</summary>
internal static class TradeHandlers
{
    private const int Invited = 0, Opened = 1, ItemRefused = 2, PartnerLocked = 6, Closed = 7;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.GIAO_DICH, Step);
        table.On(Cmd.TRADE_ACCEPT, HandlerTable.Ignore);
    }

    private static void Step(myReader payload)
    {
        var panel = GameCanvas.panel;
        switch (payload.readByte())
        {
            case Invited:
                GameScr.gI().giaodich(payload.readInt());
                break;
            // The guard itself reads the partner from the payload. If it yields null, no case
            // matches and the panel stays as it was.
            case Opened when payload.ReadOtherCharacter() is { } partner:
                panel.setTypeGiaoDich(partner);
                panel.show();
                Service.gI().getPlayerMenu(partner.charID);
                break;
            case ItemRefused:
                Panel.Trade.Withdraw(payload.readByte());
                break;
            case PartnerLocked:
                ReadPartnerOffer(Panel.Trade, payload);
                break;
            case Closed:
                InfoDlg.hide();
                if (panel.isShow)
                    panel.hide();
                break;
        }
    }

    private static void ReadPartnerOffer(TradeTable trade, myReader payload)
    {
        trade.isFriendLock = true;
        // The payload holds the partner's full offer, so it replaces the list instead of adding to
        // it.
        trade.vFriendGD.removeAllElements();
        trade.friendMoneyGD = payload.readInt();
        // A count of zero or less reads no items and leaves the list empty.
        for (int left = payload.readByte(); left > 0; left--)
        {
            var item = new Item
            {
                template = ItemTemplates.GetOrBlank(payload.readShort()),
                quantity = payload.readInt(),
                itemOption = payload.ReadOptions(payload.readUnsignedByte()),
            };
            item.getCompare();
            trade.vFriendGD.addElement(item);
        }
    }
}
