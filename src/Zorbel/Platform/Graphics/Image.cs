using Zorbel.Engine.Drawing;

namespace Zorbel.Platform.Graphics;

/// <summary>A picture at the zoom level's resolution. One that is no longer needed is simply dropped.</summary>
internal sealed class Image(Texture texture)
{
    private const uint Opaque = 0xFF000000;

    public Texture texture { get; } = texture;

    /// <summary>The width in texture pixels.</summary>
    public int w => texture.Width;

    /// <summary>The height in texture pixels.</summary>
    public int h => texture.Height;

    /// <summary>Decodes PNG or JPEG bytes, which the image keeps; null when they are no picture or a side is longer than allowed.</summary>
    public static Image? createImage(byte[]? bytes, string name = "downloaded", int longestSide = ImageCodec.LongestSide)
    {
        if (bytes is not null && Texture.FromBytes(name, bytes, longestSide) is { } texture)
            return new Image(texture);

        Cout.LogError("Create Image from byte array fail");
        return null;
    }

    public static Image? createImage(byte[]? bytes, int offset, int length) =>
        bytes is null || offset < 0 || length < 0 || length > bytes.Length - offset ? null : createImage(bytes[offset..(offset + length)]);

    /// <summary>A transparent image of so many texture pixels.</summary>
    public static Image createImage(int w, int h) => new(Texture.FromBitmap("blank", new Bitmap(w, h)));

    /// <summary>An opaque image of 0xRRGGBB values, the bottom row first.</summary>
    public static Image createRGBImage(int[] rgb, int w, int h)
    {
        var bitmap = new Bitmap(w, h);
        for (int i = 0; i < w * h; i++)
            bitmap[i % w, h - 1 - i / w] = (uint)rgb[i] | Opaque;
        return new Image(Texture.FromBitmap("generated", bitmap));
    }

    public static int getImageWidth(Image? image) => image?.getWidth() ?? 0;

    public static int getImageHeight(Image? image) => image?.getHeight() ?? 0;

    /// <summary>The width in game pixels.</summary>
    public int getWidth() => w / mGraphics.zoomLevel;

    /// <summary>The height in game pixels.</summary>
    public int getHeight() => h / mGraphics.zoomLevel;

    /// <summary>The 0xRRGGBB colour of one texture pixel, counted from the top left and held inside the image. It decodes the image.</summary>
    public int getRGB(int x, int y) => (int)(texture.ReadPixels()[int.Clamp(x, 0, w - 1), int.Clamp(y, 0, h - 1)] & ~Opaque);

    public byte[] ToPng() => ImageCodec.EncodePng(texture.ReadPixels());

    /// <summary>A copy whose colours have moved toward <paramref name="rgb"/> by the fraction <paramref name="level"/>.</summary>
    public Image Tinted(float level, int rgb)
    {
        uint[] plain = texture.ReadPixels().Pixels;
        var tinted = new Bitmap(w, h);
        for (int i = 0; i < plain.Length; i++)
        {
            uint pixel = plain[i];
            uint alpha = pixel & Opaque;
            tinted.Pixels[i] = alpha == 0 ? pixel : alpha | Channel(pixel, 16) | Channel(pixel, 8) | Channel(pixel, 0);
        }

        return new Image(Texture.FromBitmap(texture.Name, tinted));

        uint Channel(uint pixel, int shift) =>
            (uint)byte.CreateSaturating(MathF.Round(float.Lerp((byte)(pixel >> shift), (byte)(rgb >> shift), level))) << shift;
    }
}
