/*
 * Moves the client between dialogs, screens and login attempts as the server answers. Most readers
 * close the waiting dialog, reset flags such as Char.isLoadingMap and switch to the next screen.
 * RetryWithAccount and LogInAsGuest send a new login and set loginScr.isLogin2 to its kind.
 * RememberLogin, called when GameDataHandlers receives the versions, uses that flag to decide
 * which remembered login survives.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The server's answers on the way from a login request to a character.</summary>
internal static class LoginHandlers
{
    public static void Register(HandlerTable table)
    {
        table.On(Cmd.LOGIN, ShowCharacters);
        table.On(Cmd.REGISTER, FinishRegistration);
        table.On(Cmd.CREATE_PLAYER, OpenCreation);
        table.On(Cmd.USER_INFO, OpenPersonalForm);
        table.On(Cmd.LOGINFAIL, RetryWithAccount);
        table.On(Cmd.LOGIN2, LogInAsGuest);
        table.On(Cmd.LOGIN_DE, StartWaiting);
        table.On(Cmd.DIALOG_MESSAGE, ShowMessageBox);
        table.On(Cmd.AUTO_SERVER, SwitchServer);
        table.On(Cmd.SERVERSCREEN, ShowServerScreen);
        table.On(Cmd.NOT_MAP, Cmd.CHANGE_NAME, AskForNewName);
        table.On(Cmd.NOT_MAP, Cmd.NOT_USEACC, RefuseAction);
        table.On(Cmd.NOT_MAP, Cmd.INPUT_CARD, _ => MoneyCharge.gI().switchToMe());
        table.On(Cmd.NOT_MAP, Cmd.ME_LOAD_ACTIVE, HandlerTable.Ignore);
    }

    /// <summary>The server accepted a login: keeps that kind of account and forgets the other kind.</summary>
    public static void RememberLogin()
    {
        if (GameCanvas.loginScr is not { } login)
            return;

        // Runs for both kinds of login, before the clearing below, so the clearing has the last
        // word.
        login.savePass();
        // LogInAsGuest sets this flag and RetryWithAccount clears it. After a guest login the
        // account is forgotten; after an account login the quick-play name is emptied.
        if (login.isLogin2)
            RememberedLogin.Forget();
        else
            RememberedLogin.QuickPlayUser = "";
    }

    private static void ShowCharacters(myReader payload)
    {
        // The arguments are read left to right, so their order is the payload's order for each
        // character.
        ChooseCharScr.playerData = payload.ReadList(_ => new PlayerData(
            payload.readInt(), payload.readUTF(), payload.readShort(), payload.readShort(), payload.readShort(), payload.readLong()));
        GameCanvas.chooseCharScr.switchToMe();
        GameCanvas.chooseCharScr.updateChooseCharacter(ChooseCharScr.playerData.Length);
    }

    private static void FinishRegistration(myReader payload)
    {
        // Only a refusal carries a text; on success nothing more is read.
        if (!payload.readBoolean())
        {
            GameCanvas.startOKDlg(payload.readUTF());
            return;
        }

        GameCanvas.endDlg();
        GameCanvas.loginScr?.CompleteRegistration();
    }

    private static void OpenCreation(myReader payload)
    {
        Char.isLoadingMap = false;
        // The selection data is set up only while the full game data is not loaded.
        if (!GameScr.isLoadAllData)
            GameScr.gI().initSelectChar();

        GameCanvas.endDlg();
        CreateCharScr.isCreateChar = true;
        CreateCharScr.gI().switchToMe();
    }

    private static void OpenPersonalForm(myReader payload)
    {
        GameCanvas.endDlg();
        LoginScr.isContinueToLogin = false;
        Char.isLoadingMap = false;
        var haveName = payload.readByte();
        (GameCanvas.registerScr ??= new RegisterScreen(haveName)).switchToMe();
    }

    private static void RetryWithAccount(myReader payload)
    {
        if (!payload.ReadIsOne())
            return;

        // Cleared before the login is sent, so that RememberLogin treats the coming acceptance as
        // one for an account. Without a login screen the flag is skipped but the login is still
        // sent.
        GameCanvas.loginScr?.isLogin2 = false;
        Service.gI().login(RememberedLogin.Account, RememberedLogin.Password, GameMidlet.VERSION, LoginScr.AccountLogin);
    }

    private static void LogInAsGuest(myReader payload)
    {
        GameCanvas.loginScr?.isLogin2 = true;
        // The connection is requested first, then the client type is sent and only then the login,
        // which carries the name from the server and an empty password.
        GameCanvas.connect();
        var name = payload.readUTF();
        RememberedLogin.QuickPlayUser = name;
        Service.gI().setClientType();
        Service.gI().login(name, "", GameMidlet.VERSION, LoginScr.QuickPlayLogin);
    }

    private static void StartWaiting(myReader payload)
    {
        // The wait is kept as a length and a starting moment in milliseconds, so the time left can
        // be worked out at any later point.
        LoginScr.timeLogin = payload.readShort();
        LoginScr.lastTimeLogin = mSystem.currentTimeMillis();
        GameCanvas.endDlg();
    }

    private static void ShowMessageBox(myReader payload)
    {
        ServerListScreen.testConnect = ServerListScreen.Connected;
        GameCanvas.startOKDlg(payload.readUTF());
        InfoDlg.hide();
        LoginScr.isContinueToLogin = false;
        Char.isLoadingMap = false;
        // Only the login screen is left for the server screen; elsewhere the box appears over the
        // current screen.
        if (GameCanvas.currentScreen is LoginScr)
            GameCanvas.serverScreen.switchToMe();
    }

    private static void SwitchServer(myReader payload)
    {
        int server = payload.readByte();
        // An index that the directory does not know is ignored, and the present connection stays
        // open.
        if (!ServerListScreen.Directory.Has(server))
            return;

        // Chosen before the reset and the close, so the new server is already selected when they
        // run.
        ServerListScreen.ipSelect = server;
        GameCanvas.gI().doResetToLoginScr(GameCanvas.serverScreen);
        Session_ME.gI().close();
        GameCanvas.endDlg();
        // Set last, so that neither the reset nor the close can change it.
        ServerListScreen.waitToLogin = true;
    }

    private static void ShowServerScreen(myReader payload)
    {
        GameCanvas.endDlg();
        GameCanvas.serverScreen.switchToMe();
    }

    private static void AskForNewName(myReader payload)
    {
        GameCanvas.isLoading = false;
        GameCanvas.endDlg();
        // The number from the payload travels as the command's argument, so it is at hand when the
        // player confirms the new name.
        var rename = new Command(mResources.OK, GameCanvas.instance, CanvasAction.ChangeName, payload.readInt());
        GameCanvas.inputDlg.show(mResources.changeNameChar, rename, TField.INPUT_TYPE_ANY);
    }

    private static void RefuseAction(myReader payload)
    {
        GameCanvas.endDlg();
        // Buttons are reset as well as the dialog closed, because the refused action will bring no
        // other answer here.
        GameScr.gI().resetButton();
        Feedback.Notice(payload.readUTF());
    }
}
