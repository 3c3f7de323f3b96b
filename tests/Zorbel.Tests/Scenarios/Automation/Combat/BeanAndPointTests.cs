/*
 * Tests automatic bean handling and the spending of potential points. The bean scenarios switch
 * entries in one menu and then check the bag, chest, stored settings or clan packets after
 * simulated time. The points theory sets targets for two stats and reads only the first spending
 * request, which shows both the chosen stat and the lot size.
 */
using Zorbel.Automation.Combat;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class BeanAndPointTests
{
    [Scenario]
    public void Beans_are_eaten_below_an_amount_only_while_a_percentage_is_set_and_the_settings_survive_a_restart()
    {
        var (client, server, hero) = Playthrough.InWorld();
        client.Automate("Auto Pean", "Lưu Cài Đặt");
        client.Automate("Auto Pean", "Ăn Đậu Khi HP Dưới: 0HP");
        client.Reply("300");
        hero.Hp = 299;
        hero.SendStats();
        client.Wait(2_000);
        // HP is already below the limit of 300, but the percentage is still 0, so no bean is
        // eaten.
        Assert.Equal(20, hero.Bag.CountOf(ItemCatalog.Bean));

        client.Automate("Auto Pean", "Ăn Đậu Khi HP Dưới: 0%");
        // A negative percentage is raised to 1. That is enough to make the amount count, and one
        // bean is eaten.
        client.Reply("-5");
        Toasts.AssertQueued("Auto pean khi HP dưới: 1%");
        client.Wait(2_000);
        Assert.Equal(19, hero.Bag.CountOf(ItemCatalog.Bean));

        client.Restart(_ => Assert.Equal((true, 300, 1), (AutoPean.isSaveData.IsOn, AutoPean.Hp.Amount, AutoPean.Hp.Percent)));
    }

    [Scenario]
    public void Opening_the_menu_reads_the_stored_settings_again_only_while_saving_is_on()
    {
        const string Key = "AutoPeanIsAutoSendPean";
        var (client, _, _) = Playthrough.InWorld();
        // The value is written straight to storage, past the menu. Saving is still off, so the
        // menu goes on showing OFF.
        Rms.saveRMSInt(Key, 1);
        client.Automate("Auto Pean");
        Assert.Contains("Cho Đậu\n[STATUS: OFF]", MenuSteps.Captions);
        client.Follow("Lưu Cài Đặt");

        Rms.saveRMSInt(Key, 1);
        // With saving on, opening the menu reads the stored 1 and shows ON. Choosing the entry
        // then switches it off and writes 0 back.
        client.Automate("Auto Pean", "Cho Đậu\n[STATUS: ON]");

        Assert.Equal((false, 0), (AutoPean.isAutoDonatePean.IsOn, Rms.loadRMSInt(Key)));
    }

    [Scenario]
    public void The_clan_is_asked_every_five_minutes_and_another_members_request_is_filled()
    {
        var (client, server, hero) = Playthrough.InWorld();
        var guild = server.World.Society.Guilds[0];
        // Without old posts on the board, each donation must belong to the request published
        // below.
        guild.Board.Clear();
        hero.Join(guild);
        var request = guild.Publish(guild.Members.Keys.First(member => member != hero), PostKind.BeanRequest);

        client.Automate("Auto Pean", "Xin Đậu");
        client.Automate("Auto Pean", "Cho Đậu");
        client.Wait(305_000);

        // A single gap means two requests within 305 seconds. The other member's request gets one
        // packet for each bean asked, and no more.
        Assert.InRange(Assert.Single(server.Received.Of(Op.ClanMessage).Gaps()), 301_000, 301_020);
        Assert.Equal(Enumerable.Repeat(request.Id, Post.BeansAsked), server.Received.Of(Op.ClanDonate).Select(gift => gift.Read().Int()));
    }

    [Scenario]
    public void At_home_the_store_is_filled_and_the_tree_harvested()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        client.Automate("Auto Pean", "Thu Đậu");
        client.Wait(4_000);
        // Away from home the feature is on but may not move any item.
        Assert.Empty(server.Received.Of(Op.MoveItem));

        play.GoTo(hero.Folk.Home);
        client.Wait(10_000);

        Assert.Equal((20, 5), (hero.Chest.CountOf(ItemCatalog.Bean), hero.Bag.CountOf(ItemCatalog.Bean)));
        Assert.True(GameCanvas.menu.showMenu);
        Assert.Equal(["Harvest", "Grow\n10000 gold"], MenuSteps.Captions);
    }

    /// <summary>
    /// From 50, each point of attack costs 100 times the current value, so 100 points cost 100 ×
    /// (50 + 51 + ... + 149) = 995,000 and 10 points cost 54,500. The potential must exceed the
    /// price, so exactly 995,000 buys 10. At 5,000 not even one point leaves a rest, and HP is not
    /// tried instead. With the damage target already met, HP is next. A target only tells whether a
    /// stat is due; the lot may pass it.
    /// </summary>
    [ScenarioTheory]
    [InlineData(995_001, 51, 2, 100)]
    [InlineData(995_000, 51, 2, 10)]
    [InlineData(54_500, 51, 2, 1)]
    [InlineData(5_000, 51, null, null)]
    [InlineData(259_001, 50, 0, 100)]
    [InlineData(259_000, 50, 0, 10)]
    public void Points_go_to_damage_first_in_the_largest_lot_that_leaves_something_over(long potential, int damageTarget, int? stat, int? lot)
    {
        var (client, server, _) = Playthrough.InWorld(hero => (hero.Potential, hero.Base[BaseStat.Attack]) = (potential, 50));
        foreach (var (entry, target) in new[] { ("Sức Đánh", damageTarget), ("HP", 601) })
        {
            client.Automate("More", "Auto Point", "Auto", entry);
            client.Reply($"{target}");
        }

        client.Automate("More", "Auto Point", "Auto", "Auto");
        client.Tick(20);

        var request = server.Received.Of(Op.SpendPotential).FirstOrDefault()?.Read();
        Assert.Equal((stat, lot), (request?.Byte(), request?.Short()));
    }
}
