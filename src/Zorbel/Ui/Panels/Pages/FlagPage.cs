/*
 * Lists Panel.vFlag as item rows and sends the fired row's index as the chosen flag, so the list's
 * order is part of the request.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The flags that a player can fight under.</summary>
internal sealed class FlagPage(Panel panel) : PanelPage(panel)
{
    private const int ChooseFlag = 1;

    protected override int RowCount => Panel.vFlag.Count;

    protected override void PaintRow(mGraphics g, ListRow row) => new ItemRow(Panel.vFlag[row.Index]).Paint(g, row);

    protected override void Fire(int row)
    {
        var choose = new Command(mResources.change_flag, () =>
        {
            Service.gI().getFlag(ChooseFlag, row);
            Panel.hideNow();
        });
        // There is no detail to show, so the menu appears alone.
        OpenMenu(null, choose, PanelCommand.Dismiss(mResources.BACK));
    }
}
