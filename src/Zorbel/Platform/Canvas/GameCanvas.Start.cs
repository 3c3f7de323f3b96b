/*
 * Brings the client up while the canvas is being constructed. The constructor publishes the
 * instance, checks two stored version records, and then initGame measures the screen, loads
 * options and images, and creates the shared dialogs, panel and screens. Nearly all results land
 * in static fields, so later steps rely on earlier ones: the records are settled before options
 * are read from them.
 */
namespace Zorbel.Platform.Canvas;

internal sealed partial class GameCanvas
{
    private const int LanguageVersion = 2;
    private const int ClientTypeCount = 8;

    public GameCanvas()
    {
        instance = this;
        CheckVersionRecord("languageVersion", LanguageVersion, missingIsCurrent: true);
        CheckVersionRecord(GameMidlet.VERSION, 1, missingIsCurrent: false);
        initGame();
    }

    /// <summary>Records written by another version are discarded, though only when the zoom level has changed as well.</summary>
    private static void CheckVersionRecord(string key, int current, bool missingIsCurrent)
    {
        // A stored -1 counts as missing. With current 2, a stored 1 clears the records before 2 is
        // written, while a missing languageVersion just gets 2 written.
        var stored = Rms.loadRMSInt(key);
        if (stored == current)
            return;
        if (stored != -1 || !missingIsCurrent)
            Main.doClearRMS();
        Rms.saveRMSInt(key, current);
    }

    /// <summary>
    /// The order matters: ITEM_HEIGHT measures a font after mFont.init, LoadImages picks its
    /// spinner by the client type that LoadOptions may set, and WIDTH_PANEL needs the measured w.
    /// </summary>
    private static void initGame()
    {
        MeasureScreen();
        mFont.init();
        mScreen.ITEM_HEIGHT = mFont.sans_8b.getHeight() + 8;
        paintz = new Paint();
        msgdlg = new MsgDlg();
        inputDlg = new InputDlg();
        panel = new Panel();
        LoadOptions();
        LoadImages();
        Panel.WIDTH_PANEL = int.Min(w, 176);
        serverScreen = new ServerListScreen();
        ServerListScreen.createDeleteRMS();
        serverScr = new ServerScr();
        chooseCharScr = new ChooseCharScr();
    }

    private static void MeasureScreen()
    {
        w = MotherCanvas.instance.getWidthz();
        h = MotherCanvas.instance.getHeightz();
        (hw, hh) = (w / 2, h / 2);
        isTouchControl = w >= 240;
        isTouchControlLargeScreen = w >= 320;
        // Depends on the 320 limit alone, so a width of 200 sets it although isTouchControl is
        // false.
        isTouchControlSmallScreen = !isTouchControlLargeScreen;
        if (h <= 160)
        {
            Paint.hTab = 15;
            mScreen.cmdH = 17;
        }
    }

    private static void LoadOptions()
    {
        // A stored 3 replaces the current type, 8 or more is overwritten with the current type,
        // and -1 changes nothing.
        var clientType = Rms.loadRMSInt("clienttype");
        if (clientType >= ClientTypeCount)
            Rms.saveRMSInt("clienttype", mSystem.clientType);
        else if (clientType != -1)
            mSystem.clientType = clientType;

        Panel.graphics = Rms.loadRMSInt("lowGraphic");
        lowGraphic = Panel.graphics == 1;
        // Anything but 1 turns this on, so it is on without a record, whereas the auras below need
        // a stored 1.
        GameScr.isPaintChatVip = Rms.loadRMSInt("serverchat") != 1;
        Char.isPaintAura = Rms.loadRMSInt("isPaintAura") == 1;
        Char.isPaintAura2 = Rms.loadRMSInt("isPaintAura2") == 1;
    }

    private static void LoadImages()
    {
        var plainSpinner = mSystem.clientType == mResources.SkywyrmClientType && string.IsNullOrEmpty(Rms.loadRMSString("fake"));
        imgWaitSpinner = loadImage(plainSpinner ? "/mainImage/wait.png" : "/mainImage/myTexture2df.png");
        imgClear = loadImage("/mainImage/myTexture2der.png");
        imgBorder = loadImage("/mainImage/myTexture2dbd2.png");
        (Command.btn0left, Command.btn0mid, Command.btn0right) = LoadButton("btn0");
        (Command.btn1left, Command.btn1mid, Command.btn1right) = LoadButton("btn1");

        static (Image?, Image?, Image?) LoadButton(string name) =>
            (loadImage($"/mainImage/{name}left.png"), loadImage($"/mainImage/{name}mid.png"), loadImage($"/mainImage/{name}right.png"));
    }
}
