using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay.Kit;

/// <summary>A window in the middle of the dimmed screen. Its layout is a set of rectangles that painting and tapping both use.</summary>
/// <param name="size">The full size, which shrinks on a screen that would leave less than <paramref name="margin"/> around it.</param>
/// <param name="veil">The opacity of the black over the world.</param>
internal abstract class ModalWindow((int Width, int Height) size, (int Across, int Down) margin, float veil)
{
    public bool IsOpen { get; private set; }

    protected int W => int.Min(GameCanvas.w - margin.Across, size.Width);

    protected int H => int.Min(GameCanvas.h - margin.Down, size.Height);

    protected int X => (GameCanvas.w - W) / 2;

    protected int Y => (GameCanvas.h - H) / 2;

    protected Rect Frame => new(X, Y, W, H);

    /// <summary>Somewhat larger than the close button that is drawn in it.</summary>
    protected abstract Rect CloseArea { get; }

    protected virtual bool ClosesOnTapOutside => true;

    public virtual void Open() => IsOpen = true;

    public virtual void Close() => IsOpen = false;

    public void Paint(mGraphics g)
    {
        g.Fill(new Rect(0, 0, GameCanvas.w, GameCanvas.h), 0x000000, veil);
        PaintWindow(g);
    }

    /// <summary>The pointer has been released, wherever on the screen.</summary>
    public void Tap()
    {
        if (CloseArea.IsHit || (ClosesOnTapOutside && !Frame.IsHit))
            Close();
        else
            TapControl();
    }

    /// <summary>A rectangle measured from the window's top-left corner.</summary>
    protected Rect At(int x, int y, int width, int height) => new(X + x, Y + y, width, height);

    protected abstract void PaintWindow(mGraphics g);

    protected abstract void TapControl();
}
