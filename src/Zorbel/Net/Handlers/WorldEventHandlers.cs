/*
 * Handles three server commands about events in the world: single effects, a summoning and a team
 * battle. A summoning's start stores its map and zone in GameScr, and its end compares them with
 * where the player is by then. A battle lives in GameScr.phuban_Info from its start to its end,
 * and the updates between do nothing while that is null. Payload fields are read strictly in
 * order, including those that go unused.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Happenings that everybody in a map sees: effects, the summoning of the skywyrm and team battles.</summary>
internal static class WorldEventHandlers
{
    private const int PHUBAN_TYPE_CHIENTRUONGOSSARI = 0;
    private const int PHUBAN_START = 0, PHUBAN_UPDATE_POINT = 1, PHUBAN_END = 2, PHUBAN_LIFE = 4, PHUBAN_INFO = 5;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.SERVER_EFFECT, PlayEffect);
        table.On(Cmd.CALL_SKYWYRM, UpdateSummoning);
        table.On(Cmd.PHUBANG_INFO, UpdateBattle);
    }

    private static void PlayEffect(myReader payload)
    {
        // These three bytes come first in the payload but go to the constructor in another order,
        // so they are read into locals beforehand. The three shorts are read in the order of the
        // arguments.
        int loop = payload.readByte(), layer = payload.readByte(), id = payload.readUnsignedByte();
        EffecMn.addEff(new Effect(id, payload.readShort(), payload.readShort(), layer, loop, payload.readShort()));
    }

    private static void UpdateSummoning(myReader payload)
    {
        // Acts other than 0 and 1 are ignored.
        var act = payload.readByte();
        if (act == 0)
            BeginSummoning(GameScr.gI(), payload);
        else if (act == 1)
            EndSummoning(GameScr.gI());
    }

    private static void BeginSummoning(GameScr world, myReader payload)
    {
        int map = payload.readShort();
        payload.readShort(); // The sky of that map.
        int zone = payload.readUnsignedByte(), caller = payload.readInt();
        // The text is not used, but it has to be read to reach the position after it.
        payload.readUTF();
        (world.xR, world.yR) = (payload.readShort(), payload.readShort());
        world.isOssariSkywyrm = payload.ReadIsOne();

        // The caller gets the effect with true and has the panel closed, wherever the summoning
        // is. Others in the same map and zone get it with false, and players elsewhere only a call
        // to doiMauTroi, at zoom levels above 1.
        if (caller == Char.myCharz().charID)
        {
            GameCanvas.panel.hideNow();
            world.activeSkywyrmEff(true);
        }
        else if (IsHere(map, zone))
        {
            world.activeSkywyrmEff(false);
        }
        else if (mGraphics.zoomLevel > 1)
        {
            world.doiMauTroi();
        }

        (world.mapRID, world.zoneRID) = (map, zone);
    }

    private static void EndSummoning(GameScr world)
    {
        // Uses the player's present place, so someone who left since the start only has the flags
        // cleared.
        if (IsHere(world.mapRID, world.zoneRID))
            world.hideSkywyrmEff();
        else
            world.isSkywyrmXuatHien = world.isOssariSkywyrm = false;
    }

    private static bool IsHere(int map, int zone) => TileMap.mapID == map && TileMap.zoneID == zone;

    private static void UpdateBattle(myReader payload)
    {
        int type = payload.readByte();
        // Other types are dropped here with the rest of their payload unread.
        if (type != PHUBAN_TYPE_CHIENTRUONGOSSARI)
            return;

        switch (payload.readByte())
        {
            case PHUBAN_START:
                StartBattle(type, payload);
                break;
            case PHUBAN_UPDATE_POINT:
                // With no battle stored, the null check skips the reads in the arguments as well
                // as the call.
                GameScr.phuban_Info?.updatePoint(type, payload.readInt(), payload.readInt());
                break;
            case PHUBAN_END:
                EndBattle(payload.readByte());
                break;
            case PHUBAN_LIFE:
                GameScr.phuban_Info?.updateLife(type, payload.readByte(), payload.readByte());
                break;
            case PHUBAN_INFO:
                GameScr.phuban_Info?.updateTime(type, payload.readShort());
                break;
        }
    }

    private static void StartBattle(int type, myReader payload)
    {
        // Constructor arguments run before the initializer, so the maximum life is the last byte
        // read.
        var battle = new InfoPhuBan(type, payload.readShort(), payload.readUTF(), payload.readUTF(), payload.readInt(), payload.readShort())
        {
            maxLife = payload.readByte(),
        };
        // Both life values start at the maximum: a maximum of 5 gives 5 and 5.
        battle.updateLife(type, battle.maxLife, battle.maxLife);
        // Stored only once fully read, so a payload that fails midway leaves the earlier value in
        // place.
        GameScr.phuban_Info = battle;
    }

    private static void EndBattle(int result)
    {
        GameScr.phuban_Info = null;
        // Any result that is neither a win nor a draw shows the banner for a loss.
        var banner = result is Effect_End.End_String_Win or Effect_End.End_String_Draw ? result : Effect_End.End_String_Lose;
        GameScr.addEffectEnd(banner, 0, 0, GameCanvas.hw, GameCanvas.hh, Effect_End.Lvlpaint_Front, 0, -1, null);
    }
}
