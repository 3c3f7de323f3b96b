using Zorbel.Engine.Input;
using Zorbel.Engine.Windowing;

namespace Zorbel.Platform.Hosting;

/// <summary>The one object that the engine knows. It builds the client on its tenth tick, and from then on ticks and paints it.</summary>
internal sealed class Main : IGame
{
    /// <summary>The kind of client that the server is told of: the desktop.</summary>
    public static int typeClient = 4;

    public const int BuildTick = 10;

    private const int BaseRate = 60;
    private const int SmallWindow = 1;
    private const int WaitIconFrames = 9;
    private const string WindowRecord = "levelScreenKN";
    private const string ZoomRecord = "lastZoomlevel";

    /// <summary>The frame-rate limit that the player chose.</summary>
    public static int targetFps = BaseRate;

    /// <summary>The frame of the wait icon.</summary>
    public static int f;

    /// <summary>The window size choice that this run started with.</summary>
    private static int level;
    private static bool hasQuit;

    private readonly mGraphics g;
    private readonly int width;
    private readonly int height;
    private long count;

    public Main(mGraphics g, int width, int height)
    {
        (this.g, this.width, this.height) = (g, width, height);

        // Read unsigned, or 144 and 240 would come back negative.
        ApplyFpsSetting((byte)Rms.loadRMSInt("maxFps"));
    }

    public static IDesktop? Desktop { get; set; }

    /// <summary>The command line, without the program itself.</summary>
    public static IReadOnlyList<string> Arguments { get; set; } = [];

    /// <summary>The game's speed: it multiplies the ticks per second, never the clock. Only a finite value above 0 is taken.</summary>
    public static float TimeScale
    {
        get;
        set => field = float.IsFinite(value) && value > 0 ? float.Clamp(value, 0.1f, 100) : field;
    } = 1;

    /// <summary>The frame rate in force: <see cref="targetFps"/>, unless something has lowered it to save power.</summary>
    public static int FrameRate { get; set; } = BaseRate;

    public InputFeed Input { get; } = new();

    public double TicksPerSecond => BaseRate * TimeScale;

    public int FramesPerSecond => FrameRate;

    public bool WantsText => TextEntry.Target is not null;

    public bool HasQuit => hasQuit;

    private bool isRun => count >= BuildTick;

    /// <summary>Opens the records and the password key of a data folder, and gives the window size that the player chose.</summary>
    public static (int Width, int Height) OpenDataFolder(string folder)
    {
        Rms.Open(folder);
        PasswordVault.Open(folder);
        level = Rms.loadRMSInt(WindowRecord);
        return level == SmallWindow ? (720, 320) : (1024, 600);
    }

    public static void ApplyFpsSetting(int fps) => FrameRate = targetFps = fps is 90 or 120 or 144 or 240 ? fps : BaseRate;

    public static void CopyToClipboard(string text) => Desktop?.CopyToClipboard(text);

    /// <summary>Discards all records if the zoom level has changed, since the stored pictures are then of the wrong size.</summary>
    public static void doClearRMS()
    {
        if (Rms.loadRMSInt(ZoomRecord) == mGraphics.zoomLevel)
            return;

        Rms.clearAll();
        Rms.saveRMSInt(ZoomRecord, mGraphics.zoomLevel);
        Rms.saveRMSInt(WindowRecord, level);
    }

    public static void exit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Log.Warning("APP QUIT");
        Session_ME.gI().close();
        Session_ME2.gI().close();
    }

    public void Quit() => exit();

    public void Receive(InputEvent input)
    {
        if (isRun)
            Input.Add(input);
    }

    public void Tick()
    {
        if (++count < BuildTick)
            return;
        if (count == BuildTick)
            setsizeChange();

        checkInput();
        Session_ME.update();
        Session_ME2.update();
        GameMidlet.gameCanvas.update();
        Routines.Tick();
        Guard.Run("web request", Net.Net.update);
        TextEntry.EndTick();
        f = (f + 1) % WaitIconFrames;
    }

    public void Paint() => Paint(g);

    public void Paint(mGraphics graphics)
    {
        graphics.reset();
        if (isRun)
            GameMidlet.gameCanvas.paint(graphics);
    }

    private void checkInput() => Guard.Run("input", Input, static input => input.FeedOneTick());

    /// <summary>Builds the client.</summary>
    private void setsizeChange()
    {
        GameMidlet.initGame(width, height);
        TileMap.loadBg();
        Ui.Widgets.Paint.loadbg();
        PopUp.loadBg();
        GameScr.loadBg();
        InfoMe.gI().loadCharId();
        Panel.loadBg();
        Menu.loadBg();
        SoundMn.gI().loadSound();
    }
}
