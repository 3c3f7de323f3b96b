/*
 * Each test builds a fresh arena, places characters and monsters at chosen x positions, sends one
 * packet and checks the state of those involved. The arena object itself is discarded, since the
 * tests work through its static members. Packets name monsters by their index in order of creation
 * and characters by id.
 */
using Zorbel.Sandbox.Wire;
using Zorbel.Tests.World.Characters;
using static Zorbel.Tests.World.Characters.Arena;

namespace Zorbel.Tests.Net;

/// <summary>The server's reports of blows, read field by field and applied to the targets that they name.</summary>
public sealed class CombatMessageTests
{
    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strike_on_monsters_focuses_the_first_unless_characters_follow(bool withCharacter)
    {
        _ = new Arena();
        var attacker = AddCharacter(200);
        // Gives the attacker an old focus, so that the case without characters proves that it is
        // cleared.
        attacker.charFocus = Me;
        var (first, second) = (AddMonster(300), AddMonster(100));
        // Two monsters follow, by index. The character ids added below have no count in front of
        // them; they run to the end of the payload.
        var strike = new Packet(Cmd.PLAYER_ATTACK_N_P).Int(attacker.charID).Byte(0).Byte(2).Byte(0).Byte(1);

        Wired.Receive(withCharacter ? strike.Int(Me.charID).Int(-5) : strike);

        Assert.Equal([first, second], attacker.attMobs);
        Assert.Equal(withCharacter ? null : first, attacker.mobFocus);
        Assert.Equal(withCharacter ? Me : null, attacker.charFocus);
        // The attacker turns to its new focus: the first monster at 300 lies to the right of 200,
        // which gives 1.
        Assert.Equal(withCharacter ? -1 : 1, attacker.cdir);
    }

    [Scenario]
    public void A_monsters_blow_on_another_character_deals_the_hit_points_that_it_lost()
    {
        _ = new Arena();
        var victim = AddCharacter(200);
        var monster = AddMonster(150);

        Wired.Receive(new Packet(Cmd.NPC_ATTACK_PLAYER).Byte(0).Int(victim.charID).Int(320).Int(40));

        // The message holds the hit points that are left, not the damage. 180 is the victim's 500
        // at the start less the reported 320.
        Assert.Equal((180, 40), (monster.dame, victim.cMP));
    }

    [ScenarioTheory]
    [InlineData(Char.PK_NORMAL, 25, "-25")]
    [InlineData(Char.PK_NORMAL, 0, "")] // a miss
    [InlineData(Char.PK_LUYENTAP, 0, null)] // sparring shows nothing
    public void A_reported_hit_floats_its_damage_or_a_miss_over_the_character(int pk, int damage, string? text)
    {
        _ = new Arena();
        var victim = AddCharacter(200);
        victim.cTypePk = pk;

        Wired.Receive(new Packet(Cmd.HAVE_ATTACK_PLAYER).Int(victim.charID).Int(470).Int(damage).Bool(false).Byte(-1));

        // An empty text in a row stands for the miss caption, which is looked up at run time, and
        // null stands for no text at all.
        string[] expected = text is null ? [] : [text.Length == 0 ? mResources.miss : text];
        Assert.Equal(expected, FlyTexts.Shown.Select(shown => shown.Text));
        // The hit points come straight from the message, so they become 470 even when the damage
        // is 0.
        Assert.Equal(470, victim.cHP);
    }

    [ScenarioTheory]
    [InlineData(43, true)]
    [InlineData(12, false)]
    public void An_area_skill_freezes_what_it_lists_only_when_it_is_a_freezing_skill(int skill, bool freezes)
    {
        _ = new Arena();
        var caster = AddCharacter(200);
        var monster = AddMonster(120);

        // One monster by index with 3 seconds, then one character by id with 2 seconds. The lists
        // are the same for both skills, so the skill number alone decides.
        Wired.Receive(new Packet(Cmd.SKILL_NOT_FOCUS).Byte(0).Int(caster.charID).Short(skill)
            .Byte(1).Byte(0).Byte(3)
            .Byte(1).Int(Me.charID).Byte(2));

        Assert.Equal((freezes, freezes ? 3 : 0), (monster.isFreez, monster.seconds));
        Assert.Equal((freezes, freezes, freezes ? 2 : 0), (Me.isFreez, Me.isLockMove, Me.freezSeconds));
    }

    [ScenarioTheory]
    [InlineData(1, 340)]
    [InlineData(-1, 260)]
    public void The_players_hatchling_appears_in_front_of_the_player(int facing, int x)
    {
        _ = new Arena();
        AddMonster(100);
        (Me.cx, Me.cdir) = (300, facing);

        Wired.Receive(new Packet(Cmd.MOB_ME_UPDATE).Byte(0).Int(Me.charID).Short(0).Int(90));

        var hatchling = Assert.IsType<Mob>(Me.mobMe);
        // It appears 40 to the side that the player faces: 300 + 40 or 300 - 40. It joins the
        // ordinary monsters in the list, where isMobMe tells it apart.
        Assert.Equal((x, Ground, 90, true), (hatchling.x, hatchling.y, hatchling.hp, hatchling.isMobMe));
        Assert.Contains(hatchling, GameScr.vMob);
    }
}
