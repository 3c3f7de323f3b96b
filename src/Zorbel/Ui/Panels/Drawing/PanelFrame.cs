/*
 * Paints one panel from back to front under a sliding offset: frame, tab bar, money strip, then
 * the header band and the page's own content. The page supplies its header text through a
 * PanelHeader and draws its body itself. The close button comes last, outside the offset.
 */
namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Draws a panel: frame, header, tabs, page and the player's money.</summary>
internal static class PanelFrame
{
    public static void Paint(mGraphics g, Panel panel)
    {
        GameCanvas.resetTrans(g);
        // The two panels slide opposite ways: a cmx of 30 moves the first 30 pixels left and the
        // second 30 right.
        g.translate(panel.IsSecond ? panel.cmx : -panel.cmx, 0);
        var whole = new Area(panel.X, panel.Y, panel.W + 1, panel.H);
        whole.Clip(g);
        GameCanvas.paintz.paintFrameSimple(panel.X, panel.Y, panel.W, panel.H, g);
        panel.TabBar.Paint(g);
        if (panel.Page.ShowsMoney)
            PaintMoney(g, panel);

        // An exception from the page is reported and goes no further, so the frame, tabs and money
        // already drawn stay and the close button is still reached.
        try
        {
            PaintPage(g, panel);
        }
        catch (Exception error)
        {
            Guard.Report("painting a panel page", error);
        }

        // Drops the sliding offset, and whatever a failed page left behind, before the close
        // button is drawn.
        GameCanvas.resetTrans(g);
        if (!panel.IsSecond && panel.IsAtRest && !GameCanvas.menu.showMenu)
            panel.cmdClose.paint(g);
    }

    private static void PaintPage(mGraphics g, Panel panel)
    {
        var header = new Area(panel.X + 1, panel.Y, panel.W - 2, 50);
        header.Clip(g);
        header.Fill(g, Palette.Header);
        panel.Page.PaintHeader(new PanelHeader(g, panel.X, panel.W));
        panel.Page.Paint(g);
    }

    private static void PaintMoney(mGraphics g, Panel panel)
    {
        var me = Char.myCharz();
        var (x, bottom) = (panel.X, panel.H);
        new Area(x + 1, bottom - 15, panel.W - 2, 14).Fill(g, Palette.Footer);
        new Area(x + 1, bottom - 15, panel.W - 2, 1).Fill(g, Palette.Rule);
        Pictures.Centered(g, Panel.imgXu, x + 11, bottom - 7);
        Pictures.Centered(g, Panel.imgLuong, x + 90, bottom - 8);
        Pictures.Centered(g, Panel.imgLuongKhoa, x + 145, bottom - 8);
        PaintAmount(g, me.xu, x + 24, bottom - 13);
        PaintAmount(g, me.luong, x + 100, bottom - 13);
        PaintAmount(g, me.luongKhoa, x + 155, bottom - 13);
    }

    private static void PaintAmount(mGraphics g, long amount, int x, int y) =>
        mFont.sans_7_yellow.drawString(g, Captions.Grouped(amount), x, y, mFont.LEFT, mFont.sans_7_grey);
}
