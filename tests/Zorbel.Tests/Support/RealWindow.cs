using System.Diagnostics;
using System.Runtime.CompilerServices;
using Zorbel.Engine.Drawing;

namespace Zorbel.Tests.Support;

/// <summary>The real program in its real window on a virtual display, worked by real key and mouse events. Positions are game pixels.</summary>
internal sealed class RealWindow : IDisposable
{
    private const int Zoom = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly VirtualDisplay display = new(1024, 600);
    private readonly ClientProcess client;
    private string window = "";

    /// <param name="environment">Further variables, such as ZORBEL_ settings. The debug log is on and sound goes nowhere.</param>
    public RealWindow(string dataFolder, string serverList, params (string Name, string Value)[] environment)
    {
        var variables = new Dictionary<string, string>
        {
            ["DISPLAY"] = display.Name,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["ZORBEL_DEBUGLOG"] = "true",
            ["ZORBEL_SERVERLIST"] = serverList,
        };
        foreach (var (name, value) in environment)
            variables[name] = value;

        client = new ClientProcess(dataFolder, variables);
        try
        {
            Until(() => Screenshot().Pixels.Distinct().Skip(1).Any(), "the first frame");
            window = display.Xdotool("search", "--onlyvisible", "--name", "^Zorbel$");
            display.Xdotool("windowfocus", "--sync", window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Log => client.Log;

    /// <summary>The window's position and size, as xdotool words them.</summary>
    public string Geometry => display.Xdotool("getwindowgeometry", window);

    /// <summary>Presses keys by their X names: "Return", "F1", "shift+x".</summary>
    public void Press(params string[] keys) => display.Xdotool(["key", "--delay", 60, .. keys]);

    public void Hold(string key, double seconds) => display.Xdotool("keydown", key, "sleep", seconds, "keyup", key);

    public void Type(string text) => display.Xdotool("type", "--delay", 60, "--", text);

    public void Click(int x, int y) => display.Xdotool("mousemove", x * Zoom, y * Zoom, "click", 1);

    public void Click(Rect box) => Click(box.X + box.Width / 2, box.Y + box.Height / 2);

    /// <summary>Positive is up.</summary>
    public void Wheel(int notches) => display.Xdotool("click", "--repeat", int.Abs(notches), notches > 0 ? 4 : 5);

    public Bitmap Screenshot(string? path = null)
    {
        var pixels = display.Capture();
        if (path is not null)
            File.WriteAllBytes(path, ImageCodec.EncodePng(pixels));
        return pixels;
    }

    /// <summary>Waits, in real time, until the condition holds; fails with the program's log when it never does.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (client.HasExited || watch.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The log:\n{Log}");
        }
    }

    /// <summary>
    /// Gives input until it has had its effect, since its target may not be there yet. Each attempt gets longer than the one before, so
    /// that a slow machine is not flooded; even so, the input must do no harm when it comes once too often.
    /// </summary>
    public void Repeat(Action input, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var (sinceInput, pause) = (new Stopwatch(), TimeSpan.Zero);
        Until(
            () =>
            {
                if (until())
                    return true;
                if (sinceInput.Elapsed < pause)
                    return false;

                input();
                sinceInput.Restart();
                pause += TimeSpan.FromSeconds(0.5);
                return false;
            },
            what);
    }

    /// <summary>Closes the window as a user would, and gives the exit code.</summary>
    public int Close()
    {
        display.AskToClose(nint.Parse(window));
        return WaitForExit();
    }

    public int WaitForExit() => client.WaitForExit();

    public void Dispose()
    {
        client.Dispose();
        display.Dispose();
    }
}
