/*
 * Fights opponents that strike back in their own ways: a duelling bot, four bosses and Grummo. The
 * opponent is placed on the server, the client is given the input, and health, mana, position and
 * status are then compared on both sides. The boss scenario also watches ticks and paints the
 * monster by itself, since movement and animation cannot be judged from the final state.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;
using static Zorbel.Tests.Scenarios.Fighting.FightSteps;

namespace Zorbel.Tests.Scenarios.Fighting;

public class RivalFightTests
{
    [Scenario]
    public void An_accepted_duel_is_fought_to_the_end_and_each_blow_counts_once()
    {
        var (client, server, hero) = InField();
        var bot = hero.Zone.AddBot("Tamsin", StartX + 150);
        bot.Challenge(hero);
        client.UntilShown("Tamsin challenges you");
        client.ClickText(mResources.OK);
        client.Until(() => Me.charFocus?.charID == bot.Id && Me.isAttacPlayerStatus());

        client.Press('2');
        client.Press(HostKey.Return);
        client.Press(HostKey.Return);
        client.UntilShown("You won the duel!", seconds: 60);
        // Blows sent after the duel was won would still be counted below.
        client.Wait(2_000);

        var blows = server.Received.Of(Op.AttackPlayer).ToList();
        Assert.All(blows, blow => Assert.Equal(bot.Id, blow.Read().Int()));
        // Mana was full at the start and pays once for each blow: 3 blows at 5 mana would leave
        // 100 at 85.
        Assert.Equal(hero.MaxKi - blows.Count * hero.Skill.Mana, Me.cMP);
        Assert.Equal(((long)hero.Hp, Char.PK_NORMAL, Char.A_DEAD), (Me.cHP, Me.cTypePk, GameScr.vCharInMap[0].statusMe));
        Assert.True(hero.Hp < hero.MaxHp);
    }

    [ScenarioTheory]
    [InlineData(MonsterCatalog.Colossus)]
    [InlineData(MonsterCatalog.Kraken)]
    [InlineData(MonsterCatalog.Kettle)]
    [InlineData(MonsterCatalog.Tusker)]
    public void A_boss_attacks_moves_and_dies(int template)
    {
        var play = InField();
        var (client, _, hero) = play;
        var (boss, shown) = play.Meet(template, distance: 150);
        var (frames, nearest) = (new HashSet<int>(), shown.x);
        // Position and frame are sampled after each tick, because a look at the end would miss how
        // near the boss came and which frames it went through.
        client.AfterTick += () => nearest = int.Min(nearest, shown.x);
        client.AfterTick += () => frames.Add(shown.frame);
        client.ClickOn(shown);
        client.UseSkill('2');

        client.Wait(8_500);
        // The boss starts 150 away, so coming within 60 proves that it walked towards the player.
        Assert.True(hero.Hp < hero.MaxHp && boss.Hp < boss.MaxHp && nearest < StartX + 60 && frames.Count >= 6);
        Assert.Equal(((long)hero.Hp, (long)boss.Hp, Mob.MA_STANDWAIT), (Me.cHP, shown.hp, shown.status));
        Assert.InRange(shown.x - boss.Spot.X, -3, 3);
        Assert.True(IsDrawn());

        // The roll equals the health that is left, so this one hit ends the fight whatever
        // happened before.
        hero.Hit(boss, new HitRoll(boss.Hp));
        client.Wait(1_000);
        Assert.True(!shown.IsAlive && IsDrawn());
        client.Until(() => !IsDrawn(), seconds: 3);

        // The monster is painted alone, so one image is enough to show that it is still drawn.
        bool IsDrawn() => Painting.Of(g => PaintInView(g, shown)).Images.Count > 0;
    }

    [Scenario]
    public void Grummo_strikes_leaps_and_swallows_the_player_who_then_fights_on()
    {
        var (client, _, hero) = InField();
        var bot = hero.Zone.AddGrummo(StartX + 48);
        bot.Fight(hero);

        client.Until(() => Me.isGrummoHold);
        // Two blows, each lessened by armour, land before the swallow: damage 30 against armour 10
        // would cost 40 health.
        Assert.Equal(hero.MaxHp - 2 * (bot.Damage - hero.Armour), Me.cHP);
        client.Until(() => !Me.isGrummoHold, seconds: 2);

        // With one health left a single punch is enough, which shows that the player can attack
        // again after being released.
        bot.Hp = 1;
        client.UseSkill('1');
        client.Until(() => GameScr.vCharInMap[0].statusMe == Char.A_DEAD, seconds: 3);
    }

    private static void PaintInView(mGraphics g, Mob monster)
    {
        // The monster paints itself at map coordinates, so the camera's offset is taken off first.
        g.translate(-GameScr.cmx, -GameScr.cmy);
        monster.paint(g);
    }
}
