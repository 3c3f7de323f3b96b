/*
 * Picks a zoom of 1 or 2 from the window's pixel count and stores it in the shared
 * mGraphics.zoomLevel, by which both size getters divide at each call.
 */
namespace Zorbel.Platform.Hosting;

/// <summary>Chooses the zoom level for a window, and gives the window's size in game pixels.</summary>
internal sealed class MotherCanvas
{
    private const int FewestPixelsToZoom = 480_000;

    public static MotherCanvas instance = null!;

    private readonly int width;
    private readonly int height;

    public MotherCanvas(int width, int height)
    {
        (this.width, this.height) = (width, height);
        Res.outz($"Init Scale GUI: Screen.w={width} Screen.h={height}");
        mGraphics.zoomLevel = checkZoomLevel(width, height);
    }

    public static int checkZoomLevel(int w, int h) => w * h < FewestPixelsToZoom ? 1 : 2;

    public int getWidthz() => ToGamePixels(width);

    public int getHeightz() => ToGamePixels(height);

    /// <summary>
    /// Rounds up, but only for a zoom of 1 or 2: 801 at zoom 2 gives 400 + 1 = 401.
    /// </summary>
    private static int ToGamePixels(int length) => length / mGraphics.zoomLevel + length % mGraphics.zoomLevel;
}
