/*
 * Plays automatic item picking in a sandbox world and judges it mostly by the pick-up requests the
 * server receives, or by what is gone from the zone's ground. Items enter in two ways: through the
 * zone, when the server must know them, or straight into GameScr.vItemMap, when only the client's
 * choice matters. Options are set through the "Auto Pick" menu or keys and the clock is then run
 * on. Two scenarios call AutoPick themselves to look at a single step.
 */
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
        // The monster must be in place and settled before the menus are used. The list has to be
        // filled through the prompt before picking by list is switched on.
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        var (zone, x) = (hero.Zone, hero.Spot.X);
        zone.AddMonster(templateId: 1, x + 300).Hp = 100_000;
        play.Settle();
        client.Automate("Auto Pick", "Nhặt Tất Cả");
        client.Automate("Auto Pick", "Thêm ItemID");
        client.Reply($"{ItemCatalog.Stone}");
        // Further off than the game focuses an item by itself: training takes up whatever is focused.
        zone.AddItem(new ItemStack(ItemCatalog.Crystal), x - 60, hero);
        // Each decoy fails by one rule: the crystal is not listed, this stone belongs to another
        // player, and the next one is the hero's but lies 900 away.
        zone.AddItem(new ItemStack(ItemCatalog.Stone), x - 60, zone.AddBot("Tamsin", x + 500));
        zone.AddItem(new ItemStack(ItemCatalog.Stone), x + 900, hero);
        // One belongs to the hero and one to nobody, and both count as takeable. The assertion
        // compares sequences, so the stone 200 away must be asked for first, and neither may be
        // asked for twice.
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

    /// <summary>An aura, an item already on its way to someone, and a player who is thrown back but alive are no bar to a pick.</summary>
    [ScenarioTheory]
    [InlineData(false, false, Char.A_DEADFLY, true)]
    [InlineData(true, false, Char.A_STAND, true)]
    [InlineData(false, true, Char.A_STAND, true)]
    [InlineData(false, false, Char.A_DEAD, false)]
    public void The_frame_duty_picks_up_any_kind_of_item_until_the_player_lies_dead(bool isAura, bool isFlying, int status, bool isPicked)
    {
        const int Aura = 9_001, AuraType = 22, Nobody = -1;
        var (client, server, hero) = Playthrough.InWorld();
        // The template is registered before the item that refers to it is made.
        ItemTemplates.add(new ItemTemplate(Aura, AuraType, gender: 3, "Halo", "", level: 0, strRequire: 0, iconID: -1, part: -1, isUpToUp: false));
        var item = ItemMap.Lying(Nobody, 901, isAura ? Aura : ItemCatalog.Stone, hero.Spot.X + 30, hero.Spot.Y, 0);
        item.status = isFlying ? 2 : item.status;
        GameScr.vItemMap.addElement(item);

        var me = Char.myCharz();
        var usual = me.statusMe;
        (AutoPick.isAutoPick, me.statusMe) = (true, status);
        // The flag and the status hold for this one call only. The ticks that follow just carry
        // the request to the server, and cannot start a pick of their own.
        AutoPick.Update();
        (AutoPick.isAutoPick, me.statusMe) = (false, usual);
        client.Tick(5);

        Assert.Equal(isPicked ? [901] : [], server.Received.Of(Op.PickUp).Select(pick => (int)pick.Read().Short()));
    }

    [Scenario]
    public void Training_picks_up_whatever_is_focused_and_goes_back_to_its_monster()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        var (zone, x) = (hero.Zone, hero.Spot.X);
        var first = zone.AddMonster(templateId: 1, x + 300);
        var second = zone.AddMonster(templateId: 1, x + 900);
        (first.Hp, first.Damage, second.Hp, second.Damage) = (1_000_000, 0, 1_000_000, 0);
        play.Settle();
        client.Automate("Auto Pick", "Nhặt Tất Cả");
        client.Automate("Auto Pick", "Thêm ItemID");
        client.Reply($"{ItemCatalog.Stone}");
        client.Automate("Auto Pick", "Nhặt Theo Danh Sách");
        client.Automate("Auto Train", "Tàn Sát Tất Cả");
        client.Until(() => server.Received.Of(Op.AttackMonster).Any());
        var me = Char.myCharz();
        // Remembered once the first attack is out, to be compared by reference after both detours.
        var monster = me.mobFocus;

        // Not on the list, but dropped at the player's feet, where the game focuses it.
        var unlisted = zone.AddItem(new ItemStack(ItemCatalog.Crystal), hero.Spot.X, hero);
        client.Until(() => !zone.Ground.Contains(unlisted), seconds: 5);

        // After this pick the player is some 200 from the second monster but 400 from the first.
        // Going back to the first therefore shows that training keeps its target, and does not
        // take the nearest.
        var listed = zone.AddItem(new ItemStack(ItemCatalog.Stone), x + 700);
        client.Until(() => !zone.Ground.Contains(listed), seconds: 5);
        // Earlier attacks are forgotten, so the wait below can end only with one made after the
        // pick.
        server.Received.Clear();
        client.Until(() => server.Received.Of(Op.AttackMonster).Any(), seconds: 5);

        Assert.Same(monster, me.mobFocus);
        Assert.Equal(first.Id, server.Received.Last(Op.AttackMonster).Read().Byte());
    }

    [Scenario]
    public void Without_the_teleport_training_walks_to_an_item()
    {
        var (client, _, hero) = Playthrough.InWorld();
        // Choosing the entry once turns the teleport off, so the scenario relies on it being on at
        // the start.
        client.Automate("Auto Pick", "Dịch Đến Item");
        var item = hero.Zone.AddItem(new ItemStack(ItemCatalog.Stone), hero.Spot.X + 150);
        client.Tick(2);

        Assert.True(AutoPick.FocusToNearestItem());
        AutoPick.PickIt();
        client.Tick(2);
        // A walk of 150 cannot be over in two ticks, whereas a teleport would have let the item be
        // taken by now.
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
        // Only the client believes in this map; the server's zone stays as it was.
        TileMap.mapID = 85;
        GameScr.vItemMap.addElement(ItemMap.Lying(Nobody, 901, ItemCatalog.Stone, x - 100, y, 0));
        // The limit is counted sideways: 61 is too far, while 60 will do even for the orb that
        // hangs 300 higher. The stone is refused for its kind.
        GameScr.vItemMap.addElement(ItemMap.Lying(Nobody, 902, StarOrb, x + 61, y, 0));
        GameScr.vItemMap.addElement(ItemMap.Lying(Nobody, 903, StarOrb, x + 60, y - 300, 0));

        client.Press('n');
        client.Press('t');
        client.Wait(3_000);

        // The server's zone has no such item to take away, so the client may ask again and repeats
        // are dropped.
        Assert.Equal([903], server.Received.Of(Op.PickUp).Select(pick => pick.Read().Short()).Distinct());
        Assert.Equal(new Spot(x, y), hero.Spot);
    }
}
