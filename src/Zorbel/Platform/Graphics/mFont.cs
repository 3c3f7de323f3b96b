using Zorbel.Engine.Drawing;

namespace Zorbel.Platform.Graphics;

/// <summary>A face, a weight and a colour: a strip of letters at zoom level 1 and an outline face above. A null text is empty.</summary>
internal sealed partial class mFont
{
    public const int LEFT = 0, RIGHT = 1, CENTER = 2;

    /// <summary>The colour codes of flying texts.</summary>
    public const int RED = 0, YELLOW = 1, GREEN = 2, FATAL = 3, MISS = 4, ORANGE = 5, ADDMONEY = 6, MISS_ME = 7, FATAL_ME = 8, HP = 9, MP = 10;

    private static readonly (int X, int Y)[] BorderOffsets = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly StripLettering strip;
    private readonly OutlineLettering outline;

    private mFont(StripLettering strip, OutlineLettering outline) => (this.strip, this.outline) = (strip, outline);

    private static bool UsesStrips => mGraphics.zoomLevel == 1;

    private ILettering Lettering => UsesStrips ? strip : outline;

    public static int LeftEdge(int x, int width, int align) => align switch
    {
        LEFT => x,
        RIGHT => x - width,
        _ => x - (width >> 1),
    };

    public int getWidth(string? st) => Lettering.Measure(st);

    public int getWidth(ReadOnlySpan<char> st) => Lettering.Measure(st);

    public int getHeight() => Lettering.Height;

    /// <summary>Draws a line with its top at y, over a shadow in the colour of <paramref name="shadow"/> when one is given.</summary>
    public void drawString(mGraphics g, ReadOnlySpan<char> st, int x, int y, int align, mFont? shadow = null)
    {
        int left = Place(g, st, x, y, align);
        if (shadow is not null && !(UsesStrips && GameCanvas.lowGraphic))
        {
            if (UsesStrips)
                Lettering.DrawAs(shadow.Lettering, g, st, left + 1, y);
            Lettering.DrawAs(shadow.Lettering, g, st, left, y + 1);
        }

        Lettering.Draw(g, st, left, y);
    }

    /// <summary>Draws a line from its left edge with the gaps marked in <paramref name="closer"/> a pixel narrower.</summary>
    public void drawStringCloser(mGraphics g, ReadOnlySpan<char> st, int x, int y, ReadOnlySpan<bool> closer)
    {
        int saved = 0;
        foreach (bool gap in closer)
            saved += gap ? 1 : 0;
        g.ReportText(st, new Rect(x, y, getWidth(st) - saved, getHeight()), outline.Color);

        // Each letter goes where the whole line would put it, so that rounding at higher zoom levels does not add up.
        int closed = 0;
        for (int i = 0; i < st.Length; i++)
        {
            if (i < closer.Length && closer[i])
                closed++;
            Lettering.Draw(g, st.Slice(i, 1), x + getWidth(st[..i]) - closed, y);
        }
    }

    /// <summary>Draws a line inside a border in the colour of <paramref name="border"/>.</summary>
    public void drawStringBorder(mGraphics g, ReadOnlySpan<char> st, int x, int y, int align, mFont? border = null)
    {
        int left = Place(g, st, x, y, align);
        if (border is not null)
        {
            foreach (var (dx, dy) in BorderOffsets)
                Lettering.DrawAs(border.Lettering, g, st, left + dx, y + dy);
        }

        Lettering.Draw(g, st, left, y);
    }

    public string[] splitFontArray(string? text, int width) => [.. splitFontVector(text, width)];

    /// <summary>Wraps a text at spaces, or inside a word that is too long. A line feed or the character 8 ends a line.</summary>
    public MyVector<string> splitFontVector(string? text, int width)
    {
        var lines = new MyVector<string>();
        text ??= "";
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            var line = text.AsSpan(start..(i + 1));
            if (text[i] is '\n' or '\b')
            {
                lines.addElement(text[start..i]);
                start = i + 1;
            }
            else if (line.Length > 1 && getWidth(line) > width)
            {
                int space = line.LastIndexOf(' ');
                lines.addElement(space >= 0 ? line[..space].ToString() : text[start..i]);
                start = space >= 0 ? start + space + 1 : i;
            }
        }

        if (!text.AsSpan(start).IsWhiteSpace())
            lines.addElement(text[start..]);
        return lines;
    }

    private int Place(mGraphics g, ReadOnlySpan<char> st, int x, int y, int align)
    {
        if (align == LEFT && g.TextDrawn is null)
            return x;

        int width = getWidth(st);
        int left = LeftEdge(x, width, align);
        g.ReportText(st, new Rect(left, y, width, getHeight()), outline.Color);
        return left;
    }
}
