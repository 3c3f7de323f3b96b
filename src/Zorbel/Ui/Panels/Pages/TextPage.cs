namespace Zorbel.Ui.Panels.Pages;

/// <summary>A page of lines that scrolls, and has no selection.</summary>
internal abstract class TextPage(Panel panel) : PanelPage(panel)
{
    private const int Indent = 5;

    private readonly List<(mFont Font, string Text, bool IsCentered)> lines = [];

    protected sealed override int RowCount => lines.Count;

    /// <summary>The lines that an arrow key scrolls.</summary>
    protected virtual int LinesPerKey => 1;

    public override void Refresh()
    {
        lines.Clear();
        Compose();
        List.KeyStep = LinesPerKey * RowHeight;
        base.Refresh();
    }

    /// <summary>Writes the page's text, with <see cref="Write"/>.</summary>
    protected abstract void Compose();

    protected void Write(mFont font, string text, bool isCentered = false)
    {
        foreach (string line in Captions.Lines(font, text, Panel.wScroll - 2 * Indent))
            lines.Add((font, line, isCentered));
    }

    protected void SkipLine() => lines.Add((mFont.sans_7, "", false));

    protected sealed override void PaintRow(mGraphics g, ListRow row)
    {
        var (font, text, isCentered) = lines[row.Index];
        font.drawString(g, text, isCentered ? List.Area.CenterX : row.X + Indent, row.Y, isCentered ? mFont.CENTER : mFont.LEFT);
    }
}
