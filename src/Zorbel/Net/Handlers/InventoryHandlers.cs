/*
 * Applies the server's view of the player's items to the slot arrays of Char.myCharz(). Bag and
 * box messages start with an action byte that either replaces the whole array or changes one
 * quantity. Slots may be null, so lookups go through ElementAtOrDefault and skip what is not
 * there. GameScr.hpPotion is derived from the bag, and both bag updates here recount it through
 * CountBeans.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The player's bag, worn items, box and timed items.</summary>
internal static class InventoryHandlers
{
    private const int Fill = 0, Open = 1, SetQuantity = 2;
    private const int InBag = 1;

    private static Char Me => Char.myCharz();

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.BAG, UpdateBag);
        table.On(Cmd.BODY, UpdateBody);
        table.On(Cmd.BOX, UpdateBox);
        table.On(Cmd.SUB_COMMAND, Cmd.BOX_SORT, _ => Me.boxSort());
        table.On(Cmd.REFRESH_ITEM, Refresh);
        table.On(Cmd.ITEM_TIME, StartTimer);
        table.On(Cmd.USE_ITEM, ConfirmUse);
        table.On(Cmd.REQUEST_ITEM_PLAYER, DescribeWornItem);
    }

    public static void FillBag(Item?[] items)
    {
        // The array given becomes the bag itself, with null for empty slots.
        Me.arrItemBag = items;
        foreach (var item in items)
            item?.getCompare();
        CountBeans();
    }

    /// <summary>
    /// Summed as long and then clamped to int: two stacks of 2,000,000,000 give 2,147,483,647
    /// instead of overflowing.
    /// </summary>
    private static void CountBeans() =>
        GameScr.hpPotion = int.CreateSaturating(Me.arrItemBag.Sum(item => item?.template.type == Item.TYPE_BEAN ? item.quantity : 0L));

    /// <summary>
    /// With an empty or unknown slot the assignment is skipped as a whole, so the quantity is not
    /// read either.
    /// </summary>
    private static void ReadQuantity(Item?[] slots, myReader payload) =>
        slots.ElementAtOrDefault(payload.readByte())?.quantity = payload.readInt();

    private static void UpdateBag(myReader payload)
    {
        switch (payload.readByte())
        {
            case Fill:
                FillBag(payload.ReadItems(payload.readUnsignedByte()));
                break;
            case SetQuantity:
                ReadQuantity(Me.arrItemBag, payload);
                // The quantity changed in place, so the bean count has to be taken again.
                CountBeans();
                break;
        }
    }

    private static void UpdateBody(myReader payload)
    {
        // Unlike the bag and the box, worn items are only ever replaced as a whole; other actions
        // are ignored.
        if (payload.readByte() != Fill)
            return;

        // Undone later, a try-on would put back the outfit that this message replaces.
        Panel.Shop.UndoTryOn();
        // The head precedes the outfit in the payload and so must be read first.
        Me.head = payload.readShort();
        payload.ReadOutfit(Me, payload.readUnsignedByte());
    }

    private static void UpdateBox(myReader payload)
    {
        switch (payload.readByte())
        {
            case Fill:
                Me.arrItemBox = payload.ReadItems(payload.readUnsignedByte());
                break;
            case Open:
                GameCanvas.panel.setTypeBox();
                GameCanvas.panel.show();
                break;
            case SetQuantity:
                ReadQuantity(Me.arrItemBox, payload);
                break;
        }
    }

    private static void Refresh(myReader payload)
    {
        var slots = payload.readByte() == InBag ? Me.arrItemBag : Me.arrItemBody;
        // The second read happens only if the slot holds an item.
        if (slots.ElementAtOrDefault(payload.readByte()) is not { } item || payload.ReadBareItem() is not { } renewed)
            return;

        // The item object is kept and its fields are overwritten, so other holders of it, such as
        // the combine bench, see the new values.
        item.template = renewed.template;
        item.quantity = payload.readInt();
        item.info = payload.readUTF();
        item.content = payload.readUTF();
        item.itemOption = payload.ReadOptions(payload.readByte());
    }

    private static void StartTimer(myReader payload)
    {
        int icon = payload.readShort(), seconds = payload.readShort();
        // Timers are told apart by icon: a second message for a running one restarts it instead of
        // adding another.
        if (ItemTime.getItemById(icon) is { } running)
            running.initTime(seconds);
        else
            Char.vItemTime.addElement(new ItemTime(icon, seconds));
    }

    private static void ConfirmUse(myReader payload)
    {
        // All three bytes are read before the call because the text follows them in the payload,
        // while itemRequest takes it as its second argument.
        int action = payload.readByte(), where = payload.readByte(), index = payload.readByte();
        GameCanvas.panel.itemRequest(action, payload.readUTF(), where, index);
    }

    private static void DescribeWornItem(myReader payload)
    {
        // If no character is being viewed, the slot is not even read and the message has no
        // effect.
        if (GameScr.currentCharViewInfo?.arrItemBody.ElementAtOrDefault(payload.readUnsignedByte()) is not { } item)
            return;

        item.saleCoinLock = payload.readInt();
        item.sys = payload.readByte();
        // No count is sent: options run to the end of the payload, so they have to be read last.
        item.itemOption = [.. payload.ReadToEnd(payload.ReadOption)];
    }
}
