/*
 * Covers the small automations that act for the player: returning after death, reviving, passing
 * through terrain, eating beans, seeking or dodging bosses, hunting players and refreshing the
 * zone list. A scenario usually arranges the sandbox world, turns a duty on by chat or key, lets
 * time run and counts the requests received. Waiting is part of the test, since these duties act
 * on ticks and keep pauses of their own.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Shell;

public class QuickDutyTests
{
    private static Char Me => Char.myCharz();

    [Scenario]
    public void The_return_spot_is_regained_after_death_but_not_during_an_errand()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        play.GoTo(1, x: 500, zone: 3);
        client.Say("goback");
        client.UntilShown("Goback: Turnip Hill [K3]");

        // While the pause is held, a dead hero must not be sent home. Disposing of it lets the
        // return begin, first to map 21 and then back to the saved map, zone and spot.
        using (AutoTrain.GoBackPause.Begin())
        {
            hero.Kill();
            client.Wait(5_000);
            Assert.Empty(server.Received.Of(Op.ReturnHome));
        }

        client.Until(() => TileMap.mapID == 21);
        client.Until(() => hero.Zone is { Map.Id: 1, Number: 3 } && int.Abs(hero.Spot.X - 500) <= 45, seconds: 60);
    }

    [Scenario]
    public void Revive_asks_again_after_its_pause_even_while_an_earlier_module_keeps_failing()
    {
        var (client, server, hero) = Playthrough.InWorld();
        // With no answer to the request the hero stays dead, which makes the client ask again.
        server.Mute(Op.Revive);
        client.Press('e');
        hero.Kill();
        client.Tick();

        var reports = Scenario.CollectGuardReports(() =>
        {
            ModQuibMenu.isGoback = true;
            // Clears the name before each tick, so a module that runs ahead of the revive keeps
            // throwing. The revive must get its turn all the same.
            client.BeforeTick += () => Me.cName = null!;
            client.TicksPerFrame = int.MaxValue;
            client.Wait(5_000);
        });

        Assert.True(reports.Count(report => report.Where == "quick automations") > 250);
        // Pauses of about 1,800 put the requests near 0, 1,800 and 3,600 of the 5,000 waited; a
        // fourth would fall near 5,400.
        Assert.Equal(3, server.Received.Count(Op.Revive));
        Assert.All(server.Received.Of(Op.Revive).Gaps(), gap => Assert.InRange(gap, 1801, 1850));
    }

    [Scenario]
    public void Terrain_pass_sinks_through_a_ledge()
    {
        var (client, _, hero) = Playthrough.InWorld();
        // Heights grow downwards, so this finds the first column whose ground lies more than 48
        // above the base level, then steps 24 in from the edge.
        var x = Enumerable.Range(0, TileMap.pxw).First(x => AutoMap.GetYGround(x) < Landscape.GroundY - 48) + 24;
        AutoMap.TeleportTo(x, AutoMap.GetYGround(x));
        // Holding Down for 60 ticks without the pass must leave the hero on the ledge. With the
        // pass on, two ticks are enough to start the fall.
        client.Hold(HostKey.Down, ticks: 60);
        var ledge = hero.Spot.Y;
        Assert.True(ledge < Landscape.GroundY);

        client.Say("vuotdiahinh");
        client.Hold(HostKey.Down, ticks: 2);
        client.Wait(3_000);

        Assert.True(hero.Spot.Y > ledge + 24);
    }

    [ScenarioTheory]
    [InlineData('4', -1)]
    [InlineData('6', 1)]
    public void Terrain_pass_also_takes_the_keypad_digits(char digit, int across)
    {
        var play = Playthrough.InWorld();
        play.GoTo(1, x: 500);
        play.Client.Say("vuotdiahinh");
        var x = Me.cx;

        play.Client.Hold((HostKey)digit, ticks: 20);

        // Both the distance moved and the facing must have the sign of the key: -1 for 4 and 1 for
        // 6.
        Assert.Equal((across, across), (int.Sign(Me.cx - x), Me.cdir));
    }

    [ScenarioTheory]
    [InlineData(10, 100, 100, true)]
    [InlineData(11, 11, 21, false)]
    [InlineData(100, 10, 100, true)]
    [InlineData(100, 100, 20, true)]
    public void A_bean_is_eaten_at_a_tenth_of_the_player_or_a_fifth_of_the_pet(int hp, int ki, int petKi, bool eats)
    {
        // The three settings are stored in Prepare, ahead of entering the world. The limits are
        // inclusive: 10 of 100 for the player or 20 of 100 for the pet triggers a bean, while 11,
        // 11 and 21 together do not.
        var (client, server, _) = Playthrough.InWorld(client: new()
        {
            Prepare = () => Array.ForEach(["quib_pean_hp10", "quib_pean_ki10", "quib_buff_pet"], key => Rms.saveRMSInt(key, 1)),
        });
        (Me.cHP, Me.cHPFull, Me.cMP, Me.cMPFull) = (hp, 100, ki, 100);
        (Char.myPetz().cMP, Char.myPetz().cMPFull) = (petKi, 100);

        client.Tick(2);

        Assert.Equal(eats ? 1 : 0, server.Received.Count(Op.UseItem));
    }

    [Scenario]
    public void The_boss_search_skips_its_own_zone_and_other_bosses_and_dodging_leaves_the_find()
    {
        var play = Playthrough.InWorld();
        var (client, server, _) = play;
        play.GoTo(21);
        // Map 21 has no zones to change to, so the search must refuse to start there.
        client.Say("doboss");
        Toasts.AssertQueued("Map này không đổi khu được! Hãy ra map ngoài trước.");

        play.GoTo(1);
        server.World.ZoneOf(1, 1).AddRival(900, "Tarvo");
        var sought = server.World.ZoneOf(1, 3).AddRival(900, "Old Brusk");
        // Part of the name in other letter case is enough to match "Old Brusk".
        client.Say("doboss BRUSK");
        client.UntilShown("Đang dò Boss: BRUSK");
        client.Until(() => !ModQuibMenu.isAutoDoBoss);
        // The search leaves out zone 0, where the player already stands, goes on past Tarvo in
        // zone 1 and stops at zone 3.
        Assert.Equal([1, 2, 3], server.Received.Of(Op.ZoneChange).Select(request => request.Payload[0]));
        Toasts.AssertQueued("Đã tìm thấy boss Old Brusk tại khu 3");

        client.Say("focusboss");
        client.Until(() => Me.charFocus?.charID == sought.Id, seconds: 1);
        client.Say("neboss");
        client.Wait(12_000);
        // Dodging moves on to zone 4, although the boss to be avoided is the one just found and
        // focused.
        Assert.Equal(4, TileMap.zoneID);
    }

    [Scenario]
    public void The_player_hunt_takes_the_nearest_whose_flag_is_hostile()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        play.GoTo(0, x: 300);
        hero.Zone.AddBot("Unflagged", 320);
        // The ally will share the hero's flag and the nearest bot has none, so both must be passed
        // over although they stand closer than the hostile pair.
        hero.Zone.AddBot("Ally", 340).SetFlag(1);
        var (near, far) = (hero.Zone.AddBot("Near", 500), hero.Zone.AddBot("Far", 700));
        near.SetFlag(2);
        far.SetFlag(8);
        client.Say("tsnguoi");
        client.Wait(1_000);
        // As long as the hero carries no flag, nobody counts as hostile and no attack is sent.
        Assert.Empty(server.Received.Of(Op.AttackPlayer));

        hero.SetFlag(1);
        client.Wait(1_000);

        // Near stands 200 away and Far 400, so the three attacks sent within a second must go to
        // Near.
        Assert.Equal([near.Id, near.Id, near.Id], server.Received.Of(Op.AttackPlayer).Select(attack => attack.Read().Int()));
    }

    [Scenario]
    public void The_zone_list_is_refreshed_only_while_it_is_shown()
    {
        var (client, server, _) = Playthrough.InWorld();
        client.Say("ukhu");
        client.Wait(6_000);
        // The switch alone sends nothing; requests begin only once the key 'm' has brought up the
        // list.
        Assert.Empty(server.Received.Of(Op.ZoneList));

        client.Press('m');
        client.Wait(12_000);
        Assert.Equal(4, server.Received.Count(Op.ZoneList));
    }
}
