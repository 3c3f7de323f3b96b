namespace Zorbel.Ui.Widgets;

/// <summary>A sign on the map, such as the label of an exit. Clicking it performs its command.</summary>
internal sealed class PopUp
{
    /// <summary>The colour that asks <see cref="paintPopUp"/> for the highlighted button frame.</summary>
    public const int Highlighted = 1;

    private const int LineHeight = 12;
    private const int LongestShortText = 9;

    /// <summary>The signs of the current map.</summary>
    public static readonly MyVector<PopUp> vPopups = new();

    public string[] says = [];
    public int sayWidth;

    /// <summary>The box, in map pixels.</summary>
    public int cx, cy, cw, ch;

    public bool isPaint = true;

    /// <summary>The player stands under it.</summary>
    public bool isHide;

    public Command? command;

    /// <summary>Ticks until a click takes effect; the sign is lit meanwhile.</summary>
    public int timeDelay;

    private string? text;

    public PopUp(string info, int x, int y) => updateXYWH(info, x, y);

    public static void loadBg() => PopUpFrame.Load();

    public static void addPopUp(PopUp p) => vPopups.addElement(p);

    public static void updateAll()
    {
        foreach (var sign in vPopups)
            sign.update();
    }

    public static void paintAll(mGraphics g)
    {
        foreach (var sign in vPopups)
            sign.paint(g);
    }

    /// <summary>Draws the frame of a pop-up: nine-part for a button, otherwise a rounded box filled with the colour.</summary>
    public static void paintPopUp(mGraphics g, int x, int y, int w, int h, int color, bool isButton)
    {
        if (isButton)
            PopUpFrame.PaintTiled(g, x, y, w, h, color == Highlighted);
        else
            PopUpFrame.PaintPlain(g, x, y, w, h, color);
    }

    /// <summary>Lays the text out with the middle of the box's bottom edge at (x, y), kept where the camera can see it.</summary>
    public void updateXYWH(string info, int x, int y)
    {
        if (info != text)
            Wrap(info);

        cx = x - cw / 2;

        // Exits are read before the map's width in pixels is renewed.
        int mapWidth = TileMap.tmw * TileMap.size;
        if (mapWidth - 2 * TileMap.size > cw)
            cx = int.Clamp(cx, TileMap.size, mapWidth - TileMap.size - cw);
        cy = int.Max(0, y - ch);
    }

    public bool Contains(int x, int y) => x >= cx && x <= cx + cw && y >= cy && y <= cy + ch;

    public void doClick(int timeDelay) => this.timeDelay = timeDelay;

    public void update()
    {
        var me = Char.myCharz();
        isHide = Contains(me.cx, me.cy);
        if (timeDelay > 0 && --timeDelay == 0)
            command?.performAction();
    }

    public void paint(mGraphics g)
    {
        if (!isPaint || isHide || says.Length == 0)
            return;

        bool clicked = timeDelay > 0;
        g.setColor(0xFFFFFF, (clicked ? 90 : 77) / 255f);
        g.fillRect(cx, cy, cw, ch);

        var font = clicked ? mFont.sans_7b_yellow : mFont.sans_7b_white;
        for (int i = 0; i < says.Length; i++)
            font.drawStringBorder(g, says[i], cx + cw / 2, cy + 5 + i * LineHeight, mFont.CENTER, mFont.sans_7b_dark);
    }

    private void Wrap(string info)
    {
        text = info;
        sayWidth = info.Length <= LongestShortText ? 60 : 100;
        says = mFont.sans_7b_dark.splitFontArray(info, sayWidth - 10);

        int widest = 0;
        foreach (string line in says)
            widest = int.Max(widest, mFont.sans_7b_dark.getWidth(line));
        cw = widest + 16;
        ch = says.Length * LineHeight + 10;
    }
}
