namespace Zorbel.Platform.Graphics;

/// <summary>An entry of the cache of named images.</summary>
internal sealed class MainImage(Image? img = null, int nFrame = 1)
{
    /// <summary>Null until the server has sent it.</summary>
    public readonly Image? img = img;

    /// <summary>How many frames the image stacks.</summary>
    public readonly int nFrame = int.Max(1, nFrame);

    /// <summary>When the entry was last used, in seconds.</summary>
    public long count;

    /// <summary>Look-ups left until a missing image is asked for again.</summary>
    public int timeImageNull;

    /// <summary>The image cut into its frames; null while it is missing.</summary>
    public FrameImage? Frames => img is null ? null : field ??= FrameImage.OfStrip(img, nFrame);
}
