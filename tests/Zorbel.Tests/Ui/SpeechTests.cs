/*
 * Covers coloured lines, the ticker and the dialogue pop-ups. The ticker is the shared
 * GameScr.info1, moved on by BlankScreen's update, so client.Tick(n) takes it n steps further, and
 * Toasts reads its queue. The dialogue tests also watch Char.isLockKey, which has to be released
 * however a dialogue ends.
 */
namespace Zorbel.Tests.Ui;

public sealed class SpeechTests
{
    private static InfoMe Ticker => GameScr.info1;

    [Fact]
    public void A_marker_colours_the_lines_that_follow_and_a_bad_one_is_text()
    {
        // Colour -1 holds until the first marker, and 3 then stays for the lines after it. Of two
        // numbers the first is the colour and the second is dropped; if either part is no number,
        // the whole line is text in the colour before it.
        MarkedLine[] expected = [new("plain", -1), new("red", 3), new("still", 3), new("|a|b", 3), new("name", 0), new("|1|x|y", 0)];
        Assert.Equal(expected, MarkedLine.Parse(["plain", "|3|red", "still", "|a|b", "|0|1|name", "|1|x|y"]));
        Assert.Equal(
            [mFont.sans_7, mFont.sans_7_red, mFont.sans_7b_red, mFont.sans_7, mFont.sans_7],
            MarkedLine.Parse(["plain", "|3|red", "|7|bold red", "|8|not yellow", "|6|unknown"]).Select(line => line.Font));
    }

    [Scenario]
    public void The_ticker_skips_repeats_sheds_old_texts_and_shows_the_rest_in_turn()
    {
        var client = BlankScreen.Start();
        foreach (var text in "a a b a".Split(' '))
            Ticker.addInfo(text);
        // Only a text equal to the one just before it is skipped, so the last "a" stays because
        // "b" came between.
        Assert.Equal(["a", "b", "a"], Toasts.Queued);

        for (var i = 0; i < 9; i++)
            Ticker.addInfo($"{i}");
        // Twelve texts have been queued by now, and the seven newest are left.
        Assert.Equal(["2", "3", "4", "5", "6", "7", "8"], Toasts.Queued);

        // A text stays for 70 ticks: after 69 the "2" is still up, and one more brings the "3".
        client.Tick(69);
        Assert.Equal(["2"], Ticker.info.says!);
        client.Tick();
        Assert.Equal(["3"], Ticker.info.says!);
        // Six texts of 70 ticks each remain, with 20 ticks to spare.
        client.Tick(6 * 70 + 20);
        Assert.Empty(Toasts.Queued);
    }

    [Scenario]
    public void The_ticker_stays_on_the_screen_at_either_edge()
    {
        var client = BlankScreen.Start();
        foreach (var x in new[] { 50, GameCanvas.w - 10 })
        {
            // The character stands near the left edge of the view first, then near the right one.
            Char.myCharz().cx = GameScr.cmx + x;
            Ticker.addInfo($"Standing at {x}");
            client.Tick(60);
            Assert.InRange(Ticker.cmx + Ticker.info.X, 0, GameCanvas.w - Ticker.info.W);
            // Together with the 60 ticks above this outlasts the 70 of one text, so the next
            // position starts with an empty ticker.
            client.Tick(60);
        }
    }

    [Scenario]
    public void A_dialogue_turns_its_pages_runs_its_follow_up_and_then_frees_the_player_and_the_ticker()
    {
        var client = BlankScreen.Start();
        var guide = new Npc(-1, 0, 0, 0, 0, -1) { charID = 5 };
        ChatPopup.addNextPopUpMultiLine("The first page\nThe second page", guide);
        ChatPopup.addNextPopUpMultiLine("An afterthought", guide);
        Ticker.addInfo("Meanwhile");

        // This Return comes before the page has had its ticks and must not turn it: the loop still
        // finds the first page.
        client.Press(HostKey.Return);
        foreach (var page in new[] { "The first page", "The second page", "An afterthought" })
        {
            client.Tick(10);
            Assert.True(client.Shows(page));
            Assert.True(Char.isLockKey);
            client.Press(HostKey.Return);
        }

        Assert.Null(ChatPopup.currChatPopup);
        Assert.False(Char.isLockKey);
        Assert.Equal(["Meanwhile"], Toasts.Queued);
    }

    [Scenario]
    public void A_menu_that_interrupts_a_dialogue_releases_its_key_lock()
    {
        BlankScreen.Start();
        ChatPopup.addChatPopupMultiLineGame("One\nTwo", ChatPopup.UntilAnswered, null);
        GameCanvas.menu.startAt([new Command("Entry", 0)]);

        // The menu removes the pop-up without an answer, so the lock must go with it, or no pop-up
        // would be left to release the keys.
        Assert.Null(ChatPopup.currChatPopup);
        Assert.False(Char.isLockKey);
    }
}
