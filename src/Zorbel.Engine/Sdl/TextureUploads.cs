using System.Numerics;
using SDL;
using Zorbel.Engine.Drawing;
using static SDL.SDL3;

namespace Zorbel.Engine.Sdl;

/// <summary>The native copies of the textures in use. One that stays undrawn is released, so dropped textures never pile up.</summary>
internal sealed unsafe class TextureUploads(SDL_Renderer* renderer, bool isSoftware) : IDisposable
{
    public const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<Texture, Upload> uploads = [];
    private int frames;

    public int Count => uploads.Count;

    /// <summary>SDL's software renderer rounds texture coordinates down, and only fractions of a power of two survive that exactly.</summary>
    public int NativeLength(int length) => isSoftware ? (int)BitOperations.RoundUpToPowerOf2((uint)length) : length;

    /// <summary>Null when the graphics card refuses the texture.</summary>
    public SDL_Texture* Of(Texture texture)
    {
        if (!uploads.TryGetValue(texture, out var upload))
            uploads[texture] = upload = new Upload { Native = Create(texture) };

        if (upload.Revision != texture.Revision && upload.Native != null)
        {
            var area = new SDL_Rect { w = texture.Width, h = texture.Height };
            fixed (uint* pixels = texture.ReadPixels().Pixels)
                SDL_UpdateTexture(upload.Native, &area, (nint)pixels, texture.Width * sizeof(uint));
            upload.Revision = texture.Revision;
        }

        upload.WasDrawn = true;
        return upload.Native;
    }

    public void EndFrame()
    {
        if (++frames >= FramesBetweenSweeps)
            Sweep();
    }

    /// <summary>Releases the copies of the textures that have not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        frames = 0;
        foreach (var (texture, upload) in uploads)
        {
            if (!upload.WasDrawn)
            {
                SDL_DestroyTexture(upload.Native);
                uploads.Remove(texture);
            }

            upload.WasDrawn = false;
        }
    }

    public void Dispose()
    {
        foreach (var upload in uploads.Values)
            SDL_DestroyTexture(upload.Native);
        uploads.Clear();
    }

    private SDL_Texture* Create(Texture texture)
    {
        var native = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            NativeLength(texture.Width), NativeLength(texture.Height));
        if (native == null)
        {
            Log.Warning($"Cannot draw {texture.Name}: {SDL_GetError()}");
            return null;
        }

        SDL_SetTextureBlendMode(native, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureScaleMode(native, texture.IsSmooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return native;
    }

    private sealed class Upload
    {
        public SDL_Texture* Native;
        public int Revision = -1;
        public bool WasDrawn;
    }
}
