/*
 * Compares the full cost of a frame with the least that SDL needs for the same quads.
 * AgainstReplay opens a window, warms up, then lets DrawTwice time both versions of each frame in
 * turn, and reports the ratio of the medians. Both timings end with a pixel read, so they include
 * the drawing itself and not only the queuing of it.
 */
using System.Diagnostics;
using SDL;
using Zorbel.Engine.Sdl;
using Zorbel.Engine.Windowing;
using Zorbel.Platform.Canvas;
using Zorbel.Platform.Graphics;
using Zorbel.Platform.Hosting;
using static SDL.SDL3;

namespace Zorbel.Bench;

/// <summary>Times each whole frame in the real window, tick included, and then the same quads handed straight to SDL.</summary>
internal sealed unsafe class WholeFrames : IDisposable
{
    private const int WarmUpSeconds = 2;

    private readonly SdlWindow window;
    /// <summary>
    /// Belongs to the window, so it must not be used after Dispose.
    /// </summary>
    private readonly SDL_Renderer* renderer;
    private readonly mGraphics g;
    private readonly BareReplay replay;

    private WholeFrames(int width, int height)
    {
        window = OpenWindow(width, height);
        renderer = window.Renderer.Native;
        g = new mGraphics(window.Renderer);
        replay = new BareReplay(window.Renderer, width, height);
    }

    public static Figure AgainstReplay(CrowdedMap map, int seconds)
    {
        using var frames = new WholeFrames(GameCanvas.w * mGraphics.zoomLevel, GameCanvas.h * mGraphics.zoomLevel);
        // The warm-up timings are thrown away, so first uploads and cold code weigh less on the
        // medians.
        map.Play(WarmUpSeconds, host => frames.DrawTwice(host, new Timings(), new Timings()));

        var (whole, bare) = (new Timings(), new Timings());
        map.Play(seconds, host => frames.DrawTwice(host, whole, bare));
        // A whole frame of 5 ms against a bare one of 4 ms gives 1.25, which just meets the
        // target.
        return new Figure("A whole frame against a bare SDL replay", whole.Median / bare.Median, 1.25, "x",
            $"medians of {whole.Count} frames: {whole.Median:0.00} ms against {bare.Median:0.00} ms, {frames.replay.Calls} drawing calls, "
            + $"{SDL_GetRendererName(frames.renderer)} on {SDL_GetCurrentVideoDriver()}");
    }

    public void Dispose() => window.Dispose();

    private static SdlWindow OpenWindow(int width, int height)
    {
        try
        {
            return new SdlWindow("Zorbel", width, height);
        }
        catch (NoDisplayException)
        {
            // The driver is chosen when the video subsystem starts, so it has to be shut down
            // before the hint can take effect for the second window.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            return new SdlWindow("Zorbel", width, height);
        }
    }

    private void DrawTwice(Main host, Timings whole, Timings bare)
    {
        // Kept outside both timings, so that window events are charged to neither side.
        SDL_PumpEvents();

        long start = Stopwatch.GetTimestamp();
        host.Tick();
        window.Renderer.BeginFrame();
        host.Paint(g);
        window.Renderer.EndFrame();
        WaitForPixels();
        whole.AddSince(start);

        // No tick comes between the two paints, so the replay gets the state that was just drawn.
        // Recording is left out of the bare time.
        replay.Record(host.Paint);
        start = Stopwatch.GetTimestamp();
        replay.Play();
        WaitForPixels();
        bare.AddSince(start);
    }

    /// <summary>A driver draws in the background; reading a pixel keeps one frame's work out of the next one's time.</summary>
    private void WaitForPixels()
    {
        var corner = new SDL_Rect { w = 1, h = 1 };
        // The read returns a new surface that the caller owns, so it is freed at once; destroying
        // null after a failed read does nothing.
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &corner));
    }
}
