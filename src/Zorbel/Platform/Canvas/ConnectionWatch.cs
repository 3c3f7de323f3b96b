/*
 * Empties the queue of connection events during the logic tick and sends each to the handler for
 * its kind. The main session's events go straight there; the end of the second session first
 * passes through OnDataSessionEnded, which lets the handler run only on the login screen. Except
 * for a failure on the splash screen, the loss and failure handlers drop unsent messages and, if
 * game data was still loading, ask for a restart instead of carrying on.
 */
namespace Zorbel.Platform.Canvas;

/// <summary>Turns what happens to the two sessions into hand-shakes, retries, dialogs and returns to the server list.</summary>
internal static class ConnectionWatch
{
    /// <summary>
    /// How long the loss message waits for an answer, 3 seconds. The request to restart has no such
    /// limit.
    /// </summary>
    private const int LossNoticeMillis = 3000;

    private static bool IsOnServerList => GameCanvas.currentScreen == GameCanvas.serverScreen;

    public static void Update()
    {
        while (Controller.TryTakeConnectionEvent(out var happened))
        {
            switch (happened.Kind)
            {
                case ConnectionEventKind.Connected:
                    OnConnected(happened.IsMain);
                    break;
                case ConnectionEventKind.Disconnected:
                    Log.Info("disconnect");
                    if (happened.IsMain || OnDataSessionEnded(failed: false))
                        onDisconnected(happened.IsMain);
                    break;
                case ConnectionEventKind.Failed:
                    Log.Info("connect fail");
                    if (happened.IsMain || OnDataSessionEnded(failed: true))
                        onConnectionFail(happened.IsMain);
                    break;
            }
        }
    }

    /// <summary>
    /// Each session announces itself with its own client-type message; only the main one also
    /// updates the server list's state and the saved address.
    /// </summary>
    private static void OnConnected(bool isMain)
    {
        if (!isMain)
        {
            Service.gI().setClientType2();
            return;
        }

        ServerListScreen.UseServer(ServerListScreen.ipSelect);
        ServerListScreen.testConnect = ServerListScreen.Connected;
        Rms.saveIP($"{GameMidlet.IP}:{GameMidlet.PORT}");
        Service.gI().setClientType();
    }

    /// <summary>Cancels a download that ran over the second session. True when a login depended on that session.</summary>
    private static bool OnDataSessionEnded(bool failed)
    {
        // The download runs over the main session, so the end of the second one cancels nothing
        // and neither handler runs.
        if (Service.reciveFromMainSession)
            return false;

        // On the server list a plain disconnect cancels in any case, a failure only while
        // isGetData is set.
        if (IsOnServerList && (!failed || ServerListScreen.isGetData))
        {
            if (failed)
                ServerListScreen.testConnect = ServerListScreen.NotConnected;
            GameCanvas.serverScreen.cancel();
        }
        return GameCanvas.currentScreen is LoginScr;
    }

    private static void onDisconnected(bool isMain)
    {
        ClearSendQueues();
        Session_ME.gI().close();
        Session_ME2.gI().close();
        GameCanvas.instance.resetToLoginScrz();
        if (Controller.isLoadingData)
        {
            AskForRestart();
            return;
        }

        Char.isLoadingMap = false;
        if (isMain)
            ServerListScreen.testConnect = ServerListScreen.NotConnected;

        // The server list reconnects behind the message, and carries on whether or not it is answered.
        GameCanvas.startOK(mResources.maychutathoacmatsong, CanvasAction.Dismiss, null);
        GameCanvas.msgdlg.CloseAfter(LossNoticeMillis);
    }

    private static void onConnectionFail(bool isMain)
    {
        // Only the main session can get here, since the second passes OnDataSessionEnded only on
        // the login screen. Choice 0 is stored and the list rebuilt from the default link, without
        // the clean-up below.
        if (GameCanvas.currentScreen is SplashScr)
        {
            // Rebuilding the list connects to the stored choice, so that comes first.
            Rms.saveRMSInt(ServerListScreen.ChoiceRecord, 0);
            ServerListScreen.getServerList(ServerListScreen.linkDefault);
            return;
        }

        ClearSendQueues();
        ServerListScreen.isWait = false;
        if (Controller.isLoadingData)
        {
            AskForRestart();
            return;
        }

        LoginScr.isContinueToLogin = false;
        // A failure may come before there is a login screen, so one is created; otherwise the
        // canvas is reset.
        if (GameCanvas.loginScr is null)
            GameCanvas.loginScr = new LoginScr();
        else
            GameCanvas.instance.resetToLoginScrz();
        LoginScr.serverName = ServerListScreen.ChosenName;
        if (IsOnServerList)
        {
            ServerListScreen.CloseOwnPrompt();
            ServerListScreen.loadScreen = true;
            GameCanvas.serverScreen.switchToMe();
        }
        else
        {
            ServerListScreen.countDieConnect = 0;
        }

        Char.isLoadingMap = false;
        if (isMain)
            ServerListScreen.testConnect = ServerListScreen.NotConnected;
    }

    /// <summary>
    /// Covers both sessions, so that messages queued for the lost connection are not left for the
    /// next one.
    /// </summary>
    private static void ClearSendQueues()
    {
        Session_ME.gI().clearSendingMessage();
        Session_ME2.gI().clearSendingMessage();
    }

    private static void AskForRestart() => GameCanvas.startOK(mResources.pls_restart_game_error, CanvasAction.Quit, null);
}
