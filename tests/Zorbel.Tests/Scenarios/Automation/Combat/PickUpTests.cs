using Zorbel.Automation.Combat;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class PickUpTests
{
    [Scenario]
    public void List_mode_takes_only_listed_items_of_ours_within_range_even_while_training()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        var (zone, x) = (hero.Zone, hero.Spot.X);
        zone.AddMonster(templateId: 1, x + 300).Hp = 100_000;
        play.Settle();
        client.Automate("Auto Pick", "Nhặt Tất Cả");
        client.Automate("Auto Pick", "Thêm ItemID");
        client.Reply($"{ItemCatalog.Stone}");
        zone.AddItem(new ItemStack(ItemCatalog.Crystal), x, hero);
        zone.AddItem(new ItemStack(ItemCatalog.Stone), x + 10, zone.AddBot("Tamsin", x + 500));
        zone.AddItem(new ItemStack(ItemCatalog.Stone), x + 900, hero);
        GroundItem[] wanted = [zone.AddItem(new ItemStack(ItemCatalog.Stone), x + 200, hero), zone.AddItem(new ItemStack(ItemCatalog.Stone), x + 20)];

        client.Automate("Auto Pick", "Nhặt Theo Danh Sách");
        client.Wait(2_000);
        client.Automate("Auto Train", "Tàn Sát Tất Cả");
        client.Wait(3_000);

        var picks = server.Received.Of(Op.PickUp);
        Assert.Equal(wanted.Select(item => item.Id), picks.Select(pick => pick.Read().Short()));
        Assert.True(picks.Gaps()[0] > 550);
        Assert.NotEmpty(server.Received.Of(Op.AttackMonster));
    }

    [Scenario]
    public void Without_the_teleport_training_walks_to_an_item()
    {
        var (client, _, hero) = Playthrough.InWorld();
        client.Automate("Auto Pick", "Dịch Đến Item");
        var item = hero.Zone.AddItem(new ItemStack(ItemCatalog.Stone), hero.Spot.X + 150);
        client.Tick(2);

        Assert.True(AutoPick.FocusToNearestItem());
        AutoPick.PickIt();
        client.Tick(2);
        Assert.Contains(item, hero.Zone.Ground);

        client.Until(() => !hero.Zone.Ground.Contains(item));
        Assert.InRange(item.Spot.X - hero.Spot.X, -40, 40);
    }

    [Scenario]
    public void In_an_event_map_only_a_near_star_orb_is_picked_and_never_by_teleport()
    {
        const int StarOrb = 372, Nobody = -1;
        var (client, server, hero) = Playthrough.InWorld();
        var (x, y) = hero.Spot;
        TileMap.mapID = 85;
        GameScr.vItemMap.addElement(ItemMap.Lying(Nobody, 901, ItemCatalog.Stone, x, y, 0));
        GameScr.vItemMap.addElement(ItemMap.Lying(Nobody, 902, StarOrb, x + 61, y, 0));
        GameScr.vItemMap.addElement(ItemMap.Lying(Nobody, 903, StarOrb, x + 60, y - 300, 0));

        client.Press('n');
        client.Press('t');
        client.Wait(3_000);

        Assert.Equal([903], server.Received.Of(Op.PickUp).Select(pick => pick.Read().Short()).Distinct());
        Assert.Equal(new Spot(x, y), hero.Spot);
    }
}
