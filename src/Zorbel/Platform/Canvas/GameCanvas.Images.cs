namespace Zorbel.Platform.Canvas;

internal sealed partial class GameCanvas
{
    /// <summary>The packaged picture of the current zoom level, such as "/mainImage/a.png"; null when there is none.</summary>
    public static Image? loadImage(string path) => ImageLibrary.Packaged(path);

    /// <summary>The packaged picture, else the one that the server sent, else our stand-in for it, else null.</summary>
    public static Image? loadImageRMS(string path) => ImageLibrary.PackagedOrDownloaded(path) ?? ImageLibrary.Fallback(path);
}
