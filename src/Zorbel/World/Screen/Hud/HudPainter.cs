/*
 * Paints the layer above the world, where whatever is drawn later covers what came before. Paint
 * is the usual path and hands the controls, clan list, timers and clock to the helpers below;
 * PaintPlayerAlone replaces it, and the world's own painting, on the frame that ends a freeze.
 * Coordinates are relative to the screen, so resetTranslate clears any shift and clip between
 * groups of painters.
 */
namespace Zorbel.World.Screen.Hud;

/// <summary>Draws everything that lies over the world in screen coordinates, back to front.</summary>
internal static class HudPainter
{
    private const int LineHeight = 12;

    /// <summary>In this language the server's clock is shown.</summary>
    private const int ClockLanguage = 1;

    private static readonly CachedText<long> ServerClock = new();

    public static void Paint(mGraphics g, GameScr world)
    {
        if (StatusBar.IsShown)
            world.statusBar.Paint(g);
        GameScr.resetTranslate(g);
        PaintExperience(g);
        if (!GameScr.isPaintOther)
            AutomationHooks.PaintOverlay(g);

        GameScr.resetTranslate(g);
        Duel.PaintClock(g);
        TransformationEvent.PaintGauge(g);
        Flashes.PaintFusion(g);
        PaintControls(g, world);

        GameScr.resetTranslate(g);
        PaintClanMates(g);
        if (GameScr.isNewClanMessage && !GameCanvas.panel.isShow && GameCanvas.gameTick % 4 == 0)
            g.drawImage(ItemMap.imageFlare, world.cmdMenu.x + 15, world.cmdMenu.y + 30, StaticObj.BOTTOM_HCENTER);
        // The white-out covers the controls and clan list drawn so far, while the timers, lottery,
        // clock and score bars that follow stay visible on top of it.
        world.flashes.PaintExplosion(g);
        PaintTimers(g, world.cmdMenu.x);
        world.lottery.Paint(g);
        PaintServerClock(g);
        ScoreBar.Paint(g);
        EffectManager.hiEffects.paintAll(g);
        TowerBattle.Paint(g);

        // Last, so that no timer or name is written across a window.
        GameScr.resetTranslate(g);
        AutomationHooks.PaintModals(g);
        ChatTextField.gI().paint(g);
    }

    /// <summary>The frame that ends a freeze.</summary>
    public static void PaintPlayerAlone(mGraphics g, GameScr world)
    {
        world.statusBar.Paint(g);
        // The player and the floating texts have world positions, so the camera is subtracted for
        // these two alone. The shift must be undone before the buttons, whose boxes are screen
        // positions.
        g.translate(-GameScr.cmx, GameCanvas.transY - GameScr.cmy);
        Char.myCharz().paint(g);
        FlyTexts.Paint(g);
        GameScr.resetTranslate(g);
        ButtonBar.Paint(g, world);
    }

    private static void PaintControls(mGraphics g, GameScr world)
    {
        ButtonBar.Paint(g, world);
        GameScr.resetTranslate(g);
        if (HudLayout.ShowsChat)
            HudLayout.Chat.PaintCentred(g, HudImages.Chat.For(HudButton.IsLit(HudButton.Chat)));
        world.banner.Paint(g);
        // The banner is painted before this test and so shows even when something covers the
        // world; the soft keys and the menu's glow need the world to be uncovered and the current
        // screen.
        if (GameScr.IsCovered || GameCanvas.currentScreen != world)
            return;

        world.PaintSoftKeys(g);
        if (world.left is { } menu && new Box(menu.x, menu.y, menu.w, menu.h) is { IsHovered: true } box)
            box.PaintCentred(g, ItemMap.imageFlare);
    }

    private static void PaintExperience(mGraphics g)
    {
        int width = GameCanvas.w, y = GameCanvas.h - 2;
        g.setColor(0x808080);
        g.fillRect(0, y, width, 2);
        g.setColor(0xFFFFFF);
        // The level's progress is counted in ten-thousandths: 2,550 on a screen 400 wide fills 102
        // pixels. Share clamps values outside the range.
        g.fillRect(0, y, Bars.Share(width, Char.myCharz().cLevelPercent, 10_000), 2);
        g.setColor(0x000000);
        // Multiplying before dividing keeps the marks evenly spread: at width 405 the ninth lies
        // at 364, whereas nine steps of 40 would end at 360.
        for (var tenth = 1; tenth < 10; tenth++)
            g.fillRect(tenth * width / 10, y, 1, 2);
    }

    /// <summary>Lists the clan members who are out of sight, each at the side where they are.</summary>
    private static void PaintClanMates(mGraphics g)
    {
        if (Char.myCharz().clan is not { } clan)
            return;

        // Below the item icons the notices push the list down.
        var leftRow = Char.vItemTime.Count > 0 ? GameScr.textTime.Count : 0;
        // Timer texts start at y 90 when there are icons and use the same 12-pixel step as this
        // list, which starts at 88. With three of them, the first name goes to row 3, at y 124.
        // Both sides start level, then count their own rows.
        var rightRow = leftRow;
        foreach (var mate in GameScr.vCharInMap)
        {
            if (mate.clanID == -1 || mate.clanID != clan.ID)
                continue;

            // A mate whose x lies within the view matches neither branch and takes no row.
            if (mate.cx < GameScr.cmx)
                PaintClanMate(g, mate, leftRow++, 20, mFont.LEFT, barX: 10);
            else if (mate.cx > GameScr.cmx + GameScr.gW)
                PaintClanMate(g, mate, rightRow++, GameCanvas.w - 25, mFont.RIGHT, barX: GameCanvas.w - 15);
        }
    }

    private static void PaintClanMate(mGraphics g, Char mate, int row, int nameX, int align, int barX)
    {
        // Keeps the list clear of the bottom of the screen: a height of 320 allows 13 rows, the
        // last at y 232, and a height below 172 allows none.
        if (row >= (GameCanvas.h - 160) / LineHeight)
            return;

        var y = 88 + LineHeight * row;
        mFont.sans_7_green.drawString(g, mate.cName, nameX, y, align, mFont.sans_7_grey);
        mate.paintHp(g, barX, y + 7);
    }

    /// <summary>Icons beside, and texts below, the map's name and the status tags.</summary>
    private static void PaintTimers(mGraphics g, int left)
    {
        // The icons move down from 41 to 62 to clear the contest bars at the top edge.
        var (firstIconX, iconY) = (Image.getImageWidth(GameScr.imgPanel) + 18, HudLayout.ShowsContest ? 62 : 41);
        for (var i = 0; i < Char.vItemTime.Count; i++)
            Char.vItemTime[i].paint(g, firstIconX + 24 * i, iconY);
        // With icons present the texts go beneath them; otherwise they move up to y 45 and further
        // right.
        var (textX, textY) = Char.vItemTime.Count > 0 ? (left + 5, 90) : (left + 30, 45);
        for (var i = 0; i < GameScr.textTime.Count; i++)
            GameScr.textTime[i].paintText(g, textX, textY + LineHeight * i);
    }

    private static void PaintServerClock(mGraphics g)
    {
        if (mResources.language != ClockLanguage)
            return;

        // The key is in whole seconds, so it changes once a second, and the text depends on
        // nothing else: 12,345 ms gives key 12, and the formatter receives 12,000.
        var text = ServerClock.Get((mSystem.currentTimeMillis() - GameScr.deltaTime) / 1000, static seconds => KestaUtil.getDate2(seconds * 1000));
        mFont.sans_7b_white.drawString(g, text, 10, GameCanvas.h - 65, mFont.LEFT, mFont.sans_7b_dark);
    }
}
