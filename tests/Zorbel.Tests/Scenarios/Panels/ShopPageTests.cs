/*
 * Covers the shop panel in its forms: the plain shop, the kinds listed in ShopKind, and the market
 * where players consign goods. The hero opens a shop from the server's side, the scenario waits
 * for TYPE_SHOP, and then buys, sells or turns pages by clicks. Wares are read from the client's
 * arrItemShop, by tab and then row, and some scenarios alter them there before clicking. With the
 * width at 340 the bag is the last tab of the shop; in the wide layout it stands in a second
 * panel.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Panels;

public class ShopPageTests
{
    [Scenario]
    public void A_narrow_shop_buys_and_sells_the_row_shown()
    {
        var (client, server, hero) = Playthrough.InWorld(hero => hero.Bag[12] = new ItemStack(ItemCatalog.GoldBar));
        // Must precede the opening, so that the bag becomes a tab of the shop, here tab 3.
        GameCanvas.w = 340;
        hero.OpenShop();
        client.UntilPanel(Panel.TYPE_SHOP);

        client.ClickRow(5);
        client.Choose(mResources.buy_with);
        Assert.Equal(1, hero.Bag.CountOf(ItemCatalog.FineGloves));

        client.ClickTab(3);
        client.ClickBagSlot(12);
        Assert.Equal([mResources.SALE], MenuSteps.Captions);
        client.Choose(mResources.SALE);
        client.Agree();
        // One sale takes two Sell requests: one when the entry is chosen and one after the
        // question is agreed to.
        Assert.Equal((0, 2), (hero.Bag.CountOf(ItemCatalog.GoldBar), server.Received.Count(Op.Sell)));
    }

    /// <summary>
    /// Row 1 of the first tab is clicked in each case. Potential and Barter send 3 with the item's
    /// id, while ByRow sends 0 and Gifts 1, both with the row number 1. A free ware in a ByRow shop
    /// is named by its id instead of its row.
    /// </summary>
    [ScenarioTheory]
    [InlineData(ShopKind.Potential, "Learn for", 3, ItemCatalog.Pennant)]
    [InlineData(ShopKind.Barter, "Buy for", 3, ItemCatalog.Pennant)]
    [InlineData(ShopKind.ByRow, "Buy for", 0, 1)]
    [InlineData(ShopKind.Gifts, "Delete", 1, 1)]
    [InlineData(ShopKind.ByRow, "Take for free", 0, ItemCatalog.Pennant, true)]
    public void Each_kind_of_shop_names_its_ware_in_its_own_way(ShopKind kind, string entry, int type, int id, bool isFree = false)
    {
        var (client, server, hero) = Playthrough.InWorld();
        hero.OpenShop(kind);
        client.UntilPanel(Panel.TYPE_SHOP);
        if (isFree)
        {
            // The sandbox gives nothing away, so the ware is made free here and the request goes unanswered.
            server.Mute(Op.Buy);
            var ware = Char.myCharz().arrItemShop[0][1]!;
            (ware.buyCoin, ware.buyGold, ware.powerRequire) = (0, 0, 0);
        }

        client.ClickRow(1);
        client.Choose(entry);

        var request = server.Received.Last(Op.Buy).Read();
        Assert.Equal((type, id), (request.Byte(), request.Short()));
    }

    [Scenario]
    public void The_header_asks_for_the_power_that_the_shop_asks_for()
    {
        var (client, _, hero) = Playthrough.InWorld();
        hero.OpenShop();
        client.UntilPanel(Panel.TYPE_SHOP);
        // Makes sure the first ware really asks for 0, or the text checked below would prove
        // nothing.
        Assert.Equal(0, Char.myCharz().arrItemShop[0][0]!.powerRequire);

        // A ware that asks for no power says so.
        client.ClickRow(0);
        Assert.True(client.Shows($"{mResources.pow_request} 0"));
    }

    [Scenario]
    public void An_outfit_is_tried_on_until_the_shop_closes()
    {
        var (client, _, hero) = Playthrough.InWorld();
        var me = Char.myCharz();
        int ownBody = me.body;
        hero.OpenShop();
        client.UntilPanel(Panel.TYPE_SHOP);
        // Gives the ware a body part, 14, in the client only, so that selecting its row has a
        // visible effect.
        me.arrItemShop[0][0]!.setPartTemp(-1, 14, -1, -1);

        client.ClickRow(0);
        Assert.Equal(14, me.body);
        // Closing must restore the own body and also shut the menu that the click on the ware
        // opened.
        GameCanvas.panel.hideNow();
        Assert.Equal((ownBody, false), (me.body, GameCanvas.menu.showMenu));

        // What is really put on during a try-on stays on.
        hero.OpenShop();
        client.UntilPanel(Panel.TYPE_SHOP);
        // The armour is bought and put on while it is being tried on. The body 14 now belongs to a
        // worn item, so closing may not bring back the earlier body.
        client.ClickRow(2);
        client.Choose(mResources.buy_with);
        client.ClickBagSlot(hero.Bag.IndexOf(ItemCatalog.FirstArmourTop));
        client.Choose(mResources.USE);
        GameCanvas.panel.hideNow();
        Assert.Equal(14, me.body);
    }

    [Scenario]
    public void The_market_turns_pages_by_pull_and_key_and_wraps_round()
    {
        var (client, server, hero) = Playthrough.InWorld();
        server.Mute(Op.Consignment);
        hero.OpenMarket();
        client.UntilPanel(Panel.TYPE_SHOP);
        // The page count is set by hand, so the market has pages 0 to 2.
        Panel.Shop.maxPageShop[0] = 3;

        // Pulling the list down at its top asks for the page before; from page 0 that wraps to 2,
        // the last byte of the first request.
        client.Drag(100, 90, 100, 250);
        client.Tick(2);
        Assert.True(InfoDlg.isShow);
        // The muted server never answers, so the waiting notice is removed by hand. The page also
        // stays 0, which is why Down on the last row then asks for page 1.
        InfoDlg.hide();
        GameCanvas.panel.selected = GameCanvas.panel.Page.List.Count - 1;
        client.Press(HostKey.Down);
        client.Tick(2);

        Assert.Equal([[4, 0, 2], [4, 0, 1]], server.Received.Of(Op.Consignment).Select(request => request.Payload));
    }

    [Scenario]
    public void A_stack_is_consigned_by_quantity_and_then_price()
    {
        var (client, server, hero) = Playthrough.InWorld(hero => hero.Bag[0] = new ItemStack(ItemCatalog.Stone, 5));
        hero.OpenMarket();
        client.UntilPanel(Panel.TYPE_SHOP);
        int row = Array.FindIndex(ShopStock.GoodsOf(ShopStock.OwnGoodsTab), item => item?.template.id == ItemCatalog.Stone);

        // The stack holds 5, so 0 and 6 fail as quantities and -1 fails as a price. Only 3 pieces
        // at 900 may be sent; a message left by a refusal is agreed to before the next round.
        foreach (string[] answers in (string[][])[["0"], ["6"], ["3", "-1"], ["3", "900"]])
        {
            client.ClickRow(row, panel: GameCanvas.panel2);
            client.Choose(mResources.kiguiXu);
            foreach (string answer in answers)
                client.Answer(answer);
            if (GameCanvas.currentDialog is not null)
                client.Agree();
        }

        var request = Assert.Single(server.Received.Of(Op.Consignment)).Read();
        // Skips the first three bytes. The price 900 is then read before the quantity 3, the
        // reverse of the order in which they are asked.
        request.Raw(3);
        Assert.Equal((0, 900, 3), (request.Byte(), request.Int(), request.Int()));
    }

    [ScenarioTheory]
    [InlineData(ShopKind.Potential)]
    [InlineData(ShopKind.Barter)]
    [InlineData(ShopKind.Gifts)]
    [InlineData(ShopKind.ByRow)]
    public void The_bag_tab_of_every_narrow_shop_offers_the_sale(ShopKind kind)
    {
        var (client, _, hero) = Playthrough.InWorld();
        GameCanvas.w = 340;
        hero.OpenShop(kind);
        client.UntilPanel(Panel.TYPE_SHOP);

        client.ClickTab(GameCanvas.panel.Tabs.Length - 1);
        client.ClickBagSlot(0);

        Assert.Equal([mResources.SALE], MenuSteps.Captions);
    }

    [Scenario]
    public void A_market_of_one_tab_opens_with_nothing_to_consign()
    {
        var (client, _, hero) = Playthrough.InWorld();

        hero.Send(new Packet(Op.Shop).Byte((int)ShopKind.Consignment).Byte(1).Utf("Odds").Byte(1).Byte(0));

        client.UntilPanel(Panel.TYPE_SHOP);
        Assert.True(client.Shows("Odds"));
        // The second panel must still exist, with an empty list, although the packet brings no tab
        // of own goods.
        Assert.Equal(0, GameCanvas.panel2!.Page.List.Count);
    }
}
