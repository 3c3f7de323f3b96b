using Zorbel.Engine.Drawing;

namespace Zorbel.Platform.Graphics;

/// <summary>The places that pictures are loaded from. Paths start with "/" and may leave ".png" out. A missing picture is null.</summary>
internal static class ImageLibrary
{
    private const string Extension = ".png";

    public static Image? Packaged(string path) => Load(PackagedPath(path));

    /// <summary>Asks without the picture counting as missing.</summary>
    public static bool IsPackaged(string path) => Assets.Exists(PackagedPath(path));

    /// <summary>A packaged picture hides the server's, which is stored under the zoom level and the file name.</summary>
    public static Image? PackagedOrDownloaded(string path)
    {
        if (IsPackaged(path))
            return Packaged(path);

        string key = ResourceStore.KeyOf(path);
        return Rms.loadRMS(key) is { } bytes ? Image.createImage(bytes, key) : null;
    }

    /// <summary>Our stand-in for a picture that a server is expected to send.</summary>
    public static Image? Fallback(string path) => Load(WithExtension($"res/fallback/x{mGraphics.zoomLevel}{path}"));

    /// <summary>
    /// A picture by its whole path, such as "res/ostrel_ui/logo", that exists once for all zoom levels and is meant for
    /// <see cref="mGraphics.DrawStretched"/>.
    /// </summary>
    public static Image? Stretchable(string path) => Load(WithExtension(path), smooth: true);

    public static Image? Load(string assetPath, bool smooth = false) =>
        Assets.Locate(assetPath) is { } file && Texture.FromFile(assetPath, file, smooth) is { } texture ? new Image(texture) : null;

    private static string PackagedPath(string path) => WithExtension($"res/x{mGraphics.zoomLevel}{path}");

    private static string WithExtension(string path) => path.Replace(Extension, "") + Extension;
}
