/*
 * Lists Panel.mapNames with Panel.planetNames beneath, and sends the chosen row's index as the
 * destination. The two arrays must therefore run in parallel, and their order is part of the
 * request.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The places that a capsule or a pilot offers.</summary>
internal sealed class DestinationPage(Panel panel) : TravelPage(panel)
{
    protected override int RowCount => Panel.mapNames.Length;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        row = row with { BoxWidth = 0 };
        row.Fill(g);
        // A missing name is drawn as empty text, and its row can still be chosen.
        row.WriteTop(g, mFont.sans_7b_blue, Panel.mapNames[row.Index] ?? "");
        row.WriteBottom(g, mFont.sans_7_grey, Panel.planetNames[row.Index] ?? "");
    }

    protected override void Request(int row) => Service.gI().requestMapSelect(row);
}
