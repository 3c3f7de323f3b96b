/*
 * Plays the bosses and Grummo in an arena and checks what their attacks leave behind. An attack is
 * started with two parallel arrays, victims and damage, in which null stands for a victim who is
 * gone; ticking the arena then has to carry it through to the damage and back to the resting
 * state. Some cases remove what an attack relies on, such as pictures, frame rows or victims, and
 * it must still end.
 */
using Zorbel.Sandbox.Wire;
using Zorbel.Tests.Net;
using Zorbel.Tests.World.Characters;
using static Zorbel.Tests.World.Characters.Arena;

namespace Zorbel.Tests.World.Monsters;

public class BossTests
{
    [ScenarioTheory]
    [InlineData(70, 0, 1, 2, 4)]
    [InlineData(71, 3, 4)]
    [InlineData(72, 0, 1, 2)]
    public void Each_attack_hurts_those_still_present_once_and_ends(int template, params int[] kinds)
    {
        var arena = new Arena();
        // The first dart is repeated so that every index up to 24 can be used by a boss's shot.
        GameScr.darts = [.. Enumerable.Repeat(GameScr.darts[0], 25)];
        BossMob boss = template switch
        {
            70 => new BigBoss(0, 300, Ground, template, 100, 100, 0),
            71 => new BachTuoc(0, 300, Ground, template, 100, 100, 0),
            _ => new BigBoss2(0, 300, Ground, template, 100, 100, 0),
        };
        GameScr.vMob.addElement(boss);
        Assert.NotNull(boss.Art?.img);

        foreach (var kind in kinds)
        {
            // Health is refilled before each kind, so 960 means that this attack took its 40
            // exactly once. The 500 belongs to the missing victim and must not be shifted onto the
            // player.
            Me.cHP = 1_000;
            boss.setAttack([null, Me], [500, 40], kind);
            arena.Tick(100);
            Assert.Equal((960, Mob.MA_STANDWAIT), (Me.cHP, boss.status));
        }
    }

    [Scenario]
    public void A_flight_ends_on_the_landing_point_with_a_quake()
    {
        var arena = new Arena();
        var boss = new BigBoss(0, 300, Ground, 70, 100, 100, 0);
        GameScr.vMob.addElement(boss);
        boss.xFirst = boss.xTo = 600;
        boss.setFly();
        arena.Tick(100);
        Assert.Equal((600, Ground, Mob.MA_STANDWAIT, 10), (boss.x, boss.y, boss.status, GameScr.shock_scr));
    }

    [Scenario]
    public void A_server_made_boss_waits_for_its_pictures_and_copes_with_a_short_table()
    {
        var arena = new Arena();
        Mob.arrMobTemplate = [new MobTemplate { speed = 3 }];
        var boss = new NewBoss(0, 300, Ground, 0, 100, 100, 0);
        GameScr.vMob.addElement(boss);
        boss.move(400, Ground);
        arena.Tick(50);
        // The move was ordered but the pictures are not there yet, so the boss has not left 300.
        Assert.Equal(300, boss.x);

        Mob.arrMobTemplate[0].data!.img = Image.createImage(1, 1);
        // The table has a single row, while the attack below asks for kind 10. The 25 damage must
        // land and the boss return to waiting all the same.
        NewBoss.FrameTables[0] = [[0, 1]];
        arena.Tick(50);
        boss.setAttack([Me], [25], 10, -1);
        arena.Tick(5);
        Assert.Equal((400, 975, Mob.MA_STANDWAIT), (boss.x, Me.cHP, boss.status));

        // This point is 101 px away and is taken at once, whereas the 100 px from 300 to 400 were
        // left to the ticks.
        boss.move(501, Ground);
        Assert.Equal(501, boss.x);

        boss.move(501, Ground - 24);
        arena.Tick();
        Assert.Equal((534, Ground - 24), (boss.x, boss.y));
    }

    /// <summary>
    /// Damage is taken from the entry at the victim's own index, so 50 and not 500. When the dash
    /// is too long for its frames, the skill ends without hitting and the health stays at 1000.
    /// </summary>
    [ScenarioTheory]
    [InlineData(0, 60, 950)]
    [InlineData(0, 9_000, 1_000)] // the frames end before the dash does
    [InlineData(1, 60, 950)]
    public void Grummo_returns_to_normal_after_every_skill(int skill, int x, int hpLeft)
    {
        var arena = new Arena();
        var grummo = (Grummo)AddCharacter(300, new Grummo());
        grummo.setSkill(skill, x, Ground, [null, Me], [500, 50]);
        arena.Tick(120);
        Assert.Equal((-1, hpLeft), (grummo.skillID, Me.cHP));
    }

    [Scenario]
    public void Grummo_pounces_in_the_air_when_its_victims_have_left()
    {
        var arena = new Arena();
        var grummo = (Grummo)AddCharacter(300, new Grummo());
        // The only victim is null, so the pounce has nobody to aim at. It must run on for a while,
        // then end by itself and leave Grummo where it stood.
        grummo.setSkill(3, 60, Ground, [null], [500]);
        arena.Tick(3);
        Assert.Equal(3, grummo.skillID);

        arena.Tick(10);
        Assert.Equal((-1, 300), (grummo.skillID, grummo.cx));
    }

    /// <summary>
    /// The release comes either during the swallowing, at tick 10, or once the victim is held, at
    /// tick 33. In the first case 30 more ticks pass the moment at which the hold would have begun,
    /// so the release must cancel it too.
    /// </summary>
    [ScenarioTheory]
    [InlineData(10, false)]
    [InlineData(33, true)]
    public void A_released_victim_is_not_swallowed_again(int ticksBeforeRelease, bool isHeldByThen)
    {
        var arena = new Arena();
        ((Grummo)AddCharacter(600, new Grummo())).eat(Me.charID);
        arena.Tick(ticksBeforeRelease);
        Assert.Equal(isHeldByThen, Me.isGrummoHold);

        Wired.Receive(new Packet(Cmd.GRUMMO_HOLD).Byte(0).Int(Me.charID));
        arena.Tick(30);
        Assert.False(Me.isGrummoHold);
    }
}
