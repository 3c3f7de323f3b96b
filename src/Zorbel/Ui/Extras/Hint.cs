namespace Zorbel.Ui.Extras;

/// <summary>The tutorial's hand, which taps on what to do next, and the arrow that stands in for it when that is off the screen.</summary>
internal static class Hint
{
    private const int TicksBetweenCues = 50;

    /// <summary>The quest has led the player to the planet map; after that, to closing it.</summary>
    public static bool isViewMap, isCloseMap;

    /// <summary>The quest has led the player to the potential points.</summary>
    public static bool isViewPotential;

    private static bool activeClick;
    private static int t;

    public static HintTarget? Target { get; private set; }

    /// <summary>The hand is down on its target: once for a single tap, twice for a double one.</summary>
    private static bool paintFlare => activeClick && (Target?.IsDoubleTap == true ? t is 2 or 3 or 6 or 7 : t is 1 or 2);

    public static bool isOnTask(int taskId, int index) => Char.myCharz().taskMaint is { } task && task.taskId == taskId && task.index == index;

    public static void update()
    {
        Target = HintChooser.hint();
        if (Target is not { } target)
            return;

        t++;
        if (!activeClick)
        {
            if (t >= TicksBetweenCues)
                (activeClick, t) = (true, 0);
        }
        else if (t >= (target.IsDoubleTap ? 10 : 3))
        {
            (activeClick, t) = (false, 0);
        }
        else if (t == 2 && target is { IsDoubleTap: true, ShowsHand: true })
        {
            GameScr.startFlyText(mResources.press_twice, target.X, target.Y + 10, 0, 20, mFont.MISS_ME);
        }
    }

    public static void paint(mGraphics g)
    {
        if (Target is not { } target || (GameCanvas.menu.showMenu && !GameCanvas.panel.isShow))
            return;

        GameCanvas.resetTrans(g);
        var (x, y) = target.IsInWorld ? (target.X - GameScr.cmx, target.Y - GameScr.cmy) : (target.X, target.Y);
        if (target.IsInWorld)
            paintArrowPointToHint(g, x, y);
        if (!target.ShowsHand || !isPaintz())
            return;

        if (paintFlare)
        {
            g.drawImage(ItemMap.imageFlare, x, y, mGraphics.HCENTER | mGraphics.VCENTER);
            (x, y) = (x + (target.IsMirrored ? -4 : 4), y - 4);
        }
        g.drawRegion(Panel.imgBantay, 0, 0, 14, 16, target.IsMirrored ? mGraphics.TRANS_MIRROR : 0, x, y, 0);
    }

    /// <summary>False while the panel shows something other than what the hand would point at.</summary>
    private static bool isPaintz()
    {
        var panel = GameCanvas.panel;
        if (!panel.isShow)
            return true;
        return panel.currentTabIndex == 0 ? !(isOnTask(0, 3) && panel.cmy is < 0 or > 30) : !isOnTask(2, 0);
    }

    private static void paintArrowPointToHint(mGraphics g, int x, int y)
    {
        const int Inset = 10;
        if (Res.inRect(0, 0, GameScr.gW, GameScr.gH, x, y) || GameCanvas.gameTick % 20 < 5)
            return;

        var transform = x < 0 ? mGraphics.TRANS_MIRROR : x > GameScr.gW ? 0 : y < 0 ? mGraphics.TRANS_ROT270 : mGraphics.TRANS_ROT90;
        g.drawRegion(
            GameScr.arrow, 0, 0, 13, 16, transform,
            int.Clamp(x, Inset, GameScr.gW - Inset), int.Clamp(y, Inset, GameScr.gH - Inset), mGraphics.HCENTER | mGraphics.VCENTER);
    }
}
