/*
 * Covers skills and effects that do more than deal one blow: great skills, a summoned hatchling,
 * mending, holding conditions and a blink. Some start from a key press, others from a packet sent
 * straight to the client, which tests the client's handling without a skill behind it. The asserts
 * look at movement, at flags on the client's characters and monsters, and at the messages the
 * server received.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;
using static Zorbel.Tests.Scenarios.Fighting.FightSteps;

namespace Zorbel.Tests.Scenarios.Fighting;

public class SpecialSkillTests
{
    [ScenarioTheory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_great_skill_holds_the_player_until_its_end_and_lets_its_captive_go(int folk, bool seals)
    {
        var play = InField(folk);
        var (client, server, hero) = play;
        var (_, shown) = play.Meet(Hog, distance: 120, hp: 5_000);
        client.ClickOn(shown);
        client.UseSkill('5');
        client.Until(() => Me.isPaintNewSkill);

        // Left is held for 90 ticks, yet the player must still stand at StartX, and only folk 1
        // seals its captive.
        client.Hold(HostKey.Left, ticks: 90);
        Assert.Equal((StartX, seals), (Me.cx, shown.isKelvra));
        client.Until(() => !Me.isPaintNewSkill && !shown.isKelvra && shown.hp < 5_000, seconds: 2);

        // Pressed again inside its cooldown, it is asked for all the same: whether it may be used again is the server's to say.
        client.UseSkill('5');
        client.Tick(5);
        // Both presses reach the server, and the client's mana must still match the server's after
        // the second.
        Assert.Equal((2, (long)hero.Ki), (server.Received.Count(Op.SkillNoTarget), Me.cMP));
    }

    [Scenario]
    public void A_hatchling_follows_bites_travels_along_and_leaves()
    {
        var play = InField(extraSkill: SkillCatalog.Hatchling);
        var client = play.Client;
        client.UseSkill('8');
        client.Until(() => Me.mobMe is not null);
        var bat = Me.mobMe!;

        var (dummy, shown) = play.Meet(MonsterCatalog.Dummy, distance: 180);
        client.ClickOn(shown);
        client.UseSkill('1');
        client.Until(() => bat.status == Mob.MA_ATTACK);
        client.Tick(60);
        Assert.Equal(dummy.Hp, shown.hp);
        // The hatchling is listed among the map's monsters, behind the dummy although it was there
        // before it.
        Assert.Equal([shown, bat], GameScr.vMob);
        // After the bite it is back about 30 to the left of its owner, give or take 4.
        Assert.InRange(bat.x - Me.cx, -34, -26);

        // Nothing is pressed here: the hatchling goes by itself, and it has to leave the monster
        // list as well as its owner.
        client.Until(() => Me.mobMe is null, seconds: 40);
        Assert.Equal([shown], GameScr.vMob);
    }

    [Scenario]
    public void Mending_raises_a_fallen_player()
    {
        var (client, server, hero) = InField();
        var bot = hero.Zone.AddBot("Tamsin", StartX + 200);
        // The client needs time to learn of the bot, or there would be no entry 0 to read below.
        client.Tick(30);
        bot.Kill();
        var shown = GameScr.vCharInMap[0];
        client.Until(() => shown.statusMe == Char.A_DEAD);

        client.ClickOn(shown);
        client.UseSkill('4');
        client.Until(() => !shown.IsDead, seconds: 5);

        client.Tick(10);
        // Mending travels as an attack on a player, and exactly one such message raises the bot.
        Assert.Equal((1, (long)bot.Hp, Char.A_STAND), (server.Received.Count(Op.AttackPlayer), shown.cHP, shown.statusMe));
    }

    [ScenarioTheory]
    [InlineData(32)] // held
    [InlineData(40)] // blind
    [InlineData(41)] // asleep
    public void A_condition_pins_the_player_and_a_monster_until_it_is_lifted(int condition)
    {
        const int Starts = 1, Ends = 0, OnCharacter = 0, OnMonster = 1;
        var play = InField();
        var (client, server, hero) = play;
        var (_, hog) = play.Meet(Hog, distance: 150);
        var holder = hero.Zone.AddBot("Tamsin", StartX + 80);

        // The order matters: the second call lifts what the first one laid on.
        Assert.Equal((false, false), WhoMovesAfter(Starts));
        Assert.Equal((true, true), WhoMovesAfter(Ends));

        (bool Player, bool Monster) WhoMovesAfter(int act)
        {
            server.Send(new Packet(Cmd.HOLD).Byte(act).Byte(OnCharacter).Byte(condition).Int(hero.Id).Int(holder.Id));
            // The two layouts differ: a character's carries its own id and the holder's after the
            // condition, a monster's has one more byte before the condition and only the holder's
            // id after it.
            server.Send(new Packet(Cmd.HOLD).Byte(act).Byte(OnMonster).Byte(0).Byte(condition).Int(holder.Id));
            client.Tick(3);
            var before = (Me.cx, hog.x);
            // The player is driven by the key while the monster must move of its own accord in the
            // same 25 ticks.
            client.Hold(HostKey.Right, ticks: 25);
            return (Me.cx != before.cx, hog.x != before.x);
        }
    }

    [ScenarioTheory]
    [InlineData(0)]
    [InlineData(80)] // lands in the air with the look of a blow
    public void A_blink_moves_the_player_and_sends_no_attack(int height)
    {
        var play = InField();
        var (client, server, hero) = play;
        // The focused dummy stands 30 beyond the landing place, so an attack started by the blink
        // would have a target.
        client.ClickOn(play.Meet(MonsterCatalog.Dummy, distance: 120).Shown);

        // Heights grow downwards, so taking 80 away puts the landing place in the air.
        server.Send(new Packet(Cmd.MOVE_FAST).Int(hero.Id).Short(StartX + 90).Short(Me.cy - height));
        client.Wait(2_000);

        // The position is read from the server's hero, which shows that the client reported where
        // it landed.
        Assert.Equal((StartX + 90, Char.A_STAND), (hero.Spot.X, Me.statusMe));
        Assert.Empty(server.Received.Of(Op.AttackMonster));
    }
}
