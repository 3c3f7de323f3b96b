/*
 * Builds the menus and yes-or-no questions of the world screen. Most choices are a Command with a
 * WorldAction id and, where needed, the Char, Npc, Skill or ClanInvitation it concerns, so that
 * WorldActions can act on it later. Duels, trades and clan invitations pass through Ask, which
 * fills the single popUpYesNo. OpenPlayerMenu empties the panel's list, fills it and then sends
 * two requests about that player.
 */
namespace Zorbel.World.Screen.Actions;

/// <summary>An invitation to a clan, as the payload of its two answers.</summary>
internal sealed record ClanInvitation(int ClanId, int Code);

/// <summary>The menus and questions that the world screen raises.</summary>
internal static class WorldMenus
{
    private const int FirstSocialQuest = 2, FirstDuelQuest = 14;

    /// <summary>The leader and the deputies, whose roles are up to this, may invite.</summary>
    private const int DeputyRole = 1;

    private static Char Me => Char.myCharz();

    public static void OpenMainPanel()
    {
        GameCanvas.panel.setTypeMain();
        GameCanvas.panel.show();
    }

    public static void OpenDeathMenu() => GameCanvas.menu.startAt(
    [
        new Command(mResources.DIES[1], WorldAction.StayDead),
        new Command(mResources.DIES[2], WorldAction.ReturnToTown),
        new Command(mResources.DIES[3], WorldAction.Revive),
    ]);

    /// <summary>
    /// Rows keep the order of the choices, because the reply to the server is the index of the
    /// selected row.
    /// </summary>
    public static void OpenNpcMenu(string[] choices, Npc npc) =>
        GameCanvas.menu.startAt(new(choices.Select(choice => new Command(choice, WorldAction.NpcChoice, npc))));

    public static void OpenPlayerMenu(Char other)
    {
        if (other.charID < 0 || Me.charID < 0)
            return;

        // Must come first, as FillPlayerMenu adds nothing to a list that has entries.
        GameCanvas.panel.vPlayerMenu.removeAllElements();
        FillPlayerMenu(other);
        GameCanvas.panel.setTypePlayerMenu(other);
        GameCanvas.panel.show();
        Service.gI().getPlayerMenu(other.charID);
        Service.gI().messagePlayerMenu(other.charID);
    }

    public static void FillPlayerMenu(Char other)
    {
        // These two resets happen even when the list is then left as it is.
        GameScr.gI().auto = 0;
        GameCanvas.clearKeyHold();
        var menu = GameCanvas.panel.vPlayerMenu;
        if (other.charID < 0 || Me.charID < 0 || menu.Count > 0)
            return;

        foreach (var entry in PlayerMenuEntries(other))
            menu.addElement(entry);
    }

    /// <summary>
    /// Yes carries the request itself instead of an id, so it stays bound to this item whatever the
    /// focus becomes.
    /// </summary>
    public static void AskToPick(ItemMap item)
    {
        GameCanvas.menu.startAt(
        [
            new Command(mResources.YES, () => Service.gI().pickItem(item.itemMapID)),
            new Command(mResources.NO, WorldAction.CloseMenu),
        ]);
        ChatPopup.addChatPopupWithIcon(mResources.nhatvatpham, ChatPopup.UntilAnswered, null, item.template.iconID);
    }

    /// <summary>
    /// Asks nothing when the challenger is not found on the map. Any type but PK_THIDAU counts as
    /// practice.
    /// </summary>
    public static void AskDuel(int playerId, string text, int typePk)
    {
        var accept = typePk == Char.PK_THIDAU ? WorldAction.AcceptDuel : WorldAction.AcceptPractice;
        if (GameScr.findCharInMap(playerId) is { } challenger)
            Ask(text, new Command(mResources.OK, accept, challenger), new Command(mResources.CLOSE, WorldAction.Decline));
    }

    public static void AskTrade(int playerId)
    {
        if (GameScr.findCharInMap(playerId) is { } trader)
        {
            var yes = new Command(mResources.YES, WorldAction.AcceptTrade, trader);
            Ask(trader.cName + mResources.want_to_trade, yes, new Command(mResources.NO, WorldAction.Decline));
        }
    }

    public static void AskClan(string text, int clanId, int code)
    {
        // Both answers carry the invitation, since a refusal has to name the clan and the code as
        // well.
        var invitation = new ClanInvitation(clanId, code);
        Ask(text, new Command(mResources.YES, WorldAction.AcceptClan, invitation), new Command(mResources.NO, WorldAction.DeclineClan, invitation));
    }

    /// <summary>
    /// There is one place for a question, so a new one replaces one that is still unanswered.
    /// </summary>
    public static void Ask(string text, Command yes, Command no) => GameScr.gI().popUpYesNo = new PopUpYesNo(text, yes, no);

    public static void ShowServerMessage(string text)
    {
        GameCanvas.endDlg();
        ChatPopup.addBigMessageGame(text, ChatPopup.UntilAnswered, null);
        if (ChatPopup.serverChatPopUp is { } box)
            box.cmdMsg1 = new Command(mResources.CLOSE, box, ChatPopup.CloseAction).At(GameCanvas.hw - 35, GameCanvas.h - 35);
    }

    private static IEnumerable<Command> PlayerMenuEntries(Char other)
    {
        if (GameScr.QuestId >= FirstSocialQuest)
        {
            yield return new Command(mResources.make_friend, WorldAction.AddFriend, other);
            yield return new Command(mResources.trade, WorldAction.OfferTrade, other);
        }

        // A clanID of -1 marks a player without a clan; roles 0 and 1 pass the test.
        if (Me.clan is not null && Me.role <= DeputyRole && other.clanID == -1)
            yield return new Command(mResources.CHAR_ORDER[4], WorldAction.InviteToClan, other);
        if (GameScr.QuestId >= FirstDuelQuest && !other.IsDead)
            yield return new Command(mResources.CHAR_ORDER[0], WorldAction.OfferDuel, other);
        // Members of the same clan get no offer. If the player has no clan the right side is null,
        // which differs from any clanID, so the offer stays.
        if (GameScr.QuestId >= FirstDuelQuest && other.statusMe != Char.A_DEAD && other.clanID != Me.clan?.ID)
            yield return new Command(mResources.CHAR_ORDER[1], WorldAction.OfferPractice, other);

        // Without a class there are no skills to add; a buff is listed once its skill has at least
        // one point.
        foreach (var template in Me.nClass?.skillTemplates ?? [])
        {
            if (template.isBuffToPlayer() && Me.getSkill(template) is { point: > 0 } skill)
                yield return new Command(template.name, WorldAction.BuffPlayer, skill);
        }
    }
}
