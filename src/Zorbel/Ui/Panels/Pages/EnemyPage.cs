/*
 * Lists Panel.vEnemy and opens a menu for the fired row. Revenge sends its request and hides the
 * panel at once, while deletion goes through PanelCommand.Awaiting and leaves the panel open.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The player's enemies, to take revenge on or forget.</summary>
internal sealed class EnemyPage(Panel panel) : AcquaintancePage(panel)
{
    private const int Revenge = 1;

    protected override MyVector<InfoItem> Entries => Panel.vEnemy;

    protected override string? EmptyText => RowCount == 0 ? mResources.no_enemy : null;

    protected override void Fire(int row)
    {
        // An entry without charInfo opens no menu. The commands hold on to this enemy, so they
        // name the same player even if the list changes meanwhile.
        if (Entries[row] is not { charInfo: { } enemy } entry)
            return;

        OpenMenu(
            SocialDetails.OfAcquaintance(entry, enemy),
            new Command(mResources.REVENGE, () =>
            {
                Service.gI().enemy(Revenge, enemy.charID);
                Panel.hideNow();
            }),
            PanelCommand.Awaiting(mResources.DELETE, () => Service.gI().enemy(Remove, enemy.charID)));
    }
}
