/*
 * Handles what the server asks of the client program itself rather than of the player. Register
 * binds each message id to a static reader, which HandlerTable.Dispatch later runs with the
 * payload. The readers hold no state here: results go to Rms records or to static fields of other
 * classes. SetPermissions and ExchangeRecord read back what earlier messages stored.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Messages about the client itself: its type, its permissions, the server's records on it and the connection checks.</summary>
internal static class ClientHandlers
{
    private const string AdminLinkRecord = "AdminLink";
    private const int StoreRecord = 0, ReturnRecord = 1;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.NOT_LOGIN, Cmd.CLIENT_INFO, SetPermissions);
        table.On(Cmd.SET_CLIENTTYPE, SetClientType);
        table.On(Cmd.SERVER_DATA, ExchangeRecord);
        table.On(Cmd.CHECK_CONTROLLER, AnswerConnectionCheck);
        table.On(Cmd.CHECK_MAP, AnswerMapCheck);
        table.On(Cmd.DEL_ACC, payload => SoundMn.IsDelAcc = payload.readByte() != 0);
        table.On(Cmd.OPEN3HOUR, HandlerTable.Ignore);
        table.On(Cmd.INAPP, HandlerTable.Ignore);
        table.On(Cmd.SHOW_ADS, HandlerTable.Ignore);
    }

    private static void SetPermissions(myReader payload)
    {
        payload.readUTF(); // The server's own server list, which the client does not trust over its setting.
        // Once a 1 is stored, later messages stop here with the rest of the payload unread; any
        // other value lets the next message be applied again.
        if (Rms.loadRMSInt(AdminLinkRecord) == 1)
            return;

        ServerListScreen.getServerList(ServerListScreen.linkDefault);
        Panel.CanNapTien = payload.ReadIsOne();
        Rms.saveRMSInt(AdminLinkRecord, payload.readByte());
    }

    private static void SetClientType(myReader payload)
    {
        Main.typeClient = payload.readByte();
        // Asked once, before the wipe, so that both checks below act on the same answer.
        var hasResources = ResourceStore.Exists;
        if (!hasResources)
            Rms.clearAll();

        // Both records are saved after clearAll, which would otherwise wipe them.
        Rms.saveRMSInt("clienttype", Main.typeClient);
        Rms.saveRMSInt("lastZoomlevel", mGraphics.zoomLevel);
        if (!hasResources)
            GameCanvas.startOK(mResources.plsRestartGame, CanvasAction.Quit, null);
    }

    private static void ExchangeRecord(myReader payload)
    {
        switch (payload.readByte())
        {
            case StoreRecord:
                Rms.saveRMS(payload.readInt().ToString(), payload.ReadBytes(payload.readShort()));
                break;
            case ReturnRecord:
                var id = payload.readInt();
                var data = Rms.loadRMS(id.ToString());
                // A missing record is still answered: a request for 7 returns id 7 with its data,
                // or id -1 with null data.
                Service.gI().sendServerData(ReturnRecord, data is null ? -1 : id, data);
                break;
        }
    }

    private static void AnswerConnectionCheck(myReader payload)
    {
        // Milliseconds since Service.curCheckController: from 5000 to 5120 gives 120.
        Service.logController = mSystem.currentTimeMillis() - Service.curCheckController;
        Service.gI().sendCheckController();
    }

    private static void AnswerMapCheck(myReader payload)
    {
        Service.logMap = mSystem.currentTimeMillis() - Service.curCheckMap;
        Service.gI().sendCheckMap();
    }
}
