/*
 * Covers the pages that mostly inform: map, news, achievements, the menu of another player and the
 * intrinsic skills. They share the one main panel, reached here through the Panel property, and
 * are told apart by its type. A page is opened by clicks, by a setType call or by a packet, then
 * used, and checked by what is shown, stored or sent. F2 serves as the way back to the page
 * before.
 */
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Panels;

public class InformationPageTests
{
    private static Panel Panel => GameCanvas.panel;

    [Scenario]
    public void The_map_pans_within_its_picture_and_names_a_clicked_place()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.OpenMainPanel(Panel.QuestTab);
        client.ClickText(mResources.map);
        client.UntilPanel(Panel.TYPE_MAP);
        // Five presses bring the picture to its right end, where it stops. That is why the click
        // below can subtract the full 36 pixels.
        for (int press = 0; press < 5; press++)
            client.Press(HostKey.Right);

        // Map 6 lies at (210, 32), and the picture is 36 pixels wider than the page.
        client.Click(Panel.xScroll + 210 - 36, Panel.yScroll + 32);
        Assert.True(client.Shows(TileMap.mapNames[6]));
        client.Press(HostKey.F2);
        Assert.Equal((true, Panel.TYPE_MAIN), (Panel.isShow, Panel.type));
    }

    [Scenario]
    public void Read_news_is_remembered_and_leads_back_to_the_list()
    {
        var (client, _, _) = Playthrough.InWorld();
        var entry = Panel.vGameInfo[1];
        client.OpenMainPanel(Panel.QuestTab);
        Panel.setTypeGameInfo();
        client.ClickRow(1);

        Assert.True(client.Shows(entry.content[..10]));
        // The read mark is a stored 1 whose key is the entry's id.
        Assert.Equal(1, Rms.loadRMSInt($"{entry.id}"));
        client.Press(HostKey.F2);
        Assert.Equal(Panel.TYPE_GAMEINFO, Panel.type);
    }

    [Scenario]
    public void A_reward_is_taken_only_by_its_button()
    {
        var (client, server, hero) = Playthrough.InWorld(hero => hero.State<Feats>().Kills = 3);
        hero.ShowAchievements();
        client.UntilPanel(Panel.TYPE_ARCHIVEMENT);

        // Both clicks hit the same row. At x 60 nothing may be sent; at 195, on the button, one
        // request with the row number goes out.
        client.ClickRow(0, x: 60);
        Assert.Empty(server.Received.Of(Op.Achievements));
        client.ClickRow(0, x: 195);
        Assert.Equal([0], Assert.Single(server.Received.Of(Op.Achievements)).Payload);
    }

    [Scenario]
    public void An_entry_of_the_player_menu_runs_once_after_the_slide_with_its_server_id()
    {
        var (client, _, _) = Playthrough.InWorld();
        var other = new Char { cName = "Tamsin" };
        List<(bool WasShown, int MenuId)> runs = [];
        Panel.addPlayerMenu(new Command("Ours", () => Assert.Fail("The wrong entry ran.")));
        Panel.addPlayerMenu(new Command("The server's", () => runs.Add((Panel.isShow, other.menuSelect))));
        // Two commands but a single id: choosing the second command must still put 77 into
        // menuSelect.
        Panel.vPlayerMenu_id.Add(77);
        Panel.setTypePlayerMenu(other);
        Panel.show();
        client.UntilPanel(Panel.PLAYER_MENU);

        client.ClickRow(1);
        client.Tick(20);
        // Opening and closing the panel once more would run an entry left pending a second time.
        // The single record with WasShown false shows that it ran once, after the panel had gone.
        client.OpenMainPanel(Panel.QuestTab);
        Panel.hideNow();

        Assert.Equal([(false, 77)], runs);
        Assert.Empty(Panel.vPlayerMenu);
    }

    [Scenario]
    public void The_intrinsic_skills_are_listed_by_tab()
    {
        var (client, _, hero) = Playthrough.InWorld();
        // Announces two tabs: "Body" with one entry and "Mind" with none, so the text must vanish
        // on tab 1.
        hero.Send(new Packet(Op.Talent).Byte(1).Byte(2).Utf("Body").Byte(1).Short(1300).Utf("Harder fists").Utf("Mind").Byte(0));
        client.UntilPanel(Panel.TYPE_SPEACIALSKILL);

        Assert.True(client.Shows("Harder fists"));
        client.ClickTab(1);
        Assert.False(client.Shows("Harder fists"));
    }
}
