namespace Zorbel.Ui.Panels.Drawing;

/// <summary>The small arrows which show that a list goes on above or below.</summary>
internal static class ScrollArrows
{
    private const int Height = 4;

    // Rows put their text from the left, so the arrows keep to the right edge, clear of it.
    private const int FromRight = 6;

    public static void Paint(mGraphics g, ScrollList list)
    {
        g.setColor(Palette.Rule);
        int x = list.Area.X + list.Area.Width - FromRight;
        for (int line = 0; line < Height; line++)
        {
            if (list.Offset > 0)
                g.fillRect(x - line, list.Area.Y + line, 2 * line + 1, 1);
            if (list.Offset + list.Area.Height < list.Count * list.RowHeight)
                g.fillRect(x - line, list.Area.Bottom - 1 - line, 2 * line + 1, 1);
        }
    }
}
