namespace Zorbel.World.Items;

/// <summary>A countdown on the world screen: the icon of a timed item effect, or a timed line of text.</summary>
internal sealed class ItemTime
{
    private const int CooldownBarIcon = 14;
    private const int BarWidth = 80;
    private const int Forever = -1;

    /// <summary>Notices that count in days are not shown.</summary>
    private const string DaysWord = "ngày";

    private long last;
    private string text = "";
    private string timeText = "";
    private string notice = "";

    /// <summary>The icon, which is also the entry's key.</summary>
    public int idIcon;

    public int minute, second;
    public bool isText;

    /// <summary>Whether it stays until the server removes it.</summary>
    public bool dontClear;

    /// <summary>The seconds it started with.</summary>
    public int time;

    /// <summary>The seconds left.</summary>
    public int coutTime;

    /// <summary>The share left, in per cent.</summary>
    public int per = 100;

    public ItemTime()
    {
    }

    public ItemTime(int idIcon, int s)
    {
        this.idIcon = idIcon;
        initTime(s, isText: false);
    }

    /// <summary>Whether it is drawn as a bar near the bottom of the screen.</summary>
    public bool isPaint_coolDownBar => idIcon == CooldownBarIcon;

    public static bool isExistItem(int id) => getItemById(id) is not null;

    public static ItemTime? getItemById(int id) => Find(Char.vItemTime, id);

    public static bool isExistMessage(int id) => getMessageById(id) is not null;

    public static ItemTime? getMessageById(int id) => Find(GameScr.textTime, id);

    public static int getItemTimeInSeconds(int idIcon) => getItemById(idIcon)?.coutTime ?? 0;

    /// <summary>Makes this a text notice; a time of -1 never runs out.</summary>
    public void initTimeText(int id, string text, int time)
    {
        this.text = text;
        idIcon = id;
        dontClear = time == Forever;
        initTime(time, isText: true);
    }

    public void initTime(int time, bool isText)
    {
        this.time = time;
        this.isText = isText;
        initTime(time);
    }

    /// <summary>Restarts the count, and leaves the starting time as it was.</summary>
    public void initTime(int time)
    {
        coutTime = time;
        (minute, second) = int.DivRem(time, 60);
        last = mSystem.currentTimeMillis();
        Describe();
    }

    public void update()
    {
        long now = mSystem.currentTimeMillis();
        if (now - last >= 1000)
        {
            last = now;
            CountOneSecond();
        }

        if (minute >= 0)
            return;
        if (!isText)
            Char.vItemTime.removeElement(this);
        else if (!dontClear)
            GameScr.textTime.removeElement(this);
    }

    public void paint(mGraphics g, int x, int y)
    {
        SmallImage.drawSmallImage(g, idIcon, x, y, 0, mGraphics.VCENTER | mGraphics.HCENTER);
        mFont.sans_7b_white.drawString(g, timeText, x, y + 15, mFont.CENTER, mFont.sans_7b_dark);
    }

    public void paintText(mGraphics g, int x, int y)
    {
        if (isPaint_coolDownBar)
            PaintBar(g, (GameCanvas.w - BarWidth) / 2, GameCanvas.h - 80);
        else if (!text.Contains(DaysWord))
            mFont.sans_7b_white.drawString(g, notice, x, y, mFont.LEFT, mFont.sans_7b_dark);
    }

    private static ItemTime? Find(MyVector<ItemTime> entries, int id)
    {
        foreach (var entry in entries)
        {
            if (entry.idIcon == id)
                return entry;
        }

        return null;
    }

    private void CountOneSecond()
    {
        coutTime--;
        if (--second <= 0)
        {
            second = 60;
            minute--;
        }

        if (time > 0)
            per = coutTime * 100 / time;
        Describe();
    }

    private void Describe()
    {
        timeText = dontClear || minute < 0 ? "" : minute > 0 ? $"{minute}'" : $"{second}s";
        notice = $"{text} {timeText}";
    }

    private void PaintBar(mGraphics g, int x, int y)
    {
        g.setColor(0x808080);
        g.fillRect(x, y, BarWidth, 2);
        if (per < 1)
            return;

        g.setColor(0xFFFFFF);
        g.fillRect(x, y, per * BarWidth / 100, 2);
    }
}
