/*
 * Lists the titles in Panel.vGameInfo. Firing one marks it as read, stores that and opens its
 * text.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The titles of the news; those not yet read have a blinking badge.</summary>
internal sealed class NewsPage(Panel panel) : PanelPage(panel)
{
    protected override int RowCount => Panel.vGameInfo.Count;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        var entry = Panel.vGameInfo[row.Index];
        row.PaintCaption(g, entry.main);
        // Shown for 25 ticks of every 40: tick 64 gives 24 and shows the badge, tick 65 gives 25
        // and hides it.
        if (!entry.hasRead && GameCanvas.gameTick % 40 < 25)
            g.drawImage(Panel.imgNew, row.X + 2, row.CenterY, mGraphics.VCENTER | mGraphics.LEFT);
    }

    protected override void Fire(int row)
    {
        var entry = Panel.vGameInfo[row];
        entry.hasRead = true;
        // The bare id is the key, so no other setting may be stored under such a number.
        Rms.saveRMSInt(entry.id.ToString(), 1);
        Panel.setTypeGameSubInfo(entry);
    }
}
