namespace Zorbel.Engine.Drawing;

/// <summary>
/// A picture that can be drawn. It holds no native resource, only the way to its pixels: the renderer uploads it when it is first drawn
/// and lets go of the upload when it has not been drawn for a while, so a texture that is dropped needs no disposal.
/// </summary>
public sealed class Texture
{
    private readonly Func<Bitmap?> readPixels;

    private Texture(string name, int width, int height, Func<Bitmap?> readPixels)
    {
        Name = name;
        Width = width;
        Height = height;
        this.readPixels = readPixels;
    }

    /// <summary>Where the picture came from, for diagnosis.</summary>
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether stretching blends neighbouring pixels, rather than keeping them sharp.</summary>
    public bool IsSmooth { get; private init; }

    /// <summary>Grows whenever the pixels change.</summary>
    internal int Revision { get; set; }

    public static Texture FromBitmap(string name, Bitmap bitmap, bool smooth = false) =>
        new(name, bitmap.Width, bitmap.Height, () => bitmap) { IsSmooth = smooth };

    /// <summary>A texture of PNG or JPEG bytes, which it keeps; null when they do not decode or a side is longer than allowed.</summary>
    public static Texture? FromBytes(string name, byte[] encoded, int longestSide = ImageCodec.LongestSide) =>
        ImageCodec.Decode(encoded, longestSide) is { } bitmap
            ? new Texture(name, bitmap.Width, bitmap.Height, () => ImageCodec.Decode(encoded, longestSide))
            : null;

    /// <summary>A texture of a PNG or JPEG file, decoded only when its pixels are needed; null when the file is no picture.</summary>
    public static Texture? FromFile(string name, string path, bool smooth = false)
    {
        byte[] encoded = File.ReadAllBytes(path);
        return ImageCodec.ReadSize(encoded) is var (width, height)
            ? new Texture(name, width, height, () => ImageCodec.Decode(encoded)) { IsSmooth = smooth }
            : null;
    }

    /// <summary>The pixels, which the caller must not change. A file that turns out to be damaged is transparent.</summary>
    public Bitmap ReadPixels() => readPixels() ?? new Bitmap(Width, Height);
}
