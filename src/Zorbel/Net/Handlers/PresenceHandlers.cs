/*
 * Keeps the list of characters on the map, and their positions, in step with the messages. Add
 * builds a character, lets MapArrival bring it in and lists it; Remove takes it out again. Depart
 * works together with Remove: it marks another character who leaves by ship with isUsePlane, and
 * Remove skips a character so marked. Several of the other handlers accept the player's id as
 * well.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Characters entering the map, moving about in it and leaving it.</summary>
internal static class PresenceHandlers
{
    private const int LargeShip = 3;
    private const int SummonHeight = 40;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.PLAYER_ADD, Add);
        table.On(Cmd.PLAYER_REMOVE, Remove);
        table.On(Cmd.PLAYER_MOVE, payload => payload.ReadOtherCharacter()?.moveTo(payload.readShort(), payload.readShort(), 0));
        table.On(Cmd.REQUEST_PLAYERS, CorrectPositions);
        table.On(Cmd.MOVE_FAST, Blink);
        table.On(Cmd.SET_POS, SetPosition);
        table.On(Cmd.TELEPORT, Depart);
        table.On(Cmd.RESET_POINT, ResetPlayer);
    }

    private static void Add(myReader payload)
    {
        int id = payload.readInt(), clanId = payload.readInt();
        // The clan id decides the type of the object, so it is read before the rest of the record.
        var character = clanId == CharacterRecord.GrummoClan ? new Grummo() : new Char();
        character.charID = id;
        CharacterRecord.SetClan(character, clanId);
        // When readCharInfo returns false, the character is dropped before it reaches the list.
        if (!CharacterRecord.readCharInfo(character, payload))
            return;

        MapArrival.Arrive(character, payload.readByte());
        ClaimSummon(character);
        if (GameScr.findCharInMap(id) is null)
            GameScr.vCharInMap.addElement(character);

        character.isMonkey = payload.readByte();
        SetMount(character, payload.readShort());
        character.cFlag = payload.readByte();
        character.isNhapThe = payload.ReadIsOne();
        payload.ReadAdornments(character);
        CharacterRecord.RenewBackEffect(character);
        GameScr.getFlagImage(id, character.cFlag);
    }

    /// <summary>
    /// A monster flagged isMobMe carries its owner's charID as mobId. Its y becomes the owner's
    /// less 40, so a cy of 200 gives 160.
    /// </summary>
    private static void ClaimSummon(Char owner)
    {
        if (GameScr.vMob.FirstOrDefault(monster => monster.isMobMe && monster.mobId == owner.charID) is not { } summon)
            return;

        owner.mobMe = summon;
        (summon.x, summon.y) = (owner.cx, owner.cy - SummonHeight);
    }

    /// <summary>
    /// An id of -1 means no mount. An id of 350 sets isHaveMount and isMountVip and clears the
    /// other two flags; idMount keeps its old value for ids below ID_NEW_MOUNT.
    /// </summary>
    private static void SetMount(Char rider, int itemId)
    {
        rider.isHaveMount = itemId != -1;
        rider.isMountVip = itemId is >= 349 and <= 351;
        rider.isEventMount = itemId == 396;
        rider.isSpeacialMount = itemId == 532;
        if (itemId >= Char.ID_NEW_MOUNT)
            rider.idMount = itemId;
    }

    private static void Remove(myReader payload)
    {
        // A passenger stays in the list until the ship has left.
        if (payload.ReadOtherCharacter() is not { isUsePlane: false } character)
            return;

        if (!character.isInvisiblez)
            Fx.Play(Fx.Puff, character.cx, character.cy);
        GameScr.vCharInMap.removeElement(character);
    }

    private static void CorrectPositions(myReader payload)
    {
        for (int left = payload.readByte(); left > 0; left--)
        {
            var character = payload.ReadOtherCharacter();
            // Read even when the character is unknown, since skipping these fields would put the
            // next record out of step.
            int x = payload.readShort(), y = payload.readShort(), hp = payload.readInt();
            if (character is not null)
                (character.cx, character.cy, character.cHP, character.cHPShow) = (x, y, hp, hp);
        }
    }

    private static void Blink(myReader payload)
    {
        if (payload.ReadCharacter() is not { } mover)
            return;

        int x = payload.readShort(), y = payload.readShort();
        mover.moveFast = [0, x, y];
        // The second id is optional; whoever it names is put at the target at once, while the
        // mover gets the target through moveFast.
        if (payload.available() > 0 && payload.ReadCharacter() is { } carried)
            (carried.cx, carried.cy) = (x, y);
    }

    private static void SetPosition(myReader payload)
    {
        if (payload.ReadCharacter() is not { } character)
            return;

        int x = payload.readShort(), y = payload.readShort(), type = payload.readByte();
        Fx.Play(type == 0 ? Fx.Puff : Fx.Warp, character);
        character.setPos(x, y, type);
    }

    private static void Depart(myReader payload)
    {
        InfoDlg.hide();
        var character = payload.ReadCharacter();
        int teleport = payload.readByte();
        if (character is null || teleport == MapArrival.OnFoot)
            return;

        if (character.me)
            GameScr.gI().center = null;

        if (teleport is MapArrival.ByOwnShip or LargeShip)
        {
            // Others are marked as passengers so that Remove leaves them listed. The |= never
            // clears a mark already set, and the player's own flag stays as it is.
            character.isUsePlane |= !character.me;
            MapArrival.LaunchShip(character, MapArrival.ShipLeaving, teleport);
        }
        else if (teleport == MapArrival.ByAppearing && !character.me)
        {
            character.hide();
        }
    }

    private static void ResetPlayer(myReader payload)
    {
        Char.isLockKey = false;
        Char.myCharz().setResetPoint(payload.readShort(), payload.readShort());
    }
}
