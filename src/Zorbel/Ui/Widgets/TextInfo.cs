namespace Zorbel.Ui.Widgets;

/// <summary>A one-line marquee: a text too wide for its box rests, runs out to the left and comes back from the right.</summary>
internal sealed class TextInfo
{
    private const int PauseTicks = 50;

    private readonly string text;
    private readonly mFont font;
    private readonly int textWidth;
    private readonly int boxWidth;
    private int dx;
    private int paused;

    public TextInfo(string text, mFont font, int boxWidth)
    {
        this.text = text;
        this.font = font;
        this.boxWidth = boxWidth;
        textWidth = font.getWidth(text);
    }

    private bool Fits => textWidth <= boxWidth;

    public void update()
    {
        if (Fits)
            return;

        if (dx < 0)
        {
            dx /= 2;
        }
        else if (paused < PauseTicks)
        {
            paused++;
        }
        else if (++dx >= textWidth)
        {
            dx = 30 - boxWidth;
            paused = 0;
        }
    }

    public void paint(mGraphics g, int x, int y, int h)
    {
        if (Fits)
        {
            font.drawString(g, text, x + boxWidth / 2, y, mFont.CENTER);
            return;
        }

        // Accents rise above the top of the line.
        g.setClip(x, y - 2, boxWidth, h + 2);
        font.drawString(g, text, x - dx, y, mFont.LEFT);
        g.setClip(-g.getTranslateX(), -g.getTranslateY(), GameCanvas.w, GameCanvas.h);
    }
}
