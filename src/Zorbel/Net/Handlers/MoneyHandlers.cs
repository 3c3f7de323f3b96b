/*
 * Keeps the player's balances in step with the server. Some messages carry new totals, which
 * overwrite what is held, while others carry an amount that is added to or taken from it, so each
 * of those must be applied exactly once. Gold and gems live in Purse, and the box and locked gold
 * on the player's character.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Changes to the player's gold and gems.</summary>
internal static class MoneyHandlers
{
    private static Char Me => Char.myCharz();

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.SUB_COMMAND, Cmd.ME_LOAD_INFO, SetMoneyAndHealth);
        table.On(Cmd.SUB_COMMAND, Cmd.BOX_COIN_OUT, TakeFromBox);
        table.On(Cmd.ITEM_BUY, SettlePurchase);
        table.On(Cmd.ME_CHANGE_COIN, UnlockGold);
        table.On(Cmd.ME_UP_COIN_LOCK, AddLockedGold);
        table.On(Cmd.ME_UP_COIN_BAG, AddGold);
    }

    private static void SetMoneyAndHealth(myReader payload)
    {
        // These are totals, not changes. Health stands between the gems and the locked gems, so
        // the reads cannot be regrouped by subject.
        Purse.Gold = payload.readLong();
        Purse.Gems = payload.readInt();
        Me.cHP = payload.readInt();
        Me.cMP = payload.readInt();
        Purse.LockedGems = payload.readInt();
    }

    private static void TakeFromBox(myReader payload)
    {
        var amount = payload.readInt();
        // One amount leaves the box and enters the purse, so their sum stays the same.
        Me.xuInBox -= amount;
        Purse.Gold += amount;
    }

    private static void SettlePurchase(myReader payload)
    {
        // The server sends the balances after the purchase, so no price is subtracted here.
        Purse.Gold = payload.readLong();
        Purse.Gems = payload.readInt();
        Purse.LockedGems = payload.readInt();
        GameCanvas.endDlg();
    }

    private static void UnlockGold(myReader payload)
    {
        var amount = payload.readInt();
        // An amount of 500 adds 500 to the gold, takes 500 from yen and shows "+500".
        Purse.Gold += amount;
        Me.yen -= amount;
        Show("+" + amount);
    }

    private static void AddLockedGold(myReader payload)
    {
        var amount = payload.readInt();
        Me.yen += amount;
        Show(Feedback.Signed(amount));
    }

    private static void AddGold(myReader payload)
    {
        var amount = payload.readInt();
        Purse.Gold += amount;
        Show(Feedback.Signed(amount));
    }

    /// <summary>
    /// The text starts 10 above the character's height: with cy 300 and ch 32 it appears at y 258.
    /// </summary>
    private static void Show(string change) => GameScr.startFlyText(change, Me.cx, Me.cy - Me.ch - 10, 0, -2, mFont.YELLOW);
}
