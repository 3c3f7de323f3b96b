/*
 * Shows every slot of Me.arrItemBox as a row, empty ones included, so a row index is also the slot
 * number sent to the server. Firing a filled slot opens its details with a command that takes the
 * item out.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The chest at home.</summary>
internal sealed class ChestPage(Panel panel) : PanelPage(panel)
{
    protected override int RowCount => Me.arrItemBox.Length;

    public override void PaintHeader(PanelHeader header)
    {
        // Empty slots are null: with 3 items in 20 slots the header reads 3/20.
        int used = 0;
        foreach (var item in Me.arrItemBox)
            used += item is null ? 0 : 1;

        header.Portrait(PanelHeader.ChestKeeper);
        header.Title(mResources.chest);
        header.Line(1, Captions.Of($"{mResources.used}: {used}/{RowCount}"));
    }

    protected override void PaintRow(mGraphics g, ListRow row) => new ItemRow(Me.arrItemBox[row.Index]) { SpellsOutLevel = true }.Paint(g, row);

    protected override void Fire(int row)
    {
        if (Me.arrItemBox[row] is not { } item)
            return;

        OpenMenu(ItemDetails.Of(item), new Command(mResources.GETOUT, () =>
        {
            // The box may change while the menu is open, so the slot is compared again before its
            // number is sent; otherwise a different item could be taken out.
            if (ItemSlot.StillHolds(Me.arrItemBox, row, item))
                Service.gI().getItem(Panel.BOX_BAG, row);
        }));
    }
}
