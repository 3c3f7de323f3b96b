/*
 * Checks how the world screen fights: who may be attacked, when fire walks, strikes, repeats or is
 * refused, and how skills sit in their slots. Stage puts the player at x 700 and Learn supplies
 * skills. A key press or a direct call starts the action, ticks carry it out, and stage.Requests()
 * shows what was sent as a command number, a colon and a hexadecimal payload. GameScr.sks needs an
 * animation wherever a strike is to play.
 */
using static Zorbel.Tests.World.Stage;

namespace Zorbel.Tests.World.Screen;

public class WorldCombatTests
{
    [Scenario]
    public void Only_a_summoned_monster_is_protected_by_the_character_with_its_id()
    {
        _ = new Stage();
        Me.myskill = Learn(0);
        var owner = AddPlayer(3, 600);

        // The monster shares number 3 with the player beside it, which must not matter unless
        // isMobMe marks it as summoned.
        Assert.True(GameScr.isMeCanAttackMob(new Mob { mobId = 3 }));
        Assert.False(GameScr.isMeCanAttackMob(new Mob { mobId = 3, isMobMe = true }));
        // Once the owner can be fought, its summoned monster loses the protection too.
        owner.cTypePk = Char.PK_TUDO;
        Assert.True(GameScr.isMeCanAttackMob(new Mob { mobId = 3, isMobMe = true }));
    }

    [Scenario]
    public void Fire_walks_up_to_a_distant_opponent_and_attacks_once()
    {
        var stage = new Stage();
        GameScr.sks = [new SkillPaint { skillStand = [new(), new()], skillfly = [new(), new()] }];
        (Me.myskill, Me.cTypePk) = (Learn(0), Char.PK_TUDO);
        Me.focusManualTo(AddPlayer(3, 850));

        stage.Client.Press(HostKey.Return);
        stage.Client.Tick(120);

        // The walk from 700 stops at most 40 pixels short of the opponent at 850, and 120 ticks
        // leave time for a second strike to show up if there were one.
        Assert.InRange(Me.cx, 810, 850);
        Assert.Equal(["-60"], stage.Requests().Select(request => request.Split(':')[0]));
    }

    [ScenarioTheory]
    [InlineData(Skill.SKILL_CLICK_USE_ATTACK)]
    [InlineData(Skill.SKILL_CLICK_USE_BUFF)] // which then finds no player to aim at
    public void Fire_walks_up_to_a_distant_monster_whether_the_skill_attacks_or_buffs(int type)
    {
        var stage = new Stage();
        Mob.arrMobTemplate = [new MobTemplate()];
        var monster = new Mob(0, false, false, false, false, false, 0, 0, 100, 1, 100, 850, Ground, Mob.MA_WALK, 0);
        GameScr.vMob.addElement(monster);
        Me.myskill = Learn(0);
        Me.myskill.template.type = type;
        Me.focusManualTo(monster);

        stage.Client.Press(HostKey.Return);
        stage.Client.Tick(120);

        Assert.InRange(Me.cx, 760, 850);
    }

    [ScenarioTheory]
    [InlineData(700, true)]
    [InlineData(900, false)]
    public void Fire_pressed_again_within_eight_tenths_of_a_second_keeps_on_firing(int millisApart, bool repeats)
    {
        var stage = new Stage();
        GameScr.sks = [new SkillPaint { skillStand = [new(), new()], skillfly = [new(), new()] }];
        (Me.myskill, Me.cTypePk) = (Learn(0), Char.PK_TUDO);
        Me.focusManualTo(AddPlayer(3, 720));

        stage.Client.Press(HostKey.Return);
        // The clock jumps without a tick, so the gap between the presses is exactly the given one:
        // 700 milliseconds starts the automatic fight and 900 does not.
        stage.Client.Clock.Now += millisApart;
        stage.Client.Press(HostKey.Return);

        Assert.Equal(repeats, WorldScreen.auto > 0);
    }

    [ScenarioTheory]
    [InlineData(0, Skill.SKILL_CLICK_USE_ATTACK, true)]
    [InlineData(SkillIds.GroundCharge, Skill.SKILL_CLICK_USE_ATTACK, false)]
    [InlineData(0, Skill.SKILL_CLICK_USE_BUFF, false)]
    [InlineData(0, Skill.SKILL_CLICK_NPC, false)]
    public void Fire_without_the_mana_strikes_and_only_a_charge_a_buff_or_a_skill_used_alone_is_held_back(int id, int type, bool strikes)
    {
        var stage = new Stage();
        GameScr.sks = [new SkillPaint { skillStand = [new(), new()], skillfly = [new(), new()] }];
        (Me.myskill, Me.cTypePk, Me.cMP) = (Learn(id, manaUse: 50), Char.PK_TUDO, 10);
        Me.myskill.template.type = type;
        Me.focusManualTo(AddPlayer(3, 720));

        stage.Client.Press(HostKey.Return);
        stage.Client.Tick(30);

        Assert.Equal(strikes ? ["-60"] : [], stage.Requests().Select(request => request.Split(':')[0]));
        Assert.False(Me.isStandAndCharge);
        // A skill held back must tell the player why, besides sending nothing.
        if (!strikes)
            stage.Client.UntilShown(mResources.NOT_ENOUGH_MP);
    }

    [ScenarioTheory]
    [InlineData(Char.A_DEADFLY, true)] // thrown back by a blow, the player still fights
    [InlineData(Char.A_DEAD, false)]
    public void Only_a_player_lying_dead_does_not_fire(int state, bool strikes)
    {
        _ = new Stage();
        GameScr.sks = [new SkillPaint { skillStand = [new(), new()], skillfly = [new(), new()] }];
        (Me.myskill, Me.cTypePk) = (Learn(0), Char.PK_TUDO);
        Me.focusManualTo(AddPlayer(3, 720));
        Me.statusMe = state;

        // Called directly, since the state set above has to be the one that doFire sees; a tick in
        // between could change it.
        WorldScreen.doFire(isFireByShortCut: false, skipWaypoint: true);

        Assert.Equal(strikes, Me.skillPaint is not null);
    }

    [Scenario]
    public void A_skill_that_costs_a_share_of_mana_is_refused_one_point_short()
    {
        var stage = new Stage();
        (Me.myskill, Me.cMPFull, Me.cMP) = (Learn(0, manaUse: 10, manaUseType: 1), 1234, 123);
        // Cost type 1 takes manaUse as a percentage: 10 percent of 1234 is 123.4, cut to 123, so
        // 123 points are just enough.
        Assert.True(WorldScreen.checkSkillValid());

        (Me.cMP, WorldScreen.auto) = (122, 1);

        Assert.False(WorldScreen.checkSkillValid());
        // A refusal also ends the automatic fight, which would otherwise keep trying a skill that
        // cannot be paid for.
        Assert.Equal(0, WorldScreen.auto);
        stage.Client.UntilShown(mResources.NOT_ENOUGH_MP);
    }

    [Scenario]
    public void Another_character_that_dies_leaves_the_automatic_fight_on()
    {
        _ = new Stage();
        var other = AddPlayer(3, 720);
        WorldScreen.auto = 1;

        other.startDie(other.cx + 20, other.cy);
        // The automatic fight belongs to the player but its flag is shared, so this method may
        // clear it only when called on the player's own character.
        other.stopUseChargeSkill();
        Assert.Equal(1, WorldScreen.auto);

        Me.stopUseChargeSkill();
        Assert.Equal(0, WorldScreen.auto);
    }

    [Scenario]
    public void A_bean_can_be_eaten_every_ten_seconds()
    {
        var stage = new Stage();
        Me.arrItemBag = [new Item { template = new ItemTemplate(13, 6, 3, "Bean", "", 0, 0, 0, 0, true), quantity = 9 }];

        // Waits add up: the bean at 0 is eaten, the one at 9,999 milliseconds is refused, and the
        // one at 10,000 is eaten. Requests() hands over what came since its last call, so the
        // counts are per round.
        foreach (var (wait, eaten) in new[] { (0, 1), (9_999, 0), (1, 1) })
        {
            stage.Client.Clock.Now += wait;
            WorldScreen.doUseHP();
            Assert.Equal(eaten, stage.Requests().Count);
        }
    }

    [Scenario]
    public void An_empty_bar_from_the_server_is_filled_and_sent_back_and_a_skill_holds_one_slot()
    {
        var stage = new Stage();
        Learn(4);
        var moved = Learn(2);

        GameScr.onKSkill([]);
        WorldScreen.actionPerform(WorldAction.AssignKeySkill, (moved, 3));

        // The payload has ten bytes, one for a slot, with FF for an empty one. The first bar holds
        // skills 4 and 2; moving skill 2 to slot 3 empties slot 1.
        Assert.Equal(["-113:0402FFFFFFFFFFFFFFFF", "-113:04FFFF02FFFFFFFFFFFF"], stage.Requests());
    }

    [ScenarioTheory]
    [InlineData(0, false)]
    [InlineData(5_000, false)] // more than the player has
    [InlineData(0, true)] // used a moment ago, inside its cooldown
    public void A_special_skill_returns_to_its_slot_and_is_asked_for_on_the_second_press(int manaUse, bool isCoolingDown)
    {
        var stage = new Stage();
        var special = new Skill { template = new SkillTemplate { id = 24, type = 4 }, point = 1, manaUse = manaUse, coolDown = 10_000 };
        if (isCoolingDown)
            special.lastTimeUseThisSkill = mSystem.currentTimeMillis();
        Me.vSkill.addElement(special);
        // The server's bar names skill 24 for the first slot, which is the one that key 1 presses.
        GameScr.onKSkill([24]);

        stage.Client.Press('1');
        stage.Client.Press('1');

        // The first press selects the skill (34) and the second asks for it (-45). Missing mana or
        // a running cooldown does not stop the request in the client.
        Assert.Equal(["34", "-45"], stage.Requests().Select(request => request.Split(':')[0]));
    }

    [Scenario]
    public void Fire_with_a_special_skill_plays_it_on_the_monster_in_reach_and_strikes_it()
    {
        var stage = new Stage();
        GameScr.sks = [new SkillPaint { skillStand = [new(), new()], skillfly = [new(), new()] }];
        Mob.arrMobTemplate = [new MobTemplate()];
        var monster = new Mob(0, false, false, false, false, false, 0, 0, 100, 1, 100, Me.cx + 30, Me.cy, Mob.MA_WALK, 0);
        GameScr.vMob.addElement(monster);
        Me.myskill = Learn(0);
        Me.myskill.template.type = 4; // a special skill
        Me.focusManualTo(monster);

        stage.Client.Press(HostKey.Return);
        // The animation must start with the press itself, before any tick has run.
        Assert.NotNull(Me.skillPaint);
        stage.Client.Tick(30);

        // The monster's picture is asked for (11) beside the blow; nothing is asked of the server's own play of the skill (-45).
        Assert.Equal(["11", "54"], stage.Requests().Select(request => request.Split(':')[0]));
    }

    [Scenario]
    public void Fly_texts_stack_and_a_sixth_is_dropped()
    {
        var stage = new Stage();
        for (var i = 1; i <= 6; i++)
            GameScr.startFlyText($"-{i}", 700, 380, 0, -2, mFont.ORANGE);

        stage.Client.Tick(15);

        // Six texts start at one spot, and five remain, 10 pixels apart so that they do not cover
        // one another.
        Assert.Equal([325, 335, 345, 355, 365], FlyTexts.Shown.Select(text => text.Y));
        stage.Client.Tick(25);
        Assert.Empty(FlyTexts.Shown);
    }
}
