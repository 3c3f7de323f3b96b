/*
 * Shows the goods of one tab, with their prices, and opens the menu built by ShopMenu for the
 * chosen item. Goods and page numbers are asked of the shared ShopStock on each use. Pulling the
 * list past its end goes through List.RunOff to TurnPage, which requests another page, while Paint
 * shows hints during the pull.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>One tab of a shop, of the gift box or of the consignment market.</summary>
internal sealed class ShopPage(Panel panel, int tab) : PanelPage(panel)
{
    private const int TurnPageAction = 4;

    private static ShopStock Shop => Panel.Shop;

    protected override int RowCount => Goods.Length;

    protected override string? EmptyText => RowCount == 0 ? mResources.notYetSell : null;

    private Item?[] Goods => ShopStock.GoodsOf(tab);

    private int PageCount => Shop.PageCountOf(tab);

    public override void Open() => List.RunOff = TurnPage;

    public override void PaintHeader(PanelHeader header)
    {
        header.Portrait(Me.npcFocus?.avatar ?? Me.avatarz());
        // The cast rejects a negative selection together with one past the goods. An empty slot
        // also falls through to the greeting.
        if ((uint)List.Selected < Goods.Length && Goods[List.Selected] is { } item)
        {
            header.Title(item.template.name);
            var font = Me.cPower >= item.powerRequire ? mFont.sans_7_green : mFont.sans_7_yellow;
            header.Line(1, Captions.Of($"{mResources.pow_request} {Captions.Rounded(item.powerRequire)}"), font);
        }
        else
        {
            header.Title(mResources.say_hello);
            header.Line(1, Shop.strWantToBuy);
        }

        // Pages count from 0 inside and from 1 on the screen.
        if (PageCount > 0)
            header.Line(3, Captions.Of($"{mResources.page} {Shop.PageOf(tab) + 1}/{PageCount}"));
    }

    public override void Paint(mGraphics g)
    {
        base.Paint(g);
        if (PageCount < 2 || !List.IsDragging)
            return;

        var area = List.Area;
        // The longer pull is tested first because it also meets the weaker condition after it. If
        // PagePull were 40, an offset of -50 would show the spinner and -10 the text.
        if (List.Offset < -ScrollList.PagePull)
            GameCanvas.paintWaitSpinner(area.CenterX, area.Y + 30, g);
        else if (List.Offset < 0)
            mFont.sans_7_grey.drawString(g, mResources.getDown, area.CenterX, area.Y + 15, mFont.CENTER);
        else if (List.Offset > List.Limit + ScrollList.PagePull)
            GameCanvas.paintWaitSpinner(area.CenterX, area.Bottom - 30, g);
        else if (List.Offset > List.Limit)
            mFont.sans_7_grey.drawString(g, mResources.getUp, area.CenterX, area.Bottom - 25, mFont.CENTER);
    }

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        var item = Goods[row.Index];
        // An empty slot still gets its box; the rest needs an item.
        var look = new ItemRow(item);
        look.PaintBox(g, row);
        if (item is null)
            return;

        // Prices are painted first, since the call returns what the name and the options are then
        // painted with.
        var (top, bottom) = PriceTags.Paint(g, row, item);
        look.PaintName(g, top);
        look.PaintOptions(g, bottom);
        if (item.newItem)
            g.drawImage(Panel.imgNew, row.X, row.Y, mGraphics.TOP | mGraphics.LEFT);
    }

    protected override void Fire(int row)
    {
        if (Goods[row] is not { } item)
            return;

        Shop.TryOn(item);
        OpenMenu(ItemDetails.Of(item), ShopMenu.For(item, row, Shop.typeShop));
    }

    private bool TurnPage(int direction)
    {
        if (PageCount < 2)
            return false;

        InfoDlg.showWait();
        // Wraps around at both ends: of 5 pages, page 0 with -1 gives (0 - 1 + 5) % 5 = 4, and
        // page 4 with +1 gives 0. Without the added PageCount the first would be -1, as % keeps
        // the sign in C#.
        Service.gI().kigui(TurnPageAction, -1, tab, (Shop.PageOf(tab) + direction + PageCount) % PageCount, -1);
        // True reports that a page was requested, false that there is no other page to turn to.
        return true;
    }
}
