/*
 * Chooses the commands for one item slot from what the bag is open for and whether the item is
 * worn. Commands built through Entry check the slot again when tapped, then send a request to the
 * service or hand the slot to the upgrade or the trade. A refused pick or offer ends in a dialog.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The menu of one worn or carried item.</summary>
internal sealed class BagMenu(ItemSlot slot, BagUse use, bool onSecondPanel)
{
    public MyVector<Command> Entries()
    {
        if (use == BagUse.SellOnly)
            return [Sell()];
        if (use == BagUse.Chest)
        {
            return slot.IsWorn
                ? [Move(mResources.move_to_chest2, Panel.BODY_BOX), Throw()]
                : [Move(mResources.move_to_chest, Panel.BAG_BOX), Use(), Throw()];
        }

        // For a carried item in the player's own bag, with a pet, the order is use, give to pet,
        // the automation entries, throw away. In a trade only the offer and the automation entries
        // appear.
        MyVector<Command> menu = [FirstEntry()];
        if (use == BagUse.Own && !slot.IsWorn && Char.myCharz().havePet)
            menu.addElement(GiveToPet());
        AutomationHooks.AddBagMenuEntries(menu, slot.Item, onFirstPanel: !onSecondPanel);
        if (use is BagUse.Own or BagUse.BesideShop)
            menu.addElement(use == BagUse.Own ? Throw() : Sell());
        return menu;
    }

    /// <summary>
    /// The worn case stands first and so wins over the use: a worn item can only be taken off here,
    /// even during a trade or an upgrade.
    /// </summary>
    private Command FirstEntry() => use switch
    {
        _ when slot.IsWorn => Move(mResources.GETOUT, Panel.BODY_BAG),
        BagUse.Combine => Entry(mResources.use_for_combine, PickForUpgrade),
        BagUse.Trade => Entry(mResources.use_for_trade, OfferInTrade),
        BagUse.Pet => GiveToPet(),
        _ => Use(),
    };

    /// <summary>
    /// The menu can stay open while the bag changes, so the action is dropped if the slot no longer
    /// holds what it was built for.
    /// </summary>
    private Command Entry(string caption, Action action) => new Command(caption, () =>
    {
        if (slot.IsUnchanged())
            action();
    });

    private Command Move(string caption, int transfer) => Entry(caption, () => Service.gI().getItem(transfer, slot.Index));

    private Command GiveToPet() => Move(mResources.MOVEFORPET, Panel.BAG_PET);

    private Command Throw() => Entry(mResources.MOVEOUT, () => Service.gI().useItem(ItemSlot.Throw, slot.Where, slot.Index, -1));

    private Command Sell() => Entry(mResources.SALE, () => Service.gI().saleItem(0, slot.Where, slot.Index));

    /// <summary>
    /// Body items are moved from bag to body, while others are consumed where they lie.
    /// </summary>
    private Command Use() => slot.Item.isTypeBody() ? Move(mResources.USE, Panel.BAG_BODY) : Entry(mResources.USE, Consume);

    private void Consume()
    {
        Service.gI().useItem(ItemSlot.Use, slot.Where, slot.Index, -1);

        // A travel capsule makes way for the list of places.
        if (slot.Item.template.id is ItemIds.Capsule or ItemIds.SpecialCapsule)
            GameCanvas.panel.Close();
    }

    private void PickForUpgrade()
    {
        if (!Panel.Combine.TryPick(slot))
            GameCanvas.startOKDlg(mResources.already_has_item);
    }

    /// <summary>
    /// The lock is tested first, then whether the slot is already offered. A stack asks how many to
    /// give, while a single item is offered at once with quantity 0.
    /// </summary>
    private void OfferInTrade()
    {
        var trade = Panel.Trade;
        if (trade.isLock)
            GameCanvas.startOKDlg(mResources.unlock_item_to_trade);
        else if (trade.IsOffered(slot.Index))
            GameCanvas.startOKDlg(mResources.already_has_item);
        else if (slot.Item.quantity > 1)
            Panel.Prompt.AskQuantity(mResources.input_quantity_to_trade, slot.Item.quantity, OfferSome);
        else
            trade.Offer(slot, quantity: 0);
    }

    /// <summary>
    /// Checked a second time, since the slot may have changed while the player was typing the
    /// quantity.
    /// </summary>
    private void OfferSome(int quantity)
    {
        if (slot.IsUnchanged())
            Panel.Trade.Offer(slot, quantity);
    }
}
