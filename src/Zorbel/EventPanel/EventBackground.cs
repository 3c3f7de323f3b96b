using Zorbel.Automation.Overlay.Kit;
using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel;

/// <summary>The back of an event window: its picture or, without one, a dark box with a title.</summary>
internal sealed class EventBackground(Image? picture, string title)
{
    private readonly Skin skin = new(picture, 0x0D1322, 0xE0B44C);

    public bool HasPicture => picture is not null;

    /// <summary>The font for text that stands directly on a light picture, or on the dark box.</summary>
    public mFont Ink => HasPicture ? mFont.sans_7b_dark : mFont.sans_7b_white;

    public void Paint(mGraphics g, Rect frame)
    {
        skin.Paint(g, frame);
        if (HasPicture)
            return;

        g.Fill(frame.Grown(-1) with { Height = 20 }, 0x1B2845);
        mFont.sans_7b_yellow.drawString(g, title, frame.MiddleX, frame.Y + 4, mFont.CENTER);
    }
}
