/*
 * Measures how long the client takes from launch to its first picture, as a median over several
 * runs. Measure builds one environment for the runs, and StartOnce launches a client in a fresh
 * folder and polls its log until the first-picture text appears. A client that exits early or
 * outlasts Patience ends the whole measurement with an exception.
 */
using System.Diagnostics;
using Zorbel.Engine.Windowing;
using static SDL.SDL3;

namespace Zorbel.Bench;

/// <summary>Starts the real program on an empty data folder, and waits until its window shows the first picture.</summary>
internal static class StartUp
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly string[] DesktopVariables = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"];

    public static Figure Measure(int runs)
    {
        var environment = DesktopVariables.Where(name => Environment.GetEnvironmentVariable(name) is not null)
            .ToDictionary(name => name, name => Environment.GetEnvironmentVariable(name)!);
        environment["ZORBEL_DEBUGLOG"] = "true";
        // A driver hint set in this process, such as the offscreen one from WholeFrames, is handed
        // on to the client.
        if (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { } driver)
            environment["SDL_VIDEO_DRIVER"] = driver;

        var timings = new Timings();
        for (int run = 0; run < runs; run++)
            StartOnce(environment, timings);
        // Timings are in milliseconds and the figure in seconds, so a median of 850 becomes 0.85
        // against a target of 1.
        return new Figure("Process start to first painted frame", timings.Median / 1000, 1, "s",
            $"median of {runs} starts, from {timings.Percentile(0) / 1000:0.00} to {timings.Percentile(100) / 1000:0.00}");
    }

    private static void StartOnce(Dictionary<string, string> environment, Timings timings)
    {
        string folder = Scenario.NewFolder();
        // Taken before the process is created, so that its creation counts too.
        long start = Stopwatch.GetTimestamp();
        using var client = new ClientProcess(folder, environment);
        while (!client.Log.Contains(GameLoop.FirstPictureShown))
        {
            if (client.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                throw new InvalidOperationException("The client showed no picture. Its log:\n" + client.Log);
            Thread.Sleep(2);
        }

        timings.AddSince(start);
    }
}
