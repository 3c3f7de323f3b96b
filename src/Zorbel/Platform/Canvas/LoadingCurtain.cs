namespace Zorbel.Platform.Canvas;

/// <summary>The black "please wait" screen of a login or a map change, and the watchdog that breaks a stuck one.</summary>
internal static class LoadingCurtain
{
    private const int StuckAfter = 30_000;

    private static readonly CachedText<int> Caption = new();

    public static bool IsUp => Char.isLoadingMap || LoginScr.isContinueToLogin || ServerListScreen.waitToLogin || ServerListScreen.isWait;

    /// <summary>Character choice and the server list (after a move that the server orders) wait for a login too: left alone,
    /// a silent server would keep their curtain up for good. A server list that counts down to its own login is left to it.</summary>
    private static bool AwaitsLogin => GameCanvas.currentScreen switch
    {
        LoginScr or ChooseCharScr => true,
        ServerListScreen => !ServerListScreen.waitToLogin,
        _ => false,
    };

    public static void Update()
    {
        if (!IsUp)
            return;

        // The dialog lies under the curtain, where it keeps input away from the screen.
        if (LoginScr.timeLogin <= 0)
            GameCanvas.startWaitDlg();

        var now = mSystem.currentTimeMillis();
        if (now <= GameCanvas.timeBreakLoading)
            return;

        GameCanvas.timeBreakLoading = now + StuckAfter;
        if (GameCanvas.currentScreen is GameScr world)
            world.switchToMe();
        else if (AwaitsLogin)
            GameCanvas.instance.resetToLoginScrz();
    }

    public static void Paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        g.setColor(0);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
        g.drawImage(AutomationHooks.Logo, GameCanvas.hw, GameCanvas.hh - 24, mGraphics.BOTTOM | mGraphics.HCENTER);
        GameCanvas.paintWaitSpinner(GameCanvas.hw, GameCanvas.hh + 24, g);
        var caption = Caption.Get(LoginScr.timeLogin, static left => mResources.PLEASEWAIT + (left > 0 ? $" {left}s" : ""));
        mFont.sans_7b_white.drawString(g, caption, GameCanvas.hw, GameCanvas.hh, mFont.CENTER);
    }
}
