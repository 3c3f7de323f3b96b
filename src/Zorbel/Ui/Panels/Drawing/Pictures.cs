namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Small drawing chores that the pages share.</summary>
internal static class Pictures
{
    private const int Center = mGraphics.VCENTER | mGraphics.HCENTER;

    public static void Centered(mGraphics g, int smallImage, int x, int y) => SmallImage.drawSmallImage(g, smallImage, x, y, 0, Center);

    public static void Centered(mGraphics g, Image? picture, int x, int y) => g.drawImage(picture, x, y, Center);

    /// <summary>Centres a caption of one or two lines on a button 24 pixels high.</summary>
    public static void TwoLineCaption(mGraphics g, mFont font, string[] caption, int centerX, int top)
    {
        if (caption is [var upper, { Length: > 0 } lower, ..])
        {
            font.drawString(g, upper, centerX, top, mFont.CENTER);
            font.drawString(g, lower, centerX, top + 11, mFont.CENTER);
        }
        else if (caption is [var only, ..])
        {
            font.drawString(g, only, centerX, top + 6, mFont.CENTER);
        }
    }

    /// <summary>The small image that stands for a player in a list: their icon, or else their head.</summary>
    public static int FaceOf(int headIcon, int head) => headIcon != -1 ? headIcon : GameScr.PartOf(head)?.FrameAt(0)?.id ?? -1;

    /// <summary>The small image of a clan emblem, or -1 until the server has named it.</summary>
    public static int EmblemOf(int emblemId) => ClanImage.getClanImage(emblemId)?.idImage is [var first, ..] ? first : -1;
}
