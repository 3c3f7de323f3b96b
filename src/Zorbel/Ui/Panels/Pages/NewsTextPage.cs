/*
 * Gives the content of one news entry to TextPage as grey text.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The text of one news entry.</summary>
internal sealed class NewsTextPage(Panel panel, GameInfo entry) : TextPage(panel)
{
    protected override int RowHeight => 16;

    protected override int LinesPerKey => 3;

    protected override void Compose() => Write(mFont.sans_7_grey, entry.content);
}
