/*
 * Paints the entries of Panel.vTop, with the player's own name in red. Choosing one either opens a
 * menu with a challenge or asks the server about that row, depending on isThachDau.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>A ranking; <c>isThachDau</c> when its players can be challenged.</summary>
internal sealed class RankingPage(Panel panel, bool isThachDau) : PanelPage(panel)
{
    protected override int RowCount => Panel.vTop.Count;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        var entry = Panel.vTop[row.Index];
        row.FillWithIcon(g, Pictures.FaceOf(entry.headICON, entry.headID));
        row.WriteTopRight(g, mFont.sans_7_green2, Captions.Of($"{mResources.rank}: {entry.rank}"))
            .WriteTop(g, entry.pId == Me.charID ? mFont.sans_7b_red : mFont.sans_7b_green, entry.name);
        row.WriteBottom(g, mFont.sans_7_blue, entry.info);
    }

    protected override void Fire(int row)
    {
        var entry = Panel.vTop[row];
        // A challenge names the player by id, but the other request sends only the ranking's name
        // and the row, so the order of vTop matters.
        if (isThachDau)
            OpenMenu(SocialDetails.Of(entry), new Command(mResources.CHAR_ORDER[0], () => Service.gI().sendThachDau(entry.pId)));
        else
            Service.gI().sendTop(Panel.topName, row);
    }
}
