using SDL;
using Zorbel.Engine.Windowing;
using static SDL.SDL3;

namespace Zorbel.Engine.Sdl;

/// <summary>The native window, of a fixed logical size. On a dense display its frame is scaled up with sharp pixels.</summary>
public sealed unsafe class SdlWindow : IDesktop, IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_Renderer* nativeRenderer;
    private readonly SdlEvents events = new();

    /// <exception cref="NoDisplayException">There is no display, or nothing can draw on it.</exception>
    public SdlWindow(string title, int width, int height)
    {
        SDL_SetAppMetadata(title, (string?)null, appidentifier: title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2 a quick click arrives twice under window managers that intercept clicks, and the game needs nothing from it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException($"no display was found ({SDL_GetError()}).");

        // Without a display SDL falls back on drawing to nowhere, which only someone who asked for it wants.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new NoDisplayException("no display was found.");

        // Where window sizes are in pixels (Windows, X11) this is the user's scaling; elsewhere it is 1 and the system scales.
        int scale = int.Max(1, (int)SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var flags = SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, width * scale, height * scale, flags);
        nativeRenderer = window == null ? null : SDL_CreateRenderer(window, (string?)null);
        if (nativeRenderer == null)
            throw new NoDisplayException(SDL_GetError() ?? "nothing can draw on the display.");

        SDL_SetRenderVSync(nativeRenderer, 0);
        SDL_SetRenderLogicalPresentation(nativeRenderer, width, height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        SDL_DisableScreenSaver();
        SDL_ShowWindow(window);
        Renderer = new SdlRenderer(nativeRenderer, width, height);
    }

    public SdlRenderer Renderer { get; }

    internal bool IsVisible => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open the browser: {SDL_GetError()}");
    }

    public void ReleaseMemory()
    {
        Renderer.ReleaseUndrawnTextures();
        GC.Collect();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal static void Sleep(double seconds)
    {
        if (seconds > 0)
            SDL_DelayNS((ulong)(seconds * 1e9));
    }

    internal void DeliverEvents(IGame game)
    {
        bool isTextInputOn = SDL_TextInputActive(window);
        SDL_Event native;
        while (SDL_PollEvent(&native))
        {
            SDL_ConvertEventToRenderCoordinates(nativeRenderer, &native);
            events.Deliver(native, game, isTextInputOn);
        }
    }

    internal void SetTextInput(bool on)
    {
        if (on && !SDL_TextInputActive(window))
            SDL_StartTextInput(window);
        else if (!on && SDL_TextInputActive(window))
            SDL_StopTextInput(window);
    }
}
