/*
 * Tests item automation: timed use, equipment sets, the discard list and the counter of set
 * pieces. Two helpers at the end reach the bag menu and the discard menu, and the scenarios then
 * compare bag contents, toasts and packets. Slots matter throughout, because the menus act on a
 * position in the bag, so several scenarios empty the bag first to know what lies where. Stored
 * lists are planted before the client starts, since they are read at startup.
 */
using Zorbel.Automation.Combat;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class ItemTests
{
    [Scenario]
    public void An_item_is_used_at_its_delay_until_it_is_taken_off_the_list()
    {
        var (client, server, hero) = Playthrough.InWorld();
        var slot = hero.Bag.IndexOf(ItemCatalog.Bean);

        ChooseInBag(client, slot, "Auto\nSử Dụng");
        client.Reply("5");
        // Uses at about 0, 5 and 10 seconds take the beans from 20 to 17. The second wait of the
        // same length must take none.
        client.Wait(11_000);
        ChooseInBag(client, slot, "Ngưng Auto");
        client.Wait(11_000);

        Assert.Equal(17, hero.Bag.CountOf(ItemCatalog.Bean));
        Assert.All(server.Received.Of(Op.UseItem).Gaps(), gap => Assert.InRange(gap, 5_001, 5_020));
    }

    [Scenario]
    public void Sets_are_worn_by_key_and_swapped_with_the_transformation()
    {
        var (client, server, hero) = Playthrough.InWorld(hero =>
        {
            // After clearing, the three items lie in slots 0, 1 and 2 in the order given, which
            // the set assignment below relies on.
            hero.Bag.Clear();
            foreach (var id in new[] { ItemCatalog.FineGloves, ItemCatalog.FineBoots, ItemCatalog.Gloves })
                hero.Bag.Add(new ItemStack(id));
        });
        foreach (var (slot, set) in new[] { (0, 1), (1, 1), (2, 2) })
            ChooseInBag(client, slot, $"Thêm Vào\nSet {set}");

        client.Press('A');
        // The second press comes while the first is still being carried out, so it is refused and
        // adds no moves.
        client.Press('A');
        Toasts.AssertQueued("Đang Mặc Đồ!");
        client.Wait(1_000);
        // The set's later slot is put on first.
        Assert.Equal([[Panel.BAG_BODY, 1], [Panel.BAG_BODY, 0]], server.Received.Of(Op.MoveItem).Select(move => move.Payload));

        client.Automate("Auto Train", "Đang khỉ");
        Toasts.AssertQueued("Chỉ dành cho tv");
        // The switch is refused for any other value seen here, so the character is changed before
        // trying again.
        Char.myCharz().cgender = 2;
        client.Automate("Auto Train", "Đang khỉ");
        client.Until(() => hero.Body.CountOf(ItemCatalog.Gloves) == 1);
        // Set 2 is worn while isMonkey is unset; setting it brings set 1 back.
        Char.myCharz().isMonkey = 1;
        client.Until(() => hero.Body.CountOf(ItemCatalog.FineGloves) == 1);
    }

    [Scenario]
    public void Discarding_judges_a_slot_at_the_moment_of_the_throw()
    {
        var (client, server, hero) = Playthrough.InWorld(hero =>
        {
            hero.Bag.Clear();
            for (var i = 0; i < 3; i++)
                hero.Bag.Add(new ItemStack(ItemCatalog.Gloves));
        });
        EditList(client, "Thêm id", $"{ItemCatalog.Gloves}");
        client.Press('v');
        client.Follow("Auto vứt vật phẩm", "Auto vứt:");
        client.Until(() => hero.Bag[0] is null);

        // This flag holds the discarding while the bag is rearranged: a glove moves from slot 1 to
        // slot 5 and a gold bar takes its place. A slot remembered from before would now throw
        // away the gold bar.
        Char.myCharz().isWaitMonkey = true;
        client.Wait(1_500);
        (hero.Bag[5], hero.Bag[1]) = (hero.Bag[1], new ItemStack(ItemCatalog.GoldBar));
        hero.SendBag();
        Char.myCharz().isWaitMonkey = false;
        client.Wait(6_000);

        Assert.Equal(ItemCatalog.GoldBar, Assert.Single(hero.Bag.Items).Spec.Id);
        // Three gloves make three throws, with no repeated or wasted request.
        Assert.Equal(3, server.Received.Count(Op.UseItem));
    }

    [Scenario]
    public void The_discard_list_is_edited_shown_stored_and_read_back_without_its_bad_parts()
    {
        var (client, _, _) = Playthrough.InWorld(client: new() { Prepare = () => Rms.saveRMSString("listVutDo", "13,x,-1, 9999") });
        // Parts that are not numbers or are negative are dropped on loading, and the space before
        // 9999 is tolerated.
        Assert.Equal([13, 9999], AutoVutDo.listVutDo);

        // Ids are separated by underscores and handled one by one: the first 12 is added, the
        // second is a duplicate, and the empty part between the two underscores is ignored without
        // a message.
        EditList(client, "Thêm id", "12_ab__-3_12");
        Toasts.AssertQueued("Đã thêm: 12 (Brass scanner). Thất bại: ab: không hợp lệ, -3: không hợp lệ, 12 (Brass scanner): đã tồn tại");
        EditList(client, "Xóa id", "13_99");
        Toasts.AssertQueued("Đã xóa: 13 (Magic bean). Thất bại: 99 (Unknown): không tồn tại");

        client.Press('v');
        client.Follow("Auto vứt vật phẩm", "Lưu danh sách");
        Assert.Equal("9999,12", Rms.loadRMSString("listVutDo"));
        client.Press('v');
        client.Follow("Auto vứt vật phẩm", "Xem danh sách");
        client.UntilShown("9999: Unknown");
    }

    [Scenario]
    public void The_bag_menu_puts_an_item_on_the_discard_list_and_the_list_is_shown_ten_lines_a_page()
    {
        // Twelve ids plus the bean added below make 13 lines, so the first page ends at 1010 and
        // the bean is on the second.
        var unknown = string.Join(',', Enumerable.Range(1_001, 12));
        var (client, _, hero) = Playthrough.InWorld(client: new() { Prepare = () => Rms.saveRMSString("listVutDo", unknown) });
        var slot = hero.Bag.IndexOf(ItemCatalog.Bean);

        ChooseInBag(client, slot, "Thêm vào\ndanh sách vứt");
        Toasts.AssertQueued("Đã thêm Magic bean vào danh sách vứt. Vui lòng mở auto");
        Assert.Equal(ItemCatalog.Bean, AutoVutDo.listVutDo[^1]);
        client.Press('v');
        client.Follow("Auto vứt vật phẩm", "Xem danh sách");
        client.UntilShown("1010: Unknown");
        Assert.False(client.Shows("1011: Unknown"));
        client.Tick(10);
        client.Press(HostKey.Return);
        client.UntilShown("13: Magic bean");
        client.Tick(10);
        client.Press(HostKey.Return);

        ChooseInBag(client, slot, "Xóa trong\ndanh sách vứt");
        Toasts.AssertQueued("Đã xóa Magic bean trong danh sách vứt");
        Assert.DoesNotContain(ItemCatalog.Bean, AutoVutDo.listVutDo);
    }

    [Scenario]
    public void The_set_counter_adds_up_bag_chest_and_body()
    {
        var (client, _, hero) = Playthrough.InWorld();
        Assert.Empty(ShowSetKH.InDanhSachDoKH());

        hero.Give(ItemCatalog.FirstTop, 1, ActivationSets.Piece("Sunrise"));
        hero.Give(ItemCatalog.Boots, 1, ActivationSets.Piece("Coral"));
        // The set trait comes second here, so a piece must be recognised wherever the trait
        // stands.
        hero.Give(ItemCatalog.Gloves, 1, [new(Trait.Hp, 1), .. ActivationSets.Piece("Wayfarer")]);
        hero.Chest.Add(new ItemStack(ItemCatalog.FirstTop, 1, ActivationSets.Piece("Sunrise")));
        hero.Body.Wear(new ItemStack(ItemCatalog.Scanner, 1, ActivationSets.Piece("Sunrise")));
        hero.Sync();
        client.Tick(2);

        // Sunrise counts two tops, one from the bag and one from the chest, plus the worn scanner.
        // The Coral boots produce no line.
        Assert.Equal("Sunrise [2 ao| 0 w| 0 gang| 0 jay| 1 rd]\nWayfarer [0 ao| 0 w| 1 gang| 0 jay| 0 rd]\n", ShowSetKH.InDanhSachDoKH());
    }

    /// <summary>
    /// The panel is hidden at the end so that the next key press or menu starts from the game
    /// screen.
    /// </summary>
    private static void ChooseInBag(TestClient client, int slot, string caption)
    {
        client.OpenMainPanel(Panel.BagTab);
        client.ClickBagSlot(slot);
        client.Follow(caption);
        GameCanvas.panel.hideNow();
    }

    private static void EditList(TestClient client, string entry, string reply)
    {
        client.Press('v');
        client.Follow("Auto vứt vật phẩm", entry);
        client.Reply(reply);
    }
}
