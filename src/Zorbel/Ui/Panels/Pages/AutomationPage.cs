/*
 * Shows one row per caption in AutomationHooks and passes a tapped row's index back to it. The
 * page keeps no state: the on or off line is asked for at each painting, so a toggle shows at the
 * next one.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The switches of the automation layer's overlays.</summary>
internal sealed class AutomationPage(Panel panel) : PanelPage(panel)
{
    protected override int RowCount => AutomationHooks.TabCaptions.Count;

    public override void PaintHeader(PanelHeader header)
    {
        header.PlayerPortrait();
        header.Title(Captions.Of($"Phiên bản mod {AutomationHooks.Version}"));
        header.Line(1, Captions.Of($"{mResources.character}: {Me.cName}"));
    }

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        // These rows have no icon, so the box width is set to zero before anything is drawn.
        row = row with { BoxWidth = 0 };
        row.Fill(g);
        // Numbers shown start at 1, while the hooks are given the index from 0.
        row.WriteTop(g, mFont.sans_7b_dark, Captions.Of($"{row.Index + 1}. {AutomationHooks.TabCaptions[row.Index]}"));
        row.WriteBottom(g, mFont.sans_7_blue, AutomationHooks.IsTabRowOn(row.Index) ? "Status: ON" : "Status: OFF");
    }

    protected override void Fire(int row) => AutomationHooks.ToggleTabRow(row);
}
