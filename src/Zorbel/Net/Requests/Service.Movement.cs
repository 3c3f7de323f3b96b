/*
 * Turns the player's movement and map changes into requests, each built from a command by To,
 * filled in the order the fields travel, and queued by Send. charMove alone keeps state: it
 * compares the character's position with the last one sent, charges flight through PayForFlight,
 * then records what it sent.
 */
namespace Zorbel.Net.Requests;

// Moving within and between maps.
internal sealed partial class Service
{
    /// <summary>Reports the player's position if it has changed, and pays for a step of flight.</summary>
    public void charMove()
    {
        var me = Char.myCharz();
        var hasMoved = me.cx != me.cxSend || me.cy != me.cySend;
        var isInTransit = Char.ischangingMap || Controller.isStopReadMessage || me.isTeleport || me.telePortSkill;
        if (!hasMoved || isInTransit || me.cy <= 0)
            return;

        // Pixel coordinates become tile indexes by integer division; tile type 0 counts as air.
        var isInAir = TileMap.tileTypeAt(me.cx / TileMap.size, me.cy / TileMap.size) == 0;
        if (isInAir && me.canFly)
            PayForFlight(me);

        var request = To(Cmd.PLAYER_MOVE).Bool(isInAir).Short(me.cx);
        // y is left out when unchanged, while x is sent even if only y moved.
        if (me.cy != me.cySend)
            request.Short(me.cy);
        request.Send();

        // Without this record the next call would send the same position and charge for flight
        // again.
        me.cxSend = me.cx;
        me.cySend = me.cy;
        me.cdirSend = me.cdir;
        me.cactFirst = me.statusMe;
        GameScr.tickMove++;
    }

    public void checkMMove(int second) => To(Cmd.CHECK_MOVE).Int(second).Send();

    public void requestChangeMap() => To(Cmd.MAP_CHANGE).Send();

    public void getMapOffline() => To(Cmd.MAP_OFFLINE).Send();

    /// <summary>Moves to another zone of this map; -1 leaves the choice to the server.</summary>
    public void requestChangeZone(int zoneId, int indexUI = -1) => To(Cmd.ZONE_CHANGE).Byte(zoneId).Send();

    public void openUIZone() => To(Cmd.OPEN_UI_ZONE).Send();

    public void requestMapSelect(int selected) => To(Cmd.MAP_TRASPORT).Byte(selected).Send();

    public void transportNow() => To(Cmd.TRANSPORT).Send();

    public void finishLoadMap() => To(Cmd.FINISH_LOADMAP).Send();

    public void gotoPlayer(int id) => To(Cmd.GOTO_PLAYER).Int(id).Send();

    private static void PayForFlight(Char me)
    {
        // The division truncates before doubling: 250 gives 2, or 4 when isMonkey is 1, and
        // anything below 100 costs nothing.
        var cost = me.isHaveMount ? 0 : me.cMPGoc / 100 * (me.isMonkey == 1 ? 2 : 1);
        me.cMP = long.Max(0, me.cMP - cost);
        GameScr.gI().isInjureMp = true;
        GameScr.gI().twMp = 0;
    }
}
