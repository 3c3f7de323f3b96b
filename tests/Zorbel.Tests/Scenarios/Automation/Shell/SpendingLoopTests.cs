/*
 * Plays the spending loops (crystal upgrade, reroll, wheel, gold bars) against a sandbox server
 * and checks the requests sent, the toasts queued and the moment a loop switches itself off.
 * Playthrough.InWorld gives each scenario a client, a server and a hero; a chat command or menu
 * then starts the loop, and client.Until lets it run up to a condition. A test that a loop has
 * gone quiet clears server.Received only after the stop, then waits, so that requests from the run
 * itself do not count.
 */
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Shell;

public class SpendingLoopTests
{
    /// <summary>
    /// Lies away from the first slots, so a loop that took slot 0 for granted would work on the
    /// boots and fail the star check.
    /// </summary>
    private const int GearSlot = 12;

    [Scenario]
    public void The_crystal_loop_travels_cashes_bars_and_stops_at_its_target()
    {
        var gear = new ItemStack(ItemCatalog.Gloves);
        var (client, server, hero) = Playthrough.InWorld(hero =>
        {
            // Empties slots 0 to 29 before the next line fills three of them, so the final bar
            // count depends on the five bars given here and nothing else.
            Array.ForEach([.. Enumerable.Range(0, 30)], slot => hero.Bag[slot] = null);
            (hero.Bag[0], hero.Bag[1], hero.Bag[GearSlot]) = (new(ItemCatalog.Boots), new(ItemCatalog.GoldBar, 5), gear);
        });

        client.Say("phale");
        client.Follow("Chọn trang bị", gear.Spec.Name, "Đập lên\n5 sao");
        client.UntilShown("Auto Pha Lê -> 5 sao");
        client.Until(() => !ModQuibMenu.isAutoPhaLe, seconds: 120);

        Toasts.AssertQueued($"Pha Lê Hóa thành công: {gear.Spec.Name} đạt 5 sao!");
        // The gloves reach five stars, the boots stay untouched, and three of the five bars
        // remain: two were cashed, not the whole stack.
        Assert.Equal((5, 0, 3), (gear[Trait.StarSlots], hero.Bag[0]![Trait.StarSlots], hero.Bag.CountOf(ItemCatalog.GoldBar)));
        server.Received.Clear();
        client.Wait(5_000);
        Assert.Empty(server.Received.Of(Op.Confirm));
    }

    /// <summary>
    /// At six stars a try costs 120,000,000 gold and 7 gems, so 1,200,000,000 gold and 70 gems pay
    /// for ten tries and give choice 2. With 69 gems only nine are covered and the choice drops to
    /// 1; 239,999,999 gold covers one try and gives 0. The rows with 1 and 3 stars have fuller
    /// purses yet get smaller choices, so the stars count as well.
    /// </summary>
    [ScenarioTheory]
    [InlineData(1, 2_000_000_000, 200, 0)]
    [InlineData(3, 2_000_000_000, 200, 1)]
    [InlineData(6, 1_200_000_000, 70, 2)]
    [InlineData(6, 1_200_000_000, 69, 1)]
    [InlineData(6, 239_999_999, 70, 0)]
    public void The_crystal_loop_buys_as_many_tries_as_suit_the_stars_and_the_purse(int stars, long gold, int gems, int choice)
    {
        var (client, server, _) = AtTheSmith(stars, gold, gems);

        client.Until(() => server.Received.Count(Op.Confirm) == 3);

        // The first two answers are the same in each row; only the third, whose entry is the third
        // payload byte, depends on stars and purse.
        Assert.Equal([0, 1, choice], server.Received.Of(Op.Confirm).Select(request => (int)request.Payload[2]));
    }

    /// <summary>
    /// Each row is a single unit short of one currency and has just enough of the other, so the
    /// toast has to name the right one.
    /// </summary>
    [ScenarioTheory]
    [InlineData(119_999_999, 7, "Thiếu vàng (cần 120.000.000), đã dừng Auto Pha Lê!")]
    [InlineData(120_000_000, 6, "Thiếu ngọc (cần 7 ngọc), đã dừng Auto Pha Lê!")]
    public void The_crystal_loop_stops_when_it_cannot_pay(long gold, int gems, string reason)
    {
        var (client, server, _) = AtTheSmith(stars: 6, gold, gems);

        client.Until(() => !ModQuibMenu.isAutoPhaLe);

        Toasts.AssertQueued(reason);
        // The purse is checked before the smith is spoken to, so not even his menu is requested.
        Assert.Empty(server.Received.Of(Op.OpenMenu));
    }

    [Scenario]
    public void The_crystal_loop_spends_nothing_on_other_gear_that_slides_into_its_slot()
    {
        var (client, server, hero) = AtTheSmith(stars: 0, gold: 1_000_000_000, gems: 200);
        // Waits until one answer is sent and the next question is open, so that the gear changes
        // in the middle of the dialogue, before anything is spent.
        client.Until(() => server.Received.Count(Op.Confirm) == 1 && Char.chatPopup is not null);

        hero.Bag[0] = new ItemStack(ItemCatalog.Boots);
        hero.Sync();
        client.Until(() => !ModQuibMenu.isAutoPhaLe);

        Toasts.AssertQueued("Không tìm thấy trang bị pha lê hóa, đã dừng!");
        Assert.Empty(server.Received.Of(Op.Combine));

        // The smith's question stays for the player, who may want to answer it for the new piece.
        Assert.True(GameCanvas.menu.showMenu);
    }

    /// <summary>
    /// The slot changes between picking the gear and choosing the stars. Other gear in the slot and
    /// an empty slot give different toasts, and neither may start the loop.
    /// </summary>
    [ScenarioTheory]
    [InlineData(true, "Không tìm thấy trang bị pha lê hóa, đã dừng!")]
    [InlineData(false, "Không có trang bị nào trong hành trang dưới 3 sao!")]
    public void The_crystal_menu_starts_nothing_on_a_picked_slot_that_has_changed(bool isRefilled, string toast)
    {
        var gear = new ItemStack(ItemCatalog.Gloves);
        var (client, server, hero) = Playthrough.InWorld(hero => hero.Bag[0] = gear);
        client.Say("phale");
        client.Follow("Chọn trang bị", gear.Spec.Name);

        hero.Bag[0] = isRefilled ? new ItemStack(ItemCatalog.Boots) : null;
        hero.Sync();
        // Lets the client take in the synced bag first, so the star choice is judged against the
        // changed slot.
        client.Tick(2);
        client.Follow("Đập lên\n3 sao");

        Toasts.AssertQueued(toast);
        client.Wait(2_000);
        Assert.False(ModQuibMenu.isAutoPhaLe);
        Assert.Empty(server.Received.Of(Op.Combine));
    }

    [Scenario]
    public void A_running_wheel_can_be_stopped_by_a_slow_typist()
    {
        var (client, server, _) = Playthrough.InWorld();
        client.Say("vqmm");
        client.Wait(1_100);

        client.Press('r');
        // At 400 ms a letter the command takes 1.6 seconds, while the wheel goes on working. The
        // letters must survive that, because the command that started the wheel is also what stops
        // it.
        foreach (var letter in "vqmm")
        {
            client.Wait(400);
            client.Type($"{letter}");
        }
        client.Press(HostKey.Return);

        Toasts.AssertQueued("Tự động VQMM: [Tắt]");
        server.Received.Clear();
        client.Wait(5_000);
        Assert.Empty(server.Received.Of(Op.BallGame));
    }

    /// <summary>
    /// The server's questions stay in sight between the requests, while the smith's bench, which takes no input during a try, is put
    /// away: a tap beside a question closes it and frees the hub, whose entry stops the spending.
    /// </summary>
    [ScenarioTheory]
    [InlineData("phale 7", "Auto Pha Lê", "Đã tắt Tự động Pha lê hóa")]
    [InlineData("noitai 300", "Auto Nội Tại", "Auto Nội Tại: TẮT")]
    public void A_menu_loop_shows_the_servers_questions_and_stops_from_the_hub(string start, string entry, string toast)
    {
        var play = Playthrough.InWorld(hero => (hero.Gold, hero.Bag[0]) = (2_000_000_000, new(ItemCatalog.Gloves)));
        var (client, server, _) = play;
        play.GoTo(Atlas.SmithIsland);
        client.Say(start);
        client.Until(() => Char.chatPopup is not null);
        client.Tick(10);
        Assert.True(GameCanvas.menu.showMenu && Char.chatPopup is not null);
        client.Until(() => server.Received.Count(Op.Confirm) >= 4, seconds: 10);
        // A hidden panel is mapped to -1, since its type alone does not tell whether it is on
        // screen.
        Assert.NotEqual(Panel.TYPE_COMBINE, GameCanvas.panel.isShow ? GameCanvas.panel.type : -1);

        // A tap may only close a question, and the loop may raise a new one meanwhile, so each
        // round looks again at whether the hub is open. Six rounds are the bound; a loop still
        // running then fails the toast check.
        for (var tap = 0; tap < 6 && (ModQuibMenu.isAutoPhaLe || ModQuibMenu.isAutoNoiTai); tap++)
        {
            if (ModQuibUI.showIconHub)
                client.TapOnTop(entry);
            else
                client.ClickImage("myTexture2dSettings");
            client.Wait(300);
        }

        Toasts.AssertQueued(toast);
        server.Received.Clear();
        client.Wait(5_000);
        Assert.DoesNotContain(server.Received.All, request => new[] { Op.Confirm, Op.Combine, Op.Talent }.Contains(request.Op));
    }

    [Scenario]
    public void The_reroll_stops_at_its_target_or_at_its_gold_reserve()
    {
        var (client, _, hero) = Playthrough.InWorld(hero => hero.Gold = 20_000_000);
        client.Say("noitai");
        client.Reply("201");
        Toasts.AssertQueued("Chỉ số đã nhập không hợp lệ");

        client.Say("noitai");
        client.Reply("45");
        client.Until(() => !ModQuibMenu.isAutoNoiTai, seconds: 200);
        // The target is a minimum: anything from 45 to 50 percent ends the reroll.
        Assert.Matches(@"\+(4[5-9]|50)%", Panel.specialInfo);

        // The server's last question stays for the player to answer or close.
        Assert.True(GameCanvas.menu.showMenu);
        client.Press(HostKey.F2);
        client.Until(() => !GameScr.IsCovered);

        // The hero starts 1,000 above ten million and ends 1,000 below it: the loop spends 2,000
        // and stops once its gold has fallen under that mark. The target of 300 keeps it from
        // ending on a good roll first.
        hero.Gold = 10_001_000;
        hero.Sync();
        client.Say("noitai 300");
        client.Until(() => !ModQuibMenu.isAutoNoiTai);
        Toasts.AssertQueued("Không đủ vàng mở nội tại, đã dừng");
        Assert.Equal(9_999_000, hero.Gold);
    }

    [Scenario]
    public void The_wheel_asks_for_no_more_than_the_bag_holds_and_stops_when_that_is_full()
    {
        var (client, server, hero) = Playthrough.InWorld(hero =>
            Array.ForEach([.. Enumerable.Range(0, 30)], slot => hero.Bag[slot] = slot < 21 ? new(ItemCatalog.Boots) : null));
        var room = 9;
        // Checks each request as it arrives, then measures the room again after the prizes are
        // handed out. With nine free slots the first request must ask for 7; if those prizes took
        // seven slots, the next must ask for 2.
        server.Override(Op.BallGame, request =>
        {
            Assert.Equal([2, (byte)int.Min(7, room)], request.Payload);
            server.Answer(request);
            room = 30 - hero.Bag.Items.Count();
        });

        client.Say("vqmm");
        client.Until(() => !ModQuibMenu.isAutoVqmm, seconds: 90);

        Assert.Equal(0, room);
        Toasts.AssertQueued("Hành trang đầy, đã tắt Auto VQMM (1)");
    }

    [Scenario]
    public void Gold_bars_are_cashed_only_below_the_limit()
    {
        var (client, _, hero) = Playthrough.InWorld(hero => (hero.Gold, hero.Bag[GearSlot]) = (1_400_000_000, new(ItemCatalog.GoldBar, 5)));

        client.Say("banvang");
        client.Wait(10_000);

        // Two bars bring in 100,000,000, or 50,000,000 each, and at 1,500,000,000 the cashing
        // stops with three bars left.
        Assert.Equal((1_500_000_000, 3), (hero.Gold, hero.Bag.CountOf(ItemCatalog.GoldBar)));
    }

    [ScenarioTheory]
    [InlineData("phale 7")]
    [InlineData("noitai 200")]
    public void A_loop_opens_its_menu_again_after_a_lost_connection(string command)
    {
        var play = Playthrough.InWorld(hero => (hero.Gold, hero.Bag[0]) = (1_000_000_000, new(ItemCatalog.Gloves)));
        var (client, server, _) = play;
        play.GoTo(Atlas.SmithIsland);
        client.Say(command);
        client.Until(() => server.Received.Count(Op.Confirm) == 1);

        server.DropAll();
        client.Until(() => GameCanvas.currentScreen is not GameScr);
        client.Wait(3_000);
        GameCanvas.endDlg();
        server.Received.Clear();
        play.ReachServerList();
        play.LogIn(Account.Single);
        client.Until(() => server.Received.Count(Op.Confirm) > 0, seconds: 60);

        // Narrows the new session's requests to the dialogue. A Confirm in first place would
        // answer a menu that this session never opened.
        Op[] dialogue = [Op.OpenMenu, Op.Talent, Op.Confirm];
        Assert.NotEqual(Op.Confirm, server.Received.All.Select(request => request.Op).First(dialogue.Contains));
    }

    /// <summary>
    /// Puts gloves with the given stars in slot 0 and goes to the smith's island before giving the
    /// command, so the loop has no journey to make. The caller takes over while the loop is
    /// running.
    /// </summary>
    private static Playthrough AtTheSmith(int stars, long gold, int gems)
    {
        var play = Playthrough.InWorld(hero =>
            (hero.Gold, hero.Gems, hero.Bag[0]) = (gold, gems, new(ItemCatalog.Gloves, 1, new Trait(Trait.StarSlots, stars))));
        play.GoTo(Atlas.SmithIsland);
        play.Client.Say("phale 7");
        return play;
    }
}
