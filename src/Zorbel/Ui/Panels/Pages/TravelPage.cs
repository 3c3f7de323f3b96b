namespace Zorbel.Ui.Panels.Pages;

/// <summary>A list of places. The request leaves once the panel has slid away, unless the player has died by then.</summary>
internal abstract class TravelPage(Panel panel) : PanelPage(panel)
{
    protected abstract void Request(int row);

    protected sealed override void Fire(int row) => Panel.Close(then: () =>
    {
        if (Me.cHP <= 0 || Me.statusMe == Char.A_DEAD)
            return;

        InfoDlg.showWait();
        Request(row);
    });
}
