/*
 * Covers automatic attacking: target choice, permission, timed slots, skill order, freezing,
 * rotation and target filters. Most scenarios enter the world, set flags or focus, switch a
 * feature on by key or menu, and let simulated time pass. They then judge the result by the
 * packets the server received and their spacing. The permission table instead calls the decision
 * directly on hand-built characters.
 */
using Zorbel.Automation.Combat;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class AutoAttackTests
{
    private const int Black = 8;

    [Scenario]
    public void Auto_attack_prefers_a_hostile_player_never_moves_and_never_overdraws_mana()
    {
        var (client, server, hero) = Playthrough.InWorld();
        var start = hero.Spot;
        // Far is added first and stands one pixel further away, so picking Near shows that
        // distance decides and not the order of arrival.
        var (far, near) = (hero.Zone.AddBot("Far", start.X + 300), hero.Zone.AddBot("Near", start.X + 299));
        // This bot is the closest of all but gets no flag, so it must be passed over.
        hero.Zone.AddBot("Peaceful", start.X + 150);
        foreach (var fighter in new Character[] { hero, far, near })
            fighter.SetFlag(Black);
        // The server does not act on the attacks, so the targets stay as they are for the whole
        // run.
        server.Mute(Op.AttackPlayer);
        client.Press('2');
        client.Tick(30);
        // Focus is cleared so that the automation has to find the target itself.
        Char.myCharz().ClearAllFocus();
        Char.myCharz().cMP = 20;

        client.Press('a');
        client.Wait(5_000);

        var attacks = server.Received.Of(Op.AttackPlayer);
        Assert.Equal([near.Id, near.Id, near.Id, near.Id], attacks.Select(attack => attack.Read().Int()));
        // At just over 1,600 ms apart, four attacks fit into the 5 seconds. They take cMP from 20
        // to 0 and not below.
        Assert.All(attacks.Gaps(), gap => Assert.InRange(gap, 1_601, 1_620));
        Assert.Equal((0, start), (Char.myCharz().cMP, hero.Spot));
    }

    [Scenario]
    public void Flags_modes_skill_and_arena_decide_who_may_be_attacked()
    {
        // In the village, flag 8 fights its own kind, while flags 1 and 2 fight only each other.
        // Without flags, two players in mode 3 may fight, and mode 5 on the other side is enough.
        // A buff reverses the answer for peaceful and hostile targets. The arena turns the results
        // round: equal black flags no longer permit an attack, and a buff may go to a mode 5
        // player.
        const int Village = 0, Arena = 113, Attack = 1, Buff = 2;
        (int Map, int SkillType, (int Flag, int Mode) Mine, (int Flag, int Mode) Theirs, bool May)[] cases =
        [
            (Village, Attack, (0, 0), (Black, 0), false),
            (Village, Attack, (Black, 0), (Black, 0), true),
            (Village, Attack, (1, 0), (1, 0), false),
            (Village, Attack, (1, 0), (2, 0), true),
            (Village, Attack, (0, 3), (0, 3), true),
            (Village, Attack, (0, 2), (0, 2), false),
            (Village, Attack, (0, 3), (0, 4), false),
            (Village, Attack, (0, 0), (0, 5), true),
            (Village, Buff, (0, 0), (0, 0), true),
            (Village, Buff, (0, 0), (0, 5), false),
            (Arena, Attack, (Black, 0), (Black, 0), false),
            (Arena, Buff, (0, 0), (0, 5), true),
        ];
        // The client itself is not used; creating it prepares the static game state that the rows
        // below change.
        _ = new TestClient();
        var me = Char.myCharz();

        Assert.All(cases, row =>
        {
            (TileMap.mapID, (me.cFlag, me.cTypePk)) = (row.Map, row.Mine);
            me.myskill = new Skill { template = new SkillTemplate { type = row.SkillType } };
            Assert.Equal(row.May, AutoSkill.isMeCanAttackChar(new Char { cFlag = row.Theirs.Flag, cTypePk = row.Theirs.Mode }));
        });
    }

    [Scenario]
    public void A_timed_slot_fires_at_once_though_not_selected_and_never_at_home()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;

        client.Automate("Auto Skill", "10 Ô", "Dazzle", "Nhập Delay");
        client.Reply("20000");
        Toasts.AssertQueued("Auto Dazzle: 20.000 mili giây");
        // Firing at once and then every 20 seconds gives uses at about 0, 20 and 40 seconds, so
        // three.
        client.Wait(45_000);
        Assert.Equal(3, server.Received.Count(Op.SkillNoTarget));

        play.GoTo(hero.Folk.Home);
        // The wait is longer than the 20-second delay, so a slot still running at home would have
        // fired again.
        client.Wait(25_000);
        Assert.Equal(3, server.Received.Count(Op.SkillNoTarget));
    }

    [Scenario]
    public void The_bar_is_filled_in_class_order_once_and_a_frozen_skill_costs_nothing_and_barely_waits()
    {
        // The keys start reversed, so finding the catalog order afterwards shows that the client
        // rearranged them.
        var (client, server, hero) = Playthrough.InWorld(hero => Array.Reverse(hero.SkillKeys));
        client.Tick(20);
        Assert.Equal(SkillCatalog.Of(hero.Folk)[..7].Select(skill => skill.Id), hero.SkillKeys[..7]);

        hero.Zone.AddRival(hero.Spot.X + 100);
        server.Mute(Op.AttackPlayer);
        client.Press('2');
        client.Press('d');
        Toasts.AssertQueued("Đóng Băng\nSun dart");
        client.Press('a');
        client.Wait(1_000);

        // Without its cooldown the skill goes out 8 to 10 times in one second, where the normal
        // gap above is about 1.6 seconds.
        Assert.InRange(server.Received.Count(Op.AttackPlayer), 8, 10);
        Assert.Equal(hero.MaxKi, Char.myCharz().cMP);
    }

    [Scenario]
    public void The_rotation_visits_its_list_in_turn_and_skips_who_has_left()
    {
        var (client, server, hero) = Playthrough.InWorld();
        Bot[] bots = [.. Enumerable.Range(0, 3).Select(i => hero.Zone.AddBot($"Rival{i}", hero.Spot.X + 100 + 40 * i))];
        // All share the black flag, which lets equal flags attack each other, so every bot is a
        // valid target.
        foreach (var fighter in bots.Append<Character>(hero))
            fighter.SetFlag(Black);
        server.Mute(Op.AttackPlayer);
        client.Press('2');
        foreach (var bot in bots)
        {
            // The menu entry adds whoever is in focus, so each bot is focused just before it is
            // chosen.
            Char.myCharz().focusManualTo(GameScr.findCharInMap(bot.Id));
            client.Automate("Auto Skill", "Thêm Vào");
        }

        bots[1].Leave();
        client.Automate("Auto Skill", "Đánh Chuyển");
        client.Wait(7_000);

        var attacks = server.Received.Of(Op.AttackPlayer);
        Assert.Equal([bots[0].Id, bots[2].Id, bots[0].Id], attacks.Select(attack => attack.Read().Int()));
        // This gap runs from bots[2] back to bots[0], so the place of the bot that left does not
        // lie within it.
        Assert.InRange(attacks.Gaps()[1], 2_000, 2_020);
    }

    [Scenario]
    public void A_filtered_kind_is_neither_found_nor_tapped()
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        client.Automate("Mục Tiêu", "Bỏ chọn Quái");
        play.GoTo(0, hero.Zone.Monsters[0].Spot.X - 30);

        var dummy = GameScr.vMob[0];
        // Mob positions are world coordinates; subtracting the camera offset gives the point on
        // screen.
        client.Click(dummy.x - GameScr.cmx, dummy.y - 10 - GameScr.cmy);
        client.Wait(1_000);
        Assert.Null(Char.myCharz().mobFocus);

        // Choosing the same entry again lifts the filter, and the same tap now has to take the
        // target.
        client.Automate("Mục Tiêu", "Bỏ chọn Quái");
        client.Click(dummy.x - GameScr.cmx, dummy.y - 10 - GameScr.cmy);
        client.Until(() => Char.myCharz().mobFocus == dummy);
    }

    [Scenario]
    public void Freezing_with_an_empty_bar_does_nothing()
    {
        var client = Playthrough.InWorld().Client;
        client.Tick(20);
        Array.Clear(GameScr.keySkill);

        client.Press('d');

        // Freezing works on the skills in the bar, so with none there the selected skill keeps its
        // cooldown.
        Assert.NotEqual(0, Char.myCharz().myskill!.coolDown);
    }
}
