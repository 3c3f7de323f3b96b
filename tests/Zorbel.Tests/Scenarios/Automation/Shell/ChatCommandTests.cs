/*
 * Checks which chat lines are taken as commands and which go to the server as ordinary chat. Lines
 * are entered with Say, and the effect is read from static switches, queued toasts, open panels
 * and the server's log of chat requests. The Switches table supplies the words, captions and
 * expected lifetimes for the switch scenario, both before and after a restart.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Shell;

public class ChatCommandTests
{
    [Scenario]
    public void Each_switch_word_flips_its_own_switch_and_only_the_stored_ones_outlive_the_run()
    {
        var (client, server, _) = Playthrough.InWorld();
        foreach (var (word, caption, isOn, _) in Switches())
        {
            // Works out the state expected after the command: the comparison inverts the row under
            // test and leaves the others as they are. ToArray is needed, since a lazy query would
            // read the switches only after the flip.
            var before = Switches().Select(row => row.IsOn() != (row.Word == word)).ToArray();
            // Capitals and outer blanks must not stop a word from being recognised.
            client.Say($" {word.ToUpperInvariant()} ");
            Assert.Equal(before, Switches().Select(row => row.IsOn()));
            Toasts.AssertQueued($"{caption}: [{(isOn() ? "Bật" : "Tắt")}]");
        }
        Assert.Empty(server.Received.Of(Op.Chat));

        client.Restart(again =>
        {
            // The switches are compared once the splash screen is gone. Each was flipped once in
            // the first run, so the stored ones must come up on and the rest off.
            again.Until(() => GameCanvas.currentScreen is not SplashScr);
            Assert.All(Switches(), row => Assert.Equal(row.OnAfterRestart, row.IsOn()));
        });
    }

    [Scenario]
    public void A_line_with_an_unusable_argument_is_ordinary_chat()
    {
        var (client, server, _) = Playthrough.InWorld();
        // Covers numbers outside the range, text in place of a number, "nan", a missing argument
        // and a surplus one.
        string[] lines = ["khu 300", "khu -1", "td nan", "td fast", "phale 0", "phale 8", "noitai 0", "mod please", "khu"];

        foreach (var line in lines)
            client.Say(line);

        // The server must get the lines unchanged and in order, while neither the zone nor the
        // speed reacts.
        Assert.Equal(lines, server.Received.Of(Op.Chat).Select(chat => chat.Read().Utf()));
        Assert.Equal((0, 1f), (server.Received.Count(Op.ZoneChange), Main.TimeScale));
    }

    [Scenario]
    public void Arguments_choose_the_zone_and_the_speed()
    {
        var play = Playthrough.InWorld();
        play.Client.Say("khu 7");
        play.Settle();
        Assert.Equal(7, TileMap.zoneID);

        // A comma works as the decimal sign, and values outside 0.5 to 3 are pulled to the nearest
        // limit: 9 becomes 3 and 0.1 becomes 0.5.
        foreach (var (typed, speed) in new[] { ("2,5", 2.5f), ("9", 3f), ("0.1", 0.5f) })
        {
            play.Client.Say("td " + typed);
            Assert.Equal(speed, Main.TimeScale);
        }
        Toasts.AssertQueued("Tốc độ game: 0.5x");
    }

    [Scenario]
    public void Panel_words_open_their_panels()
    {
        var (client, server, _) = Playthrough.InWorld();
        (string Word, string Shown)[] panels =
            [("tab", "+ Thêm Tab"), ("luoi", "Túi Cũ"), ("doitk", "+ Thêm Tab"), ("tuido", "Túi Cũ"), ("acc", "+ Thêm Tab"), ("mod", "TỐI ƯU")];
        // Neighbouring rows expect different captions, so a panel left open by the previous word
        // cannot satisfy the check for the next.
        foreach (var (word, shown) in panels)
        {
            client.Say(word);
            Assert.True(client.Shows(shown), word);
        }

        client.Say("locdo");
        Assert.True(GameCanvas.menu.showMenu);
        Assert.Empty(server.Received.Of(Op.Chat));
    }

    [Scenario]
    public void The_boss_check_lists_living_bosses_and_then_notices()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        client.Say("boss");
        client.UntilShown("Hiện chưa có BOSS trong khu này");
        client.Press(HostKey.Return);
        client.Press(HostKey.Backspace);

        // An ordinary bot shares the zone with the rival, and the list of living bosses must leave
        // it out.
        hero.Zone.AddBot("Tamsin", 300);
        hero.Zone.AddRival(900, hp: 12_500);
        server.World.Announce("BOSS Brusk vừa xuất hiện tại Moth Valley");
        client.Say("checkboss");

        client.UntilShown("=== BOSS TRONG KHU NÀY === 1. Masked Rival [HP: 12.500]");
        // The announcement gives only a map name; the number in brackets is looked up. The rival
        // is listed too, without an announcement made by the test.
        client.UntilShown("=== BOSS XUẤT HIỆN GẦN ĐÂY === 1. Masked Rival - Clover Village [0] 2. Brusk - Moth Valley [2]");
    }

    /// <summary>
    /// The state is given as a function so that it is read afresh at each check. The last field is
    /// the value expected after one flip and a restart, so a new row is covered by both halves of
    /// the scenario.
    /// </summary>
    private static (string Word, string Caption, Func<bool> IsOn, bool OnAfterRestart)[] Switches() =>
    [
        ("ak", "Tự đánh", () => AutoSkill.isAutoSendAttack, false),
        ("ahs", "Tự động hồi sinh", () => MainMod.isAutoRevive, false),
        ("banvang", "Tự động bán vàng", () => ModQuibMenu.isAutoSellGold, false),
        ("tsnguoi", "Tàn sát người", () => ModQuibMenu.isTanSatNguoi, false),
        ("ukhu", "Tự động cập nhật khu", () => ModQuibMenu.isAutoUpdateZone, false),
        ("alogin", "Tự động đăng nhập", () => ModQuibMenu.isAutoLogin, true),
        ("vuotdiahinh", "Vượt địa hình", () => ModQuibMenu.isVuotDiaHinh, true),
        ("showid", "Hiện ID Item/NPC", () => ModQuibMenu.isShowIdNpcItem, false),
        ("anplayer", "Ẩn người chơi khác", () => ModQuibMenu.isHideOtherPlayers, true),
        ("keboss", "Kẻ đường tới BOSS", () => ModQuibMenu.isLineToBoss, true),
        ("focusboss", "Focus BOSS", () => ModQuibMenu.isFocusBoss, true),
        ("neboss", "Auto Né Boss", () => ModQuibMenu.isAutoDodgeBoss, true),
    ];
}
