namespace Zorbel.Platform.Hosting;

/// <summary>The application: its version, the servers it talks to, and the ways out of it.</summary>
internal static class GameMidlet
{
    public const string VERSION = "2.3.6";

    /// <summary>The game server; until one is chosen, the first of the built-in list.</summary>
    public static string IP = Settings.Current.ServerList.Split(':').ElementAtOrDefault(1) ?? "";

    public static int PORT = 14405;

    /// <summary>The data session's server, as the key message names it.</summary>
    public static string IP2 = "";

    public static int PORT2;

    /// <summary>Whether the last key message asked for the data session.</summary>
    public static bool isConnect2;

    public static GameCanvas gameCanvas = null!;

    public static void initGame(int width, int height)
    {
        MotherCanvas.instance = new MotherCanvas(width, height);
        Session_ME.gI().setHandler(Controller.gI());
        Session_ME2.gI().setHandler(Controller.gI());
        gameCanvas = new GameCanvas();
        SplashScr.loadImg();
        SplashScr.loadSplashScr();
        GameCanvas.currentScreen = new SplashScr();
    }

    public static void exit()
    {
        mSystem.gcc();
        Main.exit();
    }

    /// <summary>Opens a web page in the browser. The server may have sent the address, so anything but http and https is refused.</summary>
    public static void platformRequest(string? url)
    {
        Log.Debug("PLATFORM REQUEST: " + url);
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Main.Desktop?.OpenBrowser(address);
    }
}
