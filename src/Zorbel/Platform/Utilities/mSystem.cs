namespace Zorbel.Platform.Utilities;

/// <summary>The clock, the client type and a few system-wide helpers.</summary>
internal static class mSystem
{
    /// <summary>The kind of client that the server is told of; 4 is the desktop.</summary>
    public static int clientType = 4;

    public static IClock Clock { get; set; } = new SystemClock();

    /// <summary>Whether the debug log is on.</summary>
    public static bool isTest => Log.DebugEnabled;

    /// <inheritdoc cref="GameCanvas.loadImage"/>
    public static Image? loadImage(string path) => GameCanvas.loadImage(path);

    /// <summary>The frames of a named image; null while the server is being asked for it.</summary>
    public static FrameImage? getFraImage(string name) => ImgByName.getImagePath(name).Frames;

    public static long currentTimeMillis() => Clock.Now;

    /// <summary>Has the platform let go of the pictures no longer drawn and collect all garbage, at a moment such as a map change.</summary>
    public static void gcc() => Main.Desktop?.ReleaseMemory();

    public static string numberTostring(long number) => Res.FormatCompact(number);

    /// <summary>What is left of a count-down of <paramref name="seconds"/> begun at <paramref name="start"/>; empty under a second.</summary>
    public static string getTimeCountDown(long start, int seconds, bool onlySeconds, bool shortForm)
    {
        var left = (start + (seconds * 1000L) - currentTimeMillis()) / 1000;
        if (left < 1)
            return "";
        if (onlySeconds)
            return left.ToString();

        var (d, h, m, s) = (left / 86_400, left / 3_600 % 24, left / 60 % 60, left % 60);
        if (d > 0)
            return shortForm || h == 0 ? $"{d}d" : $"{d}d{h:00}h";
        if (h > 0)
            return shortForm || m == 0 ? $"{h}h" : $"{h}h{m:00}m";
        if (m > 0)
            return shortForm ? $"{m}m" : $"{m}m{s:00}";
        return shortForm ? $"{s}s" : $"{s:00}";
    }

    /// <summary>Opens the support page.</summary>
    public static void callHotlinePC() => GameMidlet.platformRequest(Settings.Current.SupportPage);

    /// <summary>A translucent black strip, 10 wider than asked.</summary>
    public static void paintPopUp2(mGraphics g, int x, int y, int w, int h) => g.fillRect(x, y, w + 10, h, 0, 90);
}
