namespace Zorbel.Platform.Canvas;

/// <summary>The hub of the client: what is on screen, the input state that screens read, and the shared tick and repaint.</summary>
internal sealed partial class GameCanvas
{
    public static GameCanvas instance = null!;

    /// <summary>The drawing area in game pixels, and its halves.</summary>
    public static int w, h, hw, hh;

    public static mScreen? currentScreen;
    public static Dialog? currentDialog;
    public static readonly Menu menu = new();
    public static Panel panel = null!;
    public static Panel? panel2;
    public static bool isFocusPanel2;
    public static MsgDlg msgdlg = null!;
    public static InputDlg inputDlg = null!;
    public static ServerListScreen serverScreen = null!;
    public static ServerScr serverScr = null!;
    public static LoginScr? loginScr;
    public static RegisterScreen? registerScr;
    public static ChooseCharScr chooseCharScr = null!;
    public static Paint paintz = null!;

    /// <summary>Counts logic ticks from 0 to 10,000 and starts again.</summary>
    public static int gameTick;

    /// <summary>Ticks left for which the quest hint stands out.</summary>
    public static int taskTick;

    /// <summary>The time, refreshed on every fifth tick.</summary>
    public static long timeNow;

    /// <summary>True for one tick every 780 ms and every 7,800 ms.</summary>
    public static bool isEff1, isEff2;

    /// <summary>A map is loading, so the screen is not updated.</summary>
    public static bool isLoading;

    /// <summary>When a loading curtain that is still up counts as stuck.</summary>
    public static long timeBreakLoading;

    public static bool lowGraphic;
    public static bool isPlaySound = true;
    public static bool isTouchControl, isTouchControlSmallScreen, isTouchControlLargeScreen;

    /// <summary>Server notices that wait for their turn on the world screen.</summary>
    public static readonly MyVector<string> messageServer = new();

    /// <summary>Title banners by their wearer's id in decimal: the picture's id, a comma, and the seconds for which it shows.</summary>
    public static readonly MyHashTable<string, string> danhHieu = new();

    public static Image? imgWaitSpinner, imgClear;

    /// <summary>The ornament (16 × 16) in the top left corner of a frame.</summary>
    public static Image? imgBorder;

    /// <summary>A return to the server list that the next tick performs.</summary>
    public bool resetToLoginScr;

    public static GameCanvas gI() => instance;

    public void resetToLoginScrz() => resetToLoginScr = true;

    /// <summary>Removes the translation and the clip.</summary>
    public static void resetTrans(mGraphics g)
    {
        g.translate(-g.getTranslateX(), -g.getTranslateY());
        g.setClip(0, 0, w, h);
    }

    /// <summary>Whether a point of the world lies in the camera's view.</summary>
    public static bool isPaint(int x, int y) => Res.inRect(GameScr.cmx, GameScr.cmy, GameScr.gW, GameScr.gH + 30, x, y);
}
