/*
 * Paints one frame of the album from the state of a RadarScr, at the places AlbumLayout gives and
 * with the pictures of AlbumArt. The panel goes down first, then progress, buttons and the focused
 * card's details, and the slots last. Bars, figure and text are cut by a clip, and each clip is
 * followed by resetTrans so that it does not cut what is drawn next. Nothing here changes the
 * album.
 */
using static Zorbel.Ui.Extras.AlbumArt;
using static Zorbel.Ui.Extras.AlbumLayout;
using Point = System.Drawing.Point;

namespace Zorbel.Ui.Extras;

/// <summary>Draws the collection album.</summary>
internal static class AlbumPainter
{
    private const int Centred = mGraphics.HCENTER | mGraphics.VCENTER;
    private const int FocusLift = 10;

    private static readonly CachedText<(int Level, string Name)> Title = new();
    private static readonly CachedText<int> Number = new();

    public static void Paint(mGraphics g, RadarScr album)
    {
        g.drawImage(imgUI, xUi, yUi, 0);
        PaintProgress(g);
        PaintButtons(g, album);
        if (album.focus_card is { } card)
            PaintCard(g, album, card);
        for (var slot = 0; slot < SlotCount; slot++)
            PaintSlot(g, album.CardIn(slot), xyItem[slot], slot == album.indexFocus);
    }

    private static void PaintProgress(mGraphics g)
    {
        g.drawImage(imgPro_0, ProgressBar.X, ProgressBar.Y, 0);
        // Reveals the fill from the left by clipping: with a picture 100 wide, 7 out of 30 is 23
        // per cent and shows 23 pixels.
        var wClip = Share(mGraphics.getImageWidth(imgPro_1), RadarScr.num, RadarScr.list.Count);
        g.setClip(ProgressBar.X, ProgressBar.Y, wClip, mGraphics.getImageHeight(imgPro_1));
        g.drawImage(imgPro_1, ProgressBar.X, ProgressBar.Y, 0);
        GameCanvas.resetTrans(g);
    }

    private static void PaintButtons(mGraphics g, RadarScr album)
    {
        PaintButton(g, imgChange, xyCmd[0]);
        PaintButton(g, imgUse_0, xyCmd[1]);
        PaintButton(g, imgBack, xyCmd[2]);
        // One picture serves both states, turned by half when TYPE_UI is false. It uses TopOf as
        // well, so that it sinks together with the button beneath it.
        g.drawRegion(imgUse, 0, 0, 17, 17, album.TYPE_UI ? 0 : mGraphics.TRANS_MIRROR_ROT180, xyCmd[1].X, TopOf(xyCmd[1]), 0);
        // An arrow appears only where there is a page to go to: on page 1 of 3 only the right one
        // is drawn.
        if (album.page > 1)
            PaintButton(g, imgArrow_Left, xyArrow[0]);
        if (album.page < album.maxpage)
            PaintButton(g, imgArrow_Right, xyArrow[1]);
    }

    private static void PaintButton(mGraphics g, Image? image, Point button) => g.drawImage(image, button.X, TopOf(button), 0);

    /// <summary>
    /// A held button is drawn one pixel lower, as if pressed in.
    /// </summary>
    private static int TopOf(Point button) => button.Y + (IsHeld(button) ? 1 : 0);

    private static void PaintCard(mGraphics g, RadarScr album, Info_RadaScr card)
    {
        g.setClip(FigureWindow.X, FigureWindow.Y, FigureWindow.Width, FigureWindow.Height);
        card.paintInfo(g, Figure.X, Figure.Y);
        GameCanvas.resetTrans(g);

        // The key holds both values the text is made from; the static lambda can use nothing else.
        var title = Title.Get((card.level, card.name), static key => $"Lv.{key.Level} {key.Name}");
        mFont.sans_7b_yellow.drawString(g, title, xUi + (wUi / 2), yUi + 15, mFont.CENTER);
        mFont.sans_7_white.drawString(g, Number.Get(card.no, static no => $"no.{no}"), FigureWindow.X + 4, FigureWindow.Y + 1, mFont.LEFT);

        var barHeight = mGraphics.getImageHeight(imgBar_1);
        var hClip = Share(barHeight, card.amount, card.max_amount);
        g.drawImage(imgBar_0, LevelBar.X, LevelBar.Y, 0);
        // The bar fills from the bottom, so the clip starts lower by the missing part. With a
        // height of 64 and 3 out of 4, hClip is 48 and the clip begins 16 below the top.
        g.setClip(LevelBar.X, LevelBar.Y + barHeight - hClip, mGraphics.getImageWidth(imgBar_1), hClip);
        g.drawImage(imgBar_1, LevelBar.X, LevelBar.Y, 0);
        GameCanvas.resetTrans(g);
        // A rank outside the list yields null here instead of an exception.
        g.drawImage(imgRank.ElementAtOrDefault(card.rank), RankBadge.X, RankBadge.Y, Centred);

        // The visible height is the album's hText, not the text box's own height, and cmyText is
        // handed on as the text's scroll position.
        g.setClip(TextBox.X, TextBox.Y, TextBox.Width, album.hText);
        g.drawImage(imgUIText, TextBox.X, TextBox.Y, 0);
        card.cp.paintRada(g, album.cmyText);
        GameCanvas.resetTrans(g);
    }

    private static void PaintSlot(mGraphics g, Info_RadaScr? card, Point slot, bool isFocused)
    {
        var (x, y) = (slot.X, slot.Y - (isFocused ? FocusLift : 0));
        if (isFocused)
        {
            var phase = GameCanvas.gameTick % 10;
            // Over ten ticks the arrow is raised by 1, 1, 2, 2, 3, 3 and then rests at 0 for four.
            var dyArrow = phase > 5 ? 0 : -1 - (phase / 2);
            g.drawImage(imgArrow_Down, x + 14, y - 2 + dyArrow, mGraphics.HCENTER | mGraphics.BOTTOM);
        }

        if (card is null)
        {
            // This frame is 30 wide against a card's 28, so one pixel back on both axes keeps it
            // centred on the slot.
            fraImgFocusNone.drawFrame(isFocused ? 1 : 0, x - 1, y - 1, 0, 0, g);
            return;
        }

        // The same strip holds the focus and in-use marks after the borders, so a rank outside 0
        // to 6 falls back to border 0 and cannot pick a mark.
        fraImgFocus.drawFrame(card.rank is >= 0 and < RankCount ? card.rank : 0, x, y, 0, 0, g);
        SmallImage.drawSmallImage(g, card.idIcon, x + 14, y + 14, 0, Centred);
        card.paintEff(g, x, y);
        if (card.level == 0)
            g.drawImage(imgLock, x + 14, y + 14, Centred);
        // The marks follow the icon, effect and lock so that they lie on top, and a card can carry
        // both.
        if (isFocused)
            fraImgFocus.drawFrame(FocusFrame, x, y, 0, 0, g);
        if (card.isUse)
            fraImgFocus.drawFrame(InUseFrame, x, y, 0, 0, g);
    }

    /// <summary>That share of a bar's length, in whole per cent; an empty bar when there is no goal.</summary>
    private static int Share(int length, int amount, int goal) => goal <= 0 ? 0 : length * int.Clamp(amount * 100 / goal, 0, 100) / 100;
}
