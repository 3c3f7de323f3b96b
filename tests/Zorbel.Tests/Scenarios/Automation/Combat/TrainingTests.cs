/*
 * Covers what training does besides picking: choosing and approaching a monster, keeping the pace
 * of a skill, using charms and grapes, going home for mana, and answering a pet's complaint. Each
 * scenario sets up the zone or the hero on the server's side, turns a function on through the
 * menus, and reads the result from the requests received or the hero's state. Monsters that must
 * last get much Hp and no Damage, so that neither side dies early.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class TrainingTests
{
    private const int Hill = 1;

    [Scenario]
    public void Training_steps_up_to_a_monster_hits_at_its_skills_pace_and_leaves_bosses_alone()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        client.Automate("Auto Train", "Tàn Sát Theo Vị Trí");
        Toasts.AssertQueued("Danh Sách Tàn Sát Trống!");

        // The boss stands at 60 and the prey at 400, so a choice by distance alone would hit the
        // boss.
        hero.Zone.AddMonster(MonsterCatalog.Kettle, hero.Spot.X + 60).Damage = 0;
        var prey = hero.Zone.AddMonster(templateId: 1, hero.Spot.X + 400);
        (prey.Hp, prey.Damage) = (100_000, 0);
        play.Settle();
        client.Press('3');
        client.Automate("Auto Train", "Tàn Sát Tất Cả");
        client.Wait(6_000);

        var attacks = server.Received.Of(Op.AttackMonster);
        // With at least 580 ms between attacks, ten gaps take 5,800 ms, so no more than 11 attacks
        // fit into the six seconds.
        Assert.InRange(attacks.Count, 6, 11);
        Assert.All(attacks, attack => Assert.Equal(prey.Id, attack.Read().Byte()));
        Assert.All(attacks.Gaps(), gap => Assert.True(gap >= 580));
        Assert.Equal(0, hero.Skill.Id);
        Assert.InRange(hero.Spot.X - prey.Spot.X, -150, 150);

        client.Automate("Auto Train", "Tắt Auto Train");
        server.Received.Clear();
        client.Wait(3_000);
        Assert.Empty(server.Received.Of(Op.AttackMonster));
    }

    [Scenario]
    public void The_training_charm_is_used_once_and_grapes_when_stamina_runs_out()
    {
        var play = Playthrough.InWorld(hero => hero.Bag.Add(new ItemStack(ItemCatalog.TrainingCharm, 3)));
        var (client, _, hero) = play;

        client.Automate("Auto Train", "Tàn Sát Tất Cả");
        // Training is chosen a second time, yet only one of the three charms may be gone.
        client.Automate("Auto Train", "Tàn Sát Tất Cả");
        client.Automate("Auto Train", "Tắt Auto Train");
        Assert.Equal((2, 3), (hero.Bag.CountOf(ItemCatalog.TrainingCharm), hero.Bag.CountOf(ItemCatalog.Grapes)));

        // The assignment inside the packet lowers the server's own value and sends the same number
        // to the client.
        hero.Send(new Packet(Op.Stamina).Short(hero.Stamina = 5));
        client.Wait(8_000);
        Assert.Equal((Hero.MaxStamina, 2), (hero.Stamina, hero.Bag.CountOf(ItemCatalog.Grapes)));
    }

    [Scenario]
    public void Low_mana_leads_home_to_the_roast_and_back_to_the_very_spot()
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        play.GoTo(Hill, x: 333, zone: 2);
        var spot = hero.Spot;
        client.Automate("Auto Train", "Goback", "Goback Tọa Độ");
        client.Automate("Auto Train", "Goback", "Về Nhà");
        client.Reply("30");

        // A quarter is 25 percent, below the 30 just given as the limit. SendStats is needed for
        // the client to learn of it.
        hero.Ki = hero.MaxKi / 4;
        hero.SendStats();

        client.Until(() => hero.Zone.Map.IsHome);
        client.Until(() => (hero.Zone.Map.Id, hero.Zone.Number, hero.Spot) == (Hill, 2, spot), seconds: 60);
        Assert.Equal(hero.MaxKi, hero.Ki);
    }

    [Scenario]
    public void Only_a_pets_complaint_brings_two_hits_on_a_living_monster_and_the_way_back()
    {
        const string Complaint = "Sao sư phụ không đánh đi?";
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        play.GoTo(Hill, x: 100);
        var monsters = hero.Zone.Monsters.OrderBy(monster => monster.Spot.X).ToArray();
        Array.ForEach(monsters, monster => (monster.Hp, monster.Damage) = (100_000, 0));
        // The two bots say the same words; only the one whose name begins with "$" may bring an
        // answer.
        var (stranger, pet, start) = (hero.Zone.AddBot("Tamsin", 700), hero.Zone.AddBot("$Pip", 720), hero.Spot);
        client.Press('v');
        client.Follow("Nâng cao", "Tự động pem");

        stranger.Chat(Complaint);
        // The hit equals the monster's whole Hp, so the leftmost one is dead and the attacks must
        // go to another.
        hero.Hit(monsters[0], new HitRoll(100_000));
        client.Wait(1_500);
        Assert.Empty(server.Received.Of(Op.AttackMonster));

        pet.Chat(Complaint);
        client.Tick(10);
        // The second complaint comes while the player is still away from the start, and the total
        // must nevertheless stay at two hits.
        pet.Chat(Complaint);
        Assert.NotEqual(start, hero.Spot);
        client.Wait(2_000);

        Assert.Equal(2, server.Received.Count(Op.AttackMonster));
        Assert.NotEqual(monsters[0].Id, server.Received.Last(Op.AttackMonster).Read().Byte());
        Assert.Equal(start, hero.Spot);
    }
}
