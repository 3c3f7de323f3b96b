/*
 * Draws whole images and parts of them, with anchors, mirroring, quarter turns, stretching and
 * free rotation. drawImage passes through drawRegion, which cuts the wanted part to the image,
 * then anchors and transforms its place on the screen; DrawStretched builds its own target. Both
 * hand Draw a target in device pixels with the translation already applied, so that it can be
 * compared with the clip.
 */
using System.Numerics;
using Zorbel.Engine.Drawing;

namespace Zorbel.Platform.Graphics;

internal sealed partial class mGraphics
{
    public const int TRANS_NONE = 0, TRANS_MIRROR_ROT180 = 1, TRANS_MIRROR = 2, TRANS_ROT180 = 3;
    public const int TRANS_MIRROR_ROT270 = 4, TRANS_ROT90 = 5, TRANS_ROT270 = 6, TRANS_MIRROR_ROT90 = 7;

    /// <summary>
    /// Opaque white, the value that Argb gives for 0xFFFFFF at opacity 1.
    /// </summary>
    private const uint Untinted = 0xFFFFFFFF;

    public static int getImageWidth(Image? image) => Image.getImageWidth(image);

    public static int getImageHeight(Image? image) => Image.getImageHeight(image);

    /// <inheritdoc cref="Image.Tinted"/>
    public static Image blend(Image image, float level, int rgb) => image.Tinted(level, rgb);

    public void drawImage(Image? image, int x, int y, int anchor = LEFT | TOP) =>
        drawRegion(image, 0, 0, getImageWidth(image), getImageHeight(image), TRANS_NONE, x, y, anchor);

    /// <summary>Draws a part of an image. The anchor places the part as it is; a quarter turn then turns it about its centre.</summary>
    public void drawRegion(Image? image, int x0, int y0, int w, int h, int transform, int x, int y, int anchor)
    {
        if (image is null)
            return;

        // The part comes in game pixels but is cut from the picture's own pixels: at zoom level 2,
        // an x0 of 5 and a w of 10 ask for columns 10 up to 30.
        var wanted = new Rect(x0 * zoomLevel, y0 * zoomLevel, w * zoomLevel, h * zoomLevel);
        var source = wanted.Intersect(new Rect(0, 0, image.w, image.h));
        if (source.IsEmpty)
            return;

        var area = Anchor(ToDevice(x, y, w, h), anchor);
        var target = Transform(area, transform);
        // The target was sized for the whole part, so without this the pixels that remain would be
        // stretched over all of it.
        if (source != wanted)
            target = PartOf(target, wanted, source);
        Draw(image, source, target, Untinted);
    }

    /// <summary>Stretches a whole image over a rectangle, with an opacity from 0 to 1, turned clockwise about its centre.</summary>
    public void DrawStretched(Image? image, int x, int y, int w, int h, float alpha = 1, float degrees = 0)
    {
        var area = ToDevice(x, y, w, h);
        if (image is null || area.IsEmpty)
            return;

        var target = new Quad(area);
        if (degrees != 0)
            target = target.Rotated(float.DegreesToRadians(degrees), (target.TopLeft + target.BottomRight) / 2);
        // The opacity travels in the top byte of the tint: 0.5 gives 0x80FFFFFF.
        Draw(image, new Rect(0, 0, image.w, image.h), target, Argb(0xFFFFFF, alpha));
    }

    /// <summary>
    /// LEFT and TOP move nothing, so an anchor of 0 means the top left corner. Halves are rounded
    /// down: a width of 15 with HCENTER moves 7 to the left.
    /// </summary>
    private static Rect Anchor(Rect area, int anchor) => area with
    {
        X = area.X - ((anchor & HCENTER) != 0 ? area.Width / 2 : 0) - ((anchor & RIGHT) != 0 ? area.Width : 0),
        Y = area.Y - ((anchor & VCENTER) != 0 ? area.Height / 2 : 0) - ((anchor & BOTTOM) != 0 ? area.Height : 0),
    };

    private static Quad Transform(Rect area, int transform) => transform switch
    {
        TRANS_MIRROR => new Quad(area).Mirrored(),
        TRANS_MIRROR_ROT180 => new Quad(area).Flipped(),
        TRANS_ROT180 => new Quad(area).Mirrored().Flipped(),
        TRANS_ROT90 => OnItsSide(area),
        TRANS_MIRROR_ROT90 => OnItsSide(area).Mirrored(),
        TRANS_MIRROR_ROT270 => OnItsSide(area).Flipped(),
        TRANS_ROT270 => OnItsSide(area).Mirrored().Flipped(),
        _ => new Quad(area),
    };

    /// <summary>
    /// Swaps the sides about the same centre before the turn. An area of 20 by 10 at (0, 0) has a
    /// shift of 5 and becomes 10 by 20 at (5, -5), still centred on (10, 5).
    /// </summary>
    private static Quad OnItsSide(Rect area)
    {
        int shift = (area.Width - area.Height) / 2;
        return new Quad(new Rect(area.X + shift, area.Y - shift, area.Height, area.Width)).QuarterTurned();
    }

    /// <summary>Where a part of a region lands, for a region that reaches beyond its image.</summary>
    private static Quad PartOf(in Quad target, Rect region, Rect part)
    {
        // These are steps of one image pixel along the target's own edges, so mirrored and turned
        // targets work too. For a region from -10 to 30 cut to 0 to 30, the corner moves 10 steps
        // and 30 of the 40 remain. The region is not empty here, as drawRegion has already
        // returned if nothing was left to draw.
        Vector2 right = (target.TopRight - target.TopLeft) / region.Width;
        Vector2 down = (target.BottomLeft - target.TopLeft) / region.Height;
        var corner = target.TopLeft + right * (part.X - region.X) + down * (part.Y - region.Y);
        return new Quad(corner, corner + right * part.Width, corner + right * part.Width + down * part.Height, corner + down * part.Height);
    }

    private void Draw(Image image, Rect source, in Quad target, uint tint)
    {
        // Skips only what lies wholly outside the clip; a target that crosses its edge is passed
        // on whole.
        if (target.Bounds.Overlaps(clip))
            renderer.Draw(image.texture, source, target, tint);
    }
}
