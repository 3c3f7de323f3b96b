/*
 * Turns the id of a chosen command into the work behind it. Commands made with this screen as
 * their listener come back to perform, which picks one method by id. Play, new game and resume
 * each show the login screen first, then log in with what RememberedLogin holds or ask the server
 * for a quick-play user. Starting and cancelling the download steer the screen through its static
 * flags. Choosing the graphics and clearing the data end by asking for a restart.
 */
namespace Zorbel.Ui.Screens;

// What the screen's commands do.
internal sealed partial class ServerListScreen
{
    public const int PlayAction = 3;

    private const int DownloadAction = 2;
    private const int CancelDownloadAction = 4;
    private const int ServerMenuAction = 5;
    private const int PickFromServerMenuAction = 6;
    private const int ChangeAccountAction = 7;
    private const int OptionsAction = 8;
    private const int LowGraphicsAction = 9;
    private const int HighGraphicsAction = 10;
    private const int ResumeQuickPlayAction = 11;
    private const int QuitAction = 12;
    private const int AskToClearDataAction = 14;
    private const int ClearDataAction = 15;
    private const int KeepDataAction = 16;
    private const int ChooseServerAction = 17;
    private const int ChangeServerAction = 18;
    private const int KeepServerAction = 19;
    private const int ConnectAction = 1000;
    private const int NewGameAction = 10100;

    private const int AskForFileCount = 1;

    public void perform(int idAction, object? p)
    {
        // An id without an arm gives null and is ignored. The argument p is not used, so a menu
        // choice is read from GameCanvas.menu instead.
        Action? act = idAction switch
        {
            PlayAction => Play,
            NewGameAction => NewGame,
            ResumeQuickPlayAction => ResumeQuickPlay,
            ChangeAccountAction => ChangeAccount,
            DownloadAction => StartDownload,
            CancelDownloadAction => CancelDownload,
            ConnectAction => GameCanvas.connect,
            ServerMenuAction => OpenServerMenu,
            PickFromServerMenuAction => PickFromServerMenu,
            ChooseServerAction or ChangeServerAction => OpenChooser,
            KeepServerAction => KeepServer,
            OptionsAction => OpenOptions,
            LowGraphicsAction or HighGraphicsAction => () => ChooseGraphics(low: idAction == LowGraphicsAction),
            AskToClearDataAction => AskToClearData,
            ClearDataAction => ClearData,
            KeepDataAction => GameCanvas.endDlg,
            QuitAction => GameMidlet.exit,
            _ => null,
        };
        act?.Invoke();
    }

    private static void Play()
    {
        var login = ShowLogin();
        // True for a quick-play user without an account too, so doLogin is reached with either.
        if (RememberedLogin.Exists)
        {
            login.doLogin();
            return;
        }

        AskForQuickPlayUser();
        LoginScr.AwaitAnswer();
    }

    private static void ChangeAccount()
    {
        AutomationHooks.OnLogout();
        LoginScr.Shared.switchToMe();
    }

    /// <summary>
    /// Does not consult RememberedLogin, so it asks for a quick-play user even when one is stored.
    /// </summary>
    private static void NewGame()
    {
        AutomationHooks.OnLogout();
        ShowLogin();
        AskForQuickPlayUser();
        LoginScr.ShowCurtain();
    }

    private static void ResumeQuickPlay()
    {
        var login = ShowLogin();
        if (RememberedLogin.QuickPlayUser is { Length: > 0 } user)
        {
            login.isLogin2 = true;
            // The order matters: the session is opened first, then the client type goes out, then
            // the login with an empty password.
            GameCanvas.connect();
            Service.gI().setClientType();
            Service.gI().login(user, "", GameMidlet.VERSION, LoginScr.QuickPlayLogin);
        }
        else
        {
            AskForQuickPlayUser();
        }
        GameCanvas.startWaitDlg(mResources.PLEASEWAIT);
    }

    private static LoginScr ShowLogin()
    {
        var login = LoginScr.Shared;
        login.switchToMe();
        LoginScr.serverName = ChosenName;
        return login;
    }

    private static void AskForQuickPlayUser()
    {
        GameCanvas.connect();
        Service.gI().login2("");
    }

    private void StartDownload()
    {
        stopDownload = false;
        // Set before the check below, so the button reads as cancel even when the request is
        // already out and must not be sent twice.
        OfferDownloadButton(mResources.huy, CancelDownloadAction, GameCanvas.hh + 65);
        if (isGetData)
            return;

        Service.gI().getResource(AskForFileCount);
        isGetData = true;
    }

    private void CancelDownload()
    {
        // The data session goes too: files that still came over it would pass for a complete download.
        Session_ME.gI().close();
        Session_ME2.gI().close();
        // With isAutoConect off, KeepConnected leaves the closed session alone; selectServer and
        // DisconnectAndShow switch it on again.
        Controller.isLoadingData = isAutoConect = isGetData = false;
        countDieConnect = 0;
        testConnect = NotConnected;
        loadScreen = true;
        // Comes before switchToMe, whose initCommand reads RememberedLogin and so builds the
        // column from what is left.
        Rms.clearAll();
        switchToMe();
    }

    private void OpenServerMenu()
    {
        doUpdateServer();
        // The commands share one id, and the choice is told by its position alone, so the menu
        // must keep the order of the server list.
        if (nameServer.Length > 1)
            GameCanvas.menu.startAt([.. nameServer.Select(name => new Command(name, this, PickFromServerMenuAction))]);
    }

    private void PickFromServerMenu()
    {
        // selectServer reads ipSelect, so it is set first.
        ipSelect = GameCanvas.menu.menuSelectedItem;
        selectServer();
    }

    private static void OpenChooser()
    {
        // Closes the question about changing server when its Yes led here; the column's server row
        // leads here as well.
        GameCanvas.endDlg();
        GameCanvas.serverScr.switchToMe();
    }

    private void OpenOptions()
    {
        GameCanvas.menu.startAt([new(mResources.cauhinhthap, this, LowGraphicsAction), new(mResources.cauhinhcao, this, HighGraphicsAction)]);
        // Marks the setting in force: a stored 1 is item 0, low graphics, and any other value is
        // item 1, high graphics.
        GameCanvas.menu.menuSelectedItem = Rms.loadRMSInt("lowGraphic") == 1 ? 0 : 1;
    }

    private static void ChooseGraphics(bool low)
    {
        Rms.saveRMSInt("lowGraphic", low ? 1 : 0);
        AskToRestart();
    }

    private void AskToClearData() =>
        GameCanvas.startYesNoDlg(
            mResources.deletaDataNote, new(mResources.YES, this, ClearDataAction), new(mResources.NO, this, KeepDataAction));

    private static void ClearData()
    {
        Rms.clearAll();
        AskToRestart();
    }

    private static void AskToRestart() => GameCanvas.startOK(mResources.plsRestartGame, CanvasAction.Quit, null);
}
