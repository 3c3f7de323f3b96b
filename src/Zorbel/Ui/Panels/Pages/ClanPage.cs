/*
 * Runs the clan tab as one list with two fixed rows, the button bar and the title, followed by the
 * entries of whichever list View.Shown names. Each tick Refresh notices a change of list, keeps
 * the selection on its message, lays out the rows and turns a waiting click into a button index.
 * ReadInput does the same for the keys, and Fire then acts on the row and on cSelected. The view
 * is shared through Panel.Clans, so ClanButtons can change the list from outside this class.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The clan tab: a bar of buttons, a title, and under them the found clans, the board or the members.</summary>
internal sealed class ClanPage : PanelPage
{
    /// <summary>
    /// An entry's index is its row less FirstEntryRow: row 5 shows entry 3.
    /// </summary>
    private const int BarRow = 0, TitleRow = 1, FirstEntryRow = 2;
    private const int RefuseButton = 0, AcceptButton = 1;
    private const int AskToJoin = 2;

    private readonly ClanButtons bar;
    /// <summary>
    /// The kind of list at the last Refresh, kept to notice that View.Shown has changed.
    /// </summary>
    private ClanList listed;
    /// <summary>
    /// The board message under the selection after the last input; its id finds the row again when
    /// the board has moved.
    /// </summary>
    private ClanMessage? currMess;

    /// <summary>The chosen button of the selected row, or -1.</summary>
    private int cSelected;

    public ClanPage(Panel panel)
        : base(panel)
    {
        bar = new ClanButtons(panel);

        // Left and right move along a row's buttons, so the way back to the tabs is up, off the list.
        List.RunOff = direction =>
        {
            if (direction < 0)
                List.Selected = -1;
            return direction < 0;
        };
    }

    private static ClanView View => Panel.Clans;

    protected override int RowCount => FirstEntryRow + View.Shown switch
    {
        ClanList.Search => View.clans.Length,
        ClanList.Board => ClanMessage.vMessage.Count,
        _ => View.ShownMembers.Count,
    };

    /// <summary>
    /// Dividing by at least four keeps short bars from stretching: in a list 180 wide, two buttons
    /// take 45 each, just as four do.
    /// </summary>
    private int BarButtonWidth => List.Area.Width / int.Max(4, bar.Current.Length);

    public override void Open()
    {
        GameScr.isNewClanMessage = false;
        View.Shown = ClanList.Board;
        // Cleared before the search below, which writes its own text into the same field.
        View.clanReport = "";
        if (Me.clan is null)
            ListAllClans();
    }

    public override void Refresh()
    {
        // A comparison each tick catches a change of list wherever it was made, and the new list
        // starts from the top.
        if (listed != View.Shown)
        {
            listed = View.Shown;
            List.Rewind();
        }

        // Comes before the base call, so the list is laid out with the selection already
        // corrected.
        FollowSelectedMessage();
        base.Refresh();
        foreach (var message in ClanMessage.vMessage)
            message.update();
        FetchEmblems();

        // A click only tells its x, so the button is worked out here, after the layout has set the
        // area and before the row is fired.
        if (List.ClickX is { } x)
            cSelected = ButtonAt(List.Selected, x);
    }

    public override void ReadInput()
    {
        int buttons = ButtonCountOf(List.Selected);
        // The choice wraps: with 4 buttons, right goes from 3 to 0 and left from 0 to 3. From -1,
        // right gives the first and left the last. On a row without buttons the keys are not
        // taken, so they can still change the tab.
        if (buttons > 0 && GameCanvas.TakeKey(KeySlot.Right))
            cSelected = (cSelected + 1) % buttons;
        if (buttons > 0 && GameCanvas.TakeKey(KeySlot.Left))
            cSelected = cSelected <= 0 ? buttons - 1 : cSelected - 1;

        // A message's buttons answer someone, so a row reached by the keys has none chosen until left or right picks one.
        int row = List.Selected;
        base.ReadInput();
        if (List.Selected != row)
            cSelected = List.Selected == BarRow ? 0 : -1;
        // On the bar and title rows the index is -2 or -1, and elementAt is relied on to give null
        // for it.
        currMess = View.Shown == ClanList.Board ? ClanMessage.vMessage.elementAt(List.Selected - FirstEntryRow) : null;
    }

    public override void PaintHeader(PanelHeader header)
    {
        if (Me.clan is not { } clan)
        {
            header.PlayerPortrait();
            header.Title(mResources.not_join_clan);
            return;
        }

        header.Emblem(Pictures.EmblemOf(clan.imgID));
        header.Title(clan.name);
        header.Line(1, clan.slogan);
        header.Line(2, Captions.Of($"{mResources.level}: {clan.level}, {mResources.clan_point}: {clan.clanPoint}"));
        header.Line(3, Captions.Of($"{mResources.member}: {clan.currMember}/{clan.maxMember}, {mResources.power_point}: {clan.powerPoint}"));
    }

    public override void Paint(mGraphics g)
    {
        base.Paint(g);
        // An empty search gets the notice, and so does an empty board while myMember has fewer
        // than two entries; a larger clan's empty board and the member lists stay blank.
        bool isLonely = View.Shown == ClanList.Search || View.Shown == ClanList.Board && View.myMember.Count < 2;
        if (RowCount == FirstEntryRow && isLonely)
            PaintNotice(g, mFont.sans_7b_dark, mResources.clanEmpty, List.RowAt(FirstEntryRow).Y);
    }

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        int entry = row.Index - FirstEntryRow;
        // cSelected belongs to the selected row alone, so the others are painted with no button
        // pressed.
        int pressed = row.IsSelected ? cSelected : -1;
        if (row.Index == BarRow)
            ClanRows.PaintBar(g, row, bar.Current, BarButtonWidth, pressed);
        else if (row.Index == TitleRow)
            ClanRows.PaintTitle(g, row, View);
        else if (View.Shown == ClanList.Search)
            ClanRows.Paint(g, row, View.clans[entry]);
        else if (View.Shown == ClanList.Board)
            ClanRows.Paint(g, row, ClanMessage.vMessage[entry], pressed);
        else
            ClanRows.Paint(g, row, View.ShownMembers[entry]);
    }

    protected override void Fire(int row)
    {
        int entry = row - FirstEntryRow;
        // cSelected may be -1, or too high after the bar has become shorter; either gives null
        // here and nothing is pressed.
        if (row == BarRow)
            bar.Current.ElementAtOrDefault(cSelected)?.Press();
        else if (row == TitleRow)
            FireTitle();
        else if (View.Shown == ClanList.Search)
            FireClan(View.clans[entry]);
        else if (View.Shown == ClanList.Board)
            FireMessage(ClanMessage.vMessage[entry]);
        else
            FireMember(View.ShownMembers[entry]);

        // Must come last, because OpenMenu places its menu by List.Selected. After a click no row
        // stays selected, while a choice by the keys keeps its place.
        if (List.ClickX is not null)
            List.Selected = -1;
    }

    private static void ListAllClans()
    {
        View.clanReport = mResources.findingClan;
        Service.gI().searchClan("");
    }

    private static void FetchEmblems()
    {
        if (Me.clan is { } own)
            FetchEmblem(own);
        if (View.Shown != ClanList.Search)
            return;

        foreach (var clan in View.clans)
            FetchEmblem(clan);
    }

    private static void FetchEmblem(Clan clan)
    {
        // Runs every tick for each clan listed, so the check keeps requests to emblems that are
        // not there yet.
        if (!ClanImage.isExistClanImage(clan.imgID))
            ClanImage.addClanImage(new ClanImage { ID = clan.imgID });
    }

    private static void FireTitle()
    {
        // On the search list the title searches again. Over another clan's members it offers to
        // join, but only to a player without a clan; in all other cases it does nothing.
        if (View.Shown == ClanList.Search)
            ListAllClans();
        else if (View is { Shown: ClanList.OtherMembers, currClan: { } clan } && Me.clan is null)
            PanelCommand.Confirm(mResources.do_u_want_join_clan + clan.name, () => Service.gI().clanMessage(AskToJoin, null, clan.ID));
    }

    /// <summary>New messages push the board down: a click that has yet to fire must still mean the message that was clicked.</summary>
    private void FollowSelectedMessage()
    {
        if (currMess is null || List.Selected < FirstEntryRow)
            return;

        // Looks for the id from the end: if one message arrives above entry 0, the selection goes
        // from row 2 to row 3. When the message is gone, entry ends at -1 and the selection is
        // cleared, so that a click cannot fire on its neighbour.
        int entry = ClanMessage.vMessage.Count - 1;
        while (entry >= 0 && ClanMessage.vMessage[entry].id != currMess.id)
            entry--;
        List.Selected = entry < 0 ? -1 : FirstEntryRow + entry;
    }

    private int ButtonCountOf(int row)
    {
        // Only the bar and the board's messages have buttons. The title, the other lists and a row
        // without a message count as 0.
        if (row == BarRow)
            return bar.Current.Length;
        return View.Shown == ClanList.Board ? ClanMessage.vMessage.elementAt(row - FirstEntryRow)?.option.Length ?? 0 : 0;
    }

    /// <summary>The bar's buttons start at the left end of their row, and a message's end at the right end.</summary>
    private int ButtonAt(int row, int x)
    {
        // If two message buttons, each 40 wide, end a list 180 wide, they start at 100: x = 145
        // gives (145 - 100) / 40 = 1, and x = 90 gives -1.
        int count = ButtonCountOf(row);
        var (start, width) = row == BarRow ? (0, BarButtonWidth) : (List.Area.Width - count * ListRow.ButtonWidth, ListRow.ButtonWidth);
        return x >= start && x < start + count * width ? (x - start) / width : -1;
    }

    private void FireClan(Clan clan)
    {
        // Set before the menu opens; FireTitle later reads it to know which clan to join.
        View.currClan = clan;
        OpenMenu(
            SocialDetails.Of(clan),
            new Command(mResources.request_join_clan, () => Service.gI().clanMessage(AskToJoin, null, clan.ID)),
            PanelCommand.Awaiting(mResources.view_clan_member, () =>
            {
                View.clanReport = mResources.PLEASEWAIT;
                Service.gI().clanMember(clan.ID);
            }));
    }

    /// <summary>
    /// Members of another clan get an empty menu, to which OpenMenu adds the entry that closes it.
    /// </summary>
    private void FireMember(Member member) =>
        OpenMenu(SocialDetails.Of(member), View.Shown == ClanList.OwnMembers ? MemberMenu.For(member, Me) : []);

    private void FireMessage(ClanMessage message)
    {
        // cSelected can be -1 or past this message's options; then the click or key opens the
        // details instead of answering.
        bool onButton = cSelected >= 0 && cSelected < message.option.Length;
        // A player's own bean request falls through to its details. For a join request the answer
        // sent runs against the button order: accept, button 1, sends 0, and refuse, button 0,
        // sends 1.
        if (onButton && message.type == ClanMessage.BeanRequest && message.playerId != Me.charID)
            Service.gI().clanDonate(message.id);
        else if (onButton && message.type == ClanMessage.JoinRequest && cSelected is RefuseButton or AcceptButton)
            Service.gI().joinClan(message.id, cSelected == AcceptButton ? 0 : 1);
        else
            OpenMenu(SocialDetails.Of(message));
    }
}
