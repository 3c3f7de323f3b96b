using Zorbel.Engine.Drawing;

namespace Zorbel.Platform.Graphics;

/// <summary>Letters cut from a picture, for zoom level 1. Without its glyph table it draws nothing and measures 0.</summary>
/// <param name="strFont">The characters of the strip, in table order.</param>
/// <param name="space">Extra pixels after every glyph.</param>
internal sealed class StripLettering(string strFont, string strip, string table, int space = 0) : ILettering
{
    private const int BytesPerGlyph = 8;

    private readonly Lazy<Image?> image = new(() => ImageLibrary.Packaged($"/myfont/{strip}.png"));
    private readonly Lazy<Rect[]> glyphs = new(() => ReadTable($"res/myfont/{table}"));

    public int Height => glyphs.Value is [.., var last] ? last.Height : 0;

    public int Measure(ReadOnlySpan<char> text)
    {
        if (glyphs.Value.Length == 0)
            return 0;

        int width = 0;
        foreach (char character in text)
            width += GlyphOf(character).Width + space;
        return width;
    }

    public void Draw(mGraphics g, ReadOnlySpan<char> text, int left, int top) => DrawAs(this, g, text, left, top);

    public void DrawAs(ILettering look, mGraphics g, ReadOnlySpan<char> text, int left, int top)
    {
        if (glyphs.Value.Length == 0)
            return;

        // The other strip may be of another weight, so it is cut by its own table and only keeps this one's pace.
        foreach (char character in text)
        {
            ((StripLettering)look).DrawGlyph(g, character, left, top);
            left += GlyphOf(character).Width + space;
        }
    }

    private static Rect[] ReadTable(string path)
    {
        if (Assets.Read(path) is not { Length: >= sizeof(short) } bytes)
            return [];

        var table = new myReader(bytes);
        var glyphs = new Rect[int.Clamp(table.readShort(), 0, table.available() / BytesPerGlyph)];
        for (int i = 0; i < glyphs.Length; i++)
            glyphs[i] = new Rect(table.readShort(), table.readShort(), table.readShort(), table.readShort());
        return glyphs;
    }

    private void DrawGlyph(mGraphics g, char character, int x, int y)
    {
        if (image.Value is not { } picture || glyphs.Value.Length == 0)
            return;

        // A tall strip wraps into a second column.
        var glyph = GlyphOf(character);
        if (glyph.Bottom > picture.h)
            glyph = glyph with { X = picture.w / 2, Y = glyph.Y - picture.h };
        g.drawRegion(picture, glyph.X, glyph.Y, glyph.Width, glyph.Height, mGraphics.TRANS_NONE, x, y, mGraphics.LEFT | mGraphics.TOP);
    }

    /// <summary>A character that the strip lacks is a space.</summary>
    private Rect GlyphOf(char character)
    {
        int index = strFont.IndexOf(character);
        return glyphs.Value[index >= 0 && index < glyphs.Value.Length ? index : 0];
    }
}
