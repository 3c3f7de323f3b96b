/*
 * Plays whole journeys of the automatic map travel against the sandbox server and checks what they
 * cost. A test enters the world through Playthrough, sets out by menu or by
 * AutoMap.StartRunToMapId, and lets the client run until it arrives or a toast explains the
 * refusal. The verdict comes from two sides: AutoMap's own state on the client, and the requests
 * and arrivals that the server saw.
 */
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Travel;

public class TravelItemTests
{
    /// <summary>
    /// Going on foot to 16 takes five maps, and a capsule cuts that to 26 and 16. A single capsule
    /// is kept (uses 0), and the two-map way to 2 is not worth one.
    /// </summary>
    [ScenarioTheory]
    [InlineData(10, 16, true, 1, new[] { 26, 16 })]
    [InlineData(10, 16, false, 1, new[] { 1, 2, 24, 26, 16 })]
    [InlineData(1, 16, true, 0, new[] { 1, 2, 24, 26, 16 })]
    [InlineData(10, 2, true, 0, new[] { 1, 2 })]
    public void One_capsule_shortens_a_long_route(int capsules, int target, bool isAnswered, int uses, int[] route)
    {
        var (client, server, hero) = Playthrough.InWorld(hero =>
            hero.Bag[hero.Bag.IndexOf(ItemCatalog.Capsule)] = new ItemStack(ItemCatalog.Capsule, capsules));
        // A muted request is still recorded, so the unanswered case counts one use and then walks
        // the full route.
        if (!isAnswered)
            server.Mute(Op.UseItem);
        var maps = hero.TrackMaps();

        client.SetOut(target == 2 ? "Trái đất" : "Tervan", target);
        client.UntilArrived();

        Assert.Equal(route, maps);
        Assert.Equal(uses, server.Received.Count(Op.UseItem));
    }

    [Scenario]
    public void Without_a_route_one_capsule_is_tried_and_then_the_reason_is_given()
    {
        var (client, server, hero) = Playthrough.InWorld();

        client.SetOut("Tháp leo", 154);
        client.UntilToast("Yêu cầu sức mạnh tối thiểu cho map 154");
        // The long wait after the toast gives a second attempt time to show up in the count.
        client.Wait(20_000);

        Assert.Equal((1, hero.Folk.Home), (server.Received.Count(Op.UseItem), hero.Zone.Map.Id));
        Assert.True(client.Shows("Bạn chưa thể tới: Trial Hall"));
        client.Automate("Auto Map", "Dừng load map");
        Assert.False(AutoMap.isTravelling);
    }

    [Scenario]
    public void A_dead_player_lies_still_and_flies_once_revived()
    {
        var (client, server, hero) = Playthrough.InWorld();
        var maps = hero.TrackMaps();
        client.SetOut("Tervan", 26);
        hero.Kill();
        client.Wait(2_000);
        var grave = Char.myCharz().cx;

        // The body must stay where it settled, and neither an item nor a map change may be
        // requested while the hero is dead.
        client.Wait(5_000);
        Assert.Equal((grave, 0), (Char.myCharz().cx, server.Received.Count(Op.UseItem) + server.Received.Count(Op.MapChange)));

        hero.Revive();
        client.UntilArrived();
        // Entering 26 directly, without 1, 2 and 24 before it, shows that the journey was flown.
        Assert.Equal([26], maps);
    }

    [Scenario]
    public void A_clan_map_costs_a_player_without_a_clan_nothing()
    {
        var (client, server, _) = Playthrough.InWorld();

        client.SetOut("Hầm bang", 148);
        client.UntilToast("Cần có pt để vào map 148.");

        Assert.Equal((false, 0), (AutoMap.isTravelling, server.Received.Count(Op.UseItem)));
    }

    [Scenario]
    public void The_ring_works_for_every_travel_and_its_lack_is_reported()
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        AutoMap.StartRunToMapId(Atlas.FirstDays);
        client.UntilToast("Không có nhẫn dịch chuyển!");
        Assert.False(AutoMap.isTravelling);

        hero.Give(ItemCatalog.TimeRing);
        // Two trips with one ring show that the first does not use it up; each starts from map 0,
        // away from the goal.
        for (var trip = 0; trip < 2; trip++)
        {
            play.GoTo(0);
            AutoMap.StartRunToMapId(Atlas.FirstDays);
            client.UntilArrived();
            Assert.Equal(Atlas.FirstDays, hero.Zone.Map.Id);
        }
    }

    [Scenario]
    public void Settings_outlive_a_restart_only_while_saving_is_on()
    {
        var (client, _, _) = Playthrough.InWorld();
        // The caption shows the state before the click, so this turns capsules off. Saving is
        // still off, hence no record and -1.
        client.Automate("Auto Map", "Sử Dụng Capsule\n[STATUS: ON]");
        Assert.Equal(-1, Rms.loadRMSInt("AutoMapIsUseCsb"));

        client.Automate("Auto Map", "Lưu Cài Đặt\n[STATUS: OFF]");
        client.Automate("Auto Map", "Thu Đậu\n[STATUS: OFF]");

        // Capsules were switched off before saving was on, and still come back off: what was set
        // earlier is stored too.
        client.Restart(_ => Assert.Equal(
            (false, true, true), (TravelSettings.isUseCapsule.IsOn, TravelSettings.isHarvestPean.IsOn, TravelSettings.isEatChicken.IsOn)));
    }
}
