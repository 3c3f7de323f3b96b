/*
 * Builds six sets of buttons once and picks one, each time Current is read, from the player's
 * clan, the list on show, the member count and the role. A button changes Panel.Clans.Shown, sends
 * a request, or opens a prompt whose answer sends one. ClanPage counts, paints and presses the
 * buttons by their position in Current, so a position has meaning only for the state in which it
 * was read.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>One button of the clan tab's bar.</summary>
internal sealed record ClanButton(string[] Caption, Action Press);

/// <summary>The bar of the clan tab: which buttons it has, by list and role, and what they do.</summary>
internal sealed class ClanButtons
{
    private const int ChatMessage = 0, BeanRequest = 1;

    private readonly Panel panel;
    private readonly ClanButton[] outsider, loneBoard, board, follower, loneLeader, leader;

    public ClanButtons(Panel panel)
    {
        this.panel = panel;
        ClanButton members = new(mResources.memberr, () => Panel.Clans.Shown = ClanList.OwnMembers);
        // The empty action is enough, since BackToBoard itself switches the list.
        ClanButton messages = BackToBoard(mResources.msgg, () => { });
        ClanButton leave = BackToBoard(mResources.leaveClan, () => Service.gI().leaveClan());
        ClanButton slogan = BackToBoard(mResources.khau_hieuu, ChangeSlogan);
        ClanButton emblem = BackToBoard(mResources.bieu_tuongg, () => Service.gI().getClan(ClanView.EmblemsToChange, -1, null));

        outsider = [new(mResources.findClan, Search), new(mResources.createClan, Found)];
        loneBoard = [members];
        board = [new(mResources.chatClan, Chat), new(mResources.request_pea2, () => Service.gI().clanMessage(BeanRequest, null, -1)), members];
        follower = [messages, leave];
        loneLeader = [messages, slogan, emblem];
        leader = [messages, leave, slogan, emblem];
    }

    public ClanButton[] Current
    {
        get
        {
            var me = Char.myCharz();
            // No entry or a single one in myMember counts as alone, which leaves chat and bean
            // request off the board's bar and leaving off the leader's.
            bool isAlone = Panel.Clans.myMember.Count < 2;
            if (me.clan is null)
                return outsider;
            // The order of the tests matters: having no clan overrides the list on show, and the
            // board overrides the role.
            if (Panel.Clans.Shown == ClanList.Board)
                return isAlone ? loneBoard : board;
            if (me.role != Member.Leader)
                return follower;
            return isAlone ? loneLeader : leader;
        }
    }

    /// <summary>
    /// The list changes before the action runs, so the board is already on show when a prompt opens
    /// or a request goes out.
    /// </summary>
    private static ClanButton BackToBoard(string[] caption, Action then) => new(caption, () =>
    {
        Panel.Clans.Shown = ClanList.Board;
        then();
    });

    private static void Search() => Panel.Prompt.Ask(mResources.input_clan_name, mResources.clan_name, name =>
    {
        InfoDlg.showWait();
        Service.gI().searchClan(name);
    });

    private static void Chat() => Panel.Prompt.Ask(mResources.chat_clan, mResources.CHAT, text =>
    {
        InfoDlg.showWait();
        Service.gI().clanMessage(ChatMessage, text, -1);
    });

    private static void ChangeSlogan() => Panel.Prompt.Ask(mResources.input_clan_slogan, mResources.input_clan_slogan, slogan =>
    {
        // A blank slogan is refused here without a request. The clan is looked up when the answer
        // comes, as the player may have left it meanwhile, and its present emblem is sent along
        // with the new slogan.
        if (string.IsNullOrWhiteSpace(slogan))
            GameScr.info1.addInfo(mResources.clan_slogan_blank, 0);
        else if (Char.myCharz().clan is { } clan)
            Service.gI().getClan(ClanView.ChangeLooks, clan.imgID, slogan);
    });

    /// <summary>Asks for the name while the emblems are on their way, and then for an emblem.</summary>
    private void Found()
    {
        InfoDlg.showWait();
        // The closure keeps the name until an emblem is picked; only then do both go out together.
        // A blank name ends the matter with a message, and no emblem choice is opened.
        Panel.Prompt.Ask(mResources.input_clan_name_to_create, mResources.clan_name, name =>
        {
            if (string.IsNullOrWhiteSpace(name))
                GameScr.info1.addInfo(mResources.clan_name_blank, 0);
            else
                panel.tabIcon = new TabClanIcon(emblem => Service.gI().getClan(ClanView.Found, emblem.ID, name));
        });
        Service.gI().getClan(ClanView.EmblemsToFound, -1, null);
    }
}
