/*
 * Plays the boss notices, the zone search, the farming, the tower climb and the egg search against
 * the sandbox server. A scenario usually sets up its bosses first, then starts a mode from the
 * menu under 'v' and waits for a toast, a death or a request. The outcome is read from the
 * sandbox's own state, from the requests it received and from the static flags of the modes, which
 * must be off once a mode has ended.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Travel;

public class BossHuntTests
{
    [Scenario]
    public void The_latest_five_notices_are_listed_with_their_map_and_age()
    {
        var (client, server, _) = Playthrough.InWorld();
        // Six of these seven count as boss notices, all but "Nothing to do with a BOSS". Five are
        // kept, so Forgotten, the oldest, drops out. Map names match despite lower case and
        // doubled spaces ("vosk  island" gives 5), and an unknown or missing map gives -1.
        string[] notices =
        [
            "BOSS Forgotten appear at Gull Point", "BOSS Ogre vừa xuất hiện tại vosk  island", "!boss Imp appear at Clover Village",
            "BOSS Số 4 xuất hiện tại Gull Point", "BOSSLost appear at Nowhere", "Nothing to do with a BOSS", "BOSS sleeps",
        ];

        Array.ForEach(notices, server.World.Announce);
        // Half a second short of a minute, so that the age still reads 59s; one more second turns
        // it into 1ph.
        client.Wait(59_500);

        Assert.Equal(
            [("Ogre", 5), ("Imp", 0), ("Số 4", 25), ("Lost", -1), ("sleeps", -1)],
            Boss.Recent.Select(boss => (boss.NameBoss, boss.MapId)));
        Assert.True(client.Shows("Lost - Nowhere - 59s trước"));
        client.Wait(1_000);
        Assert.True(client.Shows("Đang trong map có Boss Imp - 1ph trước"));

        // Choosing another server empties the list at the next tick.
        ServerListScreen.ipSelect++;
        client.Tick();
        Assert.Empty(Boss.Recent);
    }

    [Scenario]
    public void The_search_finds_a_boss_in_a_higher_zone_and_the_attack_mode_kills_the_weakest_first()
    {
        var play = Playthrough.InWorld(TravelSteps.MakeMighty);
        var (client, server, hero) = play;
        // Zone 1 holds only ordinary characters, one of them with a capitalised name of several
        // words, which the search must not take for a boss.
        hero.World.ZoneOf(0, 1).AddBot("passerby", 300);
        hero.World.ZoneOf(0, 1).AddBot("Tarnok the calm", 400);
        var lair = hero.World.ZoneOf(0, 2);
        var (strong, weak) = (lair.AddRival(700, "Strong", hp: 3_000), lair.AddRival(1_300, "Weak", hp: 2_000));

        client.Choose('v', "Auto boss", "Dò boss: OFF");
        client.UntilToast("Đã tìm thấy boss");
        // The search ends in zone 2 after two zone changes and has switched itself off.
        Assert.Equal((2, 2, false), (hero.Zone.Number, server.Received.Count(Op.ZoneChange), ModProVarnek.DoBoss));

        client.Choose('v', "Auto boss", "Auto dịch + Tấn công Boss OFF");
        client.Until(() => weak.IsDead);
        // Strong must be untouched at the moment when Weak dies: 2,000 hit points go before 3,000.
        Assert.Equal(strong.MaxHp, strong.Hp);
        client.Until(() => strong.IsDead);
    }

    [Scenario]
    public void In_a_lively_world_a_new_hero_finds_a_boss_among_the_passers_by_and_beats_it()
    {
        var play = Playthrough.InWorld(sandbox: new() { Lively = true });
        play.GoTo(68);
        play.Client.Until(() => GameScr.vCharInMap.Any(character => character.charID > 0), seconds: 120);

        play.Client.Choose('v', "Auto boss", "Dò boss");
        play.Client.UntilToast("Đã tìm thấy boss");

        // Single also demands that the zone holds no second boss.
        var boss = Assert.Single(play.Hero.Zone.Characters, character => character is Bot { IsBoss: true });
        play.Client.Choose('v', "Auto boss", "Auto dịch + Tấn công Boss");
        play.Client.Until(() => boss.IsDead, seconds: 60);
    }

    [Scenario]
    public void Farming_goes_from_zone_to_zone_and_on_to_the_next_map_until_stopped()
    {
        var play = Playthrough.InWorld(TravelSteps.MakeMighty);
        var (client, server, hero) = play;
        play.GoTo(19);
        // One boss in zone 3 of each of the maps 68 to 72. As no map has two, a second death
        // proves that the farming moved on to another map.
        Bot[] bosses = [.. Enumerable.Range(68, 5).Select(map => hero.World.ZoneOf(map, 3).AddRival(800, "Brusk"))];

        client.Choose('v', "Auto boss", "Farm boss brusk");
        client.Until(() => bosses.Count(boss => boss.IsDead) == 2, seconds: 300);
        client.Press('U');
        // Requests sent while the stop takes effect are cleared away; only the 20 seconds after it
        // count.
        client.Tick(2);
        server.Received.Clear();
        client.Wait(20_000);

        Assert.False(ModProVarnek.aGimBoss || ModProVarnek.AutoteleBoss || ModProVarnek.tanCongBoss);
        Assert.Equal(0, server.Received.Count(Op.ZoneChange));
    }

    [Scenario]
    public void The_tower_is_climbed_until_no_boss_comes()
    {
        var play = Playthrough.InWorld(TravelSteps.MakeMighty);
        var (client, _, hero) = play;
        play.GoTo(50);
        var beaten = new List<string>();
        // Subscribed before the climb starts, so that the first victory is recorded too.
        hero.World.Answers.Defeated += (_, boss) => beaten.Add(boss.Name);

        client.Choose('v', "Auto boss", "Auto Leo top dravo");
        // Nothing stops the climb from outside: the mode has to clear its own flag once no boss
        // follows Dravo 3.
        client.Until(() => !ModProVarnek.aDravo, seconds: 120);

        Assert.Equal(["Dravo 1", "Dravo 2", "Dravo 3"], beaten);
        Assert.False(AutoSkill.isAutoSendAttack || ModProVarnek.tanCongBoss);
    }

    [Scenario]
    public void The_tower_loop_stops_in_the_middle_of_a_fight()
    {
        var (client, server, _) = ClimbToTheFirstBlow();

        client.Press('U');
        client.UntilToast("Auto Dravo đã được ngắt");
        // What is sent in the first second after the stop is not counted.
        client.Wait(1_000);
        server.Received.Clear();
        client.Wait(10_000);

        Assert.Equal(0, server.Received.Count(Op.AttackPlayer) + server.Received.Count(Op.OpenMenu));
    }

    [Scenario]
    public void A_death_in_the_tower_ends_the_climb()
    {
        var (client, server, hero) = ClimbToTheFirstBlow();

        // The hero is killed on the server's side, so the client has to notice the death and end
        // the climb itself.
        hero.Kill();
        client.UntilToast("Auto Dravo đã được ngắt", seconds: 10);

        Assert.False(ModProVarnek.aDravo || AutoSkill.isAutoSendAttack || ModProVarnek.tanCongBoss);
    }

    /// <summary>Starts the tower climb and waits for its first blow, which the server leaves unanswered.</summary>
    private static Playthrough ClimbToTheFirstBlow()
    {
        // The mute must be in place before the climb starts, and it stays in force for the caller.
        // Without answers the blows have no effect, so the caller gets a fight that is still going
        // on.
        var play = Playthrough.InWorld(TravelSteps.MakeMighty);
        var (client, server, _) = play;
        play.GoTo(Atlas.TrialFloor);
        server.Mute(Op.AttackPlayer);
        client.Choose('v', "Auto boss", "Auto Leo top dravo");
        client.UntilRequested(server, Op.AttackPlayer);
        return play;
    }

    [Scenario]
    public void The_egg_search_goes_in_and_out_until_the_boss_has_hatched()
    {
        var play = Playthrough.InWorld();
        play.GoTo(20);
        var maps = play.Hero.TrackMaps();

        play.Client.Choose('v', "Auto boss", "Auto map Boss trứng");
        play.Client.UntilToast("Đã tìm thấy boss");

        // Tracking began on map 20, which is therefore not listed. The boss is found on the second
        // visit to map 126.
        Assert.Equal([19, 126, 19, 126], maps);
        Assert.False(ModProVarnek.findBossMod);
    }
}
