using Zorbel.Engine.Drawing;

namespace Zorbel.Engine.Text;

/// <summary>A face at one size. Glyphs sit on whole device pixels, so a text is as sharp, and as wide, wherever it is drawn.</summary>
public sealed class OutlineFont
{
    private const int EmsAcrossAtlas = 14;

    private readonly FontFace face;
    private readonly int size;
    private readonly GlyphAtlas atlas;
    private readonly Dictionary<char, Glyph> glyphs = [];

    internal OutlineFont(FontFace face, int size)
    {
        this.face = face;
        this.size = size;
        atlas = new GlyphAtlas(size * EmsAcrossAtlas);
    }

    /// <summary>The width of a line in device pixels.</summary>
    public int Measure(ReadOnlySpan<char> text)
    {
        int width = 0;
        foreach (char character in text)
            width += GlyphOf(character).Advance;
        return width;
    }

    public void Draw(IRenderer renderer, ReadOnlySpan<char> text, int x, int baseline, uint color)
    {
        foreach (char character in text)
        {
            var glyph = GlyphOf(character);
            if (glyph.Page is { } page)
                renderer.Draw(page, glyph.Source, new Quad(glyph.Ink with { X = x + glyph.Ink.X, Y = baseline + glyph.Ink.Y }), color);
            x += glyph.Advance;
        }
    }

    private Glyph GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = face.Render(character, size, atlas);
        return glyph;
    }
}
