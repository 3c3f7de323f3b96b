/*
 * Feeds the other trader's items, gold and lock flag from the shared trade state to the base offer
 * page.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>What the partner gives; the server names it when they lock.</summary>
internal sealed class PartnerOfferPage(Panel panel) : OfferPage(panel)
{
    public override bool ShowsMoney => false;

    protected override MyVector<Item> Items => Trade.vFriendGD;

    protected override int Gold => Trade.friendMoneyGD;

    protected override bool IsLocked => Trade.isFriendLock;

    public override void PaintHeader(PanelHeader header)
    {
        if (GameCanvas.panel.charMenu is { } partner)
            header.Character(partner);
    }

    protected override void Fire(int row)
    {
        // A row at or past Items.Count has no item to show, so choosing it does nothing.
        if (row < Items.Count)
            ShowItem(row);
    }
}
