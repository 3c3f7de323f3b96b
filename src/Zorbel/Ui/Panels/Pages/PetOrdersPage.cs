/*
 * Lists the pet's orders, stars the current one and sends the chosen one to the server by its row
 * number. Reordering strStatus would therefore change which order each caption sends.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The orders that the pet can be given; a row's number is the order's.</summary>
internal sealed class PetOrdersPage(Panel panel) : PanelPage(panel)
{
    private const int Fuse = 4;
    private const int FuseForGood = 5;

    private readonly string[] strStatus =
        [mResources.follow, mResources.defend, mResources.attack, mResources.gohome, mResources.fusion, mResources.fusionForever];

    /// <summary>
    /// Other classes get 5 rows, 0 to 4, which hides the last caption at index 5.
    /// </summary>
    protected override int RowCount => Me.cgender == Char.C_OSSARI_1 ? strStatus.Length : FuseForGood;

    public override void PaintHeader(PanelHeader header) => header.Figures(Char.myPetz());

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        row.PaintCaption(g, strStatus[row.Index]);
        if (row.Index == Char.myPetz().petStatus)
            Pictures.Centered(g, Panel.imgStar, row.X + 12, row.CenterY);
    }

    protected override void Fire(int row)
    {
        if (row == FuseForGood)
        {
            PanelCommand.Confirm(mResources.sure_fusion, () => GameScr.gI().actionPerform(WorldAction.FusePetForGood, null));
            return;
        }

        Service.gI().petStatus(row);
        // Orders 0 to 3 move the star at once; after order 4 petStatus is left as it was.
        if (row < Fuse)
            Char.myPetz().petStatus = row;
    }
}
