/*
 * Lists Panel.vFriend and opens a menu for the fired row, from which the friend can be written to,
 * deleted or visited.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The player's friends, to chat with, visit or drop.</summary>
internal sealed class FriendPage(Panel panel) : AcquaintancePage(panel)
{
    protected override MyVector<InfoItem> Entries => Panel.vFriend;

    protected override string? EmptyText => RowCount == 0 ? mResources.no_friend : null;

    protected override void Fire(int row)
    {
        // Without charInfo there is no ID to send, so such an entry opens no menu.
        if (Entries[row] is not { charInfo: { } friend } entry)
            return;

        OpenMenu(
            SocialDetails.OfAcquaintance(entry, friend),
            ChatEntry(entry),
            new Command(mResources.DELETE, () => Service.gI().friend(Remove, friend.charID)),
            new Command(mResources.den, () => Service.gI().gotoPlayer(friend.charID)));
    }
}
