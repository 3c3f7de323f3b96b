using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay;

/// <summary>The grid bag's right-hand pane: the player's money, and the name and options of the chosen item.</summary>
internal sealed class GridBagDetails
{
    private const int MostNameLines = 2, MostOptionLines = 7, LongestOption = 26;

    private static readonly Skin Pane = Skin.Flat(0x111E33, 0x3B729E);

    private readonly CachedText<long> gold = new();
    private readonly CachedText<(long Free, long Bound)> gems = new();
    private (Item? Item, object? Options, bool WithId) described;
    private string[] nameLines = [], optionLines = [];

    public void Paint(mGraphics g, Rect pane, Item? item)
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

    private void PaintMoney(mGraphics g, Rect pane)
    {
        var me = Player.Me;
        var goldText = gold.Get(me.xu, static amount => "Vàng: " + KestaUtil.getMoneys(amount));
        var gemText = gems.Get((me.luong, me.luongKhoa), static own => $"Ngọc: {KestaUtil.getMoneys(own.Free)} | HN: {KestaUtil.getMoneys(own.Bound)}");
        mFont.sans_7_yellow.drawString(g, goldText, pane.X + 5, pane.Y + 4, mFont.LEFT);
        mFont.sans_7_green.drawString(g, gemText, pane.X + 5, pane.Y + 14, mFont.LEFT);
        g.Fill(new Rect(pane.X + 4, pane.Y + 26, pane.Width - 8, 1), 0x2A4B6C);
    }

    private void PaintItem(mGraphics g, Rect pane, Item item)
    {
        Describe(item, pane.Width - 10);
        int x = pane.X + 5, y = pane.Y + 30;
        foreach (var line in nameLines)
        {
            mFont.sans_7b_yellow.drawString(g, line, x, y, mFont.LEFT);
            y += 11;
        }

        foreach (var line in optionLines)
        {
            mFont.sans_7_white.drawString(g, line, x, y, mFont.LEFT);
            y += 10;
        }
    }

    private void Describe(Item item, int width)
    {
        var wanted = (item, (object)item.itemOption, WithId: ModQuibMenu.isShowIdNpcItem.IsOn);
        if (described == wanted)
            return;

        described = wanted;
        var name = wanted.WithId ? $"{item.template.name} [{item.template.id}]" : item.template.name;
        nameLines = [.. mFont.sans_7b_yellow.splitFontArray(name, width).Take(MostNameLines)];
        optionLines =
        [
            .. item.itemOption.Select(option => option.getOptionString()).Where(text => text.Length > 0).Take(MostOptionLines)
                .Select(text => "- " + Wording.Cut(text, LongestOption)),
        ];
    }
}
