/*
 * Draws the bars in screen coordinates and picks one of three layouts in Paint: two fighters back
 * to back, a compact frame for a battle on a narrow screen, or the normal panel with the focus
 * beside it. Update runs the animation state, which is the trailing loss marks kept in the world
 * screen and the flare countdown kept here. Widths turns a character's values into pixel widths
 * for both the panel and the mirrored duel bars, so the two sides of a duel follow the same rules.
 */
namespace Zorbel.World.Screen.Hud;

/// <summary>The player's hit points and mana at the top left, with the name of what is in focus; in a duel, both fighters' bars.</summary>
internal sealed class StatusBar(GameScr world)
{
    private const int BarX = 83, HpY = 5, MpY = 20;
    private const int HpWidth = 66, MpWidth = 59, StaminaWidth = 61;

    /// <summary>The part of the panel that holds the bars.</summary>
    private const int BarPartWidth = 95;
    private const int FocusX = 42;
    private const int LossHoldTicks = 20;
    private const int NumberColor = 0xFFEB04;

    private readonly CachedText<long> hpText = new(), mpText = new(), focusHpText = new();
    private readonly CachedText<(int Ripe, int Most)> beanText = new();
    private readonly CachedText<(string Name, int Points, int Most)> staminaText = new();
    /// <summary>
    /// Set to 6 by a click and counted down by Update; the flare is drawn while it is above zero.
    /// </summary>
    private int flareTicks;

    public static bool IsShown => !GameScr.isPaintOther && GameScr.isPaintRada == 1 && !GameCanvas.panel.isShow;

    /// <summary>Acknowledges a click.</summary>
    public void Flare() => flareTicks = 6;

    public void Update()
    {
        var me = Char.myCharz();
        // Only the player's own marks are moved here; Widths reads another character's hit point
        // mark from that character's dHP.
        Trail(ref world.dHP, me.cHP, ref world.isInjureHp, ref world.twHp);
        Trail(ref world.dMP, me.cMP, ref world.isInjureMp, ref world.twMp);
        if (flareTicks > 0)
            flareTicks--;
    }

    public void Paint(mGraphics g)
    {
        var me = Char.myCharz();
        GameScr.resetTranslate(g);
        if (Duel.Watched() is var (first, second))
        {
            // Each head beside its own bars: the first fighter's lie right of the middle.
            PaintDuel(g, first, second);
            PaintHeads(g, second, first);
        }
        else if (Duel.IsOn() && me.charFocus is { } opponent)
        {
            // The bars take the right-hand fighter first and the heads take the left-hand one
            // first, so the arguments swap between the two calls. The player is on the left.
            PaintDuel(g, opponent, me);
            PaintHeads(g, me, opponent);
        }
        else if (ScoreBar.Battle is not null && GameCanvas.w <= 320)
        {
            PaintCompact(g, me);
        }
        else
        {
            PaintPanel(g, me);
            PaintFocus(g, me);
        }

        if (flareTicks > 0)
            g.drawImage(ItemMap.imageFlare, 40, 35, StaticObj.BOTTOM_HCENTER);
    }

    /// <summary>A loss stays marked for a moment, and then the mark closes in on the value.</summary>
    private static void Trail(ref long shown, long actual, ref bool isHeld, ref int heldTicks)
    {
        // While held, the mark stands still for 20 ticks. After that it halves the gap each tick,
        // by at least 1 so that it arrives: from 100 to 60 it goes 80, 70, 65, 63, 62, 61, 60. A
        // gain is not animated; the mark jumps up to the value.
        if (!isHeld)
            shown = shown > actual ? shown - long.Max(1, (shown - actual) / 2) : actual;
        else if (++heldTicks >= LossHoldTicks)
            (isHeld, heldTicks) = (false, 0);
    }

    private static string Grouped(CachedText<long> cache, long value) => cache.Get(value, KestaUtil.getMoneys);

    private (int Hp, int LostHp, int Mp, int LostMp) Widths(Char c)
    {
        // For anyone but the player, mana comes as a percentage, and the lost width below equals
        // the current one, so no mana loss shows.
        var mp = c.me ? Bars.Share(MpWidth, c.cMP, c.cMPFull) : Bars.Share(MpWidth, c.perCentMp, 100);
        var lostMp = c.me ? Bars.Share(MpWidth, world.dMP, c.cMPFull) : mp;
        return (Bars.Share(HpWidth, c.cHP, c.cHPFull), Bars.Share(HpWidth, c.me ? world.dHP : c.dHP, c.cHPFull), mp, lostMp);
    }

    private void PaintPanel(mGraphics g, Char c)
    {
        if (c is { me: true, secondPower: > 0 })
            PaintStamina(g, c);

        // Others get just the rightmost 95 pixels of the panel, placed where they lie in the full
        // image, so the same bar positions fit both cases.
        if (c.me)
            g.drawImage(GameScr.imgPanel, 0, 0);
        else
            PaintBarPart(g, Image.getImageWidth(GameScr.imgPanel) - BarPartWidth, mGraphics.TRANS_NONE);

        var (hp, lostHp, mp, lostMp) = Widths(c);
        // The loss goes under the value, so only the part by which it is longer stays visible.
        // Swapping the order would hide the value behind the mark.
        Bars.Fill(g, GameScr.imgHPLost, BarX, HpY, lostHp);
        Bars.Fill(g, GameScr.imgHP, BarX, HpY, hp);
        Bars.Fill(g, GameScr.imgMPLost, BarX, MpY, lostMp);
        Bars.Fill(g, GameScr.imgMP, BarX, MpY, mp);
        // With no mana left, a sliver 2 pixels wide blinks in the last four of every ten ticks.
        if (c is { me: true, cMP: <= 0 } && GameCanvas.gameTick % 10 >= 6)
            Bars.Fill(g, GameScr.imgMPLost, BarX, MpY, 2);

        if (mGraphics.zoomLevel < 2)
            return;

        // The size grows with the zoom in whole numbers: 17 at zoom 2 and 25 at zoom 3. Below zoom
        // 2 the numbers are left out.
        g.drawString(Grouped(hpText, c.cHP), BarX + 2, HpY - 1, new TextStyle(17 * mGraphics.zoomLevel / 2, NumberColor, Bold: true));
        g.drawString(Grouped(mpText, c.cMP), BarX + 2, MpY - 1, new TextStyle(10 * mGraphics.zoomLevel / 2, NumberColor, Bold: true));
    }

    private static void PaintBarPart(mGraphics g, int x, int transform)
    {
        if (GameScr.imgPanel is { } panel)
            g.drawRegion(panel, panel.getWidth() - BarPartWidth, 0, BarPartWidth, panel.getHeight(), transform, x, 0, StaticObj.TOP_LEFT);
    }

    private void PaintStamina(mGraphics g, Char me)
    {
        g.drawImage(GameScr.imgPanel2, 58, 29);
        Bars.Fill(g, GameScr.imgSP, BarX, 31, Bars.Share(StaminaWidth, me.powerPoint, me.maxPowerPoint));
        // The key holds all three values that the text shows, so a change in any of them gives a
        // different key.
        var text = staminaText.Get((me.strInfo, me.powerPoint, me.maxPowerPoint), static gauge => $"{gauge.Name}:{gauge.Points}/{gauge.Most}");
        mFont.sans_7_white.drawString(g, text, 115, 29, mFont.CENTER);
    }

    /// <summary>Two sets of bars back to back in the middle of the top edge.</summary>
    private void PaintDuel(mGraphics g, Char onRight, Char onLeft)
    {
        // Moves the panel so that its bars start at 83 - 62 = 21 pixels right of the middle; the
        // other fighter's end 20 pixels left of it. The shift must be undone before the left side,
        // which is placed in plain screen coordinates.
        g.translate(GameCanvas.hw - 62, 0);
        PaintPanel(g, onRight);
        GameScr.resetTranslate(g);

        var (hp, lostHp, mp, lostMp) = Widths(onLeft);
        var end = GameCanvas.hw - 20;
        PaintBarPart(g, GameCanvas.hw - Image.getImageWidth(GameScr.imgPanel) + 63, mGraphics.TRANS_MIRROR);
        // These bars are anchored at their inner end, near the middle, as a mirror image of the
        // right-hand ones.
        Bars.FillLeftwards(g, GameScr.imgHPLost, end, HpY, lostHp);
        Bars.FillLeftwards(g, GameScr.imgHP, end, HpY, hp);
        Bars.FillLeftwards(g, GameScr.imgMPLost, end, MpY, lostMp);
        Bars.FillLeftwards(g, GameScr.imgMP, end, MpY, mp);
    }

    private static void PaintHeads(mGraphics g, Char onLeft, Char onRight)
    {
        onLeft.paintHeadWithXY(g, 137, 25, mGraphics.TRANS_NONE);
        onRight.paintHeadWithXY(g, GameCanvas.w - 137, 25, mGraphics.TRANS_MIRROR);
    }

    private static void PaintCompact(mGraphics g, Char me)
    {
        var bars = HudImages.CompactBars;
        // The image holds two bars, one above the other, so each has half its height: mana in the
        // upper half, hit points in the lower.
        int width = Image.getImageWidth(bars), height = Image.getImageHeight(bars) / 2, middle = Image.getImageWidth(HudImages.CompactFrame) / 2 + 2;
        g.drawImage(HudImages.CompactFrame, 1, 1);
        // At least one pixel is drawn, even at zero hit points.
        g.drawRegion(bars, 0, height, int.Max(1, Bars.Share(width, me.cHP, me.cHPFull)), height, 0, 4, 20, 0);
        g.drawRegion(bars, 0, 0, int.Max(1, Bars.Share(width, me.cMP, me.cMPFull)), height, 0, 4, 26, 0);
        mFont.sans_7_green2.drawString(g, me.cName, middle, 5, mFont.CENTER);
        mFont.sans_7_green2.drawString(g, FocusName(me), middle, 33, mFont.CENTER);
    }

    private void PaintFocus(mGraphics g, Char me)
    {
        var font = mFont.sans_7b_green2;
        // A door the player stands at takes precedence over the focus, and the player's own name
        // appears only when there is neither.
        if ((me.isInEnterOfflinePoint() ?? me.isInEnterOnlinePoint()) is not null)
        {
            mFont.sans_7_green2.drawString(g, mResources.enter, FocusX, 8, mFont.CENTER);
        }
        else if (FocusName(me) is { } name)
        {
            font.drawString(g, name, FocusX, 9, mFont.CENTER);
            font.drawString(g, FocusDetail(me), FocusX, 22, mFont.CENTER);
        }
        else
        {
            font.drawString(g, me.cName, FocusX, 14, mFont.CENTER);
        }
    }

    /// <summary>
    /// A monster's name wins over a non-player character's, and that over a player's.
    /// </summary>
    private static string? FocusName(Char me) => me.mobFocus?.getTemplate()?.name ?? me.npcFocus?.template.name ?? me.charFocus?.cName;

    /// <summary>
    /// A monster with template 0 and a non-player character other than a magic tree have no detail,
    /// so they show just a name.
    /// </summary>
    private string? FocusDetail(Char me) => me.Focused switch
    {
        Mob { templateId: not 0 } monster => Grouped(focusHpText, monster.hp),
        MagicTree tree => beanText.Get((tree.currPeas, tree.maxPeas), static beans => $"{beans.Ripe}/{beans.Most}"),
        Char other and not Npc => Grouped(focusHpText, other.cHP),
        _ => null,
    };
}
