using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zorbel.Engine.Drawing;

namespace Zorbel.Tests.Support;

/// <summary>An Xvfb server of one test's own, with no window manager.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorbel-display-");
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and gives what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The screen's pixels, from the window-dump file that Xvfb keeps them in.</summary>
    public Bitmap Capture()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var bitmap = new Bitmap(BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(20)));
        var pixels = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(dump.Length - bitmap.Pixels.Length * sizeof(uint)));
        for (int i = 0; i < pixels.Length; i++)
            bitmap.Pixels[i] = pixels[i] | 0xFF000000;
        return bitmap;
    }

    /// <summary>Sends a window what a window manager sends when its close button is clicked.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33;
        nint display = XOpenDisplay(Name);

        // An XClientMessageEvent, one word a field: type, serial, sent, display, window, message type, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
