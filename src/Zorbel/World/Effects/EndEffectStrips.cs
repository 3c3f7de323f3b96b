namespace Zorbel.World.Effects;

/// <summary>The packaged strips "/e/e_N.png" of the end effects. Frames are stacked.</summary>
internal static class EndEffectStrips
{
    /// <summary>Three banners (lose, win, draw) of 2 frames of 120 × 56.</summary>
    public const int FirstBanner = 4;

    /// <summary>A ball of light: 4 frames of 48 × 48.</summary>
    public const int Glow = 7;

    /// <summary>Pieces of stone and of ice: 4 frames of 12 × 12 each.</summary>
    public const int Rock = 8, Ice = 9;

    /// <summary>A star: 4 frames of 16 × 16.</summary>
    public const int Spark = 10;

    /// <summary>A length of beam that tiles sideways: 4 frames of 32 × 32.</summary>
    public const int Beam = 11;

    public static FrameImage? Frames(int id) =>
        GameCanvas.loadImage($"/e/e_{id}.png") is { } image ? FrameImage.OfStrip(image, id < Glow ? 2 : 4) : null;

    /// <summary>Draws a strip's frame centred, counting round as often as needed.</summary>
    public static void Paint(mGraphics g, FrameImage? strip, int frame, int x, int y, int dir = 1) =>
        strip?.drawFrame(frame % strip.nFrame, x, y, dir == 1 ? 0 : mGraphics.TRANS_MIRROR, StaticObj.VCENTER_HCENTER, g);
}
