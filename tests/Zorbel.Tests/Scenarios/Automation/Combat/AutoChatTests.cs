/*
 * Tests the three automatic chats: public, world and private. Each is started through the same
 * menu, with its prompts answered in order, and is judged by the lines that reach the server and
 * the time between them. Saving is switched on first where a restart or the stored state matters.
 */
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class AutoChatTests
{
    [Scenario]
    public void Public_chat_refuses_a_short_interval_repeats_its_line_and_returns_after_a_restart()
    {
        var (client, server, _) = Playthrough.InWorld();
        client.Automate("More", "Auto Chat", "Lưu Cài Đặt");
        // 1999 is one below the accepted minimum, so the refusal must appear and nothing may be
        // sent.
        Start(client, "Auto Chat\n", "hello", "1999");
        client.UntilShown("Delay phải >= 2000ms!");
        client.ClickText(mResources.OK);

        Start(client, "Auto Chat\n", "hello", "3000");
        // Lines at about 0, 3 and 6 seconds make three.
        client.Wait(7_000);
        Assert.Equal(["hello", "hello", "hello"], server.Received.Of(Op.Chat).Select(line => line.Read().Utf()));

        client.Restart(again =>
        {
            // Earlier lines are dropped so that only those sent after the restart are counted.
            server.Received.Clear();
            var play = new Playthrough(again, server);
            play.ReachServerList();
            play.LogIn(Account.Single);
            again.Until(() => server.Received.Count(Op.Chat) == 2);
            // The interval of 3,000 ms comes back, but the typed line does not: a built-in one is
            // sent instead.
            Assert.Equal("Varnek đẹp trai!", server.Received.Last(Op.Chat).Read().Utf());
            Assert.InRange(server.Received.Of(Op.Chat).Gaps()[0], 3_001, 3_020);
        });
    }

    [Scenario]
    public void World_chat_retries_an_uncharged_line_and_stays_off_once_the_gems_have_run_out()
    {
        var (client, server, hero) = Playthrough.InWorld(hero => (hero.Gems, hero.LockedGems) = (14, 0));
        client.Automate("More", "Auto Chat", "Lưu Cài Đặt");
        server.Mute(Op.WorldChat);
        Start(client, "Auto Chat Thế Giới", "wares", "10000");
        client.Wait(1_000);
        server.Restore(Op.WorldChat);

        client.Until(() => hero.Gems == 4);
        client.Tick(2);
        Toasts.AssertQueued("Bạn không đủ ngọc để chat!");
        // The muted line costs nothing and is tried again after 2 seconds. That retry and the next
        // line, 10 seconds later, cost 5 gems each: 14, 9, 4. Four are too few for another.
        Assert.Equal([2, 10], server.Received.Of(Op.WorldChat).Gaps().Select(gap => gap / 1000));

        hero.Gems = 100;
        hero.Sync();
        // This only opens the menu. The wait is longer than the interval, so 100 gems left means
        // the chat did not resume.
        client.Automate("More", "Auto Chat");
        client.Wait(12_000);
        Assert.Equal(100, hero.Gems);
    }

    [Scenario]
    public void Private_lines_go_to_the_ordinary_players_in_turn()
    {
        var (client, server, hero) = Playthrough.InWorld();
        // Only the first and last names count as ordinary players; a capital initial, # or $
        // excludes the others. ToArray adds the bots once and fixes their ids.
        var ids = new[] { "ada", "Boss", "#ghost", "$pet", "bo" }.Select(name => hero.Zone.AddBot(name, 700).Id).ToArray();

        Start(client, "Auto Inbox", "hi");
        client.Wait(7_000);

        Assert.Equal([ids[0], ids[4], ids[0], ids[4]], server.Received.Of(Op.PrivateChat).Select(line => line.Read().Int()));
    }

    private static void Start(TestClient client, string mode, params string[] replies)
    {
        client.Automate("More", "Auto Chat", mode);
        Array.ForEach(replies, client.Reply);
    }
}
