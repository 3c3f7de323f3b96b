/*
 * Runs the daily quest worker, AutoQuorvo, against a sandbox hero whose list of errands the
 * scenarios usually set through Offer. The worker is started from the menu under 'Y' and switches
 * its own flag off when it is done or cannot go on, which is what most scenarios wait for. Results
 * are read from the hero's DailyQuests state on the server, which records what was handed in and
 * what was given up. Stopping, dying, restarting the client and refused pick-ups are each played
 * as well.
 */
using Zorbel.Automation;
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;
using Zorbel.Automation.Travel.DailyQuest;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Travel;

public class DailyQuestTests
{
    [Scenario]
    public void Plays_a_days_quests_of_every_kind_until_none_is_left()
    {
        var (client, _, hero) = Playthrough.InWorld();
        var quests = hero.State<DailyQuests>();

        client.Choose('Y', "Bắt đầu");
        client.Until(() => !AutoQuorvo.autoQuorvo, seconds: 600);

        // Three kinds are handed in, in this order, while the theft errand is given up rather than
        // left open. Afterwards the helpers that the worker switched on must be off again.
        Assert.Equal([new(ErrandKind.Monsters, 6), new(ErrandKind.Players, 3), new(ErrandKind.Gold, 300)], quests.HandedIn);
        Assert.Equal(ErrandKind.Theft, Assert.Single(quests.GivenUp).Kind);
        Assert.False(AutoTrain.isAutoTrain || AutoTrain.isGoBack || AutoPick.isAutoPick || ModProVarnek.suicide);
        client.Tick(5);
        Assert.False(client.Shows("There is always work to do."));

        client.Choose('Y', "Bắt đầu");
        client.UntilShown("Đã hết nv hằng ngày rồi mà");
        // EndAll must leave the worker in a state from which a single Toggle turns it on.
        Workers.EndAll();
        AutoQuorvo.Toggle();
        Assert.True(AutoQuorvo.autoQuorvo);
    }

    [Scenario]
    public void Follows_its_saved_settings_and_collects_its_own_gold()
    {
        var play = Playthrough.InWorld(hero => Offer(hero, new(ErrandKind.Monsters, 1), new(ErrandKind.Gold, 400)));
        var (client, server, hero) = play;
        // The last entry saves the settings. Without it the restarted client below would have
        // nothing to follow.
        foreach (var entry in new[] { "Đổi mức độ", "Đổi mức độ", "Bỏ nv pem quái", "Chọn kiểu NV vàng", "Lưu cài đặt" })
        {
            client.Choose('Y', entry);
            client.Wait(500);
            client.Press(HostKey.Return);
        }
        // Fetched before the restart: the hero lives on the server, which keeps running, so this
        // object also shows what the second client does.
        var quests = hero.State<DailyQuests>();

        client.Restart(again =>
        {
            var second = new Playthrough(again, server);
            second.ReachServerList();
            second.LogIn(Account.Single);
            second.UntilInWorld();
            again.Choose('Y', "Bắt đầu");
            again.Until(() => !AutoQuorvo.autoQuorvo, seconds: 600);
        });

        Assert.Equal([new(ErrandKind.Monsters, 1)], quests.GivenUp);
        Assert.Equal([new(ErrandKind.Gold, 400)], quests.HandedIn);
        // The 400 gold must come together without a single blow at a monster.
        Assert.Equal(0, server.Received.Count(Op.AttackMonster));
    }

    [Scenario]
    public void A_gold_quest_is_done_on_the_chosen_map_if_that_exists()
    {
        var (client, _, hero) = Playthrough.InWorld(hero => Offer(hero, new Errand(ErrandKind.Gold, 10)));
        // Both rounds choose the entry under the same caption, so the refused 999 must have left
        // Ferry Landing in place. The second reply then sets map 2, where the errand has to end.
        foreach (var (reply, answer) in new[] { ("999", "Id Map up vàng không tồn tại !"), ("2", "Đã đổi map up vàng thành ") })
        {
            client.Choose('Y', "Đổi map up vàng: Ferry Landing");
            client.Reply(reply);
            client.UntilToast(answer);
            // The chat field that served as the prompt must have its usual caption back.
            Assert.StartsWith("Chat", ChatTextField.gI().strChat);
        }

        client.Choose('Y', "Bắt đầu");
        client.Until(() => hero.State<DailyQuests>().IsDone, seconds: 300);

        Assert.Equal(2, hero.Zone.Map.Id);
    }

    [Scenario]
    public void Gold_that_the_server_refuses_is_left_lying()
    {
        var (client, server, hero) = Playthrough.InWorld(hero => Offer(hero, new Errand(ErrandKind.Gold, 1_000)));
        QuestSettings.chooseTypeGod.IsOn = true;
        // Pick-up requests get no answer, so the gold stays on the ground and the errand cannot be
        // finished.
        server.Mute(Op.PickUp);
        var deaths = 0;
        hero.World.Answers.Defeated += (_, _) => deaths++;

        client.Choose('Y', "Bắt đầu");
        client.Until(() => deaths == 2, seconds: 180);

        // Two monsters have died by now, and the refused gold has cost three requests in all
        // instead of an endless row of them.
        Assert.Equal(3, server.Received.Count(Op.PickUp));
    }

    [Scenario]
    public void A_monster_without_a_known_map_stops_the_runner()
    {
        var (client, _, _) = Playthrough.InWorld(hero => Offer(hero, new Errand(ErrandKind.Monsters, 1, Monster: 28)));

        client.Choose('Y', "Bắt đầu");
        client.UntilShown("Lỗi tìm map quái");

        // The failure must also end the travel and close the menu, not only the worker.
        Assert.False(AutoQuorvo.autoQuorvo || AutoMap.isTravelling || GameCanvas.menu.showMenu);
    }

    /// <summary>
    /// The first row stops the worker on map 1, on its way; the second stops it on map 42 after at
    /// least one blow at a player.
    /// </summary>
    [ScenarioTheory]
    [InlineData(1, false)]
    [InlineData(42, true)]
    public void A_stopped_runner_sends_nothing_more_and_a_restart_takes_the_quest_up_again(int stopMap, bool whileStriking)
    {
        var (client, server, hero) = Playthrough.InWorld(hero => Offer(hero, new Errand(ErrandKind.Players, 1)));
        client.Choose('Y', "Bắt đầu");
        client.Until(
            () => TileMap.mapID == stopMap && !InfoDlg.isShow && (!whileStriking || server.Received.Count(Op.AttackPlayer) > 0), seconds: 60);

        client.Press('U');
        client.Tick(2);
        server.Received.Clear();
        client.Wait(15_000);
        Op[] errands = [Op.OpenMenu, Op.Confirm, Op.AttackPlayer, Op.ZoneChange, Op.MapChange, Op.Flag];
        Assert.DoesNotContain(server.Received.All, request => errands.Contains(request.Op));

        client.Choose('Y', "Bắt đầu");
        client.Until(() => !AutoQuorvo.autoQuorvo, seconds: 300);
        // The errand that was broken off is finished and handed in exactly once.
        Assert.Single(hero.State<DailyQuests>().HandedIn);
    }

    [Scenario]
    public void Stopping_also_ends_the_way_back_after_a_death()
    {
        var (client, _, hero) = Playthrough.InWorld(hero => Offer(hero, new Errand(ErrandKind.Players, 2)));
        client.Choose('Y', "Bắt đầu");
        client.Until(() => hero.IsDead, seconds: 120);
        // Waits for the moment when the hero is at home and the way back has already begun, so
        // that the stop has a travel to end.
        client.Until(() => Player.IsAtHome && AutoMap.isTravelling && !InfoDlg.isShow);

        client.Press('U');
        client.Wait(10_000);

        Assert.Equal(hero.Folk.Home, hero.Zone.Map.Id);
    }

    [Scenario]
    public void The_lowest_zone_that_can_be_drawn_is_one_that_the_worker_settles_in()
    {
        var (client, server, hero) = Playthrough.InWorld(hero => Offer(hero, new Errand(ErrandKind.Players, 1)));
        // Looks for a seed whose first draw below 100 is 0. The generator is built anew from it
        // before each tick, so the first draw in a tick is always the lowest one.
        var drawsLowest = Enumerable.Range(0, 1_000).First(seed => new MyRandom(seed).nextInt(100) == 0);
        client.BeforeTick += () => Res.r = new MyRandom(drawsLowest);

        client.Choose('Y', "Bắt đầu");
        client.Until(() => server.Received.Count(Op.ZoneChange) > 0, seconds: 120);

        // Even with that draw the worker ends up in zone 2.
        Assert.Equal(2, hero.Zone.Number);
    }

    [Scenario]
    public void A_text_equal_to_the_last_one_in_the_ticker_is_still_read()
    {
        const string Finished = "Nhiệm vụ  đã hoàn thành nói chuyện với QUORVO để nhận thưởng";
        _ = Playthrough.InWorld(hero => Offer(hero, new Errand(ErrandKind.Players, 1)));
        AutoQuorvo.Toggle();
        GameScr.info1.addInfo(Finished);
        Assert.True(AutoQuorvo.FinishQuorvo);

        // Started again at once, so that the ticker has not moved on.
        AutoQuorvo.Toggle();
        // The first toggle stopped the worker and this one starts it again, which must forget the
        // finished errand.
        AutoQuorvo.Toggle();
        Assert.False(AutoQuorvo.FinishQuorvo);
        // Confirms the case under test: the old text is still the last one waiting when the same
        // text arrives again.
        Assert.Equal(Finished, GameScr.info1.info.infoWaitToShow[^1].s);
        GameScr.info1.addInfo(Finished);

        Assert.True(AutoQuorvo.FinishQuorvo);
    }

    /// <summary>
    /// Replaces the hero's open errands in place; they are kept in the order given.
    /// </summary>
    private static void Offer(Hero hero, params Errand[] errands)
    {
        var left = hero.State<DailyQuests>().Left;
        left.Clear();
        left.AddRange(errands);
    }
}
