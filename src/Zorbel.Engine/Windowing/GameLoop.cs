using System.Diagnostics;
using Zorbel.Engine.Sdl;

namespace Zorbel.Engine.Windowing;

/// <summary>Ticks the game at its tick rate and paints it at its frame rate, each whatever the other, and sleeps in between.</summary>
public static class GameLoop
{
    /// <summary>Goes to the debug log when the window first shows a picture, which marks the end of the start-up.</summary>
    public const string FirstPictureShown = "The first picture is on screen.";

    /// <summary>Input and ticks stay prompt even when frames are rare.</summary>
    private const int FewestPassesPerSecond = 60;

    public static void Run(SdlWindow window, IGame game)
    {
        using var signals = new QuitSignals();
        var ticks = new FixedStep();
        var frames = new FixedStep();
        var watch = Stopwatch.StartNew();
        double due = 0;
        bool isBlank = true;

        while (!game.HasQuit)
        {
            // Time is counted from deadline to deadline, so the jitter of waking up does not reach the steps.
            double period = 1.0 / int.Max(game.FramesPerSecond, FewestPassesPerSecond);
            double elapsed = double.Max(period, watch.Elapsed.TotalSeconds - due);
            due += elapsed;
            SdlWindow.Sleep(due - watch.Elapsed.TotalSeconds);

            window.DeliverEvents(game);
            if (signals.HaveCome)
                game.Quit();
            for (int left = ticks.Advance(elapsed, game.TicksPerSecond); left > 0 && !game.HasQuit; left--)
                game.Tick();
            window.SetTextInput(game.WantsText);

            if (frames.Advance(elapsed, game.FramesPerSecond) > 0 && window.IsVisible && !game.HasQuit)
            {
                window.Renderer.BeginFrame();
                game.Paint();
                window.Renderer.EndFrame();
            }

            if (isBlank && window.Renderer.Uploads.Count > 0)
            {
                isBlank = false;
                Log.Debug(FirstPictureShown);
            }
        }
    }
}
