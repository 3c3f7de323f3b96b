/*
 * Lists the commands of Panel.vPlayerMenu, with one or two lines of caption, and runs the chosen
 * one after the panel has closed.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>What the player can do with another player. The choice is carried out once the panel has slid away.</summary>
internal sealed class PlayerMenuPage(Panel panel) : PanelPage(panel)
{
    protected override int RowCount => Panel.vPlayerMenu.Count;

    public override void PaintHeader(PanelHeader header) => header.Character(Panel.charMenu ?? Me);

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        var command = Panel.vPlayerMenu[row.Index];
        if (string.IsNullOrEmpty(command.caption2))
        {
            row.PaintCaption(g, command.caption);
            return;
        }

        row.Fill(g);
        mFont.sans_7b_dark.drawString(g, command.caption, List.Area.CenterX, row.Y + 1, mFont.CENTER);
        mFont.sans_7_grey.drawString(g, command.caption2, List.Area.CenterX, row.Y + 11, mFont.CENTER);
    }

    protected override void Fire(int row)
    {
        var command = Panel.vPlayerMenu[row];
        var target = command.p as Char ?? Panel.charMenu;
        // The ids in vPlayerMenu_id belong to the last rows. With 7 rows and 3 ids, row 4 takes id
        // 0, while row 3 gives -1 and uses its own number.
        int serverEntry = row - (RowCount - Panel.vPlayerMenu_id.Count);
        int menuId = serverEntry >= 0 ? Panel.vPlayerMenu_id[serverEntry] : row;
        // Target and id are worked out before closing, and menuSelect is set before the action
        // runs so that the action can read it.
        Panel.Close(then: () =>
        {
            target?.menuSelect = menuId;
            command.performAction();
        });
    }
}
