namespace Zorbel.Engine.Drawing;

/// <summary>A picture in memory: 0xAARRGGBB pixels with straight alpha, row by row from the top.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = new uint[checked(width * height)];

    public ref uint this[int x, int y] => ref Pixels[y * Width + x];
}
