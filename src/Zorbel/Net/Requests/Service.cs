namespace Zorbel.Net.Requests;

/// <summary>
/// One method for each request that the client can make. A method queues its request and returns; the answer comes later,
/// through <see cref="Controller"/>. This file holds the hand-shake and the connection checks.
/// </summary>
internal sealed partial class Service
{
    private const string PlatformName = "Pc platform xxx";

    private static readonly Service instance = new();

    /// <summary>When the last connection check and the last map check were sent.</summary>
    public static long curCheckController, curCheckMap;

    /// <summary>The round-trip times of the two checks, in milliseconds.</summary>
    public static long logController, logMap;

    /// <summary>Set once a resource download had to go over the main session.</summary>
    public static bool reciveFromMainSession;

    public static Service gI() => instance;

    public void setClientType()
    {
        Main.typeClient = StoredClientType() ?? Main.typeClient;
        ClientInfo(Main.typeClient).Send();
    }

    /// <summary>Introduces the client to the second session's server.</summary>
    public void setClientType2()
    {
        mSystem.clientType = StoredClientType() ?? mSystem.clientType;
        ClientInfo(mSystem.clientType).SendOn(Session_ME2.gI());
    }

    public void sendCheckController()
    {
        To(Cmd.CHECK_CONTROLLER).Send();
        curCheckController = mSystem.currentTimeMillis();
    }

    public void sendCheckMap()
    {
        To(Cmd.CHECK_MAP).Send();
        curCheckMap = mSystem.currentTimeMillis();
    }

    /// <summary>Returns a record that the server stored on this client.</summary>
    public void sendServerData(int action, int id, byte[]? data)
    {
        var request = To(Cmd.SERVER_DATA).Byte(action);
        if (action == 1)
        {
            request.Int(id);
            if (data is not null)
                request.Short(data.Length).Bytes(data);
        }

        request.Send();
    }

    public void checkAd(int status) => To(Cmd.SHOP).Byte(status).Send();

    public void test(int x, int y) => To(0).Short(x).Short(y).Send();

    public void test2() => To(1).Send();

    private static Request To(sbyte command) => new(command);

    private static Request messageNotLogin(sbyte command) => To(Cmd.NOT_LOGIN).Byte(command);

    private static Request messageNotMap(sbyte command) => To(Cmd.NOT_MAP).Byte(command);

    private static Request messageSubCommand(sbyte command) => To(Cmd.SUB_COMMAND).Byte(command);

    private static int? StoredClientType() => Rms.loadRMSInt("clienttype") is var type and not -1 ? type : null;

    private static Request ClientInfo(int clientType) => messageNotLogin(Cmd.CLIENT_INFO)
        .Byte(clientType)
        .Byte(mGraphics.zoomLevel)
        .Bool(false)
        .Int(GameCanvas.w)
        .Int(GameCanvas.h)
        .Bool(true) // A full keyboard.
        .Bool(true) // A pointer.
        .Text(PlatformName + "|" + GameMidlet.VERSION);
}
