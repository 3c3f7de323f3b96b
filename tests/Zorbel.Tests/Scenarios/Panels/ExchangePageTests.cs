/*
 * Covers two panels for handing items over: the trade with another player and the smith's bench.
 * OpenTrade and OpenBench bring a fresh world to the point where the panel is shown, and return
 * the Playthrough that the scenarios take apart into client, server and hero. From there some
 * scenarios click through an exchange and check goods and packets, while others paint the panel
 * and check positions, colours and icons. The bench's animations are started by packets sent from
 * the hero's side, and their progress is read from the panel's isDoneCombine flag.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Panels;

public class ExchangePageTests
{
    /// <summary>
    /// Compared with the first byte of a Trade request to tell a cancellation from the other trade
    /// steps.
    /// </summary>
    private const int Cancel = 3;
    private const string BenchInfo = "Pick something.";

    [Scenario]
    public void A_trade_needs_both_locks_and_gives_what_was_offered()
    {
        var (client, server, hero) = OpenTrade();
        long gold = hero.Gold;
        // Row 0 is a worn item, which may not be offered, so its menu must lack the trade entry.
        client.ClickRow(0);
        Assert.DoesNotContain(mResources.use_for_trade, MenuSteps.Captions);
        client.Tick(20);
        client.Press(HostKey.F2);
        client.Until(() => !GameCanvas.menu.showMenu);

        // Bag slots follow the worn ones in the list, so this row is bag slot 0 with its five gold
        // bars.
        client.ClickRow(Char.myCharz().arrItemBody.Length);
        client.Choose(mResources.use_for_trade);
        client.Answer("3");
        client.ClickTab(1);
        client.ClickRow(1);
        client.Answer("700");
        // With one item offered, the rows of this tab are the item 0, gold 1, lock 2 and
        // acceptance 3. Accepting before the lock must not even raise the question.
        client.ClickRow(3);
        Assert.Null(GameCanvas.currentDialog);

        client.ClickRow(2);
        // The partner's stone is waited for after the own lock, and only then does acceptance lead
        // to a question.
        client.UntilShown("Upgrade stone");
        client.ClickRow(3);
        client.Agree();
        client.Until(() => !GameCanvas.panel.isShow);

        // Of five bars three are given, which leaves 2. The hero pays 700 and ends 200 poorer, so
        // 500 came from the other side.
        Assert.Equal((2, gold - 200), (hero.Bag.CountOf(ItemCatalog.GoldBar), hero.Gold));
        Assert.DoesNotContain(server.Received.Of(Op.Trade), request => request.Read().Byte() == Cancel);
    }

    [Scenario]
    public void The_partners_side_ends_with_the_rows_of_gold_lock_and_acceptance()
    {
        var (client, _, _) = OpenTrade();
        var partnerSide = GameCanvas.panel2!;
        client.ClickTab(1);
        client.ClickRow(1);
        client.UntilShown("Upgrade stone");

        // One offered item, the stone, and the three fixed rows.
        Assert.Equal(1 + 3, partnerSide.Page.List.Count);
        Assert.Equal(2, client.Paint().Texts.Count(text => text.Text == mResources.done));

        // Its list reaches the screen's right edge, and its right border lies beyond it.
        Assert.Equal((GameCanvas.w, GameCanvas.w + 2), (partnerSide.xScroll + partnerSide.wScroll, partnerSide.X + partnerSide.W));

        // On the right-hand panel, 218 wide, the detail's 208 pixels start one pixel inside it.
        client.ClickRow(0, panel: partnerSide);
        Assert.Equal((218, partnerSide.X + 1), (partnerSide.W, partnerSide.cp!.cx));
    }

    [Scenario]
    public void Unlocking_cancels_the_trade_once()
    {
        var (client, server, _) = OpenTrade();
        client.ClickTab(1);
        // Nothing is offered here, so gold is row 0 and the lock is row 1. The second click on it
        // takes the lock back, which ends the trade.
        client.ClickRow(1);
        client.ClickRow(1);
        client.Until(() => !GameCanvas.panel.isShow);

        // The panel has closed by now, so a second cancellation sent by the closing itself would
        // be counted too.
        Assert.Single(server.Received.Of(Op.Trade), request => request.Read().Byte() == Cancel);
    }

    [Scenario]
    public void Picked_items_go_to_the_smith()
    {
        var (client, server, _) = OpenBench();
        var list = GameCanvas.panel.Page.List.Area;
        var empty = client.Paint();
        Assert.Contains(empty.Texts, text => text.Text == mResources.UPGRADE && text.Box.Y > list.Y);
        Assert.False(empty.Shows(BenchInfo), "The server's words for an empty bench are kept, not drawn.");
        // Slot 1 comes twice on purpose: the repeated pick must be answered with a message and
        // must not enter the list.
        foreach (int slot in (int[])[1, 0, 1])
        {
            client.ClickBagSlot(slot);
            client.Choose(mResources.use_for_combine);
        }

        Assert.True(client.Shows(mResources.already_has_item));
        client.Agree();
        // Two items are picked, rows 0 and 1, so the button is row 2. After the leading 1 the
        // payload holds the count 2 and the slots in the order of picking, 1 and then 0.
        client.ClickRow(2);
        Assert.Equal([1, 2, 1, 0], server.Received.Last(Op.Combine).Payload);
    }

    [Scenario]
    public void The_upgrade_button_looks_pressed_only_under_the_pointer()
    {
        var (client, _, _) = OpenBench();
        var list = GameCanvas.panel.Page.List;
        // Each call paints anew, so the colour belongs to the state at that moment.
        int Caption() => client.Paint().Texts.Last(text => text.Text == mResources.UPGRADE).Color;
        // Paints the same word in a given font to learn its colour, which keeps colour values out
        // of the test.
        int ColorOf(mFont font) => Painting.Of(g => font.drawString(g, mResources.UPGRADE, 0, 0, mFont.LEFT)).Texts[0].Color;

        // On an empty bench the button is row 0. The key selects it without pressing it, so
        // Selected is 0 in both checks and only the colour differs.
        client.Press(HostKey.Down);
        Assert.Equal((0, ColorOf(mFont.sans_7b_dark)), (list.Selected, Caption()));
        client.ClickRow(0);
        Assert.Equal((0, ColorOf(mFont.sans_7b_green2)), (list.Selected, Caption()));
    }

    [Scenario]
    public void Every_animation_ends_even_with_nothing_picked()
    {
        var (client, _, hero) = OpenBench();
        // Pairs each act with the number of two-byte icon ids its packet carries; those ids are
        // sent as zeros.
        foreach (var (act, icons) in ((int, int)[])[(2, 0), (3, 0), (4, 1), (5, 1), (6, 2), (7, 1), (8, 0)])
        {
            // The panel is set up again each round, because act 7 closes it and act 8 still needs
            // it.
            GameCanvas.panel.setTypeCombine();
            GameCanvas.panel.show();
            hero.Send(new Packet(Op.Combine).Byte(act).Raw(new byte[2 * icons]).Short(NpcCatalog.Guide).Short(0).Short(0));
            // The start has to be seen first. Otherwise a flag still true from before would
            // satisfy the second wait at once. F2 is pressed in between, while the animation is
            // running.
            client.Until(() => !GameCanvas.panel.isDoneCombine);
            client.Press(HostKey.F2);
            client.Until(() => GameCanvas.panel.isDoneCombine, seconds: 4);

            // Acts 2 to 6 leave both panels open, 7 and 8 close them. The act is part of the
            // compared tuple so that a failure names it.
            bool staysOpen = act < 7;
            Assert.Equal((act, staysOpen, staysOpen), (act, GameCanvas.panel.isShow, GameCanvas.panel2 is not null));
        }
    }

    [Scenario]
    public void An_upgrade_of_a_pair_circles_two_stones_round_the_item()
    {
        var (client, _, hero) = OpenBench();
        foreach (int slot in (int[])[0, 1])
        {
            client.ClickBagSlot(slot);
            client.Choose(mResources.use_for_combine);
        }

        hero.Send(new Packet(Op.Combine).Byte(4).Short(-1).Short(NpcCatalog.Guide).Short(0).Short(0));
        client.Until(() => !GameCanvas.panel.isDoneCombine);
        client.Tick(3);

        // Still at the start, where the circle is widest.
        var (x, y) = (Panel.Combine.xS, Panel.Combine.yS);
        // Square pictures named "downloaded" are taken as item icons and reduced to their centres.
        // One must lie exactly on the circle's centre and two about 90 pixels from it.
        var icons = client.Paint().Images.Where(image => image.Name == "downloaded" && image.Box.Width == image.Box.Height)
            .Select(image => (X: image.Box.X + image.Box.Width / 2, Y: image.Box.Y + image.Box.Height / 2)).ToList();
        Assert.Single(icons, icon => icon == (x, y));
        Assert.Equal(2, icons.Count(icon => Res.distance(icon.X, icon.Y, x, y) is > 85 and < 95));
    }

    /// <summary>
    /// Gives the hero five gold bars and places a partner 40 to the right. Returns once the trade
    /// panel is shown, with nothing offered or locked.
    /// </summary>
    private static Playthrough OpenTrade()
    {
        var play = Playthrough.InWorld(hero => hero.Bag[0] = new ItemStack(ItemCatalog.GoldBar, 5));
        var partner = play.Hero.Zone.AddBot("Tamsin", play.Hero.Spot.X + 40);
        play.Client.Tick(5);
        Service.gI().giaodich(0, partner.Id, -1, -1);
        play.Client.UntilPanel(Panel.TYPE_GIAODICH);
        return play;
    }

    /// <summary>
    /// Puts gloves in bag slot 0 and a stone in slot 1, opens the bench by packet, and returns with
    /// nothing picked.
    /// </summary>
    private static Playthrough OpenBench()
    {
        var play = Playthrough.InWorld(hero => (hero.Bag[0], hero.Bag[1]) = (new(ItemCatalog.Gloves), new(ItemCatalog.Stone)));
        play.Hero.Send(new Packet(Op.Combine).Byte(0).Utf(BenchInfo).Utf("Upgrade"));
        play.Client.UntilPanel(Panel.TYPE_COMBINE);
        return play;
    }
}
