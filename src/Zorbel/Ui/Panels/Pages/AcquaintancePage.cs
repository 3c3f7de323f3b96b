/*
 * Gives lists of players their shared row painting and chat command, while a subclass supplies the
 * entries. Entries is read afresh for the row count and for each row, so it must stay consistent
 * while a list is painted.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>A list of other players, with a line about each.</summary>
internal abstract class AcquaintancePage(Panel panel) : PanelPage(panel)
{
    protected const int AddFriend = 1, Remove = 2;

    protected abstract MyVector<InfoItem> Entries { get; }

    protected override int RowCount => Entries.Count;

    /// <summary>
    /// Takes the online state as an argument, so a caller can choose it apart from the entry's own
    /// flag.
    /// </summary>
    protected static void PaintPlayer(mGraphics g, ListRow row, InfoItem entry, bool isOnline)
    {
        var player = entry.charInfo;
        // An entry without character data is drawn with image -1 and an empty name.
        row.FillWithIcon(g, player is null ? -1 : Pictures.FaceOf(player.headICON, player.head));
        row.WriteTop(g, isOnline ? mFont.sans_7b_green : mFont.sans_7_grey, player?.cName ?? "");
        row.WriteBottom(g, isOnline ? mFont.sans_7_blue : mFont.sans_7_grey, Captions.WithoutMarkup(entry.s));
    }

    protected override void PaintRow(mGraphics g, ListRow row) => PaintPlayer(g, row, Entries[row.Index], Entries[row.Index].isOnline);

    protected Command ChatEntry(InfoItem entry) => new Command(mResources.CHAT, () => Panel.ChatWith(entry));
}
