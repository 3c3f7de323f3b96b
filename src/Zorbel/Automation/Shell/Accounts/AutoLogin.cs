namespace Zorbel.Automation.Shell.Accounts;

/// <summary>Logs the remembered account in from the start screens: once after a switch, and again and again while that option is on.</summary>
internal static class AutoLogin
{
    private const int SwitchDelay = 900, FirstTryDelay = 3500, RetryDelay = 6000;

    private static bool pendingSwitchLogin;

    /// <summary>Null while the start screens have not been seen since the world.</summary>
    private static long? nextTryAt;

    private static bool isConnecting;

    static AutoLogin() => Workers.OnLogout(Reset);

    public static void NoteWorldReached() => Reset();

    public static void RequestSwitch() => (pendingSwitchLogin, nextTryAt) = (true, mSystem.currentTimeMillis() + SwitchDelay);

    public static void Update()
    {
        if (isConnecting)
            LogInOnceConnected();
        if (!ModQuibMenu.isAutoLogin && !pendingSwitchLogin)
        {
            nextTryAt = null;
            return;
        }

        var now = mSystem.currentTimeMillis();
        nextTryAt ??= now + FirstTryDelay;
        if (now < nextTryAt || !CanTry())
            return;

        (pendingSwitchLogin, nextTryAt) = (false, now + RetryDelay);
        Connect();
    }

    private static void Reset() => (pendingSwitchLogin, nextTryAt, isConnecting) = (false, null, false);

    /// <summary>Not during a download, a move to another server or a wait that the server has asked for.</summary>
    private static bool CanTry() => GameCanvas.currentScreen switch
    {
        LoginScr login => login is { isRes: false, tfUser.text.Length: > 0, tfPass.text.Length: > 0 } && LoginScr.timeLogin <= 0,
        ServerListScreen => ServerListScreen.loadScreen && !ServerListScreen.waitToLogin
            && RememberedLogin.Account.Length > 0 && RememberedLogin.Password.Length > 0,
        _ => false,
    };

    private static void Connect()
    {
        if (GameCanvas.currentScreen is ServerListScreen list)
        {
            list.selectServer();
            LoginScr.Shared.switchToMe();
        }

        GameCanvas.endDlg();
        GameCanvas.connect();
        isConnecting = true;
    }

    /// <summary>A login sent any sooner would overtake the client's greeting, and tell the player that the server is down.</summary>
    private static void LogInOnceConnected()
    {
        if (GameCanvas.currentScreen is not LoginScr login)
        {
            isConnecting = false;
        }
        else if (Session_ME.gI().isConnected() && ServerListScreen.testConnect == ServerListScreen.Connected)
        {
            isConnecting = false;
            login.doLogin();
        }
    }
}
