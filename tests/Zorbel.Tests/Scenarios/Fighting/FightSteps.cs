using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;

namespace Zorbel.Tests.Scenarios.Fighting;

internal static class FightSteps
{
    public const int Hog = 1;
    public const int StartX = 160;

    private const int TurnipHill = 1;

    public static Char Me => Char.myCharz();

    /// <summary>A hero of that folk on level ground with nobody about. The extra skill, if any, is on key 8.</summary>
    public static Playthrough InField(int folk = 0, int? extraSkill = null)
    {
        var play = new Playthrough();
        var hero = play.Server.World.Accounts[Account.Single].Heroes[0] = new Hero(play.Server.World, "Rowan", Folk.All[folk]);
        hero.Base[BaseStat.Critical] = 0;
        if (extraSkill is { } skill)
            (hero.SkillLevels[skill], hero.SkillKeys[7]) = (1, skill);

        play.ReachServerList();
        play.LogIn(Account.Single);
        play.UntilInWorld();
        play.Server.World.ZoneOf(TurnipHill).Monsters.Clear();
        play.GoTo(TurnipHill, StartX);
        play.Server.Received.Clear();
        return play;
    }

    /// <summary>A new monster to the right of the hero, as the sandbox and as the client know it.</summary>
    public static (Monster Real, Mob Shown) Meet(this Playthrough play, int template, int distance, int? hp = null)
    {
        var zone = play.Hero.Zone;
        var monster = new Monster(zone, MonsterCatalog.All[template], zone.GroundAt(play.Hero.Spot.X + distance));
        monster.Hp = monster.MaxHp = hp ?? monster.MaxHp;
        zone.Monsters.Add(monster);
        zone.Resend();
        play.Settle();
        play.Client.Tick(30);
        return (monster, GameScr.vMob[monster.Id]);
    }

    public static void ClickOn(this TestClient client, IMapObject target)
    {
        var box = ClickTargets.BoxOf(target);
        client.Click(box.MiddleX - GameScr.cmx, box.MiddleY - GameScr.cmy);
    }

    /// <summary>The first press of a skill's key selects it and the second uses it.</summary>
    public static void UseSkill(this TestClient client, char key)
    {
        if (Me.myskill != GameScr.keySkill[key - '1'])
            client.Press(key);
        client.Press(key);
    }
}
