namespace Zorbel.Ui.Panels.Pages;

/// <summary>A list of captions, each of which does one thing.</summary>
internal abstract class ActionListPage(Panel panel) : PanelPage(panel)
{
    private List<(string Caption, Action Run)> entries = [];

    protected sealed override int RowCount => entries.Count;

    public sealed override void Open() => entries = [.. Entries()];

    /// <summary>A request, with the wait box until the server answers.</summary>
    protected static Action Awaiting(Action request) => () =>
    {
        InfoDlg.showWait();
        request();
    };

    protected abstract IEnumerable<(string Caption, Action Run)> Entries();

    protected sealed override void PaintRow(mGraphics g, ListRow row) => PaintEntry(g, row, entries[row.Index].Caption);

    protected virtual void PaintEntry(mGraphics g, ListRow row, string caption) => row.PaintCaption(g, caption);

    protected sealed override void Fire(int row)
    {
        entries[row].Run();

        // What it did may have changed a caption.
        Open();
    }
}
