namespace Zorbel.World.Screen.Hud;

/// <summary>Draws partly filled bars.</summary>
internal static class Bars
{
    private const int TubePiece = 15, TubeHeight = 13;

    /// <summary>The part of a width that a value fills. A maximum of 0 gives an empty bar.</summary>
    public static int Share(int width, long value, long max) => max <= 0 ? 0 : (int)((Int128)width * long.Clamp(value, 0, max) / max);

    /// <summary>The first pixels of a picture whose left edge is at x.</summary>
    public static void Fill(mGraphics g, Image? image, int x, int y, int width)
    {
        if (image is not null && width > 0)
            g.drawRegion(image, 0, 0, int.Min(width, image.getWidth()), image.getHeight(), 0, x, y, StaticObj.TOP_LEFT);
    }

    /// <summary>The same, mirrored, ending at x.</summary>
    public static void FillLeftwards(mGraphics g, Image? image, int x, int y, int width)
    {
        if (image is not null && width > 0)
            g.drawRegion(image, 0, 0, int.Min(width, image.getWidth()), image.getHeight(), mGraphics.TRANS_MIRROR, x, y, StaticObj.TOP_RIGHT);
    }

    /// <summary>A tube of three kinds of piece, shown up to <paramref name="shown"/> pixels.</summary>
    public static void PaintTube(mGraphics g, Image? left, Image? middle, Image? right, int x, int y, int length, int shown)
    {
        g.setClip(x, y, shown, TubeHeight);
        for (var offset = TubePiece; offset + 2 * TubePiece <= length; offset += TubePiece)
            g.drawImage(middle, x + offset, y);
        g.drawImage(left, x, y);
        g.drawImage(middle, x + length - 2 * TubePiece, y);
        g.drawImage(right, x + length - TubePiece, y);
        Camera.ClipToView(g);
    }
}
