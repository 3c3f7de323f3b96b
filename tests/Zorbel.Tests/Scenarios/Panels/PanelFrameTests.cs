/*
 * Tests what the pages have in common: the slide in and out, the way back, scrolling, tabs, header
 * and painting, and choices that act only after the panel has closed. The scenarios work on the
 * shared main panel, whose scroll offsets cmx and cmy, selected row and tab index are read
 * directly. Time passes only as the client is ticked, so waits such as Tick(20) let a slide finish
 * before anything is painted or measured. Requests are checked on the server's side, often after
 * reopening the panel, to show that nothing was left over.
 */
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Panels;

public class PanelFrameTests
{
    private static Panel Panel => GameCanvas.panel;

    [Scenario]
    public void Closing_is_refused_at_first_and_then_leads_back_list_by_list()
    {
        var (client, _, _) = Playthrough.InWorld();
        Panel.setTypeMessage();
        Panel.show();
        // This hide comes straight after show and must be ignored. Had it been accepted, the
        // offset would not run down to 0 below.
        Panel.hide();
        var slide = new List<int>();
        for (int tick = 0; tick < 5; tick++)
        {
            client.Tick();
            slide.Add(Panel.cmx);
        }

        // The distance left roughly halves on each tick, 107, 54, 28, 14, and is gone on the
        // fifth.
        Assert.Equal([107, 54, 28, 14, 0], slide);
        client.UntilPanel(Panel.TYPE_MESS);

        // Three ways of closing are used in turn: the key leads from messages to account, the
        // close button from there to the main page, and a click at (400, 150) shuts the panel.
        client.Press(HostKey.F2);
        Assert.Equal(Panel.TYPE_ACCOUNT, Panel.type);
        client.Click(Panel.cmdClose.x + 8, Panel.cmdClose.y + 8);
        Assert.Equal(Panel.TYPE_MAIN, Panel.type);
        client.Click(400, 150);
        client.Until(() => !Panel.isShow, seconds: 1);
    }

    [Scenario]
    public void The_list_moves_by_keys_wheel_and_drag_and_remembers_its_place()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.OpenMainPanel(Panel.BagTab);
        var list = Panel.Page.List;

        // Up on the first row wraps to the last and scrolls to the limit; Down wraps back to row 0
        // and offset 0.
        client.Press(HostKey.Up);
        Assert.Equal((list.Count - 1, list.Limit), (Panel.selected, Panel.cmy));
        client.Press(HostKey.Down);
        Assert.Equal((0, 0), (Panel.selected, Panel.cmy));

        // Dragging down at the top pulls the list past its start, hence the negative offset, and
        // it must spring back by itself.
        client.Drag(100, 100, 100, 200);
        Assert.True(Panel.cmy < 0);
        client.Until(() => Panel.cmy == 0);
        // A drag of 100 pixels within five ticks is a fling: the list rolls on to between 150 and
        // 200. It must not count as a click either, so no menu opens.
        client.Drag(100, 250, 100, 150, ticks: 5);
        client.Tick(60);
        Assert.InRange(Panel.cmy, 150, 200);
        Assert.False(GameCanvas.menu.showMenu);

        int flungTo = Panel.cmy;
        // Two notches of the wheel move the list back by 24. Leaving for the next tab and
        // returning must keep that place.
        client.Wheel(2);
        client.Tick(30);
        client.Press(HostKey.Right);
        Assert.Equal(Panel.SkillTab, Panel.currentTabIndex);
        client.Press(HostKey.Left);
        Assert.Equal(flungTo - 24, Panel.cmy);

        // Clicking the tab that is already open takes the list back to its top.
        client.ClickTab(Panel.BagTab);
        client.Until(() => Panel.cmy == 0);
    }

    [ScenarioTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Every_language_has_seven_tabs_that_paint_without_allocating(int language, bool smallWindow)
    {
        var play = Playthrough.InWorld(hero => hero.Join(hero.World.Society.Guilds[0]), new() { SmallWindow = smallWindow }, language: language);
        var g = new mGraphics(new NullRenderer());
        for (int tab = 0; tab <= Panel.ToolsTab; tab++)
        {
            play.Client.OpenMainPanel(tab);
            play.Client.Tick(20);
            // This first paint is not measured, so whatever is set up once on painting a tab does
            // not count as an allocation.
            Panel.PaintShown(g);

            Assert.Equal((tab, 0), (Panel.currentTabIndex, Allocation.EveryTime(() => Panel.PaintShown(g))));
        }

        Assert.True(play.Client.Shows(mResources.change_zone));
    }

    [Scenario]
    public void The_stamina_bar_stands_95_pixels_into_the_header_whatever_its_caption()
    {
        var play = Playthrough.InWorld();
        play.Client.OpenMainPanel(0);
        play.Client.Tick(20);

        var painting = Painting.Of(Panel.PaintShown);

        Assert.Equal(GameCanvas.panel.X + 95, painting.Images.First(image => image.Name.Contains("barMpLost", StringComparison.Ordinal)).Box.X);
    }

    [Scenario]
    public void Only_a_title_stands_on_a_rule_under_the_header()
    {
        var play = Playthrough.InWorld();
        play.Client.OpenMainPanel(Panel.QuestTab);
        // The rule is recognised by exact values, a fill one pixel high at y 78 in this colour. A
        // page with tabs must not have it, the titled options page must.
        bool HasRule() => Painting.Of(Panel.PaintShown).Fills.Any(fill => fill.Box.Y == 78 && fill.Box.Height == 1 && fill.Color == 0xFFCE5E0C);

        Assert.False(HasRule());
        Panel.setTypeOption();
        Assert.True(HasRule());
    }

    [ScenarioTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void In_the_small_window_every_tab_caption_stays_inside_the_frame_of_its_tab(int language)
    {
        var play = Playthrough.InWorld(hero => hero.Join(hero.World.Society.Guilds[0]), new() { SmallWindow = true }, language: language);
        play.Client.OpenMainPanel(Panel.QuestTab);
        var painting = Painting.Of(Panel.PaintShown, mGraphics.zoomLevel == 1 ? 720 : 512, 320);

        for (int tab = 0; tab < Panel.Tabs.Length; tab++)
        {
            // The right edge is the tab's last pixel, so for tab 0 the frame runs from startTabPos
            // to startTabPos + TAB_W - 1.
            int left = Panel.startTabPos + Panel.TAB_W * tab, right = left + Panel.TAB_W - 1;
            foreach (var line in Panel.Tabs[tab].Caption.Where(line => line.Length > 0))
            {
                // Two tabs may share a word, so the search is limited to the tab strip and to this
                // tab's columns. The slack of 4 pixels on the left lets a caption that sticks out
                // be found and then fail the range check.
                var box = painting.Texts.Single(text => text.Text == line && text.Box.Y >= 52 && text.Box.Y < 77 && text.Box.X >= left - 4 && text.Box.X < right).Box;
                // The text must keep two pixels from either edge of the frame.
                Assert.InRange(box.X, left + 2, right);
                Assert.InRange(box.X + box.Width, left, right - 2);
            }
        }
    }

    [Scenario]
    public void A_click_does_not_lie_in_wait_on_a_tab_that_was_left_at_once()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.OpenMainPanel(Panel.BagTab);

        // The tab is left before the click has opened its menu. If the click were kept, the menu
        // would appear during the ticks after the return.
        client.Click(100, Panel.Page.List.RowAt(0).CenterY);
        client.ClickTab(Panel.SkillTab);
        client.ClickTab(Panel.BagTab);
        client.Tick(20);

        Assert.False(GameCanvas.menu.showMenu);
    }

    [Scenario]
    public void A_chosen_zone_is_requested_once_after_the_slide()
    {
        var (client, server, _) = Playthrough.InWorld();
        server.Mute(Op.ZoneChange);
        client.OpenMainPanel(Panel.ToolsTab);
        client.ClickText(mResources.change_zone);
        client.UntilPanel(Panel.TYPE_ZONE);
        client.ClickRow(2);
        client.Until(() => !Panel.isShow);

        // Opens and closes the panel again without choosing. A zone choice not cleared after its
        // first use would be requested a second time here.
        client.OpenMainPanel(Panel.ToolsTab);
        client.Press(HostKey.F2);
        client.Until(() => !Panel.isShow);
        client.Tick(2);
        Assert.Equal([2], server.Received.Of(Op.ZoneChange).Select(request => request.Read().Byte()));
    }

    [Scenario]
    public void Back_in_the_flag_menu_only_closes_the_menu()
    {
        var (client, server, _) = Playthrough.InWorld();
        client.OpenMainPanel(Panel.ToolsTab);
        client.ClickText(mResources.change_flag);
        client.UntilPanel(Panel.TYPE_FLAG);

        client.ClickRow(3);
        // BACK must end neither the connection nor the panel, only the menu; the same row can then
        // be clicked again and its flag requested.
        client.Choose(mResources.BACK);
        Assert.True(Session_ME.gI().isConnected() && Panel.isShow);
        client.ClickRow(3);
        client.Choose(mResources.change_flag);
        Assert.Single(server.Received.Of(Op.Flag), request => request.Payload is [1, 3]);
    }

    [Scenario]
    public void The_protection_code_is_masked_and_needs_six_digits()
    {
        var (client, server, _) = Playthrough.InWorld();
        // The short code comes first: it is refused with a message that has to be agreed to. Only
        // the six digits may reach the server, as one number.
        foreach (string code in (string[])["12345", "123456"])
        {
            client.OpenMainPanel(Panel.ToolsTab);
            Panel.setTypeAccount();
            client.ClickRow(0);
            client.Type(code);
            Assert.False(client.Shows(code));
            client.Press(HostKey.Return);
            if (code.Length < 6)
                client.Agree();
        }

        client.Tick(2);
        Assert.Equal([123456], server.Received.Of(Op.LockInventory).Select(request => request.Read().Int()));
    }

    [Scenario]
    public void The_top_up_page_gets_the_user_name_encoded()
    {
        var (client, _, _) = Playthrough.InWorld(client: new() { Settings = new() { TopUpPage = "http://127.0.0.1/pay?user=" } }, language: 2);
        RememberedLogin.Store("a&b=c d", "secret");
        client.OpenMainPanel(Panel.ToolsTab);
        Panel.setTypeAccount();
        client.ClickText(mResources.charger);
        client.Tick(12);

        // In the name & becomes %26, = becomes %3D and the space %20, so the whole name stays the
        // value of one parameter.
        Assert.Equal(["http://127.0.0.1/pay?user=a%26b%3Dc%20d"], client.OpenedPages);
    }
}
