namespace Zorbel.Ui.Panels.Pages;

/// <summary>The titles of the news; those not yet read have a blinking badge.</summary>
internal sealed class NewsPage(Panel panel) : PanelPage(panel)
{
    protected override int RowCount => Panel.vGameInfo.Count;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        var entry = Panel.vGameInfo[row.Index];
        row.PaintCaption(g, entry.main);
        if (!entry.hasRead && GameCanvas.gameTick % 40 < 25)
            g.drawImage(Panel.imgNew, row.X + 2, row.CenterY, mGraphics.VCENTER | mGraphics.LEFT);
    }

    protected override void Fire(int row)
    {
        var entry = Panel.vGameInfo[row];
        entry.hasRead = true;
        Rms.saveRMSInt(entry.id.ToString(), 1);
        Panel.setTypeGameSubInfo(entry);
    }
}

/// <summary>The text of one news entry.</summary>
internal sealed class NewsTextPage(Panel panel, GameInfo entry) : TextPage(panel)
{
    protected override int RowHeight => 16;

    protected override int LinesPerKey => 3;

    protected override void Compose() => Write(mFont.sans_7_grey, entry.content);
}
