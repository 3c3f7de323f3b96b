using Zorbel.Engine.Drawing;

namespace Zorbel.Engine.Text;

/// <summary>Packs white glyphs in rows on a few textures, so that a line of text in any colour is one batch.</summary>
internal sealed class GlyphAtlas(int side)
{
    public const string PageName = "glyphs";
    private const int Gap = 1;
    private const uint White = 0xFFFFFF;

    /// <summary>Below 1, partly covered pixels come out stronger, which keeps thin strokes from looking grey.</summary>
    private const float Gamma = 0.75f;

    private (Bitmap Pixels, Texture Texture)? page;
    private int x;
    private int y;
    private int rowHeight;

    public (Texture Page, Rect Source) Add(ReadOnlySpan<byte> coverage, int width, int height)
    {
        if (x + width > side)
            (x, y, rowHeight) = (0, y + rowHeight + Gap, 0);
        if (page is null || y + height > side)
        {
            var blank = new Bitmap(side, side);
            page = (blank, Texture.FromBitmap(PageName, blank));
            (x, y, rowHeight) = (0, 0, 0);
        }

        var (pixels, texture) = page.Value;
        for (int i = 0; i < coverage.Length; i++)
        {
            uint alpha = (uint)MathF.Round(MathF.Pow(coverage[i] / 255f, Gamma) * 255);
            pixels[x + i % width, y + i / width] = alpha << 24 | White;
        }

        var source = new Rect(x, y, width, height);
        x += width + Gap;
        rowHeight = int.Max(rowHeight, height);
        texture.Revision++;
        return (texture, source);
    }
}
