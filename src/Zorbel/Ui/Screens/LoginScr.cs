namespace Zorbel.Ui.Screens;

/// <summary>The form for an account name and a password: to remember them for the next login, or to register them.</summary>
internal sealed partial class LoginScr : mScreen
{
    private const int FrameWidth = 180, FrameHeight = 105;
    private const int FieldWidth = 160;

    /// <summary>The name of the chosen server.</summary>
    public static string serverName = "";

    public readonly TField tfUser, tfPass;

    /// <summary>Registration mode.</summary>
    public bool isRes;

    private readonly Command cmdOK, cmdFogetPass, cmdRes, cmdBackFromRegister;
    private readonly int xLog = GameCanvas.hw - 92, yLog = GameCanvas.hh - 30;

    public LoginScr()
    {
        StartScreens.ResetCamera();
        tfUser = new TField(xLog + 10, yLog + 20, FieldWidth, ITEM_HEIGHT + 2) { text = RememberedLogin.Account, isFocus = true };
        tfPass = new TField(xLog + 10, yLog + 55, FieldWidth, ITEM_HEIGHT + 2) { text = RememberedLogin.Password };
        tfPass.setIputType(TField.INPUT_TYPE_PASSWORD);
        tfUser.name = AccountRules.TakesPhoneNumbers ? $"{mResources.phone}/{mResources.email}" : "";
        tfPass.name = mResources.password;

        var (leftX, rightX, y) = (GameCanvas.hw - 84, GameCanvas.hw + 3, yLog + 110);
        cmdOK = new Command(mResources.OK, RememberAndLeave).At(leftX, y);
        cmdRes = new Command(mResources.register, doRegister).At(leftX, y);
        cmdFogetPass = new Command(mResources.forgetPass, ExplainPasswordRecovery).At(rightX, y);
        cmdBackFromRegister = new Command(mResources.CANCEL, actRegisterLeft).At(rightX, y);
        OfferSoftKeys();
    }

    /// <summary>The canvas's login screen, created when there is none.</summary>
    public static LoginScr Shared => GameCanvas.loginScr ??= new LoginScr();

    /// <summary>A quick-play account has nothing to type.</summary>
    private bool IsEditable => !isLogin2 || isRes;

    public override void switchToMe()
    {
        SoundMn.gI().stopAll();
        tfUser.isFocus = tfPass.isFocus = false;
        GameCanvas.loadBG(0);

        // Left over from a login whose answer came before this screen could report its update.
        isUpdateAll = false;
        base.switchToMe();
    }

    /// <summary>Enters registration mode.</summary>
    public void actRegister()
    {
        GameCanvas.endDlg();
        isRes = true;
        Focus(tfUser);
    }

    /// <summary>Leaves registration mode; a quick-play account goes back into the game.</summary>
    public void actRegisterLeft()
    {
        if (isLogin2)
        {
            doLogin();
            return;
        }

        isRes = false;
        Focus(tfUser);
    }

    /// <summary>Opens the menu of everything that can be done before logging in.</summary>
    public void doMenu()
    {
        MyVector<Command> entries = [new(mResources.registerNewAcc, actRegister)];
        if (!isLogin2)
            entries.addElement(new(mResources.selectServer, ReturnToBuiltInServers));
        entries.addElement(new(mResources.forgetPass, ExplainPasswordRecovery));
        entries.addElement(new(mResources.website, () => GameMidlet.platformRequest(Settings.Current.GamePage)));
        entries.addElement(new(mResources.EXIT, GameCanvas.instance, CanvasAction.Quit));
        GameCanvas.menu.startAt(entries);
    }

    public override void update()
    {
        AutomationHooks.UpdateAutoLogin();
        CountDownToLogin();
        UpdateFields();
        StartScreens.UpdateEffects();
        ReportFinishedUpdate();
        StartScreens.DriftSky();
        if (ChatPopup.currChatPopup is not null)
            return;

        // Without a dialogue in the way the fields are updated a second time in the tick.
        UpdateFields();
        OfferSoftKeys();
    }

    private void UpdateFields()
    {
        tfUser.isPaintCarret = tfPass.isPaintCarret = IsEditable;
        tfUser.update();
        tfPass.update();
    }

    public override void updateKey()
    {
        StartScreens.ServeHotline();
        if (isContinueToLogin)
            return;

        var pressed = GameCanvas.keyPressed;
        if (IsEditable && (pressed[KeySlot.Up] || pressed[KeySlot.Down] || pressed[KeySlot.Tab]))
            Focus(tfUser.isFocus ? tfPass : tfUser);

        base.updateKey();
        GameCanvas.clearKeyPressed();
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        StartScreens.PaintCornerText(g, StartScreens.VersionText, 2);
        if (ChatPopup.currChatPopup is not null || ChatPopup.serverChatPopUp is not null || GameCanvas.currentDialog is not null)
            return;

        PopUp.paintPopUp(g, xLog, yLog - 10, FrameWidth, FrameHeight, 0, isButton: true);
        StartScreens.PaintLogo(g, tfUser.y - (GameCanvas.h <= 220 ? 45 : 50));
        tfUser.paint(g);
        tfPass.paint(g);
        base.paint(g);
    }

    private static void ExplainPasswordRecovery() => GameCanvas.startOKDlg(mResources.goToWebForPassword);

    private static void ReturnToBuiltInServers()
    {
        ServerListScreen.doUpdateServer();
        GameCanvas.serverScreen.switchToMe();
    }

    private void OfferSoftKeys() => (center, left) = isRes ? (cmdRes, cmdBackFromRegister) : (cmdOK, cmdFogetPass);

    private void Focus(TField field)
    {
        tfUser.isFocus = field == tfUser;
        tfPass.isFocus = field == tfPass;
    }

    private void RememberAndLeave()
    {
        RememberedLogin.Store(tfUser.text.Trim(), tfPass.text.Trim());
        GameCanvas.serverScreen.ShowCurrentFace();
    }
}
