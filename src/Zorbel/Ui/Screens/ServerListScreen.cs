/*
 * Shows either the column of commands or the resource download, and keeps the main session
 * connected meanwhile. The static flag loadScreen decides which face update, updateKey and paint
 * serve; isGetData and bigOk refine the download face. switchToMe rebuilds the column and show2
 * starts a download, each setting the flags before the base class makes the screen current. On
 * each tick update advances an ordered move, the attempt count and the connection, in that order.
 * Clicks on commands end in perform.
 */
namespace Zorbel.Ui.Screens;

/// <summary>The home screen. It has two faces: the column of commands, and the download of the game's resources.</summary>
internal sealed partial class ServerListScreen : mScreen, IActionListener
{
    private const int RowHeight = 30;
    /// <summary>
    /// Counts the label along with the account name, but not the three dots added after a cut.
    /// </summary>
    private const int LongestCaption = 23;
    private const int DotSize = 7;

    /// <summary>The client holds its resources, so the column is shown.</summary>
    public static bool loadScreen;

    /// <summary>The canvas shows its loading curtain.</summary>
    public static bool isWait;

    /// <summary>The download has been asked for.</summary>
    public static bool isGetData;

    /// <summary>Resource messages are ignored.</summary>
    public static bool stopDownload;

    /// <summary>The resources are complete.</summary>
    public static bool bigOk;

    /// <summary>The download's progress: in percent, in files received, and the files expected.</summary>
    public static int percent, demPercent, nBig;

    /// <summary>The "Clear data" corner, which the splash screen offers too.</summary>
    public static Command? cmdDeleteRMS;

    private readonly CachedText<int> progressText = new();
    private readonly string versionText = $"v{GameMidlet.VERSION}({mGraphics.zoomLevel})";
    /// <summary>
    /// Replaced as a whole by initCommand, never changed in length; empty until its first call.
    /// </summary>
    private Command[] cmd = [];
    private Command? cmdDownload;

    public ServerListScreen() => StartScreens.ResetCamera();

    /// <summary>
    /// The command has no caption, since PaintDeleteData draws the text. GameCanvas.serverScreen is
    /// read at this moment, so it must be set before the call for clicks to reach perform.
    /// </summary>
    public static void createDeleteRMS() =>
        cmdDeleteRMS = new Command("", GameCanvas.serverScreen, AskToClearDataAction).At(GameCanvas.w - 78, GameCanvas.h - 26);

    public static void updateDeleteData() => StartScreens.PerformIfClicked(cmdDeleteRMS);

    public static void PaintDeleteData(mGraphics g)
    {
        if (cmdDeleteRMS is not null)
            StartScreens.PaintCornerText(g, mResources.xoadulieu, GameCanvas.h - 15);
    }

    public override void switchToMe()
    {
        EffectManager.remove();
        switchToMe2();
    }

    /// <summary>Shows the column, leaving the world's effects as they are.</summary>
    public void switchToMe2()
    {
        GameScr.cmx = GameScr.cmy = 0;
        // Rebuilt at each showing, because the captions depend on the stored login, the chosen
        // server and the language.
        initCommand();
        isWait = Char.isLoadingMap = false;
        GameCanvas.loginScr = null;
        // Can only switch the column on: a loadScreen that is already true stays so whatever the
        // version.
        if (ResourceStore.Version >= 1)
            loadScreen = true;
        if (loadScreen)
            GameCanvas.loadBG(0);
        // Keeps PaintDownload from running and lets update drop the download button.
        bigOk = true;
        // Replaces the command that OfferDownloadButton may have left here, which would still
        // start or cancel a download.
        center = new Command("", this, PlayAction);
        base.switchToMe();
    }

    /// <summary>Shows the download, and starts it.</summary>
    public void show2()
    {
        GameScr.cmx = GameScr.cmy = 0;
        // isGetData must be false before StartDownload, which otherwise returns without sending
        // the request.
        loadScreen = bigOk = isGetData = Char.isLoadingMap = false;
        percent = demPercent = 0;
        StartDownload();
        base.switchToMe();
    }

    /// <summary>Shows the column when the resources are there, else the download.</summary>
    public void ShowCurrentFace()
    {
        if (loadScreen)
            switchToMe();
        else
            show2();
    }

    /// <summary>The download has broken off: starts it afresh and offers to ask again.</summary>
    public void cancel()
    {
        show2();
        // show2 has just sent a request and set this flag. Clearing it brings back the invitation
        // text and lets the next press send another request.
        isGetData = false;
        OfferDownloadButton(mResources.taidulieu, DownloadAction, int.Min(GameCanvas.hh + 45, GameCanvas.h - 26)).isFocus = true;
    }

    public void initCommand()
    {
        // Play stays first, because ServeColumn gives the focus to the first command.
        var column = new List<Command> { new(PlayCaption(), this, PlayAction) };
        if (RememberedLogin.Exists)
            column.Add(new(mResources.playNew, this, NewGameAction));
        column.Add(new(mResources.change_account, this, ChangeAccountAction));
        column.Add(new($"{mResources.server}: {ChosenName}", this, ChooseServerAction));
        if (mGraphics.zoomLevel < 2)
            column.Add(new(mResources.option, this, OptionsAction));

        cmd = [.. column];
        // Centres the column on hh, shifted down by 28. Four rows start at hh - 32 and follow at
        // hh - 2, hh + 28 and hh + 58.
        var top = GameCanvas.hh - RowHeight / 2 * cmd.Length + 28;
        for (var i = 0; i < cmd.Length; i++)
        {
            cmd[i].setType();
            cmd[i].At((GameCanvas.w - cmd[i].w) / 2, top + i * RowHeight);
        }
    }

    public override void update()
    {
        AutomationHooks.UpdateAutoLogin();
        FollowOrderedMove();
        // Must run before KeepConnected. When the pause of 30 ticks runs out, this raises the
        // count by one and KeepConnected acts on it in the same tick. From a count of 0 and a
        // limit of 5, counts 1 to 4 each make an attempt and 5 brings up the question.
        CountAttempts();
        GameScr.cmx++;
        if (!loadScreen && (bigOk || percent == 100))
            cmdDownload = null;
        KeepConnected();
    }

    public override void updateKey()
    {
        updateDeleteData();
        // The hotline is not served while a download is running.
        if (loadScreen || !isGetData)
            StartScreens.ServeHotline();

        if (loadScreen)
            ServeColumn();
        else
            StartScreens.PerformIfClicked(cmdDownload);
        base.updateKey();
        GameCanvas.clearKeyPressed();
    }

    public override void paint(mGraphics g)
    {
        if (loadScreen)
            GameCanvas.paintBGGameScr(g);
        else
            StartScreens.Fill(g, 0x000000);
        StartScreens.PaintCornerText(g, versionText, 2);
        PaintDeleteData(g);

        // An open dialog hides both faces, but the corner texts and base.paint are still drawn.
        if (GameCanvas.currentDialog is null && loadScreen)
            PaintColumn(g);
        else if (GameCanvas.currentDialog is null && !bigOk)
            PaintDownload(g);
        base.paint(g);
    }

    private static string PlayCaption()
    {
        if (RememberedLogin.Account is not { Length: > 0 } account)
            return RememberedLogin.QuickPlayUser.Length > 0 ? mResources.choitiep : mResources.playNew;

        var caption = $"{mResources.playAcc}: {account}";
        // A caption of 23 characters stays whole; one of 30 becomes its first 23 and three dots.
        return caption.Length > LongestCaption ? caption[..LongestCaption] + "..." : caption;
    }

    private Command OfferDownloadButton(string caption, int action, int y)
    {
        // The center command and the visible button carry the same action, so both ways of
        // choosing do the same.
        center = new Command("", this, action);
        return cmdDownload = new Command(caption, this, action).At(GameCanvas.hw - (cmdW / 2), y);
    }

    private void ServeColumn()
    {
        // Without a connection all that the player can do is try another server.
        foreach (var command in cmd)
        {
            // An action may replace cmd through initCommand; the loop then still walks the array
            // it began with.
            if (command.isPointerPressInside() && (testConnect == Connected || command.idAction == ChooseServerAction))
                command.performAction();
        }
        if (!GameCanvas.isPointerDown && cmd is [var play, ..])
            play.isFocus = true;
    }

    private void PaintColumn(mGraphics g)
    {
        // Stays 43 pixels above the first row for any number of rows, unless that would put it
        // higher than 25.
        StartScreens.PaintLogo(g, int.Max(25, GameCanvas.hh - RowHeight / 2 * cmd.Length - 15));
        foreach (var command in cmd)
        {
            command.paint(g);
            if (command.idAction == ChooseServerAction)
                PaintStatusDot(g, command);
        }
    }

    private static void PaintStatusDot(mGraphics g, Command server)
    {
        var connecting = testConnect == Connecting;
        // Blinks while connecting: hidden for ticks 0 to 10 of each 20, shown for 11 to 19.
        if (connecting && GameCanvas.gameTick % 20 <= 10)
            return;

        var x = (GameCanvas.w - mFont.sans_7b_dark.getWidth(server.caption)) / 2 - 10;
        // The values of testConnect double as cell numbers in the image: NotConnected (0) starts
        // at 0 and Connected (2) at 14. Connecting is -1 and has no cell, so it borrows that of
        // Connected.
        var (cell, y) = connecting ? (Connected, server.y + 10) : (testConnect, server.y + 9);
        g.drawRegion(GameScr.imgRoomStat, 0, cell * DotSize, DotSize, DotSize, Sprite.TRANS_NONE, x, y, StaticObj.TOP_LEFT);
    }

    private void PaintDownload(mGraphics g)
    {
        const int BarWidth = 100;
        StartScreens.PaintLogo(g, GameCanvas.hh - 32);
        cmdDownload?.paint(g);

        var text = isGetData ? progressText.Get(percent, static done => $"{mResources.downloading_data}{done}%") : mResources.taidulieudechoi;
        mFont.sans_7b_white.drawString(g, text, GameCanvas.hw, GameCanvas.hh + 24, mFont.CENTER);
        if (!isGetData)
            return;

        var (x, y) = (GameCanvas.hw - BarWidth / 2, GameCanvas.hh + 45);
        GameScr.paintOngMauPercent(GameScr.frBarPow20, GameScr.frBarPow21, GameScr.frBarPow22, x, y, BarWidth, BarWidth, g);
        // Drawn after the full-length bar, which would otherwise cover it. The bar is 100 long, so
        // percent serves as its length unscaled.
        GameScr.paintOngMauPercent(GameScr.frBarPow0, GameScr.frBarPow1, GameScr.frBarPow2, x, y, BarWidth, percent, g);
    }
}
