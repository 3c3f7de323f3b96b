using System.Numerics;

namespace Zorbel.Engine.Drawing;

/// <summary>Where the four corners of a picture land on the screen. Mirroring and rotation only move the corners.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public Quad(Rect area)
        : this(new(area.X, area.Y), new(area.Right, area.Y), new(area.Right, area.Bottom), new(area.X, area.Bottom))
    {
    }

    /// <summary>The smallest upright rectangle around the corners.</summary>
    public Rect Bounds
    {
        get
        {
            var low = Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomRight, BottomLeft));
            var high = Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomRight, BottomLeft));
            int left = (int)MathF.Floor(low.X);
            int top = (int)MathF.Floor(low.Y);
            return new Rect(left, top, (int)MathF.Ceiling(high.X) - left, (int)MathF.Ceiling(high.Y) - top);
        }
    }

    public Quad Mirrored() => new(TopRight, TopLeft, BottomLeft, BottomRight);

    public Quad Flipped() => new(BottomLeft, BottomRight, TopRight, TopLeft);

    /// <summary>The picture turned a quarter clockwise, to fill the same corners.</summary>
    public Quad QuarterTurned() => new(TopRight, BottomRight, BottomLeft, TopLeft);

    /// <summary>The quad turned clockwise about a point.</summary>
    public Quad Rotated(float radians, Vector2 pivot)
    {
        var turn = Matrix3x2.CreateRotation(radians, pivot);
        return new Quad(
            Vector2.Transform(TopLeft, turn),
            Vector2.Transform(TopRight, turn),
            Vector2.Transform(BottomRight, turn),
            Vector2.Transform(BottomLeft, turn));
    }
}
