/*
 * Drives the client against the sandbox server through fights with monsters, then compares what
 * the client shows with what the server holds. InField supplies the playthrough, and Meet places a
 * monster and hands back both the server's object and the client's picture of it. Input goes in
 * through the client, and Until lets time pass until a condition holds, so the order of presses
 * and waits is part of what is tested. The client's state is static (Me, GameScr, TileMap) and is
 * read directly by the asserts.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;
using static Zorbel.Tests.Scenarios.Fighting.FightSteps;

namespace Zorbel.Tests.Scenarios.Fighting;

public class MonsterFightTests
{
    [ScenarioTheory]
    [InlineData(0, '1', 0)] // a punch, after walking up
    [InlineData(0, '2', 60)] // a dart, thrown from afar
    [InlineData(0, '3', 60)] // charged in the air
    [InlineData(1, '3', 60)] // charged on the spot
    [InlineData(2, '8', 0)] // a rush
    public void A_clicked_monster_falls_to_one_attack_drops_its_loot_and_returns(int folk, char key, int leastDistance)
    {
        // Rush is added to the hero's skills so that key '8' in the last row has something to use.
        var play = InField(folk, SkillCatalog.Rush);
        var (client, server, hero) = play;
        var (hog, shown) = play.Meet(Hog, distance: 210, hp: 20);
        client.ClickOn(shown);
        Assert.Same(shown, Me.mobFocus);

        client.UseSkill(key);
        client.Until(() => shown.status == Mob.MA_DEADFLY);
        // The lower bound proves that darts and charges strike without walking up: the monster
        // starts 210 away and must still be at least 60 away. The upper bound allows 20 beyond the
        // skill's reach.
        Assert.InRange(shown.x - Me.cx, leastDistance, Me.myskill!.dx + 20);
        // A damage number is a text such as "-20"; a lone dash starts the same way but does not
        // parse.
        client.Until(() => client.Paint().Texts.Any(line => line.Text.StartsWith('-') && int.TryParse(line.Text, out _)), seconds: 1);
        client.Until(() => shown.status == Mob.MA_INHELL, seconds: 2);
        // The ids must agree in order as well as in content. Two empty lists would agree too,
        // hence the check that follows.
        Assert.Equal(hero.Zone.Ground.Select(loot => loot.Id), GameScr.vItemMap.Select(loot => loot.itemMapID));
        Assert.NotEmpty(GameScr.vItemMap);

        // The monster returns as the same client object with its full 20 health, so the reference
        // taken before the fight stays usable.
        client.Until(() => shown is { IsAlive: true, hp: 20 });
        // Exactly one attack message was sent, and the client's own count of mana agrees with the
        // server's.
        Assert.Equal((1, hog.Spot.Y, (long)hero.Ki), (server.Received.Count(Op.AttackMonster), shown.y, Me.cMP));
        Assert.True(Me is { isLockMove: false, isCreateDark: false, statusMe: Char.A_STAND });
    }

    [Scenario]
    public void A_change_of_zone_during_a_charged_release_leaves_the_player_free()
    {
        var play = InField();
        play.Client.ClickOn(play.Meet(Hog, distance: 210).Shown);
        play.Client.UseSkill('3');
        play.Client.Until(() => Me.isCreateDark);

        // The server moves the hero to another zone of the same map while the charge is still
        // under way.
        play.Hero.GoTo(TileMap.mapID, StartX, zone: 1);

        // Both flags belong to the charge that was cut short; if the lock outlived the change, the
        // player would stay pinned in the new zone.
        play.Client.Until(() => TileMap.zoneID == 1 && Me is { isLockMove: false, isCreateDark: false }, seconds: 5);
    }

    [Scenario]
    public void Repeated_fire_keeps_to_the_cooldown_while_the_monster_strikes_back()
    {
        var play = InField();
        var (client, server, hero) = play;
        // Two monsters stand in the field so that Tab has a choice to make; the focus must land on
        // the farther one.
        play.Meet(Hog, distance: 40);
        var (hog, shown) = play.Meet(Hog, distance: 150, hp: 400);
        client.Press(HostKey.Tab);
        Assert.Same(shown, Me.mobFocus);

        // The second press switches repeated fire on, so no more input is needed until the monster
        // is dead.
        client.Press(HostKey.Return);
        client.Press(HostKey.Return);
        client.Until(() => hog.IsDead);

        var times = server.Received.Of(Op.AttackMonster).Select(attack => attack.Time).ToList();
        // Nine attacks give at least eight gaps to measure.
        Assert.True(times.Count >= 9);
        // Each time is paired with the next: 0, 600 and 1200 would give two gaps of 600. A gap
        // below the cooldown is fire that came too early, one above 1500 is fire that stalled.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, hero.Skill.Cooldown, 1_500));
        client.Until(() => Me.cHP == hero.Hp, seconds: 1);
        Assert.True(hero.Hp < hero.MaxHp);
    }

    [Scenario]
    public void The_second_press_of_fire_counts_at_every_moment_of_the_walk_up()
    {
        var play = InField();
        play.Meet(MonsterCatalog.Dummy, distance: 70, hp: 5_000);
        // The pause of 0 to 9 ticks moves the second press through the walk, and each round starts
        // again from StartX so that there is a way to walk.
        for (var pause = 0; pause < 10; pause++)
        {
            play.GoTo(TileMap.mapID, StartX);
            play.Client.Wait(1_000);
            play.Client.Press(HostKey.Return);
            play.Client.Tick(pause);
            play.Client.Press(HostKey.Return);
            Assert.True(GameScr.gI().auto > 0, $"Lost after {pause} ticks");
        }
    }

    [Scenario]
    public void A_charge_does_not_begin_under_a_dart_that_is_still_flying()
    {
        var play = InField();
        var (client, server, _) = play;
        client.ClickOn(play.Meet(MonsterCatalog.Dummy, distance: 170, hp: 5_000).Shown);
        client.UseSkill('2');
        // This is the moment in question: the throwing pose is over, but the dart has not landed.
        client.Until(() => Me is { dart: not null, skillPaint: null });

        client.UseSkill('3');
        // One attack is expected although two skills were pressed; the same key pressed again must
        // then bring the second.
        client.Until(() => server.Received.Count(Op.AttackMonster) == 1, seconds: 1);
        client.UseSkill('3');
        client.Until(() => server.Received.Count(Op.AttackMonster) == 2);
    }

    [ScenarioTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fallen_revive_in_place_or_at_home_and_can_walk_again(bool inPlace)
    {
        var play = InField();
        var (client, _, hero) = play;
        var (hog, _) = play.Meet(Hog, distance: 120);
        var (field, gems) = (hero.Zone.Map.Id, hero.Gems + hero.LockedGems);
        // The blow has to kill at once, because the wait below ends at any loss of health while
        // the assert after it demands zero.
        hog.Damage = 400;
        hog.Provoke(hero);

        client.Until(() => Me.cHP == hero.Hp && hero.Hp < hero.MaxHp);
        client.ClickText(mResources.DIES[0]);
        Assert.Equal((Char.A_DEAD, 0), (Me.statusMe, Me.cHP));
        // The choices are counted from the end: the last revives in place, the one before it at
        // home.
        client.ClickText(mResources.DIES[inPlace ? ^1 : ^2]);
        client.Until(() => !hero.IsDead);
        play.Settle();

        var x = Me.cx;
        client.Hold(HostKey.Right, ticks: 10);
        Assert.True(Me.cx > x);
        Assert.Equal((inPlace ? field : hero.Folk.Home, Me.cHPFull), (TileMap.mapID, Me.cHP));
        // Reviving in place costs one gem, so 10 become 9, and going home is free. The total
        // covers locked and unlocked gems together.
        Assert.Equal(inPlace ? gems - 1 : gems, Me.checkLuong());
        Assert.False(client.Shows(mResources.DIES[0]));
    }

    [Scenario]
    public void The_fallen_at_home_eat_nothing_that_lies_beside_them_and_still_go_home_alive()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        play.GoTo(hero.Folk.Home);
        hero.Kill();
        client.Until(() => Me.statusMe == Char.A_DEAD);
        var meal = hero.Zone.AddItem(new ItemStack(ItemCatalog.Roast), hero.Spot.X - 20, hero);
        client.Until(() => GameScr.vItemMap.Count == 1);

        // Picking up works even while the other keys are locked.
        client.Press('q');
        client.Until(() => server.Received.Count(Op.PickUp) > 0);
        // The ticks leave time for an answer to the request, so that a wrongly granted meal would
        // show in the asserts.
        client.Tick(30);
        Assert.True(hero.IsDead);
        Assert.Equal([meal], hero.Zone.Ground);

        client.ClickText(mResources.DIES[0]);
        // Going home is chosen while already at home, and must still end in a living player with
        // full health.
        client.ClickText(mResources.DIES[^2]);
        client.Until(() => Me is { meDead: false, statusMe: Char.A_STAND }, seconds: 5);
        Assert.Equal((hero.Folk.Home, Me.cHPFull), (TileMap.mapID, Me.cHP));
    }

    [Scenario]
    public void Every_monster_of_a_map_with_many_kinds_has_its_pictures()
    {
        var play = InField();
        // Templates 1 to 11 make eleven monsters and Meet adds the twelfth kind, which gives the
        // twelve pictures counted below.
        for (var template = 1; template < 12; template++)
            play.Hero.Zone.AddMonster(template, 300);
        play.Meet(12, distance: 100);

        Assert.Equal(12, GameScr.vMob.Count(monster => monster.Art is not null));
    }
}
