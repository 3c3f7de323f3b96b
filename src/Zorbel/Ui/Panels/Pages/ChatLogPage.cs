/*
 * Lists the lines of Panel.logChat beneath a switch row, so row n stands for entry n - 1. Firing
 * the switch flips Panel.isViewChatServer and stores it, and the next painting reads the flag
 * again for its caption and button. Firing a line that has a sender opens a menu to answer or
 * befriend them.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The last chat lines, under the switch that shows or hides them over the world.</summary>
internal sealed class ChatLogPage(Panel panel) : AcquaintancePage(panel)
{
    private const int SwitchRow = 0;

    protected override MyVector<InfoItem> Entries => Panel.logChat;

    /// <summary>
    /// The switch is counted too, so the page has a row even without messages; that is why
    /// EmptyText tests Entries.Count and not RowCount.
    /// </summary>
    protected override int RowCount => Entries.Count + 1;

    protected override string? EmptyText => Entries.Count == 0 ? mResources.no_msg : null;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        if (row.Index != SwitchRow)
        {
            PaintPlayer(g, row, Entries[row.Index - 1], isOnline: true);
            return;
        }

        // The copy's margin keeps both captions clear of the button, which is painted from the
        // unchanged row.
        var text = row with { BoxWidth = 0, Margin = ListRow.ButtonWidth };
        row.Fill(g);
        text.WriteTop(g, mFont.sans_7b_dark, mResources.chat_world);
        text.WriteBottom(g, mFont.sans_7_grey, Panel.isViewChatServer ? mResources.offPlease : mResources.onPlease);
        row.PaintButton(g, Panel.isViewChatServer ? mResources.off : mResources.on, row.IsSelected);
    }

    protected override void Fire(int row)
    {
        if (row == SwitchRow)
        {
            Panel.isViewChatServer = !Panel.isViewChatServer;
            Rms.saveRMSInt("viewchat", Panel.isViewChatServer ? 1 : 0);
        }
        else if (Entries[row - 1] is { charInfo: { } sender } line)
        {
            OpenMenu(
                SocialDetails.OfChatLine(line, sender),
                ChatEntry(line),
                new Command(mResources.make_friend, () => Service.gI().friend(AddFriend, sender.charID)));
        }
    }
}
