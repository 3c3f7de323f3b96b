/*
 * Keeps announcements in a queue whose head is the text on screen. Update shifts the head 2 pixels
 * left per call and drops it once its whole width is past the left edge. StartNext must follow
 * each change of head: it measures the new text and places it at the right edge, or ends the
 * fireworks when none waits.
 */
namespace Zorbel.World.Screen.Hud;

/// <summary>The server's announcements, which scroll along the bottom edge one after the other.</summary>
internal sealed class AnnouncementBanner(GameScr world)
{
    private readonly Queue<string> waiting = new();
    private int x, width;

    public string? Current => waiting.TryPeek(out var text) ? text : null;

    public void Add(string text)
    {
        if (text.StartsWith('!'))
        {
            text = text[1..];
            world.isFireWorks = true;
        }

        // The mark is already cut off here, so "!BOSS" passes this test as "BOSS" does.
        if (text.StartsWith("BOSS", StringComparison.OrdinalIgnoreCase))
            AutomationHooks.OnBossNotice(text);

        waiting.Enqueue(text);
        if (waiting.Count == 1)
            StartNext();
    }

    public void Clear()
    {
        waiting.Clear();
        StartNext();
    }

    public void Update()
    {
        if (Current is null || (x -= 2) >= -width)
            return;

        waiting.Dequeue();
        StartNext();
    }

    public void Paint(mGraphics g)
    {
        if (Current is not { } text || !GameScr.isPaintChatVip)
            return;

        g.fillTrans(0, GameCanvas.h - 13, GameCanvas.w, 15);
        mFont.sans_7b_yellow.drawString(g, text, x, GameCanvas.h - 13, mFont.LEFT, mFont.sans_7b_dark);
    }

    private void StartNext()
    {
        if (Current is { } text)
            (x, width) = (GameCanvas.w, mFont.sans_7b_yellow.getWidth(text));
        else
            world.isFireWorks = false;
    }
}
