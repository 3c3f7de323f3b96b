/*
 * Plays the map against a renderer that draws nothing, and turns the run into three figures: time,
 * allocation and full collections. Counters are read before and after the play, and the callback
 * adds up what each frame costs on the game's thread. For that while Main.Desktop is a
 * CollectingDesktop, so that collections the game asks for can be told from the others.
 */
using System.Diagnostics;
using Zorbel.Platform.Graphics;
using Zorbel.Platform.Hosting;

namespace Zorbel.Bench;

/// <summary>What a tick and a paint cost when the drawing calls go nowhere. The sandbox's work between ticks is left out.</summary>
internal sealed record StubbedFrames(Figure Time, Figure Allocation, Figure FullCollections)
{
    public static StubbedFrames Play(CrowdedMap map, int seconds)
    {
        var renderer = new NullRenderer();
        var g = new mGraphics(renderer);
        var timings = new Timings();
        long gameBytes = 0;

        var (desktop, testDesktop) = (new CollectingDesktop(), Main.Desktop);
        Main.Desktop = desktop;
        // Clears garbage from earlier work first, and comes before the count is read so that it is
        // not counted itself.
        GC.Collect();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        long socketBytes = AllocatedByOtherThreads();
        map.Play(seconds, host =>
        {
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Tick();
            host.Paint(g);
            // Read before AddSince, so that growth of the timings list is not charged to the game.
            gameBytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            timings.AddSince(start);
        });
        socketBytes = AllocatedByOtherThreads() - socketBytes;
        // Includes the collections that the desktop forced, which the figure takes off again: 5
        // counted with 5 releases gives 0.
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        Main.Desktop = testDesktop;

        int frames = timings.Count;
        // The byte means are whole-number divisions, so 1000 bytes over 300 frames reads as 3.
        return new StubbedFrames(
            new("One tick and one paint, drawing stubbed out", timings.Median, 0.5, "ms",
                $"median of {frames} frames of {renderer.Quads / frames} quads; mean {timings.Mean:0.000}, "
                + $"99th percentile {timings.Percentile(99):0.000}"),
            new("Allocation for each tick and frame", (gameBytes + socketBytes) / frames, 256, "bytes",
                $"mean; {gameBytes / frames} on the game's thread and {socketBytes / frames} on the socket threads"),
            new("Full collections that play causes", collections - desktop.Releases, 0, "",
                $"in {seconds} s of play, the sandbox's included; besides them the game asked for {desktop.Releases}, "
                + "as it does at each map change and login"));
    }

    /// <summary>The sandbox shares the game's thread, so the others are the client's.</summary>
    private static long AllocatedByOtherThreads() => GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();
}
