/*
 * Applies the server's messages about fights between characters to the local player and to
 * characters on the map. Register ties commands to handlers, which read their fields in arrival
 * order and then change state on Char and GameScr. A declared hunt, whichever side started it,
 * ends in FocusOn, so the rival becomes the player's target.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Who may fight whom: duels, fight modes and declared kills.</summary>
internal static class RivalryHandlers
{
    private const int DuelArena = 130;

    private static Char Me => Char.myCharz();

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.PLAYER_VS_PLAYER, OfferDuel);
        table.On(Cmd.SUB_COMMAND, Cmd.UPDATE_TYPE_PK, SetFightMode);
        table.On(Cmd.NOT_MAP, Cmd.UPDATE_PK, SetKillPoints);
        table.On(Cmd.ADD_CUU_SAT, BeHunted);
        table.On(Cmd.ME_CUU_SAT, Hunt);
        table.On(Cmd.CLEAR_CUU_SAT, payload => payload.ReadOtherCharacter()?.killCharId = Char.Nobody);
    }

    private static void OfferDuel(myReader payload)
    {
        // The mode arrives first but is passed last, so it has to be read before the call, whose
        // arguments are read from left to right.
        int mode = payload.readByte();
        GameScr.gI().player_vs_player(payload.readInt(), payload.readInt(), payload.readUTF(), mode);
    }

    private static void SetFightMode(myReader payload)
    {
        var character = payload.ReadCharacter();
        // Runs before the null check, so in the duel arena it happens even when the character is
        // not found.
        if (TileMap.mapID == DuelArena)
            GameScr.starVS();
        if (character is null)
            return;

        character.cTypePk = payload.readByte();
        if (character.me)
            ReadyPlayer();
        else if (character.isAttacPlayerStatus())
            Me.charFocus = character;

        // A fight is with the opponent, not with the opponent's summoned monster.
        var summoner = Me.mobFocus is { isMobMe: true } summon ? GameScr.findCharInMap(summon.mobId) : null;
        // The focus is dropped when the player is in a fight mode and the summoner has the same
        // one. With no summoner the comparison is against null and fails.
        if (Me.cTypePk != Char.PK_NORMAL && summoner?.cTypePk == Me.cTypePk)
            (Me.mobFocus, Me.npcFocus, Me.itemFocus) = (null, null, null);
    }

    /// <summary>
    /// Called after the new mode has been stored, so these tests see the new cTypePk.
    /// </summary>
    private static void ReadyPlayer()
    {
        if (GameScr.isVS() && Me.cTypePk != Char.PK_NORMAL)
            GameScr.starVS();

        (Me.npcFocus, Me.itemFocus) = (null, null);
        if (!GameScr.isMeCanAttackMob(Me.mobFocus))
            Me.mobFocus = null;
    }

    private static void SetKillPoints(myReader payload)
    {
        Me.cPk = payload.readByte();
        Feedback.Notice(mResources.PK_NOW + " " + Me.cPk);
    }

    private static void BeHunted(myReader payload)
    {
        if (payload.ReadCharacter() is not { } hunter)
            return;

        hunter.killCharId = Me.charID;
        FocusOn(hunter);
        Feedback.Notice(hunter.cName + mResources.CUU_SAT);
    }

    private static void Hunt(myReader payload)
    {
        Me.killCharId = payload.readInt();
        FocusOn(GameScr.findCharInMap(Me.killCharId));
    }

    /// <summary>
    /// A null rival leaves charFocus null, yet the focus still counts as manual.
    /// </summary>
    private static void FocusOn(Char? rival)
    {
        Me.ClearAllFocus();
        Me.charFocus = rival;
        Char.isManualFocus = true;
    }
}
