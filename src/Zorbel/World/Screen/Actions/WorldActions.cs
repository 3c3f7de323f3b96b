/*
 * Carries out a command by its id and an optional payload. Perform first clears the dialog or
 * question that the id answers, then passes the id through three switches: effects on the player's
 * own screen, requests that need no other player, and deeds towards another player. A switch
 * without a matching case does nothing, which is why the id can go through them one after the
 * other.
 */
using static Zorbel.World.Screen.Actions.WorldAction;

namespace Zorbel.World.Screen.Actions;

/// <summary>Performs the commands that have no listener of their own. An unknown id does nothing.</summary>
internal sealed class WorldActions(GameScr world)
{
    // The first value of a duel, trade or clan request.
    private const int Offer = 0, Accept = 1, Refuse = 2;

    private static Service Server => Service.gI();

    /// <summary>
    /// The payload is what the command was made with, such as a Char, an Npc or a pair of skill and
    /// slot. A case whose payload pattern does not match is skipped silently.
    /// </summary>
    public void Perform(int action, object? payload)
    {
        Res.outz($"PERFORM WITH ID = {action}");
        if (ClosesDialog(action))
            GameCanvas.endDlg();
        // A question is dropped once it is answered; CancelDuel and CancelClan are not among these
        // ids and leave it standing.
        if (action is AcceptDuel or AcceptPractice or AcceptTrade or AcceptClan or DeclineClan or Decline)
            world.popUpYesNo = null;

        PerformOnScreen(action, payload);
        PerformRequest(action, payload);
        // The player bound to the command wins over the one in focus, which may have changed while
        // a menu or question stood open. With neither, the third switch is skipped.
        if ((payload as Char ?? Char.myCharz().charFocus) is { } other)
            PerformWith(other, action);
    }

    private static bool ClosesDialog(int action) =>
        action is CloseDialog or CancelDuel or CancelClan or CloseAndExit
            or OfferDuel or AcceptDuel or OfferPractice or AcceptPractice or EndPractice or AcceptTrade or AcceptClan or DeclineClan;

    private void PerformOnScreen(int action, object? payload)
    {
        switch (action)
        {
            case HideMenu or CloseMenu:
                GameCanvas.menu.showMenu = false;
                break;
            case MainMenu or MainPanel:
                WorldMenus.OpenMainPanel();
                break;
            case HidePanel:
                GameCanvas.panel.hide();
                break;
            case DeathMenu:
                WorldMenus.OpenDeathMenu();
                break;
            case NextFocus:
                Char.myCharz().findNextFocusByKey();
                break;
            case FireOnArrival:
                // The waypoint is skipped so that a walk ending at a door still serves the target
                // it was made for.
                world.doFire(isFireByShortCut: true, skipWaypoint: true);

                // Not the press of this very tick: it may be the second one, which asks for repeated fire.
                GameCanvas.clearKeyHold();
                break;
            case UseSelectedSkill:
                world.doUseSkill(Char.myCharz().myskill, isShortcut: false);
                world.center = null;
                break;
            case BuffPlayer:
                world.doUseSkill(payload as Skill, isShortcut: true);
                break;
            // The pair is what SkillBars.OfferSlots packs into its commands; Assign also empties
            // other slots that hold the skill.
            case AssignKeySkill or AssignOnScreenSkill when payload is (Skill skill, int slot):
                SkillBars.Assign(action == AssignKeySkill ? GameScr.keySkill : GameScr.onScreenSkill, skill, slot);
                break;
            case ChooseServer:
                (GameCanvas.serverScr = new ServerScr()).switchToMe();
                break;
            case Exit or CloseAndExit:
                GameMidlet.exit();
                break;
        }
    }

    private void PerformRequest(int action, object? payload)
    {
        switch (action)
        {
            case NpcChoice when payload is Npc npc:
                // The answer is the row selected in the menu at this moment, not something the
                // command carries, so the rows must stand in the order of the npc's choices.
                Server.confirmMenu(npc.template.npcTemplateId, GameCanvas.menu.menuSelectedItem);
                break;
            // Has to stand before the plain ChangeZone case, which would otherwise ask the server
            // for the zone the player is already in.
            case ChangeZone when world.indexSelect == TileMap.zoneID:
                GameScr.info1.addInfo(mResources.ZONE_HERE);
                break;
            case ChangeZone:
                Server.requestChangeZone(world.indexSelect);
                InfoDlg.showWait();
                break;
            case ClanPanel:
                Server.getClan(1, -1, null);
                break;
            case AcceptClan or DeclineClan when payload is ClanInvitation invitation:
                // Refusing clan 7 with code 42 goes out as (2, -1, 7, 42); the -1 fills the place
                // where InviteToClan puts a player's id.
                Server.clanInvite(action == AcceptClan ? Accept : Refuse, -1, invitation.ClanId, invitation.Code);
                break;
            case ReturnToTown:
                Server.returnTownFromDead();
                break;
            case Revive:
                Server.wakeUpFromDead();
                break;
            case FusePetForGood:
                Server.petStatus(5);
                break;
        }
    }

    private static void PerformWith(Char other, int action)
    {
        switch (action)
        {
            case PlayerMenu:
                WorldMenus.OpenPlayerMenu(other);
                break;
            case OfferDuel:
                InfoDlg.showWait();
                Server.player_vs_player(Offer, Char.PK_THIDAU, other.charID);
                break;
            case AcceptDuel:
                Server.player_vs_player(Accept, Char.PK_THIDAU, other.charID);
                Server.charMove();
                break;
            case OfferPractice:
                Server.player_vs_player(Offer, Char.PK_LUYENTAP, other.charID);
                break;
            case AcceptPractice:
                Server.player_vs_player(Accept, Char.PK_LUYENTAP, other.charID);
                break;
            case EndPractice:
                Server.player_vs_player(Refuse, Char.PK_LUYENTAP, other.charID);
                break;
            case AddFriend:
                Server.friend(1, other.charID);
                break;
            case OfferTrade or AcceptTrade:
                Server.giaodich(action == OfferTrade ? Offer : Accept, other.charID, -1, -1);
                break;
            case InviteToClan:
                Server.clanInvite(Offer, other.charID, -1, -1);
                break;
            case ServerPlayerAction:
                InfoDlg.showWait();
                // menuSelect is read from the other player, so it must have been set there before
                // this command is performed.
                Server.playerMenuAction(other.charID, other.menuSelect);
                break;
        }
    }
}
