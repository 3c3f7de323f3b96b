/*
 * Gives Rect and mGraphics extension members, so that the panels can pass whole boxes about
 * instead of four numbers. Hit tests read GameCanvas.px and py at the moment of the call, so they
 * concern the pointer as it is now. FirstHit takes the same index-to-box function that a panel
 * paints with, and turns a tap back into an index.
 */
using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay.Kit;

/// <summary>Measuring, hitting and drawing the rectangles of a layout.</summary>
internal static class Boxes
{
    extension(Rect box)
    {
        public int MiddleX => box.X + box.Width / 2;

        public int MiddleY => box.Y + box.Height / 2;

        /// <summary>The pointer is inside, edges included.</summary>
        public bool IsHit => Res.inRect(box.X, box.Y, box.Width, box.Height, GameCanvas.px, GameCanvas.py);

        // The size grows by twice the margin because both sides move: a 20 by 20 box at (10, 10)
        // grown by 2 becomes 24 by 24 at (8, 8).
        public Rect Grown(int margin) => new(box.X - margin, box.Y - margin, box.Width + 2 * margin, box.Height + 2 * margin);
    }

    extension(mGraphics g)
    {
        public void Fill(Rect box, int rgb, float alpha = 1)
        {
            g.setColor(rgb, alpha);
            g.fillRect(box.X, box.Y, box.Width, box.Height);
        }

        public void Outline(Rect box, int rgb)
        {
            g.setColor(rgb);
            g.drawRect(box.X, box.Y, box.Width, box.Height);
        }

        public void Stretch(Image? picture, Rect box) => g.DrawStretched(picture, box.X, box.Y, box.Width, box.Height);

        // Only the centre of the box is used. Its size is not passed on, so the icon isn't scaled
        // to fit.
        public void ItemIcon(int iconId, Rect box) =>
            SmallImage.drawSmallImage(g, iconId, box.MiddleX, box.MiddleY, mGraphics.TRANS_NONE, mGraphics.HCENTER | mGraphics.VCENTER);
    }

    /// <summary>The first of so many numbered boxes that the pointer is in.</summary>
    public static int? FirstHit(int count, Func<int, Rect> boxOf)
    {
        // The lowest index wins where boxes overlap, and a count of zero gives null.
        for (var i = 0; i < count; i++)
        {
            if (boxOf(i).IsHit)
                return i;
        }
        return null;
    }
}
