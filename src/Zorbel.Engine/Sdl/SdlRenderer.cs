/*
 * Draws quads through SDL, gathering their corners in one array to keep native calls few. Fill and
 * Draw both end in Add, which flushes the batch when the texture or clip changes or the array is
 * full. Flush sets the native clip, fetches the native texture and submits the triangles. A frame
 * is BeginFrame, then drawing, then EndFrame, whose flush sends the last batch. The instance owns
 * the native renderer and the uploaded textures and destroys both.
 */
using System.Numerics;
using SDL;
using Zorbel.Engine.Drawing;
using static SDL.SDL3;

namespace Zorbel.Engine.Sdl;

/// <summary>Gathers neighbouring quads of one texture and one clip into a single drawing call.</summary>
public sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    private const int QuadsPerBatch = 1024;
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// Six indices for each quad's four corners: index 7 is 7 / 6 * 4 + TwoTriangles[1] = 5, the
    /// second corner of the second quad. Static fields are set in the order written, so
    /// TwoTriangles must stay above.
    /// </summary>
    private static readonly int[] Indices = [.. Enumerable.Range(0, QuadsPerBatch * 6).Select(i => i / 6 * 4 + TwoTriangles[i % 6])];

    private readonly SDL_Renderer* renderer;
    private readonly bool isSoftware;
    private readonly Rect screen;
    private readonly SDL_Vertex[] vertices = new SDL_Vertex[QuadsPerBatch * 4];
    private int quads;
    private Texture? batchTexture;
    /// <summary>
    /// The clip under which the gathered quads were added. It can differ from the current clip
    /// until the next Add flushes.
    /// </summary>
    private Rect batchClip;
    private Rect clip;

    internal SdlRenderer(SDL_Renderer* renderer, int width, int height)
    {
        this.renderer = renderer;
        isSoftware = SDL_GetRendererName(renderer) == "software";
        clip = screen = new Rect(0, 0, width, height);
        Uploads = new TextureUploads(renderer, isSoftware);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    internal SDL_Renderer* Native => renderer;

    internal TextureUploads Uploads { get; }

    /// <summary>A renderer that draws into a bitmap without a display. It is slow: for single frames.</summary>
    public static void DrawInto(Bitmap target, Action<SdlRenderer> draw)
    {
        // The surface uses the bitmap's own pixels, so they stay pinned until it is destroyed.
        fixed (uint* pixels = target.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                target.Width, target.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, target.Width * sizeof(uint));
            try
            {
                // Declared inside the try, so the renderer is disposed before the finally block
                // destroys the surface it draws on.
                using var software = new SdlRenderer(SDL_CreateSoftwareRenderer(surface), target.Width, target.Height);
                software.BeginFrame();
                draw(software);
                software.EndFrame();
            }
            finally
            {
                SDL_DestroySurface(surface);
            }
        }
    }

    public void BeginFrame()
    {
        clip = screen;
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
    }

    public void EndFrame()
    {
        // Flushing marks textures as drawn, so it must come before the uploads count the frame and
        // perhaps sweep.
        Flush();
        SDL_RenderPresent(renderer);
        Uploads.EndFrame();
    }

    /// <summary>Lets go at once of the textures that have not been drawn since this was last done, as it is now and then anyway.</summary>
    public void ReleaseUndrawnTextures() => Uploads.Sweep();

    public void SetClip(Rect clip) => this.clip = clip.Intersect(screen);

    public void Fill(in Quad target, uint color) => Add(null, target, default, default, color);

    public void Draw(Texture texture, Rect source, in Quad target, uint tint)
    {
        // Coordinates are fractions of the native texture, which the software renderer pads to a
        // power of two: for a width of 100 it is 128, so x = 50 becomes 50 / 128 = 0.390625.
        var size = new Vector2(Uploads.NativeLength(texture.Width), Uploads.NativeLength(texture.Height));
        Add(texture, target, new Vector2(source.X, source.Y) / size, new Vector2(source.Right, source.Bottom) / size, tint);
    }

    public void Dispose()
    {
        // Textures belong to their renderer and go first, since destroying the renderer frees them
        // too.
        Uploads.Dispose();
        SDL_DestroyRenderer(renderer);
    }

    internal static void WriteCorners(Span<SDL_Vertex> corners, in Quad target, Vector2 from, Vector2 to, uint argb)
    {
        // The casts to byte cut off the higher channels: 0x80FF0000 gives r = 1, g = b = 0 and a =
        // 128 / 255.
        var color = new SDL_FColor { r = (byte)(argb >> 16) / 255f, g = (byte)(argb >> 8) / 255f, b = (byte)argb / 255f, a = (argb >> 24) / 255f };
        corners[0] = Vertex(target.TopLeft, from.X, from.Y, color);
        corners[1] = Vertex(target.TopRight, to.X, from.Y, color);
        corners[2] = Vertex(target.BottomRight, to.X, to.Y, color);
        corners[3] = Vertex(target.BottomLeft, from.X, to.Y, color);
    }

    private void Add(Texture? texture, in Quad target, Vector2 from, Vector2 to, uint argb)
    {
        // Tested before the batch, so that an unseen quad never forces a flush.
        if (!target.Bounds.Overlaps(clip))
            return;

        // Plain fills have a null texture, so going from fills to pictures or back also starts a
        // new batch.
        if (texture != batchTexture || clip != batchClip || quads == QuadsPerBatch)
        {
            Flush();
            (batchTexture, batchClip) = (texture, clip);
        }

        WriteCorners(vertices.AsSpan(quads++ * 4, 4), target, from, to, argb);
    }

    private static SDL_Vertex Vertex(Vector2 position, float u, float v, SDL_FColor color) =>
        new() { position = new() { x = position.X, y = position.Y }, tex_coord = new() { x = u, y = v }, color = color };

    private void Flush()
    {
        if (quads == 0)
            return;

        var area = new SDL_Rect { x = batchClip.X, y = batchClip.Y, w = batchClip.Width, h = batchClip.Height };
        SDL_SetRenderClipRect(renderer, &area);

        // Looked up only now, so glyphs added to a page while the batch was gathering are uploaded
        // before it is drawn.
        var texture = batchTexture is null ? null : Uploads.Of(batchTexture);
        // A null batchTexture means plain fills. Null from the lookup alone means that the texture
        // could not be created, and the batch is dropped instead of being drawn as solid blocks.
        if (batchTexture is null || texture != null)
        {
            if (isSoftware)
                SubmitOneByOne(texture);
            else
                Submit(texture, 0, quads * 6);
        }

        quads = 0;
    }

    /// <summary>SDL's software renderer takes two triangles that form a rectangle for an upright picture, even when it lies on its side.</summary>
    private void SubmitOneByOne(SDL_Texture* texture)
    {
        for (int quad = 0; quad < quads; quad++)
        {
            // The top corners of an upright quad share one y. Others go as two separate triangles,
            // which SDL cannot pair up.
            bool isUpright = vertices[quad * 4].position.y == vertices[quad * 4 + 1].position.y;
            Submit(texture, quad * 6, isUpright ? 6 : 3);
            if (!isUpright)
                Submit(texture, quad * 6 + 3, 3);
        }
    }

    private void Submit(SDL_Texture* texture, int firstIndex, int indexCount)
    {
        // Indices count from the start of the array, so the corners are passed whole even for a
        // single quad.
        fixed (SDL_Vertex* corners = vertices)
        fixed (int* indices = &Indices[firstIndex])
            SDL_RenderGeometry(renderer, texture, corners, quads * 4, indices, indexCount);
    }
}
