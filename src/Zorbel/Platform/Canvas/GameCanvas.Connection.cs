namespace Zorbel.Platform.Canvas;

internal sealed partial class GameCanvas
{
    public static void connect()
    {
        if (!Session_ME.gI().isConnected())
            Session_ME.gI().connect(GameMidlet.IP, GameMidlet.PORT);
    }

    /// <summary>Opens the second session, which carries downloads.</summary>
    public static void connect2()
    {
        if (Session_ME2.gI().isConnected())
            return;
        Res.outz($"IP2= {GameMidlet.IP2} PORT 2= {GameMidlet.PORT2}");
        Session_ME2.gI().connect(GameMidlet.IP2, GameMidlet.PORT2);
    }

    /// <summary>Forgets the game in progress, closes both sessions and shows a start screen, whatever fails on the way.</summary>
    public void doResetToLoginScr(mScreen screen)
    {
        Guard.Run("Loi tai doResetToLoginScr", GameReset.Run);
        Session_ME.gI().close();
        Session_ME2.gI().close();
        screen.switchToMe();
        ServerListScreen.countDieConnect = 0;
        ServerListScreen.testConnect = ServerListScreen.Connecting;
        ServerListScreen.loadScreen = true;
        ServerListScreen.isAutoConect = true;
    }
}
