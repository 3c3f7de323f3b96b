namespace Zorbel.Ui.Screens;

// Keeping the main session connected while the screen is shown.
internal sealed partial class ServerListScreen
{
    /// <summary>Values of <see cref="testConnect"/>.</summary>
    public const int Connecting = -1, NotConnected = 0, Connected = 2;

    private const int TicksBetweenAttempts = 30;
    private const int TicksBeforeMove = 50, TicksBeforeLoginAfterMove = 100;

    /// <summary>The client type that tries only once, and stays put when the player declines another server.</summary>
    private const int ImpatientClientType = 1;

    /// <summary>The state of the main session, as the status dot shows it.</summary>
    public static int testConnect;

    /// <summary>The screen reconnects by itself.</summary>
    public static bool isAutoConect = true;

    /// <summary>Connection attempts so far.</summary>
    public static int countDieConnect;

    /// <summary>Ticks before the next attempt may start.</summary>
    public static int flagServer;

    /// <summary>The server has ordered a move to the server <see cref="ipSelect"/>.</summary>
    public static bool waitToLogin;

    private static int tWaitToLogin;

    /// <summary>The lines of the question whether to change server, by which its dialog is known.</summary>
    private static string[]? question;

    private static int AttemptLimit => mSystem.clientType == ImpatientClientType ? 2 : 5;

    /// <summary>A dialog is open that is neither a wait nor our question. The attempts go on behind it.</summary>
    private static bool IsPlayerReading => GameCanvas.currentDialog switch
    {
        null => false,
        MsgDlg dialog => !dialog.isWait && dialog.info != question,
        _ => true,
    };

    public static void CloseOwnPrompt()
    {
        if (!IsPlayerReading)
            GameCanvas.endDlg();
    }

    /// <summary>Leaves the current server for <see cref="ipSelect"/>; the following ticks connect to it.</summary>
    public void selectServer()
    {
        Session_ME.gI().close();
        UseServer(ipSelect);
        flagServer = TicksBetweenAttempts;
        GameCanvas.startWaitDlg(mResources.PLEASEWAIT);
        initCommand();
        loadScreen = isAutoConect = true;
        countDieConnect = 0;
        testConnect = Connecting;
    }

    /// <summary>The player leaves the account and returns here. Closing raises no event, so the attempts are started by hand.</summary>
    public void DisconnectAndShow()
    {
        AutomationHooks.OnLogout();
        Session_ME.gI().close();
        testConnect = Connecting;
        countDieConnect = 0;
        isAutoConect = true;
        switchToMe();
    }

    private void FollowOrderedMove()
    {
        if (!waitToLogin)
            return;

        if (++tWaitToLogin == TicksBeforeMove)
        {
            selectServer();
        }
        else if (tWaitToLogin >= TicksBeforeLoginAfterMove)
        {
            waitToLogin = false;
            tWaitToLogin = 0;
            LoginScr.Shared.doLogin();
            Service.gI().finishUpdate();
        }
    }

    private static void CountAttempts()
    {
        if (flagServer > 0 && (--flagServer == 0 || testConnect == Connected))
        {
            flagServer = 0;
            CloseOwnPrompt();
        }
        if (flagServer == 0 && isAutoConect)
            countDieConnect = (countDieConnect + 1) % 100_001;
    }

    private void KeepConnected()
    {
        var wanted = loadScreen && isAutoConect && testConnect != Connected && !Char.isLoadingMap && GameCanvas.currentScreen == this;
        if (!wanted || flagServer > 0)
            return;

        if (countDieConnect < AttemptLimit)
        {
            flagServer = TicksBetweenAttempts;
            if (!IsPlayerReading)
                GameCanvas.startWaitDlg(mResources.PLEASEWAIT);
            GameCanvas.connect();
        }
        else if (Session_ME.gI().isConnected())
        {
            countDieConnect = 0;
        }
        else if (!IsPlayerReading)
        {
            flagServer = TicksBetweenAttempts;
            AskToChangeServer();
        }
    }

    private void AskToChangeServer()
    {
        GameCanvas.startYesNoDlg(
            $"{mResources.maychutathoacmatsong}.{mResources.confirmChangeServer}",
            new Command(mResources.YES, this, ChangeServerAction),
            new Command(mResources.NO, this, KeepServerAction));
        question = GameCanvas.msgdlg.info;
    }

    // The question stays up until the next attempt replaces it with the wait dialog.
    private static void KeepServer()
    {
        if (mSystem.clientType == ImpatientClientType)
        {
            InfoDlg.hide();
            GameCanvas.endDlg();
            return;
        }

        countDieConnect = 0;
        testConnect = NotConnected;
        isAutoConect = true;
    }
}
