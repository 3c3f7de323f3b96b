/*
 * Captures the quads that a paint action draws and replays them as a short run of SDL geometry
 * calls. Record hands the action a graphics object over this renderer, so its clip, fill and draw
 * calls land here and end up as vertices and batches. Play only reads those two lists, so one
 * Record can serve several Plays. Batches hold raw native texture pointers, so they are good only
 * while those uploads live.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Zorbel.Engine.Drawing;
using Zorbel.Engine.Sdl;
using Zorbel.Platform.Graphics;
using static SDL.SDL3;

namespace Zorbel.Bench;

/// <summary>One frame's visible quads, ready in SDL's own form, so that playing them is nothing but the fewest calls into SDL.</summary>
internal sealed unsafe class BareReplay(SdlRenderer target, int width, int height) : IRenderer
{
    private const int MostQuadsInACall = 16_384;
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// Quad n uses vertices 4n to 4n+3. For i = 7, 7 / 6 * 4 gives 4 and TwoTriangles[1] adds 1, so
    /// the second quad reads 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly int[] Indices = [.. Enumerable.Range(0, MostQuadsInACall * 6).Select(i => i / 6 * 4 + TwoTriangles[i % 6])];

    private readonly List<SDL_Vertex> vertices = [];
    private readonly List<Batch> batches = [];
    private Rect clip;

    public int Calls => batches.Count;

    public void Record(Action<mGraphics> paint)
    {
        vertices.Clear();
        batches.Clear();
        paint(new mGraphics(this));
    }

    public void Play()
    {
        var renderer = target.Native;
        SDL_RenderClear(renderer);
        Rect? clipInForce = null;
        fixed (SDL_Vertex* corners = CollectionsMarshal.AsSpan(vertices))
        fixed (int* indices = Indices)
        {
            foreach (var (texture, area, first, quads) in batches)
            {
                var native = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
                // Starting from null makes the first batch set its clip, whatever an earlier Play
                // left behind.
                if (area != clipInForce)
                    SDL_SetRenderClipRect(renderer, &native);
                clipInForce = area;
                SDL_RenderGeometry(renderer, (SDL_Texture*)texture, corners + first, quads * 4, indices, quads * 6);
            }
        }

        SDL_RenderPresent(renderer);
    }

    /// <summary>
    /// A clip wholly outside the target gets a width or height of zero or less, and Add then drops
    /// whatever is drawn under it.
    /// </summary>
    void IRenderer.SetClip(Rect clip) => this.clip = clip.Intersect(new Rect(0, 0, width, height));

    void IRenderer.Fill(in Quad quad, uint color) => Add(null, quad, default, default, color);

    void IRenderer.Draw(Texture texture, Rect source, in Quad quad, uint tint)
    {
        var size = new Vector2(target.Uploads.NativeLength(texture.Width), target.Uploads.NativeLength(texture.Height));
        Add(texture, quad, new Vector2(source.X, source.Y) / size, new Vector2(source.Right, source.Bottom) / size, tint);
    }

    private void Add(Texture? texture, in Quad quad, Vector2 from, Vector2 to, uint color)
    {
        if (!quad.Bounds.Overlaps(clip))
            return;

        nint native = texture is null ? 0 : (nint)target.Uploads.Of(texture);
        // Only the last batch may grow, since joining an earlier one would change which quad
        // covers which. A new batch notes vertices.Count before its corners are added, so that is
        // its first vertex.
        if (batches is [.., { Quads: < MostQuadsInACall } last] && last.Texture == native && last.Clip == clip)
            batches[^1] = last with { Quads = last.Quads + 1 };
        else
            batches.Add(new Batch(native, clip, vertices.Count, Quads: 1));

        Span<SDL_Vertex> corners = stackalloc SDL_Vertex[4];
        SdlRenderer.WriteCorners(corners, quad, from, to, color);
        vertices.AddRange(corners);
    }

    private readonly record struct Batch(nint Texture, Rect Clip, int FirstVertex, int Quads);
}
