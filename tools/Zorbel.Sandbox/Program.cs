/*
 * Starts the sandbox from the command line and keeps it up until SIGINT or SIGTERM. Main parses
 * the arguments over a set of defaults, then Serve opens the game server and the donation service
 * and blocks on an event that the signal handlers set. The exit code is 0 after a normal stop, 1
 * after a socket error and 2 for arguments that don't parse.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Zorbel.Sandbox.Web;

namespace Zorbel.Sandbox;

/// <summary>Runs the sandbox until it is interrupted or terminated.</summary>
internal static class Program
{
    private const int DefaultPort = 14405;
    private const string Usage = "Usage: Zorbel.Sandbox [--port N] [--seed N] [--second-session] [--quiet]";

    private static int Main(string[] args)
    {
        var defaults = new SandboxOptions { Port = DefaultPort, Lively = true, LogCapacity = 0, OnFault = Console.Error.WriteLine };
        if (Parse(args, defaults) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            Serve(options);
            return 0;
        }
        catch (SocketException error)
        {
            Console.Error.WriteLine($"The sandbox cannot listen on port {options.Port}: {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Consumes one option per call and hands the rest on with the changed options, so a repeated
    /// option's last value wins. A missing or unreadable number matches no case and gives null:
    /// "--port 70000" fails because a port must fit a ushort.
    /// </summary>
    private static SandboxOptions? Parse(ReadOnlySpan<string> args, SandboxOptions options) => args switch
    {
        [] => options,
        ["--port", var text, .. var rest] when ushort.TryParse(text, out var port) => Parse(rest, options with { Port = port }),
        ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) => Parse(rest, options with { Seed = seed }),
        ["--second-session", .. var rest] => Parse(rest, options with { SecondSession = true }),
        ["--quiet", .. var rest] => Parse(rest, options with { Lively = false }),
        _ => null,
    };

    private static void Serve(SandboxOptions options)
    {
        // The using declarations are undone in reverse: donations and server close first, and the
        // event goes last, after the handlers that set it.
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var server = new SandboxServer(options);
        using var donations = new DonationService();
        Console.WriteLine($"Sandbox ready on 127.0.0.1:{server.Port}, donations at {donations.Address}");
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process before Serve could dispose
            // of the server.
            signal.Cancel = true;
            stop.Set();
        }
    }
}
