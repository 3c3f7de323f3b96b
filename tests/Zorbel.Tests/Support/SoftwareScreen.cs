using Zorbel.Engine.Drawing;
using Zorbel.Engine.Sdl;

namespace Zorbel.Tests.Support;

/// <summary>SDL's software renderer, for one test at a time: the native library is shared by all scenarios and is not made for threads.</summary>
internal static class SoftwareScreen
{
    public static void Draw(Bitmap target, Action<SdlRenderer> draw)
    {
        // A lock object of our own would exist once in every load context.
        lock (typeof(SDL.SDL3))
            SdlRenderer.DrawInto(target, draw);
    }
}
