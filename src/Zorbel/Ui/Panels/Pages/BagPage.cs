namespace Zorbel.Ui.Panels.Pages;

/// <summary>What the bag is open for, which decides the entries of its menus.</summary>
internal enum BagUse
{
    Own,

    /// <summary>The last tab of a shop on a narrow canvas.</summary>
    SellOnly,

    BesideShop,
    Chest,
    Combine,
    Trade,
    Pet,
}

/// <summary>The player's worn items, followed by those in the bag.</summary>
internal sealed class BagPage(Panel panel, BagUse use) : PanelPage(panel)
{
    protected override int RowCount => Me.arrItemBody.Length + Me.arrItemBag.Length;

    public override void PaintHeader(PanelHeader header) => header.Figures(Me);

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        var slot = ItemSlot.OfRow(row.Index);
        bool isPicked = slot is { IsWorn: false } carried && use switch
        {
            BagUse.Combine => carried.Item.isSelect,
            BagUse.Trade => Panel.Trade.IsOffered(carried.Index),
            _ => false,
        };
        new ItemRow(slot?.Item) { IsLight = row.Index >= Me.arrItemBody.Length, IsPicked = isPicked }.Paint(g, row);
    }

    protected override void Fire(int row)
    {
        if (!RefusesTheDead() && ItemSlot.OfRow(row) is { } slot)
            OpenMenu(ItemDetails.Of(slot.Item), new BagMenu(slot, use, Panel.IsSecond).Entries());
    }
}
