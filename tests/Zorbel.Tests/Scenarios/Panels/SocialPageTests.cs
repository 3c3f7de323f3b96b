/*
 * Plays the clan, message, ranking and friend pages of the panel through a sandbox server, and
 * judges them by the requests it receives and by what the client shows or paints. Nearly every
 * scenario starts from Playthrough.InWorld, whose optional callback puts the hero in a guild.
 * Private helpers then bring up a join request or a message log, and two assertions compare
 * painted boxes. The pages are read through static state such as GameCanvas.panel, Panel.Clans and
 * ClanMessage.vMessage, so a scenario has to wait for that state to arrive before it computes a
 * row from it.
 */
using Zorbel.Engine.Drawing;
using Zorbel.Sandbox;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Panels;

public class SocialPageTests
{
    /// <summary>
    /// Rows 0 and 1 of the clan list come before its entries, so the message or member at index 3
    /// stands in row 5.
    /// </summary>
    private const int FirstEntry = 2;

    [Scenario]
    public void A_clan_is_founded_with_a_name_and_an_emblem()
    {
        var (client, _, hero) = Playthrough.InWorld();
        client.OpenMainPanel(Panel.ClanTab);
        client.UntilShown("Bean Counters");

        // Row 0 holds more than one control, told apart by x: 80 starts founding a clan, while 20
        // in the next scenario starts a search.
        client.ClickRow(0, x: 80);
        client.Answer("Sunrise");
        client.Tick(10);
        var emblems = GameCanvas.panel.tabIcon!.List;
        // The row at index 1 is clicked, which is why emblem 1 is expected below; an emblem left
        // at 0 would fail.
        client.Click(emblems.Area.CenterX, emblems.RowAt(1).CenterY);
        client.ClickText(mResources.SELECT);
        // The client has a clan only once the founding has gone through, so the hero's guild can
        // be read after this wait without being null.
        client.Until(() => Char.myCharz().clan is not null);

        Assert.Equal(("Sunrise", 1), (hero.Guild()!.Name, hero.Guild()!.Emblem));
        Assert.Equal(ClanList.Board, Panel.Clans.Shown);
    }

    [Scenario]
    public void A_search_that_finds_no_clan_says_so_under_the_title()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.OpenMainPanel(Panel.ClanTab);
        client.UntilShown("Bean Counters");

        client.ClickRow(0, x: 20);
        client.Answer("Nobody");
        client.UntilShown(mResources.cannot_find_clan);

        // clanEmpty holds the message in pieces, which are joined with spaces to be looked up as
        // one text.
        Assert.True(client.Shows(string.Join(' ', mResources.clanEmpty)));
    }

    [Scenario]
    public void Only_its_own_buttons_answer_a_join_request()
    {
        var (client, server, hero, request, row) = OpenAJoinRequest();

        // A click at x 20 only opens the detail, which is closed again. On the same row x 150 then
        // sends 1 and x 200 sends 0, the order expected below.
        client.ClickRow(row, x: 20);
        client.Choose(mResources.CLOSE);
        client.ClickRow(row, x: 150);
        client.Click(200, GameCanvas.panel.Page.List.RowAt(row).CenterY);
        // A second request arrives after the clicks, and the ticks leave time for a stray answer
        // to it, which would show up as a third entry.
        hero.Guild()!.Publish(server.World.Society.Regulars[^2], PostKind.JoinRequest);
        client.Tick(12);

        // The answer starts with the id of the request and ends with one byte, 1 or 0, taken
        // straight from the end of the payload.
        var answers = server.Received.Of(Op.ClanJoin).Select(answer => (answer.Read().Int(), (int)answer.Payload[^1]));
        Assert.Equal([(request.Id, 1), (request.Id, 0)], answers);
    }

    [Scenario]
    public void A_join_request_reached_by_the_keys_is_answered_only_once_a_button_is_chosen()
    {
        var (client, server, _, request, row) = OpenAJoinRequest();
        while (GameCanvas.panel.Page.List.Selected != row)
            client.Press(HostKey.Down);

        // With no button chosen yet, Return only opens the detail. The ticks come before the empty
        // check so that a wrongly sent answer would be seen.
        client.Press(HostKey.Return);
        client.Tick(12);
        Assert.Empty(server.Received.Of(Op.ClanJoin));
        Assert.True(client.Shows(mResources.request_join_clan));

        client.Choose(mResources.CLOSE);
        // Left moves the choice onto a button of the row, so this Return does answer, with the
        // same 0 that a click at x 200 sends.
        client.Press(HostKey.Left);
        client.Press(HostKey.Return);
        client.Tick(12);
        var answer = Assert.Single(server.Received.Of(Op.ClanJoin));
        Assert.Equal((request.Id, 0), (answer.Read().Int(), (int)answer.Payload[^1]));
    }

    [Scenario]
    public void A_bean_request_shown_in_its_detail_tells_how_many_beans_it_has_received()
    {
        var (client, _, hero) = Playthrough.InWorld(hero => hero.Join(hero.World.Society.Guilds[0]));
        Service.gI().clanMessage(ClanMessage.BeanRequest, "", -1);
        client.OpenMainPanel(Panel.ClanTab);
        // The request has to come back from the server before its row can be worked out from its
        // place in vMessage.
        client.Until(() => ClanMessage.vMessage.Any(message => message.type == ClanMessage.BeanRequest));
        client.ClickRow(FirstEntry + ClanMessage.vMessage.ToList().FindIndex(message => message.type == ClanMessage.BeanRequest));
        Assert.Contains($"{mResources.give_pea}: 0/5", GameCanvas.panel.cp!.says[^1], StringComparison.Ordinal);

        // The pop-up stays open while the count goes from 0 to 1, so the checks below prove that
        // its last line is renewed in place and not only on opening.
        client.Until(() => ClanMessage.vMessage.Any(message => message is { type: ClanMessage.BeanRequest, recieve: 1 }));

        Assert.Equal($"{mResources.received} 1/5", GameCanvas.panel.cp!.says[^1]);
        Assert.True(client.Shows($"{mResources.received} 1/5"));
    }

    /// <summary>Shows the clan tab of a leader to whom someone has just asked to join; the server takes no answer to it.</summary>
    private static (TestClient Client, SandboxServer Server, Hero Hero, Post Request, int Row) OpenAJoinRequest()
    {
        var (client, server, hero) = Playthrough.InWorld(hero => hero.World.Society.Guilds[1].Add(hero, GuildRole.Leader));
        // Muted requests are still recorded in Received, so a scenario can count the answers while
        // the join request itself stays in the list.
        server.Mute(Op.ClanJoin);
        var request = hero.Guild()!.Publish(server.World.Society.Regulars[^1], PostKind.JoinRequest);
        client.OpenMainPanel(Panel.ClanTab);
        int row = FirstEntry + ClanMessage.vMessage.ToList().FindIndex(message => message.type == ClanMessage.JoinRequest);
        return (client, server, hero, request, row);
    }

    /// <summary>
    /// Each row gives my role, the other's role and the captions in order. Only a leader is offered
    /// Make leader, and a deputy facing a leader gets nothing but Close.
    /// </summary>
    [ScenarioTheory]
    [InlineData(Member.Leader, Member.Deputy, "Close, Make leader, Demote, Expel")]
    [InlineData(Member.Leader, Member.Ordinary, "Make deputy, Make leader, Expel")]
    [InlineData(Member.Deputy, Member.Ordinary, "Make deputy, Expel")]
    [InlineData(Member.Deputy, Member.Leader, "Close")]
    [InlineData(Member.Ordinary, Member.Ordinary, "Close")]
    public void A_members_menu_follows_both_roles(int myRole, int theirRole, string entries)
    {
        // No playthrough is started here, so T2.load() is called directly, before the menu whose
        // captions are compared is built.
        T2.load();
        var menu = MemberMenu.For(new Member { ID = 2, role = theirRole }, new Char { charID = 1, role = myRole });

        Assert.Equal(entries, string.Join(", ", menu.Select(entry => entry.caption)));
    }

    [Scenario]
    public void A_reply_goes_to_the_sender_whose_line_was_chosen()
    {
        var (client, server, hero) = Playthrough.InWorld();
        var (first, second) = (server.World.Society.Regulars[0], server.World.Society.Regulars[1]);
        OpenTheLogOfALineFrom(client, hero, first);

        client.ClickRow(1);
        client.Choose(mResources.CHAT);
        // Another sender's line comes in while the answer is still being typed. The reply must
        // keep the id of the first sender, chosen before the log changed.
        second.Whisper(hero, "Me too");
        client.Answer("Hi");

        var request = server.Received.Last(Op.PrivateChat).Read();
        Assert.Equal((first.Id, "Hi"), (request.Int(), request.Utf()));
        // Row 0 is not a sender: clicking it leaves 0 stored under viewchat.
        client.ClickRow(0);
        Assert.Equal(0, Rms.loadRMSInt("viewchat"));
    }

    [Scenario]
    public void A_challenge_is_asked_first_and_withdrawn_on_closing()
    {
        var (client, server, hero) = Playthrough.InWorld();
        server.Mute(Op.Challenge);
        hero.ShowRanking(canChallenge: true);
        client.UntilPanel(Panel.TYPE_TOP);

        client.ClickRow(1);
        client.Choose(mResources.CHAR_ORDER[0]);
        client.Press(HostKey.F2);
        client.Tick(2);

        // The first request carries the id of the ranked player in row 1, and closing the detail
        // with F2 sends -1 to withdraw it.
        Assert.Equal([GameCanvas.panel.vTop[1].pId, -1], server.Received.Of(Op.Challenge).Select(request => request.Read().Int()));
    }

    [Scenario]
    public void A_figure_stands_where_its_list_puts_it_in_the_detail()
    {
        var (client, _, hero) = Playthrough.InWorld(hero => hero.World.Society.Guilds[1].Add(hero, GuildRole.Leader));
        hero.ShowRanking(canChallenge: true);
        client.UntilPanel(Panel.TYPE_TOP);
        client.ClickRow(1);
        var row = GameCanvas.panel.vTop[1];
        AssertFigureStandsAt(client, new FigureParts(row.headID, row.body, row.leg), 18, 37);

        // F2 closes the detail and hideNow the ranking, so that the clan tab opens on a clear
        // screen.
        client.Press(HostKey.F2);
        GameCanvas.panel.hideNow();
        client.OpenMainPanel(Panel.ClanTab);
        Panel.Clans.Shown = ClanList.OwnMembers;
        client.Tick();
        client.ClickRow(FirstEntry + 1);
        var member = Panel.Clans.myMember[1];
        AssertFigureStandsAt(client, new FigureParts(member.head, member.body, member.leg), 21, 40);
        Assert.DoesNotContain(GameCanvas.panel.cp!.says, line => line.Contains(mResources.give_pea, StringComparison.Ordinal));
    }

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_figure_of_a_friend_or_of_a_chat_lines_sender_stands_whole_in_the_detail(bool isChatLine)
    {
        var (client, server, hero) = Playthrough.InWorld();
        var other = server.World.Society.Regulars[1];
        // The back item gives the figure its fourth picture, which AssertFigureStandsWhole waits
        // for.
        other.WornBackItem = ItemCatalog.Get(ItemCatalog.Pennant).Part;
        if (isChatLine)
        {
            OpenTheLogOfALineFrom(client, hero, other);
            client.ClickRow(1);
        }
        else
        {
            client.OpenTool(mResources.account);
            client.ClickText(mResources.friend);
            client.ClickText(other.Name);
            client.Until(() => GameCanvas.panel.cp is not null);
        }

        // Entries without charInfo are passed over by the null-conditional, so the one found has a
        // character to paint.
        var entries = isChatLine ? Panel.logChat : GameCanvas.panel.vFriend;
        AssertFigureStandsWhole(client, entries.First(entry => entry.charInfo?.cName == other.Name).charInfo!);
    }

    /// <summary>Shows the message log once a private line from the speaker has come in.</summary>
    private static void OpenTheLogOfALineFrom(TestClient client, Hero hero, Character speaker)
    {
        speaker.Whisper(hero, "Hello");
        client.Tick(2);
        GameCanvas.panel.setTypeMessage();
        GameCanvas.panel.show();
        client.UntilPanel(Panel.TYPE_MESS);
    }

    /// <summary>The character's body, back item and all, is drawn standing, and all of it inside the pop-up, where it is clipped.</summary>
    private static void AssertFigureStandsWhole(TestClient client, Char character)
    {
        // The figure is painted apart at an arbitrary point, since only the offsets between its
        // parts are used.
        const int Away = 100;
        var popup = GameCanvas.panel.cp!;
        var inside = new Rect(popup.cx, popup.cy + 1, popup.sayWidth, popup.ch - 2);

        // The back item, head, legs and body; the back item's pictures come from the server once it is first drawn.
        List<DrawnImage> parts = [];
        client.Until(() => (parts = Painting.Of(g => character.paintCharBody(g, Away, Away, 1, Pose.Stand, true)).Images).Count == 4);
        var drawn = client.Paint().Images;

        // Every drawn copy of the first part proposes a place for the whole figure. If that part
        // is at (90, 60) alone and at (30, 50) on screen, the shift is (-60, -10), and a part at
        // (95, 70) is looked for at (35, 60). Places where a part is missing are dropped.
        var wholeFigures = drawn.Where(image => image.Source == parts[0].Source)
            .Select(first => parts.Select(part => Moved(part.Box, first.Box.X - parts[0].Box.X, first.Box.Y - parts[0].Box.Y)))
            .Where(boxes => boxes.All(box => drawn.Any(image => image.Box == box)));
        // A box equal to its own intersection with the pop-up lies wholly inside it; one such
        // figure is enough, as others may be drawn elsewhere.
        Assert.Contains(wholeFigures, boxes => boxes.All(box => box.Intersect(inside) == box));

        static Rect Moved(Rect box, int dx, int dy) => box with { X = box.X + dx, Y = box.Y + dy };
    }

    /// <summary>The figure of the detail pop-up is drawn with its feet so far from the pop-up's top left corner.</summary>
    private static void AssertFigureStandsAt(TestClient client, FigureParts figure, int x, int y)
    {
        var popup = GameCanvas.panel.cp!;
        var alone = Painting.Of(g => figure.Paint(g, popup.cx + x, popup.cy + y), GameCanvas.w, GameCanvas.h);
        // An empty set is a subset of anything, so without this check a figure that painted
        // nothing would pass.
        Assert.NotEmpty(alone.Images);
        // Assert.Subset takes the larger set first. Only positions and sizes are compared, not
        // which pictures fill them.
        Assert.Subset(client.Paint().Images.Select(image => image.Box).ToHashSet(), alone.Images.Select(image => image.Box).ToHashSet());
    }
}
