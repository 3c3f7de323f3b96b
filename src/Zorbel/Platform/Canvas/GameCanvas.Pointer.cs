namespace Zorbel.Platform.Canvas;

internal sealed partial class GameCanvas
{
    /// <summary>How far the pointer may stray from where it went down and still click.</summary>
    private const int ClickSlack = 9;

    public static bool isPointerDown, isPointerClick, isPointerJustRelease, isPointerJustDown;

    /// <summary>Where the pointer is while pressed, in game pixels.</summary>
    public static int px, py;

    /// <summary>Where the pointer went down.</summary>
    public static int pxFirst, pyFirst;

    /// <summary>The point that a drag is measured from.</summary>
    public static int pxLast, pyLast;

    /// <summary>Where the mouse hovers.</summary>
    public static int pxMouse, pyMouse;

    /// <summary>Wheel notches turned since the last tick; positive is up.</summary>
    public static int pXYScrollMouse;

    public static void pointerPressed(int x, int y)
    {
        isPointerJustDown = isPointerDown = isPointerClick = true;
        isPointerJustRelease = false;
        px = pxFirst = pxLast = x;
        py = pyFirst = pyLast = y;
        lastTimePress = mSystem.currentTimeMillis();
    }

    public static void pointerDragged(int x, int y)
    {
        if (Math.abs(x - pxLast) > ClickSlack || Math.abs(y - pyLast) > ClickSlack)
        {
            isPointerDown = true;
            isPointerClick = false;
        }
        (px, py) = (x, y);
    }

    public static void pointerReleased(int x, int y)
    {
        isPointerDown = false;
        isPointerJustRelease = true;
        mScreen.keyTouch = -1;
        (px, py) = (x, y);
    }

    public static void pointerMouse(int x, int y) => (pxMouse, pyMouse) = (x, y);

    public static void scrollMouse(int notches)
    {
        pXYScrollMouse = notches;
        if (panel.isShow)
            panel.updateScroolMouse(notches);
    }

    public static bool isMouseFocus(int x, int y, int w, int h) => Res.inRect(x, y, w, h, pxMouse, pyMouse);

    /// <summary>The pointer is down or just released inside the rectangle, edges included.</summary>
    public static bool isPointer(int x, int y, int w, int h) => (isPointerDown || isPointerJustRelease) && Res.inRect(x, y, w, h, px, py);

    /// <inheritdoc cref="isPointer"/>
    public static bool isPointerHoldIn(int x, int y, int w, int h) => isPointer(x, y, w, h);

    /// <summary>A click, not a drag, has just ended inside the rectangle.</summary>
    public static bool IsClickIn(int x, int y, int w, int h) => isPointerClick && isPointerJustRelease && isPointer(x, y, w, h);

    public static void clearAllPointerEvent()
    {
        isPointerClick = isPointerJustRelease = isPointerDown = isPointerJustDown = false;
        GameScr.gI().lastSingleClick = 0;
        GameScr.gI().isPointerDowning = false;
    }
}
