using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay;

/// <summary>The grid bag's right-hand pane: the player's money, and the name and options of the chosen item.</summary>
internal static class GridBagDetails
{
    private const int MostNameLines = 2, MostOptionLines = 7, LongestOption = 26;

    private static readonly Skin Pane = Skin.Flat(0x111E33, 0x3B729E);

    public static void Paint(mGraphics g, Rect pane, Item? item)
    {
        Pane.Paint(g, pane);
        PaintMoney(g, pane);
        if (item is not null)
        {
            PaintItem(g, pane, item);
            return;
        }

        mFont.sans_7_white.drawString(g, "Chọn 1 ô vật phẩm", pane.MiddleX, pane.Y + 66, mFont.CENTER);
        mFont.sans_7_white.drawString(g, "để xem thông tin", pane.MiddleX, pane.Y + 78, mFont.CENTER);
    }

    private static void PaintMoney(mGraphics g, Rect pane)
    {
        var me = Player.Me;
        var goldText = Captions.Of($"Vàng: {Captions.Grouped(me.xu)}");
        var gemText = Captions.Of($"Ngọc: {Captions.Grouped(me.luong)} | HN: {Captions.Grouped(me.luongKhoa)}");
        mFont.sans_7_yellow.drawString(g, goldText, pane.X + 5, pane.Y + 4, mFont.LEFT);
        mFont.sans_7_green.drawString(g, gemText, pane.X + 5, pane.Y + 14, mFont.LEFT);
        g.Fill(new Rect(pane.X + 4, pane.Y + 26, pane.Width - 8, 1), 0x2A4B6C);
    }

    private static void PaintItem(mGraphics g, Rect pane, Item item)
    {
        // The loop moves y down 11 for each name line drawn, so the options follow the name
        // closely: they start at pane.Y + 41 after one line and at pane.Y + 52 after two.
        int x = pane.X + 5, y = pane.Y + 30;
        var name = ModQuibMenu.isShowIdNpcItem ? Captions.Of($"{item.template.name} [{item.template.id}]") : item.template.name;
        var nameLines = Captions.Lines(mFont.sans_7b_yellow, name, pane.Width - 10);
        for (var i = 0; i < int.Min(nameLines.Length, MostNameLines); i++, y += 11)
            mFont.sans_7b_yellow.drawString(g, nameLines[i], x, y, mFont.LEFT);

        var drawn = 0;
        foreach (var option in item.itemOption)
        {
            // Only options that give text raise the counter, so an empty one leaves no gap and
            // doesn't use up one of the seven places.
            if (drawn < MostOptionLines && Captions.Option(option) is { Length: > 0 } text)
                mFont.sans_7_white.drawString(g, Captions.Of($"- {Wording.Cut(text, LongestOption)}"), x, y + 10 * drawn++, mFont.LEFT);
        }
    }
}
