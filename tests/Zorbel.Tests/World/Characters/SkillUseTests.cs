/*
 * Fires skills in an Arena and checks what they send, cost, sound like and leave behind.
 * SelectSkill provides the skill and its four paint steps, a call such as setSkillPaint or
 * sendUseChargeSkill starts it, and the ticks carry it through. Since no server answers, the
 * scenarios set by hand what an answer would change. Times follow from the 17 ms of a tick.
 */
using static Zorbel.Tests.World.Characters.Arena;

namespace Zorbel.Tests.World.Characters;

public class SkillUseTests
{
    [ScenarioTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100)]
    public void Firing_without_pause_sends_one_attack_for_each_cooldown(int projectile)
    {
        var arena = new Arena();
        var skill = SelectSkill(0, projectile);
        Me.mobFocus = AddMonster(200);

        // 110 ticks are 1,870 ms, just under the cooldown of 2,000, so pressing on each tick still
        // gives one attack and costs 30 mana once. The next 110 end at 3,740 ms, before a third
        // attack is due.
        arena.Tick(110, () => Me.setSkillPaint(GameScr.sks[0], Skill.ATT_STAND));
        Assert.Equal((1, 970), (Sent(Cmd.PLAYER_ATTACK_NPC), Me.cMP));
        Assert.True(skill.paintCanNotUseSkill);

        arena.Tick(110, () => Me.setSkillPaint(GameScr.sks[0], Skill.ATT_STAND));
        Assert.Equal(2, Sent(Cmd.PLAYER_ATTACK_NPC));
    }

    [Scenario]
    public void A_ranged_skill_without_a_target_ends_quietly()
    {
        var arena = new Arena();
        SelectSkill(1, projectile: 100);
        Me.useSkillNotFocus();
        arena.Tick(10);
        Assert.True(Me is { dart: null, skillPaint: null });
        Assert.Equal(0, Sent(Cmd.PLAYER_ATTACK_NPC));
    }

    [ScenarioTheory]
    [InlineData(0, 0.1f)] // the player's own
    [InlineData(30, 0.08f)]
    [InlineData(200, 0.05f)]
    public void Blows_sound_fainter_the_further_they_land_from_the_player(int distance, float volume)
    {
        var arena = new Arena();
        SelectSkill(1);
        Me.cx = 300;
        var striker = distance == 0 ? Me : AddCharacter(Me.cx + distance);
        striker.setSkillPaint(GameScr.sks[0], Skill.ATT_STAND);
        arena.Tick(4);
        // Single also fails if the blow is heard twice.
        var blow = Assert.Single(arena.Audio.Played, sound => sound.Name is "sound/2" or "sound/9");
        Assert.Equal(volume, blow.Volume, precision: 3);
    }

    [Scenario]
    public void Another_characters_dart_does_not_hurt_a_second_time()
    {
        var arena = new Arena();
        SelectSkill(1, projectile: 100);
        var attacker = AddCharacter(200);
        attacker.charFocus = Me;
        attacker.setSkillPaint(GameScr.sks[0], Skill.ATT_STAND);
        // The damage is dealt here, once: 1,000 less 300 is 700. The dart that arrives later must
        // leave it there.
        Me.doInjure(300, 0);

        var dartFlew = false;
        // Noting that the dart existed keeps the check from passing when none was ever thrown.
        arena.Tick(60, () => dartFlew |= attacker.dart != null);
        Assert.Equal((true, null, 700), (dartFlew, attacker.dart, Me.cHP));
    }

    [ScenarioTheory]
    [InlineData(SkillIds.AirCharge, 60_000, false, 1)] // released after ten seconds at the latest
    [InlineData(SkillIds.GroundCharge, 6_000, false, 1)]
    [InlineData(SkillIds.GroundCharge, 0, false, 0)] // never answered
    [InlineData(SkillIds.AirCharge, 1_000, true, 0)] // refused at the release
    public void A_charge_always_gives_the_player_back(int template, int serverTime, bool blinded, int attacks)
    {
        var arena = new Arena();
        SelectSkill(template, projectile: 100);
        Me.mobFocus = AddMonster(200);
        // This sets Me.seconds by itself. A serverTime above 0 then replaces it as an answer
        // would, while 0 leaves it as it is.
        Me.sendUseChargeSkill();
        Assert.True(Me.isLockMove);
        (Me.seconds, Me.blindEff) = (serverTime > 0 ? serverTime : Me.seconds, blinded);

        // 700 ticks are 11.9 seconds, enough for the release after ten seconds even when the
        // answer says 60,000 ms.
        arena.Tick(700);

        Assert.Equal(attacks, Sent(Cmd.PLAYER_ATTACK_NPC));
        Assert.True(Me is { isLockMove: false, isCreateDark: false, isFlyAndCharge: false, isStandAndCharge: false, isUseSkillAfterCharge: false });
    }

    [Scenario]
    public void The_recoil_of_a_staged_skill_stops_at_a_wall()
    {
        var arena = new Arena("##");
        // The rock ends at x 48 and the target is to the right, so the recoil drives the player
        // left against it.
        Me.cx = 64;
        Me.SetSkillPaint_NEW(24, false, 1, 0, 1, 100, 0);
        Me.SetSkillPaint_STT(1, 24, new Point(300, Ground), 500, 50, 0, [], 0);
        arena.Tick(40);
        Assert.Equal((48 + Me.chw, false), (Me.cx, Me.isPaintNewSkill));
    }

    [Scenario]
    public void A_freeze_and_an_unanswered_transformation_wear_off()
    {
        var arena = new Arena();
        (Me.isFreez, Me.isLockMove, Me.lastFreez) = (true, true, mSystem.currentTimeMillis());
        // 58 ticks are 986 ms and 60 are 1,020, so the freeze must end at about one second.
        arena.Tick(58);
        Assert.True(Me.isFreez);
        arena.Tick(2);
        Assert.False(Me.isFreez || Me.isLockMove);

        SelectSkill(SkillIds.Transform);
        Me.useSkillNotFocus();
        // The lock must hold through tick 499 and be gone after tick 500.
        arena.Tick(499);
        Assert.True(Me.isLockMove);
        arena.Tick();
        Assert.False(Me.isWaitMonkey || Me.isLockMove);
    }

    [Scenario]
    public void The_nearest_monster_is_focused_until_the_player_chooses()
    {
        var arena = new Arena();
        GameCanvas.currentScreen = GameScr.gI();
        GameScr.cmy = Ground - 100;
        // The player stands at 60, so the monsters are 90 and 30 pixels away.
        var (far, near) = (AddMonster(150), AddMonster(90));
        arena.Tick();
        Assert.Same(near, Me.Focused);

        // The choice by key must outlast the following ticks although the other monster is nearer;
        // only the death of the chosen one gives the focus back to the nearest.
        Me.findNextFocusByKey();
        arena.Tick(5);
        Assert.Same(far, Me.Focused);

        far.startDie();
        arena.Tick();
        Assert.Same(near, Me.Focused);
    }
}
