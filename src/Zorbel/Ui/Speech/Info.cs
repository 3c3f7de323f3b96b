namespace Zorbel.Ui.Speech;

/// <summary>A speech bubble and the queue of texts that wait for it.</summary>
internal sealed class Info
{
    /// <summary>The kinds of text: shown for a time that suits its length; unseen and lasting; counted down in seconds.</summary>
    public const int Ordinary = 0, Placeholder = 1, Timed = 3;

    public const int MaxWaiting = 10;
    public const int sayWidth = 100;

    private const int MinTicks = 70;
    private const int BarTrack = 0x442211, BarFill = 0x00AAEE;

    /// <summary>The bubble's pointer, 9 × 8.</summary>
    private static readonly Lazy<Image?> gocnhon = new(static () => GameCanvas.loadImage("/mainImage/myTexture2dgocnhon.png"));

    /// <summary>The queue, whose first item is the one shown.</summary>
    public readonly MyVector<InfoItem> infoWaitToShow = new();

    /// <summary>The box, relative to the point that the bubble is painted at.</summary>
    public int X, Y, W, H;

    /// <summary>Ticks for which the first item has been shown.</summary>
    public int time;

    private MarkedLine[] lines = [];
    private TextInfo? marquee;

    /// <summary>The item shown.</summary>
    public InfoItem? info { get; private set; }

    /// <summary>Its wrapped lines.</summary>
    public string[]? says { get; private set; }

    public bool isEmpty() => infoWaitToShow.Count == 0;

    public void addInfo(string s, int Type, Char? cInfo, bool isChatServer)
    {
        var item = CreateItem(s, Type);
        if (cInfo is not null)
        {
            item.charInfo = cInfo;
            item.isChatServer = isChatServer;
            GameCanvas.panel.addChatMessage(item);
            if (!Panel.isViewChatServer)
                return;
        }

        if (infoWaitToShow.Count > MaxWaiting)
            Drop(1);
        infoWaitToShow.addElement(item);
        ShowFirst();
    }

    public void hide() => Drop(infoWaitToShow.Count);

    /// <summary>Removes the oldest items and shows the next.</summary>
    public void Drop(int count)
    {
        for (int i = 0; i < count; i++)
            infoWaitToShow.removeElementAt(0);
        ShowFirst();
    }

    public void DropPlaceholders()
    {
        for (int i = infoWaitToShow.Count - 1; i >= 0; i--)
        {
            if (infoWaitToShow[i].IsPlaceholder)
                infoWaitToShow.removeElementAt(i);
        }
        ShowFirst();
    }

    /// <summary>One tick of a character's bubble: each text gives way to the next when its time is up.</summary>
    public void update()
    {
        if (info is { IsTimed: false } && ++time >= info.speed)
            Drop(1);
    }

    /// <summary>One tick of a timed line; true once it has run out.</summary>
    public bool CountDown(InfoItem item)
    {
        marquee?.update();
        long now = mSystem.currentTimeMillis();
        if (now - item.last >= 1000)
        {
            item.last = now;
            item.timeCount--;
        }
        return item.timeCount <= 0;
    }

    /// <summary>Draws the bubble above the point (x, y), its pointer on the side that <paramref name="dir"/> gives.</summary>
    public void paint(mGraphics g, int x, int y, int dir)
    {
        if (info is null || info.IsPlaceholder)
            return;

        if (info.charInfo is { } sender)
            PaintChatLine(g, x + X, y + Y, info, sender);
        else
            PaintBubble(g, x, y, dir);
    }

    private static InfoItem CreateItem(string text, int kind)
    {
        int seconds = int.Clamp(text.Length, 15, 100);
        return kind switch
        {
            Ordinary => new InfoItem(text) { speed = int.Max(MinTicks, text.Length) },
            Placeholder => new InfoItem(text) { speed = 10_000_000, IsPlaceholder = true },
            Timed => new InfoItem(text) { speed = 300, last = mSystem.currentTimeMillis(), timeCount = seconds, maxTime = seconds },
            _ => new InfoItem(text) { speed = MinTicks },
        };
    }

    private void ShowFirst()
    {
        var first = infoWaitToShow.elementAt(0);
        if (first == info)
            return;

        info = first;
        time = 0;
        if (first is null)
        {
            says = null;
            return;
        }

        bool hasSender = first.charInfo is not null;
        says = hasSender ? [first.s] : mFont.sans_7.splitFontArray(first.s, sayWidth - 10);
        lines = MarkedLine.Parse(says);
        X = -sayWidth / 2 - 1;
        Y = -MarkedLine.Height * says.Length - 23;
        W = sayWidth + (hasSender ? 32 : 2);
        H = MarkedLine.Height * says.Length + (hasSender ? 18 : 13);
        marquee = hasSender ? new TextInfo(lines[0].Text, mFont.sans_7_whiteSmall, W - 16) : null;
    }

    private void PaintBubble(mGraphics g, int x, int y, int dir)
    {
        PopUp.paintPopUp(g, x + X, y + Y, W, H, 0xFFFFFF, isButton: false);
        var (transform, pointerX) = dir == 1 ? (Sprite.TRANS_NONE, x - 18) : (Sprite.TRANS_MIRROR, x + 17);
        g.drawRegion(gocnhon.Value, 0, 0, 9, 8, transform, pointerX, y - 11, StaticObj.TOP_CENTER);

        for (int i = 0; i < lines.Length; i++)
            lines[i].Font.drawString(g, lines[i].Text, x, y + Y + 6 + i * MarkedLine.Height, mFont.CENTER);
    }

    private void PaintChatLine(mGraphics g, int x, int y, InfoItem item, Char sender)
    {
        int padding = mGraphics.zoomLevel > 1 ? 5 : 0;
        mSystem.paintPopUp2(g, x - 23, y - padding, W + 15, H + 2 * padding);

        // Client type 1 draws the countdown bar three pixels wider.
        int barY = y + H + padding, barWidth = W + (mSystem.clientType == 1 ? 28 : 25);
        g.setColor(BarTrack);
        g.fillRect(x - 23, barY, barWidth, 2);
        if (item.timeCount <= 0)
            return;
        g.setColor(BarFill);
        g.fillRect(x - 23, barY, barWidth * item.timeCount / item.maxTime, 2);

        sender.paintHead(g, x + 5, y + H / 2, 0);
        var nameFont = item.isChatServer ? mFont.sans_7b_yellowSmall2 : mFont.sans_7b_greenSmall;
        nameFont.drawString(g, sender.cName, x + 12, y + 3, mFont.LEFT);
        marquee?.paint(g, x + 14, y + H / 2 + 2, H / 2);
    }
}
