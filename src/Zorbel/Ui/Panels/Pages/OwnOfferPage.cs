/*
 * Shows the player's own side of the trade and leads through its steps: choose items and gold,
 * lock, wait for the opponent's lock, accept. Fire takes the step from the row and checks it
 * against the flags of the shared Trade, so a step out of turn does nothing.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>What the player gives, with the buttons that lock and accept the trade.</summary>
internal sealed class OwnOfferPage(Panel panel) : OfferPage(panel)
{
    protected override MyVector<Item> Items => Trade.vMyGD;

    protected override int Gold => Trade.moneyGD;

    protected override bool IsLocked => Trade.isLock;

    /// <summary>
    /// Both sides must have locked, so that neither offer can still change, and a second acceptance
    /// is ruled out.
    /// </summary>
    private static bool CanAccept => Trade is { isLock: true, isFriendLock: true, isAccept: false };

    public override void PaintHeader(PanelHeader header)
    {
        header.PlayerPortrait();
        header.Line(0, mResources.select_item);
        header.Line(1, mResources.lock_trade);
        header.Line(2, mResources.wait_opp_lock_trade);
        header.Line(3, mResources.press_done);
    }

    protected override void Fire(int row)
    {
        // Negative values are items: with 3 items, row 1 gives -2 and row 3 gives GoldRow. Once
        // this side is locked, items and gold match no case and are ignored.
        switch (row - Items.Count)
        {
            case < 0 when !IsLocked:
                ShowItem(row);
                break;
            case GoldRow when !IsLocked:
                Panel.Prompt.AskMoney(mResources.input_money_to_trade, OfferGold);
                break;
            case LockRow when !IsLocked:
                Trade.Lock();
                break;
            // Reached only when this side is locked, as the case above takes the rest.
            case LockRow:
                // Closing an unaccepted trade cancels it.
                Panel.Close();
                InfoDlg.showWait();
                break;
            case AcceptRow when CanAccept:
                PanelCommand.Confirm(mResources.do_u_sure_to_trade, Accept);
                break;
        }

        if (List.ClickX is not null)
            List.Selected = -1;
    }

    private static void OfferGold(int amount)
    {
        // Offering exactly what the player has is allowed; more is refused and leaves the earlier
        // offer as it was.
        if (amount > Me.xu)
            GameCanvas.startOKDlg(mResources.not_enough_money);
        else
            Trade.OfferGold(amount);
    }

    private void Accept()
    {
        // Must come before Close, since closing a trade that is not yet accepted cancels it.
        Trade.Accept();
        Panel.Close();
    }
}
