/*
 * Lists Me.arrArchive by index, and that same index is what a tap sends to the server to claim a
 * reward. Painting and tapping both rely on the button taking up the last ButtonWidth pixels of a
 * row.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The achievements, with a button on each whose reward can be taken.</summary>
internal sealed class AchievementPage(Panel panel) : PanelPage(panel)
{
    protected override int RowCount => Me.arrArchive.Length;

    protected override int RowHeight => 34;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        // An empty slot still takes up its row, which stays unpainted.
        if (Me.arrArchive[row.Index] is not { } achievement)
            return;

        row.Fill(g, achievement.isRecieve ? Palette.LockedRow : Palette.Row);
        // The margin keeps the text clear of the button, and its being above zero also decides
        // below whether the button is drawn.
        var text = row with { BoxWidth = 0, Margin = achievement.isFinish && !achievement.isRecieve ? ListRow.ButtonWidth : 0 };
        text.WriteTop(g, mFont.sans_7b_dark, achievement.info1);
        text.WriteBottom(g, mFont.sans_7_blue, achievement.info2);

        string reward = Captions.Of($"{mResources.reward_mission}{achievement.money} {mResources.RUBY}");
        text.Write(g, mFont.sans_7_green2, achievement.isRecieve ? mResources.received : reward, row.Y + 21);
        if (text.Margin > 0)
            row.PaintButton(g, mResources.receive_upper, row.IsSelected);
    }

    protected override void Fire(int row)
    {
        // In a list 170 wide with a button of 40, a tap at 129 misses and one at 130 counts.
        bool missedButton = List.ClickX < List.Area.Width - ListRow.ButtonWidth;
        if (Me.arrArchive[row] is { isRecieve: false } && !missedButton)
            Service.gI().getArchivemnt(row);
    }
}
