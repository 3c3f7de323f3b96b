namespace Zorbel.Ui.Panels.Pages;

/// <summary>The items picked for an upgrade, and the button that hands them to the smith.</summary>
internal sealed class CombinePage(Panel panel) : PanelPage(panel)
{
    private const int CombineAction = 1;

    private static MyVector<Item> Picked => Panel.Combine.vItemCombine;

    protected override int RowCount => Picked.Count + 1;

    protected override int Slack => 9;

    public override void PaintHeader(PanelHeader header)
    {
        header.Portrait(Me.npcFocus?.avatar ?? Me.avatarz());
        var lines = Panel.Combine.combineTopInfo;
        for (int line = 0; line < lines.Length; line++)
            header.Centered(25 - lines.Length * 6 + line * 12, lines[line], mFont.sans_7_white, shift: 15);
    }

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        if (row.Index < Picked.Count)
        {
            new ItemRow(Picked[row.Index]) { Glows = true }.Paint(g, row);
            return;
        }

        // The button looks pressed while a click on it has yet to be answered, not while the keys rest on it.
        bool isPressed = row.IsSelected && List.ClickX is not null;
        var (button, font) = isPressed ? (GameScr.imgLbtnFocus, mFont.sans_7b_green2) : (GameScr.imgLbtn, mFont.sans_7b_dark);
        Pictures.Centered(g, button, List.Area.CenterX, row.CenterY + 2);
        font.drawString(g, mResources.UPGRADE, List.Area.CenterX, row.CenterY - 3, mFont.CENTER);
    }

    protected override void Fire(int row)
    {
        if (Picked.elementAt(row) is { } item)
        {
            OpenMenu(ItemDetails.Of(item), new Command(mResources.GETOUT, () => Panel.Combine.PutBack(item)));
        }
        else if (Picked.Count > 0)
        {
            List.Selected = -1;
            InfoDlg.showWait();
            Service.gI().combine(CombineAction, Picked);
        }
    }
}
