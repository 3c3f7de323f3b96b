using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorbel.Tests.Support;

/// <summary>The real program, started from an unrelated working directory and cut off from the desktop that runs the tests.</summary>
internal sealed class ClientProcess : IDisposable
{
    private static readonly string[] Inherited = ["ZORBEL_", "SDL_", "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "XMODIFIERS"];

    private readonly ConcurrentQueue<string> log = [];
    private readonly Process process;

    public ClientProcess(string dataFolder, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zorbel.dll")])
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (string name in start.Environment.Keys.Where(name => Inherited.Any(name.StartsWith)).ToList())
            start.Environment.Remove(name);

        start.Environment["ZORBEL_DATAFOLDER"] = dataFolder;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    /// <summary>What the program has written to standard error.</summary>
    public string Log => string.Join('\n', log).Trim();

    public bool HasExited => process.HasExited;

    /// <summary>Ends the program at once, wherever it is.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Asks the program to end, as the system does at a shutdown.</summary>
    public void Terminate() => Signals.Terminate(process);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(RealTime.Patience), $"The program did not end. Its log:\n{Log}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
