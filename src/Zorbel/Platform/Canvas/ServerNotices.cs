namespace Zorbel.Platform.Canvas;

/// <summary>Slides the server's notices across the world screen, one at a time, and holds each for a moment.
/// A return to the start screens keeps them: they wait for the next time the world is shown.</summary>
internal static class ServerNotices
{
    private const int Margin = 60;
    private const int Speed = 2;
    private const int HoldTicks = 150;

    private static int _x;
    private static int _ticksHeld;

    /// <summary>The notice being shown.</summary>
    public static string? thongBaoTest { get; private set; }

    public static void Update()
    {
        if (thongBaoTest is null && GameCanvas.messageServer.Count > 0)
        {
            (thongBaoTest, _x, _ticksHeld) = (GameCanvas.messageServer.firstElement(), GameCanvas.w - Margin, 0);
            GameCanvas.messageServer.removeElementAt(0);
        }

        if (thongBaoTest is null || GameCanvas.currentScreen is not GameScr)
            return;

        if (!HasArrived)
            _x -= Speed;
        if (HasArrived && ++_ticksHeld > HoldTicks)
            thongBaoTest = null;
    }

    public static void Paint(mGraphics g)
    {
        if (thongBaoTest is not { } notice || GameCanvas.currentScreen is not GameScr)
            return;

        var y = GameCanvas.h / 4;
        g.setClip(Margin, y, GameCanvas.w - (2 * Margin), mFont.sans_7_yellow.getHeight() + 2);
        mFont.sans_7_grey.drawString(g, notice, _x, y + 1, mFont.LEFT);
        mFont.sans_7_yellow.drawString(g, notice, _x, y, mFont.LEFT);
        GameCanvas.resetTrans(g);
    }

    private static bool HasArrived => _x - mGraphics.getImageWidth(Panel.imgNew) <= Margin;
}
