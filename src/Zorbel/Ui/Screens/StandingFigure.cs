namespace Zorbel.Ui.Screens;

/// <summary>A figure put together from a head, a body and legs, for the screens that have no character to draw yet.</summary>
internal static class StandingFigure
{
    /// <summary>Draws it in body frame 0 or 1 with its feet at (x, y). Parts that have not arrived are skipped.</summary>
    public static void Paint(mGraphics g, int head, int body, int leg, int frame, int x, int y)
    {
        var pose = Char.CharInfo[frame];
        PaintPart(g, head, pose[0], x, y);
        PaintPart(g, leg, pose[1], x, y);
        PaintPart(g, body, pose[2], x, y);
    }

    private static void PaintPart(mGraphics g, int partId, int[] placement, int x, int y)
    {
        if (placement is [var frame, var dx, var dy] && GameScr.PartOf(partId)?.FrameAt(frame) is { } image)
            SmallImage.drawSmallImage(g, image.id, x + dx + image.dx, y - dy + image.dy, Sprite.TRANS_NONE, StaticObj.TOP_LEFT);
    }
}
