using System.Runtime.CompilerServices;
using Zorbel.Engine.Drawing;
using Zorbel.Tests.Support.Isolation;

namespace Zorbel.Tests.Support;

/// <summary>
/// The whole client without a window, on a manual clock, a seeded random source and a data folder of its own. It is built and on its
/// splash screen when the constructor returns. One to a scenario; it needs no disposal.
/// </summary>
internal sealed partial class TestClient
{
    private const int TicksPerSecond = 60;

    /// <summary>Where the game, as it ships, connects before a server is chosen. Someone may be playing there while the tests run.</summary>
    private static readonly ServerEntry DefaultServer = ServerDirectory.Parse(new Settings().ServerList).Servers[0];

    private readonly Main host;
    private readonly ClientOptions options;
    private readonly (int Width, int Height) window;
    private readonly FakeDesktop desktop = new();
    private double millisecondsOwed;

    public TestClient(ClientOptions? options = null)
    {
        this.options = options ??= new ClientOptions();
        DataFolder = options.DataFolder ?? Scenario.NewFolder();
        Scenario.AtEnd(Main.exit);

        Settings.Current = options.Settings with { DataFolder = DataFolder };
        // Until a server is chosen, the game connects to the address of the first in its list at the built-in port: here, to that server.
        var first = ServerDirectory.Parse(Settings.Current.ServerList).Servers[0];
        (GameMidlet.IP, GameMidlet.PORT) = (first.Address, first.Port);
        FailOnDefaultServer();
        Log.DebugEnabled = Settings.Current.DebugLog;
        mSystem.Clock = Clock;
        Res.r = new MyRandom(options.Seed);
        Sound.Output = Audio;
        Main.Desktop = desktop;
        Main.Arguments = options.Arguments;

        Rms.Open(DataFolder);
        if (options.SmallWindow)
            Rms.saveRMSInt("levelScreenKN", 1);
        window = Main.OpenDataFolder(DataFolder);
        if (options.Prepare is { } prepare)
        {
            // A first start discards whatever records it finds, unless they are of its zoom level.
            Rms.saveRMSInt("lastZoomlevel", MotherCanvas.checkZoomLevel(window.Width, window.Height));
            prepare();
        }

        host = new Main(new mGraphics(new NullRenderer()), window.Width, window.Height);
        Tick(Main.BuildTick);
    }

    /// <summary>Raised before every tick, after the clock has moved.</summary>
    public event Action? BeforeTick;

    public event Action? AfterTick;

    /// <summary>The client's own part of a tick, without the hooks around it. Replaced in order to measure it.</summary>
    public Action<Main> RunTick { get; set; } = static host => host.Tick();

    public ManualClock Clock { get; } = new();

    public FakeAudio Audio { get; } = new();

    public string DataFolder { get; }

    public string Clipboard => desktop.Clipboard;

    public List<string> OpenedPages => desktop.OpenedPages;

    public int MemoryReleases => desktop.MemoryReleases;

    public bool HasQuit => host.HasQuit;

    /// <summary>A frame is painted to nowhere every so many ticks, so that a painter that fails is noticed; 0 paints none.</summary>
    public int TicksPerFrame { get; set; } = 10;

    public long Ticks { get; private set; }

    /// <summary>Runs ticks, each moving the clock as it would in the real loop.</summary>
    public void Tick(int count = 1)
    {
        for (int i = 0; i < count && !HasQuit; i++)
        {
            millisecondsOwed += 1000 / host.TicksPerSecond;
            long milliseconds = (long)double.Round(millisecondsOwed);
            Clock.Now += milliseconds;
            millisecondsOwed -= milliseconds;

            // Whether a connection was accepted or refused is known by the next tick, however busy the machine is.
            RealTime.WaitUntil(static () => !Session_ME.gI().connecting);
            BeforeTick?.Invoke();
            RunTick(host);
            FailOnDefaultServer();
            AfterTick?.Invoke();
            Ticks++;
            if (TicksPerFrame > 0 && Ticks % TicksPerFrame == 0)
                host.Paint();
            Scenario.FailOnGuardReports();
        }
    }

    /// <summary>Ticks until so many milliseconds have passed on the clock.</summary>
    public void Wait(int milliseconds)
    {
        for (long end = Clock.Now + milliseconds; Clock.Now < end && !HasQuit;)
            Tick();
    }

    /// <summary>Ticks until the condition holds; fails, saying what is on screen, when it has not within so many seconds of game time.</summary>
    public void Until(Func<bool> condition, int seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = seconds * TicksPerSecond; !condition(); left--)
        {
            if (left == 0 || HasQuit)
                Assert.Fail($"Waited in vain for {what}\n{GameCanvas.currentScreen?.GetType().Name} shows: {Paint()}");
            Tick();
        }
    }

    public void UntilShown(string text, int seconds = 30) => Until(() => Shows(text), seconds, $"the text \"{text}\"");

    public bool Shows(string text) => Paint().Shows(text);

    public Painting Paint()
    {
        var painting = Painting.Of(host.Paint, GameCanvas.w, GameCanvas.h);
        Scenario.FailOnGuardReports();
        return painting;
    }

    /// <summary>The real pixels of the window, saved as a PNG when a path is given.</summary>
    public Bitmap Screenshot(string? path = null)
    {
        var pixels = Painting.Pixels(window.Width, window.Height, host.Paint);
        if (path is not null)
            File.WriteAllBytes(path, ImageCodec.EncodePng(pixels));
        return pixels;
    }

    /// <summary>
    /// Quits, and plays on with a second run on the same folder, settings and clock, in a fresh context. The lambda may use captured
    /// numbers, strings and sandbox objects; captured objects of the game or the tests are null in it, and what it assigns stays in it.
    /// </summary>
    public void Restart(Action<TestClient> secondRun)
    {
        Main.exit();
        var context = new GameContext();
        try
        {
            var settings = typeof(Settings).GetProperties().Where(setting => setting.Name != nameof(Settings.Current))
                .ToDictionary(setting => setting.Name, setting => setting.GetValue(Settings.Current));
            context.Call(secondRun, context.Call(StartAgain, settings, options.Seed, Clock.Now));
        }
        finally
        {
            context.Finish();
        }
    }

    private static TestClient StartAgain(Dictionary<string, object?> values, int seed, long now)
    {
        var settings = new Settings();
        foreach (var (name, value) in values)
            typeof(Settings).GetProperty(name)!.SetValue(settings, value);
        return new TestClient(new ClientOptions { Settings = settings, DataFolder = settings.DataFolder, Seed = seed }) { Clock = { Now = now } };
    }

    private static void FailOnDefaultServer()
    {
        if (GameMidlet.IP == DefaultServer.Address && GameMidlet.PORT == DefaultServer.Port)
            Assert.Fail($"This client would connect to {DefaultServer.Address}:{DefaultServer.Port}: give it a server list of its own.");
    }
}
