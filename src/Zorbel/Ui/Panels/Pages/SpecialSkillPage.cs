/*
 * Lists the intrinsic skills of one tab from two parallel arrays, icons and texts, which share the
 * same indexes.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>One tab of the intrinsic skills that a player can have.</summary>
internal sealed class SpecialSkillPage(Panel panel, int tab) : PanelPage(panel)
{
    private const int TextWidth = 140;

    /// <summary>
    /// A tab past the array or one still null gives 0 rows, so PaintRow is not asked to index it.
    /// </summary>
    protected override int RowCount => tab < Me.infoSpeacialSkill.Length ? Me.infoSpeacialSkill[tab]?.Length ?? 0 : 0;

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        row = row with { BoxWidth = 24 };
        row.FillWithIcon(g, Me.imgSpeacialSkill[tab][row.Index]);
        var lines = Captions.Lines(mFont.sans_7_grey, Me.infoSpeacialSkill[tab][row.Index] ?? "", TextWidth);
        // Only the first two wrapped lines are written.
        for (int line = 0; line < int.Min(2, lines.Length); line++)
            row.Write(g, mFont.sans_7_grey, lines[line], row.Y + 1 + 10 * line);
    }
}
