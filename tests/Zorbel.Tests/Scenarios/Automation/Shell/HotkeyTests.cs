/*
 * Presses single keys in a running client and checks what each sets off: a switch, a request, a
 * menu, a journey or a web page. Effects are read from static flags, toasts, the current map and
 * the raw payloads that reached the sandbox server. Case matters, as small and capital letters
 * have separate duties. Some keys also depend on the situation, such as a focused player or the
 * map the hero is on.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Shell;

public class HotkeyTests
{
    private static Char Me => Char.myCharz();

    [Scenario]
    public void Switch_keys_go_on_and_off_and_say_so()
    {
        var (client, _, _) = Playthrough.InWorld();
        (char Key, Func<bool> IsOn, string On, string Off)[] keys =
        [
            ('a', () => AutoSkill.isAutoSendAttack, "Tự Đánh\n[STATUS: ON]", "Tự Đánh\n[STATUS: OFF]"),
            ('u', () => AutoSkill.isAutoSendAttack, "Tự đánh (U): [Bật]", "Tự đánh (U): [Tắt]"),
            ('e', () => MainMod.isAutoRevive, "Tự động hồi sinh (E): [Bật]", "Tự động hồi sinh (E): [Tắt]"),
            ('t', () => AutoTrain.isAutoTrain && GameScr.isAutoPlay, "Auto Tàn Sát: [BẬT] (Tự tìm & đánh quái)", "Auto Tàn Sát: [TẮT]"),
            ('s', () => ModProVarnek.aGimBoss, "Auto gim boss: Bật", "Auto gim boss: Tắt"),
            ('C', () => Main.FrameRate == 10, "Tối ưu cpu", "Đã tắt tối ưu cpu"),
        ];

        // Two presses bring each switch back to off. That matters between rows, because 'a' and
        // 'u' turn the same flag and differ only in their messages.
        foreach (var (key, isOn, on, off) in keys)
        {
            client.Press(key);
            Assert.True(isOn(), $"{key} on");
            Toasts.AssertQueued(on);
            client.Press(key);
            Assert.False(isOn(), $"{key} off");
            Toasts.AssertQueued(off);
        }
    }

    [ScenarioTheory]
    [InlineData('b', -80, "00")]
    [InlineData('c', -43, "000102")]
    [InlineData('f', -43, "000101")]
    [InlineData('m', 29, "")]
    [InlineData('z', -103, "0108")]
    public void Request_keys_send_their_request(char key, int command, string payload)
    {
        // The bag slots explain two payloads: the last byte for 'f' is 01, the slot of the
        // earring, and for 'c' it is 02, the endless capsule, which is preferred to the plain one
        // in slot 3.
        var (client, server, _) = Playthrough.InWorld(hero =>
            (hero.Bag[1], hero.Bag[2], hero.Bag[3]) = (new(ItemCatalog.Earring), new(ItemCatalog.EndlessCapsule), new(ItemCatalog.Capsule)));

        client.Press(key);

        Assert.Equal(payload, Convert.ToHexString(server.Received.Of(command)[0].Payload));
    }

    [Scenario]
    public void Keys_open_their_menus_and_pop_ups()
    {
        var (client, _, _) = Playthrough.InWorld();
        foreach (var key in "nvY")
        {
            client.Press(key);
            Assert.True(GameCanvas.menu.showMenu, $"{key}");
            // Closing the menu makes the next key open its own; otherwise the check would pass on
            // the old one.
            GameCanvas.menu.doCloseMenu();
        }
        // Here 'n' only opens a menu. On the event map the same key turns picking on at once, as a
        // later scenario shows.
        Assert.False(AutoPick.isAutoPick);

        client.Press('A');
        client.Press('Z');
        Toasts.AssertQueued("Đã mặc sét 1");
        Toasts.AssertQueued("Đã mặc sét 2");

        client.Press('x');
        client.UntilShown("Auto Tàn Sát");
        client.Press('x');

        client.Press('O');
        // Neither the second 'x' nor the capital 'O' may leave anything open over the game.
        Assert.False(GameScr.IsCovered);

        Char.vItemTime.addElement(new ItemTime(1233, 60));
        Char.vItemTime.addElement(new ItemTime(1234, 60));
        client.Press('T');
        // The running item timers are listed by number in the order they were added, each followed
        // by a bar.
        client.UntilShown("1233|1234|");
    }

    [Scenario]
    public void Trading_and_the_focus_lock_need_a_focused_player()
    {
        var (client, server, hero) = Playthrough.InWorld();
        client.Press('g');
        client.Press('i');
        Toasts.AssertQueued("Vui Lòng Chọn Mục Tiêu!");
        // Without a focused player both keys do nothing but warn: no lock is set and no trade
        // request leaves the client.
        Assert.Equal((false, 0), (MainMod.isLockFocus, server.Received.Count(Op.Trade)));

        var friend = hero.Zone.AddBot("Tamsin", hero.Spot.X + 60);
        // The bot has to reach the client before it can be looked up in the map.
        client.Tick(5);
        Me.focusManualTo(GameScr.findCharInMap(friend.Id));
        client.Press('i');
        // Moves the focus to an NPC on purpose; the lock must bring it back to the player.
        Me.focusManualTo(GameScr.vNpc[0]);
        client.Tick(2);
        client.UntilShown($"Khóa: {friend.Id}");

        client.Press('g');
        // The payload is a zero byte and then the id as four bytes, high byte first: an id of 300
        // would read 000000012C.
        Assert.Equal($"00{friend.Id:X8}", Convert.ToHexString(server.Received.Of(Op.Trade)[0].Payload));
    }

    [Scenario]
    public void Exit_keys_leave_the_map_and_shift_P_drops_the_line()
    {
        var play = Playthrough.InWorld();
        // The keys form a route, each starting on the map that the one before it reached, so their
        // order cannot be changed freely.
        foreach (var (key, map) in new[] { ('l', 1), ('j', 0), ('k', 21) })
        {
            play.Client.Press(key);
            play.Client.Until(() => TileMap.mapID == map);
            play.Settle();
        }

        play.Client.Press('P');
        // Waits for both ends: the client is back at the server list and the server counts nobody
        // online.
        play.Client.Until(() => GameCanvas.currentScreen is ServerListScreen && play.Server.World.Online.Count == 0);
    }

    [ScenarioTheory]
    [InlineData("", 87)]
    [InlineData("a,b,Hành tinh Cael,d,e,f,g", 87)]
    [InlineData("a,b,c,d,e,f,g", 24)]
    public void Key_O_enters_the_chosen_event_map_and_zone_unless_its_name_is_wrong(string names, int map)
    {
        // The setting is a comma-separated list of map names, and the reply "3" picks the third.
        // An empty setting still leads to map 87, while "c" matches no destination and the hero
        // stays on map 24.
        var play = Playthrough.InWorld(client: new() { Settings = new() { StarOrbMaps = names } });
        var client = play.Client;
        play.GoTo(24);

        client.Press('o');
        client.Reply("3");
        client.Reply("4");
        Assert.True(client.Shows("Đang auto star orb: 3sk4"));
        client.Wait(15_000);

        // A failed entry leaves the automation switched on, and a successful one switches it off
        // on arrival in zone 4.
        Assert.Equal(map == 24 ? (24, 0, true) : (87, 4, false), (TileMap.mapID, TileMap.zoneID, StarOrbEntry.isAutoEnterStarOrbMap));
        if (map == 24)
            return;
        client.Press('n');
        Assert.True(AutoPick.isAutoPick);
    }

    [Scenario]
    public void The_status_corners_menu_leads_to_the_community_page()
    {
        var (client, _, _) = Playthrough.InWorld(client: new() { Settings = new() { CommunityPage = "https://example.org/zorbel" } });

        client.Automate("More", "Trang cộng đồng");

        Assert.Equal(["https://example.org/zorbel"], client.OpenedPages);
    }
}
