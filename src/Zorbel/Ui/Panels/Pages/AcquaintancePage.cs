namespace Zorbel.Ui.Panels.Pages;

/// <summary>A list of other players, with a line about each.</summary>
internal abstract class AcquaintancePage(Panel panel) : PanelPage(panel)
{
    protected const int AddFriend = 1, Remove = 2;

    protected abstract MyVector<InfoItem> Entries { get; }

    protected override int RowCount => Entries.Count;

    protected static void PaintPlayer(mGraphics g, ListRow row, InfoItem entry, bool isOnline)
    {
        var player = entry.charInfo;
        row.FillWithIcon(g, player is null ? -1 : Pictures.FaceOf(player.headICON, player.head));
        row.WriteTop(g, isOnline ? mFont.sans_7b_green : mFont.sans_7_grey, player?.cName ?? "");
        row.WriteBottom(g, isOnline ? mFont.sans_7_blue : mFont.sans_7_grey, Captions.WithoutMarkup(entry.s));
    }

    protected override void PaintRow(mGraphics g, ListRow row) => PaintPlayer(g, row, Entries[row.Index], Entries[row.Index].isOnline);

    protected Command ChatEntry(InfoItem entry) => new Command(mResources.CHAT, () => Panel.ChatWith(entry));
}

internal sealed class FriendPage(Panel panel) : AcquaintancePage(panel)
{
    protected override MyVector<InfoItem> Entries => Panel.vFriend;

    protected override string? EmptyText => RowCount == 0 ? mResources.no_friend : null;

    protected override void Fire(int row)
    {
        if (Entries[row] is not { charInfo: { } friend } entry)
            return;

        OpenMenu(
            SocialDetails.OfAcquaintance(entry, friend),
            ChatEntry(entry),
            new Command(mResources.DELETE, () => Service.gI().friend(Remove, friend.charID)),
            new Command(mResources.den, () => Service.gI().gotoPlayer(friend.charID)));
    }
}

internal sealed class EnemyPage(Panel panel) : AcquaintancePage(panel)
{
    private const int Revenge = 1;

    protected override MyVector<InfoItem> Entries => Panel.vEnemy;

    protected override string? EmptyText => RowCount == 0 ? mResources.no_enemy : null;

    protected override void Fire(int row)
    {
        if (Entries[row] is not { charInfo: { } enemy } entry)
            return;

        OpenMenu(
            SocialDetails.OfAcquaintance(entry, enemy),
            new Command(mResources.REVENGE, () =>
            {
                Service.gI().enemy(Revenge, enemy.charID);
                Panel.hideNow();
            }),
            PanelCommand.Awaiting(mResources.DELETE, () => Service.gI().enemy(Remove, enemy.charID)));
    }
}

/// <summary>The last chat lines, under the switch that shows or hides them over the world.</summary>
internal sealed class ChatLogPage(Panel panel) : AcquaintancePage(panel)
{
    private const int SwitchRow = 0;

    protected override MyVector<InfoItem> Entries => Panel.logChat;

    protected override int RowCount => Entries.Count + 1;

    protected override string? EmptyText => Entries.Count == 0 ? mResources.no_msg : null;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        if (row.Index != SwitchRow)
        {
            PaintPlayer(g, row, Entries[row.Index - 1], isOnline: true);
            return;
        }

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
