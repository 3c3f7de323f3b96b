namespace Zorbel.Ui.Panels.Pages;

/// <summary>The content of one tab: as a rule a list, whose rows the page counts, draws and acts on.</summary>
internal abstract class PanelPage(Panel panel)
{
    private const int MenuEntryWidth = 60;

    public ScrollList List { get; } = new();

    public virtual bool ShowsMoney => true;

    protected static Char Me => Char.myCharz();

    protected Panel Panel { get; } = panel;

    protected abstract int RowCount { get; }

    protected virtual int RowHeight => 24;

    /// <summary>How far a list that is shorter than the page scrolls all the same.</summary>
    protected virtual int Slack => 0;

    /// <summary>What is written in the middle of the page while there is nothing to list.</summary>
    protected virtual string? EmptyText => null;

    protected Area PageArea => new(Panel.xScroll, Panel.yScroll, Panel.wScroll, Panel.hScroll);

    protected virtual Area ListArea => PageArea;

    /// <summary>The page has come on show.</summary>
    public virtual void Open()
    {
    }

    /// <summary>Every tick: catches up with whatever the server has changed.</summary>
    public virtual void Refresh() => List.Lay(ListArea, RowCount, RowHeight, Slack);

    /// <summary>Takes the keys and the pointer; left and right, if not taken, change the tab.</summary>
    public virtual void ReadInput() => List.ReadInput();

    public virtual void Wheel(int notches) => List.Wheel(notches);

    public virtual void FireSelection()
    {
        if (List.Selected >= 0 && List.Selected < RowCount)
            Fire(List.Selected);
    }

    public virtual void PaintHeader(PanelHeader header) => header.Character(Me);

    public virtual void Paint(mGraphics g)
    {
        List.Area.Clip(g);

        // A message may have shortened the list since the last tick.
        var (first, end) = List.Visible;
        for (int index = first; index < int.Min(end, RowCount); index++)
            PaintRow(g, List.RowAt(index));

        if (EmptyText is { } text)
            mFont.sans_7_grey.drawString(g, text, List.Area.CenterX, List.Area.CenterY - 5, mFont.CENTER);
        ScrollArrows.Paint(g, List);
    }

    /// <summary>Tells a dead player that this cannot be done, and returns true if it did.</summary>
    protected static bool RefusesTheDead()
    {
        bool isDead = Me.statusMe == Char.A_DEAD;
        if (isDead)
            GameCanvas.startOKDlg(mResources.can_not_do_when_die);
        return isDead;
    }

    protected abstract void PaintRow(mGraphics g, ListRow row);

    /// <summary>A row was clicked, or chosen with the keys.</summary>
    protected virtual void Fire(int row)
    {
    }

    /// <summary>Opens a menu under the selected row, with a detail above it. Without entries it only offers to close.</summary>
    protected void OpenMenu(Detail? detail, params IEnumerable<Command> entries)
    {
        var menu = new MyVector<Command>(entries);
        if (menu.Count == 0)
            menu.addElement(PanelCommand.Dismiss());

        int x = int.Max(0, int.Min(Panel.X, GameCanvas.w - menu.Count * MenuEntryWidth));
        GameCanvas.menu.startAt(menu, x, List.RowAt(List.Selected + 1).Y);
        if (detail is not null && GameCanvas.menu.showMenu)
            Panel.Detail.Show(detail);
    }

    /// <summary>Writes some lines, centred, in the middle of the page.</summary>
    protected void PaintNotice(mGraphics g, mFont font, string[] lines, int top)
    {
        int y = int.Max(top, (top + List.Area.Bottom - lines.Length * 12) / 2);
        for (int line = 0; line < lines.Length; line++)
            font.drawString(g, lines[line], List.Area.CenterX, y + line * 12, mFont.CENTER);
    }
}

/// <summary>A page with nothing on it.</summary>
internal sealed class BlankPage(Panel panel) : PanelPage(panel)
{
    protected override int RowCount => 0;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
    }
}
