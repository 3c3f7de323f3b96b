/*
 * Plays through the real client and compares its static state with the sandbox's hero and zone.
 * Each test waits for both sides to catch up before it compares, as messages between them take
 * time.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

/// <summary>The client and the sandbox keep their books apart; after playing, the two must agree.</summary>
public class SandboxWorldTests
{
    [Scenario]
    public void Maps_arranged_in_a_rush_end_in_the_last_one_with_all_that_is_in_it()
    {
        var play = Playthrough.InWorld();

        // Settle comes only after the second move, and the bot and monster join the zone of map 8.
        play.Hero.GoTo(21);
        play.Hero.GoTo(8);
        var bot = play.Hero.Zone.AddBot("Tamsin", 300);
        play.Hero.Zone.AddMonster(MonsterCatalog.Kraken, 200);
        play.Settle();

        Assert.Equal(Atlas.Get(8).Landscape.Width, TileMap.pxw);
        Assert.Equal(bot.Id, Assert.Single(GameScr.vCharInMap).charID);
        Assert.Equal(play.Hero.Zone.Monsters.Select(monster => monster.Spec.Id), GameScr.vMob.Select(mob => mob.templateId));
    }

    [Scenario]
    public void A_beam_from_the_stored_skill_bar_kills_and_both_sides_count_the_spoils_alike()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        var me = Char.myCharz();
        play.GoTo(1, x: 260);
        var (hog, goldBefore) = (hero.Zone.Monsters[0], hero.Gold);

        client.Press('5');
        client.Press('5');
        client.Until(() => hog.IsDead && GameScr.vItemMap.Count > 0);
        foreach (var loot in GameScr.vItemMap)
            Service.gI().pickItem(loot.itemMapID);
        // Waits until the hog is back on both sides, not just on the server.
        client.Until(() => !hog.IsDead && GameScr.vMob[0].hp > 0);

        // Two presses of the key must lead to one shot.
        Assert.Single(server.Received.Of(Op.SkillNoTarget));
        Assert.True(hero.Gold > goldBefore);
        Assert.Equal((hero.Gold, hero.Power, (long)hero.Ki), (me.xu, me.cPower, me.cMP));
    }
}
