namespace Zorbel.Platform.Graphics;

/// <summary>An image that holds equal frames, stacked from top to bottom or laid out as a grid.</summary>
internal sealed class FrameImage
{
    public readonly Image? imgFrame;
    public readonly int frameWidth;
    public readonly int frameHeight;
    public readonly int nFrame;

    /// <summary>Frames of a size in game pixels.</summary>
    public FrameImage(Image? img, int width, int height)
    {
        (imgFrame, frameWidth, frameHeight) = (img, width, height);
        nFrame = height > 0 ? int.Max(1, Image.getImageHeight(img) / height) : 1;
    }

    /// <summary>A grid of cells, of which the last <paramref name="numNull"/> are unused.</summary>
    public FrameImage(Image? img, int numW, int numH, int numNull)
    {
        imgFrame = img;
        frameWidth = Image.getImageWidth(img) / int.Max(1, numW);
        frameHeight = Image.getImageHeight(img) / int.Max(1, numH);
        nFrame = int.Max(1, numW * numH - numNull);
    }

    /// <summary>A strip as wide as the image, cut into so many frames.</summary>
    public static FrameImage OfStrip(Image? img, int frames) => new(img, 1, int.Max(1, frames), 0);

    /// <summary>An index that is out of range draws the last frame.</summary>
    public void drawFrame(int idx, int x, int y, int trans, int anchor, mGraphics g)
    {
        int frame = idx >= 0 && idx < nFrame ? idx : nFrame - 1;
        g.drawRegion(imgFrame, 0, frame * frameHeight, frameWidth, frameHeight, trans, x, y, anchor);
    }
}
