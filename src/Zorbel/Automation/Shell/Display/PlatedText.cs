namespace Zorbel.Automation.Shell.Display;

/// <summary>A line of light text on a dark plate, which can be read over any sky and any scenery.</summary>
internal static class PlatedText
{
    /// <summary>The plates of lines this far apart just touch.</summary>
    public const int Height = 11;

    private const int PlateColor = 0x0B1320, Padding = 2;
    private const float PlateOpacity = 0.72f;

    public static void Paint(mGraphics g, mFont font, ReadOnlySpan<char> text, int x, int y, int align = mFont.LEFT)
    {
        var width = font.getWidth(text);
        g.setColor(PlateColor, PlateOpacity);
        g.fillRect(mFont.LeftEdge(x, width, align) - Padding, y, width + 2 * Padding, Height);
        font.drawString(g, text, x, y, align);
    }
}
