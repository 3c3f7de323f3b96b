using Zorbel.Automation.Combat;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class SellingAndStoringTests
{
    private const int Hill = 1, Market = 26;
    private const string Selling = "Bán đồ rác", Storing = "Cất đồ";

    [Scenario]
    public void AFullBagsTrashIsSoldAtTheMarketThoughTheBagIsShuffledAndTrainingGoesOn()
    {
        var (client, server, hero) = TrainingWithAFullBag();
        ItemStack[] keepers = [.. hero.Bag.Items.Where(item => item.Spec.Id != ItemCatalog.Boots)];
        var shuffle = new Random(1);
        server.Override(Op.Sell, request =>
        {
            Assert.Equal(Market, hero.Zone.Map.Id);
            server.Answer(request);
            if (!request.Read().Bool())
                return;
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
        Assert.Subset(hero.Bag.Items.ToHashSet(), keepers.ToHashSet());
    }

    [Scenario]
    public void SellingStopsInMidBagWhenSwitchedOffAndGivesGoBackBack()
    {
        var (client, server, hero) = TrainingWithAFullBag();
        Switch(client, Selling);
        client.Until(() => hero.Bag.FreeCount > 0, seconds: 120);

        Switch(client, Selling);
        server.Received.Clear();
        UntilTrainingAgain(client, hero);

        Assert.Empty(server.Received.Of(Op.Sell));
        Assert.NotEqual(0, hero.Bag.CountOf(ItemCatalog.Boots));
    }

    [Scenario]
    public void ValuablesAreStoredAtHomeAndStoringEndsWhenOnlyTrashIsLeft()
    {
        var (client, _, hero) = TrainingWithAFullBag();
        var valuables = hero.Bag.Items.Where(item => item.Spec.Id == ItemCatalog.Gloves).ToHashSet();

        Switch(client, Storing);
        client.Until(() => hero.Zone.Map.IsHome, seconds: 60);
        UntilTrainingAgain(client, hero);
        Assert.Equal(valuables, [.. hero.Chest.Items.Skip(1)]);
        Assert.True(ShowSetKH.catDoVIP);

        FillWithTrash(hero);
        client.Until(() => !ShowSetKH.catDoVIP, seconds: 120);
        MenuSteps.AssertToast("|2| Hành trang không có đồ đủ tiêu chuẩn để cất");
        UntilTrainingAgain(client, hero);
    }

    [Scenario]
    public void AFullChestEndsStoringWithoutATrip()
    {
        var (client, _, hero) = TrainingWithAFullBag();
        while (hero.Chest.FreeCount > 0)
            hero.Chest.Add(new ItemStack(ItemCatalog.Boots));
        hero.SendChest();

        Switch(client, Storing);
        client.Tick(2);

        MenuSteps.AssertToast("|2| Rương FULL rồi");
        Assert.False(ShowSetKH.catDoVIP || AutomationHooks.IsTravelling);
    }

    [Scenario]
    public void StoringAtHomeHoldsBackTheReturnTripThatHasJustBegun()
    {
        var (client, _, hero) = TrainingWithAFullBag();
        hero.Kill();
        client.Until(() => TileMap.mapID == hero.Folk.Home && AutomationHooks.IsTravelling);

        ShowSetKH.catDoVIP = true;

        client.Until(() => hero.Chest.CountOf(ItemCatalog.Gloves) == 2);
    }

    [Scenario]
    public void SellingOutlastsALostConnectionButNothingThatSpendsOutlastsALogout()
    {
        var play = TrainingWithAFullBag();
        var (client, server, hero) = play;
        Switch(client, Selling);
        client.Until(() => hero.Bag.FreeCount == 1, seconds: 120);

        server.DropAll();
        client.Wait(5_000);
        play.ReachServerList();
        play.LogIn(Account.Single);
        client.Until(() => hero.Bag.FreeCount == 3);

        AutoItem.listItemAuto.Add(new AutoItem.Item(ItemCatalog.Stone, "Stone"));
        AutoPoint.isAutoPoint = AutoChat.Global.Switch.IsOn = AutoVutDo.autoVut = true;
        AutomationHooks.OnLogout();
        server.Received.Clear();
        client.Wait(20_000);

        Assert.All([Op.Sell, Op.UseItem, Op.WorldChat, Op.MapChange, Op.OpenMenu], op => Assert.Empty(server.Received.Of(op)));
        Assert.False(AutoTrain.isAutoTrain || AutoTrain.TrainingPause.IsActive || AutoPoint.isAutoPoint || AutoVutDo.autoVut);
    }

    private static Playthrough TrainingWithAFullBag()
    {
        var play = Playthrough.InWorld(hero =>
        {
            hero.Bag.Clear();
            hero.Bag.Add(new ItemStack(ItemCatalog.Stone));
            hero.Bag.Add(new ItemStack(ItemCatalog.Pennant));
            hero.Bag.Add(new ItemStack(ItemCatalog.Gloves, 1, new Trait(Trait.StarSlots, 3)));
            hero.Bag.Add(new ItemStack(ItemCatalog.Gloves, 1, ActivationSets.Piece("Acorn")));
        });
        play.GoTo(Hill);
        FillWithTrash(play.Hero);
        play.Client.Automate("Auto Train", "Goback", "Goback\n");
        play.Client.Automate("Auto Train", "Tàn Sát Tất Cả");
        return play;
    }

    private static void FillWithTrash(Hero hero)
    {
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
        var power = hero.Power;
        client.Until(() => hero.Power > power);
    }
}
