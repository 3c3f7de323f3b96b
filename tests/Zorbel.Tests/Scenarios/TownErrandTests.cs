/*
 * Each test walks through a chain of panels, menus and dialogs, where a step can be taken only
 * when the page before it has arrived. The Until calls provide that order, and removing one can
 * send a click to the wrong page. The results are read from the hero, the clan or the received
 * requests, with the client's screen checked beside them.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

/// <summary>Errands that run through several pages and answers of the server, judged by the server's books.</summary>
public class TownErrandTests
{
    private const int GlovesSlot = 2, CrystalSlot = 5;

    [Scenario]
    public void The_smith_opens_a_slot_and_sets_a_crystal()
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        // Puts the hero 20 pixels to the left of the smith.
        play.GoTo(hero.Zone.Map.Id, hero.Zone.Map.Npcs.First(npc => npc.Id == NpcCatalog.Smith).Spot.X - 20);

        foreach (var (recipe, slots) in ((string, int[])[])[("Open a star", [GlovesSlot]), ("Set a crystal", [GlovesSlot, CrystalSlot])])
        {
            // Closes the panel that the round before has left open.
            GameCanvas.panel.hideNow();
            Service.gI().openMenu(NpcCatalog.Smith);
            client.Choose("Crystal work");
            client.Choose(recipe);
            client.UntilPanel(Panel.TYPE_COMBINE);
            foreach (int slot in slots)
            {
                client.ClickBagSlot(slot);
                client.Choose(mResources.use_for_combine);
            }

            // The action row comes right after the chosen items: row 1 for the gloves alone, row 2
            // with the crystal.
            client.ClickRow(slots.Length);
            client.Choose("Go ahead");
            client.UntilShown(mResources.combineSuccess);
            client.UntilPanel(Panel.TYPE_COMBINE);
            // The second panel must have stopped sliding, or the next click on a bag slot could
            // miss.
            client.Until(() => GameCanvas.panel2 is { IsAtRest: true });
        }

        client.ClickRow(0);
        var detail = client.Paint();
        var description = detail.Text("Worn soft by use.").Box;
        // One star is set in the gloves, and two crystals are left in the bag.
        Assert.Equal((1, 2), (hero.Bag[GlovesSlot]![Trait.Stars], hero.Bag.CountOf(ItemCatalog.Crystal)));
        Assert.True(detail.Image("star.png").Box.Y >= description.Y + description.Height, "The stars cover the description.");
    }

    [Scenario]
    public void Gems_buy_an_item_that_is_consigned_for_gems_and_withdrawn()
    {
        var (client, _, hero) = Playthrough.InWorld(hero => hero.Bag[0] = new ItemStack(ItemCatalog.Whistle, 1, new Trait(Trait.SoldForGems, 0)));
        hero.OpenShop();
        client.UntilPanel(Panel.TYPE_SHOP);
        client.ClickTab(2);
        client.ClickRow(1);
        client.Choose(mResources.buy_with);
        // The purchase goes through without a question and leaves 192 gems.
        Assert.Equal((1, 192, null), (hero.Bag.CountOf(ItemCatalog.Pennant), Char.myCharz().luong, GameCanvas.currentDialog));

        hero.OpenMarket();
        client.UntilShown(mResources.kigui);
        client.UntilPanel(Panel.TYPE_SHOP);
        client.ClickRow(0, panel: GameCanvas.panel2);
        client.Choose(mResources.kiguiLuong);
        client.Answer("12");
        // Naming a price moves nothing yet; the whistle leaves the bag only after the player
        // agrees.
        Assert.Equal(1, hero.Bag.CountOf(ItemCatalog.Whistle));
        client.Agree();
        client.UntilShown(mResources.dangban);
        // The price in gems is found in buyGold, although its name speaks of gold.
        Assert.Equal((0, 12), (hero.Bag.CountOf(ItemCatalog.Whistle), ShopStock.GoodsOf(ShopStock.OwnGoodsTab)[0]!.buyGold));

        client.UntilPanel(Panel.TYPE_SHOP);
        client.ClickRow(0, panel: GameCanvas.panel2);
        client.Choose(mResources.huykigui);
        Assert.Equal(1, hero.Bag.CountOf(ItemCatalog.Whistle));
    }

    [Scenario]
    public void The_keys_alone_spend_potential_and_use_items()
    {
        const int CapsuleSlot = 1;
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        // The 25 ticks after each key give the panel time to react before the next one.
        void Press(params HostKey[] keys)
        {
            foreach (var key in keys)
            {
                client.Press(key);
                client.Tick(25);
            }
        }

        Press(HostKey.F1, HostKey.Right, HostKey.Right, HostKey.Down, HostKey.Return, HostKey.Right, HostKey.Return);
        Assert.Equal((800, 43_100), (hero.Base[BaseStat.Hp], hero.Potential));
        Assert.True(client.Shows("800") && !InfoDlg.isShow);

        // The worn slots come before the bag in the list, so the capsule's row is found by adding
        // BodySlots to its bag slot.
        Press([HostKey.Left, .. Enumerable.Repeat(HostKey.Down, ItemSpec.BodySlots + CapsuleSlot + 1), HostKey.Return, HostKey.Return]);
        client.UntilPanel(Panel.TYPE_MAPTRANS);
        // Up from the start of the list wraps round to its last map, so that one is the
        // destination to expect.
        string destination = GameCanvas.panel.mapNames[^1];
        Press(HostKey.Up, HostKey.Return);
        client.Until(() => hero.Zone.Map.Name == destination);
        Assert.Equal(9, hero.Bag.CountOf(ItemCatalog.Capsule));
    }

    [Scenario]
    public void A_leader_gives_a_bean_hands_over_and_leaves()
    {
        var (client, server, hero) = Playthrough.InWorld(hero =>
        {
            var guild = hero.World.Society.Guilds[1];
            // The first member loses any higher rank before the hero joins as leader, and gets the
            // lead from the hero later.
            guild.Members[guild.Members.Keys.First()] = GuildRole.Member;
            guild.Add(hero, GuildRole.Leader);
        });
        var clan = hero.Guild()!;
        // Both are picked before anyone is removed, as that would shift the positions.
        var (first, second) = (clan.Members.Keys.First(), clan.Members.Keys.ElementAt(1));
        client.OpenMainPanel(Panel.ClanTab);

        client.ClickText(mResources.donate);
        client.UntilShown($"{second.Name} (1/5)");

        // The order matters: the hero gives the lead away in the second round, so the member has
        // to be removed in the first.
        foreach (var (member, entry) in ((Character, string)[])[(second, mResources.kick_clan_mem), (first, mResources.create_clan_leader)])
        {
            client.ClickText(mResources.memberr[0]);
            client.UntilShown(mResources.leaveClan[0]);
            client.ClickText(member.Name);
            client.Choose(entry);
        }

        Assert.Equal((null, first.Name), (second.Guild(), clan.LeaderName));
        client.ClickText(mResources.memberr[0]);
        client.ClickText(mResources.leaveClan[0]);
        client.UntilShown(mResources.clan_list);
        Assert.Null(hero.Guild());
        // Removal and handover make two requests; leaving is not sent as a ClanRole.
        Assert.Equal(2, server.Received.Count(Op.ClanRole));
    }

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_friend_or_an_enemy_is_struck_off_the_list(bool isEnemy)
    {
        var (client, server, _) = Playthrough.InWorld();
        var other = isEnemy ? server.World.Society.Regulars[^1] : server.World.Society.Regulars[1];
        client.OpenTool(mResources.account);
        client.ClickText(isEnemy ? mResources.enemy : mResources.friend);

        client.ClickText(other.Name);
        client.Choose(mResources.DELETE);

        // Last is used because opening the list may have sent a request of the same kind. The one
        // checked holds 2, then the id of the person struck off.
        var request = server.Received.Last(isEnemy ? Op.Enemies : Op.Friends).Read();
        Assert.Equal((2, other.Id), (request.Byte(), request.Int()));
        Assert.False(client.Shows(other.Name) || InfoDlg.isShow);
    }
}
