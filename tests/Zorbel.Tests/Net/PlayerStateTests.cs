/*
 * Checks how single server messages change the player's own character and what the player is told
 * about it. Each test prepares the shared Char and any templates or skills that the message names
 * by id, hands over the packet through Wired.Receive, and compares the fields with the texts that
 * fly, queue or wait to be shown. The preparation must come first, because the messages carry ids
 * and amounts, not names.
 */
using Zorbel.Sandbox.Wire;
using Zorbel.World.Screen.Hud;

namespace Zorbel.Tests.Net;

public sealed class PlayerStateTests
{
    private const int FirstPunch = 14, Kick = 15, Cooldown = 2_000;

    private readonly Wired wired = new();
    private readonly Char me = Char.myCharz();

    private static string[] Flying => [.. FlyTexts.Shown.Select(text => text.Text)];

    [Scenario]
    public void Health_flies_over_the_player_only_when_it_changes()
    {
        me.cHP = 100;

        // The same value as before, so there is no difference to show.
        Wired.Receive(new Packet((-30, 5)).Int(100));
        Assert.Empty(Flying);

        // The message carries the new total and the text shows the difference: 130 - 100 = +30,
        // then 120 - 130 = -10.
        Wired.Receive(new Packet((-30, 5)).Int(130));
        Wired.Receive(new Packet((-30, 5)).Int(120));
        Assert.Equal([$"+30 {mResources.HP}", $"-10 {mResources.HP}"], Flying);
        Assert.Equal(120, GameScr.gI().dHP);
    }

    [Scenario]
    public void A_first_punch_is_learnt_in_silence_and_a_cooldown_only_ever_shortens()
    {
        foreach (var id in (int[])[FirstPunch, Kick])
            Skills.add(new Skill { skillId = id, coolDown = Cooldown, template = new SkillTemplate { id = id, type = 1, name = $"Skill {id}" } });

        Wired.Receive(new Packet((-30, 23)).Short(FirstPunch));
        Wired.Receive(new Packet((-30, 23)).Short(Kick));
        Assert.Equal([FirstPunch, Kick], me.vSkill.Select(skill => skill.skillId));
        Assert.Equal([$"{mResources.LEARN_SKILL} Skill {Kick}"], Toasts.Queued);

        var punch = me.vSkill[0];
        punch.lastTimeUseThisSkill = 5;
        // The punch is said to have 2001 ms left, more than its whole cooldown of 2000, so its
        // time of last use stays 5. The kick has 500 ms left, which puts its last use 1500 ms
        // back.
        Wired.Receive(new Packet(-94).Short(FirstPunch).Int(Cooldown + 1).Short(Kick).Int(500));

        Assert.Equal(5, punch.lastTimeUseThisSkill);
        // Exact equality needs the clock to stand still between the message and this line.
        Assert.Equal(mSystem.currentTimeMillis() - (Cooldown - 500), me.vSkill[1].lastTimeUseThisSkill);
    }

    [Scenario]
    public void An_upgraded_skill_replaces_the_old_one_and_is_announced_by_its_name()
    {
        me.cName = "Hero";
        var old = new Skill { skillId = Kick, point = 1, template = new SkillTemplate { id = 2, type = 1, name = "Kick" } };
        me.vSkill.addElement(old);
        me.myskill = old;
        // Both levels share one template, from which the announced name "Kick" comes.
        var upgraded = new Skill { skillId = Kick + 1, point = 2, template = old.template };
        Skills.add(upgraded);

        Wired.Receive(new Packet((-30, 62)).Short(Kick + 1).Byte(-1));

        Assert.Same(upgraded, me.vSkill[0]);
        // The selected skill is a reference of its own beside the list, so it has to be replaced
        // as well.
        Assert.Same(upgraded, me.myskill);
        Assert.Equal(mResources.hasJustUpgrade1 + "Kick" + mResources.hasJustUpgrade2, GameScr.info1.info.infoWaitToShow[^1].s);
    }

    [Scenario]
    public void Money_may_go_back_into_the_box_and_a_negative_find_keeps_its_sign()
    {
        const int Gold = 190, Lying = 4;
        (me.xu, me.xuInBox) = (100, 10);

        // What leaves the purse enters the box: 100 - 50 = 50 and 10 + 50 = 60.
        Wired.Receive(new Packet((-30, 21)).Int(-50));
        Assert.Equal((50, 60), (me.xu, me.xuInBox));

        // The message names only the item on the ground; its template's type is what marks it as
        // gold.
        ItemTemplates.add(new ItemTemplate(Gold, Item.TYPE_GOLD, 3, "Gold", "", 1, 0, 0, -1, true));
        GameScr.vItemMap.addElement(new ItemMap(Lying, Gold, me.cx, me.cy, me.cx, me.cy));
        Wired.Receive(new Packet(-20).Short(Lying).Utf("").Short(1).Short(-5));

        // The text must not become "+-5". The purse goes from 50 to 45, and its written form has
        // to follow.
        Assert.Equal(["-5"], Flying);
        Assert.Equal(45, me.xu);
        Assert.Equal("45", me.xuStr);
    }
}
