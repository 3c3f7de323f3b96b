using Zorbel.Engine.Drawing;
using static StbTrueTypeSharp.StbTrueType;

namespace Zorbel.Engine.Text;

/// <summary>A TrueType font file, from which fonts of any size are made.</summary>
public sealed unsafe class FontFace(byte[] file)
{
    private readonly stbtt_fontinfo info = CreateFont(file, 0) ?? throw new InvalidDataException("Not a TrueType font.");
    private readonly Dictionary<int, OutlineFont> sizes = [];

    /// <summary>The face with an em of so many device pixels.</summary>
    public OutlineFont AtSize(int pixels)
    {
        if (!sizes.TryGetValue(pixels, out var font))
            sizes[pixels] = font = new OutlineFont(this, pixels);
        return font;
    }

    /// <summary>Draws one character into the atlas. A character that the face lacks is empty and takes no room.</summary>
    internal Glyph Render(char character, int size, GlyphAtlas atlas)
    {
        int index = stbtt_FindGlyphIndex(info, character);
        if (index == 0)
            return default;

        float scale = stbtt_ScaleForMappingEmToPixels(info, size);
        int advance, bearing, left, top, right, bottom;
        stbtt_GetGlyphHMetrics(info, index, &advance, &bearing);
        stbtt_GetGlyphBitmapBox(info, index, scale, scale, &left, &top, &right, &bottom);

        var ink = new Rect(left, top, right - left, bottom - top);
        int wholeAdvance = (int)MathF.Round(advance * scale);
        if (ink.IsEmpty)
            return new Glyph(wholeAdvance, ink, null, default);

        byte[] coverage = new byte[ink.Width * ink.Height];
        fixed (byte* output = coverage)
            stbtt_MakeGlyphBitmap(info, output, ink.Width, ink.Height, ink.Width, scale, scale, index);

        var (page, source) = atlas.Add(coverage, ink.Width, ink.Height);
        return new Glyph(wholeAdvance, ink, page, source);
    }
}
