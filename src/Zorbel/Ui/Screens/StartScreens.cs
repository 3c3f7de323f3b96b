namespace Zorbel.Ui.Screens;

/// <summary>What the screens before the game have in common: the drifting sky, the logo and the corner texts.</summary>
internal static class StartScreens
{
    private const int CameraStartX = 100, CameraY = 200;
    private const int DesktopClientType = 4;

    public static string VersionText { get; } = "v" + GameMidlet.VERSION;

    public static void ResetCamera()
    {
        GameScr.loadCamera(true, -1, -1);
        (GameScr.cmx, GameScr.cmy) = (CameraStartX, CameraY);
    }

    /// <summary>Loads one of the skies that suit a start screen, picked by the clock.</summary>
    public static void ShowAnySky()
    {
        var sky = (int)(mSystem.currentTimeMillis() % 9);
        TileMap.bgID = sky is 5 or 6 ? 4 : sky;
        ResetCamera();
        GameCanvas.loadBG(TileMap.bgID);
    }

    public static void DriftSky()
    {
        if (++GameScr.cmx > 3 * GameCanvas.w + CameraStartX)
            GameScr.cmx = CameraStartX;
    }

    public static void UpdateEffects()
    {
        foreach (var effect in Effect2.vEffect2)
            effect.update();
    }

    public static void PerformIfClicked(Command? command)
    {
        if (command is not null && command.isPointerPressInside())
            command.performAction();
    }

    /// <summary>A click in the top right corner opens the support page.</summary>
    public static void ServeHotline()
    {
        var clicked = GameCanvas.isPointerClick && GameCanvas.isPointerJustRelease;
        if (!clicked || !GameCanvas.isPointerHoldIn(GameCanvas.w - 75, 8, mScreen.cmdW, mScreen.cmdH))
            return;

        GameCanvas.clearAllPointerEvent();
        if (mSystem.clientType == DesktopClientType)
            mSystem.callHotlinePC();
    }

    public static void Fill(mGraphics g, int color)
    {
        g.setColor(color);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
    }

    public static void PaintLogo(mGraphics g, int y) => g.drawImage(AutomationHooks.Logo, GameCanvas.hw, y, StaticObj.VCENTER_HCENTER);

    public static void PaintCornerText(mGraphics g, string text, int y) =>
        mFont.sans_7_white.drawString(g, text, GameCanvas.w - 2, y, mFont.RIGHT, mFont.sans_7_grey);
}
