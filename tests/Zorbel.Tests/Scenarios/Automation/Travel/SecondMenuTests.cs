/*
 * Exercises the smaller modes of the menu under 'v', from flags and healing to fusion, pet orders,
 * stepping and chat commands. The scenarios switch a mode on, change the surroundings or the
 * character while it runs, and check its reaction by the server's state or by the number, order
 * and spacing of requests. Many modes keep their state in static members, which the tests read and
 * sometimes set directly.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Travel;

public class SecondMenuTests
{
    /// <summary>
    /// The flag number that the mode puts on; 0 means that no flag is carried.
    /// </summary>
    private const int Black = 8;

    [Scenario]
    public void The_black_flag_is_carried_only_while_no_flagged_player_is_near()
    {
        var (client, _, hero) = Playthrough.InWorld();
        var other = hero.Zone.AddBot("other", 900);
        client.Choose('v', "Nâng cao", "Auto cờ đen chống địch: Tắt");
        client.Until(() => hero.Flag == Black, seconds: 2);

        other.SetFlag(1);
        client.Until(() => hero.Flag == 0, seconds: 2);
        other.Leave();
        client.Until(() => hero.Flag == Black, seconds: 2);

        // Switching the mode off has to take the flag down as well, although nobody else is near.
        client.Choose('v', "Nâng cao", "Auto cờ đen chống địch: Bật");
        client.Wait(3_000);
        Assert.Equal(0, hero.Flag);
    }

    [Scenario]
    public void The_flagged_player_mode_spares_those_without_a_flag_or_with_a_capital()
    {
        var (client, server, hero) = Playthrough.InWorld(TravelSteps.MakeMighty);
        // Both stand 30 away from the hero, on either side, and both get a flag, so only the name
        // tells them apart. The bystander is nearer, at 20, but has no flag.
        var (foe, capital) = (hero.Zone.AddBot("foe", hero.Spot.X + 30), hero.Zone.AddBot("Capital", hero.Spot.X - 30));
        hero.Zone.AddBot("bystander", hero.Spot.X + 20);
        foe.SetFlag(1);
        capital.SetFlag(1);

        client.Choose('v', "Nâng cao", "Tiêu diệt all");
        client.Until(() => foe.IsDead);
        // Leaves time for a wrong next target to be attacked once the foe is dead.
        client.Wait(3_000);

        Assert.All(server.Received.Of(Op.AttackPlayer), attack => Assert.Equal(foe.Id, attack.Read().Int()));
    }

    [Scenario]
    public void The_boss_attack_and_the_flagged_player_attack_exclude_each_other()
    {
        var (client, _, _) = Playthrough.InWorld();
        // In the order flagged players, boss attack, teleport to the boss. Switching on either
        // attack must clear the other, and the last two go on and off together.
        static (bool, bool, bool) Modes() => (ModProVarnek.tieuDietNguoiBatCo, ModProVarnek.tanCongBoss, ModProVarnek.AutoteleBoss);

        client.Choose('v', "Auto boss", "Auto dịch + Tấn công Boss OFF");
        Assert.Equal((false, true, true), Modes());
        client.Choose('v', "Nâng cao", "Tiêu diệt all");
        Assert.Equal((true, false, false), Modes());
        // The caption must read OFF again, although this entry was never switched off by hand.
        client.Choose('v', "Auto boss", "Auto dịch + Tấn công Boss OFF");
        Assert.Equal((false, true, true), Modes());
    }

    [Scenario]
    public void Only_an_Ossari_heals_itself_and_one_worker_serves_menu_and_panel()
    {
        var (client, server, hero) = Playthrough.InWorld();
        var me = Char.myCharz();
        client.Choose('v', "Nâng cao", "Auto trị thương");
        client.UntilToast("Chỉ ossari mới có thể dùng !!");

        (me.cgender, me.vSkillFight[2].coolDown) = (Char.C_OSSARI_1, 2_500);
        client.Choose('v', "Nâng cao", "Auto trị thương");
        // A second start, on top of the one from the menu. With a cooldown of 2,500 one worker
        // heals three times in 6 seconds, each time selecting skill 7 and then 0 again; a second
        // worker would add further pairs.
        ModProVarnek.SetQuietHealing(true);
        client.Wait(6_000);
        Assert.Equal([7, 0, 7, 0, 7, 0], server.Received.Of(Op.SelectSkill).Select(request => (int)request.Read().Short()));
        Assert.NotEmpty(server.Received.Of(Op.AttackPlayer));
        Assert.All(server.Received.Of(Op.AttackPlayer), attack => Assert.Equal(hero.Id, attack.Read().Int()));

        me.vSkillFight[2].coolDown = 0;
        client.Wait(3_000);
        // Even without a cooldown the heals keep at least 100 milliseconds apart. The last gap is
        // taken, as the earlier ones still belong to the long cooldown.
        Assert.InRange(server.Received.Of(Op.AttackPlayer).Gaps()[^1], 100, 120);

        // With no skills left the mode has to switch itself off.
        me.vSkillFight.removeAllElements();
        client.UntilToast("Auto trị thương bản thân:Tắt");
        Assert.False(ModProVarnek.HealingPower);
    }

    [Scenario]
    public void Fusion_alternates_until_the_earring_is_gone()
    {
        var (client, server, hero) = Playthrough.InWorld();

        client.Choose('v', "Velloc", "Auto bông tai");
        client.Wait(14_000);
        // Exactly two gaps mean three uses. They alternate between about 2.1 and 11.1 seconds, so
        // the third comes some 13.2 seconds after the first, within the 14 waited.
        Assert.Collection(
            server.Received.Of(Op.UseItem).Gaps(), gap => Assert.InRange(gap, 2_100, 2_150), gap => Assert.InRange(gap, 11_100, 11_150));

        hero.Consume(ItemCatalog.Earring);
        client.UntilToast("Không có Bông tai Pelvar trong hành trang!");
        // The third use was a fusion, so the character is still fused when the missing earring
        // ends the mode.
        Assert.Equal((false, true), (Velloc.autoPelvar, Char.myCharz().isNhapThe));
    }

    [Scenario]
    public void The_pet_is_sent_home_and_the_focus_moves_on()
    {
        var (client, server, hero) = Playthrough.InWorld(hero => hero.State<Companion>().Order = PetOrder.Follow);
        client.Choose('v', "Velloc", "Auto Đệ về nhà");
        client.Until(() => hero.State<Companion>().Order == PetOrder.GoHome, seconds: 2);
        client.Wait(1_000);
        // The client's own record of the pet is set to the state that the mode aims for. From here
        // on it has nothing left to order, so no PetOrder may follow.
        Char.myPetz().petStatus = (int)PetOrder.GoHome;
        server.Received.Clear();

        hero.Zone.AddBot("left", hero.Spot.X - 40);
        hero.Zone.AddBot("right", hero.Spot.X + 40);
        client.Choose('v', "Velloc", "Auto đổi mục tiêu");
        client.Wait(1_000);
        var first = Char.myCharz().Focused;
        client.Wait(5_000);

        // The focus must have passed to another object after five more seconds.
        Assert.NotSame(first, Char.myCharz().Focused);
        Assert.Equal(0, server.Received.Count(Op.PetOrder));
    }

    [Scenario]
    public void Stepping_stays_on_its_spot_and_yields_to_training()
    {
        var (client, server, hero) = Playthrough.InWorld();
        var start = hero.Spot.X;

        client.Choose('v', "Nâng cao", "Auto up đệ Ruvo");
        client.Wait(5_000);
        // The range asks for steady steps without a flood: 8 to 30 moves in 5 seconds, with the
        // hero at most 15 away from the start.
        Assert.InRange(server.Received.Count(Op.Move), 8, 30);
        Assert.InRange(hero.Spot.X, start - 15, start + 15);

        // The flag is set directly, and the stepping must give way by itself within two seconds.
        AutoTrain.isAutoTrain = true;
        client.Until(() => !ModProVarnek.isRuvo, seconds: 2);
    }

    [Scenario]
    public void Chat_commands_act_and_only_some_are_kept_back()
    {
        var (client, server, hero) = Playthrough.InWorld();
        // Read before the commands, because "bpao" turns the value over between 0 and 1.
        var pad = GameScr.isAnalog;

        foreach (var line in new[] { "bpao", "k_x", "k_300", "k_-1", "s_12", "cheat_2", "k_3" })
            client.Say(line);
        client.Wait(500);

        // "bpao" and "cheat_2" are kept back; the other five still go out as chat.
        Assert.Equal(["k_x", "k_300", "k_-1", "s_12", "k_3"], server.Received.Of(Op.Chat).Select(request => request.Read().Utf()));
        // Neither "k_x" nor the out-of-range 300 and -1 ask for a zone, so the one change comes
        // from "k_3".
        Assert.Equal((1, 3), (server.Received.Count(Op.ZoneChange), hero.Zone.Number));
        Assert.Equal((1 - pad, 12, 2f), (GameScr.isAnalog, Char.myCharz().cspeed, Main.TimeScale));
    }
}
