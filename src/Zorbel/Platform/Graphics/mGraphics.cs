using System.Numerics;
using Zorbel.Engine.Drawing;

namespace Zorbel.Platform.Graphics;

/// <summary>
/// The drawing context: a colour, a translation and a clip. Callers work in game pixels; the zoom level is applied here, once.
/// </summary>
internal sealed partial class mGraphics
{
    public const int HCENTER = 1, VCENTER = 2, LEFT = 4, RIGHT = 8, TOP = 16, BOTTOM = 32;

    private const uint Opaque = 0xFF000000;
    private const float Veil = 0.5f;
    private static readonly Rect Everywhere = new(0, 0, short.MaxValue, short.MaxValue);

    /// <summary>Device pixels to a game pixel.</summary>
    public static int zoomLevel = 1;

    private readonly IRenderer renderer;
    private uint color = Opaque;
    private Rect clip = Everywhere;
    private int translateX;
    private int translateY;

    public mGraphics(IRenderer renderer)
    {
        this.renderer = renderer;
        reset();
    }

    /// <summary>Removes the translation and the clip.</summary>
    public void reset()
    {
        translateX = translateY = 0;
        renderer.SetClip(clip = Everywhere);
    }

    public void setColor(int rgb) => color = (uint)rgb | Opaque;

    /// <summary>Sets a colour with an opacity from 0 to 1.</summary>
    public void setColor(int rgb, float alpha) => color = Argb(rgb, alpha);

    public void translate(int tx, int ty)
    {
        translateX += tx;
        translateY += ty;
    }

    public int getTranslateX() => translateX;

    public int getTranslateY() => translateY;

    /// <summary>Replaces the clip. It stays where it is on the screen when the translation changes later.</summary>
    public void setClip(int x, int y, int w, int h) => renderer.SetClip(clip = ToDevice(x, y, w, h));

    public void fillRect(int x, int y, int w, int h)
    {
        var area = ToDevice(x, y, w, h).Intersect(clip);
        if (!area.IsEmpty)
            renderer.Fill(new Quad(area), color);
    }

    /// <summary>Fills at half opacity, whatever <paramref name="alpha"/> says, and leaves that colour in force.</summary>
    public void fillRect(int x, int y, int w, int h, int rgb, int alpha)
    {
        setColor(rgb, Veil);
        fillRect(x, y, w, h);
    }

    /// <summary>Darkens a rectangle with half-opaque black.</summary>
    public void fillTrans(int x, int y, int w, int h) => fillRect(x, y, w, h, 0, 0);

    /// <summary>An outline that covers x to x + w and y to y + h, both inclusive.</summary>
    public void drawRect(int x, int y, int w, int h)
    {
        if (w < 0 || h < 0)
            return;

        fillRect(x, y, w, 1);
        fillRect(x, y, 1, h);
        fillRect(x + w, y, 1, h + 1);
        fillRect(x, y + h, w + 1, 1);
    }

    /// <summary>An upright or level line is one game pixel thick; a slanted one is one device pixel thick and always opaque.</summary>
    public void drawLine(int x1, int y1, int x2, int y2)
    {
        if (y1 == y2)
        {
            fillRect(int.Min(x1, x2), y1, int.Abs(x2 - x1), 1);
        }
        else if (x1 == x2)
        {
            fillRect(x1, int.Min(y1, y2), 1, int.Abs(y2 - y1));
        }
        else
        {
            var span = ToDevice(x1, y1, x2 - x1, y2 - y1);
            var start = new Vector2(span.X, span.Y);
            var along = new Vector2(span.Width, span.Height);
            var across = int.Abs(span.Width) > int.Abs(span.Height) ? Vector2.UnitY : Vector2.UnitX;
            renderer.Fill(new Quad(start, start + along, start + along + across, start + across), color | Opaque);
        }
    }

    /// <summary>A fan of lines from one point, each ending one pixel further right and lower than the last.</summary>
    public void drawLine(int x, int y, int xTo, int yTo, int nLine, int rgb)
    {
        setColor(rgb);
        for (int i = 0; i < nLine; i++)
            drawLine(x, y, xTo + i, yTo + i);
    }

    private static uint Argb(int rgb, float alpha) => (uint)byte.CreateSaturating(MathF.Round(alpha * 255)) << 24 | ((uint)rgb & ~Opaque);

    private Rect ToDevice(int x, int y, int w, int h) =>
        new((x + translateX) * zoomLevel, (y + translateY) * zoomLevel, w * zoomLevel, h * zoomLevel);
}
