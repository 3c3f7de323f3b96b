using Zorbel.Engine.Input;

namespace Zorbel.Engine.Windowing;

/// <summary>What the loop drives.</summary>
public interface IGame
{
    double TicksPerSecond { get; }

    int FramesPerSecond { get; }

    /// <summary>Whether a text is being edited. Input methods are on only then, so that they never swallow a game key.</summary>
    bool WantsText { get; }

    bool HasQuit { get; }

    void Receive(InputEvent input);

    void Tick();

    void Paint();

    /// <summary>The user has closed the window, or the system has asked the process to end.</summary>
    void Quit();
}
