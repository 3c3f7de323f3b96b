namespace Zorbel.Ui.Panels.Pages;

/// <summary>One side of a trade: its items, its gold, and then the rows that say how far the trade has come.</summary>
internal abstract class OfferPage(Panel panel) : PanelPage(panel)
{
    protected const int GoldRow = 0, LockRow = 1, AcceptRow = 2;

    protected static TradeTable Trade => Panel.Trade;

    protected abstract MyVector<Item> Items { get; }

    protected abstract int Gold { get; }

    protected abstract bool IsLocked { get; }

    protected static void PaintLockState(mGraphics g, ListRow row, string who, bool isLocked)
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

    protected abstract void PaintStep(mGraphics g, ListRow row, int step);

    protected void ShowItem(int row) => OpenMenu(ItemDetails.Of(Items[row]));

    private void PaintGold(mGraphics g, ListRow row)
    {
        row.FillWithIcon(g, -1, IsLocked ? Palette.LockedRow : Palette.Row);
        Pictures.Centered(g, Panel.imgXu, row.IconBox.CenterX, row.CenterY);
        row.WriteTop(g, mFont.sans_7_green, mResources.money_trade);
        row.WriteBottom(g, mFont.sans_7_green2, Captions.Of($"{Captions.Grouped(Gold)} {mResources.XU}"));
    }
}

/// <summary>What the player gives, with the buttons that lock and accept the trade.</summary>
internal sealed class OwnOfferPage(Panel panel) : OfferPage(panel)
{
    protected override int RowCount => Items.Count + AcceptRow + 1;

    protected override MyVector<Item> Items => Trade.vMyGD;

    protected override int Gold => Trade.moneyGD;

    protected override bool IsLocked => Trade.isLock;

    private static bool CanAccept => Trade is { isLock: true, isFriendLock: true, isAccept: false };

    public override void PaintHeader(PanelHeader header)
    {
        header.PlayerPortrait();
        header.Line(0, mResources.select_item);
        header.Line(1, mResources.lock_trade);
        header.Line(2, mResources.wait_opp_lock_trade);
        header.Line(3, mResources.press_done);
    }

    protected override void PaintStep(mGraphics g, ListRow row, int step)
    {
        if (step == AcceptRow)
        {
            PaintLockState(g, row, mResources.opponent, Trade.isFriendLock);
            row.PaintButton(g, mResources.done, row.IsSelected);
        }
        else if (!Trade.isAccept)
        {
            PaintLockState(g, row, mResources.you, IsLocked);
            row.PaintButton(g, IsLocked ? mResources.CANCEL : mResources.mlock, row.IsSelected);
        }
    }

    protected override void Fire(int row)
    {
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
        if (amount > Me.xu)
            GameCanvas.startOKDlg(mResources.not_enough_money);
        else
            Trade.OfferGold(amount);
    }

    private void Accept()
    {
        Trade.Accept();
        Panel.Close();
    }
}

/// <summary>What the partner gives; the server names it when they lock.</summary>
internal sealed class PartnerOfferPage(Panel panel) : OfferPage(panel)
{
    public override bool ShowsMoney => false;

    protected override int RowCount => Items.Count + LockRow + 1;

    protected override MyVector<Item> Items => Trade.vFriendGD;

    protected override int Gold => Trade.friendMoneyGD;

    protected override bool IsLocked => Trade.isFriendLock;

    public override void PaintHeader(PanelHeader header)
    {
        if (GameCanvas.panel.charMenu is { } partner)
            header.Character(partner);
    }

    protected override void PaintStep(mGraphics g, ListRow row, int step) => PaintLockState(g, row, mResources.opponent, IsLocked);

    protected override void Fire(int row)
    {
        if (row < Items.Count)
            ShowItem(row);
    }
}
