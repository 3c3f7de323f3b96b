/*
 * Paints one side of Panel.Trade as its items followed by three fixed rows for gold, lock and
 * accept. A subclass supplies the items, gold and lock of its side, while the last two rows read
 * the shared trade, so they look the same on both sides. Row count and painting are sealed here,
 * because Fire in a subclass has to find the steps at the same places.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>
/// One side of a trade: its items, its gold, and then the rows that say how far the trade has come. Both sides show the lock and
/// accept rows; only the player's own side answers them.
/// </summary>
internal abstract class OfferPage(Panel panel) : PanelPage(panel)
{
    /// <summary>
    /// Counted from the end of the items: with 3 items, gold is row 3, lock row 4 and accept row 5,
    /// and RowCount is 3 + 2 + 1 = 6.
    /// </summary>
    protected const int GoldRow = 0, LockRow = 1, AcceptRow = 2;

    protected static TradeTable Trade => Panel.Trade;

    protected sealed override int RowCount => Items.Count + AcceptRow + 1;

    protected abstract MyVector<Item> Items { get; }

    protected abstract int Gold { get; }

    protected abstract bool IsLocked { get; }

    private static void PaintLockState(mGraphics g, ListRow row, string who, bool isLocked)
    {
        row.Fill(g);
        string state = isLocked ? mResources.locked_trade : mResources.not_lock_trade;
        (row with { BoxWidth = 0 }).WriteMiddle(g, mFont.sans_7_grey, Captions.Of($"{who}{state}"));
    }

    protected sealed override void PaintRow(mGraphics g, ListRow row)
    {
        if (row.Index < Items.Count)
            new ItemRow(Items[row.Index]) { IsLocked = IsLocked, Glows = true }.Paint(g, row);
        else if (row.Index - Items.Count == GoldRow)
            PaintGold(g, row);
        else
            PaintStep(g, row, row.Index - Items.Count);
    }

    /// <summary>
    /// The row must be below Items.Count. No commands are passed, so the menu only offers to close.
    /// </summary>
    protected void ShowItem(int row) => OpenMenu(ItemDetails.Of(Items[row]));

    private static void PaintStep(mGraphics g, ListRow row, int step)
    {
        // The accept row tells whether the opponent has locked, and the lock row whether the
        // player has. Once the trade is accepted the lock row is left blank but still counts as a
        // row, so accept stays in place.
        if (step == AcceptRow)
        {
            PaintLockState(g, row, mResources.opponent, Trade.isFriendLock);
            row.PaintButton(g, mResources.done, row.IsSelected);
        }
        else if (!Trade.isAccept)
        {
            PaintLockState(g, row, mResources.you, Trade.isLock);
            // After locking, the same button cancels, as OwnOfferPage.Fire does for that row.
            row.PaintButton(g, Trade.isLock ? mResources.CANCEL : mResources.mlock, row.IsSelected);
        }
    }

    private void PaintGold(mGraphics g, ListRow row)
    {
        row.FillWithIcon(g, -1, IsLocked ? Palette.LockedRow : Palette.Row);
        Pictures.Centered(g, Panel.imgXu, row.IconBox.CenterX, row.CenterY);
        row.WriteTop(g, mFont.sans_7_green, mResources.money_trade);
        row.WriteBottom(g, mFont.sans_7_green2, Captions.Of($"{Captions.Grouped(Gold)} {mResources.XU}"));
    }
}
