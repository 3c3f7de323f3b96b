/*
 * Feeds hand-built server packets to the client's dispatcher through Wired.Receive and checks the
 * state they leave behind: menu entries, timed notices and clan lines. There is no network here.
 * Each test first creates a TestClient, because the handlers work on shared state such as
 * GameCanvas, GameScr and ClanMessage.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net;

/// <summary>Menus, timed notices and clan lines as the server sends them.</summary>
public sealed class TalkMessageTests
{
    [Scenario]
    public void A_menu_lists_the_servers_captions_before_the_rows_of_the_focused_character()
    {
        _ = new TestClient();
        var npc = new Npc(7, 0, 100, 100, 7, 0);
        npc.template.menu = [["Trade", "Buy", "Sell"], ["Talk"], ["Leave"]];
        Char.myCharz().npcFocus = npc;

        Wired.Receive(new Packet(Cmd.OPEN_UI_MENU).Utf("Quest").Utf("Rest"));

        // Only the first text of each row becomes an entry, so "Buy" and "Sell" are absent. The
        // action tells the server's two captions from the three rows.
        Assert.Equal(["Quest", "Rest", "Trade", "Talk", "Leave"], GameCanvas.menu.menuItems.Select(entry => entry.caption));
        Assert.Equal(
            [CanvasAction.ChooseServerNpcEntry, CanvasAction.ChooseServerNpcEntry, .. Enumerable.Repeat(CanvasAction.OpenNpcSubmenu, 3)],
            GameCanvas.menu.menuItems.Select(entry => entry.idAction));
    }

    [Scenario]
    public void A_timed_notice_of_no_seconds_is_shown_when_new_and_taken_away_when_known()
    {
        _ = new TestClient();
        static Packet Notice(int id, int seconds) => new Packet(Cmd.MESSAGE_TIME).Byte(id).Utf("Event").Short(seconds);

        Wired.Receive(Notice(3, 0));
        Wired.Receive(Notice(-4, 60));
        Assert.Equal(2, GameScr.textTime.Count);

        // Notice 3 is known by now, so 30 seconds keep it, while 0 seconds remove notice -4. The
        // same 0 had added notice 3 above.
        Wired.Receive(Notice(3, 30));
        Wired.Receive(Notice(-4, 0));
        Assert.Same(ItemTime.getMessageById(3), Assert.Single(GameScr.textTime));
    }

    [ScenarioTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_clan_chat_line_is_marked_as_new_unless_the_clan_tab_is_open(bool isTabOpen, bool isMarked)
    {
        _ = new TestClient();
        GameCanvas.currentScreen = GameScr.gI();
        if (isTabOpen)
        {
            GameCanvas.panel.setTypeMain();
            GameCanvas.panel.show();
            GameCanvas.panel.SelectTab(Panel.ClanTab);
        }

        Wired.Receive(new Packet(Cmd.CLAN_MESSAGE).Byte(0).Int(9).Int(5).Utf("Kim").Byte(2).Int(0).Utf("Hello").Byte(0));

        Assert.Equal(isMarked, GameScr.isNewClanMessage);
        Assert.Equal(["Hello"], Assert.Single(ClanMessage.vMessage).chat);
    }

    [Scenario]
    public void A_clan_line_cut_short_is_left_out_and_the_rest_of_the_clan_still_arrives()
    {
        _ = new TestClient();
        // The packet announces two clan lines. The first is complete; the second ends after the
        // name "Kim", so reading it runs out of data. The clan's name, points and level stand
        // before the lines and must survive.
        var line = new Packet(Cmd.CLAN_INFO).Int(5).Utf("Owls").Utf("Hoot").Byte(1).Utf("9").Utf("Kim").Byte(0).Byte(10)
            .Byte(1).Int(300).Byte(2)
            .Byte(2).Byte(0).Int(9).Int(5).Utf("Kim").Byte(2).Int(0).Utf("Hello").Byte(0)
            .Byte(0).Int(10).Int(5).Utf("Kim");

        Wired.Receive(line);

        Assert.Equal(("Owls", 300, 2), (Char.myCharz().clan!.name, Char.myCharz().clan!.clanPoint, Char.myCharz().clan!.level));
        Assert.Equal(["Hello"], Assert.Single(ClanMessage.vMessage).chat);
    }
}
