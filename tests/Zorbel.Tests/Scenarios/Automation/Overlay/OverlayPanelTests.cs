/*
 * Exercises the on-screen panels (grid bag, command board, account switcher) through taps on
 * painted captions in a client joined to a sandbox server. Each scenario enters the world afresh
 * with Playthrough.InWorld, opens a panel, taps it, and then reads the result from the next
 * painted frame, from the server's hero or from the client's static state. Frames are snapshots,
 * so a scenario paints again after whatever it changes. TapCell finds bag cells by their
 * background images, since cells carry no caption to tap.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Overlay;

public class OverlayPanelTests
{
    [Scenario]
    public void The_grid_bag_acts_on_the_chosen_slot()
    {
        // Nine traits, more than the panel has room for: the description is expected to stop at
        // seven lines, counting the KI line that is not in this list.
        Trait[] traits = [new(Trait.SoldForGems, 0), .. Enumerable.Repeat(new Trait(Trait.Hp, 1), 8)];
        var (client, server, hero) = Playthrough.InWorld(hero => hero.Bag[21] = new ItemStack(ItemCatalog.FineBoots, 1, traits));
        // The name is 27 characters long, one more than is shown whole: the first 26 are kept and
        // two dots are added, which gives "Twenty-seven letters in al..".
        GameScr.iOptionTemplates[Trait.SoldForGems]!.name = "Twenty-seven letters in all";
        client.TapHubEntry("TIỆN ÍCH", "Hành Trang Lưới");

        client.TapOnTop("Auto");
        client.Reply("600");
        Assert.True(AutoItem.isAutoUse(ItemCatalog.Bean));

        client.TapOnTop(">");
        // The second tap must neither pass the last page nor wrap to the first. The bean stays
        // selected while the pages turn.
        client.TapOnTop(">");
        Assert.True(client.Shows("Trang 2/2") && client.Shows("Magic bean [13]"));
        // Cell 1 of the second page is bag slot 21, as a page holds 20 cells.
        TapCell(client, 1);
        Assert.True(client.Shows("Cloud boots [28] - KI +300 - Twenty-seven letters in al.. - HP +1"));
        var painting = client.Paint();
        Assert.Equal(7, painting.Texts.Count(line => line.Text.StartsWith("- ", StringComparison.Ordinal)));
        // The buttons must stay in one row under a description of full length, so their captions
        // are measured against the top of the last box painted in this colour.
        var useButton = painting.Fills.Last(fill => fill.Color == 0xFF1E7B3A).Box;
        Assert.All(["Dùng", "Vứt", "Auto"], caption => Assert.Equal(useButton.Y + 4, painting.Text(caption).Box.Y));

        client.TapOnTop("Dùng");
        // Using the boots swaps the worn pair into the same slot. Waiting for it makes the next
        // tap drop that pair, after which the slot is empty and the panel asks for a choice again.
        client.UntilShown("Walking boots");
        client.TapOnTop("Vứt");
        client.UntilShown("Chọn 1 ô vật phẩm");
        Assert.Null(hero.Bag[21]);

        client.TapOnTop("Đang Mặc");
        TapCell(client, 3);
        // Forgets the earlier use of the boots, so that the count below covers only the tap on the
        // worn page, where the drop caption must send no item request.
        server.Received.Clear();
        client.TapOnTop("Vứt");
        Assert.Equal(0, server.Received.Count(Op.UseItem));
        client.TapOnTop("Tháo");
        Assert.Null(hero.Body[3]);

        client.TapOnTop("Túi Cũ");
        Assert.True(GameCanvas.panel.isShow && !ModQuibUI.IsAnyOpen);
    }

    [Scenario]
    public void Filled_slots_glow_unless_that_is_switched_off()
    {
        var (client, _, hero) = Playthrough.InWorld();
        client.TapHubEntry("TIỆN ÍCH", "Hành Trang Lưới");
        var first = client.Paint().Image("inven/eff/").Name;
        client.Tick(3);
        Assert.NotEqual(first, client.Paint().Image("inven/eff/").Name);
        // Glow images are counted against the hero's filled slots, so an empty cell that glows
        // fails as well.
        Assert.Equal(hero.Bag.Items.Count(), client.Paint().Images.Count(image => image.Name.Contains("inven/eff/")));

        client.TapHubEntry("TIỆN ÍCH", "Tắt H.Ứng Túi");
        client.TapOnTop("Hành Trang Lưới");
        // The background check proves that the grid is on screen, without which the missing glow
        // would prove nothing.
        Assert.True(client.Paint().ShowsImage("inven/bg/0") && !client.Paint().ShowsImage("inven/eff/"));
    }

    [Scenario]
    public void Each_command_button_flips_the_state_that_it_shows_and_no_other()
    {
        var (client, server, _) = Playthrough.InWorld();
        client.TapHubEntry("TIỆN ÍCH", "Bảng Lệnh Chat");
        var captions = Buttons();
        Assert.Equal(12, captions.Count);
        foreach (var caption in captions)
        {
            client.TapOnTop(caption);
            // Both state tags, [BẬT] and [TẮT], are five characters long, so cutting five off the
            // end leaves the name to compare. The second tap switches back, and the whole list
            // must then match the first reading.
            client.TapOnTop(Assert.Single(Buttons().Except(captions), flipped => flipped[..^5] == caption[..^5]));
            Assert.Equal(captions, Buttons());
        }

        Assert.Equal(0, server.Received.Count(Op.Chat));
        client.Click(5, GameCanvas.hh);
        Assert.False(ModQuibUI.IsAnyOpen);

        List<string> Buttons()
        {
            // The notice line is hidden before painting to keep its text out of the captions. The
            // filter then keeps texts that begin with a small ASCII letter and end in a state tag.
            GameScr.info1.hide();
            return [.. client.Paint().Texts.Select(line => line.Text).Where(text => text.EndsWith("T]") && char.IsAsciiLetterLower(text[0]))];
        }
    }

    [Scenario]
    public void The_switcher_adds_deletes_saves_and_switches()
    {
        var play = Playthrough.InWorld();
        var client = play.Client;
        play.Server.World.AddAccount("second", "hunter2", "Wren");
        client.ClickText("TAB");
        Assert.True(client.Shows("Tab 1: player (Rowan) Đang chơi"));
        var painting = client.Paint();
        Assert.All(["Đang chơi", "X"], caption => Assert.Equal(painting.Text("Tab 1: player (Rowan)").Box.Y, painting.Text(caption).Box.Y));

        client.TapOnTop("X");
        // The account in play had been stored without any request, so one deletion empties the
        // list. Saving it again later puts it second, behind the typed one.
        Assert.True(client.Shows("Chưa có Tab tài khoản nào được lưu."));
        client.TapOnTop("+ Thêm Tab");
        client.Reply("second|hunter2");
        client.TapOnTop("Lưu Acc Này");
        Assert.True(client.Shows("Tab 1: second Chuyển X Tab 2: player (Rowan) Đang chơi"));
        Assert.False(client.Shows("hunter2"));

        client.TapOnTop("Chuyển");
        client.Until(() => Char.myCharz().cName == "Wren");
        play.UntilInWorld();
        // Five more make seven saved accounts, but the add button is expected right after Tab 6,
        // so six rows are painted. Long names are cut to 23 characters and two dots.
        for (var i = 3; i <= 7; i++)
            ModQuibMenu.AddSavedAccount($"account number {i} of a great many", "secret", "");
        client.ClickText("TAB");
        Assert.True(client.Shows("Tab 1: second (Wren) Đang chơi") && client.Shows("Tab 6: account number 6 of a g.. Chuyển X + Thêm Tab"));

        client.TapOnTop("Về Đăng Nhập");
        Assert.IsType<LoginScr>(GameCanvas.currentScreen);
    }

    /// <summary>
    /// Counts cells from 0 in the order in which their backgrounds are painted on the current page.
    /// </summary>
    private static void TapCell(TestClient client, int cell) =>
        client.Click(client.Paint().Images.Where(image => image.Name.Contains("inven/bg/")).ElementAt(cell).Box);
}
