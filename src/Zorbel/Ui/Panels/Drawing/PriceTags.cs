namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Draws an item's prices at the right end of its row: gold on the upper line, gems under it.</summary>
internal static class PriceTags
{
    private const int IconWidth = 14;

    /// <summary>Gives the row with the room that is left on its upper line, and on its lower.</summary>
    public static (ListRow Top, ListRow Bottom) Paint(mGraphics g, ListRow row, Item item)
    {
        var (top, bottom) = (row, row);
        var beforeIcon = row with { Margin = IconWidth };
        int iconX = row.Right - IconWidth / 2 - 1;
        if (item.isBuySpec)
        {
            Pictures.Centered(g, item.iconSpec, row.Right - 12, row.CenterY);
            top = (row with { Margin = 22 }).WriteTopRight(g, mFont.sans_7b_blue, Captions.Price(item.buySpec));
            return (top, row with { Margin = 22 });
        }

        if (item.buyCoin > 0)
        {
            Pictures.Centered(g, Panel.imgXu, iconX, row.Y + 6);
            top = beforeIcon.WriteTopRight(g, mFont.sans_7b_dark, Captions.Price(item.buyCoin));
        }
        else if (item.powerRequire > 0)
        {
            top = row.WriteTopRight(g, mFont.sans_7b_blue, Captions.Price(item.powerRequire));
        }

        if (item.buyGold > 0 || item.buyGoldLock > 0)
        {
            var (icon, font, price) = item.buyGold > 0
                ? (Panel.imgLuong, mFont.sans_7b_green, item.buyGold)
                : (Panel.imgLuongKhoa, mFont.sans_7b_red, item.buyGoldLock);
            Pictures.Centered(g, icon, iconX, row.Y + 17);
            bottom = beforeIcon.WriteBottomRight(g, font, Captions.Price(price));
        }

        return (top, bottom);
    }
}
