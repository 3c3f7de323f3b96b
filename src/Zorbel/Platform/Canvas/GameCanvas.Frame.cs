/*
 * Runs one logic tick in update and draws one frame in paint, each behind a guard. A tick advances
 * the counters, updates the topmost widget and the screen, then handles a pending return to the
 * start screen, connection events and notices. Drawing goes from back to front, so later layers
 * cover earlier ones. Both read the same static state, such as currentScreen, currentDialog, panel
 * and menu.
 */
namespace Zorbel.Platform.Canvas;

internal sealed partial class GameCanvas
{
    private const int LastGameTick = 10_000;
    private const int LoginIdleTime = 20_000;

    private static long timeTickEff1, timeTickEff2;

    /// <summary>One logic tick. An error skips the rest of this tick only.</summary>
    public void update()
    {
        Guard.Run("tick", this, static canvas => canvas.Tick());

        // Whoever wanted these has had a tick to see them.
        keyAsciiPress = 0;
        pXYScrollMouse = 0;
    }

    public void paint(mGraphics g)
    {
        Guard.Run("paint", g, PaintLayers);
        // Outside the guard, so a layer that failed halfway leaves no shifted origin behind for
        // the next frame.
        resetTrans(g);
    }

    private void Tick()
    {
        AdvanceCounters();
        if (currentScreen is not null)
        {
            // Guarded apart, so that a screen which fails on every tick still notices a lost connection.
            Guard.Run("screen", UpdateScreen);
        }

        Timer.update();
        InfoDlg.update();
        if (resetToLoginScr)
        {
            // Cleared first, so a reset that throws is not tried again on each tick.
            resetToLoginScr = false;
            doResetToLoginScr(serverScreen);
        }

        ConnectionWatch.Update();
        ServerNotices.Update();
        LoadingCurtain.Update();
    }

    private static void AdvanceCounters()
    {
        var now = mSystem.currentTimeMillis();
        if (gameTick % 5 == 0)
            timeNow = now;
        Pulse(ref isEff1, ref timeTickEff1, 780, now);
        Pulse(ref isEff2, ref timeTickEff2, 7_800, now);
        if (taskTick > 0)
            taskTick--;

        // gameTick counts from 0 to 10,000 and restarts, so the idle check below runs once in
        // 10,001 ticks, not as soon as 20 seconds have passed.
        if (++gameTick <= LastGameTick)
            return;
        gameTick = 0;
        if (currentScreen is LoginScr && now - lastTimePress > LoginIdleTime)
            startOKDlg(mResources.maychutathoacmatsong);
    }

    /// <summary>
    /// Turns the flag on for a single tick per period. With period 780 and lastTime 0, it goes on
    /// at 780, off at the next tick and on again from 1560.
    /// </summary>
    private static void Pulse(ref bool isOn, ref long lastTime, int period, long now)
    {
        isOn = !isOn && now - lastTime >= period;
        if (isOn)
            lastTime = now;
    }

    private static void UpdateScreen()
    {
        UpdateTopmostWidget();
        if (!isLoading)
            currentScreen?.update();
        // Loading does not hold the screen's keys back; an open panel or server pop-up does.
        if (!panel.isShow && ChatPopup.serverChatPopUp is null)
            currentScreen?.updateKey();
        updateBG();
        Hint.update();
    }

    /// <summary>
    /// Only the first open widget in this order is updated. A dialog needs no key step here,
    /// because mapKeyPress hands it the keys directly.
    /// </summary>
    private static void UpdateTopmostWidget()
    {
        if ((ChatPopup.serverChatPopUp ?? ChatPopup.currChatPopup) is { } popUp)
        {
            popUp.update();
            popUp.updateKey();
        }
        else if (currentDialog is { } dialog)
        {
            dialog.update();
        }
        else if (menu.showMenu)
        {
            menu.updateMenu();
            menu.updateMenuKey();
        }
        else if (panel.isShow)
        {
            Panel.UpdateShown();
        }
    }

    private static void PaintLayers(mGraphics g)
    {
        currentScreen?.paint(g);
        resetTrans(g);
        if (panel.isShow)
            Panel.PaintShown(g);
        InfoDlg.paint(g);
        if (currentDialog is { } dialog)
            dialog.paint(g);
        else if (menu.showMenu)
            menu.paintMenu(g);

        GameScr.info1.paint(g);
        GameScr.info2.paint(g);
        PaintPopUps(g);
        if (LoadingCurtain.IsUp)
            LoadingCurtain.Paint(g);

        resetTrans(g);
        EffecMn.paintLayer4(g);
        resetTrans(g);
        ServerNotices.Paint(g);
    }

    private static void PaintPopUps(mGraphics g)
    {
        GameScr.instance?.popUpYesNo?.paint(g);
        ChatPopup.currChatPopup?.paint(g);
        Hint.paint(g);
        ChatPopup.serverChatPopUp?.paint(g);
        foreach (var effect in Effect2.vEffect2)
        {
            // These two were painted above; skipping them keeps them from being drawn twice.
            if (effect is ChatPopup popUp && popUp != ChatPopup.currChatPopup && popUp != ChatPopup.serverChatPopUp)
                popUp.paint(g);
        }
    }
}
