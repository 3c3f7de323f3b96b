/*
 * Derives edges and centre from a corner and size, and hands the same four numbers to hit tests,
 * clipping and fills.
 */
namespace Zorbel.Ui.Widgets;

/// <summary>A rectangle of the canvas.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>
    /// Integer division drops the half pixel: X 10, Width 5 gives 12.
    /// </summary>
    public int CenterX => X + Width / 2;

    public int CenterY => Y + Height / 2;

    public bool Contains(int x, int y) => Res.inRect(X, Y, Width, Height, x, y);

    public void Clip(mGraphics g) => g.setClip(X, Y, Width, Height);

    public void Fill(mGraphics g, int color)
    {
        g.setColor(color);
        g.fillRect(X, Y, Width, Height);
    }
}
