namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Small drawing chores that the pages share.</summary>
internal static class Pictures
{
    private const int Center = mGraphics.VCENTER | mGraphics.HCENTER;

    public static void Centered(mGraphics g, int smallImage, int x, int y) => SmallImage.drawSmallImage(g, smallImage, x, y, 0, Center);

    public static void Centered(mGraphics g, Image? picture, int x, int y) => g.drawImage(picture, x, y, Center);

    /// <summary>Centres a caption of one or two lines on a button 24 pixels high.</summary>
    /// <param name="room">The width a line may take; a longer one is set with its letters a pixel closer.</param>
    public static void TwoLineCaption(mGraphics g, mFont font, string[] caption, int centerX, int top, int room = int.MaxValue)
    {
        if (caption is [var upper, { Length: > 0 } lower, ..])
        {
            FittedLine(g, font, upper, centerX, top, room);
            FittedLine(g, font, lower, centerX, top + 11, room);
        }
        else if (caption is [var only, ..])
        {
            FittedLine(g, font, only, centerX, top + 6, room);
        }
    }

    // Thin letters keep their gaps: closer, "hi" would read as "h".
    private const string Thin = "iíìỉĩịlIÍÌỈĨỊjt!.,:;'|";

    // A caption is a word or two: anything longer is left as it is.
    private const int MaxFitted = 32;

    private static void FittedLine(mGraphics g, mFont font, string line, int centerX, int y, int room)
    {
        int width = font.getWidth(line);
        if (width <= room || line.Length > MaxFitted)
        {
            font.drawString(g, line, centerX, y, mFont.CENTER);
            return;
        }

        // Every other gap first, so that no letter loses room on both sides unless it must.
        Span<bool> closer = stackalloc bool[line.Length];
        int excess = width - room, saved = 0;
        for (int start = line.Length - 1; start >= line.Length - 2; start--)
        {
            for (int i = start; i > 0 && saved < excess; i -= 2)
            {
                if (closer[i] || Thin.Contains(line[i]) || Thin.Contains(line[i - 1]))
                    continue;
                closer[i] = true;
                saved++;
            }
        }

        font.drawStringCloser(g, line, centerX - (width - saved) / 2, y, closer);
    }

    /// <summary>The small image that stands for a player in a list: their icon, or else their head.</summary>
    public static int FaceOf(int headIcon, int head) => headIcon != -1 ? headIcon : GameScr.PartOf(head)?.FrameAt(0)?.id ?? -1;

    /// <summary>The small image of a clan emblem, or -1 until the server has named it.</summary>
    public static int EmblemOf(int emblemId) => ClanImage.getClanImage(emblemId)?.idImage is [var first, ..] ? first : -1;
}
