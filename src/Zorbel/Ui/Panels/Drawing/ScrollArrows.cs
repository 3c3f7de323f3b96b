namespace Zorbel.Ui.Panels.Drawing;

/// <summary>The small arrows which show that a list goes on above or below.</summary>
internal static class ScrollArrows
{
    private const int Height = 4;

    public static void Paint(mGraphics g, ScrollList list)
    {
        g.setColor(Palette.Rule);
        for (int line = 0; line < Height; line++)
        {
            if (list.Offset > 0)
                g.fillRect(list.Area.CenterX - line, list.Area.Y + line, 2 * line + 1, 1);
            if (list.Offset + list.Area.Height < list.Count * list.RowHeight)
                g.fillRect(list.Area.CenterX - line, list.Area.Bottom - 1 - line, 2 * line + 1, 1);
        }
    }
}
