using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay.Kit;

/// <summary>The look of a box or a button: a stretched picture or, without one, a flat fill. Captions are white unless a font is given.</summary>
internal sealed record Skin(Image? Picture, int Fill, int? Outline = null, mFont? Font = null)
{
    private const int LineHeight = 11;

    public static Skin Flat(int fill, int? outline = null, mFont? font = null) => new(null, fill, outline, font);

    public void Paint(mGraphics g, Rect box)
    {
        if (Picture is not null)
        {
            g.Stretch(Picture, box);
            return;
        }

        g.Fill(box, Fill);
        if (Outline is { } outline)
            g.Outline(box, outline);
    }

    /// <param name="captionY">Where the caption's top stands, when it is not to be centred upright.</param>
    public void PaintButton(mGraphics g, Rect box, ReadOnlySpan<char> caption, int? captionY = null)
    {
        Paint(g, box);
        PaintCaption(g, box, caption, captionY);
    }

    /// <summary>For a picture that speaks for itself: only the flat fill is lettered.</summary>
    public void PaintIcon(mGraphics g, Rect box, string letters)
    {
        Paint(g, box);
        if (Picture is null)
            PaintCaption(g, box, letters);
    }

    public void PaintCaption(mGraphics g, Rect box, ReadOnlySpan<char> caption, int? captionY = null) =>
        (Font ?? mFont.sans_7b_white).drawString(g, caption, box.MiddleX, captionY ?? box.Y + (box.Height - LineHeight) / 2, mFont.CENTER);
}
