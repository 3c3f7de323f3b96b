/*
 * Follows the two errands that empty a full bag, selling trash at the market and storing valuables
 * at home, and checks that training goes on afterwards. TrainingWithAFullBag sets up the start,
 * Switch turns an errand on or off through the menu, and UntilTrainingAgain waits for the return
 * to the hill. Some scenarios replace the server's answers to shuffle the bag or delay its
 * contents, since requests name items by slot. The errands' state is static, in ShowSetKH and
 * AutoTrain, and is read or set directly where the menu would be too slow.
 */
using Zorbel.Automation.Combat;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;
using Zorbel.Tests.Scenarios.Automation.Travel;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class SellingAndStoringTests
{
    private const int Hill = 1, Market = 26;
    private const string Selling = "Bán đồ rác", Storing = "Cất đồ";

    [Scenario]
    public void A_full_bags_trash_is_sold_at_the_market_though_the_bag_is_shuffled_and_training_goes_on()
    {
        var (client, server, hero) = TrainingWithAFullBag();
        ItemStack[] keepers = [.. hero.Bag.Items.Where(item => item.Spec.Id != ItemCatalog.Boots)];
        // A fixed seed gives the same shuffles in every run.
        var shuffle = new Random(1);
        // The normal answer comes first. If the request's leading flag is true, the bag is then
        // rearranged, so a slot number the client remembers from before the sale now points at
        // some other item.
        server.Override(Op.Sell, request =>
        {
            Assert.Equal(Market, hero.Zone.Map.Id);
            server.Answer(request);
            if (!request.Read().Bool())
                return;
            // The contents are copied to an array before any slot is written, so the items only
            // change places and none is lost or doubled.
            foreach (var (slot, item) in hero.Bag.All.OrderBy(_ => shuffle.Next()).ToArray().Index())
                hero.Bag[slot] = item;
            hero.SendBag();
        });

        Switch(client, Selling);
        client.Until(() => hero.Bag.FreeCount > 0, seconds: 120);
        client.Tick(5);
        Assert.Null(GameCanvas.currentDialog);
        UntilTrainingAgain(client, hero);

        Assert.True(hero.Bag.FreeCount >= 10);
        // The first argument is the superset: the bag may hold more than the keepers, but must
        // hold all of them.
        Assert.Subset(hero.Bag.Items.ToHashSet(), keepers.ToHashSet());
    }

    [Scenario]
    public void Selling_stops_in_mid_bag_when_switched_off_and_gives_go_back_back()
    {
        var (client, server, hero) = TrainingWithAFullBag();
        Switch(client, Selling);
        client.Until(() => hero.Bag.FreeCount > 0, seconds: 120);

        Switch(client, Selling);
        // From here on only sales made after the switch-off are counted. Boots left in the bag
        // then prove that it stopped half-way.
        server.Received.Clear();
        UntilTrainingAgain(client, hero);

        Assert.Empty(server.Received.Of(Op.Sell));
        Assert.NotEqual(0, hero.Bag.CountOf(ItemCatalog.Boots));
    }

    [Scenario]
    public void Valuables_are_stored_at_home_and_storing_ends_when_only_trash_is_left()
    {
        var (client, _, hero) = TrainingWithAFullBag();
        var valuables = hero.Bag.Items.Where(item => item.Spec.Id == ItemCatalog.Gloves).ToHashSet();

        Switch(client, Storing);
        client.Until(() => hero.Zone.Map.IsHome, seconds: 60);
        UntilTrainingAgain(client, hero);
        // The chest's first item is left out of the comparison; what follows must be the gloves
        // and nothing else.
        Assert.Equal(valuables, [.. hero.Chest.Items.Skip(1)]);
        Assert.True(ShowSetKH.catDoVIP);

        // Storing is still on but has nothing to do. A bag full again, this time without
        // valuables, makes it look once more and switch itself off.
        FillWithTrash(hero);
        client.Until(() => !ShowSetKH.catDoVIP, seconds: 120);
        Toasts.AssertQueued("|2| Hành trang không có đồ đủ tiêu chuẩn để cất");
        UntilTrainingAgain(client, hero);
    }

    [Scenario]
    public void A_full_chest_ends_storing_without_a_trip()
    {
        var (client, _, hero) = TrainingWithAFullBag();
        while (hero.Chest.FreeCount > 0)
            hero.Chest.Add(new ItemStack(ItemCatalog.Boots));
        // The chest was filled on the server's side only, so the client has to be told before it
        // can know that there is no room.
        hero.SendChest();

        Switch(client, Storing);
        client.Tick(2);

        Toasts.AssertQueued("|2| Rương FULL rồi");
        Assert.False(ShowSetKH.catDoVIP || AutomationHooks.IsTravelling);
    }

    [Scenario]
    public void Storing_at_home_holds_back_the_return_trip_that_has_just_begun()
    {
        var (client, _, hero) = TrainingWithAFullBag();
        hero.Kill();
        client.Until(() => TileMap.mapID == hero.Folk.Home && AutomationHooks.IsTravelling);

        // Set directly, because the menu steps would let frames go by and the return trip would
        // get further on its way.
        ShowSetKH.catDoVIP = true;

        client.Until(() => hero.Chest.CountOf(ItemCatalog.Gloves) == 2);
    }

    [ScenarioTheory]
    [InlineData(Selling)]
    [InlineData(Storing)]
    public void A_death_on_the_way_lets_go_back_revive_the_player_and_the_errand_is_taken_up_again(string errand)
    {
        var (client, _, hero) = TrainingWithAFullBag();
        Switch(client, errand);
        client.Until(() => AutomationHooks.IsTravelling);

        hero.Kill();

        // A free slot shows that the errand was finished after the revival, since the bag was full
        // when the player died.
        client.Until(() => hero.Bag.FreeCount > 0, seconds: 120);
    }

    [Scenario]
    public void A_full_bag_without_trash_is_worth_no_trip()
    {
        var (client, _, hero) = TrainingWithAFullBag();
        // A single star slot is enough to make boots no trash, so the bag stays full with nothing
        // to sell.
        foreach (var boots in hero.Bag.Items.Where(item => item.Spec.Id == ItemCatalog.Boots))
            boots[Trait.StarSlots] = 1;
        hero.SendBag();
        var maps = hero.TrackMaps();

        Switch(client, Selling);
        client.Wait(15_000);

        Assert.Empty(maps);
    }

    [Scenario]
    public void Slow_answers_from_a_server_that_closes_gaps_never_cost_the_wrong_item()
    {
        const int Lag = 1_500;
        // Pennants lie in every odd slot, between the things to be thrown away and the things to
        // be sold. In a bag of 30 that makes 8 scanners, 15 pennants and 7 boots, so the end
        // demands every pennant, no scanner and at least one pair of boots sold.
        int[] kinds = [ItemCatalog.Scanner, ItemCatalog.Pennant, ItemCatalog.Boots, ItemCatalog.Pennant];
        var play = Playthrough.InWorld(hero =>
        {
            for (var slot = 0; slot < hero.Bag.All.Count; slot++)
                hero.Bag[slot] = new ItemStack(kinds[slot % kinds.Length]);
        });
        var (client, server, hero) = play;
        play.GoTo(Market);
        server.Override(Op.UseItem, request => Remove(request.Payload[2]));
        server.Override(Op.Sell, request =>
        {
            if (request.Read().Bool())
                Remove(request.Payload[^1]);
        });

        AutoVutDo.AddListVutDo(ItemCatalog.Scanner);
        // Throwing away and selling run side by side, so each can make the other's slot numbers
        // stale.
        AutoVutDo.autoVut = ShowSetKH.banDo = true;
        client.Wait(60_000);

        Assert.Equal((15, 0), (hero.Bag.CountOf(ItemCatalog.Pennant), hero.Bag.CountOf(ItemCatalog.Scanner)));
        Assert.InRange(hero.Bag.CountOf(ItemCatalog.Boots), 0, 6);

        // Closes the gap at once by moving each later item one slot down, but tells the client
        // only 1,500 ms later. Until then a request by an old slot number would hit the neighbour.
        void Remove(int slot)
        {
            for (; slot < hero.Bag.All.Count; slot++)
                hero.Bag[slot] = hero.Bag[slot + 1];
            server.World.After(Lag, hero.SendBag);
        }
    }

    [Scenario]
    public void A_trip_ended_by_the_stop_button_sells_nothing_and_leaves_go_back_off()
    {
        var (client, server, _) = TrainingWithAFullBag();
        Switch(client, Selling);

        client.ClickText("Stop Travel");
        client.Wait(3_000);

        Assert.Empty(server.Received.Of(Op.Sell));
        // Go-back must be neither on nor merely paused, or it could start again by itself.
        Assert.False(AutoTrain.isGoBack || AutoTrain.GoBackPause.IsActive);
    }

    /// <summary>
    /// Puts the four keepers in before the hero enters the world, then goes to the hill and fills
    /// the rest with boots. Training starts last, with the bag already full.
    /// </summary>
    private static Playthrough TrainingWithAFullBag()
    {
        var play = Playthrough.InWorld(hero =>
        {
            hero.Bag.Clear();
            hero.Bag.Add(new ItemStack(ItemCatalog.Stone));
            hero.Bag.Add(new ItemStack(ItemCatalog.Pennant));
            // The two gloves are valuable for different reasons, one for its star slots and one as
            // a piece of an activation set. The stone and the pennant are neither sold nor stored.
            hero.Bag.Add(new ItemStack(ItemCatalog.Gloves, 1, new Trait(Trait.StarSlots, 3)));
            hero.Bag.Add(new ItemStack(ItemCatalog.Gloves, 1, ActivationSets.Piece("Acorn")));
        });
        play.GoTo(Hill);
        FillWithTrash(play.Hero);
        // Captions are matched by their beginning, so the line break keeps this from choosing
        // "Goback Tọa Độ".
        play.Client.Automate("Auto Train", "Goback", "Goback\n");
        play.Client.Automate("Auto Train", "Tàn Sát Tất Cả");
        return play;
    }

    private static void FillWithTrash(Hero hero)
    {
        // Ends only because each pair of boots takes a slot of its own.
        while (hero.Bag.FreeCount > 0)
            hero.Give(ItemCatalog.Boots);
    }

    private static void Switch(TestClient client, string caption)
    {
        client.Press('v');
        client.Follow("Nâng cao", caption);
    }

    private static void UntilTrainingAgain(TestClient client, Hero hero)
    {
        client.Until(() => hero.Zone.Map.Id == Hill, seconds: 180);
        // Power is read after the arrival, so a rise can come only from fighting on the hill.
        var power = hero.Power;
        client.Until(() => hero.Power > power);
    }
}
