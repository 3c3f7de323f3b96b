/*
 * Each login to a lively world starts three repeating timers for the hero: one restores hit points
 * and ki, one may bring a passer-by into the hero's zone, and one keeps a boss in the zone two
 * places after the village of the hero's folk. A new passer-by gets a timer of its own, on which
 * Stroll moves it, lets it talk and in the end makes it leave. The hero's timers are tied to the
 * peer that logged in, so they do not pile up over repeated logins.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>What makes a lively sandbox lively: passers-by, a greeting, a roaming boss and slow recovery between fights.</summary>
internal static class CrowdTopic
{
    private const int MostPassersBy = 2;
    private const int Beat = 2_500, CalmAfter = 5_000, BossPause = 240_000;

    /// <summary>In lower case, because the client's boss hunts take anyone with a capital for a boss.</summary>
    private static readonly string[] Names =
        ["alder", "briony", "caspian", "delphine", "emrys", "fable", "linnet", "osric", "perrin", "wynne"];

    private static readonly string[] Remarks =
    [
        "Lovely day for it.", "Has anyone seen my snail?", "Jump, then hold a direction to fly!", "The smith broke my gloves again.",
        "My bean tree is taller than yours.", "Xin chào!", "Selamat pagi!", "The guide can call a boss, if you dare.",
    ];

    public static void Register(Answers answers) => answers.LoggedIn += hero =>
    {
        var (world, peer) = (hero.World, hero.Peer);
        if (!world.IsLively)
            return;
        world.After(Beat, () => hero.Tell("Welcome! Guide Orla in the village can show you around."));
        WhilePlaying(Beat, () => Recover(hero));
        WhilePlaying(Beat, () => Invite(hero.Zone));
        WhilePlaying(BossPause, () => SendBoss(world.ZoneOf(hero.Folk.Village + 2)));

        // The peer captured at login stands for the session. Once hero.Peer differs, the step is
        // skipped and false ends the timer.
        void WhilePlaying(int pause, Action step) => world.Repeat(pause, () =>
        {
            if (hero.Peer == peer)
                step();
            return hero.Peer == peer;
        });
    };

    private static void Recover(Hero hero)
    {
        if (hero.IsDead || hero.World.Now - hero.LastHitAt < CalmAfter || (hero.Hp == hero.MaxHp && hero.Ki == hero.MaxKi))
            return;
        // A maximum of 1,000 hit points gives 40 back on each beat of 2.5 seconds.
        hero.Hp = int.Min(hero.MaxHp, hero.Hp + hero.MaxHp / 25);
        hero.Ki = int.Min(hero.MaxKi, hero.Ki + hero.MaxKi / 10);
        hero.SendPurse();
    }

    private static void SendBoss(Zone zone)
    {
        if (!zone.Characters.Exists(character => character is Bot { IsBoss: true }))
            zone.AddRival(zone.Map.Landscape.Width / 2);
    }

    private static void Invite(Zone zone)
    {
        var world = zone.World;
        var name = world.Pick(Names);
        // The name is drawn before these checks, so a name already in the zone ends this attempt
        // instead of leading to another draw. That keeps names unique within a zone.
        if (zone.Map.IsHome || zone.Characters.Count(other => Names.Contains(other.Name)) >= MostPassersBy
            || zone.Characters.Exists(other => other.Name == name) || !world.Chance(40))
            return;
        var bot = zone.AddBot(name, world.Random.Next(100, zone.Map.Landscape.Width - 100),
            world.Chance(30) ? Entrance.ByShip : Entrance.OnFoot);
        // The pause is drawn once per bot, from 2,500 to 4,999, so passers-by do not all act in
        // step.
        world.Repeat(Beat + world.Random.Next(Beat), () => Stroll(bot));
    }

    private static bool Stroll(Bot bot)
    {
        var (world, zone) = (bot.World, bot.Zone);
        // True keeps the timer alive, so the bot strolls on after a fight or a revival.
        if (bot.IsDead || bot.IsFighting)
            return true;
        if (!zone.Heroes.Any() || world.Chance(3))
            bot.Leave();
        else if (world.Chance(15))
            bot.Chat(world.Pick(Remarks));
        else if (world.Chance(60))
            bot.MoveTo(zone.GroundAt(int.Clamp(bot.Spot.X + world.Random.Next(-100, 101), 100, zone.Map.Landscape.Width - 100)));
        return bot.IsPresent;
    }
}
