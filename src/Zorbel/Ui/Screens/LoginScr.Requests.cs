namespace Zorbel.Ui.Screens;

// Logging in and registering.
internal sealed partial class LoginScr
{
    /// <summary>The kinds of login request.</summary>
    public const int AccountLogin = 0, QuickPlayLogin = 1;

    private const int CurtainPatienceMillis = 30_000;

    /// <summary>A login is under way behind the loading curtain.</summary>
    public static bool isContinueToLogin;

    /// <summary>Seconds that the server wants us to wait before logging in, and when that number last fell.</summary>
    public static int timeLogin;
    public static long lastTimeLogin;

    /// <summary>The game data that is still being brought up to date.</summary>
    public static bool isUpdateAll, isUpdateData, isUpdateMap, isUpdateSkill, isUpdateItem;

    /// <summary>The account being logged in is a quick-play account.</summary>
    public bool isLogin2;

    private (string Account, string Password)? sent;

    /// <summary>Held here until the server accepts it, so that a refusal leaves the remembered login alone.</summary>
    private (string Account, string Password)? registering;

    /// <summary>Draws the loading curtain and gives the server half a minute to answer.</summary>
    public static void ShowCurtain()
    {
        GameCanvas.startWaitDlg();
        RenewCurtainPatience();
    }

    /// <summary>After a login request: waits for the answer, or says that there is no connection.</summary>
    public static void AwaitAnswer()
    {
        RenewCurtainPatience();
        if (Session_ME.gI().isConnected())
            GameCanvas.startWaitDlg();
        else
            GameCanvas.startOKDlg(mResources.maychutathoacmatsong);
    }

    /// <summary>Logs in with the remembered account or, without one, as this server's quick-play user.</summary>
    public void doLogin()
    {
        var account = RememberedLogin.Account;
        isLogin2 = account.Length == 0 && RememberedLogin.QuickPlayUser.Length > 0;
        var (name, password) = isLogin2
            ? (RememberedLogin.QuickPlayUser, Settings.Current.QuickPlayPassword)
            : (account, RememberedLogin.Password);
        if (name.Length == 0)
            return;
        if (password.Length == 0)
        {
            Focus(tfPass);
            return;
        }

        GameCanvas.connect();
        Service.gI().login(name, password, GameMidlet.VERSION, isLogin2 ? QuickPlayLogin : AccountLogin);
        AwaitAnswer();
        sent = isLogin2 ? null : (name, password);
        if (!isLogin2)
            actRegisterLeft();
    }

    /// <summary>The server has accepted the login: keeps the account, unless the player does not want that.</summary>
    public void savePass()
    {
        var (account, password) = sent ?? (tfUser.text, tfPass.text);
        var wanted = RememberedLogin.IsWanted;
        RememberedLogin.IsWanted = wanted;
        if (wanted)
            RememberedLogin.Store(account.Trim().ToLowerInvariant(), password);
        else
            RememberedLogin.Forget();
    }

    /// <summary>Leaves the game to change the account, with a warning first when that would lose a quick-play account.</summary>
    public void backToRegister()
    {
        RenewCurtainPatience();
        ServerListScreen.countDieConnect = 0;
        if (isLogin2)
        {
            GameCanvas.startYesNoDlg(mResources.note, new(mResources.YES, GiveUpQuickPlay), new(mResources.NO, GameCanvas.endDlg));
            return;
        }

        AutomationHooks.OnLogout();
        GameCanvas.instance.resetToLoginScr = false;
        GameCanvas.instance.doResetToLoginScr(this);
    }

    /// <summary>Checks the typed account and asks the player to confirm it.</summary>
    public void doRegister()
    {
        var (name, password) = (tfUser.text, tfPass.text);
        if (AccountRules.FaultOfAccount(name, password) is { } fault)
        {
            GameCanvas.startOKDlg(fault);
            return;
        }

        var kind = AccountRules.IsPhoneNumber(name) ? mResources.phone : mResources.email;
        GameCanvas.startYesNoDlg(
            $"{mResources.plsCheckAcc}{kind}: {name}\n{mResources.password}: {tfPass.paintedText}",
            new Command(mResources.ACCEPT, () => doRegister(name)),
            new Command(mResources.NO, GameCanvas.instance, CanvasAction.Close));
    }

    public void doRegister(string user)
    {
        registering = (user, tfPass.text);
        GameCanvas.connect();
        GameCanvas.startWaitDlg(mResources.REGISTERING);
        Service.gI().requestRegister(user, tfPass.text, RememberedLogin.QuickPlayUser, null, GameMidlet.VERSION);
    }

    /// <summary>The server has registered the account: it replaces the quick-play user and logs in.</summary>
    public void CompleteRegistration()
    {
        if (registering is var (account, password))
            RememberedLogin.Store(account, password);
        registering = null;
        isLogin2 = false;
        RememberedLogin.QuickPlayUser = "";
        GameCanvas.endDlg();
        doLogin();
    }

    private static void RenewCurtainPatience() => GameCanvas.timeBreakLoading = mSystem.currentTimeMillis() + CurtainPatienceMillis;

    private static void ReportFinishedUpdate()
    {
        if (!isUpdateAll || isUpdateData || isUpdateItem || isUpdateMap || isUpdateSkill)
            return;

        isUpdateAll = false;
        mSystem.gcc();
        Service.gI().finishUpdate();
    }

    private static void GiveUpQuickPlay()
    {
        AutomationHooks.OnLogout();
        RememberedLogin.Forget();
        GameCanvas.endDlg();
        GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);
    }

    private void CountDownToLogin()
    {
        if (timeLogin <= 0)
            return;

        // The wait may be longer than the curtain's patience.
        ShowCurtain();
        var now = mSystem.currentTimeMillis();
        if (now - lastTimeLogin < 1000)
            return;

        lastTimeLogin = now;
        if (--timeLogin == 0)
            doLogin();
    }
}
