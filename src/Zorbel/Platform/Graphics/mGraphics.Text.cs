using Zorbel.Engine.Drawing;
using Zorbel.Engine.Text;

namespace Zorbel.Platform.Graphics;

internal sealed partial class mGraphics
{
    /// <summary>Hears of each visible line of text once, with its box in game pixels on the screen and its 0xRRGGBB colour.</summary>
    public Action<string, Rect, int>? TextDrawn { get; init; }

    /// <summary>Draws a line in a style of its own at any zoom level; y is its top.</summary>
    public void drawString(ReadOnlySpan<char> text, int x, int y, TextStyle style)
    {
        int width = style.Measure(text);
        int left = mFont.LeftEdge(x, width, style.Align);
        DrawGlyphs(style.Font, text, left, y + style.Height * 5 / 6, style.Color);
        ReportText(text, new Rect(left, y, width, style.Height), style.Color);
    }

    public void DrawGlyphs(OutlineFont font, ReadOnlySpan<char> text, int x, int baseline, int rgb)
    {
        var pen = ToDevice(x, baseline, 0, 0);
        font.Draw(renderer, text, pen.X, pen.Y, (uint)rgb | Opaque);
    }

    public void ReportText(ReadOnlySpan<char> text, Rect box, int rgb)
    {
        if (TextDrawn is not null && ToDevice(box.X, box.Y, box.Width, box.Height).Overlaps(clip))
            TextDrawn(text.ToString(), box with { X = box.X + translateX, Y = box.Y + translateY }, rgb);
    }
}
