namespace Zorbel.Engine.Drawing;

/// <summary>A rectangle of whole pixels; its right and bottom edges lie outside it.</summary>
public readonly record struct Rect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public Rect Intersect(Rect other)
    {
        int left = int.Max(X, other.X);
        int top = int.Max(Y, other.Y);
        return new Rect(left, top, int.Min(Right, other.Right) - left, int.Min(Bottom, other.Bottom) - top);
    }

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;
}
