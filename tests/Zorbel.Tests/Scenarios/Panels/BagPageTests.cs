/*
 * Plays through the bag page and the pages that work like it: the pet's items, the chest, the item
 * detail and the pet's orders. Each scenario enters a world, opens a panel, clicks rows and menu
 * entries, and then compares the hero held by the sandbox or the packets its server received. The
 * client's own state is reached through statics such as GameCanvas.panel and Char.myCharz(), which
 * some scenarios change directly to set up a case. A menu belongs to the row clicked last, so
 * ClickRow or ClickBagSlot has to come before Choose.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Panels;

public class BagPageTests
{
    [Scenario]
    public void An_item_is_worn_taken_off_and_thrown_away()
    {
        var (client, _, hero) = Playthrough.InWorld(hero => hero.Bag[0] = new ItemStack(ItemCatalog.FineGloves));
        client.OpenMainPanel(Panel.BagTab);

        client.ClickBagSlot(0);
        Assert.True(client.Shows($"Studded gloves [{ItemCatalog.FineGloves}]"));
        client.Choose(mResources.USE);
        Assert.Equal(ItemCatalog.FineGloves, hero.Body[Item.TYPE_GANGTAY]?.Spec.Id);

        // Worn items are rows of the same page, and the row number equals the item's type.
        client.ClickRow(Item.TYPE_GANGTAY);
        client.Choose(mResources.GETOUT);
        // The slot is looked up afresh, since the gloves need not return to slot 0.
        client.ClickBagSlot(hero.Bag.IndexOf(ItemCatalog.FineGloves));
        client.Choose(mResources.MOVEOUT);
        client.Agree();
        Assert.Equal(0, hero.Bag.CountOf(ItemCatalog.FineGloves) + hero.Body.CountOf(ItemCatalog.FineGloves));
    }

    [Scenario]
    public void A_menu_does_not_act_on_an_item_that_has_taken_the_slot_since()
    {
        var (client, server, hero) = Playthrough.InWorld();
        client.OpenMainPanel(Panel.BagTab);
        client.ClickBagSlot(0);

        // The item changes while its menu is open. The choice made next was offered for the old
        // item, so no UseItem request may follow.
        hero.Bag[0] = new ItemStack(ItemCatalog.GoldBar);
        hero.SendBag();
        client.Choose(mResources.MOVEOUT);

        Assert.Empty(server.Received.Of(Op.UseItem));
    }

    [Scenario]
    public void The_pet_gives_back_only_the_item_that_was_shown()
    {
        const int slot = Item.TYPE_GANGTAY;
        var (client, server, _) = Playthrough.InWorld(hero =>
        {
            hero.State<Companion>().Body[slot] = new ItemStack(ItemCatalog.Gloves);
            hero.Bag[0] = new ItemStack(ItemCatalog.GoldBar);
        });
        Service.gI().petInfo();
        client.UntilPanel(Panel.TYPE_PET_MAIN);
        var worn = Char.myPetz().arrItemBody[slot];

        client.ClickRow(slot);
        // Only the client's array is changed here, so it is the client that must notice the
        // different item and hold the request back.
        Char.myPetz().arrItemBody[slot] = Char.myCharz().arrItemBag[0];
        client.Choose(mResources.GETOUT);
        Assert.Empty(server.Received.Of(Op.MoveItem));

        // With the same object back in place the identical clicks send one request. Assert.Single
        // also covers the refused try above.
        Char.myPetz().arrItemBody[slot] = worn;
        client.ClickRow(slot);
        client.Choose(mResources.GETOUT);
        Assert.Equal([Panel.PET_BAG, slot], Assert.Single(server.Received.Of(Op.MoveItem)).Payload);
    }

    [ScenarioTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chest_only_gives_out_and_the_bag_stands_beside_it_when_there_is_room(bool isWide)
    {
        var (client, _, hero) = Playthrough.InWorld(hero => hero.Bag[0] = new ItemStack(ItemCatalog.GoldBar));
        // The width must be set before the chest opens, because the layout is checked as it stands
        // on opening: two panels with one tab, or one panel with two tabs.
        if (!isWide)
            GameCanvas.w = 340;
        hero.Send(new Packet(Op.Chest).Byte(1).Byte(0));
        client.UntilPanel(Panel.TYPE_BOX);
        Assert.Equal((isWide, isWide ? 1 : 2), (GameCanvas.panel2 is not null, GameCanvas.panel.Tabs.Length));

        client.ClickRow(0);
        Assert.Equal([mResources.GETOUT], MenuSteps.Captions);
        client.Choose(mResources.GETOUT);
        // In the narrow layout the bag is the chest panel's second tab; in the wide one its slots
        // can be clicked at once.
        if (!isWide)
            client.ClickTab(1);
        client.ClickBagSlot(0);
        client.Choose(mResources.move_to_chest);

        Assert.Equal([ItemCatalog.GoldBar], hero.Chest.Items.Select(item => item.Spec.Id));
    }

    [Scenario]
    public void The_detail_shows_colour_level_and_no_more_stars_than_fit()
    {
        var (client, _, _) = Playthrough.InWorld();
        // The values 5, 9 and 10 come back as the suffix [+5], starSlot and maxStarSlot. The 99 is
        // more than the popup can hold, and just 13 slots count as enhanced.
        Char.myCharz().arrItemBag[0]!.itemOption = [new(41, 4), new(72, 5), new(102, 9), new(107, 10), new(228, 99)];
        client.OpenMainPanel(Panel.BagTab);
        client.ClickBagSlot(0);

        var popup = GameCanvas.panel.cp!;
        Assert.Matches(@"^\|7\|1\|.*\[\+5\]$", popup.says[0]);
        Assert.Equal((9, 10, 13), (popup.starSlot, popup.maxStarSlot, popup.EnhancedSlots.Count(isEnhanced => isEnhanced)));
        // The popup's bottom edge must meet the top of the menu, with neither gap nor overlap.
        Assert.Equal(GameCanvas.menu.menuY, popup.cy + popup.ch);
    }

    [Scenario]
    public void Fusing_for_good_is_asked_and_sent_once()
    {
        var (client, server, _) = Playthrough.InWorld();
        server.Mute(Op.PetOrder);
        Char.myCharz().cgender = Char.C_OSSARI_1;
        Service.gI().petInfo();
        client.UntilPanel(Panel.TYPE_PET_MAIN);
        client.ClickTab(1);
        client.ClickRow(5);
        // The click on the row only raises the question; the request, carrying the row number 5,
        // waits for Agree.
        Assert.Empty(server.Received.Of(Op.PetOrder));

        client.Agree();
        Assert.Null(GameCanvas.currentDialog);
        Assert.Equal([5], Assert.Single(server.Received.Of(Op.PetOrder)).Payload);
    }
}
